using static Ironvale.Game.PlayerContext;

namespace Ironvale.Game;

/// <summary>
/// Daily and weekly tasks, achievements and the seven-day event. Nothing runs at midnight: whoever asks first on a
/// new day or week clears the old one's progress. The screen that claims a task grants its reward.
/// </summary>
public static class TaskHandle
{
    const int SevenTaskDays = 7;
    const float SecondsPerDay = 86400f;

    static Dictionary<TaskType, List<TaskDefine>> allTask;
    static ILookup<TaskConditionType, TaskDefine> byCondition;
    static bool isSavePending;
    static double nextSaveTime;

    static TaskInfo Info => Records.CurrTaskInfo;

    [OnReset]
    static void ResetStatics()
    {
        allTask = null;
        byCondition = null;
        isSavePending = false;
        nextSaveTime = 0;
    }

    public static void Save(bool isMainThreadSave = false) => Info.Save(isMainThreadSave);

    /// <summary>Clears the progress of a day or week that has ended.</summary>
    public static void CheckTaskList()
    {
        long now = Now;
        bool isNewDay = Info.dayTaskRefreshTime < now;
        bool isNewWeek = Info.weekTaskRefreshTime < now;
        if (isNewDay)
        {
            Info.taskScheduleDic.Remove(TaskType.DayTask);
            Info.taskScheduleDic.Remove(TaskType.DayScheduleTask);
            Info.dayTaskRefreshTime = Time.GetTimestampTomorrow();
        }
        if (isNewWeek)
        {
            Info.taskScheduleDic.Remove(TaskType.WeekTask);
            Info.taskScheduleDic.Remove(TaskType.WeekScheduleTask);
            Info.weekTaskRefreshTime = Time.GetTimestampNextWeek();
        }
        if (isNewDay || isNewWeek)
            Save();
    }

    /// <summary>When the day's tasks, or else the week's, start over.</summary>
    public static long GetTaskRefreshTime(bool isDay)
    {
        CheckTaskList();
        return isDay ? Info.dayTaskRefreshTime : Info.weekTaskRefreshTime;
    }

    /// <summary>The tasks of a type. The list is shared: do not change it, and expect it to stay sorted.</summary>
    public static List<TaskDefine> GetTaskList(TaskType type, bool isSort = false)
    {
        CheckTaskList();
        allTask ??= Tables.Task.GroupBy(row => row.taskType).ToDictionary(group => group.Key, group => group.ToList());
        var tasks = allTask.GetValueOrDefault(type) ?? [];
        if (isSort)
            tasks.Sort(CompareTasks);
        return tasks;
    }

    /// <summary>The order of a task list: claimable, then in progress, then claimed, each by id.</summary>
    public static int CompareTasks(TaskDefine a, TaskDefine b)
    {
        return (Rank(a), a.id).CompareTo((Rank(b), b.id));

        static int Rank(TaskDefine task)
        {
            var progress = Progress(task.taskType, task.id);
            return progress.schedule < task.taskConditions.schedule ? 1
                : progress.isReceive ? 2
                : 0;
        }
    }

    public static TaskDetail GetTaskSchedule(TaskType type, int taskID)
    {
        CheckTaskList();
        return Progress(type, taskID);
    }

    /// <summary>True when a task is complete and its reward is not yet claimed.</summary>
    public static bool IsClaimable(TaskDefine task) =>
        GetTaskSchedule(task.taskType, task.id) is { isReceive: false } progress
        && progress.schedule >= task.taskConditions.schedule;

    /// <summary>Reports that something happened, to every task that counts it.</summary>
    public static void SetTaskSchedule(
        TaskConditionType type,
        int num,
        float params1 = 0,
        float params2 = 0,
        float params3 = 0,
        bool isNeedSave = true
    )
    {
        CheckTaskList();
        byCondition ??= Tables.Task.ToLookup(row => row.taskConditions.type);
        int today = SevenTaskDayNumber();
        bool isCounted = false;
        foreach (var task in byCondition[type])
        {
            var filter = (task.taskConditions.params1, task.taskConditions.params2, task.taskConditions.params3);
            if (IsOpenOn(today, task) && (filter == (0, 0, 0) || filter == (params1, params2, params3)))
            {
                Progress(task.taskType, task.id).schedule += num;
                isCounted = true;
            }
        }
        if (!isCounted)
            return;
        RedDotHandle.UpdateAllNode();
        if (isNeedSave)
            SaveSoon();
    }

    /// <summary>Marks a task as claimed and adds its points to the progress boxes. False when it cannot be.</summary>
    public static bool ReceiveTask(int taskID)
    {
        if (Tables.GetTaskByid(taskID) is not { } task || !IsClaimable(task))
            return false;
        Progress(task.taskType, taskID).isReceive = true;
        TaskConditionType? points = task.taskType switch
        {
            TaskType.DayTask => TaskConditionType.每日进度,
            TaskType.WeekTask => TaskConditionType.每周进度,
            TaskType.SevenTask => TaskConditionType.七日进度,
            _ => null,
        };
        if (points != null)
            SetTaskSchedule(points.Value, task.taskReward[0].num, isNeedSave: false);
        Save();
        return true;
    }

    /// <summary>The id of a random task of a type that is not among the excluded.</summary>
    public static int RandomTask(TaskType type, List<TaskDetail> excluded = null)
    {
        var candidates = Tables.Task.FindAll(row =>
            row.taskType == type && excluded?.Exists(other => other.id == row.id) != true
        );
        return candidates[Rng.Range(0, candidates.Count)].id;
    }

    /// <summary>False for a seven-day task whose day has not come.</summary>
    public static bool IsUnLockTask(TaskDefine taskDefine) => IsOpenOn(SevenTaskDayNumber(), taskDefine);

    /// <summary>Begins the seven-day event, with today as its first day.</summary>
    public static void OpenSevenTask()
    {
        Info.sevenTaskStartTimer = Time.GetTimestampDawn();
        Save();
    }

    /// <summary>The day of the seven-day event, from 1 to 7 whatever the clock says.</summary>
    public static int SevenTaskDayNumber() =>
        Info.sevenTaskStartTimer == 0
            ? 1
            : Math.Clamp((int)MathF.Ceiling((Now - Info.sevenTaskStartTimer) / SecondsPerDay), 1, SevenTaskDays);

    /// <summary>The day of a seven-day task: the second digit of its id.</summary>
    public static int SevenTaskDay(TaskDefine task)
    {
        int leadingDigits = task.id;
        while (leadingDigits >= 100)
            leadingDigits /= 10;
        return leadingDigits % 10;
    }

    static bool IsOpenOn(int day, TaskDefine task) => task.taskType != TaskType.SevenTask || day >= SevenTaskDay(task);

    static TaskDetail Progress(TaskType type, int taskID)
    {
        var progress = GetOrAdd(GetOrAdd(Info.taskScheduleDic, type), taskID);
        progress.id = taskID;
        return progress;
    }

    // A crowded fight reports kills in every frame: they share one save a second. A count that goes with a claim or a
    // purchase is saved in its set, or a crash after the set would keep the price or the pay without the count.
    static void SaveSoon()
    {
        if (DataFile.IsSavingTogether)
        {
            Save();
            return;
        }
        if (isSavePending)
            return;
        isSavePending = true;
        App.Post(SaveWhenDue);
    }

    static void SaveWhenDue()
    {
        if (Clock.RealTime < nextSaveTime)
        {
            App.Post(SaveWhenDue);
            return;
        }
        (isSavePending, nextSaveTime) = (false, Clock.RealTime + 1);
        Save();
    }
}
