namespace Ironvale.Playtest;

/// <summary>Does what the guide asks, knowing only what it shows: the hand, the move hint, or a pop-up to close.</summary>
public sealed class GuideFollower(GameDriver game)
{
    /// <summary>Long enough for a page to have slid in.</summary>
    const float ReadingSeconds = 0.45f;

    /// <summary>No dialog reaches this far down.</summary>
    public static readonly Vector2 BlankSpot = new(Screen.Width / 2f, 40);

    /// <summary>True while a step runs, or the overlay is in the way.</summary>
    public bool IsGuiding =>
        Overlay != null
        && (NoviceGHandle.IsHaveeNG() || IsShown(Overlay.guidanceMask) || IsShown(Overlay.clickAllButton));

    static NoviceGuidanceUIRef Overlay => NoviceGHandle.noviceGuidanceUIRef;

    bool ShowsPopUp =>
        game.IsOpen<RoleUnlockPopRef>()
        || game.IsOpen<GuidingRewardPopRef>()
        || game.IsOpen<NoviceGiftPackPayRef>()
        || game.All<FunctionUnlockedRef>().Exists(view => IsShown(view.closeButton));

    /// <summary>True when the guide waits for the player.</summary>
    public bool IsAsking =>
        IsGuiding
        && !game.IsBusy
        && (Overlay.hand.ActiveSelf || Overlay.moveTipRoot.ActiveSelf || Overlay.continueTip.ActiveSelf || ShowsPopUp);

    /// <summary>Goes on until the guide lets the player be.</summary>
    public void Follow()
    {
        float deadline = Clock.UnscaledTime + 60;
        while (IsGuiding)
        {
            if (Clock.UnscaledTime > deadline)
                throw new PlaytestException($"The guide is stuck at step {Overlay.logic.nowguideDefine.id}.");
            Act();
        }
    }

    /// <summary>Answers the guide once, or waits a frame for it.</summary>
    public void Act()
    {
        game.Steer(Vector2.Zero);
        if (!IsAsking)
        {
            game.Step();
            return;
        }
        game.Run(ReadingSeconds);
        if (Overlay.moveTipRoot.ActiveSelf)
            game.Drag(Overlay.moveTipRoot.ScreenCenter(), Screen.Size / 2);
        else
            game.TapAnew(Overlay.hand.ActiveSelf ? Overlay.hand.ScreenCenter() : BlankSpot);
    }

    static bool IsShown(NodeComponent widget) => widget.Node.ActiveSelf;
}
