using System.IO;

namespace Ironvale.Desktop;

/// <summary>The folder of saves, preferences and the log. While it is open, no other copy of the game can open it.</summary>
sealed class DataFolder : IDisposable
{
    // A fault that repeats every frame must not fill the disk.
    const long MostLogBytes = 8 << 20;

    readonly FileStream claim;
    StreamWriter log;

    /// <summary>A folder that cannot be written is no reason not to play: the log then goes to the standard error.</summary>
    /// <exception cref="StartupException">It is in use.</exception>
    public DataFolder(string location)
    {
        Location = location;
        string lockFile = Path.Combine(location, HostFiles.Lock);
        string logFile = Path.Combine(location, HostFiles.Log);
        try
        {
            Directory.CreateDirectory(location);
            // Only to read, which a read-only disk still allows.
            claim = new FileStream(lockFile, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
            if (File.Exists(logFile))
                File.Move(logFile, Path.Combine(location, HostFiles.PreviousLog), overwrite: true);
            // Unbuffered, so that a line which did not fit is not tried again when the file is closed.
            var file = new FileStream(logFile, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0);
            log = new StreamWriter(file) { AutoFlush = true };
        }
        catch (IOException failure) when (claim == null && File.Exists(lockFile))
        {
            throw new StartupException(
                "Ironvale is already running: switch to its window, or close it first.",
                failure
            );
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            GiveUpLogFile(failure);
        }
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

    public void Write(LogEntry entry)
    {
        string line = $"{DateTime.Now:HH:mm:ss.fff} {entry.Level}: {entry}";
        try
        {
            if (log?.BaseStream.Position < MostLogBytes)
                log.WriteLine(line);
        }
        catch (IOException failure)
        {
            GiveUpLogFile(failure);
        }
        if (log == null)
            Console.Error.WriteLine(line);
    }

    public void Dispose()
    {
        log?.Dispose();
        claim?.Dispose();
    }

    void GiveUpLogFile(Exception failure)
    {
        log?.BaseStream.Dispose();
        log = null;
        Console.Error.WriteLine(
            $"Ironvale cannot write to {Location} ({failure.Message}): no progress is saved until it can."
        );
    }
}
