/*
 * Builds the Config that the fixture loads at each start, from one group of rows per subject.
 * Build makes new rows on every call, so a test that changes its tables does not affect the next
 * one. Rows refer to one another by id, and the tests work out their expected numbers from them,
 * so a value changed here shifts sums in the tests.
 */
using static Ironvale.Game.PlayerContext;

namespace Ironvale.Game.Tests;

/// <summary>A few rows of each table that the player's data reads, with round numbers.</summary>
static class PlayerTables
{
    public const int Prologue = 123456;
    public const int Ring = 5001,
        Belt = 5002,
        PurpleRing = 5003,
        RingWildcard = 11;
    public const int LootPool = 1,
        HeroPool = 2,
        Hero = 7;
    public const int Box1 = 61,
        Box2 = 62,
        AdGold = 63;
    public const int DailyKills = 101,
        DailyBox = 201,
        WeeklyKills = 301,
        AllKills = 501,
        WinLevel2 = 502,
        Upgrades = 503,
        Day1Kills = 6101,
        Day3Kills = 6301;

    public static BPItem Gold(int num) => Amount(ConsumableID.Gold, num);

    public static BPItem Reward(BackPackType type, int id, int num = 1, int weight = 1) =>
        new()
        {
            type = type,
            id = id,
            num = num,
            weight = weight,
        };

    public static Config Build() =>
        new Config().Add([Constants(), .. Levels(), .. Equipment(), .. Goods(), .. Progress(), .. Tasks(), .. Guide()]);

    /// <summary>
    /// EquipmentLevelMax ends at 9, the last level that Equipment has a cost for.
    /// EquipmentSynthesisNumberToQuality asks for three pieces at first and then for two: three
    /// white rings make a blue one, while two colourful rings are enough for a compose.
    /// </summary>
    static ConstsDefine Constants() =>
        new()
        {
            ChapterPrologueID = Prologue,
            InintBPItem = [Amount(ConsumableID.PhysicalStrength, 30), Gold(100)],
            PhysicalStrengthResume = [10, 30],
            EquipmentLevelMax = [3, 4, 5, 6, 7, 8, 9],
            EquipmentSynthesisNumberToQuality = [3, 3, 2, 2, 2, 2],
            EquipmentSynthesisNextQuality = [0, 0, 1, 1, 1, 1],
            IdleLockID = 1,
            IdleMaxTime = 28800,
            QuickIdleTime = 2,
            QuickIdleDefNum = 3,
            EndlessShopUpTime = 7200,
            OpenEggReward = [3, LootPool],
            OpenEggMinimumReward = [6, HeroPool],
            Box1ShopId = Box1,
            Box2ShopId = Box2,
            Box1ADNum = 1,
            Box2ADNum = 1,
            adResurrectionNum = 2,
        };

    /// <summary>
    /// Levels 1 to 3 differ only in their id and idle gold. Both drops use the pool that holds a
    /// single hero, which leaves nothing to chance. Tiers begin at waves 1, 11 and 21 (tier * 10 -
    /// 9), and boxes stand at 2, 4, 6, 8 and 10.
    /// </summary>
    static IEnumerable<object> Levels() =>
        [
            new LevelDefine { id = Prologue },
            .. Each(
                3,
                id => new LevelDefine
                {
                    id = id,
                    energy = [5, 40],
                    gold = 2.5f,
                    eliteDrop = [Reward(BackPackType.Drop, HeroPool)],
                    bossDrop = [Reward(BackPackType.Drop, HeroPool)],
                    idleReward =
                    [
                        new()
                        {
                            id = (int)ConsumableID.Gold,
                            num = id,
                            time = 60,
                        },
                    ],
                }
            ),
            new ChallengeLevelDefine { id = 1, LevelUnlock = [new() { Type = LevelMode.MainLine, Value = 2 }] },
            new InfiniteDefine { id = 1, entry = [1, 2, 3, 4, 5, 6, 7, 8] },
            .. Each(3, tier => new EndlessModeWaveRewardDefine { level = tier, stageMin = tier * 10 - 9 }),
            .. Each(5, box => new EndlessModeChallengesRewardDefine { stage = box * 2 }),
        ];

    /// <summary>
    /// The ring and the belt share entry 1, so wearing both shows how two shares of one kind add
    /// up. A level costs level * 50 gold and level - 1 drawings: 50 and 0 at level 1, 150 and 2 at
    /// level 3.
    /// </summary>
    static IEnumerable<object> Equipment() =>
        [
            Piece(Ring, EqPosition.Ring, Quality.White, AttributeType.Damage, 10, [1, 2]),
            Piece(Belt, EqPosition.Belt, Quality.White, AttributeType.Hp, 3, [1]),
            Piece(PurpleRing, EqPosition.Ring, Quality.Purple, AttributeType.MeleeDamage, 10, []),
            Piece(RingWildcard, EqPosition.Ring, Quality.White, AttributeType.Armor, 2, []),
            new EntryDefine { id = 1, attribute = [new() { type = EntryType.entry74, params1 = 0.25f }] },
            new EntryDefine
            {
                id = 2,
                attribute =
                [
                    new()
                    {
                        // Adds a flat 7 to the attribute that params2 names, here Hp, though the
                        // ring that carries it has Damage as its main attribute.
                        type = EntryType.entry95,
                        params1 = 7,
                        params2 = (int)AttributeType.Hp,
                    },
                ],
            },
            .. Each(
                9,
                level => new EquipmentLevelDefine
                {
                    level = level,
                    gold = level * 50,
                    blueprint = level - 1,
                }
            ),
        ];

    /// <summary>
    /// Offers 51 to 56 pass no cost and so get an empty list, not null. In the others the order of
    /// costs matters: a box has its key first and its diamonds second, and the num of AdGold's
    /// first cost, 2, is the limit on its free uses.
    /// </summary>
    static IEnumerable<object> Goods() =>
        [
            new PropsPoolDefine
            {
                // The weights add up to 10, so a draw by weight gives the gold 3 times in 10, the
                // rings 7 times and the diamond not at all.
                id = LootPool,
                reward =
                [
                    Reward(BackPackType.Item, (int)ConsumableID.Gold, 80, 3),
                    Reward(BackPackType.Item, (int)ConsumableID.Diamond, 1, 0),
                    Reward(BackPackType.Equipment, Ring, 2, 7),
                ],
            },
            new PropsPoolDefine { id = HeroPool, reward = [Reward(BackPackType.Role, Hero)] },
            new RoleDefine { id = Hero, lockType = [LockType.Draw] },
            Offer(51, ShopType.Free),
            Offer(52, ShopType.DayStore),
            Offer(53, ShopType.DayStore),
            Offer(54, ShopType.Endless),
            Offer(55, ShopType.GoldBag),
            Offer(56, ShopType.GoldBag),
            Offer(Box1, ShopType.Box, Amount(ConsumableID.OrdinaryKey, 1), Amount(ConsumableID.Diamond, 80)),
            Offer(Box2, ShopType.Box, Amount(ConsumableID.PremiumKey, 1), Amount(ConsumableID.Diamond, 300)),
            Offer(AdGold, ShopType.Gold, Reward(BackPackType.Item, -2, 2), Amount(ConsumableID.Diamond, 10)),
        ];

    /// <summary>
    /// Each talent names the one before it in unlock, and the first has 0, which is no talent's id.
    /// Integer division splits the 14 sign-in rows into two waves of seven days: id 7 gives (7 + 6)
    /// / 7 = 1 and day 7, id 8 gives wave 2 and day 1.
    /// </summary>
    static IEnumerable<object> Progress() =>
        [
            .. Each(4, level => new AccountLvDefine { id = level, upgrade = level * 100 }),
            .. Each(4, level => new BattleLvDefine { id = level, upgrade = level * 100 }),
            .. Each(
                4,
                id => new EvolutionDefine
                {
                    id = id,
                    unlock = id - 1,
                    level = id,
                    price = Gold(200),
                }
            ),
            .. Each(
                14,
                id => new SignDefine
                {
                    id = id,
                    wave = (id + 6) / 7,
                    day = (id - 1) % 7 + 1,
                    taskReward = [Amount(ConsumableID.TalentStone, id)],
                }
            ),
            .. Each(10, box => new SignDayDefine { id = box * 2, taskReward = [Gold(box)] }),
        ];

    /// <summary>
    /// Five of the tasks share the kill condition with needs from 10 to 100, so one report can
    /// complete some and leave others open. Claiming DailyKills is enough for the 20 points that
    /// DailyBox needs.
    /// </summary>
    static IEnumerable<object> Tasks() =>
        [
            Task(DailyKills, TaskType.DayTask, TaskConditionType.怪物击杀数, 10),
            Task(DailyBox, TaskType.DayScheduleTask, TaskConditionType.每日进度, 20),
            Task(WeeklyKills, TaskType.WeekTask, TaskConditionType.怪物击杀数, 30),
            Task(AllKills, TaskType.Achievement, TaskConditionType.怪物击杀数, 100),
            Task(WinLevel2, TaskType.Achievement, TaskConditionType.通关指定关卡, 1, level: 2),
            Task(Upgrades, TaskType.Achievement, TaskConditionType.装备升级次数, 2),
            Task(Day1Kills, TaskType.SevenTask, TaskConditionType.怪物击杀数, 10),
            Task(Day3Kills, TaskType.SevenTask, TaskConditionType.怪物击杀数, 10),
        ];

    /// <summary>
    /// Step 1 is a group of its own; steps 2 to 4 form the next, which waits for the first to be
    /// done. Broken off, step 3 returns to step 2. Once finished it saves the group, so step 4, on
    /// another screen, is no longer shown after a restart.
    /// </summary>
    static IEnumerable<object> Guide() =>
        [
            new GuideDefine
            {
                id = 1,
                Group = Group.序章开始,
                TriggerPlaneType = TriggerPlaneType.启动游戏,
                Reward = [Gold(500)],
            },
            new GuideDefine
            {
                id = 2,
                Group = Group.序章返回大厅,
                TriggerPlaneType = TriggerPlaneType.主页,
                TriggerCondition = [new() { T = TriggerConditionType.引导大步骤完成, V = (int)Group.序章开始 }],
            },
            new GuideDefine
            {
                id = 3,
                Group = Group.序章返回大厅,
                TriggerPlaneType = TriggerPlaneType.主页,
                InterruptFallback = 2,
                IsSave = true,
            },
            new GuideDefine
            {
                id = 4,
                Group = Group.序章返回大厅,
                TriggerPlaneType = TriggerPlaneType.商城,
            },
        ];

    /// <summary>
    /// Ids count from 1, and rows are typed as object so that they can be spread into lists that
    /// mix tables.
    /// </summary>
    static IEnumerable<object> Each(int count, Func<int, object> row) => Enumerable.Range(1, count).Select(row);

    static EquipmentDefine Piece(
        int id,
        EqPosition slot,
        Quality quality,
        AttributeType type,
        float value,
        List<int> entries
    ) =>
        new()
        {
            id = id,
            Icon = $"Icon{id}",
            EqPosition = slot,
            InitQuality = quality,
            BaseAttribute = new() { Type = type, Value = value },
            Entry = entries,
        };

    static ShopDefine Offer(int id, ShopType type, params List<BPItem> cost) =>
        new()
        {
            id = id,
            ShopType = type,
            Cost = cost,
            Reward = [Reward(BackPackType.Item, (int)ConsumableID.Gold, 10, 5)],
        };

    /// <summary>
    /// The level goes into params1, and progress reported for a different level does not count. It
    /// stays 0 for conditions that name none.
    /// </summary>
    static TaskDefine Task(int id, TaskType type, TaskConditionType condition, int needed, int level = 0) =>
        new()
        {
            id = id,
            taskType = type,
            taskConditions = new()
            {
                type = condition,
                schedule = needed,
                params1 = level,
            },
            taskReward = [Gold(20), Gold(1)],
        };
}
