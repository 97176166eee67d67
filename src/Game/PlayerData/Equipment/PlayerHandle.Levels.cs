using static Ironvale.Game.PlayerContext;

namespace Ironvale.Game;

// Levelling equipment up, for gold and the drawings of its slot.
public static partial class PlayerHandle
{
    /// <summary>The answers of <see cref="ISCanEQUp"/>.</summary>
    public const int CanLevelUp = 0,
        CannotPayLevel = 1,
        AtMaxLevel = 2;

    public static int EQMaxLevel(Quality quality, int composeNumber) =>
        Consts.EquipmentLevelMax[(int)quality + composeNumber];

    /// <summary>The cost of going from a row's level to the next.</summary>
    public static List<BPItem> EquipmentLevelCostTurnBPItem(EquipmentLevelDefine row, EqPosition slot)
    {
        List<BPItem> cost = [];
        if (row.gold > 0)
            cost.Add(Amount(ConsumableID.Gold, row.gold));
        if (row.blueprint > 0)
            cost.Add(Amount(DrawingOf(slot), row.blueprint));
        return cost;
    }

    public static List<BPItem> GetEQUpLevelCost(BackPackInfo piece) => LevelCost(piece, piece.level);

    /// <summary><see cref="CanLevelUp"/>, or why the piece cannot.</summary>
    public static int ISCanEQUp(long uuid)
    {
        var piece = Piece(uuid);
        if (piece == null || piece.level >= EQMaxLevel(piece.quality, piece.composeNumber))
            return AtMaxLevel;
        return BackpackHandle.IsEnoughReturnBool(GetEQUpLevelCost(piece)) ? CanLevelUp : CannotPayLevel;
    }

    /// <summary>Raises a piece by one level, if it can be paid. It always saves.</summary>
    public static void EQUp(long uuid, bool isNeedSave = true) => LevelUp(uuid, mostLevels: 1);

    /// <summary>Raises a piece by as many levels as can be paid.</summary>
    public static void OneEQUp(long uuid) => LevelUp(uuid, int.MaxValue);

    static void LevelUp(long uuid, int mostLevels)
    {
        if (Piece(uuid) is not { } piece)
            return;
        mostLevels = Math.Min(mostLevels, EQMaxLevel(piece.quality, piece.composeNumber) - piece.level);
        List<BPItem> cost = [];
        int gained = 0;
        for (; gained < mostLevels; gained++)
        {
            var withNext = BackpackHandle.MergeItem([.. cost, .. LevelCost(piece, piece.level + gained)]);
            if (!BackpackHandle.IsEnoughReturnBool(withNext))
                break;
            cost = withNext;
        }
        if (gained == 0)
            return;

        // The price, the levels and the task that counts them: one set of saves.
        using var levelling = DataFile.SaveTogetherLater();
        BackpackHandle.RemoveItemByType(cost, false);
        piece.level += gained;
        BackpackHandle.Save();
        // Last, because the report recounts the red dots, which must see the new level and the lighter purse.
        TaskHandle.SetTaskSchedule(TaskConditionType.装备升级次数, gained);
    }

    static List<BPItem> LevelCost(BackPackInfo piece, int level) =>
        EquipmentLevelCostTurnBPItem(Tables.GetEquipmentLevelBylevel(level), SlotOf(piece));

    static ConsumableID DrawingOf(EqPosition slot) => Enum.Parse<ConsumableID>($"{slot}Drawing");
}
