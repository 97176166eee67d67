using System.IO;
using System.Text.Json;
using System.Text.RegularExpressions;
using static Ironvale.Playtest.Tally;

namespace Ironvale.Playtest;

/// <summary>Has the bot play the campaign over several seeds, prints how it fared, and holds that against the aims.</summary>
sealed partial class BalanceReport(Config tables, Workers workers, int seeds, TextWriter output)
{
    readonly OrderedDictionary<string, double> figures = [];
    readonly List<string> misses = [];

    /// <summary>Prints the sections whose names match. False when an aim is missed or a fight went wrong.</summary>
    public static bool Write(string pattern, int seeds, TextWriter output)
    {
        Config tables;
        using (new GameDriver())
            tables = ConfigHandle.Config;
        using var workers = new Workers();
        return new BalanceReport(tables, workers, seeds, output).Write(pattern);
    }

    bool Write(string pattern)
    {
        Action[] sections = [Start, FirstHour, Chapters, Waves, Heroes, Weapons, Challenges, Endless, Everyone];
        foreach (
            var section in sections.Where(each => Regex.IsMatch(each.Method.Name, pattern, RegexOptions.IgnoreCase))
        )
        {
            output.WriteLine($"\n## {section.Method.Name}");
            section();
        }

        var failed = workers.Outcomes.Where(outcome => outcome.Error != null).ToList();
        foreach (var alike in failed.GroupBy(outcome => outcome.Error))
            output.WriteLine($"{alike.Count()} like {alike.First().Trial}\n{alike.Key}");
        figures["fights"] = workers.Outcomes.Count();
        Expect("errors", failed.Count, most: 0);
        misses.ForEach(output.WriteLine);
        output.WriteLine(JsonSerializer.Serialize(figures));
        return misses.Count == 0;
    }

    /// <summary>A level once with each seed. The heroes, unless one is named, and their first weapons take turns.</summary>
    IEnumerable<Trial> Trials(int levelId, int outfit, RoleDefine hero = null, LevelMode mode = LevelMode.MainLine) =>
        from seed in Enumerable.Range(1, seeds)
        let role = hero ?? tables.Role[(seed - 1) % tables.Role.Count]
        select new Trial(
            mode,
            levelId,
            role.id,
            role.defaultWeapon[(seed - 1) % role.defaultWeapon.Count],
            seed,
            outfit
        );

    /// <summary>Plays some fights, and prints how they went.</summary>
    Tally Row(string name, IEnumerable<Trial> trials)
    {
        var tally = new Tally(workers.Play(trials));
        output.WriteLine($"{name, -26} {tally}");
        return tally;
    }

    void Expect(string name, double value, double least = 0, double most = double.MaxValue)
    {
        figures[name] = value = Math.Round(value, 2);
        if (value < least || value > most)
            misses.Add($"MISSED: {name} is {value:0.##}, {(value < least ? $"below {least}" : $"above {most}")}");
    }

    string English(string key) => tables.Languages.Find(text => text.id == key).english;
}
