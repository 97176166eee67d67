using System.Runtime.InteropServices;
using System.Text;

namespace Ironvale.Engine;

/// <summary>The glyphs of one text: breaks them into lines, measures them and gives each its place.</summary>
sealed class TextBlock
{
    // A box that was sized to its text must not wrap it over a rounding error.
    const float Slack = 0.05f;

    const string NeverStartsALine = "，。、！？：；）】》」』”’…％～,.!?:;)]%";
    const string NeverEndsALine = "（【《「『“‘([";

    // The units that may stand a space away from their number.
    const string Units = "%％‰";

    // The marks after which a Chinese sentence or clause begins.
    const string EndsAClause = "。！？；：，";

    readonly List<TextGlyph> glyphs = [];

    public Span<TextGlyph> Glyphs => CollectionsMarshal.AsSpan(glyphs);

    public void Read(string text, float fontSize, bool readTags) => RichText.Parse(text, fontSize, readTags, glyphs);

    public static bool Fits(Vector2 size, Vector2 box) => size.X <= box.X + Slack && size.Y <= box.Y + Slack;

    public TextExtent Measure(float width, float scale, float lineSpacing)
    {
        var extent = new TextExtent();
        for (var start = 0; start < glyphs.Count; )
        {
            var line = NextLine(start, width / scale);
            if (start > 0)
                extent.Size.Y += line.Height * scale * (lineSpacing - 1);
            extent.Size = new(MathF.Max(extent.Size.X, line.Width * scale), extent.Size.Y + line.Height * scale);
            extent.Lines++;
            extent.SplitsWord |= line.SplitsWord;
            start = line.End;
        }
        return extent;
    }

    /// <summary>The characters of each line as <see cref="Measure"/> breaks them, without sprites; a line feed ends its line.</summary>
    public List<string> Lines(float width, float scale)
    {
        var lines = new List<string>();
        for (var start = 0; start < glyphs.Count; )
        {
            var end = NextLine(start, width / scale).End;
            var line = new StringBuilder();
            foreach (ref var glyph in Glyphs[start..end])
                if (glyph.SpriteName == null)
                    line.Append(char.ConvertFromUtf32(glyph.CodePoint));
            lines.Add(line.ToString());
            start = end;
        }
        return lines;
    }

    /// <summary>Positions the glyphs in a box, given the <paramref name="height"/> that they measured.</summary>
    public void Place(Vector2 box, float width, float height, float scale, float lineSpacing, Alignment alignment)
    {
        var all = Glyphs;
        var top = -(box.Y - height) * alignment.Share(1);
        for (var start = 0; start < all.Length; )
        {
            var line = NextLine(start, width / scale);
            if (start > 0)
                top -= line.Height * scale * (lineSpacing - 1);
            var middle = top - line.Height * scale / 2;
            var pen = new Vector2(
                (box.X - line.Width * scale) * alignment.Share(0),
                middle - (Font.Ascent - Font.Descent) / 2 * line.Size * scale
            );
            for (; start < line.End; start++)
            {
                all[start].Position = pen;
                pen.X += all[start].Advance * scale;
            }
            top -= line.Height * scale;
        }
    }

    Line NextLine(int start, float width)
    {
        var all = Glyphs;
        var (end, lastBreak, pen, splitsWord) = (start, start, 0f, false);
        while (end < all.Length)
        {
            if (end > start && CanBreak(all, end))
                lastBreak = end;
            pen += all[end].Advance;
            if (pen > width + Slack && end > start && !all[end].IsSpace)
            {
                lastBreak = KeepGroupWhole(all, start, lastBreak, width);
                splitsWord = lastBreak == start;
                if (!splitsWord)
                    end = SpareALoneCharacter(all, start, SpareALoneWord(all, start, lastBreak, width), width);
                break;
            }
            if (all[end++].CodePoint == '\n')
                break;
        }

        var (inked, size) = (0f, 0f);
        pen = 0;
        foreach (ref var glyph in all[start..end])
        {
            pen += glyph.Advance;
            // Spaces at the end of a line hang outside it, and a line feed has a size only on an empty line.
            if (!glyph.IsSpace)
                inked = pen;
            if (glyph.CodePoint != '\n' || size == 0)
                size = MathF.Max(size, glyph.Size);
        }
        return new(end, inked, size, size * Font.LineHeight * all[end - 1].LineHeight, splitsWord);
    }

    /// <summary>
    /// Moves a break one word back when only one word would follow it to the end of its paragraph, so that the
    /// paragraph does not end on a word of its own: "... Attack Speed for" / "the wave". Only between words that
    /// spaces part, when the two words fit a line and the line keeps two words of its own.
    /// </summary>
    static int SpareALoneWord(ReadOnlySpan<TextGlyph> all, int start, int at, float width)
    {
        if (!all[at - 1].IsSpace)
            return at;
        var rest = at;
        for (; rest < all.Length && all[rest].CodePoint != '\n'; rest++)
            if (rest > at && CanBreak(all, rest))
                return at;
        var before = PreviousBreak(all, start, at);
        if (before <= start || !all[before - 1].IsSpace || PreviousBreak(all, start, before) <= start)
            return at;
        return FitsToItsEnd(all, before, width) ? before : at;
    }

    /// <summary>
    /// Moves the break before a Chinese paragraph's last line back, so that the line does not hold one character
    /// alone ("確認使用雲端存" / "檔。" becomes "確認使用雲端" / "存檔。"), and so that the first character of a sentence
    /// goes down with the rest of it rather than stay at the end of the line above ("不会丢失。能" / "再次保存时…").
    /// A closing mark goes with the character before it and counts as none of its own. Only when the line above keeps
    /// two characters and the last line still fits.
    /// </summary>
    static int SpareALoneCharacter(ReadOnlySpan<TextGlyph> all, int start, int at, float width)
    {
        var before = at;
        if (IsLoneChinese(all, at))
        {
            before = PreviousBreak(all, start, at);
            while (before > start && Characters(all[before..], 2) < 2)
                before = PreviousBreak(all, start, before);
        }
        else if (
            at - 2 >= start
            && IsChinese(all[at - 1])
            && IsOneOf(EndsAClause, all[at - 2])
            && CanBreak(all, at - 1)
        )
            before = at - 1;
        if (
            before == at
            || before <= start
            || Characters(all[start..before], 2) < 2
            || !FitsToItsEnd(all, before, width)
        )
            return at;
        return before;
    }

    /// <summary>Whether what follows <paramref name="at"/> to the end of its paragraph is one Chinese character.</summary>
    static bool IsLoneChinese(ReadOnlySpan<TextGlyph> all, int at)
    {
        var lone = -1;
        for (var i = at; i < all.Length && all[i].CodePoint != '\n'; i++)
            if (IsCharacter(all[i]))
            {
                if (lone >= 0)
                    return false;
                lone = i;
            }
        return lone >= 0 && IsChinese(all[lone]);
    }

    /// <summary>How many characters the glyphs hold to the end of their paragraph, counted up to <paramref name="enough"/>.</summary>
    static int Characters(ReadOnlySpan<TextGlyph> glyphs, int enough)
    {
        var count = 0;
        for (var i = 0; i < glyphs.Length && glyphs[i].CodePoint != '\n' && count < enough; i++)
            if (IsCharacter(glyphs[i]))
                count++;
        return count;
    }

    /// <summary>A letter, digit, sprite or Chinese character: not a space, nor a mark that keeps to a neighbour.</summary>
    static bool IsCharacter(in TextGlyph glyph) =>
        !glyph.IsSpace
        && glyph.CodePoint != '\u00A0'
        && !IsOneOf(NeverStartsALine, glyph)
        && !IsOneOf(NeverEndsALine, glyph);

    static bool IsChinese(in TextGlyph glyph) => IsWide(glyph) && glyph.SpriteName == null && IsCharacter(glyph);

    /// <summary>Whether the glyphs from <paramref name="at"/> to the end of their paragraph fit on one line.</summary>
    static bool FitsToItsEnd(ReadOnlySpan<TextGlyph> all, int at, float width)
    {
        var (pen, inked) = (0f, 0f);
        for (var i = at; i < all.Length && all[i].CodePoint != '\n' && inked <= width + Slack; i++)
        {
            pen += all[i].Advance;
            if (!all[i].IsSpace)
                inked = pen;
        }
        return inked <= width + Slack;
    }

    /// <summary>The last place before <paramref name="at"/> where the line may end, or the line's start.</summary>
    static int PreviousBreak(ReadOnlySpan<TextGlyph> all, int start, int at)
    {
        for (var i = at - 1; i > start; i--)
            if (CanBreak(all, i))
                return i;
        return start;
    }

    /// <summary>
    /// Moves a break that would fall inside round brackets to just before them, when what they hold fits on a line of
    /// its own: so "Damage: 8|7" keeps its label, and its shares go whole to the next line. Of nested brackets the
    /// widest group that fits is kept whole. A group longer than a line, or one that never closes, breaks where it
    /// must, and so does one that opens the line.
    /// </summary>
    static int KeepGroupWhole(ReadOnlySpan<TextGlyph> all, int start, int at, float width)
    {
        var kept = at;
        for (var open = OpenBefore(all, start, at); open > start && FitsALine(all, open, width); )
            (kept, open) = (open, OpenBefore(all, start, open));
        return kept;
    }

    /// <summary>The bracket still open before <paramref name="at"/>, or one before <paramref name="start"/>.</summary>
    static int OpenBefore(ReadOnlySpan<TextGlyph> all, int start, int at)
    {
        var depth = 0;
        for (var open = at - 1; open >= start; open--)
            if (all[open].CodePoint == ')')
                depth++;
            else if (all[open].CodePoint == '(' && depth-- == 0)
                return open;
        return start - 1;
    }

    /// <summary>Whether the brackets that open at <paramref name="open"/> close within a line's width.</summary>
    static bool FitsALine(ReadOnlySpan<TextGlyph> all, int open, float width)
    {
        var (group, inside) = (0f, 0);
        for (var close = open; close < all.Length && all[close].CodePoint != '\n'; close++)
        {
            group += all[close].Advance;
            if (group > width + Slack)
                return false;
            if (all[close].CodePoint == '(')
                inside++;
            else if (all[close].CodePoint == ')' && --inside == 0)
                return true;
        }
        return false;
    }

    /// <summary>Whether a line may end before the glyph at <paramref name="at"/>.</summary>
    static bool CanBreak(ReadOnlySpan<TextGlyph> all, int at)
    {
        ref readonly var after = ref all[at];
        // A sprite goes with the mark that closes after it, so that the mark is never left alone on a line.
        if (after.SpriteName != null && at + 1 < all.Length && IsOneOf(NeverStartsALine, all[at + 1]))
            return false;
        ref readonly var before = ref all[at - 1];
        // A unit keeps to its number across the space between them: "+2 %" never ends a line at "+2".
        if (before.IsSpace && IsOneOf(Units, after) && at >= 2 && IsDigit(all[at - 2]))
            return false;
        // A path breaks after its slashes, never inside one of its names whatever they hold, nor after its root.
        bool mayBreakAPath =
            IsSeparator(before)
            || before.CodePoint == '-'
            || IsWide(before)
            || IsWide(after)
            || PartsAValue(before, after);
        if (mayBreakAPath && !IsWordEnd(before) && PathStart(all, at - 1) is int path and >= 0)
            return IsSeparator(before) && at - 1 > path && !IsSeparator(after) && !IsOneOf(NeverStartsALine, after);
        return CanBreak(before, after);
    }

    /// <summary>
    /// A value such as "38x4|14x4(50%)" is written without spaces, yet may break after its bar and before a bracket
    /// that follows a number, so that it need not leave its label alone on a line: "Damage: 38x4|14x4" / "(50%)".
    /// A bracket that follows a letter keeps to its word.
    /// </summary>
    static bool PartsAValue(in TextGlyph before, in TextGlyph after) =>
        before.CodePoint == '|' || (after.CodePoint == '(' && before.CodePoint is >= '0' and <= '9' or '%');

    static bool IsSeparator(in TextGlyph glyph) => glyph.CodePoint is '/' or '\\';

    /// <summary>
    /// Where the path starts that the glyph is part of, or -1 when it is in no path. A path is a word that starts at
    /// the root, the home folder or a drive, such as "/home/a-b/x", "~/x" or "C:\x".
    /// </summary>
    static int PathStart(ReadOnlySpan<TextGlyph> all, int at)
    {
        int start = at;
        while (start > 0 && !IsWordEnd(all[start - 1]))
            start--;
        var word = all[start..];
        if (IsSeparator(word[0]) || word[0].CodePoint == '~')
            return start;
        bool isDrive = word.Length > 2 && word[0].CodePoint < 0x80 && word[1].CodePoint == ':' && IsSeparator(word[2]);
        return isDrive ? start : -1;
    }

    // The Chinese texts hold their spaces as no-break spaces, and a name in a path may be written in Chinese too.
    static bool IsWordEnd(in TextGlyph glyph) =>
        glyph.IsSpace
        || glyph.CodePoint == '\u00A0'
        || (IsWide(glyph) && (IsOneOf(NeverStartsALine, glyph) || IsOneOf(NeverEndsALine, glyph)));

    static bool CanBreak(in TextGlyph before, in TextGlyph after)
    {
        if (after.IsSpace)
            return false;
        if (before.IsSpace)
            return true;
        if (IsOneOf(NeverStartsALine, after) || IsOneOf(NeverEndsALine, before))
            return false;
        return IsWide(before)
            || IsWide(after)
            || (before.CodePoint == '-' && IsLetter(after))
            || PartsAValue(before, after);
    }

    static bool IsOneOf(string set, in TextGlyph glyph) =>
        glyph.CodePoint <= char.MaxValue && set.Contains((char)glyph.CodePoint);

    static bool IsLetter(in TextGlyph glyph) => glyph.CodePoint is >= 'a' and <= 'z';

    static bool IsDigit(in TextGlyph glyph) => glyph.CodePoint is >= '0' and <= '9';

    /// <summary>The scripts that are written without spaces, and inline sprites.</summary>
    static bool IsWide(in TextGlyph glyph) => glyph.CodePoint >= 0x2E80;

    readonly record struct Line(int End, float Width, float Size, float Height, bool SplitsWord);
}

/// <summary>The room that a text takes.</summary>
struct TextExtent
{
    public Vector2 Size;
    public int Lines;

    /// <summary>A word was longer than a whole line.</summary>
    public bool SplitsWord;
}
