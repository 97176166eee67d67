/*
 * Moves the virtual clock across days and weeks and checks what is renewed, what is kept and what
 * runs out. The month-long test goes through one cycle a day: compare the allowances with a fresh
 * set, use them up, try to win them back by restarts and clock changes, then cross midnight.
 * Allowance gathers the daily counters into one value for those comparisons. The shorter tests
 * follow idle rewards, seven-day tasks and shortage offers through a few jumps, made with Jump in
 * a running game or with Restart in a closed one.
 */
using static Ironvale.Game.PlayerContext;
using static Ironvale.Game.Tests.PlayerFixture;
using static Ironvale.Game.Tests.PlayerTables;

namespace Ironvale.Game.Tests;

/// <summary>What renews with the day and the week. The virtual clock starts on a Wednesday at noon.</summary>
public sealed class CalendarTests : IDisposable
{
    static readonly TimeSpan Day = TimeSpan.FromDays(1);
    static readonly TimeSpan Hour = TimeSpan.FromHours(1);

    PlayerFixture game = new();

    public void Dispose() => game.Dispose();

    [Theory, InlineData(false), InlineData(true)]
    public void Over_a_month_everything_renews_when_it_is_due_and_only_then(bool onRealTables)
    {
        // The field has already opened a fixture. It is closed before the one on the chosen tables
        // takes its place, and Dispose closes that one at the end.
        game.Dispose();
        game = new(isReal: onRealTables);
        // What a full idle period yields: for each reward, the periods that fit into the longest
        // idle time, times the amount per period.
        int fullIdle = Tables.GetLevelByid(1).idleReward.Sum(rate => Consts.IdleMaxTime / rate.time * rate.num);
        Win(1);
        // Empties what has gathered so far, which is why day 0 expects nothing.
        IdleHandle.GetAward();
        int daysThisWeek = 0;
        for (int day = 0; day < 31; day++)
        {
            // The run starts on a Wednesday, so the count goes 0 to 4 up to Sunday and is back at
            // 0 on day 5, a Monday.
            daysThisWeek = game.Host.Time.Now.DayOfWeek == DayOfWeek.Monday ? 0 : daysThisWeek;
            Assert.Equal(Allowance.Renewed(isBox2Due: day % 2 == 0), Allowance.Today());
            Assert.Equal(daysThisWeek * 10, Kills(TaskType.WeekTask));
            Assert.Equal(daysThisWeek == 0 ? 0 : 12, EndlessModeHandle.GetHighestHistoryWave());
            // Entries and achievement kills are lifetime totals, so no new day or week may reset
            // them.
            Assert.Equal((day, day * 10), (EndlessModeHandle.GetIntoNumber(), Kills(TaskType.Achievement)));
            // This also collects the reward. A day later it is full again, not fuller.
            Assert.Equal(day == 0 ? 0 : fullIdle, IdleHandle.GetAward().Sum(reward => reward.num));
            UseUpTheDay();
            daysThisWeek++;

            // Neither a restart nor a clock that is set back for a while brings anything back.
            game.Restart(crash: day % 2 == 0);
            if (day % 5 == 4)
            {
                // Three days back is another date, but not a new day to play: the allowances must
                // stay used up.
                game.Restart(-3 * Day);
                Assert.Equal(Allowance.UsedUp, Allowance.Today());
                game.Jump(3 * Day);
            }
            // From noon this reaches 23:54, still the same day. The 12.1 hours below cross
            // midnight and bring the clock back to about noon.
            game.Jump(11.9 * Hour);
            Assert.Equal(Allowance.UsedUp, Allowance.Today());

            // Midnight passes in turn in a running game, in one closed by a crash and in one
            // closed properly.
            if (day % 3 == 0)
                game.Jump(12.1 * Hour);
            else
            {
                game.Restart(12.1 * Hour, crash: day % 3 == 1);
                Assert.Equal(
                    Consts.PhysicalStrengthResume[1],
                    BackpackHandle.GetItemCount(ConsumableID.PhysicalStrength)
                );
            }
        }

        // The first round once, and the second from then on.
        var due = Enumerable.Range(0, 31).Select(day => Tables.Sign[day < 7 ? day : 7 + day % 7].taskReward);
        // Sign-in pop-ups are matched with their rows in order. Days 7 to 13 use rows 7 to 13, and
        // day 14 starts again at row 7. Days with a reward that is not a plain item are left out.
        foreach (
            var (rewards, shown) in due.Zip(game.Shown)
                .Where(day => day.First.TrueForAll(reward => reward.type == BackPackType.Item))
        )
            Assert.Equal(Dump(rewards), Dump(shown));
        Assert.Equal(31, game.Shown.Count);
        Assert.Empty(game.Failures);
    }

    [Fact]
    public void Idle_time_keeps_the_rate_it_was_earned_at_and_a_clock_set_back_eats_none_of_it()
    {
        IdleHandle.SetOldAward();
        Win(1);
        game.Jump(2 * Hour);
        // Puts aside what the first level has earned before the win changes the rate.
        IdleHandle.SetOldAward();
        Win(2);

        game.Jump(-Day);
        // Two hours at the first rate make 120, and the day taken off the clock does not reduce
        // them.
        Assert.Equal((7200, 120), (IdleHandle.GetAllTime(), IdleHandle.GetAllAward().Single().num));
        game.Jump(3 * Day);
        // The clock is now two days past the second win. The 120 is still there beside the later
        // reward.
        Assert.Equal(120 + 2 * 360, IdleHandle.GetAward().Single().num);
    }

    [Theory]
    [InlineData(-100, 1)]
    [InlineData(11.9, 1)]
    [InlineData(12.1, 2)]
    [InlineData(36.1, 3)]
    [InlineData(1000, 7)]
    public void Seven_day_tasks_count_from_their_day_on(double hoursLater, int day)
    {
        // Opened at noon, and days change at midnight: 11.9 hours later is still day 1, 12.1 is
        // day 2 and 36.1 is day 3. A clock set back stays at day 1, and a long absence stops at
        // day 7.
        TaskHandle.OpenSevenTask();
        game.Jump(hoursLater * Hour);

        // One kill counts for the task of day 1 in each case, but for that of day 3 only once that
        // day has come.
        TaskHandle.SetTaskSchedule(TaskConditionType.怪物击杀数, 1);

        Assert.Equal(day, TaskHandle.SevenTaskDayNumber());
        Assert.Equal(
            (1, day >= 3 ? 1 : 0),
            (Kills(TaskType.SevenTask, Day1Kills), Kills(TaskType.SevenTask, Day3Kills))
        );
    }

    [Fact]
    public void A_shortage_offer_lasts_three_hours_across_restarts_and_each_comes_once_a_day()
    {
        // Before the first win no offer is made.
        Assert.False(MaterialGiftHandle.Trigger(Gold(1)));
        Win(1);
        Assert.True(MaterialGiftHandle.Trigger(Gold(1)));

        game.Restart(2 * Hour, crash: true);
        Assert.Equal(55, MaterialGiftHandle.GetShowGiftData(ShopType.GoldBag).giftID);
        // Now 3.5 hours after the offer at noon, so it has run out. It is too early for another,
        // which comes an hour later, at 16:30.
        game.Jump(1.5 * Hour);
        Assert.Null(MaterialGiftHandle.GetShowGiftData(ShopType.GoldBag));
        Assert.False(MaterialGiftHandle.Trigger(Gold(1)));

        game.Jump(Hour);
        Assert.True(MaterialGiftHandle.Trigger(Gold(1)));
        MaterialGiftHandle.BuyGift(Tables.GetShopByid(56));
        game.Jump(2 * Hour);
        Assert.False(MaterialGiftHandle.Trigger(Gold(1)));
        // From 18:30 to half past midnight: the new day makes offers possible again. The three
        // that were accepted account for the three pop-ups.
        game.Jump(6 * Hour);
        Assert.True(MaterialGiftHandle.Trigger(Gold(1)));
        Assert.Equal(3, game.Shown.Count);
    }

    static int Kills(TaskType type, int taskId) => TaskHandle.GetTaskSchedule(type, taskId).schedule;

    /// <summary>
    /// Looks the row up by type and condition, so it works on the small tables and the real ones.
    /// Without a matching row, Find gives null and this throws.
    /// </summary>
    static int Kills(TaskType type) =>
        Kills(
            type,
            Tables.Task.Find(row => row.taskType == type && row.taskConditions.type == TaskConditionType.怪物击杀数).id
        );

    /// <summary>
    /// Brings each counter to the value in Allowance.UsedUp; a change here needs the same change
    /// there.
    /// </summary>
    void UseUpTheDay()
    {
        SignInHandle.SignIn();
        IdleHandle.AddQuickNum(-Consts.QuickIdleDefNum, isAD: false);
        PhysicalHandle.SetBuyNumber(isFree: true);
        BackpackHandle.RemoveItemByType(
            Amount(ConsumableID.PhysicalStrength, BackpackHandle.GetItemCount(ConsumableID.PhysicalStrength))
        );
        TaskHandle.SetTaskSchedule(TaskConditionType.怪物击杀数, 10);
        while (StoreHandle.GetBox1FreeNum() > 0)
            StoreHandle.SetBox1FreeNum();
        // On days when this box is not due the count is already 0, and the loop does nothing.
        while (StoreHandle.GetBox2FreeNum() > 0)
            StoreHandle.SetBox2FreeNum();
        StoreHandle.SetAdResurrectionNum(-Consts.adResurrectionNum);
        StoreHandle.BuyDailyPack(StoreHandle.GetDailyPack()[5]);
        EndlessModeHandle.UpIntoNumber(1);
        EndlessModeHandle.UpHighestHistoryWave(12);
        // Wave 12 must be recorded first, because the reward claimed here is for a wave reached.
        EndlessModeHandle.ReceiveWaveReward(EndlessModeHandle.GetWaveRewardData().level);
        game.Host.Step();
    }

    /// <summary>
    /// A record compares by value, so one Assert.Equal covers all the counters and a failure prints
    /// them by name.
    /// </summary>
    sealed record Allowance(
        bool CanSignIn,
        int QuickIdles,
        int StaminaBought,
        int DailyKills,
        int Box1Ads,
        int Box2Ads,
        int AdRevivals,
        int OffersBought,
        bool TierClaimed,
        int EndlessEntries
    )
    {
        public static readonly Allowance UsedUp = new(false, 0, 1, 10, 0, 0, 0, 1, true, 1);

        public static Allowance Renewed(bool isBox2Due) =>
            new(
                true,
                Consts.QuickIdleDefNum,
                0,
                0,
                Consts.Box1ADNum,
                isBox2Due ? Consts.Box2ADNum : 0,
                Consts.adResurrectionNum,
                0,
                false,
                0
            );

        /// <summary>
        /// The arguments follow the order of the record's parameters. Most are ints, so two swapped
        /// ones would still compile.
        /// </summary>
        public static Allowance Today() =>
            new(
                !SignInHandle.TodaySignedIn,
                IdleHandle.GetQuickNum(isAD: false),
                PhysicalHandle.GetBuyNumber(isFree: true),
                Kills(TaskType.DayTask),
                StoreHandle.GetBox1FreeNum(),
                StoreHandle.GetBox2FreeNum(),
                StoreHandle.GetAdResurrectionNum(),
                StoreHandle.GetDailyPack().Count(offer => offer.isBuy),
                EndlessModeHandle.IsReceiveWaveReward(EndlessModeHandle.GetWaveRewardData().level),
                EndlessModeHandle.GetDailyIntoNumber()
            );
    }
}
