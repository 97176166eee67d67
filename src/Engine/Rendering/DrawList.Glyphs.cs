using System.Numerics;

namespace Ironvale.Engine;

public sealed partial class DrawList
{
    // Small text is rasterised for its exact size and place, and copied pixel for pixel. Larger text is scaled from
    // a few sizes, so that a title which grows does not flood the glyph atlas.
    const int LargestExactSize = 40;
    const int LargestSize = 192;
    const int SizeStep = 8;

    /// <summary>Adds one character with its pen on the baseline.</summary>
    /// <param name="size">The em, in local units.</param>
    /// <param name="outline">Above 0, adds the character's silhouette grown by that much, to go behind it.</param>
    public void AddGlyph(int codePoint, Vector2 pen, float size, Color color, float outline = 0)
    {
        var local = Transform;
        uint packed = Pack(color);
        float pixelsPerUnit = new Vector2(local.M21, local.M22).Length() * PixelScale;
        float pixels = size * pixelsPerUnit;
        if (packed == 0 || !(pixels >= 1) || !IsVisible(new Rect(pen.X - size, pen.Y - size, size * 3, size * 3)))
            return;

        bool upright = local.M11 > 0 && Math.Abs(local.M11 - local.M22) + Math.Abs(local.M12) < local.M11 * 0.001f;
        bool exact = upright && pixels <= LargestExactSize;
        int rasterSize = exact
            ? (int)(pixels + 0.5f)
            : Math.Min((int)MathF.Ceiling(pixels / SizeStep) * SizeStep, LargestSize);
        int grow = outline > 0 ? Math.Max(1, (int)(outline / size * rasterSize * GlyphKey.Steps + 0.5f)) : 0;

        int shift = 0;
        if (exact)
        {
            var real = Vector2.Transform(pen, local) * PixelScale;
            float steps = MathF.Round(real.X * GlyphKey.Steps);
            var origin = new Vector2(MathF.Floor(steps / GlyphKey.Steps), MathF.Round(real.Y));
            shift = (int)(steps - origin.X * GlyphKey.Steps);
            Transform = Matrix3x2.CreateTranslation(origin) * Matrix3x2.CreateScale(1 / PixelScale);
        }
        else
            Transform = Matrix3x2.CreateScale(size / rasterSize) * Matrix3x2.CreateTranslation(pen) * local;

        var glyph = Font.Source.Rasterise(new GlyphKey(codePoint, rasterSize, grow, shift));
        if (glyph.Texture != null)
            AddBox(glyph.Texture, glyph.Bounds.Min, glyph.Bounds.Max, glyph.UvBottomLeft, glyph.UvTopRight, packed);
        Transform = local;
    }
}
