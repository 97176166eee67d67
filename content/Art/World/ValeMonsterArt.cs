/*
 * Draws the monsters of the first arena and turns them into sprites. Figures is the list that
 * counts: it ties a name and a size to a drawing, and Sprites flattens whatever sprites each
 * figure yields. The drawings are stacks of parts painted from back to front, with faces set right
 * of the middle, so the creatures look to the right.
 */
namespace Ironvale.Content;

/// <summary>What lives in the Mossy Vale. None of it is green, or it would be lost in the grass.</summary>
public sealed class ValeMonsterArt : CreatureArtist
{
    /// <summary>
    /// The bat's body and the bones of its wings share this colour, as its legs and the wing skin
    /// share the next; change them together.
    /// </summary>
    static readonly Paint Fur = "#5F55B8";
    static readonly Paint Plum = "#B8449C";

    /// <summary>
    /// The names in quotes, not those of the drawings, are what the figures carry: EliteBeetle is
    /// drawn by CrimsonHorn and BossShroom by SporeKing. The array is built anew on each read. The
    /// bat's wings are handed over apart from its body, so Bat itself draws none.
    /// </summary>
    public static Figure[] Figures =>
        [
            new("Slime", 1.2f, Slime),
            new("Beetle", 1.4f, Beetle),
            new("Shroom", 1.35f, Shroom),
            new("Bat", 1.2f, Bat) { Wings = BatWings(Plum, Fur) },
            new("Sporeling", 0.85f, Sporeling),
            new("Mimic", 1.45f, Mimic),
            new("EliteBeetle", 3, CrimsonHorn),
            new("BossShroom", 4.4f, SporeKing),
        ];

    [Sprites]
    static IEnumerable<SpriteSource> Sprites() => Figures.SelectMany(figure => figure.Sprites());

    /// <summary>
    /// Only the left wing is drawn, and the mirror adds the right one. It reaches x = -10, so the
    /// pair spans 120 units, wider than the usual square.
    /// </summary>
    public static Drawing BatWings(Paint skin, Paint bone) =>
        Path("M40,44 Q24,20 8,22 Q-8,34 -10,56 Q0,48 6,60 Q14,50 22,62 Q30,54 40,62Z")
            .Matte(skin, Line(2.4f, "M8,22 6,60 M8,22 22,62").Flat(bone))
            .Mirror();

    public static Drawing Slime =>
        [
            Path(
                    "M10,84 C10,56 22,36 42,30 Q46,26 44,18 Q58,22 62,31 C82,40 90,60 90,84 Q94,95 78,95 Q70,92 62,95 H38 Q30,92 22,95 Q6,95 10,84Z"
                )
                .Solid(Violet, Dots("24,80,4 33,86,2.4").Flat(Violet.Light.Alpha(0.6f))),
            Glare(60, 61, 9, 25),
            Maw(60, 77, 16, 8),
        ];

    /// <summary>
    /// Painted from the far side forward: legs, horn, shell, then the head, which covers the foot
    /// of the horn and the front of the shell.
    /// </summary>
    public static Drawing Beetle =>
        [
            Line(5, "M24,78 18,86 19,93 M40,80 38,93 M56,78 61,86 60,93").Inked(Slate),
            Path("M76,62 Q90,52 85,26 Q104,44 90,72Z").Matte(Paper),
            Path("M6,74 C2,30 70,26 70,72 Q40,88 6,74Z")
                .Solid(
                    Ember,
                    Line(2.2f, "44,38 Q24,52 26,82").Flat(Ink),
                    Dots("43,62,5 55,52,3.5 16,67,3.5").Flat(Rust)
                ),
            Oval(74, 73, 16, 14).Matte(Steel),
            Glare(77, 72, 5.6f, 14),
        ];

    /// <summary>
    /// The cap comes last and covers the top of the stalk down to about y = 57. The face has to
    /// stay below that.
    /// </summary>
    public static Drawing Shroom =>
        [
            Feet("#D9B98C", 22, 8),
            Path("M32,48 H70 Q78,72 72,84 Q50,94 30,84 Q24,72 32,48Z").Matte(Paper),
            Glare(56, 67, 6.5f, 19),
            Oval(58, 80, 4, 3.6f).Flat(Ink),
            Path("M7,48 C8,2 90,2 93,48 Q92,58 50,56 Q8,58 7,48Z")
                .Matte(Blood, Dots("30,30,9 60,22,7 76,42,8 48,45,6 11,47,6").Flat(Paper)),
        ];

    /// <summary>
    /// Ears come before the body, which hides their roots. Eyes and mouth centre on x = 54 rather
    /// than 50, which turns the face slightly.
    /// </summary>
    static Drawing Bat =>
        [
            Line(4, "42,70 41,79").Inked(Plum).Mirror(),
            Path("M30,40 Q22,20 28,6 Q44,14 48,30Z").Matte(Fur, Poly("32,16 41,30 33,36", 2).Flat(Pink)).Mirror(),
            Oval(50, 49, 25, 24).Solid(Fur),
            Lamps(54, 45, 7.5f, 20, Gold),
            Maw(54, 57, 20, 10),
        ];

    static Drawing Sporeling =>
        [
            Feet("#D9B98C", 22, 9),
            Box(28, 48, 46, 40, 16).Matte(Paper, Lamps(55, 72, 7, 20, Ink)),
            Path("M14,52 Q22,10 50,8 Q78,10 86,52 Q50,64 14,52Z").Matte(Sky, Dots("38,30,8 65,40,7").Flat(Paper)),
        ];

    static Drawing Mimic =>
        [
            Line(5, "M36,76 26,84 16,80 M60,76 66,90").Inked(Slate),
            Oval(14, 84, 5, 8).Matte(Sky),
            Oval(71, 91, 10, 4.5f).Matte(Sky),
            Poly("20,52 78,26 84,56").Inked(Night),
            Dots("56,43,6 71,40,6").Inked(White, Dots("54,43,3 69,40,3").Flat(Ink)),
            Box(18, 52, 66, 27, 4).Matte(Gold, Box(28, 50, 7, 32).Flat(Rust).Mirror(51)),
            Path("M68,52 h18 q10,2 8,16 q-6,6 -11,0 q0,-10 -15,-11Z").Matte(Pink),
            Poly("45,53 57,53 57,62 51,67 45,62", 1).Inked(Sky),
            All(
                    Poly("44,50 48,57 52,50 74,50 78,58 82,50").Inked(White),
                    Path("M18,50 V42 Q18,27 34,27 H68 Q84,27 84,42 V50Z")
                        .Solid(Gold, Box(28, 20, 7, 32).Flat(Rust).Mirror(51))
                )
                .Turn(-22, 18, 50),
            Sparkle(12, 22, 9).Flat(White),
            Sparkle(90, 16, 7).Flat(White),
        ];

    /// <summary>
    /// The dark legs are painted before the shell and the steel ones after it, which sets them on
    /// the far and near side. The gold plates also come before the shell, so only their points rise
    /// above its back.
    /// </summary>
    public static Drawing CrimsonHorn =>
        [
            Line(4.5f, "M26,76 27,93 M48,76 50,93 M66,78 74,85 74,93").Inked(Night),
            Path("M66,56 Q76,42 66,18 Q76,22 79,34 L84,29 Q86,48 76,62Z").Matte("#D9C4A6"),
            Poly("8,52 3,36 18,42 19,24 31,34 40,19 46,34 58,27 57,44").Matte(Gold),
            Path("M3,72 C-2,22 70,18 68,70 Q38,88 3,72Z")
                .Solid(
                    Blood,
                    Line(1.6f, "42,32 Q22,48 25,82").Flat(Ink),
                    Line(5, "0,71 Q38,86 70,68").Flat(Gold),
                    Line(2, "M40,50 l9,12 M46,47 l8,11").Flat(Blood.Light)
                ),
            Line(5, "M18,78 9,85 10,93 M38,81 34,87 37,93 M56,79 61,86 60,93").Matte(Steel),
            Path("M54,46 Q72,42 78,58 L62,80 Q50,68 54,46Z").Solid(Slate),
            Path("M77,60 Q94,46 84,12 Q95,18 96,32 L102,27 Q106,56 88,72Z").Matte(Paper),
            Path("M82,78 Q92,82 98,76 Q96,90 78,86Z").Matte(Paper),
            Oval(75, 71, 15, 13.5f)
                .Matte(Steel, Lamps(78, 68, 5, 13, Gold), Line(1.4f, "71,78 74,76 77,79 80,76 83,79 86,76").Flat(Ink)),
        ];

    /// <summary>
    /// The order carries the depth: robe, stalk, beard, face, staff, gills, cap, crown. The hand at
    /// (87, 74) follows the staff so that it seems to hold it. Nine gill lines fan out from (50,
    /// 30) to x = 2, 14 and so on up to 98, and are cut to the oval; the cap then hides its upper
    /// part, leaving a band of gills under the brim.
    /// </summary>
    public static Drawing SporeKing =>
        [
            Path("M30,48 Q14,66 10,92 Q50,97 86,92 Q84,66 70,48Z")
                .Matte("#6B3FB8", Line(5, "8,91 Q50,96 88,91").Flat(Paper)),
            Feet("#D9B98C", 24, 9),
            Path("M30,42 H72 Q82,70 74,86 Q52,94 28,86 Q20,70 30,42Z").Matte("#F3DDB0"),
            Path("M32,64 Q54,58 76,64 Q78,78 68,84 L66,80 Q62,90 55,92 Q48,90 45,81 L41,85 Q31,78 32,64Z")
                .Matte("#8FD9B6", Line(1, "M40,72 l2,7 M55,80 v7 M69,71 l-1,6").Flat(Pine)),
            Maw(55, 67, 20, 9),
            Glare(55, 57, 6, 20),
            Oval(55.5f, 63, 4, 3).Matte("#F0A98A"),
            Line(3, "90,94 90,58").Matte(Wood),
            Circle(90, 57, 13).Glow(Magenta.Alpha(0.6f)),
            Path("M81,60 C81,46 99,46 99,60 Q90,63 81,60Z").Matte(Magenta, Dots("87,55,2 94,57,1.6").Flat(Paper)),
            Circle(87, 74, 5.5f).Matte("#F3DDB0"),
            Circle(22, 73, 6).Matte("#F3DDB0"),
            Oval(50, 43, 42, 7).Inked("#C99A82", Repeat(9, i => Line(0.9f, $"50,30 {2 + i * 12},54").Flat(Leather))),
            Path("M3,39 C8,4 90,4 97,39 Q97,46 88,44 Q50,37 12,44 Q3,46 3,39Z")
                .Matte(Blood, Dots("24,28,7 46,31,5 68,26,7.5 87,36,5 8,39,4 36,17,4").Flat(Paper)),
            Motifs.Crown(Gold, Violet).At(52, 8, 0.3f, 5),
        ];
}
