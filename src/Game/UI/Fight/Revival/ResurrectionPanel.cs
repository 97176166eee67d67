/*
 * Runs a ten-second offer to revive the fallen hero, and reports one answer through the callback
 * given to SetData. Update counts down and refuses when the time is out; the buttons pay with
 * coins, an ad or the account's price and then accept. These routes end in Answer, which sets
 * isCom, and that flag turns away a click or an ad result that comes later. While an ad runs,
 * isLookAd holds the countdown still.
 */
using static Ironvale.Game.LocalizedTextManager;
using static Ironvale.Game.PlayerContext;

namespace Ironvale.Game;

/// <summary>Offers the fallen hero a revival for coins or for an ad, for ten seconds.</summary>
public sealed class ResurrectionPanelRef : UIBaseRef<ResurrectionPanelLogic>
{
    public Text titleT;
    public Text timeT;

    /// <summary>Runs down with the time.</summary>
    public Image timeDial;
    public Text resurrectionDescT;
    public Text resurrectionConsumeT;

    /// <summary>Pays with coins.</summary>
    public UIButton resurrectionButton;
    public Text resurrectionT;
    public UIButton adButton;
    public Text adButT;

    /// <summary>Gives up.</summary>
    public UIButton clsButton;
    public PriceTextRef priceT;
}

public sealed class ResurrectionPanelLogic : UIBaseLogic<ResurrectionPanelRef>
{
    const float SecondsToDecide = 10;

    float time = SecondsToDecide;

    /// <summary>The fight has had its answer, and gets no other.</summary>
    bool isCom;

    /// <summary>The countdown waits for the ad.</summary>
    bool isLookAd;

    /// <summary>Told whether the hero revives.</summary>
    Action<bool> call;

    /// <summary>The coins that this revival costs.</summary>
    int _resConsNum;

    static FightDataManager Data => FightContext.Fight.DataManager;

    BPItem Price => Amount(ConsumableID.ResurrectionCoins, _resConsNum);

    /// <summary>
    /// Worked out anew at each reading, so a click tests the backpack as it stands then, not as it
    /// was when the panel was filled.
    /// </summary>
    bool _isConsumptionSufficient => BackpackHandle.IsEnoughReturnBool(Price);

    public override void Start()
    {
        base.Start();
        viewRef.resurrectionButton.AddOnClickListener(ResurrectionOnClick);
        viewRef.adButton.AddOnClickListener(OnAdClick);
        viewRef.clsButton.AddOnClickListener(OnClsClick);
        AudioController.Instance.ReduceBGMVolume(0.5f, 0.8f);
    }

    public void SetData(Action<bool> call)
    {
        this.call = call;
        SetTime(SecondsToDecide);
        viewRef.titleT.Value = viewRef.resurrectionT.Value = Translation("复活");
        viewRef.resurrectionDescT.Value = Translation("复活描述");
        // The ad needs both counts above zero, the fight's own and the one that StoreHandle keeps.
        // The label below shows only the fight's.
        viewRef.adButton.Node.SetActive(Data.adResurrectionNum > 0 && StoreHandle.GetAdResurrectionNum() > 0);
        viewRef.adButT.Value = $"{Translation("剩余次数")}:{Data.adResurrectionNum}";

        var costs = Consts.ResurrectionConsumption;
        // The coin revivals already used pick the cost, and the last entry holds from there on.
        // With three costs, 0, 1, 2 and 3 uses read entries 0, 1, 2 and 2. The list needs at least
        // one entry.
        _resConsNum = costs[Math.Min(Data.UseResurrectionCoin, costs.Count - 1)];
        bool canPay = _isConsumptionSufficient;
        // Grey is only a tint. The button still takes clicks, and ResurrectionOnClick answers a
        // lack of coins with a tip.
        viewRef.resurrectionButton.GetComponent<Image>().Color = canPay ? Color.White : new(0.5f, 0.5f, 0.5f);
        viewRef.priceT.logic.SetData(Price, BackpackHandle.GetItemCountByType(Price));
        viewRef.resurrectionConsumeT.Value = Translation(
            "复活币消耗描述",
            canPay ? $"{_resConsNum}" : $"<color=#FF0000>{_resConsNum}</color>"
        );
    }

    public void Update()
    {
        if (isCom || isLookAd)
            return;
        // Unscaled time keeps the countdown running even when the fight's clock is stopped. The
        // floor of zero keeps the text and the dial from going negative in the last frame.
        SetTime(MathF.Max(0, time - Time.unscaledDeltaTime));
        if (time <= 0)
            OnClsClick();
    }

    public void OnClsClick() => Answer(false);

    public void ResurrectionOnClick()
    {
        if (isCom)
            return;
        if (!_isConsumptionSufficient)
        {
            ToolControler.PropNotEnoughTip(Price);
            return;
        }
        BackpackHandle.RemoveItemByType(Price);
        // Counted once the coins are gone, so that the next SetData moves on to the following
        // cost.
        Data.AddUseResurrectionCoin();
        Resurrection(isAdResurrection: true);
    }

    public void OnAdClick()
    {
        if (isCom || isLookAd)
            return;
        // An account with ads removed revives at once, so there is no callback to wait for and
        // isLookAd stays unset.
        if (PlayerHandle.GetRemoveAds())
        {
            StoreHandle.SetAdResurrectionNum(-1);
            Answer(true);
            return;
        }
        // Set before the call. If the callback ran inside OpenAd, setting it afterwards would
        // leave the countdown stopped.
        isLookAd = true;
        Global.Instance.OpenAd(AdPlacements.Revival, OnAdEnded);
    }

    /// <summary>Revives at the account's price, which rises with every revival ever bought.</summary>
    public void OnBuyClick()
    {
        if (isCom)
            return;
        var price = PlayerHandle.GetResurrectionPrice();
        if (!BackpackHandle.IsEnoughReturnBool(price))
        {
            ToolControler.BannerTip(Translation("道具不足"));
            return;
        }
        // The price and the count that sets the next one's: one set of saves.
        using (DataFile.SaveTogetherLater())
        {
            BackpackHandle.RemoveItemByType(price);
            PlayerHandle.SetResurrectionNum(PlayerHandle.GetResurrectionNum() + 1);
        }
        // Outside the block above, so the set of saves is closed before the callback starts its
        // own work.
        Answer(true);
    }

    public void OnFreeResurrectionClick()
    {
        if (isCom)
            return;
        if (Data.CurrFreeResurrectionTimes <= 1)
        {
            Log.Error("没有免费复活次数了！");
            return;
        }
        Data.UpdateFreeResurrectionTimes(isAdd: false, 1);
        Resurrection(isAdResurrection: true);
    }

    public override void OnClose()
    {
        if (isCom)
            AudioController.Instance.ReduceBGMVolume(1, 0.8f);
        viewRef.Dispose();
    }

    /// <summary>
    /// Keeps the field, the text and the dial in step, so the time should be changed only through
    /// here. At 4 seconds the dial is 4 / 10 = 0.4 full, and a one-digit text gets a leading zero.
    /// </summary>
    void SetTime(float seconds)
    {
        time = seconds;
        viewRef.timeT.Value = Numbers.Fixed(time).PadLeft(2, '0');
        viewRef.timeDial.FillAmount = time / SecondsToDecide;
    }

    void OnAdEnded(int code)
    {
        // Cleared before the checks, so that an ad that failed or was broken off lets the
        // countdown go on from where it stopped. The ad may also end after the panel has gone,
        // hence the test of isDisposed.
        isLookAd = false;
        if (code != CallCodes.Success || isCom || isDisposed)
            return;
        StoreHandle.SetAdResurrectionNum(-1);
        Resurrection(isAdResurrection: true);
    }

    /// <param name="isAdResurrection">Uses up the fight's revival for an ad, as one paid with coins does too.</param>
    void Resurrection(bool isAdResurrection)
    {
        if (isAdResurrection)
            Data.adResurrectionNum--;
        Answer(true);
    }

    void Answer(bool isRevived)
    {
        if (isCom)
            return;
        // Set before the callback, so that nothing it triggers can answer a second time, and
        // before closing, because OnClose brings the music back only when this is set.
        isCom = true;
        call(isRevived);
        CloseOnClick();
    }
}

[KernelIEnumerator]
sealed class ResurrectionPanelLogicStart() : StartSystem<ResurrectionPanelLogic>(x => x.Start());

[KernelIEnumerator]
sealed class ResurrectionPanelLogicUpdate() : UpdateSystem<ResurrectionPanelLogic>(x => x.Update());
