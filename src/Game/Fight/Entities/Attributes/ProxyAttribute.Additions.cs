/*
 * Keeps per-kind totals in separate layers on top of a unit's base values. The methods that change
 * the lasting or per-wave layer end in Calc, which sums base, lasting and per-wave amounts into
 * the attribute and then recalculates the kind that it scales, if there is one. The item record
 * and the weapon bonuses do not go through Calc, so they have to be looked up when needed.
 */
namespace Ironvale.Game;

// The layers that items, level-ups, entries and buffs add to.
public partial class ProxyAttribute
{
    /// <summary>
    /// Changing this directly leaves the attribute's value stale until the next Calc of that kind.
    /// </summary>
    public readonly AttributeSums AttributeAdditions = new();

    /// <summary>Gone when a wave starts or ends.</summary>
    public readonly AttributeSums PerWaveAttributeAdditions = new();

    /// <summary>A record, for entries to read, of what items and level-ups added. It does not enter any value.</summary>
    public readonly AttributeSums ItemAttrAdd = new();

    /// <summary>A kind is multiplied by one plus this.</summary>
    public readonly AttributeSums RoleAttrModification = new();

    /// <summary>Bonuses that only weapons of one class enjoy.</summary>
    public Dictionary<WeaponType, AttributeSums> WeaponAddAttr => field ??= [];

    public float GetAttributeAddition(AttributeType type) => AttributeAdditions[type];

    public void AddAttributeAddition(AttributeType type, float addValue, bool limitNotLessThanZero = false)
    {
        AttributeAdditions.Add(type, addValue);
        // The floor applies to the stored total, so a loss beyond zero is forgotten: at 3, adding
        // -5 stores 0, and a later 2 gives 2 instead of 0.
        if (limitNotLessThanZero && AttributeAdditions[type] <= 0)
            AttributeAdditions[type] = 0;
        Calc(type);
    }

    public void SetAttributeAddition(AttributeType type, float value)
    {
        AttributeAdditions[type] = value;
        Calc(type);
    }

    public float GetPerWaveAttributeAddition(AttributeType type) => PerWaveAttributeAdditions[type];

    public void AddPerWaveAttributeAdditions(AttributeType type, float value)
    {
        PerWaveAttributeAdditions.Add(type, value);
        Calc(type);
    }

    public void RemovePerWaveAttributeAdditions(AttributeType type, float value)
    {
        // Once a wave boundary has cleared the layer, the kind has no total and a late removal
        // takes nothing. If the kind has been added to again since, the amount comes off that new
        // total.
        PerWaveAttributeAdditions.Remove(type, value);
        Calc(type);
    }

    public float GetItemAttr(AttributeType type) => ItemAttrAdd[type];

    public void AddItemAttr(AttributeType type, float value) => ItemAttrAdd.Add(type, value);

    public void RemoveItemAttr(AttributeType type, float value) => ItemAttrAdd.Remove(type, value);

    public float GetWeaponAddArrt(WeaponType weaponType, AttributeType type) =>
        WeaponAddAttr.TryGetValue(weaponType, out var bonuses) ? bonuses[type] : 0;

    public void AddWeaponAddArrt(WeaponType weaponType, AttributeType type, float value)
    {
        // TryAdd keeps an existing entry, so earlier bonuses for the class survive.
        WeaponAddAttr.TryAdd(weaponType, new AttributeSums());
        WeaponAddAttr[weaponType].Add(type, value);
    }

    public void RemoveWeaponAddArrt(WeaponType weaponType, AttributeType type, float value) =>
        WeaponAddAttr.GetValueOrDefault(weaponType)?.Remove(type, value);

    public float GetRoleAttrModification(AttributeType type) => RoleAttrModification[type];

    public void AddRoleAttrModification(AttributeType type, float value)
    {
        RoleAttrModification.Add(type, value);
        Calc(type);
    }

    public void RemoveRoleAttrModification(AttributeType type, float value)
    {
        if (RoleAttrModification.Remove(type, value))
            Calc(type);
    }

    public float RoleAttrModificationCalculate(AttributeType type, float value) =>
        value * (1 + RoleAttrModification[type]);
}
