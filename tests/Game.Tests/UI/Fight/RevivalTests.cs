/*
 * Checks the panel that offers a dead hero a revival for coins or an advert, and the defeat that
 * follows when nobody answers. Tests set the coins and start the fight through StartWithCoins,
 * then call Die, which returns the opened panel, as often as they need a death. Coins live in the
 * player's backpack, outside the arena.
 */
namespace Ironvale.Game.Tests;

public sealed class RevivalTests : IDisposable
{
    readonly FightFixture arena = new();

    static int Coins => BackpackHandle.GetItemCount(ConsumableID.ResurrectionCoins);

    public void Dispose() => arena.Dispose();

    [Fact]
    public void Coins_revive_at_a_rising_price_and_use_up_the_ad()
    {
        // Four coins pay 1 for the first revival and 2 for the second. The one left cannot meet
        // the third price of 4, so the hero stays dead and the panel stays open.
        arena.Consts.ResurrectionConsumption = [1, 2, 4];
        StartWithCoins(4);

        var panel = Die();
        Assert.Equal(("4/1", true), (panel.priceT.text.Value, panel.adButton.Node.ActiveSelf));
        var logic = panel.logic;
        arena.Press(panel.resurrectionButton);
        // A second click on the panel just answered must not pay again: 4 coins become 3, not 2.
        logic.ResurrectionOnClick();
        Assert.Equal((3, false), (Coins, arena.Hero.IsDead()));

        panel = Die();
        Assert.Equal(("3/2", false), (panel.priceT.text.Value, panel.adButton.Node.ActiveSelf));
        arena.Press(panel.resurrectionButton);

        arena.Press(Die().resurrectionButton);
        Assert.Equal((1, true, true), (Coins, arena.Hero.IsDead(), FightFixture.IsOpen(UIType.ResurrectionPanel)));
    }

    [Fact]
    public void Coins_that_arrive_while_the_panel_is_open_count()
    {
        // The panel opens with no coins, so the press must look at the backpack again and not at a
        // count taken on opening.
        StartWithCoins(0);
        var panel = Die();
        BackpackHandle.AddItemByItem(PlayerContext.Amount(ConsumableID.ResurrectionCoins, 1));
        arena.Press(panel.resurrectionButton);
        Assert.Equal((0, false), (Coins, arena.Hero.IsDead()));
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void An_ad_revives_and_takes_one_of_the_days(bool ownsRemoveAds, int leftInTheFight)
    {
        PlayerHandle.SetRemoveAds(ownsRemoveAds);
        StartWithCoins(0);
        int today = StoreHandle.GetAdResurrectionNum();
        arena.Press(Die().adButton);

        Assert.False(arena.Hero.IsDead());
        Assert.Equal((today - 1, leftInTheFight), (StoreHandle.GetAdResurrectionNum(), arena.Data.adResurrectionNum));
    }

    [Fact]
    public void Ten_seconds_without_an_answer_lose_the_fight()
    {
        StartWithCoins(1);
        var panel = Die();
        // Panel has already let half a second pass, so about 9.7 seconds are gone: the clock reads
        // 00, but the fight goes on until the full ten.
        arena.Run(9.2f);
        Assert.Equal(("00", false), (panel.timeT.Value, arena.Fight.IsOver));

        arena.Run(0.5f);
        Assert.True(arena.Panel<SettlementPlaneRef>(UIType.SettlementPlane).failRoot.ActiveSelf);
        Assert.Equal((1, false), (Coins, FightFixture.IsOpen(UIType.ResurrectionPanel)));
        Assert.Empty(arena.Errors);
    }

    void StartWithCoins(int coins)
    {
        // Whatever is held is removed first, so the count is exact and does not add to coins from
        // before.
        BackpackHandle.RemoveItemByType(PlayerContext.Amount(ConsumableID.ResurrectionCoins, Coins));
        BackpackHandle.AddItemByItem(PlayerContext.Amount(ConsumableID.ResurrectionCoins, coins));
        arena.Start();
    }

    ResurrectionPanelRef Die()
    {
        // Past the safety that follows a revival.
        arena.Run(4);
        arena.Kill(arena.Hero);
        return arena.Panel<ResurrectionPanelRef>(UIType.ResurrectionPanel);
    }
}
