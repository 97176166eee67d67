namespace Ironvale.Game;

/// <summary>A daily, weekly or seven-day task. Its first reward is activity points; its second is handed over.</summary>
public sealed class TaskItemRef : TaskLineRef<TaskItemLogic>
{
    public const string TemplateName = "TaskItem";

    public Image iconI;
    public Text numT;
    public BackPackItemRef item;

    /// <summary>The kind of task in the list that made the cell.</summary>
    public TaskType type;
}

public sealed class TaskItemLogic : TaskLineLogic
{
    public const string SevenDayPoints = "qiri_renwu_5";
    public const string ActivityPoints = "renwu_cj_9";

    public TaskItemRef viewRef => (TaskItemRef)baseViewRef;

    static SevenTaskRef sevenTaskRef => UIManager.GetActiveUI<SevenTaskRef>(UIType.SevenTask);

    bool IsSevenDay => viewRef.type == TaskType.SevenTask;

    /// <summary>The screen that the cell is on, unless that has closed or is moving an activity bar.</summary>
    UIBaseLogic ReadyScreen =>
        IsSevenDay ? (sevenTaskRef == null ? null : sevenTaskRef.logic)
        : TaskPanelLogic.Current is { Animing: false } screen ? screen
        : null;

    public override void SetData(int index)
    {
        var tasks =
            !IsSevenDay ? TaskHandle.GetTaskList(viewRef.type, isSort: true)
            : sevenTaskRef != null ? sevenTaskRef.logic.showList
            : [];
        // A list that is about to be rebuilt may still ask for its old lines.
        if (index >= tasks.Count)
            return;
        taskConfig = tasks[index];
        viewRef.numT.Value = $"x{taskConfig.taskReward[0].num}";
        UIReadImage.ReadUISprite(this, viewRef.iconI, IsSevenDay ? SevenDayPoints : ActivityPoints);
        viewRef.item.logic.SetData(taskConfig.taskReward.ElementAtOrDefault(1));
        viewRef.Show(taskConfig.taskConditions, taskData);
    }

    public override void OnQClick()
    {
        var screen = ReadyScreen;
        if (screen != null)
            ToolControler.TaskOnQClick(taskConfig.taskConditions.type, screen.CloseOnClick);
    }

    public override void OnRClick()
    {
        var screen = ReadyScreen;
        // The task marked as claimed, the points it adds up to and its reward: one set of saves.
        using var claiming = DataFile.SaveTogetherLater();
        if (screen == null || !TaskHandle.ReceiveTask(taskConfig.id))
            return;
        // Only the points fly, so the top bar must not wait for this one.
        if (taskConfig.taskReward is [_, var item, ..])
            BackpackHandle.AddItemByItem(item, isfly: false);
        RedDotHandle.UpdateAllNode();

        if (screen is SevenTaskLogic week)
            FlyPoints(week, week.NextBox.Node, () => week.SetData(false));
        else if (screen is TaskPanelLogic tasks)
            FlyPoints(tasks, tasks.viewRef.dayScheduleT.Node, tasks.UpTask);

        MainPanelLogic.UpPassIfOpen();
    }

    void FlyPoints(UIBaseLogic screen, Node goal, Action arrive) =>
        ToolControler.flyAnimRoot.logic.FlyAnim(
            taskConfig.taskReward[0],
            viewRef.iconI.Sprite,
            viewRef.iconI.Node.Position,
            goal.Position,
            _ =>
            {
                if (!screen.isDisposed)
                    arrive();
            }
        );
}

[KernelIEnumerator]
sealed class TaskItemLogicStart() : StartSystem<TaskItemLogic>(x => x.Start());
