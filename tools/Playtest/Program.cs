/*
 * Turns the command line into one run of a playtest tool: photographs, benchmarks, simulated play
 * or a balance report. The switch matches the words and checks the numbers and language, then a
 * small function below passes them on with the console as the place for the report. The exit code
 * is 0 for success, 1 for a run that reports failure and 2 for a command that is not understood;
 * the worker command returns a code of its own.
 */
using Ironvale.Playtest;

// An arm matches only with the exact number of words and when its check holds; otherwise the later
// arms are tried, down to Usage. So "shots out Store fr" ends in Usage if fr is not among the
// album's languages, and so does a height of 0.
return args switch
{
    ["guide", var folder, var code] when Album.Languages.TryGetValue(code, out var language) => Guide(folder, language),
    ["shots", var folder] => Shots(folder, "", Album.Languages.Values),
    ["shots", var folder, var pattern] => Shots(folder, pattern, Album.Languages.Values),
    ["shots", var folder, var pattern, var code] when Album.Languages.TryGetValue(code, out var language) => Shots(
        folder,
        pattern,
        [language]
    ),
    ["shots", var folder, var pattern, "--height", var h] when int.TryParse(h, out int height) && height > 0 => Shots(
        folder,
        pattern,
        Album.Languages.Values,
        height
    ),
    ["bench"] => Bench(""),
    ["bench", var pattern] => Bench(pattern),
    ["campaign", "--seed", var n] when int.TryParse(n, out int seed) => Campaign.Run(seed, Console.Out) ? 0 : 1,
    ["monkey", "--seed", var n, "--minutes", var m] when IsSitting(n, m, out int seed, out int minutes) =>
        MonkeyRun.Run(seed, minutes, Console.Out) ? 0 : 1,
    ["evening", "--seed", var n, "--minutes", var m] when IsSitting(n, m, out int seed, out int minutes) => Evening.Run(
        seed,
        minutes,
        Console.Out
    )
        ? 0
        : 1,
    ["balance"] => Balance("", 10),
    ["balance", var pattern] => Balance(pattern, 10),
    ["balance", var pattern, var count] when int.TryParse(count, out int seeds) && seeds > 0 => Balance(pattern, seeds),
    [Workers.Verb] => Workers.Serve(),
    _ => Usage(),
};

static int Guide(string folder, SystemLanguage language) => GuideAlbum.Take(folder, language, Console.Out) ? 0 : 1;

// Album.Take wants the pattern before the folder, the reverse of the command line. Without a
// height the game driver's usual window height applies.
static int Shots(
    string folder,
    string pattern,
    IEnumerable<SystemLanguage> languages,
    int windowHeight = GameDriver.WindowHeight
) => Album.Take(pattern, folder, languages, Console.Out, windowHeight) ? 0 : 1;

// A sitting of random play: a seed, and a positive number of minutes.
static bool IsSitting(string seedText, string minutesText, out int seed, out int minutes) =>
    int.TryParse(seedText, out seed) & int.TryParse(minutesText, out minutes) && minutes > 0;

static int Bench(string pattern) => Benchmark.Run(pattern, Console.Out) ? 0 : 1;

static int Balance(string pattern, int seeds) => BalanceReport.Write(pattern, seeds, Console.Out) ? 0 : 1;

// Writes to the error stream, which keeps the help out of a redirected report, and returns 2 so
// that a script can tell a mistyped command from a failed run.
static int Usage()
{
    Console.Error.WriteLine("guide FOLDER en|zh|zh-hant               photographs every step of the guide");
    Console.Error.WriteLine("bench [PATTERN]                          measures speed and memory against their goals");
    Console.Error.WriteLine("campaign --seed N                        plays a new player's first days");
    Console.Error.WriteLine("monkey --seed N --minutes M              plays at random for so many minutes of the game");
    Console.Error.WriteLine(
        "evening --seed N --minutes M             plays in the window, telling its memory each minute"
    );
    Console.Error.WriteLine("shots FOLDER [PATTERN] [en|zh|zh-hant]   photographs the screens whose names match");
    Console.Error.WriteLine("shots FOLDER PATTERN --height N          the same in a window N pixels high");
    Console.Error.WriteLine("balance [PATTERN] [SEEDS]                has the bot play the sections whose names match");
    return 2;
}
