using static Ironvale.Game.LocalizedTextManager;
using static Ironvale.Game.PlayerContext;

namespace Ironvale.Game;

// Toasts, tooltips, the shared dialogs and flying icons.
public static partial class ToolControler
{
    /// <summary>From the middle of a tapped cell to the edge of its tooltip.</summary>
    const float DetailGap = 120;

    /// <summary>The hall's top bar while it is open; null once it is closed.</summary>
    public static TopMenuRef topPlaneRef;

    public static FlyAnimControlRef flyAnimRoot;

    [OnReset]
    static void ForgetLayers() => (topPlaneRef, flyAnimRoot) = (null, null);

    /// <summary>
    /// Queues a toast. It is dropped while the banner layer is not open. The layer is looked up each time: one kept
    /// from the last toast would outlive its closing, when quitting to the hall opens a new one.
    /// </summary>
    public static void BannerTip(string str)
    {
        var banners = UIManager.GetActiveUI<BannerTipsRef>(UIType.BannerTips);
        if (banners != null)
            banners.logic.AddTip(str);
    }

    /// <summary>Offers a gift pack of what the player lacks, or else says that it is lacking.</summary>
    public static void PropNotEnoughTip(BPItem bPItem)
    {
        if (!MaterialGiftHandle.Trigger(bPItem) && !MaterialGiftHandle.SpecialTriggerGoldBag(bPItem))
            BannerTip(Translation("..不足", Translation(Tables.GetBPPropsByPropsId(bPItem.id).Name)));
    }

    /// <summary>A bubble of text beside a point of the UI.</summary>
    public static void TipPop(string str, Vector2 pos) =>
        Panels.Open<SimpleDetailsPopRef>(
            UIType.SimpleDetailsPop,
            view => view.logic.SetData(str, pos, deviation: 50, maxW: 400)
        );

    /// <summary>Asks a question with a cancel and a confirm button. The texts are already translated.</summary>
    public static void Confirm(string title, string describe, Action cancel, Action confirm) =>
        Panels.Open<GeneralConfirmationPanelRef>(
            UIType.GeneralConfirmationPanel,
            view => view.logic.SetData(title, describe, cancel, confirm)
        );

    /// <summary>Shows rewards that have just been granted.</summary>
    public static void ShowRewards(List<BPItem> list, Action call = null, string title = "") =>
        Panels.Open<GetRewardPanelRef>(UIType.GetRewardPanel, view => view.logic.SetData(list, call, title));

    /// <summary>Shows what a reward is, in the view that suits its kind.</summary>
    public static void LookDetail(BPItem bPItem, Vector2 pos)
    {
        switch (bPItem.type)
        {
            case BackPackType.Item:
                Panels.Open<GoodsDetailsPopRef>(
                    UIType.GoodsDetails,
                    view => view.logic.SetData(bPItem.id, pos, DetailGap)
                );
                break;
            case BackPackType.Equipment:
                LookEquipment(bPItem);
                break;
            case BackPackType.Role:
                Panels.Open<RoleDetailsRef>(UIType.RoleDetails, view => view.logic.SetData(bPItem.id));
                break;
            case BackPackType.Drop:
                string icon = Tables.GetPropsPoolByid(bPItem.id).icon;
                LookGoods(icon + "名称", icon + "描述", pos);
                break;
            case BackPackType.DropGold:
                LookGoods("巡逻金币名称", "巡逻金币描述", pos);
                break;
        }
    }

    /// <summary>Shows beside a box what is in it.</summary>
    public static void LookIntoBox(List<BPItem> rewards, Vector2 pos) =>
        Panels.Open<RewardListDetailsPopRef>(
            UIType.RewardListDetailsPop,
            view => view.logic.SetData(rewards, pos, DetailGap)
        );

    /// <summary>Holds a counter of the top bar at its old number until icons reach it.</summary>
    public static void AddNoUpMonetary(int _id)
    {
        if (IsOpen(topPlaneRef))
            topPlaneRef.logic.AddNoUpMonetary(_id);
    }

    public static void AddNoUpMonetary(List<BPItem> dataList) => dataList.ForEach(item => AddNoUpMonetary(item.id));

    /// <summary>Flies an item's icons to its counter in the top bar, or to the backpack.</summary>
    public static void FlyAnim(BPItem bPItem, Vector2 itemPos, Sprite sprite = null)
    {
        AudioController.Instance.PlaySound("拾取音效");
        if (
            (ConsumableID)bPItem.id
            is ConsumableID.PhysicalStrength
                or ConsumableID.Gold
                or ConsumableID.Diamond
                or ConsumableID.UserExp
        )
        {
            if (IsOpen(topPlaneRef))
                topPlaneRef.logic.TopFlyAnim(bPItem, itemPos, sprite);
        }
        else if (IsOpen(flyAnimRoot))
            flyAnimRoot.logic.OpenBpAnim(bPItem, itemPos, sprite);
    }

    public static void FlyAnim(List<BPItem> items, Vector2 itemPos, Sprite sprite = null) =>
        items.ForEach(item => FlyAnim(item, itemPos, sprite));

    static bool IsOpen(UIBehaviour view) => view != null && !view.isDisposed;

    static void LookEquipment(BPItem piece)
    {
        var sample = new BackPackInfo
        {
            uuid = -1,
            id = piece.id,
            type = piece.type,
            quality = Tables.GetEquipmentByid(piece.id).InitQuality,
            level = 1,
        };
        Panels.Open<EqDetailRef>(UIType.EqDetail, view => view.logic.SetData(true, sample, null, true));
    }

    static void LookGoods(string nameKey, string descriptionKey, Vector2 pos) =>
        Panels.Open<GoodsDetailsPopRef>(
            UIType.GoodsDetails,
            view =>
            {
                view.logic.UpStr(Translation(nameKey), Translation(descriptionKey));
                view.logic.SetPos(pos, DetailGap).Forget();
            }
        );
}
