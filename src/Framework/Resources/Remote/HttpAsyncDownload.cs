/*
 * Turns a polled HttpTransfer into an awaitable job: DownloadAsync creates the transfer and
 * returns the job, and the update system then calls Update, which passes on progress and byte
 * counts until the transfer is done. The last Update reports an error, if there is one, and
 * completes the job with the body. An instance serves one download, as its fields hold that
 * request's state.
 */
namespace Ironvale.Framework;

/// <summary>Watches one request, reports on it each frame, and disposes itself when it ends.</summary>
public sealed class HttpAsyncDownload : WorkBehaviour
{
    HttpTransfer operation;
    JobSource<byte[]> tcs;
    Action<float> updateProgress;
    ulong currentDownloadedBytes;
    ulong lastDownloadedBytes;
    Action<ulong> downloadedBytes;
    Action<string> error;

    public Job<byte[]> DownloadAsync(
        string uri,
        int timeout,
        Action<float> updateProgress,
        Action<ulong> downloadedBytes,
        Action<string> error,
        long mostBytes = HttpRequest.MostBytes,
        DownloadPace pace = null
    ) => DownloadAsync(uri, null, timeout, updateProgress, downloadedBytes, error, mostBytes, pace);

    public Job<byte[]> DownloadAsync(
        string uri,
        byte[] bytes,
        int timeout,
        Action<float> updateProgress,
        Action<ulong> downloadedBytes,
        Action<string> error,
        long mostBytes = HttpRequest.MostBytes,
        DownloadPace pace = null,
        HttpRequest.BodyPart sink = null
    )
    {
        this.updateProgress = updateProgress;
        this.downloadedBytes = downloadedBytes;
        this.error = error;
        tcs = new JobSource<byte[]>();
        operation = new HttpTransfer(uri, bytes, timeout, mostBytes, pace, sink);
        return tcs.Job;
    }

    public void Update()
    {
        // Read before the byte count, so that the last report holds everything that arrived.
        bool done = operation.IsDone;
        currentDownloadedBytes = operation.ReceivedBytes;
        // Passes on the difference, not the total: counts of 300 and then 1000 give 300 and 700,
        // and an update without new bytes gives 0.
        downloadedBytes?.Invoke(currentDownloadedBytes - lastDownloadedBytes);
        lastDownloadedBytes = currentDownloadedBytes;
        if (!done)
        {
            updateProgress?.Invoke(operation.Progress);
            return;
        }

        Dispose();
        if (operation.Error != null)
            error?.Invoke($"{operation.ResponseCode}|{operation.Error}");
        updateProgress?.Invoke(1);
        // A failed transfer completes the job here too, after its error callback; DownloadInto
        // reads a null body as failure.
        tcs.SetResult(operation.Body);
    }
}

[KernelIEnumerator]
sealed class HttpAsyncDownloadSystem() : UpdateSystem<HttpAsyncDownload>(download => download.Update());
