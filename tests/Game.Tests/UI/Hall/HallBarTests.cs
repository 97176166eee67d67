/*
 * Plays the hall's two bars through a running game: tab clicks and page slides, tab widths, the
 * stamina countdown, and counters that lag behind the backpack while rewards fly to them. xUnit
 * builds a new instance of the class per test, so each test has its own GameDriver, which Dispose
 * ends. A test acts through clicks or the game's handlers, lets frames pass with Run, Settle or
 * WaitFor, and then reads the views. In the tests of counter timing the order matters: the
 * backpack is credited first with isfly set, and only then does FlyAnim start the flight that lets
 * the counter catch up.
 */
using Ironvale.Playtest;
using static Ironvale.Game.PlayerContext;

namespace Ironvale.Game.Tests;

public sealed class HallBarTests : IDisposable
{
    /// <summary>
    /// The position in this array is the position of the tab in menuButtonList, so the two orders
    /// must agree. AssertOnlyPage also searches exactly these types.
    /// </summary>
    static readonly UIType[] Pages =
    [
        UIType.StorePanel,
        UIType.RolePanel,
        UIType.MainPanel,
        UIType.ChallengeMode,
        UIType.EvolutionPanel,
    ];

    readonly GameDriver game = new();

    /// <summary>
    /// Looked up on each use, so a test that restarts the game or leaves a fight does not hold on
    /// to a bar from before.
    /// </summary>
    TopMenuRef Top => game.View<TopMenuRef>();
    BottomMenuRef Bottom => game.View<BottomMenuRef>();
    UICurrencyItem Stamina => Top.uiCurrencyList[0];
    UICurrencyItem Gold => Top.uiCurrencyList[2];

    public void Dispose() => game.Dispose();

    [Fact]
    public void Each_tab_slides_its_page_in_and_closes_the_one_before()
    {
        // The home page at 2 comes last because the hall opens on it; clicking its tab first would
        // change nothing.
        foreach (int place in new[] { 0, 1, 3, 4, 2 })
        {
            game.Click(Bottom.menuButtonList[place].button);
            game.Settle();

            AssertOnlyPage(Pages[place]);
            Assert.Equal(Screen.Width, Bottom.menuButtonList.Sum(tab => tab.RectNode.Rect.Width), 0.5);
        }
    }

    /// <summary>
    /// The chosen tab is 1.32 times a plain one: 200 * 1.32 = 264 and 233 * 1.32 = 307.56. Four
    /// plain tabs and the chosen one take 5.32 tab widths. At 230 that is 1223.6, too much for a
    /// bar of 1080, so 200 is expected; at 233 it is 1239.56, which fits into 1242, and the width
    /// stays.
    /// </summary>
    [Theory]
    [InlineData(1080, 230, 200, 264)]
    [InlineData(1242, 233, 233, 307.56)]
    public void The_tabs_keep_their_share_of_a_bar_of_any_width(float bar, float tab, float plain, float chosen)
    {
        Bottom.RectNode.Size = Bottom.RectNode.Size with { X = bar };
        var first = Bottom.menuButtonList[0].rectTransform;
        first.SizeDelta = first.SizeDelta with { X = tab };

        Bottom.logic.MainMenuAdaptive(2);

        Assert.Equal(
            [plain, plain, chosen, plain, plain],
            Bottom.menuButtonList.Select(item => MathF.Round(item.rectTransform.Rect.Width, 2))
        );
    }

    [Fact]
    public void A_locked_tab_gives_a_banner_and_keeps_the_page()
    {
        // The restart makes the hall read the changed record. Place 3 below is the tab of the
        // challenge page.
        Records.CurrPlayerInfo.FunctionUnlockedList.Remove(FunctionUnlockedType.Challenge);
        game.Restart();
        var tab = Bottom.menuButtonList[3];

        game.Click(tab.button);
        game.Settle();

        Assert.True(tab.unLockRoot.ActiveSelf);
        Assert.Contains(LocalizedTextManager.Translation("此功能未解锁2"), game.Texts);
        AssertOnlyPage(UIType.MainPanel);
    }

    [Fact]
    public void A_jump_in_the_middle_of_a_slide_ends_on_its_own_page()
    {
        game.Click(Bottom.menuButtonList[0].button);
        // The slide to the store must still be under way here. If it ran on to its end after the
        // jump, two pages would be open, or the home page would stand off centre.
        game.Run(0.15f);

        BottomMenuLogic.JumpTo(MainBottomButton.Hall);
        game.Settle();

        AssertOnlyPage(UIType.MainPanel);
    }

    [Fact]
    public void After_a_fight_the_bars_are_back_on_the_home_page_whichever_tab_was_left_open()
    {
        game.Click(Bottom.menuButtonList[1].button);
        game.Settle();

        game.StartFight();
        Global.Instance.EndFight();
        game.View<MainPanelRef>();
        game.Settle();
        // Gold added after the fight shows that the one remaining top bar still follows the
        // backpack, and is not just showing an old number.
        BackpackHandle.AddItemByItem(Amount(ConsumableID.Gold, 7));

        AssertOnlyPage(UIType.MainPanel);
        Assert.Single(game.All<TopMenuRef>());
        Assert.Equal($"{BackpackHandle.GetItemCount(ConsumableID.Gold)}", Gold.currencyNumber.Value);
    }

    [Fact]
    public void The_stamina_countdown_shows_the_time_to_the_next_point_and_goes_when_stamina_is_full()
    {
        BackpackHandle.RemoveItemByType(Amount(ConsumableID.PhysicalStrength, 1));
        game.Run(2);

        // The text is minutes and seconds. Without the prefix, TimeSpan.Parse would read "04:59"
        // as hours and minutes.
        var left = TimeSpan.Parse("00:" + Top.physicalCutDown.Value);
        // The full wait for one point minus the time left is the time that has passed. About 2 s
        // are expected, with room for rounding and extra frames.
        Assert.InRange(Consts.PhysicalStrengthResume[0] - left.TotalSeconds, 1, 4);
        Assert.True(Top.physicalCutDown.Node.ActiveSelf);

        // No frame runs between this gain and the check, so the countdown has to go as part of the
        // gain itself.
        BackpackHandle.AddItemByItem(Amount(ConsumableID.PhysicalStrength, 1));
        Assert.False(Top.physicalCutDown.Node.ActiveSelf);
    }

    /// <summary>
    /// Two rules meet here: up to 0.5 s the text is empty, and above that fractions are cut off,
    /// not rounded. So 0.6 gives "00:00" and not "00:01", and 61.2 gives "01:01".
    /// </summary>
    [Theory]
    [InlineData(0, "")]
    [InlineData(0.5, "")]
    [InlineData(0.6, "00:00")]
    [InlineData(61.2, "01:01")]
    public void The_stamina_countdown_is_empty_from_half_a_second_on(double seconds, string shown)
    {
        Top.logic.UpPhysicalCutDown(seconds);
        Assert.Equal(shown, Top.physicalCutDown.Value);
    }

    // The kind does not matter: whatever has the id of a counter flies to it.
    [Theory]
    [InlineData(BackPackType.Item, ConsumableID.Gold, false)]
    [InlineData(BackPackType.Drop, ConsumableID.Gold, false)]
    [InlineData(BackPackType.Item, ConsumableID.RingDrawing, true)]
    public void A_flight_goes_to_the_counter_of_its_id_or_else_to_the_backpack(
        BackPackType kind,
        ConsumableID id,
        bool toBackpack
    )
    {
        ToolControler.FlyAnim(
            new BPItem
            {
                type = kind,
                id = (int)id,
                num = 3,
            },
            Vector2.Zero
        );
        // RingDrawing has no counter in the top bar, so its flight opens the backpack target. No
        // frame has run, so the target must be chosen within the call.
        Assert.Equal(toBackpack, ToolControler.flyAnimRoot.logic.IsOpenBpAnim());
    }

    [Fact]
    public void The_first_of_two_flights_counts_up_by_its_own_amount_and_then_the_counter_knows_the_whole()
    {
        int before = BackpackHandle.GetItemCount(ConsumableID.Gold);
        BackpackHandle.AddItemsByItems([Amount(ConsumableID.Gold, 30), Amount(ConsumableID.Gold, 40)], isfly: true);
        ToolControler.FlyAnim(Amount(ConsumableID.Gold, 30), Vector2.Zero);
        game.Run(0.3f);
        ToolControler.FlyAnim(Amount(ConsumableID.Gold, 40), Vector2.Zero);

        // lastNumber is the amount the counter knows, currencyNumber the text it shows. When the
        // first flight lands, the first jumps to the whole 70, while the second climbs only by
        // that flight's 30.
        game.WaitFor(() => Gold.lastNumber != before);
        Assert.Equal(before + 70, Gold.lastNumber);
        // The second flight lands 0.3 s later.
        List<int> shown = [];
        // These 15 frames have to fit into the gap before the second landing, or its 40 would be
        // counted into the maximum as well.
        for (int frame = 0; frame < 15; frame++, game.Step())
            shown.Add(int.Parse(Gold.currencyNumber.Value));
        Assert.InRange(shown.Max(), before + 1, before + 30);

        game.Run(1);
        Assert.Equal($"{before + 70}", Gold.currencyNumber.Value);
    }

    /// <summary>
    /// Both rows add up to the 70 credited to the backpack, once as a single flight and once as two
    /// that start in the same frame.
    /// </summary>
    [Theory]
    [InlineData(70)]
    [InlineData(30, 40)]
    public void A_counter_waits_for_its_flights_and_then_follows_the_backpack_again(params int[] flights)
    {
        int before = BackpackHandle.GetItemCount(ConsumableID.Gold);
        BackpackHandle.AddItemsByItems([Amount(ConsumableID.Gold, 30), Amount(ConsumableID.Gold, 40)], isfly: true);
        foreach (int amount in flights)
            ToolControler.FlyAnim(Amount(ConsumableID.Gold, amount), Vector2.Zero);
        game.Run(0.3f);
        // The backpack already holds 70 more, but the text must wait for the landing.
        Assert.Equal($"{before}", Gold.currencyNumber.Value);

        // Spent while the counter is still counting up. Two flights that land together count up once, to all.
        game.Run(0.4f);
        Assert.InRange(int.Parse(Gold.currencyNumber.Value), before + 1, before + 70);
        // 70 gained less 5 spent leaves before + 65. A count-up that finished on its old goal
        // would show before + 70 instead.
        BackpackHandle.RemoveItemByType(Amount(ConsumableID.Gold, 5));
        game.Run(1);

        Assert.Equal($"{before + 65}", Gold.currencyNumber.Value);
    }

    // Stamina gained meanwhile is not counted up, and shows once the count-up of what flew in has ended.
    [Fact]
    public void Stamina_counts_up_by_what_flew_in_while_another_currency_still_flies()
    {
        // Stamina starts full, so this makes room for the 5 that fly in and the 1 that does not.
        // Settling lets the counter take the lower number before the test reads it.
        BackpackHandle.RemoveItemByType(Amount(ConsumableID.PhysicalStrength, 10));
        game.Settle();
        int before = BackpackHandle.GetItemCount(ConsumableID.PhysicalStrength);
        int goldBefore = Gold.lastNumber;
        var (stamina, gold) = (Amount(ConsumableID.PhysicalStrength, 5), Amount(ConsumableID.Gold, 100));
        BackpackHandle.AddItemsByItems([stamina, gold], isfly: true);
        ToolControler.FlyAnim(stamina, Vector2.Zero);
        game.Run(0.3f);
        ToolControler.FlyAnim(gold, Vector2.Zero);
        BackpackHandle.AddItemByItem(Amount(ConsumableID.PhysicalStrength, 1));

        game.WaitFor(() => Stamina.lastNumber != before);
        // The counter knows all 6 new points as soon as the stamina lands, while gold, which took
        // off 0.3 s later, still has its old number.
        Assert.Equal((before + 6, goldBefore), (Stamina.lastNumber, Gold.lastNumber));
        // The text is "amount/maximum", hence the split. It may climb by the 5 that flew; the
        // sixth point must not show in these frames.
        for (int frame = 0; frame < 20; frame++, game.Step())
            Assert.InRange(int.Parse(Stamina.currencyNumber.Value.Split('/')[0]), before, before + 5);

        game.Run(2);
        Assert.Equal($"{before + 6}/{Consts.PhysicalStrengthResume[1]}", Stamina.currencyNumber.Value);
    }

    [Fact]
    public void Experience_that_flies_in_raises_the_level_and_refills_the_bar()
    {
        // The thresholds are totals, so a reward midway between them ends in level 3 with a
        // half-full bar. With 100 and 300 it would be 200, and (200 - 100) / (300 - 100) = 0.5.
        var (second, third) = (Tables.AccountLv[1].upgrade, Tables.AccountLv[2].upgrade);
        var reward = Amount(ConsumableID.UserExp, (second + third) / 2);
        BackpackHandle.AddItemByItem(reward, isfly: true);
        // The experience is already credited, but the level shown must wait for the flight.
        Assert.Equal("1", Top.expProText.Value);

        ToolControler.FlyAnim(reward, Vector2.Zero);
        game.Run(2);

        Assert.Equal("3", Top.expProText.Value);
        Assert.Equal(0.5, Top.expPro.Value, 0.05);
    }

    /// <summary>
    /// Fails when none or more than one of the five pages is open, and when the one page is off
    /// centre, so a slide must have ended before the call. Panels of other types go unnoticed.
    /// </summary>
    void AssertOnlyPage(UIType expected)
    {
        var page = Assert.Single(Pages.SelectMany(UIManager.GetAllActiveUI<UIBaseRef>));
        Assert.Equal(expected.ToString(), page.uiName);
        Assert.Equal(Screen.Width / 2f, page.RectNode.ScreenCenter().X, 0.5);
    }
}
