/*
 * Turns short ordered lists into numbered badges: six ranks with a plate each, five difficulties
 * and six great talents. Sprites() takes each number from the position in its list, and Rank(),
 * RankPlate(), Difficulty() and GreatTalent() draw from that number, a paint or an emblem.
 */
namespace Ironvale.Content;

/// <summary>Marks of standing: the endless ranks, the challenge difficulties and the great talents.</summary>
public sealed class HonourArt : IconArtist
{
    /// <summary>
    /// Position sets the rank: Rust is rank 1 and Violet rank 6. Both the badges and the plates
    /// read this list, so they keep the same colours.
    /// </summary>
    static readonly Paint[] RankPaints = [Rust, Silver, Gold, Teal, Sky, Violet];

    /// <summary>
    /// Ranks and talents count from 1, difficulties from 0. Reordering a list therefore gives
    /// existing sprite names other pictures.
    /// </summary>
    [Sprites]
    static IEnumerable<SpriteSource> Sprites() =>
        [
            .. RankPaints.Select((paint, index) => Rank(index + 1, paint).Icon($"Rank_{index + 1}", 256)),
            .. RankPaints.Select((paint, index) => RankPlate(paint, index + 1)),
            .. new[] { Stone, Moss, Sky, Violet, Blood }.Select(
                (paint, level) => Difficulty(level, paint).Icon($"tz_jj_{level}")
            ),
            .. new[]
            {
                AttributeType.FreeRefresh,
                AttributeType.Material,
                AttributeType.Hp,
                AttributeType.Damage,
                AttributeType.Lucky,
                AttributeType.Armor,
            }.Select((emblem, index) => GreatTalent(AttributeArt.Of(emblem)).Icon($"Talent_{index + 1}")),
        ];

    // Three ranks of chevrons, then a star, a gem and a crown; from the third on the shield grows wings.
    static Drawing Rank(int rank, Paint metal) =>
        [
            rank >= 3 ? AttributeArt.Wing.Recolour(_ => metal.Light).At(12, 42, 0.3f + 0.05f * rank).Mirror() : [],
            ShieldShape.Scale(0.86f).Solid(metal),
            ShieldShape.Scale(0.62f).Inked(Night),
            rank switch
            {
                <= 3 => Repeat(
                    rank,
                    i => Line(7, "37,54 50,45 63,54").Flat(metal.Light).Move(0, 12 * i - 6 * (rank - 1))
                ),
                4 => Star(50, 50, 19, 9, 5, 1).Flat(metal.Light),
                _ => Gem(metal).Scale(0.38f),
            },
            rank == 6 ? Motifs.Crown(Gold, Blood).At(50, 4, 0.44f) : [],
        ];

    /// <summary>
    /// The paint is mixed with Slate, which sets the plate apart from the badge of the same rank.
    /// The dark strip is drawn down to y 102 and cut at the box's lower edge, y 96.
    /// </summary>
    static SpriteSource RankPlate(Paint paint, int rank) =>
        Box(4, 4, 112, 92, 22)
            .Inked(paint.Mix(Slate, 0.55f), Box(0, 82, 120, 20).Flat(Ink.Alpha(0.25f)))
            .Framed($"RankPlate_{rank}", Atlas.Icons, 120, 100) with
        {
            Border = (32, 32, 32, 32),
        };

    /// <summary>
    /// Level 0 gets no stars. The others are centred on x 50 at steps of 22: level 2 gives 39 and
    /// 61, level 4 gives 17, 39, 61 and 83. The 2f matters, since whole-number division would push
    /// even counts off centre.
    /// </summary>
    static Drawing Difficulty(int level, Paint paint) =>
        [
            Star(50, 46, 46, 40, 3, 4).Solid(paint),
            Motifs.Skull(Paper).At(50, 42, 0.5f),
            Repeat(level, i => Star(50 + (i - (level - 1) / 2f) * 22, 82, 14, 7, 5, 1).Inked(Gold)),
        ];

    /// <summary>
    /// Fit(50) brings emblems of differing extent to one size on the dark disc.
    /// </summary>
    static Drawing GreatTalent(Drawing emblem) =>
        [Star(50, 50, 50, 39, 10, 3).Matte(Gold), Circle(50, 50, 33).Inked(Night), emblem.Fit(50)];
}
