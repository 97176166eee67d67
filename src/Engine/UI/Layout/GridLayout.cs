/*
 * Lays children out in equal cells, one axis per call. PreferredSize and Arrange share the same
 * column, row and length sums. Widths must be settled before heights, since without fixed Columns
 * the row count follows from the inner width.
 */
namespace Ironvale.Engine;

/// <summary>Places children in equal cells, row by row.</summary>
public sealed class GridLayout : LayoutGroup
{
    [field: Stored]
    public Vector2 CellSize
    {
        get;
        set => Change(ref field, value);
    } = new(100);

    [field: Stored]
    public Vector2 Spacing
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Cells in a row; 0 for as many as fit.</summary>
    [field: Stored]
    public int Columns
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>A last row that is not full is aligned by itself, rather than with the columns above it.</summary>
    [field: Stored]
    public bool AlignLastRow
    {
        get;
        set => Change(ref field, value);
    }

    public override float PreferredSize(int axis)
    {
        var count = CollectItems().Count;
        // Without fixed Columns the width asked for is one row of all children, as a fitted count
        // would depend on the width being decided.
        var columns = axis == 0 && Columns <= 0 ? count : ColumnCount;
        return Padding.Total(axis) + Length(axis, axis == 0 ? Math.Min(count, columns) : RowCount(count));
    }

    internal override void Arrange(int axis)
    {
        var items = CollectItems();
        var columns = ColumnCount;
        for (var i = 0; i < items.Count; i++)
        {
            var (row, column) = Math.DivRem(i, columns);
            // With 5 items in 3 columns, the last row aligns as 2 cells if AlignLastRow is set,
            // else as 3.
            var inRow = Math.Min(columns, AlignLastRow ? items.Count - row * columns : items.Count);
            var start = AlignedStart(axis, Length(axis, axis == 0 ? inRow : RowCount(items.Count)));
            Put(items[i], axis, start + (axis == 0 ? column : row) * (CellSize[axis] + Spacing[axis]), CellSize[axis]);
        }
    }

    /// <summary>
    /// The extra spacing offsets the gap that the last cell lacks: width 320, cells 100, spacing 10
    /// give 330 / 110 = 3. The 0.01 keeps rounding from dropping a column that just fits.
    /// </summary>
    int ColumnCount =>
        Columns > 0
            ? Columns
            : Math.Max(1, (int)((InnerSize(0) + Spacing.X + 0.01f) / MathF.Max(1, CellSize.X + Spacing.X)));

    int RowCount(int cells) => (cells + ColumnCount - 1) / ColumnCount;

    float Length(int axis, int cells) => cells == 0 ? 0 : cells * (CellSize[axis] + Spacing[axis]) - Spacing[axis];
}
