/*
 * Draws the pictures for hits, blasts, shadows and the hero's markers, each in a 100-unit square
 * with its size in world units. Tintable holds white and pale sprites that can take a colour when
 * used, and Coloured holds those with fixed paints. Shapes such as Burst, Muzzle and Billows are
 * stacked at falling scales, from the outer colour to the hot centre.
 */
namespace Ironvale.Content;

/// <summary>The sprites that particles and short effects are made of.</summary>
public sealed class EffectArt : Artist
{
    [Sprites]
    static IEnumerable<SpriteSource> Tintable() =>
        [
            Plain("FxDot", Circle(50, 50, 48)),
            Plain("FxSpark", Sparkle(50, 50, 50) + Circle(50, 50, 12)),
            Plain("FxStar", Star(50, 52, 52, 24, 5, 5)),
            Plain("FxShard", Poly("44,4 86,40 66,94 16,62", 4)),
            Plain("FxDrop", Motifs.DropShape),
            Plain("FxRing", Ring(50, 50, 46, 7)),
            Plain("FxStreak", Path("M50,0 Q66,24 50,100 Q34,24 50,0Z")),
            Plain("FxPlus", Motifs.PlusShape),
            Plain("FxArrow", Poly("50,4 90,50 66,50 66,94 34,94 34,50 10,50", 4)),
            Circle(50, 50, 50).Glow(White).InWorld("FxGlow", 1),
            Cloud.Flat("#D5D8E6", Cloud.Move(-5, -9).Flat(White)).InWorld("FxPuff", 1),
            Slash.InWorld("FxSlash", 2),
            Thrust.InWorld("FxThrust", 2),
            Bubble.InWorld("FxBubble", 2),
        ];

    /// <summary>
    /// The muzzle's inner layers shrink towards (50, 94), near its pivot at (50, 96), so they stay
    /// joined at the base: at 0.76 the tip drops from 0 to 22.6. The shadow's two ovals overlap,
    /// and their opacities combine to 1 - 0.86 * 0.83, about 0.29, in the middle and 0.14 at the
    /// rim.
    /// </summary>
    [Sprites]
    static IEnumerable<SpriteSource> Coloured() =>
        [
            All(Burst.Flat(Gold), Burst.Scale(0.68f).Flat(White)).InWorld("FxHit", 1),
            Motifs.Flame(Ember, Gold).InWorld("FxFlame", 1, nib: new(0, 0) { Paint = Ember }),
            Motifs
                .PlusShape.Inked(Moss, Motifs.PlusShape.Scale(0.6f).Flat(Moss.Light))
                .InWorld("FxHeal", 1, nib: new(3, 0) { Paint = White }),
            Motifs.BoltShape.Inked(White).InWorld("FxBolt", 1, nib: new(4, 0) { Paint = Sky }),
            Motifs.Skull(Paper).InWorld("FxSkull", 1),
            Blast.InWorld("FxBlast", 2),
            All(Muzzle.Flat(Ember), Muzzle.Scale(0.76f, 50, 94).Flat(Gold), Muzzle.Scale(0.48f, 50, 94).Flat(White))
                .InWorld("FxMuzzle", 0.8f, 50, 96),
            Oval(50, 50, 50, 20)
                .Flat(Ink.Alpha(0.14f), Oval(50, 50, 43, 16).Flat(Ink.Alpha(0.17f)))
                .InWorld("Shadow", 1),
            Circle(50, 50, 48).Flat(Night.Alpha(0.42f)).InWorld("HeroShade", 2),
            All(Ring(50, 50, 47, 5).Flat(Ink.Alpha(0.7f)), Ring(50, 50, 47, 2.6f).Flat("#7DF3FF"))
                .InWorld("HeroRing", 3.8f),
        ];

    /// <summary>
    /// White fill and a size of one unit, so colour and scale are left to whoever shows the sprite.
    /// </summary>
    static SpriteSource Plain(string name, Shape shape) => shape.Flat(White).InWorld(name, 1);

    static Shape Cloud => Dots("50,52,30 27,42,20 52,26,21 76,44,20 68,70,20 32,69,19");

    static Shape Burst =>
        Poly("50,0 58,32 84,16 68,43 100,52 67,59 82,88 55,69 44,100 41,67 12,80 31,54 0,40 34,40 24,12 44,31");

    static Shape Muzzle => Path("M50,0 Q58,36 62,54 L84,38 Q78,90 50,98 Q22,90 16,38 L38,54 Q42,36 50,0Z");

    /// <summary>
    /// Both paths share the outer arc. The faded one reaches further in, to about y 52 against 35
    /// at the middle, and so trails behind the solid edge.
    /// </summary>
    static Drawing Slash =>
        [
            Path("M0,70 C10,10 90,10 100,70 C76,46 24,46 0,70Z").Fade(White.Alpha(0.75f), White.Alpha(0)),
            Path("M0,70 C10,10 90,10 100,70 C82,24 18,24 0,70Z").Flat(White),
        ];

    static Drawing Thrust =>
        [
            Path("M50,0 Q66,24 66,70 L50,30 34,70 Q34,24 50,0Z").Fade(White, White.Alpha(0)),
            Poly("50,0 56,24 50,100 44,24").Fade(White, White.Alpha(0.2f)),
        ];

    static Drawing Bubble =>
        [
            Circle(50, 50, 48).Flat(White.Alpha(0.14f)),
            Ring(50, 50, 45, 7).Flat(White.Alpha(0.22f)),
            Ring(50, 50, 48, 2.2f).Flat(White),
            Line(4, "17,36 Q22,22 36,16").Flat(White.Alpha(0.85f)),
        ];

    /// <summary>
    /// Billows is turned by 130 and 250 degrees as it shrinks, so that the repeated outline isn't
    /// noticed. The moved copy in the first layer leaves a darker edge at the lower right.
    /// </summary>
    static Drawing Blast =>
        [
            Circle(50, 50, 50).Glow(Gold),
            Burst.Turn(20).Flat(Gold.Light),
            Billows.Flat("#E8692A", Billows.Move(-2, -4).Flat(Ember)),
            Billows.Scale(0.72f).Turn(130).Flat(Gold),
            Billows.Scale(0.44f).Turn(250).Flat(Paper),
            Dots("12,20,3 88,26,2.4 84,84,3.2 22,88,2 66,6,2").Flat(Ember),
        ];

    static Shape Billows => Dots("50,50,28 32,34,17 54,24,11 70,34,14 78,52,9 68,68,17 46,76,11 29,66,14 20,50,8");
}
