using static Ironvale.Framework.EntryType;

namespace Ironvale.Game;

// Traits that follow the hero's loadout.
public partial class ProxyEntry
{
    /// <summary>The weapon types that were carried when traits last looked.</summary>
    List<WeaponType> _lastUseWeaponTypeNum = [];

    int WeaponKindCount => Hero.ProxyWeapon.Rows.DistinctBy(row => row.kind).Count();

    /// <summary>What a weapon's own traits add to one of its statistics: so much for each other weapon of its kind.</summary>
    public static float OnGetWeaponAttributeTriggerEntry(Weapon from, AttributeType attributeType)
    {
        if (!from.GetEntries(out var held) || !held.TryGetValue(entry43, out var list))
            return 0;
        for (var i = list.Count - 1; i >= 0; i--)
            if ((AttributeType)list[i].params2 == attributeType)
                return list[i].params1 * (CountOfKind(from.ProxyWeapon, from.InitialData.WeaponDefine.kind) - 1);
        return 0;
    }

    /// <summary>A weapon of this kind has just joined or left the loadout.</summary>
    public void OnChangeWeaponTriggerEntry(int kind, bool isAdd)
    {
        var sign = isAdd ? 1 : -1;
        var isFirstOrLastOfKind = CountOfKind(Hero.ProxyWeapon, kind) == (isAdd ? 1 : 0);
        var weapons = Tally.Reached(Hero.ProxyWeapon.GetWeaponNum(), sign);
        foreach (var (type, list) in Entries)
            switch (type)
            {
                case entry32 or entry63 when isFirstOrLastOfKind:
                    list.ForEach(entry => WeaponAddAttr(entry, sign));
                    break;
                case entry59:
                    list.ForEach(entry => WeaponNumAddAttr(entry, weapons));
                    break;
                case entry96:
                    WeaponTypeAddRoleAttr(list, isInit: false);
                    break;
            }
    }

    /// <summary>While a weapon of a type is carried, so much of an attribute.</summary>
    /// <param name="isInit">The traits are new, so every type that is carried counts as gained.</param>
    void WeaponTypeAddRoleAttr(List<EntryAttribute> list, bool isInit, int sign = 1)
    {
        var before = isInit ? [] : _lastUseWeaponTypeNum;
        var now = _lastUseWeaponTypeNum = [.. Hero.ProxyWeapon.Rows.SelectMany(row => row.type).Distinct()];
        foreach (var entry in list)
        {
            var type = (WeaponType)entry.params1;
            if (now.Contains(type) != before.Contains(type))
                Gain((AttributeType)entry.params3, (now.Contains(type) ? sign : -sign) * entry.params2);
        }
    }

    /// <summary>So much of an attribute for each different kind of weapon.</summary>
    void WeaponAddAttr(EntryAttribute entry, int kinds) => Gain((AttributeType)entry.params2, kinds * entry.params1);

    /// <summary>For every so many weapons, so much of an attribute.</summary>
    void WeaponNumAddAttr(EntryAttribute entry, Tally weapons) => GainBySteps(entry, weapons);

    static int CountOfKind(ProxyWeapon loadout, int kind) => loadout.Rows.Count(row => row.kind == kind);
}
