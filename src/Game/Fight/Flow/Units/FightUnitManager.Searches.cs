namespace Ironvale.Game;

// Counts and searches. Those by place go through a grid, and answer just as a walk through the team's list would.
public abstract partial class FightUnitManager
{
    readonly Dictionary<ETeamType, UnitGrid> grids = [];

    public int GetTeamNum(ETeamType team) => GetUnitsByTeam(team)?.Count ?? 0;

    public int GetNumBuyTeam(ETeamType team, bool isRemovePlacement)
    {
        int count = GetTeamNum(team);
        if (isRemovePlacement)
            foreach (var placement in placements)
                count -= placement.Actor.GetTeam() == team ? 1 : 0;
        return count;
    }

    public int GetTreeNum() =>
        placements.Count(unit =>
            unit.Actor.InitialData
                is PlacementInitialData { Team: ETeamType.Monster, PlacementDefine.PlacementType: PlacementType.Tree }
        );

    /// <summary>The live list; null when the team has never had a unit.</summary>
    public List<EntityUI> GetUnitsByTeam(ETeamType team) => TeamUnits.TryGetValue(team, out var units) ? units : null;

    /// <summary>The oldest monster of that rank, or null.</summary>
    public EntityUI GetFirstMonsterTarget(MonsterType type) =>
        GetUnitsByTeam(ETeamType.Monster)?.Find(unit => RankOf(unit) == type);

    public List<ETeamType> GetTargetTeams(ETeamType team) => EnemyOf(team) is ETeamType.None ? [] : [EnemyOf(team)];

    /// <summary>A new list of the valid enemies of <paramref name="team"/> whose bodies are in range, oldest first.</summary>
    public List<EntityUI> FindUnitByTeam(
        ETeamType team,
        Vector2 position,
        float range,
        List<Actor> ignoreList = null
    ) => FindUnitByTeam(team, position, range, ignoreList, []);

    /// <summary>The same, written over <paramref name="found"/>: for callers that search every frame.</summary>
    public List<EntityUI> FindUnitByTeam(
        ETeamType team,
        Vector2 position,
        float range,
        List<Actor> ignoreList,
        List<EntityUI> found
    )
    {
        GridOf(EnemyOf(team)).FindAll(new UnitQuery(position, range, ignoreList), found);
        return found;
    }

    /// <summary>The nearest of those enemies, the oldest among equals; null when there is none.</summary>
    public Entity FindLatestUnitByTeam(ETeamType team, Vector2 center, float range, List<Actor> ignoreList = null) =>
        GridOf(EnemyOf(team)).FindNearest(new UnitQuery(center, range, ignoreList))?.Actor;

    /// <summary>The valid monster nearest to a point, however far; with an id, the nearest of that kind.</summary>
    public MonsterEntityUI FindNearestMonster(Vector2 point, int? monsterId = null) =>
        (MonsterEntityUI)
            GridOf(ETeamType.Monster)
                .FindNearest(new UnitQuery(point, float.PositiveInfinity, MonstersOnly: true, MonsterId: monsterId));

    /// <summary>Where the valid monsters in range stand, in no particular order, until the next search.</summary>
    public ReadOnlySpan<Vector2> FindMonsterPositions(Vector2 point, float range) =>
        GridOf(ETeamType.Monster).FindPositions(new UnitQuery(point, range, MonstersOnly: true));

    /// <summary>The one team that a team fights.</summary>
    public static ETeamType EnemyOf(ETeamType team) =>
        team switch
        {
            ETeamType.Role or ETeamType.RolePlacement => ETeamType.Monster,
            ETeamType.Monster => ETeamType.Role,
            _ => ETeamType.None,
        };

    UnitGrid GridOf(ETeamType team) => grids.TryGetValue(team, out var grid) ? grid : grids[team] = new UnitGrid();
}
