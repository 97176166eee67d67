using static Ironvale.Game.PlayerContext;

namespace Ironvale.Game;

// Granting rewards. With isfly the top bar holds its counter until the reward's flying icon reaches it;
// a tempQuality of White gives equipment the quality of its row.
public static partial class BackpackHandle
{
    /// <summary>A reward as it reached the player, after pools were drawn, and the holdings it made.</summary>
    readonly record struct Granted(BPItem Reward, List<BackPackInfo> Holdings);

    /// <summary>Grants a reward and returns what it came to: a pool gives its draws, idle hours give gold.</summary>
    public static List<BPItem> AddItemByItem(
        BPItem item,
        long uuid = 0,
        bool isfly = false,
        Quality tempQuality = Quality.White,
        bool isNeedSave = true
    ) => [.. Grant([item], uuid, isfly, tempQuality, isNeedSave, saveHeroes: true).Select(granted => granted.Reward)];

    public static List<BPItem> AddItemsByItems(
        List<BPItem> items,
        bool isfly = false,
        Quality tempQuality = Quality.White,
        bool isNeedSave = true
    ) => [.. Grant(items, 0, isfly, tempQuality, isNeedSave, saveHeroes: true).Select(granted => granted.Reward)];

    /// <summary>Grants a reward and returns it as holdings; a hero comes as one that is not in the backpack.</summary>
    public static List<BackPackInfo> AddItemByItemByBackPackInfo(
        BPItem item,
        long uuid = 0,
        bool isfly = false,
        Quality tempQuality = Quality.White,
        bool isNeedSave = true
    ) =>
        [
            .. Grant([item], uuid, isfly, tempQuality, isNeedSave, saveHeroes: isNeedSave)
                .SelectMany(granted => granted.Holdings),
        ];

    /// <summary>Adds to the backpack and returns what was added (of several pieces, the first), or null.</summary>
    /// <param name="isUp">Whether to raise the notices of <see cref="Refresh"/>.</param>
    public static BackPackInfo AddItem(
        BackPackType type,
        int id,
        int num,
        long uuid = 0,
        bool isUp = true,
        Quality tempQuality = Quality.White,
        bool isNeedSave = true
    )
    {
        var added = Add(type, id, num, uuid, isUp, tempQuality);
        if (isNeedSave && added.Count > 0)
            Save();
        return added.FirstOrDefault();
    }

    /// <summary>A new list in which each item appears once, with its amounts added up. Other kinds stay apart.</summary>
    public static List<BPItem> MergeItem(List<BPItem> list)
    {
        List<BPItem> merged = [];
        foreach (var reward in list)
        {
            if (reward.type != BackPackType.Item)
                merged.Add(reward);
            else if (merged.Find(other => other.type == reward.type && other.id == reward.id) is { } first)
                first.num += reward.num;
            else
                merged.Add(Copy.Clone(reward)); // It may be a table's own row, and its amount may grow.
        }
        return merged;
    }

    static List<Granted> Grant(
        List<BPItem> rewards,
        long uuid,
        bool isfly,
        Quality tempQuality,
        bool isNeedSave,
        bool saveHeroes
    )
    {
        List<Granted> granted = [];
        foreach (var reward in rewards)
            GrantOne(reward, tempQuality);
        if (isNeedSave && granted.Count > 0)
            Save();
        return granted;

        void GrantOne(BPItem reward, Quality quality)
        {
            switch (reward.type)
            {
                case BackPackType.Item:
                    if (isfly)
                        ToolControler.AddNoUpMonetary(reward.id);
                    granted.Add(new(reward, Add(reward.type, reward.id, reward.num)));
                    break;
                case BackPackType.Equipment:
                    granted.Add(new(reward, Add(reward.type, reward.id, reward.num, uuid, true, quality)));
                    break;
                case BackPackType.Role:
                    PlayerHandle.UnLockRole(reward.id, saveHeroes);
                    granted.Add(
                        new(
                            reward,
                            [
                                new()
                                {
                                    id = reward.id,
                                    type = reward.type,
                                    num = reward.num,
                                },
                            ]
                        )
                    );
                    break;
                case BackPackType.Drop:
                    foreach (var drawn in RandomRewardHandle.RandomBPReward(reward.id, reward.num))
                        GrantOne(drawn, Quality.White);
                    break;
                case BackPackType.DropGold:
                    foreach (var income in IdleHandle.GetAllAward(reward.num))
                        if (income is { type: BackPackType.Item, id: (int)ConsumableID.Gold })
                            granted.Add(
                                new(Amount(ConsumableID.Gold, income.num), Add(income.type, income.id, income.num))
                            );
                    break;
            }
        }
    }

    static List<BackPackInfo> Add(
        BackPackType type,
        int id,
        int num,
        long uuid = 0,
        bool isUp = true,
        Quality quality = Quality.White
    )
    {
        if (num <= 0)
        {
            Log.Error(num == 0 ? "添加物品数为0" : $"添加物品数为负: {id} x {num}");
            return [];
        }
        if (type != BackPackType.Equipment)
            return
            [
                Put(
                    new()
                    {
                        uuid = uuid,
                        id = id,
                        type = type,
                        num = num,
                        level = 1,
                    },
                    isUp
                ),
            ];

        if (quality == Quality.White)
            quality = Tables.GetEquipmentByid(id).InitQuality;
        List<BackPackInfo> pieces = [];
        for (int i = 0; i < num; i++)
        {
            long pieceId = i == 0 && uuid != 0 ? uuid : NewPieceId();
            pieces.Add(
                Put(
                    new()
                    {
                        uuid = pieceId,
                        id = id,
                        type = type,
                        num = 1,
                        level = 1,
                        quality = quality,
                    },
                    isUp
                )
            );
        }
        return pieces;
    }

    /// <summary>Puts a holding in the backpack, or on top of the stack that is there, and returns it.</summary>
    static BackPackInfo Put(BackPackInfo holding, bool isUp)
    {
        var held = GetItemInfoByID(holding.type, holding.id, holding.uuid);
        if (held == null)
            GetItemsByType(holding.type).Add(holding);
        else if (held.type == BackPackType.Item)
            held.num = (int)Math.Min((long)held.num + holding.num, int.MaxValue);
        if (isUp)
            Refresh(held ?? holding, isAdd: held == null, isChange: held != null);
        return holding;
    }

    // Ids come from the clock, so one that was set back can hand out an id that an earlier run already used.
    static long NewPieceId()
    {
        long uuid;
        do uuid = Identification.Generate();
        while (GetItemInfoByUUID(BackPackType.Equipment, uuid) != null);
        return uuid;
    }
}
