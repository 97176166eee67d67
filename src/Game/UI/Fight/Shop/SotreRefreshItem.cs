namespace Ironvale.Game;

/// <summary>One offer of the fight's shop: a weapon or an item.</summary>
public sealed class SotreRefreshItem
{
    public long id = Identification.Generate();
    public WeaponDefine weapon;
    public ItemDefine item;

    /// <summary>In materials, and fixed: a locked offer keeps the price of the wave that rolled it.</summary>
    public int price;

    /// <summary>Never set. An offer is locked by standing in <see cref="FightDataManager.storeLockdList"/>.</summary>
    public bool isLock;
}
