/*
 * Lists what a chest can give, one row for each quality that has a weight, highest first. SetData
 * copies the hidden row and hands each copy the chest's whole pool. OnClose takes this down in
 * order: cells, rows, panel.
 */
using static Ironvale.Game.PlayerContext;

namespace Ironvale.Game;

/// <summary>What a chest can hold, with the odds of each quality.</summary>
public sealed class StoreEqHelpPlaneRef : UIBaseRef<StoreEqHelpPlaneLogic>
{
    public UIButton closeButton;
    public Text titleText;
    public ScrollView scrollRect;

    /// <summary>The hidden row that is copied for each quality.</summary>
    public StoreEqHelpItemRef itemRef;
}

public sealed class StoreEqHelpPlaneLogic : UIBaseLogic<StoreEqHelpPlaneRef>
{
    readonly List<StoreEqHelpItemRef> storeEqHelpItemRefs = [];

    public override void Start()
    {
        base.Start();
        viewRef.closeButton.AddOnClickListener(CloseOnClick);
    }

    public void SetData(ShopDefine box)
    {
        viewRef.titleText.Value = LocalizedTextManager.GetText("军备");
        var pool = Tables.GetPropsPoolByid(box.Reward[0].id);
        // Weight 0 names the guaranteed quality, so the odds of quality q stand at q + 1. Weights
        // [3, 60, 30, 0, 10] give rows for 3, 1 and 0; quality 2 has no weight and is skipped.
        for (int quality = box.weight.Count - 2; quality >= 0; quality--)
        {
            if (box.weight[quality + 1] == 0)
                continue;
            var row = viewRef.itemRef.CopyInto(viewRef.scrollRect.Content);
            row.logic.SetData(box.id, quality, pool.reward);
            storeEqHelpItemRefs.Add(row);
        }
        Layout.Rebuild(viewRef.Node);
        viewRef.scrollRect.VerticalPosition = 1;
    }

    public override void OnClose()
    {
        // Must come before the copies are destroyed: the pooled cells are children of the rows and
        // would go with them.
        storeEqHelpItemRefs.ForEach(row => row.logic.OnClose());
        storeEqHelpItemRefs.Clear();
        viewRef.itemRef.DestroyCopiesIn(viewRef.scrollRect.Content);
        viewRef.Dispose();
    }
}

[KernelIEnumerator]
sealed class StoreEqHelpPlaneLogicStart() : StartSystem<StoreEqHelpPlaneLogic>(x => x.Start());
