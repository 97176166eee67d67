namespace Ironvale.Game;

/// <summary>Everything the player owns that is counted or carried.</summary>
[Serializable]
public sealed class BackpackInfo : PlayerRecord
{
    public Dictionary<BackPackType, List<BackPackInfo>> backpacks = [];

    /// <summary>The starting items have been granted.</summary>
    public bool isInitBPItem;

    /// <summary>When the next point of stamina is due; 0 until the countdown first runs.</summary>
    public long physicalRecoveryTimer;

    public override string FileName => "bp";

    /// <summary>False when a piece has no row or no quality. The handles could not be set up over such a record.</summary>
    public bool FitsTables() =>
        (backpacks.GetValueOrDefault(BackPackType.Equipment) ?? []).TrueForAll(piece =>
            Enum.IsDefined(piece.quality) && PlayerContext.Tables.Equipment.Exists(row => row.id == piece.id)
        );

    /// <summary>False when an item that is held has no row: no grant gives one, and no page could show it.</summary>
    public bool ItemsFitTables() =>
        (backpacks.GetValueOrDefault(BackPackType.Item) ?? []).TrueForAll(item =>
            PlayerContext.Tables._BPPropsByPropsId.ContainsKey(item.id)
        );

    /// <summary>
    /// False when a holding is less than nothing, or a piece has more compose steps or levels than its quality allows.
    /// No play makes such a record; only a copy from outside can hold one.
    /// </summary>
    public bool IsWithinPlay() =>
        backpacks.Values.All(holdings => holdings != null && holdings.TrueForAll(held => held is { num: >= 0 }))
        && (backpacks.GetValueOrDefault(BackPackType.Equipment) ?? []).TrueForAll(piece =>
            Enum.IsDefined(piece.quality)
            && piece.composeNumber >= 0
            && piece.composeNumber <= PlayerHandle.EQComposeNumber(piece.quality)
            && piece.level >= 1
            && piece.level <= PlayerHandle.EQMaxLevel(piece.quality, piece.composeNumber)
        );
}

/// <summary>One holding: the stack of an item, or a single piece of equipment.</summary>
[Serializable]
public sealed class BackPackInfo
{
    /// <summary>The unique id of a piece of equipment; 0 for an item.</summary>
    public long uuid;
    public int id;
    public BackPackType type;
    public int num;
    public int level;
    public Quality quality;

    /// <summary>The compose steps taken within the quality.</summary>
    public int composeNumber;

    public BackPackInfo Clone() => (BackPackInfo)MemberwiseClone();
}
