namespace Ironvale.Framework;

/// <summary>A cell of a long list, which is told the item it stands for.</summary>
public interface IInfiniteScrollHandle
{
    /// <summary>The cell has scrolled out of sight and is about to go back to the pool.</summary>
    void Invisible(int index);

    /// <summary>The cell shows this item from now on. Called again when the list is refreshed.</summary>
    void Visible(int index);
}
