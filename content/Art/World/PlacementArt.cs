/*
 * Draws the scenery and devices that stand on the field and turns them into sprites. Figures lists
 * them with their names and sizes; turrets go through one builder that adds the common post, base
 * and feet around a head drawing. The head drawings therefore show only the upper part and mean
 * little without that builder. The sprite method then collects what each figure yields.
 */
namespace Ironvale.Content;

/// <summary>The tree and the hero's devices. Every turret stands on the same blue base, so that it reads as a friend.</summary>
public sealed class PlacementArt : Artist
{
    /// <summary>
    /// A turret's kind becomes part of its sprite name, so "Bullet" gives TurretBullet. Renaming a
    /// kind renames its sprites.
    /// </summary>
    public static Figure[] Figures =>
        [
            new("Tree", 2.4f, Tree),
            new("Mine", 0.9f, Mine),
            Turret("Bullet", Sentry),
            Turret("Heal", Mender),
            Turret("Bomb", Mortar),
            Turret("Burn", Brazier),
            Turret("Laser", Prism),
            Turret("Flash", Coil),
            Turret("Ring", Fork),
        ];

    [Sprites]
    static IEnumerable<SpriteSource> Sprites() => Figures.SelectMany(figure => figure.Sprites());

    /// <summary>
    /// The post is behind the head and the base is in front of it. The post's top is at y = 54, so
    /// a head must reach below that to look attached; the Sentry's dome, for one, ends at 60. The
    /// left foot, 16 to 36, is mirrored to 64 to 84.
    /// </summary>
    static Figure Turret(string kind, Drawing head) =>
        new(
            "Turret" + kind,
            1.4f,
            [
                Box(41, 54, 18, 22).Matte(Steel),
                head,
                Poly("30,72 70,72 78,90 22,90", 3).Matte(Sky, Poly("43,78 57,78 50,86", 1).Flat(Paper)),
                Box(16, 87, 20, 8, 3).Matte(Silver).Mirror(),
            ]
        );

    /// <summary>
    /// The dark leaves hide the trunk's top at y = 56, and the lighter ones come after to form the
    /// lit crown. Ingots and fruit are last, or the leaves would bury them.
    /// </summary>
    public static Drawing Tree =>
        [
            Path("M41,56 H59 Q57,84 69,95 H56 L51,91 45,95 H31 Q43,84 41,56Z")
                .Matte(Wood, Line(1.4f, "M48,76 v9 M53,72 v6").Flat(Leather)),
            Dots("22,52,16 42,57,15 62,57,15 79,51,15 50,40,24").Matte(Pine),
            Dots("27,36,15 48,23,19 71,33,16 42,41,12 60,41,12")
                .Matte("#8FDB5A", Line(2, "M37,17 q4,-7 11,-7 M19,33 q2,-6 8,-6").Flat("#D5F7A0")),
            Motifs.Ingot(Silver).At(26, 58, 0.15f, -12),
            Motifs.Ingot(Silver).At(66, 31, 0.15f, 10),
            Circle(68, 61, 5).Solid(Ember),
            Circle(40, 35, 5).Solid(Ember),
        ];

    /// <summary>
    /// The five slanted stripes are 20 apart, the first running from x = 14 to 4 and the last from
    /// 94 to 84. They overrun the base, which trims them to its oval.
    /// </summary>
    static Drawing Mine =>
        [
            Oval(50, 80, 42, 15).Matte(Gold, Repeat(5, i => Line(6, $"{14 + i * 20},68 {4 + i * 20},98").Flat(Ink))),
            Path("M22,74 C22,44 78,44 78,74 Q50,88 22,74Z").Solid(Iron),
            Box(40, 42, 20, 16, 7).Solid(Sky),
        ];

    /// <summary>
    /// The barrel starts at x = 60 and the dome, painted later, reaches 72, so 12 units of the
    /// barrel are hidden and it seems to come from inside.
    /// </summary>
    public static Drawing Sentry =>
        [
            Box(60, 33, 30, 13, 2).Matte(Iron),
            Box(85, 30, 8, 19, 2).Matte(Brass),
            Path("M22,60 V42 C22,14 72,14 72,42 V60Z").Solid(Silver, Box(20, 52, 56, 9).Flat(Brass)),
            Circle(52, 38, 8).Inked(Sky, Circle(50, 36, 3).Flat(White)),
        ];

    public static Drawing Mender =>
        [
            Circle(50, 36, 24).Matte(Moss, Motifs.PlusShape.Flat(White).At(50, 35, 0.36f)),
            Path("M22,48 Q50,62 78,48 Q74,66 50,66 Q26,66 22,48Z").Matte(Paper),
        ];

    /// <summary>
    /// The mouth is drawn level with the barrel's top edge at y = 20. Turning the group keeps the
    /// two aligned while the barrel leans by 26 degrees.
    /// </summary>
    public static Drawing Mortar =>
        All(
                Path("M32,20 H68 L71,52 C71,76 29,76 29,52Z").Solid(Steel, Box(20, 36, 60, 6).Flat(Gold)),
                Oval(50, 20, 22, 9).Inked(Iron, Oval(50, 20, 16, 5.4f).Flat(Ink))
            )
            .Turn(26, 50, 58);

    /// <summary>
    /// The flame is first so that the bowl and its rim hide its foot and it appears to burn inside.
    /// </summary>
    public static Drawing Brazier =>
        [
            Motifs.Flame(Ember, Gold).At(50, 27, 0.52f),
            Path("M22,44 H78 Q74,67 50,67 Q26,67 22,44Z")
                .Matte(Rust, Line(3.4f, "M38,54 v5 M50,54 v7 M62,54 v5").Flat(Gold)),
            Box(18, 41, 64, 7, 3).Matte(Brass),
        ];

    /// <summary>
    /// The facets overshoot the gem's top and bottom points and are trimmed to it, so no
    /// ice-coloured sliver shows at the tips.
    /// </summary>
    public static Drawing Prism =>
        [
            Line(5, "24,36 Q24,62 50,62 Q76,62 76,36").Matte(Gold),
            Poly("50,4 67,30 50,56 33,30", 1)
                .Inked(Ice, Poly("50,0 70,30 50,60 54,30").Flat(Teal), Poly("50,0 30,30 44,30").Flat(White)),
        ];

    /// <summary>
    /// Each ring starts 4 farther right and is 8 narrower, which keeps it centred on 50: 28 to 72,
    /// then 32 to 68, then 36 to 64. They climb by 10 and end just under the ball, whose lowest
    /// point is 39.
    /// </summary>
    public static Drawing Coil =>
        [
            Repeat(3, i => Box(28 + i * 4, 61 - i * 10, 44 - i * 8, 7, 3.5f).Matte(Ember)),
            Circle(50, 24, 15).Solid(Ice),
            Motifs.BoltShape.Inked(Gold).At(20, 24, 0.26f, -30).Mirror(),
        ];

    /// <summary>
    /// The two sound waves are drawn on the left only and mirrored to the right.
    /// </summary>
    static Drawing Fork =>
        [
            Line(9, "38,14 V44 Q38,56 50,56 Q62,56 62,44 V14").Matte(Silver),
            Line(3.4f, "M24,18 q-6,12 0,24 M13,12 q-9,18 0,36").Flat(Violet.Light).Mirror(),
        ];
}
