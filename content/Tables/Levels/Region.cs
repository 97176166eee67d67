/*
 * Keeps four arenas as fixed data and turns them into config rows for monsters, hordes, trees and
 * decorations. A Region names its foes through Foe, and Spawn and Leader cast those names to the
 * ids that the rows carry. Monsters returns a new list, but it holds the same row objects as
 * Common and Deeper, so a change to one of its rows reaches the Region itself. Horde, by contrast,
 * makes new rows at each read.
 */
using static Ironvale.Content.Foe;

namespace Ironvale.Content;

/// <summary>The ids of Monsters.yaml.</summary>
enum Foe
{
    Slime = 1,
    /// <summary>
    /// A name without a number counts on from the one above, so Beetle is 2 and Sporeling 19.
    /// Inserting a name shifts the ids below it, up to the next explicit number.
    /// </summary>
    Beetle,
    Shroom,
    Bat,
    Rubble,
    Mole,
    Scorpion,
    Cactus,
    Wolf,
    Snowman,
    Wisp,
    Egg,
    Imp,
    Boomer,
    Bell,
    Rustguard,
    Pebble,
    Mite,
    Sporeling,
    EliteBeetle = 31,
    EliteCrab,
    EliteYeti,
    EliteEye,
    BossShroom = 41,
    BossGolem,
    BossOwl,
    BossFurnace,
    Mimic = 1011001,
}

/// <summary>An arena and what lives in it.</summary>
/// <param name="Pack">Its row of Packs.yaml.</param>
/// <param name="Small">The frail monster of its hordes.</param>
/// <param name="Common">The monsters of its first chapter.</param>
/// <param name="Deeper">Those that join them in its second.</param>
sealed record Region(
    string Name,
    int Pack,
    Foe Small,
    Foe Elite,
    Foe Boss,
    RefreshMonsterConfig[] Common,
    RefreshMonsterConfig[] Deeper
)
{
    /// <summary>
    /// Has to equal the name of the scene node that ArenaTemplates.Fight builds.
    /// </summary>
    public const string Scene = "Fight";
    public const int Size = 24;

    /// <summary>
    /// Monsters(false) sorts this to weights 1 (the chest), 18, 30, 100; Monsters(true) puts the
    /// Bat's 45 before the 100.
    /// </summary>
    public static readonly Region Vale = new(
        nameof(Vale),
        Pack: 1,
        Sporeling,
        EliteBeetle,
        BossShroom,
        Common: [Spawn(Slime, 1, 100, 60), Spawn(Beetle, 3, 30, 10), Spawn(Shroom, 5, 18, 5)],
        Deeper: [Spawn(Bat, 2, 45, 20)]
    );

    public static readonly Region Quarry = new(
        nameof(Quarry),
        Pack: 2,
        Pebble,
        EliteCrab,
        BossGolem,
        Common: [Spawn(Slime, 1, 80, 50), Spawn(Rubble, 2, 25, 10), Spawn(Mole, 4, 16, 4), Spawn(Bat, 7, 30, 15)],
        Deeper: [Spawn(Scorpion, 2, 40, 15), Spawn(Cactus, 6, 12, 4)]
    );

    public static readonly Region Pass = new(
        nameof(Pass),
        Pack: 3,
        Mite,
        EliteYeti,
        BossOwl,
        Common: [Spawn(Slime, 1, 70, 50), Spawn(Wolf, 2, 45, 14), Spawn(Snowman, 4, 16, 4), Spawn(Rubble, 8, 18, 8)],
        Deeper: [Spawn(Egg, 3, 12, 4), Spawn(Wisp, 6, 8, 3)]
    );

    public static readonly Region Forge = new(
        nameof(Forge),
        Pack: 4,
        Pebble,
        EliteEye,
        BossFurnace,
        Common: [Spawn(Slime, 1, 70, 50), Spawn(Imp, 2, 20, 5), Spawn(Boomer, 4, 22, 8), Spawn(Scorpion, 6, 40, 15)],
        Deeper: [Spawn(Rustguard, 5, 14, 5), Spawn(Bell, 8, 7, 2)]
    );

    /// <summary>
    /// Has to stay below the four regions: static fields are set from top to bottom, and above them
    /// it would collect nulls.
    /// </summary>
    public static readonly Region[] All = [Vale, Quarry, Pass, Forge];

    /// <summary>
    /// Gives Vale_Scenery1 to Vale_Scenery3, the node names that ArenaTemplates.Decoration builds,
    /// so the 3 goes with its Layouts.
    /// </summary>
    public List<string> Decorations => [.. Enumerable.Range(1, 3).Select(n => $"{Name}_Scenery{n}")];

    public List<RefreshMonsterConfig> Horde => [Chest(weight: 10), Spawn(Small, 1, 100, 70), Spawn(Slime, 1, 30, 30)];

    public static List<PlacementConfig> Trees =>
        [
            new()
            {
                placementId = 1,
                num = 1,
                isInitSpawn = true,
                interval = 16,
            },
        ];

    /// <summary>The rarest come first, because a monster at its limit passes its turn down the list.</summary>
    public List<RefreshMonsterConfig> Monsters(bool isDeep) =>
        [.. Common.Concat(isDeep ? Deeper : []).Append(Chest(weight: 1)).OrderBy(spawn => spawn.weights)];

    public static RefreshMonsterConfig Spawn(Foe monster, int firstWave, int weight, int mostAlive) =>
        new()
        {
            id = (int)monster,
            firstWave = firstWave,
            weights = weight,
            maxNum = mostAlive,
        };

    public static RefreshPool Leader(Foe monster, int count = 1) =>
        new()
        {
            id = (int)monster,
            num = count,
            weights = 10,
        };

    /// <summary>
    /// Its weight of 1 in Monsters is below that of every other spawn, which sorts it first.
    /// </summary>
    static RefreshMonsterConfig Chest(int weight) => Spawn(Mimic, firstWave: 4, weight, mostAlive: 1);
}
