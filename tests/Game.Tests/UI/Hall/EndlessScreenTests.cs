/*
 * Plays the endless mode's panels in the hall (choice of rank, rank rewards, boxes and shop) for a
 * player whose best wave is 13. Each test enters through Open, then clicks, and compares the
 * stones in the backpack with the balance on screen, so that a reward paid twice or a stale
 * counter shows up. Restarts check what was saved, and AdvanceTo moves the host's clock to the
 * daily and weekly resets while the panels are open.
 */
using Ironvale.Playtest;
using static Ironvale.Game.PlayerContext;

namespace Ironvale.Game.Tests;

public sealed class EndlessScreenTests : IDisposable
{
    /// <summary>Reaches the third rank, which starts at wave 11.</summary>
    const int BestWave = 13;

    /// <summary>
    /// The best wave is set while the game is prepared, so the first three ranks count as reached
    /// in all the tests.
    /// </summary>
    readonly GameDriver game = new(new() { Prepare = () => EndlessModeHandle.UpHighestHistoryWave(BestWave) });

    static int Stones => BackpackHandle.GetItemCount(ConsumableID.EndlessStone);

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_run_starts_at_the_chosen_rank_and_earns_the_first_box_once()
    {
        var screen = Open();
        // -1 means that no rank has been chosen yet.
        Assert.Equal(-1, EndlessModeHandle.GetSelectWave());
        Assert.False(game.CanClick(screen.selectList[^1].button));
        game.Click(screen.selectButton);
        // The last rank opens at wave 30, beyond the best of 13, so the click only brings up the
        // message and the choice stays open for the next one.
        game.Click(screen.selectList[^1].button);
        game.WaitFor(() => game.Texts.Contains("Reach wave 30 this week to unlock"));
        game.Click(screen.selectList[1].button);
        Assert.EndsWith("x10", screen.baseRewardText.Value);
        // Before any run the box only shows its contents; after one run the same click pays.
        game.Click(screen.boxRoot.Children[0]);
        game.View<RewardListDetailsPopRef>();
        game.Settle();
        game.Tap(new(Screen.Width / 2, 20));

        game.Click(screen.intoButton);
        var fight = game.SetOut();
        // The second rank starts at wave 6, so the chosen rank has reached the fight.
        Assert.Equal((LevelMode.Endless, 6), (fight.InitData.Mode, fight.DataManager.WaveNumber));
        fight.EndGame();
        game.View<SettlementPlaneRef>();
        // After the restart the rank and the number of runs can only come from the save.
        game.Restart();

        screen = Open();
        Assert.Equal("Runs left today: 4", screen.challengeNumberText.Value);
        Assert.True(screen.selectList[1].select.ActiveSelf);
        // Worked out before the claim: the stones held now plus the first box's reward. The second
        // click on the box must open the details again and leave this sum as it is.
        int paid = Stones + Tables.EndlessModeChallengesReward[0].reward[0].num;
        game.Click(screen.boxRoot.Children[0]);
        game.DismissRewards();
        game.Click(screen.boxRoot.Children[0]);
        game.View<RewardListDetailsPopRef>();
        Assert.Equal((paid, $"{paid}"), (Stones, Balance(screen.currencyButton)));
    }

    [Fact]
    public void Without_a_leaderboard_its_button_tells_the_players_own_best()
    {
        game.Click(Open().rankButton);
        game.WaitFor(() => game.Texts.Contains($"No online ranking.\nYour best wave this week: {BestWave}"));
    }

    [Fact]
    public void Reached_ranks_pay_once_also_when_the_list_is_opened_again()
    {
        var screen = Open();
        game.Click(screen.rewardHelpButton);
        // Claims the third rank while the two below it are still open, to show that each rank is
        // paid by itself and in any order.
        game.Click(RankRows()[2].receiveButton);
        game.DismissRewards();
        game.Click<EndlessModeRewardRef>(view => view.sureButton);
        game.Click(screen.rewardHelpButton);

        // Describes each row by the parts it shows: reached and unpaid, paid, or neither for the
        // three ranks out of reach. The rows are read after the list was closed and opened again.
        Assert.Equal(
            ["claim", "claim", "claimed", "", "", ""],
            RankRows()
                .Select(row =>
                    (row.receiveButton.Node.ActiveSelf ? "claim" : "")
                    + (row.notreceiveRoot.ActiveSelf ? "claimed" : "")
                )
        );
        Assert.Equal((60, "60"), (Stones, Balance(screen.currencyButton)));
    }

    [Fact]
    public void A_bundle_of_draws_shows_each_blueprint_once_with_all_that_it_gave()
    {
        var screen = Open();
        // Finds an offer whose only reward is a drop, which is drawn at random and can give the
        // same blueprint several times.
        var bundle = Tables.Shop.Find(row =>
            row is { ShopType: ShopType.Endless, Reward: [{ type: BackPackType.Drop }] }
        );
        // Puts the offer on sale before the shop opens, since the cells are filled from this list.
        EndlessModeHandle.GetShopShowList()[0] = bundle.id;
        BackpackHandle.AddItem(BackPackType.Item, (int)ConsumableID.EndlessStone, bundle.Cost[0].num);
        game.Click(screen.shopButton);

        game.Click(game.All<EndlessModeShopItemRef>().Find(offer => offer.logic.shopDefine == bundle).clickButton);
        var shown = game.View<GetRewardPanelRef>().logic.list;

        // Draws of A, B and A have to appear as two entries, A with 2 and B with 1. The numbers
        // still add up to the three draws that were paid for.
        Assert.Equal(shown.Count, shown.DistinctBy(reward => (reward.type, reward.id)).Count());
        Assert.Equal(bundle.Reward.Sum(reward => reward.num), shown.Sum(reward => reward.num));
    }

    [Fact]
    public void The_shop_sells_while_the_stones_last_and_rerolls_three_times_a_day()
    {
        var screen = Open();
        var row = Tables.GetShopByid(EndlessModeHandle.GetShopShowList()[0]);
        // Enough for two purchases with 7 left over, so the third click has to fail and leave
        // exactly 7.
        BackpackHandle.AddItem(BackPackType.Item, (int)ConsumableID.EndlessStone, 2 * row.Cost[0].num + 7);
        game.Click(screen.shopButton);
        var shop = game.View<EndlessModeShopRef>();
        var offer = game.All<EndlessModeShopItemRef>()[0];
        for (int purchase = 0; purchase < 2; purchase++)
        {
            game.Click(offer.clickButton);
            game.View<GetRewardPanelRef>();
            // The hint for closing the shop hides while the rewards lie over it and returns after
            // them; each change needs a frame to take effect.
            game.Step();
            Assert.False(shop.closetipText.Enabled);
            game.DismissRewards();
            game.Step();
            Assert.True(shop.closetipText.Enabled);
        }
        game.Click(offer.clickButton);
        game.Settle();
        Assert.False(game.IsOpen<GetRewardPanelRef>());
        Assert.Equal((7, Color.Red), (Stones, offer.priceText.text.Color));

        int diamonds = BackpackHandle.GetItemCount(ConsumableID.Diamond);
        // Four clicks for three rerolls: the last must neither charge diamonds nor change the
        // offers.
        for (int click = 0; click < 4; click++)
            game.Click(shop.upButton);
        Assert.Equal(diamonds - 3 * Consts.EndlessShopUpCost.num, BackpackHandle.GetItemCount(ConsumableID.Diamond));
        Assert.Equal("Rerolls left 0/3", shop.tipText.Value);
        // The cells have to show the rerolled offers in the order of the saved list.
        Assert.Equal(
            EndlessModeHandle.GetShopShowList(),
            game.All<EndlessModeShopItemRef>().Select(cell => cell.logic.shopDefine.id)
        );

        game.Tap(new(Screen.Width / 2, 20));
        Assert.Equal((false, "7"), (game.IsOpen<EndlessModeShopRef>(), Balance(screen.currencyButton)));
        // The purchases must already be in the save, for a crash leaves no later chance to write
        // them.
        game.Restart(crash: true);
        Assert.Equal(7, Stones);
    }

    [Fact]
    public void After_the_last_run_a_countdown_stands_in_for_the_button_until_midnight()
    {
        EndlessModeHandle.UpIntoNumber(Consts.EndlessDailyMaxTimes);
        var screen = Open();
        Assert.False(screen.intoButton.Node.ActiveSelf);

        // AdvanceTo runs two more seconds after its jump, so the countdown stands a little below
        // 00:01:30; the pattern leaves the last digit open.
        AdvanceTo(EndlessModeHandle.GetDailyUpTime() - 90);
        Assert.Matches(@"More in 00:01:2\d$", screen.challengeNumberText.Value);
        AdvanceTo(EndlessModeHandle.GetDailyUpTime());
        Assert.True(game.CanClick(screen.intoButton));
        Assert.Equal("Runs left today: 5", screen.challengeNumberText.Value);
    }

    [Fact]
    public void A_week_that_ends_under_the_open_panels_takes_its_ranks_with_it()
    {
        var screen = Open();
        game.Click(screen.rewardHelpButton);
        // This row was claimable in the old week and is kept across the reset, to click a button
        // that was drawn before its rank was lost.
        var reached = RankRows()[2];

        AdvanceTo(EndlessModeHandle.GetWeekUpTime());
        game.Click(reached.receiveButton);

        Assert.Equal((0, false), (Stones, reached.receiveButton.Node.ActiveSelf));
        Assert.Equal("Best wave: 0", screen.highestHistoryText.Value);
        // With the best wave back at 0, the choice falls to the first rank and the second is
        // locked again.
        Assert.True(screen.selectList[0].select.ActiveSelf && screen.selectList[1].suo.Node.ActiveSelf);
    }

    static string Balance(UIButton stones) => stones.Node.GetComponentInChildren<Text>().Value;

    EndlessModeLevelRef Open()
    {
        game.Click<MainPanelRef>(view => view.endlessModeButton);
        game.Settle();
        return game.View<EndlessModeLevelRef>();
    }

    List<EndlessModeRewardItemRef> RankRows()
    {
        game.View<EndlessModeRewardRef>();
        return game.All<EndlessModeRewardItemRef>();
    }

    /// <summary>
    /// Takes a point in time on the scale of Now, not a duration. The two seconds run afterwards
    /// give the open panels time to notice the change.
    /// </summary>
    void AdvanceTo(long second)
    {
        game.Host.Time.Advance(TimeSpan.FromSeconds(second - Now));
        game.Run(2);
    }
}
