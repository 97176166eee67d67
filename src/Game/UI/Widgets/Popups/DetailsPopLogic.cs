namespace Ironvale.Game;

/// <summary>A tooltip: a bubble beside the widget that was tapped, with an arrow pointing at it.</summary>
/// <param name="screenMargin">How far the bubble keeps from the sides of the screen.</param>
/// <param name="arrowOffset">From the bubble's edge to the middle of the arrow; positive is into the bubble.</param>
public abstract class DetailsPopLogic<TView>(float screenMargin, float arrowOffset) : UIBaseLogic<TView>
    where TView : UIBaseRef
{
    const float SettleSeconds = 0.02f;
    const float ArrowMargin = 20;

    /// <summary>Closing has begun.</summary>
    public bool isRecovery;

    /// <summary>Places a bubble above or below a point of the UI, once its contents have settled.</summary>
    /// <param name="deviation">The gap between the point and the bubble.</param>
    public async Job SetPos(Vector2 pos, float deviation, RectNode rectTransform, Node jiantou)
    {
        var settled = new JobSource();
        Timer.Add(SettleSeconds, TimerType.UnscaledGametime, () => settled.SetResult());
        await settled.Job;
        // The view may be showing another tooltip by now.
        if (!isDisposed)
            Place(viewRef.Node.ToLocal(pos), deviation, rectTransform, jiantou);
    }

    public override void OnClose()
    {
        if (isRecovery)
            return;
        isRecovery = true;
        viewRef.Dispose();
    }

    /// <summary>Fits a bubble round its text, which wraps at <paramref name="maxW"/>.</summary>
    protected static void Fit(SizeFitter bubble, Text text, float maxW)
    {
        bubble.FitWidth = bubble.FitHeight = true;
        Layout.Rebuild(bubble.Node);
        float excess = text.RectNode.Size.X - maxW;
        if (excess <= 0)
            return;
        bubble.FitWidth = false;
        bubble.RectNode.Size -= new Vector2(excess, 0);
        Layout.Rebuild(bubble.Node);
    }

    void Place(Vector2 point, float deviation, RectNode bubble, Node arrow)
    {
        var size = bubble.Size * bubble.LocalScale;
        float side = point.Y > 0 ? -1 : 1;
        float reach = (Screen.Width - size.X) / 2 - screenMargin;
        var middle = new Vector2(Maths.Clamp(point.X, -reach, reach), point.Y + side * (bubble.Size.Y / 2 + deviation));
        bubble.LocalPosition = middle;
        if (arrow == null)
            return;
        float slide = size.X / 2 - ArrowMargin;
        arrow.LocalRotation = side < 0 ? 180 : 0;
        arrow.LocalPosition =
            middle + new Vector2(Maths.Clamp(point.X - middle.X, -slide, slide), side * (arrowOffset - size.Y / 2));
    }
}
