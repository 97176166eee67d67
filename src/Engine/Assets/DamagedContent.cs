using System.IO;

namespace Ironvale.Engine;

/// <summary>
/// A content file that the game needs and cannot read: missing, cut short or garbled. Nothing mends that while the
/// game runs, so the first one is told once, to whoever shows the player, and every later load of it fails.
/// </summary>
public static class DamagedContent
{
    /// <summary>The file name in the content folder of the first damaged file, or null while all are sound.</summary>
    public static string File { get; private set; }

    /// <summary>Raised once a run, with the file's name, on the thread that found it.</summary>
    public static event Action<string> Found;

    /// <summary>Tells of a damaged file, and gives what the caller throws.</summary>
    public static DamagedContentException Fail(string file, Exception cause)
    {
        if (cause is DamagedContentException known)
            return known;
        var failure = new DamagedContentException(file, cause);
        if (File != null)
            return failure;
        File = file;
        Log.Exception(failure);
        foreach (var handler in Delegate.EnumerateInvocationList(Found))
            Log.Guard(file, handler);
        return failure;
    }

    [OnReset]
    static void ResetStatics()
    {
        File = null;
        Found = null;
    }
}

/// <summary>A content file cannot be read. <see cref="DamagedContent"/> has told of it.</summary>
public sealed class DamagedContentException(string file, Exception cause)
    : IOException($"The content file \"{file}\" cannot be read: {cause?.Message}", cause)
{
    public string File { get; } = file;
}
