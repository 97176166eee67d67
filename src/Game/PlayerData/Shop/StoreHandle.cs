using static Ironvale.Game.PlayerContext;

namespace Ironvale.Game;

/// <summary>The hall shop's counters. Nothing runs at midnight: whoever asks first on a new day renews them.</summary>
public static class StoreHandle
{
    const int FreeOffers = 1;
    const int PaidOffers = 5;
    const int Box2PeriodDays = 2;

    static StoreInfo Info => Records.CurrStoreInfo;

    public static void Init() => CheckTime(true);

    public static void Save(bool isMainThreadSave = false) => Info.Save(isMainThreadSave);

    /// <summary>Renews the counters whose time has passed.</summary>
    public static void CheckTime(bool isNeedSave = true)
    {
        long now = Now;
        bool isNewDay = Info.dailyRefreshTime < now;
        bool isNewBox2Period = Info.box2RefreshTime < now;
        if (!isNewDay && !isNewBox2Period)
            return;

        if (isNewDay)
        {
            Info.dailyPack =
            [
                .. GetRandomStoreItem(ShopType.Free, FreeOffers),
                .. GetRandomStoreItem(ShopType.DayStore, PaidOffers),
            ];
            Info.dailyRefreshTime = Time.GetTimestampTomorrow();
            Info.useFreeNum = [];
            Info.allBuyNum = 0;
            Info.adResurrectionNum = Consts.adResurrectionNum;
            Info.box1FreeNum = Consts.Box1ADNum;
        }
        if (isNewBox2Period)
        {
            Info.box2RefreshTime = Time.GetTimestampDawnAddDay(Box2PeriodDays);
            Info.box2FreeNum = Consts.Box2ADNum;
        }
        if (isNeedSave)
            Save();
        // The shop's red dots ask again from in here, so the new times must be stored by now.
        RedDotHandle.UpdateAllNode();
    }

    /// <summary>Draws offers of a type, each by the weight of its first reward. A row may come up twice.</summary>
    public static List<StoreItem> GetRandomStoreItem(ShopType type, int dropNum)
    {
        var rows = Tables.Shop.FindAll(row => row.ShopType == type && row.Reward is [{ weight: not 0 }, ..]);
        int total = rows.Sum(row => row.Reward[0].weight);
        List<StoreItem> offers = [];
        for (int i = 0; i < dropNum; i++)
        {
            int roll = Rng.Range(0, total);
            if (rows.Find(row => (roll -= row.Reward[0].weight) <= 0) is { } drawn)
                offers.Add(new StoreItem { data = Copy.Clone(drawn) });
        }
        return offers;
    }

    public static long GetRefreshTime() => Info.dailyRefreshTime;

    public static long GetTimeLeft() => Renewed().dailyRefreshTime - Now;

    public static long GetBox2RefreshTime() => Info.box2RefreshTime;

    public static long GetBox2TimeLeft(bool isNeedCheckTime = true) =>
        (isNeedCheckTime ? Renewed() : Info).box2RefreshTime - Now;

    public static List<StoreItem> GetDailyPack(bool isNeedCheckTime = true) =>
        (isNeedCheckTime ? Renewed() : Info).dailyPack;

    /// <summary>Marks an offer as bought, unless the day has turned since it was shown.</summary>
    public static void BuyDailyPack(StoreItem buyItem)
    {
        if (Renewed(false).dailyPack.Contains(buyItem))
            buyItem.isBuy = true;
        Save();
    }

    public static int GetBox1FreeNum() => Renewed().box1FreeNum;

    public static int GetBox2FreeNum() => Renewed().box2FreeNum;

    /// <summary>Uses up an ad opening of the first box.</summary>
    public static void SetBox1FreeNum()
    {
        Renewed(false).box1FreeNum--;
        Save();
    }

    /// <summary>Uses up an ad opening of the second box.</summary>
    public static void SetBox2FreeNum()
    {
        Renewed(false).box2FreeNum--;
        Save();
    }

    /// <summary>True for a diamond offer that still pays double, as each does the first time.</summary>
    public static bool CanShuangBei(ShopDefine row) =>
        !Renewed().shuangebiList.Contains(row.id) && row.ShopType == ShopType.Dim;

    /// <summary>Uses up a diamond offer's double.</summary>
    public static void SetShuangBei(ShopDefine row)
    {
        CheckTime(false);
        if (row.ShopType == ShopType.Dim)
            Info.shuangebiList.Add(row.id);
        Save();
    }

    /// <summary>How often an offer was paid with an ad today.</summary>
    public static int GetUseFreeNum(int shopId) => Renewed().useFreeNum.GetValueOrDefault(shopId);

    /// <summary>Counts one more ad paid for an offer.</summary>
    public static void SetUseFreeNum(int shopId)
    {
        var uses = Renewed(false).useFreeNum;
        uses[shopId] = uses.GetValueOrDefault(shopId) + 1;
        Save();
    }

    /// <summary>A box's draws since it last gave its guaranteed quality.</summary>
    public static int GetBoxBuyNum(int shopId, bool isNeedSave = true) =>
        Renewed(isNeedSave).boxBuyNum.GetValueOrDefault(shopId);

    /// <summary>Sets a box's count towards its guarantee; a negative number adds one instead.</summary>
    public static void SetBoxBuyNum(int shopId, int num, bool isNeedSave = true)
    {
        int draws = GetBoxBuyNum(shopId, false);
        Info.boxBuyNum[shopId] = num < 0 ? draws + 1 : num;
        if (isNeedSave)
            Save();
    }

    /// <summary>The box draws still allowed today.</summary>
    public static int GetAllBuyNum() => Consts.SBoxOpeningTimes - Renewed().allBuyNum;

    /// <summary>Counts one more box draw.</summary>
    public static void SetAllBuyNum(bool isNeedSave = true)
    {
        Info.allBuyNum++;
        if (isNeedSave)
            Save();
    }

    public static bool IsBuyGiftPack(int id) => Info.buyGiftPack.Contains(id);

    public static void BuyGiftPack(int id)
    {
        Info.buyGiftPack.Add(id);
        Save();
    }

    /// <summary>The chapter packs on sale: each has the id of a level, and appears once that level is won.</summary>
    public static List<ShopDefine> GetUnlockBuyChapterGiftPack() =>
        Tables.Shop.FindAll(row =>
            row.ShopType == ShopType.Chapter
            && !IsBuyGiftPack(row.id)
            && ChapterHandle.IsCompleteChapter(LevelMode.MainLine, row.id)
        );

    public static int GetAdResurrectionNum() => Renewed().adResurrectionNum;

    /// <summary>Adds to the ad revivals left today.</summary>
    public static void SetAdResurrectionNum(int num)
    {
        Info.adResurrectionNum += num;
        Save();
    }

    static StoreInfo Renewed(bool isNeedSave = true)
    {
        CheckTime(isNeedSave);
        return Info;
    }
}
