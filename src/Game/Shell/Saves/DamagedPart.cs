namespace Ironvale.Game;

/// <summary>What a damaged file that was kept aside had held: what the player is told has started afresh.</summary>
/// <remarks>In order: a notice about several files tells of the most that they held.</remarks>
public enum DamagedPart
{
    /// <summary>Nothing of the player's: a draft, the journal, the cloud file.</summary>
    Other,

    /// <summary>The preferences: the language, the sound and the graphics are back to their defaults.</summary>
    Settings,

    /// <summary>A record: part of the progress has started afresh.</summary>
    Record,
}
