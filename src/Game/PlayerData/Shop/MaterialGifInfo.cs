namespace Ironvale.Game;

/// <summary>The time-limited offers made when the player runs short of something.</summary>
[Serializable]
public sealed class MaterialGifInfo : PlayerRecord
{
    /// <summary>The offer on show of each type; null or no entry when there is none.</summary>
    public Dictionary<ShopType, MaterialGiftItem> showList = [];

    /// <summary>When each type may be offered again.</summary>
    public Dictionary<ShopType, long> showListCD = [];

    /// <summary>How often each shop row was offered today.</summary>
    public Dictionary<int, int> openNumber = [];
    public long upDailyTimer;

    public override string FileName => "mg";
}

/// <summary>An offer on show.</summary>
[Serializable]
public sealed class MaterialGiftItem
{
    public ShopType ShopType;
    public int giftID;
    public long openStartTimer;

    /// <summary>The timer that withdraws the offer. It means nothing outside the run that started it.</summary>
    public long showGiftTimeID;
}
