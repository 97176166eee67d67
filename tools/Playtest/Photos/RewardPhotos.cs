/*
 * Fills in the player's progress for the reward panels and opens them for the studio to
 * photograph. A typical method changes records through the handles, marks some rewards as
 * received, refreshes the red dots where needed and then opens the panel, which so starts from the
 * finished state. SignIn, Tasks and Patrol each open one panel for several photos, and Work
 * supplies shared task progress. Photo methods also call one another, as PassBought ends in
 * PassNew.
 */
using static Ironvale.Game.PlayerContext;

namespace Ironvale.Playtest;

/// <summary>The hall's panels that hand out rewards, each with little to claim and with much.</summary>
static class RewardPhotos
{
    [Photo(PreparedSave.Unlocked)]
    static void PassNew(Studio studio) => studio.Open<PassPanelRef>(UIType.PassPanel, view => view.logic.SetData(-1));

    [Photo(PreparedSave.Unlocked)]
    static void PassBought(Studio studio)
    {
        BackpackHandle.AddItem(BackPackType.Item, (int)ConsumableID.BattlePassExp, 940);
        PassHandle.SetPassBuy(true);
        // Levels 1 to 8 are marked as picked up on both tracks, 16 marks in all, so the panel
        // opens with claimed rows ahead of the rest.
        for (int level = 1; level <= 8; level++)
        {
            PassHandle.SetPickUp(level, isVip: false);
            PassHandle.SetPickUp(level, isVip: true);
        }
        RedDotHandle.UpdateAllNode();
        PassNew(studio);
    }

    [Photo(PreparedSave.Unlocked)]
    static void PassAtTheTop(Studio studio)
    {
        BackpackHandle.AddItem(BackPackType.Item, (int)ConsumableID.BattlePassExp, 1_000_000);
        PassHandle.SetPassBuy(true);
        RedDotHandle.UpdateAllNode();
        PassNew(studio);
        // Scrolling needs the open view, so it comes after PassNew. Rows count from zero, which
        // makes Count - 1 the last: a table of 50 levels would scroll to 49.
        studio.View<PassPanelRef>().infiniteScrollRectUI.MoveTo(Tables.BattleLv.Count - 1);
    }

    // The question before a level is bought, with its price.
    [Photo(PreparedSave.Unlocked)]
    static void PassLevelPrice(Studio studio)
    {
        PassNew(studio);
        PassItemRef second = null;
        // A row can be found before its logic is set, hence the null-conditional. The assignment
        // inside the condition keeps the row that ended the wait, for the click below.
        studio.WaitFor(() => (second = studio.All<PassItemRef>().FirstOrDefault(row => row.logic?.level == 2)) != null);
        studio.Click(second.lockButton);
    }

    [Photo]
    static void SignInFirstDay(Studio studio) => SignIn(studio, days: 0);

    [Photo]
    static void SignInSecondWeek(Studio studio)
    {
        SignInHandle.Info.BoxReceiveInfo.Add(ConfigHandle.Config.SignDay[0].id);
        SignIn(studio, days: 11);
    }

    // The sixth day's box draws ten blueprints, and shows each once with its count.
    [Photo]
    static void SignInBoxOfDraws(Studio studio)
    {
        SignIn(studio, days: 6);
        SignInHandle.ReceiveBox(ConfigHandle.Config.SignDay[1].id);
        studio.Exposure = 2.5f;
    }

    [Photo(PreparedSave.Unlocked)]
    static void SevenDaysNew(Studio studio) =>
        studio.Open<SevenTaskRef>(UIType.SevenTask, view => view.logic.SetData(true));

    [Photo]
    static void SevenDaysBusy(Studio studio)
    {
        studio.Host.Time.Advance(TimeSpan.FromDays(3));
        Work();
        TaskHandle.SetTaskSchedule(TaskConditionType.七日进度, 150);
        // Claims follow the progress that they rest on: Work and the 150 points come first.
        int[] claimed = [3401, 4001, 4002, 4003];
        Array.ForEach(claimed, id => TaskHandle.ReceiveTask(id));
        SevenDaysNew(studio);
    }

    [Photo]
    static void TasksDaily(Studio studio)
    {
        Work();
        int[] claimed = [102, 103, 105, 151];
        Array.ForEach(claimed, id => TaskHandle.ReceiveTask(id));
        RedDotHandle.UpdateAllNode();
        Tasks(studio, TaskType.DayTask);
    }

    [Photo]
    static void TasksDailyAllClaimed(Studio studio)
    {
        var (tasks, boxes) = (
            TaskHandle.GetTaskList(TaskType.DayTask),
            TaskHandle.GetTaskList(TaskType.DayScheduleTask)
        );
        foreach (var task in tasks)
            TaskHandle.SetTaskSchedule(task.taskConditions.type, task.taskConditions.schedule);
        // The boxes share one progress counter, so the highest requirement meets them all: needs
        // of 20, 60 and 100 would set it to 100.
        TaskHandle.SetTaskSchedule(TaskConditionType.每日进度, boxes.Max(box => box.taskConditions.schedule));
        foreach (var task in tasks.Concat(boxes))
            TaskHandle.ReceiveTask(task.id);
        RedDotHandle.UpdateAllNode();
        Tasks(studio, TaskType.DayTask);
    }

    [Photo(PreparedSave.Unlocked)]
    static void TasksWeekly(Studio studio) => Tasks(studio, TaskType.WeekTask);

    [Photo]
    static void TasksAchievements(Studio studio)
    {
        Work();
        Tasks(studio, TaskType.Achievement);
    }

    [Photo]
    static void PatrolEmpty(Studio studio) => Patrol(studio, TimeSpan.Zero);

    [Photo]
    static void PatrolFull(Studio studio) => Patrol(studio, TimeSpan.FromHours(9.5));

    [Photo]
    static void PatrolQuick(Studio studio) =>
        studio.Open<QuickIdlePanelRef>(UIType.QuickIdlePanel, view => view.logic.SetData());

    [Photo(PreparedSave.Unlocked)]
    static void PatrolQuickSpent(Studio studio)
    {
        studio.SpendAll();
        // Adding the negative of the current count leaves zero whatever it was: with 2 left, it
        // adds -2.
        IdleHandle.AddQuickNum(-IdleHandle.GetQuickNum(isAD: true), isAD: true);
        PatrolQuick(studio);
    }

    [Photo]
    static void ChapterChestsAllClaimed(Studio studio)
    {
        foreach (var level in ChapterHandle.Level)
        {
            ChapterHandle.CompleteChapter(LevelMode.MainLine, level.id, level.difficulty, level.waveConfig.Count, true);
            ChapterHandle.GetChapterData(LevelMode.MainLine, level.id).receiveNum = ChapterHandle.BoxesPerLevel;
        }
        ChapterChestFirst(studio);
    }

    [Photo]
    static void ChapterChestFirst(Studio studio) =>
        studio.Open<LevelRewardRef>(UIType.LevelReward, view => view.logic.SetData());

    // The box of blueprints draws its pool several times over, and the same blueprint comes out more than once.
    [Photo]
    static void ChapterChestDraws(Studio studio)
    {
        Goods.Give([ChapterHandle.Level[0].FirstReward[1]]);
        studio.Exposure = 2.5f;
    }

    [Photo(PreparedSave.Unlocked)]
    static void ChapterChestAhead(Studio studio)
    {
        ChapterHandle.CompleteChapter(LevelMode.MainLine, 3, 1, 3, isComplete: false);
        // Completed levels get the full count of boxes received and the others none, so only
        // unfinished levels can have boxes left to claim.
        foreach (var result in studio.Records.CurrChapterInfo.allChapterData[LevelMode.MainLine])
            result.receiveNum = result.isComplete ? ChapterHandle.BoxesPerLevel : 0;
        ChapterChestFirst(studio);
    }

    /// <summary>
    /// Overwrites the sign-in record before opening the panel, so the result does not depend on the
    /// save: the day becomes the given number and the last time goes back to 0.
    /// </summary>
    static void SignIn(Studio studio, int days)
    {
        (SignInHandle.Info.Day, SignInHandle.Info.LastTime) = (days, 0);
        studio.Open<SignInPanelRef>(UIType.SignInPanel, view => view.logic.SetData());
    }

    static void Tasks(Studio studio, TaskType tab) =>
        studio.Open<TaskPanelRef>(UIType.TaskPanel, view => view.logic.SetData(tab));

    /// <summary>
    /// Collects what has built up first, so the award shown covers only the time away: zero gives
    /// an empty patrol, and 9.5 hours a long one.
    /// </summary>
    static void Patrol(Studio studio, TimeSpan away)
    {
        IdleHandle.GetAward();
        studio.Host.Time.Advance(away);
        RedDotHandle.UpdateAllNode();
        studio.Open<IdlePanelRef>(UIType.IdlePanel, view => view.logic.SetData());
    }

    /// <summary>
    /// Sets progress for monster kills, main-line runs and gear upgrades without claiming anything,
    /// so a caller that claims tasks resting on these must call it first.
    /// </summary>
    static void Work()
    {
        TaskHandle.SetTaskSchedule(TaskConditionType.怪物击杀数, 3200);
        TaskHandle.SetTaskSchedule(TaskConditionType.主线挑战次数, 3);
        TaskHandle.SetTaskSchedule(TaskConditionType.装备升级次数, 4);
    }
}
