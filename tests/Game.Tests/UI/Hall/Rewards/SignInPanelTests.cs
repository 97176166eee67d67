/*
 * Checks the daily sign-in panel: which taps sign the player in, which day cell is live, and how
 * the boxes for total days pay out. Each test sets the number of days already signed, opens the
 * panel from the hall, taps by button or by screen point, and compares the backpack and the stored
 * day count with the sign-in tables.
 */
namespace Ironvale.Game.Tests;

public sealed class SignInPanelTests : RewardPanelTest
{
    /// <summary>
    /// The stored days must be set before the panel opens. Zeroing the last time leaves today's
    /// sign-in still to be taken.
    /// </summary>
    SignInPanelRef OpenAfter(int days)
    {
        (SignInHandle.Info.Day, SignInHandle.Info.LastTime) = (days, 0);
        return Open<SignInPanelRef>(hall => hall.signInButton);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Closing_the_panel_signs_in(bool byBackground)
    {
        var view = OpenAfter(0);
        var place = byBackground ? new Vector2(20, 400) : view.CloseBtn.RectNode.ScreenCenter();

        AssertGains(Tables.Sign[0].taskReward, () => game.Tap(place));
        TakeRewards();
        // With today already taken, closing the panel again must neither sign in nor pay, so the
        // day stays at 1.
        Close(Open<SignInPanelRef>(hall => hall.signInButton));

        Assert.False(game.IsOpen<SignInPanelRef>() || game.IsOpen<GetRewardPanelRef>());
        Assert.Equal(1, SignInHandle.Info.Day);
    }

    [Fact]
    public void A_click_on_todays_reward_signs_in_and_the_eighth_day_starts_the_second_week()
    {
        var view = OpenAfter(7);
        // Seven days fill the first week, so the eighth is wave 2, day 1, and sits in the first
        // cell again.
        var today = view.DayItemList[0];

        AssertGains(
            Tables.Sign.Find(row => row is { wave: 2, day: 1 }).taskReward,
            () => game.Tap(today.RewardItems[0].RectNode.ScreenCenter())
        );
        TakeRewards();

        Assert.Equal("8", view.TotalDay.Value);
        Assert.Equal(
            [true, false, false, false, false, false, false],
            view.DayItemList.Select(day => day.State1Img.Node.ActiveSelf)
        );
    }

    [Fact]
    public void Only_the_day_to_take_now_takes_a_tap_and_a_later_days_reward_shows_what_it_is()
    {
        var view = OpenAfter(2);
        Assert.Equal(
            [false, false, true, false, false, false, false],
            view.DayItemList.Select(day => day.Btn.Interactable)
        );

        // Index 4 is the fifth day, which two signed days have not reached, so the tap must open
        // the item's details and leave the count at 2.
        game.Tap(view.DayItemList[4].RewardItems[0].RectNode.ScreenCenter());
        game.Settle();

        Assert.True(game.IsOpen<GoodsDetailsPopRef>());
        Assert.False(game.IsOpen<GetRewardPanelRef>());
        Assert.Equal(2, SignInHandle.Info.Day);
    }

    [Fact]
    public void The_panels_own_close_line_gives_way_to_the_reward_pop_ups_while_it_is_open()
    {
        var view = OpenAfter(2);
        // The line's state is read after a frame has run, which gives the panel time to react to a
        // pop-up opening or closing.
        game.Step();
        Assert.True(view.CloseTips.Enabled);

        game.Tap(view.DayItemList[2].RewardItems[0].RectNode.ScreenCenter());
        game.View<GetRewardPanelRef>();
        game.Step();
        Assert.False(view.CloseTips.Enabled);

        TakeRewards();
        game.Step();
        Assert.True(view.CloseTips.Enabled);
    }

    [Fact]
    public void Each_box_shows_what_it_gave_once_a_kind_and_the_fifth_brings_up_the_next_five()
    {
        var view = OpenAfter(Tables.SignDay[4].id);
        foreach (var box in view.AwardBoxList)
        {
            // Held before the claim, because taking the fifth box moves the boxes on to later
            // rows.
            var rewards = box.logic.Define.taskReward;
            AssertGains(rewards, () => DoubleClick(box.Btn));
            var shown = TakeRewards();
            // Ten draws of blueprints come out as a few blueprints with their counts, none lost.
            Assert.Equal(shown.Count, shown.DistinctBy(reward => (reward.type, reward.id)).Count());
            Assert.Equal(rewards.Sum(reward => reward.num), shown.Sum(reward => reward.num));
        }

        Assert.Equal(Tables.SignDay[5..10], view.AwardBoxList.Select(box => box.logic.Define));
        // This box is not yet earned, so a click lists its rewards instead of paying them.
        game.Click(view.AwardBoxList[0].Btn);
        Assert.Equal(Tables.SignDay[5].taskReward[0], game.View<RewardListDetailsPopRef>().rewardList[0].logic.bPItem);
    }
}
