namespace Ironvale.Content;

/// <summary>
/// Sizes and places a node, or a component's node, and gives it back. Size first, then place: a widget that is placed
/// floats over its parent, and one that is not takes its turn in the parent's row or column.
/// </summary>
public static class Placing
{
    const int X = 0;
    const int Y = 1;

    public static RectNode RectOf(EngineObject widget) => (RectNode)NodeOf(widget);

    public static Node NodeOf(EngineObject widget) => widget as Node ?? ((NodeComponent)widget).Node;

    extension<T>(T widget)
        where T : EngineObject
    {
        public T Sized(float width, float height) => widget.Wide(width).High(height);

        public T Sized(float side) => widget.Sized(side, side);

        public T Wide(float width) => Fix(widget, X, width);

        public T High(float height) => Fix(widget, Y, height);

        /// <summary>Takes its share of a row's spare width, or the whole width of anything else.</summary>
        public T Spread(float share = 1) => Flex(widget, X, share);

        /// <summary>Takes its share of a column's spare height, or the whole height of anything else.</summary>
        public T Grow(float share = 1) => Flex(widget, Y, share);

        /// <summary>As wide as its text or its children.</summary>
        public T Hug()
        {
            if (RectOf(widget).TryGetComponent(out Text text))
                (text.Wrap, text.MinFontSize) = (false, 0);
            return Fit(widget, X);
        }

        /// <summary>As high as its text or its children.</summary>
        public T Flowing()
        {
            if (RectOf(widget).TryGetComponent(out Text text))
                text.MinFontSize = 0;
            return Fit(widget, Y);
        }

        /// <summary>Floats with its middle this far from its parent's; y runs up.</summary>
        public T At(float x, float y) => Pin(Pin(widget, X, 0.5f, x), Y, 0.5f, y);

        /// <summary>Floats this far inside its parent's left edge. One that spreads keeps its other edge.</summary>
        public T Left(float inset = 0) => Pin(widget, X, 0, inset);

        public T Right(float inset = 0) => Pin(widget, X, 1, inset);

        public T Top(float inset = 0) => Pin(widget, Y, 1, inset);

        public T Bottom(float inset = 0) => Pin(widget, Y, 0, inset);

        /// <summary>Floats over the whole of its parent.</summary>
        public T Fill(float inset = 0) => widget.Fill(inset, inset, inset, inset);

        public T Fill(float left, float top, float right, float bottom) =>
            widget.Spread().Grow().Left(left).Top(top).Right(right).Bottom(bottom);
    }

    static T Fix<T>(T widget, int axis, float length)
        where T : EngineObject
    {
        var node = RectOf(widget);
        if (IsStretched(node, axis))
            Anchor(node, axis, 0.5f, 0.5f);
        node.SizeDelta = Set(node.SizeDelta, axis, length);
        if (node.TryGetComponent(out LayoutElement element))
            element.Flexible = Set(element.Flexible, axis, 0);
        if (node.TryGetComponent(out SizeFitter fitter))
            SetFitting(fitter, axis, false);
        return widget;
    }

    static T Flex<T>(T widget, int axis, float share)
        where T : EngineObject
    {
        var node = RectOf(Fix(widget, axis, 0));
        Anchor(node, axis, 0, 1);
        var element = node.GetOrAddComponent<LayoutElement>();
        element.Flexible = Set(element.Flexible, axis, share);
        return widget;
    }

    static T Fit<T>(T widget, int axis)
        where T : EngineObject
    {
        SetFitting(RectOf(Fix(widget, axis, 0)).GetOrAddComponent<SizeFitter>(), axis, true);
        return widget;
    }

    /// <param name="side">0 for the left or bottom edge, 1 for the right or top, 0.5 for the middle.</param>
    static T Pin<T>(T widget, int axis, float side, float inset)
        where T : EngineObject
    {
        var node = RectOf(widget);
        node.GetOrAddComponent<LayoutElement>().IgnoreLayout = true;
        float offset = side == 1 ? -inset : inset;
        if (IsStretched(node, axis) && side == 0)
            node.OffsetMin = Set(node.OffsetMin, axis, offset);
        else if (IsStretched(node, axis) && side == 1)
            node.OffsetMax = Set(node.OffsetMax, axis, offset);
        else
        {
            if (!IsStretched(node, axis))
                Anchor(node, axis, side, side);
            // The pivot stays in the middle, where buttons squeeze and the guide points, unless the size may change.
            if (node.TryGetComponent(out SizeFitter fitter) && (axis == X ? fitter.FitWidth : fitter.FitHeight))
                node.Pivot = Set(node.Pivot, axis, side);
            offset += (node.Pivot[axis] - side) * node.SizeDelta[axis];
            node.AnchoredPosition = Set(node.AnchoredPosition, axis, offset);
        }
        return widget;
    }

    static bool IsStretched(RectNode node, int axis) => node.AnchorMin[axis] != node.AnchorMax[axis];

    static void Anchor(RectNode node, int axis, float min, float max)
    {
        (node.AnchorMin, node.AnchorMax) = (Set(node.AnchorMin, axis, min), Set(node.AnchorMax, axis, max));
        node.AnchoredPosition = Set(node.AnchoredPosition, axis, 0);
    }

    static void SetFitting(SizeFitter fitter, int axis, bool fits)
    {
        if (axis == X)
            fitter.FitWidth = fits;
        else
            fitter.FitHeight = fits;
    }

    static Vector2 Set(Vector2 vector, int axis, float value) =>
        axis == X ? vector with { X = value } : vector with { Y = value };
}
