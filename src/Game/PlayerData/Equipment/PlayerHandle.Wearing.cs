using static Ironvale.Game.PlayerContext;

namespace Ironvale.Game;

/// <summary>A suit: the worn pieces that share a suit entry, each of which strengthens them all.</summary>
public sealed class EquipmentSuitData
{
    public int entryID;

    /// <summary>The suit's effect; its first parameter is the bonus for each worn piece.</summary>
    public EntryAttribute attribute;
    public List<long> eqList = [];
}

// Wearing equipment: six slots, each holding the unique id of a piece in the backpack.
public static partial class PlayerHandle
{
    /// <summary>The suits of the worn pieces, by entry id.</summary>
    static readonly OrderedDictionary<int, EquipmentSuitData> equipmentSuitData = [];

    static IEnumerable<long> WornIds => Info.residentEQList.Values.Where(uuid => uuid > 0);

    /// <summary>The unique id worn in a slot, 0 when it is empty.</summary>
    public static long GetResidentEQID(EqPosition slot) => Info.residentEQList.GetValueOrDefault(slot);

    public static Dictionary<EqPosition, long> GetResidentEQID() => Info.residentEQList;

    /// <summary>Wears a piece in a slot; 0 empties the slot.</summary>
    public static void SetResidentEQ(EqPosition slot, long uuid, bool isNeedSave = true)
    {
        Info.residentEQList[slot] = uuid;
        if (isNeedSave)
            Save();
        UpEqSuit(true);
    }

    /// <summary>True when the piece is worn.</summary>
    public static bool ISResidentEQ(long uuid) => Info.residentEQList.ContainsValue(uuid);

    /// <summary>True when something is worn in the slot.</summary>
    public static bool IsUseEquipType(EqPosition slot) => GetResidentEQID(slot) != 0;

    /// <summary>The table row of a piece in the backpack.</summary>
    public static EquipmentDefine GetEQStatic(long uuid) => Piece(uuid) is { } piece ? RowOf(piece) : null;

    public static OrderedDictionary<int, EquipmentSuitData> GetEqSuit() => equipmentSuitData;

    /// <summary>The suit that a worn piece belongs to, or null.</summary>
    public static EquipmentSuitData GetEqSuit(long uuid) =>
        equipmentSuitData.Values.FirstOrDefault(suit => suit.eqList.Contains(uuid));

    public static void UpEqSuit(bool isForce)
    {
        if (equipmentSuitData.Count > 0 && !isForce)
            return;
        equipmentSuitData.Clear();
        foreach (long uuid in WornIds)
        {
            foreach (int entryId in GetEQStatic(uuid)?.Entry ?? [])
            {
                if (
                    Tables.GetEntryByid(entryId).attribute.Find(effect => effect.type == EntryType.entry74)
                    is not { } bonus
                )
                    continue;
                equipmentSuitData.TryAdd(entryId, new() { entryID = entryId, attribute = bonus });
                equipmentSuitData[entryId].eqList.Add(uuid);
            }
        }
    }

    // The slots and the pieces are in different files, and one of them may have been lost or left behind.
    static void TakeOffLostPieces()
    {
        foreach (var (slot, uuid) in Info.residentEQList.ToList())
            if (uuid != 0 && Piece(uuid) == null)
                SetResidentEQ(slot, 0);
    }

    /// <summary>The piece in the backpack with a unique id, or null.</summary>
    public static BackPackInfo Piece(long uuid) => BackpackHandle.GetItemInfoByUUID(BackPackType.Equipment, uuid);

    static EquipmentDefine RowOf(BackPackInfo piece) => Tables.GetEquipmentByid(piece.id);

    public static EqPosition SlotOf(BackPackInfo piece) => RowOf(piece).EqPosition;

    /// <summary>How far a piece has come: its quality and the compose steps within it.</summary>
    static int GradeOf(BackPackInfo piece) => (int)piece.quality + piece.composeNumber;
}
