using System.IO;
using System.Net.Http;
using System.Threading;
using System.Threading.Tasks;

namespace Ironvale.Framework;

/// <summary>One HTTP request, running off the main thread, which looks at it once a frame.</summary>
sealed class HttpTransfer
{
    static readonly HttpClient client = new() { Timeout = Timeout.InfiniteTimeSpan };

    readonly Task running;
    readonly long mostBytes;
    readonly DownloadPace pace;
    readonly HttpRequest.BodyPart sink;
    long received;
    long expected;

    /// <param name="postBytes">The body of a POST request; null for GET.</param>
    /// <param name="timeout">Seconds for the whole exchange; 0 for no limit.</param>
    /// <param name="mostBytes">The longest body that is taken. The reading stops there, and a longer one fails.</param>
    /// <param name="pace">Cuts the exchange as soon as it falls too far behind, in place of the timeout; null for none.</param>
    /// <param name="sink">Takes the body part by part as it arrives, in place of <see cref="Body"/>; null for none.</param>
    public HttpTransfer(
        string uri,
        byte[] postBytes,
        int timeout,
        long mostBytes,
        DownloadPace pace = null,
        HttpRequest.BodyPart sink = null
    )
    {
        (this.mostBytes, this.pace, this.sink) = (mostBytes, pace, sink);
        running = Task.Run(() => Exchange(uri, postBytes, timeout));
    }

    public bool IsDone => running.IsCompleted;
    public ulong ReceivedBytes => (ulong)Interlocked.Read(ref received);
    public float Progress => Interlocked.Read(ref expected) is > 0 and var total ? ReceivedBytes / (float)total : 0;

    /// <summary>The HTTP status, or 0 when no answer came.</summary>
    public long ResponseCode { get; private set; }

    /// <summary>
    /// Once done: the whole body, or null when <see cref="Error"/> says what went wrong. With a sink, which has had the
    /// body, it is empty.
    /// </summary>
    public byte[] Body { get; private set; }
    public string Error { get; private set; }

    async Task Exchange(string uri, byte[] postBytes, int timeout)
    {
        using var deadline = new CancellationTokenSource(timeout > 0 ? timeout * 1000 : Timeout.Infinite);
        pace?.Start();
        Keep(pace, deadline);
        try
        {
            using var request = new HttpRequestMessage(postBytes == null ? HttpMethod.Get : HttpMethod.Post, uri);
            if (postBytes != null)
                request.Content = new ByteArrayContent(postBytes);
            using var response = await client.SendAsync(
                request,
                HttpCompletionOption.ResponseHeadersRead,
                deadline.Token
            );
            ResponseCode = (long)response.StatusCode;
            response.EnsureSuccessStatusCode();
            Body = await Receive(response.Content, deadline);
        }
        catch (Exception error)
        {
            // This includes a body that breaks off after a good status: half a file is no success.
            Error = deadline.IsCancellationRequested ? "Request timeout" : error.Message;
            if (deadline.IsCancellationRequested && pace != null)
            {
                pace.CutOff();
                Error = "Too slow";
            }
        }
        pace?.Received(0);
    }

    /// <summary>Moves the deadline to where the pace now runs out.</summary>
    static void Keep(DownloadPace pace, CancellationTokenSource deadline)
    {
        if (pace != null)
            deadline.CancelAfter(pace.Left);
    }

    async Task<byte[]> Receive(HttpContent content, CancellationTokenSource deadline)
    {
        long told = content.Headers.ContentLength ?? 0;
        if (told > mostBytes)
            throw TooLong();
        Interlocked.Exchange(ref expected, told);
        await using var stream = await content.ReadAsStreamAsync(deadline.Token);
        // Room for what the server has announced, so that a body of that length is kept without a copy.
        using var body = sink == null ? new MemoryStream((int)told) : null;
        byte[] chunk = new byte[HttpRequest.PartBytes];
        long length = 0;
        while (await stream.ReadAsync(chunk, deadline.Token) is > 0 and var count)
        {
            if ((length += count) > mostBytes)
                throw TooLong();
            if (sink != null)
                sink(chunk.AsSpan(0, count));
            else
                body.Write(chunk, 0, count);
            Interlocked.Add(ref received, count);
            pace?.Received(count);
            Keep(pace, deadline);
        }
        if (body == null)
            return [];
        return body.Length == body.Capacity ? body.GetBuffer() : body.ToArray();
    }

    InvalidDataException TooLong() => new($"The body is longer than the {mostBytes} bytes expected.");
}
