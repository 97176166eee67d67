using static Ironvale.Game.LocalizedTextManager;

namespace Ironvale.Game;

/// <summary>One of the day's offers, which can be bought once.</summary>
public sealed class DayStoreItemRef : UIItemBaseRef<DayStoreItemLogic>
{
    public Text nameT;
    public Image bgI;
    public BackPackItemRef itemObj;
    public PriceTextRef prictT;

    /// <summary>The tick on an offer that was bought.</summary>
    public Node gou;
    public UIButton button;

    /// <summary>The discount's badge.</summary>
    public Image zkI;
    public Text zkT;

    /// <summary>Three badges, from the mildest discount up, then the plates of a free offer and of a priced one.</summary>
    public List<Sprite> spriteList = [];
}

public sealed class DayStoreItemLogic : UIItemBaseLogic<DayStoreItemRef>
{
    const int FreePlate = 3,
        PricedPlate = 4;

    public StoreItem data;

    /// <summary>The price on show, which is the one that is charged. Null when the offer is free.</summary>
    BPItem price;

    public void SetData(StoreItem data)
    {
        this.data = data;
        var (view, row) = (viewRef, data.data);
        view.nameT.Value = Translation(row.name);
        view.itemObj.logic.SetData(row.Reward[0]);
        price = view.prictT.logic.SetData(row.Cost);
        view.bgI.Sprite = view.spriteList[price == null ? FreePlate : PricedPlate];

        view.prictT.Node.SetActive(!data.isBuy);
        view.gou.SetActive(data.isBuy);
        view.button.Interactable = !data.isBuy;
        view.button.AddOnClickListener(Buy);

        view.zkI.Node.SetActive(row.sale > 0);
        view.zkT.Value = Translation("..折", Numbers.Text(row.sale));
        view.zkI.Sprite = view.spriteList[
            row.sale switch
            {
                < 3 => 2,
                < 6 => 1,
                _ => 0,
            }
        ];
    }

    void Buy()
    {
        if (data.isBuy || (price != null && !Goods.TryPay(price, isNeedSave: false)))
            return;
        // The price is saved with the offer marked as bought and the goods.
        Goods.Claim(() => StoreHandle.BuyDailyPack(data), data.data.Reward);
        // The offer may have been a key, and diamonds that are gone turn other prices red.
        StorePanelLogic.IfOpen(shop =>
        {
            shop.UpDailyPack();
            shop.UpSBox();
            shop.UpBox();
        });
    }
}

[KernelIEnumerator]
sealed class DayStoreItemLogicStart() : StartSystem<DayStoreItemLogic>(x => x.Start());
