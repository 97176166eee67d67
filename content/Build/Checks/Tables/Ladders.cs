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
}
