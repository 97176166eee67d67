using Ironvale.Desktop;

namespace Ironvale.Playtest;

/// <summary>
/// Crowded waves in the window: the stress crowd, each of whose frames is shown twice, by the game and by a bare
/// sprite batch, and the most crowded wave that the game itself brings.
/// </summary>
static class WindowTrial
{
    const int Rounds = 3;
    const int Frames = 900;
    const float LeadInSeconds = 10;

    public static void Measure(Figures figures)
    {
        using var window = new DesktopWindow(GameDriver.WindowHeight);
        using var bare = new BareBatch(window);
        List<Frame[]> rounds = [];
        List<Frame[]> cappedRounds = [];
        Collections collections = new();
        Collections cappedCollections = new();
        int fullCollections = 0;
        for (int round = 0; round < Rounds; round++)
        {
            rounds.Add(
                PlayRound(
                    game => new CrowdedWave(game),
                    LeadInSeconds,
                    _ => Frames,
                    window,
                    bare,
                    collections,
                    ref fullCollections
                )
            );
            cappedRounds.Add(
                PlayRound(CrowdedWave.AtCap, 0, WholeWave, window, null, cappedCollections, ref fullCollections)
            );
        }

        // The rounds are the same fight, so a frame's best time is its cost with least disturbance.
        double[] Best(Func<Frame, double> cost) =>
            [.. Enumerable.Range(0, Frames).Select(frame => rounds.Min(round => cost(round[frame])))];
        var all = rounds.SelectMany(round => round).ToList();
        double[] times = Best(frame => frame.Game.Wall);
        figures.Note("quads", all.Average(frame => frame.Quads));
        figures.AtMost("drawCalls", all.Max(frame => frame.DrawCalls), 30);
        figures.Note("frameMs", times.Average());
        figures.AtMost("frameMs99", times.Percentile(99), 16.7);
        figures.Note("frameStepMs", Best(frame => frame.StepMs).Average());
        figures.Note("bareBatchMs", Best(frame => frame.Bare.Wall).Average());
        figures.AtMost("timesBareBatch", times.Sum() / Best(frame => frame.Bare.Wall).Sum(), 2);
        figures.Note("frameCpuMs", Best(frame => frame.Game.Cpu).Average());
        figures.Note("bareBatchCpuMs", Best(frame => frame.Bare.Cpu).Average());
        figures.AtMost("allocatedKbPerFrame", all.Average(frame => frame.Bytes) / 1024, 32);
        AsRun(figures, "", all, collections);

        var capped = cappedRounds.SelectMany(round => round).ToList();
        figures.Note("monstersAtCap", capped.Average(frame => frame.Monsters));
        figures.Note("frameMsAtCap", capped.Average(frame => frame.Game.Wall));
        figures.Note("allocatedKbPerFrameAtCap", capped.Average(frame => frame.Bytes) / 1024);
        AsRun(figures, "AtCap", capped, cappedCollections);
        figures.AtMost("longestPauseMsAtCap", cappedCollections.LongestPauseMs, 4);
        figures.AtMost("fullCollections", fullCollections, 0);
    }

    /// <summary>The frames as a player met them, every round's, and the collections from each wave's first frame.</summary>
    static void AsRun(Figures figures, string crowd, List<Frame> frames, Collections collections)
    {
        var times = frames.Select(frame => frame.Game.Wall).ToList();
        figures.AtMost($"frameMs99AsRun{crowd}", times.Percentile(99), 16.7);
        figures.Note($"worstFrameMs{crowd}", times.Max());
        figures.Note($"collections{crowd}", collections.Count);
        figures.Note($"promotedMb{crowd}", collections.PromotedMb);
        if (crowd == "")
            figures.Note("longestPauseMs", collections.LongestPauseMs);
    }

    /// <summary>
    /// A wave played headless for <paramref name="leadIn"/> seconds, and then in the window frame by frame. Its
    /// collections are watched from its first frame.
    /// </summary>
    static Frame[] PlayRound(
        Func<GameDriver, CrowdedWave> start,
        float leadIn,
        Func<CrowdedWave, int> length,
        DesktopWindow window,
        BareBatch bare,
        Collections collections,
        ref int fullCollections
    )
    {
        using var game = new GameDriver();
        var wave = start(game);
        window.Draw();
        int fullBefore = GC.CollectionCount(2);
        for (int left = Maths.RoundToInt(leadIn / HeadlessHost.FrameTime); left > 0; left--)
            collections.Watch(wave.Step);
        var frames = new Frame[length(wave)];
        for (int frame = 0; frame < frames.Length; frame++)
            collections.Watch(() => frames[frame] = Play(wave, window, bare));
        fullCollections += GC.CollectionCount(2) - fullBefore;
        if (!wave.IsRunning)
            throw new PlaytestException("The wave ended among the frames that were to show it running.");
        return frames;
    }

    /// <summary>Every frame of the wave from its first, but for the last, in which its clock ends it.</summary>
    static int WholeWave(CrowdedWave wave) => Maths.RoundToInt(wave.Seconds / HeadlessHost.FrameTime) - 1;

    static Frame Play(CrowdedWave wave, DesktopWindow window, BareBatch bare)
    {
        long allocated = GC.GetTotalAllocatedBytes(precise: true);
        var start = Cost.Now;
        window.TakeInput();
        double stepStart = Timing.Wall;
        wave.Step();
        double step = Timing.Wall - stepStart;
        window.Draw();
        var game = Cost.Now - start;
        allocated = GC.GetTotalAllocatedBytes(precise: true) - allocated;

        var shown = new Frame(
            game,
            step,
            default,
            allocated,
            window.DrawList.QuadCount,
            window.DrawCalls,
            wave.Monsters
        );
        if (bare == null)
            return shown;
        bare.CopyQuads();
        start = Cost.Now;
        bare.Draw();
        return shown with { Bare = Cost.Now - start };
    }

    /// <param name="StepMs">The wall time of the game's step alone, within <paramref name="Game"/>.</param>
    readonly record struct Frame(
        Cost Game,
        double StepMs,
        Cost Bare,
        long Bytes,
        int Quads,
        int DrawCalls,
        int Monsters
    );
}
