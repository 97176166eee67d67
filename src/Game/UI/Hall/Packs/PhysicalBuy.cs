/*
 * Sells stamina for a price or for watching an ad, each with its own daily limit. SetData works
 * out the turns left and draws both halves of the pop-up. Pay and WatchAd check those turns, and
 * both end in the static Deliver, which counts the turn, grants the stamina and redraws the pop-up
 * if one is open.
 */
using static Ironvale.Game.LocalizedTextManager;
using static Ironvale.Game.PlayerContext;

namespace Ironvale.Game;

/// <summary>Stamina for a price or for an ad, each a few times a day.</summary>
public sealed class PhysicalBuyRef : UIBaseRef<PhysicalBuyLogic>
{
    public UIButton closeButton;
    public Text titleText;
    /// <summary>
    /// The stamina that one purchase gives, not the number of purchases. Those left are in
    /// payTipText, which also serves as the banner when none remain.
    /// </summary>
    public Text payNumberText;
    public Text payTipText;
    public UIButton payButton;
    public PriceTextRef payCost;
    public Text adNumberText;
    public Text adTipText;
    public UIButton adButton;
}

public sealed class PhysicalBuyLogic : UIBaseLogic<PhysicalBuyRef>
{
    /// <summary>The purchases left today.</summary>
    public int surPayNumber,
        surAdNumber;

    /// <summary>
    /// Blocks a second ad until the first has answered.
    /// </summary>
    bool isAdPlaying;

    public override void Start()
    {
        base.Start();
        viewRef.closeButton.AddOnClickListener(CloseOnClick);
        viewRef.payButton.AddOnClickListener(Pay);
        viewRef.adButton.AddOnClickListener(WatchAd);
    }

    public void SetData()
    {
        // The limit less what is used: with a limit of 3 and 1 used, 2 are left. Deliver calls
        // this method again, so the figures follow each purchase.
        surPayNumber = Consts.PhysicalBuyNumber - PhysicalHandle.GetBuyNumber(false);
        surAdNumber = Consts.PhysicalFreeNumber - PhysicalHandle.GetBuyNumber(true);
        var view = viewRef;
        view.titleText.Value = GetText("购买体力");
        view.payNumberText.Value = $"{Consts.PhysicalBuyReward.num}";
        view.payTipText.Value = TimesLeft(surPayNumber);
        view.payCost.logic.SetData(Consts.PhysicalBuyCost);
        view.adNumberText.Value = $"{Consts.PhysicalFreeReward.num}";
        view.adTipText.Value = TimesLeft(surAdNumber);
    }

    public override void OnClose() => viewRef.Dispose();

    /// <summary>
    /// Zero or less is shown in red.
    /// </summary>
    static string TimesLeft(int times) =>
        Translation("今日剩余次数", times > 0 ? $"{times}" : $"<color=red>{times}</color>");

    // An ad may end after the pop-up was closed.
    static void Deliver(bool isFree)
    {
        var stamina = isFree ? Consts.PhysicalFreeReward : Consts.PhysicalBuyReward;
        var open = UIManager.GetActiveUI<PhysicalBuyRef>(UIType.PhysicalBuy);
        TaskHandle.SetTaskSchedule(TaskConditionType.体力补充次数, 1);
        // Counted before the redraw below, which reads the count back.
        PhysicalHandle.SetBuyNumber(isFree);
        BackpackHandle.AddItemByItem(stamina, isfly: open != null);
        if (open == null)
            return;
        // The stamina flies from the button that earned it.
        ToolControler.FlyAnim(stamina, (isFree ? open.adButton : open.payButton).Node.Position);
        open.logic.SetData();
    }

    void Pay()
    {
        if (surPayNumber <= 0)
            ToolControler.BannerTip(viewRef.payTipText.Value);
        else
        {
            // The price, the day's count, the task and the stamina: one set of saves.
            using var buying = DataFile.SaveTogetherLater();
            // A refused payment delivers nothing. The payment is told not to save by itself, as
            // the enclosing set covers it together with the delivery.
            if (Goods.TryPay(Consts.PhysicalBuyCost, isNeedSave: false))
                Deliver(isFree: false);
        }
    }

    void WatchAd()
    {
        if (surAdNumber <= 0)
            ToolControler.BannerTip(viewRef.adTipText.Value);
        else if (!isAdPlaying)
        {
            isAdPlaying = true;
            Global.Instance.OpenAd(AdPlacements.Stamina, Answer);
        }

        void Answer(int code)
        {
            // Cleared whatever the answer, so an ad that failed can be tried again.
            isAdPlaying = false;
            // The pop-up may have been reopened meanwhile, and another ad have taken the last turn.
            if (code == CallCodes.Success && PhysicalHandle.GetBuyNumber(true) < Consts.PhysicalFreeNumber)
                Deliver(isFree: true);
        }
    }
}

[KernelIEnumerator]
sealed class PhysicalBuyLogicStart() : StartSystem<PhysicalBuyLogic>(x => x.Start());
