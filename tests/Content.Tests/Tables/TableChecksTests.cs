/*
 * Tests the rules for tables by breaking them one at a time. Each breach holds a check, the
 * subject it must blame and a change to the loaded tables; the theory runs the check on an
 * untouched SmallGame, makes the change in memory and runs the check again. A second test goes
 * through Check.RunStructural instead and compares the whole text of the error that stops the
 * build. A new rule needs a breach here, and in SmallGame whatever the rule asks for.
 */
namespace Ironvale.Content.Tests;

public class TableChecksTests
{
    /// <summary>
    /// The subject is a table and an id, or the table alone, as with Item or Sign. It is compared
    /// after the change, so the task whose id goes from 511 to 591 is expected as Task 591.
    /// Positions follow the order of SmallGame's rows, which makes Level[1] level 1. The changes
    /// are lambdas and touch nothing until a test calls them. In the second Ladders case 199 is
    /// above 100 and the row must still be blamed, so a mere rise is not enough for BattleLv.
    /// </summary>
    static readonly (Check Check, string Row, Action<Config> Break)[] breaches =
    [
        (new DanglingIds(), "Weapon 10", game => game.Weapon[0].resId = 0),
        (new DanglingIds(), "Buff 1", game => game.Buff[0].buffApplySound = "Missing"),
        (new DanglingIds(), "Special 1", game => game.Special[0].monsterRenovate[0].specialMonster = 9),
        (new DanglingIds(), "PropsPool 1", game => game.PropsPool[0].reward[0].type = BackPackType.Role),
        (new DanglingIds(), "Entry 1", game => game.Entry[0].attribute[0].params1 = 9),
        (new DanglingIds(), "Task 511", game => game.Task[0].taskConditions.params1 = 9),
        (new ConstantsExist(), "Consts", game => game.Consts.Clear()),
        (new ConstantsExist(), "Consts", game => game.Consts.Add(new())),
        (new ListLengths(), "Level 1", game => game.Level[1].energy.RemoveAt(1)),
        (new Translations(), "Weapon 10", game => game.Weapon[0].name = "剑"),
        (new Translations(), "Languages 序章", game => game.Languages[0].english = "Prologue {0}"),
        (new Translations(), "Languages 序章", game => game.Languages[0].chineseTraditional = "Well"),
        (new PlayableWaves(), "Level 1", game => game.Level[1].bossWave = 1),
        (new PlayableWaves(), "Level 1", game => game.Level[1].awrdWave = [1]),
        (new MonsterRanks(), "Infinite 1", game => game.Infinite[0].bossPool[0].id = 2),
        (new MonsterBehaviour(), "Monster 1", game => game.Monster[0].behaviorTrigger = [new(), new()]),
        (new ClassNames(), "Bullet 1", game => game.Bullet[0].className = "Linebullet"),
        (new ClassNames(), "MonsterRes 1", game => game.MonsterRes[0].skillOrdinary = 2),
        (new SkillsEnd(), "MonsterSkill 1", game => game.MonsterSkill[0].storageTime = true),
        (new SkillsEnd(), "MonsterSkill 1", game => game.MonsterSkill[0].frameEvent[0].Frame = -1),
        (new SkillParameters(), "MonsterSkill 2", game => game.MonsterSkill[1].nextbulletData[0] = 2),
        (new SkillParameters(), "MonsterSkill 2", game => game.MonsterSkill[1].className = "SpurtSkill"),
        (new BulletsFly(), "WeaponRes 1", game => game.WeaponRes[0].attackType = [WeaponAttackType.Throw]),
        (new WeaponFamilies(), "Weapon 10", game => game.Weapon[0].nextweapon = 10),
        (new TraitLoops(), "Role 1", game => game.Entry[0].attribute[0].type = EntryType.entry37),
        (new TraitLoops(), "Entry 1", game => game.Entry[0].attribute[0].type = EntryType.entry25),
        (new PlayableHeroes(), "Role 1", game => game.Role[0].lockType = [LockType.Pay]),
        (new FightOffers(), "Item", game => game.GetItemByid(100).only = 1),
        (new FightConstants(), "Consts", game => game.GetConsts().MapPrefabName.Remove("Map_Up")),
        (new RequiredRows(), "Sign", game => game.Sign.Reverse()),
        (new HallConstants(), "Level 1", game => game.Level[1].FirstReward.RemoveAt(0)),
        (new HallConstants(), "Level 1", game => game.Level[1].idleReward[0].id = (int)ConsumableID.Diamond),
        (new HallConstants(), "Consts", game => game.GetConsts().QuickIdleTime = 2),
        (new RewardPools(), "PropsPool 1", game => game.PropsPool[0].reward.Add(game.GetShopByid(14).Reward[0])),
        (new ShopStock(), "Shop 11", game => game.GetShopByid(11).Cost.RemoveAt(1)),
        (new EquipmentGrades(), "EquipmentLevel", game => game.EquipmentLevel.RemoveAt(1)),
        (new Ladders(), "AccountLv 2", game => game.AccountLv[1].upgrade = 10),
        (
            new Ladders(),
            "BattleLv 2",
            game => game.BattleLv = [new() { id = 1, upgrade = 100 }, new() { id = 2, upgrade = 199 }]
        ),
        (new EndlessCycle(), "Infinite 1", game => game.Infinite[0].hpAdd[1] = 0),
        (new ReachableTasks(), "Task 591", game => game.Task[0].id = 591),
        (new GuideFlow(), "Guide 1", game => game.Guide[0].GuidanceSteps = GuidanceSteps.暂停游戏),
        (new GuideFlow(), "Guide 1", game => game.Guide[0].eq = [11111]),
        (new GuideFlow(), "Guide 2", game => game.Guide.Add(Step(GuidanceSteps.暂停游戏))),
        (new GuideFlow(), "Guide 2", game => game.Guide.Add(Step(GuidanceSteps.框选商店商品0))),
        (new GuideFlow(), "Guide 2", game => game.Guide.Add(Step(GuidanceSteps.框选商店道具0))),
        (new GuideFlow(), "Guide 1", game => game.Guide[0].InterruptFallback = 2),
        (
            new GuideFlow(),
            "Guide 1",
            game =>
            {
                // This breach is made of two changes, a mask on guide 1 and a step after it, and
                // the blame must fall on guide 1 rather than on the added one.
                game.Guide[0].IsOpenMask = true;
                game.Guide.Add(Step(GuidanceSteps.框选血条));
            }
        ),
    ];

    /// <summary>
    /// Id 2 is free, as SmallGame has a single guide. The cases that add a step differ only in its
    /// action.
    /// </summary>
    static GuideDefine Step(GuidanceSteps action) =>
        new()
        {
            id = 2,
            GuidanceSteps = action,
            TriggerPlaneType = TriggerPlaneType.游戏中商店,
        };

    /// <summary>
    /// xUnit can write a number into its list of cases but not a delegate, so the theory takes an
    /// index into breaches.
    /// </summary>
    public static TheoryData<int> Breaches => [.. Enumerable.Range(0, breaches.Length)];

    [Theory]
    [MemberData(nameof(Breaches))]
    public void A_rule_passes_a_sound_game_and_names_the_row_that_breaks_it(int index)
    {
        var (check, row, breakRule) = breaches[index];
        TableSet tables = SmallGame.Load();
        // Without this, a check that blames the row even in a sound game would pass the test.
        Assert.Empty(check.Find(new BuiltContent(tables)));

        breakRule(tables.Config);

        // BuiltContent is made anew, so that nothing gathered from the tables before the change
        // can be reused. Other problems may turn up beside the expected one.
        Assert.Contains(row, check.Find(new BuiltContent(tables)).Select(problem => problem.Subject));
    }

    [Fact]
    public void A_dangling_id_or_missing_constants_stop_the_build_before_anything_can_trip_over_them()
    {
        var content = new BuiltContent(SourceFolder.Load("Monster:\n  - {id: 7, resId: 3}"));

        // The list is compared whole, so both faults must come in one error and in this order.
        // Consts has no row to point at and names just the folder, while monster 7 stands on the
        // second line of its source.
        Assert.Equal(
            [
                "content: error: Consts: It needs exactly one row, but has 0. [ConstantsExist]",
                "content/Tables/a.yaml(2): error: Monster 7: resId names MonsterRes 3, which does not exist. [DanglingIds]",
            ],
            Assert.Throws<ContentException>(() => Check.RunStructural(content)).Message.Split('\n')
        );
    }
}
