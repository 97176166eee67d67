/*
 * Gathers the level's rule attributes by type, then applies them when the fight is entered, when
 * the hero spawns and when a monster spawns. Init fills LevelEntries from the ids in InitData and
 * has to run before those three hooks, which only read it. A hook acts on the types it knows and
 * passes over the rest silently.
 */
using static Ironvale.Game.FightContext;

namespace Ironvale.Game;

// The level's own rules, which act once a fight, on the hero, or on every monster.
public abstract partial class FightDataManager
{
    public readonly OrderedDictionary<EntryType, List<EntryAttribute>> LevelEntries = [];

    public virtual void Init()
    {
        // A null list, a lookup that gives null or a row without attributes adds nothing.
        foreach (int id in FightManager.InitData.Entries ?? [])
        foreach (var attribute in Tables.GetEntryByid(id)?.attribute ?? [])
            AddEntry(attribute.type, attribute);
    }

    public virtual void OnEnter() => OnEnterTriggerEntry();

    public virtual void AddEntry(EntryType type, EntryAttribute attribute)
    {
        // A miss leaves attributes null, so a new list is stored; a type met again extends its
        // list.
        if (!HasEntry(type, out var attributes))
            LevelEntries[type] = attributes = [];
        attributes.Add(attribute);
    }

    public bool HasEntry(EntryType type, out List<EntryAttribute> attributes) =>
        LevelEntries.TryGetValue(type, out attributes);

    public virtual void OnEnterTriggerEntry()
    {
        // Tests the key alone, so several attributes of this type still bring in one effect.
        if (LevelEntries.ContainsKey(EntryType.entry94))
            ObjectPool.Pop("Global Volume", Vector2.Zero, 0, FightManager.EffectNode);
    }

    public virtual void OnSpawnRoleTriggerEntry(Entity hero)
    {
        foreach (var (type, attributes) in LevelEntries)
        foreach (var attribute in attributes)
        {
            // entry51 keeps its attribute's own type, while entry88 is handed over as entry66, the
            // type that DropMaterialBonus sums for the hero.
            if (type == EntryType.entry51)
                hero.ProxyEntry.Add(attribute.type, attribute);
            else if (type == EntryType.entry88)
                hero.ProxyEntry.Add(EntryType.entry66, attribute);
            else if (HeroAttributeOf(type) is { } raised)
                hero.ProxyAttribute.AddAttributeAddition(raised, attribute.params1, false);
        }
    }

    public virtual void OnSpawnMonsterTriggerEntry(Entity monster)
    {
        foreach (var (type, attributes) in LevelEntries)
        foreach (var attribute in attributes)
        {
            if (type == EntryType.entry84)
                monster.ProxyAttribute.AddRoleAttrModification(AttributeType.Hp, attribute.params1);
            else if (MonsterAttributeOf(type) is { } raised)
                monster.ProxyAttribute.AddAttributeAddition(raised, attribute.params1, false);
        }
    }

    /// <summary>
    /// Null marks a type that raises no hero attribute, and the caller's pattern then skips it.
    /// </summary>
    static AttributeType? HeroAttributeOf(EntryType type) =>
        type switch
        {
            EntryType.entry87 => AttributeType.PCT_Enemy,
            EntryType.entry90 => AttributeType.PCT_HpSteal,
            EntryType.entry91 => AttributeType.HpRegenerate,
            EntryType.entry92 => AttributeType.Armor,
            EntryType.entry93 => AttributeType.PCT_Dodge,
            _ => null,
        };

    static AttributeType? MonsterAttributeOf(EntryType type) =>
        type switch
        {
            EntryType.entry85 => AttributeType.PCT_Speed,
            EntryType.entry86 => AttributeType.PCT_Damage,
            _ => null,
        };
}
