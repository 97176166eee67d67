using System.IO;

namespace Ironvale.Framework;

public enum SaveTroubleKind
{
    /// <summary>Anything else; the system's own words say what.</summary>
    Other,
    Full,

    /// <summary>The folder or the file may not be written: read-only, or the rights are lacking.</summary>
    ReadOnly,

    /// <summary>A folder stands where a file should be, or a file where a folder should be.</summary>
    InTheWay,

    /// <summary>A file that could be neither read nor moved aside, nor copied, so that it is not written over.</summary>
    Kept,
}

/// <summary>A write of a file that the game keeps from being written over.</summary>
public sealed class KeptFileException(string path)
    : IOException($"'{path}' could not be read, nor moved or copied aside, and is not written over.");

/// <summary>Why a save file could not be written: the folder, and the kind of failure with the system's words for it.</summary>
public sealed record SaveTrouble(string Folder, SaveTroubleKind Kind, string Message)
{
    // The numbers are those of the system's errors: on Linux and macOS the errno, on Windows the HRESULT.
    static readonly Dictionary<int, SaveTroubleKind> Kinds = new()
    {
        [28] = SaveTroubleKind.Full,
        [122] = SaveTroubleKind.Full,
        [69] = SaveTroubleKind.Full,
        [unchecked((int)0x80070070)] = SaveTroubleKind.Full,
        [unchecked((int)0x80070027)] = SaveTroubleKind.Full,
        [1] = SaveTroubleKind.ReadOnly,
        [13] = SaveTroubleKind.ReadOnly,
        [30] = SaveTroubleKind.ReadOnly,
        [17] = SaveTroubleKind.InTheWay,
        [20] = SaveTroubleKind.InTheWay,
        [21] = SaveTroubleKind.InTheWay,
    };

    public static SaveTrouble Of(string path, Exception error) =>
        new(
            StandingPartOf(Path.GetDirectoryName(Path.GetFullPath(path))),
            error switch
            {
                KeptFileException => SaveTroubleKind.Kept,
                UnauthorizedAccessException when Directory.Exists(path) => SaveTroubleKind.InTheWay,
                UnauthorizedAccessException => SaveTroubleKind.ReadOnly,
                DirectoryNotFoundException => SaveTroubleKind.InTheWay,
                _ => Kinds.GetValueOrDefault(error.HResult),
            },
            error.Message
        );

    /// <summary>
    /// The folder, or when it is not there, the nearest of its parents that is: what the player has to move, or may
    /// not write, before it can be made. A file in the place of the game's whole folder is named as itself.
    /// </summary>
    static string StandingPartOf(string folder)
    {
        for (string at = folder; at != null; at = Path.GetDirectoryName(at))
            if (SafeFile.KindOf(at) != FileKind.Missing)
                return at;
        return folder;
    }
}
