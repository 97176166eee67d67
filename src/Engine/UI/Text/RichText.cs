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

    static readonly Dictionary<string, Color> namedColors = new(StringComparer.OrdinalIgnoreCase);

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
            if (readTags && rest[0] == '<' && rest.IndexOf('>') is > 0 and var end && ReadTag(rest[1..end]))
            {
                rest = rest[(end + 1)..];
                continue;
            }
            Rune.DecodeFromUtf16(rest, out var rune, out var length);
            rest = rest[length..];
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

        bool ReadTag(ReadOnlySpan<char> tag)
        {
            var split = tag.IndexOf('=');
            var value = split < 0 ? default : tag[(split + 1)..].Trim(" \"");
            switch (split < 0 ? tag : tag[..split])
            {
                case "color" when TryReadColor(value, out var color):
                    colors.Push(color);
                    return true;
                case "/color":
                    colors.TryPop(out _);
                    return true;
                case "size" when TryReadLength(value, fontSize, out var size):
                    sizes.Push(size);
                    return true;
                case "/size":
                    sizes.TryPop(out _);
                    return true;
                case "line-height" when TryReadLength(value, fontSize * Font.LineHeight, out var height):
                    lineHeight = height / (fontSize * Font.LineHeight);
                    return true;
                case "/line-height":
                    lineHeight = 1;
                    return true;
                // A translation may have made every space a no-break one, those in its tags too.
                case "sprite" or "sprite name" or "sprite\u00A0name" when !value.IsEmpty:
                    Add(SpriteCodePoint, value.ToString());
                    return true;
                // The one face is bold already.
                case "b" or "/b":
                    return true;
                default:
                    return false;
            }
        }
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
