using static Ironvale.Game.FightContext;

namespace Ironvale.Game;

/// <summary>The searches that a whole crowd makes every frame, without a list or a repeated search for each.</summary>
static class Nearby
{
    public const float Anywhere = 99999;

    const int AnyKind = int.MinValue;

    static readonly List<EntityUI> found = [];
    static readonly Dictionary<int, (long Frame, MonsterEntity Leader)> leaders = [];

    /// <summary>The next search writes over the list, so no game code may run while it is walked.</summary>
    public static List<EntityUI> EnemiesOf(ETeamType team, Vector2 position, float range) =>
        Fight.UnitManager.FindUnitByTeam(team, position, range, null, found);

    /// <summary>Where the monsters in range stand. The next search writes over these too.</summary>
    public static ReadOnlySpan<Vector2> MonsterPositions(Vector2 position, float range) =>
        Fight.UnitManager.FindMonsterPositions(position, range);

    /// <summary>The monster that is nearest to the hero in this frame; with an id, the nearest of that kind.</summary>
    public static MonsterEntity Leader(Entity hero, int? monsterId)
    {
        var (frame, leader) = leaders.GetValueOrDefault(monsterId ?? AnyKind);
        if (frame == Clock.FrameCount && leader != null && leader.IsValid())
            return leader;

        var view = Fight.UnitManager.FindNearestMonster(hero.Position, monsterId);
        leader = view != null ? view.Actor : null;
        leaders[monsterId ?? AnyKind] = (Clock.FrameCount, leader);
        return leader;
    }

    /// <summary>
    /// Lets go of what the last searches found. A bullet's last search in a fight finds every monster still standing,
    /// and a leader is kept for each kind of monster ever followed: held here, they and their whole views would outlive
    /// the fight.
    /// </summary>
    [OnReset]
    public static void Forget()
    {
        found.Clear();
        leaders.Clear();
    }
}
