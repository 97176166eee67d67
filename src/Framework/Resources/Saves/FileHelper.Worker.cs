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
        _converters.Clear();
        _deserializeSettings = JsonSettings();
    }

    static void WriteNow(byte[] contents, string path, string backupPath)
    {
        var file = TurnsOf(path);
        lock (file.Writing)
        {
            SafeFile.Replace(path, contents);
            // Only now, so that a write that fails does not also cancel the one that is still queued.
            Interlocked.Increment(ref file.Newest);
            if (backupPath != null)
                SafeFile.Replace(backupPath, contents);
        }
    }

    /// <summary>
    /// Writes several files at once as one set, so that a crash at any moment leaves the next start all of their old
    /// contents or all of the new. Queued writes of them that are older than this wait and are then dropped.
    /// </summary>
    /// <param name="note">Where the set keeps its note while it moves the new contents in, beside the files.</param>
    static void WriteTogether(string note, IReadOnlyList<(string Path, byte[] Contents)> files)
    {
        var held = files.Select(file => TurnsOf(file.Path)).Distinct().ToList();
        // The worker holds one file's lock at a time and waits for no other, so taking them all cannot deadlock.
        held.ForEach(file => file.Writing.Enter());
        try
        {
            SafeFile.ReplaceTogether(note, files);
            held.ForEach(file => Interlocked.Increment(ref file.Newest));
        }
        finally
        {
            held.ForEach(file => file.Writing.Exit());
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
                        SafeFile.Replace(path, contents);
                        if (backupPath != null)
                            SafeFile.Replace(backupPath, contents);
                    }
                }
            }
        );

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
