using System.Globalization;
using static Ironvale.Game.FightContext;

namespace Ironvale.Game;

// Elites, bosses and packs; where a monster appears, and the mark that warns of it.
public abstract partial class MonsterSpawner
{
    /// <summary>For <see cref="CreatEliteMonster"/>: draw from the pool by weight.</summary>
    protected const int AnyElite = -1;

    const int MaxRedraws = 1000;

    Vector2 HeroPosition => Units.Role == null ? Vector2.Zero : Units.Role.Node.Position;

    Rect SpawnArea => FightManager.MapManager.boundary.Grown(-FightManager.MapManager.mapSize.X / 4);

    public virtual int GetEliteAdditionNum() => 0;

    public virtual int GetBossAdditionNum() =>
        Data.HasEntry(EntryType.entry89, out var entries) ? entries.Sum(entry => (int)entry.params1) : 0;

    /// <summary>Splits monsters off around a point. They come on top of the arena's limit.</summary>
    public void CreatMonster(int monsterID, int num, float range, Vector2 centre)
    {
        if (FightManager.IsWaveRunning)
            SummonPack(monsterID, num, range, centre, true);
    }

    /// <summary>A point of the arena around the hero, but not close to it.</summary>
    /// <param name="padding">Room to leave on all sides of the point.</param>
    public Vector2 RandomVector(float padding)
    {
        var reach = new Vector2(Consts.MonsterBirthRange[0], Consts.MonsterBirthRange[1]);
        var window = Rect.Around(HeroPosition, reach).Intersect(SpawnArea).Grown(-padding);
        return DrawAwayFrom(HeroPosition, window, padding);
    }

    /// <summary>A point anywhere in the arena that is not close to the given one.</summary>
    public Vector2 RandomVector(Vector2 position, float padding) => DrawAwayFrom(position, SpawnArea, padding);

    /// <summary>Calls up what a level names for this wave. Its n-th elite wave takes the n-th elite of the pool.</summary>
    protected void CreatNamedWaves(List<int> eliteWaveList, int bossWave)
    {
        if (eliteWaveList.IndexOf(Data.WaveNumber) is >= 0 and var index)
            CreatEliteMonster(index);
        if (Data.WaveNumber == bossWave)
            CreatBossMonster();
    }

    /// <param name="index">The place in the pool; past its end, the last.</param>
    protected void CreatEliteMonster(int index)
    {
        if (elitePool.Count == 0)
            return;
        var choice = index == AnyElite ? DrawElite() : elitePool[Math.Min(index, elitePool.Count - 1)];
        if (Tables.GetMonsterByid(choice.id) is not { } elite)
        {
            Log.Error(string.Format(CultureInfo.InvariantCulture, "精英怪生成失败:{0}", choice.id));
            return;
        }
        int count = Units.EliteMonsterNum = choice.num + GetEliteAdditionNum();
        for (int i = 0; i < count; i++)
            Summon(elite, RandomVector(0));
    }

    protected void CreatBossMonster()
    {
        foreach (var choice in bossPool)
        {
            if (Tables.GetMonsterByid(choice.id) is not { } boss)
            {
                Log.Error(string.Format(CultureInfo.InvariantCulture, "Boss怪生成失败:{0}", choice.id));
                return;
            }
            int count = choice.num + GetBossAdditionNum();
            Units.BossNum += count;
            for (int i = 0; i < count; i++)
                Summon(boss, RandomVector(0));
        }
    }

    static Vector2 DrawAwayFrom(Vector2 centre, Rect area, float padding)
    {
        float clearance = 3 * Consts.EliminationRange + MathF.Max(0, padding);
        var point = Rng.Inside(area);
        for (int redraws = 0; redraws < MaxRedraws && Vector2.Distance(point, centre) < clearance; redraws++)
            point = Rng.Inside(area);
        return point;
    }

    RefreshPool DrawElite()
    {
        int roll = Rng.Range(0, elitePool.Sum(choice => choice.weights));
        return elitePool.First(choice => (roll -= choice.weights) <= 0);
    }

    void SummonPack(int id, float count, float radius, Vector2 centre, bool isBreakingUpperLimit)
    {
        if (count <= 0 || Tables.GetMonsterByid(id) is not { } monster)
            return;
        for (int i = 0; i < count; i++)
            Summon(monster, centre + Rng.InsideUnitCircle * radius, isBreakingUpperLimit);
    }

    void Summon(MonsterDefine monster, Vector2 position, bool isBreakingUpperLimit = false)
    {
        if (monster.birthDelay <= 0)
        {
            CreatCall(monster, position, null, isBreakingUpperLimit);
            return;
        }
        var mark = ObjectPool
            .Pop(Consts.SpawnNodePrefabName, position, 0, FightManager.MonsterNode)
            .GetComponent<MonsterX>();
        mark.SetData(
            monster.id,
            monster.birthDelay,
            _ => CreatCall(monster, position, mark, isBreakingUpperLimit),
            MonsterX.MonsterLook
        );
        Units.AllCha.Add(mark);
    }

    /// <summary>The monster appears, unless the hero stands on its spot.</summary>
    void CreatCall(MonsterDefine monster, Vector2 position, MonsterX mark, bool isBreakingUpperLimit)
    {
        Units.AllCha.Remove(mark);
        var rank = monster.monsterType;
        bool isClear = Vector2.Distance(HeroPosition, position) > Consts.EliminationRange;
        if (isClear || monster.forcedBirth || rank == MonsterType.Boss)
            Units.SpawnMonster(monster.id, position, 0, isBreakingUpperLimit);
        else if (rank == MonsterType.Elite)
            Units.EliteMonsterNum--;

        if (rank == MonsterType.Elite)
            Data.SetEliteMonsterBattle(true);
        else if (rank == MonsterType.Boss)
            Data.SetBossBattle(true);
    }
}
