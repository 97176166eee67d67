using Microsoft.Xna.Framework.Graphics;
using SkiaSharp;
using Texture = Ironvale.Engine.Texture;
using Xna = Microsoft.Xna.Framework;

namespace Ironvale.Desktop;

/// <summary>The graphics card's copies of the engine's textures, each sent once.</summary>
sealed class TextureCache(GraphicsDevice device) : IDisposable
{
    // Long enough that the hall's pictures outlast a fight.
    const int FramesKeptUnused = 60 * 60 * 20;

    readonly Dictionary<Texture, Copy> copies = [];
    readonly List<Texture> expected = [];
    int frame;

    /// <summary>Real pixels to one screen pixel. At a half or less, atlases are kept at half size.</summary>
    public float PixelScale { get; set; } = 1;

    public Texture2D Get(Texture texture)
    {
        int shrink = PixelScale <= 0.5f && texture.HalfPng != null ? 2 : 1;
        var (width, height) = (texture.Width / shrink, texture.Height / shrink);
        if (!copies.TryGetValue(texture, out var copy) || copy.Image.Width < width)
        {
            copy?.Image.Dispose();
            copies[texture] = copy = new Copy(new(device, width, height, true, SurfaceFormat.Color));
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

    /// <summary>Sends one expected texture, and lets go of those that were destroyed or have long gone unseen.</summary>
    public void EndFrame()
    {
        if (expected is [var next, ..] && expected.Remove(next))
            Get(next);
        frame++;
        foreach (var (texture, copy) in copies)
        {
            int unused = frame - copy.LastUsed;
            if (!copy.IsPage && unused > (texture.IsDestroyed ? 1 : FramesKeptUnused))
                Drop(texture);
        }
    }

    public void Dispose()
    {
        foreach (var copy in copies.Values)
            copy.Image.Dispose();
    }

    void Drop(Texture texture)
    {
        if (copies.Remove(texture, out var copy))
            copy.Image.Dispose();
    }

    sealed class Copy(Texture2D image)
    {
        public Texture2D Image => image;
        public bool IsPage { get; init; }
        public int Version { get; set; } = -1;
        public int LastUsed { get; set; }
    }
}
