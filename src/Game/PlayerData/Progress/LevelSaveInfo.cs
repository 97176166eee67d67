namespace Ironvale.Game;

/// <summary>The fight that was interrupted, if there is one.</summary>
[Serializable]
public sealed class LevelSaveInfo : PlayerRecord
{
    /// <summary>Null, or with a level id of 0, when there is none.</summary>
    public LevelSaveData data;

    public override string FileName => "levelsave";

    /// <summary>False when the stored fight is one that no play leaves behind.</summary>
    public bool IsWithinPlay() => data?.IsWithinPlay() != false;
}

/// <summary>Marks a fight in progress; it carries no data.</summary>
public sealed class GamingLevelSave;
