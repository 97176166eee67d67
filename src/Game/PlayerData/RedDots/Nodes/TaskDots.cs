/*
 * Places the task dots in the tree: daily, weekly and achievement tabs under RD_Task, with the
 * seven-day event beside it. The classes for single tasks leave their test to TaskDot, while
 * RD_SevenTask_Item stands for a whole day and tests its tasks itself. Each node keeps the tasks
 * it was built with, so a change in which tasks exist needs RegisterAllNode.
 */
namespace Ironvale.Game;

/// <summary>The task screen. Under each of its tabs stand the tasks (items) and their progress boxes (schedules).</summary>
public sealed class RD_Task : SingleDot<RD_Task, RD_Hall_Fight>
{
    public override bool IsAvailable() => PlayerHandle.IsFunctionUnlocked(FunctionUnlockedType.Task);
}

public sealed class RD_Task_Daily : SingleDot<RD_Task_Daily, RD_Task>;

public sealed class RD_Task_Daily_Item(TaskDefine task) : TaskDot<RD_Task_Daily_Item, RD_Task_Daily>(task);

public sealed class RD_Task_Daily_Schedule(TaskDefine task) : TaskDot<RD_Task_Daily_Schedule, RD_Task_Daily>(task);

public sealed class RD_Task_Week : SingleDot<RD_Task_Week, RD_Task>;

public sealed class RD_Task_Week_Item(TaskDefine task) : TaskDot<RD_Task_Week_Item, RD_Task_Week>(task);

public sealed class RD_Task_Week_Schedule(TaskDefine task) : TaskDot<RD_Task_Week_Schedule, RD_Task_Week>(task);

public sealed class RD_Task_Achievement : SingleDot<RD_Task_Achievement, RD_Task>;

public sealed class RD_Task_Achievement_Item(TaskDefine task)
    : TaskDot<RD_Task_Achievement_Item, RD_Task_Achievement>(task);

/// <summary>The seven-day event.</summary>
public sealed class RD_SevenTask : SingleDot<RD_SevenTask, RD_Hall_Fight>
{
    public override bool IsAvailable() => PlayerHandle.IsFunctionUnlocked(FunctionUnlockedType.SevenTask);
}

public sealed class RD_SevenTask_Schedule(TaskDefine task) : TaskDot<RD_SevenTask_Schedule, RD_SevenTask>(task);

/// <summary>One day of the event.</summary>
public sealed class RD_SevenTask_Item(int day, List<TaskDefine> tasks)
    : NumberedDot<RD_SevenTask_Item, RD_SevenTask>(day)
{
    /// <summary>
    /// In this initializer the name on the right is the constructor's parameter, not the field.
    /// </summary>
    public readonly int day = day;
    public readonly List<TaskDefine> TaskDefineList = tasks;

    /// <summary>
    /// One claimable task is enough to light the day; an empty list stays dark.
    /// </summary>
    protected override bool IsLit() => TaskDefineList.Exists(TaskHandle.IsClaimable);
}
