/*
 * Tests which textures the cache gives up when it holds more bytes than its budget: first the
 * choice alone, on made-up pictures, then a real cache in a window, run for enough frames to make
 * its pictures old.
 */
namespace Ironvale.Desktop.Tests;

[Collection(nameof(VirtualDisplay))]
public sealed class TextureCacheTests
{
    const int Now = 100_000;
    const int Grace = TextureCache.FramesOfGrace;

    /// <param name="pictures">
    /// Each as "name:bytes:frames since it was last drawn", where "grace" is the grace and "past" a frame more.
    /// </param>
    [Theory]
    [InlineData(100, "a:40:5000 b:40:9000", "")]
    [InlineData(80, "a:40:5000 b:40:9000", "")]
    [InlineData(50, "c:10:1 b:40:800 a:40:5000", "a")]
    [InlineData(20, "c:10:1 b:40:800 a:40:5000", "a b")]
    [InlineData(0, "c:10:1 b:40:800 a:40:5000", "a b")]
    [InlineData(0, "now:40:1 lately:40:grace before:40:past", "before")]
    public void Over_the_budget_the_least_recently_drawn_go_first_but_none_drawn_within_the_grace(
        long budget,
        string pictures,
        string dropped
    )
    {
        var held = pictures
            .Split(' ')
            .Select(picture => picture.Split(':'))
            .Select(parts => (parts[0], long.Parse(parts[1]), Now - Ago(parts[2])))
            .ToArray();
        // OverBudget reorders the array in place and returns how many to drop from its front. With
        // 90 bytes held and a budget of 50, dropping a, the oldest, is enough; with a budget of 0,
        // c stays all the same, drawn one frame ago.
        int count = TextureCache.OverBudget(held.AsSpan(), held.Sum(picture => picture.Item2), budget, Now);

        Assert.Equal(dropped, string.Join(' ', held[..count].Select(picture => picture.Item1)));
    }

    [WindowTheory]
    [InlineData(0.5f, 2)]
    [InlineData(1, 5)]
    public void A_window_that_draws_the_atlases_whole_keeps_four_times_the_bytes(float pixelScale, int kept)
    {
        // Four bytes a pixel and a third more, 349,525 in whole numbers. The budget is two such
        // copies; at pixel scale 1 it counts as eight, so all five fit.
        const long CopyBytes = 256 * 256 * 4 * 4 / 3;
        using var window = new DesktopWindow(height: 480);
        using var cache = new TextureCache(window.Device, budget: 2 * CopyBytes) { PixelScale = pixelScale };
        foreach (var picture in Enumerable.Range(0, 5).Select(_ => new Texture(256, 256)))
            cache.Get(picture);
        // Runs one frame more than the grace, within which nothing would be dropped.
        for (int frame = 0; frame <= Grace; frame++)
            cache.EndFrame();

        Assert.Equal((kept, kept * CopyBytes), (cache.Count, cache.Bytes));
    }

    static int Ago(string frames) =>
        frames switch
        {
            "grace" => Grace,
            "past" => Grace + 1,
            _ => int.Parse(frames),
        };
}
