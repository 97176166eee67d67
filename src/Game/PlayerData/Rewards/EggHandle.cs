using static Ironvale.Game.PlayerContext;

namespace Ironvale.Game;

/// <summary>The capsule-toy machine. Every so many capsules, one comes from a better pool.</summary>
public static class EggHandle
{
    const int MostRejections = 200;
    const int FirstLoggedRejection = 102;
    const int CapsulesOnDisplay = 2;

    static EggInfo Info => Records.CurrEggInfo;

    static int PoolId(bool isGuaranteed) => (isGuaranteed ? Consts.OpenEggMinimumReward : Consts.OpenEggReward)[1];

    public static int GetAccumulateNumbner() => Info.accumulateNumbner;

    /// <summary>Counts capsules. True when they reach the guarantee, and the count starts over.</summary>
    public static bool SetAccumulateNumbner(int number, bool isNeedSave = true)
    {
        Info.accumulateNumbner += number;
        bool isGuaranteed = Info.accumulateNumbner >= Consts.OpenEggMinimumReward[0];
        if (isGuaranteed)
            Info.accumulateNumbner = 0;
        if (isNeedSave)
            Save();
        return isGuaranteed;
    }

    /// <summary>Draws the capsules of one opening. The caller takes the price and grants them.</summary>
    public static List<BPItem> OpenEgg()
    {
        List<BPItem> prizes = [];
        for (int capsule = 0; capsule < Consts.OpenEggReward[0]; capsule++)
            if (DrawCapsule(PoolId(SetAccumulateNumbner(1, false))) is { } prize)
                prizes.Add(prize);
        Save();
        return prizes;
    }

    /// <summary>Prizes for the machine's window to show off. Nothing is counted.</summary>
    public static List<BPItem> RandomReward() =>
        RandomRewardHandle.RandomBPReward(PoolId(Rng.Range(0, 2) == 1), CapsulesOnDisplay);

    public static void Save(bool isMainThreadSave = false) => Info.Save(isMainThreadSave);

    /// <summary>A prize other than a hero the player has; null when the pool seems to hold nothing else.</summary>
    static BPItem DrawCapsule(int poolId)
    {
        for (int attempt = 1; attempt <= MostRejections; attempt++)
        {
            var prize = RandomRewardHandle.RandomBPReward(poolId);
            if (prize.type != BackPackType.Role || !PlayerHandle.IsUnLockRole(prize.id))
                return prize;
            if (attempt >= FirstLoggedRejection)
                Log.Info($"count:1 id:{prize.id} type:{prize.type} ");
        }
        return null;
    }
}
