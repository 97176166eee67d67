using static Ironvale.Game.PlayerContext;

namespace Ironvale.Game;

// What equipment is worth: its main attribute, and the entries that its quality unlocks.
public static partial class PlayerHandle
{
    const int QualityCount = 6;

    /// <summary>The main attribute of a piece, its suit bonus included.</summary>
    /// <param name="saveData">The piece to rate; null for the one in the backpack with that unique id.</param>
    public static AttributeData GetEQLevelAttribute(long uuid, BackPackInfo saveData = null, bool isAddEntry = false)
    {
        var piece = saveData ?? Piece(uuid);
        var main = RowOf(piece).BaseAttribute;
        float value = LevelValue(main.Type, main.Value, GradeOf(piece) + 1, piece.level);
        if (GetEqSuit(piece.uuid) is { } suit)
            value *= suit.attribute.params1 * suit.eqList.Count + 1f;
        if (isAddEntry)
            value += GetEqAttributeEntry(GetEQUnlockEntry(piece.uuid), main.Type);
        return new AttributeData { Type = main.Type, Value = value };
    }

    /// <summary>The ids of a piece's unlocked entries: one for each quality, the last at the highest.</summary>
    public static List<int> GetEQUnlockEntry(long uuid) =>
        Piece(uuid) is { } piece ? GetEQUnlockEntry(RowOf(piece), piece.quality) : [];

    public static List<int> GetEQUnlockEntry(EquipmentDefine row, Quality quality) =>
        [.. row.Entry.Take(quality - FirstEntryQuality(row) + 1)];

    /// <summary>The quality that unlocks the first of a row's entries.</summary>
    public static Quality FirstEntryQuality(EquipmentDefine row) =>
        (Quality)Math.Max(0, QualityCount - row.Entry.Count);

    /// <summary>The flat bonus that these entries give to an attribute.</summary>
    public static float GetEqAttributeEntry(List<int> entryIds, AttributeType type)
    {
        float bonus = 0f;
        foreach (var effect in entryIds.SelectMany(id => Tables.GetEntryByid(id).attribute))
            if (effect.type == EntryType.entry95 && effect.params2 == (int)type)
                bonus += effect.params1;
        return bonus;
    }

    /// <summary>What all the worn pieces add to an attribute.</summary>
    public static float GetEQAttributeByType(AttributeType type)
    {
        float total = 0f;
        foreach (long uuid in WornIds)
        {
            total += GetEqAttributeEntry(GetEQUnlockEntry(uuid), type);
            var main = GetEQLevelAttribute(uuid);
            if (main.Type == type)
                total += main.Value;
        }
        return total;
    }

    // The order of the operations decides which way a ceiling falls, so keep it.
    static float LevelValue(AttributeType type, float basis, float grade, float level) =>
        type switch
        {
            AttributeType.Hp => MathF.Ceiling(
                basis
                    + (MathF.Pow(grade, 2.5f) / (grade * 0.5f) + MathF.Pow(grade, basis))
                    + (level + level)
                    + basis * level
            ),
            AttributeType.Damage => MathF.Ceiling(basis * grade * 0.6f + level * 0.5f + basis * level * 0.25f),
            AttributeType.MeleeDamage or AttributeType.RemoteDamage or AttributeType.ElementDamage => MathF.Ceiling(
                grade * 1.6f + basis + level + basis * level
            ),
            AttributeType.Armor => basis + level * 0.3f,
            _ => 0f,
        };
}
