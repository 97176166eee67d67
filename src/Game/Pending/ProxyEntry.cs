/*
 * Defines the hooks that report fight events, such as damage, kills, waves and pickups, to an
 * entity's entries, grouped by type in Entries. The role variant adds access to its owner.
 */
namespace Ironvale.Game;

public class ProxyEntry : WorkBehaviour
{
    public void Add(EntryType type, EntryAttribute attribute) { }

    public void OnEnterTheStoreTriggerEntry() { }

    public void OnChangeEntityTriggerEntry(Entity entity, int num, bool isAdd) { }

    /// <summary>
    /// Same map type as BulletInitialData.Entries; assigning one to the other shares the lists.
    /// </summary>
    public OrderedDictionary<EntryType, List<EntryAttribute>> Entries = [];

    public void Initial() { }

    public void Add(List<int> ids) { }

    /// <summary>
    /// Answers false for any type, without consulting Entries.
    /// </summary>
    public bool IsOwnEntryType(EntryType type) => false;

    /// <summary>
    /// Gives null, not an empty list, so check before enumerating.
    /// </summary>
    public List<EntryAttribute> GetEntriesAttr(EntryType type) => null;

    /// <summary>
    /// Static, unlike the other triggers, so it has no Entries of its own and works from the damage
    /// alone.
    /// </summary>
    public static void OnTakeDamageTriggerEntry(Damage damage) { }

    public void OnDodgeTriggerEntry() { }

    public void OnEnemyDeadTriggerEntry(Entity enemy) { }

    public void OnAttrChangeTriggerEntry(AttributeType type, float changeNum) { }

    public void AttrModifyAttr(AttributeType type, float changeNum) { }

    public void OnPerWaveAdditionsCleared() { }

    public void OnStartWaveTriggerEntry() { }

    public void OnEndWaveTriggerEntry() { }

    public void OnPickupTriggerEntry() { }

    public void OnPickupConsumables() { }

    public void OnStandTriggerEntry(bool isStand) { }

    public void OnUpdateTreeNum(bool isAdd) { }

    /// <summary>
    /// The out value is false on return, overwriting what the caller's variable held.
    /// </summary>
    public void OnDropTriggerEntry(out bool isPickup) => isPickup = false;
}

public class ProxyEntryRole(RoleEntity actor) : ProxyEntry
{
    public RoleEntity Actor => actor;
}
