/*
 * Shows one diamond or gold offer and sells it. SetData picks the ad or the ordinary price, draws
 * the cell and binds the click to Global.ShopBuyItem. Deliver grants the reward, a second time if
 * the first-purchase bonus is still open, and redraws the whole shop, which runs SetData on the
 * cells again.
 */
namespace Ironvale.Game;

/// <summary>An offer of diamonds or gold, for an ad, money or an item.</summary>
public sealed class StorePanelItemRef : UIItemBaseRef<StorePanelItemLogic>
{
    /// <summary>The amount.</summary>
    public Text nameT;
    public Image bgI;
    public Image iconI;

    /// <summary>The offer's name.</summary>
    public Text infoT;
    public PriceTextRef prictT;
    public UIButton button;

    /// <summary>The badge of a first purchase, which pays double.</summary>
    public Node shuangbei;
    public Text shuangbeiT;

    /// <summary>Stands in for the price while an ad will do.</summary>
    public Node ad;
    public RedDotUIItem RedDot;
}

public sealed class StorePanelItemLogic : UIItemBaseLogic<StorePanelItemRef>
{
    public ShopDefine config;

    /// <summary>What a click pays with.</summary>
    public BPItem cost;

    public void SetData(ShopDefine row)
    {
        config = row;
        var view = viewRef;
        UIReadImage.ReadUISprite(this, view.iconI, row.icon);
        view.infoT.Value = LocalizedTextManager.Translation(row.name);
        view.nameT.Value = ToolControler.CurrencyConversion(Goods.Worth(row.Reward[0]).num, isConversion: false);
        view.shuangbeiT.Value = "+" + view.nameT.Value;
        view.shuangbei.SetActive(StoreHandle.CanShuangBei(row));

        // With an ad cost of 2 in front, a use count of 0 or 1 picks the ad, and from 2 on the
        // click pays the second cost.
        if (row.Cost is [{ id: Global.AdCost } ads, var afterwards, ..])
        {
            cost = StoreHandle.GetUseFreeNum(row.id) < ads.num ? ads : afterwards;
            view.prictT.logic.SetData(afterwards);
        }
        else
            cost = view.prictT.logic.SetData(row.Cost);
        // A null cost is not an ad, so the price label stays visible.
        bool isAd = cost is { id: Global.AdCost };
        view.ad.SetActive(isAd);
        view.prictT.Node.SetActive(!isAd);

        view.RedDot.BindNodeEvent(RD_Store_Item.StaticGetKey(row.id));
        // The lambda reads the cost field at the click, so it pays what the latest SetData chose.
        view.button.AddOnClickListener(() => Global.Instance.ShopBuyItem(row, cost, () => Deliver(row)));
    }

    static void Deliver(ShopDefine row)
    {
        // Asked before SetShuangBei notes the bonus as used.
        bool isDouble = StoreHandle.CanShuangBei(row);
        var granted = BackpackHandle.AddItemsByItems(row.Reward, isfly: true);
        if (isDouble)
        {
            // Cloned so that the weight set on the bonus does not mark the first grant too.
            var bonus = granted.ConvertAll(Copy.Clone);
            foreach (var reward in bonus.Where(reward => reward.type == BackPackType.Item))
                reward.weight = GetRewardPanelLogic.FirstChargeWeight;
            granted.AddRange(BackpackHandle.AddItemsByItems(bonus, isfly: true));
            StoreHandle.SetShuangBei(row);
        }
        RedDotHandle.UpdateAllNode();
        // Unlike Goods.Give, this does not merge the items, so the bonus is passed on as entries
        // of its own.
        ToolControler.ShowRewards(granted);
        StorePanelLogic.IfOpen(shop => shop.SetData(false));
    }
}

[KernelIEnumerator]
sealed class StorePanelItemLogicStart() : StartSystem<StorePanelItemLogic>(x => x.Start());
