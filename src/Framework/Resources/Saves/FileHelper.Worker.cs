using System.Collections.Concurrent;
using System.IO;
using System.Threading;

namespace Ironvale.Framework;

// The order of writes: whichever thread does the work, a file ends with the state of the last request for it.
public static partial class FileHelper
{
    /// <summary>One file's requests, numbered. Whoever writes the file holds the lock.</summary>
    sealed class FileTurns(string path)
    {
        public readonly string Path = path;
        public readonly Lock Writing = new();
        public long Newest;

        /// <summary>The number of the request whose bytes the file holds; only changed by whoever holds the lock.</summary>
        public long Written;
    }

    static readonly AsyncTaskQueue _asyncTaskQueue = new();
    static readonly ConcurrentDictionary<string, FileTurns> turns = new();

    /// <summary>The files whose last write failed, and why.</summary>
    static readonly Dictionary<string, SaveTrouble> failing = [];

    /// <summary>
    /// The last bytes that could not be written to each failing file, and the set they went with, if any: written
    /// again as soon as another write succeeds, since the file may not be asked for again for a long while.
    /// </summary>
    static readonly Dictionary<string, Unwritten> unwritten = [];

    /// <param name="Set">The set that the request belonged to, written again as a whole; null for a lone write.</param>
    sealed record Unwritten(Request Request, List<Request> Set);

    /// <summary>A writing again is queued and has not yet begun.</summary>
    static bool isWritingAgainQueued;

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
        {
            failing.Clear();
            unwritten.Clear();
            isWritingAgainQueued = false;
        }
        untouchable.Clear();
        lock (lastLogged)
            lastLogged.Clear();
        TroubleChanged = null;
        _converters.Clear();
        _deserializeSettings = JsonSettings();
    }

    static void WriteNow(byte[] contents, string path, string backupPath)
    {
        var file = TurnsOf(path);
        lock (file.Writing)
        {
            Replace(path, contents, Interlocked.Read(ref file.Newest));
            // Only now, so that a write that fails does not also cancel the one that is still queued.
            file.Written = Interlocked.Increment(ref file.Newest);
            if (backupPath != null)
                SafeFile.Replace(backupPath, contents);
        }
    }

    /// <summary>One queued write: the bytes of a request, and its number among the requests for its file.</summary>
    readonly record struct Request(string Path, byte[] Contents, FileTurns File, long Turn);

    /// <summary>One set at a time, as they share their note.</summary>
    static readonly Lock writingTogether = new();

    /// <summary>The queued writes held back to go as one set, while <see cref="SaveTogetherLater"/> is open.</summary>
    [ThreadStatic]
    static List<Request> heldBack;

    [ThreadStatic]
    static int heldBackScopes;

    /// <summary>
    /// Until the scope is disposed, the queued writes of this thread are held back; then they are queued as one set,
    /// which a crash leaves all old or all new. For changes to several records that only make sense together.
    /// </summary>
    public static IDisposable SaveTogetherLater()
    {
        heldBack ??= [];
        heldBackScopes++;
        return new HeldBack();
    }

    /// <summary>True while a <see cref="SaveTogetherLater"/> scope is open on this thread.</summary>
    public static bool IsSavingTogether => heldBack != null;

    sealed class HeldBack : IDisposable
    {
        bool isDisposed;

        public void Dispose()
        {
            if (isDisposed)
                return;
            isDisposed = true;
            // An inner scope leaves its writes to the outer one.
            if (--heldBackScopes > 0)
                return;
            var set = heldBack;
            heldBack = null;
            if (set.Count > 0)
                _ = _asyncTaskQueue.ExecuteAsync(() =>
                    LogFailure(string.Join(", ", set.Select(request => request.Path)), () => WriteTogether(set))
                );
        }
    }

    /// <summary>
    /// Writes several files at once as one set, so that a crash at any moment leaves the next start all of their old
    /// contents or all of the new: drafts, a note beside them, then the moves. A request stays out only once a newer
    /// one for its file has been written, as that holds all that it held. One that a newer request waits behind goes
    /// with the set all the same: without it, a crash before the newer is written would leave the rest of the set
    /// beside the file as it was before.
    /// </summary>
    static void WriteTogether(IReadOnlyList<Request> requests)
    {
        // In one order, so that two sets that share files cannot each hold a lock that the other waits for.
        var held = requests
            .Select(request => request.File)
            .Distinct()
            .OrderBy(file => file.Path, StringComparer.Ordinal);
        lock (writingTogether)
        {
            var locked = held.ToList();
            locked.ForEach(file => file.Writing.Enter());
            try
            {
                var current = requests.Where(request => request.File.Written < request.Turn);
                foreach (var folder in current.GroupBy(request => Path.GetDirectoryName(request.File.Path)))
                    ReplaceTogether(Path.Combine(folder.Key, DataFile.Journal), [.. folder]);
            }
            finally
            {
                locked.ForEach(file => file.Writing.Exit());
            }
        }
    }

    /// <summary>Writes several files at once as one set, now; see <see cref="WriteTogether(IReadOnlyList{Request})"/>.</summary>
    static void WriteTogether(IReadOnlyList<(string Path, byte[] Contents)> files) =>
        WriteTogether([.. files.Select(file => NewRequest(file.Path, file.Contents))]);

    static Request NewRequest(string path, byte[] contents)
    {
        var file = TurnsOf(path);
        return new(path, contents, file, Interlocked.Increment(ref file.Newest));
    }

    static void WriteLater(Func<byte[]> snapshot, string path, string backupPath) =>
        LogFailure(
            path,
            () =>
            {
                byte[] contents = snapshot();
                if (heldBack != null && backupPath == null)
                {
                    heldBack.RemoveAll(request => request.File == TurnsOf(path));
                    heldBack.Add(NewRequest(path, contents));
                    return;
                }
                var request = NewRequest(path, contents);
                _ = _asyncTaskQueue.ExecuteAsync(() => LogFailure(path, Write));

                void Write()
                {
                    lock (request.File.Writing)
                    {
                        if (Interlocked.Read(ref request.File.Newest) != request.Turn)
                            return;
                        Replace(path, contents, request.Turn);
                        request.File.Written = request.Turn;
                        if (backupPath != null)
                            SafeFile.Replace(backupPath, contents);
                    }
                }
            }
        );

    /// <summary>Writes a save file, and keeps count of the files that cannot be written, and of their bytes.</summary>
    /// <param name="turn">The request's number: the bytes are written again later only while no newer one exists.</param>
    static void Replace(string path, byte[] contents, long turn)
    {
        try
        {
            if (untouchable.ContainsKey(Path.GetFullPath(path)))
                throw new KeptFileException(path);
            SafeFile.Replace(path, contents);
        }
        catch (KeptFileException error)
        {
            Note(path, SaveTrouble.Of(path, error));
            throw;
        }
        catch (Exception error)
        {
            Note(path, SaveTrouble.Of(path, error), new(new(path, contents, TurnsOf(path), turn), null));
            throw;
        }
        Note(path, null, written: turn);
    }

    /// <summary>
    /// Writes once more what could not be written before, now that a write has worked: the disk may have room again,
    /// or the folder its rights. A file that fails again waits for the next write that works.
    /// </summary>
    static void WriteAgain()
    {
        List<Unwritten> due;
        lock (failing)
        {
            isWritingAgainQueued = false;
            due = [.. unwritten.Values.DistinctBy(again => (object)again.Set ?? again.Request)];
        }
        foreach (var again in due)
            if (again.Set != null)
                LogFailure(
                    string.Join(", ", again.Set.Select(request => request.Path)),
                    () => WriteTogether(again.Set)
                );
            else
                LogFailure(again.Request.Path, () => WriteAgain(again.Request));
    }

    static void WriteAgain(Request request)
    {
        lock (request.File.Writing)
        {
            if (Interlocked.Read(ref request.File.Newest) != request.Turn)
                return;
            Replace(request.Path, request.Contents, request.Turn);
            request.File.Written = request.Turn;
        }
    }

    /// <summary>
    /// Writes a set, and keeps count of its files as <see cref="Replace"/> does. A file that must not be written over
    /// stays out of the set and is told as failing, so that it does not keep the rest from being saved.
    /// </summary>
    static void ReplaceTogether(string note, List<Request> set)
    {
        foreach (var kept in set.Where(request => untouchable.ContainsKey(request.File.Path)))
            Note(kept.Path, SaveTrouble.Of(kept.Path, new KeptFileException(kept.Path)));
        set.RemoveAll(request => untouchable.ContainsKey(request.File.Path));
        try
        {
            SafeFile.ReplaceTogether(note, [.. set.Select(request => (request.Path, request.Contents))]);
        }
        catch (Exception error)
        {
            foreach (var request in set)
                Note(request.Path, SaveTrouble.Of(request.Path, error), new(request, set));
            throw;
        }
        foreach (var request in set)
        {
            request.File.Written = request.Turn;
            Note(request.Path, null, written: request.Turn);
        }
    }

    /// <param name="again">What to write again once another write works; null for nothing.</param>
    /// <param name="written">The request whose bytes the file now holds, when it was written.</param>
    static void Note(string path, SaveTrouble trouble, Unwritten again = null, long written = long.MaxValue)
    {
        string file = Path.GetFullPath(path);
        bool changed,
            isToWriteAgain = false;
        lock (failing)
        {
            bool wasFailing = failing.Count > 0;
            if (trouble == null)
            {
                // A file that works again may fail again later, and that is worth a line of its own.
                if (failing.Remove(file))
                    lock (lastLogged)
                        lastLogged.Clear();
            }
            else
                failing[file] = trouble;
            // A newer request that is still to be written stays so: neither an older one of a set that failed with
            // it, nor the older one that has just been written, may take its place.
            bool hasNewer =
                unwritten.TryGetValue(file, out var waiting) && waiting.Request.Turn > (again?.Request.Turn ?? written);
            if (again == null && !hasNewer)
                unwritten.Remove(file);
            else if (again != null && !hasNewer)
                unwritten[file] = again;
            changed = wasFailing != failing.Count > 0;
            if (trouble == null && unwritten.Count > 0 && !isWritingAgainQueued)
                isToWriteAgain = isWritingAgainQueued = true;
        }
        if (isToWriteAgain)
            _ = _asyncTaskQueue.ExecuteAsync(WriteAgain);
        if (changed)
            App.Post(() => TroubleChanged?.Invoke());
    }

    static FileTurns TurnsOf(string path) => turns.GetOrAdd(Path.GetFullPath(path), full => new FileTurns(full));

    /// <summary>
    /// Why each failing write last failed, in the system's words, until a failing file is written again: while a file
    /// stays blocked, every retry fails the same way.
    /// </summary>
    static readonly Dictionary<string, string> lastLogged = [];

    /// <summary>
    /// Logs a failure once for as long as it stays the same, so that retries cannot fill the log. Nor can the files of
    /// a folder that cannot be made: each fails in the very words of the others, which are said once.
    /// </summary>
    static void LogFailure(string path, Action step)
    {
        try
        {
            step();
        }
        catch (Exception error)
        {
            lock (lastLogged)
            {
                bool isSaid = lastLogged.ContainsValue(error.Message);
                lastLogged[path] = error.Message;
                if (isSaid)
                    return;
            }
            string said = $"Could not save '{path}': {error.Message}";
            // The disk's refusal is told in its own words; only a fault of the game's is worth its trace.
            if (error is IOException or UnauthorizedAccessException)
                Log.Error(said);
            else
                Log.Exception(new IOException(said, error));
        }
    }
}
