using System.Runtime.InteropServices;
using System.Runtime.Versioning;

namespace Ironvale.Engine;

/// <summary>
/// The calls and numbers of Linux that the game's own files are opened and told apart with, for the saves and for the
/// lock alike. A failed call leaves its error for <see cref="Marshal.GetLastPInvokeError"/>, until the next call.
/// </summary>
[SupportedOSPlatform("linux")]
public static class LinuxFile
{
    public const int ReadOnly = 0;
    public const int Create = 0x40;
    public const int NonBlocking = 0x800;
    public const int CloseOnExec = 0x80000;
    public const int PathOnly = 0x200000;

    public const int NoSuchFile = 2;
    public const int WouldBlock = 11;
    public const int Denied = 13;
    public const int NotAFolder = 20;
    public const int TooManyLinks = 40;

    /// <summary>The type bits of a mode, as <see cref="TypeAt"/> and <see cref="TypeOf"/> give them.</summary>
    public const int RegularType = 0x8000;
    public const int FolderType = 0x4000;
    public const int LinkType = 0xA000;

    // These two are not the same on every processor.
    static bool IsArm => RuntimeInformation.ProcessArchitecture is Architecture.Arm64 or Architecture.Arm;

    public static int NoFollow => IsArm ? 0x8000 : 0x20000;

    public static int Folder => IsArm ? 0x4000 : 0x10000;

    /// <summary>A descriptor, or -1 with the error left behind.</summary>
    public static int Open(string path, int flags, int mode = 0) => open(path, flags, mode);

    /// <summary>The type of what is at the path, not at a link's target unless it is to be followed; null on failure.</summary>
    public static int? TypeAt(string path, bool followLinks = false)
    {
        const int Here = -100;
        const int DoNotFollow = 0x100;
        return TypeFrom(Here, path, followLinks ? 0 : DoNotFollow);
    }

    /// <summary>The type of what an open descriptor is; null on failure.</summary>
    public static int? TypeOf(int descriptor)
    {
        const int OfTheDescriptor = 0x1000;
        return TypeFrom(descriptor, "", OfTheDescriptor);
    }

    static int? TypeFrom(int folder, string path, int flags)
    {
        const uint TypeOnly = 1;
        // The layout of this record is the same on every Linux: the mode is 16 bits at byte 28.
        byte[] status = new byte[256];
        return statx(folder, path, flags, TypeOnly, status) == 0 ? BitConverter.ToUInt16(status, 28) & 0xF000 : null;
    }

    [DllImport("libc", SetLastError = true)]
    static extern int open(string path, int flags, int mode);

    [DllImport("libc", SetLastError = true)]
    static extern int statx(int folder, string path, int flags, uint mask, [Out] byte[] status);
}
