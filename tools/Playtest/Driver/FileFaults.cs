using System.Diagnostics;
using System.IO;

namespace Ironvale.Playtest;

/// <summary>Faults of the disk that a player may meet.</summary>
public static class FileFaults
{
    static bool IsSuperuser => Environment.UserName == "root";

    /// <summary>
    /// Makes a file impossible to move or replace, or lets it be again. The superuser makes the file itself
    /// immutable; anyone else makes its folder read-only, which also keeps a copy from being made beside it.
    /// </summary>
    public static void Immovable(string file, bool isImmovable) =>
        WriteProtect(IsSuperuser ? file : Path.GetDirectoryName(file), isImmovable);

    /// <summary>
    /// Makes a folder one that nothing can be made in, or lets it be written again. The superuser writes anywhere but
    /// in an immutable folder; anyone else, not in a read-only one.
    /// </summary>
    public static void WriteProtect(string folder, bool isProtected)
    {
        if (IsSuperuser)
            using (var changing = Process.Start("chattr", [isProtected ? "+i" : "-i", folder]))
                changing.WaitForExit();
        else if (!OperatingSystem.IsWindows())
            File.SetUnixFileMode(
                folder,
                isProtected ? UnixFileMode.UserRead | UnixFileMode.UserExecute : (UnixFileMode)0b111_000_000
            );
    }
}
