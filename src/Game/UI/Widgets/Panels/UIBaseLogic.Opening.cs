/*
 * Plays a panel's opening and tells it when that is over. OpenPlane calls PlayOpenAnimation, which
 * raises the touch mask, starts the tweens for the view's animType and hangs FinishOpening on one
 * of them; that calls OnOpen and lowers the mask. OnDispose calls StopOpenAnimation, which ends
 * whatever still runs. The count of raised masks ties these paths together, so that each raise is
 * matched by one lowering.
 */
namespace Ironvale.Game;

// The open animation. Touches are masked while it plays, and it runs on through a pause.
public partial class UIBaseLogic
{
    /// <summary>True when the fade-in ignores the time scale.</summary>
    public bool isTimeScale = true;

    /// <summary>The opacity that the content gains at each tick of its fade-in.</summary>
    public float GroupAlphaAddValue = 0.1f;

    /// <summary>The opacity that the background fades to.</summary>
    public float endFade = 0.75f;

    long cutdownTimerid;
    CanvasGroup tempGroup;
    int masksRaised;

    void PlayOpenAnimation()
    {
        masksRaised++;
        TouchMask(true);
        isTimeScale = true;

        var (root, background) = (baseViewRef.baseRoot, baseViewRef.baseBg);
        if (root != null)
            root.SetActive(true);
        if (background != null)
            background.Node.SetActive(true);

        Tween last = null;
        switch (baseViewRef.animType)
        {
            case AnimType.UpDown:
                last = DropIn(root);
                if (background != null)
                    DropIn(background.RectNode);
                break;
            case AnimType.Scale:
                root.LocalScale = new(0.4f);
                FadeIn(root);
                Dim(background, 0.2f);
                last = Own(root.TweenScale(1, 0.4f).Eased(Ease.OutElastic));
                break;
            case AnimType.Transparency:
                FadeIn(root);
                last = Dim(background, 0.4f);
                break;
        }
        // Without a tween to wait for, as with Transparency and no background, the panel counts as
        // open at once, even while its fade-in still ticks.
        if (last == null)
            FinishOpening();
        else
            last.OnComplete(FinishOpening);
    }

    void FinishOpening()
    {
        // If OnOpen throws, the mask must still come down, or touches would stay blocked.
        try
        {
            OnOpen();
        }
        finally
        {
            LowerMask();
        }
    }

    // A panel that is closed while it opens still owes the mask its lowering.
    void StopOpenAnimation()
    {
        // The fade-in is a timer, not a tween, so KillAll does not reach it.
        if (cutdownTimerid > 0 && KernelInternalComponent.instance != null)
            Timer.Cancel(cutdownTimerid);
        Tween.KillAll(this);
        // More than one is owed when the panel was opened again before its animation ended.
        while (masksRaised > 0)
            LowerMask();
    }

    void LowerMask()
    {
        // OnOpen may dispose the panel, which lowers the mask already; the lowering that follows
        // in FinishOpening then stops here.
        if (masksRaised == 0)
            return;
        masksRaised--;
        TouchMask(false);
    }

    /// <summary>
    /// Every tween here must pass through this: KillAll finds it only by its owner.
    /// </summary>
    Tween Own(Tween tween) => tween.Unscaled().For(this);

    Tween Dim(Image background, float seconds) =>
        background == null ? null : Own(background.TweenAlpha(endFade, seconds));

    Tween DropIn(RectNode node)
    {
        node.AnchoredPosition = new(0, 2500);
        return Own(Tween.Sequence().Append(node.TweenLocalY(1000, 0.1f)).Append(node.TweenLocalY(0, 0.2f)));
    }

    void FadeIn(Node root)
    {
        tempGroup = root.GetOrAddComponent<CanvasGroup>();
        tempGroup.Alpha = 0;
        if (cutdownTimerid > 0)
            Timer.Cancel(cutdownTimerid);
        var clock = isTimeScale ? TimerType.UnscaledGametime : TimerType.Scaled;
        // The closing call adds 1, so the content ends fully opaque however small the steps were.
        cutdownTimerid = Timer.Add(5, clock, 0.02f, _ => Brighten(GroupAlphaAddValue), () => Brighten(1));
    }

    void Brighten(float step)
    {
        // The threshold of 0.99 absorbs rounding: ten steps of 0.1 need not add up to exactly 1.
        if (tempGroup != null)
            tempGroup.Alpha = tempGroup.Alpha + step >= 0.99f ? 1 : tempGroup.Alpha + step;
    }
}
