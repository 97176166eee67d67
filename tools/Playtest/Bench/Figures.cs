/*
 * Collects named figures, prints each at once and keeps them for a closing JSON object. AtMost and
 * AtLeast go through Judge, which lists a failed goal in Missed, while Note records a value
 * without judging it.
 */
using System.IO;
using System.Text.Json;

namespace Ironvale.Playtest;

/// <summary>What the benchmark has measured, and which of it missed its goal. Each is printed as it comes in.</summary>
sealed class Figures(TextWriter report)
{
    readonly OrderedDictionary<string, object> values = [];

    public List<string> Missed { get; } = [];

    public void Note(string name, double value) => Add(name, value, "");

    public void AtMost(string name, double value, double goal) => Judge(name, value, value <= goal, $"at most {goal}");

    public void AtLeast(string name, double value, double goal) =>
        Judge(name, value, value >= goal, $"at least {goal}");

    /// <summary>
    /// Works on a copy, so that "missed" does not become a figure itself.
    /// </summary>
    public string ToJson() =>
        JsonSerializer.Serialize(new OrderedDictionary<string, object>(values) { ["missed"] = Missed });

    void Judge(string name, double value, bool holds, string goal)
    {
        if (!holds)
            Missed.Add(name);
        Add(name, value, holds ? goal : goal + ": MISSED");
    }

    void Add(string name, double value, string remark)
    {
        // Rounded after judging: 0.5004 against at most 0.5 is a miss, though it is stored as 0.5.
        values[name] = Math.Round(value, 3);
        report.WriteLine($"{name, -28}{value, 10:0.###}   {remark}".TrimEnd());
    }
}
