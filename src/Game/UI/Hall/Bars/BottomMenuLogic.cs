/*
 * Switches the hall between the pages of its tabs. A click enters at OpenOnClick, while JumpTo and
 * SetData enter at MenuSwitching, and both lead to MainMenuOnClick, which starts the slide and the
 * loading of the page together. ShowPage hangs the loaded page in its slot on the strip and fills
 * it, and the end of the slide closes the page before. A running slide or a load under way turns
 * further choices away.
 */
namespace Ironvale.Game;

/// <summary>Opens the page of the chosen tab, and closes the one before once it has slid out of sight.</summary>
public sealed partial class BottomMenuLogic : UIBaseLogic<BottomMenuRef>
{
    /// <summary>Leaves the shop's page where it opens by itself.</summary>
    public const int NoValue = -100;

    static readonly Color LockedTint = Color.Hex("#3A3A3A");

    /// <summary>
    /// The rows follow the order of MainBottomButton, because PlaceOf turns a tab into an index for
    /// this table, for the tab buttons and for the slots of the strip alike.
    /// </summary>
    static readonly (MainBottomButton Tab, UIType Page, string RedDot)[] Tabs =
    [
        (MainBottomButton.Shop, UIType.StorePanel, RD_Hall_Store.StaticGetKey()),
        (MainBottomButton.Role, UIType.RolePanel, RD_Hall_Equip.StaticGetKey()),
        (MainBottomButton.Hall, UIType.MainPanel, RD_Hall_Fight.StaticGetKey()),
        (MainBottomButton.Challenge, UIType.ChallengeMode, RD_Hall_Challenge.StaticGetKey()),
        (MainBottomButton.Talent, UIType.EvolutionPanel, RD_Hall_Talent.StaticGetKey()),
    ];

    public UIMenuType nowMenuType;

    /// <summary>The tab whose page is shown.</summary>
    public MainBottomButton menuLastIndex;

    /// <summary>Where the shop's page is to scroll when it next opens.</summary>
    int tempValue = NoValue;

    /// <summary>A page is being loaded.</summary>
    bool isOpening;

    /// <summary>Switches to a tab without a slide, if the bar is there.</summary>
    public static void JumpTo(MainBottomButton tab, int value = NoValue)
    {
        // Without an open bar the request is dropped, along with its value.
        var bar = UIManager.GetActiveUI<BottomMenuRef>(UIType.BottomMenu);
        if (bar != null)
            bar.logic.MenuSwitching(UIMenuType.Main_Menu, tab, false, TurnAnimType.QuickJump_type, value);
    }

    public void SetData(bool isInit, TurnAnimType type)
    {
        if (isInit)
        {
            // Has to come before the switch below, since the slide heads for the slot positions
            // that are set here.
            MainMenuAdaptive(PlaceOf(MainBottomButton.Hall));
            AddListenerButton();
        }
        MenuSwitching(UIMenuType.Main_Menu, MainBottomButton.Hall, isInit, type, NoValue);
    }

    public override void OnClose() => viewRef.Dispose();

    // The pages hang in the bar, so they cannot stay open without it.
    public override void OnDispose()
    {
        EndAnim();
        foreach (var (_, page, _) in Tabs)
            UIManager.CloseAll(page);
        base.OnDispose();
    }

    /// <param name="value">For the shop, where to scroll to.</param>
    public void MenuSwitching(UIMenuType menuType, MainBottomButton index, bool isInit, TurnAnimType type, int value)
    {
        // Each call overwrites what an earlier one left, so a switch without a value also clears
        // an old scroll position.
        tempValue = value;
        // nowMenuType starts as None, so the first switch to the main menu passes through here,
        // and that is what first writes the tabs' names.
        if (menuType != nowMenuType)
        {
            nowMenuType = menuType;
            CloseAllPlane(menuType);
            EndAnim();
            UpButton(false);
        }
        if (menuType != UIMenuType.Main_Menu)
            return;
        // A slide left running would carry the strip on to its own page, and close the one asked for here.
        turnAnim?.Complete();
        // With None as the last tab, the hall is opened even if it was the one shown, and the
        // slide has no earlier page to close.
        if (isInit)
            menuLastIndex = MainBottomButton.None;
        OpenOnClick(index, type);
    }

    public void OpenOnClick(MainBottomButton index, TurnAnimType type)
    {
        // A locked tab only shows the banner; the current page and the tab state stay as they are.
        if (IsLocked(index))
            ToolControler.BannerTip(LocalizedTextManager.Translation("此功能未解锁2"));
        else if (nowMenuType == UIMenuType.Main_Menu)
            MainMenuOnClick(index, type);
    }

    public void MainMenuOnClick(MainBottomButton index, TurnAnimType type)
    {
        // Such a choice is dropped, not queued.
        if (index == menuLastIndex || isPlayTurnAnim || isOpening)
            return;
        // Takes the old menuLastIndex, so it must run before the next line replaces it; otherwise
        // the slide would end by closing the page that was just opened.
        MenuMoveAnim(menuLastIndex, index, type, changeLayerTime);
        (isOpening, menuLastIndex) = (true, index);
        var opening = UIManager.Open<UIBaseRef>(Tabs[PlaceOf(index)].Page);
        // Without this, a failed load would leave isOpening set, and every later choice of a tab
        // would be turned away.
        opening.Failed += () => isOpening = false;
        opening.Completed += page => ShowPage(index, page);
    }

    public void MainMenuCloseOnClick(MainBottomButton tab)
    {
        // None has no row: its place would be -1, outside the table.
        var page = tab == MainBottomButton.None ? null : UIManager.GetActiveUI<UIBaseRef>(Tabs[PlaceOf(tab)].Page);
        if (page != null)
            page.baseLogic.ClosePlane(true);
    }

    /// <summary>Closes the page of every tab.</summary>
    public void CloseAllPlane(UIMenuType menuType)
    {
        // Tabs without an open page are passed over by MainMenuCloseOnClick, so all of them can be
        // asked.
        if (menuType == UIMenuType.Main_Menu)
            foreach (var (tab, _, _) in Tabs)
                MainMenuCloseOnClick(tab);
    }

    /// <summary>Writes the tabs' names, and shows which are locked.</summary>
    public void UpButton(bool isInit)
    {
        if (nowMenuType != UIMenuType.Main_Menu)
            return;
        foreach (var (tab, _, _) in Tabs)
        {
            var item = ItemOf(tab);
            LocalizedTextManager.TranslationLasting(item.titleText, $"[主界面按钮文本{(int)tab}]");
            item.unLockRoot.SetActive(IsLocked(tab));
            item.icon.Color = IsLocked(tab) ? LockedTint : Color.White;
        }
    }

    public void AddListenerButton()
    {
        foreach (var (tab, _, redDot) in Tabs)
        {
            // The lock is checked at the click, so a tab that is unlocked later works without
            // being bound again.
            ItemOf(tab).button.AddOnClickListener(() => OpenOnClick(tab, TurnAnimType.Click_Type));
            ItemOf(tab).RedDot.BindNodeEvent(redDot);
        }
    }

    /// <summary>
    /// Shop, which is 1, has place 0, and Talent, which is 5, has place 4. None must not be passed.
    /// </summary>
    static int PlaceOf(MainBottomButton tab) => (int)tab - 1;

    static bool IsLocked(MainBottomButton tab) =>
        tab == MainBottomButton.Challenge && !PlayerHandle.IsFunctionUnlocked(FunctionUnlockedType.Challenge);

    BottomItemRef ItemOf(MainBottomButton tab) => viewRef.menuButtonList[PlaceOf(tab)];

    void ShowPage(MainBottomButton tab, UIBaseRef page)
    {
        isOpening = false;
        // The bar can go away while a page is loading. OnDispose has run by then, so the late page
        // is disposed here instead of being hung on a strip that is gone.
        if (isDisposed)
        {
            page.Dispose();
            return;
        }
        // The slot already lies at its tab's place on the strip, so the page sits at zero within
        // it and moves along with the strip.
        page.Node.SetParent(viewRef.moveRoot.GetChild(PlaceOf(tab)), keepWorldPose: false);
        (page.Node.LocalPosition, page.Node.LocalScale) = (Vector2.Zero, Vector2.One);
        page.baseLogic.OpenPlane(true);
        Fill(page);
    }

    void Fill(UIBaseRef page)
    {
        // Each page's SetData takes its own arguments, hence a case for each type. The page of a
        // new tab needs one too, or it opens unfilled.
        switch (page)
        {
            case StorePanelRef shop:
                shop.logic.SetData(true);
                // Zero is a real position, which is why NoValue stands for none. The value is used
                // once and then cleared, so that a later click on the tab does not scroll there
                // again.
                if (tempValue != NoValue)
                    shop.logic.UpPro(tempValue);
                tempValue = NoValue;
                break;
            case RolePlaneRef heroes:
                heroes.logic.SetData(true, RolePlaneType.LookEq, false);
                break;
            case MainPanelRef home:
                home.logic.SetData(true);
                RedDotHandle.OnEnterLobby();
                break;
            case ChallengeModeRef challenges:
                challenges.logic.SetData(true);
                break;
            case EvolutionPanelRef talents:
                talents.logic.SetData();
                break;
        }
    }
}

[KernelIEnumerator]
sealed class BottomMenuLogicStart() : StartSystem<BottomMenuLogic>(x => x.Start());
