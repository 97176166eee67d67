/*
 * Builds BPItem rows from short calls. Draws, Piece and Hero go through Of, which sets the type,
 * id, amount and weight, while Some and Cents set only the id and amount and leave the rest as
 * BPItem starts out.
 */
namespace Ironvale.Content;

/// <summary>Rewards and costs, for rows that are written in C#.</summary>
static class Prizes
{
    /// <summary>The pools of Hall/Pools.yaml.</summary>
    public const int Drawings = 1,
        CommonEquipment = 2,
        FineEquipment = 3,
        EliteSpoils = 4,
        RichEliteSpoils = 5;

    public static BPItem Some(ConsumableID item, int amount) => new() { id = (int)item, num = amount };

    public static BPItem Cents(int amount) => new() { id = RewardParser.Money, num = amount };

    /// <summary>
    /// The pool goes in as the id, and count, the number of draws, as the amount.
    /// </summary>
    public static BPItem Draws(int pool, int count = 1, int weight = 0) => Of(BackPackType.Drop, pool, count, weight);

    public static BPItem Piece(int id, int weight = 0) => Of(BackPackType.Equipment, id, 1, weight);

    public static BPItem Hero(int id) => Of(BackPackType.Role, id, 1, 0);

    static BPItem Of(BackPackType type, int id, int amount, int weight) =>
        new()
        {
            type = type,
            id = id,
            num = amount,
            weight = weight,
        };
}
