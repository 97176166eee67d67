using System.IO;

namespace Ironvale.Framework;

/// <summary>Turns names from a catalogue or a server's list into paths, refusing those that lead anywhere else.</summary>
public static class BundlePaths
{
    /// <summary>The bundles that ship with the game.</summary>
    public static string InstalledFolder => App.ContentFolder;

    internal static string Resolve(string root, string name) =>
        TryResolve(root, name, out string path) ? path : throw Refusal(name);

    /// <summary>
    /// For a file that may be replaced. The data folder also holds the player's own files and the host's log and lock,
    /// which may not be, nor may the drafts and the copies set aside that are named after them.
    /// </summary>
    internal static bool TryResolveWritable(string root, string name, out string path)
    {
        if (!TryResolve(root, name, out path))
            return false;
        // Without regard to case, as some file systems see it.
        string top = Path.GetRelativePath(root, path).Split(Path.DirectorySeparatorChar)[0];
        return !top.Equals(DataFile.Folder, StringComparison.OrdinalIgnoreCase)
            && !KeptFiles.Any(kept => top.StartsWith(kept, StringComparison.OrdinalIgnoreCase));
    }

    static IEnumerable<string> KeptFiles => HostFiles.All.Append(DataFile.CloudFile).Append(Preferences.FileName);

    internal static InvalidDataException Refusal(string name) => new($"'{name}' is not a place for a bundle.");

    static bool TryResolve(string root, string name, out string path)
    {
        path = null;
        // On Windows a colon names a drive or a stream of another file, a backslash separates folders, and a tilde
        // may be a file's short name, by which a kept file is reached under another: a name with any of them means one
        // thing there and another here, so it is refused everywhere, as no build writes them. So is a step up, which
        // no build writes either, and which would let many names mean one file.
        if (
            string.IsNullOrEmpty(name)
            || Path.IsPathRooted(name)
            || name.AsSpan().ContainsAny("\0:\\~")
            || name.Split('/').Contains("..")
        )
            return false;
        string folder = Path.TrimEndingDirectorySeparator(Path.GetFullPath(root)) + Path.DirectorySeparatorChar;
        path = Path.GetFullPath(folder + name);
        return path.Length > folder.Length && path.StartsWith(folder, StringComparison.Ordinal);
    }
}
