/*
 * Maps every attribute to a picture and turns the pictures into icons. Sprites() walks the enum
 * and asks Of() for each drawing, while other art classes call Of() or Wing directly to reuse a
 * picture. Many cases are put together by With(), which sets a small sign such as Up or Clock on a
 * base picture, so that related attributes look alike. The private drawings below are the base
 * pictures, and lists paint from back to front.
 */
namespace Ironvale.Content;

/// <summary>An icon for each attribute. Its bare name shows it inside a text.</summary>
public sealed class AttributeArt : IconArtist
{
    /// <summary>
    /// Max is left out because Of() has no case for it and would throw. The query is lazy, so a
    /// missing case shows up as an exception when the sprites are enumerated, not when this method
    /// is called.
    /// </summary>
    [Sprites]
    static IEnumerable<SpriteSource> Sprites() =>
        from type in Enum.GetValues<AttributeType>()
        where type != AttributeType.Max
        select Of(type).Icon($"attribute_{type}", nib: new(3, 1.8f)) with
        {
            // For Hp the sprite is "attribute_Hp" and the alias "Hp". Both follow the enum
            // member's text, so renaming a member changes both.
            Aliases = [type.ToString()],
        };

    /// <summary>
    /// A new attribute needs a case here, or the last arm throws and Sprites() fails with it. Repel
    /// shows how a case can be computed: its two chevrons start at x 18 + 36 * i, so at 18 and 54.
    /// </summary>
    public static Drawing Of(AttributeType type) =>
        type switch
        {
            AttributeType.Hp => Heart,
            AttributeType.HpRegenerate => HeartShape.Solid(Moss, Motifs.PlusShape.Flat(White).At(50, 48, 0.45f)),
            AttributeType.PCT_HpSteal => Fangs,
            AttributeType.Damage => Sword,
            AttributeType.PCT_Damage => MeleeWeaponArt.Gauntlet.Turn(20),
            AttributeType.MeleeDamage => CrossedSwords,
            AttributeType.RemoteDamage => Bow,
            AttributeType.ElementDamage => Motifs.Flame(Ember, Gold),
            AttributeType.AttackSpeed => With(Sword, Clock(Sky)),
            AttributeType.PCT_AttackSpeed => Stopwatch,
            AttributeType.PCT_Crit => Target,
            AttributeType.CritDamage => [Star(50, 50, 50, 28, 8, 2).Inked(Blood), Sword.Scale(0.85f)],
            AttributeType.Engineering => (Cog(50, 50, 47, 36) - Circle(50, 50, 14)).Solid(Teal),
            AttributeType.Range => Spyglass,
            AttributeType.Armor => ShieldShape.Solid(Iron, ShieldShape.Scale(0.62f).Flat(Sky)),
            AttributeType.PCT_Dodge => Feather,
            AttributeType.Speed => Boot(Wood, Paper),
            AttributeType.PCT_Speed => [Boot(Sky, Paper), Wing.At(20, 48, 0.55f)],
            AttributeType.Lucky => Clover,
            AttributeType.Harvest => Wheat,
            AttributeType.ConsumabilityTreatment => DropArt.Fruit.Unlit,
            AttributeType.PCT_MaterialTreatment => With(Ingot, Heart),
            AttributeType.PCT_GainExperience => With(Book, Up),
            AttributeType.PCT_PickingRange => With(Magnet, Up),
            AttributeType.PCT_ItemPrice => PriceTag,
            AttributeType.PCT_ExplosionDamage => With(Blast(Ember), Up),
            AttributeType.PCT_ExplosionRange => [Ring(50, 50, 46, 6).Inked(Sky), Blast(Ember).Scale(0.7f)],
            AttributeType.Rebound => Bounce,
            AttributeType.Transfixion => Pierce,
            AttributeType.PCT_TransfixionDamage => With(Pierce, Up),
            AttributeType.PCT_CombustionSpeed => With(Motifs.Flame(Ember, Gold), Clock(Sky)),
            AttributeType.CombustionSpeed =>
            [
                Motifs.Flame(Ember, Gold).At(78, 66, 0.55f).Mirror(),
                Motifs.Flame(Ember, Gold),
            ],
            AttributeType.Repel => Repeat(
                2,
                i => Line(17, $"{18 + 36 * i},14 {48 + 36 * i},50 {18 + 36 * i},86").Matte(Gold)
            ),
            AttributeType.PCT_ChanceObtainDoubleMaterial =>
            [
                Motifs.Ingot(Gold).Move(-8, 20),
                Motifs.Ingot(Gold).At(58, 30, 0.85f),
            ],
            AttributeType.BoxInsideMaterial => With(DropArt.Chest(Wood, Iron, Gold).Unlit, Ingot),
            AttributeType.FreeRefresh => Cycle(Sky),
            AttributeType.Treant => PlacementArt.Tree,
            AttributeType.PCT_Enemy => ValeMonsterArt.Slime,
            AttributeType.PCT_EnemySpeed => With(ValeMonsterArt.Slime, Boot(Sky, Paper)),
            AttributeType.Lv => Up,
            AttributeType.Exp => Book,
            AttributeType.Material => Ingot,
            AttributeType.PickingRange => Magnet,
            AttributeType.PCT_ReboundDamage => With(Bounce, Up),
            AttributeType.ExplodeDamage => Blast(Ember),
            AttributeType.ExplodeRange => With(Blast(Ember), Spyglass),
            _ => throw new ArgumentOutOfRangeException(nameof(type), type, "This attribute has no picture."),
        };

    /// <summary>
    /// A single wing, with its root at the lower right and its tip at the upper left. Callers that
    /// want a pair add Mirror(), and HonourArt recolours it to match a rank's metal.
    /// </summary>
    public static Drawing Wing =>
        Path("M92,78 Q96,34 56,26 Q26,22 4,6 Q4,34 24,40 Q16,42 12,42 Q20,62 42,60 Q38,66 32,68 Q58,92 92,78Z")
            .Matte(White);

    static Drawing Up => ArrowShape.Solid(Moss);

    static Drawing Ingot => Motifs.Ingot(Silver).Turn(-10);

    /// <summary>
    /// One fang is drawn at x 18 to 42 and mirrored to 58 to 82. The lip comes after the fangs to
    /// cover their flat roots at y 26, and the drop of blood lies on top.
    /// </summary>
    static Drawing Fangs =>
        [
            Path("M18,26 H42 Q40,56 30,74 Q20,56 18,26Z").Matte(White).Mirror(),
            Path("M4,34 Q26,4 50,16 Q74,4 96,34 Q50,44 4,34Z").Solid(Violet),
            Motifs.DropShape.Solid(Blood).At(50, 76, 0.44f),
        ];

    /// <summary>
    /// Drawn level and then turned as one, which keeps string, bow and arrow aligned. The arrowhead
    /// reaches x 106, beyond the box, but that is 56 from the centre, and at 45 degrees only about
    /// 40 along each axis.
    /// </summary>
    static Drawing Bow =>
        All(
                Line(2, "38,6 V94").Inked(Paper),
                Line(9, "M38,6 C84,20 84,80 38,94").Matte(Wood),
                Line(5, "8,50 H86").Inked(Paper),
                Poly("82,38 106,50 82,62", 1).Matte(Silver),
                Poly("0,39 18,39 26,50 18,61 0,61 7,50").Inked(Moss)
            )
            .Turn(-45);

    /// <summary>
    /// The button comes first, so the case, whose top is at 55 - 42 = 13, hides the button's lower
    /// end at 16.
    /// </summary>
    static Drawing Stopwatch =>
        [
            Box(38, 0, 24, 16, 4).Matte(Silver),
            Circle(50, 55, 42).Solid(Sky),
            Circle(50, 55, 30).Inked(Paper),
            Motifs.BoltShape.Flat(Ember).At(50, 55, 0.5f),
        ];

    /// <summary>
    /// One mark at the top, y 0 to 24, is repeated around the centre four times. It starts outside
    /// the disc, whose edge is at y 10, and so sticks out of it.
    /// </summary>
    static Drawing Target =>
        [
            Circle(50, 50, 40).Matte(Blood, Circle(50, 50, 27).Flat(Paper), Circle(50, 50, 13).Flat(Blood)),
            Box(46, 0, 8, 24, 4).Inked(Silver).Around(4),
        ];

    /// <summary>
    /// Each tube is wider than the last and overlaps it, by 8 and then by 6, so the later one hides
    /// the end of the earlier and no gap opens between them.
    /// </summary>
    static Drawing Spyglass =>
        All(
                Box(2, 40, 34, 20, 4).Matte(Brass),
                Box(28, 35, 36, 30, 4).Matte(Leather),
                Box(58, 29, 34, 42, 5).Solid(Brass),
                Oval(92, 50, 7, 20).Inked(Ice)
            )
            .Turn(-35);

    static Drawing Feather =>
        [
            Path("M20,76 C14,34 52,8 94,6 Q92,30 80,44 L66,46 74,54 Q56,82 20,76Z")
                .Solid(Ice, Line(3, "M20,78 74,24").Flat(Sky)),
            Line(5, "6,94 30,68").Inked(Paper),
        ];

    /// <summary>
    /// The heart's point is 42 below its centre, so at scale 0.52 and y 27 it lands at about y 49,
    /// and the four leaves meet in the middle. The turn applies to the leaves alone and leaves the
    /// stem as drawn.
    /// </summary>
    static Drawing Clover =>
        [Line(6, "M50,50 Q54,84 70,100").Inked(Pine), HeartShape.Matte(Moss).At(50, 27, 0.52f).Around(4).Turn(45)];

    /// <summary>
    /// Rows 0 to 2 put the side grains at y 32, 53 and 74. Each grain turns about its own centre,
    /// hence the repeated coordinates, and is then mirrored to the other side of the stem.
    /// </summary>
    static Drawing Wheat =>
        All(
                Line(5, "50,40 V108").Inked(Brass),
                Oval(50, 12, 10, 17).Matte(Gold),
                Repeat(3, row => Oval(36, 32 + 21 * row, 10, 18).Turn(-42, 36, 32 + 21 * row).Matte(Gold).Mirror())
            )
            .Turn(30);

    /// <summary>
    /// The pages reach y 94 and the cover stops at 82, so a strip of paper shows below it. The
    /// spine's box runs past the cover and relies on being cut to its outline.
    /// </summary>
    static Drawing Book =>
        [
            Box(18, 14, 66, 80, 7).Inked(Paper),
            Box(14, 6, 72, 76, 7).Solid(Moss, Box(10, 0, 17, 90).Flat(Pine), Star(56, 44, 21, 10, 5, 2).Flat(Paper)),
        ];

    /// <summary>
    /// The arcs of radius 12 and 40 share a centre, which makes the bend 28 thick, the same as the
    /// legs. The silver box is cut to the outline, so it colours just the two tips.
    /// </summary>
    static Drawing Magnet =>
        Path("M10,8 H38 V52 A12,12 0 0 0 62,52 V8 H90 V52 A40,40 0 0 1 10,52Z")
            .Solid(Blood, Box(0, 0, 100, 28).Flat(Silver))
            .Turn(30);

    /// <summary>
    /// The hole is subtracted from the tag, not painted on, so whatever is behind the icon shows
    /// through it.
    /// </summary>
    static Drawing PriceTag =>
        All((Poly("50,2 80,28 80,96 20,96 20,28", 6) - Circle(50, 26, 7)).Matte(Ember), Ingot.At(50, 66, 0.5f))
            .Turn(40);

    /// <summary>
    /// Shaft and head are joined with + before painting, so that one outline runs round the whole
    /// arrow with no seam between them.
    /// </summary>
    static Drawing Bounce =>
        [Box(6, 84, 88, 12, 5).Matte(Iron), (Line(12, "10,22 42,72 72,32") + Poly("54,20 92,6 88,46", 2)).Matte(Sky)];

    /// <summary>
    /// The order makes the arrow pass through the board: the far half with its head first, then the
    /// board and its dark hole, then the near half over them. Joined into one arrow, it would lie
    /// wholly in front or wholly behind.
    /// </summary>
    static Drawing Pierce =>
        All(
                (Line(10, "40,50 H84") + Poly("78,32 108,50 78,68", 2)).Matte(Sky),
                Oval(44, 50, 15, 40).Matte(Wood, Oval(42, 50, 6, 14).Flat(Ink)),
                Line(10, "-2,50 H38").Matte(Sky)
            )
            .Turn(-25);
}
