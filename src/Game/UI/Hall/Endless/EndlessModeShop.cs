/*
 * Runs the endless shop panel: its offers, the paid refresh and the countdown to the next timed
 * one. SetData paints the whole panel from EndlessModeHandle and the backpack, and it is also the
 * way back after a change: the end of the countdown, a paid refresh and a purchase in an offer's
 * cell all call it again. The panel holds no copy of the offers or counts, so a change must be
 * made in the handles before SetData runs.
 */
using static Ironvale.Game.LocalizedTextManager;
using static Ironvale.Game.PlayerContext;

namespace Ironvale.Game;

/// <summary>Where endless stones are spent. Its offers change with time, or for a price.</summary>
public sealed class EndlessModeShopRef : UIBaseRef<EndlessModeShopLogic>
{
    public Text titleText;
    public Text cutDownText;

    /// <summary>The refreshes left today.</summary>
    public Text tipText;

    /// <summary>Draws new offers.</summary>
    public UIButton upButton;
    public Text upText;
    public Image upIcon;
    public Text upNumberText;
    public UIButton currencyButton;
    public Text closetipText;

    /// <summary>Each child is an <see cref="EndlessModeShopItemRef"/>.</summary>
    public Node listRoot;
}

public sealed class EndlessModeShopLogic : UIBaseLogic<EndlessModeShopRef>
{
    long upTimeID;

    /// <summary>The refreshes left today.</summary>
    static int surplusUpTimes => Consts.EndlessShopUpNumberTimes - EndlessModeHandle.GetUpShopNumber();
    static BPItem upcost => Consts.EndlessShopUpCost;

    public override void Start()
    {
        base.Start();
        viewRef.upButton.AddOnClickListener(UpOnClick);
    }

    public void SetData()
    {
        // SetData runs again after every purchase and refresh, so the former countdown is stopped
        // first. Otherwise several timers would write to the same text, and each would call
        // SetData at its end.
        Timer.Cancel(upTimeID);
        upTimeID = EndlessParts.CountDown(EndlessModeHandle.GetShopUpTimer(), UpCutDown, SetData);
        viewRef.titleText.Value = GetText("无尽商店");
        viewRef.closetipText.Value = GetText("点击空白处关闭");
        viewRef.tipText.Value = $"{Translation("刷新次数")} {surplusUpTimes}/{Consts.EndlessShopUpNumberTimes}";
        EndlessParts.ShowStones(this, viewRef.currencyButton);
        UpCost();
        UpList();
    }

    public override void CloseOnClick()
    {
        // The endless level panel is told to refresh, since it shows the same stones that may have
        // been spent here.
        NotifyRefresh(UIType.EndlessModeLevel);
        base.CloseOnClick();
    }

    public override void OnClose() => viewRef.Dispose();

    public void Update() => viewRef.closetipText.Enabled = !GetRewardPanelLogic.IsOpenOver(viewRef);

    public override void OnDispose()
    {
        // A timer left running would go on calling UpCutDown and SetData on a logic that is gone.
        Timer.Cancel(upTimeID);
        base.OnDispose();
    }

    void UpCutDown(string left) => viewRef.cutDownText.Value = $"{GetText("刷新倒计时")} {left}";

    void UpCost()
    {
        viewRef.upText.Value = GetText("刷新");
        UIReadImage.ReadPropIcon(this, viewRef.upIcon, upcost.id);
        viewRef.upNumberText.Value = ToolControler.CurrencyConversion(upcost.num);
        PriceTextLogic.Paint(viewRef.upNumberText, isShort: !BackpackHandle.IsEnoughReturnBool(upcost));
    }

    void UpList() =>
        viewRef.listRoot.Deal(
            EndlessModeHandle.GetShopShowList(),
            (cell, id) => cell.GetComponent<EndlessModeShopItemRef>().logic.SetData(true, id)
        );

    void UpOnClick()
    {
        if (surplusUpTimes <= 0)
            return;
        // The result is null when the price can be paid, so the pattern matches only when
        // something is lacking, and then names it.
        if (BackpackHandle.IsEnoughReturnItem(upcost) is { } lacking)
        {
            ToolControler.PropNotEnoughTip(lacking);
            return;
        }
        // The new offer and its price: one set of saves.
        using (DataFile.SaveTogetherLater())
        {
            EndlessModeHandle.UpShop();
            BackpackHandle.RemoveItemByType(upcost);
        }
        SetData();
    }
}

[KernelIEnumerator]
sealed class EndlessModeShopLogicStart() : StartSystem<EndlessModeShopLogic>(x => x.Start());

[KernelIEnumerator]
sealed class EndlessModeShopLogicUpdate() : UpdateSystem<EndlessModeShopLogic>(x => x.Update());
