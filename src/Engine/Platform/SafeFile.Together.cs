using System.IO;
using System.Runtime.ExceptionServices;
using System.Security.Cryptography;
using System.Text;

namespace Ironvale.Engine;

/// <summary>What finishing an interrupted set of replacements did.</summary>
/// <param name="Replaced">The files that it replaced.</param>
/// <param name="Stuck">The files that could not be replaced yet; the note stays, and the next start tries again.</param>
/// <param name="Lost">The files whose new bytes are nowhere to be found; they keep what they hold.</param>
public sealed record FinishedSet(List<string> Replaced, List<string> Stuck, List<string> Lost)
{
    /// <summary>Where a note that could not be read as one now is, moved out of the way of the next set; else null.</summary>
    public string KeptAside { get; set; }
}

// Several files that only make sense together. A draft of each is written first, then a note that names the drafts
// and what each holds, and only then are the drafts moved over the files. A crash before the note leaves every old
// file, and stray drafts that nothing reads; a crash after it leaves a note, from which the next start moves the
// rest. So after a crash at any moment, the next start has all of the old files or all of the new.
public static partial class SafeFile
{
    const string DraftEnding = ".tmp";

    /// <summary>
    /// The most that a note may hold. One names each file of its set in a line of under a hundred bytes, and the
    /// largest set, every record of the game, takes under 2 KB.
    /// </summary>
    const long LargestNote = 64 << 10;

    /// <summary>Replaces files as one set, the note beside them: see <see cref="FinishReplacing"/>.</summary>
    /// <exception cref="IOException">A file could not be replaced; which ones is in the message.</exception>
    public static void ReplaceTogether(string note, IReadOnlyList<(string Path, byte[] Bytes)> files)
    {
        // A set that could not be finished goes first: this one would write over its note, or over its drafts, and
        // leave it half moved for good. While it cannot be finished, nothing more is written as a set.
        if (FinishReplacing(note).Stuck is { Count: > 0 } stuck)
            throw new IOException($"Could not replace {string.Join(", ", stuck)} of an earlier save.");
        string folder = FolderOf(note);
        List<string> drafts = [];
        StringBuilder lines = new();
        try
        {
            Directory.CreateDirectory(folder);
            Exception failure = null;
            foreach (var (path, bytes) in files)
            {
                if (FolderOf(path) != folder)
                    throw new ArgumentException($"'{path}' is not beside '{note}'.");
                // Each is tried, and counted before it is written: whatever is in the way of a draft goes, since a
                // draft that could not be finished takes the room that saves need.
                drafts.Add(path + DraftEnding);
                try
                {
                    WriteDraft(path + DraftEnding, bytes);
                }
                catch (Exception error) when (error is IOException or UnauthorizedAccessException)
                {
                    failure ??= error;
                }
                lines.Append(
                    $"{Path.GetFileName(path)}\t{bytes.Length}\t{Convert.ToHexString(SHA256.HashData(bytes))}\n"
                );
            }
            if (failure != null)
                ExceptionDispatchInfo.Throw(failure);
            Replace(note, Encoding.UTF8.GetBytes(lines.ToString()));
        }
        catch
        {
            foreach (string draft in drafts)
                TryDelete(draft);
            throw;
        }
        var finished = FinishReplacing(note);
        if (finished.Stuck.Count + finished.Lost.Count > 0)
            throw new IOException($"Could not replace {string.Join(", ", finished.Stuck.Concat(finished.Lost))}.");
    }

    /// <summary>
    /// Moves the drafts that a note names over their files, and then deletes the note. Run before any of the files
    /// is read. Without a note there is nothing to do: the drafts of a set that never got that far are never used.
    /// </summary>
    public static FinishedSet FinishReplacing(string note)
    {
        FinishedSet finished = new([], [], []);
        // Only a file is read as a note: what else stands there is none of the game's, and reading it may never end.
        if (KindOf(note, followLinks: true) != FileKind.File)
            return finished;
        string folder = FolderOf(note);
        List<string> lines = [];
        try
        {
            using var text = new StringReader(Encoding.UTF8.GetString(ReadAll(note, LargestNote)));
            for (string line; (line = text.ReadLine()) != null; )
                lines.Add(line);
        }
        catch (NotTheGamesFileException error)
        {
            // No save wrote it, and none can be finished from it: its files keep what they hold. Kept aside, it is
            // in the way of no later set.
            finished.Lost.Add($"{Path.GetFileName(note)} ({error.Message})");
            finished.KeptAside = KeepAside(note);
            return finished;
        }
        foreach (string line in lines)
        {
            string[] parts = line.Split('\t');
            // Names only, as written: a note that leads elsewhere is not followed there.
            if (
                parts.Length != 3
                || !long.TryParse(parts[1], out long length)
                || parts[0] != Path.GetFileName(parts[0])
                || parts[0] is "" or "." or ".."
            )
            {
                finished.Lost.Add(line);
                continue;
            }
            string path = Path.Combine(folder, parts[0]);
            string draft = path + DraftEnding;
            try
            {
                // A draft is a file of the game's own, never a link to one.
                if (KindOf(draft) == FileKind.File && Holds(draft, length, parts[2]))
                {
                    File.Move(draft, path, overwrite: true);
                    finished.Replaced.Add(parts[0]);
                }
                else if (!Holds(path, length, parts[2]))
                    finished.Lost.Add(parts[0]);
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                finished.Stuck.Add($"{parts[0]} ({error.Message})");
            }
        }
        if (finished.Stuck.Count == 0)
            File.Delete(note);
        return finished;
    }

    static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // Left behind, it is only a file that nothing reads.
        }
    }

    /// <summary>Whether the file holds those bytes. It is read a little at a time, whatever length a note claims.</summary>
    static bool Holds(string path, long length, string hash)
    {
        if (KindOf(path, followLinks: true) != FileKind.File)
            return false;
        try
        {
            using var handle = OpenToRead(path);
            if (RandomAccess.GetLength(handle) != length)
                return false;
            using var stream = new FileStream(handle, FileAccess.Read);
            return Convert.ToHexString(SHA256.HashData(stream)) == hash;
        }
        catch (NotTheGamesFileException)
        {
            return false;
        }
    }

    static string FolderOf(string path) => Path.GetDirectoryName(Path.GetFullPath(path));
}
