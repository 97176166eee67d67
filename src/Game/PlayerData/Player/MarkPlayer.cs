namespace Ironvale.Game;

/// <summary>How long the account has been played, on which devices, and what it has bought.</summary>
[Serializable]
public sealed class MarkPlayer : PlayerRecord
{
    /// <summary>Seconds in the foreground, over all runs and devices.</summary>
    public ulong totalPlayingTime;
    public float totalRecharge;
    public uint totalGemsByRecharge;

    /// <summary>How often the play time was taken up on each device.</summary>
    public Dictionary<string, int> deviceId = [];

    /// <summary>The store id of each order.</summary>
    public Dictionary<string, string> markOrder = [];

    public override string FileName => "markplayer";

    public override void OnSaved() => Log.Info("当前游戏时间:" + totalPlayingTime);
}
