using SkiaSharp;

namespace Ironvale.Content;

/// <summary>The nine tiles of a walled yard, in greys that each arena tints.</summary>
public sealed class GroundArt : Artist
{
    const float Scale = DrawingSprites.PixelsPerUnit / 100;

    /// <summary>The grey of open ground. It leaves room above it for the top of the wall.</summary>
    public static readonly Paint Floor = "#CCCCCC";

    static readonly Paint Mortar = "#38343F";
    static readonly Paint WallFace = "#85828E";

    /// <summary>
    /// How far a detail reaches past its shapes, in the drawing's units: far enough that a smaller or blurred copy of
    /// the texture still meets open ground at the detail's edge.
    /// </summary>
    const float DetailMargin = 6;

    const float CenterSide = 600;
    const float TileSide = 100;

    [Sprites]
    static IEnumerable<SpriteSource> Sprites() =>
        [
            All(Box(-9, -9, CenterSide + 18, CenterSide + 18).Flat(Floor), Grain)
                .Framed("Map_Center", Atlas.World, CenterSide, CenterSide, Scale),
            .. Walls.Select(wall => Tile(wall.Side, wall.Drawing)),
        ];

    /// <summary>
    /// Where a tile differs from open ground, as shares of it from its bottom left. The arena's camera clears to open
    /// ground, so the rest of a tile need not be drawn.
    /// </summary>
    public static Rect[] Details(string side) =>
        side == "Center"
            ? [.. Grain.Coats.Select(speck => Share(speck.Shape.Bounds, CenterSide))]
            : [Share(Walls.Single(wall => wall.Side == side).Drawing.Bounds, TileSide)];

    static (string Side, Drawing Drawing)[] Walls =>
        [
            ("Up", FarWall),
            ("Down", NearWall),
            ("Left", SideWall.Turn(90)),
            ("Right", SideWall.Flip().Turn(90)),
            ("LeftUp", FarCorner),
            ("RightUp", FarCorner.Flip()),
            ("LeftDown", NearCorner),
            ("RightDown", NearCorner.Flip()),
        ];

    static SpriteSource Tile(string side, Drawing wall) =>
        All(Box(-9, -9, TileSide + 18, TileSide + 18).Flat(Floor), wall)
            .Framed("Map_" + side, Atlas.World, TileSide, TileSide, Scale);

    // The drawing's y runs down from the top.
    static Rect Share(SKRect bounds, float side)
    {
        bounds.Inflate(DetailMargin, DetailMargin);
        bounds.Intersect(new SKRect(0, 0, side, side));
        return new Rect(bounds.Left / side, 1 - bounds.Bottom / side, bounds.Width / side, bounds.Height / side);
    }

    static Drawing Grain =>
        [
            .. Scenery
                .Spread(seed: 1, cells: 8, spacing: 75)
                .Select(spot =>
                    Oval(spot.At.X, spot.At.Y, 4 + spot.Roll % 7, 2.5f + spot.Roll % 3)
                        .Flat(spot.Roll % 2 == 0 ? "#C2C2C4" : "#D6D6D4")
                ),
        ];

    static Drawing Block(float left, float top, float width, float height) =>
        Box(left, top, width, height, 6).Flat("#C4C2CA", Box(left - 2, top - 5, width, height, 6).Flat(White));

    static Drawing FarWall =>
        [
            Box(-9, 60, 118, 22).Flat(Ink.Alpha(0.16f)),
            Box(-9, -9, 118, 77).Flat(Mortar),
            Repeat(
                3,
                i =>
                    Box(i * 50 - 23, 32, 46, 15, 3).Flat(WallFace) + Box(i * 50 + 2, 50, 46, 14, 3).Flat(WallFace.Shade)
            ),
            Repeat(2, i => Block(i * 50 + 2, 4, 46, 25)),
        ];

    static Drawing NearWall => [Box(-9, 76, 118, 40).Flat(Mortar), Repeat(2, i => Block(i * 50 + 2, 80, 46, 17))];

    static Drawing SideWall =>
        [
            Box(20, -9, 18, 118).Flat(Ink.Alpha(0.16f)),
            Box(-9, -9, 37, 118).Flat(Mortar),
            Repeat(2, i => Block(4, i * 50 + 2, 20, 46)),
        ];

    static Drawing FarCorner => [FarWall, SideWall, Pillar(0)];

    static Drawing NearCorner => [SideWall, NearWall, Pillar(42)];

    static Drawing Pillar(float top) =>
        [
            Box(-9, top, 57, 58, 6).Flat(Mortar),
            Box(4, top + 30, 40, 24, 4).Flat(WallFace),
            Block(4, top + 4, 40, 36),
            Circle(23, top + 20, 7).Flat(Floor),
        ];
}
