/*
 * Plays the pop-ups of the running game through its driver: toasts, tooltips, item details,
 * questions, reward panels, flying icons and the backpack they fly to. A test opens something
 * through `ToolControler` or `Panels`, lets game time pass, taps or clicks, and then looks at
 * which views are open and what they show. Many waits are tuned to the length of an animation, so
 * a change in timing there can fail a test here. Points given in screen units pass through
 * `OnScreen` before a pop-up gets them.
 */
using Ironvale.Playtest;
using static Ironvale.Game.PlayerContext;

namespace Ironvale.Game.Tests;

public sealed class PopupTests : IDisposable
{
    readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    static BPItem Stones(int num) => Amount(ConsumableID.TalentStone, num);

    [Fact]
    public void Toasts_take_turns_merge_while_waiting_and_leave_even_in_a_pause()
    {
        Time.Pause();
        // The empty text is dropped, and the third "a" merges with the second, which is still
        // waiting. The first is already on show and takes no part in that, so three toasts remain:
        // a, a, b.
        foreach (string text in (string[])["a", "", "a", "a", "b"])
            ToolControler.BannerTip(text);

        var layer = game.View<BannerTipsRef>().Node;
        List<string> seen = [];
        // The looks fall at 0.1, 0.9, 1.75, 2.55 and 3.35 seconds. A new toast comes before the
        // old one has faded, so two are seen at the second and third look, and none at the last.
        foreach (float wait in (float[])[0.1f, 0.8f, 0.85f, 0.8f, 0.8f])
        {
            game.Run(wait);
            seen.Add(string.Concat(Toasts(layer).Where(IsSeen).Select(text => text.Value)));
        }
        Assert.Equal(["a", "aa", "ab", "b", ""], seen);

        // Faded out, they are destroyed on the game's clock, once it runs again.
        Assert.Equal(3, Toasts(layer).Count());
        Time.Continue();
        game.Run(LifeOfAToast);
        Assert.Empty(Toasts(layer));
    }

    // The gap between two toasts keeps the wall clock, which a long frame does not cut short.
    [Fact]
    public void The_next_toast_follows_after_the_gap_of_real_time_even_across_one_long_frame()
    {
        ToolControler.BannerTip("a");
        ToolControler.BannerTip("b");
        var layer = game.View<BannerTipsRef>().Node;
        game.Step();

        // The whole 0.9 seconds pass in one frame. If the gap were counted in shortened frames,
        // "b" would still be waiting after the next step.
        game.Host.Step(1, 0.9f);
        game.Step();

        Assert.Equal("ab", string.Concat(Toasts(layer).Select(text => text.Value)));
    }

    const float LifeOfAToast = BannerTipsLogic.LifeSeconds;

    static IEnumerable<Text> Toasts(Node layer) => layer.GetComponentsInChildren<Text>();

    /// <summary>
    /// A faded toast still exists for a while, so being seen is judged by the alpha of the group
    /// above the text, not by whether the text is there.
    /// </summary>
    static bool IsSeen(Text toast) => toast.Node.GetComponentInParent<CanvasGroup>().Alpha > 0;

    [Theory]
    [InlineData(20, 2600)]
    [InlineData(1230, 60)]
    public void A_tooltip_wraps_stays_on_the_screen_and_closes_at_the_next_tap(float x, float y)
    {
        ToolControler.TipPop(string.Join(' ', Enumerable.Repeat("iron", 30)), OnScreen(x, y));
        var tip = game.View<SimpleDetailsPopRef>();
        game.Run(0.3f);

        var bubble = Rect.Around(tip.follow.ScreenCenter(), tip.follow.Size);
        Assert.Equal(400, tip.desText.RectNode.Size.X, 0.1);
        Assert.False(tip.desText.Overflows);
        // Both points lie so near a side that a centred bubble would stick out. It is pushed
        // inwards until its nearer side is 40 from the screen's edge.
        Assert.Equal(40, Math.Min(bubble.XMin, Screen.Width - bubble.XMax), 0.1);
        // For a point above 1344 the bubble hangs below it, otherwise it stands above it. The gap
        // to the facing edge is 50 either way.
        Assert.Equal(50, y > 1344 ? y - bubble.YMax : bubble.YMin - y, 0.1);

        // The tap lands on the bubble itself, which must not keep the tooltip open.
        game.Tap(bubble.Center);
        Assert.False(game.IsOpen<SimpleDetailsPopRef>());
    }

    // However the bubble is squeezed, the arrow stays at the edge that faces the widget.
    [Theory]
    [InlineData(2000, 1)]
    [InlineData(2000, 0.8f)]
    [InlineData(600, 0.8f)]
    [InlineData(600, 1.25f)]
    public void A_detail_s_arrow_keeps_to_its_bubble_at_any_height(float y, float scale)
    {
        // The scale is set before `SetData`, so the bubble is already squeezed or stretched when
        // it is placed.
        Panels.Open<GoodsDetailsPopRef>(
            UIType.GoodsDetails,
            view =>
            {
                view.follow.LocalScale = new(1, scale);
                view.logic.SetData((int)ConsumableID.TalentStone, OnScreen(600, y), 120);
            }
        );
        var pop = game.View<GoodsDetailsPopRef>();
        game.Run(0.3f);

        // For a widget in the upper half, `side` is -1 and `edge` is the bubble's top; in the
        // lower half it is 1 and `edge` is the bottom. The height is multiplied by the scale,
        // because `Size` does not include it. The arrow is expected `ArrowOffset` inwards from
        // that edge.
        float side = y > Screen.Height / 2f ? -1 : 1;
        float edge = pop.follow.LocalPosition.Y - side * pop.follow.Size.Y * scale / 2;
        Assert.Equal(edge + side * GoodsDetailsPopLogic.ArrowOffset, pop.jiantou.LocalPosition.Y, 1);
    }

    [Fact]
    public void A_tap_on_a_listed_reward_shows_its_details_and_keeps_the_list()
    {
        Panels.Open<RewardListDetailsPopRef>(
            UIType.RewardListDetailsPop,
            view => view.logic.SetData([Stones(1), Stones(25000)], OnScreen(600, 900), 120)
        );
        var list = game.View<RewardListDetailsPopRef>();
        // A single item shows no number, and 25000 is shortened to 25K.
        Assert.Equal(
            ["", "25K"],
            list.Node.GetComponentsInChildren<RewardItemRef>().Select(cell => cell.numberText.Value)
        );

        game.Settle();
        game.Click(list.rewardList[1]);
        Assert.Equal((int)ConsumableID.TalentStone, game.View<GoodsDetailsPopRef>().logic.data.PropsId);
        Assert.False(list.isDisposed);

        game.Settle();
        // This spot is 15 units in from the corner of the list's own bubble. One tap there has to
        // close both the details and the list.
        game.Tap(list.follow.LocalToScreen(list.follow.Rect.Min + new Vector2(15)));
        Assert.False(game.IsOpen<RewardListDetailsPopRef>() || game.IsOpen<GoodsDetailsPopRef>());
    }

    // The tap that closes one reward's details is on the next reward, and opens its details as well.
    [Fact]
    public void A_tap_on_another_listed_reward_swaps_the_details_at_once()
    {
        Panels.Open<RewardListDetailsPopRef>(
            UIType.RewardListDetailsPop,
            view => view.logic.SetData([Stones(1), Amount(ConsumableID.Gold, 5)], OnScreen(600, 900), 120)
        );
        var list = game.View<RewardListDetailsPopRef>();
        game.Settle();
        game.Click(list.rewardList[0]);
        game.Settle();

        game.TapAnew(list.rewardList[1].RectNode.ScreenCenter());
        game.Settle();

        Assert.False(list.isDisposed);
        // The two rewards are different items, so the id tells whose details are open. `Single`
        // also fails if the old details are still there beside the new ones.
        var details = Assert.Single(game.All<GoodsDetailsPopRef>());
        Assert.Equal((int)ConsumableID.Gold, details.logic.data.PropsId);
    }

    [Fact]
    public void A_question_runs_only_the_answer_given()
    {
        string answers = "";
        // The buttons are tried in the order confirm, close, cancel. Confirm adds "yes ", close
        // adds nothing and cancel adds "no", so the final string shows that closing runs neither
        // answer.
        foreach (
            var button in (Func<GeneralConfirmationPanelRef, EngineObject>[])
                [v => v.confirmButton, v => v.closeButton, v => v.cancelButton]
        )
        {
            ToolControler.Confirm("Title", "Sure?", () => answers += "no", () => answers += "yes ");
            game.Click(button);
            Assert.False(game.IsOpen<GeneralConfirmationPanelRef>());
        }
        Assert.Equal("yes no", answers);
    }

    [Fact]
    public void Rewards_can_be_closed_once_all_have_appeared_even_in_a_pause_and_then_fly()
    {
        Time.Pause();
        int calls = 0;
        ToolControler.ShowRewards([.. Enumerable.Repeat(Stones(1), 10)], () => calls++);
        var panel = game.View<GetRewardPanelRef>();
        // Ten rewards are still appearing after 1.5 seconds, so this tap must do nothing. The next
        // comes at 2.3 seconds, when it closes the panel, runs the callback once and sends off one
        // icon for each of the ten entries.
        game.Run(1.5f);
        game.Tap(new(600, 300));
        Assert.Equal(0, calls);

        game.Run(0.8f);
        game.Tap(new(600, 300));
        Assert.Equal((1, true, 10), (calls, panel.isDisposed, game.All<FlyAnimItemRef>().Count));
    }

    [Fact]
    public void The_rewards_line_on_how_to_close_waits_behind_a_new_heros_reveal()
    {
        // The hero among the rewards brings up a reveal of its own besides the rewards panel.
        ToolControler.ShowRewards([
            new()
            {
                type = BackPackType.Role,
                id = 106,
                num = 1,
            },
            Stones(1),
        ]);
        var panel = game.View<GetRewardPanelRef>();
        var reveal = game.View<RoleUnlockPopRef>();
        game.WaitFor(() => panel.button.Node.ActiveSelf);
        // One more frame gives the panel the chance to write its line too early, now that its
        // button is active.
        game.Step();
        Assert.Equal(("", false), (panel.descriptionText.Value, panel.hint.Enabled));

        game.Run(1.5f);
        game.Tap(reveal.RectNode.ScreenCenter());
        game.WaitFor(() => reveal.isDisposed);
        game.Step();
        Assert.Equal(("Click anywhere to close", true), (panel.descriptionText.Value, panel.hint.Enabled));
    }

    [Fact]
    public void A_callback_that_closes_the_rewards_and_shows_more_keeps_the_new_ones()
    {
        // Declared ahead of the call because the callback uses it. It is filled in before the tap
        // that runs the callback.
        GetRewardPanelRef panel = null;
        ToolControler.ShowRewards(
            [Stones(1)],
            () =>
            {
                // The callback closes a panel that is already being closed by the tap, then opens
                // another. The outer closing goes on after the callback returns and must not clear
                // the cells of the new panel.
                panel.logic.OnClose();
                ToolControler.ShowRewards([Stones(2), Stones(3)]);
            }
        );
        panel = game.View<GetRewardPanelRef>();
        game.WaitFor(() => panel.button.Node.ActiveSelf);
        game.Tap(new(600, 300));

        var cells = game.View<GetRewardPanelRef>().con.GetComponentsInChildren<BackPackItemRef>();
        Assert.Equal(["2", "3"], cells.Select(cell => cell.numT.Value));
    }

    // The second copies its cells from the first one's pool, whose template goes when the manager lets go of that page.
    [Fact]
    public void A_second_rewards_pop_up_keeps_its_cells_when_the_first_ones_page_is_let_go()
    {
        ToolControler.ShowRewards([Stones(1)]);
        var first = game.View<GetRewardPanelRef>();
        ToolControler.ShowRewards([Stones(2), Stones(3)]);
        game.WaitFor(() => game.All<GetRewardPanelRef>().Count == 2);
        var second = game.All<GetRewardPanelRef>().Single(page => page != first);
        game.Run(1.5f);

        // Closing alone does not destroy the first page. Opening and closing four others makes the
        // manager let go of it, and the check on `isDestroyed` proves that this happened, without
        // which the rest would show nothing.
        first.logic.OnClose();
        foreach (var other in (UIType[])[UIType.SetPlane, UIType.SignInPanel, UIType.PhysicalBuy, UIType.RoleDetails])
        {
            // Declared inside the loop, so that each callback fills its own variable and the wait
            // cannot end on the page before.
            UIBehaviour page = null;
            UIManager.Open<UIBehaviour>(other).Completed += view => page = view;
            game.WaitFor(() => page != null);
            page.Dispose();
        }
        game.Run(0.5f);
        Assert.True(first.isDestroyed);

        var cells = second.con.GetComponentsInChildren<BackPackItemRef>();
        Assert.Equal(["2", "3"], cells.Select(cell => cell.numT.Value));
        Assert.All(cells, cell => Assert.True(cell.Node.ActiveInHierarchy));

        game.WaitFor(() => second.button.Node.ActiveSelf);
        // Icons from the first panel may still be in flight, so they are counted before the tap
        // and only the two new ones are added to that.
        int flights = game.All<FlyAnimItemRef>().Count;
        game.Tap(new(600, 300));
        Assert.Equal((true, flights + 2), (second.isDisposed, game.All<FlyAnimItemRef>().Count));
        Assert.Empty(second.con.Children);
    }

    [Fact]
    public void A_flight_has_at_most_fifteen_icons_and_one_cut_short_does_not_end_the_next()
    {
        var layer = ToolControler.flyAnimRoot.logic;
        List<int> arrived = [];
        // The callback notes the amount of the reward. One entry of 1000 therefore means that it
        // ran once for the whole flight, not once for each icon.
        Node Fly(int num) => layer.FlyAnim(Stones(num), null, Vector2.Zero, Vector2.One, item => arrived.Add(item.num));

        var first = Fly(1000);
        game.Run(0.55f);
        Assert.Equal(15, first.ChildCount);
        Assert.Equal([1000], arrived);
        game.Run(1.5f);
        // Ends the first flight about 2.05 seconds after its start, before it is over.
        layer.Destroy();

        // Enough to take every idle group, and so the one just ended.
        List<Node> next = [.. Enumerable.Range(0, 8).Select(_ => Fly(1))];
        Assert.Contains(first, next);
        // A flight lasts between 2 and 2.6 seconds. If the end of the first were still pending, it
        // would fall in the first 0.55 seconds or so here and take the icon from the group now
        // used again. All eight must therefore still be there after 2 seconds.
        game.Run(2);
        Assert.Equal(8, game.All<FlyAnimItemRef>().Count);
        game.Run(0.6f);
        Assert.Empty(game.All<FlyAnimItemRef>());
    }

    [Fact]
    public void The_backpack_stays_until_a_second_after_the_last_flight()
    {
        var backpack = ToolControler.flyAnimRoot.bpAnim;
        for (int i = 0; i < 2; i++)
        {
            ToolControler.FlyAnim(Stones(1), Vector2.Zero);
            game.Run(0.8f);
            // The second look comes 1.6 seconds after the first flight began, and the backpack
            // must still be open for the second. It is hidden 1.8 seconds after that one began.
            Assert.True(backpack.IsPlaying(FlyAnimControlLogic.OpenState));
        }
        game.Run(1);
        Assert.False(backpack.Node.GetChild(0).ActiveSelf);
    }

    [Fact]
    public void The_backpack_hides_no_button_of_the_panel_that_a_reward_was_claimed_on()
    {
        Panels.Open<TaskPanelRef>(UIType.TaskPanel, view => view.logic.SetData(TaskType.DayTask));
        var tasks = game.View<TaskPanelRef>();
        game.Settle();
        ToolControler.FlyAnim(Stones(1), tasks.RectNode.ScreenCenter());
        game.Run(0.5f);

        var bag = ((RectNode)ToolControler.flyAnimRoot.bpAnim.Node.GetChild(0)).WorldRect;
        var buttons = tasks.Node.GetComponentsInChildren<UIButton>().Where(game.CanClick).ToList();
        // Guards the next check against passing for want of anything to hit: some button has to
        // reach past the bag's left edge. The paths selected below name the covered buttons when
        // the test fails.
        Assert.Contains(buttons, button => button.RectNode.WorldRect.XMax > bag.XMin);
        Assert.Empty(
            buttons.Where(button => button.RectNode.WorldRect.Overlaps(bag)).Select(button => button.Node.Path)
        );
    }

    [Fact]
    public void The_backpack_hides_no_tab_no_red_dot_and_no_button_of_the_home_page_and_keeps_its_caption()
    {
        var (bar, home) = (game.View<BottomMenuRef>(), game.View<MainPanelRef>());
        game.Settle();
        ToolControler.FlyAnim(Stones(1), Vector2.Zero);
        game.Run(0.5f);

        var bag = ((RectNode)ToolControler.flyAnimRoot.bpAnim.Node.GetChild(0)).WorldRect;
        // The red dots are listed apart from their tabs, since a dot may stick out beyond its tab
        // and be covered alone.
        List<RectNode> parts =
        [
            .. bar.menuButtonList.SelectMany(tab => (RectNode[])[tab.RectNode, tab.RedDot.RectNode]),
            .. home.Node.GetComponentsInChildren<UIButton>().Where(game.CanClick).Select(button => button.RectNode),
        ];
        Assert.Contains(parts, part => part.WorldRect.XMax > bag.XMin);
        Assert.Empty(parts.Where(part => part.WorldRect.Overlaps(bag)).Select(part => part.Path));
        var caption = ToolControler.flyAnimRoot.bpText.RectNode.WorldRect;
        // The intersection equals the caption only if the caption lies wholly within the bag.
        Assert.Equal(caption, bag.Intersect(caption));
    }

    [Fact]
    public void A_counter_rolls_to_its_short_form()
    {
        var text = new RectNode().AddComponent<Text>();
        ToolControler.CoinAaim(null, text, 100, 15000, "/30", "+");
        game.Run(0.1f);
        // A tenth of a second in, the number is still rolling from 100 to 15000 and is written out
        // in four digits. The short form comes only at the end, while the prefix and the suffix
        // are there throughout.
        Assert.Matches(@"^\+\d{4}/30$", text.Value);
        game.Run(0.5f);
        Assert.Equal("+15K/30", text.Value);
    }

    [Fact]
    public void A_task_that_leads_nowhere_does_not_close_its_list()
    {
        List<TaskConditionType> closed = [];
        // With Idle locked, the task on idle rewards has nowhere to lead, so its callback must not
        // run and the player is told that the function is locked.
        Records.CurrPlayerInfo.FunctionUnlockedList.Remove(FunctionUnlockedType.Idle);
        foreach (
            var type in (TaskConditionType[])
                [TaskConditionType.通关指定关卡, TaskConditionType.挂机奖励领取次数, TaskConditionType.怪物击杀数]
        )
            ToolControler.TaskOnQClick(type, () => closed.Add(type));

        Assert.Equal([TaskConditionType.怪物击杀数], closed);
        Assert.Contains(LocalizedTextManager.Translation("此功能未解锁"), game.Texts);
    }

    /// <summary>
    /// The pop-ups take a point in world space, while the tests reckon in screen units.
    /// </summary>
    static Vector2 OnScreen(float x, float y) => SceneManager.UICamera.ScreenToWorld(new(x, y));
}
