using Ironvale.Desktop;

namespace Ironvale.Playtest;

/// <summary>A crowded wave in the window. Every frame is shown twice: by the game, and by a bare sprite batch.</summary>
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
        int fullCollections = 0;
        for (int round = 0; round < Rounds; round++)
        {
            using var game = new GameDriver();
            var wave = new CrowdedWave(game);
            window.Draw();
            int collectionsBefore = GC.CollectionCount(2);
            wave.Run(LeadInSeconds);
            rounds.Add([.. Enumerable.Range(0, Frames).Select(_ => Play(wave, window, bare))]);
            fullCollections += GC.CollectionCount(2) - collectionsBefore;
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
        figures.Note("frameMs99AllRounds", all.Select(frame => frame.Game.Wall).Percentile(99));
        figures.Note("bareBatchMs", Best(frame => frame.Bare.Wall).Average());
        figures.AtMost("timesBareBatch", times.Sum() / Best(frame => frame.Bare.Wall).Sum(), 2);
        figures.Note("frameCpuMs", Best(frame => frame.Game.Cpu).Average());
        figures.Note("bareBatchCpuMs", Best(frame => frame.Bare.Cpu).Average());
        figures.AtMost("allocatedKbPerFrame", all.Average(frame => frame.Bytes) / 1024, 32);
        figures.AtMost("fullCollections", fullCollections, 0);
    }

    static Frame Play(CrowdedWave wave, DesktopWindow window, BareBatch bare)
    {
        long allocated = GC.GetTotalAllocatedBytes(precise: true);
        var start = Cost.Now;
        window.TakeInput();
        wave.Step();
        window.Draw();
        var game = Cost.Now - start;
        allocated = GC.GetTotalAllocatedBytes(precise: true) - allocated;

        bare.CopyQuads();
        start = Cost.Now;
        bare.Draw();
        return new(game, Cost.Now - start, allocated, window.DrawList.QuadCount, window.DrawCalls);
    }

    readonly record struct Frame(Cost Game, Cost Bare, long Bytes, int Quads, int DrawCalls);

    readonly record struct Cost(double Wall, double Cpu)
    {
        public static Cost Now => new(Timing.Wall, Timing.Process);

        public static Cost operator -(Cost end, Cost start) => new(end.Wall - start.Wall, end.Cpu - start.Cpu);
    }
}
