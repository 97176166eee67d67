/*
 * Drives a late save through tab changes, pop-ups, fights, language changes and scrolled lists,
 * and asks along the way whether the badges on the open screens agree with the red dot nodes.
 * Check lets the game settle and fails on whatever Astray finds; Tab and OpenAndClose do the
 * moving about. A badge has to pass on two counts: its handler hangs on a red dot node, and its
 * own active flag matches its node's number.
 */
using Ironvale.Playtest;
using static Ironvale.Game.PlayerContext;

namespace Ironvale.Game.Tests;

/// <summary>
/// A screen that closes lets go of its badges, and the screens shown afterwards, a page kept and shown again among
/// them, show and follow their red dots as before.
/// </summary>
public sealed class BadgesAfterClosingTests : IDisposable
{
    readonly GameDriver game = new(new() { Save = PreparedSave.Late, Language = SystemLanguage.English });

    static Config Tables => ConfigHandle.Config;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The badges with a key, on the screens that are open, that their red dot does not tell or that show otherwise
    /// than it counts.
    /// </summary>
    static List<string> Astray()
    {
        // A node without listeners has a null delegate, hence the empty list. The target of a
        // handler is the object it belongs to, and OfType drops handlers that are static or belong
        // to something else.
        var told = RedDotHandle
            .RedDotManager.Nodes.Values.SelectMany(node => node.OnPointNumChange?.GetInvocationList() ?? [])
            .Select(callback => callback.Target)
            .OfType<RedDotUIItem>()
            .ToHashSet();
        // Inactive badges are searched too, since one whose count is 0 is meant to be hidden. A
        // bound badge that is hidden at PointNum 2, or shown at 0, is listed; keys without a node
        // are passed over.
        return
        [
            .. Enum.GetValues<UIType>()
                .SelectMany(UIManager.GetAllActiveUI<UIBehaviour>)
                .SelectMany(page => page.Node.GetComponentsInChildren<RedDotUIItem>(includeInactive: true))
                .Where(badge => !string.IsNullOrEmpty(badge.key) && RedDotHandle.FindNode(badge.key) != null)
                .Where(badge =>
                    !told.Contains(badge) || badge.Node.ActiveSelf != RedDotHandle.FindNode(badge.key).PointNum > 0
                )
                .Select(badge => $"{badge.Node.Path} ({badge.key})"),
        ];
    }

    void Check(string when)
    {
        // Badges are judged only once the game has settled and two more frames have run, so a
        // passing state between two screens is not reported.
        game.Settle();
        game.Step(2);
        var astray = Astray();
        Assert.True(astray.Count == 0, $"{when}: {string.Join("; ", astray.Take(8))}");
    }

    void Tab(MainBottomButton tab)
    {
        BottomMenuLogic.JumpTo(tab);
        game.Settle();
        game.Step(2);
    }

    void OpenAndClose<TView>(UIType type, Action<TView> fill)
        where TView : UIBaseRef
    {
        // Set in the callback, as the view may arrive some frames after the call; closing has to
        // wait for it.
        TView shown = null;
        Panels.Open<TView>(
            type,
            view =>
            {
                shown = view;
                fill(view);
            }
        );
        game.WaitFor(() => shown != null);
        game.Run(0.6f);
        shown.baseLogic.ClosePlane(true);
        game.Run(0.6f);
    }

    [Fact]
    public void The_shop_shown_again_shows_and_follows_its_chests_dots()
    {
        var box = Tables.GetShopByid(Tables.GetConsts().Box1ShopId);
        var key = box.Cost[0];
        Check("in the hall");
        Tab(MainBottomButton.Shop);
        Check("in the shop");
        Tab(MainBottomButton.Hall);
        Check("back in the hall");
        // Goes round by other pages first, so that the shop stays away for more than one change of
        // tab before it returns.
        foreach (var other in new[] { MainBottomButton.Role, MainBottomButton.Talent, MainBottomButton.Hall })
            Tab(other);
        Tab(MainBottomButton.Shop);
        Check("in the shop again");

        var shop = game.View<StorePanelRef>();
        // Three times the price is enough for the dot even if the save held no keys.
        BackpackHandle.AddItem(BackPackType.Item, key.id, key.num * 3);
        RedDotHandle.UpdateAllNode();
        Assert.True(shop.Box1.BuyDot.Node.ActiveSelf, "the key's dot once keys are held");
        Check("with keys");
        // Removes the whole count and not just what was added: with 2 keys in the save and 3
        // added, all 5 go.
        BackpackHandle.RemoveItemByType(Amount((ConsumableID)key.id, BackpackHandle.GetItemCountByType(key)));
        RedDotHandle.UpdateAllNode();
        Assert.False(shop.Box1.BuyDot.Node.ActiveSelf, "the key's dot once none are held");
        Check("without keys");
    }

    [Fact]
    public void Pop_ups_opened_and_closed_over_the_hall_leave_its_badges_bound()
    {
        OpenAndClose<SetPlaneRef>(UIType.SetPlane, view => view.logic.SetData());
        OpenAndClose<TaskPanelRef>(UIType.TaskPanel, view => view.logic.SetData(TaskType.DayTask));
        OpenAndClose<PassPanelRef>(UIType.PassPanel, view => view.logic.SetData(-1));
        OpenAndClose<LevelAwardPanelRef>(UIType.LevelAwardPanel, view => view.logic.SetData(-1));
        OpenAndClose<IdlePanelRef>(UIType.IdlePanel, view => view.logic.SetData());
        OpenAndClose<SevenTaskRef>(UIType.SevenTask, view => view.logic.SetData(true));
        OpenAndClose<EndlessModeLevelRef>(UIType.EndlessModeLevel, view => view.logic.SetData(true));
        OpenAndClose<FunctionUnlockedRef>(
            UIType.FunctionUnlocked,
            view => view.logic.SetData([FunctionUnlockedType.Challenge], null, false, false)
        );
        Check("after the pop-ups");
        // And the same pop-ups taken again from the manager's kept pages.
        OpenAndClose<IdlePanelRef>(UIType.IdlePanel, view => view.logic.SetData());
        OpenAndClose<SevenTaskRef>(UIType.SevenTask, view => view.logic.SetData(true));
        // Left open, unlike the others, so that the check also covers the badges on a panel that
        // is shown for the second time.
        Panels.Open<TaskPanelRef>(UIType.TaskPanel, view => view.logic.SetData(TaskType.DayTask));
        game.View<TaskPanelRef>();
        Check("with the task panel shown again");
    }

    [Fact]
    public void After_fights_and_a_change_of_language_the_hall_s_badges_follow_their_dots()
    {
        for (int fight = 0; fight < 2; fight++)
        {
            game.StartFight();
            game.Run(1);
            game.Fight.Pause();
            Global.Instance.EndFight();
            game.Settle();
            game.View<MainPanelRef>();
            Check($"after fight {fight + 1}");
            Tab(MainBottomButton.Role);
            Check($"on the role page after fight {fight + 1}");
            Tab(MainBottomButton.Hall);
        }
        var main = game.View<MainPanelRef>();
        // The English text is the yardstick: the text must differ under Chinese, both at once and
        // after a change of tab, and match again when English is back.
        string before = main.signInText.Value;
        SettingHandle.SetLanguage(SystemLanguage.ChineseSimplified);
        game.Step(2);
        Assert.NotEqual(before, main.signInText.Value);
        Check("after a change of language");
        Tab(MainBottomButton.Shop);
        Tab(MainBottomButton.Hall);
        Check("in the hall shown again in the new language");
        Assert.NotEqual(before, game.View<MainPanelRef>().signInText.Value);
        SettingHandle.SetLanguage(SystemLanguage.English);
        game.Step(2);
        Assert.Equal(before, game.View<MainPanelRef>().signInText.Value);

        // A dot that lights while the hall is shown.
        PlayerFixture.GrantPiece(5104);
        RedDotHandle.UpdateAllNode();
        // The buttons are listed from 0, while the enum's value for the same tab is one higher.
        Assert.True(game.View<BottomMenuRef>().menuButtonList[(int)MainBottomButton.Role - 1].RedDot.Node.ActiveSelf);
        Check("after a new piece");
        Tab(MainBottomButton.Role);
        Check("on the role page with a new piece");
    }

    [Fact]
    public void List_items_scrolled_away_and_back_and_shown_again_follow_their_dots()
    {
        for (int opening = 0; opening < 2; opening++)
        {
            PassPanelRef pass = null;
            Panels.Open<PassPanelRef>(UIType.PassPanel, view => (pass = view).logic.SetData(-1));
            game.WaitFor(() => pass != null);
            game.Run(0.6f);
            Check($"in the pass, opening {opening + 1}");
            // Going to the last level and back makes the list take its items away and bind them
            // anew.
            pass.infiniteScrollRectUI.MoveTo(Tables.BattleLv.Count - 1);
            game.Step(3);
            Check("at the pass's end");
            pass.infiniteScrollRectUI.MoveTo(0);
            game.Step(3);
            Check("at the pass's start");
            pass.logic.ClosePlane(true);
            game.Run(0.6f);
        }
        // Granted before the page is shown, so that its list is long enough to be moved to 29 and
        // back.
        for (int i = 0; i < 30; i++)
            PlayerFixture.GrantPiece(5104);
        RedDotHandle.UpdateAllNode();
        Tab(MainBottomButton.Role);
        var role = game.View<RolePlaneRef>();
        Check("on the role page");
        role.scrollRect.MoveTo(29);
        game.Step(3);
        role.scrollRect.MoveTo(0);
        game.Step(3);
        Check("on the role page scrolled back");
        // Only a cell that is active all the way up can take the click.
        var cell = role.scrollRect.Node.GetComponentsInChildren<EqItemRef>().First(item => item.Node.ActiveInHierarchy);
        game.Click(cell.clickButton);
        game.View<EqDetailRef>().logic.ClosePlane(true);
        game.Run(0.6f);
        Check("with a piece looked at");
        Tab(MainBottomButton.Hall);
        Tab(MainBottomButton.Role);
        Check("on the role page shown again");
    }
}
