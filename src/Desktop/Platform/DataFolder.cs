using System.IO;

namespace Ironvale.Desktop;

/// <summary>The folder of saves, preferences and the log. While it is open, no other copy of the game can open it.</summary>
sealed class DataFolder : IDisposable
{
    // A fault that repeats every frame must not fill the disk.
    const long MostLogBytes = 8 << 20;

    readonly FileStream claim;
    readonly StreamWriter log;

    /// <exception cref="StartupException">It is in use, or cannot be written.</exception>
    public DataFolder(string location)
    {
        Location = location;
        string lockFile = Path.Combine(location, "running.lock");
        string logFile = Path.Combine(location, "log.txt");
        try
        {
            Directory.CreateDirectory(location);
            claim = new FileStream(lockFile, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
            if (File.Exists(logFile))
                File.Move(logFile, Path.Combine(location, "log.previous.txt"), overwrite: true);
            log = new StreamWriter(logFile) { AutoFlush = true };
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
            claim?.Dispose();
            throw new StartupException(
                $"Ironvale cannot keep its saves in {location}: make that folder writable.",
                failure
            );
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
        try
        {
            if (log.BaseStream.Position < MostLogBytes)
                log.WriteLine($"{DateTime.Now:HH:mm:ss.fff} {entry.Level}: {entry}");
        }
        catch (IOException)
        {
            // A full disk costs the log a line; the game goes on.
        }
    }

    public void Dispose()
    {
        log.Dispose();
        claim.Dispose();
    }
}
