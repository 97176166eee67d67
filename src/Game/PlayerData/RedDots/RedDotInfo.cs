namespace Ironvale.Game;

/// <summary>What the red dots must remember between runs.</summary>
[Serializable]
public sealed class RedDotInfo : PlayerRecord
{
    public RedDotDetail Info = new();

    public override string FileName => "redDot";
}

/// <summary>What the player has already seen.</summary>
[Serializable]
public sealed class RedDotDetail
{
    /// <summary>The unique ids of the pieces of equipment that are no longer new.</summary>
    public List<long> ObtainedItemList = [];
}
