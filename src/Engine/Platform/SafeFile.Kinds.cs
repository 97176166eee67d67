using System.IO;
using System.Runtime.InteropServices;
using System.Runtime.Versioning;

namespace Ironvale.Engine;

/// <summary>What stands at a path, told without opening it.</summary>
public enum FileKind
{
    Missing,

    /// <summary>A regular file: the only kind that the game reads or writes.</summary>
    File,
    Folder,
    Link,

    /// <summary>A pipe, a device or a socket: opening one may wait for ever, or never end.</summary>
    Other,
}

public static partial class SafeFile
{
    /// <summary>What is at the path, without opening it; a link is told as such unless it is to be followed.</summary>
    public static FileKind KindOf(string path, bool followLinks = false)
    {
        if (string.IsNullOrEmpty(path))
            return FileKind.Missing;
        if (OperatingSystem.IsLinux() && ModeOf(path, followLinks) is { } mode)
            return mode switch
            {
                Nothing => FileKind.Missing,
                LinuxFile.RegularType => FileKind.File,
                LinuxFile.FolderType => FileKind.Folder,
                LinuxFile.LinkType => FileKind.Link,
                _ => FileKind.Other,
            };
        // Elsewhere only what the runtime tells: links and folders.
        var info = new FileInfo(path);
        if (info.LinkTarget != null)
            return followLinks ? KindOfTarget(info) : FileKind.Link;
        return Directory.Exists(path) ? FileKind.Folder
            : info.Exists ? FileKind.File
            : FileKind.Missing;
    }

    /// <summary>What a link leads to. One that leads round in a circle leads to nothing that can be read.</summary>
    static FileKind KindOfTarget(FileInfo link)
    {
        try
        {
            return KindOf(link.ResolveLinkTarget(returnFinalTarget: true)?.FullName);
        }
        catch (IOException)
        {
            return FileKind.Other;
        }
    }

    /// <summary>
    /// True when something that no save of the game makes stands in the place of one of its files: a folder, a pipe,
    /// a device, or a link to one of them.
    /// </summary>
    public static bool IsInTheWay(string path) =>
        KindOf(path) switch
        {
            FileKind.Folder or FileKind.Other => true,
            FileKind.Link => KindOf(path, followLinks: true) is FileKind.Folder or FileKind.Other,
            _ => false,
        };

    const int Nothing = -1;

    /// <summary>The type bits of the file's mode, <see cref="Nothing"/> when there is no file; null when the system does not say.</summary>
    [SupportedOSPlatform("linux")]
    static int? ModeOf(string path, bool followLinks)
    {
        try
        {
            if (LinuxFile.TypeAt(path, followLinks) is { } type)
                return type;
        }
        catch (Exception error) when (error is EntryPointNotFoundException or DllNotFoundException)
        {
            return null;
        }
        return Marshal.GetLastPInvokeError() is LinuxFile.NoSuchFile or LinuxFile.NotAFolder ? Nothing : null;
    }
}
