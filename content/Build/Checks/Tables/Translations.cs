using System.Text.RegularExpressions;

namespace Ironvale.Content;

/// <summary>Every text that a row names exists, in three languages that take the same arguments.</summary>
sealed partial class Translations : Check
{
    protected override void Run()
    {
        foreach (var (row, field, key) in Content.Marked<TranslatedAttribute>())
            Require(Config.GetLanguagesByid(key) != null, row, $"{field} \"{key}\" has no translation.");

        foreach (LanguagesDefine text in Config.Languages)
        {
            string[] forms = [text.chinese, text.chineseTraditional, text.english];
            Require(!forms.Contains(""), text, "One of its languages is blank.");
            Require(
                forms.All(form => Placeholders(form).SetEquals(Placeholders(text.chinese))),
                text,
                "Its languages have different placeholders."
            );
            // An unquoted comma splits the English in two, and pushes its first half into the Traditional column.
            Require(
                !Han().IsMatch(text.chinese) || Han().IsMatch(text.chineseTraditional),
                text,
                $"\"{text.chineseTraditional}\" is not Traditional Chinese. Put quotes round a text that has a comma."
            );
        }
    }

    static HashSet<string> Placeholders(string text) => [.. Placeholder().Matches(text).Select(match => match.Value)];

    [GeneratedRegex(@"\{[0-9]+\}")]
    private static partial Regex Placeholder();

    [GeneratedRegex(@"\p{IsCJKUnifiedIdeographs}")]
    private static partial Regex Han();
}
