/*
 * Exercises the infinite scroll list on a 100 by 1030 viewport with 100-unit cells. The
 * constructor builds the view, its content node and the list. A test sets axis, spacing or anchor
 * first and then calls Init, which runs the creation step and waits for the list to finish.
 * CellView records what the list tells each cell, and Cells reads those records back in index
 * order, so tests compare indices and positions rather than the list's internals. Dispose turns
 * any error logged in the world into a failure.
 */
namespace Ironvale.Framework.Tests;

public sealed class ScrollListTests : IDisposable
{
    /// <summary>
    /// Index is the row the cell shows now and goes back to -1 when hidden; Told counts Visible
    /// calls, which lets a test see a refresh that leaves the index unchanged.
    /// </summary>
    public class CellView : UIBehaviour, IInfiniteScrollHandle
    {
        public int Index { get; private set; } = -1;
        public int Told { get; private set; }

        public void Visible(int index) => (Index, Told) = (index, Told + 1);

        public void Invisible(int index)
        {
            // The list must hide a cell with the same index it last showed it with, or its
            // bookkeeping and the cell have drifted apart.
            Assert.Equal(Index, index);
            Index = -1;
        }
    }

    const float CellSize = 100;

    readonly ContentFixture content = new();
    readonly InfiniteScrollRectUIRef list;
    readonly ScrollView scroll;
    readonly Node cell = Templates.Author(() =>
        new RectNode("Cell") { SizeDelta = new(CellSize) }
            .AddComponent<CellView>()
            .Node
    );

    public ScrollListTests()
    {
        var view = new RectNode("List", UIManager.GetLayerNode(UILayer.Top)) { SizeDelta = new(CellSize, 1030) };
        scroll = view.AddComponent<ScrollView>();
        scroll.Content = new RectNode("Content", view);
        list = view.AddComponent<InfiniteScrollRectUIRef>();
    }

    List<CellView> Cells => [.. scroll.Content.GetComponentsInChildren<CellView>().OrderBy(view => view.Index)];

    public void Dispose()
    {
        // The errors are taken first and checked last, so the fixture is torn down even when the
        // check fails.
        var errors = content.World.Errors;
        content.Dispose();
        Assert.Empty(errors);
    }

    [Theory]
    [InlineData(Direction.TopToBottom, 0)]
    [InlineData(Direction.BottomToTop, 0)]
    [InlineData(Direction.LeftToRight, 0)]
    [InlineData(Direction.RightToLeft, 0)]
    [InlineData(Direction.TopToBottom, 200)]
    [InlineData(Direction.RightToLeft, 200)]
    public void A_long_list_keeps_one_window_of_cells_and_no_row_in_view_is_blank(Direction direction, float margin)
    {
        const int rows = 10_000;
        const float pitch = CellSize + 8;
        bool vertical = direction is Direction.TopToBottom or Direction.BottomToTop;
        // In the reversed directions row 0 sits at the far end of the content, so line n, counted
        // from the top or left, holds row rows - 1 - n.
        bool reversed = direction is Direction.BottomToTop or Direction.RightToLeft;
        (list.axis, list.direction) = (vertical ? Axis.Vertical : Axis.Horizontal, direction);
        list.margin = vertical ? new(0, 0, margin, margin) : new(margin, margin, 0, 0);
        list.spacing = new(pitch - CellSize);
        list.RectNode.SizeDelta = vertical ? new(CellSize, 1030) : new(1030, CellSize);
        HashSet<Node> made = [];
        list.OnChildCreate += node => made.Add(node);
        Init(rows);
        Assert.Equal(0, Cells[0].Index);

        foreach (int step in Enumerable.Range(0, 2400))
        {
            // The position climbs from 0 at step 0 to 1 at step 1200 and comes back. With 10,000
            // rows of 108 units a step moves about 899 units, some eight rows, so most of the
            // window changes at once.
            scroll.NormalizedPosition = new(1 - Math.Abs(step - 1200) / 1200f);
            content.World.Step();

            float edge = vertical ? scroll.Content.AnchoredPosition.Y : -scroll.Content.AnchoredPosition.X;
            var placed = Cells.ToDictionary(view => view.Index, view => view.Node.LocalPosition);
            int first = Math.Max(0, (int)Math.Ceiling((edge - margin - CellSize + 2) / pitch));
            for (int line = first; line < rows && margin + line * pitch < edge + 1030 - 2; line++)
            {
                // Positions are cell centres, hence the half cell here and the 50 across the axis;
                // y runs downwards as negative values.
                float along = margin + line * pitch + CellSize / 2;
                var position = Assert.Contains(reversed ? rows - 1 - line : line, placed);
                Assert.InRange(Vector2.Distance(vertical ? new(50, -along) : new(along, -50), position), 0, 0.5f);
            }
        }
        // Ten rows fit and one is spare; margins add at most the rows that would fit in them.
        Assert.InRange(made.Count, 10, margin == 0 ? 11 : 13);
    }

    [Theory]
    [InlineData(Alignment.UpperLeft, 50)]
    [InlineData(Alignment.UpperCenter, 75)]
    [InlineData(Alignment.UpperRight, 100)]
    public void A_grid_fills_its_rows_from_the_left_and_may_end_in_a_short_one(Alignment anchor, float left)
    {
        list.RectNode.SizeDelta = new(350, 1000);
        list.anchor = anchor;
        Init(4);

        // Three cells of 100 fit in 350 and leave 50 over, so the anchor moves the first centre
        // from 50 by 0, 25 or 50. The fourth cell starts under the first one even when the grid is
        // centred.
        Vector2[] expected = [new(left, -50), new(left + 100, -50), new(left + 200, -50), new(left, -150)];
        Assert.Equal(expected, Cells.Select(view => view.Node.LocalPosition));
    }

    [Theory]
    [InlineData(Direction.TopToBottom, -50)]
    [InlineData(Direction.BottomToTop, -250)]
    public void Resizing_drops_and_adds_cells_and_keeps_the_rest_in_place(Direction direction, float firstY)
    {
        list.direction = direction;
        Init(0);
        Assert.Empty(Cells);

        list.Resize(40);
        // Eleven rows at least touch a 1030-high view; Take ignores a spare cell behind them.
        Assert.Equal(Enumerable.Range(0, 11), Cells.Select(view => view.Index).Take(11));
        list.Resize(3);
        content.World.Step();
        Assert.Equal([0, 1, 2], Cells.Select(view => view.Index));
        // Three rows make the content 300 high, so row 0 is centred at -50 when it comes first and
        // at -250 when it lies at the bottom.
        Assert.Equal(firstY, Cells[0].Node.LocalPosition.Y);
    }

    [Fact]
    public void Calls_wait_for_the_latest_initialisation_and_run_in_order()
    {
        content.AddBundle("cells", [cell]);
        content.Start();
        Lifecycle.RunOnCreate(list.Node);
        // This initialisation is overtaken before it ends. Neither its count of 5 nor the
        // Resize(1) behind it may cut the 111 rows of the second one.
        list.Init(5, cell).Forget();
        list.Resize(1);
        var second = list.Init(111, "Cell");
        list.MoveTo(55);
        list.Refresh();
        // Rows run from 0 to 110, so 111 is out of range and must leave the earlier move standing.
        list.MoveTo(111);
        content.Finish(second);

        // Row 55 is the middle one of 111, so centring it gives exactly half the scroll range.
        Assert.Equal(0.5f, scroll.VerticalPosition, 0.001f);
        Assert.Contains(55, Cells.Select(view => view.Index));
        // One call comes from laying the cell out and at least one more from the queued Refresh.
        Assert.All(Cells, view => Assert.True(view.Told >= 2));
    }

    [Fact]
    public void After_a_scene_change_the_list_sleeps_until_it_is_initialised_again()
    {
        Init(100);
        ObjectPool.ReleasePool();
        // Scrolling and refreshing would both bring cells out in a live list; here they must do
        // nothing and log nothing.
        scroll.VerticalPosition = 0;
        content.World.Step(2);
        list.Refresh();
        Assert.Empty(Cells);

        Init(100);
        // Eleven rows touch the view and one more is spare, which makes twelve.
        Assert.Equal(Enumerable.Range(0, 12), Cells.Select(view => view.Index));
    }

    void Init(int count)
    {
        Lifecycle.RunOnCreate(list.Node);
        content.Finish(list.Init(count, cell));
    }
}
