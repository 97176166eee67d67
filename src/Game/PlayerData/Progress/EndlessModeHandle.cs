using static Ironvale.Game.PlayerContext;

namespace Ironvale.Game;

/// <summary>The endless mode between fights. This file: its week and day, its entries and its shop.</summary>
public static partial class EndlessModeHandle
{
    const int EndlessLevelId = 1;
    const int EntriesPerWeek = 6;
    const int ShopOffers = 9;

    static long TomorrowTimeID;

    static EndlessModeInfo Info => Records.CurrEndlessModeInfo;

    [OnReset]
    static void ResetStatics() => TomorrowTimeID = 0;

    /// <summary>Starts a new week or day when one is due, and runs again at the next midnight.</summary>
    public static void InitEndlessMode()
    {
        if (Info.upWeekTimer == 0)
            Info.upWeekTimer = Time.GetTimestampNextWeek();
        if (Info.upDailyChallengesTimer == 0)
            Info.upDailyChallengesTimer = Time.GetTimestampTomorrow();

        if (Now >= Info.upWeekTimer)
            StartNewWeek();
        else if (Now >= Info.upDailyChallengesTimer)
            StartNewDay();
        ShopUpTimer();
        // A new week has no end of day yet: the alarm rings at once, and that run sets it.
        TomorrowTimeID = ResetAlarm(TomorrowTimeID, Info.upDailyChallengesTimer, InitEndlessMode);
    }

    public static void Save(bool isMainThreadSave = false) => Info.Save(isMainThreadSave);

    public static long GetWeekUpTime() => Info.upWeekTimer;

    public static long GetDailyUpTime() => Info.upDailyChallengesTimer;

    public static int GetIntoNumber() => Info.intoNumber;

    public static int GetDailyIntoNumber() => Info.upDailyChallenges;

    /// <summary>Counts endless fights entered.</summary>
    public static void UpIntoNumber(int number)
    {
        Info.intoNumber += number;
        Info.upDailyChallenges += number;
        Save();
    }

    /// <summary>The week's entries, drawn when they are first asked for.</summary>
    public static List<int> GetEntryList()
    {
        if (Info.entryList.Count == 0)
            Info.entryList = GetRandomEntryList();
        return Info.entryList;
    }

    /// <summary>A draw of different entries; none when the level has too few to choose from.</summary>
    public static List<int> GetRandomEntryList()
    {
        List<int> pool = [.. Tables.GetInfiniteByid(EndlessLevelId).entry];
        List<int> drawn = [];
        if (pool.Count < EntriesPerWeek)
            return drawn;
        while (drawn.Count < EntriesPerWeek)
        {
            int index = Rng.Range(0, pool.Count);
            drawn.Add(pool[index]);
            pool.RemoveAt(index);
        }
        return drawn;
    }

    /// <summary>The ids of the shop rows on offer.</summary>
    public static List<int> GetShopShowList() => Info.shopList;

    public static int GetUpShopNumber() => Info.upShopNumber;

    /// <summary>When the shop next draws new offers by itself.</summary>
    public static long GetShopUpTimer()
    {
        ShopUpTimer();
        return Info.upShopTimer;
    }

    /// <summary>Draws new offers when their time has come.</summary>
    public static void ShopUpTimer()
    {
        if (Now < Info.upShopTimer)
            return;
        Info.upShopTimer = Now + Consts.EndlessShopUpTime;
        UpShopShowList();
    }

    /// <summary>Draws new offers at the player's request; the caller takes the price.</summary>
    public static void UpShop()
    {
        Info.upShopNumber++;
        UpShopShowList();
    }

    public static void UpShopShowList()
    {
        var pool = Tables
            .Shop.FindAll(row => row.ShopType == ShopType.Endless)
            .ConvertAll(row => new BPItem { id = row.id, weight = row.Reward[0].weight });
        Info.shopList = RandomRewardHandle.Draw(pool, ShopOffers).ConvertAll(offer => offer.id);
        Save();
    }

    static void StartNewWeek()
    {
        Records.CurrEndlessModeInfo = new EndlessModeInfo
        {
            upWeekTimer = Time.GetTimestampNextWeek(),
            intoNumber = Info.intoNumber,
            boxReceive = Info.boxReceive,
        };
        Save();
    }

    static void StartNewDay()
    {
        Info.upDailyChallengesTimer = Time.GetTimestampTomorrow();
        // The tier the player stands on pays again every day.
        if (GetWaveRewardData() is { } tier)
            Info.militaryRewardList.Remove(tier.level);
        Info.upDailyChallenges = 0;
        Info.upShopNumber = 0;
        Save();
    }
}
