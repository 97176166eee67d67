using static Ironvale.Game.LocalizedTextManager;

namespace Ironvale.Game;

// The steps of the hall that are more than a frame round a widget.
public sealed partial class NoviceGuidanceUILogic
{
    void TapTab(MainBottomButton tab)
    {
        var button = Open<BottomMenuRef>(UIType.BottomMenu).menuButtonList[(int)tab - 1].button;
        Frame(button, shift: new(0, -10), growth: new(-10, -10));
        OpenAppointClickEndNG();
    }

    void HighlightFirstTotal()
    {
        Tap(Heroes.attributeList.GetChild(0));
        SetMaskTouck(false);
    }

    void PresentNewHeroes()
    {
        var heroes = PlayerHandle.CheckUnlockRole();
        if (heroes.Count == 0)
            EndNovicG();
        else
            Show<RoleUnlockPopRef>(UIType.RoleUnlockPop, view => view.logic.SetData(heroes, EndNovicG));
    }

    void Encourage(GuideDefine step) =>
        Show<GuidingRewardPopRef>(
            UIType.GuidingRewardPop,
            view =>
                view.logic.SetData(
                    Translation("弹出第一次失败激励弹窗标题"),
                    Translation(step.DES),
                    step.Reward,
                    EndNovicG
                )
        );

    static void OpenSignIn() => Panels.Open<SignInPanelRef>(UIType.SignInPanel, view => view.logic.SetData());

    void OfferStarterPack()
    {
        if (PlayerHandle.IsFunctionUnlocked(FunctionUnlockedType.NoviceGiftPackPay))
        {
            EndNovicG();
            return;
        }
        PlayerHandle.FunctionUnlocked(FunctionUnlockedType.NoviceGiftPackPay);
        Show<NoviceGiftPackPayRef>(UIType.NoviceGiftPackPay, view => view.logic.SetData(EndNovicG));
        MainPanelLogic.UpButtonIfOpen();
    }

    /// <summary>The step is done once the pack is framed, and a click on the pack only takes the frame away.</summary>
    void ShowNewestPack()
    {
        var shop = Open<StorePanelRef>(UIType.StorePanel);
        OpenSkipClick(null);
        stepTimer = Timer.Add(0.2f, TimerType.Scaled, () => Attempt(FramePack));
        Timer.Add(0.3f, TimerType.Scaled, () => StorePanelLogic.IfOpen(ScrollToLastPack));

        void FramePack()
        {
            CloseSkipClick();
            var pack = shop.chapterGiftPackContent.GetComponentsInChildren<GiftPackStoreItemRef>().LastOrDefault();
            Frame(pack == null ? null : pack.butBG, gap: 300);
            SetMaskTouck(false);
            OpenAppointClickEndNG(CloseNovicGuidaUI, passesOn: false);
            EndNovicG(isCloseUI: false, isTriggerNovicG: true);
        }

        static void ScrollToLastPack(StorePanelLogic open) =>
            open.viewRef.chapterGiftPackScrollRect.HorizontalPosition = 1;
    }

    void UnlockDailyRewards()
    {
        TaskHandle.OpenSevenTask();
        Unlock([FunctionUnlockedType.Idle, FunctionUnlockedType.SignIn]);
    }

    /// <param name="unsaved">A function whose unlock is left for the next one of the step to write.</param>
    void Unlock(
        List<FunctionUnlockedType> functions,
        bool isNpc = false,
        bool isClick = false,
        FunctionUnlockedType? unsaved = null
    )
    {
        // A step that was interrupted runs again. Its last unlock is written however, or a crash could lose it while
        // the step counts as done.
        var locked = functions.Where(function => !PlayerHandle.IsFunctionUnlocked(function)).ToList();
        foreach (var function in locked)
            PlayerHandle.FunctionUnlocked(function, isNeedSave: function != unsaved || function == locked[^1]);
        Show<FunctionUnlockedRef>(
            UIType.FunctionUnlocked,
            view => view.logic.SetData(functions, EndNovicG, isNpc, isClick)
        );
    }

    /// <summary>Opens a pop-up that ends the step when it closes.</summary>
    void Show<TView>(UIType popUp, Action<TView> fill)
        where TView : UIBaseRef
    {
        var opening = UIManager.Open<TView>(popUp);
        opening.Failed += GiveUp;
        opening.Completed += view =>
        {
            view.baseLogic.OpenPlane(true);
            Attempt(() => fill(view));
        };
    }
}
