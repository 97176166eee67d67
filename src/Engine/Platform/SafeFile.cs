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
            using (var stream = new FileStream(draft, FileMode.Create, FileAccess.Write))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }
            File.Move(draft, path, overwrite: true);
        }
        catch
        {
            TryDelete(draft);
            throw;
        }
    }

    /// <summary>
    /// Moves a file that cannot be read out of the way of the one that replaces it, to the first free name of
    /// "name.damaged", "name.damaged2" and so on, and gives that name. A file that cannot be moved stays where it is,
    /// with a copy beside it unless an equal one is there from an earlier start.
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
        try
        {
            // The name is free. Without leave to overwrite, a move may first link the file under its new name,
            // and leave that link behind when the old name cannot be removed.
            File.Move(path, aside, overwrite: true);
            return aside;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"'{path}' cannot be moved aside, and stays where it is: {error.Message}");
        }
        try
        {
            byte[] bytes = File.ReadAllBytes(path);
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

    static bool IsFileOf(string path, byte[] bytes) =>
        new FileInfo(path) is { Exists: true } info
        && info.Length == bytes.Length
        && File.ReadAllBytes(path).AsSpan().SequenceEqual(bytes);
}
