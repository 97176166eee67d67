/*
 * Measures single characters and draws them into bitmaps, finding for each a face that has it. The
 * constructor opens the main face as the first of a list of fonts; FontFor searches that list in
 * order and adds a system face when none fits. Advance and Draw both go through it and share its
 * fonts, whose size is set anew on each call, so a font must be used before the next lookup.
 */
using SkiaSharp;

namespace Ironvale.Desktop;

/// <summary>The system's bold Chinese and Latin face, with any other face standing in for what it lacks.</summary>
sealed class Typeface : IDisposable
{
    const string NoFont =
        "Ironvale needs a font with Chinese characters: install Noto Sans CJK (on Debian, fonts-noto-cjk).";
    const int Sample = '铁';
    const float MeasuringSize = 256;

    static readonly string[] Families = ["Noto Sans CJK SC", "Microsoft YaHei", "PingFang SC"];

    readonly Dictionary<int, float> advances = [];
    readonly List<SKFont> fonts = [];
    readonly SKPaint paint;

    public Typeface()
    {
        try
        {
            // Evaluated lazily: the search stops at the first family with glyphs, and only if all
            // fail is any face with the sample character tried.
            var faces = Families.Select(family => SKFontManager.Default.MatchFamily(family, SKFontStyle.Bold));
            fonts.Add(Open(faces.FirstOrDefault(IsReal) ?? AnyFaceWith(Sample) ?? throw new StartupException(NoFont)));
        }
        catch (Exception failure) when (failure is DllNotFoundException or TypeInitializationException)
        {
            throw new StartupException(NoFont, failure);
        }
        paint = new SKPaint
        {
            Color = SKColors.White,
            IsAntialias = true,
            StrokeJoin = SKStrokeJoin.Round,
        };
    }

    /// <summary>In ems.</summary>
    public float Advance(int codePoint)
    {
        if (!advances.TryGetValue(codePoint, out float advance))
        {
            // Measured once at 256 and divided back, so 128 units become 0.5 em at any size.
            // Control characters take no room.
            advance =
                codePoint < ' ' ? 0 : FontFor(codePoint, MeasuringSize).MeasureText(TextOf(codePoint)) / MeasuringSize;
            advances[codePoint] = advance;
        }
        return advance;
    }

    /// <summary>Draws a character in white, inside a clear margin. Null for one that leaves no ink.</summary>
    /// <param name="bounds">Where the bitmap lies from the pen, y down.</param>
    public SKBitmap Draw(GlyphKey key, out SKRectI bounds)
    {
        var (font, text) = (FontFor(key.CodePoint, key.Size), TextOf(key.CodePoint));
        var (grow, shift) = ((float)key.Grow / GlyphKey.Steps, (float)key.Shift / GlyphKey.Steps);
        font.MeasureText(text, out var ink);
        // The ink is measured without the shift, so the margin must take that up too. With no
        // growth, ink from 1.3 to 9.6 widens to -0.7 and 11.6, then rounds outwards to -1 and 12:
        // 13 pixels, with the pen at 1.
        bounds = SKRectI.Ceiling(SKRect.Inflate(ink, grow + 2, grow + 2), outwards: true);
        if (ink.IsEmpty || key.CodePoint < ' ')
            return null;

        var bitmap = new SKBitmap(bounds.Width, bounds.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        paint.Style = SKPaintStyle.Fill;
        canvas.DrawText(text, shift - bounds.Left, -bounds.Top, SKTextAlign.Left, font, paint);
        if (grow > 0)
        {
            (paint.Style, paint.StrokeWidth) = (SKPaintStyle.Stroke, 2 * grow);
            // A stroke straddles the outline, so twice the growth in width adds just the growth
            // outside.
            canvas.DrawText(text, shift - bounds.Left, -bounds.Top, SKTextAlign.Left, font, paint);
        }
        return bitmap;
    }

    public void Dispose()
    {
        paint.Dispose();
        fonts.ForEach(font => font.Dispose());
    }

    SKFont FontFor(int codePoint, float size)
    {
        var font = fonts.Find(known => known.ContainsGlyph(codePoint));
        if (font == null && AnyFaceWith(codePoint) is { } face)
            fonts.Add(font = Open(face));
        // With no face found, the main one draws its own sign for a missing glyph.
        font ??= fonts[0];
        font.Size = size;
        return font;
    }

    static SKTypeface AnyFaceWith(int codePoint) =>
        SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, [], codePoint) is var face && IsReal(face)
            ? face
            : null;

    static bool IsReal(SKTypeface face) => face is { GlyphCount: > 0 };

    static SKFont Open(SKTypeface face) =>
        new(face)
        {
            Subpixel = true,
            LinearMetrics = true,
            Hinting = SKFontHinting.Slight,
            Edging = SKFontEdging.Antialias,
        };

    /// <summary>
    /// Lone surrogates and numbers beyond Unicode would make the conversion throw.
    /// </summary>
    static string TextOf(int codePoint) => System.Text.Rune.IsValid(codePoint) ? char.ConvertFromUtf32(codePoint) : "?";
}
