/*
 * Tests levels in two passes. The first goes through AnyLevel and covers what the kinds of level
 * share. The second takes Level, ChallengeLevel and Infinite one by one, since their special waves
 * are set by different fields. Drawn holds the rule for a single list, and Boss adds the rule for
 * the boss's wave before it calls Drawn.
 */
namespace Ironvale.Content;

/// <summary>A level has an arena and waves, and every special wave has monsters to draw.</summary>
sealed class PlayableWaves : Check
{
    protected override void Run()
    {
        foreach (AnyLevel level in AnyLevel.All(Config))
        {
            Require(
                level is { Width: > 0, Height: > 0, Scene: not "", Decorations.Count: > 0 },
                level.Row,
                "An arena needs Width, Height, sence and an environmentGroup."
            );
            Require(
                level.Waves.Count > 0 && level.Waves.All(wave => wave.time > 0),
                level.Row,
                "It needs waves, each with a time."
            );
            // One monster must meet both conditions: firstWave 1 with weights 0 does not count,
            // nor does firstWave 2 with weights 5.
            Require(
                level.Normal.Any(monster => monster is { firstWave: <= 1, weights: > 0 }),
                level.Row,
                "No monster can spawn in its first wave."
            );
            Require(
                level.Normal.Concat(level.Bonus).All(monster => monster.maxNum > 0),
                level.Row,
                "A monster with no maxNum never spawns."
            );
        }

        foreach (LevelDefine level in Config.Level)
        {
            Drawn(level, level.awrdWave.Count > 0, level.awrdMonsterList.Count, "awrdMonsterList");
            Drawn(level, level.eliteRenovate.Count > 0, level.elitePool.Count, "elitePool");
            Boss(level, level.bossWave, level.waveConfig, level.bossPool);
        }
        foreach (ChallengeLevelDefine level in Config.ChallengeLevel)
        {
            Drawn(level, level.awrdWave.Count > 0, level.awrdMonsterList.Count, "awrdMonsterList");
            Drawn(level, level.eliteRenovate.Count > 0, level.elitePool.Count, "elitePool");
            Boss(level, level.bosswave, level.waveConfig, level.bossPool);
        }
        foreach (InfiniteDefine level in Config.Infinite)
        {
            // No field here switches these draws off, so both pools must be filled.
            Drawn(level, true, level.elitePool.Count, "elitePool");
            Drawn(level, true, level.bossPool.Count, "bossPool");
        }
    }

    void Boss(object level, int bossWave, List<WaveConfig> waves, List<RefreshPool> pool)
    {
        // Waves count from 1, and 0 means no boss. With 10 waves, bossWave may be 0 or 10, while 9
        // is reported.
        Require(
            bossWave == 0 || bossWave == waves.Count,
            level,
            "The boss comes in the last wave: the camera does not return from its close-up."
        );
        Drawn(level, bossWave > 0, pool.Count, "bossPool");
    }

    void Drawn(object level, bool isDrawn, int count, string list) =>
        Require(!isDrawn || count > 0, level, $"A wave draws from {list}, which is empty.");
}
