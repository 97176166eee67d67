namespace Ironvale.Playtest;

/// <summary>What a crowded wave costs without a window, and how that grows with the crowd.</summary>
static class SimulationTrial
{
    const int Rounds = 5;
    const int Frames = 1200;

    /// <summary>Long enough for the crowd to close in and for the pools to fill.</summary>
    const float LeadInSeconds = 10;

    static readonly int[] Crowds = [150, CrowdedWave.UsualMonsters, 600];

    public static void Measure(Figures figures)
    {
        // A seed gives the same fight in every round, so a frame's best time is its cost with least disturbance.
        var best = Crowds.ToDictionary(crowd => crowd, _ => Enumerable.Repeat(double.MaxValue, Frames).ToArray());
        for (int round = 0; round < Rounds; round++)
            foreach (int crowd in Crowds)
                Play(crowd, best[crowd]);

        double[] costs = [.. Crowds.Select(crowd => best[crowd].Average())];
        foreach (var (crowd, cost) in Crowds.Zip(costs))
            figures.Note($"stepMs{crowd}", cost);
        figures.AtLeast("timesRealTime", Timing.Frame / costs[1], 10);
        for (int i = 1; i < Crowds.Length; i++)
            figures.AtMost($"growth{Crowds[i - 1]}To{Crowds[i]}", costs[i] / costs[i - 1], 2.3);
    }

    static void Play(int monsters, double[] best)
    {
        using var game = new GameDriver();
        var wave = new CrowdedWave(game, monsters: monsters);
        wave.Run(LeadInSeconds);
        for (int frame = 0; frame < Frames; frame++)
        {
            double start = Timing.Thread;
            wave.Step();
            best[frame] = Math.Min(best[frame], Timing.Thread - start);
        }
    }
}
