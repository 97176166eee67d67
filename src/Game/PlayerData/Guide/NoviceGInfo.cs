namespace Ironvale.Game;

/// <summary>How far the novice guide has come.</summary>
[Serializable]
public sealed class NoviceGInfo : PlayerRecord
{
    /// <summary>The groups that are done.</summary>
    public List<int> completeList = [];

    /// <summary>The steps that are done.</summary>
    public List<int> completeIDList = [];

    /// <summary>The steps whose reward was granted.</summary>
    public List<int> receiveRewardIDList = [];

    /// <summary>The running step. Read back from a file it is a copy of the row, so compare steps by id.</summary>
    public GuideDefine nowNGData;

    /// <summary>The step to resume after an interruption.</summary>
    public GuideDefine nowNGDataTemp;

    /// <summary>A group that counts as done from the next load on, or -1.</summary>
    public int groupTemp = -1;

    public override string FileName => "NG";
}
