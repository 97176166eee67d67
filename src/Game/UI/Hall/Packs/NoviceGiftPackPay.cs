using static Ironvale.Game.LocalizedTextManager;

namespace Ironvale.Game;

/// <summary>The starter pack, which can be bought once.</summary>
public sealed class NoviceGiftPackPayRef : UIBaseRef<NoviceGiftPackPayLogic>
{
    /// <summary>The child of a reward cell that joins it to the one before.</summary>
    public const string PlusSign = "AAAAAA";

    public Text titleText;
    public Text descriptionText;
    public UIButton receiveButton;
    public PriceTextRef receiveText;
    public ScrollView scrollRect;

    /// <summary>The hidden cell that is copied for each reward.</summary>
    public RewardItemRef rewardItem;
    public Text closeTipText;
}

public sealed class NoviceGiftPackPayLogic : UIBaseLogic<NoviceGiftPackPayRef>
{
    Action closeBack;
    ShopDefine shopDefine;

    /// <summary>The price on show, which is the one that is charged.</summary>
    BPItem price;

    public override void Start()
    {
        base.Start();
        viewRef.receiveButton.AddOnClickListener(() => Global.Instance.ShopBuyItem(shopDefine, price, Deliver));
    }

    /// <param name="closeBack">Runs once, when the player has declined the pack or seen its rewards.</param>
    public void SetData(Action closeBack)
    {
        (this.closeBack, shopDefine) = (closeBack, Goods.Pack(ShopType.NewBag));
        if (shopDefine == null)
        {
            Log.Error("礼包数据获取失败");
            CloseOnClick();
            return;
        }
        var view = viewRef;
        view.titleText.Value = GetText("新手礼包标题");
        view.descriptionText.Value = GetText("新手礼包内容");
        view.closeTipText.Value = Translation("点击空白处关闭");
        price = view.receiveText.logic.SetData(shopDefine.Cost);
        view.rewardItem.DestroyCopiesIn(view.scrollRect.Content);
        foreach (var (index, reward) in shopDefine.Reward.Index())
        {
            var cell = view.rewardItem.CopyInto(view.scrollRect.Content);
            cell.logic.SetData(GetUIName(), reward);
            cell.Node.LocalScale = new(1.1f);
            cell.Node.Find(NoviceGiftPackPayRef.PlusSign).SetActive(index > 0);
        }
    }

    public override void CloseOnClick()
    {
        TakeCloseBack()?.Invoke();
        base.CloseOnClick();
    }

    public override void OnClose() => viewRef.Dispose();

    Action TakeCloseBack()
    {
        var taken = closeBack;
        closeBack = null;
        return taken;
    }

    // The pop-up may have been closed while the store was thinking, and even opened again.
    void Deliver()
    {
        var open = UIManager.GetActiveUI<NoviceGiftPackPayRef>(UIType.NoviceGiftPackPay);
        PlayerHandle.BuyNoviceGiftPack();
        Goods.Give(shopDefine.Reward, (open != null ? open.logic : this).TakeCloseBack(), Translation("新手礼包标题"));
        if (open != null)
            open.logic.ClosePlane();
        NotifyRefresh(UIType.MainPanel);
    }
}

[KernelIEnumerator]
sealed class NoviceGiftPackPayLogicStart() : StartSystem<NoviceGiftPackPayLogic>(x => x.Start());
