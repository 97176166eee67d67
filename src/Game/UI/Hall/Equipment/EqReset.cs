/*
 * Shows what taking a piece of equipment apart will give, and does it. SetData asks PlayerHandle
 * for a preview and draws the piece, what remains of it and the items that come back. ResetOnClick
 * then carries it out, sends the shown cells flying from where they stand, shows anything won by
 * chance and closes the detail panel along with this one.
 */
using static Ironvale.Game.LocalizedTextManager;

namespace Ironvale.Game;

/// <summary>Taking a piece apart: what is left of it, and what comes back.</summary>
public sealed class EqResetRef : UIBaseRef<EqResetLogic>
{
    public UIButton closeButton;
    public Text titleText;
    public Text descriptionText;
    public EqItemRef eqItemRef;

    /// <summary>The piece as it will be afterwards.</summary>
    public EqItemRef lasteqItemRef;
    public ScrollView scrollRect;
    public UIButton resetButton;
    public Text resetText;
}

public sealed class EqResetLogic : UIBaseLogic<EqResetRef>
{
    /// <summary>
    /// The cells taken from the pool, one for each certain reward. They are the source of the
    /// flight in ResetOnClick and go back to the pool in OnDispose.
    /// </summary>
    readonly List<RewardItemRef> rewardObjList = [];
    BackPackInfo saveData;

    public override void Start()
    {
        base.Start();
        viewRef.closeButton.AddOnClickListener(CloseOnClick);
        viewRef.resetButton.AddOnClickListener(ResetOnClick);
    }

    public void SetData(long uuID)
    {
        saveData = PlayerHandle.Piece(uuID);
        viewRef.titleText.Value = Translation("装备分解标题");
        viewRef.resetText.Value = Translation("分解");
        viewRef.eqItemRef.logic.SetDataEq(UIType.EqReset, saveData, isShowLevel: true);

        // This only works out the result. lastData is null when nothing of the piece remains, and
        // its cell is then hidden.
        PlayerHandle.GetEQResetReward(saveData, out var resetReward, out var lastData);
        viewRef.lasteqItemRef.Node.SetActive(lastData != null);
        if (lastData != null)
            viewRef.lasteqItemRef.logic.SetDataEq(UIType.EqReset, lastData, isShowLevel: true);

        // A reward that is not a plain item is only a chance. It gets the explaining text but no
        // cell, since the cells show what is sure to come.
        bool hasChance = resetReward.Exists(reward => reward.type != BackPackType.Item);
        viewRef.descriptionText.Value = hasChance ? Translation("分解概率说明") : "";
        viewRef.descriptionText.Node.SetActive(hasChance);
        foreach (var reward in resetReward.Where(reward => reward.type == BackPackType.Item))
        {
            var cell = ObjectPool.Pop(RewardItemRef.CellName, viewRef.scrollRect.Content).GetComponent<RewardItemRef>();
            cell.logic.SetData(UIType.EqReset, reward);
            rewardObjList.Add(cell);
        }
    }

    public override void CloseOnClick()
    {
        NotifyRefresh(UIType.RolePanel);
        base.CloseOnClick();
    }

    public override void OnClose() => viewRef.Dispose();

    public override void OnDispose()
    {
        // Cells that are already gone are skipped. The rest return to the pool, from which other
        // panels may take them.
        foreach (var cell in rewardObjList.Where(cell => cell != null))
            ObjectPool.TryPush(cell.Node);
        base.OnDispose();
    }

    void ResetOnClick()
    {
        // The real reset. Its result is what the chance gave, or null for nothing, while the
        // flights below use the cells drawn from the preview.
        var won = PlayerHandle.EQReset(saveData.uuid);
        var rest = viewRef.lasteqItemRef;
        // The cell is active only if SetData found a remaining piece, so its state stands in for
        // lastData, which is not kept.
        if (rest.Node.ActiveSelf)
        {
            var piece = new BPItem
            {
                id = saveData.id,
                type = BackPackType.Equipment,
                num = 1,
            };
            ToolControler.FlyAnim(piece, rest.Node.Position, rest.iCon.Sprite);
        }
        foreach (var cell in rewardObjList)
            ToolControler.FlyAnim(cell.logic.bPItem, cell.Node.Position, cell.iCon.Sprite);
        if (won != null)
            ToolControler.ShowRewards([won]);
        // The detail panel beneath still shows the piece as it was before the reset, so it is
        // closed as well.
        UIManager.CloseAll(UIType.EqDetail);
        CloseOnClick();
    }
}

[KernelIEnumerator]
sealed class EqResetLogicStart() : StartSystem<EqResetLogic>(x => x.Start());
