/*
 * Builds twelve challenge levels from the table of rules, and the single row of the endless mode.
 * Challenges turns places in the table into a group and a tier, both from 1, and Challenge derives
 * from them the region, the matching main-line chapter, the unlock condition and the rewards.
 * Endless draws on all the regions at once, with EveryMonster merging their monster lists. Region
 * and Waves supply the monsters, pacing and strength that the main line uses too.
 */
using static Ironvale.Content.Prizes;
using static Ironvale.Framework.ConsumableID;

namespace Ironvale.Content;

/// <summary>The challenges: short levels under rules of their own, three in each region, and Endless.</summary>
static class ChallengeRows
{
    /// <summary>
    /// Also the wave of the boss, so a longer challenge moves its boss to the new last wave.
    /// </summary>
    const int WaveCount = 12;
    /// <summary>
    /// Goes both into the pacing and into awrdWave, which must name the same wave.
    /// </summary>
    const int Horde = 5;
    const int EndlessWavesPaced = 25;

    /// <summary>Of a chapter's hit points: the boss comes early, to a hero who is only half built.</summary>
    const float HpShare = 0.85f;

    /// <summary>For each region, the rows of Rules.yaml for each of its three levels.</summary>
    static readonly int[][][] rules =
    [
        [
            [13001, 13021],
            [13001, 13003, 13022],
            [13001, 13003, 13005],
        ],
        [
            [13004, 13024],
            [13004, 13011, 13023],
            [13004, 13011, 13002],
        ],
        [
            [13006, 13025],
            [13006, 13009, 13023],
            [13006, 13009, 13003],
        ],
        [
            [13007, 13022],
            [13007, 13010, 13021],
            [13007, 13008, 13005],
        ],
    ];

    /// <summary>
    /// The outer index of the rules selects the region, so there can be no more groups than entries
    /// in Region.All, and they must be in the same order.
    /// </summary>
    [Rows]
    static IEnumerable<ChallengeLevelDefine> Challenges() =>
        rules.SelectMany((levels, group) => levels.Select((entries, tier) => Challenge(group + 1, tier + 1, entries)));

    static ChallengeLevelDefine Challenge(int group, int tier, int[] entries)
    {
        // Groups count from 1 and the array from 0.
        Region region = Region.All[group - 1];
        // Tiers of a group must have consecutive ids, because the later ones unlock through id -
        // 1: group 3 has 231, 232 and 233, and 232 opens after 231.
        int id = 200 + 10 * group + tier;
        // The main line gives each region two chapters in a row, so group 3 starts at chapter 5.
        // Winning that chapter is what unlocks the first tier.
        int firstChapter = 2 * group - 1;
        // The number of the chapter that the tier compares to: group 3, tier 2 is 5 + 2 - 1 = 6.
        int strength = firstChapter + tier - 1;
        // The last tier of the fourth group reaches 7 + 3 - 1 = 9, one more than there are
        // chapters. Hit points and damage then use chapter 8, while the rewards go on with 9 and
        // give 40 + 180 = 220 Diamond.
        int match = Math.Min(strength, ChapterRows.Count);
        return new()
        {
            id = id,
            LevelGroup = group,
            difficulty = tier,
            name = $"挑战{id}名称",
            GroupName = $"挑战组{group}名称",
            Icon = $"Challenge_{group}",
            entry = [.. entries],
            sence = Region.Scene,
            Width = Region.Size,
            Height = Region.Size,
            environmentGroup = region.Decorations,
            placements = Region.Trees,
            waveConfig = Waves.Paced(WaveCount, Horde),
            normalMonsterList = region.Monsters(isDeep: tier > 1),
            awrdWave = [Horde],
            awrdMonsterList = region.Horde,
            specialId = Waves.Packs(WaveCount, region.Pack),
            eliteRenovate = [8],
            elitePool = [Region.Leader(region.Elite)],
            bosswave = WaveCount,
            bossPool = [Region.Leader(region.Boss)],
            hpAdd = HpShare * Waves.Hp(match),
            damageAdd = Waves.Damage(match),
            LevelUnlock =
            [
                tier == 1
                    ? new() { Type = LevelMode.MainLine, Value = firstChapter }
                    : new() { Type = LevelMode.Challenge, Value = id - 1 },
            ],
            FirstReward =
            [
                Some(Diamond, 40 + 20 * strength),
                Some(Gold, 800 * strength),
                Some(TalentStone, tier),
                Some(tier < 3 ? PremiumKey : SpuerKey, 1),
            ],
        };
    }

    /// <summary>
    /// Monsters are sorted from the lowest weight to the highest. Where regions share a monster,
    /// EveryMonster keeps the first it meets, so the earliest region decides its starting wave and
    /// weight. A monster of the third region that starts there on wave 2 joins here on wave 2 + 4 x
    /// 2 = 10. In the three rewards the first number is the consumable and the second the amount.
    /// </summary>
    [Rows]
    static InfiniteDefine Endless() =>
        new()
        {
            id = 1,
            sence = Region.Scene,
            Width = Region.Size,
            Height = Region.Size,
            environmentGroup = [.. Region.All.SelectMany(region => region.Decorations)],
            placements = Region.Trees,
            waveConfig = Waves.Paced(EndlessWavesPaced),
            normalMonsterList = [.. EveryMonster().OrderBy(spawn => spawn.weights)],
            awrdMonsterList = Region.Vale.Horde,
            specialId = Waves.Packs(EndlessWavesPaced, Region.Forge.Pack),
            elitePool = [.. Region.All.Select(region => Region.Leader(region.Elite))],
            // A boss wave brings the whole pool at once.
            bossPool = [Region.Leader(Foe.BossGolem)],
            awrdInterval = 2,
            eliteInterval = [5, 7],
            bossInterval = 4,
            hpAdd = [0.8f, 2, 0.36f],
            damageAdd = [0.8f, 2, 0.5f],
            entry = [13001, 13002, 13003, 13006, 13008, 13011, 13021, 13022, 13023, 13024, 13025],
            killReward = [(int)Gold, 0.8f],
            eliteReward = [(int)EndlessStone, 15],
            bossReward = [(int)EndlessStone, 40],
        };

    /// <summary>Each region's monsters join four waves after those of the one before.</summary>
    static IEnumerable<RefreshMonsterConfig> EveryMonster() =>
        Region
            .All.SelectMany(
                (region, index) =>
                    region
                        .Monsters(isDeep: true)
                        .Select(spawn =>
                            Region.Spawn((Foe)spawn.id, spawn.firstWave + 4 * index, spawn.weights, spawn.maxNum)
                        )
            )
            .DistinctBy(spawn => spawn.id);
}
