using static Ironvale.Game.PlayerContext;

namespace Ironvale.Game;

/// <summary>The battle pass: a ladder climbed with pass experience, with free and paid rewards on each rung.</summary>
public static class PassHandle
{
    static PassDetail Info => Records.CurrPassInfo.passInfo;

    public static int GetPassLevel()
    {
        int experience = BackpackHandle.GetItemCount(ConsumableID.BattlePassExp);
        return (Tables.BattleLv.Find(row => row.upgrade > experience) ?? Tables.BattleLv[^1]).id;
    }

    /// <summary>True once a level's paid rewards, or its free one, were taken.</summary>
    public static bool CheckPickUp(int level, bool isVip) => Taken(isVip).Contains(level);

    /// <summary>Records a level's rewards as taken; false when they already were.</summary>
    public static bool SetPickUp(int level, bool isVip)
    {
        if (CheckPickUp(level, isVip))
            return false;
        Taken(isVip).Add(level);
        Save();
        return true;
    }

    public static bool GetPassBuy() => Info.isBuy;

    public static void SetPassBuy(bool isBuy)
    {
        Info.isBuy = isBuy;
        Save();
    }

    public static void Save(bool isMainThreadSave = false) => Records.CurrPassInfo.Save(isMainThreadSave);

    static List<int> Taken(bool isVip) => isVip ? Info.vipReceived : Info.freeReceived;
}
