using static Ironvale.Game.PlayerContext;

namespace Ironvale.Game;

/// <summary>What comes out of a chest. Its row's first weight names the quality that it guarantees.</summary>
public static class ChestRoll
{
    /// <summary>Draws, grants and saves so many pieces, and gives them in the order drawn.</summary>
    public static List<BackPackInfo> Open(ShopDefine box, int poolId, int count)
    {
        // The chest's counters and what came out of it: one set of saves.
        using var opening = DataFile.SaveTogetherLater();
        List<BackPackInfo> pieces = [];
        foreach (var entry in RandomRewardHandle.RandomBPReward(poolId, count))
        {
            StoreHandle.SetAllBuyNum(false);
            StoreHandle.SetBoxBuyNum(box.id, -1, false);
            int quality = box.sale <= StoreHandle.GetBoxBuyNum(box.id, false) ? box.weight[0] : Roll(box.weight[1..]);
            pieces.AddRange(BackpackHandle.AddItemByItemByBackPackInfo(entry, 0, false, (Quality)quality, false));
            if (quality == box.weight[0])
                StoreHandle.SetBoxBuyNum(box.id, 0, false);
        }

        StoreHandle.Save();
        if (pieces.Exists(piece => piece.type == BackPackType.Role))
            PlayerHandle.Save();
        if (pieces.Exists(piece => piece.type != BackPackType.Role))
            BackpackHandle.Save();
        RedDotHandle.UpdateAllNode();
        TaskHandle.SetTaskSchedule(TaskConditionType.开任意宝箱次数, count);
        return pieces;
    }

    /// <summary>A quality by weight; the lowest when none has any.</summary>
    static int Roll(List<int> weights)
    {
        int roll = Rng.Range(0, weights.Sum());
        return Math.Max(0, weights.FindIndex(weight => weight > 0 && (roll -= weight) < 0));
    }

    public static (string NameKey, Quality Quality) Describe(BackPackInfo piece) =>
        piece.type switch
        {
            BackPackType.Role => (Tables.GetRoleByid(piece.id).name, Quality.Purple),
            BackPackType.Equipment => (Tables.GetEquipmentByid(piece.id).Name, piece.quality),
            _ => (Tables.GetBPPropsByPropsId(piece.id).Name, Tables.GetBPPropsByPropsId(piece.id).Quality),
        };
}
