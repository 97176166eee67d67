namespace Ironvale.Game;

/// <summary>The idle rewards waiting for the player, and the day's quick idles.</summary>
[Serializable]
public sealed class IdleInfo : PlayerRecord
{
    /// <summary>The seconds banked from earlier periods.</summary>
    public long oldTime;

    /// <summary>What those seconds earned, at the rates of their time.</summary>
    public List<IdleReward> oldAward = [];
    public long nowStartTime;

    /// <summary>Paid quick idles left today.</summary>
    public int quickNum;

    /// <summary>Quick idles for an ad left today.</summary>
    public int quickNumAD;

    /// <summary>When the quick idles are refilled.</summary>
    public long dayTime;

    public override string FileName => "id";
}
