using static Ironvale.Game.PlayerContext;

namespace Ironvale.Game;

/// <summary>The growth fund's columns, by the numbers that the save knows them by.</summary>
public enum FundTrack
{
    Free,
    Vip,
    Svip,
}

/// <summary>The growth fund: a reward for every account level on each of three tracks, two of which are bought.</summary>
public sealed class LevelAwardPanelRef : UIBaseRef<LevelAwardPanelLogic>
{
    public Text Desc;
    public Text Desc2;
    public UIButton vipBuyButton;
    public PriceTextRef priceT;
    public UIButton vip2BuyButton;
    public PriceTextRef price2T;

    /// <summary>Full while the list is in its upper half, and empty in its lower.</summary>
    public Slider bgSlider;
    public InfiniteScrollRectUIRef infiniteScrollRectUI;
}

public sealed class LevelAwardPanelLogic : UIBaseLogic<LevelAwardPanelRef>
{
    public static bool IsOpen(FundTrack track) =>
        track == FundTrack.Free || PlayerHandle.GetAwardBuy(isOne: track == FundTrack.Vip);

    public override void Start()
    {
        base.Start();
        viewRef.infiniteScrollRectUI.OnValueChange += OnValueChange;
    }

    /// <param name="jumpNum">-1 scrolls to the last of the levels that have nothing left to claim.</param>
    public void SetData(int jumpNum)
    {
        LevelAwardItemRef.ReCount();
        // The list keeps the calls that follow until it is laid out.
        viewRef.infiniteScrollRectUI.Init(Tables.AccountLv.Count, LevelAwardItemRef.TemplateName).Forget();
        UpPass(true, jumpNum);
    }

    public void UpPass(bool isMove, int jumpNum)
    {
        Offer(
            FundTrack.Vip,
            Consts.GrowPriceV,
            viewRef.vipBuyButton,
            viewRef.priceT,
            "成长基金vip 常量/商店购买数据有误！"
        );
        Offer(
            FundTrack.Svip,
            Consts.GrowPriceSV,
            viewRef.vip2BuyButton,
            viewRef.price2T,
            "成长基金svip 常量/商店购买数据有误！"
        );
        viewRef.infiniteScrollRectUI.Refresh();
        if (isMove && jumpNum < 0)
            viewRef.infiniteScrollRectUI.MoveTo(jumpNum + Tables.AccountLv.TakeWhile(IsFullyClaimed).Count());
    }

    public override void OnClose() => viewRef.Dispose();

    public override void OnDispose()
    {
        viewRef.infiniteScrollRectUI.OnValueChange -= OnValueChange;
        MainPanelLogic.UpPassIfOpen();
        base.OnDispose();
    }

    static bool IsFullyClaimed(AccountLvDefine row) =>
        row.id <= PlayerHandle.GetPlayerLevel()
        && Enum.GetValues<FundTrack>().Where(IsOpen).All(track => PlayerHandle.CheckPickUp(row.id, (int)track));

    static void Offer(FundTrack track, int shopId, UIButton button, PriceTextRef label, string error)
    {
        button.Node.SetActive(!IsOpen(track));
        if (IsOpen(track))
            return;
        if (Tables.GetShopByid(shopId) is not { Cost: [var price, ..] } row)
        {
            Log.Error(error);
            return;
        }
        label.logic.SetData(price);
        button.AddOnClickListener(() => Global.Instance.ShopBuyItem(row, price, () => Unlock(track)));
    }

    static void Unlock(FundTrack track)
    {
        PlayerHandle.SetAwardBuy(true, isOne: track == FundTrack.Vip);
        RedDotHandle.UpdateAllNode();
        var open = UIManager.GetActiveUI<LevelAwardPanelRef>(UIType.LevelAwardPanel);
        if (open != null)
            open.logic.UpPass(true, -1);
    }

    void OnValueChange(Vector2 position) => viewRef.bgSlider.Value = position.Y > 0.5f ? 1 : 0;
}

[KernelIEnumerator]
sealed class LevelAwardPanelLogicStart() : StartSystem<LevelAwardPanelLogic>(x => x.Start());
