using static Ironvale.Game.FightContext;

namespace Ironvale.Game;

// The bonuses for carrying several weapons of one type.
public sealed partial class ProxyWeapon
{
    public int GetWeaponBondNum(WeaponType type) => Rows.Count(row => row.type.Contains(type));

    /// <summary>The whole bonus for that many weapons of a type, or null when there is none.</summary>
    public List<AttributeData> GetBondAttr(WeaponType type, int num)
    {
        if (num <= 0 || !Tables._WeaponBondBytype.TryGetValue(type, out var bond))
            return null;
        return num switch
        {
            1 => bond.one,
            2 => bond.two,
            3 => bond.three,
            4 => bond.four,
            5 => bond.five,
            _ => bond.six,
        };
    }

    /// <summary>Moves the bonds of a weapon's types by one. Call it before the weapon joins or leaves the list.</summary>
    public void UpdateWeaponBond(WeaponDefine weaponDef, bool isAdd)
    {
        foreach (var type in weaponDef.type)
        {
            var num = GetWeaponBondNum(type);
            foreach (var bonus in GetBondAttr(type, num) ?? [])
                Entity.ProxyAttribute.GetAttribute(bonus.Type).Reduce(bonus.Value);
            foreach (var bonus in GetBondAttr(type, isAdd ? num + 1 : num - 1) ?? [])
                Entity.ProxyAttribute.GetAttribute(bonus.Type).Add(bonus.Value);
        }
    }
}
