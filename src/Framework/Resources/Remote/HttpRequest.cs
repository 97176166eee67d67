namespace Ironvale.Framework;

/// <summary>Downloads into memory. A failure gives null, and "code|text" to the error callback.</summary>
public static class HttpRequest
{
    /// <summary>The seconds that the framework allows each of its own downloads.</summary>
    public const int DefaultTimeout = 15;

    /// <summary>
    /// The longest body that a download into memory takes unless it says otherwise: it is held there whole, so a server
    /// must not decide how much of it there is. A file of any size goes through <see cref="DownloadInto"/>.
    /// </summary>
    public const long MostBytes = AssetsBundleDownloadInfo.MostBytes;

    /// <summary>The most of a body that a download holds at a time when it hands it on as it comes.</summary>
    public const int PartBytes = 64 << 10;

    /// <summary>Takes a part of a body as it arrives, on the thread that reads it; the part is only lent.</summary>
    public delegate void BodyPart(ReadOnlySpan<byte> part);

    const double BYTE = 1024.0;

    /// <param name="downloadedBytes">Gets, each frame, the bytes received since the frame before.</param>
    /// <param name="mostBytes">The longest body that is taken: a longer one fails as soon as it passes it.</param>
    /// <param name="pace">Fails the download as soon as it falls too far behind; it stands in for the timeout.</param>
    public static Job<byte[]> Download(
        string uri,
        int timeout,
        Action<float> progress = null,
        Action<ulong> downloadedBytes = null,
        Action<string> error = null,
        long mostBytes = MostBytes,
        DownloadPace pace = null
    ) => new HttpAsyncDownload().DownloadAsync(uri, timeout, progress, downloadedBytes, error, mostBytes, pace);

    /// <summary>
    /// Downloads with GET, handing each part of the body to <paramref name="receive"/> as it arrives, so that the body
    /// is never held whole; true once all of it has arrived. A false may follow some parts: what they made is no file.
    /// </summary>
    /// <inheritdoc cref="Download(string, int, Action{float}, Action{ulong}, Action{string}, long, DownloadPace)"/>
    public static async Job<bool> DownloadInto(
        string uri,
        BodyPart receive,
        int timeout,
        Action<float> progress = null,
        Action<ulong> downloadedBytes = null,
        Action<string> error = null,
        long mostBytes = long.MaxValue,
        DownloadPace pace = null
    ) =>
        await new HttpAsyncDownload().DownloadAsync(
            uri,
            null,
            timeout,
            progress,
            downloadedBytes,
            error,
            mostBytes,
            pace,
            receive
        ) != null;

    /// <summary>Posts <paramref name="postBytes"/> and downloads the answer.</summary>
    public static Job<byte[]> Download(
        string uri,
        byte[] postBytes,
        int timeout,
        Action<float> progress = null,
        Action<ulong> downloadedBytes = null,
        Action<string> error = null,
        long mostBytes = MostBytes
    ) => new HttpAsyncDownload().DownloadAsync(uri, postBytes, timeout, progress, downloadedBytes, error, mostBytes);

    /// <summary>A second's worth of bytes as a transfer rate.</summary>
    public static string CovertSize(ulong bytes) =>
        (double)bytes switch
        {
            < BYTE => $"{bytes}B/s",
            < BYTE * BYTE => $"{bytes / BYTE:f2}Kb/s",
            < BYTE * BYTE * BYTE => $"{bytes / (BYTE * BYTE):f2}MB/s",
            _ => $"{bytes / (BYTE * BYTE * BYTE):f2}GB/s",
        };
}
