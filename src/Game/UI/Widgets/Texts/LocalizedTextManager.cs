using System.Runtime.CompilerServices;
using System.Text;

namespace Ironvale.Game;

/// <summary>
/// Turns keys into the player's language. A key is the Simplified Chinese text; within a longer text it stands in
/// square brackets. Arguments fill "{0}", "{1}" and so on, and one in brackets is itself translated.
/// </summary>
public static class LocalizedTextManager
{
    /// <summary>Stands for whichever language the player has chosen.</summary>
    public const SystemLanguage Current = SystemLanguage.Unknown;

    /// <summary>A widget and what it is to say.</summary>
    [Serializable]
    public class TextClass
    {
        public Text text;
        public string keyStr = "[]";
        public List<string> formatList;
        public SystemLanguage language = Current;
    }

    // Held weakly: a widget of a panel that has gone would hold the whole panel, and the hall's are built anew after
    // every fight.
    static readonly ConditionalWeakTable<Text, TextClass> lasting = [];
    static readonly StringBuilder builder = new();
    static readonly StringBuilder keyBuilder = new();

    [OnReset]
    static void ResetStatics() => lasting.Clear();

    /// <summary>The text of one key. A key without a row is logged, and shows as an error.</summary>
    public static string GetText(string Key, SystemLanguage language = Current) =>
        string.IsNullOrEmpty(Key)
            ? ""
            : Lookup(Key, language == Current ? SettingHandle.GetLanguage() : language)
                .Replace("\\n", "\n")
                .Replace("[换行]", "\n")
                .Replace("spritename", "sprite name");

    public static string Translation(string str, SystemLanguage language = Current) => GetText(str, language);

    public static string Translation(string str, List<string> formatList, SystemLanguage language = Current) =>
        Fill(GetText(str, language), formatList, language);

    public static string Translation(string str, string formatStr, SystemLanguage language = Current) =>
        Fill(GetText(str, language), [formatStr], language);

    /// <summary>Translates the bracketed keys of a text. One that is never closed is dropped.</summary>
    public static string ReplacementKey(string str, SystemLanguage language = Current)
    {
        lock (builder)
        {
            builder.Clear();
            keyBuilder.Clear();
            bool isInKey = false;
            foreach (char next in str)
            {
                if (next == '[')
                    isInKey = true;
                else if (next == ']' && isInKey)
                {
                    builder.Append(GetText(keyBuilder.ToString(), language));
                    keyBuilder.Clear();
                    isInKey = false;
                }
                else
                    (isInKey ? keyBuilder : builder).Append(next);
            }
            return builder.ToString();
        }
    }

    public static string TranslationKey(string str, List<string> formatList, SystemLanguage language = Current) =>
        Fill(ReplacementKey(str, language), formatList, language);

    public static string TranslationKey(string str, string formatStr, SystemLanguage language = Current) =>
        Fill(ReplacementKey(str, language), [formatStr], language);

    /// <summary>Writes a text with bracketed keys into a widget.</summary>
    public static void Translation(
        Text text,
        string str,
        List<string> formatList = null,
        SystemLanguage language = Current
    )
    {
        if (text != null)
            text.Value = TranslationKey(str, formatList, language);
    }

    /// <summary>The same, and again at every change of language, whatever has been written there since.</summary>
    public static void TranslationLasting(
        Text text,
        string str,
        List<string> formatList = null,
        SystemLanguage language = Current
    )
    {
        if (text == null)
            return;
        Translation(text, str, formatList, language);
        var entry = lasting.GetOrCreateValue(text);
        (entry.keyStr, entry.formatList, entry.language) = (str, formatList, language);
    }

    public static void RefreshAllLastingText()
    {
        foreach (var (text, entry) in lasting)
            Translation(text, entry.keyStr, entry.formatList, entry.language);
    }

    /// <summary>Writes the texts that a template lists.</summary>
    internal static void TranslateAll(List<TextClass> texts, bool isLasting)
    {
        foreach (var entry in texts ?? [])
            if (isLasting)
                TranslationLasting(entry.text, entry.keyStr, entry.formatList, entry.language);
            else
                Translation(entry.text, entry.keyStr, entry.formatList, entry.language);
    }

    internal static void Forget(Text text) => lasting.Remove(text);

    static string Lookup(string id, SystemLanguage language)
    {
        var row = ConfigHandle.Config?.GetLanguagesByid(id);
        // Chinese wraps between any two characters, so its spaces only hold things together.
        string text = language switch
        {
            SystemLanguage.English => row?.english,
            SystemLanguage.Chinese or SystemLanguage.ChineseSimplified => row?.chinese?.Replace(' ', '\u00A0'),
            _ => row?.chineseTraditional?.Replace(' ', '\u00A0'),
        };
        if (text == null)
            Log.Error(text = "Language Error:" + id);
        return text;
    }

    static string Fill(string text, List<string> arguments, SystemLanguage language)
    {
        for (int i = 0; i < arguments?.Count; i++)
        {
            string argument = arguments[i];
            if (argument.StartsWith('[') && argument.EndsWith(']'))
                argument = GetText(argument[1..^1], language);
            text = text.Replace($"{{{i}}}", argument);
        }
        return text;
    }
}
