/*
 * Draws one level of the battle pass, with one free and two paid rewards, and lets the player
 * claim them or buy the level. SetData stores the level, then draws the price, the slider and the
 * rewards by comparing it with the level reached. Claiming redraws this cell alone, while buying
 * adds experience and then refreshes the whole panel.
 */
using static Ironvale.Game.LocalizedTextManager;
using static Ironvale.Game.PlayerContext;

namespace Ironvale.Game;

/// <summary>A level of the battle pass.</summary>
public sealed class PassItemRef : LadderItemRef<PassItemLogic>
{
    public const string TemplateName = "PassItem";

    /// <summary>Buys the level. Its parent shows only on the next level to be reached.</summary>
    public UIButton lockButton;
    public PriceTextRef lockPrice;
    public Text unlockNowT;
}

public sealed class PassItemLogic : UIItemBaseLogic<PassItemRef>, ILadderLevel
{
    public int level;

    /// <summary>The price of a level. The list is indexed by the level itself, and its last entry serves all beyond.</summary>
    public static BPItem BuyPassLevelConsume(int level) =>
        Consts.PassBuyLevelConsume[Math.Min(level, Consts.PassBuyLevelConsume.Count - 1)];

    public void SetData(int level)
    {
        // Stored first, because UpItemInfo and the click handlers read it.
        this.level = level;
        int reached = PassHandle.GetPassLevel();
        viewRef.unlockNowT.Value = Translation("解锁");
        viewRef.lockPrice.logic.SetData(BuyPassLevelConsume(level));
        viewRef.slider.Value = level > reached ? 0 : 1;
        UpItemInfo(level <= reached);
        // With level 4 reached, only the cell of level 5 offers itself for sale.
        viewRef.lockButton.Node.Parent.SetActive(level == reached + 1);
        viewRef.lockButton.AddOnClickListener(OnLockClick);
    }

    /// <summary>
    /// A free reward opens once its level is reached, while the paid ones also need the pass to be
    /// bought.
    /// </summary>
    public void UpItemInfo(bool reached)
    {
        var row = Tables.GetBattleLvByid(level);
        viewRef.ShowLevel(level, reached);
        Show(viewRef.freeItem, row.freeReward, column: 0);
        Show(viewRef.vipItem, row.vipReward, column: 1);
        Show(viewRef.vipItem2, row.vipReward2, column: 2);

        void Show(AwardItem slot, BPItem reward, int column)
        {
            bool isVip = column > 0;
            bool isOpen = reached && (!isVip || PassHandle.GetPassBuy());
            bool isTaken = isOpen && PassHandle.CheckPickUp(level, isVip);
            // Both paid rewards share one claimed mark, so clicking either of them grants the two
            // together.
            Action claim = () => PickUpReward(isVip, isVip ? [row.vipReward, row.vipReward2] : [row.freeReward]);
            slot.Show(this, reward, Consts.PassRoleQualityType);
            // The claim is passed only for a reward that is open and not yet taken.
            slot.SetState(reward, isLocked: !isOpen, isTaken, isOpen && !isTaken ? claim : null);
            slot.RedDot.BindNodeEvent(RD_Pass_Reward.StaticGetKey(level, column));
        }
    }

    public void PickUpReward(bool isVip, List<BPItem> rewardList)
    {
        // The claimed mark is set through the callback, and the redraw that follows reads it.
        Goods.Claim(() => PassHandle.SetPickUp(level, isVip), rewardList);
        SetData(level);
    }

    public void OnLockClick()
    {
        // Level and price are copied before the question is asked, so the purchase matches what
        // the player confirmed even if the cell shows another level by then.
        int wanted = level;
        var price = BuyPassLevelConsume(wanted);
        ToolControler.Confirm(
            Translation("确认购买"),
            Translation("确认消耗购买通行证等级", ToolControler.AmountText(price)),
            null,
            () => Buy(wanted, price)
        );
    }

    static void Buy(int level, BPItem price)
    {
        if (!Goods.TryPay(price, isNeedSave: false))
            return;
        // The experience between the start and the end of the level: with 100 for the level before
        // and 250 for this one, 150 is added.
        int span = Tables.GetBattleLvByid(level).upgrade - PassPanelLogic.StartOf(level);
        BackpackHandle.AddItemByItem(Amount(ConsumableID.BattlePassExp, span));
        RedDotHandle.UpdateAllNode();

        // The panel may be gone by the time of the answer. The purchase stands, and only the
        // redraw is left out.
        var panel = PassPanelLogic.Current;
        if (panel == null)
            return;
        panel.SetPassExp();
        // The list keeps its place: without a move, the -1 is not used.
        panel.UpPass(false, -1);
    }
}

[KernelIEnumerator]
sealed class PassItemLogicStart() : StartSystem<PassItemLogic>(x => x.Start());
