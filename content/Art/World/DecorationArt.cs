/*
 * Draws the ground litter of four arenas, with three large faint patches and six small decorations
 * for each. Sprites pairs a Scenery with its drawings, and Set turns the lists into named sprites
 * in world units. The helpers below draw one motif each in a 100-unit square, and several take a
 * paint so that arenas can share them. Patches keep the colours they are given, while decorations
 * are pulled towards the arena's floor colour in Set, so a helper's paint is not quite what
 * appears.
 */
namespace Ironvale.Content;

/// <summary>What lies on each arena's ground. It has no ink and stays near the ground's colour, so units stand out.</summary>
public sealed class DecorationArt : Artist
{
    [Sprites]
    static IEnumerable<SpriteSource> Sprites() =>
        [
            .. Set(
                Scenery.Vale,
                [
                    Stain("#8FD06A", 0.2f),
                    Stain("#1F6B55", 0.2f).Turn(180),
                    Stain("#B8A070", 0.3f) + Slabs(Paper.Alpha(0.16f)),
                ],
                [Tuft("#2F7048"), Tuft("#8CCB70"), Clover, Flowers(Paper), Stones("#9DB5A0"), Stump]
            ),
            .. Set(
                Scenery.Quarry,
                [Stain(Paper, 0.14f), Stain(Rust, 0.16f).Turn(180), Slabs(Leather.Alpha(0.16f))],
                [Crack("#94683F"), Stones("#D9BC90"), Tuft("#8E7A3A"), Shards(Ember), Bones, Rails]
            ),
            .. Set(
                Scenery.Pass,
                [
                    Stain(White, 0.18f),
                    Stain("#4F7FD6", 0.16f).Turn(180),
                    Stain(Ice, 0.3f) + Line(2, "M34,58 50,40 M46,60 60,44 M62,56 68,49").Flat(White.Alpha(0.5f)),
                ],
                [Snowflake, Tuft("#4F76A4"), Drift, Pawprints, Stones("#6C80AA"), Shards(Ice)]
            ),
            .. Set(
                Scenery.Forge,
                [
                    Slabs(Paper.Alpha(0.08f)),
                    Stain(Ink, 0.16f),
                    Oval(50, 50, 50, 32).Glow(Ember.Alpha(0.22f)) + Slabs(Ink.Alpha(0.16f)),
                ],
                [
                    Crack("#443850"),
                    Stones("#55485F"),
                    Crack("#443850") + Fissure.Stroke(2.6f).Flat("#E8843F"),
                    Scrap,
                    Grate,
                    Bones,
                ]
            ),
        ];

    /// <summary>
    /// Names come from the position in the list, counted from 1, as in the arena's name followed by
    /// _Patch1 or _Decor6. Reordering a list therefore changes which picture a name stands for.
    /// Decorations move 32% of the way to the floor colour, and their outline is that floor colour
    /// darkened, not plain ink.
    /// </summary>
    static IEnumerable<SpriteSource> Set(Scenery arena, Drawing[] patches, Drawing[] decorations) =>
        [
            .. patches.Select((patch, i) => patch.InWorld($"{arena.Name}_Patch{i + 1}", 2.7f)),
            .. decorations.Select(
                (decoration, i) =>
                    decoration
                        .Recolour(paint => paint.Mix(arena.Floor, 0.32f))
                        .InWorld(
                            $"{arena.Name}_Decor{i + 1}",
                            0.9f,
                            nib: new(2.6f, 0) { Paint = arena.Floor.Mix(Ink, 0.3f) }
                        )
            ),
        ];

    /// <summary>
    /// The blob and its two splashes are joined into one shape before the fill, so the opacity
    /// applies once and an overlap would not come out darker. Callers turn it by 180 degrees to get
    /// a second outline from the same path.
    /// </summary>
    static Drawing Stain(Paint paint, float opacity) =>
        (
            Path(
                "M4,52 C2,38 20,36 28,33 C36,22 62,22 70,32 C92,32 102,48 90,58 C88,72 64,72 56,69 C40,78 22,72 20,64 Q6,62 4,52Z"
            )
            + Oval(88, 74, 7, 3.6f)
            + Oval(11, 29, 5, 2.6f)
        ).Flat(paint.Alpha(opacity));

    /// <summary>
    /// Gaps are 3 units both ways, as in 26 + 24 = 50 and the next slab at 53. The middle row is
    /// shifted so that its joints miss those above.
    /// </summary>
    static Drawing Slabs(Paint paint) =>
        All(
            Box(26, 28, 24, 14, 3).Flat(paint),
            Box(53, 28, 18, 14, 3).Flat(paint),
            Box(14, 45, 22, 14, 3).Flat(paint),
            Box(39, 45, 24, 14, 3).Flat(paint),
            Box(66, 45, 20, 14, 3).Flat(paint),
            Box(48, 62, 26, 12, 3).Flat(paint)
        );

    static Drawing Tuft(Paint paint) =>
        Path("M34,70 Q32,52 20,42 Q36,46 43,60 Q42,40 50,26 Q58,42 56,60 Q64,46 80,44 Q68,54 66,70Z").Flat(paint);

    static Drawing Clover =>
        All(Circle(36, 42, 8).Flat("#8CD878").Around(3, 36, 51), Circle(68, 54, 6).Flat("#8CD878").Around(3, 68, 61))
            .Stretch(1, 0.8f);

    /// <summary>
    /// One flower is drawn large, its gold centre last to cover the inner ends of the petals, and
    /// then placed twice at different scales.
    /// </summary>
    static Drawing Flowers(Paint petals)
    {
        Drawing flower =
        [
            Line(6, "50,50 50,100").Flat(Pine.Shade),
            Circle(50, 32, 13).Flat(petals).Around(5),
            Circle(50, 50, 10).Flat(Gold),
        ];
        return [flower.At(34, 42, 0.44f), flower.At(68, 54, 0.34f)];
    }

    static Drawing Stones(Paint paint) =>
        [Poly("18,64 24,44 44,38 58,50 56,66", 6).Matte(paint), Poly("62,72 66,60 78,58 84,71", 4).Matte(paint)];

    static Drawing Stump =>
        [
            Path("M26,42 H74 Q74,62 86,72 Q68,74 62,70 Q50,82 40,71 Q28,76 14,71 Q26,62 26,42Z").Matte(Wood),
            Oval(50, 42, 24, 12).Inked("#E0BC88", Oval(50, 42, 13, 6).Stroke(2.4f).Flat(Wood)),
        ];

    /// <summary>
    /// A bare line without width, which callers must stroke. The forge strokes it at 5 for the
    /// crack and again at 2.6 for the glow, so 1.2 units of dark edge stay on either side.
    /// </summary>
    static Shape Fissure => Path("M6,44 26,52 42,42 58,56 76,50 94,60 M42,42 48,28 M58,56 52,72");

    static Drawing Crack(Paint paint) => Fissure.Stroke(5).Flat(paint);

    /// <summary>
    /// The upright crystal is the largest and comes last, so it stands in front of the two that
    /// lean away from it.
    /// </summary>
    static Drawing Shards(Paint paint) =>
        [
            Motifs.Crystal(paint).At(34, 58, 0.34f, -28),
            Motifs.Crystal(paint).At(68, 60, 0.3f, 30),
            Motifs.Crystal(paint).At(51, 48, 0.52f),
        ];

    static Drawing Bones =>
        (Line(8, "28,50 72,50") + Dots("24,45,7 24,55,7 76,45,7 76,55,7")).Turn(-22).Matte("#E8DCC4");

    /// <summary>
    /// Sleepers start at x 4, 30, 56 and 82, and the rails are drawn after them to lie on top. The
    /// whole track is tilted only once it is put together.
    /// </summary>
    static Drawing Rails =>
        All(Repeat(4, i => Box(4 + i * 26, 24, 13, 52, 2).Inked(Wood)), Line(5, "M-4,36 H104 M-4,62 H92").Inked(Iron))
            .Turn(-8);

    static Drawing Drift => Path("M0,52 Q30,26 66,48 Q32,40 0,52Z M36,70 Q68,46 100,66 Q68,60 36,70Z").Flat("#DCEEFF");

    static Drawing Snowflake => Line(3.6f, "M50,50 V24 M43,28 50,35 57,28").Flat("#C4E0FA").Around(6).Stretch(1, 0.75f);

    /// <summary>
    /// The prints stand at (14, 42), (50, 62) and (86, 42): i % 2 moves the middle one down by 20,
    /// like alternate steps. A quarter turn points the toes along the row.
    /// </summary>
    static Drawing Pawprints =>
        Repeat(
            3,
            i => Dots("50,56,16 28,36,8 50,26,8 72,36,8").Flat("#5478A8").At(14 + i * 36, 42 + i % 2 * 20, 0.42f, 90)
        );

    static Drawing Scrap => (Cog(50, 50, 30, 22) - Circle(50, 50, 9)).Matte(Rust).Stretch(1, 0.7f);

    /// <summary>
    /// Four bars, 9 wide and 15 apart, run from x 23 to 77, which leaves 9 units of plate at both
    /// ends.
    /// </summary>
    static Drawing Grate =>
        Box(14, 26, 72, 48, 6).Inked(Steel, Repeat(4, i => Box(23 + i * 15, 34, 9, 32, 3).Fade(Ink, Ember)));
}
