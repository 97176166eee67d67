using static Ironvale.Game.FightContext;

namespace Ironvale.Game;

/// <summary>Decides which monsters come in a wave, and when. A mode's subclass says what each wave is made of.</summary>
public abstract partial class MonsterSpawner(FightManager fightManager) : WorkBehaviour
{
    /// <summary>The runaway chest: at most one a wave, and only in its second half.</summary>
    const int TreasureMonsterId = 1011001;

    const int PickAttempts = 100;

    public readonly FightManager FightManager = fightManager;
    public bool Spawning;

    /// <summary>The common monsters that this wave draws from.</summary>
    public readonly List<RefreshMonsterConfig> monsterList = [];

    protected List<RefreshPool> elitePool = [];
    protected List<RefreshPool> bossPool = [];

    readonly List<Renovate> renovateList = [];
    readonly Dictionary<int, int> tally = [];
    int maxWeights;
    WaveConfig waveConfig;
    float waveIntervalTiming;
    float waveIntervalTimeNow;

    /// <summary>The share of an extra monster that is carried from batch to batch.</summary>
    float exNum;

    protected FightDataManager Data => FightManager.DataManager;

    FightUnitManager Units => FightManager.UnitManager;
    float ExtraMonsters => FightManager.Hero.GetAttribute(AttributeType.PCT_Enemy);

    public abstract void Init();

    /// <summary>Builds the wave, and calls up its elites and bosses.</summary>
    public abstract void UpWave();

    public virtual void OnStartWave()
    {
        UpWave();
        Start();
    }

    public virtual void OnEndWave() => End();

    public virtual void Start() => Spawning = true;

    public virtual void Stop() => Spawning = false;

    public virtual void End() => Stop();

    public void Update()
    {
        if (!Spawning)
            return;
        if (FightManager.Hero.IsValid())
            MonsterUpdate();
        else
            Stop();
    }

    protected void ArmBatches(WaveConfig wave, List<RefreshMonsterConfig> monsters)
    {
        monsterList.Clear();
        monsterList.AddRange(monsters.Where(monster => monster.firstWave <= Data.WaveNumber));
        maxWeights = monsterList.Sum(monster => monster.weights);
        waveConfig = wave;
        waveIntervalTiming = wave.monsterInterval;
        waveIntervalTimeNow = 0;
        ReservePools();
    }

    /// <param name="specialId">The level's special spawns, one id for each wave; 0 for none.</param>
    protected void ArmSpecialGroups(List<int> specialId)
    {
        renovateList.Clear();
        int id = specialId.ElementAtOrDefault(Data.CurWave);
        if (id != 0 && Tables.GetSpecialByid(id) is { } special && Rng.Value < special.probability)
            renovateList.AddRange(special.monsterRenovate.Select(group => new Renovate(group)));
    }

    /// <summary>
    /// Makes the figures, and the marks that come before them, for as many of each kind as the wave may hold, before
    /// it starts. What a pool made in the middle of a crowded wave would outlive the wave's collections, which would
    /// then have to move it, with the game held.
    /// </summary>
    void ReservePools()
    {
        Dictionary<string, int> figures = [];
        int marks = 0;
        foreach (var kind in monsterList)
        {
            if (
                Tables.GetMonsterByid(kind.id) is not { } monster
                || Tables.GetMonsterResByid(monster.resId) is not { } look
            )
                continue;
            figures[look.prefab] = figures.GetValueOrDefault(look.prefab) + kind.maxNum;
            if (monster.birthDelay > 0)
                marks += kind.maxNum;
        }
        foreach (var (figure, most) in figures)
            ObjectPool.Reserve(figure, Math.Min(most, Consts.MonsterLimit));
        ObjectPool.Reserve(Consts.SpawnNodePrefabName, Math.Min(marks, Consts.MonsterLimit));
    }

    void MonsterUpdate()
    {
        waveIntervalTimeNow -= Time.deltaTime;
        if (waveIntervalTimeNow < 0)
        {
            waveIntervalTimeNow = waveIntervalTiming;
            waveIntervalTiming = MathF.Max(
                waveConfig.monsterIntervalMin,
                waveIntervalTiming - waveConfig.monsterIntervalAdd
            );
            CreatNormalMonster();
        }

        float elapsed = waveConfig.time - Data.CurrTimeLeft;
        foreach (var group in renovateList)
        {
            if (elapsed <= group.config.beginTime || (group.time -= Time.deltaTime) >= 0)
                continue;
            group.time = group.config.refreshTime;
            CreatRenovateMonster(group.config);
        }
    }

    /// <summary>One batch of common monsters, each announced by its mark where it has a birth delay.</summary>
    public void CreatNormalMonster()
    {
        float count = waveConfig.monsterNum;
        exNum += waveConfig.monsterNum * ExtraMonsters;
        if (exNum > 1)
        {
            count += MathF.Truncate(exNum);
            exNum -= MathF.Truncate(exNum);
        }
        if (Rng.Value < 0.5f)
            count++;

        TakeTally();
        for (int i = 0; i < count; i++)
            if (RandomMonster() is { } monster)
                Summon(monster, RandomVector(0));
    }

    /// <summary>Counts the monsters of each kind that live or are marked, once for the whole batch.</summary>
    void TakeTally()
    {
        tally.Clear();
        foreach (var unit in Units.GetUnitsByTeam(ETeamType.Monster) ?? [])
            if (unit.Actor is MonsterEntity monster && monster.IsValid())
                Count(monster.InitialData.MonsterDefine.id);
        foreach (var mark in Units.AllCha)
            Count(mark.monsterID);

        void Count(int id) => tally[id] = tally.GetValueOrDefault(id) + 1;
    }

    /// <summary>A draw by weight. A kind that may not come now passes its turn to the next in the list.</summary>
    MonsterDefine RandomMonster()
    {
        if (Data.IsBossBattle() && Units.GetTeamNum(ETeamType.Monster) >= Consts.BossMonsterLimit)
            return null;
        for (int attempt = 0; attempt < PickAttempts; attempt++)
        {
            int roll = Rng.Range(0, maxWeights);
            foreach (var candidate in monsterList)
            {
                roll -= candidate.weights;
                if (roll > 0 || !MayCome(candidate))
                    continue;
                if (candidate.id == TreasureMonsterId)
                    monsterList.Remove(candidate);
                return Tables.GetMonsterByid(candidate.id);
            }
        }
        return null;
    }

    bool MayCome(RefreshMonsterConfig kind) =>
        tally.GetValueOrDefault(kind.id) < kind.maxNum
        && (kind.id != TreasureMonsterId || Data.CurrTimeLeft <= 0.5f * waveConfig.time);

    void CreatRenovateMonster(MonsterRenovate config)
    {
        float count = Rng.Range(config.numMin, config.numMax) * (1 + ExtraMonsters);
        SummonPack(config.specialMonster, count, config.radius, RandomVector(config.radius), false);
    }

    /// <summary>A special group, and the time to its next pack.</summary>
    sealed class Renovate(MonsterRenovate config)
    {
        public readonly MonsterRenovate config = config;
        public float time = config.beginTime;
    }
}
