using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Graphics;
using SkiaSharp;
using Texture = Ironvale.Engine.Texture;
using Xna = Microsoft.Xna.Framework;

namespace Ironvale.Desktop;

/// <summary>
/// The graphics card's copies of the engine's textures, each sent once and kept within a budget of bytes. A software
/// OpenGL keeps them in the process's own memory, so a copy kept for a screen left long ago costs as much as one shown.
/// </summary>
/// <param name="budget">The budget of a window that draws the atlases at half their size.</param>
sealed class TextureCache(GraphicsDevice device, long budget = TextureCache.Budget) : IDisposable
{
    /// <summary>
    /// What the pictures' copies may take together, with their smaller levels; the glyphs' pages come on top. The hall's
    /// pictures take about 62 MB, so they all stay while the hall is shown, and one left by a fight goes. A window that
    /// draws the atlases whole, above half the screen's size, has four times the bytes of each, and so four times the
    /// budget: else nothing would outlast the grace, and a page of the hall seen again would send its pictures anew, a
    /// tenth to a third of a second each.
    /// </summary>
    public const long Budget = 64L << 20;

    /// <summary>
    /// A copy drawn this recently stays even over the budget, so that pictures that take turns on the screen, or
    /// fill it together, are not sent again and again. Five seconds.
    /// </summary>
    public const int FramesOfGrace = 300;

    readonly Dictionary<Texture, Copy> copies = [];
    readonly List<Texture> expected = [];
    readonly List<(Texture, long, int)> byAge = [];
    int frame;
    long pictureBytes;

    /// <summary>Real pixels to one screen pixel. At a half or less, atlases are kept at half size.</summary>
    public float PixelScale { get; set; } = 1;

    /// <summary>How many copies of pictures the card holds, pages apart.</summary>
    public int Count => copies.Values.Count(copy => !copy.IsPage);

    /// <summary>What those take on the card, which the budget bounds.</summary>
    public long Bytes => pictureBytes;

    /// <summary>How many copies have gone for the budget since the start.</summary>
    public int OverBudgetDrops { get; private set; }

    /// <summary>What the pages take on the card.</summary>
    public long PageBytes => copies.Values.Where(copy => copy.IsPage).Sum(copy => copy.Bytes);

    public Texture2D Get(Texture texture)
    {
        int shrink = PixelScale <= 0.5f && texture.HalfPng != null ? 2 : 1;
        var (width, height) = (texture.Width / shrink, texture.Height / shrink);
        if (!copies.TryGetValue(texture, out var copy) || copy.Image.Width < width)
        {
            Drop(texture);
            copies[texture] = copy = new Copy(new(device, width, height, true, SurfaceFormat.Color));
            pictureBytes += copy.Bytes;
        }
        if (!copy.IsPage && copy.Version != texture.Version)
        {
            copy.Version = texture.Version;
            Upload(copy.Image, texture);
        }
        copy.LastUsed = frame;
        return copy.Image;
    }

    // A picture that cannot be decoded stays blank; if it came from a bundle, that file is damaged.
    static void Upload(Texture2D image, Texture texture)
    {
        try
        {
            TextureUpload.Fill(image, texture);
        }
        catch (Exception failure) when (texture.SourceFile != null)
        {
            DamagedContent.Fail(texture.SourceFile, failure);
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
        }
    }

    /// <summary>
    /// Has a texture sent within a few frames, while a loading screen is likely still up. It takes the place of
    /// an earlier load of the same picture.
    /// </summary>
    public void Expect(Texture texture)
    {
        bool IsEarlier(Texture other) => other.Name != "" && other.Name == texture.Name;
        foreach (var earlier in copies.Keys.Where(IsEarlier).ToList())
            Drop(earlier);
        expected.RemoveAll(IsEarlier);
        expected.Add(texture);
    }

    /// <summary>Makes a texture that lives only on the card, to be filled piece by piece through <see cref="Write"/>.</summary>
    public Texture CreatePage(int width, int height)
    {
        var page = new Texture { Width = width, Height = height };
        copies[page] = new Copy(new Texture2D(device, width, height)) { IsPage = true };
        return page;
    }

    /// <summary>Lets go of a page at once.</summary>
    public void Release(Texture page) => Drop(page);

    public void Write(Texture page, int x, int y, SKBitmap premultiplied)
    {
        var (area, pixels) = (new Xna.Rectangle(x, y, premultiplied.Width, premultiplied.Height), premultiplied.Bytes);
        copies[page].Image.SetData(0, area, pixels, 0, pixels.Length);
    }

    /// <summary>
    /// Sends one expected texture, and lets go of those that were destroyed, and of those drawn least recently while
    /// the pictures take more than the budget.
    /// </summary>
    public void EndFrame()
    {
        if (expected is [var next, ..] && expected.Remove(next))
            Get(next);
        frame++;
        foreach (var (texture, copy) in copies)
            if (!copy.IsPage && texture.IsDestroyed && frame - copy.LastUsed > 1)
                Drop(texture);
        long bound = PixelScale <= 0.5f ? budget : 4 * budget;
        if (pictureBytes <= bound)
            return;
        foreach (var (texture, copy) in copies)
            if (!copy.IsPage)
                byAge.Add((texture, copy.Bytes, copy.LastUsed));
        var pictures = CollectionsMarshal.AsSpan(byAge);
        foreach (var (texture, _, _) in pictures[..OverBudget(pictures, pictureBytes, bound, frame)])
        {
            Drop(texture);
            OverBudgetDrops++;
        }
        // Or it would keep the textures, and their files, alive.
        byAge.Clear();
    }

    /// <summary>
    /// Sorts the pictures from the least recently drawn, and says how many of the first to let go of so that the rest
    /// fit the budget. None drawn within the last <see cref="FramesOfGrace"/> frames goes, so the rest may stay over it.
    /// </summary>
    internal static int OverBudget<T>(
        Span<(T Key, long Bytes, int LastUsed)> pictures,
        long total,
        long budget,
        int frame
    )
    {
        pictures.Sort(static (one, other) => one.LastUsed.CompareTo(other.LastUsed));
        int count = 0;
        for (; count < pictures.Length && total > budget && frame - pictures[count].LastUsed > FramesOfGrace; count++)
            total -= pictures[count].Bytes;
        return count;
    }

    public void Dispose()
    {
        foreach (var copy in copies.Values)
            copy.Image.Dispose();
    }

    void Drop(Texture texture)
    {
        if (!copies.Remove(texture, out var copy))
            return;
        copy.Image.Dispose();
        if (!copy.IsPage)
            pictureBytes -= copy.Bytes;
    }

    sealed class Copy(Texture2D image)
    {
        public Texture2D Image => image;

        /// <summary>Four bytes a pixel, and a third more for the smaller levels.</summary>
        public long Bytes { get; } = image.Width * (long)image.Height * 4 * (image.LevelCount > 1 ? 4 : 3) / 3;

        public bool IsPage { get; init; }
        public int Version { get; set; } = -1;
        public int LastUsed { get; set; }
    }
}
