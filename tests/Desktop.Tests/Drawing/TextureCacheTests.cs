namespace Ironvale.Desktop.Tests;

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
        int count = TextureCache.OverBudget(held.AsSpan(), held.Sum(picture => picture.Item2), budget, Now);

        Assert.Equal(dropped, string.Join(' ', held[..count].Select(picture => picture.Item1)));
    }

    static int Ago(string frames) =>
        frames switch
        {
            "grace" => Grace,
            "past" => Grace + 1,
            _ => int.Parse(frames),
        };
}
