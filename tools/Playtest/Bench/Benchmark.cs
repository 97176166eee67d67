using System.IO;
using System.Text.RegularExpressions;

namespace Ironvale.Playtest;

/// <summary>Measures the game against its goals, which docs/performance.md explains.</summary>
static class Benchmark
{
    const string LoadFile = "/proc/loadavg";

    // Memory comes first, while the process has held nothing but one run of the game.
    static readonly (string Name, Action<Figures> Measure)[] Trials =
    [
        ("memory", MemoryTrial.Measure),
        ("simulation", SimulationTrial.Measure),
        ("kills", KillsTrial.Measure),
        ("window", WindowTrial.Measure),
        ("start", StartTrial.Measure),
        ("ground", GroundTrial.Measure),
    ];

    /// <summary>Runs the trials whose names match. False when none did, or when a figure missed its goal.</summary>
    public static bool Run(string namePattern, TextWriter report)
    {
        var trials = Array.FindAll(Trials, trial => Regex.IsMatch(trial.Name, namePattern));
        if (trials.Length == 0)
        {
            report.WriteLine($"The trials are: {string.Join(", ", Trials.Select(trial => trial.Name))}.");
            return false;
        }

        var figures = new Figures(report);
        foreach (var trial in trials)
            trial.Measure(figures);
        figures.Note("cores", Environment.ProcessorCount);
        if (File.Exists(LoadFile))
            figures.Note("loadAverage", double.Parse(File.ReadAllText(LoadFile).Split(' ')[0]));
        report.WriteLine(figures.ToJson());
        return figures.Missed.Count == 0;
    }
}
