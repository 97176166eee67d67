/*
 * Checks the idle rewards, which build up with time until they are claimed, and the quick idle,
 * which pays a fixed number of hours for stamina or a watched ad. Time passes by moving the host's
 * clock, so hours and days need no waiting. Expected gold comes from IdleHandle for the same
 * hours, and AssertGains compares it with what the claim brought.
 */
namespace Ironvale.Game.Tests;

public sealed class IdlePanelTests : RewardPanelTest
{
    IdlePanelRef OpenIdle() => Open<IdlePanelRef>(hall => hall.hangUpButton);

    QuickIdlePanelRef OpenQuick()
    {
        game.Click<IdlePanelRef>(idle => idle.qButton);
        game.Settle();
        return game.View<QuickIdlePanelRef>();
    }

    static BPItem GoldOf(int hours) =>
        PlayerContext.Amount(
            ConsumableID.Gold,
            IdleHandle.GetAllAward(hours).Find(entry => entry.id == (int)ConsumableID.Gold).num
        );

    [Fact]
    public void Time_builds_up_to_its_cap_and_is_claimed_once()
    {
        // Claims what has built up so far, so that the time starts again from zero.
        IdleHandle.GetAward();
        var view = OpenIdle();
        Assert.False(game.CanClick(view.button));
        // The last 3 seconds pass with the panel open, so the button has to become usable by
        // itself, without a reopening.
        game.Host.Time.Advance(TimeSpan.FromSeconds(Consts.IdleMinTime - 3));
        game.WaitFor(() => game.CanClick(view.button), 5);
        Assert.EndsWith("00:10:01", view.timeT.Value);

        Close(view);
        // Three days are 72 hours, of which only 24 may be shown and paid.
        game.Host.Time.Advance(TimeSpan.FromDays(3));
        view = OpenIdle();
        Assert.EndsWith("24:00:00", view.timeT.Value);
        Assert.Equal(GoldOf(24).num, game.All<BackPackPanelItemRef>()[0].item.logic.itemData.num);
        AssertGains([GoldOf(24)], () => DoubleClick(view.button));

        var shown = TakeRewards();
        Assert.All(shown, reward => Assert.Equal(BackPackType.Item, reward.type));
        Assert.Equal(shown.DistinctBy(reward => reward.id), shown);
        Assert.Empty(game.All<BackPackPanelItemRef>());
        Assert.False(game.CanClick(view.button));
    }

    [Fact]
    public void A_quick_idle_charges_once_and_stops_when_stamina_or_uses_run_out()
    {
        var price = Consts.QuickIdlePrice;
        // Leaves stamina for exactly one quick idle, so a double click that charged twice could
        // not go unnoticed.
        BackpackHandle.RemoveItemByType(price.type, price.id, Owned(price) - price.num);
        OpenIdle();

        AssertGains([GoldOf(Consts.QuickIdleTime)], () => DoubleClick(OpenQuick().button));
        TakeRewards();
        var quick = OpenQuick();
        game.Click(quick.button);
        game.WaitFor(() => game.Texts.Contains(LocalizedTextManager.Translation("体力不足")));
        Assert.Equal((0, Consts.QuickIdleDefNum - 1), (Owned(price), IdleHandle.GetQuickNum(isAD: false)));

        BackpackHandle.AddItemByItem(price);
        // Takes the uses that are left, now that the stamina is back, so that only they can stop
        // the next click. With 3 uses a day, 2 are left, and 1 - 3 = -2 brings them to 0.
        IdleHandle.AddQuickNum(1 - Consts.QuickIdleDefNum, isAD: false);
        game.Click(quick.button);
        game.WaitFor(() => game.Texts.Contains(LocalizedTextManager.Translation("次数不足")));
        Assert.Equal(price.num, Owned(price));
    }

    [Fact]
    public void An_ad_pays_only_when_it_was_watched_even_if_the_panel_has_closed()
    {
        var sdk = new SlowAds();
        // Has to be in place before the clicks, since the ads are opened through this shared
        // instance.
        SdkFuc.Instance = sdk;
        OpenIdle();
        var quick = OpenQuick();
        for (int i = 0; i < 3; i++)
            game.Click(quick.adButton);
        Close(quick);

        AssertGains(
            [GoldOf(Consts.QuickIdleTime)],
            () =>
            {
                // The failed ad pays nothing and keeps the one use. The first success pays and
                // uses it up; the second finds none left, so the gain is that of a single quick
                // idle.
                sdk.Answers[0]((int)ECallCode.Fai, "");
                Assert.Equal(1, IdleHandle.GetQuickNum(isAD: true));
                sdk.Answers[1]((int)ECallCode.Suc, "");
                sdk.Answers[2]((int)ECallCode.Suc, "");
            }
        );
        Assert.Equal(0, IdleHandle.GetQuickNum(isAD: true));
    }

    sealed class SlowAds : SdkEditor
    {
        public List<Action<int, string>> Answers { get; } = [];

        /// <summary>
        /// Only stores the callback, in the order of the clicks, so the test decides when and how
        /// each ad ends.
        /// </summary>
        public override void OpenAd(string extInfo, Action<int, string> action, Action showBegin = null) =>
            Answers.Add(action);
    }
}
