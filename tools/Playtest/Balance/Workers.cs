using System.Collections.Concurrent;
using System.Diagnostics;
using System.Text.Json;
using System.Threading.Tasks;

namespace Ironvale.Playtest;

/// <summary>Plays trials side by side. A process can run only one game at a time, so each worker is a copy of this one.</summary>
sealed class Workers : IDisposable
{
    public const string Verb = "balance-worker";

    readonly Process[] processes = [.. Enumerable.Range(0, Math.Max(1, Environment.ProcessorCount / 2)).Select(Start)];
    readonly ConcurrentDictionary<Trial, Outcome> played = [];

    /// <summary>Every trial so far.</summary>
    public IEnumerable<Outcome> Outcomes => played.Values;

    /// <summary>A worker's life: a trial on each line of its input, and an outcome on each line of its output.</summary>
    public static int Serve()
    {
        while (Console.ReadLine() is { } line)
            Console.WriteLine(JsonSerializer.Serialize(JsonSerializer.Deserialize<Trial>(line).Play()));
        return 0;
    }

    public List<Outcome> Play(IEnumerable<Trial> trials)
    {
        List<Trial> asked = [.. trials];
        ConcurrentQueue<Trial> waiting = new(asked.Distinct().Where(trial => !played.ContainsKey(trial)));
        Parallel.ForEach(
            processes,
            worker =>
            {
                while (waiting.TryDequeue(out var trial))
                {
                    worker.StandardInput.WriteLine(JsonSerializer.Serialize(trial));
                    string line = worker.StandardOutput.ReadLine() ?? throw new PlaytestException($"{trial} crashed.");
                    played[trial] = JsonSerializer.Deserialize<Outcome>(line);
                }
            }
        );
        return asked.ConvertAll(trial => played[trial]);
    }

    public void Dispose()
    {
        foreach (var worker in processes)
        {
            worker.StandardInput.Close();
            worker.WaitForExit();
            worker.Dispose();
        }
    }

    static Process Start(int _) =>
        Process.Start(
            new ProcessStartInfo("dotnet", [typeof(Workers).Assembly.Location, Verb])
            {
                RedirectStandardInput = true,
                RedirectStandardOutput = true,
            }
        );
}
