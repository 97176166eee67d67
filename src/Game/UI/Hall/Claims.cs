namespace Ironvale.Game;

/// <summary>What the hall's panels do with a reward: hand it over, or show what it would be.</summary>
public static class Claims
{
    /// <summary>From the middle of a box to the edge of its preview.</summary>
    const float PreviewGap = 120;

    /// <summary>Grants rewards that have just been recorded as taken, and shows them.</summary>
    /// <param name="isfly">The top bar's counters wait for the icons that fly from the pop-up.</param>
    public static void Grant(List<BPItem> rewards, bool isfly = true)
    {
        var granted = BackpackHandle.AddItemsByItems(rewards, isfly);
        RedDotHandle.UpdateAllNode();
        ToolControler.ShowRewards(granted);
    }

    /// <summary>Shows beside a box what is in it.</summary>
    public static void Preview(List<BPItem> rewards, Node box)
    {
        var position = box.Position;
        Panels.Open<RewardListDetailsPopRef>(
            UIType.RewardListDetailsPop,
            view => view.logic.SetData(rewards, position, PreviewGap)
        );
    }

    /// <summary>Fills a cell for each entry, and hides the cells that are left over.</summary>
    public static void Deal<TCell, TEntry>(this List<TCell> cells, IReadOnlyList<TEntry> entries, Action<TCell, TEntry> fill)
        where TCell : NodeComponent
    {
        foreach (var (i, cell) in cells.Index())
        {
            cell.Node.SetActive(i < entries.Count);
            if (i < entries.Count)
                fill(cell, entries[i]);
        }
    }
}
