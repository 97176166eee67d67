/*
 * Tests the growth fund page, where each account level has a free reward and one for buyers of the
 * fund. StoreFixture supplies the shop's scripted payments, which wait until a test answers them,
 * so a purchase can be completed after the page has closed. OpenFund enters from the hall, and Row
 * finds a level's row by its number.
 */
using static Ironvale.Framework.ConsumableID;
using static Ironvale.Game.PlayerContext;

namespace Ironvale.Game.Tests;

public sealed class GrowthFundTests : StoreFixture
{
    [Fact]
    public void A_track_paid_for_after_the_page_closed_opens_the_levels_reached()
    {
        Give(UserExp, Tables.GetAccountLvByid(2).upgrade);
        int before = Diamonds;
        var fund = OpenFund();
        // This experience fills the bars of levels 1 and 2, half of level 3 and none of level 4.
        Assert.Equal([1, 1, 0.5f, 0], Enumerable.Range(1, 4).Select(level => Row(level).slider.Value));
        Assert.True(Row(4).line.ActiveSelf);
        game.Click(Row(1).vipItem.button);
        game.WaitFor(() => game.Texts.Contains("Buy the Silver Fund to claim this"));

        // Two clicks may place only one order: a single answer leaves none waiting.
        ClickTwice(fund.vipBuyButton);
        game.Click(fund.returnButton);
        sdk.Answer();
        Assert.Empty(sdk.Waiting);
        Assert.False(game.CanClick(OpenFund().vipBuyButton));
        game.Click(Row(1).vipItem.button);
        TakeRewards();
        // The second claim must add nothing, so the diamonds rise by 80 once.
        game.Click(Row(1).vipItem.button);

        Assert.Equal(before + 80, Diamonds);
        Assert.True(Row(1).vipItem.gou.ActiveSelf);
    }

    [Fact]
    public void The_list_opens_on_the_last_claimed_level_and_draws_idle_gold_there()
    {
        Give(UserExp, Tables.GetAccountLvByid(25).upgrade);
        Tables.GetAccountLvByid(21).freeReward = new() { type = BackPackType.DropGold, num = 2 };
        // Marks levels 1 to 20 as claimed before the page opens, since the page picks its starting
        // place from them.
        for (int level = 1; level <= 20; level++)
            PlayerHandle.SetPickUp(level, (int)FundTrack.Free);
        OpenFund();

        Assert.True(game.CanClick(Row(20).freeItem.button));
        Assert.Equal(("DropGold", "2"), (Row(21).freeItem.iconI.Sprite.Name, Row(21).freeItem.numT.Value));
    }

    [Fact]
    public void A_counter_of_the_top_bar_turns_the_hall_to_the_shop_and_does_nothing_more()
    {
        OpenFund();
        game.Click<TopMenuRef>(bar => bar.uiCurrencyList[1].currencyButton);
        game.Run(1);

        // The shop has to open behind the fund page, which stays open.
        Assert.True(game.IsOpen<StorePanelRef>() && game.IsOpen<LevelAwardPanelRef>());
    }

    LevelAwardPanelRef OpenFund()
    {
        game.Click<MainPanelRef>(home => home.growthfundButton);
        game.Settle();
        return game.View<LevelAwardPanelRef>();
    }

    LevelAwardItemRef Row(int level) => game.All<LevelAwardItemRef>().Single(row => row.logic.level == level);
}
