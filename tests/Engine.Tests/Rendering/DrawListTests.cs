/*
 * Checks the quads that DrawList produces for sprites, rectangles, slices and tiles by looking at
 * their vertices. xUnit makes a new list and sprite for each case, so clips, transform and opacity
 * set in one do not reach the next. Quads are read as four vertices in order around the edge, so
 * indices 0 and 2 are opposite corners, and Area adds up their surfaces. The sprite is 100 by 100
 * pixels, which makes texture coordinates plain hundredths.
 */
using System.Numerics;

namespace Ironvale.Engine.Tests;

public sealed class DrawListTests
{
    readonly DrawList list = new();
    readonly Sprite sprite = Sprite.Of(new Texture(100, 100));

    [Fact]
    public void Clipping_cuts_the_picture_with_the_quad_and_keeps_the_batch_whole()
    {
        // Added before any clip, so it stays whole and counts 100 in the area.
        list.AddSprite(sprite, new Rect(0, 0, 10, 10), Color.White);
        list.PushClip(new Rect(0, 0, 150, 500));
        // Clips intersect: x from 0 to 150 and y from 125 to 500 remain. The quad at 100 to 200 is
        // cut to 50 by 75, and the one at 300 yields no vertices.
        list.PushClip(new Rect(0, 125, 500, 500));
        list.AddSprite(sprite, new Rect(100, 100, 100, 100), Color.White);
        list.AddSprite(sprite, new Rect(300, 300, 100, 100), Color.White);

        Assert.Equal(2, Assert.Single(list.Batches).QuadCount);
        // The corner lies half way across the quad and a quarter of the way up. V counts from the
        // top, so it is 1 - 0.25 = 0.75.
        Assert.Contains(new Vertex(new(150, 125), uint.MaxValue, new(0.5f, 0.75f)), list.Vertices);
        Assert.Equal(100 + 50 * 75, Area(), 0.1f);
    }

    [Fact]
    public void A_turned_quad_is_clipped_to_an_octagon()
    {
        // The clip and the turned square share the centre (500, 500) and the side 100, so the
        // overlap is a regular octagon. Its area is 2(√2 - 1) · 100², about 8284.
        list.PushClip(new Rect(450, 450, 100, 100));
        list.Transform = Matrix3x2.CreateRotation(MathF.PI / 4) * Matrix3x2.CreateTranslation(500, 500);
        list.AddRect(new Rect(-50, -50, 100, 100), Color.White);

        Assert.Equal(2 * (MathF.Sqrt(2) - 1) * 100 * 100, Area(), 1f);
    }

    [Theory]
    [InlineData(200, new float[] { 0, 10, 170, 200 })]
    [InlineData(20, new float[] { 0, 5, 20 })]
    public void Slices_keep_their_borders_until_they_do_not_fit(float width, float[] edges)
    {
        // At width 200 the borders keep 10 and 30, giving edges at 10 and 170. At width 20 their
        // sum of 40 does not fit, so both are halved to 5 and 15 and the middle vanishes.
        sprite.Border = new Border(Left: 10, Bottom: 0, Right: 30, Top: 0);
        list.AddSliced(sprite, new Rect(0, 0, width, 50), Color.White, 1);

        Assert.Equal(edges, list.Vertices.Select(vertex => vertex.Position.X).Distinct().Order());
        // The texture is cut at the same places in both cases: narrow borders are squeezed, not
        // cropped.
        Assert.Equal([0, 0.1f, 0.7f, 1], list.Vertices.Select(vertex => vertex.Uv.X).Distinct().Order());
    }

    [Fact]
    public void Tiles_cover_their_area_exactly_and_only_where_it_is_on_screen()
    {
        list.AddTiled(sprite, new Rect(0, 0, 250, 100), new Vector2(100), Color.White);
        // Two whole tiles and a half one. The third vertex from a quad's start is the corner
        // opposite its first, so the last tile ends at U 0.5.
        Assert.Equal((3, 25_000, 0.5f), (list.QuadCount, Area(), list.Vertices[^2].Uv.X));

        list.Clear();
        // The area would hold 2000 by 2000 tiles, four million quads. Only the 351 near the screen
        // may be made.
        list.AddTiled(sprite, new Rect(-1e5f, -1e5f, 2e5f, 2e5f), new Vector2(100), Color.White);
        Assert.Equal(13 * 27, list.QuadCount);
    }

    [Theory]
    [InlineData(new float[] { 50, 25, 100, 50 }, new float[0], 25_000 - 100 * 50)]
    [InlineData(new float[0], new float[] { 0, 0, 0.5f, 0.5f, 0.75f, 0.5f, 0.5f, 0.5f }, 3 * 2500 + 2 * 1250)]
    [InlineData(new float[] { 50, 25, 100, 50 }, new float[] { 0, 0, 1, 0.5f }, 250 * 50 - 100 * 25)]
    public void Tiles_leave_out_their_hole_and_draw_only_their_details(float[] hole, float[] details, float area)
    {
        // Details are fractions of a tile. The one from 0.75 to 1.25 is cut at the tile's edge,
        // giving 25 by 50 = 1250 in each whole tile and nothing in the half one.
        Rect RectAt(float[] numbers, int i) => new(numbers[i], numbers[i + 1], numbers[i + 2], numbers[i + 3]);
        var holeRect = hole.Length == 0 ? default : RectAt(hole, 0);
        Rect[] parts = [.. Enumerable.Range(0, details.Length / 4).Select(i => RectAt(details, 4 * i))];

        list.AddTiled(sprite, new Rect(0, 0, 250, 100), new Vector2(100), Color.White, holeRect, parts);

        Assert.Equal(area, Area(), 0.1f);
        Assert.All(
            list.Vertices.Chunk(4),
            quad => Assert.False(holeRect.Overlaps(Rect.Between(quad[0].Position, quad[2].Position)))
        );
        // Every piece shows the part of the sprite that lies under it, counting from the area's bottom left.
        Assert.All(
            list.Vertices,
            corner =>
            {
                // Position in tiles minus position within the sprite must be a whole tile number.
                // The corner (250, 100) with UV (0.5, 0) gives (2.5, 1) - (0.5, 1) = (2, 0).
                var offset = corner.Position / 100 - new Vector2(corner.Uv.X, 1 - corner.Uv.Y);
                Assert.InRange(Vector2.Distance(Vector2.Round(offset), offset), 0, 1e-5f);
            }
        );
    }

    [Theory]
    [InlineData(false, 0x80004080)]
    [InlineData(true, 0x00004080)]
    public void Colours_are_premultiplied_and_additive_ones_cover_nothing(bool additive, uint packed)
    {
        (list.Opacity, list.Additive) = (0.5f, additive);
        // Half opacity gives alpha 0x80, red 0x80 and green 0.25, or 0x40, with red in the lowest
        // byte. Additive drawing keeps the colours and sets alpha to 0.
        list.AddRect(new Rect(0, 0, 10, 10), new Color(1, 0.5f, 0));
        Assert.Equal(packed, list.Vertices[0].Color);
    }

    /// <summary>
    /// Half the cross product of the diagonals is the area of a quad, turned or not, and also of
    /// one shrunk to a triangle. Overlapping quads are counted twice.
    /// </summary>
    float Area() =>
        list
            .Vertices.Chunk(4)
            .Sum(quad =>
            {
                var (one, other) = (quad[2].Position - quad[0].Position, quad[3].Position - quad[1].Position);
                return Math.Abs(one.X * other.Y - one.Y * other.X) / 2;
            });
}
