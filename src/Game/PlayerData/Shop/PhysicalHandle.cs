using static Ironvale.Game.PlayerContext;

namespace Ironvale.Game;

/// <summary>Counts the day's stamina purchases, paid and free.</summary>
public static class PhysicalHandle
{
    static long TomorrowTimeID;

    static PhysicalInfo physicalInfo => Records.CurrPhysicalInfo;

    [OnReset]
    static void ResetStatics() => TomorrowTimeID = 0;

    /// <summary>Starts a new day when one is due, and runs again at the next midnight.</summary>
    public static void InitPhysical()
    {
        if (physicalInfo.upDailyTimer == 0)
            physicalInfo.upDailyTimer = Time.GetTimestampTomorrow();
        if (Now >= physicalInfo.upDailyTimer)
        {
            physicalInfo.upDailyTimer = Time.GetTimestampTomorrow();
            physicalInfo.payNumber = physicalInfo.freeNumber = 0;
            Save();
        }
        TomorrowTimeID = ResetAlarm(TomorrowTimeID, physicalInfo.upDailyTimer, InitPhysical);
    }

    public static int GetBuyNumber(bool isFree) => isFree ? physicalInfo.freeNumber : physicalInfo.payNumber;

    /// <summary>Counts one more purchase.</summary>
    public static void SetBuyNumber(bool isFree)
    {
        if (isFree)
            physicalInfo.freeNumber++;
        else
            physicalInfo.payNumber++;
        Save();
    }

    public static void Save(bool isMainThreadSave = false) => physicalInfo.Save(isMainThreadSave);
}
