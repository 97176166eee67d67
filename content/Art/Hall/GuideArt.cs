/*
 * Paints two icons, a smith's portrait and a pointing glove, from layers listed back to front.
 * Both go through Icon, which scales the whole drawing to fit, so moving an outer part such as the
 * hammer also resizes the rest.
 */
namespace Ironvale.Content;

/// <summary>The old smith who shows a new warden round, and the glove that points the way.</summary>
public sealed class GuideArt : Artist
{
    [Sprites]
    static IEnumerable<SpriteSource> Sprites() =>
        [Smith.Icon("Guide_Speaker", 512, new(1.5f, 1.1f)), PointingGlove.Icon("Guide_Hand")];

    /// <summary>
    /// The face is symmetrical about x 46, the axis for mirroring the goggles. The glints are
    /// placed by hand, left of both pupils, because a mirrored one would face away from the light.
    /// </summary>
    static Drawing Smith =>
        [
            MeleeWeaponArt.Hammer.Fit(62).Turn(14).Move(36, 6),
            Path("M14,98 Q12,62 46,60 Q80,62 78,98Z").Matte(Teal, Poly("28,70 64,70 68,100 24,100").Flat(Leather)),
            Circle(81, 78, 7).Matte(Skin),
            Circle(46, 10, 10).Matte(Silver),
            Dots("19,44,8 73,44,8 22,32,9 70,32,9").Matte(Silver),
            Oval(46, 42, 25, 24)
                .Matte(
                    Skin,
                    Dots("29,51,4.5 63,51,4.5").Flat(Pink.Alpha(0.55f)),
                    Path("M38,53 H54 Q52,62 46,62 Q40,62 38,53Z").Flat(Ink, Circle(46, 63, 5).Flat(Blood))
                ),
            Path("M20,33 Q22,14 46,14 Q70,14 72,33 Q46,22 20,33Z")
                .Solid(Blood, Dots("34,21,1.8 46,19,1.8 58,21,1.8").Flat(Paper)),
            Circle(36, 42, 8).Inked(Gold, Circle(36, 42, 6).Flat(Ice)).Mirror(46),
            Dots("37,42.5,3 55,42.5,3").Flat(Ink),
            Dots("36,41.4,1 54,41.4,1").Flat(White),
        ];

    /// <summary>
    /// Palm, fingers and thumb are joined first, so one line runs round the glove; the cuff comes
    /// later and covers its lower edge.
    /// </summary>
    static Drawing PointingGlove =>
        All(
                (Box(28, 42, 52, 42, 16) + Line(16, "M40,50 V10 M32,70 16,54") + Dots("55,44,8 68,46,8 77,53,7")).Solid(
                    White,
                    Line(2, "M48,42 V54 M61,44 V55 M72,49 V58").Flat(Iron)
                ),
                Box(32, 80, 44, 16, 5).Matte(Ember)
            )
            .Turn(-25);
}
