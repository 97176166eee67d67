namespace Ironvale.Desktop;

/// <summary>Rasterises characters as they are first drawn, and packs them in rows onto a few texture pages.</summary>
sealed class GlyphAtlas(Typeface typeface, TextureCache textures) : IGlyphSource
{
    const int PageSize = 2048;
    const int PagesKept = 2;

    // A page takes all its memory when it is made, 16 MB for a whole one, however little of it is filled. The first
    // is a quarter as tall until it overflows, which a game in English seldom makes it do.
    const int FirstPageHeight = PageSize / 4;

    readonly Dictionary<GlyphKey, Glyph> glyphs = [];
    readonly List<Texture> pages = [];
    bool firstPageWhole;
    int page;
    int x;
    int y;
    int rowHeight;

    public float Advance(int codePoint) => typeface.Advance(codePoint);

    public Glyph Rasterise(GlyphKey key) => glyphs.TryGetValue(key, out var glyph) ? glyph : glyphs[key] = Add(key);

    /// <summary>
    /// Starts afresh once the pages have overflowed: they then hold mostly sizes and screens gone by. It waits for
    /// a new frame, because the quads of the last one pointed into the pages. A short first page that has overflowed
    /// is made whole then, and the page that took the overflow goes, as the kept ones have room again.
    /// </summary>
    public void BeginFrame()
    {
        bool outgrown = !firstPageWhole && page > 0;
        if (page < PagesKept && !outgrown)
            return;
        if (outgrown)
        {
            firstPageWhole = true;
            textures.Release(pages[0]);
            pages[0] = textures.CreatePage(PageSize, PageSize);
        }
        for (int overflow = pages.Count - 1; overflow >= PagesKept; overflow--)
        {
            textures.Release(pages[overflow]);
            pages.RemoveAt(overflow);
        }
        glyphs.Clear();
        page = x = y = rowHeight = 0;
    }

    int HeightOf(int index) => index == 0 && !firstPageWhole ? FirstPageHeight : PageSize;

    Glyph Add(GlyphKey key)
    {
        using var bitmap = typeface.Draw(key, out var bounds);
        if (bitmap == null)
            return default;

        if (x + bounds.Width > PageSize)
            (x, y, rowHeight) = (0, y + rowHeight, 0);
        if (y + bounds.Height > HeightOf(page))
            (page, x, y, rowHeight) = (page + 1, 0, 0, 0);
        if (page == pages.Count)
            pages.Add(textures.CreatePage(PageSize, HeightOf(page)));
        textures.Write(pages[page], x, y, bitmap);

        // The quad stops a pixel short, inside the clear margin, so that filtering never reaches a neighbour.
        var area = new Rect(bounds.Left, -bounds.Bottom, bounds.Width, bounds.Height).Grown(-1);
        var place = new Rect(x, y, bounds.Width, bounds.Height).Grown(-1);
        var size = new Vector2(PageSize, HeightOf(page));
        (x, rowHeight) = (x + bounds.Width, Math.Max(rowHeight, bounds.Height));
        return new Glyph(
            pages[page],
            area,
            new Vector2(place.XMin, place.YMax) / size,
            new Vector2(place.XMax, place.YMin) / size
        );
    }
}
