/*
 * Lists the player's items and narrows them by tab. SetData and the tab buttons both go through
 * CreatItem, which rebuilds showList and then sets up the scrolling list the first time or resizes
 * it afterwards. Each cell that the list creates is given InfiniteCall, through which it later
 * asks for the entry at its index, so showList has to be replaced before the list is touched.
 */
using static Ironvale.Game.PlayerContext;

namespace Ironvale.Game;

/// <summary>The player's items, under a tab for each kind.</summary>
public sealed class BackPackPanelRef : UIBaseRef<BackPackPanelLogic>
{
    public BackPackPanelItemRef item;
    public InfiniteScrollRectUIRef infiniteScrollRect;
    public Node emptyTip;

    /// <summary>The tabs, by the <c>backPackType</c> of their items.</summary>
    public Dictionary<int, UIButton> buttonDic = [];
}

public sealed class BackPackPanelLogic : UIBaseLogic<BackPackPanelRef>
{
    /// <summary>The tab of all items. An item of this type is in no tab.</summary>
    public const int AllTab = 0;

    const float OpenTabScale = 1.1f;

    public List<BackPackInfo> showList = [];

    bool isInit;

    public override void Start()
    {
        base.Start();
        foreach (var (type, button) in viewRef.buttonDic)
            button.AddOnClickListener(() => CreatItem(type));
    }

    public void SetData() => CreatItem(AllTab);

    public void InfiniteCall(BackPackPanelItemRef objItem, int index) => objItem.item.logic.SetData(showList[index]);

    public override void OnClose() => viewRef.Dispose();

    public override void OnDispose()
    {
        // Does nothing if the list was never set up, as removing an absent handler is harmless.
        viewRef.infiniteScrollRect.OnChildCreate -= HostCell;
        base.OnDispose();
    }

    /// <summary>Shows a tab.</summary>
    void CreatItem(int type)
    {
        // The open tab is enlarged and cannot be pressed again.
        foreach (var (key, button) in viewRef.buttonDic)
            (button.Interactable, button.Node.LocalScale) = (key != type, new(key == type ? OpenTabScale : 1));
        // An item of tab 2 passes under tabs 0 and 2; one of type 0 fails the first test even
        // under the tab of all items.
        showList = BackpackHandle
            .GetItemsByType(BackPackType.Item)
            .FindAll(held =>
                Tables.GetBPPropsByPropsId(held.id).backPackType is not AllTab and var tab
                && (type == AllTab || type == tab)
            );

        viewRef.emptyTip.SetActive(showList.Count == 0);
        var list = viewRef.infiniteScrollRect;
        if (isInit)
        {
            // The count goes first, so that after a change from 30 entries to 4 the refresh works
            // with the new length.
            list.Resize(showList.Count);
            list.Refresh();
            return;
        }
        isInit = true;
        // Hooked up before Init, so that the first cells get their call too; isInit keeps it from
        // being added twice.
        list.OnChildCreate += HostCell;
        list.Init(showList.Count, viewRef.item.Node).Forget();
    }

    void HostCell(Node cell) => cell.GetComponent<BackPackPanelItemRef>().call = InfiniteCall;
}

[KernelIEnumerator]
sealed class BackPackPanelLogicStart() : StartSystem<BackPackPanelLogic>(x => x.Start());
