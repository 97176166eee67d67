/*
 * Keeps a table of placements by team and turns it into units during a wave. Init fills the table
 * from the level, and AddPlacement and RemovePlacement change it. OnStartWave puts out at once
 * what is flagged isInitSpawn, while Update counts down a timer for each config with an interval.
 * Both ways lead through SpawnPlacement, which picks the points and either places a unit directly
 * or leaves a mark that places it on expiry. The _isFighting flag gates the timers and the placing
 * alike, so Start must come before any spawn.
 */
using static Ironvale.Game.FightContext;

namespace Ironvale.Game;

/// <summary>Puts out the level's trees and the hero's turrets and mines: some at each wave's start, some on a timer.</summary>
public abstract class PlacementSpawner(FightManager fightManager) : WorkBehaviour
{
    /// <summary>
    /// Kept only between the points of one batch; units that already stand in the arena are not
    /// looked at.
    /// </summary>
    const float Spacing = 3;
    /// <summary>
    /// After this many redraws the last point is taken even if it is too close, so a batch that
    /// cannot fit does not hang the game.
    /// </summary>
    const int MaxRedraws = 1000;

    public readonly FightManager FightManager = fightManager;

    /// <summary>By team and placement id. Each is this fight's own copy.</summary>
    readonly OrderedDictionary<ETeamType, OrderedDictionary<int, PlacementConfig>> _waitSpawnPlacements = [];

    /// <summary>
    /// A timer shares its config object with the table above, so a changed number holds from its
    /// next batch.
    /// </summary>
    readonly List<WaitSpawnPlacement> _waitSpawnInfo = [];
    readonly List<MonsterX> _delaySpawnEffects = [];
    bool _isFighting;

    /// <summary>Where this wave's placements gather, for a hero whose trait gathers them.</summary>
    Vector2? perWaveEntryLimitRoleRnageSpawnPoint;

    RoleEntity Hero => FightManager.Hero;

    public virtual void Init()
    {
        foreach (var config in FightManager.InitData.Placements)
        {
            // Trees join the Monster team, the one that EnemyOf names for the hero, so searches
            // for the hero's enemies cover them.
            bool isTree = Tables.GetPlacementByid(config.placementId).PlacementType == PlacementType.Tree;
            AddPlacement(isTree ? ETeamType.Monster : ETeamType.RolePlacement, config);
        }
    }

    /// <summary>A placement that the team already has only raises its number.</summary>
    public void AddPlacement(ETeamType type, PlacementConfig placement)
    {
        if (!_waitSpawnPlacements.TryGetValue(type, out var configs))
            _waitSpawnPlacements[type] = configs = [];
        if (configs.TryGetValue(placement.placementId, out var known))
        {
            // The first config's interval and isInitSpawn stay in force: adding 2 to a known 3
            // gives batches of 5 at the old pace.
            known.num += placement.num;
            return;
        }
        var own = configs[placement.placementId] = Copy.Clone(placement);
        if (own.interval != 0)
            _waitSpawnInfo.Add(new WaitSpawnPlacement(type, own));
    }

    /// <summary>Lowers the placement's number by one, whatever it was added with.</summary>
    public void RemovePlacement(ETeamType type, PlacementConfig placement)
    {
        if (!_waitSpawnPlacements.TryGetValue(type, out var configs))
            return;
        // A number of 2 drops to 1 and stays; a number of 1 drops to 0, and the entry goes
        // together with its timer.
        if (!configs.TryGetValue(placement.placementId, out var known) || --known.num > 0)
            return;
        configs.Remove(known.placementId);
        _waitSpawnInfo.RemoveAll(timer => timer.Config == known);
    }

    public virtual void OnStartWave()
    {
        // Comes first because Place does nothing until _isFighting is set, which would lose the
        // placements without a birth delay.
        Start();
        perWaveEntryLimitRoleRnageSpawnPoint = null;
        foreach (var timer in _waitSpawnInfo)
            timer.WaitSpawnTimeRemaining = timer.Config.interval;
        // The copies let a spawn add or remove placements without breaking the enumeration.
        foreach (var (team, configs) in _waitSpawnPlacements.ToArray())
        foreach (var config in configs.Values.Where(config => config.isInitSpawn).ToArray())
            SpawnPlacement(team, config.placementId, config.num);
    }

    public virtual void OnEndWave() => End();

    public void Start() => _isFighting = true;

    public void Stop() => _isFighting = false;

    public void End()
    {
        // Marks are taken away unexpired, so what they announced is not carried into the next
        // wave.
        Stop();
        _delaySpawnEffects.ForEach(mark => mark.Destroy());
        _delaySpawnEffects.Clear();
    }

    public void Update()
    {
        if (!_isFighting)
            return;
        if (Hero.IsValid())
            SpawnUpdate();
        else
            Stop();
    }

    /// <summary>Puts out a batch, spread over the arena.</summary>
    public void SpawnPlacement(ETeamType type, int id, int num)
    {
        AddtionNum(id, ref num);
        var placement = Tables.GetPlacementByid(id);
        List<Vector2> avoid = [];
        for (int i = 0; i < num; i++)
        {
            var point = RandomVectorInMap(avoid);
            avoid.Add(point);
            if (placement.birthDelay == 0)
                Place(type, placement, point);
            else
                Mark(type, placement, point);
        }
    }

    public void AddtionNum(int id, ref int num)
    {
        // The bonus is cut to a whole number: 2.9 adds 2 trees to each batch.
        if (id == Consts.PlacementTree)
            num += (int)Hero.GetAttribute(AttributeType.Treant);
    }

    public Node GetSpawnParent(ETeamType type) =>
        type == ETeamType.Monster ? FightManager.MonsterNode : FightManager.RoleNode;

    void SpawnUpdate()
    {
        // Goes by index because a spawn that adds a timer would make a foreach throw.
        for (int i = 0; i < _waitSpawnInfo.Count; i++)
        {
            var timer = _waitSpawnInfo[i];
            timer.WaitSpawnTimeRemaining -= Time.deltaTime;
            if (timer.WaitSpawnTimeRemaining > 0)
                continue;
            // Adding the interval keeps the overshoot: with an interval of 5, a timer at -0.02
            // restarts at 4.98, so the pace does not drift with the frame rate.
            timer.WaitSpawnTimeRemaining += timer.Config.interval;
            SpawnPlacement(timer.Type, timer.Config.placementId, timer.Config.num);
        }
    }

    void Mark(ETeamType team, PlacementDefine placement, Vector2 point)
    {
        var node = ObjectPool.Pop(Consts.SpawnNodePrefabName, point, 0, GetSpawnParent(team));
        var mark = node.GetComponent<MonsterX>();
        int colour = placement.PlacementType == PlacementType.Tree ? MonsterX.TreeLook : MonsterX.DeviceLook;
        mark.SetData(placement.id, placement.birthDelay, Expired, colour);
        _delaySpawnEffects.Add(mark);

        // An expired mark pools itself, so it leaves the list even if nothing is placed.
        void Expired(MonsterX expired)
        {
            _delaySpawnEffects.Remove(expired);
            Place(team, placement, point);
        }
    }

    void Place(ETeamType team, PlacementDefine placement, Vector2 point)
    {
        // A mark may run out after Stop, for instance once the hero is no longer valid; its
        // placement is then dropped.
        if (_isFighting)
            FightManager.UnitManager.SpawnPlacement(team, point, GetSpawnParent(team), placement);
    }

    Vector2 RandomVectorInMap(List<Vector2> avoid)
    {
        var map = FightManager.MapManager;
        var area = new Rect(map.boundary.Min, map.boundary.Size - map.mapSize / 2);
        var point = RandomPoint(area);
        // IsTooClose captures the variable, not its first value, so each test sees the newest
        // draw.
        for (int redraws = 0; redraws < MaxRedraws && avoid.Exists(IsTooClose); redraws++)
            point = RandomPoint(area);
        return point;

        bool IsTooClose(Vector2 taken) => Vector2.Distance(taken, point) < Spacing;
    }

    Vector2 RandomPoint(Rect area)
    {
        if (!Hero.ProxyEntry.IsOwnEntryType(EntryType.entry55))
            return Rng.Inside(area);
        // Drawn with the wave's first point and kept until OnStartWave clears it, so later batches
        // gather at the same spot even if the hero has moved on.
        var centre = perWaveEntryLimitRoleRnageSpawnPoint ??=
            FightManager.UnitManager.Role.Node.Position + Offset(Hero.EntryLimitPlacementSpawnRange);
        return Within(Within(centre) + Offset(Hero.EntryLimitPlacementSpawnPointRange));

        Vector2 Offset(float range) => Within(Rng.Inside(Rect.Around(Vector2.Zero, new Vector2(2 * range))));
        Vector2 Within(Vector2 point) => Vector2.Clamp(point, area.Min, area.Max);
    }

    sealed class WaitSpawnPlacement(ETeamType type, PlacementConfig config)
    {
        public readonly ETeamType Type = type;
        public readonly PlacementConfig Config = config;
        public float WaitSpawnTimeRemaining = config.interval;
    }
}
