/*
 * Draws the epic items, one Item call for each, in two methods marked with Sprites. Layers are
 * painted from back to front, so handles, stems and fuses come before the bodies that hide their
 * ends. Parts that repeat are drawn once and then mirrored, turned or counted out with Repeat,
 * which keeps them alike when one is edited. The toolbox and the weapon rack borrow their tools
 * and weapons from MeleeWeaponArt, so a change there alters these pictures too. Neither method
 * depends on the other or keeps state.
 */
namespace Ironvale.Content;

/// <summary>The purple items.</summary>
public sealed class EpicItemArt : ItemArtist
{
    /// <summary>
    /// The spring's strands must join: front strand i ends at 76,20 + 17 * i, where back strand i
    /// begins its way to 24,30 + 17 * i, the start of front strand i + 1. For i = 0 that is 76,20
    /// and then 24,30, since 13 + 17 = 30. So the step of 17 has to be the same throughout. Back
    /// strands are painted first, and the end blocks cover the loose ends at y 13 and y 81. The
    /// pauldron's spikes turn -42, 0 and 42 degrees about 50,62, with their roots under the plates.
    /// The target's rings go from large to small because each covers the middle of the last.
    /// </summary>
    [Sprites]
    static IEnumerable<SpriteSource> Gear() =>
        [
            Item(
                "CoilSpring",
                All(
                        Repeat(4, i => Line(7, $"24,{30 + 17 * i} 76,{20 + 17 * i}").Matte(Steel)),
                        Repeat(4, i => Line(9, $"M24,{13 + 17 * i} Q46,{27 + 17 * i} 76,{20 + 17 * i}").Solid(Silver)),
                        Box(16, 80, 68, 13, 5).Solid(Ember),
                        Box(16, 2, 68, 13, 5).Solid(Ember)
                    )
                    .Turn(18)
            ),
            Item(
                "PowderKeg",
                Line(3.5f, "M50,26 Q50,8 68,12").Inked(Paper),
                Path("M24,24 H76 Q94,60 76,96 H24 Q6,60 24,24Z")
                    .Solid(
                        Wood,
                        Marks(Leather, "M38,24 Q30,60 38,96 M62,24 Q70,60 62,96", 2),
                        Marks(Steel, "M0,37 H100 M0,84 H100", 8)
                    ),
                Motifs.Skull(Paper).At(50, 60, 0.34f),
                Blast(Ember).At(76, 12, 0.28f)
            ),
            Item(
                "TrainingPost",
                Box(24, 86, 52, 11, 4).Matte(Leather),
                Line(9, "M50,30 V86 M10,44 H90").Matte(Wood),
                Box(30, 34, 40, 42, 13).Solid(Straw, Ring(50, 55, 11, 4).Flat(Blood), Circle(50, 55, 4).Flat(Blood)),
                Circle(50, 19, 16).Solid(Straw, Marks(Ink, "M40,16 l6,6 m0,-6 l-6,6 M54,16 l6,6 m0,-6 l-6,6", 2.2f))
            ),
            Item(
                "Toolbox",
                MeleeWeaponArt.Wrench.At(26, 40, 0.66f, -22),
                MeleeWeaponArt.Hammer.At(70, 40, 0.66f, 20),
                Box(6, 50, 88, 42, 6).Solid(Blood, Marks(Ink, "M0,65 H100")),
                Box(41, 58, 18, 17, 3).Matte(Silver)
            ),
            Item(
                "WeaponRack",
                Box(4, 26, 9, 68, 3).Matte(Wood).Mirror(),
                Box(0, 34, 100, 9, 3).Matte(Leather),
                MeleeWeaponArt.Axe.At(66, 44, 0.82f),
                MeleeWeaponArt.Sword.At(29, 42, 0.92f, 180),
                Box(0, 76, 100, 13, 3).Solid(Wood, Dots("9,82,2.4 91,82,2.4").Flat(Ink))
            ),
            Item(
                "FishingRod",
                Marks(White, "M80,8 V44", 2.2f),
                Line(6, "M10,94 Q24,22 80,7").Matte(Wood, Box(0, 72, 40, 30).Flat(Blood)),
                Circle(25, 68, 9).Solid(Silver, Circle(25, 68, 3).Flat(Ink)),
                Path("M80,40 C100,54 94,72 84,80 L94,96 80,90 66,96 76,80 C66,72 60,54 80,40Z")
                    .Solid(Gold, Circle(83, 53, 2.8f).Flat(Ink), Marks(Brass, "M68,62 q12,6 24,0", 2.4f))
            ),
            Item(
                "SpikedPauldron",
                Repeat(3, i => Poly("50,0 60,34 40,34", 1).Solid(Paper).Turn(42 * (i - 1), 50, 62)),
                Path("M24,72 H76 V88 Q50,102 24,88Z").Matte(Steel),
                Path("M17,60 H83 V76 Q50,92 17,76Z").Matte(Iron),
                Path("M10,64 C8,12 92,12 90,64 Q50,80 10,64Z")
                    .Solid(Iron, Marks(Gold, "M8,61 Q50,77 92,61", 9), Circle(50, 47, 7).Flat(Blood))
            ),
            Item(
                "Bullseye",
                // A straw butt on its stand. The red aiming mark is the critical chance's own.
                Line(8, "M22,60 8,100 M66,60 80,100 M44,54 V100").Matte(Wood),
                Circle(44, 50, 42)
                    .Solid(
                        Straw,
                        Marks(Brass, "M6,30 Q44,22 84,34 M4,70 Q44,80 86,66", 4),
                        Circle(44, 50, 31).Flat(Sky),
                        Circle(44, 50, 21).Flat(Blood),
                        Circle(44, 50, 11).Flat(Gold)
                    ),
                Line(4.5f, "45,49 84,10").Inked(Wood),
                Poly("74,20 75,6 88,-6 89,5 100,6 88,19", 1).Matte(Moss)
            ),
        ];

    /// <summary>
    /// The mask's half is cut for the eye and mirrored before it is painted, so the gold trim can
    /// cross both halves in one stroke; the half reaches x 51, one unit past the mirror line, to
    /// leave no gap. The wreath uses Around twice on its flowers: five petals make one flower,
    /// which is shrunk to 0.36, set at the bottom and repeated three times round the ring. The
    /// hourglass sand is a box as wide as the canvas, from y 28 to 50, shaped by the glass that
    /// cuts it. The pact's rolls come after the sheet to cover its ends.
    /// </summary>
    [Sprites]
    static IEnumerable<SpriteSource> Curios() =>
        [
            Item(
                "Hourglass",
                Path("M26,12 H74 C76,36 58,42 55,50 C58,58 76,64 74,88 H26 C24,64 42,58 45,50 C42,42 24,36 26,12Z")
                    .Inked(
                        Glass,
                        Box(0, 28, 100, 22).Flat(Gold),
                        Poly("50,66 82,90 18,90").Flat(Gold),
                        Marks(Gold, "M50,48 V70")
                    ),
                Line(4, "18,12 18,88").Matte(Brass).Mirror(),
                Box(11, 3, 78, 12, 5).Solid(Violet),
                Box(11, 85, 78, 12, 5).Solid(Violet)
            ),
            Item(
                "DuelistMask",
                Leaf(Blood).At(78, 24, 0.52f, 22),
                Leaf(Gold).At(60, 28, 0.4f, -12),
                (Path("M51,48 Q28,32 2,36 C2,80 32,88 51,68Z") - Path("M16,52 Q32,46 40,62 Q22,70 16,52Z"))
                    .Mirror()
                    .Solid(Violet, Marks(Gold, "M2,39 Q28,35 50,51 Q72,35 98,39", 6))
            ),
            Item(
                "SoulJar",
                Box(34, 4, 32, 16, 4).Matte(Leather),
                Path("M32,20 H68 V28 Q84,34 84,50 V82 Q84,96 70,96 H30 Q16,96 16,82 V50 Q16,34 32,28Z")
                    .Solid(Slate, Circle(50, 62, 40).Glow(Teal)),
                Box(27, 16, 46, 10, 4).Matte(Silver),
                Path("M33,84 V58 A17,17 0 0 1 67,58 V84 l-8,-6 -9,7 -9,-7Z")
                    .Flat("#D8FFF4", Dots("43,59,3.5 57,59,3.5 50,69,3").Flat(Night))
            ),
            Item(
                "Blastcap",
                Line(3.5f, "M50,26 Q50,8 66,12").Inked(Paper),
                Path("M38,58 H62 Q74,96 50,96 Q26,96 38,58Z").Matte(Paper),
                Path("M6,60 C6,10 94,10 94,60 Q50,76 6,60Z")
                    .Solid(Ember, Dots("26,48,8 54,38,7 76,53,7 48,59,5").Flat(Gold.Light)),
                Blast(Blood).At(75, 11, 0.28f)
            ),
            Item(
                "Scarecrow",
                Line(7, "M50,60 V98 M8,66 H92").Matte(Wood),
                Poly("16,58 84,58 84,74 68,74 70,90 58,85 50,91 42,85 30,90 32,74 16,74", 1)
                    .Matte(Sky, Box(53, 68, 10, 10).Flat(Blood)),
                Oval(50, 41, 23, 19)
                    .Solid(Ember, Dots("41,40,3.6 59,40,3.6").Flat(Ink), Marks(Ink, "M38,49 l6,4 6,-3 6,3 6,-4", 2.4f)),
                Path("M14,30 Q24,20 34,21 L42,2 H58 L66,21 Q76,20 86,30Z").Matte(Straw, Marks(Blood, "M30,19 H70", 5))
            ),
            Item(
                "GroveWreath",
                Ring(50, 50, 33, 8).Matte(Leather),
                All(Leaf(Pine).At(56, 11, 0.28f, 65), Leaf(Moss).At(57, 22, 0.28f, 115)).Around(7),
                All(Circle(50, 27, 19).Inked(Pink.Light).Around(5), Circle(50, 50, 13).Inked(Gold))
                    .At(50, 84, 0.36f)
                    .Around(3)
            ),
            Item(
                "HexDoll",
                Line(17, "M50,44 V68 M18,56 50,50 82,56 M34,90 46,66 M66,90 54,66")
                    .Matte(Crust, HeartShape.Flat(Blood).At(50, 60, 0.2f)),
                Circle(50, 25, 22)
                    .Matte(
                        Crust,
                        Circle(41, 23, 6).Flat(Violet),
                        Circle(41, 23, 2).Flat(Ink),
                        Marks(Ink, "M55,19 l8,8 m0,-8 l-8,8 M41,37 H59 M46,34 v6 M54,34 v6", 2.2f)
                    ),
                Line(2.6f, "54,58 86,34").Inked(Silver),
                Circle(88, 32, 6).Solid(Violet)
            ),
            Item(
                "BloodPact",
                Box(20, 12, 60, 74)
                    .Matte(
                        Paper,
                        Marks(Stone, "M30,31 H70 M30,41 H70 M30,51 H48"),
                        Marks(Blood, "M28,68 q5,-12 7,-2 t10,-2", 2.5f)
                    ),
                Box(12, 5, 76, 15, 7).Solid(Straw.Light),
                Box(12, 80, 76, 15, 7).Solid(Straw.Light),
                Motifs.DropShape.Solid(Blood).At(70, 66, 0.48f)
            ),
        ];
}
