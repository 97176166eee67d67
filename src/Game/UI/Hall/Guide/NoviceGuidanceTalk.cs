namespace Ironvale.Game;

/// <summary>The smith's speech bubble. It stands on the side of its subject that has more room.</summary>
public sealed class NoviceGuidanceTalkUIRef : UIItemBaseRef<NoviceGuidanceTalkUILogic>
{
    public Node talkRoot;

    /// <summary>The bubble's box.</summary>
    public RectNode talkFllow;

    /// <summary>Points down until it is turned.</summary>
    public RectNode talkArrow;
    public Text talkdesText;
    public SizeFitter talkcontentSizeFitter;

    /// <summary>Stands in for the subject when the bubble talks about a bare point.</summary>
    public RectNode turnObj;
}

public sealed class NoviceGuidanceTalkUILogic : UIItemBaseLogic<NoviceGuidanceTalkUIRef>
{
    /// <summary>From the bubble to the screen's edge, and from the arrow to the bubble's.</summary>
    const float Margin = 40;

    public Canvas uiCanvas;
    public RectNode followObj;

    /// <summary>From the subject's middle to the bubble's edge.</summary>
    public float deviation;

    public void TalkText(string text, RectNode follow, Canvas canvas, float deviation, float maxW)
    {
        (followObj, uiCanvas, this.deviation) = (follow, canvas, deviation);
        UpTalkStr(text, maxW);
        TalkSetPos();
    }

    public void TalkText(string text, Vector2 localPosition, Canvas canvas, float deviation, float maxW)
    {
        viewRef.talkRoot.SetActive(true);
        viewRef.turnObj.LocalPosition = localPosition;
        TalkText(text, viewRef.turnObj, canvas, deviation, maxW);
    }

    /// <summary>Fits the bubble round the text, which wraps at <paramref name="maxW"/>.</summary>
    public void UpTalkStr(string text, float maxW)
    {
        var label = viewRef.talkdesText;
        label.Value = text;
        bool fitsOneLine = viewRef.talkcontentSizeFitter.FitWidth = label.PreferredWidth <= maxW;
        if (!fitsOneLine)
            label.RectNode.Size = label.RectNode.Size with { X = maxW };
        Layout.Rebuild(viewRef.talkFllow);
    }

    public void TalkSetPos()
    {
        if (followObj == null)
            return;
        var (bubble, arrow) = (viewRef.talkFllow, viewRef.talkArrow);
        var subject = viewRef.Node.ToLocal(followObj.WorldRect.Center);
        bool isBelow = subject.Y > 0;

        float reach = (uiCanvas.RectNode.Size.X - bubble.Size.X) / 2 - Margin;
        float x = Maths.Clamp(subject.X, -reach, reach);
        bubble.LocalPosition = new(x, subject.Y + (isBelow ? -1 : 1) * (bubble.Size.Y / 2 + deviation));

        float arrowReach = bubble.Size.X / 2 - Margin;
        arrow.LocalRotation = isBelow ? 180 : 0;
        arrow.LocalPosition = new(
            Maths.Clamp(subject.X, x - arrowReach, x + arrowReach),
            subject.Y + (isBelow ? 15 - deviation : deviation - 16)
        );
    }

    public void Update()
    {
        if (viewRef.Node.ActiveSelf)
            TalkSetPos();
    }
}

[KernelIEnumerator]
sealed class NoviceGuidanceTalkUILogicUpdate() : UpdateSystem<NoviceGuidanceTalkUILogic>(x => x.Update());
