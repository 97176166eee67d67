/*
 * Shows the rewards of the time away, with a running clock, and hands them out. SetData takes the
 * hourly rates, sets the rebuild countdown and starts the list. Update then redraws the clock and
 * the claim button every frame, but rebuilds the list only when cdTime runs out. OnClick takes the
 * rewards, gives them and forces such a rebuild through cdTime.
 */
using static Ironvale.Game.LocalizedTextManager;
using static Ironvale.Game.PlayerContext;

namespace Ironvale.Game;

/// <summary>The rewards that have built up while the player was away.</summary>
public sealed class IdlePanelRef : UIBaseRef<IdlePanelLogic>
{
    public Text timeT;
    public Text goldT;
    public Text expT;
    public Text maxTimeT;

    /// <summary>Opens the quick idle.</summary>
    public UIButton qButton;

    /// <summary>Claims the rewards.</summary>
    public UIButton button;
    public RedDotUIItem RedDot;
    public Text buttonT;
    public InfiniteScrollRectUIRef infiniteScrollRect;

    /// <summary>Stands in for the list while that is empty.</summary>
    public Node emptyTip;
}

public sealed class IdlePanelLogic : IdleListLogic<IdlePanelRef>
{
    /// <summary>The seconds until the list is rebuilt.</summary>
    public float cdTime;

    /// <summary>The seconds in which the fastest reward gains a unit.</summary>
    public float minCDTime = 9999;

    protected override InfiniteScrollRectUIRef List => viewRef.infiniteScrollRect;

    public override void Start()
    {
        base.Start();
        viewRef.button.AddOnClickListener(OnClick);
        viewRef.qButton.AddOnClickListener(OnQClick);
    }

    public void SetData()
    {
        var hourly = IdleHandle.GetAllAward(1);
        // The fold starts from the field's own value, so with no rewards 9999 stands.
        minCDTime = hourly.Aggregate(minCDTime, (least, entry) => MathF.Min(least, entry.time));
        // Aligned with the time already banked: with a fastest unit of 60 s and 130 s banked, 60 -
        // 10 leaves 50 s.
        cdTime = minCDTime - IdleHandle.GetAllTime() % minCDTime;
        viewRef.goldT.Value = Rate(ConsumableID.Gold);
        viewRef.expT.Value = Rate(ConsumableID.UserExp);

        UpShowList();
        StartList();
        Update();
        viewRef.maxTimeT.Value =
            $"{Translation("最长挂机")}{Consts.IdleMaxTime / IdleHandle.SecondsPerHour}{Translation("小时")}";
        viewRef.RedDot.BindNodeEvent(RD_Hangup_Receive.StaticGetKey());

        string Rate(ConsumableID item) =>
            $"{hourly.Find(entry => entry.type == BackPackType.Item && entry.id == (int)item)?.num ?? 0}/H";
    }

    public void Update()
    {
        long seconds = IdleHandle.GetAllTime();
        // Strictly more: at exactly IdleMinTime the button stays off and the countdown stands at
        // zero.
        bool canClaim = Consts.IdleMinTime < seconds;
        viewRef.timeT.Value = $"{Translation("挂机时间")}: {ToolControler.HoursText(seconds)}";
        viewRef.button.Interactable = canClaim;
        viewRef.buttonT.Value = canClaim
            ? Translation("领取奖励")
            : ToolControler.HoursText(Consts.IdleMinTime - seconds);

        cdTime -= Time.deltaTime;
        if (cdTime <= 0)
        {
            cdTime = minCDTime;
            UpShowList();
            // showList may have a new length after the rebuild, so the list is resized before its
            // cells are redrawn.
            List.Resize(showList.Count);
            List.Refresh();
        }
        viewRef.emptyTip.SetActive(showList.Count == 0);
    }

    public void OnClick()
    {
        // The time taken out of the bank, the task and the rewards: one set of saves.
        using (DataFile.SaveTogetherLater())
        {
            var rewards = IdleHandle.GetAward();
            if (rewards.Count > 0)
            {
                TaskHandle.SetTaskSchedule(TaskConditionType.挂机奖励领取次数, 1);
                Goods.Give(BackpackHandle.MergeItem([.. rewards.SelectMany(Drawn)]));
            }
        }
        // Zero makes Update rebuild at once, so the list no longer shows what was just claimed.
        cdTime = 0;
        Update();

        // A drop is rolled into its items here, and other rewards pass through; MergeItem then
        // gets them all together.
        static List<BPItem> Drawn(BPItem reward) =>
            reward.type == BackPackType.Drop ? RandomRewardHandle.RandomBPReward(reward.id, reward.num) : [reward];
    }

    public void OnQClick() => Panels.Open<QuickIdlePanelRef>(UIType.QuickIdlePanel, view => view.logic.SetData());
}

[KernelIEnumerator]
sealed class IdlePanelLogicStart() : StartSystem<IdlePanelLogic>(x => x.Start());

[KernelIEnumerator]
sealed class IdlePanelLogicUpdate() : UpdateSystem<IdlePanelLogic>(x => x.Update());
