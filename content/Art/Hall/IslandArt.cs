/*
 * Composes level pictures from a land, its landmark drawn three times, and figures placed on the
 * turf. Stand does the placing: it scales a drawing, sets its feet on a point and lays a shadow
 * beneath. Foe mirrors the drawing first, and Duel pairs a foe with the warden. Island stacks
 * rock, turf, landmarks and figures in that order and frames them.
 */
namespace Ironvale.Content;

/// <summary>Each level as a floating island of its land, with the creatures that wait there.</summary>
public sealed class IslandArt : Artist
{
    sealed record Land(Paint Turf, Paint Rock, Drawing Landmark);

    static Land Vale => new(Moss, Leather, Fir(Pine));
    static Land Quarry => new("#EDBE7E", Rust, Crystals(Ember));
    static Land Pass => new("#E6F4FF", "#6F86C4", Fir(Ice));
    static Land Forge => new("#86728C", "#4A3550", Volcano);
    static Land Void => new(Violet.Shade, Slate, Crystals(Violet));

    static Drawing Warden => HeroArt.Heroes[0];

    /// <summary>
    /// The numbers given to Stand and Foe are x, y and size, where size 50 halves the drawing. The
    /// turf is centred at y 55, and later figures cover earlier ones.
    /// </summary>
    [Sprites]
    static IEnumerable<SpriteSource> Sprites() =>
        [
            Island("Chapter_0", Vale, Stand(Warden, 44, 58, 30), Foe(ValeMonsterArt.Slime, 68, 58, 13)),
            Island("Chapter_1", Vale, Duel(ValeMonsterArt.Beetle, 22), Foe(ValeMonsterArt.Slime, 54, 63, 10)),
            Island("Chapter_2", Vale, Duel(ValeMonsterArt.SporeKing, 42)),
            Island("Chapter_3", Quarry, Duel(QuarryMonsterArt.Mole, 23), Stand(MenuArt.MineCart, 51, 50, 15)),
            Island("Chapter_4", Quarry, Duel(QuarryMonsterArt.AmberColossus, 44)),
            Island("Chapter_5", Pass, Duel(PassMonsterArt.Snowman, 26)),
            Island("Chapter_6", Pass, Duel(PassMonsterArt.OwlWings + PassMonsterArt.WinterQueen, 40)),
            Island("Chapter_7", Forge, Duel(ForgeMonsterArt.Rustguard, 28), Foe(ForgeMonsterArt.Boomer, 52, 63, 12)),
            Island("Chapter_8", Forge, Duel(ForgeMonsterArt.ForgeTyrant, 46)),
            Island("Challenge_1", Vale, Foe(ValeMonsterArt.CrimsonHorn, 50, 60, 42)),
            Island("Challenge_2", Quarry, Foe(QuarryMonsterArt.GeodeCrab, 50, 60, 42)),
            Island("Challenge_3", Pass, Foe(PassMonsterArt.RidgeYeti, 50, 60, 42)),
            Island("Challenge_4", Forge, Foe(ForgeMonsterArt.FurnaceEye, 50, 60, 42)),
            Island("Chapter_Endless", Void, Portal, Stand(Warden, 38, 61, 22)),
        ];

    /// <summary>
    /// The far landmark at y 48 comes before the nearer two. The move up by 4 is last, so callers
    /// place figures in the unmoved box; it brings the lowest rock from y 97 to 93, inside the
    /// frame's 96.
    /// </summary>
    static SpriteSource Island(string name, Land land, params Drawing figures) =>
        All(
                Poly("6,80 14,78 12,87", 1).Matte(land.Rock),
                Poly("84,78 93,80 88,90", 1).Matte(land.Rock),
                Poly("7,55 93,55 86,70 76,74 70,86 60,84 50,97 39,83 30,85 23,73 14,70", 2)
                    .Matte(
                        land.Rock,
                        Poly("62,60 100,50 100,100 50,100 58,78").Flat(land.Rock.Shade),
                        Line(0.8f, "M20,70 34,74 M42,78 52,77 M66,74 76,70").Flat(land.Rock.Light.Alpha(0.5f))
                    ),
                (Oval(50, 55, 45, 12) + Dots("16,62,3.5 28,65,4 43,67,3.5 60,66.5,4 76,64,3.5")).Inked(
                    land.Turf.Shade,
                    Oval(50, 53.5f, 44.5f, 11.5f).Flat(land.Turf),
                    Oval(48, 55, 30, 7).Flat(land.Turf.Light.Alpha(0.4f))
                ),
                Stand(land.Landmark, 29, 48, 22),
                Stand(land.Landmark, 16, 54, 29),
                Stand(land.Landmark.Flip(), 84, 53, 32),
                figures
            )
            .Move(0, -4)
            .Framed(name, Atlas.Backdrops, 100, 96, 9, new(0.62f, 0.4f));

    /// <summary>
    /// The warden is listed last and so covers the foe where they overlap.
    /// </summary>
    static Drawing Duel(Drawing monster, float size) => [Foe(monster, 65, 58, size), Stand(Warden, 31, 60, 25)];

    /// <summary>
    /// Flipped about x 50 before it is placed, so the foe keeps its middle on x.
    /// </summary>
    static Drawing Foe(Drawing monster, float x, float y, float size) => Stand(monster.Flip(), x, y, size);

    /// <summary>Puts a figure's feet on a point, over its shadow.</summary>
    static Drawing Stand(Drawing figure, float x, float y, float size) =>
        [
            Oval(x, y - 0.4f, size * 0.32f, size * 0.075f).Flat(Ink.Alpha(0.22f)),
            figure.At(x, y - (Figure.Feet - 50) * size / 100, size / 100),
        ];

    /// <summary>
    /// Tiers go from the widest up, each covering the tip of the one below: bases at y 80, 59 and
    /// 38, tips at 36, 17 and -2. BackdropArt takes only the shapes and drops these paints.
    /// </summary>
    public static Drawing Fir(Paint needles) =>
        [
            Box(44, 76, 12, 19).Matte(Leather),
            Repeat(
                3,
                i => Poly($"50,{36 - 19 * i} {84 - 7 * i},{80 - 21 * i} {16 + 7 * i},{80 - 21 * i}", 3).Matte(needles)
            ),
        ];

    /// <summary>
    /// The tall upright crystal comes last, to stand before the two leaning ones.
    /// </summary>
    static Drawing Crystals(Paint paint) =>
        [
            Motifs.Crystal(paint).At(28, 70, 0.5f, -22),
            Motifs.Crystal(paint).At(72, 73, 0.44f, 25),
            Motifs.Crystal(paint).At(50, 54, 0.84f),
        ];

    /// <summary>
    /// The flame reaches down to y 38.8, below the rim at 34, and the cone painted over it hides
    /// its foot. The lava starts above the rim and is clipped to the cone.
    /// </summary>
    static Drawing Volcano =>
        [
            Motifs.Flame(Ember, Gold).At(50, 20, 0.4f),
            Poly("36,34 64,34 88,95 12,95", 3)
                .Matte(Slate, Path("M30,30 H70 V46 L61,44 58,64 50,48 43,56 30,44Z").Flat(Ember)),
        ];

    /// <summary>
    /// Drawn in the island's own coordinates, so it is passed without Stand; its foot at y 57 lies
    /// on the turf. The inner oval's radii are both 4.5 smaller, which leaves an iron ring, with
    /// the crystal on its top at y 11.
    /// </summary>
    static Drawing Portal =>
        [
            Oval(56, 34, 17, 23).Matte(Iron),
            Oval(56, 34, 12.5f, 18.5f)
                .Inked(
                    Night,
                    Line(2.4f, "M56,34 q4,-2 3,-6 q-8,-6 -11,6 q2,14 14,9 q10,-14 -2,-24").Flat(Violet),
                    Circle(56, 34, 14).Glow(Pink.Alpha(0.7f))
                ),
            Motifs.Crystal(Pink).At(56, 11, 0.11f),
        ];
}
