using static Ironvale.Game.PlayerContext;

namespace Ironvale.Game;

/// <summary>The hall tab: everything that can be claimed from the main screen.</summary>
public sealed class RD_Hall_Fight : RootDot<RD_Hall_Fight>;

/// <summary>The growth fund.</summary>
public sealed class RD_AccountLv : SingleDot<RD_AccountLv, RD_Hall_Fight>;

public sealed class RD_AccountLv_Reward(int level, int type) : LadderDot<RD_AccountLv_Reward, RD_AccountLv>(level, type)
{
    protected override bool IsLit() =>
        (Type == 0 || PlayerHandle.GetAwardBuy(isOne: Type == 1))
        && !PlayerHandle.CheckPickUp(Level, Type)
        && PlayerHandle.GetPlayerLevel() >= Level;
}

/// <summary>The reward for a first purchase.</summary>
public sealed class RD_NoviceGiftPack : SingleDot<RD_NoviceGiftPack, RD_Hall_Fight>
{
    public override bool IsAvailable() => PlayerHandle.IsFunctionUnlocked(FunctionUnlockedType.NoviceGiftPack);

    protected override bool IsLit() =>
        PlayerHandle.GetRechargeTimes() >= 1 && !PlayerHandle.IsReceiveFirstChargeReward();
}

public sealed class RD_Pass : SingleDot<RD_Pass, RD_Hall_Fight>
{
    public override bool IsAvailable() => PlayerHandle.IsFunctionUnlocked(FunctionUnlockedType.Pass);
}

public sealed class RD_Pass_Reward(int level, int type) : LadderDot<RD_Pass_Reward, RD_Pass>(level, type)
{
    protected override bool IsLit() =>
        (Type == 0 || PassHandle.GetPassBuy())
        && !PassHandle.CheckPickUp(Level, isVip: Type != 0)
        && PassHandle.GetPassLevel() >= Level;
}

public sealed class RD_Chapter_Reward : SingleDot<RD_Chapter_Reward, RD_Hall_Fight>
{
    protected override bool IsLit() => ChapterHandle.Level.Exists(level => ChapterHandle.HasBoxToClaim(level.id));
}

/// <summary>The idle rewards.</summary>
public sealed class RD_Hangup : SingleDot<RD_Hangup, RD_Hall_Fight>
{
    public override bool IsAvailable() => PlayerHandle.IsFunctionUnlocked(FunctionUnlockedType.Idle);
}

public sealed class RD_Hangup_Receive : SingleDot<RD_Hangup_Receive, RD_Hangup>
{
    /// <summary>The seconds of idling that are worth the player's attention.</summary>
    public readonly int DemandTime = Consts.QuickIdleTime * IdleHandle.SecondsPerHour;

    public override bool IsAvailable() => IdleHandle.IsLockd();

    // The one dot that time alone lights, while the player does nothing that would recount it.
    public override void Tick()
    {
        if (PointNum == 0 && IsAvailable() && IsLit())
            CalcPointNum(upward: true);
    }

    protected override bool IsLit() => IdleHandle.GetAllTime() > DemandTime;
}
