/*
 * Paints the pictures of the blue items in three lists: gear, valuables and curios. The three
 * methods share no state and do not call each other, so an item can move between them without
 * changing its sprite name, which comes from the first argument of Item. Within a picture later
 * layers cover earlier ones. Surface details may run past the edge of their shape, because they
 * are confined to it. Turn moves only the shape or the All group it is called on; layers listed
 * after it keep the coordinates they are written with.
 */
namespace Ironvale.Content;

/// <summary>The blue items.</summary>
public sealed class RareItemArt : ItemArtist
{
    /// <summary>
    /// Around repeats a part in equal steps about the centre. On the buckler, eight rivets 40 units
    /// from the middle stand 45 degrees apart, between the inner disc's radius of 34 and the rim's
    /// 46; the quarter box and its copy half a turn on leave two quarters blue. The bellows point
    /// up until Turn(45) brings the nozzle tip from 50,0 to about 85,15, so the flame at 92,10 is
    /// placed for the turned picture and must follow a change of angle. The saw's grip hole is
    /// subtracted and ends at x 23, clear of the blade that starts at 34.
    /// </summary>
    [Sprites]
    static IEnumerable<SpriteSource> Gear() =>
        [
            Item(
                "Anvil",
                Box(22, 76, 60, 18, 4).Matte(Wood),
                Path("M2,26 H30 V20 H96 V38 Q68,42 68,56 Q68,66 80,68 V78 H24 V68 Q40,66 38,52 Q12,48 2,26Z")
                    .Solid(Steel, Box(0, 16, 100, 14).Flat(Silver))
            ),
            Item(
                "WarDrum",
                All(Line(5, "14,4 42,30").Matte(Wood), Circle(14, 6, 7).Matte(Paper)).Mirror(),
                Path("M12,42 H88 V80 C80,100 20,100 12,80Z")
                    .Solid(
                        Blood,
                        Marks(Paper, "M12,52 25,84 38,58 50,88 62,58 75,84 88,52"),
                        Marks(Gold, "M10,79 C20,97 80,97 90,79", 9)
                    ),
                Oval(50, 42, 39, 15).Matte(Gold, Oval(50, 41, 31, 10).Flat(Paper))
            ),
            Item(
                "TornBanner",
                Path("M22,16 Q52,6 92,18 L78,30 90,40 72,46 84,64 62,58 54,68 46,58 22,62Z")
                    .Matte(Blood, Motifs.Skull(Paper).At(47, 36, 0.3f)),
                Line(7, "20,12 20,96").Matte(Wood),
                Poly("20,-4 28,11 12,11", 1).Matte(Gold)
            ),
            Item(
                "CampStool",
                Line(10, "24,36 78,88").Matte(Wood).Mirror(),
                Circle(50, 61, 5).Inked(Silver),
                Path("M8,20 Q50,30 92,20 V38 Q50,50 8,38Z")
                    .Solid(Pine, Marks(Paper, "M32,10 V60 M50,10 V60 M68,10 V60", 7))
            ),
            Item(
                "Buckler",
                Circle(50, 50, 46).Solid(Iron, Circle(50, 10, 2.6f).Flat(White).Around(8)),
                Circle(50, 50, 34).Inked(Sky, Box(50, 0, 50, 50).Flat(Paper).Around(2)),
                Circle(50, 50, 14).Solid(Gold)
            ),
            Item(
                "Bellows",
                All(
                        Line(8, "M40,62 30,98").Matte(Wood).Mirror(),
                        Poly("46,0 54,0 58,30 42,30", 1).Matte(Brass),
                        Path("M50,24 C62,24 84,48 80,64 C76,88 24,88 20,64 C16,48 38,24 50,24Z").Matte(Blood),
                        Path("M50,24 C58,24 74,48 71,61 C68,79 32,79 29,61 C26,48 42,24 50,24Z")
                            .Solid(Wood, Dots("50,58,5").Flat(Ink))
                    )
                    .Turn(45),
                Fire.At(92, 10, 0.3f, 45)
            ),
            Item(
                "TimberSaw",
                All(
                        Path("M34,30 100,42 V56 l-6,8 -5,-6 -6,9 -5,-7 -6,9 -5,-7 -6,9 -5,-7 -6,9 -5,-7 -6,9 -5,-7Z")
                            .Solid(Silver),
                        (Box(2, 26, 38, 48, 13) - Box(12, 38, 11, 24, 5)).Matte(
                            Rust,
                            Dots("32,42,2.5 32,58,2.5").Flat(Gold)
                        )
                    )
                    .Turn(-32)
            ),
            Item(
                "DrillBit",
                All(
                        Box(40, 78, 20, 22, 3).Matte(Steel),
                        Path("M50,-4 Q72,36 76,70 H24 Q28,36 50,-4Z")
                            .Solid(Silver, Marks(Steel, "M30,28 70,16 M24,46 76,32 M20,66 80,48", 5)),
                        Box(19, 66, 62, 16, 5).Solid(Ember)
                    )
                    .Turn(42)
            ),
            Item(
                "OilCan",
                Ring(18, 62, 13, 6).Matte(Iron),
                Path("M40,36 C44,16 66,8 88,14 L87,20 C68,18 56,24 54,38Z").Matte(Brass),
                Path("M36,36 H58 Q78,56 78,88 H16 Q16,56 36,36Z")
                    .Solid(Blood, Motifs.DropShape.Flat(Paper).At(47, 66, 0.28f)),
                Box(12, 84, 70, 10, 4).Matte(Iron),
                Box(33, 32, 28, 9, 3).Matte(Iron),
                Motifs.DropShape.Inked(Gold).At(89, 38, 0.24f)
            ),
        ];

    /// <summary>
    /// The strongbox's wheel has its hub at 52,49, not in the middle of the picture, so Around is
    /// given that point. Its bar runs 21 units to both sides of the hub; three copies 120 degrees
    /// apart therefore make six even spokes. The die's painted faces overrun its outline, to x 0
    /// and 100 where it ends at 8 and 92, so that no strip of bare paper is left at the edge. The
    /// seal's two gold bars turn as one about the seal's centre, 50,42. The bell's white lines are
    /// outside its turned group and do not tilt with it.
    /// </summary>
    [Sprites]
    static IEnumerable<SpriteSource> Valuables() =>
        [
            Item(
                "Strongbox",
                Box(18, 82, 16, 12, 3).Matte(Slate).Mirror(),
                Box(10, 10, 80, 78, 9).Solid(Steel),
                Box(20, 20, 60, 58, 5).Inked(Iron),
                Box(15, 28, 9, 12, 2).Inked(Gold),
                Box(15, 58, 9, 12, 2).Inked(Gold),
                Line(5, "52,28 52,70").Inked(Gold).Around(3, 52, 49),
                Circle(52, 49, 12).Solid(Gold, Circle(52, 49, 4).Flat(Ink))
            ),
            Item(
                "BountyPoster",
                Path("M16,8 H84 V52 L78,57 84,62 V94 H40 L34,88 28,94 H16Z")
                    .Matte(
                        Straw.Light,
                        Marks(Leather, "M28,22 H72", 6),
                        Motifs.Skull(White).At(50, 50, 0.44f),
                        Marks(Blood, "M34,81 H66", 6)
                    )
                    .Turn(-7),
                Circle(45, 8, 5).Solid(Blood)
            ),
            Item(
                "LoadedDie",
                Poly("50,4 92,26 92,74 50,97 8,74 8,26", 5)
                    .Inked(
                        Paper,
                        Poly("50,0 100,24 50,48 0,24").Flat(White),
                        Poly("50,48 100,22 100,80 50,100").Flat(Paper.Shade),
                        Oval(50, 26, 11, 6.5f).Flat(Blood),
                        Dots("20,46,5 37,75,5 62,57,4.5 80,46,4.5 62,78,4.5 80,67,4.5").Flat(Ink)
                    )
            ),
            Item(
                "GuildSeal",
                Poly("32,56 52,64 36,98 30,86 16,88", 1).Matte(Sky).Mirror(),
                Star(50, 42, 40, 34, 11, 4).Solid(Blood, Ring(50, 42, 25, 3).Flat(Blood.Shade)),
                All(Box(47, 38, 6, 24, 2).Flat(Gold), Box(37, 26, 26, 14, 3).Flat(Gold)).Turn(30, 50, 42)
            ),
            Item(
                "DinnerBell",
                All(
                        Circle(50, 86, 9).Matte(Steel),
                        Line(12, "50,6 50,30").Solid(Leather),
                        Path("M50,28 C76,28 70,60 86,76 V82 H14 V76 C30,60 24,28 50,28Z")
                            .Solid(Gold, Marks(Brass, "M10,71 H90", 4))
                    )
                    .Turn(18),
                Marks(White, "M8,36 q2,-12 12,-18 M94,52 q4,10 0,22", 4)
            ),
        ];

    /// <summary>
    /// The pinwheel's count of four must match its four colours, as i indexes that array; the
    /// blades turn about the hub at 50,42 by 20, 110, 200 and 290 degrees. The icicles' flat tops
    /// lie at y 20, and the white dots are painted last to hide them. Only the firecracker's tube
    /// is turned: 35 degrees bring its top centre from 50,26 to about 64,30, so the unturned fuse
    /// starts at 62,34, underneath the tube, and ends at 78,18 by the blast. The honey pot's stick
    /// comes before the pot, which covers its lower end.
    /// </summary>
    [Sprites]
    static IEnumerable<SpriteSource> Curios() =>
        [
            Item(
                "RoastLeg",
                (Line(11, "50,52 20,82") + Dots("12,80,8 22,90,8")).Matte(Paper),
                Path("M34,56 C34,22 62,-4 84,16 C104,38 78,66 44,66Z")
                    .Solid(Rust, Marks(Leather, "M58,30 l12,12 M68,22 l12,12 M50,40 l10,10"))
            ),
            Item(
                "Pinwheel",
                Line(6, "50,44 50,104").Matte(Wood),
                Repeat(
                    4,
                    i =>
                        Path("M50,42 V0 C72,6 76,30 50,42Z")
                            .Matte(new[] { Blood, Gold, Moss, Sky }[i])
                            .Turn(90 * i + 20, 50, 42)
                ),
                Circle(50, 42, 6).Solid(Paper)
            ),
            Item(
                "Icicle",
                Poly("12,20 38,20 24,68", 1).Inked(Ice, Poly("26,20 40,20 24,70").Flat(Sky)),
                Poly("62,20 88,20 76,78", 1).Inked(Ice, Poly("77,20 90,20 76,80").Flat(Sky)),
                Poly("32,20 68,20 50,100", 1).Inked(Ice, Poly("53,20 70,20 50,102").Flat(Sky)),
                Dots("18,20,12 36,17,14 56,18,15 72,17,12 84,21,10").Matte(White)
            ),
            Item(
                "Firecracker",
                Line(3.5f, "M62,34 Q64,16 78,18").Inked(Paper),
                Box(33, 26, 34, 70, 6)
                    .Solid(Blood, Marks(Gold, "M20,36 H80 M20,86 H80", 7), Poly("50,49 59,61 50,73 41,61").Flat(Gold))
                    .Turn(35),
                Blast(Ember).At(84, 16, 0.34f)
            ),
            Item(
                "Seedling",
                Line(6, "M50,60 Q46,42 52,28").Matte(Pine),
                Leaf(Moss).At(29, 30, 0.44f, -65),
                Leaf(Moss).At(71, 19, 0.5f, 58),
                Poly("26,62 74,62 67,97 33,97", 3).Solid(Rust),
                Box(20, 54, 60, 15, 4).Matte(Ember)
            ),
            Item(
                "SnailShell",
                Line(4, "M92,50 88,30 M100,50 106,32").Matte(Straw),
                Dots("88,28,4.5 107,30,4.5").Matte(Straw),
                Path("M-4,96 Q20,76 70,76 Q84,72 84,56 C84,40 110,40 110,60 Q110,96 80,96Z")
                    .Solid(Straw, Circle(100, 58, 3).Flat(Ink)),
                Circle(44, 50, 38)
                    .Solid(
                        Violet.Mix(Pink, 0.5f),
                        Marks(Night, "M80,58 C78,14 20,16 21,50 C22,78 62,76 62,53 C62,36 38,36 38,50 Q40,58 47,54", 4)
                    )
            ),
            Item(
                "HoneyPot",
                Line(7, "56,30 76,4").Matte(Wood),
                Path("M28,30 H72 C100,48 92,94 66,94 H34 C8,94 0,48 28,30Z")
                    .Solid(
                        Rust,
                        Path(
                                "M10,30 H90 V46 q-8,8 -16,2 v12 a6,6 0 0 1 -12,0 v-8 q-8,-6 -14,0 v20 a7,7 0 0 1 -14,0 V52 Q20,54 10,44Z"
                            )
                            .Flat(Gold)
                    ),
                Box(21, 22, 58, 15, 7).Solid(Gold)
            ),
        ];
}
