using System.IO;
using System.Runtime.InteropServices;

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
    const int NoSuchFile = 2;
    const int NotAFolder = 20;

    /// <summary>What is at the path, without opening it; a link is told as such unless it is to be followed.</summary>
    public static FileKind KindOf(string path, bool followLinks = false)
    {
        if (string.IsNullOrEmpty(path))
            return FileKind.Missing;
        if (OperatingSystem.IsLinux() && ModeOf(path, followLinks) is { } mode)
            return mode switch
            {
                Nothing => FileKind.Missing,
                0x8000 => FileKind.File,
                0x4000 => FileKind.Folder,
                0xA000 => FileKind.Link,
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
    static int? ModeOf(string path, bool followLinks)
    {
        const int Here = -100;
        const int DoNotFollow = 0x100;
        const uint TypeOnly = 1;
        // The layout of this record is the same on every Linux: the mode is 16 bits at byte 28.
        byte[] status = new byte[256];
        try
        {
            if (StatusOf(Here, path, followLinks ? 0 : DoNotFollow, TypeOnly, status) == 0)
                return BitConverter.ToUInt16(status, 28) & 0xF000;
        }
        catch (Exception error) when (error is EntryPointNotFoundException or DllNotFoundException)
        {
            return null;
        }
        return Marshal.GetLastPInvokeError() is NoSuchFile or NotAFolder ? Nothing : null;
    }

    [DllImport("libc", EntryPoint = "statx", SetLastError = true)]
    static extern int StatusOf(int folder, string path, int flags, uint mask, [Out] byte[] status);
}
