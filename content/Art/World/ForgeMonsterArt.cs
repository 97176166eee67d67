/*
 * Defines six monsters, from the small imp to the forge's boss. Figures pairs a name and a world
 * size with a drawing, and Sprites lets each Figure produce its sprites. The drawings are lists
 * painted from back to front in a 100-unit square, so the order of parts decides what overlaps
 * what. Faces are set to the right of the body's middle because the figures look that way.
 */
namespace Ironvale.Content;

/// <summary>What lives in the Ember Forge, in hot colours against its ash.</summary>
public sealed class ForgeMonsterArt : CreatureArtist
{
    static readonly Paint Coal = "#45425F";

    /// <summary>
    /// The names become the sprites' names, with endings such as _Flash and _Icon, so a rename
    /// reaches whatever looks them up. Each figure gives four sprites, and the imp a fifth for its
    /// wings. The array is built anew on every read.
    /// </summary>
    public static Figure[] Figures =>
        [
            new("Imp", 1.35f, Imp) { Wings = ValeMonsterArt.BatWings(Ember, Rust).Scale(0.82f) },
            new("Boomer", 1.3f, Boomer),
            new("Bell", 1.45f, Bell),
            new("Rustguard", 1.75f, Rustguard),
            new("EliteEye", 2.8f, FurnaceEye),
            new("BossFurnace", 4.8f, ForgeTyrant),
        ];

    [Sprites]
    static IEnumerable<SpriteSource> Sprites() => Figures.SelectMany(figure => figure.Sprites());

    /// <summary>
    /// Trunk and legs are joined before painting, so one outline runs round them. The horns are
    /// mirrored about 52, the middle of the head, and come before it so that it hides their roots.
    /// The eyes centre on 56, which turns the face to the right.
    /// </summary>
    static Drawing Imp =>
        [
            Line(3, "42,78 Q22,90 16,74").Inked(Blood),
            Poly("14,63 22,76 9,77").Inked(Gold),
            (Oval(51, 71, 14, 14) + Line(7, "M45,80 43,90 M58,80 60,90")).Matte(Blood, Oval(54, 74, 7, 8).Flat(Skin)),
            Path("M34,30 Q22,20 30,5 Q34,16 45,20Z").Matte(Paper).Mirror(52),
            Oval(52, 41, 25, 22).Solid(Blood),
            Lamps(56, 38, 7, 20, Gold),
            Maw(56, 49, 24, 9),
        ];

    /// <summary>
    /// The feet come first so that the round body covers their tops. The spark is drawn last, over
    /// the end of the fuse at (22, 14).
    /// </summary>
    public static Drawing Boomer =>
        [
            Feet(Ember, 30, 10),
            Line(3.4f, "38,24 Q34,10 22,14").Inked(Paper),
            Box(30, 20, 20, 12, 2).Turn(-20, 40, 26).Matte(Brass),
            Circle(51, 58, 31)
                .Solid(
                    Coal,
                    Oval(56, 88, 34, 20).Glow(Ember),
                    Poly("40,68 47,72 53,67 59,72 65,67 71,71 77,66 72,78 65,75 59,81 53,76 46,79").Flat(Gold)
                ),
            Glare(58, 53, 8, 23),
            Star(17, 14, 13, 6, 7).Inked(Ember, Circle(17, 14, 5).Flat(Paper)),
        ];

    /// <summary>
    /// The rim is painted after the bell and spans y 67 to 78, which hides the bell's straight
    /// lower edge at 70 and the start of the crack.
    /// </summary>
    static Drawing Bell =>
        [
            Line(4, "38,76 36,92 30,93").Inked(Iron).Mirror(),
            Ring(50, 15, 7, 4.5f).Matte(Iron),
            Path("M50,20 C20,20 30,54 16,70 H84 C70,54 80,20 50,20Z")
                .Solid(Brass, Line(4, "20,35 Q50,29 80,35").Flat(Teal), Line(1.8f, "34,72 38,62 33,57").Flat(Ink)),
            Box(11, 67, 78, 11, 5).Matte(Gold),
            Glare(55, 49, 7, 20),
            Line(3, "M14,30 q-7,9 -6,20 M86,30 q7,9 6,20").Flat(Gold),
        ];

    /// <summary>
    /// Depth comes from order: the arm at x 76 is painted before the torso and lies behind it,
    /// while the arm at x 9 and its shoulder cog come after and lie in front. The helmet reaches
    /// down to 46, over the torso's top at 40, to cover the joint.
    /// </summary>
    public static Drawing Rustguard =>
        [
            Box(30, 76, 16, 19, 3).Matte(Steel).Mirror(),
            Box(24, 14, 9, 28, 2).Matte(Steel, Box(20, 18, 20, 3).Flat(Iron)),
            Box(76, 52, 16, 26, 6).Matte(Iron.Shade),
            Poly("22,40 80,40 73,82 29,82", 6)
                .Matte(
                    Rust,
                    Dots("34,74,6 72,46,7").Flat("#5FB5A0"),
                    Box(44, 55, 24, 17, 4).Flat(Ink),
                    Line(3.4f, "M50,60 v7 M56,60 v7 M62,60 v7").Flat(Gold)
                ),
            Path("M36,46 V30 C36,8 74,8 74,30 V46Z")
                .Solid(
                    Rust,
                    Box(44, 27, 34, 12, 5).Flat(Ink),
                    Circle(62, 33, 4.6f).Flat(Gold),
                    Circle(62, 33, 2).Flat(White)
                ),
            Box(9, 54, 19, 28, 7).Matte(Iron, Line(1.6f, "8,70 h22").Flat(Ink)),
            Cog(21, 49, 15, 11).Matte(Brass, Circle(21, 49, 4).Flat(Ink)),
        ];

    /// <summary>
    /// The flame is turned upside down as a jet and starts beneath the cog, which hides its root.
    /// Ten rivets circle (50, 42) at 42 - 16.5 = 25.5, between the eye's radius of 21 and the coal
    /// plate's of 28. The lid is the eye's last layer, so it cuts across the top of the iris.
    /// </summary>
    public static Drawing FurnaceEye =>
        [
            Motifs.Flame(Ember, Gold).At(50, 83, 0.27f, 180),
            Line(3.5f, "26,62 12,72 16,84").Matte(Iron).Mirror(),
            Path("M16,80 q-10,4 -5,14 l5,-7 6,6 q4,-10 -6,-13Z").Matte(Brass).Mirror(),
            Cog(50, 42, 40, 32, 10).Matte(Brass),
            Circle(50, 42, 28).Matte(Coal),
            Circle(50, 16.5f, 1.3f).Flat(Gold).Around(10, 50, 42),
            Circle(51, 42, 21)
                .Inked(
                    Paper,
                    Line(1, "M30,46 l7,1 3,4 M40,60 l4,-5 M70,54 l-5,-2").Flat(Blood),
                    Circle(55, 44, 13).Flat(Blood),
                    Circle(55, 45, 9).Flat(Ember),
                    Oval(55, 44, 3.4f, 10).Flat(Ink),
                    Circle(49, 42, 2.6f).Flat(White),
                    Poly("24,16 78,16 78,28 53,36 24,27").Matte(Rust)
                ),
        ];

    /// <summary>
    /// Chimneys and shoulder plates are put together for the left and mirrored as groups, so flames
    /// and trim follow their side. In the belly the flames are painted before the silver teeth,
    /// which then stand in front of the fire. The crown's flame comes before the head and rises
    /// from behind it. On the right the order is handle, hammer head, fist: the fist, from x 82 to
    /// 98, must stay last to close round the handle at 90.
    /// </summary>
    public static Drawing ForgeTyrant =>
        [
            Poly("30,76 46,76 47,95 24,95", 3).Matte(Coal, Box(20, 89, 30, 7).Flat(Brass)).Mirror(),
            All(
                    Motifs.Flame(Ember, Gold).At(26, 9, 0.17f, -8),
                    Poly("22,18 31,17 35,40 25,40").Matte(Steel),
                    Box(19.5f, 15, 14, 5, 1.5f).Matte(Brass)
                )
                .Mirror(),
            Line(8, "M20,48 11,64 M80,48 89,66").Matte(Steel),
            Path("M22,42 Q50,24 78,42 Q86,66 72,83 H28 Q14,66 22,42Z")
                .Matte(
                    Steel,
                    Line(4, "20,80 h60").Flat(Brass),
                    Dots("28,56,1.2 27,64,1.2 29,72,1.2 76,56,1.2 76,64,1.2").Flat(Silver)
                ),
            Path("M34,75 V62 C34,44 70,44 70,62 V75Z")
                .Inked(
                    Blood,
                    Motifs.FlameShape.Flat(Ember).At(44, 65, 0.3f).Mirror(52),
                    Motifs.FlameShape.Flat(Gold).At(52, 67, 0.28f),
                    Oval(52, 76, 9, 7).Flat(Paper),
                    Poly("32,44 72,44 70,56 66,62 63,53 58,60 55,52 49,52 46,60 41,53 38,62 34,56").Inked(Silver),
                    Poly("34,78 39,68 44,76 60,76 65,68 70,78").Inked(Silver)
                ),
            Motifs.Flame(Blood, Gold).At(52, 11, 0.23f),
            Path("M37,42 V24 L35,14 43,19 52,15 61,19 69,14 67,24 V42 Q52,47 37,42Z")
                .Matte(
                    Coal,
                    Poly("30,10 74,10 74,25 30,25").Flat(Gold),
                    Circle(53, 33, 14).Glow(Blood.Alpha(0.7f)),
                    Lamps(54, 32, 4.6f, 14, Gold),
                    Line(1.2f, "M49,40 v4 M54,40 v5 M59,40 v4").Flat(Ember)
                ),
            All(
                    Poly("8,42 2,29 16,35").Matte(Paper),
                    Path("M6,52 Q4,32 24,34 Q34,40 29,50Z").Solid(Rust, Line(3, "4,52 30,49").Flat(Brass))
                )
                .Mirror(),
            Box(2, 61, 17, 17, 5).Matte(Coal, Line(1, "M8,71 v8 M13,71 v8").Flat(Ink)),
            Line(3.4f, "90,56 90,82").Matte(Wood),
            Box(77, 78, 27, 16, 2).Solid(Iron, Box(98, 76, 8, 20).Flat(Ember), Box(75, 76, 7, 20).Flat(Ember)),
            Box(82, 60, 16, 14, 5).Matte(Coal),
        ];
}
