using System.Collections.Concurrent;
using System.Globalization;
using System.Text;

namespace Ironvale.Engine;

/// <summary>One character or inline sprite of a text, with the style that its tags gave it.</summary>
struct TextGlyph
{
    public int CodePoint;

    /// <summary>Set on an inline sprite only.</summary>
    public string SpriteName;
    public Color? Color;
    public float Size;
    public float LineHeight;

    /// <summary>The width at <see cref="Size"/>.</summary>
    public float Advance;

    /// <summary>The pen on the baseline, from the box's top left corner, once the text is arranged.</summary>
    public Vector2 Position;

    public readonly bool IsSpace => CodePoint is ' ' or '\n' or '\u3000';
}

/// <summary>Reads the tags color, size, line-height, b and sprite. Anything else in angle brackets is plain text.</summary>
public static class RichText
{
    /// <summary>The side of an inline sprite, in ems.</summary>
    internal const float SpriteSize = 1.15f;

    const int SpriteCodePoint = 0xFFFC;

    // A file's writer reads the names too, on a thread of its own.
    static readonly ConcurrentDictionary<string, Color> namedColors = new(StringComparer.OrdinalIgnoreCase);

    static readonly Stack<Color> colors = [];
    static readonly Stack<float> sizes = [];

    // Templates are measured while content is built, when no run has started.
    static RichText() => ResetStatics();

    /// <summary>Finds the sprite for <c>&lt;sprite name=X&gt;</c>. Asked while drawing, so it may answer late.</summary>
    public static Func<string, Sprite> SpriteResolver { get; set; }

    /// <summary>The colours that a tag can name; a game puts its own palette here before it shows any text.</summary>
    public static IDictionary<string, Color> NamedColors => namedColors;

    [OnReset]
    static void ResetStatics()
    {
        SpriteResolver = null;
        namedColors.Clear();
        namedColors["white"] = Color.White;
        namedColors["black"] = Color.Black;
        namedColors["grey"] = Color.Gray;
        namedColors["red"] = Color.Red;
        namedColors["green"] = Color.Green;
        namedColors["blue"] = Color.Blue;
        namedColors["yellow"] = Color.Yellow;
        namedColors["orange"] = new(1, 0.65f, 0);
    }

    internal static void Parse(string text, float fontSize, bool readTags, List<TextGlyph> glyphs)
    {
        glyphs.Clear();
        colors.Clear();
        sizes.Clear();
        var lineHeight = 1f;

        for (var rest = text.AsSpan(); !rest.IsEmpty; )
        {
            if (readTags && TagAt(rest, fontSize, out var tag, out var length))
            {
                rest = rest[length..];
                switch (tag.Kind)
                {
                    case TagKind.Color:
                        colors.Push(tag.Color);
                        break;
                    case TagKind.EndColor:
                        colors.TryPop(out _);
                        break;
                    case TagKind.Size:
                        sizes.Push(tag.Length);
                        break;
                    case TagKind.EndSize:
                        sizes.TryPop(out _);
                        break;
                    case TagKind.LineHeight:
                        lineHeight = tag.Length / (fontSize * Font.LineHeight);
                        break;
                    case TagKind.EndLineHeight:
                        lineHeight = 1;
                        break;
                    case TagKind.Sprite:
                        Add(SpriteCodePoint, tag.Sprite);
                        break;
                }
                continue;
            }
            Rune.DecodeFromUtf16(rest, out var rune, out var runeLength);
            rest = rest[runeLength..];
            if (rune.Value != '\r')
                Add(rune.Value == '\t' ? ' ' : rune.Value, null);
        }

        void Add(int codePoint, string spriteName)
        {
            var size = sizes.TryPeek(out var tagged) ? tagged : fontSize;
            glyphs.Add(
                new TextGlyph
                {
                    CodePoint = codePoint,
                    SpriteName = spriteName,
                    Color = colors.TryPeek(out var color) ? color : null,
                    Size = size,
                    LineHeight = lineHeight,
                    Advance =
                        spriteName != null ? size * SpriteSize
                        : codePoint == '\n' ? 0
                        : Font.Advance(codePoint, size),
                }
            );
        }
    }

    /// <summary>
    /// The text without the tags that a label reads, for a place that draws none, such as a file. Anything else in
    /// angle brackets stays, as a label shows it. Any thread may ask.
    /// </summary>
    public static string WithoutTags(string text)
    {
        if (!text.Contains('<'))
            return text;
        var plain = new StringBuilder(text.Length);
        for (var rest = text.AsSpan(); !rest.IsEmpty; )
        {
            if (TagAt(rest, 1, out _, out var length))
            {
                rest = rest[length..];
                continue;
            }
            plain.Append(rest[0]);
            rest = rest[1..];
        }
        return plain.ToString();
    }

    enum TagKind
    {
        Color,
        EndColor,
        Size,
        EndSize,
        LineHeight,
        EndLineHeight,
        Sprite,
        Bold,
    }

    readonly record struct Tag(TagKind Kind, Color Color = default, float Length = 0, string Sprite = null);

    /// <summary>Whether the text starts with a tag that a label reads, and what it asks for.</summary>
    static bool TagAt(ReadOnlySpan<char> text, float fontSize, out Tag tag, out int length)
    {
        tag = default;
        length = text.IndexOf('>') + 1;
        if (text.IsEmpty || text[0] != '<' || length < 2)
            return false;
        var inside = text[1..(length - 1)];
        var split = inside.IndexOf('=');
        var value = split < 0 ? default : inside[(split + 1)..].Trim(" \"");
        Tag? read = (split < 0 ? inside : inside[..split]) switch
        {
            "color" when TryReadColor(value, out var color) => new(TagKind.Color, color),
            "/color" => new(TagKind.EndColor),
            "size" when TryReadLength(value, fontSize, out var size) => new(TagKind.Size, Length: size),
            "/size" => new(TagKind.EndSize),
            "line-height" when TryReadLength(value, fontSize * Font.LineHeight, out var height) => new(
                TagKind.LineHeight,
                Length: height
            ),
            "/line-height" => new(TagKind.EndLineHeight),
            // A translation may have made every space a no-break one, those in its tags too.
            "sprite" or "sprite name" or "sprite\u00A0name" when !value.IsEmpty => new(
                TagKind.Sprite,
                Sprite: value.ToString()
            ),
            // The one face is bold already.
            "b" or "/b" => new(TagKind.Bold),
            _ => null,
        };
        tag = read.GetValueOrDefault();
        return read.HasValue;
    }

    /// <summary>Reads pixels, or a percentage of <paramref name="whole"/>.</summary>
    static bool TryReadLength(ReadOnlySpan<char> text, float whole, out float length)
    {
        var read = float.TryParse(text.TrimEnd('%'), NumberStyles.Float, CultureInfo.InvariantCulture, out length);
        if (text.EndsWith('%'))
            length *= whole / 100;
        return read && float.IsFinite(length) && length >= 0;
    }

    /// <summary>Reads a colour as a tag gives it: "#RRGGBB", "#RRGGBBAA" or a name.</summary>
    public static bool TryReadColor(ReadOnlySpan<char> text, out Color color) =>
        text.StartsWith('#')
            ? Color.TryHex(text, out color)
            : namedColors.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(text, out color);
}
