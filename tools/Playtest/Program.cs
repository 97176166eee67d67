using Ironvale.Playtest;

return args switch
{
    ["shots", var folder] => Shots(folder, "", Album.Languages.Values),
    ["shots", var folder, var pattern] => Shots(folder, pattern, Album.Languages.Values),
    ["shots", var folder, var pattern, var code] when Album.Languages.TryGetValue(code, out var language) => Shots(
        folder,
        pattern,
        [language]
    ),
    _ => Usage(),
};

static int Shots(string folder, string pattern, IEnumerable<SystemLanguage> languages) =>
    Album.Take(pattern, folder, languages, Console.Out) ? 0 : 1;

static int Usage()
{
    Console.Error.WriteLine("shots FOLDER [PATTERN] [en|zh|zh-hant]   photographs the screens whose names match");
    return 2;
}
