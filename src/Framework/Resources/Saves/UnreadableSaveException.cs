using System.IO;

namespace Ironvale.Framework;

/// <summary>A save file exists but cannot be read. The file has been left as it was.</summary>
public sealed class UnreadableSaveException(string path, Exception cause)
    : IOException($"The save file '{path}' is unreadable: {cause.Message}", cause)
{
    public string Path { get; } = path;
}
