/*
 * Fills all the mip levels of a texture from a PNG or raw pixels. Fill decodes into one native
 * bitmap of the texture's size, then takes turns between Send, which copies the current level to
 * the card in strips, and Halve, which shrinks it within the same memory. The order matters:
 * halving overwrites the level it reads, so that level must be sent first.
 */
using System.Buffers;
using System.IO;
using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Graphics;
using SkiaSharp;
using Texture = Ironvale.Engine.Texture;
using Xna = Microsoft.Xna.Framework;

namespace Ironvale.Desktop;

/// <summary>
/// Sends a picture to the graphics card, premultiplied and with all its mip levels. The pixels stay off the managed
/// heap, where one page of an atlas would set off a full collection.
/// </summary>
static class TextureUpload
{
    /// <summary>
    /// Bounds the rented managed strip: 1 MB at four bytes a pixel, so a picture 2048 wide goes 128
    /// rows at a time.
    /// </summary>
    const int PixelsAtOnce = 1 << 18;

    /// <summary>An image smaller than the texture gets its half-size picture.</summary>
    public static void Fill(Texture2D image, Texture texture)
    {
        var (width, height) = (image.Width, image.Height);
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        if (!Decode(texture, bitmap))
            throw new InvalidDataException($"The picture \"{texture.Name}\" is damaged.");
        var pixels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        for (int level = 0; level < image.LevelCount; level++)
        {
            Send(image, level, pixels, width, height);
            Halve(pixels, ref width, ref height);
        }
    }

    static bool Decode(Texture texture, SKBitmap into)
    {
        if (texture.Png == null)
        {
            using var source = SKImage.FromPixelCopy(into.Info.WithAlphaType(SKAlphaType.Unpremul), texture.Pixels);
            return source?.ReadPixels(into.Info, into.GetPixels()) == true;
        }
        using var file = SKData.CreateCopy(into.Width < texture.Width ? texture.HalfPng : texture.Png);
        using var codec = SKCodec.Create(file);
        // Even a picture cut off partway counts as failed, so Fill throws before any level is
        // sent.
        return codec?.GetPixels(into.Info, into.GetPixels()) == SKCodecResult.Success;
    }

    static void Send(Texture2D image, int level, ReadOnlySpan<uint> pixels, int width, int height)
    {
        uint[] strip = ArrayPool<uint>.Shared.Rent(PixelsAtOnce);
        for (int top = 0, rows; top < height; top += rows)
        {
            rows = Math.Min(PixelsAtOnce / width, height - top);
            pixels.Slice(top * width, rows * width).CopyTo(strip);
            image.SetData(level, new Xna.Rectangle(0, top, width, rows), strip, 0, rows * width);
        }
        ArrayPool<uint>.Shared.Return(strip);
    }

    /// <summary>Averages each square of four pixels, in place and two channels at a time.</summary>
    static void Halve(Span<uint> pixels, ref int width, ref int height)
    {
        const uint EveryOther = 0x00FF00FF;
        const uint Rounding = 0x00020002;
        // A side already at 1 gets an offset of 0, which counts its pixel twice rather than
        // reading past the edge. An odd side loses its last row or column: 5 becomes 2.
        var (stride, right, down) = (width, width > 1 ? 1 : 0, height > 1 ? width : 0);
        (width, height) = (Math.Max(1, width / 2), Math.Max(1, height / 2));
        for (int y = 0; y < height; y++)
        for (int x = 0; x < width; x++)
        {
            int at = 2 * (y * stride + x);
            var (a, b, c, d) = (pixels[at], pixels[at + right], pixels[at + down], pixels[at + down + right]);
            // Each channel has 16 bits to itself, so a sum of four, at most 1020, cannot spill
            // into the next. For 255, 255, 0 and 0: 510, plus 2 for rounding, shifted by 2, gives
            // 128.
            uint even = (a & EveryOther) + (b & EveryOther) + (c & EveryOther) + (d & EveryOther);
            uint odd = (a >> 8 & EveryOther) + (b >> 8 & EveryOther) + (c >> 8 & EveryOther) + (d >> 8 & EveryOther);
            pixels[y * width + x] = ((even + Rounding) >> 2 & EveryOther) | ((odd + Rounding) >> 2 & EveryOther) << 8;
        }
    }
}
