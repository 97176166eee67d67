namespace Ironvale.Game;

/// <summary>Reads the traits of the hero that change the fight around it.</summary>
static class HeroEntries
{
    public static IReadOnlyList<EntryAttribute> EntriesOf(this RoleEntity hero, EntryType type) =>
        hero.ProxyEntry.Held(type);

    /// <summary>The sum of their first parameters, added up in single precision.</summary>
    public static float SumOfEntries(this RoleEntity hero, EntryType type) =>
        hero.EntriesOf(type).Aggregate(0f, static (sum, entry) => sum + entry.params1);
}
