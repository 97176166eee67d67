/*
 * Draws guns, staves, a lantern and thrown things on a square of about 100 units and offers them
 * as sprites. Sprites pairs a family name with a drawing and sends it through Weapon, either
 * directly or by way of Gun or Thrown, which first bring the drawing into the upright pose Weapon
 * expects. Weapon then yields the world sprite, its outline and its icon, with names built from
 * the family. Within a drawing, parts are painted in list order, so a later part covers the ends
 * of an earlier one; keep that order when adding a part.
 */
namespace Ironvale.Content;

/// <summary>The weapons that shoot or are thrown. Guns are drawn lying along y = 50, gripped at x = 20.</summary>
public sealed class RangedWeaponArt : WeaponArtist
{
    [Sprites]
    static IEnumerable<SpriteSource> Sprites() =>
        [
            .. Gun("Pistol", Pistol),
            .. Gun("Blunderbuss", Blunderbuss),
            .. Gun("Gatling", Gatling),
            .. Gun("Cannon", Cannon),
            .. Gun("Syringe", Syringe),
            .. Gun("Horn", Horn),
            .. Weapon("Crossbow", Crossbow),
            .. Weapon("FireStaff", FireStaff, 35),
            .. Weapon("StormRod", StormRod, 35),
            .. Weapon("Lantern", Lantern, 12),
            .. Thrown("Shuriken", Shuriken),
            .. Thrown("Dynamite", Dynamite),
            .. Thrown("Boomerang", Boomerang),
            .. Thrown("Flask", Flask),
            Hand.InWorld("Hand", 0.5f),
        ];

    /// <summary>
    /// A quarter turn to the left brings the grip from (20, 50) to (50, 80), where Weapon expects
    /// it, and points the muzzle up. The icon then leans back by 65 degrees, so a gun shows there
    /// 25 degrees above the level.
    /// </summary>
    static IEnumerable<SpriteSource> Gun(string family, Drawing lying) => Weapon(family, lying.Turn(-90), 65);

    /// <summary>
    /// Shrinks the drawing to 0.54 and centres it on (50, 70), so that the grip at (50, 80) falls
    /// within it. The projectile uses the drawing unshrunk at 0.7 units, close to the held size of
    /// 0.54 * 1.4 = 0.76.
    /// </summary>
    static IEnumerable<SpriteSource> Thrown(string family, Drawing drawing) =>
        [.. Weapon(family, drawing.At(50, 70, 0.54f), 18), drawing.InWorld("Bullet" + family, 0.7f)];

    /// <summary>
    /// Comes first in the drawings that use it, so that the body painted next hides its upper end.
    /// </summary>
    static Drawing Trigger => Line(2.4f, "40,57 Q40,69 28,67").Inked(Iron);

    static Drawing Pistol =>
        [
            Trigger,
            Line(3.6f, "24,46 19,38 15,38").Inked(Iron),
            Path("M18,47 H56 V59 H34 Q27,62 27,76 Q18,82 10,75 Q9,56 18,47Z")
                .Matte(Wood, Oval(18, 80, 14, 7).Flat(Gold)),
            Box(26, 43, 44, 12, 3).Solid(Brass),
            Box(67, 41, 7, 16, 2).Matte(Gold),
            Circle(27, 52, 4.4f).Inked(Silver),
        ];

    static Drawing Blunderbuss =>
        [
            Trigger,
            Path("M-2,54 Q14,52 22,46 H60 V60 H30 Q18,62 3,72 Q-3,66 -2,54Z").Matte(Leather),
            Path("M26,43 H56 Q72,42 81,32 V68 Q72,58 56,55 H26Z").Solid(Iron, Box(46, 30, 5, 40).Flat(Gold)),
            Oval(81, 50, 5.5f, 18).Inked(Gold, Oval(82, 50, 3, 13).Flat(Ink)),
        ];

    /// <summary>
    /// The three barrels start at y = 39, 47 and 55 and are 6 thick, which leaves gaps of 2 and
    /// centres the bundle on the gun's axis at y = 50. The housing comes last to cover their rear
    /// ends.
    /// </summary>
    static Drawing Gatling =>
        [
            Line(3.4f, "18,50 7,50 7,63 1,63").Inked(Brass),
            Box(22, 60, 18, 15, 2).Matte(Gold, Line(1.4f, "M28,60 v16 M34,60 v16").Flat(Leather)),
            Repeat(3, i => Box(40, 39 + i * 8, 48, 6, 2).Matte(Silver)),
            Box(73, 36, 6, 28, 2).Matte(Steel),
            Box(15, 35, 33, 30, 7).Solid("#4F9A6A", Box(40, 30, 9, 40).Flat(Steel), Circle(28, 51, 5).Flat(Gold)),
        ];

    /// <summary>
    /// The gold bands run from y = 30 to 70, taller than the barrel, and rely on being cut to its
    /// outline. They can therefore be moved along it without being refitted.
    /// </summary>
    static Drawing Cannon =>
        [
            Line(2.6f, "24,36 Q22,27 15,27").Inked(Paper),
            Star(13, 26, 7, 3.5f, 6).Inked(Gold),
            Line(9, "30,60 25,77").Matte(Wood),
            Path("M26,33 L74,37 V63 L26,67 C4,67 4,33 26,33Z")
                .Solid(Steel, Box(34, 30, 5, 40).Flat(Gold), Box(56, 30, 4, 40).Flat(Gold)),
            Box(70, 33, 11, 34, 4).Matte(Iron),
        ];

    /// <summary>
    /// The fill starts at x = 30 while the barrel starts at 18, so a white stretch stays empty
    /// behind it. The needle comes first, and its root disappears under the collar.
    /// </summary>
    static Drawing Syringe =>
        [
            Poly("64,48 86,50 64,52").Inked(White),
            Line(4, "M20,50 H7 M6,42 v16").Inked(Silver),
            Line(8, "27,58 23,73").Matte(Paper),
            Box(18, 39, 43, 22, 4)
                .Inked(White, Box(30, 38, 34, 24).Matte(Moss), Motifs.PlusShape.Flat(White).At(44, 50, 0.17f)),
            Box(59, 43, 8, 14, 2).Matte(Silver),
            Box(16, 36, 6, 28, 2).Matte(Silver),
        ];

    /// <summary>
    /// Rim and opening turn about the same point, (74, 49), so they stay aligned; change both
    /// angles together.
    /// </summary>
    static Drawing Horn =>
        [
            Poly("34,56 56,56 56,82 45,76 34,82").Matte(Sky, Sparkle(45, 69, 6).Flat(Paper)),
            Path("M12,36 Q30,56 52,44 Q64,38 72,30 L76,68 Q30,70 8,41Z")
                .Matte(Paper, Line(4, "M32,44 27,62 M56,38 57,70").Flat(Brass)),
            Oval(74, 49, 6, 20).Turn(-6, 74, 49).Inked(Gold, Oval(75, 49, 3, 14).Turn(-6, 74, 49).Flat(Leather)),
            Circle(10, 38, 4.4f).Matte(Gold),
        ];

    /// <summary>
    /// Already drawn upright, so it goes to Weapon without the turn that guns get. The string's
    /// lowest point and the tail of the bolt meet at (50, 70).
    /// </summary>
    public static Drawing Crossbow =>
        [
            Line(0.8f, "20,54 50,70 80,54").Inked(Paper),
            Box(44.5f, 36, 11, 58, 4).Matte(Wood, Box(40, 84, 20, 4).Flat(Gold)),
            Path("M16,56 Q26,35 50,35 Q74,35 84,56 Q68,44 50,45 Q32,44 16,56Z").Matte(Pine),
            Line(2.6f, "50,32 50,70").Inked(Paper),
            Edge(Poly("50,21 57,35 43,35"), Silver),
        ];

    /// <summary>
    /// The flame is painted before the brass cup, which hides its foot. Haft puts its wrap at y =
    /// 70 to 87, around the grip at 80, so the shaft must reach below that.
    /// </summary>
    static Drawing FireStaff =>
        [
            Haft(40, 98, Blood),
            Motifs.Flame(Ember, Gold).At(50, 21, 0.42f),
            Path("M32,28 Q38,40 50,40 Q62,40 68,28 Q70,46 55,49 V53 H45 V49 Q30,46 32,28Z").Matte(Brass),
        ];

    /// <summary>
    /// The rings narrow downwards but stay centred: x = 41 + i with width 18 - 2 * i gives 41 to
    /// 59, 42 to 58 and 43 to 57.
    /// </summary>
    static Drawing StormRod =>
        [
            Box(46.5f, 42, 7, 54, 3.5f).Matte(Steel),
            Repeat(3, i => Box(41 + i, 46 + i * 7, 18 - 2 * i, 4, 2).Inked(Ember)),
            Circle(50, 26, 18).Matte(Sky),
            Motifs.BoltShape.Inked(Gold.Light).At(50, 23, 0.42f),
            Circle(50, 95, 5).Matte(Silver),
        ];

    /// <summary>
    /// Glow, flame and the two dark dots are details of the pane and are painted within it. The
    /// roof and base follow, to cover its upper and lower edges.
    /// </summary>
    static Drawing Lantern =>
        [
            Ring(50, 29, 6, 3).Inked(Iron),
            Poly("32,46 68,46 64,80 36,80", 2)
                .Inked(
                    "#1F7F88",
                    Circle(50, 64, 22).Glow(Teal),
                    Motifs.FlameShape.Flat("#D8FFF4").At(50, 62, 0.3f),
                    Dots("46,67,2 54,67,2").Flat(Ink)
                ),
            Path("M26,48 Q40,44 44,34 H56 Q60,44 74,48Z").Matte(Violet),
            Box(32, 79, 36, 7, 3).Matte(Violet),
        ];

    /// <summary>
    /// One blade with its right half darkened is repeated at quarter turns, so the shading turns
    /// with it. The disc covers the point (50, 50) where the blades meet.
    /// </summary>
    static Drawing Shuriken =>
        [
            Poly("50,0 64,36 50,50 36,36").Inked(Silver.Light, Box(50, 0, 20, 50).Flat(Iron)).Around(4),
            Circle(50, 50, 13).Inked(Teal, Circle(50, 50, 6).Flat(Ink)),
        ];

    /// <summary>
    /// The mirrored stick covers x = 20 to 41 and 59 to 80. The middle one, from 38 to 62, overlaps
    /// both and must come after them.
    /// </summary>
    public static Drawing Dynamite =>
        [
            Line(5, "50,30 Q48,12 64,12").Inked(Paper),
            Box(20, 32, 21, 62, 6).Matte(Ember).Mirror(),
            Box(38, 28, 24, 70, 6).Solid(Ember),
            Box(18, 56, 64, 15, 3).Matte(Slate),
            Star(71, 12, 16, 8, 6).Inked(Gold),
        ];

    static Drawing Boomerang =>
        Path("M50,16 C66,16 94,62 94,74 Q90,88 76,78 Q60,50 50,48 Q40,50 24,78 Q10,88 6,74 C6,62 34,16 50,16Z")
            .Matte(
                "#E0A868",
                All(Line(7, "10,54 32,68").Flat(Teal), Line(4, "18,43 38,57").Flat(Paper)).Mirror(),
                Circle(50, 32, 5).Flat(Paper)
            );

    /// <summary>
    /// Adding the two shapes before inking gives bulb and neck a single outline, with no line
    /// across the join. In the liquid's path, T mirrors the last control point, from (30, 44) to
    /// (70, 60), so the surface swells on the left and dips on the right.
    /// </summary>
    public static Drawing Flask =>
        [
            Box(40, 3, 20, 16, 4).Matte(Wood),
            (Circle(50, 64, 33) + Box(38, 18, 24, 24)).Inked(
                Ice,
                Path("M10,52 Q30,44 50,52 T90,52 V100 H10Z").Flat(Moss),
                Motifs.PlusShape.Flat(White).At(50, 71, 0.34f)
            ),
            Box(33, 16, 34, 9, 4).Matte(White),
        ];

    /// <summary>
    /// Four thick strokes are joined to the palm as one shape, so that no outline separates the
    /// fingers from it.
    /// </summary>
    static Drawing Hand =>
        (Circle(50, 58, 30) + Line(18, "M32,44 28,20 M50,40 V12 M68,44 72,20 M30,68 12,54")).Matte(Paper);
}
