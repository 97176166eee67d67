namespace Ironvale.Engine;

/// <summary>A node with a rectangle that follows its parent's by anchors. Its pose is valid while inactive too.</summary>
public sealed class RectNode : Node
{
    static readonly Vector2 Middle = new(0.5f);

    [Stored]
    Vector2 anchorMin = Middle;

    [Stored]
    Vector2 anchorMax = Middle;

    [Stored]
    Vector2 pivot = Middle;

    [Stored]
    Vector2 anchoredPosition;

    [Stored]
    Vector2 sizeDelta = new(100);

    public RectNode(string name = "Rect", Node parent = null)
        : base(name, parent) => Refresh();

    internal RectNode(bool isTemplate)
        : base(isTemplate) { }

    /// <summary>The rectangle in the node's own space, whose origin is the pivot.</summary>
    public Rect Rect { get; private set; }

    /// <summary>A share of the parent's rectangle, from its bottom left.</summary>
    public Vector2 AnchorMin
    {
        get => anchorMin;
        set => Change(ref anchorMin, value);
    }

    public Vector2 AnchorMax
    {
        get => anchorMax;
        set => Change(ref anchorMax, value);
    }

    public Vector2 Pivot
    {
        get => pivot;
        set => Change(ref pivot, value);
    }

    /// <summary>From the anchors' own pivot point to this rectangle's pivot.</summary>
    public Vector2 AnchoredPosition
    {
        get => anchoredPosition;
        set
        {
            if (anchoredPosition != value)
                InvalidatePose();
            anchoredPosition = value;
        }
    }

    /// <summary>How much larger than the span of its anchors the rectangle is.</summary>
    public Vector2 SizeDelta
    {
        get => sizeDelta;
        set => Change(ref sizeDelta, value);
    }

    /// <summary>The actual size, whatever the anchors.</summary>
    public Vector2 Size
    {
        get => Rect.Size;
        set => SizeDelta = value - AnchorSpan;
    }

    /// <summary>From the lower anchor to the bottom-left corner.</summary>
    public Vector2 OffsetMin
    {
        get => anchoredPosition - sizeDelta * pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>From the upper anchor to the top-right corner.</summary>
    public Vector2 OffsetMax
    {
        get => OffsetMin + sizeDelta;
        set => SetOffsets(OffsetMin, value);
    }

    public override Vector2 LocalPosition
    {
        get => AnchorPoint + anchoredPosition;
        set => AnchoredPosition = value - AnchorPoint;
    }

    /// <summary>The upright box around the rectangle, in the world.</summary>
    public Rect WorldRect
    {
        get
        {
            var matrix = WorldMatrix;
            var size =
                Vector2.Abs(new(matrix.M11, matrix.M12)) * Rect.Width
                + Vector2.Abs(new(matrix.M21, matrix.M22)) * Rect.Height;
            return Rect.Around(ToWorld(Rect.Center), size);
        }
    }

    Rect ParentRect => Parent is RectNode parent ? parent.Rect : default;
    Vector2 AnchorSpan => ParentRect.Size * (anchorMax - anchorMin);
    Vector2 AnchorPoint => ParentRect.Min + ParentRect.Size * anchorMin + AnchorSpan * pivot;

    public void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        AnchoredPosition = min + sizeDelta * pivot;
    }

    /// <summary>Covers the parent, less a margin on every side.</summary>
    public RectNode Stretch(float margin = 0)
    {
        (AnchorMin, AnchorMax) = (Vector2.Zero, Vector2.One);
        SetOffsets(new(margin), new(-margin));
        return this;
    }

    internal override void OnParentChanged() => Refresh();

    void Change(ref Vector2 field, Vector2 value)
    {
        if (field == value)
            return;
        field = value;
        Refresh();
    }

    void Refresh()
    {
        InvalidatePose();
        var size = AnchorSpan + sizeDelta;
        var old = Rect;
        Rect = new(-size * pivot, size);
        if (Rect == old)
            return;
        Layout.MarkDirty(this);
        for (var i = 0; i < ChildCount; i++)
            GetChild(i).OnParentChanged();
        for (var i = 0; Rect.Size != old.Size && i < Components.Count; i++)
            Components[i].OnRectChanged();
    }
}
