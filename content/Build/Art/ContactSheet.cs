/*
 * Renders the sprites whose names match a pattern and packs them in rows from left to right,
 * wrapping at the sheet's width. The height is known only after the last row, so the cells are
 * first recorded as drawing commands. They are then played back onto a surface of the right size,
 * which is saved as a PNG.
 */
using System.IO;
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Ironvale.Content;

/// <summary>Lays sprites out on one picture: each at full size, and beside it as small as a window shows it.</summary>
public static class ContactSheet
{
    const int Width = 1900;
    const int Gap = 12;
    const int LabelHeight = 18;
    const float WindowScale = 0.4f;

    /// <summary>Writes the sprites whose names match, and returns how many there were.</summary>
    public static int Write(string namePattern, string file)
    {
        var sprites = Sources
            .All<SpritesAttribute, SpriteSource>()
            .Where(sprite => Regex.IsMatch(sprite.Name, namePattern))
            .ToList();
        using var font = new SKFont(SKTypeface.FromFamilyName("Noto Sans CJK SC"), 13);
        using var white = new SKPaint { Color = SKColors.White };
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(new SKRect(0, 0, Width, short.MaxValue));
        var smooth = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear);
        float x = Gap;
        float y = Gap;
        float rowHeight = 0;
        foreach (var sprite in sprites)
        {
            using var bitmap = Rasteriser.Render(sprite);
            using var image = SKImage.FromBitmap(bitmap);
            var small = new SKSize(image.Width * WindowScale, image.Height * WindowScale);
            // The cell fits both pictures or the name, whichever is wider: a sprite 100 wide needs
            // 100 + 40 = 140, unless its name is longer.
            var cellWidth = MathF.Ceiling(Math.Max(image.Width + small.Width, font.MeasureText(sprite.Name)));
            // A row's first cell never wraps, so a sprite wider than the sheet is cut off at the
            // right instead of leaving an empty row above it.
            if (x > Gap && x + cellWidth > Width)
                (x, y, rowHeight) = (Gap, y + rowHeight + Gap, 0);

            var top = y + LabelHeight;
            canvas.DrawText(sprite.Name, x, top - 5, SKTextAlign.Left, font, white);
            canvas.DrawImage(image, x, top, smooth);
            canvas.DrawImage(image, SKRect.Create(new SKPoint(x + image.Width, top), small), smooth);
            x += cellWidth + Gap;
            rowHeight = Math.Max(rowHeight, image.Height + LabelHeight);
        }

        using var picture = recorder.EndRecording();
        // y is still the top of the last row, so that row's height is added here. With no match
        // the sheet is 12 + 0 + 12 = 24 high.
        using var sheet = SKSurface.Create(new SKImageInfo(Width, (int)(y + rowHeight + Gap)));
        sheet.Canvas.Clear(new SKColor(0x66, 0x74, 0x8C));
        sheet.Canvas.DrawPicture(picture);
        using var snapshot = sheet.Snapshot();
        using var png = snapshot.Encode();
        File.WriteAllBytes(file, png.ToArray());
        return sprites.Count;
    }
}
