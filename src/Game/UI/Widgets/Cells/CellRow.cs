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

    /// <summary>The same for the children of a container.</summary>
    public static void Deal<TEntry>(this Node container, IReadOnlyList<TEntry> entries, Action<Node, TEntry> fill)
    {
        foreach (var (i, cell) in container.Children.Index())
        {
            ObjectManagement.SetActive(cell, i < entries.Count);
            if (i < entries.Count)
                fill(cell, entries[i]);
        }
    }
}
