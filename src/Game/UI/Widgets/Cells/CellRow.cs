namespace Ironvale.Game;

/// <summary>For the fixed rows of cells that templates lay out.</summary>
public static class CellRow
{
    /// <summary>Fills a cell for each entry, and hides the cells that are left over.</summary>
    public static void Deal<TCell, TEntry>(
        this List<TCell> cells,
        IReadOnlyList<TEntry> entries,
        Action<TCell, TEntry> fill
    )
        where TCell : NodeComponent
    {
        foreach (var (i, cell) in cells.Index())
        {
            ObjectManagement.SetActive(cell.Node, i < entries.Count);
            if (i < entries.Count)
                fill(cell, entries[i]);
        }
    }
}
