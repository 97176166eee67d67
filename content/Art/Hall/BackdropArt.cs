/*
 * Paints three backdrops: one valley scene in two sets of paints, and a brick hall. They are lists
 * of layers from back to front, framed to the same view at 8 pixels per unit. Framing cuts at the
 * view, so hills, ground and bricks can run past the edges and leave no gaps. The trees are
 * IslandArt's fir, merged into a plain outline.
 */
namespace Ironvale.Content;

/// <summary>What lies behind the hall's pages. Quiet, so that the widgets stand out; 100 wide and as tall as the screen.</summary>
public sealed class BackdropArt : Artist
{
    const float Height = 100f * Screen.Height / Screen.Width;

    [Sprites]
    static IEnumerable<SpriteSource> Sprites() =>
        [
            Backdrop("Backdrop_Dusk", Valley("#2C2666", "#7A4088", "#F59A6B", Gold.Light)),
            Backdrop("Backdrop_Night", Valley("#14122E", "#2B2660", "#4B4FA0", Ice)),
            Backdrop("Backdrop_Hall", GreatHall),
        ];

    static SpriteSource Backdrop(string name, Drawing drawing) => drawing.Framed(name, Atlas.Backdrops, 100, Height, 8);

    /// <summary>
    /// The two sky boxes overlap by one unit at y 80 to hide the seam. Stars are scattered by
    /// remainders, not chance, so the picture comes out the same each time: i = 2 lands at x 23.6,
    /// y 35.2.
    /// </summary>
    static Drawing Valley(Paint zenith, Paint sky, Paint horizon, Paint moon)
    {
        // A larger depth means more Night, and here that is the nearer layer: the rear hills use
        // 0.05, the front trees 0.9.
        Paint Far(float depth) => sky.Mix(Night, depth);
        return
        [
            Box(0, 0, 100, 81).Fade(zenith, sky),
            Box(0, 80, 100, 70).Fade(sky, horizon),
            Repeat(
                46,
                i =>
                    Sparkle(i * 61.8f % 100, 6 + i * i * 7.3f % 96, 0.45f + i % 4 * 0.22f)
                        .Flat(Paper.Alpha(0.35f + i % 3 * 0.22f))
            ),
            Circle(70, 66, 22).Glow(moon.Alpha(0.22f)),
            (Circle(70, 66, 6) - Circle(67, 64, 5.2f)).Flat(moon.Alpha(0.85f)),
            Cloud(4, 98, horizon),
            Cloud(68, 112, horizon),
            Poly("-2,140 14,119 24,130 38,114 56,134 68,122 78,130 92,112 102,124 102,180 -2,180")
                .Fade(Far(0.05f), horizon.Mix(sky, 0.6f)),
            Poly("-2,134 10,146 26,133 46,152 66,139 82,149 102,133 102,200 -2,200").Fade(Far(0.35f), Far(0.1f)),
            Treeline(164, 0.13f, Far(0.62f)),
            Treeline(184, 0.2f, Far(0.9f)),
        ];
    }

    /// <summary>
    /// Joined before painting, so the overlap of the two see-through boxes does not look denser.
    /// </summary>
    static Drawing Cloud(float x, float y, Paint paint) =>
        (Box(x, y, 32, 4, 2) + Box(x + 7, y - 3, 16, 5, 2.5f)).Flat(paint.Light.Alpha(0.14f));

    /// <summary>
    /// The firs shrink towards the middle, by 12% of the scale per step, and the mirror adds four
    /// on the other side. Trunks end just below the ground line, where the shared paint hides the
    /// join.
    /// </summary>
    static Drawing Treeline(float y, float scale, Paint paint)
    {
        var fir = IslandArt.Fir(paint).Coats.Select(coat => coat.Shape).Aggregate((a, b) => a + b).Flat(paint);
        return
        [
            Path($"M-2,{y} Q50,{y + 9} 102,{y} V{Height + 2} H-2Z").Flat(paint),
            Repeat(4, i => fir.At(1 + i * scale * 45, y - scale * 26 + i * 1.3f, scale * (1 - i * 0.12f))).Mirror(),
        ];
    }

    /// <summary>
    /// Odd rows of bricks shift by 8.5, half the pitch of 17, and the remainder by 4 varies their
    /// opacity from 0.06 to 0.135. The floor is see-through, so it must follow the wall that it
    /// darkens.
    /// </summary>
    static Drawing GreatHall =>
        [
            Box(0, 0, 100, Height).Fade("#352C5E", Night),
            Repeat(
                27,
                row =>
                    Repeat(
                        7,
                        i =>
                            Box(i * 17 - row % 2 * 8.5f, row * 8, 16, 7, 1.2f)
                                .Flat(Steel.Alpha(0.06f + (row * 5 + i * 3) % 4 * 0.025f))
                    )
            ),
            Path("M27,92 V46 A23,25 0 0 1 73,46 V92Z").Flat(Steel.Alpha(0.4f)),
            Path("M30,92 V46 A20,22 0 0 1 70,46 V92Z").Fade(Night, "#5A3A72"),
            Circle(50, 72, 34).Glow(Ember.Alpha(0.2f)),
            All(
                    Circle(12, 48, 20).Glow(Ember.Alpha(0.3f)),
                    Poly("9.5,51 14.5,51 13,60 11,60").Flat(Ink.Alpha(0.7f)),
                    Motifs
                        .FlameShape.Flat(Ember.Alpha(0.8f), Motifs.FlameShape.Scale(0.55f, 52, 92).Flat(Gold))
                        .At(12, 47, 0.08f)
                )
                .Mirror(),
            Box(0, 92, 100, Height - 92).Fade(Ink.Alpha(0.35f), Ink.Alpha(0.6f)),
        ];
}
