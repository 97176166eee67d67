/*
 * Draws a capsule machine as separate sprites that fit over one another. Back and Front use one
 * box of 100 by 150 and the same Globe, so their edges meet although they are written at 5 and 8
 * pixels per unit. Lid and Cup likewise share a box of 100 and are cut from one circle at y 50.
 * Only the button goes through Icon, which centres and scales it on its own.
 */
namespace Ironvale.Content;

/// <summary>The capsule machine in two layers, between which its capsules tumble; its button; a capsule's halves.</summary>
public sealed class CapsuleArt : IconArtist
{
    /// <summary>The machine is drawn in a box of 100 by this.</summary>
    public const float Height = 150;

    /// <summary>
    /// Thinner than the default nib, 1.4 against 3.8 in all, so that the machine's many small parts
    /// are not swamped by ink.
    /// </summary>
    static readonly Nib Fine = new(0.8f, 0.6f);

    static Shape Globe => Circle(50, 48, 38);

    [Sprites]
    static IEnumerable<SpriteSource> Sprites() =>
        [
            Back.Framed("Machine_Back", Atlas.Backdrops, 100, Height, 5, Fine),
            Front.Framed("Machine_Front", Atlas.Backdrops, 100, Height, 8, Fine),
            Knob.Icon("Machine_Button", 340, new(1.8f, 1.2f)),
            Lid.Framed("Machine_Lid", Atlas.Icons, 100, 100, 4.4f, new(1.8f, 1.2f)),
            Cup.Framed("Machine_Cup", Atlas.Icons, 100, 100, 4.4f, new(1.8f, 1.2f)),
        ];

    static Drawing Back =>
        [
            Oval(50, 145, 49, 4.5f).Flat(Ink.Alpha(0.45f)),
            Globe.Inked(Sky.Shade, Box(0, 8, 100, 80).Fade(Ice, Sky.Shade), Circle(50, 44, 34).Glow(White.Alpha(0.5f))),
        ];

    /// <summary>
    /// Over the globe this paints just a rim, a faint crescent and two glints, so what lies behind
    /// stays visible. The body comes after the rim and covers the globe's foot, which reaches y 86.
    /// </summary>
    static Drawing Front =>
        [
            (Globe - Circle(46, 44, 38)).Flat(Slate.Alpha(0.25f)),
            Globe.Stroke(1.6f).Flat(Ink),
            Line(3.4f, "M20,42 A31,31 0 0 1 34,22").Flat(White.Alpha(0.75f)),
            Circle(19, 50, 1.8f).Flat(White.Alpha(0.75f)),
            Circle(50, 5.5f, 4).Solid(Gold),
            Path("M28,18 Q30,7.5 50,7.5 Q70,7.5 72,18Z").Solid(Blood),
            Box(25, 15, 50, 5, 2.5f).Matte(Gold),
            Box(13, 138, 16, 8, 3).Matte(Slate).Mirror(),
            Path("M20,80 H80 Q94,82 95,96 V134 Q95,141 88,141 H12 Q5,141 5,134 V96 Q6,82 20,80Z")
                .Solid(Blood, Box(0, 133, 100, 10).Flat(Blood.Shade)),
            Box(19, 76, 62, 8, 4).Solid(Gold, Dots("26,80,1 38,80,1 50,80,1 62,80,1 74,80,1").Flat(Brass.Shade)),
            Box(10, 88, 80, 31, 5).Matte(Gold),
            Box(13.5f, 91.5f, 73, 24, 3).Inked(Night),
            Repeat(9, i => Dots($"{18 + 8 * i},89.9,0.9 {18 + 8 * i},117.2,0.9").Flat(Paper)),
            Path("M38,139 V131 Q38,122 50,122 Q62,122 62,131 V139Z")
                .Matte(Silver, Path("M41.5,137 V131 Q41.5,125.5 50,125.5 Q58.5,125.5 58.5,131 V137Z").Flat(Night)),
            Box(15, 123, 14, 13, 3).Matte(Silver, Box(20.8f, 125.5f, 2.4f, 8, 1.2f).Flat(Ink)),
            Cog(78, 129.5f, 7.5f, 5.8f).Matte(Gold, Circle(78, 129.5f, 2.4f).Flat(Brass.Shade)),
        ];

    static Drawing Knob =>
        [
            Circle(50, 50, 46).Solid(Ember, Ring(50, 50, 37, 2).Flat(Ember.Light.Alpha(0.6f))),
            Cycle(Paper).At(50, 50, 0.56f),
        ];

    // White, for the reveal to tint.
    static Drawing Lid =>
        [(Circle(50, 50, 44) & Box(0, 0, 100, 50)).Solid(White, Oval(36, 24, 12, 6).Turn(-30, 36, 24).Flat(White))];

    /// <summary>
    /// The rim spans y 46 to 55, so it laps over the lid's lowest 4 units when the cup is on top.
    /// From x 3 to 97, with 3 units of ink, it just fills the frame.
    /// </summary>
    static Drawing Cup =>
        [(Circle(50, 50, 44) & Box(0, 50, 100, 50)).Matte(Silver), Box(3, 46, 94, 9, 4.5f).Matte(White)];
}
