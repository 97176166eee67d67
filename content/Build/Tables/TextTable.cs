/*
 * Files translated words in the Languages table of a shared TableSet and returns the key by which
 * other rows refer to them. The public methods record the line of the source given at
 * construction, and the YAML one records the line of its entry. They all end in the private Add,
 * which looks the key up before it writes.
 */
namespace Ironvale.Content;

/// <summary>Gathers translations into the Languages table. A text may be given twice, as long as both agree.</summary>
public sealed class TextTable
{
    readonly TableSet tables;
    readonly Origin source;

    internal TextTable(TableSet tables, Origin source) => (this.tables, this.source) = (tables, source);

    /// <summary>Adds a text whose key is its Simplified form, and returns that key.</summary>
    public string Add(string simplified, string traditional, string english) =>
        Add(simplified, simplified, traditional, english);

    public string Add(string key, string simplified, string traditional, string english) =>
        Add(source.Line, key, simplified, traditional, english);

    /// <summary>
    /// Three words make the first both key and Simplified text, while four give the key separately.
    /// ReadText puts the entry's own key in front, so a YAML value of two items arrives here as
    /// three words.
    /// </summary>
    internal string Add(Yaml at, IEnumerable<Yaml> words) =>
        words.Select(word => word.AsText()).ToArray() switch
        {
            [var key, var traditional, var english] => Add(at.Line, key, key, traditional, english),
            [var key, var simplified, var traditional, var english] => Add(
                at.Line,
                key,
                simplified,
                traditional,
                english
            ),
            _ => throw at.Error("Expected a text in three languages. Put quotes round one that has a comma."),
        };

    string Add(int line, string key, string simplified, string traditional, string english)
    {
        LanguagesDefine known = tables.Config.GetLanguagesByid(key);
        if (known == null)
        {
            var row = new LanguagesDefine
            {
                id = key,
                chinese = simplified,
                chineseTraditional = traditional,
                english = english,
            };
            // Keeps the source's file but takes the line of this text, which later conflict
            // messages point to.
            tables.Add(row, source with { Line = line });
        }
        else if ((known.chinese, known.chineseTraditional, known.english) != (simplified, traditional, english))
        {
            throw new SourceException(
                line,
                $"\"{key}\" is worded differently at {tables.OriginOf(known)}: [{known.chinese}, {known.chineseTraditional}, {known.english}]."
            );
        }
        return key;
    }
}
