/*
 * Exercises the daily, weekly, achievement and first-week task screens. A test raises progress
 * through TaskHandle, opens a panel from the hall, claims from the top line of a list, and then
 * checks the bar, the boxes and the backpack. Claims start a bar animation that runs over game
 * time, so the tests wait or run the game before they read the bar or claim again.
 */
using static Ironvale.Framework.TaskConditionType;

namespace Ironvale.Game.Tests;

public sealed class TaskPanelTests : RewardPanelTest
{
    TaskPanelRef OpenTasks() => Open<TaskPanelRef>(hall => hall.taskButton);

    /// <summary>
    /// Sorts the cells by height, highest first, because the order of the children need not be
    /// their order on screen. The result is a snapshot: take it again after a claim or a scroll.
    /// </summary>
    static List<TCell> Lines<TCell>(InfiniteScrollRectUIRef list)
        where TCell : NodeComponent =>
        [.. list.scrollRect.Content.GetComponentsInChildren<TCell>().OrderByDescending(cell => cell.Node.Position.Y)];

    static TaskItemRef TopTask(InfiniteScrollRectUIRef list) => Lines<TaskItemRef>(list)[0];

    /// <summary>
    /// Adds 100,000 to the progress of each condition, enough to complete the tasks that these
    /// tests claim.
    /// </summary>
    static void Finish(params TaskConditionType[] conditions) =>
        Array.ForEach(conditions, condition => TaskHandle.SetTaskSchedule(condition, 100_000));

    [Fact]
    public void A_task_pays_once_and_the_top_bar_shows_it()
    {
        Close(OpenTasks());
        var view = OpenTasks();
        var line = TopTask(view.dayInfiniteScrollRect);
        // The first reward holds the activity points and the second the gold. Both are read before
        // the claim, since the line may show another task afterwards.
        var (points, gold) = (line.logic.taskConfig.taskReward[0].num, line.logic.taskConfig.taskReward[1]);

        AssertGains(
            [gold],
            () =>
            {
                DoubleClick(line.rButton);
                game.Run(0.35f);
                // A late tap on the same spot, after the double click, must not pay again or claim
                // the task that has moved up.
                game.Tap(line.rButton.RectNode.ScreenCenter());
            }
        );
        // The start is awaited before the end. Waiting for the end alone could succeed before the
        // bar had begun to move.
        game.WaitFor(() => view.logic.Animing);
        game.WaitFor(() => !view.logic.Animing);

        Assert.Equal((points, $"{points}"), (view.dayScheduleSlider.Value, view.dayScheduleT.Value));
        var counter = game.View<TopMenuRef>().uiCurrencyList.Find(slot => slot.currencyID == gold.id);
        Assert.Equal($"{Owned(gold)}", counter.currencyNumber.Value);
    }

    [Fact]
    public void The_last_box_opens_at_once_when_activity_passes_it()
    {
        TaskHandle.SetTaskSchedule(每日进度, 95);
        var view = OpenTasks();
        var last = view.dayScheduleList[^1];
        // At 95 the last box is not yet earned, so the click shows its contents, and the tap below
        // dismisses them.
        game.Click(last.button);
        game.View<RewardListDetailsPopRef>();
        game.Settle();
        game.Tap(view.dayScheduleT.RectNode.ScreenCenter());

        game.Click(TopTask(view.dayInfiniteScrollRect).rButton);
        game.WaitFor(() => last.receiveTipRoot.ActiveSelf, 2);

        // The claim adds 10 to 95. The text shows the true 105, while the slider stops at its end
        // of 100.
        Assert.Equal(("105", 100), (view.dayScheduleT.Value, view.dayScheduleSlider.Value));
        Assert.Equal(TaskScheduleItemRef.BarLength, last.RectNode.AnchoredPosition.X);
        AssertGains(last.logic.taskConfig.taskReward, () => DoubleClick(last.button));
        TakeRewards();
        Assert.False(game.CanClick(last.button));
    }

    [Fact]
    public void A_box_of_draws_shows_each_blueprint_once_with_all_that_it_gave()
    {
        // The week's box draws twelve blueprints of six kinds, so some come out more than once.
        TaskHandle.SetTaskSchedule(每周进度, 100);
        var view = OpenTasks();
        game.Click(view.buttonDic[TaskType.WeekTask]);
        game.Settle();
        // The box is found by its reward type, as the other boxes of the week need not hold draws.
        var box = view.weekScheduleList.Find(box => box.logic.taskConfig.taskReward[0].type == BackPackType.Drop);

        DoubleClick(box.button);
        var shown = TakeRewards();

        Assert.Equal(shown.Count, shown.DistinctBy(reward => (reward.type, reward.id)).Count());
        Assert.Equal(box.logic.taskConfig.taskReward.Sum(reward => reward.num), shown.Sum(reward => reward.num));
    }

    [Fact]
    public void A_claim_waits_for_the_bar_of_the_one_before()
    {
        Finish(怪物击杀数);
        var view = OpenTasks();
        game.Click(TopTask(view.dayInfiniteScrollRect).rButton);
        game.WaitFor(() => view.logic.Animing);
        var next = TopTask(view.dayInfiniteScrollRect);

        // A bare tap at the button's place, made while the first claim's bar still moves, must
        // leave the next task unclaimed. Half a second later the same button works.
        game.Tap(next.rButton.RectNode.ScreenCenter());
        Assert.False(next.logic.taskData.isReceive);
        game.Run(0.5f);
        game.Click(next.rButton);
        Assert.True(next.logic.taskData.isReceive);
    }

    [Fact]
    public void Points_that_land_after_the_screen_has_closed_are_kept()
    {
        Finish(怪物击杀数);
        var view = OpenTasks();
        game.Click(view.buttonDic[TaskType.WeekTask]);
        var task = TopTask(view.weekInfiniteScrollRect);
        int points = task.logic.taskConfig.taskReward[0].num;
        game.Click(task.rButton);
        // The panel closes right after the claim, so the second that follows runs without it. The
        // points must still reach the week's total and leave the day's at 0.
        Close(view);
        game.Run(1);

        view = OpenTasks();
        Assert.Equal(("0", $"{points}"), (view.dayScheduleT.Value, view.weekScheduleT.Value));
    }

    [Fact]
    public void Achievements_show_a_step_of_each_chain_with_the_chapters_first()
    {
        Finish(装备升级次数);
        var view = OpenTasks();
        game.Click(view.buttonDic[TaskType.Achievement]);
        List<TaskDefine> chain = Tables.Task.FindAll(row =>
            row is { taskType: TaskType.Achievement, taskConditions.type: 装备升级次数 }
        );
        Assert.Equal(通关指定关卡, view.logic.showAchievementList[0].taskConditions.type);

        foreach (var step in chain)
        {
            var line = Lines<AchievementItemRef>(view.achievementInfiniteScrollRect)[1];
            Assert.Same(step, line.logic.taskConfig);
            AssertGains(step.taskReward, () => DoubleClick(line.rButton));
            TakeRewards();
        }

        // With its last step claimed, the chain drops to the bottom of the list and stays there
        // marked as done.
        var done = Lines<AchievementItemRef>(view.achievementInfiniteScrollRect)[^1];
        Assert.Same(chain[^1], done.logic.taskConfig);
        Assert.True(done.gou.ActiveSelf);
    }

    [Fact]
    public void Go_leaves_for_the_screen_where_the_task_is_done()
    {
        var view = OpenTasks();
        // The list must be scrolled first, or the wanted line may have no cell and Find would
        // return null.
        view.dayInfiniteScrollRect.MoveTo(7);
        game.Click(
            Lines<TaskItemRef>(view.dayInfiniteScrollRect)
                .Find(line => line.logic.taskConfig.taskConditions.type == 快速领取挂机奖励次数)
                .qButton
        );
        game.Settle();

        Assert.False(game.IsOpen<TaskPanelRef>());
        Assert.True(game.CanClick(game.View<QuickIdlePanelRef>().button));
    }

    [Fact]
    public void The_first_week_opens_day_by_day_and_its_points_open_its_boxes()
    {
        game.Host.Time.Advance(TimeSpan.FromDays(1));
        Finish(怪物击杀数);
        var view = Open<SevenTaskRef>(hall => hall.seventaskButton);
        // One day has passed, so days 1 and 2 are open. Index 2 is the third day, and clicking it
        // must leave day 2 selected.
        game.Click(view.uIButtons[2]);
        Assert.Equal(2, view.logic.selectDay);

        foreach (var tab in new[] { 0, 1 })
        {
            game.Click(view.uIButtons[tab]);
            // The list needs some frames to refill after a change of tab, before its top line is
            // read.
            game.Step(5);
            var line = TopTask(view.scrollRect);
            Assert.Equal(tab + 1, TaskHandle.SevenTaskDay(line.logic.taskConfig));
            AssertGains([line.logic.taskConfig.taskReward[1]], () => DoubleClick(line.rButton));
            game.Run(1);
        }

        // The points of the two claims above are what make the first box ready to open.
        AssertGains(view.boxList[0].logic.taskConfig.taskReward, () => DoubleClick(view.boxList[0].button));
        game.Step();
        Assert.False(view.tipText.Enabled);
        TakeRewards();
        game.Step();
        Assert.True(view.tipText.Enabled);
        Assert.Equal(2, view.logic.selectDay);
    }

    [Fact]
    public void The_first_weeks_road_fills_leg_by_leg()
    {
        var view = Open<SevenTaskRef>(hall => hall.seventaskButton);
        (int Points, float[] Legs)[] cases =
        [
            (10, [0.11f, 0, 0]),
            (80, [0.88f, 0, 0]),
            (110, [1, 0.75f, 0]),
            (150, [1, 1, 0.375f]),
            (280, [1, 1, 1]),
        ];
        int earned = 0;
        foreach (var (points, legs) in cases)
        {
            // Progress is added, not set, so only the difference is passed: going from 10 to 80
            // adds 70.
            TaskHandle.SetTaskSchedule(七日进度, points - earned);
            earned = points;
            // Progress was changed behind the panel's back, so it is told to redraw, then given
            // time to fill.
            view.logic.SetData(false);
            game.Run(0.3f);
            Assert.Equal(legs, new[] { view.pro1, view.pro2, view.pro3 }.Select(leg => MathF.Round(leg.FillAmount, 3)));
        }
    }
}
