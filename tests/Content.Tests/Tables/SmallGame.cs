/*
 * Builds one small but complete set of tables that the checks in TableChecksTests accept, so that
 * a test can change a single thing and see which rule objects. The rows come in two ways: a YAML
 * text spells out those that differ from one another, and a series method works out those that
 * follow a pattern. Load hands both to SourceFolder, which runs them through the real loader. Each
 * call loads anew, so a test may alter the tables it gets without touching another's.
 */
namespace Ironvale.Content.Tests;

/// <summary>About the least that keeps every rule for tables, for tests to break one thing in.</summary>
static class SmallGame
{
    /// <summary>
    /// Rows lean on one another by id, so an id cannot change alone: weapon 10, for one, is the
    /// Role's defaultWeapon and guide 1's eq. A row with like copies an earlier row and sets what
    /// differs: monster 3 copies 2, which copies 1, and so has resId 1, repel 1 and the type Boss.
    /// Order counts too, because tests reach rows by position: Level[0] is 123456 and Level[1] is
    /// level 1. _arena is no table but an anchor that Level and Infinite merge in.
    /// </summary>
    const string Written = """
        Consts:
          MonsterLimit: 100
          MonsterBirthRange: [20, 20]
          UpgradesChance: [8 0 0.01 0.1, 4 0 0.02 0.25, 2 0 0.06 0.6]
          QualityColor: [FFFFFF, 0000FF, 8000FF, FF0000, FF80C0, FFFF00]
          SpawnNodePrefabName: Marker
          FightingBloodLossPrefabName: Number
          DropMaterialPrefabName: [Material1, Material2, Material3, Material4,
            Material5, Material6, Material7, Material8]
          DropBoxPrefabName: [RandomBox, RandomBoxElite, RandomBoxBoss]
          DropFruitsPrefabName: Fruit
          MapPrefabName: [Map_Center, Map_Up, Map_Down, Map_Left, Map_Right,
            Map_LeftUp, Map_RightUp, Map_LeftDown, Map_RightDown]
          PlacementTree: 1
          EquipmentLevelMax: [1, 1, 1, 1, 1, 2]
          EquipmentSynthesisNumberToQuality: [3, 3, 3, 2, 2, 2]
          EquipmentSynthesisNextQuality: [0, 0, 1, 1, 1, 0]
          ReviveNoInjuryBuffId: 1
          CharacterHitSpecialEffects: Fx 1
          RegenerationSpecialEffect: Fx 1
          BlockSpecialEffect: Fx 1
          PhysicalStrengthResume: [300, 30]
          IdleLockID: 1
          IdleMaxTime: 7200
          QuickIdleTime: 1
          BossHpSliderMax: 100
          OpenEggReward: [3, 1]
          OpenEggMinimumReward: [30, 1]
          GrowPriceV: 11
          GrowPriceSV: 11
          PassPrice: 11
          SBoxShopId: 14
          Box1ShopId: 14
          Box2ShopId: 14
          ResurrectionConsumption: 1
          ChapterPrologueID: 123456
          NormalLevel2Id: 1
        _arena: &arena
          waveConfig: [20 1, 30 1]
          normalMonsterList: 1 1 10 50
          elitePool: 2 1 1
          bossPool: 3 1 1
          Width: 20
          Height: 20
          sence: Fight
          environmentGroup: Vale
        Level:
          - {<<: *arena, id: 123456, energy: [0, 0], name: [序章, 序章, Prologue]}
          - like: 123456
            id: 1
            bossWave: 2
            specialId: [0, 1]
            FirstReward: [Gold, Gold, Gold, Gold]
            idleReward: {id: Gold, num: 10, time: 60}
        Infinite:
          <<: *arena
          id: 1
          eliteInterval: [3, 4]
          bossInterval: 2
          damageAdd: [1, 5, 0.1]
          hpAdd: [1, 5, 0.1]
          entry: [1, 1, 1, 1, 1, 1]
          killReward: [Gold, 1]
          eliteReward: [Gold, 1]
          bossReward: [Gold, 1]
        EndlessModeWaveReward: {level: 1, stageMin: 1}
        Special: {id: 1, monsterRenovate: 1 2 4 5}
        Monster:
          - {id: 1, resId: 1, monsterType: Normal, behaviorMoveData: AlwaysRun}
          - {like: 1, id: 2, monsterType: Elite, repel: 1}
          - {like: 2, id: 3, monsterType: Boss}
          - {like: 1, id: 4, resId: 2}
        MonsterRes:
          - {id: 1, className: MonsterEntity, prefab: Slime, skillOrdinary: 1, repelSpeed: 5, blowParticle: Fx 1}
          - {like: 1, id: 2, prefab: Bat}
        MonsterSkill:
          - {id: 1, className: AISkillOrdinary_Monster01, frameEvent: Attack 6}
          - {id: 2, className: DeathSplitting, skillType: ReleaseSkill, bulletID: 2, nextbulletData: [1, 3, 1, 45]}
        Bullet: [{id: 1, className: LineBullet, speed: 9}, {like: 1, id: 2, className: SplitBullet}]
        Placement: {id: 1, className: PlacementEntity, coinsDropped: [1, 2], blowParticle: Fx 1}
        Role: {id: 1, resId: 1, hp: 10, speed: 5, maxWeapon: 6, defaultWeapon: 10, pick: 2, entries: 1}
        RoleRes: {id: 1, className: RoleEntity, pickMaterialParticle: Fx 1}
        Weapon: {id: 10, resId: 1}
        WeaponRes: {id: 1, className: Weapon, attackType: [Slash, Thorn]}
        Buff: {id: 1}
        Entry: {id: 1, attribute: entry39 1}
        Exp: {id: 1, exp: 10}
        Item:
          - {id: 1, type: Material}
          - {id: 2, type: Fruit}
          - {id: 3, type: RandomBox}
          - {id: 4, type: RandomBoxElite}
          - {id: 5, type: RandomBoxBoss}
        Shop:
          - {id: 11, ShopType: Free, Reward: Gold x10 w5, Cost: [Advert x2, Diamond]}
          - {like: 11, id: 12, ShopType: DayStore}
          - {like: 11, id: 13, ShopType: Endless}
          - {id: 14, ShopType: Box, Reward: Drop 1, Cost: OrdinaryKey, sale: 10, weight: [2, 9, 1, 0, 0, 0, 0]}
        PropsPool: {id: 1, reward: Equipment 5001 w1}
        Equipment: {id: 5001}
        EquipmentLevel: [{level: 1}, {level: 2}]
        AccountLv: [{id: 1, upgrade: 10}, {id: 2, upgrade: 30}]
        BattleLv: {id: 1, upgrade: 10}
        Task: {id: 511, taskType: SevenTask, taskConditions: 通关指定关卡 1 1, taskReward: Gold}
        Guide: {id: 1, GuidanceSteps: 进入序章, TriggerPlaneType: 启动游戏, role: 1, eq: 10}
        """;

    /// <summary>
    /// SourceFolder takes a series as a MethodInfo, and the cast to a delegate gets one without
    /// looking the method up by a string.
    /// </summary>
    public static TableSet Load() => SourceFolder.Load(Written, ((Delegate)Regular).Method);

    /// <summary>
    /// One series may give rows of several tables, hence object. Its ids must keep clear of the
    /// written ones, since an id used twice in a table is an error: the shops here are 108 to 114,
    /// beside 11 to 14 above. The Sign rows run through two waves of seven days, so n = 9 gives
    /// wave 2, day 3. Enum.GetValues sorts by unsigned value, and Skip(1) leaves out the lowest.
    /// </summary>
    [Rows]
    static IEnumerable<object> Regular() =>
        [
            .. Enum.GetValues<ConsumableID>().Skip(1).Select(item => new BPPropsDefine { PropsId = (int)item }),
            .. Enumerable
                .Range(0, 14)
                .Select(n => new SignDefine
                {
                    id = n,
                    wave = n / 7 + 1,
                    day = n % 7 + 1,
                }),
            .. Enumerable.Range(1, 5).Select(n => new SignDayDefine { id = n }),
            .. Enumerable
                .Range(8, 7)
                .Select(n => new ShopDefine
                {
                    id = 100 + n,
                    ShopType = (ShopType)n,
                    Reward = [new() { id = (int)ConsumableID.Gold, num = 10 }],
                    Cost = [new() { id = -1, num = 99 }],
                }),
            .. Enumerable.Range(0, 20).Select(Offer),
        ];

    /// <summary>
    /// Twenty offers pair five successive types with four qualities each: n = 6 gives id 106,
    /// quality 2 and the type one after ItemType.Item. The first type alone, ids 100 to 103, is a
    /// FightStoreItem.
    /// </summary>
    static ItemDefine Offer(int n) =>
        new()
        {
            id = 100 + n,
            quality = (Quality)(n % 4),
            type = ItemType.Item + n / 4,
            itemAttribution = n < 4 ? ItemAttribution.FightStoreItem : ItemAttribution.LevelUpAward,
            itemTags = [ItemTags.Hp],
        };
}
