/*
 * Tests how the font's glyph atlas changes pages, by asking for big Chinese characters until a
 * page is full. An overflow only sends glyphs to another page; the tidying comes with the next
 * BeginFrame, so the tests call it before they look at the result.
 */
namespace Ironvale.Desktop.Tests;

[Collection(nameof(VirtualDisplay))]
public sealed class GlyphAtlasTests
{
    [WindowFact]
    public void Glyphs_begin_on_a_short_page_which_is_made_whole_in_the_frame_after_it_overflows()
    {
        using var window = new DesktopWindow(height: 480);
        var atlas = (GlyphAtlas)Font.Source;
        var first = atlas.Rasterise(new GlyphKey('A', 60, 0, 0));
        var shortPage = first.Texture;
        Assert.True(shortPage.Height < shortPage.Width);
        // The picture's place on the page, measured against the page's own height.
        Assert.Equal(first.Bounds.Height, (first.UvBottomLeft.Y - first.UvTopRight.Y) * shortPage.Height, 3);

        var codePoint = 0x4E00;
        // Each turn asks for a new character, and the loop ends with the first that lands on
        // another page.
        while (atlas.Rasterise(new GlyphKey(codePoint, 120, 0, 0)).Texture == shortPage)
            codePoint++;
        atlas.BeginFrame();

        var again = atlas.Rasterise(new GlyphKey('A', 60, 0, 0));
        Assert.NotSame(shortPage, again.Texture);
        Assert.Equal(again.Texture.Width, again.Texture.Height);
        Assert.Equal(again.Bounds.Height, (again.UvBottomLeft.Y - again.UvTopRight.Y) * again.Texture.Height, 3);
    }

    [WindowFact]
    public void Starting_afresh_lets_go_of_the_page_that_took_the_overflow()
    {
        // Four bytes for each of 2048 by 2048 pixels: 16,777,216.
        const long WholePage = 2048 * 2048 * 4;
        using var window = new DesktopWindow(height: 480);
        var atlas = (GlyphAtlas)Font.Source;
        int codePoint = 0x4E00;
        Texture Next() => atlas.Rasterise(new GlyphKey(codePoint++, 120, 0, 0)).Texture;
        var shortPage = Next();
        while (Next() == shortPage) { }
        atlas.BeginFrame();

        List<Texture> pages = [];
        while (pages.Count < 3)
            if (Next() is { } page && !pages.Contains(page))
                pages.Add(page);
        // The exact total also shows that the short page is gone.
        Assert.Equal(3 * WholePage, window.Textures.PageBytes);
        atlas.BeginFrame();

        // The third page is let go, and filling begins again at the first.
        Assert.Equal(2 * WholePage, window.Textures.PageBytes);
        Assert.Same(pages[0], Next());
    }
}
