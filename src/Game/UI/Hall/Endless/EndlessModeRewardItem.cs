/*
 * Draws one rank as out of reach, claimable or claimed, and handles the claim. SetData takes the
 * owning screen, whose endlessModeWaveRewardDefine must already be set, and works out the state
 * from it and EndlessModeHandle. ReceiveOnClick checks again, claims, and then calls UpList on the
 * owner, which comes back through SetData for each row.
 */
using static Ironvale.Game.LocalizedTextManager;

namespace Ironvale.Game;

/// <summary>One endless rank and its reward.</summary>
public sealed class EndlessModeRewardItemRef : UIItemBaseRef<EndlessModeRewardItemLogic>
{
    /// <summary>Its second sprite marks the player's own rank.</summary>
    public UIIconTurn bg;
    public Image levelIcon1;
    public Image levelIcon2;
    public Text levelText;
    public Text tipText;
    public Node rewardRoot;

    /// <summary>Shown once the reward is claimed.</summary>
    public Node notreceiveRoot;
    public Text notreceiveText;
    public UIButton receiveButton;
    public Text receiveText;
    public RedDotUIItem RedDot;
}

public sealed class EndlessModeRewardItemLogic : UIItemBaseLogic<EndlessModeRewardItemRef>
{
    const int NotReached = 0,
        Claimable = 1,
        Claimed = 2;

    EndlessModeRewardRef control;
    EndlessModeWaveRewardDefine data;
    /// <summary>
    /// Holds the state as last drawn and decides only what is visible; a click asks
    /// EndlessModeHandle afresh.
    /// </summary>
    int receive;

    public override void Start()
    {
        base.Start();
        viewRef.receiveButton.AddOnClickListener(ReceiveOnClick);
    }

    public void SetData(bool isInit, EndlessModeRewardRef control, EndlessModeWaveRewardDefine row)
    {
        (this.control, data) = (control, row);
        // The key depends only on the rank's level, which stays the same for a row, so binding
        // once is enough.
        if (isInit)
            viewRef.RedDot.BindNodeEvent(RD_Endless_RankReward_Item.StaticGetKey(row.level));
        int ownRank = control.logic.endlessModeWaveRewardDefine.level;
        // The order matters: a rank above the player's own is settled before any claim is looked
        // up, and a claimed one before asking whether it may be claimed. With an own rank of 3,
        // row 4 is NotReached, row 2 is Claimed if already taken, and row 3 is Claimable if the
        // handle allows it. A refusal also ends as NotReached.
        receive =
            row.level > ownRank ? NotReached
            : EndlessModeHandle.IsReceiveWaveReward(row.level) ? Claimed
            : EndlessModeHandle.IsMayReceiveWaveReward(row.level, row) ? Claimable
            : NotReached;

        viewRef.bg.UpIcon(row.level == ownRank ? 1 : 0);
        UIReadImage.ReadMilitaryRankIcon(this, viewRef.levelIcon1, row.icon);
        viewRef.levelIcon2.Node.SetActive(false);
        viewRef.levelText.Value = GetText(row.name);
        viewRef.tipText.Value = Translation("挑战达到第几波即可领取", $"{row.stageMin}");
        viewRef.rewardRoot.Deal(
            row.reward,
            (cell, reward) => cell.GetComponent<RewardItemRef>().logic.SetData(UIType.EndlessModeReward, reward)
        );
        viewRef.receiveText.Value = GetText("领取");
        viewRef.notreceiveText.Value = GetText("已领取");
        // NotReached shows neither the button nor the claimed mark, leaving the tip to name the
        // wave needed.
        viewRef.receiveButton.Node.SetActive(receive == Claimable);
        viewRef.notreceiveRoot.SetActive(receive == Claimed);
    }

    void ReceiveOnClick()
    {
        // The week may have ended, and taken the rank with it, since the row was drawn.
        if (EndlessModeHandle.IsMayReceiveWaveReward(data.level, data))
        {
            Goods.Claim(() => EndlessModeHandle.ReceiveWaveReward(data.level), data.reward);
            SdkFuc.Instance.TrackEvent(
                "Infinite_Reward",
                new Dictionary<string, object> { ["chapter_id"] = "1", ["waves_int"] = data.level }
            );
        }
        // Runs even when the claim was refused, so that a row drawn from an outdated rank corrects
        // itself.
        control.logic.UpList();
        var screen = UIManager.GetActiveUI<EndlessModeLevelRef>(UIType.EndlessModeLevel);
        // The stones are shown on the endless screen, which need not be active at this point.
        if (screen != null)
            screen.logic.UpCurrencyButton();
    }
}

[KernelIEnumerator]
sealed class EndlessModeRewardItemLogicStart() : StartSystem<EndlessModeRewardItemLogic>(x => x.Start());
