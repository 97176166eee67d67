using System.Collections.Concurrent;
using System.IO;
using System.Threading;

namespace Ironvale.Framework;

// The order of writes: whichever thread does the work, a file ends with the state of the last request for it.
public static partial class FileHelper
{
    /// <summary>One file's requests, numbered. Whoever writes the file holds the lock.</summary>
    sealed class FileTurns
    {
        public readonly Lock Writing = new();
        public long Newest;
    }

    static readonly AsyncTaskQueue _asyncTaskQueue = new();
    static readonly ConcurrentDictionary<string, FileTurns> turns = new();

    /// <summary>The files whose last write failed, and why.</summary>
    static readonly Dictionary<string, SaveTrouble> failing = [];

    /// <summary>Files that must not be written over. Every write of one fails, and is told as any failure is.</summary>
    static readonly ConcurrentDictionary<string, bool> untouchable = new();

    /// <summary>Why saving fails just now: null once every file that failed has been written since.</summary>
    public static SaveTrouble Trouble
    {
        get
        {
            lock (failing)
                return failing.Values.FirstOrDefault();
        }
    }

    /// <summary>Raised on the main thread when saving stops working, and when it works again.</summary>
    public static event Action TroubleChanged;

    /// <summary>For the rest of the run, refuses to write over a file that may still hold something of worth.</summary>
    public static void KeepFromWriting(string path) => untouchable[Path.GetFullPath(path)] = true;

    /// <summary>Blocks until every write queued so far has been done or dropped.</summary>
    public static void WaitForQueuedWrites()
    {
        using var reached = new SemaphoreSlim(0);
        _ = _asyncTaskQueue.ExecuteAsync(() => reached.Release());
        reached.Wait();
    }

    [OnReset]
    static void ResetStatics()
    {
        WaitForQueuedWrites();
        turns.Clear();
        lock (failing)
            failing.Clear();
        untouchable.Clear();
        TroubleChanged = null;
        _converters.Clear();
        _deserializeSettings = JsonSettings();
    }

    static void WriteNow(byte[] contents, string path, string backupPath)
    {
        var file = TurnsOf(path);
        lock (file.Writing)
        {
            Replace(path, contents);
            // Only now, so that a write that fails does not also cancel the one that is still queued.
            Interlocked.Increment(ref file.Newest);
            if (backupPath != null)
                SafeFile.Replace(backupPath, contents);
        }
    }

    static void WriteLater(Func<byte[]> snapshot, string path, string backupPath) =>
        LogFailure(
            path,
            () =>
            {
                byte[] contents = snapshot();
                var file = TurnsOf(path);
                long turn = Interlocked.Increment(ref file.Newest);
                _ = _asyncTaskQueue.ExecuteAsync(() => LogFailure(path, Write));

                void Write()
                {
                    lock (file.Writing)
                    {
                        if (Interlocked.Read(ref file.Newest) != turn)
                            return;
                        Replace(path, contents);
                        if (backupPath != null)
                            SafeFile.Replace(backupPath, contents);
                    }
                }
            }
        );

    /// <summary>Writes a save file, and keeps count of the files that cannot be written.</summary>
    static void Replace(string path, byte[] contents)
    {
        try
        {
            if (untouchable.ContainsKey(Path.GetFullPath(path)))
                throw new KeptFileException(path);
            SafeFile.Replace(path, contents);
        }
        catch (Exception error)
        {
            Note(path, SaveTrouble.Of(path, error));
            throw;
        }
        Note(path, null);
    }

    static void Note(string path, SaveTrouble trouble)
    {
        string file = Path.GetFullPath(path);
        bool changed;
        lock (failing)
        {
            bool wasFailing = failing.Count > 0;
            if (trouble == null)
                failing.Remove(file);
            else
                failing[file] = trouble;
            changed = wasFailing != failing.Count > 0;
        }
        if (changed)
            App.Post(() => TroubleChanged?.Invoke());
    }

    static FileTurns TurnsOf(string path) => turns.GetOrAdd(Path.GetFullPath(path), _ => new FileTurns());

    static void LogFailure(string path, Action step)
    {
        try
        {
            step();
        }
        catch (Exception error)
        {
            Log.Exception(new IOException($"Could not save '{path}': {error.Message}", error));
        }
    }
}
