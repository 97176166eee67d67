using System.IO;

namespace Ironvale.Engine;

public static partial class SafeFile
{
    /// <summary>Replaces a file so that a crash at any moment leaves either the old bytes or the new.</summary>
    /// <remarks>A draft that could not be finished is removed, so that it takes none of the room a later save needs.</remarks>
    public static void Replace(string path, ReadOnlySpan<byte> bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path)));
        var draft = path + ".tmp";
        try
        {
            WriteDraft(draft, bytes);
            File.Move(draft, path, overwrite: true);
        }
        catch
        {
            TryDelete(draft);
            throw;
        }
    }

    /// <summary>
    /// Begins to replace a file with one that is written part by part, as it comes, so that it is never held whole. The
    /// old file stays as it is until <see cref="Draft.Finish"/>, and a draft that is disposed unfinished is removed.
    /// </summary>
    public static Draft BeginReplacing(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path)));
        var draft = path + ".tmp";
        ClearDraft(draft);
        return new Draft(path, new FileStream(draft, FileMode.CreateNew, FileAccess.Write));
    }

    /// <summary>A file being written part by part; see <see cref="BeginReplacing"/>.</summary>
    public sealed class Draft : IDisposable
    {
        readonly string path;
        readonly FileStream stream;
        bool isDone;

        internal Draft(string path, FileStream stream) => (this.path, this.stream) = (path, stream);

        /// <summary>The bytes written so far.</summary>
        public long Length => stream.Position;

        public void Write(ReadOnlySpan<byte> part) => stream.Write(part);

        /// <summary>Puts the draft in the file's place, so that a crash at any moment leaves the old bytes or the new.</summary>
        public void Finish()
        {
            stream.Flush(flushToDisk: true);
            stream.Dispose();
            File.Move(stream.Name, path, overwrite: true);
            isDone = true;
        }

        public void Dispose()
        {
            if (isDone)
                return;
            isDone = true;
            // Closing writes what the stream still holds, which fails again on a full disk: the draft goes all the same.
            try
            {
                stream.Dispose();
            }
            finally
            {
                TryDelete(stream.Name);
            }
        }
    }

    /// <summary>
    /// The most that a copy is made of. No file of the game is larger than a cloud copy may be; a larger one holds
    /// nothing of the player's, and copying it whole would cost its size in memory and again on the disk.
    /// </summary>
    const long LargestCopied = 16 << 20;

    /// <summary>
    /// Moves a file that cannot be read out of the way of the one that replaces it, to the first free name of
    /// "name.damaged", "name.damaged2" and so on, and gives that name. A file that cannot be moved stays where it is,
    /// with a copy beside it unless an equal one is there from an earlier start, or it is far larger than any of the
    /// game's.
    /// </summary>
    /// <returns>Where a copy of the bytes now is: the file itself when not even a copy could be made.</returns>
    public static string KeepAside(string path)
    {
        string aside = path + ".damaged";
        var earlier = new List<string>();
        for (int copy = 2; Path.Exists(aside); copy++)
        {
            earlier.Add(aside);
            aside = $"{path}.damaged{copy}";
        }
        var kind = KindOf(path);
        try
        {
            MoveAside(path, aside, kind);
            return aside;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"'{path}' cannot be moved aside, and stays where it is: {error.Message}");
        }
        // Only a file is copied: reading a pipe or a device may never end.
        if (KindOf(path, followLinks: true) != FileKind.File)
            return path;
        try
        {
            byte[] bytes = ReadAll(path, LargestCopied);
            string same = earlier.FirstOrDefault(other => IsFileOf(other, bytes));
            if (same != null)
                return same;
            // On the disk before the file is written over in its own place: a power cut must not leave no copy.
            Replace(aside, bytes);
            return aside;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"No copy of '{path}' could be made: {error.Message}");
            TryDelete(aside);
            return path;
        }
    }

    static void MoveAside(string path, string aside, FileKind kind)
    {
        if (kind == FileKind.Folder)
            Directory.Move(path, aside);
        else if (kind == FileKind.Link)
        {
            // The link itself, whatever it leads to.
            File.CreateSymbolicLink(aside, new FileInfo(path).LinkTarget);
            File.Delete(path);
        }
        else
            // The name is free. Without leave to overwrite, a move may first link the file under its new name,
            // and leave that link behind when the old name cannot be removed.
            File.Move(path, aside, overwrite: true);
    }

    /// <summary>
    /// Writes a draft as a new file of the game's own. Whatever is in its place goes first, and is never written
    /// through: a link is removed, not followed; a folder is moved aside, as it may hold something of worth.
    /// </summary>
    static void WriteDraft(string draft, ReadOnlySpan<byte> bytes)
    {
        ClearDraft(draft);
        // Made here and now, or not at all: nothing that stands in the way of a new file is opened.
        using var stream = new FileStream(draft, FileMode.CreateNew, FileAccess.Write);
        stream.Write(bytes);
        stream.Flush(flushToDisk: true);
    }

    /// <summary>Clears the way for a new draft: an old one goes, and a folder in its place is moved aside.</summary>
    static void ClearDraft(string draft)
    {
        switch (KindOf(draft))
        {
            case FileKind.Missing:
                break;
            case FileKind.Folder:
                string aside = KeepAside(draft);
                if (aside == draft)
                    throw new IOException($"A folder stands in the place of '{draft}', and cannot be moved aside.");
                Log.Warning($"A folder stood in the place of '{draft}', and is kept as {aside}");
                break;
            default:
                File.Delete(draft);
                break;
        }
    }

    static bool IsFileOf(string path, byte[] bytes) =>
        KindOf(path, followLinks: true) == FileKind.File
        && new FileInfo(path).Length == bytes.Length
        && ReadAll(path, bytes.Length).AsSpan().SequenceEqual(bytes);
}
