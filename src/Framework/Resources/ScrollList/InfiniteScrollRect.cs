namespace Ironvale.Framework;

/// <summary>A list of any length that has cells only for the lines in sight, and a few to spare.</summary>
public sealed class InfiniteScrollRect(InfiniteScrollRectUIRef ui) : WorkBehaviour
{
    readonly record struct CellInfo(Node gameObject, IInfiniteScrollHandle handle);

    static readonly Vector2 TopLeft = new(0, 1);
    static readonly Vector2 TopRight = new(1, 1);

    readonly Dictionary<int, CellInfo> visibleObjs = [];
    string poolName = "";
    ScrollGrid grid;
    int dataCount;
    Vector2 itemSize;

    /// <summary>The centre of the first cell, from the content's top left corner.</summary>
    Vector2 startPos;
    Vector2 anchorMax;
    int lastStart;
    int lastEnd;

    /// <summary>The list has scrolled to this normalised position.</summary>
    public event Action<Vector2> OnValueChange;

    /// <summary>A cell has been taken from the pool, and is about to be told its index.</summary>
    public event Action<Node> OnChildCreate;

    bool Vertical => ui.axis == Axis.Vertical;

    // A scene change takes the pool and its cells; the list then sleeps until it is initialised again.
    bool HasPool => ObjectPool.AlreadyOwnedPool(poolName);

    public async Job Init(int count, string childName)
    {
        var child = await AssetsManager.GetAssetAsync<Node>(this, childName);
        if (!isDisposed)
            Init(count, child);
    }

    public void Init(int count, Node child)
    {
        if (poolName == "")
            poolName = Identification.Generate().ToString();
        visibleObjs.Clear();
        ObjectPool.RemovePool(poolName);

        var template = (RectNode)child;
        bool stretches = Vertical && template.AnchorMax == TopRight;
        if (stretches)
            ui.anchor = Alignment.UpperCenter;
        anchorMax = stretches ? TopRight : TopLeft;
        itemSize = template.SizeDelta;
        // A cell that takes all its width from its anchors has a line to itself.
        if (stretches && itemSize.X <= 0)
            itemSize.X += ui.width;

        dataCount = count;
        ObjectPool.CreatePool(poolName, child, CalculateLayout(), ObjectPool.Unlimited, crossScene: false);
        startPos = new(AlignmentOffset() + itemSize.X / 2 + ui.margin.left, -itemSize.Y / 2 - ui.margin.top);
        ShowWindow(grid.WindowAt(grid.Reversed ? 1 : 0));
    }

    /// <summary>Changes the number of items and goes back to the start. Cells that stay are not told again.</summary>
    public void Resize(int count)
    {
        if (!HasPool)
            return;
        dataCount = count;
        CalculateLayout();
        ShowWindow(grid.WindowAt(grid.Reversed ? 1 : 0));
        // A reversed list counts from its far edge, which has just moved.
        foreach (var (index, cell) in visibleObjs)
            cell.gameObject.LocalPosition = PositionOf(index);
    }

    /// <summary>Tells every cell its index again.</summary>
    public void Refresh()
    {
        if (!HasPool)
            return;
        foreach (int index in PlacedIndexes())
            if (visibleObjs.TryGetValue(index, out var cell))
                cell.handle?.Visible(index);
    }

    /// <summary>Scrolls an item's line to the middle of the view. A reversed list counts from the top or left too.</summary>
    public void MoveTo(int index)
    {
        if (index < 0 || index >= dataCount || !HasPool)
            return;
        float fraction = grid.FractionFor(index);
        ScrollTo(fraction);
        Follow(fraction);
    }

    public void ValueChange(Vector2 position)
    {
        if (!HasPool)
            return;
        Follow(Vertical ? 1 - position.Y : position.X);
        OnValueChange?.Invoke(position);
    }

    /// <summary>Sizes the content to the whole list and scrolls to index 0; gives the cells that a window needs.</summary>
    public int CalculateLayout()
    {
        grid = new ScrollGrid(ui, itemSize, dataCount);
        var scroll = ui.scrollRect;
        scroll.Vertical = Vertical;
        scroll.Horizontal = !Vertical;

        var content = scroll.Content;
        (content.AnchorMin, content.AnchorMax) = Vertical ? (TopLeft, TopRight) : (Vector2.Zero, TopLeft);
        content.Pivot = TopLeft;
        content.SizeDelta = Vertical ? new(0, grid.Length) : new(grid.Length, 0);
        content.AnchoredPosition = Vector2.Zero;
        ScrollTo(grid.Reversed ? 1 : 0);

        scroll.ValueChanged.Clear();
        scroll.ValueChanged.Add(ValueChange);
        return grid.WindowCells;
    }

    public override void OnDispose() => ObjectPool.RemovePool(poolName);

    void ScrollTo(float fraction)
    {
        if (Vertical)
            ui.scrollRect.VerticalPosition = 1 - fraction;
        else
            ui.scrollRect.HorizontalPosition = fraction;
    }

    void Follow(float fraction)
    {
        var window = grid.WindowAt(fraction);
        if (window != (lastStart, lastEnd))
            ShowWindow(window);
    }

    // Cells leave before others come, so that the newcomers find them in the pool.
    void ShowWindow((int Start, int End) window)
    {
        (lastStart, lastEnd) = window;
        foreach (int index in PlacedIndexes())
        {
            bool stays = index < dataCount && grid.LineOf(index) is var line && line >= lastStart && line < lastEnd;
            if (stays || !visibleObjs.Remove(index, out var cell))
                continue;
            cell.handle?.Invisible(index);
            ObjectPool.Push(cell.gameObject);
        }
        for (int line = lastStart; line < lastEnd; line++)
            foreach (int index in grid.IndexesIn(line))
                if (!visibleObjs.ContainsKey(index))
                    CreateCell(index);
    }

    int[] PlacedIndexes() => [.. visibleObjs.Keys.OrderBy(grid.LineOf).ThenBy(index => index)];

    void CreateCell(int index)
    {
        var cell = (RectNode)ObjectPool.Pop(poolName, ui.scrollRect.Content);
        OnChildCreate?.Invoke(cell);
        cell.AnchorMin = TopLeft;
        cell.AnchorMax = anchorMax;
        cell.LocalPosition = PositionOf(index);
        var handle = cell.GetComponent<IInfiniteScrollHandle>();
        visibleObjs[index] = new CellInfo(cell, handle);
        handle?.Visible(index);
    }

    Vector2 PositionOf(int index)
    {
        int line = grid.LineOf(index);
        int place = index % grid.PerLine;
        return startPos + (itemSize + ui.spacing) * (Vertical ? new Vector2(place, -line) : new Vector2(line, -place));
    }

    /// <summary>How far the columns of a vertical list are moved to the right, to centre or right-align them.</summary>
    float AlignmentOffset()
    {
        float spare = ui.width - ((itemSize.X + ui.spacing.X) * grid.PerLine - ui.spacing.X);
        return (Vertical, ui.anchor) switch
        {
            (true, Alignment.UpperRight) => spare,
            (true, Alignment.UpperCenter) => spare / 2,
            _ => 0,
        };
    }
}
