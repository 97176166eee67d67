namespace Ironvale.Game;

/// <summary>The player's battle pass.</summary>
[Serializable]
public sealed class PassInfo : PlayerRecord
{
    public PassDetail passInfo = new();

    public override string FileName => "pass";
}

/// <summary>Whether the paid pass is bought, and the levels whose rewards were taken.</summary>
[Serializable]
public sealed class PassDetail
{
    public bool isBuy;
    public List<int> freeReceived = [];
    public List<int> vipReceived = [];
}
