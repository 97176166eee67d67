namespace Ironvale.Game;

/// <summary>This week in the endless mode. Only the entry count and its boxes outlast the week.</summary>
[Serializable]
public sealed class EndlessModeInfo : PlayerRecord
{
    public int highestHistoryWave;

    /// <summary>When the week ends; 0 until it is set.</summary>
    public long upWeekTimer;

    /// <summary>Endless fights entered, ever.</summary>
    public int intoNumber;

    /// <summary>The entry counts whose box is claimed.</summary>
    public List<int> boxReceive = [];

    /// <summary>When the day ends; 0 until it is set.</summary>
    public long upDailyChallengesTimer;

    /// <summary>Endless fights entered today.</summary>
    public int upDailyChallenges;

    /// <summary>The levels of the wave tiers whose reward is claimed.</summary>
    public List<int> militaryRewardList = [];
    public int selectWave;

    /// <summary>The entries that every fight of the week starts with.</summary>
    public List<int> entryList = [];

    /// <summary>When the shop draws new offers by itself.</summary>
    public long upShopTimer;

    /// <summary>How often the player had it draw new ones today.</summary>
    public int upShopNumber;
    public List<int> shopList = [];

    public override string FileName => "endmode";
}

/// <summary>An entry-count box as the endless screen shows it.</summary>
public sealed class EndlessModeBoxData
{
    /// <summary>The values of <see cref="receive"/>.</summary>
    public const int NotReached = 0,
        Claimable = 1,
        Claimed = 2;

    public int receive;
    public EndlessModeChallengesRewardDefine endlessModeChallengesRewardDefine;
}
