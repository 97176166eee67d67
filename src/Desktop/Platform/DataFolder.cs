using System.IO;
using System.Text;
using System.Text.RegularExpressions;

namespace Ironvale.Desktop;

/// <summary>The folder of saves, preferences and the log. While it is open, no other copy of the game can open it.</summary>
sealed partial class DataFolder : IDisposable
{
    /// <summary>Said by a second copy of the game, which then only shows why it ends.</summary>
    public const string InUse = "Ironvale is already running: switch to its window, or close it first.";

    // A fault that repeats every frame must not fill the disk.
    const long MostLogBytes = 8 << 20;

    // Errors may still come in past that: a long fight's chatter must not hide the fault that follows it.
    const long RoomForErrors = 1 << 20;

    // The log writes only while the disk keeps this much free beside it: the room is the saves'.
    const long RoomForSaves = 4 << 20;

    // How often the room is looked at again.
    const long LogBytesBetweenLooks = 4 << 10;

    const string FullLog = "The log is full: only errors are logged for the rest of this run.";

    // An exception's trace fits whole; a line that names a whole file's worth of bytes does not.
    const int MostLineChars = 16 << 10;

    readonly IDisposable claim;
    readonly Func<string, long> freeBytes;
    StreamWriter log;
    long logBytes;
    bool isFull;
    long logBytesAtLastLook = -LogBytesBetweenLooks;
    bool? hasRoom;

    /// <summary>A folder that cannot be written is no reason not to play: the log then goes to the standard error.</summary>
    public DataFolder(string location)
        : this(location, FreeBytesAt) { }

    /// <param name="freeBytes">The room left on the disk that holds a folder.</param>
    internal DataFolder(string location, Func<string, long> freeBytes)
    {
        Location = location;
        this.freeBytes = freeBytes;
        string lockFile = Path.Combine(location, HostFiles.Lock);
        try
        {
            Directory.CreateDirectory(location);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Complain($"Ironvale cannot write to {Location} ({failure.Message}): no progress is saved until it can.");
            return;
        }
        var taken = LockFile.Take(lockFile);
        claim = taken.Held;
        LockMovedTo = taken.MovedTo;
        switch (taken.Outcome)
        {
            case LockOutcome.InUse:
                // Its log is that copy's: this one's goes to the standard error.
                IsInUse = true;
                return;
            case LockOutcome.Refused:
                IsInUse = true;
                LockRefusal = taken.Why;
                // The game's own lock may only be out of this player's reach: nothing else stands there to remove.
                Complain(
                    SafeFile.KindOf(lockFile) == FileKind.File
                        ? $"Ironvale cannot open its lock {lockFile} ({taken.Why}), and ends so that no other copy writes the saves."
                        : $"Ironvale cannot lock {lockFile} ({taken.Why}): remove what is in its place."
                );
                return;
            case LockOutcome.CannotBeMade:
                Complain($"Ironvale cannot make its lock {lockFile} ({taken.Why}).");
                break;
        }
        OpenLog();
        if (LockMovedTo != null)
            Write(
                new(
                    LogLevel.Warning,
                    $"Something that was not the lock stood in its place, and is kept as {LockMovedTo}"
                )
            );
    }

    /// <summary>"Ironvale" in the user's data folder, which on Linux follows XDG_DATA_HOME.</summary>
    public static string UsualLocation =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "Ironvale"
        );

    public string Location { get; }

    /// <summary>Another copy of the game has the folder, or its lock is refused. This one must write nothing in it.</summary>
    public bool IsInUse { get; }

    /// <summary>Why the lock could not be taken of what stands in its place: null when it was not refused.</summary>
    public string LockRefusal { get; }

    /// <summary>Where something that stood in the lock's place was moved: null when nothing did.</summary>
    public string LockMovedTo { get; }

    public void Write(LogEntry entry)
    {
        // A second copy has only its refusal to tell, and tells that itself.
        if (IsInUse && entry.Level != LogLevel.Error)
            return;
        string text = entry.Exception == null ? WithoutColour(entry.Message) : entry.ToString();
        string line = $"{DateTime.Now:HH:mm:ss.fff} {entry.Level}: {Cut(text)}";
        // Past its most, the rest is dropped rather than sent elsewhere, where it could fill the disk all the same.
        if (!Counts(line, entry.Level))
            return;
        WriteLine(line);
    }

    /// <summary>To the log, or to the standard error while the log cannot be written or the disk is nearly full.</summary>
    void WriteLine(string line)
    {
        try
        {
            if (log != null && HasRoom())
            {
                log.WriteLine(line);
                return;
            }
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // A file made immutable while it is open refuses the next line as access denied.
            GiveUpLogFile(failure);
        }
        StandardError.WriteLine(line);
    }

    /// <summary>
    /// The game colours some of its lines whole, for a screen that shows them; the file keeps the words inside. Only
    /// that one colour goes: a name or a path in the words keeps every character, also what a screen reads as a tag.
    /// </summary>
    static string WithoutColour(string message) =>
        WholeColour().Match(message) is { Success: true } whole ? whole.Groups["words"].Value : message;

    [GeneratedRegex(@"\A<color=[^<>]+>(?<words>.*)</color>\z", RegexOptions.Singleline)]
    private static partial Regex WholeColour();

    /// <summary>A line as long as a screenful or two: of one that is longer, the start and how much more there was.</summary>
    static string Cut(string text) =>
        text.Length <= MostLineChars
            ? text
            : $"{text[..MostLineChars]}... ({text.Length - MostLineChars} more characters)";

    /// <summary>
    /// Counts the line into the log, wherever it goes, unless it would take the log past its most. Past that only
    /// errors are written, into a room of their own, so that a long fight's chatter cannot hide the fault that follows.
    /// </summary>
    bool Counts(string line, LogLevel level)
    {
        long most = MostLogBytes + (level == LogLevel.Error ? RoomForErrors : 0);
        long bytes = Encoding.UTF8.GetByteCount(line) + Encoding.UTF8.GetByteCount(Environment.NewLine);
        if (logBytes + bytes > most || (isFull && level != LogLevel.Error))
        {
            if (!isFull)
            {
                // Once, and beyond the most: whoever reads the log learns why it thins out.
                isFull = true;
                WriteLine($"{DateTime.Now:HH:mm:ss.fff} {LogLevel.Warning}: {FullLog}");
            }
            return false;
        }
        logBytes += bytes;
        return true;
    }

    public void Dispose()
    {
        log?.Dispose();
        claim?.Dispose();
    }

    void OpenLog()
    {
        string logFile = Path.Combine(Location, HostFiles.Log);
        try
        {
            // Whatever stands there is moved or removed, never written through: a link, too, goes itself.
            if (Path.Exists(logFile) || new FileInfo(logFile).LinkTarget != null)
                try
                {
                    File.Move(logFile, Path.Combine(Location, HostFiles.PreviousLog), overwrite: true);
                }
                catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
                {
                    File.Delete(logFile);
                }
            // Unbuffered, so that a line which did not fit is not tried again when the file is closed.
            var file = new FileStream(logFile, FileMode.CreateNew, FileAccess.Write, FileShare.Read, bufferSize: 0);
            log = new StreamWriter(file) { AutoFlush = true };
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            GiveUpLogFile(failure);
        }
    }

    /// <summary>Whether the log may grow, by the line just counted, with room for the saves beside it.</summary>
    bool HasRoom()
    {
        if (logBytes - logBytesAtLastLook >= LogBytesBetweenLooks)
        {
            logBytesAtLastLook = logBytes;
            bool had = hasRoom ?? true;
            hasRoom = freeBytes(Location) >= RoomForSaves;
            if (had && hasRoom == false)
                Complain("The disk is nearly full: the log goes on here, to leave the room to the saves.");
        }
        return hasRoom == true;
    }

    static long FreeBytesAt(string folder)
    {
        try
        {
            return new DriveInfo(folder).AvailableFreeSpace;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return long.MaxValue;
        }
    }

    void GiveUpLogFile(Exception failure)
    {
        log?.BaseStream.Dispose();
        log = null;
        Complain($"Ironvale cannot write its log in {Location} ({failure.Message}), and writes it here instead.");
    }

    static void Complain(string sentence) => StandardError.WriteLine(sentence);
}
