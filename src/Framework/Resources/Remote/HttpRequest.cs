namespace Ironvale.Framework;

/// <summary>Downloads into memory. A failure gives null, and "code|text" to the error callback.</summary>
public static class HttpRequest
{
    /// <summary>The seconds that the framework allows each of its own downloads.</summary>
    public const int DefaultTimeout = 15;

    const double BYTE = 1024.0;

    /// <param name="downloadedBytes">Gets, each frame, the bytes received since the frame before.</param>
    public static Job<byte[]> Download(
        string uri,
        int timeout,
        Action<float> progress = null,
        Action<ulong> downloadedBytes = null,
        Action<string> error = null
    ) => new HttpAsyncDownload().DownloadAsync(uri, timeout, progress, downloadedBytes, error);

    /// <summary>Posts <paramref name="postBytes"/> and downloads the answer.</summary>
    public static Job<byte[]> Download(
        string uri,
        byte[] postBytes,
        int timeout,
        Action<float> progress = null,
        Action<ulong> downloadedBytes = null,
        Action<string> error = null
    ) => new HttpAsyncDownload().DownloadAsync(uri, postBytes, timeout, progress, downloadedBytes, error);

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
