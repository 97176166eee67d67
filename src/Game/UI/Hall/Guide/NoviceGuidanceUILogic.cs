namespace Ironvale.Game;

/// <summary>Performs the guide's steps on screen. This file: a step's life, and the parts of the overlay.</summary>
public sealed partial class NoviceGuidanceUILogic : WorkBehaviour
{
    /// <summary>Lets the screen that started a step finish its layout.</summary>
    const float SecondsBeforeStep = 0.1f;

    /// <summary>The least room between the bubble and the edge of what it talks about.</summary>
    const float BubbleClearance = 60;

    public NoviceGuidanceUIRef viewRef;
    public Canvas uiCanvas;

    /// <summary>The step shown last.</summary>
    public GuideDefine nowguideDefine;

    /// <summary>The widget that is framed.</summary>
    public RectNode obj;

    /// <summary>The widget that the hand points at.</summary>
    RectNode pointedAt;

    /// <summary>Takes back what the step has done to other panels.</summary>
    Action release;
    long stepTimer;

    public void InitNovicGuidaUI()
    {
        CloseNovicGuidaUI();
        uiCanvas = viewRef.Node.GetComponentInParent<Canvas>();
    }

    public void IntoNovicGUI(GuideDefine step)
    {
        nowguideDefine = step;
        CloseNovicGuidaUI();
        // A stray click meanwhile could turn the page, or open a panel over what the step is about to frame.
        OpenSkipClick(null);
        Timer.Cancel(stepTimer);
        stepTimer = Timer.Add(SecondsBeforeStep, TimerType.UnscaledGametime, KuangNovicGUI);
    }

    /// <summary>Performs the step. One that cannot be performed is logged and ended, so that the guide goes on.</summary>
    public void KuangNovicGUI()
    {
        CloseNovicGuidaUI();
        Attempt(() => Perform(nowguideDefine));
    }

    public void Update()
    {
        if (!viewRef.guidanceMask.Node.ActiveSelf)
            return;
        if (IsOnScreen(obj))
            FollowTarget();
        else
        {
            Log.Warning($"Guide step {nowguideDefine.id} has lost its target.");
            GiveUp();
        }
    }

    public void EndNovicG() => EndNovicG(true, true);

    public void EndNovicG(bool isCloseUI, bool isTriggerNovicG) => NoviceGHandle.EndNovicG(isCloseUI, isTriggerNovicG);

    public void CloseNovicGuidaUI()
    {
        Release();
        viewRef.guidanceMask.Node.SetActive(false);
        viewRef.talkRoot.Node.SetActive(false);
        viewRef.moveTipRoot.SetActive(false);
        viewRef.hand.SetActive(false);
        CloseSkipClick();
        CloseAppointClick();
        SetMaskTouck(true);
        obj = pointedAt = null;
    }

    /// <summary>Catches every click. Without an action, they are only swallowed.</summary>
    public void OpenSkipClick(Action action)
    {
        var catcher = viewRef.clickAllButton;
        catcher.Node.SetActive(true);
        catcher.onClick.Clear();
        catcher.isSound = action != null;
        if (action != null)
            catcher.AddOnClickListener(action);
        viewRef.continueTip.SetActive(action != null);
    }

    public void CloseSkipClick()
    {
        viewRef.clickAllButton.Node.SetActive(false);
        viewRef.continueTip.SetActive(false);
    }

    public void OpenAppointClickEndNG() => OpenAppointClickEndNG(EndNovicG);

    /// <param name="passesOn">The framed widget gets the click as well.</param>
    public void OpenAppointClickEndNG(Action action, bool passesOn = true)
    {
        var catcher = viewRef.clickAppointButton;
        catcher.Node.SetActive(true);
        (catcher.isPassevent, catcher.isSound) = (passesOn, !passesOn);
        catcher.AddOnClickListener(() =>
        {
            // The catcher trails a moving widget by a frame.
            if (obj.ContainsScreenPoint(Input.PointerPosition))
                action();
        });
        PointAt(obj);
    }

    public void CloseAppointClick() => viewRef.clickAppointButton.Node.SetActive(false);

    /// <summary>Whether the mask keeps the pointer from everything outside its hole.</summary>
    public void SetMaskTouck(bool isBlocking) => viewRef.guidanceMask.IsOpenNotTouch(isBlocking);

    public void KuangButton(RectNode target, Vector2 posDeviation = default, Vector2 whDeviation = default)
    {
        if (!IsOnScreen(target))
            throw new InvalidOperationException(NoviceGuidanceMask.NoTargetError);
        obj = target;
        viewRef.guidanceMask.SetTarget(target, posDeviation, whDeviation);
    }

    /// <summary>Shows the step's words, if it has any, beside a widget.</summary>
    public void TalkText(RectNode target, float deviation, float maxW)
    {
        if (string.IsNullOrEmpty(nowguideDefine.DES))
            return;
        viewRef.talkRoot.Node.SetActive(true);
        viewRef.talkRoot.logic.TalkText(
            LocalizedTextManager.Translation(nowguideDefine.DES),
            target,
            uiCanvas,
            MathF.Max(deviation, target.Size.Y / 2 + BubbleClearance),
            maxW
        );
    }

    public override void OnDispose()
    {
        Timer.Cancel(stepTimer);
        Release();
        base.OnDispose();
    }

    // A closed panel waits in the cache, where it is still active.
    bool IsOnScreen(Node widget) =>
        widget != null && widget.ActiveInHierarchy && !widget.IsWithin(uiCanvas.Node.Find(Canvas.HiddenName));

    void PointAt(RectNode widget)
    {
        pointedAt = widget;
        viewRef.hand.SetActive(true);
        FollowTarget();
    }

    void FollowTarget()
    {
        // The widget's own box, not the hole: a click that ends the step must also reach the widget.
        var catcher = viewRef.clickAppointButton.RectNode;
        catcher.Position = obj.WorldRect.Center;
        catcher.Size = obj.WorldRect.Size / viewRef.RectNode.WorldRect.Size * viewRef.RectNode.Size;
        // Off the middle, so that the widget's words can still be read.
        if (pointedAt != null)
            viewRef.hand.Position = pointedAt.WorldRect.Center + new Vector2(0.3f * pointedAt.WorldRect.Width, 0);
    }

    void Release()
    {
        var undo = release;
        release = null;
        undo?.Invoke();
    }

    void Attempt(Action action)
    {
        try
        {
            action();
        }
        catch (Exception failure)
        {
            Log.Error($"Guide step {nowguideDefine.id} ({nowguideDefine.GuidanceSteps}) is skipped: {failure}");
            GiveUp();
        }
    }

    void GiveUp()
    {
        EndNovicG();
        // The mask that the step leaves up may wait for a screen that only the step would have opened.
        if (!NoviceGHandle.IsHaveeNG())
            CloseNovicGuidaUI();
    }
}

[KernelIEnumerator]
sealed class NoviceGuidanceUILogicUpdate() : UpdateSystem<NoviceGuidanceUILogic>(x => x.Update());
