namespace Ironvale.Framework;

/// <summary>A chapter of the main line. Each row is unlocked by clearing the one before it.</summary>
[Serializable]
public sealed class LevelDefine
{
    [Key]
    public int id;

    [Translated]
    public string name = "";

    [Translated]
    public string Des = "";

    [SpriteName]
    public string Icon = "";
    public int difficulty;
    public List<WaveConfig> waveConfig = [];

    /// <summary>The monsters of the waves in <see cref="awrdWave"/>.</summary>
    public List<RefreshMonsterConfig> awrdMonsterList = [];

    /// <summary>The bonus waves. Waves count from 1.</summary>
    public List<int> awrdWave = [];
    public List<RefreshMonsterConfig> normalMonsterList = [];
    public List<RefreshPool> elitePool = [];

    /// <summary>The elite waves.</summary>
    public List<int> eliteRenovate = [];
    public List<RefreshPool> bossPool = [];

    /// <summary>Scales the monsters' damage.</summary>
    public float damageAdd;

    /// <summary>Scales the monsters' hit points.</summary>
    public float hpAdd;

    /// <summary>The extra spawns of each wave, by position.</summary>
    [IdOf<SpecialDefine>(Optional = true)]
    public List<int> specialId = [];
    public List<PlacementConfig> placements = [];
    public int Width;
    public int Height;

    [SceneName]
    public string sence = "";

    /// <summary>The arena's decorations.</summary>
    [TemplateName]
    public List<string> environmentGroup = [];

    /// <summary>The chapter's boxes: one for every fifth wave reached.</summary>
    public List<BPItem> FirstReward = [];

    /// <summary>The stamina it costs, and the account experience it gives.</summary>
    [Length(2)]
    public List<int> energy = [];

    /// <summary>Gold for each monster killed.</summary>
    public float gold;

    /// <summary>Pools drawn for each elite killed.</summary>
    public List<BPItem> eliteDrop = [];

    /// <summary>Pools drawn for each boss killed.</summary>
    public List<BPItem> bossDrop = [];
    public List<IdleReward> idleReward = [];
    public int bossWave;

    /// <summary>The weapons that the shop between waves offers.</summary>
    [IdOf<WeaponDefine>]
    public List<int> levelWeapon = [];

    /// <summary>The items that it offers.</summary>
    [IdOf<ItemDefine>]
    public List<int> levelProps = [];
}

/// <summary>A level with rules of its own. Its waves are described as in <see cref="LevelDefine"/>.</summary>
[Serializable]
public sealed class ChallengeLevelDefine
{
    [Key]
    public int id;

    /// <summary>The page it is listed on.</summary>
    public int LevelGroup;

    [Translated]
    public string name = "";

    [Translated]
    public string GroupName = "";

    [SpriteName]
    public string Icon = "";
    public int difficulty;
    public List<WaveConfig> waveConfig = [];
    public List<RefreshMonsterConfig> awrdMonsterList = [];
    public List<int> awrdWave = [];
    public List<RefreshMonsterConfig> normalMonsterList = [];
    public List<RefreshPool> elitePool = [];
    public List<int> eliteRenovate = [];
    public List<RefreshPool> bossPool = [];
    public float damageAdd;
    public float hpAdd;

    [IdOf<SpecialDefine>(Optional = true)]
    public List<int> specialId = [];
    public List<PlacementConfig> placements = [];

    /// <summary>Its rules.</summary>
    [IdOf<EntryDefine>]
    public List<int> entry = [];
    public int Width;
    public int Height;

    [SceneName]
    public string sence = "";

    [TemplateName]
    public List<string> environmentGroup = [];
    public List<BPItem> FirstReward = [];

    /// <summary>The levels that must all be cleared first.</summary>
    public List<LevelUnlockData> LevelUnlock = [];
    public int bosswave;
}

/// <summary>The endless arena, whose bonus, elite and boss waves come round in a cycle.</summary>
[Serializable]
public sealed class InfiniteDefine
{
    [Key]
    public int id;
    public List<WaveConfig> waveConfig = [];
    public List<RefreshMonsterConfig> normalMonsterList = [];
    public List<RefreshMonsterConfig> awrdMonsterList = [];
    public List<RefreshPool> elitePool = [];
    public List<RefreshPool> bossPool = [];

    /// <summary>How many waves before an elite wave the bonus wave comes.</summary>
    public int awrdInterval;

    /// <summary>The least and the most waves from a boss to the next elite.</summary>
    [Length(2)]
    public List<int> eliteInterval = [];

    /// <summary>How many waves after an elite the boss comes.</summary>
    public int bossInterval;

    /// <summary>Scales damage in wave n by [0] + floor(n / [1]) * [2].</summary>
    [Length(3)]
    public List<float> damageAdd = [];

    /// <summary>Scales hit points in the same way.</summary>
    [Length(3)]
    public List<float> hpAdd = [];

    [IdOf<SpecialDefine>(Optional = true)]
    public List<int> specialId = [];
    public List<PlacementConfig> placements = [];
    public int Width;
    public int Height;

    [SceneName]
    public string sence = "";

    [TemplateName]
    public List<string> environmentGroup = [];

    /// <summary>The traits that the mode draws its rules from.</summary>
    [IdOf<EntryDefine>]
    public List<int> entry = [];

    /// <summary>An item id, and its amount for each kill.</summary>
    [Length(2)]
    public List<float> killReward = [];

    [Length(2)]
    public List<float> eliteReward = [];

    [Length(2)]
    public List<float> bossReward = [];
}

/// <summary>A rank of the endless mode. Rows ascend by <see cref="stageMin"/>.</summary>
[Serializable]
public sealed class EndlessModeWaveRewardDefine
{
    [Key]
    public int level;

    [Translated]
    public string name = "";

    /// <summary>The first wave of the rank.</summary>
    public int stageMin;
    public int stageMax;
    public List<BPItem> reward = [];

    [SpriteName]
    public string icon = "";

    [SpriteName]
    public string bg = "";
    public BPItem jumpReward = new();
}

/// <summary>A box earned by entering the endless mode.</summary>
[Serializable]
public sealed class EndlessModeChallengesRewardDefine
{
    /// <summary>The number of entries that earns it.</summary>
    public int stage;
    public List<BPItem> reward = [];
}
