namespace Ironvale.Game;

/// <summary>A scroll view that reports its drags, and hands those across its own axis to the one around it.</summary>
public sealed class CustomScrollRect : ScrollView
{
    public enum SlidingType
    {
        /// <summary>A drag across the axis moves the outer view alone.</summary>
        SlideLock,

        /// <summary>It moves both.</summary>
        FreeSliding,
    }

    public enum Direction
    {
        Horizontal,
        Vertical,
    }

    [MayBeUnset]
    public ScrollView parent_scrollrect;
    public SlidingType slidingType;

    /// <summary>For a view of whole pages, which the wheel would leave between two.</summary>
    public bool ignoresWheel;

    public Action<PointerEvent> onBeginDrag;
    public Action<PointerEvent> onEndDrag;

    /// <summary>When set, takes the wheel in place of the view.</summary>
    public Action<PointerEvent> onScroll;

    Direction m_BeginDragDirection;

    Direction m_Direction => Horizontal ? Direction.Horizontal : Direction.Vertical;

    /// <summary>Without an outer view, takes the nearest one above.</summary>
    public void Init(ScrollView m_parent_scrollrect = null, SlidingType m_slidingType = SlidingType.SlideLock)
    {
        slidingType = m_slidingType;
        parent_scrollrect =
            m_parent_scrollrect != null ? m_parent_scrollrect : Node.Parent.GetComponentInParent<CustomScrollRect>();
    }

    public override bool TakesMovement(int axis) => parent_scrollrect != null || base.TakesMovement(axis);

    public override void OnBeginDrag(PointerEvent pointer)
    {
        bool isSideways = MathF.Abs(pointer.Delta.X) > MathF.Abs(pointer.Delta.Y);
        m_BeginDragDirection = isSideways ? Direction.Horizontal : Direction.Vertical;
        if (Route(outer => outer.OnBeginDrag(pointer)))
            base.OnBeginDrag(pointer);
        onBeginDrag?.Invoke(pointer);
    }

    public override void OnDrag(PointerEvent pointer)
    {
        if (Route(outer => outer.OnDrag(pointer)))
            base.OnDrag(pointer);
    }

    public override void OnEndDrag(PointerEvent pointer)
    {
        if (Route(outer => outer.OnEndDrag(pointer)))
            base.OnEndDrag(pointer);
        onEndDrag?.Invoke(pointer);
    }

    // The wheel goes by its own direction: what was last dragged says nothing about it.
    public override void OnScroll(PointerEvent pointer)
    {
        bool isSideways = MathF.Abs(pointer.Wheel.X) > MathF.Abs(pointer.Wheel.Y);
        if (onScroll != null)
            onScroll(pointer);
        else if (parent_scrollrect != null && isSideways != Horizontal)
            parent_scrollrect.OnScroll(pointer);
        else if (!ignoresWheel)
            base.OnScroll(pointer);
    }

    /// <summary>Delivers a drag across the axis to the outer view. True when this view takes it, or takes it too.</summary>
    bool Route(Action<ScrollView> deliver)
    {
        if (parent_scrollrect == null || m_BeginDragDirection == m_Direction)
            return true;
        deliver(parent_scrollrect);
        return slidingType == SlidingType.FreeSliding;
    }
}
