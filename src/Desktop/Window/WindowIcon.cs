/*
 * Paints the layers into a bitmap in memory and lends its pixels to an SDL surface, which becomes
 * the window's icon.
 */
using SkiaSharp;

namespace Ironvale.Desktop;

/// <summary>The picture in the title bar and the task bar: a warden's shield with an iron ingot on it.</summary>
static class WindowIcon
{
    /// <summary>
    /// The shapes are drawn unscaled in this square's coordinates, so changing the size alone would
    /// not resize them.
    /// </summary>
    const int Size = 128;
    const uint Rgba = 0x16762004;

    static readonly (string Shape, string Fill, float Outline)[] Layers =
    [
        ("M64 8 Q88 22 114 22 Q118 92 64 121 Q10 92 14 22 Q40 22 64 8Z", "#FF8A3D", 9),
        ("M64 13 Q88 26 110 26 Q112 89 64 116Z", "#E06C2A", 0),
        ("M45 44 H83 L94 78 H34Z", "#C9CEDA", 7),
        ("M47 47 H81 L84 56 H44Z", "#FFF3D6", 0),
    ];

    public static void ApplyTo(nint window)
    {
        using var bitmap = new SKBitmap(Size, Size, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        using var fill = new SKPaint { IsAntialias = true };
        using var ink = new SKPaint
        {
            IsAntialias = true,
            IsStroke = true,
            StrokeJoin = SKStrokeJoin.Round,
            Color = SKColor.Parse("#1B1626"),
        };
        canvas.Clear();
        foreach (var layer in Layers)
        {
            using var path = SKPath.ParseSvgPathData(layer.Shape);
            (fill.Color, ink.StrokeWidth) = (SKColor.Parse(layer.Fill), layer.Outline);
            canvas.DrawPath(path, fill);
            // Skia draws a stroke of width 0 as a hairline, so layers without an outline must skip
            // it.
            if (layer.Outline > 0)
                canvas.DrawPath(path, ink);
        }

        nint surface = Sdl.CreateSurface(bitmap.GetPixels(), Size, Size, 32, bitmap.RowBytes, Rgba);
        // SDL keeps its own copy of the icon, so the surface can go, and the bitmap after it.
        Sdl.SetWindowIcon(window, surface);
        Sdl.FreeSurface(surface);
    }
}
