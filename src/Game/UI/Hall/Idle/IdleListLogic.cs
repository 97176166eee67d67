/*
 * Turns the idle rewards into backpack entries and binds them to a scrolling list. UpShowList must
 * run before StartList, which sizes the list from showList. Each new cell gets InfiniteCall, which
 * looks up its entry by index.
 */
namespace Ironvale.Game;

/// <summary>What both idle panels have: a list of rewards, in the backpack's cells.</summary>
public abstract class IdleListLogic<TView> : UIBaseLogic<TView>
    where TView : UIBaseRef
{
    public List<BPItem> showList = [];

    protected abstract InfiniteScrollRectUIRef List { get; }

    /// <summary>
    /// An index past the end yields the default instead of throwing.
    /// </summary>
    public void InfiniteCall(BackPackPanelItemRef cell, int index) =>
        cell.item.logic.SetData(showList.ElementAtOrDefault(index));

    public override void OnClose() => viewRef.Dispose();

    public override void OnDispose()
    {
        List.OnChildCreate -= Adopt;
        base.OnDispose();
    }

    /// <param name="hours">0 for what has built up so far.</param>
    public void UpShowList(int hours = 0) =>
        showList = IdleHandle
            .GetAllAward(hours)
            .ConvertAll(entry => new BPItem
            {
                id = entry.id,
                type = entry.type,
                num = entry.num,
            });

    protected void StartList()
    {
        // Removed first, so that a second SetData on the same panel leaves one subscription.
        List.OnChildCreate -= Adopt;
        List.OnChildCreate += Adopt;
        List.Init(showList.Count, BackPackPanelItemRef.TemplateName).Forget();
    }

    void Adopt(Node cell) => cell.GetComponent<BackPackPanelItemRef>().call = InfiniteCall;
}
