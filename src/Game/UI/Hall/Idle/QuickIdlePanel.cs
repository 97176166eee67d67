using static Ironvale.Game.LocalizedTextManager;
using static Ironvale.Game.PlayerContext;

namespace Ironvale.Game;

/// <summary>Some hours of idle rewards at once, for stamina or for an ad, a few times a day.</summary>
public sealed class QuickIdlePanelRef : UIBaseRef<QuickIdlePanelLogic>
{
    public InfiniteScrollRectUIRef infiniteScrollRect;
    public UIButton adButton;

    /// <summary>Pays the price.</summary>
    public UIButton button;

    /// <summary>The paid uses left today.</summary>
    public Text buttonT;

    /// <summary>The uses for an ad left today.</summary>
    public Text buttonTAD;
    public PriceTextRef priceText;
}

public sealed class QuickIdlePanelLogic : IdleListLogic<QuickIdlePanelRef>
{
    protected override InfiniteScrollRectUIRef List => viewRef.infiniteScrollRect;

    public override void Start()
    {
        base.Start();
        viewRef.button.AddOnClickListener(OnClick);
        viewRef.adButton.AddOnClickListener(OnAdClick);
    }

    public void SetData()
    {
        UpShowList(Consts.QuickIdleTime);
        StartList();
        viewRef.buttonT.Value = $"{Translation("可用次数")}: {IdleHandle.GetQuickNum(isAD: false)}";
        viewRef.buttonTAD.Value = $"{Translation("可用次数")}: {IdleHandle.GetQuickNum(isAD: true)}";
        viewRef.priceText.logic.SetData(Consts.QuickIdlePrice);
    }

    public void OnClick()
    {
        if (!HasUseLeft(isAD: false))
            return;
        if (!BackpackHandle.IsEnoughReturnBool(Consts.QuickIdlePrice))
        {
            ToolControler.BannerTip(Translation("体力不足"));
            return;
        }
        SdkFuc.Instance.LogEvent("Ad_get_reward", "Ad_get_reward", "ADIdlePhy");
        // The price, the day's use, the task and the rewards: one set of saves.
        using var buying = DataFile.SaveTogetherLater();
        BackpackHandle.RemoveItemByType(Consts.QuickIdlePrice);
        Use(isAD: false);
    }

    public void OnAdClick()
    {
        if (!HasUseLeft(isAD: true))
            return;
        Global.Instance.OpenAd(
            AdPlacements.QuickIdle,
            code =>
            {
                // Asked again: the answer may come late, after another ad has taken the last use.
                if (code == (int)ECallCode.Suc && HasUseLeft(isAD: true))
                    Use(isAD: true);
            }
        );
    }

    public void GetAward()
    {
        ToolControler.ShowRewards(BackpackHandle.MergeItem(BackpackHandle.AddItemsByItems(showList)));
        Global.Instance.UploadArchiveToCloud(true);
    }

    static bool HasUseLeft(bool isAD)
    {
        if (IdleHandle.GetQuickNum(isAD) > 0)
            return true;
        ToolControler.BannerTip(Translation("次数不足"));
        return false;
    }

    void Use(bool isAD)
    {
        IdleHandle.AddQuickNum(-1, isAD);
        TaskHandle.SetTaskSchedule(TaskConditionType.快速领取挂机奖励次数, 1);
        GetAward();
        if (!isDisposed)
            CloseOnClick();
    }
}

[KernelIEnumerator]
sealed class QuickIdlePanelLogicStart() : StartSystem<QuickIdlePanelLogic>(x => x.Start());
