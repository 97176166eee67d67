/*
 * Draws the pickups: ingots, fruit and three chests. Sprites gives them names and world sizes, and
 * the public drawings can also be used without that. Light comes first in the ingots, the fruit
 * and the basic chest, because later layers cover earlier ones.
 */
namespace Ironvale.Content;

/// <summary>What the hero picks up. Each lies in a pool of light, which no decoration has.</summary>
public sealed class DropArt : Artist
{
    [Sprites]
    static IEnumerable<SpriteSource> Sprites() =>
        [
            .. new[] { -16, 0, 12, 26 }.SelectMany(Ingots),
            Fruit.InWorld("Fruit", 0.8f),
            Chest(Wood, Iron, Gold).InWorld("RandomBox", 1.1f),
            EliteChest.InWorld("RandomBoxElite", 1.1f),
            BossChest.InWorld("RandomBoxBoss", 1.1f),
        ];

    public static Drawing EliteChest =>
        [Path("M24,40 Q4,36 8,12 Q16,26 34,26Z").Matte(Paper).Mirror(), Chest(Violet, Silver, Sky)];

    public static Drawing BossChest => [Chest(Gold, Ember, Sky), Motifs.Crown(Gold.Light, Sky).At(50, 11, 0.42f)];

    /// <summary>
    /// Four tilts give Material1 to Material4 in silver and Material5 to Material8 in gold; a fifth
    /// tilt would make two sprites called Material5. The nibs differ so that outlines match in the
    /// world: 6.5 * 0.55 and 5.2 * 0.7 are both about 3.6.
    /// </summary>
    static IEnumerable<SpriteSource> Ingots(int tilt, int index) =>
        [
            All(Light(White), Motifs.Ingot(Silver).Turn(tilt).Scale(0.92f))
                .InWorld($"Material{index + 1}", 0.55f, nib: new(6.5f, 0)),
            All(
                    Light(Gold),
                    All(Motifs.Ingot(Gold).At(46, 62, 0.8f), Motifs.Ingot(Gold).At(55, 34, 0.66f)).Turn(tilt / 2f)
                )
                .InWorld($"Material{index + 5}", 0.7f, nib: new(5.2f, 0)),
        ];

    static Drawing Light(Paint paint) => Circle(50, 52, 64).Glow(paint.Alpha(0.6f));

    public static Drawing Fruit =>
        [
            Light(Gold.Light),
            Line(5, "50,30 46,10").Inked(Leather),
            Path("M50,28 C84,8 104,56 74,86 Q62,96 50,90 Q38,96 26,86 C-4,56 16,8 50,28Z")
                .Solid("#FFA63D", Motifs.PlusShape.Flat(Paper).At(52, 58, 0.36f)),
            Path("M52,22 Q56,2 82,6 Q76,26 52,22Z").Matte(Moss),
        ];

    /// <summary>
    /// Body and lid share the same bands, so the straps line up across the gap.
    /// </summary>
    public static Drawing Chest(Paint body, Paint band, Paint clasp)
    {
        var bands = Box(19, 10, 11, 90).Flat(band).Mirror();
        return
        [
            Light(Gold.Light),
            Box(11, 52, 78, 34, 4).Matte(body, bands),
            Path("M8,52 V44 Q8,22 30,22 H70 Q92,22 92,44 V52Z")
                .Matte(body, Line(4, "36,31 H62").Flat(body.Light), bands),
            Box(41, 44, 18, 21, 5).Matte(clasp, Line(4.5f, "50,52 v5").Flat(Ink)),
        ];
    }
}
