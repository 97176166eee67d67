using System.IO;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Ironvale.Desktop;

/// <summary>What the window showed: RGBA pixels, in rows from the top.</summary>
public sealed record Picture(int Width, int Height, byte[] Pixels)
{
    public Color this[int x, int y]
    {
        get
        {
            var pixel = Pixels.AsSpan((y * Width + x) * 4);
            return new Color(pixel[0] / 255f, pixel[1] / 255f, pixel[2] / 255f, 1);
        }
    }

    /// <summary>Writes a PNG file, making its folder if need be.</summary>
    public void Save(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path)));
        using var bitmap = new SKBitmap(Width, Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        Marshal.Copy(Pixels, 0, bitmap.GetPixels(), Pixels.Length);
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, png.AsSpan());
    }
}
