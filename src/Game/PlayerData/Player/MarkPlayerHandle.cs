/*
 * Play time is derived, not accumulated: a base total is taken once, and each refresh overwrites
 * the record with base plus this run's elapsed seconds. Counting starts lazily, on the first
 * refresh or explicit reset. Purchases and orders are saved through the same path, so they also
 * store the current play time.
 */
using System.Globalization;
using static Ironvale.Game.PlayerContext;

namespace Ironvale.Game;

/// <summary>The account's play time: the total known when counting began, plus this run's foreground seconds.</summary>
public static class MarkPlayerHandle
{
    static ulong lastTotalPlayingTime;
    static bool isCounting;

    static MarkPlayer dataInfo => Records.CurrMarkPlayerInfo;

    [OnReset]
    static void ResetStatics()
    {
        lastTotalPlayingTime = 0;
        isCounting = false;
    }

    /// <summary>Counts on from the given total, and notes one more load on this device.</summary>
    public static void ResetLastTotalPlayingTime(ulong totalPlayingTime)
    {
        BeginCounting();
        CountFrom(totalPlayingTime);
    }

    public static void SetTotalPlayingTime(bool isSave)
    {
        BeginCounting();
        // Recomputed from the fixed base, so repeated calls don't count time twice: base 1000
        // gives 1060 at 60 seconds and 1090 at 90.
        dataInfo.totalPlayingTime = (ulong)(lastTotalPlayingTime + PerFrameCallbacker.ThisGameElapsed);
        Log.Info(string.Format(CultureInfo.InvariantCulture, "更新游戏时长为：{0}", dataInfo.totalPlayingTime));
        if (isSave)
            dataInfo.Save();
    }

    public static void PaySuc(float price, uint gems)
    {
        dataInfo.totalRecharge += price;
        dataInfo.totalGemsByRecharge += gems;
        Save();
    }

    public static void SaveOrder(string orderId, string storeId)
    {
        // A repeated order id overwrites its store id.
        dataInfo.markOrder[orderId] = storeId;
        Save();
    }

    public static void Save(bool isMainThreadSave = false)
    {
        // Passes false so that the record is written only once, below, in the requested mode.
        SetTotalPlayingTime(false);
        dataInfo.Save(isMainThreadSave);
    }

    static void BeginCounting()
    {
        if (!isCounting)
            CountFrom(dataInfo.totalPlayingTime);
    }

    static void CountFrom(ulong total)
    {
        isCounting = true;
        lastTotalPlayingTime = total;
        string device = App.DeviceId;
        dataInfo.deviceId[device] = dataInfo.deviceId.GetValueOrDefault(device) + 1;
    }
}
