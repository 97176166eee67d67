using static Ironvale.Game.PlayerContext;

namespace Ironvale.Game;

/// <summary>Rewards that build up while the player is away, at the rate of the furthest level won.</summary>
public static class IdleHandle
{
    public const int SecondsPerHour = 3600;

    static IdleInfo Info => Records.CurrIdleInfo;

    /// <summary>True once the idle rewards are open to the player.</summary>
    public static bool IsLockd() => ChapterHandle.IsCompleteChapter(LevelMode.MainLine, Consts.IdleLockID);

    /// <summary>The seconds of the current period. A clock that was set back does not eat what is banked.</summary>
    public static long GetNowTime() =>
        Math.Max(0, Math.Min(Now - Info.nowStartTime, Consts.IdleMaxTime - Info.oldTime));

    /// <summary>The seconds that are waiting to be claimed.</summary>
    public static long GetAllTime() => GetNowTime() + Info.oldTime;

    public static long GetOldTime() => Info.oldTime;

    public static List<IdleReward> GetOldAward() => Info.oldAward;

    /// <summary>What so many hours would bring; for 0 hours, what is waiting to be claimed.</summary>
    public static List<IdleReward> GetAllAward(int hours = 0)
    {
        long seconds = hours > 0 ? hours * SecondsPerHour : GetNowTime();
        var income = Merged(CurrentRate());
        foreach (var entry in income)
            entry.num *= entry.time == 0 ? 0 : (int)(seconds / entry.time);
        if (hours <= 0)
            income = Merged(income.Concat(Info.oldAward));
        return income.FindAll(entry => entry.num > 0);
    }

    /// <summary>Claims what is waiting and starts a new period. The caller grants it.</summary>
    public static List<BPItem> GetAward()
    {
        if (!IsLockd())
            return [];
        var rewards = GetAllAward()
            .ConvertAll(entry => new BPItem
            {
                id = entry.id,
                type = entry.type,
                num = entry.num,
            });
        StartPeriod([], 0);
        return rewards;
    }

    /// <summary>Banks what is waiting. Call it before a victory raises the rate, so that past time keeps its own.</summary>
    public static void SetOldAward()
    {
        if (IsLockd())
            StartPeriod(GetAllAward(), GetAllTime());
        else
            StartPeriod([], 0);
    }

    /// <summary>The quick idles left today.</summary>
    public static int GetQuickNum(bool isAD)
    {
        DayCheck();
        return isAD ? Info.quickNumAD : Info.quickNum;
    }

    public static void AddQuickNum(int num, bool isAD)
    {
        if (isAD)
            Info.quickNumAD += num;
        else
            Info.quickNum += num;
        Save();
    }

    /// <summary>Refills the quick idles on a new day.</summary>
    public static void DayCheck()
    {
        if (Info.dayTime >= Now)
            return;
        Info.quickNum = Consts.QuickIdleDefNum;
        Info.quickNumAD = Consts.QuickIdleDefNumAD;
        Info.dayTime = Time.GetTimestampTomorrow();
        Save();
    }

    public static void Save(bool isMainThreadSave = false) => Info.Save(isMainThreadSave);

    static void StartPeriod(List<IdleReward> banked, long bankedSeconds)
    {
        (Info.oldAward, Info.oldTime, Info.nowStartTime) = (banked, bankedSeconds, Now);
        Save();
    }

    static List<IdleReward> CurrentRate()
    {
        var level = IsLockd()
            ? ChapterHandle
                .Level.TakeWhile(row => ChapterHandle.IsCompleteChapter(LevelMode.MainLine, row.id))
                .LastOrDefault()
            : ChapterHandle.Level.FirstOrDefault();
        return level?.idleReward ?? [];
    }

    /// <summary>Copies of the entries, with those of one kind and id added up into the first.</summary>
    static List<IdleReward> Merged(IEnumerable<IdleReward> entries) =>
        [
            .. entries
                .GroupBy(entry => (entry.type, entry.id))
                .Select(same => new IdleReward
                {
                    id = same.Key.id,
                    type = same.Key.type,
                    num = same.Sum(entry => entry.num),
                    time = same.First().time,
                }),
        ];
}
