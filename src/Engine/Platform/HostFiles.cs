namespace Ironvale.Engine;

/// <summary>What a host keeps in the data folder beside the game's records. Nothing that the game downloads may replace them.</summary>
public static class HostFiles
{
    public const string Log = "log.txt";
    public const string PreviousLog = "log.previous.txt";

    /// <summary>Held open for as long as the game runs, so that a second copy keeps out.</summary>
    public const string Lock = "running.lock";

    public static IReadOnlyList<string> All { get; } = [Log, PreviousLog, Lock];
}
