/*
 * Draws one round stone block as a single sprite, whose public name lets other code ask for it.
 */
namespace Ironvale.Content;

/// <summary>The stone that a hero stands on to be looked at.</summary>
public sealed class PlinthArt : Artist
{
    public const string Name = "Hero_Plinth";

    [Sprites]
    static IEnumerable<SpriteSource> Sprites() => [Plinth.Icon(Name, 512, new(1.4f, 1))];

    /// <summary>
    /// The side is an oval joined to a box, both spanning x 4 to 96. The top oval has the same
    /// radii and comes last, to hide the box's straight upper edge at y 46.
    /// </summary>
    static Drawing Plinth =>
        [
            (Oval(50, 56, 46, 13) + Box(4, 46, 92, 10)).Matte(
                Slate,
                Dots("14,58,1.4 31,62.4,1.4 50,64,1.4 69,62.4,1.4 86,58,1.4").Flat(Gold)
            ),
            Oval(50, 46, 46, 13)
                .Inked(
                    Steel,
                    Oval(50, 46, 37, 9.5f).Flat(White.Alpha(0.16f)),
                    Oval(50, 46, 22, 5).Flat(Ink.Alpha(0.3f))
                ),
        ];
}
