namespace Ironvale.Game;

/// <summary>The hall shop's offers of the day and its counters.</summary>
[Serializable]
public sealed class StoreInfo : PlayerRecord
{
    public long dailyRefreshTime;

    /// <summary>Today's offers; null until they are first drawn.</summary>
    public List<StoreItem> dailyPack;

    /// <summary>Ad openings of the first box left today.</summary>
    public int box1FreeNum;

    /// <summary>Ad openings of the second box left in its two days.</summary>
    public int box2FreeNum;
    public long box2RefreshTime;

    /// <summary>The diamond offers whose first-purchase double is used up.</summary>
    public List<int> shuangebiList = [];

    /// <summary>How often each offer was paid with an ad today.</summary>
    public Dictionary<int, int> useFreeNum = [];

    /// <summary>Each box's draws since it last gave its guaranteed quality.</summary>
    public Dictionary<int, int> boxBuyNum = [];
    public List<int> buyGiftPack = [];

    /// <summary>Box draws today.</summary>
    public int allBuyNum;

    /// <summary>Ad revivals left today.</summary>
    public int adResurrectionNum = 3;

    public override string FileName => "si";
}

/// <summary>One of the day's offers.</summary>
[Serializable]
public sealed class StoreItem
{
    /// <summary>The shop row as it was when it was drawn.</summary>
    public ShopDefine data;
    public bool isBuy;
}
