using static Ironvale.Game.PlayerContext;

namespace Ironvale.Game;

/// <summary>The rules of the backpack. This file: what is held, spending it, and telling others of a change.</summary>
public static partial class BackpackHandle
{
    /// <summary>Items too valuable to lose with the device: each change of one is sent to the cloud at once.</summary>
    static readonly ConsumableID[] Precious =
    [
        ConsumableID.PhysicalStrength,
        ConsumableID.Diamond,
        ConsumableID.Ndb,
        ConsumableID.OrdinaryKey,
        ConsumableID.PremiumKey,
        ConsumableID.SpuerKey,
    ];

    /// <summary>Raised with its kind and id after every change of a holding.</summary>
    public static event Action<BackPackType, int> RefreshNotice;

    static BackpackInfo Info => Records.CurrBackpackInfo;

    [OnReset]
    static void ResetStatics()
    {
        RefreshNotice = null;
        physicalRecoveryUpEvent = null;
        physicalRecoveryTimerID = 0;
    }

    /// <summary>Grants a new player the starting items.</summary>
    public static void Init()
    {
        if (Info.isInitBPItem)
            return;
        Info.isInitBPItem = true;
        AddItemsByItems(Consts.InintBPItem, isNeedSave: false);
        Save();
    }

    public static void Save(bool isMainThreadSave = false) => Info.Save(isMainThreadSave);

    /// <summary>The backpack's own list of the holdings of a kind, not a copy.</summary>
    public static List<BackPackInfo> GetItemsByType(BackPackType type) => GetOrAdd(Info.backpacks, type);

    public static int GetItemCount(ConsumableID id) => GetItemCountByType(BackPackType.Item, (int)id);

    public static int GetItemCountByType(BPItem item) => GetItemCountByType(item.type, item.id);

    public static int GetItemCountByType(BackPackType type, int id) => Find(type, held => held.id == id)?.num ?? 0;

    public static BackPackInfo GetItemInfoByID(BackPackType type, int id, long uuid = 0) =>
        Find(type, held => held.id == id && held.uuid == uuid);

    public static BackPackInfo GetItemInfoByUUID(BackPackType type, long uuid) =>
        uuid > 0 ? Find(type, held => held.uuid == uuid) : null;

    public static bool IsEnoughReturnBool(BPItem item) => GetItemCountByType(item) >= item.num;

    public static bool IsEnoughReturnBool(List<BPItem> items) => items.TrueForAll(IsEnoughReturnBool);

    /// <summary>What the player lacks of a cost, or null when it can be paid.</summary>
    public static BPItem IsEnoughReturnItem(BPItem item)
    {
        var held = GetItemInfoByID(item.type, item.id);
        if (held != null && held.num >= item.num)
            return null;
        var missing = Copy.Clone(item);
        missing.num -= held?.num ?? 0;
        return missing;
    }

    /// <summary>What the player lacks of each cost, or null when all of them can be paid.</summary>
    public static List<BPItem> IsEnoughReturnItem(List<BPItem> items)
    {
        List<BPItem> missing = [.. items.Select(IsEnoughReturnItem).Where(item => item != null)];
        return missing.Count > 0 ? missing : null;
    }

    /// <summary>Spends from a holding. False, with nothing changed, when it holds too little.</summary>
    public static bool RemoveItemByType(BackPackType type, int id, int num, long uuid = 0, bool isNeedSave = true)
    {
        var held = GetItemInfoByID(type, id, uuid);
        if (held == null || num < 0 || held.num < num)
            return false;
        bool isKept = held.num > num;
        if (isKept)
            held.num -= num;
        else
            Info.backpacks[type].Remove(held);
        if (isNeedSave)
            Save();
        Refresh(held, isAdd: false, isChange: isKept);
        return true;
    }

    public static bool RemoveItemByType(BPItem item, bool isNeedSave = true) =>
        RemoveItemByType(item.type, item.id, item.num, 0, isNeedSave);

    /// <summary>Spends each entry that can be paid and skips the others, so check the whole list first.</summary>
    public static void RemoveItemByType(List<BPItem> items, bool isNeedSave = true)
    {
        foreach (var item in items)
            RemoveItemByType(item, false);
        if (isNeedSave)
            Save();
    }

    /// <summary>Tells all who follow the backpack that a holding was added, changed or (neither) removed.</summary>
    public static void Refresh(BackPackInfo info, bool isAdd, bool isChange)
    {
        RefreshNotice?.Invoke(info.type, info.id);
        if (info is { type: BackPackType.Item, id: StaminaId })
            UpPhysicalRecoveryTimer(false);
        if (info.type == BackPackType.Equipment)
            PlayerHandle.UpCanEQCompose();
        UnloadCloudArchive(info);

        if (isAdd)
            RedDotHandle.OnBackpackAdd(info);
        else if (isChange)
            RedDotHandle.OnBackpackChange(info);
        else
            RedDotHandle.OnBackpackRemove(info);
    }

    /// <summary>Uploads the records when the holding is one of the precious ones.</summary>
    public static void UnloadCloudArchive(BackPackInfo info)
    {
        if (Precious.Contains((ConsumableID)info.id))
            Global.Instance.UploadArchiveToCloud(true, null);
    }

    static BackPackInfo Find(BackPackType type, Predicate<BackPackInfo> match) =>
        Info.backpacks.GetValueOrDefault(type)?.Find(match);
}
