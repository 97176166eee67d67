using static Ironvale.Framework.EntryType;
using static Ironvale.Game.FightContext;

namespace Ironvale.Game;

/// <summary>
/// The traits ("entries") of the hero or of a weapon. Each file of this class answers one family of events: its trigger
/// names the step for each entry type, and each step's summary lists that type's parameters in order.
/// </summary>
public partial class ProxyEntry(Actor actor) : WorkBehaviour
{
    public readonly Actor Actor = actor;

    /// <summary>The effects held, by type. Types act in the order in which they first arrived.</summary>
    public readonly OrderedDictionary<EntryType, List<EntryAttribute>> Entries = [];

    /// <summary>The holder, for the triggers that only the hero's traits hear.</summary>
    RoleEntity Hero => (RoleEntity)Actor;

    public virtual void Initial() { }

    public virtual void Add(List<int> entrieIds)
    {
        foreach (var entry in EffectsOf(entrieIds))
            Add(entry.type, entry);
    }

    /// <summary>Files one effect under a type, which need not be its own.</summary>
    public virtual void Add(EntryType type, EntryAttribute attribute)
    {
        PlayerContext.GetOrAdd(Entries, type).Add(attribute);
        OnAddTriggerEntry(attribute, isAdd: true);
    }

    public virtual void Remove(List<int> entrieIds)
    {
        foreach (var entry in EffectsOf(entrieIds))
            if (Entries.TryGetValue(entry.type, out var held) && held.Remove(entry))
                OnAddTriggerEntry(entry, isAdd: false);
    }

    /// <summary>True from the arrival of a type's first effect, even once all of them have been removed.</summary>
    public virtual bool IsOwnEntryType(EntryType type) => Entries.ContainsKey(type);

    /// <summary>The effects of a type, or null when it was never held.</summary>
    public virtual List<EntryAttribute> GetEntriesAttr(EntryType type) => Entries.GetValueOrDefault(type);

    /// <summary>The effects of a type; never null.</summary>
    public IReadOnlyList<EntryAttribute> Held(EntryType type) => Entries.TryGetValue(type, out var held) ? held : [];

    static IEnumerable<EntryAttribute> EffectsOf(List<int> ids) =>
        ids.Where(id => id != 0).SelectMany(id => Tables.GetEntryByid(id)?.attribute ?? []);

    /// <summary>Gives what an effect is worth from the moment it arrives, or takes that back when it leaves.</summary>
    void OnAddTriggerEntry(EntryAttribute entry, bool isAdd)
    {
        switch (entry.type)
        {
            case entry2 or entry3:
                Placement(entry, isAdd);
                return;
            case entry83:
                AddResurrectionTimes(entry, isAdd);
                return;
        }
        if (Actor is RoleEntity)
            OnHeroGainsOrLoses(entry, isAdd);
    }

    void OnHeroGainsOrLoses(EntryAttribute entry, bool isAdd)
    {
        var sign = isAdd ? 1 : -1;
        // csharpier-ignore
        switch (entry.type)
        {
            case entry11: MaterialForLife(entry, Tally.Whole(Attr(AttributeType.Material), isAdd)); break;
            case entry17 when _isTriggerEntry17: StanceAddAttr(entry, isAdd); break;
            case entry24: EnemyAddAttr(entry, Tally.Whole(EnemyCount, isAdd)); break;
            case entry25: ItemTotalAddAttr(entry, Tally.Whole(ItemTotal(entry), isAdd)); break;
            case entry32 or entry63: WeaponAddAttr(entry, sign * WeaponKindCount); break;
            case entry33 or entry79 or entry80 when !isAdd: DropHealthBonus(entry); break;
            case entry50: AddWeaponAttr(entry, sign); break;
            case entry51: RoleArrtModification(entry, sign); break;
            case entry52: WeaponryNumLimit((int)entry.params1, (int)entry.params2, isAdd); break;
            case entry54: DoubleHpRegenerate(sign); break;
            case entry55: PlacementRangeLimit(); break;
            case entry57: UnableEquipWeapons(isAdd); break;
            case entry59: WeaponNumAddAttr(entry, Tally.Whole(Hero.ProxyWeapon.GetWeaponNum(), isAdd)); break;
            case entry64: MaterialForAttr(entry, Tally.Whole(Attr(AttributeType.Material), isAdd)); break;
            case entry71 when _isTriggerEntry71: StanceAddAttr(entry, isAdd); break;
            case entry79 or entry80: HPChangeAddAttr(entry); break;
            case entry81: AddTransfixionDamageAttr(entry, sign); break;
            case entry82: AddReboundDamageAttr(entry, sign); break;
            case entry95: AddAttr(entry, sign); break;
            case entry96: WeaponTypeAddRoleAttr([entry], isInit: true, sign); break;
            case entry99: TreeAddAttr(entry, Tally.Whole(Fight.UnitManager.GetTreeNum(), isAdd)); break;
        }
    }

    float Attr(AttributeType kind) => Hero.GetAttribute(kind);

    /// <summary>A lasting change of one of the hero's attributes.</summary>
    void Gain(AttributeType kind, float amount) => Gain(Hero, kind, amount);

    static void Gain(Entity entity, AttributeType kind, float amount)
    {
        if (amount != 0)
            entity.ProxyAttribute.GetAttribute(kind).Add(amount);
    }
}

/// <summary>The hero's traits, which start as those of the hero's row.</summary>
public sealed class ProxyEntryRole(RoleEntity actor) : ProxyEntry(actor)
{
    public new RoleEntity Actor => (RoleEntity)base.Actor;

    public override void Initial() => Add(Actor.InitialData.RoleDefine.entries);
}

/// <summary>A weapon's own traits, which its bullets share.</summary>
public sealed class ProxyEntryWeapon(Weapon actor) : ProxyEntry(actor)
{
    public new Weapon Actor => (Weapon)base.Actor;
}
