namespace Ironvale.Game;

/// <summary>A box that opens at a score of activity. Its button is disabled once it is claimed.</summary>
public sealed class TaskScheduleItemRef : UIItemBaseRef<TaskScheduleItemLogic>
{
    /// <summary>The length of the bar that boxes are placed along, from their anchor at its left end.</summary>
    public const float BarLength = 750;

    public UIButton button;
    public Text numT;

    /// <summary>Shines while the box can be claimed.</summary>
    public Node receiveTipRoot;
    public RedDotUIItem RedDot;
}

public sealed class TaskScheduleItemLogic : UIItemBaseLogic<TaskScheduleItemRef>
{
    public TaskDefine taskConfig;
    public TaskDetail taskData;

    /// <summary>As of the last fill, so that a box opens no sooner than it lights up.</summary>
    public bool isComplete;

    /// <summary>The screen that the box is on.</summary>
    public UIType uIType;

    /// <summary>The score at the end of the bar; 0 for a box that stays where its template put it.</summary>
    public int maxNum;

    public void SetData(TaskDefine taskConfig, int maxNum, UIType uIType)
    {
        (this.taskConfig, this.maxNum, this.uIType) = (taskConfig, maxNum, uIType);
        UpData();
    }

    public void UpData()
    {
        int target = taskConfig.taskConditions.schedule;
        taskData = TaskHandle.GetTaskSchedule(taskConfig.taskType, taskConfig.id);
        isComplete = IsCompleteTask();
        viewRef.numT.Value = Numbers.Fixed(target);
        viewRef.button.Interactable = !taskData.isReceive;
        viewRef.button.AddOnClickListener(OnClick);
        viewRef.receiveTipRoot.SetActive(isComplete && !taskData.isReceive);
        if (maxNum > 0)
            viewRef.RectNode.AnchoredPosition = new(TaskScheduleItemRef.BarLength / maxNum * target, 0);

        if (taskConfig.taskType == TaskType.DayScheduleTask)
            viewRef.RedDot.BindNodeEvent(RD_Task_Daily_Schedule.StaticGetKey(taskConfig.id));
        else if (taskConfig.taskType == TaskType.WeekScheduleTask)
            viewRef.RedDot.BindNodeEvent(RD_Task_Week_Schedule.StaticGetKey(taskConfig.id));
        else
            viewRef.RedDot.DisPlay(false);
    }

    public bool IsCompleteTask() => taskData.schedule >= taskConfig.taskConditions.schedule;

    public void OnClick()
    {
        // The box marked as claimed and what is in it: one set of saves.
        using var claiming = DataFile.SaveTogetherLater();
        if (!isComplete || !TaskHandle.ReceiveTask(taskConfig.id))
        {
            ToolControler.LookIntoBox(taskConfig.taskReward, viewRef.Node.Position);
            return;
        }
        ToolControler.ShowRewards(
            BackpackHandle.MergeItem(BackpackHandle.AddItemsByItems(taskConfig.taskReward, isfly: false))
        );
        RedDotHandle.UpdateAllNode();
        UpData();

        var week = UIManager.GetActiveUI<SevenTaskRef>(UIType.SevenTask);
        if (uIType == UIType.SevenTask && week != null)
            week.logic.SetData(false);
        else if (uIType == UIType.TaskPanel && TaskPanelLogic.Current != null)
            TaskPanelLogic.Current.UpTask();
    }
}

[KernelIEnumerator]
sealed class TaskScheduleItemLogicStart() : StartSystem<TaskScheduleItemLogic>(x => x.Start());
