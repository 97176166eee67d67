namespace Ironvale.Game;

/// <summary>How often stamina was topped up today.</summary>
[Serializable]
public sealed class PhysicalInfo : PlayerRecord
{
    /// <summary>When the counts start over; 0 until it is set.</summary>
    public long upDailyTimer;
    public int payNumber;
    public int freeNumber;

    public override string FileName => "phy";
}
