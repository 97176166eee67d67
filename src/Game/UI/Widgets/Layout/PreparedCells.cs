namespace Ironvale.Game;

/// <summary>For containers whose cells are all there in the template.</summary>
public static class PreparedCells
{
    /// <summary>Shows and fills a child for each item, as far as the children go, and hides the others.</summary>
    public static void ShowEach<T>(this Node container, IReadOnlyList<T> items, Action<Node, T> fill)
    {
        foreach (var (i, cell) in container.Children.Index())
        {
            ObjectManagement.SetActive(cell, i < items.Count);
            if (i < items.Count)
                fill(cell, items[i]);
        }
    }
}
