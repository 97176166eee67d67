namespace Ironvale.Game;

/// <summary>An item cell in a long list, which the list's panel fills.</summary>
public sealed class BackPackPanelItemRef : UIItemBaseRef<BackPackPanelItemLogic>, IInfiniteScrollHandle
{
    public const string TemplateName = "背包界面Item";

    public BackPackItemRef item;

    /// <summary>Fills the cell with the entry at an index.</summary>
    public Action<BackPackPanelItemRef, int> call;

    public void Visible(int index) => call?.Invoke(this, index);

    public void Invisible(int index) { }
}

public sealed class BackPackPanelItemLogic : UIItemBaseLogic<BackPackPanelItemRef>
{
    /// <summary>Shows an entry of the open backpack.</summary>
    public void SetData(int index)
    {
        var backpack = UIManager.GetActiveUI<BackPackPanelRef>(UIType.BackPackPanel);
        if (backpack != null)
            backpack.logic.InfiniteCall(viewRef, index);
    }
}

[KernelIEnumerator]
sealed class BackPackPanelItemLogicStart() : StartSystem<BackPackPanelItemLogic>(x => x.Start());
