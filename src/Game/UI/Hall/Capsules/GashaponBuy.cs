/*
 * Sells capsule coins at two fixed prices. SetData loads both offers from the constants, and each
 * button hands its offer to Buy, which takes the payment, adds the coins and closes the popup. If
 * the capsule machine is open, the coins also fly to its counter, which is redrawn when they land.
 */
using static Ironvale.Game.PlayerContext;

namespace Ironvale.Game;

/// <summary>Two offers of capsule coins.</summary>
public sealed class GashaponBuyRef : UIBaseRef<GashaponBuyLogic>
{
    public UIButton closeButton;
    public Text titleText;
    public Text pay1NumberText;
    public UIButton pay1Button;
    public PriceTextRef pay1Cost;
    public Text pay2NumberText;
    public UIButton pay2Button;
    public PriceTextRef pay2Cost;
}

public sealed class GashaponBuyLogic : UIBaseLogic<GashaponBuyRef>
{
    BPItem pay1Cost,
        pay1Reward,
        pay2Cost,
        pay2Reward;

    public override void Start()
    {
        base.Start();
        viewRef.closeButton.AddOnClickListener(CloseOnClick);
        // The fields are read at the click and not here, so the offers may be set after Start has
        // run.
        viewRef.pay1Button.AddOnClickListener(() => Buy(pay1Cost, pay1Reward, viewRef.pay1Button));
        viewRef.pay2Button.AddOnClickListener(() => Buy(pay2Cost, pay2Reward, viewRef.pay2Button));
    }

    public void SetData()
    {
        (pay1Cost, pay1Reward) = (Consts.GashaponBuyCost1, Consts.GashaponBuyReward1);
        (pay2Cost, pay2Reward) = (Consts.GashaponBuyCost2, Consts.GashaponBuyReward2);
        viewRef.titleText.Value = LocalizedTextManager.GetText("购买扭蛋币");
        viewRef.pay1NumberText.Value = $"{pay1Reward.num}";
        viewRef.pay2NumberText.Value = $"{pay2Reward.num}";
        viewRef.pay1Cost.logic.SetData(pay1Cost);
        viewRef.pay2Cost.logic.SetData(pay2Cost);
    }

    public override void OnClose() => viewRef.Dispose();

    void Buy(BPItem cost, BPItem coins, UIButton button)
    {
        // The payment asks for no save of its own. If it fails, nothing is added and the popup
        // stays open.
        if (!Goods.TryPay(cost, isNeedSave: false))
            return;
        BackpackHandle.AddItemByItem(coins, isfly: true);
        var machine = UIManager.GetActiveUI<GashaponPlaneRef>(UIType.GashaponPlane);
        // The flight is only for show: the coins are in the backpack already, whether or not the
        // machine is open.
        if (machine != null)
            ToolControler.flyAnimRoot.logic.FlyAnim(
                coins,
                null,
                button.Node.Position,
                machine.CoinIcon.Node.Position,
                Land
            );
        // Does not wait for the flight, so Land works on the machine alone and touches nothing of
        // this popup.
        CloseOnClick();

        // A redraw would break off a hold that began meanwhile; the draw redraws by itself.
        void Land(BPItem _)
        {
            if (machine.logic != null && !machine.logic.isPlayAnim)
                machine.logic.SetData(false);
        }
    }
}

[KernelIEnumerator]
sealed class GashaponBuyLogicStart() : StartSystem<GashaponBuyLogic>(x => x.Start());
