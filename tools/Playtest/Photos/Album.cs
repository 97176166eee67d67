using System.IO;
using System.Reflection;
using System.Text.Json;
using System.Text.RegularExpressions;
using Ironvale.Desktop;

namespace Ironvale.Playtest;

/// <summary>Marks a static method that sets a screen up in a <see cref="Studio"/>, to be photographed as it leaves it.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class PhotoAttribute(PreparedSave save = PreparedSave.Late) : System.Attribute
{
    public PreparedSave Save => save;
}

/// <summary>Photographs screens in the real window: one picture each, with its languages side by side.</summary>
public static class Album
{
    public static readonly OrderedDictionary<string, SystemLanguage> Languages = new()
    {
        ["en"] = SystemLanguage.English,
        ["zh"] = SystemLanguage.ChineseSimplified,
        ["zh-hant"] = SystemLanguage.ChineseTraditional,
    };

    public static IEnumerable<MethodInfo> Subjects =>
        typeof(Album)
            .Assembly.GetTypes()
            .SelectMany(type => type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
            .Where(method => method.IsDefined(typeof(PhotoAttribute)));

    /// <summary>
    /// Takes the photos whose names match. False when none did, when a screen had a fault, or when all
    /// were asked for and a panel is on none of them.
    /// </summary>
    public static bool Take(
        string namePattern,
        string folder,
        IEnumerable<SystemLanguage> languages,
        TextWriter report,
        int windowHeight = GameDriver.WindowHeight
    )
    {
        var subjects = Subjects.Where(method => Regex.IsMatch(method.Name, namePattern)).ToList();
        if (subjects.Count == 0)
        {
            report.WriteLine($"No photo is named like \"{namePattern}\".");
            return false;
        }

        using var window = new DesktopWindow(windowHeight);
        HashSet<UIType> shown = [];
        int faulty = 0;
        foreach (var subject in subjects)
        {
            HashSet<string> faults = [];
            string path = Path.Combine(folder, subject.Name + ".png");
            SideBySide([.. languages.Select(language => Shoot(subject, language, window, faults, shown))]).Save(path);
            report.WriteLine(string.Join("\n  ", faults.Prepend(path)));
            faulty += faults.Count > 0 ? 1 : 0;
        }
        List<string> missing =
            namePattern == "" ? [.. Enum.GetValues<UIType>().Except(shown).Select(panel => $"{panel}")] : [];
        report.WriteLine(
            JsonSerializer.Serialize(
                new
                {
                    photos = subjects.Count,
                    languages = languages.Count(),
                    panels = shown.Count,
                    faulty,
                    missing,
                }
            )
        );
        return faulty == 0 && missing.Count == 0;
    }

    static Picture Shoot(
        MethodInfo subject,
        SystemLanguage language,
        DesktopWindow window,
        HashSet<string> faults,
        HashSet<UIType> shown
    )
    {
        using var studio = new Studio(language, subject.GetCustomAttribute<PhotoAttribute>().Save);
        try
        {
            subject.CreateDelegate<Action<Studio>>()(studio);
        }
        catch (Exception failure)
        {
            faults.Add(failure.ToString());
        }
        studio.Host.Run(studio.Exposure);
        // A text asks for its inline sprites when it is first drawn.
        window.Draw();
        studio.Host.Step(5);
        var picture = window.Capture();
        faults.UnionWith(studio.Faults());
        shown.UnionWith(studio.ShownPanels);
        return picture;
    }

    static Picture SideBySide(Picture[] pictures)
    {
        var (stride, height) = (pictures[0].Width * 4, pictures[0].Height);
        var pixels = new byte[stride * pictures.Length * height];
        for (int y = 0; y < height; y++)
            foreach (var (column, picture) in pictures.Index())
                Array.Copy(picture.Pixels, y * stride, pixels, (y * pictures.Length + column) * stride, stride);
        return new(pictures[0].Width * pictures.Length, height, pixels);
    }
}
