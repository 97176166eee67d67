using System.IO;
using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Graphics;
using SkiaSharp;
using Texture = Ironvale.Engine.Texture;
using Xna = Microsoft.Xna.Framework;

namespace Ironvale.Desktop;

/// <summary>The graphics card's copies of the engine's textures: premultiplied, mip-mapped, and sent once.</summary>
sealed class TextureCache(GraphicsDevice device) : IDisposable
{
    // Long enough that the hall's pictures outlast a fight.
    const int FramesKeptUnused = 60 * 60 * 20;

    readonly Dictionary<Texture, Copy> copies = [];
    int frame;

    public Texture2D Get(Texture texture)
    {
        if (!copies.TryGetValue(texture, out var copy))
            copies[texture] = copy = new Copy(new(device, texture.Width, texture.Height, true, SurfaceFormat.Color));
        if (!copy.IsPage && copy.Version != texture.Version)
        {
            copy.Version = texture.Version;
            Log.Guard((copy.Image, texture), static pair => Upload(pair.Image, pair.texture));
        }
        copy.LastUsed = frame;
        return copy.Image;
    }

    /// <summary>Makes a texture that lives only on the card, to be filled piece by piece through <see cref="Write"/>.</summary>
    public Texture CreatePage(int size)
    {
        var page = new Texture { Width = size, Height = size };
        copies[page] = new Copy(new Texture2D(device, size, size)) { IsPage = true };
        return page;
    }

    public void Write(Texture page, int x, int y, SKBitmap premultiplied)
    {
        var (area, pixels) = (new Xna.Rectangle(x, y, premultiplied.Width, premultiplied.Height), premultiplied.Bytes);
        copies[page].Image.SetData(0, area, pixels, 0, pixels.Length);
    }

    /// <summary>Lets go of the copies of textures that were destroyed or have long gone unseen.</summary>
    public void EndFrame()
    {
        frame++;
        foreach (var (texture, copy) in copies)
        {
            int unused = frame - copy.LastUsed;
            if (!copy.IsPage && unused > (texture.IsDestroyed ? 1 : FramesKeptUnused) && copies.Remove(texture))
                copy.Image.Dispose();
        }
    }

    public void Dispose()
    {
        foreach (var copy in copies.Values)
            copy.Image.Dispose();
    }

    static void Upload(Texture2D image, Texture texture)
    {
        var (width, height, pixels) = (texture.Width, texture.Height, Premultiplied(texture));
        for (int level = 0; level < image.LevelCount; level++)
        {
            image.SetData(level, null, pixels, 0, width * height);
            Halve(pixels, ref width, ref height);
        }
    }

    static uint[] Premultiplied(Texture texture)
    {
        var format = new SKImageInfo(texture.Width, texture.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var source =
            texture.Png == null
                ? SKImage.FromPixelCopy(format.WithAlphaType(SKAlphaType.Unpremul), texture.Pixels)
                : SKImage.FromEncodedData(texture.Png);
        using var bitmap = new SKBitmap(format);
        if (source?.ReadPixels(format, bitmap.GetPixels(), format.RowBytes, 0, 0, SKImageCachingHint.Disallow) != true)
            throw new InvalidDataException($"The picture \"{texture.Name}\" is damaged.");
        return MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan()).ToArray();
    }

    /// <summary>Averages each square of four pixels, in place and two channels at a time.</summary>
    static void Halve(uint[] pixels, ref int width, ref int height)
    {
        const uint EveryOther = 0x00FF00FF;
        const uint Rounding = 0x00020002;
        var (stride, right, down) = (width, width > 1 ? 1 : 0, height > 1 ? width : 0);
        (width, height) = (Math.Max(1, width / 2), Math.Max(1, height / 2));
        for (int y = 0; y < height; y++)
        for (int x = 0; x < width; x++)
        {
            int at = 2 * (y * stride + x);
            var (a, b, c, d) = (pixels[at], pixels[at + right], pixels[at + down], pixels[at + down + right]);
            uint even = (a & EveryOther) + (b & EveryOther) + (c & EveryOther) + (d & EveryOther);
            uint odd = (a >> 8 & EveryOther) + (b >> 8 & EveryOther) + (c >> 8 & EveryOther) + (d >> 8 & EveryOther);
            pixels[y * width + x] = ((even + Rounding) >> 2 & EveryOther) | ((odd + Rounding) >> 2 & EveryOther) << 8;
        }
    }

    sealed class Copy(Texture2D image)
    {
        public Texture2D Image => image;
        public bool IsPage { get; init; }
        public int Version { get; set; } = -1;
        public int LastUsed { get; set; }
    }
}
