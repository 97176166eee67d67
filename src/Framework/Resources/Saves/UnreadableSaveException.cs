using System.IO;

namespace Ironvale.Framework;

/// <summary>A save file exists but cannot be read. The file has been left as it was.</summary>
public sealed class UnreadableSaveException(string path, Exception cause)
    // The cause's words may quote the file, as a reader of JSON does.
    : IOException($"The save file '{path}' is unreadable: {Excerpt.Of(cause.Message, Excerpt.Message)}", cause)
{
    public string Path { get; } = path;
}
