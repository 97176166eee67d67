/*
 * Checks that memory stays level over repeated fights in one game. Measure cycles through the
 * chapters, and Play takes each from entry to settlement and out again. The managed heap after the
 * second fight is the baseline for the heap after the last.
 */
using System.Diagnostics;

namespace Ironvale.Playtest;

/// <summary>Twenty crowded fights in the window, through all the chapters and each time back to the hall.</summary>
static class MemoryTrial
{
    const int Fights = 20;
    const int WaveSeconds = 10;
    const double Megabyte = 1 << 20;

    public static void Measure(Figures figures)
    {
        using var game = new GameDriver(new() { Save = PreparedSave.Late, InWindow = true });
        var chapters = ChapterHandle.GetShowMainLevel();
        List<double> heaps = [];
        for (int fight = 0; fight < Fights; fight++)
        {
            Play(game, chapters[fight % chapters.Count]);
            // The driver's copy of the log is no part of the game.
            game.Logged.Clear();
            // Yields exactly two entries, which the figures below index, so Fights must stay above
            // 2. The forced collection leaves garbage out of the sum.
            if (fight + 1 is 2 or Fights)
                heaps.Add(GC.GetTotalMemory(forceFullCollection: true) / Megabyte);
        }
        figures.Note("heapMbAfter2Fights", heaps[0]);
        figures.Note("heapMbAfter20Fights", heaps[1]);
        // From 100 MB to 112 MB is a growth of 12 percent, a miss.
        figures.AtMost("heapGrowthPercent", (heaps[1] / heaps[0] - 1) * 100, 10);
        using var self = Process.GetCurrentProcess();
        // The peak covers the process's whole life, so anything run earlier in it counts too.
        figures.AtMost("peakProcessMb", self.PeakWorkingSet64 / Megabyte, 400);
    }

    static void Play(GameDriver game, LevelDefine chapter)
    {
        // Pays the chapter's entry cost before CrowdedWave starts the fight.
        BackpackHandle.AddItem(BackPackType.Item, (int)ConsumableID.PhysicalStrength, chapter.energy[0]);
        game.Window.Draw();
        var wave = new CrowdedWave(game, chapter.id);
        for (int second = 0; second < WaveSeconds; second++)
        {
            wave.Run(1);
            game.Window.Draw();
        }
        game.Steer(Vector2.Zero);
        game.Fight.EndWave(isRoleDead: true);
        game.View<SettlementPlaneRef>();
        game.Window.Draw();
        new FightBot(game).LeaveSettlement();
    }
}
