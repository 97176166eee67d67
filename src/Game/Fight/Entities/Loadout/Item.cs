namespace Ironvale.Game;

/// <summary>An item's row, and how many of it are carried.</summary>
public sealed class ItemInitialData
{
    public ItemDefine ItemDefine;
    public int Num;
}

/// <summary>A carried item, which lends the hero its attributes and traits.</summary>
public sealed class Item(ProxyKnapsack proxyKnapsack, ItemInitialData initialData) : WorkBehaviour
{
    public readonly ProxyKnapsack ProxyKnapsack = proxyKnapsack;
    public readonly ItemInitialData InitialData = initialData;

    RoleEntity Hero => ProxyKnapsack.Entity;

    public void OnAdd()
    {
        foreach (var bonus in InitialData.ItemDefine.attributes)
        {
            Hero.ProxyAttribute.GetAttribute(bonus.Type).Add(bonus.Value);
            Hero.ProxyAttribute.AddItemAttr(bonus.Type, bonus.Value);
            Hero.ProxyEntry.AttrModifyAttr(bonus.Type, bonus.Value);
        }
        Hero.ProxyEntry.Add(InitialData.ItemDefine.entries);
    }

    public void OnRemove()
    {
        foreach (var bonus in InitialData.ItemDefine.attributes)
        {
            Hero.ProxyAttribute.GetAttribute(bonus.Type).Reduce(bonus.Value);
            Hero.ProxyAttribute.RemoveItemAttr(bonus.Type, bonus.Value);
            Hero.ProxyEntry.AttrModifyAttr(bonus.Type, -bonus.Value);
        }
        Hero.ProxyEntry.Remove(InitialData.ItemDefine.entries);
    }

    /// <summary>Changes the count only.</summary>
    public void OnOverly(int num) => InitialData.Num += num;
}
