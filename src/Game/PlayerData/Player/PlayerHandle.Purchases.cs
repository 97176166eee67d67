using static Ironvale.Game.PlayerContext;

namespace Ironvale.Game;

// What the player has bought: the growth fund, the one-off packs and the revival-coin gift.
public static partial class PlayerHandle
{
    /// <summary>True once the growth fund's award of a level was taken from a track (0 free, 1 and 2 paid).</summary>
    public static bool CheckPickUp(int level, int type) => AwardsTaken(type)?.Contains(level) ?? true;

    /// <summary>Records a growth-fund award as taken; false when it already was.</summary>
    public static bool SetPickUp(int level, int type)
    {
        if (CheckPickUp(level, type))
            return false;
        AwardsTaken(type).Add(level);
        Save();
        return true;
    }

    /// <summary>True when the first paid track, or else the second, has been bought.</summary>
    public static bool GetAwardBuy(bool isOne) => isOne ? Info.levelAward.isBuyVip1 : Info.levelAward.isBuyVip2;

    public static void SetAwardBuy(bool isBuy, bool isOne)
    {
        if (isOne)
            Info.levelAward.isBuyVip1 = isBuy;
        else
            Info.levelAward.isBuyVip2 = isBuy;
        Save();
    }

    public static bool GetRemoveAds() => Info.removeAds;

    public static void SetRemoveAds(bool removeAds)
    {
        Info.removeAds = removeAds;
        Save();
    }

    public static int GetRechargeTimes() => Info.rechargeTimes;

    public static void UpRechargeTimes(int num)
    {
        Info.rechargeTimes += num;
        Save();
    }

    public static bool IsReceiveFirstChargeReward() => Info.isFirstChargeReward;

    public static void ReceiveFirstChargeReward()
    {
        Info.isFirstChargeReward = true;
        Save();
    }

    public static bool IsBuyNoviceGiftPack() => Info.isBuyNoviceGiftPack;

    public static void BuyNoviceGiftPack()
    {
        Info.isBuyNoviceGiftPack = true;
        Save();
    }

    /// <summary>Schedules the revival-coin gift after a defeat, unless it was bought or scheduled today.</summary>
    public static void UpdateIsOpenResurrectionCoinGift()
    {
        long midnight = Time.GetTimestampDawn();
        if (Info.buyResurrectionCoinGiftTime >= midnight || Info.needOpenResurrectionCoinGiftTime >= midnight)
            return;
        Info.needOpenResurrectionCoinGiftTime = midnight;
        Save();
    }

    /// <summary>Ends the gift's schedule when it was bought, and puts it off until tomorrow when only shown.</summary>
    public static void UpdateNextOpenResurrectionCoinGiftTime(bool isBuy)
    {
        if (isBuy)
            Info.buyResurrectionCoinGiftTime = Now;
        Info.needOpenResurrectionCoinGiftTime = isBuy ? 0 : Time.GetTimestampTomorrow();
        Save();
    }

    /// <summary>True when the revival-coin gift should pop up by itself.</summary>
    public static bool IsOpenResurrectionCoinGift() =>
        Info.needOpenResurrectionCoinGiftTime != 0 && Info.needOpenResurrectionCoinGiftTime < Now;

    public static bool IsShowResurrectionCoinGiftButton() =>
        Info.needOpenResurrectionCoinGiftTime != 0 && Info.buyResurrectionCoinGiftTime < Time.GetTimestampDawn();

    static List<int> AwardsTaken(int track) =>
        track switch
        {
            0 => Info.levelAward.freeReceived,
            1 => Info.levelAward.vipReceived,
            2 => Info.levelAward.vip2Received,
            _ => null,
        };
}
