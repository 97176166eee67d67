using static Ironvale.Game.PlayerContext;

namespace Ironvale.Game;

// Resetting a piece: it drops a compose step and all its levels, and some of what they cost comes back.
public static partial class PlayerHandle
{
    const float LevelGoldRefund = 0.3f;
    const int SparePiecePercent = 1;

    /// <summary>What a reset would give. An equipment reward is a chance, its weight the percentage.</summary>
    /// <param name="lastData">What the piece would become; null for a white one, which is used up.</param>
    public static void GetEQResetReward(BackPackInfo piece, out List<BPItem> rewards, out BackPackInfo lastData)
    {
        int grade = GradeOf(piece);
        var slot = SlotOf(piece);
        int levelGold = Tables
            .EquipmentLevel.Where(row => row.level >= 1 && row.level < piece.level)
            .Sum(row => row.gold);
        rewards =
        [
            Amount(
                ConsumableID.Gold,
                (int)MathF.Ceiling((grade + 1) * (grade + 1) * 100 + levelGold * LevelGoldRefund)
            ),
        ];
        if (grade > 0)
            rewards.Add(Amount(DrawingOf(slot), grade));
        if (
            piece.quality > Quality.Blue
            && Tables.Equipment.Find(row => row.EqPosition == slot && row.InitQuality == piece.quality) is { } spare
        )
            rewards.Add(
                new()
                {
                    id = spare.id,
                    type = BackPackType.Equipment,
                    num = 1,
                    weight = SparePiecePercent,
                }
            );
        lastData = piece.quality == Quality.White ? null : StepDown(piece);
    }

    /// <summary>Resets a piece and grants the refund. Returns the spare piece when one was won, or null.</summary>
    public static BPItem EQReset(long uuid)
    {
        if (Piece(uuid) is not { } piece)
            return null;
        GetEQResetReward(piece, out var rewards, out var lastData);
        // A worn piece taken off, the piece reset and the refund: one set of saves.
        using var resetting = DataFile.SaveTogetherLater();
        if (lastData != null)
            Become(piece, lastData);
        else
            Discard(piece);

        rewards.RemoveAll(reward => reward.type == BackPackType.Equipment && Rng.Range(1, 101) > reward.weight);
        BackpackHandle.AddItemsByItems(rewards);
        RedDotHandle.UpdateAllNode();
        return rewards.Find(reward => reward.type == BackPackType.Equipment);
    }

    static BackPackInfo StepDown(BackPackInfo piece)
    {
        var lower = piece.Clone();
        lower.level = 1;
        if (piece.composeNumber > 0)
            lower.composeNumber--;
        else
            (lower.quality, lower.composeNumber) = (piece.quality - 1, EQComposeNumber(piece.quality - 1));
        return lower;
    }
}
