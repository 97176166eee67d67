/*
 * Turns the figures of four art sets into monster nodes. Monster looks up a gait and a colour by
 * the figure's name, builds a UnitRig scaled by the figure's size, and gives the gait to
 * UnitClips, which picks the matching idle and move clips. The colour goes only to the burst at
 * death.
 */
namespace Ironvale.Content;

/// <summary>A template for every monster that has been drawn.</summary>
sealed class MonsterTemplates : Pigments
{
    /// <summary>How each moves, and the colour that it bursts into.</summary>
    static readonly Dictionary<string, (Gait Gait, Paint Colour)> Manners = new()
    {
        ["Slime"] = (Gait.Hop, Violet),
        ["Beetle"] = (Gait.Scuttle, Ember),
        ["Shroom"] = (Gait.Walk, Paper),
        ["Bat"] = (Gait.Fly, Violet.Shade),
        ["Rubble"] = (Gait.Stomp, Stone),
        ["Mole"] = (Gait.Walk, Leather),
        ["Scorpion"] = (Gait.Scuttle, Teal),
        ["Cactus"] = (Gait.Hop, Pine),
        ["Wolf"] = (Gait.Walk, Steel),
        ["Snowman"] = (Gait.Hop, White),
        ["Wisp"] = (Gait.Fly, Teal.Light),
        ["Egg"] = (Gait.Walk, Ice),
        ["Imp"] = (Gait.Fly, Ember),
        ["Boomer"] = (Gait.Scuttle, Slate),
        ["Bell"] = (Gait.Walk, Brass),
        ["Rustguard"] = (Gait.Stomp, Rust),
        ["Pebble"] = (Gait.Hop, Stone),
        ["Mite"] = (Gait.Scuttle, Sky),
        ["Sporeling"] = (Gait.Hop, Paper),
        ["Mimic"] = (Gait.Hop, Gold),
        ["EliteBeetle"] = (Gait.Scuttle, Rust),
        ["EliteCrab"] = (Gait.Scuttle, Violet),
        ["EliteYeti"] = (Gait.Stomp, White),
        ["EliteEye"] = (Gait.Fly, Brass),
        ["BossShroom"] = (Gait.Stomp, Paper),
        ["BossGolem"] = (Gait.Stomp, Ember),
        ["BossOwl"] = (Gait.Fly, Ice),
        ["BossFurnace"] = (Gait.Stomp, Ember),
    };

    [Template]
    static IEnumerable<Node> Monsters() =>
        new[] { ValeMonsterArt.Figures, QuarryMonsterArt.Figures, PassMonsterArt.Figures, ForgeMonsterArt.Figures }
            .SelectMany(figures => figures)
            .Select(Monster);

    static Node Monster(Figure figure)
    {
        // A figure with no entry in Manners still gets a template: it walks and bursts into Paper.
        // A misspelt key therefore shows up as a wrong gait, not as an error.
        var (gait, colour) = Manners.GetValueOrDefault(figure.Name, (Gait.Walk, Paper));
        var rig = new UnitRig<MonsterEntityUI>(
            figure.Name,
            figure.Size,
            FightLayers.Monster,
            radius: 0.33f * figure.Size
        );
        rig.Node.AddComponent<Body>();
        // The gait also picks the bits: hoppers and flyers burst into FxDot, the others into
        // FxShard.
        rig.AddBirthAndDeath(colour, gait is Gait.Hop or Gait.Fly ? "FxDot" : "FxShard");
        if (figure.Wings is not null)
            rig.Root.Picture(UnitClips.Wings, figure.Name + "_Wing", order: -2).LocalPosition = new(
                0,
                0.5f * figure.Size
            );

        // The wings hang below the rig's root under UnitClips.Wings, the path that the flapping
        // scales. hasWings must follow the same test as the picture above, or a clip would name a
        // node that is not there.
        var clips = new UnitClips(figure.Size, gait, hasWings: figure.Wings is not null);
        // Unlike the heroes, each monster's clips go by its own name, as size, gait and wings
        // change their keys.
        return rig.Animate(
            figure.Name,
            clips.Idle(),
            clips.Born(),
            clips.Move(),
            clips.Attack(),
            clips.WindUp(),
            clips.Cast(),
            clips.Dead(0.45)
        );
    }
}
