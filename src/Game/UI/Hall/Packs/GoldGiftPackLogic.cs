/*
 * Sells one of five offers in a single pop-up. SetData picks the offer by its type, shows the
 * matching section and wires its buy button to the store, which gets Deliver as its callback.
 * Deliver grants the goods whether or not the pop-up is still there, and touches the screen only
 * when the same offer is on show.
 */
using static Ironvale.Game.LocalizedTextManager;

namespace Ironvale.Game;

/// <summary>Shows one single offer and sells it.</summary>
public sealed class GoldGiftPackLogic : UIBaseLogic<GoldGiftPackRef>
{
    /// <summary>
    /// Its keys are also the list of sections that SetData switches on and off, so a new offer
    /// needs an entry here as well as an arm in GoldGiftPackRef.SectionOf.
    /// </summary>
    static readonly Dictionary<ShopType, (string Name, string Tip)> Wording = new()
    {
        [ShopType.PhysicalBag] = ("体力礼包", "x4.0超值体力"),
        [ShopType.GoldBag] = ("金币礼包", "x4.0超值金币"),
        [ShopType.DiamondBag] = ("钻石礼包", "x4.0超值钻石"),
        [ShopType.ReBag] = ("复活币礼包", "x4.0超值复活币"),
        [ShopType.DeleteAd] = ("去广告", "去广告效果描述"),
    };

    ShopDefine _currShopDefine;
    /// <summary>
    /// Set only for offers with an amount. Deliver handles the ad offer in a branch that does not
    /// read it.
    /// </summary>
    BPItem _currReward;

    public override void Start()
    {
        base.Start();
        viewRef.closeBut.AddOnClickListener(CloseOnClick);
    }

    public void SetData(ShopType type)
    {
        viewRef.closeTipText.Value = Translation("点击空白处关闭");
        foreach (var other in Wording.Keys)
            viewRef.SectionOf(other).Root.SetActive(other == type);
        _currShopDefine = Goods.Pack(type);

        var (section, price) = (viewRef.SectionOf(type), _currShopDefine.Cost[0]);
        section.Name.Value = Translation(Wording[type].Name);
        section.Tip.Value = Translation(Wording[type].Tip);
        section.Price.logic.SetData(price);
        section.Buy.AddOnClickListener(() => Global.Instance.ShopBuyItem(_currShopDefine, price, Deliver));
        // The ad offer has no amount widget, so this is skipped for it.
        if (section.Amount != null)
            section.Amount.logic.SetData(_currReward = Goods.Worth(_currShopDefine.Reward[0]), isTipRed: false);
        if (type == ShopType.ReBag)
            PlayerHandle.UpdateNextOpenResurrectionCoinGiftTime(false);
    }

    public override void CloseOnClick()
    {
        // Every way out through here redraws the hall's side buttons, which is why Deliver does so
        // itself only when it closes nothing.
        MainPanelLogic.UpButtonIfOpen();
        base.CloseOnClick();
    }

    public override void OnClose() => viewRef.Dispose();

    // The pop-up may have been closed while the store was thinking, and even opened again on this offer or another.
    void Deliver()
    {
        var type = _currShopDefine.ShopType;
        var open = UIManager.GetActiveUI<GoldGiftPackRef>(UIType.GoldGiftPack);
        // An open pop-up is not enough. If this instance sold the gold bag and the open one offers
        // stamina, the gold is added without an animation and the stamina offer stays open.
        bool isShown = open != null && open.logic._currShopDefine == _currShopDefine;
        if (type == ShopType.DeleteAd)
            PlayerHandle.SetRemoveAds(true);
        else
        {
            MaterialGiftHandle.BuyGift(_currShopDefine);
            BackpackHandle.AddItemsByItems([_currReward], isfly: isShown);
            if (isShown)
                ToolControler.FlyAnim(_currReward, open.SectionOf(type).Amount.icon.Node.Position);
        }
        if (type == ShopType.ReBag)
            PlayerHandle.UpdateNextOpenResurrectionCoinGiftTime(true);

        if (isShown)
            open.logic.CloseOnClick();
        else
            MainPanelLogic.UpButtonIfOpen();
    }
}

[KernelIEnumerator]
sealed class GoldGiftPackStart() : StartSystem<GoldGiftPackLogic>(x => x.Start());
