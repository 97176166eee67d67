/*
 * Shows the first-purchase gift and lets its one button either claim it or lead to the shop.
 * SetData loads the pack, notes whether the player has ever paid, and fills the scroll list with
 * pooled reward cells. Receive acts on that note, and OnClose hands the cells back to the pool.
 */
using static Ironvale.Game.LocalizedTextManager;

namespace Ironvale.Game;

/// <summary>The gift for a first purchase of any size.</summary>
public sealed class FirstChargeRewardRef : UIBaseRef<FirstChargeRewardLogic>
{
    public Text titleText;
    public Text descriptionText;
    public UIButton receiveButton;
    public Text receiveText;
    public ScrollView scrollRect;
    public Text closeTipText;
}

public sealed class FirstChargeRewardLogic : UIBaseLogic<FirstChargeRewardRef>
{
    const int ShopTop = 1;

    /// <summary>
    /// The cells borrowed from the pool. SetData only appends to the list and OnClose empties it,
    /// so each filling needs a close before the next.
    /// </summary>
    readonly List<Node> rewardItemRefs = [];
    ShopDefine shopDefine;
    /// <summary>
    /// Taken when the pop-up is filled, so the caption and the action of the button agree.
    /// </summary>
    bool isBuy;

    public override void Start()
    {
        base.Start();
        viewRef.receiveButton.AddOnClickListener(Receive);
    }

    public void SetData()
    {
        shopDefine = Goods.Pack(ShopType.First);
        if (shopDefine == null)
        {
            Log.Error("首冲礼包数据获取失败");
            CloseOnClick();
            return;
        }
        isBuy = PlayerHandle.GetRechargeTimes() > 0;
        viewRef.titleText.Value = GetText("首冲礼包标题");
        viewRef.descriptionText.Value = GetText("首冲礼包内容");
        viewRef.receiveText.Value = GetText(isBuy ? "点击领取" : "点击前往");
        viewRef.closeTipText.Value = Translation("点击空白处关闭");
        foreach (var reward in shopDefine.Reward)
        {
            var cell = ObjectPool.Pop(RewardItemRef.CellName, viewRef.scrollRect.Content);
            cell.GetComponent<RewardItemRef>().logic.SetData(GetUIName(), reward);
            rewardItemRefs.Add(cell);
        }
    }

    public override void OnClose()
    {
        // The cells go back before the view is disposed, and the list is cleared so that none is
        // pushed twice.
        rewardItemRefs.ForEach(cell => ObjectPool.Push(cell));
        rewardItemRefs.Clear();
        viewRef.Dispose();
    }

    void Receive()
    {
        CloseOnClick();
        if (!isBuy)
            BottomMenuLogic.JumpTo(MainBottomButton.Shop, ShopTop);
        else if (!PlayerHandle.IsReceiveFirstChargeReward())
        {
            // Reached only while the gift is still unclaimed. The home page is then told to
            // redraw.
            Goods.Claim(PlayerHandle.ReceiveFirstChargeReward, shopDefine.Reward, Translation("首冲礼包"));
            NotifyRefresh(UIType.MainPanel);
        }
    }
}

[KernelIEnumerator]
sealed class FirstChargeRewardLogicStart() : StartSystem<FirstChargeRewardLogic>(x => x.Start());
