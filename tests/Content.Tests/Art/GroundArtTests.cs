/*
 * Holds the ground tiles to two promises: whatever differs from the floor colour lies inside the
 * rectangles that GroundArt.Details lists, and each arena's clear colour equals the floor under
 * that arena's tint. Both tests render tiles and work on their pixels, so the art and the numbers
 * kept beside it cannot drift apart unnoticed.
 */
using Ironvale.Game;
using SkiaSharp;

namespace Ironvale.Content.Tests;

public class GroundArtTests
{
    /// <summary>How far inside its detail a pixel that is not open ground must lie, so that a blurred texture keeps it.</summary>
    const float Inside = 4;

    [Fact]
    public void Whatever_a_tile_shows_besides_open_ground_lies_well_inside_its_details()
    {
        var floor = new SKColor((byte)GroundArt.Floor.R, (byte)GroundArt.Floor.G, (byte)GroundArt.Floor.B);
        var tiles = Sources.All<SpritesAttribute, SpriteSource>().Where(sprite => sprite.Name.StartsWith("Map_"));

        Assert.Equal(9, tiles.Count());
        Assert.All(
            tiles,
            tile =>
            {
                // "Map_Center" looks up the details of "Center".
                var details = GroundArt.Details(tile.Name["Map_".Length..]);
                using var bitmap = Rasteriser.Render(tile);
                // Details are in fractions of the tile, so 4 pixels of a 400-pixel tile become
                // 0.01.
                var margin = Inside / bitmap.Width;
                bool IsShown(int x, int y)
                {
                    // Takes the pixel's centre, with y turned over because bitmap rows run down
                    // and the details' y runs up.
                    var at = new Vector2((x + 0.5f) / bitmap.Width, 1 - (y + 0.5f) / bitmap.Height);
                    return details.Any(detail => Within(detail, at, margin));
                }
                var stray = Enumerable
                    .Range(0, bitmap.Width * bitmap.Height)
                    .Select(i => (X: i % bitmap.Width, Y: i / bitmap.Width))
                    .Where(pixel => bitmap.GetPixel(pixel.X, pixel.Y) != floor && !IsShown(pixel.X, pixel.Y));
                Assert.Empty(stray);
            }
        );
        // Open ground is most of the yard, and is left to the camera.
        Assert.InRange(GroundArt.Details("Center").Sum(speck => speck.Width * speck.Height), 0.01f, 0.25f);
    }

    [Fact]
    public void Each_arena_clears_to_the_colour_that_its_tinted_tiles_show_on_open_ground()
    {
        var middle = Sources.All<SpritesAttribute, SpriteSource>().Single(sprite => sprite.Name == "Map_Center");
        using var bitmap = Rasteriser.Render(middle);
        // The commonest pixel is taken for open ground, which works because the other test keeps
        // this tile's details to a quarter of its area.
        var floor = bitmap.Pixels.GroupBy(pixel => pixel).MaxBy(same => same.Count()).Key;
        var looks = Sources
            .Marked<TemplateAttribute>()
            .Where(method => method.DeclaringType.Name == "ArenaTemplates")
            .SelectMany(Sources.Run<Node>)
            .Select(node => node.GetComponent<EnvironmentGroup>())
            .Where(look => look != null)
            .ToList();

        Assert.Equal(4 * 3, looks.Count);
        Assert.All(
            looks,
            look =>
            {
                var (tint, clear) = (look.GroundColor, look.OpenGround);
                // One step of 255 is allowed for rounding: a floor red of 100 under a tint of 0.5
                // accepts 49 to 51.
                Assert.InRange(Color.ToByte(clear.R) - floor.Red * tint.R, -1, 1);
                Assert.InRange(Color.ToByte(clear.G) - floor.Green * tint.G, -1, 1);
                Assert.InRange(Color.ToByte(clear.B) - floor.Blue * tint.B, -1, 1);
            }
        );
    }

    // Past the tile's edge lies the next tile, so a detail that reaches the edge needs no margin there.
    static bool Within(Rect detail, Vector2 at, float margin)
    {
        // With a margin of 0.01, a detail from 0.2 to 0.5 holds 0.21 to 0.49, while one that
        // starts at 0 still holds 0.
        var min = new Vector2(detail.X > 0 ? detail.X + margin : 0, detail.Y > 0 ? detail.Y + margin : 0);
        var max = new Vector2(detail.XMax < 1 ? detail.XMax - margin : 1, detail.YMax < 1 ? detail.YMax - margin : 1);
        return Rect.Between(min, max).Contains(at);
    }
}
