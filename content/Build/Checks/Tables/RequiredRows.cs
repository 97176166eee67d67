/*
 * Looks for single rows and whole tables that the game depends on, rather than testing each row.
 * What it reports is therefore filed under a table's name, as a missing row cannot be pointed at.
 */
namespace Ironvale.Content;

/// <summary>The rows that the game's code asks for by id or by kind exist.</summary>
sealed class RequiredRows : Check
{
    protected override void Run()
    {
        // A new ConsumableID member comes under this rule by itself, and needs a BPProps row
        // before the content builds again.
        foreach (ConsumableID item in Enum.GetValues<ConsumableID>().Where(item => item != ConsumableID.None))
            Require(Config.GetBPPropsByPropsId((int)item) != null, "BPProps", $"{item} ({(int)item}) has no row.");
        Require(
            Config.Level.Any(level => level.id != Consts.ChapterPrologueID),
            "Level",
            "There is no chapter after the prologue."
        );
        Require(Config.GetInfiniteByid(1) != null, "Infinite", "The endless mode plays row 1.");
        Require(
            Config.GetGuideByid(1) is { GuidanceSteps: GuidanceSteps.进入序章 },
            "Guide",
            "Step 1 must start the prologue: nothing else does."
        );
        // All holds for an empty list too, so a hero with no lockType counts as unlocked.
        Require(
            Config.Role.Any(hero => hero.lockType.All(way => way == LockType.None)),
            "Role",
            "No hero is unlocked at the start."
        );
        Require(
            Config.EndlessModeWaveReward is [{ stageMin: 1 }, ..],
            "EndlessModeWaveReward",
            "The first rank must start at wave 1."
        );
        Require(
            Config.AccountLv.Count > 0 && Config.BattleLv.Count > 0,
            "AccountLv and BattleLv",
            "Each needs at least one level."
        );

        // SequenceEqual compares order and length, so a swapped, missing, repeated or eighth day
        // fails the cycle.
        foreach (int cycle in new[] { 1, 2 })
            Require(
                Config
                    .Sign.Where(day => day.wave == cycle)
                    .Select(day => day.day)
                    .SequenceEqual(Enumerable.Range(1, 7)),
                "Sign",
                $"Cycle {cycle} needs days 1 to 7, in order."
            );
        Require(
            Config.SignDay.Count > 0 && Config.SignDay.Count % 5 == 0,
            "SignDay",
            "Boxes are shown five at a time."
        );
    }
}
