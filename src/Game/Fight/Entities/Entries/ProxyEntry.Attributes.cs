using static Ironvale.Framework.EntryType;

namespace Ironvale.Game;

// Traits that follow the hero's own attributes.
public partial class ProxyEntry
{
    // The effects whose bonus is now given: for low HP (regeneration, and any attribute) and for high HP.
    readonly List<EntryAttribute> _isTriggerEntryType33 = [];
    readonly List<EntryAttribute> underAddAttr = [];
    readonly List<EntryAttribute> overtopAddAttr = [];

    /// <summary>An attribute was set, or HP was refilled. Mere damage and healing do not come here.</summary>
    public void OnAttrChangeTriggerEntry(AttributeType type, float changeNum)
    {
        if (type == AttributeType.Material)
            OnMaterialsChange(Tally.Reached(Attr(type), changeNum));
        else if (type == AttributeType.Hp)
            OnHealthChange(changeNum);
    }

    /// <summary>What items and level-ups have added to an attribute has changed.</summary>
    public void AttrModifyAttr(AttributeType type, float changeNum)
    {
        foreach (var entry in Held(entry25))
            if ((AttributeType)entry.params2 == type)
                ItemTotalAddAttr(entry, Tally.Reached(ItemTotal(entry), changeNum));
    }

    void OnMaterialsChange(Tally materials)
    {
        foreach (var (type, list) in Entries)
        foreach (var entry in list)
            switch (type)
            {
                case entry11:
                    MaterialForLife(entry, materials);
                    break;
                case entry64:
                    MaterialForAttr(entry, materials);
                    break;
            }
    }

    void OnHealthChange(float changeOfMaximum)
    {
        foreach (var (type, list) in Entries)
            switch (type)
            {
                case entry33:
                    list.ForEach(HPAttrModifyAttr);
                    break;
                case entry76 when changeOfMaximum < 0:
                    BeInjuredAddAttr(list);
                    break;
                case entry79 or entry80:
                    list.ForEach(HPChangeAddAttr);
                    break;
            }
    }

    /// <summary>For every so many materials held, so much maximum HP.</summary>
    void MaterialForLife(EntryAttribute entry, Tally materials) =>
        Gain(AttributeType.Hp, materials.Steps(entry.params1) * (int)entry.params2);

    /// <summary>For every so many materials held, so much is taken off an attribute.</summary>
    void MaterialForAttr(EntryAttribute entry, Tally materials) =>
        Gain((AttributeType)entry.params3, -materials.Steps(entry.params1) * entry.params2);

    /// <summary>For every so much of an attribute that items gave, so much of another.</summary>
    void ItemTotalAddAttr(EntryAttribute entry, Tally total) =>
        Gain((AttributeType)entry.params4, total.Steps(entry.params1) * entry.params3);

    float ItemTotal(EntryAttribute entry) => Hero.ProxyAttribute.GetItemAttr((AttributeType)entry.params2);

    /// <summary>Amount, attribute: gained for the wave when maximum HP falls.</summary>
    void BeInjuredAddAttr(List<EntryAttribute> list) => GainForTheWave(list, Hero);

    /// <summary>Below a share of HP, so much regeneration.</summary>
    void HPAttrModifyAttr(EntryAttribute entry) => SetHealthBonus(entry, Health.Percent < entry.params1);

    /// <summary>Below (entry79) or above (entry80) a share of HP, so much of an attribute.</summary>
    void HPChangeAddAttr(EntryAttribute entry) =>
        SetHealthBonus(entry, entry.type == entry79 ? Health.Percent < entry.params1 : Health.Percent > entry.params1);

    /// <summary>Copies of one effect share one bonus, so it goes with the last of them.</summary>
    void DropHealthBonus(EntryAttribute entry)
    {
        if (!Held(entry.type).Contains(entry))
            SetHealthBonus(entry, false);
    }

    void SetHealthBonus(EntryAttribute entry, bool isDue)
    {
        var (given, kind) = entry.type switch
        {
            entry33 => (_isTriggerEntryType33, AttributeType.HpRegenerate),
            entry79 => (underAddAttr, (AttributeType)entry.params3),
            _ => (overtopAddAttr, (AttributeType)entry.params3),
        };
        if (isDue == given.Contains(entry))
            return;
        if (isDue)
            given.Add(entry);
        else
            given.Remove(entry);
        Gain(kind, isDue ? entry.params2 : -entry.params2);
    }
}
