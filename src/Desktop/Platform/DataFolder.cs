using System.IO;

namespace Ironvale.Desktop;

/// <summary>The folder of saves, preferences and the log. While it is open, no other copy of the game can open it.</summary>
sealed class DataFolder : IDisposable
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

    readonly FileStream claim;
    readonly Func<string, long> freeBytes;
    StreamWriter log;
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
        try
        {
            // Only to read, which a read-only disk still allows.
            claim = new FileStream(lockFile, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException) when (File.Exists(lockFile))
        {
            // Its log is that copy's: this one's goes to the standard error.
            IsInUse = true;
            return;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Complain(
                $"Ironvale cannot make its lock {lockFile} ({failure.Message}), so it cannot keep a second copy of "
                    + "the game off this folder: remove what is in its place."
            );
        }
        OpenLog();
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

    /// <summary>Another copy of the game has the folder. This one must write nothing in it.</summary>
    public bool IsInUse { get; }

    public void Write(LogEntry entry)
    {
        string line = $"{DateTime.Now:HH:mm:ss.fff} {entry.Level}: {entry}";
        // A second copy has only its refusal to tell, and tells that itself.
        if (IsInUse && entry.Level != LogLevel.Error)
            return;
        try
        {
            // Past its most, the rest is dropped rather than sent elsewhere, where it could fill the disk all the same.
            if (log?.BaseStream.Position >= MostLogBytes + (entry.Level == LogLevel.Error ? RoomForErrors : 0))
                return;
            if (log != null && HasRoom())
            {
                log.WriteLine(line);
                return;
            }
        }
        catch (IOException failure)
        {
            GiveUpLogFile(failure);
        }
        Console.Error.WriteLine(line);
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
            if (File.Exists(logFile))
                File.Move(logFile, Path.Combine(Location, HostFiles.PreviousLog), overwrite: true);
            // Unbuffered, so that a line which did not fit is not tried again when the file is closed.
            var file = new FileStream(logFile, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0);
            log = new StreamWriter(file) { AutoFlush = true };
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            GiveUpLogFile(failure);
        }
    }

    /// <summary>Whether the log may grow with room for the saves beside it.</summary>
    bool HasRoom()
    {
        long written = log.BaseStream.Position;
        if (written - logBytesAtLastLook >= LogBytesBetweenLooks)
        {
            logBytesAtLastLook = written;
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

    static void Complain(string sentence) => Console.Error.WriteLine(sentence);
}
