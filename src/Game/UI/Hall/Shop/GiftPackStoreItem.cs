/*
 * Fills one cell of the shop's pack strip and sells the pack in it. SetData draws the shop row and
 * gives Global.ShopBuyItem the price and a callback. That callback, Deliver, records the purchase,
 * grants the rewards, and redraws the packs and chests if the shop is open.
 */
using static Ironvale.Game.LocalizedTextManager;

namespace Ironvale.Game;

/// <summary>The pack that a chapter's victory puts on sale, once and for money.</summary>
public sealed class GiftPackStoreItemRef : UIItemBaseRef<GiftPackStoreItemLogic>
{
    public Image iconBG;

    /// <summary>The whole cell.</summary>
    public UIButton butBG;
    public Text giftPackName;
    public Text quotaTips;
    public RectNode giftPackContent;
    public Text originalPrice;
    public Text presentPrice;
    public Text superValueText;
    public BackPackItemRef packItem;
}

public sealed class GiftPackStoreItemLogic : UIItemBaseLogic<GiftPackStoreItemRef>
{
    /// <summary>What a pack claims to be worth, in prices.</summary>
    const int Value = 6;

    public ShopDefine data;

    public void SetData(ShopDefine row)
    {
        // The row must have exactly one cost. Otherwise the cell is left as it was, with no
        // listener added.
        if (row.Cost is not [var cost])
        {
            Log.Error($"商品消耗数据错误！id：{row.id}");
            return;
        }
        data = row;
        var view = viewRef;
        view.butBG.AddOnClickListener(() => Global.Instance.ShopBuyItem(row, cost, () => Deliver(row)));
        UIReadImage.ReadUISprite(this, view.iconBG, row.icon);
        view.giftPackName.Value = Translation(row.name);
        view.quotaTips.Value = Translation("仅限一次");

        // The price is held in hundredths: 499 shows as 4.99, next to an original price of 5 * 6 =
        // 30.
        float price = cost.num / 100f;
        view.presentPrice.Value = Translation("$") + Numbers.Text(price);
        view.originalPrice.Value = Translation("$") + Numbers.Text(MathF.Ceiling(price) * Value);
        view.superValueText.Value = $"{Value * 100}%\n{Translation("超值")}";
        // Copies are only added here, so each cell is filled once; UpGiftPack makes new cells for
        // a redraw.
        foreach (var reward in row.Reward)
            view.packItem.CopyInto(view.giftPackContent).logic.SetData(reward);
    }

    // Static, since the cell may be long gone when the store answers.
    static void Deliver(ShopDefine pack)
    {
        // Recorded first, because UpGiftPack asks StoreHandle for the packs again.
        StoreHandle.BuyGiftPack(pack.id);
        Goods.Give(pack.Reward);
        StorePanelLogic.IfOpen(shop =>
        {
            shop.UpGiftPack();
            shop.UpSBox();
            shop.UpBox();
        });
    }
}

[KernelIEnumerator]
sealed class GiftPackStoreItemLogicStart() : StartSystem<GiftPackStoreItemLogic>(x => x.Start());
