/*
 * Builds the prologue and the numbered chapters. Level fills in what they share and scales it by
 * number, then Prologue or Chapter sets the waves, monsters, strength and costs on the row it
 * returns. The array of regions decides how many chapters there are, and the shop packs,
 * achievements and challenges read that through Count. Weapons and shop items are taken from the
 * configuration built so far.
 */
using static Ironvale.Content.Prizes;
using static Ironvale.Framework.ConsumableID;

namespace Ironvale.Content;

/// <summary>The main line: the prologue, then two chapters in each region.</summary>
static class ChapterRows
{
    /// <summary>
    /// Serves for the pacing, the packs and the boss, who comes on the last wave.
    /// </summary>
    const int WaveCount = 20;
    const int Stamina = 5;

    /// <summary>
    /// Used for the pacing and copied into awrdWave, so that both name the same waves.
    /// </summary>
    static readonly int[] hordes = [7, 16];

    /// <summary>Each chapter's region. Its name and description are in Texts/Levels.yaml.</summary>
    static readonly Region[] chapters =
    [
        Region.Vale,
        Region.Vale,
        Region.Quarry,
        Region.Quarry,
        Region.Pass,
        Region.Pass,
        Region.Forge,
        Region.Forge,
    ];

    /// <summary>
    /// Adding a region to the array lengthens the main line, and with it come another shop pack,
    /// another achievement and a higher cap on the challenges' strength.
    /// </summary>
    public static int Count => chapters.Length;

    /// <summary>
    /// Level lists the ids of all weapons and shop items present in earlier, so rows added after
    /// this has run would be missing from the chapters.
    /// </summary>
    [Rows(IsLate = true)]
    static IEnumerable<LevelDefine> MainLine(Config earlier) =>
        [Prologue(earlier), .. Enumerable.Range(1, Count).Select(number => Chapter(number, earlier))];

    /// <summary>
    /// Number 0 gives the name, icon and lowest idle rewards, and the id is then replaced by the
    /// constant. The prologue has five waves with its elite on the last, costs no energy, and sets
    /// neither a boss wave nor a boss pool.
    /// </summary>
    static LevelDefine Prologue(Config earlier)
    {
        LevelDefine level = Level(0, Region.Vale, earlier);
        level.id = earlier.GetConsts().ChapterPrologueID;
        level.waveConfig = Waves.Paced(5);
        level.normalMonsterList = [Region.Spawn(Foe.Beetle, 4, 20, 3), Region.Spawn(Foe.Slime, 1, 100, 25)];
        level.eliteRenovate = [5];
        level.elitePool = [Region.Leader(Region.Vale.Elite)];
        level.hpAdd = 0.6f;
        level.damageAdd = 0.5f;
        level.energy = [0, 60];
        return level;
    }

    static LevelDefine Chapter(int number, Config earlier)
    {
        Region region = chapters[number - 1];
        // True from a region's second chapter on: Quarry first stands at index 2, so chapter 3
        // compares 2 < 2 and chapter 4 compares 2 < 3.
        bool isDeep = Array.IndexOf(chapters, region) < number - 1;
        LevelDefine level = Level(number, region, earlier);
        level.difficulty = number - 1;
        level.waveConfig = Waves.Paced(WaveCount, hordes);
        level.normalMonsterList = region.Monsters(isDeep);
        level.awrdWave = [.. hordes];
        level.awrdMonsterList = region.Horde;
        level.specialId = Waves.Packs(WaveCount, region.Pack);
        // Three elite waves for a deep chapter and two otherwise, as many as elitePool gets
        // entries below.
        level.eliteRenovate = isDeep ? [8, 13, 18] : [10, 15];
        // The second leader comes from two chapters back, which is the region before: chapter 5
        // adds that of Quarry. Max keeps the index from going negative, so chapters 1 and 2 list
        // Vale's elite twice.
        level.elitePool = [Region.Leader(region.Elite), Region.Leader(chapters[Math.Max(0, number - 3)].Elite)];
        if (isDeep)
            level.elitePool.Add(Region.Leader(region.Elite, count: 2));
        level.bossWave = WaveCount;
        level.bossPool = [Region.Leader(region.Boss)];
        level.hpAdd = Waves.Hp(number);
        level.damageAdd = Waves.Damage(number);
        // The first number is the cost that the prologue sets to 0; the second is 200 in chapter
        // 3.
        level.energy = [Stamina, 80 + 40 * number];
        // Chapter 3 gives 1500 Gold, 10 draws of Drawings, 140 Diamond and 2 SpuerKey.
        level.FirstReward =
        [
            Some(Gold, 500 * number),
            Draws(Drawings, 4 + 2 * number),
            Some(Diamond, 80 + 20 * number),
            Some(number < 3 ? PremiumKey : SpuerKey, 1 + number / 2),
        ];
        return level;
    }

    /// <summary>What the prologue, as number 0, shares with the chapters.</summary>
    static LevelDefine Level(int number, Region region, Config earlier) =>
        new()
        {
            id = number,
            name = $"章节{number}名称",
            Des = $"章节{number}描述",
            Icon = $"Chapter_{number}",
            sence = Region.Scene,
            Width = Region.Size,
            Height = Region.Size,
            environmentGroup = region.Decorations,
            placements = Region.Trees,
            levelWeapon = [.. earlier.Weapon.Select(weapon => weapon.id)],
            levelProps =
            [
                .. earlier
                    .Item.Where(item => item.itemAttribution == ItemAttribution.FightStoreItem)
                    .Select(item => item.id),
            ],
            gold = 0.4f + 0.25f * number,
            eliteDrop = [Draws(number < 5 ? EliteSpoils : RichEliteSpoils, weight: 1)],
            bossDrop = [Draws(number < 5 ? CommonEquipment : FineEquipment, weight: 1)],
            idleReward =
            [
                Rate(Some(Gold, 4 + 2 * number), seconds: 60),
                Rate(Some(UserExp, 1 + number / 3), seconds: 600),
                Rate(Draws(Drawings, 1 + number / 4), seconds: 3600),
            ],
        };

    /// <summary>
    /// Copies the item's id, type and number and adds the interval, so chapter 8 earns 4 + 16 = 20
    /// Gold for each 60 seconds.
    /// </summary>
    static IdleReward Rate(BPItem reward, int seconds) =>
        new()
        {
            id = reward.id,
            type = reward.type,
            num = reward.num,
            time = seconds,
        };
}
