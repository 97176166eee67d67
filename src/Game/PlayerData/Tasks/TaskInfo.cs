namespace Ironvale.Game;

/// <summary>The player's progress in tasks and achievements.</summary>
[Serializable]
public sealed class TaskInfo : PlayerRecord
{
    public long dayTaskRefreshTime;
    public long weekTaskRefreshTime;

    /// <summary>Progress by task type and id. A task without an entry has none.</summary>
    public Dictionary<TaskType, Dictionary<int, TaskDetail>> taskScheduleDic = [];

    /// <summary>The midnight on which the seven-day event began; 0 until it does.</summary>
    public long sevenTaskStartTimer;

    public override string FileName => "task";
}

/// <summary>The progress of one task.</summary>
[Serializable]
public sealed class TaskDetail
{
    public int id;

    /// <summary>The count so far. It goes on past the amount needed.</summary>
    public int schedule;
    public bool isReceive;
}
