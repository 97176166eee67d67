using SkiaSharp;
using Svg.Skia;

namespace Ironvale.Content;

/// <summary>Turns a sprite's SVG into pixels.</summary>
public static class Rasteriser
{
    /// <summary>What does the drawing, with its versions: another version may draw other pixels.</summary>
    public static string[] Libraries => [typeof(SKSvg).Assembly.FullName, typeof(SKBitmap).Assembly.FullName];

    /// <summary>Premultiplied RGBA, at the SVG's own width and height. The caller disposes of it.</summary>
    public static SKBitmap Render(SpriteSource sprite)
    {
        using var svg = new SKSvg();
        var picture = svg.FromSvg(sprite.Svg);
        if (picture is null || picture.CullRect.IsEmpty)
            throw new InvalidOperationException($"The sprite \"{sprite.Name}\" is not an SVG with a size.");

        var size = SKRectI.Round(picture.CullRect);
        var bitmap = new SKBitmap(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        canvas.DrawPicture(picture);
        return bitmap;
    }
}
