/*
 * Draws the common items, one Item call for each, in three methods marked with Sprites that differ
 * by theme and not by how they work. An Item call takes the item's name and then its layers,
 * painted from back to front, so moving an argument changes what hides what. Marks and other
 * shapes passed inside a paint call belong to that layer and are cut to its outline, which is why
 * many of them run past it. Coordinates sit in strings that the compiler does not check, so a slip
 * shows up only when the picture is drawn. The methods share no state and can be changed
 * separately.
 */
namespace Ironvale.Content;

/// <summary>The white items: things from a kitchen, a shed or a traveller's pack.</summary>
public sealed class CommonItemArt : ItemArtist
{
    /// <summary>
    /// Joints are hidden by order. The bandage's loose end starts at x 40, under the roll, and its
    /// cross sits at x 74 to stay clear of the roll's edge. The cup covers saucer and handle, and
    /// the tea is an oval at y 40, level with the rim, so both must move together. On the jar, the
    /// gold band comes after the cloth because it ties it down. The sock's stripes run to x 90
    /// although the leg ends at 80, and its heel and toe are big red dots; the sock's outline trims
    /// them to shape.
    /// </summary>
    [Sprites]
    static IEnumerable<SpriteSource> Provisions() =>
        [
            Item(
                "RyeLoaf",
                Path("M6,62 C6,22 94,22 94,62 Q94,78 76,78 H24 Q6,78 6,62Z")
                    .Solid(Crust, Marks(Paper, "M32,40 l-5,17 M52,37 l-5,19 M72,41 l-5,16", 6))
                    .Turn(-18)
            ),
            Item(
                "Bandage",
                Path("M40,58 H94 l-5,7 5,7 -5,7 5,7 H40Z").Matte(Paper, Motifs.PlusShape.Flat(Blood).At(74, 72, 0.22f)),
                Circle(38, 54, 32).Solid(White, Marks(Iron, "M38,33 a21,21 0 1 0 21,21 a16,16 0 0 0 -16,-13", 2.5f)),
                Circle(38, 54, 8).Inked(Steel)
            ),
            Item(
                "StrongTea",
                Oval(46, 86, 42, 8).Matte(Silver),
                Ring(78, 56, 12, 7).Matte(Paper),
                Path("M14,40 H76 C78,72 64,85 45,85 C26,85 12,72 14,40Z").Solid(Paper, Box(0, 56, 100, 9).Flat(Teal)),
                Oval(45, 40, 31, 7).Inked(Leather),
                Steam(45, 27)
            ),
            Item(
                "HotPepper",
                Line(7, "M70,26 Q72,10 86,8").Matte(Pine),
                Path("M52,30 C66,14 92,30 82,52 C70,80 36,96 6,84 C36,76 44,52 52,30Z").Solid(Blood),
                Path("M50,30 Q68,10 86,38 L76,34 70,39 64,31Z").Matte(Moss)
            ),
            Item(
                "JamJar",
                Box(19, 28, 62, 66, 15).Solid(Magenta.Mix(Blood, 0.6f)),
                Box(30, 52, 40, 28, 6).Inked(Paper, HeartShape.Flat(Blood).At(50, 66, 0.2f)),
                Path("M24,10 H76 L78,26 88,42 70,38 60,44 50,38 40,44 30,38 12,42 22,26Z")
                    .Matte(Paper, Dots("33,17,3 50,17,3 67,17,3 26,35,3 42,35,3 58,35,3 74,35,3").Flat(Blood)),
                Box(20, 23, 60, 6, 3).Inked(Gold)
            ),
            Item(
                "IronfruitSeed",
                Leaf(Moss).At(68, 16, 0.36f, 55),
                Line(6, "M50,28 Q48,16 54,12").Matte(Leather),
                Path("M22,48 H78 C80,76 64,88 50,97 C36,88 20,76 22,48Z").Solid(Ember),
                Path("M14,54 C12,14 88,14 86,54 Q50,62 14,54Z")
                    .Solid(Iron, Dots("28,47,3 43,50,3 57,50,3 72,47,3").Flat(Silver))
            ),
            Item(
                "IronPot",
                Ring(12, 48, 8, 6).Matte(Iron).Mirror(),
                Path("M16,38 H84 V68 Q84,86 66,86 H34 Q16,86 16,68Z")
                    .Solid(Steel, Dots("26,52,2.5 74,52,2.5").Flat(Silver)),
                Circle(50, 16, 7).Matte(Blood),
                Path("M12,40 Q16,20 50,20 Q84,20 88,40Z").Solid(Iron)
            ),
            Item(
                "Candle",
                Ring(80, 76, 9, 6).Matte(Brass),
                Path("M14,78 H78 Q72,94 46,94 Q20,94 14,78Z").Solid(Brass),
                Box(33, 38, 26, 42, 4)
                    .Matte(Paper, Path("M30,36 H62 V52 q-4,5 -8,0 q-3,16 -9,2 q-7,4 -15,-4Z").Flat(White)),
                Fire.At(46, 18, 0.38f)
            ),
            Item(
                "WoolSock",
                Path("M46,14 H80 V60 Q84,78 66,84 L34,94 C12,98 6,72 26,66 L46,56Z")
                    .Matte(Sky, Marks(Paper, "M40,34 H90 M40,48 H90", 6), Dots("14,84,17 84,78,17").Flat(Blood)),
                Box(42, 6, 42, 18, 6).Matte(Paper, Marks(Stone, "M53,8 v14 M63,8 v14 M73,8 v14", 2))
            ),
        ];

    /// <summary>
    /// The quiver's arrows are one upright arrow turned by 17 * (i - 1) about 50,62, so -17, 0 and
    /// 17 degrees; i == 1 picks out the middle one for red. They come before the quiver, which
    /// hides their shafts, and the whole is then turned 30. The lodestone's two arcs have radii 40
    /// and 50 but one centre: 33.4 + 40 * cos 30° and 24.7 + 50 * cos 30° both give x 68, at y 52.
    /// Change a radius and its start must be worked out again. The matchbox sleeve ends at x 64 and
    /// so covers the matches' ends, which start at 60.
    /// </summary>
    [Sprites]
    static IEnumerable<SpriteSource> Tools() =>
        [
            Item(
                "MineCrate",
                Star(50, 40, 42, 24, 8, 1).Matte(Silver),
                Circle(50, 40, 29).Solid(Steel, Circle(50, 33, 9).Flat(Blood)),
                Box(10, 50, 80, 42, 4).Matte(Wood, Marks(Leather, "M10,64 H90 M10,78 H90", 2.5f)),
                Box(8, 48, 13, 46, 3).Matte(Iron).Mirror(),
                Poly("50,56 65,84 35,84", 2).Inked(Gold, Marks(Ink, "M50,67 v7 M50,80 v0.1"))
            ),
            Item(
                "Whetstone",
                Box(6, 68, 88, 20, 5).Matte(Wood),
                Box(14, 50, 72, 22, 5).Solid(Stone, Dots("30,62,2 50,65,2 68,60,2").Flat(Steel)),
                Path("M14,46 Q30,22 66,16 L71,31 Q44,46 14,46Z").Inked(Silver, Marks(White, "M14,45 Q44,44 70,30", 7)),
                Line(11, "72,22 92,15").Matte(Leather),
                Sparkle(14, 28, 13).Flat(Gold)
            ),
            Item(
                "Quiver",
                All(
                        Repeat(
                            3,
                            i =>
                                All(
                                        Line(3.5f, "50,44 50,10").Inked(Paper),
                                        Poly("50,8 57,0 57,16 50,23 43,16 43,0").Matte(i == 1 ? Blood : Moss)
                                    )
                                    .Turn(17 * (i - 1), 50, 62)
                        ),
                        Path("M32,38 H68 L64,90 Q50,102 36,90Z").Solid(Leather, Marks(Gold, "M20,74 H80", 6)),
                        Box(29, 34, 42, 11, 4).Matte(Wood)
                    )
                    .Turn(30)
            ),
            Item(
                "Monocle",
                Line(3.5f, "M68,58 C98,66 92,96 66,90 S30,84 22,94").Inked(Gold),
                Circle(42, 40, 34).Solid(Gold),
                Circle(42, 40, 25).Inked(Ice, Marks(White, "M26,44 46,22 M38,50 54,33", 5))
            ),
            Item(
                "SpareCog",
                (Cog(72, 26, 23, 16, 6) - Circle(72, 26, 6)).Solid(Iron),
                (Cog(40, 60, 37, 28) - Circle(40, 60, 10)).Solid(Brass, Ring(40, 60, 19, 3).Flat(Brass.Shade))
            ),
            // Field glasses seen from the front. The brass spyglass is the range attribute's own.
            Item(
                "Spyglass",
                Box(18, 14, 24, 40, 7).Solid(Blood, Marks(Blood.Shade, "M18,26 H42", 4)).Mirror(),
                Box(38, 24, 24, 22, 5).Matte(Iron),
                Box(43, 10, 14, 18, 4).Matte(Brass, Marks(Leather, "M47,10 V28 M53,10 V28", 2.5f)),
                Circle(28, 66, 26).Solid(Gold).Mirror(),
                Circle(28, 66, 17).Inked(Ice, Marks(White, "M18,68 Q18,58 26,54", 5)).Mirror()
            ),
            Item(
                "WateringCan",
                Ring(22, 52, 17, 7).Matte(Pine),
                Line(10, "60,74 84,42").Matte(Teal),
                Box(20, 36, 48, 52, 8).Solid(Teal, Marks(Paper, "M10,72 H80", 6)),
                Oval(44, 37, 22, 6).Inked(Slate),
                Oval(86, 38, 13, 7).Turn(38, 86, 38).Matte(Silver),
                Motifs.DropShape.Inked(Sky).At(96, 64, 0.2f)
            ),
            // A lodestone from the mine, which ingots fly to. The red horseshoe is the pick-up range's own.
            Item(
                "Magnet",
                Poly("52,26 76,18 98,40 96,72 74,88 48,82 38,52", 10)
                    .Solid(Steel, Dots("58,40,3.5 78,32,2.5 86,62,3 66,70,3").Flat(Ice)),
                Motifs.Ingot(Silver).At(84, 86, 0.36f, 20),
                Line(6, "M33.4,72 A40,40 0 0 1 33.4,32 M24.7,77 A50,50 0 0 1 24.7,27").Inked(Sky),
                Motifs.Ingot(Silver).At(-6, 52, 0.42f, -10)
            ),
            Item(
                "TradeScales",
                Box(46, 14, 8, 72, 3).Matte(Brass),
                Path("M30,94 Q32,80 50,80 Q68,80 70,94Z").Matte(Brass),
                All(Line(2, "M6,58 20,26 34,58").Inked(Paper), Path("M3,58 H37 Q34,72 20,72 Q6,72 3,58Z").Solid(Gold))
                    .Mirror(),
                Line(6, "18,25 82,25").Matte(Gold),
                Circle(50, 20, 8).Solid(Gold)
            ),
            Item(
                "Matchbox",
                Line(6, "58,60 76,26").Matte(Straw),
                Fire.At(79, 16, 0.36f, 10),
                Box(40, 52, 52, 34, 3)
                    .Matte(
                        Paper,
                        Marks(Wood, "M60,61 H82 M60,69 H82 M60,77 H82", 4),
                        Dots("84,61,3.5 84,69,3.5 84,77,3.5").Flat(Blood)
                    ),
                Box(6, 48, 58, 42, 4)
                    .Solid(Sky, Circle(35, 69, 15).Flat(Paper), Motifs.FlameShape.Flat(Blood).At(35, 68, 0.22f))
            ),
            Item(
                "Slingshot",
                All(
                        Line(13, "M50,94 V60 C26,54 22,34 22,14 M50,60 C74,54 78,34 78,14")
                            .Solid(Wood, Marks(Paper, "M40,74 h20 M40,84 h20", 5)),
                        Line(4, "M16,20 H28 L50,38 72,20 H84").Inked(Blood),
                        Circle(50, 34, 9).Solid(Stone)
                    )
                    .Turn(20)
            ),
            Item(
                "PowderHorn",
                Line(3.5f, "M22,46 Q34,-4 72,24").Inked(Leather),
                Path("M8,30 C22,56 46,54 62,22 L94,44 C70,98 10,88 8,30Z")
                    .Solid(Paper, Marks(Rust, "M52,38 78,68 M34,46 36,86", 6)),
                Line(11, "62,20 95,43").Matte(Brass),
                Circle(9, 30, 7).Matte(Slate)
            ),
            Item(
                "Crowbar",
                Line(12, "M16,88 66,24 C78,8 96,20 88,38").Solid(Blood, Dots("10,92,17 92,44,17").Flat(Silver)),
                Poly("10,82 22,92 8,100 0,98", 1).Matte(Silver),
                Poly("82,34 95,40 88,56 85,46 76,50", 1).Matte(Silver)
            ),
        ];

    /// <summary>
    /// The feathers are listed 0, 2, 1 so that the middle one is folded in last and lies in front;
    /// Aggregate has no seed and would throw on an empty list. They turn -30, 30 and 0 degrees
    /// about 50,90, where the cord ties them, and are narrowed before the turn so that each keeps
    /// its shape. The clover is one heart repeated four times about the middle, then shrunk and
    /// moved as a whole. In the notebook one page is drawn and mirrored with its writing, and the
    /// pencil is built lying flat along y 50, then shrunk and turned -35 degrees.
    /// </summary>
    [Sprites]
    static IEnumerable<SpriteSource> Keepsakes() =>
        [
            Item(
                "BatFang",
                Line(4, "M8,6 Q46,40 92,6").Inked(Violet),
                Path("M32,30 H70 C76,60 60,84 32,96 C42,74 34,52 32,30Z").Solid(White, Circle(30, 98, 24).Flat(Blood)),
                Box(28, 18, 46, 17, 6).Solid(Iron),
                Motifs.DropShape.Inked(Blood).At(74, 84, 0.26f)
            ),
            // Three tawny feathers tied with a cord. The one pale feather is dodge's own.
            Item(
                "OwlFeather",
                new[] { 0, 2, 1 }
                    .Select(i =>
                        All(
                                Path(
                                        "M50,2 C70,18 72,44 66,58 L56,56 63,64 C60,72 55,78 50,82 "
                                            + "C40,74 33,62 32,52 L43,48 32,42 C31,24 38,12 50,2Z"
                                    )
                                    .Solid(
                                        i == 1 ? Paper : Wood,
                                        Marks(i == 1 ? Wood : Leather, "M30,24 50,34 70,24 M28,44 50,54 72,44", 6)
                                    ),
                                Marks(Ink, "M50,18 V80", 2.5f)
                            )
                            .Stretch(0.8f, 1)
                            .Turn(30 * (i - 1), 50, 90)
                    )
                    .Aggregate((back, front) => back + front),
                Line(5, "M50,78 V98").Inked(Paper),
                Box(40, 74, 20, 12, 5).Matte(Leather),
                Line(3, "M46,86 Q40,94 34,98").Inked(Leather),
                Circle(32, 98, 6).Solid(Sky)
            ),
            Item(
                "Horseshoe",
                Path(
                        "M16,8 H40 V18 C24,40 28,72 50,72 C72,72 76,40 60,18 V8 H84 V20 H80 C104,58 84,94 50,94 C16,94 -4,58 20,20 H16Z"
                    )
                    .Solid(Silver, Dots("23,38,3 20,57,3 30,76,3").Flat(Slate).Mirror()),
                HeartShape.Inked(Moss).At(50, 28, 0.46f).Around(4).At(78, 78, 0.46f, 30)
            ),
            // Open at the day's page, with the pencil that fills it. The shut green book is experience's own.
            Item(
                "FieldNotes",
                Path("M2,30 Q26,20 50,28 Q74,20 98,30 V86 Q74,78 50,86 Q26,78 2,86Z").Matte(Leather),
                Poly("45,80 55,80 55,100 50,95 45,100").Inked(Blood),
                Path("M8,24 Q30,14 50,24 V78 Q30,68 8,78Z")
                    .Solid(Paper, Marks(Steel, "M16,36 Q28,30 42,35 M16,47 Q28,41 42,46 M16,58 Q26,53 34,56", 3.5f))
                    .Mirror(),
                Marks(Paper.Shade, "M50,24 V78", 3),
                Path("M60,52 Q58,36 70,36 Q82,36 80,52Z").Inked(Moss, Dots("66,45,2 74,45,2").Flat(Ink)),
                All(
                        Box(20, 43, 58, 14, 3).Solid(Gold, Marks(Brass, "M20,50 H78", 3)),
                        Box(74, 43, 12, 14, 4).Matte(Pink),
                        Box(70, 42, 8, 16, 1).Inked(Silver),
                        Poly("21,43 21,57 4,50", 1).Matte(Skin, Poly("0,46 8,46 8,54 0,54").Flat(Ink))
                    )
                    .At(68, 72, 0.62f, -35)
            ),
        ];
}
