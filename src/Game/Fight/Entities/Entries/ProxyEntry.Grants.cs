using static Ironvale.Game.FightContext;

namespace Ironvale.Game;

// Traits that give something once, for as long as they are held. A sign of -1 takes it back.
public partial class ProxyEntry
{
    /// <summary>entry2: interval, count, placement. entry3: count, placement, put out as each wave starts.</summary>
    static void Placement(EntryAttribute entry, bool isAdd)
    {
        var (interval, num, id) =
            entry.type == EntryType.entry2
                ? (entry.params1, (int)entry.params2, (int)entry.params3)
                : (0, (int)entry.params1, (int)entry.params2);
        var isMine = Tables.GetPlacementByid(id) is { PlacementType: PlacementType.Mine };
        var config = new PlacementConfig
        {
            placementId = id,
            num = num,
            interval = interval,
            isInitSpawn = interval == 0 || isMine,
        };
        if (isAdd)
            Fight.PlacementSpawner.AddPlacement(ETeamType.RolePlacement, config);
        else
            Fight.PlacementSpawner.RemovePlacement(ETeamType.RolePlacement, config);
    }

    /// <summary>Free revivals.</summary>
    static void AddResurrectionTimes(EntryAttribute entry, bool isAdd) =>
        Fight.DataManager.UpdateFreeResurrectionTimes(isAdd, (int)entry.params1);

    /// <summary>Amount, attribute.</summary>
    void AddAttr(EntryAttribute entry, int sign) => Gain((AttributeType)entry.params2, sign * entry.params1);

    /// <summary>Weapon type, amount, attribute.</summary>
    void AddWeaponAttr(EntryAttribute entry, int sign) =>
        Hero.ProxyAttribute.AddWeaponAddArrt(
            (WeaponType)entry.params1,
            (AttributeType)entry.params3,
            sign * entry.params2
        );

    /// <summary>Attribute, the share by which it is multiplied up.</summary>
    void RoleArrtModification(EntryAttribute entry, int sign) =>
        Hero.ProxyAttribute.AddRoleAttrModification((AttributeType)entry.params1, sign * entry.params2);

    void DoubleHpRegenerate(int sign) => Hero.ProxyAttribute.AddRoleAttrModification(AttributeType.HpRegenerate, sign);

    /// <summary>A share of damage for hits after piercing.</summary>
    void AddTransfixionDamageAttr(EntryAttribute entry, int sign) =>
        Gain(AttributeType.PCT_TransfixionDamage, sign * entry.params1);

    /// <summary>A share of damage for hits after a rebound.</summary>
    void AddReboundDamageAttr(EntryAttribute entry, int sign) =>
        Gain(AttributeType.PCT_ReboundDamage, sign * entry.params1);

    /// <summary>The most melee weapons, the most ranged weapons.</summary>
    void WeaponryNumLimit(int melee, int ranged, bool isAdd)
    {
        var usual = Hero.InitialData.RoleDefine.maxWeapon;
        Hero.ProxyWeapon.UpdateWeaponLimitNum(isAdd ? melee : usual, isAdd ? ranged : usual);
    }

    void UnableEquipWeapons(bool isAdd) => WeaponryNumLimit(0, 0, isAdd);

    /// <summary>The two radii within which devices appear. The latest such trait still held decides.</summary>
    void PlacementRangeLimit()
    {
        var latest = Held(EntryType.entry55).LastOrDefault();
        Hero.EntryLimitPlacementSpawnRange = latest?.params1 ?? 0;
        Hero.EntryLimitPlacementSpawnPointRange = latest?.params2 ?? 0;
    }
}
