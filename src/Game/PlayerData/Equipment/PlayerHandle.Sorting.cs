using static Ironvale.Game.PlayerContext;

namespace Ironvale.Game;

// The orders in which the screens list equipment.
public static partial class PlayerHandle
{
    /// <summary>For the compose screen: the pieces that are ready, then the others, then the wildcards.</summary>
    public static List<BackPackInfo> ComposeSortEQ(List<BackPackInfo> pieces)
    {
        var wildcards = pieces.FindAll(IsWildcard);
        List<BackPackInfo> ready = [];
        var rest = pieces.FindAll(piece => !IsWildcard(piece) && !HasNextStep(piece));
        foreach (var group in ComposeGroups(pieces))
        {
            int size = group.Count + (wildcards.Exists(wildcard => Fits(wildcard, group)) ? 1 : 0);
            (size >= EQComposeNeedNumber(group[0].quality) ? ready : rest).AddRange(group);
        }
        return
        [
            .. ready.OrderByDescending(piece => piece.quality).ThenBy(piece => EqPositionTurnIndex(piece.id)),
            .. rest.OrderByDescending(piece => piece.quality),
            .. wildcards,
        ];
    }

    /// <summary>For the hero screen: by quality (type 0) or by level (type 1), the best first.</summary>
    public static List<BackPackInfo> SortEQ(List<BackPackInfo> pieces, int type) =>
        type switch
        {
            0 =>
            [
                .. pieces
                    .OrderByDescending(piece => piece.quality)
                    .ThenByDescending(piece => piece.level)
                    .ThenBy(piece => EqPositionTurnIndex(piece.id)),
            ],
            1 => [.. pieces.OrderByDescending(piece => piece.level)],
            _ => pieces,
        };

    /// <summary>The pieces of one slot.</summary>
    public static List<BackPackInfo> SiftEQ(List<BackPackInfo> pieces, EqPosition slot) =>
        slot == EqPosition.All ? pieces : pieces.FindAll(piece => SlotOf(piece) == slot);

    /// <summary>A slot's place on screen, where the ring comes before the necklace.</summary>
    public static int EqPositionTurnIndex(EqPosition slot) =>
        slot switch
        {
            EqPosition.Ring => 0,
            EqPosition.Necklace => 1,
            _ => (int)slot,
        };

    public static int EqPositionTurnIndex(int equipmentId) =>
        EqPositionTurnIndex(Tables.GetEquipmentByid(equipmentId).EqPosition);
}
