/*
 * Draws the creatures of the snow level and turns them into sprites. Figures pairs each drawing
 * with a name and a size, and the sprite method flattens what every figure yields into one
 * sequence. The creatures face right, so far limbs are painted early and near ones late, and faces
 * sit right of the middle. Several parts are drawn once and mirrored; the axis follows the part's
 * own centre, so moving a face means moving its axis too.
 */
namespace Ironvale.Content;

/// <summary>What lives in the Frozen Pass.</summary>
public sealed class PassMonsterArt : CreatureArtist
{
    static readonly Paint Snow = "#F4F8FF";
    static readonly Paint Pelt = "#5A6298";
    static readonly Paint Cobalt = "#3F6FE0";
    static readonly Paint Mint = "#7DF5C4";

    /// <summary>
    /// The second value is the figure's size, from 0.95 for the Mite to 4.2 for the owl, while the
    /// drawings share one sheet scale. Only the owl has wings, given apart from its body drawing.
    /// The array is rebuilt on each read.
    /// </summary>
    public static Figure[] Figures =>
        [
            new("Wolf", 1.6f, Wolf),
            new("Snowman", 1.5f, Snowman),
            new("Wisp", 1.3f, Wisp),
            new("Egg", 1.3f, Egg),
            new("Mite", 0.95f, Mite),
            new("EliteYeti", 3, RidgeYeti),
            new("BossOwl", 4.2f, WinterQueen) { Wings = OwlWings },
        ];

    [Sprites]
    static IEnumerable<SpriteSource> Sprites() => Figures.SelectMany(figure => figure.Sprites());

    /// <summary>
    /// The far legs come first, in a darker shade. The near legs are joined to the body before
    /// painting so that no line divides them, and the white band from y = 88 then colours only the
    /// paws, since it is trimmed to that joined shape.
    /// </summary>
    static Drawing Wolf =>
        [
            Line(7, "M34,78 36,92 M64,78 69,92").Inked(Pelt.Shade),
            Path("M24,68 Q0,64 5,34 Q12,42 18,42 Q28,50 28,62Z")
                .Matte(Pelt, Poly("0,30 22,40 14,46 12,52 0,52").Flat(Snow)),
            (Oval(42, 70, 24, 13) + Line(8, "M25,74 21,91 M54,76 55,91")).Matte(Pelt, Box(10, 88, 60, 10).Flat(Snow)),
            Poly("52,40 38,46 44,51 35,59 44,62 41,72 51,71 55,81 66,72 70,50", 1).Matte(Snow),
            Poly("66,40 75,22 81,44", 2).Matte(Pelt.Shade),
            Path("M48,52 Q47,36 53,22 Q62,28 65,37 Q80,36 83,50 L96,54 Q96,70 70,71 Q50,70 48,52Z")
                .Matte(Pelt, Poly("54,30 60,39 53,42").Flat(Pink), Path("M54,72 Q60,55 78,56 L100,52 V76Z").Flat(Snow)),
            Lamps(71, 48, 4.8f, 14, Gold),
            Line(2, "68,62 Q80,66 92,63").Flat(Ink),
            Poly("74,64 77,72 80,65").Inked(White),
            Oval(94, 55, 4.4f, 3.6f).Flat(Ink),
        ];

    /// <summary>
    /// The head, down to y = 63, overlaps the body, which starts at 57, and the scarf is painted
    /// later to cover that seam. Crown and brim are grouped so that a single turn about (50, 30)
    /// tilts the hat as one piece.
    /// </summary>
    public static Drawing Snowman =>
        [
            Line(3, "M30,66 12,52 M17,56 8,60 M70,66 86,58 90,48").Inked(Wood),
            Motifs.Crystal(Ice).At(91, 38, 0.24f, 10),
            Oval(50, 76, 26, 19).Matte(Snow, Dots("57,76,2.8 57,86,2.8").Flat(Ink)),
            Circle(51, 42, 21)
                .Matte(Snow, Lamps(57, 39, 5, 17, Ink), Line(2, "46,53 50,51 54,54 58,51 62,54").Flat(Ink)),
            Path("M30,56 Q50,66 72,56 Q74,66 44,68 L42,80 H32 L34,66 Q28,62 30,56Z").Matte(Blood),
            Poly("58,42 82,47 58,50", 1).Inked(Ember),
            All(Poly("36,6 62,6 68,26 30,26", 2).Solid(Steel), Box(27, 23, 44, 5, 2).Inked(Iron)).Turn(-12, 50, 30),
        ];

    /// <summary>
    /// The violet glow is a detail of the body, so it tints the tail without spreading past its
    /// outline. The stroke turns the oval into a ring before it is inked, which keeps the halo's
    /// middle open.
    /// </summary>
    static Drawing Wisp =>
        [
            Circle(52, 50, 46).Glow(Mint.Alpha(0.5f)),
            Path("M26,48 C26,12 82,12 82,48 C82,80 50,94 14,84 Q28,80 28,72 Q20,72 14,66 Q26,62 26,48Z")
                .Solid(
                    Mint,
                    Oval(20, 90, 44, 22).Glow(Violet),
                    Oval(52, 44, 4.4f, 7).Flat(Ink),
                    Oval(69, 44, 4, 7).Flat(Ink),
                    Dots("51,41,1.8 68,41,1.7").Flat(White),
                    Motifs.PlusShape.Flat(White).At(56, 66, 0.2f)
                ),
            Oval(54, 9, 17, 4.5f).Stroke(3.4f).Inked(Gold),
        ];

    /// <summary>
    /// The jagged ink shape is the hole in the shell, so the eyes must follow it to be seen. The
    /// snow comes last and buries the egg's base, which reaches about y = 91.5.
    /// </summary>
    static Drawing Egg =>
        [
            Line(4, "M70,56 88,46 94,60 M30,60 12,52 6,66").Inked(Cobalt),
            Path("M50,14 C72,14 82,48 82,66 C82,100 18,100 18,66 C18,48 28,14 50,14Z")
                .Solid(
                    "#E4D8FF",
                    Dots("58,26,5 30,76,6 66,82,5 46,86,3").Flat(Violet),
                    Poly("22,52 34,46 42,50 52,40 60,47 70,42 80,52 74,64 64,61 54,69 44,62 34,66").Flat(Ink),
                    Lamps(55, 54, 5.6f, 18, Magenta)
                ),
            Path("M12,95 Q14,84 28,88 Q38,84 48,90 Q62,84 72,88 Q86,84 88,95Z").Matte(Snow),
        ];

    /// <summary>
    /// The legs mirror about the sheet's middle, but the fangs mirror about x = 60, nearer the
    /// face: 48 to 57 becomes 63 to 72. The head follows and hides their tops, leaving the tips
    /// down to y = 93.
    /// </summary>
    static Drawing Mite =>
        [
            Line(5, "M34,66 12,56 4,78 M36,74 20,74 16,93 M42,78 34,93").Inked(Slate).Mirror(),
            Circle(42, 48, 23).Solid(Cobalt, Sparkle(42, 42, 13).Flat(Ice)),
            Poly("48,80 53,93 57,80").Inked(White).Mirror(60),
            Oval(58, 69, 22, 16).Matte(Cobalt),
            Glare(61, 67, 7.5f, 19),
        ];

    /// <summary>
    /// The same arm serves twice: flipped and raised by 2 behind the body, then as drawn in front
    /// of it. The horns mirror about 54 and the tusks about 56, the middle of the mouth that spans
    /// 44 to 68. These axes give the head its turn to the right.
    /// </summary>
    public static Drawing RidgeYeti =>
        [
            Feet(Cobalt, 28, 11),
            Arm.Flip().Move(0, -2),
            Path(
                    "M22,36 Q26,20 38,15 L38,9 46,12 52,5 56,12 64,10 64,16 Q78,22 80,40 Q82,70 72,84 L66,81 60,88 52,83 44,88 38,82 30,85 Q18,70 22,36Z"
                )
                .Matte(Snow, Line(1.5f, "M44,68 l4,5 4,-5 4,5 4,-5").Flat(Iron)),
            Path("M38,27 C22,30 14,18 22,5 Q24,18 39,18Z")
                .Matte(Brass, Line(1, "M20,22 l6,-6 M28,28 l3,-10").Flat(Leather))
                .Mirror(54),
            Path("M38,32 Q40,24 55,29 Q70,24 73,32 Q78,60 56,61 Q34,60 38,32Z").Inked("#6FA0F0"),
            Glare(56, 36, 5, 16),
            Box(44, 45, 24, 12, 5).Flat(Ink, Oval(56, 58, 7, 5).Flat(Blood), Box(50, 44, 12, 3.6f).Flat(White)),
            Poly("44,56 45.5,44 51,56", 1).Inked(White).Mirror(56),
            Arm,
        ];

    /// <summary>
    /// The paw comes first so that the ragged fur hangs over its top edge. The shape is the left
    /// arm, hanging from x = 28, and the yeti flips it for the other side.
    /// </summary>
    static Drawing Arm =>
        [
            Box(3, 70, 22, 19, 7).Matte(Cobalt, Line(1.3f, "M10,82 v8 M17,82 v8").Flat(Ink)),
            Path("M28,36 Q4,36 1,74 L7,71 11,77 16,72 22,77 25,70 Q32,54 28,36Z").Matte(Snow),
        ];

    /// <summary>
    /// Five feathers fan out from the root at (34, 47). From first to last they grow from 0.72 to 1
    /// in steps of 0.07 and turn from -44 to 32 degrees in steps of 19. Scaling and turning use the
    /// same point, so the roots stay together under the white shoulder, painted after them. The
    /// mirror at the end wraps the whole group and makes the second wing.
    /// </summary>
    public static Drawing OwlWings =>
        All(
                Repeat(
                    5,
                    i =>
                        Path("M34,44 Q10,34 -14,44 Q8,56 34,50Z")
                            .Matte(i % 2 == 0 ? Cobalt : Sky, Box(-16, 30, 12, 30).Flat(Ice))
                            .Scale(0.72f + i * 0.07f, 34, 47)
                            .Turn(-44 + i * 19, 34, 47)
                ),
                Path("M36,34 Q22,30 8,22 Q6,34 14,38 Q8,44 16,48 Q14,56 23,56 Q24,64 36,62Z").Matte(Snow)
            )
            .Mirror();

    /// <summary>
    /// The head is half a shape, mirrored before it is painted so that both halves share one
    /// outline; the half passes the axis at 51 by a unit, which closes the seam. The gold eyes are
    /// painted first and mirrored after, so pupils at 43.5 and 62.5 both lean towards the beak. The
    /// crystal crown precedes the head, which hides its foot.
    /// </summary>
    public static Drawing WinterQueen =>
        [
            Poly("38,76 32,92 43,88 50,96 57,88 68,92 62,76", 1).Matte(Cobalt),
            Line(2.8f, "M41,82 v6 l-4,5 M41,88 v6 M41,88 l4,5").Inked(Gold).Mirror(51),
            Oval(50, 59, 24, 27)
                .Matte(
                    Snow,
                    Line(1.6f, "M39,64 l4,4 4,-4 M49,66 l4,4 4,-4 M59,64 l4,4 4,-4 M44,74 l4,4 4,-4 M54,74 l4,4 4,-4")
                        .Flat(Cobalt)
                ),
            Poly("28,46 74,46 72,56 63,55 52,62 40,55 29,57", 1).Matte(Violet),
            Motifs.Crystal(Ice).At(40, 14, 0.16f, -20).Mirror(51),
            Motifs.Crystal(Ice).At(51, 9, 0.22f),
            Path("M51,19 Q38,18 32,21 Q26,19 21,12 Q20,24 25,30 C21,56 51,53 52,53 V19Z").Mirror(51).Matte(Snow),
            Circle(42, 36, 11).Mirror(53).Flat(Cobalt),
            Circle(42, 36, 7)
                .Inked(Gold, Oval(43.5f, 36.5f, 2.6f, 4.4f).Flat(Ink), Circle(40, 38, 1.2f).Flat(White))
                .Mirror(53),
            Poly("27,22 53,33 53,38 33,30", 1).Inked(Slate).Mirror(53),
            Path("M53,36 q6,3 0,14 q-6,-11 0,-14Z").Matte(Ember),
            Poly("52,54 56,59 52,65 48,59").Inked(Magenta),
        ];
}
