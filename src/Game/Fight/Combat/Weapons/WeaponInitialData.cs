namespace Ironvale.Game;

/// <summary>What a weapon is made from.</summary>
public sealed class WeaponInitialData
{
    public string ClassName;
    public WeaponDefine WeaponDefine;
    public WeaponResDefine WeaponResDefine;
    public Node Slot;

    /// <summary>Its angle on the slot while it has no target.</summary>
    public float DefaultRotation;
    public ProxyWeapon ProxyWeapon;
}
