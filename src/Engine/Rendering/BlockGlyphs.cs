namespace Ironvale.Engine;

/// <summary>
/// The typeface of a headless run: plain blocks, the same on every machine, and about as wide as a bold sans-serif so
/// that text wraps much as it does in the window.
/// </summary>
public sealed class BlockGlyphs : IGlyphSource
{
    public float Advance(int codePoint) =>
        codePoint switch
        {
            < ' ' => 0,
            ' ' => 0.23f,
            'i' or 'j' or 'l' or 'I' or '.' or ',' or ':' or ';' or '\'' or '|' => 0.32f,
            'f' or 'r' or 't' or '!' or '-' or '(' or ')' or '[' or ']' or '/' => 0.4f,
            'm' or 'w' or 'M' or 'W' or '%' or '@' => 0.92f,
            >= 'A' and <= 'Z' => 0.68f,
            < 0x2000 => 0.6f,
            _ => 1,
        };

    public Glyph Rasterise(GlyphKey key)
    {
        if (key.CodePoint <= ' ')
            return default;
        float grow = (float)key.Grow / GlyphKey.Steps;
        var size = new Vector2(Advance(key.CodePoint), 0.75f) * key.Size + new Vector2(2 * grow);
        return new Glyph(DrawList.White, new Rect(new Vector2(-grow), size), Vector2.UnitY, Vector2.UnitX);
    }
}
