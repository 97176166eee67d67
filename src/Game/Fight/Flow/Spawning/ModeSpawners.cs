namespace Ironvale.Game;

/// <summary>A chapter names the waves in which its bonus monsters, elites and boss come.</summary>
public sealed class NormalMonsterSpawner(NormalFightManager fight) : MonsterSpawner(fight)
{
    LevelDefine Level => fight.InitData.LevelDefine;

    public override void Init() => (elitePool, bossPool) = (Level.elitePool, Level.bossPool);

    public override void UpWave()
    {
        bool isAward = Level.awrdWave.Contains(Data.WaveNumber);
        ArmBatches(Level.waveConfig[Data.CurWave], isAward ? Level.awrdMonsterList : Level.normalMonsterList);
        CreatNamedWaves(Level.eliteRenovate, Level.bossWave);
        ArmSpecialGroups(Level.specialId);
    }
}

/// <summary>So does a challenge, in a table of its own.</summary>
public sealed class ChallengeMonsterSpawner(ChallengeFightManager fight) : MonsterSpawner(fight)
{
    ChallengeLevelDefine Level => fight.InitData.LevelDefine;

    public override void Init() => (elitePool, bossPool) = (Level.elitePool, Level.bossPool);

    public override void UpWave()
    {
        bool isAward = Level.awrdWave.Contains(Data.WaveNumber);
        ArmBatches(Level.waveConfig[Data.CurWave], isAward ? Level.awrdMonsterList : Level.normalMonsterList);
        CreatNamedWaves(Level.eliteRenovate, Level.bosswave);
        ArmSpecialGroups(Level.specialId);
    }
}

/// <summary>The endless mode goes in stages of a bonus wave, an elite wave and a boss wave, each drawn after the last.</summary>
public sealed class EndlessMonsterSpawner(EndlessFightManager fight) : MonsterSpawner(fight)
{
    /// <summary>Counted from 1, like the other two.</summary>
    public int EliteWave;

    public int BossWave;
    public int AwardWave;

    InfiniteDefine Level => fight.InitData.LevelDefine;

    public override void Init()
    {
        (elitePool, bossPool) = (Level.elitePool, Level.bossPool);

        // As if the wave before the first had been a boss's.
        BossWave = fight.InitData.StartWave;
        CheckNextStageWaveInfo();
    }

    public override void UpWave()
    {
        bool isAward = Data.WaveNumber == AwardWave;
        ArmBatches(fight.InitData.Wave(Data.CurWave), isAward ? Level.awrdMonsterList : Level.normalMonsterList);
        if (Data.WaveNumber == EliteWave)
            CreatEliteMonster(AnyElite);
        if (Data.WaveNumber == BossWave)
        {
            CreatBossMonster();
            CheckNextStageWaveInfo();
        }
        ArmSpecialGroups(Level.specialId);
    }

    void CheckNextStageWaveInfo()
    {
        if (Data.WaveNumber < EliteWave)
            return;
        EliteWave = BossWave + Rng.Range(Level.eliteInterval[0], Level.eliteInterval[1] + 1);
        BossWave = EliteWave + Level.bossInterval;
        AwardWave = EliteWave - Level.awrdInterval;
    }
}
