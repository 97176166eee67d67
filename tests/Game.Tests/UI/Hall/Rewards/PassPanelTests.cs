/*
 * Plays the pass screen as a player would: buys levels and the pass, claims rewards and watches
 * the level bar. The base class gives each test case its own game. Tests that alter the tables do
 * so before they open the panel from the hall, and results are read from both the widgets and the
 * player's stored data.
 */
namespace Ironvale.Game.Tests;

public sealed class PassPanelTests : RewardPanelTest
{
    PassPanelRef OpenPass() => Open<PassPanelRef>(hall => hall.passButton);

    /// <summary>
    /// Single fails unless exactly one row now stands for the level, so callers look the row up
    /// afresh after each change.
    /// </summary>
    PassItemRef Level(int level) => game.All<PassItemRef>().Single(row => row.logic.level == level);

    static void Earn(int experience) =>
        BackpackHandle.AddItem(BackPackType.Item, (int)ConsumableID.BattlePassExp, experience);

    [Fact]
    public void A_bought_level_and_the_bought_pass_give_both_paid_rewards_at_one_tap()
    {
        // The purchase runs on a second opening, so a click handler added once per opening would
        // charge twice and fail the balance check.
        Close(OpenPass());
        var view = OpenPass();
        var (row, price) = (Tables.GetBattleLvByid(2), PassItemLogic.BuyPassLevelConsume(2));
        int before = Owned(price);
        game.Click(Level(2).lockButton);
        var question = game.View<GeneralConfirmationPanelRef>();
        // The English puts the amount after the name, so that no name needs a plural.
        Assert.Equal($"Gain a pass level?\nCost: Diamonds x{price.num}", question.describeText.Value);
        DoubleClick(question.confirmButton);
        game.Settle();
        Assert.Equal((before - price.num, "2"), (Owned(price), view.levelT.Value));
        Assert.True(Level(2).vipItem.suo.ActiveSelf);

        // Confirming this second purchase must move neither the balance nor the level.
        game.Click(Level(3).lockButton);
        game.Click<GeneralConfirmationPanelRef>(question => question.confirmButton);
        Assert.Equal((before - price.num, 2), (Owned(price), PassHandle.GetPassLevel()));
        game.Restart();

        view = OpenPass();
        DoubleClick(view.vipBuyButton);
        game.WaitFor(() => view.vipOwnedShow.ActiveSelf);
        // A claim on one paid slot pays both paid rewards, so the expected gain is the two
        // together.
        AssertGains([row.vipReward, row.vipReward2], () => DoubleClick(Level(2).vipItem2.button));

        Assert.Equal(2, TakeRewards().Count);
        Assert.Equal(1, PlayerHandle.GetRechargeTimes());
        Assert.Equal(
            [false, true, true],
            new[] { Level(2).freeItem, Level(2).vipItem, Level(2).vipItem2 }.Select(slot => slot.gou.ActiveSelf)
        );
    }

    // A list of one price serves every level; a longer one is read at the level's own number, and its last entry
    // serves the levels beyond it.
    [Theory]
    [InlineData(new[] { 60 }, 2, 60)]
    [InlineData(new[] { 10, 20, 30, 40 }, 2, 30)]
    [InlineData(new[] { 10, 20, 30, 40 }, 3, 40)]
    [InlineData(new[] { 10, 20, 30, 40 }, 6, 40)]
    public void A_level_is_sold_at_the_price_of_its_own_number(int[] prices, int level, int charged)
    {
        ConfigHandle.Config.GetConsts().PassBuyLevelConsume =
        [
            .. prices.Select(price => new BPItem { id = (int)ConsumableID.Diamond, num = price }),
        ];
        // The player must stand one level below the one sold: for level 6, row 4's upgrade lifts
        // them to level 5. Level 2 needs nothing, as the pass starts at level 1.
        if (level > 2)
            Earn(Tables.GetBattleLvByid(level - 2).upgrade);
        SettingHandle.SetLanguage(SystemLanguage.ChineseSimplified);
        OpenPass();
        int before = Owned(ConsumableID.Diamond);

        game.Click(Level(level).lockButton);
        var question = game.View<GeneralConfirmationPanelRef>();
        Assert.Equal($"消耗{charged}钻石提升一级通行证？", question.describeText.Value);
        DoubleClick(question.confirmButton);
        game.Settle();

        Assert.Equal((before - charged, level), (Owned(ConsumableID.Diamond), PassHandle.GetPassLevel()));
    }

    [Theory]
    [InlineData(ECallCode.Suc, true)]
    [InlineData(ECallCode.Fai, false)]
    public void The_stores_answer_holds_after_the_panel_has_closed(ECallCode outcome, bool isBought)
    {
        var sdk = ScriptedSdk.StartIn(game);
        sdk.AnswerDownload("");
        sdk.Outcome = outcome;
        var view = OpenPass();

        // Purchase and close are called on the logic with no frame run between them, so Settle
        // first runs the game when the panel has been told to close.
        view.logic.OnBuyPassClick();
        view.logic.CloseOnClick();
        game.Settle();

        Assert.Equal(isBought, OpenPass().vipOwnedShow.ActiveSelf);
    }

    [Fact]
    public void The_bar_walks_through_the_levels_and_stops_at_the_last()
    {
        var view = OpenPass();
        // At 100 points a level, 250 is two full levels and 50 over: the bar passes level 2 and
        // rests at level 3 with 50/100.
        Earn(250);
        game.Run(1.5f);
        Assert.Equal("2", view.levelT.Value);
        game.Run(1.5f);
        Assert.Equal(("3", "50/100"), (view.levelT.Value, view.expT.Value));

        Earn(1_000_000);
        Close(view);
        view = OpenPass();
        Assert.Equal(($"{Tables.BattleLv.Count}", "100/100"), (view.levelT.Value, view.expT.Value));
    }

    [Fact]
    public void The_list_opens_where_claims_left_off_and_a_recycled_row_draws_idle_gold()
    {
        Earn(Tables.GetBattleLvByid(20).upgrade);
        for (int level = 1; level < 20; level++)
            PassHandle.SetPickUp(level, isVip: false);
        Tables.GetBattleLvByid(20).freeReward = new() { type = BackPackType.DropGold, num = 2 };
        OpenPass();

        Assert.Equal("DropGold", Level(20).freeItem.iconI.Sprite.Name);
        int gold = Owned(ConsumableID.Gold);
        DoubleClick(Level(20).freeItem.button);
        // Arguments run left to right, so the pop-up is read and closed before the balance is
        // taken.
        Assert.Equal(gold + Assert.Single(TakeRewards()).num, Owned(ConsumableID.Gold));
    }
}
