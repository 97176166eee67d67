/*
 * Shows one offer of the endless shop and sells it. SetData looks the offer up and keeps the price
 * that the price text gives back, and Buy checks and takes that same price. After a sale the whole
 * shop is painted again, which sets this cell too.
 */
using static Ironvale.Game.PlayerContext;

namespace Ironvale.Game;

/// <summary>One offer of the endless shop. It never sells out.</summary>
public sealed class EndlessModeShopItemRef : UIBaseRef<EndlessModeShopItemLogic>
{
    public UIButton clickButton;
    public Text nameText;
    public RewardItemRef itemRef;
    public PriceTextRef priceText;
}

public sealed class EndlessModeShopItemLogic : UIBaseLogic<EndlessModeShopItemRef>
{
    public ShopDefine shopDefine;

    /// <summary>The price on show.</summary>
    BPItem cost;

    public override void Start()
    {
        base.Start();
        viewRef.clickButton.AddOnClickListener(Buy);
    }

    public void SetData(bool isInit, int id)
    {
        // False keeps the offer already held and ignores the id, so the first call must pass true.
        if (isInit)
            shopDefine = Tables.GetShopByid(id);
        viewRef.nameText.Value = LocalizedTextManager.GetText(shopDefine.name);
        // Only the first reward is pictured, while Buy hands over the whole Reward list.
        viewRef.itemRef.logic.SetData(UIType.EndlessModeShop, shopDefine.Reward[0]);
        cost = viewRef.priceText.logic.SetData(shopDefine.Cost);
    }

    void Buy()
    {
        if (BackpackHandle.IsEnoughReturnItem(cost) is { } lacking)
        {
            ToolControler.PropNotEnoughTip(lacking);
            return;
        }
        List<BPItem> goods;
        // The price and the goods, a hero among them too: one set of saves.
        using (DataFile.SaveTogetherLater())
        {
            // Neither call saves by itself. The Save below covers both, so the price and the goods
            // are not written apart.
            BackpackHandle.RemoveItemByType(cost, isNeedSave: false);
            goods = BackpackHandle.AddItemsByItems(shopDefine.Reward, isfly: true, isNeedSave: false);
            BackpackHandle.Save();
        }
        ToolControler.ShowRewards(BackpackHandle.MergeItem(goods));
        UIManager.GetActiveUI<EndlessModeShopRef>(UIType.EndlessModeShop).logic.SetData();
    }
}

[KernelIEnumerator]
sealed class EndlessModeShopItemLogicStart() : StartSystem<EndlessModeShopItemLogic>(x => x.Start());
