namespace Ironvale.Content;

/// <summary>Tables that the game climbs row by row are in order and have no gaps.</summary>
sealed class Ladders : Check
{
    protected override void Run()
    {
        RequireCounting(Config.AccountLv, level => level.id, "id");
        RequireRising(Config.AccountLv, level => level.upgrade, "upgrade");
        RequireCounting(Config.BattleLv, level => level.id, "id");
        RequireRising(Config.BattleLv, level => level.upgrade, "upgrade");
        RequireNoShorterPassLevel();
        RequireRising(Config.EndlessModeWaveReward, rank => rank.stageMin, "stageMin");
        RequireCounting(
            Config.Evolution.OrderBy(talent => talent.level).DistinctBy(talent => talent.level),
            talent => talent.level,
            "level"
        );

        foreach (var talents in Config.Evolution.GroupBy(talent => talent.level))
            Require(
                talents.Count(talent => talent.type == EvolutionType.Advanced) * 2 <= talents.Count(),
                talents.Last(),
                "A level cannot have more Advanced talents than Normal ones."
            );
    }

    // Buying the next level grants that level's span, which must cover all that can be left of the present one.
    void RequireNoShorterPassLevel()
    {
        var (start, span) = (0, 0);
        foreach (var level in Config.BattleLv)
        {
            Require(level.upgrade - start >= span, level, "A level cannot take less experience than the one before.");
            (start, span) = (level.upgrade, level.upgrade - start);
        }
    }
}
