namespace Ironvale.Game;

/// <summary>The player's profile: heroes, worn equipment, unlocked functions and purchases.</summary>
[Serializable]
public sealed class PlayerInfo : PlayerRecord
{
    public long UserId;
    public string UserName = "传奇打手";
    public bool removeAds;

    /// <summary>The ids of the unlocked heroes.</summary>
    public List<int> roleInfos = [];

    /// <summary>The ads watched towards each hero.</summary>
    public Dictionary<int, int> adRoleNumDic = [];

    /// <summary>The unique id of the piece worn in each slot; 0 or no entry is an empty slot.</summary>
    public Dictionary<EqPosition, long> residentEQList = [];

    /// <summary>Revivals bought with coins, ever. It sets the price of the next.</summary>
    public int resurrectionNum;

    /// <summary>The time from which the next daily login counts.</summary>
    public long lastLoginTime;
    public LevelAwardDetail levelAward = new();
    public List<FunctionUnlockedType> FunctionUnlockedList = [];
    public long upCloudTime;
    public int rechargeTimes;
    public bool isFirstChargeReward;

    /// <summary>When the revival-coin gift is next offered; 0 when it is not scheduled.</summary>
    public long needOpenResurrectionCoinGiftTime;
    public long buyResurrectionCoinGiftTime;
    public bool isBuyNoviceGiftPack;

    public override string FileName => "player";

    /// <summary>False when a hero that is unlocked, or that ads were watched towards, has no row.</summary>
    public bool FitsTables() =>
        roleInfos.TrueForAll(PlayerContext.Tables._RoleByid.ContainsKey)
        && adRoleNumDic.Keys.All(PlayerContext.Tables._RoleByid.ContainsKey);
}

/// <summary>The growth fund: the account levels whose award was taken, on the free and the two paid tracks.</summary>
[Serializable]
public sealed class LevelAwardDetail
{
    public List<int> freeReceived = [];
    public bool isBuyVip1;
    public List<int> vipReceived = [];
    public bool isBuyVip2;
    public List<int> vip2Received = [];
}
