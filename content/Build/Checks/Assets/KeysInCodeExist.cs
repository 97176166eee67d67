/*
 * Reads each C# file under the game's sources once and searches its text with two patterns, one
 * for text keys and one for sounds, looking every key up in its table.
 */
using System.IO;
using System.Text.RegularExpressions;

namespace Ironvale.Content;

/// <summary>Every text and sound that the game's code asks for by a plain literal has its row.</summary>
sealed partial class KeysInCodeExist : Check
{
    protected override void Run()
    {
        foreach (var path in Directory.GetFiles(Content.GameSources, "*.cs", SearchOption.AllDirectories))
        {
            var (file, code) = (Path.GetFileName(path), File.ReadAllText(path));
            foreach (var key in Keys(TextKey(), code))
                Require(Config.GetLanguagesByid(key) != null, file, $"\"{key}\" has no translation.");
            foreach (var key in Keys(SoundKey(), code))
                Require(Config.GetSoundByid(key) != null, file, $"\"{key}\" is not in the Sound table.");
        }
    }

    /// <summary>
    /// Unescaping turns a \n typed in the source into the real line break before the lookup.
    /// </summary>
    static IEnumerable<string> Keys(Regex pattern, string code) =>
        pattern.Matches(code).Select(match => Regex.Unescape(match.Groups[1].Value));

    [GeneratedRegex("""\bTranslation\(\s*"([^"\[]+)"\s*[,)]""")]
    private static partial Regex TextKey();

    /// <summary>
    /// Finds PlaySound("hit"), PlayBGM("hit", and const string HitSound = "hit"; but not a name put
    /// together at run time.
    /// </summary>
    [GeneratedRegex("""(?:\bPlay(?:Sound|BGM)\(|\bconst string \w+(?:Sound|Music) =)\s*"([^"]+)"\s*[,);]""")]
    private static partial Regex SoundKey();
}
