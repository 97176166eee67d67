/*
 * Scans the game's C# files as plain text for translator calls and compares each literal key with
 * the ids in the language table.
 */
using System.IO;
using System.Text.RegularExpressions;

namespace Ironvale.Content;

/// <summary>Every key that the game's code passes to the translator as a plain literal has its texts.</summary>
sealed partial class CodeTextsAreTranslated : Check
{
    /// <summary>
    /// Run builds its path from Root, and Path.Combine throws on null.
    /// </summary>
    protected override bool Applies => Content.Root != null;

    protected override void Run()
    {
        var keys = Config.Languages.Select(row => row.id).ToHashSet();
        foreach (
            var file in Directory.GetFiles(
                Path.Combine(Content.Root, "../src/Game"),
                "*.cs",
                SearchOption.AllDirectories
            )
        )
        foreach (var key in Call().Matches(File.ReadAllText(file)).Select(call => Regex.Unescape(call.Groups[1].Value)))
            Require(keys.Contains(key), Path.GetFileName(file), $"\"{key}\" has no translation.");
    }

    /// <summary>
    /// Translation("a") and Translation("a", b) match; Translation("a" + b) does not, nor does a
    /// literal containing an opening bracket.
    /// </summary>
    [GeneratedRegex("""\bTranslation\(\s*"([^"\[]+)"\s*[,)]""")]
    private static partial Regex Call();
}
