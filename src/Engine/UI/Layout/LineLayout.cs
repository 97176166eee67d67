namespace Ironvale.Engine;

/// <summary>Places children from left to right.</summary>
public sealed class RowLayout() : LineLayout(0);

/// <summary>Places children from top to bottom.</summary>
public sealed class ColumnLayout() : LineLayout(1);

/// <summary>
/// Places children one after another. A child keeps its own size, unless it has a <see cref="SizeFitter"/> or a
/// <see cref="LayoutElement"/> that says otherwise, or the group controls sizes.
/// </summary>
public abstract class LineLayout : LayoutGroup
{
    /// <summary>The gap between children; negative to overlap them.</summary>
    [field: Stored]
    public float Spacing
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Children take the size that their text or their own group asks for.</summary>
    [field: Stored]
    public bool ControlWidth
    {
        get;
        set => Change(ref field, value);
    }

    [field: Stored]
    public bool ControlHeight
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Children fill the group: equal shares along the line, the whole of it across.</summary>
    [field: Stored]
    public bool ExpandWidth
    {
        get;
        set => Change(ref field, value);
    }

    [field: Stored]
    public bool ExpandHeight
    {
        get;
        set => Change(ref field, value);
    }

    readonly int lineAxis;

    private protected LineLayout(int lineAxis) => this.lineAxis = lineAxis;

    public override float PreferredSize(int axis)
    {
        var items = CollectItems();
        var size = axis == lineAxis ? Spacing * Math.Max(0, items.Count - 1) : 0;
        foreach (var item in items)
            size = axis == lineAxis ? size + Wish(item, axis) : MathF.Max(size, Wish(item, axis));
        return size + Padding.Total(axis);
    }

    internal override void Arrange(int axis)
    {
        if (axis == lineAxis)
            ArrangeAlong(axis);
        else
            foreach (var item in CollectItems())
            {
                var length = Weight(item, axis) > 0 ? InnerSize(axis) : Wish(item, axis);
                // A text that is wider than its column wraps rather than sticks out.
                if (axis == 0 && ControlWidth && Layout.Find<Text>(item) != null)
                    length = MathF.Min(length, InnerSize(axis));
                Put(item, axis, AlignedStart(axis, length), length);
            }
    }

    void ArrangeAlong(int axis)
    {
        var items = CollectItems();
        var (taken, weights) = (Spacing * (items.Count - 1), 0f);
        foreach (var item in items)
            if (Weight(item, axis) is > 0 and var weight)
                weights += weight;
            else
                taken += Wish(item, axis);

        var spare = weights > 0 ? MathF.Max(0, InnerSize(axis) - taken) : 0;
        var start = AlignedStart(axis, taken + spare);
        foreach (var item in items)
        {
            var length = Weight(item, axis) is > 0 and var weight ? spare * weight / weights : Wish(item, axis);
            Put(item, axis, start, length);
            start += length + Spacing;
        }
    }

    float Wish(RectNode item, int axis)
    {
        var element = Layout.Find<LayoutElement>(item);
        var asks =
            (axis == 0 ? ControlWidth : ControlHeight)
            || (element != null && (element.Preferred[axis] >= 0 || element.Flexible[axis] > 0))
            || Layout.Find<SizeFitter>(item)?.Fits(axis) == true;
        return asks ? Layout.PreferredSize(item, axis) : MathF.Max(item.Rect.Size[axis], element?.Minimum[axis] ?? 0);
    }

    float Weight(RectNode item, int axis) =>
        Layout.Find<LayoutElement>(item) is { } element && element.Flexible[axis] > 0 ? element.Flexible[axis]
        : (axis == 0 ? ExpandWidth : ExpandHeight) ? 1
        : 0;
}
