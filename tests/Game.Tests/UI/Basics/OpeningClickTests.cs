using Ironvale.Playtest;
using static Ironvale.Framework.UIType;

namespace Ironvale.Game.Tests;

/// <summary>A quick click while a panel opens over a screen presses nothing of that screen.</summary>
public sealed class OpeningClickTests : IDisposable
{
    /// <summary>
    /// Frames from the asking to the click: the first frame, the next few (pictures on their way, a tooltip being
    /// placed), the open animation (0.4 s at most), and the panel's own sequence after it.
    /// </summary>
    static readonly int[] Moments = [0, 1, 3, 6, 12, 20, 30, 45];

    /// <summary>The screens that others open over: lasting layers, the bars and the tabs' pages, the fight's HUD.</summary>
    static readonly UIType[] Beneath =
    [
        UIMask,
        BannerTips,
        FlyAnimPlane,
        NoviceGuidanceRoot,
        SceneLoading,
        TopMenu,
        BottomMenu,
        MainPanel,
        StorePanel,
        RolePanel,
        ChallengeMode,
        EvolutionPanel,
        DemoFightPanel,
        DropBlood,
    ];

    static readonly UIType[] OfTheFight =
    [
        PausePanel,
        ResurrectionPanel,
        FightLevelUpSelectPanel,
        FightOpenBox,
        FightAttributesPanel,
        FightItemInfoPanel,
        FightWeaponInfoPanel,
        FightStorePanel,
        SettlementPlane,
    ];

    static readonly UIType[] SharedPopUps =
    [
        GeneralConfirmationPanel,
        GetRewardPanel,
        GoodsDetails,
        RewardListDetailsPop,
        SimpleDetailsPop,
    ];

    readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void No_panel_of_the_hall_lets_a_click_through_to_the_bottom_bar_while_it_opens()
    {
        var shopTab = game.View<BottomMenuRef>().menuButtonList[0].button;
        var panels = Enum.GetValues<UIType>().Except(Beneath).Except(OfTheFight);

        AssertNoneReached(Reached(shopTab, panels, OpenPlainly));
    }

    [Fact]
    public void No_panel_of_the_fight_lets_a_click_through_to_the_pause_button_while_it_opens()
    {
        game.StartFight();
        // The monsters wait; the panels open on the clock that ignores the pause.
        Time.Pause();
        var pause = game.View<DemoFightPanelRef>().puaseButton;

        AssertNoneReached(Reached(pause, OfTheFight.Concat(SharedPopUps), OpenPlainly));
        Time.Continue();
    }

    // A task's reward opens its details right beside the task's own button, which leads away, as does the reward panel.
    [Fact]
    public void A_task_s_go_button_is_not_pressed_through_a_pop_up_of_the_task_list()
    {
        game.Click<MainPanelRef>(hall => hall.taskButton);
        game.Settle();
        var task = game.View<TaskPanelRef>()
            .dayInfiniteScrollRect.scrollRect.Content.GetComponentsInChildren<TaskItemRef>()
            .First(line =>
                line.qButton.Node.ActiveInHierarchy && line.item.logic.itemData is { type: BackPackType.Item }
            );
        var reward = task.item.logic.itemData;

        AssertNoneReached(
            Reached(
                task.qButton,
                [GoodsDetails, GetRewardPanel],
                panel =>
                {
                    if (panel == GoodsDetails)
                        ToolControler.LookDetail(reward, task.item.Node.Position);
                    else
                        ToolControler.ShowRewards([reward]);
                }
            )
        );
    }

    static void AssertNoneReached(List<string> reached) =>
        Assert.True(reached.Count == 0, "Reached through " + string.Join(", ", reached));

    /// <summary>Opens each panel over the screen, clicks the button at each moment, and tells where it was reached.</summary>
    List<string> Reached(UIButton behind, IEnumerable<UIType> panels, Action<UIType> open)
    {
        var probe = behind.Node.AddComponent<ClickProbe>();
        var spot = behind.RectNode.ScreenCenter();
        var before = Pages().ToHashSet();
        List<string> reached = [];

        // Every template is at hand once the hall is up, so nothing here opens while its template loads; what would
        // stand over the screen meanwhile is the mask that the opening raises.
        UIManager.UIMask(true);
        game.Tap(spot);
        UIManager.UIMask(false);
        if (probe.Clicks > 0)
            reached.Add("the mask of a page that loads");

        foreach (var panel in panels)
        foreach (int frames in Moments)
        {
            int clicks = probe.Clicks;
            open(panel);
            game.Step(frames);
            game.Tap(spot);
            if (probe.Clicks > clicks)
                reached.Add($"{panel} after {frames} frames");
            foreach (var page in Pages().Except(before))
                page.Dispose();
            game.Settle();
        }
        // Lest the probe be deaf: with nothing over the button, the same click reaches it.
        if (reached.Count == 0)
        {
            int heard = probe.Clicks;
            game.Tap(spot);
            Assert.Equal(heard + 1, probe.Clicks);
        }
        return reached;
    }

    /// <summary>As every opener does it, but with nothing to show.</summary>
    static void OpenPlainly(UIType panel) =>
        UIManager.Open<UIBaseRef>(panel).Completed += view => view.baseLogic.OpenPlane(true);

    IEnumerable<UIBehaviour> Pages() =>
        game.All<UIBehaviour>().Where(view => Enum.TryParse<UIType>(view.uiName, out _));

    /// <summary>Hears every click that reaches its node, whether or not the button there acts on it.</summary>
    sealed class ClickProbe : NodeComponent, IPointerClickHandler
    {
        public int Clicks;

        public void OnPointerClick(PointerEvent pointer) => Clicks++;
    }
}
