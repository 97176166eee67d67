/*
 * Draws monsters' skill sprites together with the signs that announce an attack or an arrival.
 * Strip stacks upright bands into a beam and Mark sets a sign on a round plate, while the other
 * sprites are composed on their own. WarnCircle and WarnFill share a size of 2, so they fit over
 * each other when placed at the same point.
 */
namespace Ironvale.Content;

/// <summary>Monsters' skill items, the warnings that come before them, and the marks that come before a birth.</summary>
public sealed class TelegraphArt : Artist
{
    [Sprites]
    static IEnumerable<SpriteSource> Sprites() =>
        [
            Spikes.InWorld("SkillSpike", 1.4f, 50, 88),
            Shield.InWorld("SkillShield", 1.2f),
            Strip(
                "SkillRay",
                Band(96, Blood.Alpha(0.25f)),
                Band(80, Blood.Alpha(0.6f)),
                Band(64, Magenta),
                Band(42, Pink),
                Band(24, White)
            ),
            Strip("WarnRay", Band(80, Blood.Alpha(0.3f)), Box(8, -10, 6, 120).Flat(Blood).Mirror()),
            All(
                    Circle(50, 50, 48).Flat(Blood.Alpha(0.2f)),
                    Ring(50, 50, 47.5f, 5).Flat(Ink.Alpha(0.4f)),
                    Ring(50, 50, 47.5f, 3).Flat(Blood)
                )
                .InWorld("WarnCircle", 2),
            Circle(50, 50, 49).Flat(Blood.Alpha(0.45f)).InWorld("WarnFill", 2),
            Poly("50,16 92,56 92,82 50,46 8,82 8,56", 4).Flat(Blood.Alpha(0.8f)).InWorld("WarnArrow", 1),
            Mark("MarkRed", Blood, Line(13, "M33,33 67,67 M67,33 33,67")),
            Mark("MarkGreen", "#A5F06A", Path("M46,74 V58 Q24,58 24,34 Q44,34 50,48 Q54,28 76,28 Q76,54 54,56 V74Z")),
            Mark("MarkBlue", Sky, Cog(50, 50, 27, 20) - Circle(50, 50, 10)),
        ];

    /// <summary>
    /// The steel rubble comes last to hide the feet of the crystals. The sprite's pivot, (50, 88),
    /// lies in it, so the spikes stand on their position.
    /// </summary>
    static Drawing Spikes =>
        [
            Oval(50, 86, 48, 16).Glow(Blood),
            Motifs.Crystal(Blood).At(29, 68, 0.44f, -24).Mirror(),
            Motifs.Crystal(Magenta).At(50, 48, 0.82f),
            Poly("20,92 28,83 42,87 52,82 64,87 74,83 82,92", 2).Matte(Steel),
        ];

    static Drawing Shield =>
        Path("M4,56 Q50,4 96,56 L84,74 Q50,44 16,74Z")
            .Matte(Iron, Line(7, "2,58 Q50,8 98,58").Flat(Violet), Dots("24,57,3 76,57,3").Flat(Paper))
        + Poly("50,28 62,45 50,62 38,45", 1).Solid(Violet);

    /// <summary>
    /// Runs from y = -10 to 110, past both ends of the frame of 100, so that no end of the beam
    /// shows. A width of 96 covers x = 2 to 98.
    /// </summary>
    static Drawing Band(float width, Paint paint) => Box(50 - width / 2, -10, width, 120).Flat(paint);

    /// <summary>
    /// Bands are painted in the order given, so pass the widest first or it will hide the others.
    /// </summary>
    static SpriteSource Strip(string name, params Drawing bands) => bands.Framed(name, Atlas.World, 100, 100, 0.96f);

    /// <summary>
    /// The arc spans about 36 degrees and is repeated every 60, which leaves gaps of about 24.
    /// Stretch comes last and flattens plate, ring and sign together, as if they lay on the ground.
    /// </summary>
    static SpriteSource Mark(string name, Paint paint, Shape sign) =>
        All(
                Circle(50, 50, 45).Flat(paint.Mix(Ink, 0.65f).Alpha(0.55f)),
                Line(6, "36,7 Q50,3 64,7").Flat(paint).Around(6),
                sign.Inked(paint)
            )
            .Stretch(1, 0.82f)
            .InWorld(name, 1.2f, nib: new(2.4f, 0) { Paint = paint.Mix(Ink, 0.65f) });
}
