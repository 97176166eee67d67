namespace Ironvale.Engine;

/// <summary>Room kept free inside the edges of a rectangle.</summary>
public record struct Padding(float Left, float Right, float Top, float Bottom)
{
    public Padding(float all)
        : this(all, all, all, all) { }

    public Padding(float horizontal, float vertical)
        : this(horizontal, horizontal, vertical, vertical) { }

    internal readonly float Before(int axis) => axis == 0 ? Left : Top;

    internal readonly float Total(int axis) => axis == 0 ? Left + Right : Top + Bottom;
}

/// <summary>Places the active children of its node, from the top left corner.</summary>
public abstract class LayoutGroup : LayoutController, ILayoutSize
{
    [field: Stored]
    public Padding Padding
    {
        get;
        set => Change(ref field, value);
    }

    [field: Stored]
    public Alignment Alignment
    {
        get;
        set => Change(ref field, value);
    }

    readonly List<RectNode> items = [];

    public abstract float PreferredSize(int axis);

    protected internal override void OnChildrenChanged() => IsDirty = true;

    /// <summary>The children that take part. The list is reused by the next call.</summary>
    private protected List<RectNode> CollectItems()
    {
        items.Clear();
        for (var i = 0; i < Node.Children.Count; i++)
            if (
                Node.Children[i] is RectNode { ActiveSelf: true } child
                && Layout.Find<LayoutElement>(child) is not { IgnoreLayout: true }
            )
                items.Add(child);
        return items;
    }

    private protected float InnerSize(int axis) => RectNode.Rect.Size[axis] - Padding.Total(axis);

    /// <summary>Where something of a given length starts, measured from the left or the top edge.</summary>
    private protected float AlignedStart(int axis, float length) =>
        Padding.Before(axis) + (InnerSize(axis) - length) * Alignment.Share(axis);

    private protected static void Put(RectNode child, int axis, float start, float length)
    {
        child.AnchorMin = child.AnchorMin.With(axis, axis);
        child.AnchorMax = child.AnchorMax.With(axis, axis);
        child.SizeDelta = child.SizeDelta.With(axis, length);
        var pivot = axis == 0 ? start + length * child.Pivot.X : -start - length * (1 - child.Pivot.Y);
        child.AnchoredPosition = child.AnchoredPosition.With(axis, pivot);
    }
}
