using static Ironvale.Game.LocalizedTextManager;
using static Ironvale.Game.PlayerContext;

namespace Ironvale.Game;

// The three chests: their prices, their free openings, and the way to the panel that opens them.
public sealed partial class StorePanelLogic
{
    /// <summary>A chest or its ad is on its way, and further clicks on the chests are ignored.</summary>
    bool _isClickOn;
    long _box1TimerId,
        _box2TimerId;

    public void UpSBox()
    {
        var (view, box) = (viewRef, Tables.GetShopByid(Consts.SBoxShopId));
        view.sBoxNameT.Value = Translation(box.name);
        view.sBoxDescT.Value = Translation("S级军备描述");
        view.sBoxBDT.Value = Guarantee("S级军备保底描述", box);
        view.sOnePriceDesc.Value = Translation("买一次");
        view.sTenPriceDesc.Value = Translation("买十次");
        UIReadImage.ReadUISprite(this, view.sBoxIcon, box.icon);
        view.sOnePriceDesc.Node.SetActive(!Offer(box, 1, view.sOneButton, view.sOnePriceT, view.sOnePriceKeyNum));
        view.sTenPriceDesc.Node.SetActive(!Offer(box, 10, view.sTenButton, view.sTenPriceT, view.sTenPriceKeyNum));
        view.sBoxDescBut.AddOnClickListener(() => OpenDescUI(box));
    }

    public void UpBox()
    {
        ShowChest(viewRef.Box1, Tables.GetShopByid(Consts.Box1ShopId), "宝箱1保底描述");
        ShowAd(viewRef.Box1, StoreHandle.GetBox1FreeNum() > 0, StoreHandle.GetRefreshTime() - Now, ref _box1TimerId);
        ShowChest(viewRef.Box2, Tables.GetShopByid(Consts.Box2ShopId), "宝箱2保底描述");
        ShowAd(viewRef.Box2, StoreHandle.GetBox2FreeNum() > 0, StoreHandle.GetBox2TimeLeft(false), ref _box2TimerId);
    }

    /// <summary>Takes the price of an opening, and opens it.</summary>
    /// <param name="price2">What buying again costs once <paramref name="price"/> can no longer be paid.</param>
    public void OnOpenBox(int dropID, int num, BPItem price, int shopID, BPItem price2)
    {
        if (_isClickOn)
            return;
        if (BackpackHandle.IsEnoughReturnItem(price) is { } missing)
        {
            ToolControler.PropNotEnoughTip(missing);
            return;
        }
        _isClickOn = true;
        OpenBox(dropID, num, price, shopID, price2, () => Goods.TryPay(price));
    }

    /// <param name="pay">Takes what the opening costs; false when it cannot be paid after all.</param>
    public void OpenBox(int dropID, int num, BPItem price, int shopID, BPItem price2, Func<bool> pay) =>
        Panels.Open<OpenBoxPanelRef>(
            UIType.OpenBoxPanel,
            view =>
            {
                _isClickOn = false;
                // Only once the panel is there, so that the price and what comes out are one set of saves.
                using var opening = DataFile.SaveTogetherLater();
                if (pay())
                    view.logic.SetData(dropID, num, price, shopID, price2);
                else
                    view.logic.CloseOnClick();
            }
        );

    public void OpenDescUI(ShopDefine box) =>
        Panels.Open<StoreEqHelpPlaneRef>(UIType.StoreEqHelpPlane, view => view.logic.SetData(box));

    static string Guarantee(string key, ShopDefine box) =>
        Translation(key, Numbers.Text(box.sale - StoreHandle.GetBoxBuyNum(box.id)));

    static BPItem PriceOf(BPItem single, int openings)
    {
        var price = Copy.Clone(single);
        if (openings > 1)
            price.num = (int)MathF.Ceiling(Consts.TenfoldRate * price.num);
        return price;
    }

    /// <summary>Prices a button in keys while the player has enough, else in the other currency. True for keys.</summary>
    bool Offer(ShopDefine box, int openings, UIButton button, PriceTextRef priceLabel, PriceTextRef keyLabel)
    {
        var prices = box.Cost.ConvertAll(cost => PriceOf(cost, openings));
        bool isKeys = prices.Count > 1 && BackpackHandle.IsEnoughReturnBool(prices[0]);
        var (price, fallback) = isKeys ? (prices[0], prices[1]) : (prices[^1], null);

        keyLabel.Node.SetActive(isKeys);
        priceLabel.Node.SetActive(!isKeys);
        if (isKeys)
            keyLabel.logic.SetData(price, BackpackHandle.GetItemCountByType(price));
        else
            priceLabel.logic.SetData(price, showHasNum: prices.Count == 1);
        button.AddOnClickListener(() => OnOpenBox(box.Reward[0].id, openings, price, box.id, fallback));
        return isKeys;
    }

    void ShowChest(StorePanelRef.ChestCard card, ShopDefine box, string guaranteeKey)
    {
        card.Name.Value = Translation(box.name);
        card.Guarantee.Value = Guarantee(guaranteeKey, box);
        UIReadImage.ReadUISprite(this, card.Picture, box.icon);
        Offer(box, 1, card.Buy, card.Price, card.Keys);
        card.AdDot.BindNodeEvent(RD_Store_Item_AD.StaticGetKey(box.id));
        card.BuyDot.BindNodeEvent(RD_Store_Item_Cost.StaticGetKey(box.id));
        card.Help.AddOnClickListener(() => OpenDescUI(box));
    }

    /// <summary>Shows the ad button, or a countdown that gives way to it.</summary>
    static void ShowAd(StorePanelRef.ChestCard card, bool hasFreeOpenings, long secondsLeft, ref long timerId)
    {
        Timer.Cancel(timerId);
        Switch(hasFreeOpenings);
        if (hasFreeOpenings)
            return;
        Tick(secondsLeft);
        timerId = Timer.Add(secondsLeft, TimerType.UnscaledRealtime, 1, Tick, () => Switch(true));

        void Tick(double seconds) =>
            card.Countdown.Value =
                Translation("宝箱刷新倒计时") + ToolControler.SecondToTimeStr((long)Math.Round(seconds), 2);

        void Switch(bool isFree)
        {
            card.Ad.Node.SetActive(isFree);
            card.Countdown.Node.SetActive(!isFree);
        }
    }

    void OnBox1Ad() =>
        OpenByAd(AdPlacements.Box1, Consts.Box1ShopId, StoreHandle.GetBox1FreeNum, StoreHandle.SetBox1FreeNum);

    void OnBox2Ad() =>
        OpenByAd(
            AdPlacements.Box2,
            Consts.Box2ShopId,
            StoreHandle.GetBox2FreeNum,
            () =>
            {
                StoreHandle.SetBox2FreeNum();
                MaterialGiftHandle.isADOpenBox = true;
            }
        );

    void OpenByAd(string placement, int shopId, Func<int> openingsLeft, Action useOpening)
    {
        if (_isClickOn)
            return;
        _isClickOn = true;
        Global.Instance.OpenAd(
            placement,
            code =>
            {
                _isClickOn = false;
                // The shop may have been reopened meanwhile, and another ad have taken the last opening.
                if (code != CallCodes.Success || openingsLeft() <= 0)
                    return;
                OpenBox(Tables.GetShopByid(shopId).Reward[0].id, 1, null, shopId, null, UseOpening);
            }
        );

        bool UseOpening()
        {
            if (openingsLeft() <= 0)
                return false;
            useOpening();
            RedDotHandle.UpdateAllNode();
            IfOpen(shop => shop.UpBox());
            return true;
        }
    }
}
