/*
 * Lights the badges of the endless and challenge modes from saved progress. Under RD_Endless stand
 * the entry-count boxes and, one level deeper, the wave tiers; both ask EndlessModeHandle whether
 * the goal is reached and the reward still unclaimed. Challenge levels hang from a tab of their
 * own and read ChapterHandle instead.
 */
namespace Ironvale.Game;

/// <summary>The endless mode.</summary>
public sealed class RD_Endless : SingleDot<RD_Endless, RD_Hall_Fight>
{
    public override bool IsAvailable() => PlayerHandle.IsFunctionUnlocked(FunctionUnlockedType.Endless);
}

/// <summary>A box for entering a number of endless fights.</summary>
public sealed class RD_Endless_PartakeNum_Item(EndlessModeChallengesRewardDefine row)
    : NumberedDot<RD_Endless_PartakeNum_Item, RD_Endless>(row.stage)
{
    public readonly EndlessModeChallengesRewardDefine RewardDefine = row;

    protected override bool IsLit() =>
        EndlessModeHandle.GetIntoNumber() >= RewardDefine.stage && !EndlessModeHandle.GetReceiveBox(RewardDefine.stage);
}

public sealed class RD_Endless_RankReward : SingleDot<RD_Endless_RankReward, RD_Endless>;

/// <summary>The reward of a wave tier.</summary>
public sealed class RD_Endless_RankReward_Item(EndlessModeWaveRewardDefine row)
    : NumberedDot<RD_Endless_RankReward_Item, RD_Endless_RankReward>(row.level)
{
    public readonly EndlessModeWaveRewardDefine RewardDefine = row;

    /// <summary>
    /// Passing the row spares a lookup by level. The best wave is compared with stageMin: a tier
    /// with 10 stays dark at wave 9 and is lit from 10 until claimed. A new week clears both the
    /// best wave and the claims.
    /// </summary>
    protected override bool IsLit() =>
        EndlessModeHandle.IsMayReceiveWaveReward(RewardDefine.level, RewardDefine)
        && !EndlessModeHandle.IsReceiveWaveReward(RewardDefine.level);
}

/// <summary>The challenge tab.</summary>
public sealed class RD_Hall_Challenge : RootDot<RD_Hall_Challenge>;

public sealed class RD_Challenge : SingleDot<RD_Challenge, RD_Hall_Challenge>
{
    public override bool IsAvailable() => PlayerHandle.IsFunctionUnlocked(FunctionUnlockedType.Challenge);
}

/// <summary>A challenge that is won and whose reward is waiting.</summary>
public sealed class RD_Challenge_Item(ChallengeLevelDefine row) : NumberedDot<RD_Challenge_Item, RD_Challenge>(row.id)
{
    public readonly ChallengeLevelDefine ChallengeLevelDefine = row;

    /// <summary>
    /// Missing chapter data fails the pattern, so a challenge without a record stays dark.
    /// </summary>
    protected override bool IsLit() =>
        ChapterHandle.GetChapterData(LevelMode.Challenge, ChallengeLevelDefine.id)
            is { isComplete: true, receiveNum: <= 0 };
}
