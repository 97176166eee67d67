using static Ironvale.Game.PlayerContext;

namespace Ironvale.Game;

/// <summary>Answers a shortage of stamina, gold or diamonds with a gift pack that stays on offer for a while.</summary>
public static class MaterialGiftHandle
{
    /// <summary>The seconds that an offer stays on show.</summary>
    public const int closeCD = 10800;

    /// <summary>The seconds between the end of an offer and the next of its type.</summary>
    public const int showCD = 3600;

    /// <summary>The two steps that lead to the diamond offer: the second box opened by an ad, and a fight.</summary>
    public static bool isADOpenBox,
        isIntoFight;

    static long TomorrowTimeID;

    // Kept here as well as in the record: a stored id may be another run's, and a replaced record takes its ids away.
    static readonly Dictionary<ShopType, long> closingTimers = [];

    static MaterialGifInfo Info => Records.CurrMaterialGifInfo;

    [OnReset]
    static void ResetStatics()
    {
        isADOpenBox = isIntoFight = false;
        TomorrowTimeID = 0;
        closingTimers.Clear();
    }

    /// <summary>Starts a new day when one is due, times the offers on show, and runs again at midnight.</summary>
    public static void Init()
    {
        isADOpenBox = isIntoFight = false;
        if (Info.upDailyTimer == 0)
            Info.upDailyTimer = Time.GetTimestampTomorrow();
        if (Now >= Info.upDailyTimer)
        {
            Info.openNumber.Clear();
            Info.upDailyTimer = Time.GetTimestampTomorrow();
            Save();
        }

        foreach (long timer in closingTimers.Values)
            Timer.Cancel(timer);
        foreach (var offer in Info.showList.Values.Where(offer => offer != null).ToList())
        {
            if (offer.openStartTimer + closeCD < Now)
                CloseShow(offer.ShopType);
            else
                CloseInTime(offer);
        }
        TomorrowTimeID = ResetAlarm(TomorrowTimeID, Info.upDailyTimer, Init);
    }

    public static void Save(bool isMainThreadSave = false) => Info.Save(isMainThreadSave);

    /// <summary>The offer of a type that is on show, or null.</summary>
    public static MaterialGiftItem GetShowGiftData(ShopType type) => Info.showList.GetValueOrDefault(type);

    /// <summary>Makes an offer for an item that the player is short of. True when one opened.</summary>
    public static bool Trigger(BPItem item)
    {
        if (NoviceGHandle.IsHaveeNG() || !ChapterHandle.IsFirstChapterWon)
            return false;
        return (ConsumableID)item.id switch
        {
            ConsumableID.PhysicalStrength => Trigger1(ShopType.PhysicalBag),
            ConsumableID.Gold => Trigger1(ShopType.GoldBag),
            ConsumableID.Diamond => Trigger1(ShopType.DiamondBag),
            _ => false,
        };
    }

    /// <summary>Offers gold to a new player who keeps losing the first level; sooner to one short of gold.</summary>
    public static bool SpecialTriggerGoldBag(BPItem item = null)
    {
        if (NoviceGHandle.IsHaveeNG() || ChapterHandle.IsFirstChapterWon)
            return false;
        int defeatsNeeded = item?.id == (int)ConsumableID.Gold ? 1 : 2;
        return ChapterHandle.GetMainLevelConsecutive(false) >= defeatsNeeded && Trigger1(ShopType.GoldBag);
    }

    /// <summary>Offers diamonds to a player who has opened the second box by an ad and then fought.</summary>
    public static bool SpecialTriggerDiamondBag()
    {
        bool isDue = isADOpenBox && isIntoFight && ChapterHandle.IsFirstChapterWon && !NoviceGHandle.IsHaveeNG();
        if (!isDue || !Trigger1(ShopType.DiamondBag))
            return false;
        isADOpenBox = isIntoFight = false;
        return true;
    }

    /// <summary>Opens the first offer of a type not yet made today, unless one is on show or it is too soon.</summary>
    public static bool Trigger1(ShopType type)
    {
        if (GetShowGiftData(type) != null || Now < Info.showListCD.GetValueOrDefault(type))
            return false;
        var next = Tables.Shop.Find(row => row.ShopType == type && Info.openNumber.GetValueOrDefault(row.id) == 0);
        if (next == null)
            return false;
        OpenGift(next);
        return true;
    }

    public static void OpenGift(ShopDefine row)
    {
        var offer = new MaterialGiftItem
        {
            ShopType = row.ShopType,
            giftID = row.id,
            openStartTimer = Now,
        };
        CloseInTime(offer);
        Info.showListCD[row.ShopType] = offer.openStartTimer + closeCD + showCD;
        Info.showList[row.ShopType] = offer;
        Info.openNumber[row.id] = Info.openNumber.GetValueOrDefault(row.id) + 1;
        Save();
        PlayerPanels.ShowGiftPack(row.ShopType);
    }

    /// <summary>Ends an offer that was bought; the wait for the next starts now.</summary>
    public static void BuyGift(ShopDefine row)
    {
        Info.showListCD[row.ShopType] = Now + showCD;
        CloseShow(row.ShopType);
    }

    public static void CloseShow(ShopType type)
    {
        if (!Info.showList.ContainsKey(type))
            return;
        Timer.Cancel(closingTimers.GetValueOrDefault(type));
        Info.showList[type] = null;
        Save();
    }

    static void CloseInTime(MaterialGiftItem offer)
    {
        var type = offer.ShopType;
        offer.showGiftTimeID = ResetAlarm(
            closingTimers.GetValueOrDefault(type),
            offer.openStartTimer + closeCD,
            () => CloseShow(type)
        );
        closingTimers[type] = offer.showGiftTimeID;
    }
}
