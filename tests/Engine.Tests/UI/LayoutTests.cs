/*
 * Checks how rows, columns, grids and size fitters place and size their children. Each test builds
 * a small tree under the fixture's root, lets a host step or a direct Layout.Rebuild run the
 * layout, and compares the outcome with sums done by hand. Boxes are anchored at their parent's
 * centre, so a row 400 wide runs from -200 to 200, with Y upwards.
 */
namespace Ironvale.Engine.Tests;

public class LayoutTests : UIFixture
{
    /// <summary>
    /// Upper left: X starts at -200 + 20 = -180, the second box at -180 + 100 + 10 = -70, and Y is
    /// 100 - 20 - 50 = 30. Centred with spacing -20: the width is 100 - 20 + 60 = 140, so X starts
    /// at -70.
    /// </summary>
    [Theory]
    [InlineData(10, Alignment.UpperLeft, -180, -70, 30)]
    [InlineData(-20, Alignment.MiddleCenter, -70, 10, -25)]
    [InlineData(0, Alignment.LowerRight, 20, 120, -80)]
    public void A_row_spaces_and_aligns_its_active_children(
        float spacing,
        Alignment alignment,
        float a,
        float b,
        float y
    )
    {
        var row = Box(root, 400, 200).AddComponent<RowLayout>();
        (row.Spacing, row.Alignment, row.Padding) = (spacing, alignment, new(20));
        var first = Box(row.Node, 100, 50);
        // The inactive box and the ignored one are 500 wide, so counting either, or a spacing for
        // it, would shift the result.
        Box(row.Node, 500, 50).SetActive(false);
        Box(row.Node, 500, 50).AddComponent<LayoutElement>().IgnoreLayout = true;
        var second = Box(row.Node, 60, 50);

        host.Step();

        AssertNear(new(a, y), first.LocalPosition + first.Rect.Min);
        AssertNear(new(b, y), second.LocalPosition + second.Rect.Min);
    }

    /// <summary>
    /// 500 - 100 leaves 400, shared 1 to 3 as 100 and 300; the flexible boxes' own width of 1 does
    /// not count.
    /// </summary>
    [Fact]
    public void Flexible_children_share_what_the_others_leave()
    {
        var row = Box(root, 500, 80).AddComponent<RowLayout>(row => row.ExpandHeight = true);
        Box(row.Node, 100, 10);
        Box(row.Node, 1, 1).AddComponent<LayoutElement>().Flexible = new(1, 0);
        Box(row.Node, 1, 1).AddComponent<LayoutElement>().Flexible = new(3, 0);

        Layout.Rebuild(row.Node);

        Assert.Equal([new(100, 80), new(100, 80), new(300, 80)], row.Node.Children.Select(c => ((RectNode)c).Size));
    }

    [Fact]
    public void A_change_deep_inside_reaches_the_outermost_fitter_in_the_same_frame()
    {
        var outer = Box(root, 200, 0);
        outer.AddComponent<ColumnLayout>(column => column.ExpandWidth = column.ControlHeight = true);
        outer.AddComponent<SizeFitter>().FitHeight = true;
        var inner = Box(outer, 0, 0);
        inner.AddComponent<ColumnLayout>(column => column.ExpandWidth = column.ControlHeight = true);
        var text = Label(inner, "铁");
        var icon = Box(inner, 10, 40);
        // A line of text is 60 high, so 60 + 40 = 100. The changes below build on each other: five
        // characters need 250 of 200 pixels and wrap to 120 + 40; a width of 300 puts them back on
        // one line, 60 + 50. A hidden icon takes its spacing with it.
        Assert.Equal(100, HeightAfter(() => { }), 0.01f);

        Assert.Equal(160, HeightAfter(() => text.Value = "铁谷铁谷铁"), 0.01f);
        Assert.Equal(170, HeightAfter(() => icon.Size = new(10, 50)), 0.01f);
        Assert.Equal(110, HeightAfter(() => outer.Size = outer.Size with { X = 300 }), 0.01f);
        Assert.Equal(115, HeightAfter(() => inner.GetComponent<ColumnLayout>().Spacing = 5), 0.01f);
        Assert.Equal(60, HeightAfter(() => icon.SetActive(false)), 0.01f);
        Assert.Equal(0, HeightAfter(() => text.Node.SetParent(root)), 0.01f);

        float HeightAfter(Action change)
        {
            change();
            host.Step();
            return outer.Size.Y;
        }
    }

    [Fact]
    public void A_disabled_group_leaves_its_children_where_they_are()
    {
        var row = Box(root, 400, 100).AddComponent<RowLayout>();
        var (first, second) = (Box(row.Node, 100, 100), Box(row.Node, 100, 100));
        host.Step();

        row.Enabled = false;
        first.SetParent(root);
        host.Step();
        // The centre stays at -50, the second place in the row. Enabling alone must trigger a new
        // layout, which moves it to the first place, -200 + 50 = -150.
        Assert.Equal(-50, second.LocalPosition.X);

        row.Enabled = true;
        host.Step();
        Assert.Equal(-150, second.LocalPosition.X);
    }

    /// <summary>
    /// The numbers imply cells of 100 by 100. Three fit in 320, as 3 * 100 + 2 * 10, so five make
    /// two rows, 210 high. The last cell is second in its row, at 110; if that row is centred by
    /// itself, it starts at (320 - 210) / 2 = 55 and the cell at 165.
    /// </summary>
    [Theory]
    [InlineData(0, false, 210, 110)]
    [InlineData(0, true, 210, 165)]
    [InlineData(2, false, 320, 55)]
    public void A_grid_fills_rows_and_grows_to_hold_them(int columns, bool alignLastRow, float height, float lastLeft)
    {
        var grid = Box(root, 320, 0).AddComponent<GridLayout>();
        (grid.Spacing, grid.Columns, grid.AlignLastRow) = (new(10), columns, alignLastRow);
        grid.Alignment = Alignment.UpperCenter;
        grid.Node.AddComponent<SizeFitter>().FitHeight = true;
        var cells = Enumerable.Range(0, 5).Select(_ => Box(grid.Node, 1, 1)).ToList();

        host.Step();

        Assert.Equal(height, grid.RectNode.Size.Y);
        AssertNear(new(lastLeft, -height), cells[4].OffsetMin);
    }
}
