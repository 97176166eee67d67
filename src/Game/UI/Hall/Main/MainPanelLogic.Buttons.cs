/*
 * Wires the main page's buttons to their panels and decides which of them are in view. Start
 * attaches the clicks, mostly through Link, which opens a panel and fills its view. UpButton shows
 * or hides buttons from unlocks, purchases and pack offers, and has to run again for a change in
 * these to be seen. The chapter flow shares levelDefine: ShowChapter stores the choice,
 * RemovePhysicalStrength prices it and FightOnClick passes it on.
 */
using static Ironvale.Game.LocalizedTextManager;
using static Ironvale.Game.PlayerContext;

namespace Ironvale.Game;

// Which buttons show, and where each of them leads.
public sealed partial class MainPanelLogic
{
    /// <summary>Lets a ladder of rewards open at the rung that suits the player.</summary>
    const int AnyLevel = -1;

    /// <summary>The revival pack stays due until its pop-up has loaded, and must not be opened twice meanwhile.</summary>
    bool isRevivalPackOpening;

    /// <summary>Opens the growth fund, unless it is open, with the currencies in view above it.</summary>
    public static void OpenGrowthFund()
    {
        if (UIManager.GetActiveUI<LevelAwardPanelRef>(UIType.LevelAwardPanel) != null)
            return;
        Panels.Open<LevelAwardPanelRef>(
            UIType.LevelAwardPanel,
            view =>
            {
                // With -1 the panel scrolls to -1 plus the number of leading levels that are fully
                // claimed: 4 of them give index 3, which is level 4, the last one done.
                view.logic.SetData(AnyLevel);
                // Done once the panel is there, since the last sibling is drawn on top; the bar
                // may be absent.
                var topBar = UIManager.GetActiveUI<TopMenuRef>(UIType.TopMenu);
                if (topBar != null)
                    topBar.Node.SetAsLastSibling();
            }
        );
    }

    public override void Start()
    {
        base.Start();
        viewRef.fightButton.AddOnClickListener(FightOnClick);
        viewRef.chapterButton.AddOnClickListener(ChapterOnClick);
        viewRef.signInButton.AddOnClickListener(SignInOnClick);
        viewRef.hangUpButton.AddOnClickListener(HangUpOnClick);
        viewRef.growthfundButton.AddOnClickListener(OpenGrowthFund);

        Link<SetPlaneRef>(viewRef.setButton, UIType.SetPlane, view => view.logic.SetData());
        Link<PassPanelRef>(viewRef.passButton, UIType.PassPanel, view => view.logic.SetData(AnyLevel));
        Link<TaskPanelRef>(viewRef.taskButton, UIType.TaskPanel, view => view.logic.SetData(TaskType.DayTask));
        Link<SevenTaskRef>(viewRef.seventaskButton, UIType.SevenTask, view => view.logic.SetData(true));
        Link<BackPackPanelRef>(viewRef.backpackButton, UIType.BackPackPanel, view => view.logic.SetData());
        Link<LevelRewardRef>(viewRef.chapterBoxButton, UIType.LevelReward, view => view.logic.SetData());
        Link<EndlessModeLevelRef>(viewRef.endlessModeButton, UIType.EndlessModeLevel, view => view.logic.SetData(true));
        Link<GashaponPlaneRef>(viewRef.gashaponButton, UIType.GashaponPlane, view => view.logic.SetData(true));
        Link<FirstChargeRewardRef>(
            viewRef.noviceGiftPackButton,
            UIType.FirstChargeReward,
            view => view.logic.SetData()
        );
        Link<NoviceGiftPackPayRef>(
            viewRef.payNoviceGiftPackButton,
            UIType.NoviceGiftPackPay,
            view => view.logic.SetData(null)
        );

        LinkPack(viewRef.goldGiftPackButton, ShopType.GoldBag);
        LinkPack(viewRef.physicalGiftPackButton, ShopType.PhysicalBag);
        LinkPack(viewRef.diamondGiftPackButton, ShopType.DiamondBag);
        LinkPack(viewRef.resurrectionCoinGiftPackButton, ShopType.ReBag);
        LinkPack(viewRef.removeADButton, ShopType.DeleteAd);

        // Nothing is checked at the click, so a locked function is closed off by UpButton hiding
        // its button.
        static void Link<TView>(UIButton button, UIType panel, Action<TView> fill)
            where TView : UIBaseRef => button.AddOnClickListener(() => Panels.Open(panel, fill));

        // The five packs share one panel, and the type given here tells it which to show.
        static void LinkPack(UIButton button, ShopType pack) =>
            Link<GoldGiftPackRef>(button, UIType.GoldGiftPack, view => view.logic.SetData(pack));
    }

    public void UpButton()
    {
        Show(viewRef.hangUpButton, Has(FunctionUnlockedType.Idle));
        Show(viewRef.taskButton, Has(FunctionUnlockedType.Task));
        Show(viewRef.passButton, Has(FunctionUnlockedType.Pass));
        Show(viewRef.endlessModeButton, Has(FunctionUnlockedType.Endless));
        Show(viewRef.signInButton, Has(FunctionUnlockedType.SignIn));
        Show(viewRef.growthfundButton, Has(FunctionUnlockedType.GrowthFund));
        Show(viewRef.gashaponButton, Has(FunctionUnlockedType.Egg));
        Show(viewRef.seventaskButton, Has(FunctionUnlockedType.SevenTask));
        Show(viewRef.removeADButton, !PlayerHandle.GetRemoveAds());
        // Unlike the plain unlocks above, this offer also ends: once its reward is received, the
        // button goes.
        Show(
            viewRef.noviceGiftPackButton,
            Has(FunctionUnlockedType.NoviceGiftPack) && !PlayerHandle.IsReceiveFirstChargeReward()
        );
        Show(
            viewRef.payNoviceGiftPackButton,
            Has(FunctionUnlockedType.NoviceGiftPackPay) && !PlayerHandle.IsBuyNoviceGiftPack()
        );
        // A pack counts as on offer while there is gift data to show for it; null hides the
        // button.
        Show(viewRef.goldGiftPackButton, IsOnOffer(ShopType.GoldBag));
        Show(viewRef.physicalGiftPackButton, IsOnOffer(ShopType.PhysicalBag));
        Show(viewRef.diamondGiftPackButton, IsOnOffer(ShopType.DiamondBag));
        Show(viewRef.resurrectionCoinGiftPackButton, PlayerHandle.IsShowResurrectionCoinGiftButton());
        OfferRevivalPack();
        // Comes after the Show calls, so that it sees their result. ActiveSelf is a child's own
        // flag and ignores the parent; a test of the whole hierarchy would fail for every child
        // once the list is hidden, and the list could never return.
        viewRef.leftList.SetActive(viewRef.leftList.Children.Any(child => child.ActiveSelf));

        static void Show(UIButton button, bool isShown) => button.Node.SetActive(isShown);
        static bool Has(FunctionUnlockedType function) => PlayerHandle.IsFunctionUnlocked(function);
        static bool IsOnOffer(ShopType pack) => MaterialGiftHandle.GetShowGiftData(pack) != null;
    }

    public void FightOnClick()
    {
        if (RemovePhysicalStrength())
            Panels.Open<RoleChoiceRef>(
                UIType.RoleChoice,
                view => view.logic.SetData(levelDefine.id, LevelMode.MainLine)
            );
    }

    /// <summary>True when the chapter's stamina can be paid. It is not taken until the fight starts.</summary>
    public bool RemovePhysicalStrength()
    {
        // Priced from the first entry of the chapter's energy, so levelDefine must be set and that
        // list not empty.
        var cost = Amount(ConsumableID.PhysicalStrength, levelDefine.energy[0]);
        if (BackpackHandle.IsEnoughReturnBool(cost))
            return true;
        ToolControler.PropNotEnoughTip(cost);
        return false;
    }

    static void SignInOnClick() => Panels.Open<SignInPanelRef>(UIType.SignInPanel, view => view.logic.SetData());

    static void HangUpOnClick()
    {
        // Read the result, not the name: true opens the panel, and false names the level to clear
        // first.
        if (IdleHandle.IsLockd())
            Panels.Open<IdlePanelRef>(UIType.IdlePanel, view => view.logic.SetData());
        else
            ToolControler.BannerTip(ReplacementKey($"[通关][{Tables.GetLevelByid(Consts.IdleLockID).name}][解锁]"));
    }

    void ChapterOnClick() =>
        Panels.Open<LevelChoiceRef>(UIType.LevelChoice, view => view.logic.SetData(true, levelDefine, ShowChapter));

    void ShowChapter(LevelDefine chapter)
    {
        // Null leaves the present chapter and its display as they are.
        if (chapter == null)
            return;
        // Stored before the redraw; the next stamina check and fight use this chapter.
        levelDefine = chapter;
        UpLevel();
    }

    void OfferRevivalPack()
    {
        // A running guide holds the pop-up back; nothing is queued, as the next UpButton asks
        // again.
        if (isRevivalPackOpening || NoviceGHandle.IsHaveeNG() || !PlayerHandle.IsOpenResurrectionCoinGift())
            return;
        isRevivalPackOpening = true;
        Panels.Open<GoldGiftPackRef>(
            UIType.GoldGiftPack,
            view =>
            {
                view.logic.SetData(ShopType.ReBag);
                // Cleared after the view is filled; from here on a later UpButton may open the
                // pack again if it is still due.
                isRevivalPackOpening = false;
            }
        );
    }
}
