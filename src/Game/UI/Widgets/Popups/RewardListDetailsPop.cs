namespace Ironvale.Game;

/// <summary>The tooltip that shows what is in a box, as a row of reward cells.</summary>
public sealed class RewardListDetailsPopRef : UIBaseRef<RewardListDetailsPopLogic>
{
    /// <summary>The bubble.</summary>
    public RectNode follow;
    public RectNode arrow;
    public List<RewardItemRef> rewardList = [];
}

public sealed class RewardListDetailsPopLogic() : DetailsPopLogic<RewardListDetailsPopRef>(screenMargin: 0, ArrowOffset)
{
    public const float ArrowOffset = 9;

    bool isOpen;

    public void SetData(List<BPItem> items, Vector2 pos, float deviation)
    {
        isOpen = true;
        foreach (var (i, cell) in viewRef.rewardList.Index())
        {
            ObjectManagement.SetActive(cell.Node, i < items.Count);
            if (i < items.Count)
                cell.logic.SetData(GetUIName(), items[i]);
        }
        Layout.Rebuild(viewRef.follow);
        SetPos(pos, deviation, viewRef.follow, viewRef.arrow).Forget();
    }

    /// <summary>A tap closes the list, unless it is on a reward, whose details it opens.</summary>
    public void Update()
    {
        if (!isOpen || !ToolControler.GetMouseButtonDown())
            return;
        var hit = Pointer.Raycast(ToolControler.GetMousePos());
        if (hit == null || hit.Name != RewardItemRef.CellName)
            CloseOnClick();
    }
}

[KernelIEnumerator]
sealed class RewardListDetailsPopLogicStart() : StartSystem<RewardListDetailsPopLogic>(x => x.Start());

[KernelIEnumerator]
sealed class RewardListDetailsPopLogicUpdate() : UpdateSystem<RewardListDetailsPopLogic>(x => x.Update());
