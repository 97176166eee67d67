/*
 * Plays the shop, its packs and the stamina pop-up through clicks, then checks what the player
 * holds. Money purchases and ads go through the SDK double of the base class: a click puts a
 * callback in a queue, and sdk.Answer takes the oldest and runs it with a result code, so a test
 * decides when an answer arrives and what is on screen by then. Prices in gold, diamonds or keys
 * are settled without an answer. Table rows are changed in place before the panel that reads them
 * opens, and most balances are compared with a reading taken beforehand.
 */
using static Ironvale.Framework.ConsumableID;
using static Ironvale.Game.PlayerContext;

namespace Ironvale.Game.Tests;

public sealed class StoreOfferTests : StoreFixture
{
    /// <summary>
    /// The two costs are alternatives, not a sum. At 100 gold the cell shows x100 and only gold
    /// goes; at 100,000 it shows x7 and only diamonds go.
    /// </summary>
    [Theory]
    [InlineData(100, 100, 0)]
    [InlineData(100_000, 0, 7)]
    public void A_daily_offer_with_two_prices_charges_the_one_shown_once(int goldPrice, int goldPaid, int diamondsPaid)
    {
        var offer = StoreHandle.GetDailyPack()[1].data;
        (offer.Cost, offer.Reward) = ([Amount(Gold, goldPrice), Amount(Diamond, 7)], [Amount(TalentStone, 2)]);
        var (gold, diamonds) = (Held(Gold), Diamonds);

        var cell = OpenShop().dayItemList[1];
        // One of the two amounts is zero in each row, so their sum is the single price that the
        // label must show.
        Assert.Equal($"x{goldPaid + diamondsPaid}", cell.prictT.text.Value);
        game.Click(cell.button);
        TakeRewards();

        Assert.Equal((gold - goldPaid, diamonds - diamondsPaid, 2), (Held(Gold), Diamonds, Held(TalentStone)));
        Assert.False(game.CanClick(cell.button));
    }

    /// <summary>
    /// The sale is counted in tenths of the price, so 8 reads as 80%. Zero means no badge at all,
    /// and its sprite index of -1 is never used because the test returns first.
    /// </summary>
    [Theory]
    [InlineData(8, "80% of price", 0)]
    [InlineData(5, "50% of price", 1)]
    [InlineData(2, "20% of price", 2)]
    [InlineData(0, null, -1)]
    public void A_daily_offer_s_badge_tells_the_share_of_the_price_asked(float sale, string text, int sprite)
    {
        StoreHandle.GetDailyPack()[1].data.sale = sale;

        var cell = OpenShop().dayItemList[1];
        Assert.Equal(text != null, cell.zkI.Node.ActiveSelf);
        if (text == null)
            return;
        Assert.Equal(text, cell.zkT.Value);
        Assert.Same(cell.spriteList[sprite], cell.zkI.Sprite);
    }

    [Fact]
    public void Diamonds_come_double_the_first_time_and_open_the_first_gift()
    {
        // The gift is not earned yet, so its button leads to the shop. That is why the shop panel
        // is read below without opening its tab.
        game.Click<MainPanelRef>(home => home.noviceGiftPackButton);
        Assert.Equal("Go to the Shop", game.View<FirstChargeRewardRef>().receiveText.Value);
        game.Click<FirstChargeRewardRef>(gift => gift.receiveButton);
        var cell = game.View<StorePanelRef>().dimList[0];
        int before = Diamonds;

        // A failed payment must grant nothing and must leave the first-time double unspent for the
        // next order.
        game.Click(cell.button);
        sdk.Answer(ECallCode.Fai);
        Assert.Equal(before, Diamonds);

        // Two clicks may place only one order. Answer throws on an empty queue, so the order did
        // go out, and the empty queue afterwards shows that no second one did.
        ClickTwice(cell.button);
        sdk.Answer();
        Assert.Empty(sdk.Waiting);
        game.WaitFor(() => game.Texts.Contains("Bonus"));
        // The pop-up lists the ordinary diamonds, with weight 0, and the bonus as two entries in
        // this order; together they make the 200.
        Assert.Equal([0, GetRewardPanelLogic.FirstChargeWeight], TakeRewards().Select(reward => reward.weight));
        Assert.Equal(before + 200, Diamonds);
        Assert.False(cell.shuangbei.ActiveSelf);

        // The double is spent, so this order brings one entry of 100, and the total rises from 200
        // to 300.
        game.Click(cell.button);
        sdk.Answer();
        Assert.Single(TakeRewards());
        Assert.Equal(before + 300, Diamonds);

        var home = OpenTab<MainPanelRef>(MainBottomButton.Hall);
        game.Click(home.noviceGiftPackButton);
        Assert.Equal("Claim", game.View<FirstChargeRewardRef>().receiveText.Value);
        game.Click<FirstChargeRewardRef>(gift => gift.receiveButton);
        TakeRewards();
        Assert.Equal(2, Held(PremiumKey));
        Assert.False(game.CanClick(home.noviceGiftPackButton));
    }

    [Fact]
    public void Gold_costs_an_ad_until_the_days_ads_are_spent()
    {
        var cell = OpenShop().goldList[0];
        // The amount is parsed from the cell's own label, which therefore has to be a plain whole
        // number; a shortened one such as 10K would throw here.
        var (gold, diamonds, amount) = (Held(Gold), Diamonds, int.Parse(cell.nameT.Value));
        for (int purchase = 0; purchase < 3; purchase++)
        {
            Assert.Equal(purchase < 2, cell.ad.ActiveSelf);
            game.Click(cell.button);
            // The third purchase is paid with 30 diamonds and queues no callback, so answering it
            // would throw.
            if (purchase < 2)
                sdk.Answer();
            TakeRewards();
        }
        Assert.Equal((gold + 3 * amount, diamonds - 30), (Held(Gold), Diamonds));
    }

    /// <summary>
    /// The rows fit a scroll range cut into equal shares, one for each pack, while the packs rest
    /// at index / (packs - 1). With four packs, 0.2 lies in the first quarter, so a step forward
    /// leads to pack 1 at 1/3; 0.3 lies in the second, so the same step leads to pack 2 at 2/3. At
    /// the last pack a step forward stays at 1.
    /// </summary>
    [Theory]
    [InlineData(2, 0.4f, 1, 1)]
    [InlineData(2, 0.6f, -1, 0)]
    [InlineData(4, 0.2f, 1, 1 / 3f)]
    [InlineData(4, 0.3f, 1, 2 / 3f)]
    [InlineData(4, 0.3f, -1, 0)]
    [InlineData(4, 0.9f, -1, 2 / 3f)]
    [InlineData(4, 1, 1, 1)]
    public void An_arrow_turns_the_packs_by_one_from_the_pack_in_view(int packs, float from, int step, float to) =>
        Assert.Equal(to, StorePanelLogic.TurnedPosition(packs, from, step), 4);

    [Fact]
    public void A_chapter_pack_is_ordered_once_and_granted_after_the_shop_has_gone()
    {
        var shop = OpenShop();
        game.Click(shop.chapterGiftJT2);
        game.Step(3);
        // The second pack is the last, so only the arrow back can be clicked.
        Assert.Equal((true, false), (game.CanClick(shop.chapterGiftJT1), game.CanClick(shop.chapterGiftJT2)));
        var pack = game.All<GiftPackStoreItemRef>()[1];
        Assert.Equal(("$1.99", "$12"), (pack.presentPrice.Value, pack.originalPrice.Value));
        int before = Diamonds;

        game.Click(pack.presentPrice);
        OpenTab<MainPanelRef>(MainBottomButton.Hall);
        OpenShop();
        // The first order is still unanswered when the shop is opened again, and this click must
        // not place another. The pack is looked up anew because the shop was left in between.
        game.Click(game.All<GiftPackStoreItemRef>()[1].presentPrice);
        OpenTab<MainPanelRef>(MainBottomButton.Hall);
        // The answer arrives while the hall is shown, so the grant cannot depend on the shop being
        // open.
        sdk.Answer();
        TakeRewards();

        Assert.Empty(sdk.Waiting);
        Assert.Equal(before + 300, Diamonds);
        shop = OpenShop();
        // The bought pack is gone from the list, and with a single pack left neither arrow has
        // anywhere to turn.
        Assert.Equal(1, Assert.Single(game.All<GiftPackStoreItemRef>()).logic.data.id);
        Assert.False(game.CanClick(shop.chapterGiftJT1) || game.CanClick(shop.chapterGiftJT2));
    }

    [Fact]
    public void The_starter_pack_charges_the_price_shown_and_calls_back_after_its_rewards()
    {
        // The row is changed before the pop-up opens. 100,000 diamonds are out of reach, so the
        // price in keys is the one to be charged.
        Goods.Pack(ShopType.NewBag).Cost = [Amount(Diamond, 100_000), Amount(OrdinaryKey, 2)];
        int calls = 0;
        Panels.Open<NoviceGiftPackPayRef>(UIType.NoviceGiftPackPay, view => view.logic.SetData(() => calls++));

        game.Click<NoviceGiftPackPayRef>(pack => pack.receiveButton);
        // The keys are taken at the click, but the callback waits until the reward pop-up has been
        // closed.
        Assert.Equal((0, 0), (Held(OrdinaryKey), calls));
        TakeRewards();

        Assert.Equal(1, calls);
        Assert.True(PlayerHandle.IsBuyNoviceGiftPack());
        Assert.False(game.IsOpen<NoviceGiftPackPayRef>());
    }

    [Fact]
    public void A_starter_pack_paid_after_it_was_closed_is_granted_and_calls_back_no_more()
    {
        var (calls, before) = (0, Diamonds);
        Panels.Open<NoviceGiftPackPayRef>(UIType.NoviceGiftPackPay, view => view.logic.SetData(() => calls++));
        game.Click<NoviceGiftPackPayRef>(pack => pack.receiveButton);
        game.Click<NoviceGiftPackPayRef>(pack => pack.returnButton);
        sdk.Answer();
        TakeRewards();

        // One call in all: closing the pop-up accounts for it, and the late grant must not add a
        // second.
        Assert.Equal((before + 300, 1), (Diamonds, calls));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_bag_reaches_the_top_bar_even_when_another_is_on_show_by_then(bool isLate)
    {
        int before = Diamonds;
        Show(ShopType.DiamondBag);
        ClickTwice(game.View<GoldGiftPackRef>().buyDiamondGiftBut);
        // In the late case the same kind of pop-up shows the gold bag when the diamond bag's
        // answer comes, so the grant must follow the order and not the bag on show.
        if (isLate)
        {
            game.Click<GoldGiftPackRef>(bag => bag.closeBut);
            Show(ShopType.GoldBag);
        }
        sdk.Answer();
        game.Run(3);

        Assert.Empty(sdk.Waiting);
        Assert.Equal(before + 600, Diamonds);
        Assert.Contains(
            $"{Diamonds}",
            game.View<TopMenuRef>().uiCurrencyList.Select(slot => slot.currencyNumber.Value)
        );
        // A bag closes after its own purchase, but the answer to an earlier order must leave the
        // other bag open.
        Assert.Equal(isLate, game.IsOpen<GoldGiftPackRef>());

        void Show(ShopType type)
        {
            Panels.Open<GoldGiftPackRef>(UIType.GoldGiftPack, view => view.logic.SetData(type));
            game.Settle();
        }
    }

    [Fact]
    public void Two_ads_from_two_visits_cannot_share_the_last_stamina()
    {
        int stamina = Held(PhysicalStrength);
        // One free refill is left. Both ads are started before either is answered, so both get
        // past the check at the click, and the limit has to hold again when the reward is granted.
        Records.CurrPhysicalInfo.freeNumber = Consts.PhysicalFreeNumber - 1;
        for (int visit = 0; visit < 2; visit++)
        {
            game.Click<TopMenuRef>(bar => bar.uiCurrencyList[0].currencyButton);
            game.Click<PhysicalBuyRef>(popUp => popUp.adButton);
            game.Click<PhysicalBuyRef>(popUp => popUp.closeButton);
        }

        sdk.Answer();
        // A second order must be waiting, or this throws; its answer grants nothing.
        sdk.Answer();

        Assert.Equal(stamina + Consts.PhysicalFreeReward.num, Held(PhysicalStrength));
    }

    [Fact]
    public void Stamina_is_sold_until_the_red_zero_and_only_a_finished_ad_counts()
    {
        Give(Diamond, 1000);
        var (stamina, diamonds) = (Held(PhysicalStrength), Diamonds);
        game.Click<TopMenuRef>(bar => bar.uiCurrencyList[0].currencyButton);
        var popUp = game.View<PhysicalBuyRef>();
        for (int click = 0; click < 4; click++)
            game.Click(popUp.payButton);
        Assert.Equal("Left today: <color=red>0</color>", popUp.payTipText.Value);

        game.Click(popUp.adButton);
        // A cancelled ad must not use up a free refill, which the final count of 1 confirms.
        sdk.Answer(ECallCode.Cancel);
        ClickTwice(popUp.adButton);
        game.Click(popUp.closeButton);
        sdk.Answer();

        Assert.Empty(sdk.Waiting);
        // The 100 stamina is the paid refills and the one finished ad together, while the 150
        // diamonds are for the paid ones alone.
        Assert.Equal((stamina + 100, diamonds - 150), (Held(PhysicalStrength), Diamonds));
        Assert.Equal(1, PhysicalHandle.GetBuyNumber(isFree: true));
    }
}
