namespace Ironvale.Engine;

/// <summary>A typeface, as the host provides it.</summary>
public interface IGlyphSource
{
    /// <summary>How far a character moves the pen, in ems. It is the same at every size, and so is layout.</summary>
    float Advance(int codePoint);

    /// <summary>The picture of a character, in white. It stays valid until the frame has been drawn.</summary>
    Glyph Rasterise(GlyphKey key);
}

/// <summary>Says which picture of a character is wanted.</summary>
/// <param name="CodePoint">The character.</param>
/// <param name="Size">The em, in real pixels.</param>
/// <param name="Grow">How far the shape is thickened on every side, in steps.</param>
/// <param name="Shift">How far right of a whole pixel the pen stands, in steps.</param>
public readonly record struct GlyphKey(int CodePoint, int Size, int Grow, int Shift)
{
    /// <summary>Steps to a real pixel.</summary>
    public const int Steps = 3;
}

/// <summary>A rasterised character. A blank one has no texture.</summary>
/// <param name="Bounds">Where it lies from the pen, in real pixels, y up.</param>
public readonly record struct Glyph(Texture Texture, Rect Bounds, Vector2 UvBottomLeft, Vector2 UvTopRight);
