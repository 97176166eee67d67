namespace Ironvale.Engine;

/// <summary>The game's one typeface. Lines are spaced by constants, so they stand alike whichever face is found.</summary>
public static class Font
{
    /// <summary>From a line's top down to its baseline, in ems.</summary>
    public const float Ascent = 0.98f;

    /// <summary>From a line's baseline down to its bottom, in ems.</summary>
    public const float Descent = 0.22f;

    public const float LineHeight = Ascent + Descent;

    /// <summary>Where glyphs come from. A host with a real typeface replaces it.</summary>
    public static IGlyphSource Source { get; set; } = new BlockGlyphs();

    /// <summary>How far a character of the given size moves the pen.</summary>
    public static float Advance(int codePoint, float size) => Source.Advance(codePoint) * size;
}
