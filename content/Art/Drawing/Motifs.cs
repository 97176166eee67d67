/*
 * Builds reusable pictures in two forms: bare shapes that a caller paints itself, and drawings
 * painted with the paints passed in. They are computed anew at each use and share no state. Many
 * details reach past the outline on purpose, since they are clipped to it when the sprite is
 * written.
 */
namespace Ironvale.Content;

/// <summary>Small things that turn up in many pictures. Each fills the box of 100; place it with <c>At</c>.</summary>
public sealed class Motifs : Artist
{
    public static Shape FlameShape =>
        Path("M52,2 C58,24 84,38 84,64 C84,86 68,97 50,97 C30,97 16,84 16,65 Q16,48 27,34 Q30,44 36,47 Q34,20 52,2Z");

    public static Shape BoltShape => Poly("44,3 76,3 58,38 82,38 32,98 44,55 20,55", 2);

    public static Shape PlusShape => Box(35, 8, 30, 84, 8) + Box(8, 35, 84, 30, 8);

    public static Shape DropShape => Path("M50,4 C60,28 80,44 80,66 A30,30 0 0 1 20,66 C20,44 40,28 50,4Z");

    /// <summary>
    /// The core is the same outline at 0.58 about (52, 92), low in the flame, so its tip drops from
    /// y 2 to 39.8 while its foot stays near the bottom.
    /// </summary>
    public static Drawing Flame(Paint outer, Paint core) =>
        FlameShape.Inked(outer, FlameShape.Scale(0.58f, 52, 92).Flat(core), Oval(51, 82, 9, 10).Flat(core.Light));

    public static Drawing Crystal(Paint paint) =>
        Poly("50,2 72,28 66,98 34,98 28,28", 2)
            .Inked(
                paint,
                Poly("50,0 56,32 54,100 80,100 80,20").Flat(paint.Shade),
                Poly("50,0 40,32 42,100 20,100 20,20").Flat(paint.Light)
            );

    /// <summary>
    /// The bright band ends at y 43, just under the corners at y 40, so it reads as the top face.
    /// </summary>
    public static Drawing Ingot(Paint paint) =>
        Poly("26,24 74,24 84,40 94,76 6,76 16,40", 4)
            .Inked(
                paint,
                Box(0, 20, 100, 23).Flat(paint.Mix(White, 0.75f)),
                Poly("72,43 100,43 100,80 78,80").Flat(paint.Shade)
            );

    public static Drawing Skull(Paint bone) =>
        (Oval(50, 42, 40, 36) + Box(28, 60, 44, 32, 8)).Matte(
            bone,
            Dots("33,48,11 67,48,11").Flat(Ink),
            Poly("50,58 56,69 44,69", 1).Flat(Ink),
            Line(4, "M42,80 v12 M58,80 v12").Flat(Ink)
        );

    public static Drawing Crown(Paint metal, Paint jewel) =>
        Poly("14,80 4,28 30,48 50,14 70,48 96,28 86,80", 3)
            .Matte(metal, Box(0, 69, 100, 12).Flat(metal.Shade), Poly("50,42 59,55 50,68 41,55").Flat(jewel));
}
