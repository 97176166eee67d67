/*
 * Renders small drawings to bitmaps and reads the pixels back, to hold the cropping, pivot and
 * flash of sprites in place, then compares the names that arenas scatter with those of the drawn
 * sprites.
 */
using SkiaSharp;

namespace Ironvale.Content.Tests;

public class DrawingTests : Artist
{
    [Fact]
    public void A_cropped_sprite_keeps_its_pivot_and_its_ink()
    {
        Drawing drawing = [Box(10, 20, 30, 70).Inked(Sky), Circle(30, 80, 2).Flat(Blood)];

        var sprite = drawing.InWorld("Post", size: 2, pivotX: 30, pivotY: 80);

        using var bitmap = Rasteriser.Render(sprite);
        // Pivot.Y counts up from the bottom while bitmap rows count down from the top, hence the 1
        // - Y.
        var (x, y) = ((int)(sprite.Pivot.X * bitmap.Width), (int)((1 - sprite.Pivot.Y) * bitmap.Height));
        Assert.Equal(SKColor.Parse("#F0484F"), bitmap.GetPixel(x, y));
        Assert.Equal(SKColor.Parse("#1B1626"), bitmap.GetPixel(3, y));
        Assert.InRange(bitmap.GetPixel(0, y).Alpha, 0, 32);
    }

    [Fact]
    public void A_flash_covers_its_figure_and_nothing_else()
    {
        var figure = new Figure("Post", 2, [Box(20, 30, 30, 65).Solid(Sky), Sparkle(90, 10, 8).Flat(Gold)]);

        using var flash = Rasteriser.Render(figure.Sprites().Single(sprite => sprite.Name == "Post_Flash"));

        using var post = Rasteriser.Render(Box(20, 30, 30, 65).Solid(Sky).InWorld("Post", 2));
        // Equal sizes show that the sparkle beside the post adds nothing to the flash.
        Assert.Equal(post.Info.Size, flash.Info.Size);
        // Only opaque pixels count, as smoothed edges are partly clear.
        Assert.Equal([SKColors.White], flash.Pixels.Where(pixel => pixel.Alpha == 255).Distinct());
    }

    [Fact]
    public void Every_scattered_decoration_has_been_drawn()
    {
        var drawn = Sources.All<SpritesAttribute, SpriteSource>().Select(sprite => sprite.Name);

        var scattered = Scenery.All.SelectMany(arena => arena.Scatter(seed: 1)).Select(placed => placed.Sprite);

        Assert.Empty(scattered.Except(drawn));
    }
}
