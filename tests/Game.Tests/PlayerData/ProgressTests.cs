/*
 * Checks how levels, endless mode, sign-in and tasks record progress, pay rewards and open what
 * comes next. A test reports results to one handle and reads the outcome back from it, from the
 * backpack or, for the saving test, from the file on disk. Expected numbers follow from the rows
 * in PlayerTables and the 100 starting gold.
 */
using static Ironvale.Game.PlayerContext;
using static Ironvale.Game.Tests.PlayerFixture;
using static Ironvale.Game.Tests.PlayerTables;

namespace Ironvale.Game.Tests;

public sealed class ProgressTests : IDisposable
{
    readonly PlayerFixture game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_level_keeps_its_best_result_and_winning_it_opens_the_next()
    {
        foreach (int waves in new[] { 6, 4 })
            ChapterHandle.CompleteChapter(LevelMode.MainLine, 1, 0, waves, false);
        Assert.Equal(6, ChapterHandle.GetChapterData(LevelMode.MainLine, 1).levelRecord);
        Assert.Equal(2, ChapterHandle.GetMainLevelConsecutive(isV: false));
        Assert.False(ChapterHandle.IsUnLockChapter(LevelMode.MainLine, 2));

        foreach (int level in new[] { Prologue, 1, 1 })
            Win(level);
        // Winning the prologue and level 1 twice leaves a winning run of one, not three, and
        // clears the two losses.
        Assert.Equal(
            (1, 0),
            (ChapterHandle.GetMainLevelConsecutive(true), ChapterHandle.GetMainLevelConsecutive(false))
        );
        Assert.True(ChapterHandle.IsUnLockChapter(LevelMode.MainLine, 2));
        Assert.False(ChapterHandle.IsUnLockChapter(LevelMode.Challenge, 1));

        Win(2);
        Assert.True(ChapterHandle.IsUnLockChapter(LevelMode.Challenge, 1));
        Assert.Equal(3, ChapterHandle.MainLineUnLockNewChapter().id);
    }

    [Fact]
    public void Giving_a_fight_up_pays_its_experience_and_half_of_the_rest()
    {
        LevelSaveHandle.SetLevelDisconnectionData(
            new()
            {
                levelID = 1,
                killNumber = 7,
                killEliteNumber = 3,
                killBossNumber = 1,
            }
        );

        // The 40 experience is paid in full. 7 kills at 2.5 gold make 17.5, and half of that,
        // 8.75, is cut to 8. Dump compares field by field, as the two sides are different objects.
        Assert.Equal(
            Dump(new[] { Amount(ConsumableID.UserExp, 40), Gold(8), Reward(BackPackType.Role, Hero) }),
            Dump(LevelSaveHandle.SettlementReward())
        );
    }

    [Theory]
    [InlineData(0, 11, 0)]
    [InlineData(15, 1, 0)]
    [InlineData(15, 21, 10)]
    [InlineData(20, 0, 20)]
    public void An_endless_fight_starts_at_the_chosen_tier_if_it_was_reached(int bestWave, int chosen, int startWave)
    {
        EndlessModeHandle.UpHighestHistoryWave(bestWave);
        EndlessModeHandle.SetSelectWave(chosen);

        // A fight starts one wave before its tier. With a best of 15 the tier from 21 is out of
        // reach, so the one from 11 is used, giving 10. A choice of 0 takes the highest tier
        // reached, and 20 waves are enough for the one from 21.
        Assert.Equal(startWave, EndlessModeHandle.GetStartWave());
    }

    [Theory]
    [InlineData(new[] { 2, 4 }, 4)]
    [InlineData(new[] { 2, 4, 6, 8, 10 }, 6)]
    [InlineData(new[] { 2, 6 }, 2)]
    [InlineData(new[] { 4, 6 }, 2)]
    public void Claimed_endless_boxes_scroll_away_but_never_hide_one_that_is_waiting(int[] claimed, int firstShown)
    {
        EndlessModeHandle.UpIntoNumber(10);
        foreach (int stage in claimed)
            EndlessModeHandle.ReceiveBox(stage);

        // The list starts one box before the first that is waiting: with 2 and 4 claimed, 6 waits
        // and 4 comes first. With all five claimed it stops at 6.
        Assert.Equal(firstShown, EndlessModeHandle.GetShowBoxList()[0].endlessModeChallengesRewardDefine.stage);
    }

    [Fact]
    public void Sign_in_boxes_come_five_at_a_time()
    {
        SignInHandle.Info.Day = 12;

        int[] tried = [12, 2, 2, 4, 6, 8, 10, 14, 12];
        // ReceiveBox claims while it filters, and ToList runs it just once per number. 12 is
        // refused until the first five are claimed, and 14 lies past day 12. The six boxes pay 1
        // to 6 gold, 21 in all.
        Assert.Equal([2, 4, 6, 8, 10, 12], tried.Where(SignInHandle.ReceiveBox).ToList());
        Assert.Equal(100 + 21, BackpackHandle.GetItemCount(ConsumableID.Gold));
    }

    [Fact]
    public void A_task_is_claimed_once_and_its_points_fill_the_box()
    {
        Assert.False(TaskHandle.ReceiveTask(DailyKills));
        TaskHandle.SetTaskSchedule(TaskConditionType.怪物击杀数, 10);

        Assert.True(TaskHandle.ReceiveTask(DailyKills));
        Assert.False(TaskHandle.ReceiveTask(DailyKills));
        Assert.True(TaskHandle.ReceiveTask(DailyBox));
    }

    [Fact]
    public void Tasks_count_only_their_own_level_and_are_listed_claimable_first_and_claimed_last()
    {
        TaskHandle.SetTaskSchedule(TaskConditionType.通关指定关卡, 1, params1: 3);
        TaskHandle.SetTaskSchedule(TaskConditionType.装备升级次数, 2);
        TaskHandle.SetTaskSchedule(TaskConditionType.怪物击杀数, 100);
        TaskHandle.ReceiveTask(AllKills);

        // Upgrades is claimable, WinLevel2 is still open because winning level 3 does not count
        // for it, and AllKills is claimed.
        Assert.Equal(
            [Upgrades, WinLevel2, AllKills],
            TaskHandle.GetTaskList(TaskType.Achievement, isSort: true).Select(task => task.id)
        );
        TaskHandle.SetTaskSchedule(TaskConditionType.通关指定关卡, 1, params1: 2);
        Assert.True(TaskHandle.ReceiveTask(WinLevel2));
    }

    [Fact]
    public void Kills_share_one_save_a_second()
    {
        // Reads the file into a new TaskInfo, so it sees what is on disk and not what the handle
        // holds in memory. Queued writes have to land first, and a missing achievement entry reads
        // as 0.
        int SavedKills()
        {
            FileHelper.WaitForQueuedWrites();
            var saved = (TaskInfo)new TaskInfo().Load();
            return saved.taskScheduleDic.GetValueOrDefault(TaskType.Achievement)?[AllKills].schedule ?? 0;
        }

        for (int kill = 0; kill < 50; kill++)
            TaskHandle.SetTaskSchedule(TaskConditionType.怪物击杀数, 1);
        Assert.Equal(0, SavedKills());

        game.Host.Step();
        Assert.Equal(50, SavedKills());

        // The 50 kills were saved on the first step, but this one has to wait: nothing after 0.5
        // seconds, saved after 1.1.
        TaskHandle.SetTaskSchedule(TaskConditionType.怪物击杀数, 1);
        game.Host.Run(0.5f);
        Assert.Equal(50, SavedKills());
        game.Host.Run(0.6f);
        Assert.Equal(51, SavedKills());
    }
}
