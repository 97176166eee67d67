using static Ironvale.Content.Placing;

namespace Ironvale.Content;

/// <summary>
/// The parts that every screen is made of. Texts, bars, plates, rows and columns spread over the width they are given;
/// pictures and buttons have a size of their own. <see cref="Placing"/> and <see cref="Dressing"/> change either.
/// </summary>
public static partial class Kit
{
    /// <summary>Holds children that place themselves. It covers its parent until it is sized.</summary>
    public static RectNode Box(params IEnumerable<EngineObject> children) =>
        new RectNode("Box").Spread().Grow().With(children);

    /// <summary>Left to right, centred, as high as its highest child.</summary>
    public static RectNode Row(params IEnumerable<EngineObject> children) =>
        Lined<RowLayout>(new RectNode("Row")).With(children);

    /// <summary>Top to bottom, centred, as high as its children together.</summary>
    public static RectNode Column(params IEnumerable<EngineObject> children) =>
        Lined<ColumnLayout>(new RectNode("Column")).With(children);

    /// <summary>Equal cells, centred, as high as its rows together.</summary>
    public static RectNode Grid(
        int columns,
        float cellWidth,
        float cellHeight,
        params IEnumerable<EngineObject> children
    )
    {
        var node = new RectNode("Grid");
        var grid = node.AddComponent<GridLayout>();
        (grid.Columns, grid.CellSize, grid.Alignment) = (columns, new(cellWidth, cellHeight), Alignment.UpperCenter);
        return node.Spaced(Theme.Gap).Spread().Flowing().With(children);
    }

    /// <summary>Takes up the spare room of a row or a column.</summary>
    public static RectNode Spacer() => Box().Named("Spacer");

    public static RectNode Spacer(float length) => Spacer().Sized(length);

    /// <summary>So many of a thing, for a view's list and for a row alike.</summary>
    public static List<T> Many<T>(int count, Func<int, T> make) => [.. Enumerable.Range(0, count).Select(make)];

    /// <summary>Scrolls a column or a grid up and down, in the height that its parent has to spare.</summary>
    public static ScrollView Scroll(EngineObject content) => Scrolling(RectOf(content.Top()), isVertical: true);

    /// <summary>Scrolls a row sideways.</summary>
    public static ScrollView ScrollAcross(EngineObject content) =>
        Scrolling(RectOf(content.Hug().Grow().Left()), isVertical: false);

    /// <summary>A list that keeps only its visible cells. Its logic gives it the cell's template.</summary>
    public static InfiniteScrollRectUIRef LongList(float gap = Theme.Gap, bool isVertical = true)
    {
        var list = Scrolling(new RectNode("Content"), isVertical).Node.AddComponent<InfiniteScrollRectUIRef>();
        (list.spacing, list.anchor) = (new(gap), Alignment.UpperCenter);
        if (!isVertical)
            (list.axis, list.direction) = (Axis.Horizontal, Direction.LeftToRight);
        return list;
    }

    /// <summary>A view of its own, to stand in a panel or, by its <c>Node</c>, to be a template.</summary>
    public static TView Cell<TView>(
        string name,
        float width,
        float height,
        Func<TView, IEnumerable<EngineObject>> content
    )
        where TView : NodeComponent, new()
    {
        var view = new RectNode(name).Sized(width, height).AddComponent<TView>();
        Layout.Rebuild(view.With(content(view)).Node);
        return view;
    }

    static RectNode Lined<TLayout>(RectNode node)
        where TLayout : LineLayout, new()
    {
        node.AddComponent<TLayout>();
        return node.Aligned(Alignment.MiddleCenter).Spaced(Theme.Gap).Spread().Flowing();
    }

    static ScrollView Scrolling(RectNode content, bool isVertical)
    {
        var scroll = Box(content).Named("Scroll").Clipped().Blocking().AddComponent<ScrollView>();
        (scroll.Content, scroll.Vertical, scroll.Horizontal) = (content, isVertical, !isVertical);
        return scroll;
    }
}
