namespace Ironvale.Framework;

/// <summary>A daily, weekly or seven-day task, or an achievement.</summary>
[Serializable]
public sealed class TaskDefine
{
    [Key]
    public int id;
    public TaskType taskType;
    public TaskCondition taskConditions = new();
    public List<BPItem> taskReward = [];
}

/// <summary>What a task counts.</summary>
[Serializable]
public sealed class TaskCondition
{
    public TaskConditionType type;

    /// <summary>The count to reach.</summary>
    public int schedule;
    public float params1;
    public float params2;
    public float params3;
}

/// <summary>A talent.</summary>
[Serializable]
public sealed class EvolutionDefine
{
    [Key]
    public int id;
    public EvolutionType type;

    /// <summary>The talent to learn first.</summary>
    [IdOf<EvolutionDefine>(Optional = true)]
    public int unlock;

    [Translated]
    public string name = "";

    [SpriteName]
    public string icon = "";

    [Translated]
    public string describe = "";

    /// <summary>The account level it needs.</summary>
    public int level;
    public BPItem price = new();
    public AttributeData attribute = new();
}

/// <summary>A box for signing in on many days.</summary>
[Serializable]
public sealed class SignDayDefine
{
    /// <summary>The number of days it needs.</summary>
    [Key]
    public int id;
    public List<BPItem> taskReward = [];
}

/// <summary>One day's reward for signing in.</summary>
[Serializable]
public sealed class SignDefine
{
    /// <summary>The sign-in cycle.</summary>
    public int wave;

    [Key]
    public int id;
    public int day;
    public List<BPItem> taskReward = [];
}

/// <summary>An account level and its growth-fund rewards. Rows ascend by <see cref="upgrade"/>.</summary>
[Serializable]
public sealed class AccountLvDefine
{
    [Key]
    public int id;

    /// <summary>The total experience at which this level is left behind.</summary>
    public int upgrade;
    public BPItem freeReward = new();
    public BPItem vipReward = new();
    public BPItem vipReward2 = new();
}

/// <summary>A level of the pass and its rewards. Rows ascend by <see cref="upgrade"/>.</summary>
[Serializable]
public sealed class BattleLvDefine
{
    [Key]
    public int id;

    /// <summary>The total pass experience at which this level is left behind.</summary>
    public int upgrade;
    public BPItem freeReward = new();
    public BPItem vipReward = new();
    public BPItem vipReward2 = new();
}

/// <summary>A step of the tutorial.</summary>
[Serializable]
public sealed class GuideDefine
{
    [Key]
    public int id;
    public Group Group;
    public GuidanceSteps GuidanceSteps;

    /// <summary>The screen or moment that starts it.</summary>
    public TriggerPlaneType TriggerPlaneType;
    public List<TriggerCondition> TriggerCondition = [];

    /// <summary>Whether a layer that swallows clicks goes up when it ends.</summary>
    public bool IsOpenMask;

    /// <summary>Whether its group is recorded as in progress when it ends.</summary>
    public bool IsSave;

    /// <summary>The step to go back to after an interruption; 0 resumes at this one.</summary>
    [IdOf<GuideDefine>(Optional = true)]
    public int InterruptFallback;

    /// <summary>The words of the speech bubble.</summary>
    [Translated]
    public string DES = "";
    public List<BPItem> Reward = [];

    /// <summary>The prologue's starting weapons, or the weapon or item that a shop step offers for free.</summary>
    public List<int> eq = [];

    [IdOf<RoleDefine>(Optional = true)]
    public int role;
}

/// <summary>Something that must hold before a tutorial step starts.</summary>
[Serializable]
public sealed class TriggerCondition
{
    public TriggerConditionType T;

    /// <summary>A guide group, a level or a wave, as <see cref="T"/> says.</summary>
    public int V;
    public int V1;
}
