/*
 * Packs four single-colour plates and reads the pages back pixel by pixel, to show that the
 * sprites do not overlap, that each is ringed by its own colour and that an alias shares its
 * sprite's region.
 */
using SkiaSharp;

namespace Ironvale.Content.Tests;

public sealed class AtlasPackerTests
{
    [Fact]
    public void Each_sprite_keeps_its_own_pixels_out_to_a_smeared_edge_even_when_a_page_runs_full()
    {
        (string Colour, int Width, int Height)[] plates =
        [
            ("#FF0000", 30, 10),
            ("#00FF00", 17, 21),
            ("#0000FF", AtlasPacker.PageSize - 8, 12),
            ("#FFFF00", 5, AtlasPacker.PageSize - 8),
        ];

        var atlas = AtlasPacker.Pack("Test", plates.Select(plate => Plate(plate.Colour, plate.Width, plate.Height)));

        // The two long plates cannot share a page: with a 2-pixel ring they need PageSize - 4 and
        // 9 pixels across, or 16 and PageSize - 4 down.
        Assert.Equal(2, atlas.Sprites.DistinctBy(sprite => sprite.Texture).Count());
        foreach (var (colour, width, height) in plates)
        {
            var sprite = atlas.GetSprite(colour);
            Assert.Equal(new Vector2(width, height), sprite.PixelSize);
            Assert.Equal(sprite.Region, atlas.GetSprite($"also {colour}").Region);
            using var page = SKBitmap.Decode(sprite.Texture.Png);
            // Starting at -2 takes in the smeared ring as well as the plate.
            for (int y = -2; y < height + 2; y++)
            for (int x = -2; x < width + 2; x++)
                Assert.Equal(
                    SKColor.Parse(colour),
                    page.GetPixel((int)sprite.Region.Min.X + x, (int)sprite.Region.Min.Y + y)
                );
        }
    }

    /// <summary>
    /// The colour doubles as the sprite's name, so the test can look it up by it.
    /// </summary>
    static SpriteSource Plate(string colour, int width, int height) =>
        new(
            colour,
            Atlas.Kit,
            $"""
            <svg xmlns="http://www.w3.org/2000/svg" width="{width}" height="{height}">
              <rect width="{width}" height="{height}" fill="{colour}"/>
            </svg>
            """
        )
        {
            Aliases = [$"also {colour}"],
        };
}
