namespace Ironvale.Content;

/// <summary>The nine tiles of a walled yard, in greys that each arena tints.</summary>
public sealed class GroundArt : Artist
{
    const float Scale = DrawingSprites.PixelsPerUnit / 100;

    /// <summary>The grey of open ground. It leaves room above it for the top of the wall.</summary>
    public static readonly Paint Floor = "#CCCCCC";

    static readonly Paint Mortar = "#38343F";
    static readonly Paint WallFace = "#85828E";

    [Sprites]
    static IEnumerable<SpriteSource> Sprites() =>
        [
            All(Box(-9, -9, 618, 618).Flat(Floor), Grain).Framed("Map_Center", Atlas.World, 600, 600, Scale),
            Tile("Up", FarWall),
            Tile("Down", NearWall),
            Tile("Left", SideWall.Turn(90)),
            Tile("Right", SideWall.Flip().Turn(90)),
            Tile("LeftUp", FarCorner),
            Tile("RightUp", FarCorner.Flip()),
            Tile("LeftDown", NearCorner),
            Tile("RightDown", NearCorner.Flip()),
        ];

    static SpriteSource Tile(string side, Drawing wall) =>
        All(Box(-9, -9, 118, 118).Flat(Floor), wall).Framed("Map_" + side, Atlas.World, 100, 100, Scale);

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
