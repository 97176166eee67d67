/*
 * Draws the creatures of the quarry level and turns them into sprites. Figures gives each drawing
 * its name and size, and the sprite method gathers the frames they yield. The drawings share
 * inherited helpers for feet and eyes and a local claw that two of them reuse at different scales
 * and angles. Parts run from back to front, with the far limb before the body and the near one
 * after it.
 */
namespace Ironvale.Content;

/// <summary>What lives in the Amber Quarry, in cool colours against its sand.</summary>
public sealed class QuarryMonsterArt : CreatureArtist
{
    static readonly Paint Granite = "#9AA0B8";
    static readonly Paint Pelt = "#6E5A86";
    static readonly Paint Shell = "#4F7FD6";

    /// <summary>
    /// The sizes run from 0.85 for the Pebble to 4.6 for the Colossus, though the drawings fill
    /// sheets of similar extent. Fine lines are therefore enlarged far more on the last two
    /// entries, which is worth checking when adding detail.
    /// </summary>
    public static Figure[] Figures =>
        [
            new("Rubble", 1.6f, Rubble),
            new("Pebble", 0.85f, Pebble),
            new("Mole", 1.4f, Mole),
            new("Scorpion", 1.5f, Scorpion),
            new("Cactus", 1.35f, Cactus),
            new("EliteCrab", 3, GeodeCrab),
            new("BossGolem", 4.6f, AmberColossus),
        ];

    [Sprites]
    static IEnumerable<SpriteSource> Sprites() => Figures.SelectMany(figure => figure.Sprites());

    /// <summary>
    /// One arm comes before the body and the other after it, which gives the depth. The moss has a
    /// ragged lower edge but a plain top, as the stone's outline trims it. The dark slot must
    /// precede the glowing eyes set into it.
    /// </summary>
    static Drawing Rubble =>
        [
            Box(28, 78, 18, 17, 4).Matte(Steel).Mirror(),
            Poly("78,58 92,56 98,72 92,84 78,82", 4).Matte(Granite.Shade),
            Poly("18,40 34,20 66,18 84,38 84,70 70,84 30,84 16,68", 6)
                .Matte(
                    Granite,
                    Path("M10,44 Q22,46 26,36 Q36,42 42,31 Q54,35 60,26 Q70,28 72,14 H10Z").Flat(Moss),
                    Line(2, "M80,36 70,40 M36,84 40,74 35,68").Flat(Slate),
                    Poly("38,44 58,49 80,44 79,59 40,60", 3).Flat(Ink),
                    Lamps(60, 52, 5.6f, 20, Gold),
                    Line(2.6f, "50,72 56,68 62,72 69,68").Flat(Ink)
                ),
            Poly("4,62 16,54 29,62 28,80 16,86 3,78", 4).Solid(Granite),
        ];

    static Drawing Pebble =>
        [
            Feet(Steel, 30, 10),
            Poly("12,58 30,28 64,24 88,52 82,84 22,86", 8)
                .Solid(Granite, Poly("52,20 70,20 84,44 66,40", 4).Flat(Moss)),
            Glare(57, 60, 9, 26),
        ];

    /// <summary>
    /// The fuse and stick turn together by -10 degrees about (16, 50), which brings the fuse's end
    /// from (22, 16) to about (16, 15.5). The spark is outside that group and placed by hand near
    /// that spot, so a change to the turn means moving the spark as well.
    /// </summary>
    public static Drawing Mole =>
        [
            Feet(Pink, 28, 9),
            All(
                    Line(2.4f, "16,26 q0,-8 6,-10").Inked(Paper),
                    Box(9, 25, 14, 32, 3).Matte(Blood, Box(5, 36, 22, 6).Flat(Paper))
                )
                .Turn(-10, 16, 50),
            Star(18, 14, 9, 4, 6).Flat(Gold),
            Path("M22,76 C18,14 82,14 80,76 Q80,90 50,90 Q22,90 22,76Z")
                .Solid(Pelt, Oval(56, 82, 18, 14).Flat("#C9B4D0")),
            Line(6, "25,47 70,45").Flat(Leather),
            Dots("51,45,7.5 69,44,6.5")
                .Inked(Brass, Dots("51,45,5 69,44,4.2").Flat(Ink), Dots("49,43,1.8 68,42,1.6").Flat(White)),
            Box(62, 63, 10, 9, 2).Inked(White, Line(1.2f, "67,62 v12").Flat(Ink)),
            Path("M52,56 Q66,50 86,54 Q80,66 62,66 Q52,65 52,56Z").Matte("#C9B4D0"),
            Oval(85, 55, 6.5f, 5.5f).Solid(Pink),
            Circle(20, 58, 7).Matte(Pink),
        ];

    /// <summary>
    /// The tail is a chain of circles climbing from y = 70 to 22, each painted over the one before,
    /// with the crystal sting behind them. The far claw is shaded and precedes the body; the near
    /// one is last and slightly larger, 0.3 against 0.28.
    /// </summary>
    static Drawing Scorpion =>
        [
            Line(4, "M34,82 26,87 25,93 M46,84 42,93 M58,84 60,93").Inked(Slate),
            Motifs.Crystal(Violet).At(53, 23, 0.34f, 110),
            Circle(22, 70, 10).Matte(Teal),
            Circle(14, 54, 9).Matte(Teal),
            Circle(16, 37, 8.5f).Matte(Teal),
            Circle(30, 22, 11).Solid(Teal),
            Pincer(Teal.Shade).At(88, 60, 0.28f, 25),
            Oval(52, 72, 27, 16).Solid(Teal, Line(2, "M38,56 q-6,16 0,32 M48,54 q-6,16 0,34").Flat(Teal.Shade.Shade)),
            Glare(64, 67, 5.8f, 15),
            Pincer(Teal).At(82, 84, 0.3f, 80),
        ];

    /// <summary>
    /// The claw fills most of the 100-unit sheet with its opening at the top, notched down to y =
    /// 50. Callers shrink, place and turn it with At, so a change to this shape alters both the
    /// scorpion and the crab.
    /// </summary>
    static Drawing Pincer(Paint paint) =>
        Path("M50,96 C4,90 4,26 40,2 Q36,36 52,50 Q68,40 68,14 C100,40 92,92 50,96Z").Solid(paint);

    /// <summary>
    /// The flower is one petal repeated five times about (44, 22), 72 degrees apart. The petals
    /// have radius 6 and sit 7 from the centre, so neighbours overlap, and the red middle is
    /// painted last to cover where they meet.
    /// </summary>
    public static Drawing Cactus =>
        [
            Feet(Leather, 28, 9),
            Star(50, 57, 44, 27, 13).Inked(Paper),
            Oval(50, 58, 33, 31)
                .Solid(Pine.Mix(Moss, 0.4f), Line(2.4f, "M50,26 Q18,56 42,90 M50,26 Q88,56 64,90").Flat(Pine.Shade)),
            Glare(56, 56, 7.5f, 21),
            Line(2.8f, "49,74 q7,-6 15,0").Flat(Ink),
            Circle(44, 15, 6).Inked(Gold).Around(5, 44, 22),
            Circle(44, 22, 4).Inked(Ember),
        ];

    /// <summary>
    /// The three large crystals precede the shell, so they seem to grow out of it, while the two
    /// small ones follow and sit on its front. The right claw is flipped before it is placed;
    /// flipping afterwards would carry it from x = 89 to the other side. It is also larger, 0.38
    /// against 0.32, which makes the pair uneven.
    /// </summary>
    public static Drawing GeodeCrab =>
        [
            Line(4.5f, "M28,76 14,80 11,93 M34,80 25,85 24,93 M42,82 37,93").Matte(Shell).Mirror(),
            Motifs.Crystal(Pink).At(31, 36, 0.32f, -28),
            Motifs.Crystal(Pink).At(70, 35, 0.32f, 26),
            Motifs.Crystal(Violet).At(50, 27, 0.46f, 4),
            Poly("20,66 25,48 40,41 62,41 76,48 81,66", 4)
                .Matte(Granite, Line(1.4f, "M34,44 38,52 33,58 M66,44 62,51").Flat(Slate)),
            Motifs.Crystal(Violet).At(40, 41, 0.2f, -14),
            Motifs.Crystal(Violet).At(60, 43, 0.16f, 18),
            Line(6, "26,72 12,66").Matte(Shell).Mirror(),
            Oval(50, 71, 29, 15).Matte(Shell, Oval(53, 87, 22, 8).Flat(Ice)),
            Glare(54, 63, 6, 17),
            Maw(54, 73, 15, 7),
            Pincer(Shell).At(11, 55, 0.32f, -14),
            Pincer(Shell).Flip().At(89, 53, 0.38f, 14),
        ];

    /// <summary>
    /// Legs, crystals, arms, shoulders and fists are drawn for the left and mirrored about the
    /// middle, while the chest's core and the head sit slightly to the right. The shoulders follow
    /// the crystals and hide their feet. The chest's cracks start at (52, 54) and the core is
    /// painted later over that point, so they seem to spread from beneath it. The head is last and
    /// overlaps the chest, whose top is at y = 28, down to 42.
    /// </summary>
    public static Drawing AmberColossus =>
        [
            Poly("30,70 47,70 46,95 25,95", 3).Matte(Steel, Line(1, "26,86 h20").Flat(Ink)).Mirror(),
            All(Motifs.Crystal(Gold).At(12, 19, 0.2f, -34), Motifs.Crystal(Ember).At(23, 14, 0.27f, -10)).Mirror(),
            Poly("8,38 22,38 20,62 7,62", 3).Matte(Steel).Mirror(),
            Poly("22,28 78,28 76,56 67,77 33,77 24,56", 5)
                .Matte(
                    Granite,
                    Line(1.6f, "M52,54 36,46 30,50 M52,54 68,45 74,48 M52,54 44,68 47,76 M52,54 64,66").Flat(Ember),
                    Circle(52, 55, 20).Glow(Gold.Alpha(0.8f))
                ),
            Poly("52,44 62,50 62,61 52,67 42,61 42,50", 1)
                .Inked(Ember, Poly("52,47 59,52 52,63 45,52").Flat(Gold), Sparkle(49, 52, 5).Flat(White)),
            Poly("3,32 12,22 30,22 34,36 24,45 6,44", 3)
                .Solid(Granite, Path("M0,34 Q8,34 11,28 Q20,31 24,20 H0Z").Flat(Moss))
                .Mirror(),
            Poly("1,60 10,54 24,57 27,76 20,85 3,84 -1,74", 3)
                .Solid(Granite, Line(1.1f, "M8,75 v10 M16,75 v10").Flat(Ink), Line(3, "0,63 26,64").Flat(Ember))
                .Mirror(),
            Poly("37,18 44,10 62,10 69,18 68,38 61,42 44,42 37,37", 3)
                .Matte(
                    Granite,
                    Poly("41,20 54,24 68,20 67,30 42,30", 1).Flat(Ink),
                    Lamps(55, 25, 3.8f, 13, Gold),
                    Line(1.4f, "46,37 49,34 53,37 57,34 61,37 64,34").Flat(Ink)
                ),
        ];
}
