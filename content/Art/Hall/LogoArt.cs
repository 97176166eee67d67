/*
 * Builds one sprite, "Logo", out of two drawings. Logo() sets the crest above the lettering and
 * frames both together. The crest borrows its pickaxe, sword and anvil from other art classes, so
 * a change to those shows here too.
 */
namespace Ironvale.Content;

/// <summary>The game's crest, over its name in letters of our own.</summary>
public sealed class LogoArt : IconArtist
{
    // One pen stroke a letter, in a box 10 wide and 16 tall, and how far the pen then moves on.
    static readonly (string Stroke, float Advance)[] Letters =
    [
        ("M0,0 V16", 7.5f),
        ("M0,16 V0 H5 A4.4,4.4 0 0 1 5,8.8 H0 M4.5,9 9.5,16", 16),
        ("M5.5,0 C13,0 13,16 5.5,16 C-2,16 -2,0 5.5,0Z", 18),
        ("M0,16 V0 L10,16 V0", 16.5f),
        ("M0,0 6,16 12,0", 14.5f),
        ("M0,16 6,0 12,16 M2.5,11.5 H9.5", 18.5f),
        ("M0,0 V16 H8.5", 15),
        ("M9,0 H0 V16 H9 M0,8 H7", 0),
    ];

    /// <summary>
    /// The letters' strokes run from x 0 to 115, so the move of 13.7 puts them at 13.7 to 128.7,
    /// centred on 71.2, half the frame's width.
    /// </summary>
    [Sprites]
    static SpriteSource Logo() =>
        All(Crest.Fit(66).Move(21.2f, -13), Name().Move(13.7f, 76))
            .Framed("Logo", Atlas.Kit, 142.38f, 100, 6, new(1.1f, 0.8f));

    static Drawing Crest =>
        [
            MeleeWeaponArt.Pickaxe.Fit(118).Turn(-52),
            MeleeWeaponArt.Sword.Fit(128).Turn(52),
            ShieldShape.Scale(0.92f).Solid(Silver),
            ShieldShape
                .Scale(0.72f)
                .Inked(
                    Violet.Shade,
                    Box(0, 10, 100, 50).Fade(Slate, Ember),
                    Circle(50, 48, 10).Flat(Gold),
                    Poly("10,62 28,36 50,60 72,34 92,62 92,100 10,100").Flat(Night),
                    Poly("28,36 35,44 29,43 23,44").Flat(Paper).Mirror()
                ),
            MenuArt.Anvil.At(51, 66, 0.36f),
        ];

    /// <summary>
    /// Each letter moves by the sum of the advances before it, the third by 7.5 + 16 = 23.5.
    /// Nothing follows the last, so its advance is 0.
    /// </summary>
    static Drawing Name() =>
        Repeat(
            Letters.Length,
            i =>
                Line(4.4f, Letters[i].Stroke)
                    .Inked(i < 4 ? Paper : Gold)
                    .Move(Letters.Take(i).Sum(letter => letter.Advance), 0)
        );
}
