/*
 * Builds one repeating ground tile per arena, named after it with "_Beyond". Sprites picks the
 * ground colour and a function that turns a spot's roll into a tree, rock or slab. Tile scatters
 * these with Scenery.Spread, wraps them round the edges and frames the result.
 */
namespace Ironvale.Content;

/// <summary>The country outside each arena's wall, as a tile that repeats. It is dark, so that the yard looks lit.</summary>
public sealed class SurroundingsArt : Artist
{
    const float Side = 600;

    [Sprites]
    static IEnumerable<SpriteSource> Sprites() =>
        [
            Tile(Scenery.Vale, "#12302E", 4, roll => Treetop(roll % 3 == 0 ? "#27604A" : "#1E5042")),
            Tile(Scenery.Quarry, "#45291F", 4, roll => Crag(roll % 2 == 0 ? "#7A4E30" : "#6A422C", roll % 5 == 0)),
            Tile(Scenery.Pass, "#2C3F68", 4, roll => Fir(roll % 2 == 0 ? "#24506A" : "#1E4260")),
            Tile(Scenery.Forge, "#B8481F", 4, Crust),
        ];

    /// <summary>
    /// With four cells the spacing is 150 and a drawing is enlarged by 150 / 72, about 2.08, so
    /// neighbours overlap. Spots are kept up to one spacing outside the tile, which is 72 units of
    /// the drawing; anything reaching further from its centre would be cut at the seam. Copies
    /// share their spot's roll, so both sides of a seam match, and sorting by Y lets lower things
    /// cover higher ones.
    /// </summary>
    static SpriteSource Tile(Scenery arena, Paint ground, int cells, Func<int, Drawing> thing)
    {
        var spacing = Side / cells;
        var spots = Scenery.Spread(seed: 3, cells, spacing).ToList();
        // Whatever crosses one edge of the tile must come back in at the opposite one.
        var things =
            from row in Enumerable.Range(-1, 3)
            from column in Enumerable.Range(-1, 3)
            from spot in spots
            let at = spot.At + new Vector2(column, row) * Side
            where Math.Max(Math.Abs(at.X - Side / 2), Math.Abs(at.Y - Side / 2)) < Side / 2 + spacing
            orderby at.Y
            select thing(spot.Roll).At(at.X, at.Y, spacing / 72);
        // The ground overruns the frame by 9 on every side, so that its own edge stays out of the
        // tile.
        return All([Box(-9, -9, Side + 18, Side + 18).Flat(ground), .. things])
            .Framed(
                arena.Name + "_Beyond",
                Atlas.World,
                Side,
                Side,
                DrawingSprites.PixelsPerUnit / 100,
                new(4, 0) { Paint = ground.Mix(Ink, 0.4f) }
            );
    }

    static Drawing Treetop(Paint leaves) =>
        Dots("50,50,32 22,54,20 34,28,20 62,24,20 80,48,19 68,72,20 38,74,19")
            .Matte(
                leaves,
                Line(3, "M26,30 q4,-10 14,-10 M52,40 q8,-6 15,0 M30,58 q7,-6 14,0").Flat(leaves.Mix(Moss, 0.2f))
            );

    static Drawing Crag(Paint rock, bool hasAmber) =>
        [
            Poly("4,74 12,30 40,12 80,18 96,52 90,84 44,92", 6)
                .Matte(
                    rock,
                    Poly("10,30 40,10 82,16 88,40 52,52 20,46", 4).Flat(rock.Mix(Gold, 0.14f)),
                    Line(2, "M52,52 48,74 54,90 M20,46 22,66").Flat(rock.Shade)
                ),
            hasAmber
                ? Motifs.Crystal("#C9812F").At(46, 22, 0.3f, -12) + Motifs.Crystal("#C9812F").At(59, 28, 0.2f, 24)
                : [],
        ];

    /// <summary>
    /// Tiers shrink towards (50, -30), above the tree, and so climb as well: their bases lie at
    /// about y = 94, 64 and 34. Each is painted over the one below.
    /// </summary>
    static Drawing Fir(Paint needles) =>
        Repeat(
            3,
            tier =>
                Poly("50,36 92,94 8,94", 4)
                    .Matte(needles, Path("M0,30 H100 V80 Q80,90 68,78 Q56,90 44,78 Q28,90 0,78Z").Flat("#6384B0"))
                    .Scale(1 - tier * 0.24f, 50, -30)
        );

    /// <summary>
    /// The slab and its cracks are turned by the same angle, taken from the roll, so the cracks
    /// keep their place on it.
    /// </summary>
    static Drawing Crust(int roll) =>
        [
            Circle(50, 50, 66).Glow(Ember.Alpha(0.35f)),
            Poly("2,56 16,16 56,4 94,26 96,70 62,94 20,88", 8)
                .Scale(0.84f)
                .Turn(roll % 360)
                .Matte("#33263C", Line(2, "M30,34 48,48 44,66 M48,48 68,44").Turn(roll % 360).Flat("#7A3528")),
        ];
}
