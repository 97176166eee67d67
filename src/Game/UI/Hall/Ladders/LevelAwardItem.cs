/*
 * Draws one level of the growth fund and lets its three rewards be claimed. SetData compares the
 * account level with the row's and fills each slot through Show, which picks the slot's state and
 * what a click does. A claim marks the reward as taken and runs SetData again, so the row redraws
 * from the new state.
 */
using static Ironvale.Game.PlayerContext;

namespace Ironvale.Game;

/// <summary>An account level in the growth fund.</summary>
public sealed class LevelAwardItemRef : LadderItemRef<LevelAwardItemLogic>
{
    public const string TemplateName = "LevelAwardItem";

    /// <summary>Marks the next level to be reached.</summary>
    public Node line;
}

public sealed class LevelAwardItemLogic : UIItemBaseLogic<LevelAwardItemRef>, ILadderLevel
{
    public int level;

    public void SetData(int level)
    {
        this.level = level;
        int reached = PlayerHandle.GetPlayerLevel();
        viewRef.ShowLevel(level, reached >= level);
        // 0 ahead, 0.5 at the player's level, 1 below it: at account level 5, rows 6, 5 and 4 get
        // 0, 0.5 and 1.
        viewRef.slider.Value = Math.Sign(reached - level) * 0.5f + 0.5f;
        viewRef.line.SetActive(reached + 1 == level);

        var row = Tables.GetAccountLvByid(level);
        Show(viewRef.freeItem, row.freeReward, FundTrack.Free);
        Show(viewRef.vipItem, row.vipReward, FundTrack.Vip);
        Show(viewRef.vipItem2, row.vipReward2, FundTrack.Svip);
    }

    void Show(AwardItem slot, BPItem reward, FundTrack track)
    {
        slot.Show(this, reward, Consts.RoleQualityType);
        slot.RedDot.BindNodeEvent(RD_AccountLv_Reward.StaticGetKey(level, (int)track));
        // The order matters: an unreached level counts as locked even on a bought track, and only
        // an open track is asked about claims.
        if (PlayerHandle.GetPlayerLevel() < level)
            slot.SetState(reward, isLocked: true, isTaken: false);
        else if (!LevelAwardPanelLogic.IsOpen(track))
            slot.SetState(reward, isLocked: true, isTaken: false, () => AskToBuy(track));
        else if (PlayerHandle.CheckPickUp(level, (int)track))
            slot.SetState(reward, isLocked: false, isTaken: true);
        else
            slot.SetState(reward, isLocked: false, isTaken: false, () => Claim(track, reward));
    }

    static void AskToBuy(FundTrack track) =>
        ToolControler.BannerTip(
            LocalizedTextManager.Translation(
                track == FundTrack.Vip ? "需要购买vip才能领取奖励" : "需要购买svip才能领取奖励"
            )
        );

    void Claim(FundTrack track, BPItem reward)
    {
        Goods.Claim(() => PlayerHandle.SetPickUp(level, (int)track), [reward]);
        SetData(level);
    }
}

[KernelIEnumerator]
sealed class LevelAwardItemLogicStart() : StartSystem<LevelAwardItemLogic>(x => x.Start());
