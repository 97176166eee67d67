namespace Ironvale.Framework;

/// <summary>The game's global numbers and names: a table of one row.</summary>
[Serializable]
public sealed class ConstsDefine
{
    /// <summary>The most monsters alive at once; one more kills the oldest.</summary>
    public int MonsterLimit;

    /// <summary>In a boss wave, nothing spawns while this many are alive.</summary>
    public int BossMonsterLimit;

    /// <summary>A hero this close to a spawn marker blocks its monster.</summary>
    public float EliminationRange;

    /// <summary>The width and height of the area in which monsters spawn.</summary>
    [Length(2)]
    public List<float> MonsterBirthRange = [];

    /// <summary>The chances of red, purple and blue offers.</summary>
    [Length(3)]
    public List<UpgradesItemChance> UpgradesChance = [];
    public List<float> FightStoreWeaponBonus = [];

    /// <summary>Hexadecimal, without "#", for each <see cref="Quality"/>.</summary>
    [Length(6)]
    public List<string> QualityColor = [];
    public int MaxMaterial;

    /// <summary>The spawn marker.</summary>
    [TemplateName]
    public string SpawnNodePrefabName = "";
    public string FightingRolePrefabName = "";

    /// <summary>The floating damage number.</summary>
    [TemplateName]
    public string FightingBloodLossPrefabName = "";

    [TemplateName]
    public List<string> DropMaterialPrefabName = [];

    [TemplateName]
    public List<string> DropBoxPrefabName = [];

    [TemplateName]
    public string DropFruitsPrefabName = "";

    [TemplateName]
    public List<string> MapPrefabName = [];

    /// <summary>The share of its price that selling something in a fight pays back.</summary>
    public float RecoveryRatio;

    [IdOf<PlacementDefine>]
    public int PlacementTree;

    /// <summary>The cap on the dodge chance.</summary>
    public float DodgeSuperiorLimit;

    /// <summary>The level cap, by quality plus the number of times composed.</summary>
    public List<int> EquipmentLevelMax = [];

    /// <summary>The pieces needed to compose, by quality.</summary>
    [Length(6)]
    public List<int> EquipmentSynthesisNumberToQuality = [];

    [Length(6)]
    public List<int> EquipmentSynthesisNextQuality = [];
    public float EquipmentResolveReturn;
    public float CombustionSpreadRange;
    public float FightingExplodeRange;
    public ParticleParam FightingExplodeParticle = new();

    [IdOf<SoundDefine>(Optional = true)]
    public string FightingExplodeSound = "";
    public float DropItemInitialFlySpeed;
    public float DropItemMaxFlySpeed;
    public float DropItemFlyAcceleration;

    [IdOf<BuffDefine>]
    public int ReviveNoInjuryBuffId;

    /// <summary>The radius from which a revival pushes monsters.</summary>
    public float ReviveRepelRang;
    public float ReviveRepelDistance;
    public ParticleParam CharacterHitSpecialEffects = new();
    public ParticleParam RegenerationSpecialEffect = new();

    /// <summary>Seconds for each point of stamina, and the amount up to which it returns.</summary>
    [Length(2)]
    public List<int> PhysicalStrengthResume = [];
    public BPItem PhysicalBuyCost = new();
    public BPItem PhysicalBuyReward = new();

    /// <summary>The stamina given for an advert.</summary>
    public BPItem PhysicalFreeReward = new();

    /// <summary>Such adverts a day.</summary>
    public int PhysicalFreeNumber;

    /// <summary>Stamina purchases a day.</summary>
    public int PhysicalBuyNumber;

    /// <summary>The most idle time that builds up, in seconds.</summary>
    public int IdleMaxTime;
    public int IdleMinTime;

    /// <summary>The hours that a quick collection pays.</summary>
    public int QuickIdleTime;
    public BPItem QuickIdlePrice = new();

    /// <summary>Quick collections a day without an advert.</summary>
    public int QuickIdleDefNum;
    public int QuickIdleDefNumAD;

    /// <summary>The chapter whose clearing opens idle rewards.</summary>
    [IdOf<LevelDefine>]
    public int IdleLockID;
    public int EndlessDailyMaxTimes;

    /// <summary>How often the endless shop restocks.</summary>
    public int EndlessShopUpTime;

    /// <summary>How many restocks may be bought.</summary>
    public int EndlessShopUpNumberTimes;
    public BPItem EndlessShopUpCost = new();
    public int BossHpSliderMax;
    public ParticleParam BlockSpecialEffect = new();

    /// <summary>The price of a turn of the capsule machine.</summary>
    public BPItem OpenEggCost = new();

    /// <summary>The prizes in a turn, and the pool they come from.</summary>
    [Length(2)]
    public List<int> OpenEggReward = [];

    /// <summary>The prizes after which the guaranteed pool is drawn, and that pool.</summary>
    [Length(2)]
    public List<int> OpenEggMinimumReward = [];

    /// <summary>How prices rise in the shop between waves.</summary>
    public float StoreRise;

    /// <summary>Scales the price of ten premium boxes bought at once.</summary>
    public float TenfoldRate;

    /// <summary>The goods that sell the growth fund's first tier.</summary>
    [IdOf<ShopDefine>]
    public int GrowPriceV;

    /// <summary>The goods that sell its second.</summary>
    [IdOf<ShopDefine>]
    public int GrowPriceSV;

    /// <summary>The goods that sell the premium pass.</summary>
    [IdOf<ShopDefine>]
    public int PassPrice;

    [IdOf<ShopDefine>]
    public int SBoxShopId;

    [IdOf<ShopDefine>]
    public int Box1ShopId;

    [IdOf<ShopDefine>]
    public int Box2ShopId;

    /// <summary>Openings a day for an advert.</summary>
    public int Box1ADNum;
    public int Box2ADNum;
    public int Box1OpeningTimes;
    public int Box2OpeningTimes;
    public int SBoxOpeningTimes;

    /// <summary>The prices of buying pass levels.</summary>
    public List<BPItem> PassBuyLevelConsume = [];
    public ParticleParam BossCloseUpParticle = new();
    public Quality PassRoleQualityType;
    public Quality RoleQualityType;
    public string RollEquipentName = "";
    public string RollEquipentDescription = "";
    public string RollDrawingName = "";
    public string RollDrawingDescription = "";
    public string RollGoldName = "";
    public string RollGoldDescription = "";
    public BPItem GashaponBuyCost1 = new();
    public BPItem GashaponBuyReward1 = new();
    public BPItem GashaponBuyCost2 = new();
    public BPItem GashaponBuyReward2 = new();
    public int SignInEachRoundDays;

    /// <summary>The coins that each paid revival costs, in turn; there are no more than these.</summary>
    public List<int> ResurrectionConsumption = [];

    [IdOf<LevelDefine>]
    public int ChapterPrologueID;

    /// <summary>Revivals a day for an advert.</summary>
    public int adResurrectionNum;

    /// <summary>What a new player owns.</summary>
    public List<BPItem> InintBPItem = [];

    [IdOf<LevelDefine>]
    public int NormalLevel2Id;
}

/// <summary>
/// The chance of a quality: <see cref="BaseChance"/> at <see cref="MinWave"/>, then growing each wave.
/// </summary>
[Serializable]
public sealed class UpgradesItemChance
{
    public int MinWave;
    public float BaseChance;
    public float ChancePreWave;
    public float MaxChance;
}
