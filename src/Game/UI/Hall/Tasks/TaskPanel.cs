/*
 * Shows the task screen as tabs, of which one is open at a time. SetData fills the whole screen:
 * it builds one ActivityTrack for the day and one for the week, lists the achievements, opens the
 * asked-for tab and binds the red dots. After a claim, UpTask brings the tracks and the
 * achievement list up to date, and an activity box reaches it through Current. Update rewrites the
 * two countdowns. UpTask needs SetData to have run, because the tracks do not exist before it.
 */
using static Ironvale.Game.LocalizedTextManager;
using static Ironvale.Game.PlayerContext;

namespace Ironvale.Game;

/// <summary>Daily tasks, weekly tasks and achievements, a tab for each.</summary>
public sealed class TaskPanelRef : UIBaseRef<TaskPanelLogic>
{
    public Text titleT;
    public Dictionary<TaskType, UIButton> buttonDic = [];
    /// <summary>
    /// Needs an entry for each key of buttonDic, since ChangePanel looks panels up by the buttons'
    /// keys and a missing one throws.
    /// </summary>
    public Dictionary<TaskType, Node> panelDic = [];

    /// <summary>The day's activity. The week's stands in the same place, since the points of both fly here.</summary>
    public Text dayScheduleT;
    public Slider dayScheduleSlider;
    public List<TaskScheduleItemRef> dayScheduleList = [];
    public Text dayRefreshTiemT;
    public InfiniteScrollRectUIRef dayInfiniteScrollRect;

    public Text weekScheduleT;
    public Slider weekScheduleSlider;
    public List<TaskScheduleItemRef> weekScheduleList = [];
    public Text weekRefreshTiemT;
    public InfiniteScrollRectUIRef weekInfiniteScrollRect;

    public InfiniteScrollRectUIRef achievementInfiniteScrollRect;
    public RedDotUIItem DayRedDot;
    public RedDotUIItem WeekRedDot;
    public RedDotUIItem AchievementRedDot;
}

public sealed class TaskPanelLogic : UIBaseLogic<TaskPanelRef>
{
    const float OpenTabScale = 1.1f;

    /// <summary>An activity bar is on the move, and the cells' buttons wait for it.</summary>
    public bool Animing;

    /// <summary>The current step of each chain of achievements, in the order shown.</summary>
    public List<TaskDefine> showAchievementList = [];

    /// <summary>
    /// Empty until SetData, then the day's track at 0 and the week's at 1. UpDayTask and UpWeekTask
    /// rely on that order.
    /// </summary>
    List<ActivityTrack> tracks = [];

    /// <summary>The task screen, while it is open.</summary>
    public static TaskPanelLogic Current =>
        UIManager.GetActiveUI<TaskPanelRef>(UIType.TaskPanel) is var view && view != null ? view.logic : null;

    public override void Start()
    {
        base.Start();
        foreach (var (type, button) in viewRef.buttonDic)
            button.AddOnClickListener(() => ChangePanel(type));
    }

    public void SetData(TaskType taskType)
    {
        var view = viewRef;
        // SetData can run again on the same screen, so the earlier tracks are released before the
        // list that holds them is replaced.
        tracks.ForEach(track => track.Release());
        tracks =
        [
            new(
                this,
                TaskType.DayTask,
                TaskType.DayScheduleTask,
                view.dayScheduleT,
                view.dayScheduleSlider,
                view.dayScheduleList,
                view.dayInfiniteScrollRect
            ),
            new(
                this,
                TaskType.WeekTask,
                TaskType.WeekScheduleTask,
                view.weekScheduleT,
                view.weekScheduleSlider,
                view.weekScheduleList,
                view.weekInfiniteScrollRect
            ),
        ];
        tracks.ForEach(track => track.Build());
        // Has to come before Init, which takes its number of cells from this list.
        UpShowAchievementList();
        view.achievementInfiniteScrollRect.Init(showAchievementList.Count, "AchievementItem").Forget();

        ChangePanel(taskType);
        view.DayRedDot.BindNodeEvent(RD_Task_Daily.StaticGetKey());
        view.WeekRedDot.BindNodeEvent(RD_Task_Week.StaticGetKey());
        view.AchievementRedDot.BindNodeEvent(RD_Task_Achievement.StaticGetKey());
        // Fills in the countdowns at once, so they don't show old text until the next update.
        Update();
    }

    public void ChangePanel(TaskType taskType)
    {
        // Switching tabs ends the wait even if a bar is still moving, so the buttons of the newly
        // opened tab are not held up by it.
        Animing = false;
        foreach (var (type, button) in viewRef.buttonDic)
        {
            // The open tab's own button is disabled, so a tab cannot be chosen twice in a row.
            button.Interactable = type != taskType;
            button.Node.LocalScale = new(type == taskType ? OpenTabScale : 1);
            viewRef.panelDic[type].SetActive(type == taskType);
        }
    }

    /// <summary>Brings all three tabs up to date after a claim.</summary>
    public void UpTask()
    {
        UpDayTask();
        UpWeekTask();
        UpAchievement();
    }

    /// <summary>Leaves for the screen where tasks of a kind are done.</summary>
    public void OnQClick(TaskConditionType type) => ToolControler.TaskOnQClick(type, CloseOnClick);

    public void Update()
    {
        string left = Translation("剩余时间");
        long day = TaskHandle.GetTaskRefreshTime(isDay: true) - Now;
        // Splits the week's remaining seconds into whole days and a rest below one day: 200000
        // seconds give 2 days and 27200 seconds, and only the rest goes to HoursText.
        var (days, rest) = Math.DivRem(TaskHandle.GetTaskRefreshTime(isDay: false) - Now, TimeSpan.SecondsPerDay);
        viewRef.dayRefreshTiemT.Value = $"{left}: {ToolControler.HoursText(day)}";
        viewRef.weekRefreshTiemT.Value = $"{left}: {days}{Translation("天")} {ToolControler.HoursText(rest)}";
    }

    public override void OnClose() => viewRef.Dispose();

    public override void OnDispose()
    {
        // Releases the tracks here as well as in SetData, since the last pair has no later SetData
        // to release it.
        tracks.ForEach(track => track.Release());
        base.OnDispose();
    }

    void UpDayTask() => tracks[0].CatchUp();

    void UpWeekTask() => tracks[1].CatchUp();

    void UpAchievement()
    {
        // The list is rebuilt before Refresh so that the cells read the new steps. A chain whose
        // steps are all claimed still gives one entry, so claiming its last step does not drop its
        // row.
        UpShowAchievementList();
        viewRef.achievementInfiniteScrollRect.Refresh();
    }

    /// <summary>
    /// Steps with the same condition type form a chain, in the order GetTaskList gives them. The
    /// first unclaimed step stands for the chain, or the last when all are claimed: of A, B and C
    /// with only A claimed, B is shown. Chains with the special background come first, and
    /// CompareTasks orders the rest within each group.
    /// </summary>
    void UpShowAchievementList() =>
        showAchievementList = [
            .. TaskHandle
                .GetTaskList(TaskType.Achievement, isSort: true)
                .GroupBy(task => task.taskConditions.type)
                .Select(chain => chain.FirstOrDefault(IsUnclaimed, chain.Last()))
                .OrderByDescending(step => AchievementItemLogic.IsSwitchSpecialBG(step.taskConditions.type))
                .ThenBy(step => step, Comparer<TaskDefine>.Create(TaskHandle.CompareTasks)),
        ];

    static bool IsUnclaimed(TaskDefine task) => !TaskHandle.GetTaskSchedule(task.taskType, task.id).isReceive;
}

[KernelIEnumerator]
sealed class TaskPanelLogicStart() : StartSystem<TaskPanelLogic>(x => x.Start());

[KernelIEnumerator]
sealed class TaskPanelLogicUpdate() : UpdateSystem<TaskPanelLogic>(x => x.Update());
