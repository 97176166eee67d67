/*
 * Checks how EveningFigures turns one reading a minute into figures of memory, nodes and badges,
 * and which goals it reports as missed. No game runs: Sittings supplies made-up curves, each a
 * change applied to the same quiet reading, and the theory compares the names in Missed. The last
 * test checks the figures themselves.
 */
using Ironvale.Playtest;

namespace Ironvale.Game.Tests;

/// <summary>The goals of a long sitting, worked out from made-up curves of an evening.</summary>
public sealed class EveningFiguresTests
{
    /// <summary>
    /// Each row gives a name, a change by minute, the number of readings and the goals missed, in
    /// the order Missed lists them. 31 readings end at minute 30 and 62 at minute 61, so only the
    /// longer rows can miss a goal about the sixtieth minute. Some rows sit close to a limit: 5500
    /// nodes over 5000 pass, while 5600 miss; three late readings 30 MB higher pass, while a steady
    /// 16 MB misses. In the row of idle cells, live less idle nodes stays 5000 at every minute.
    /// </summary>
    public static TheoryData<string, Func<int, EveningReading, EveningReading>, int, string[]> Sittings() =>
        new()
        {
            { "a quiet hour", (_, reading) => reading, 62, [] },
            { "a quiet half hour judges no hour", (_, reading) => reading, 31, [] },
            { "too large when settled", (_, reading) => reading with { ResidentMb = 460 }, 31, ["residentMbAt15"] },
            {
                "growing by 10 MB over the six minutes to the thirtieth",
                (minute, reading) => reading with { ResidentMb = 400 + (minute >= 25 ? 10 : 0) },
                31,
                ["growthMb15To30"]
            },
            {
                "a fight at the fifteenth minute, with less in memory than the hall, is no growth to the thirtieth",
                (minute, reading) => minute == 15 ? reading with { ResidentMb = 360, IsInHall = false } : reading,
                31,
                []
            },
            {
                "a heap of 120 MB once",
                (minute, reading) => reading with { HeapMb = minute == 7 ? 120 : 45 },
                31,
                ["heapMb"]
            },
            {
                "nodes kept by closed screens",
                (minute, reading) => reading with { LiveNodes = 5000 + 100 * minute },
                62,
                ["liveNodesGrowthAfter15", "liveNodesAt60Over15"]
            },
            {
                "cells idle in pools, as many as the lists seen so far have shown, are not counted as held",
                (minute, reading) => reading with { LiveNodes = 5000 + 50 * minute, IdleNodes = 50 * minute },
                62,
                []
            },
            {
                "a tenth more nodes is still within the goal",
                (minute, reading) => reading with { LiveNodes = minute > 15 ? 5500 : 5000 },
                62,
                []
            },
            {
                "badges kept by closed screens",
                (minute, reading) => reading with { BadgeCallbacks = 200 + 10 * minute },
                31,
                ["badgeCallbacksGrowthAfter15"]
            },
            {
                "fights hold other nodes and no badges, and are not judged",
                (minute, reading) =>
                    minute % 3 == 0 ? reading with { IsInHall = false, LiveNodes = 9000, BadgeCallbacks = 0 } : reading,
                62,
                []
            },
            {
                "a fight at the fifteenth and the sixtieth minute: the hall's readings around them count",
                (minute, reading) =>
                    minute is 15 or 60 ? reading with { IsInHall = false, LiveNodes = 9000 }
                    : minute >= 55 ? reading with { LiveNodes = 5600 }
                    : reading,
                62,
                ["liveNodesGrowthAfter15", "liveNodesAt60Over15"]
            },
            {
                "a large page open at a few readings swings them, and the medians hold",
                (minute, reading) =>
                    minute is 20 or 41 or 44 or 58 ? reading with { LiveNodes = 9000, BadgeCallbacks = 300 } : reading,
                62,
                []
            },
            {
                "the late resident set swings, and its median holds",
                (minute, reading) => minute is 55 or 57 or 59 ? reading with { ResidentMb = 430 } : reading,
                62,
                []
            },
            {
                "the late resident set grows",
                (minute, reading) => reading with { ResidentMb = minute >= 50 ? 416 : 400 },
                62,
                ["residentMbMedian55To60Over10To15"]
            },
            {
                "the heap grows by the sixtieth minute",
                (minute, reading) => reading with { HeapMb = minute == 60 ? 51 : 45 },
                62,
                ["heapMbAt60Over15"]
            },
        };

    /// <summary>
    /// A row must miss the goals it names and no others, so a curve that moves one quantity also
    /// shows that the other goals leave it alone.
    /// </summary>
    [Theory]
    [MemberData(nameof(Sittings))]
    public void Each_goal_is_missed_by_what_it_watches_and_only_by_that(
        string sitting,
        Func<int, EveningReading, EveningReading> change,
        int readings,
        string[] missed
    )
    {
        // Meets all the goals when left unchanged, as the first two rows show. The changes copy it
        // using "with", so what a row does not mention stays quiet.
        var quiet = new EveningReading(
            ResidentMb: 400,
            HeapMb: 45,
            LiveNodes: 5000,
            BadgeCallbacks: 200,
            IsInHall: true
        );

        // The place in the list is the minute, starting at 0; a reading left out would shift all
        // the later ones.
        var figures = EveningFigures.Of([.. Enumerable.Range(0, readings).Select(minute => change(minute, quiet))]);

        // SequenceEqual also compares the order, so the names in a row must stand as Missed gives
        // them. The message adds the row's name and the goals actually missed.
        Assert.True(missed.SequenceEqual(figures.Missed), $"{sitting}: {string.Join(", ", figures.Missed)}");
    }

    [Fact]
    public void The_figures_tell_by_how_much()
    {
        // The step comes at minute 40, after the first half hour, so the growth from 15 to 30
        // stays 0 while the later figures move. The heap rises at minute 60 alone.
        var figures = EveningFigures.Of([
            .. Enumerable
                .Range(0, 62)
                .Select(minute => new EveningReading(
                    ResidentMb: minute < 40 ? 400 : 420,
                    HeapMb: minute == 60 ? 48 : 45,
                    LiveNodes: minute < 40 ? 5000 : 6000,
                    BadgeCallbacks: minute < 40 ? 200 : 300,
                    IsInHall: true
                )),
        ]);

        // Memory is told in MB and the others as shares of the earlier level: nodes (6000 - 5000)
        // / 5000 = 0.2, badges (300 - 200) / 200 = 0.5, resident set 420 - 400 = 20, heap 48 - 45
        // = 3. The tuples are compared without tolerance, so a calculation that rounds differently
        // can fail here.
        Assert.Equal(
            (400, 0, 0.2, 0.5, 20, 3, 0.2),
            (
                figures.ResidentMbAt15,
                figures.GrowthMb15To30,
                figures.LiveNodesGrowthAfter15,
                figures.BadgeCallbacksGrowthAfter15,
                figures.ResidentMbMedian55To60Over10To15,
                figures.HeapMbAt60Over15,
                figures.LiveNodesAt60Over15
            )
        );
    }
}
