/*
 * Holds the shapes and small drawings that the icon classes inherit, so that a heart or a coin
 * looks the same wherever it appears. Members ending in Shape are bare outlines for callers to
 * paint, scale or cut, while the rest come painted, some in colours passed in. Details given to
 * Solid, Matte or Inked are often drawn larger than the outline and count on being cut to it.
 * Positions assume a box of 100 centred on 50,50, which is what lets At(), Scale() and Mirror()
 * combine the parts.
 */
namespace Ironvale.Content;

/// <summary>The things that the hall's icons are put together from. Each fills the box of 100.</summary>
public abstract class IconArtist : Artist
{
    /// <summary>
    /// The point at the bottom, 50,92, matters to AttributeArt's clover, whose four leaves meet
    /// there.
    /// </summary>
    protected static Shape HeartShape =>
        Path("M50,92 C20,70 5,52 5,33 C5,8 40,2 50,26 C60,2 95,8 95,33 C95,52 80,70 50,92Z");

    /// <summary>
    /// Often used twice, with a smaller scaled copy inside, which leaves the outer one showing as
    /// an even rim.
    /// </summary>
    protected static Shape ShieldShape => Path("M50,4 Q68,16 88,16 C90,56 80,80 50,97 C20,80 10,56 12,16 Q32,16 50,4Z");

    protected static Shape ArrowShape => Poly("50,4 90,50 66,50 66,96 34,96 34,50 10,50", 4);

    protected static Shape TickShape => Line(16, "16,52 40,76 86,24");

    protected static Drawing Heart => HeartShape.Solid(Blood);

    /// <summary>
    /// Turned before it is fitted, so that the size of 100 applies to the sword as it lies slanted.
    /// </summary>
    protected static Drawing Sword => MeleeWeaponArt.Sword.Turn(45).Fit(100);

    /// <summary>
    /// Mirror() keeps the original beside its reflection, so one slanted sword becomes a crossed
    /// pair.
    /// </summary>
    protected static Drawing CrossedSwords => Sword.Mirror();

    protected static Drawing Coin =>
        Circle(50, 50, 44).Solid(Gold, Ring(50, 50, 31, 4).Flat(Brass), Star(50, 51, 21, 10, 5, 2).Flat(Brass));

    protected static Drawing Twinkle => Sparkle(50, 50, 50).Flat(White);

    /// <summary>
    /// The facets meet along y 40 at x 30 and 70. None is drawn at the upper right or the lower
    /// left, where the base paint shows through. Light on the left and shade on the right suggest
    /// one source of light.
    /// </summary>
    protected static Drawing Gem(Paint paint) =>
        Poly("26,14 74,14 96,40 50,92 4,40", 3)
            .Inked(
                paint,
                Poly("0,40 26,10 38,10 30,40").Flat(paint.Light),
                Poly("38,10 62,10 70,40 30,40").Flat(paint.Mix(White, 0.75f)),
                Poly("70,40 100,40 50,96").Flat(paint.Shade),
                Poly("30,40 70,40 50,94").Flat(paint.Mix(White, 0.25f))
            );

    /// <summary>
    /// The gold star's outer radius, 29, equals the inner radius of the star behind it, so its
    /// points end level with the notches and the paint keeps an unbroken border.
    /// </summary>
    protected static Drawing Blast(Paint paint) =>
        Star(50, 50, 49, 29, 9, 2).Inked(paint, Star(50, 50, 29, 16, 9).Flat(Gold), Circle(50, 50, 10).Flat(Paper));

    protected static Drawing Clock(Paint rim) =>
        [Circle(50, 50, 45).Solid(rim), Circle(50, 50, 32).Inked(Paper, Line(7, "50,28 V51 L66,60").Flat(Ink))];

    /// <summary>
    /// The sole and the trim come after the boot and cover its ends, the sole from y 82 and the
    /// trim down to y 27. Details that are meant to be seen should stay between the two.
    /// </summary>
    protected static Drawing Boot(Paint paint, Paint trim, params Drawing details) =>
        [
            Path("M24,18 H60 V52 Q92,56 92,78 V88 H20 Q26,54 24,18Z").Solid(paint, details),
            Box(17, 82, 78, 11, 4).Matte(Slate),
            Box(19, 8, 46, 19, 6).Matte(trim),
        ];

    /// <summary>Two arrows that chase each other.</summary>
    protected static Drawing Cycle(Paint paint) =>
        (Line(14, "M16,42 A35,35 0 0 1 72,24") + Poly("58,40 88,8 92,46", 2)).Matte(paint).Around(2);

    /// <summary>
    /// The band is cut to the page and ends at y 37. The rest of the page, from there to 92, is
    /// centred near y 64, where the face goes.
    /// </summary>
    protected static Drawing Calendar(Paint band, Drawing face) =>
        [
            Box(10, 16, 80, 76, 11).Matte(Paper, Box(0, 10, 100, 27).Flat(band)),
            Box(26, 6, 10, 20, 5).Inked(Silver).Mirror(),
            face.At(50, 64, 0.46f),
        ];

    /// <summary>
    /// The lid overlaps the box from y 46 to 52. The shadow on the box runs from 46 to 57, so 5 of
    /// it shows below the lid.
    /// </summary>
    protected static Drawing Gift(Paint paint, Paint ribbon) =>
        [
            Path("M50,32 C40,2 14,6 20,24 Q26,34 50,32Z").Matte(ribbon).Mirror(),
            Box(15, 46, 70, 46, 5)
                .Matte(paint, Box(42, 40, 16, 60).Flat(ribbon), Box(0, 46, 100, 11).Flat(Ink.Alpha(0.2f))),
            Box(8, 31, 84, 21, 5).Solid(paint, Box(41, 20, 18, 40).Flat(ribbon)),
        ];

    /// <summary>
    /// The upper half is painted over a Paper ball and the seam hides the join. The turn comes
    /// last, so that halves, seam and gleam tilt together.
    /// </summary>
    protected static Drawing Capsule(Paint paint) =>
        Circle(50, 50, 44)
            .Solid(
                Paper,
                Box(0, 0, 100, 50).Flat(paint),
                Line(4, "0,50 H100").Flat(Ink),
                Oval(36, 25, 11, 6).Flat(White.Alpha(0.7f))
            )
            .Turn(-20);

    /// <summary>
    /// The neck ends at y 30 and the body starts at 28. The gold tie, from 25 to 34, comes after
    /// both and hides the join.
    /// </summary>
    protected static Drawing Sack(Paint paint, Drawing emblem) =>
        [
            Path("M38,30 26,8 Q50,16 74,8 L62,30Z").Matte(paint),
            Path("M38,28 H62 C96,50 98,94 66,94 H34 C2,94 4,50 38,28Z").Solid(paint),
            Box(33, 25, 34, 9, 4).Inked(Gold),
            emblem.At(50, 65, 0.4f),
        ];

    /// <summary>A small sign on the lower right corner of a picture, which tells it from its kin.</summary>
    protected static Drawing With(Drawing picture, Drawing sign) =>
        [picture.Fit(84).Move(-7, -7), sign.Fit(48).Move(26, 26)];
}
