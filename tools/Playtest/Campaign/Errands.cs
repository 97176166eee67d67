namespace Ironvale.Playtest;

/// <summary>What a player does in the hall between fights. This file: finding the way.</summary>
sealed partial class Errands(GameDriver game, GuideFollower guide)
{
    const int MostPopUps = 30;

    /// <summary>The panel in front of the hall's pages, if any.</summary>
    UIBaseRef Front =>
        game.All<UIBaseRef>()
            .LastOrDefault(panel =>
                panel
                    is not (
                        MainPanelRef
                        or StorePanelRef
                        or RolePlaneRef
                        or ChallengeModeRef
                        or EvolutionPanelRef
                        or TopMenuRef
                        or BottomMenuRef
                    )
            );

    public void GoHome() => OpenTab<MainPanelRef>(MainBottomButton.Hall);

    public TPage OpenTab<TPage>(MainBottomButton tab)
        where TPage : UIBaseRef
    {
        // The guide may have a word to say on arrival, and lead elsewhere.
        for (int left = MostPopUps; ; left--)
        {
            CloseDownTo(null);
            if (game.IsOpen<TPage>())
                return game.View<TPage>();
            Failure.Unless(left > 0, $"The {tab} tab does not open.");
            game.Click<BottomMenuRef>(bar => bar.menuButtonList[(int)tab - 1].button);
            game.Run(1);
        }
    }

    /// <summary>Opens a panel from the home page. Null while its button is not shown yet.</summary>
    public TView Open<TView>(Func<MainPanelRef, UIButton> button)
        where TView : UIBaseRef
    {
        GoHome();
        if (!button(game.View<MainPanelRef>()).Node.ActiveInHierarchy)
            return null;
        game.Click(button);
        var view = game.View<TView>();
        CloseDownTo(view);
        return view;
    }

    /// <summary>Hears the guide out, and closes whatever is in front of a panel, or of the page.</summary>
    void CloseDownTo(UIBaseRef kept)
    {
        for (int left = MostPopUps; ; left--)
        {
            game.Settle();
            if (guide.IsGuiding)
                guide.Follow();
            else if (Front is var front && (front == null || front == kept))
                return;
            else if (WayOut(front) is { } button && game.CanClick(button))
                game.Click(button);
            else
                game.TapAnew(GuideFollower.BlankSpot);
            Failure.Unless(left > 0, "The pop-ups do not close.");
        }
    }

    static UIButton WayOut(UIBaseRef panel) =>
        panel switch
        {
            OpenBoxPanelRef chest => chest.tsButton.Node.ActiveInHierarchy ? chest.tsButton : chest.closeButton,
            GashaponPlaneRef machine => machine.closeButton,
            EqComposeRef forge => forge.closeButton,
            EqComposeSuccessRef result => result.sureButton,
            EndlessModeLevelRef endless => endless.backButton,
            _ => panel.returnButton,
        };
}
