using System.Collections.Concurrent;
using System.IO;
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Threading.Tasks;

namespace Ironvale.Framework.Tests;

/// <summary>A small HTTP server on loopback. It answers GET from <see cref="Files"/> and echoes a POST's body.</summary>
public sealed class FileServer : IDisposable
{
    readonly TcpListener listener = new(IPAddress.Loopback, 0);

    public FileServer()
    {
        listener.Start();
        Url = $"http://{listener.LocalEndpoint}";
        _ = Task.Run(Serve);
    }

    public string Url { get; }
    public ConcurrentDictionary<string, byte[]> Files { get; } = [];
    public ConcurrentQueue<string> Requested { get; } = [];

    /// <summary>Hang up after promising one byte more than is sent.</summary>
    public bool BreaksOff { get; set; }

    /// <summary>Leave the length of a body untold, so that only the end of the connection ends it.</summary>
    public bool HidesLength { get; set; }

    /// <summary>Send the files under a path so many bytes at a time, with a wait after each.</summary>
    public (string Under, int Bytes, TimeSpan Wait)? Trickle { get; set; }

    public void Dispose() => listener.Dispose();

    async Task Serve()
    {
        while (true)
        {
            var client = await listener.AcceptTcpClientAsync();
            // A trickle takes long, and the client may have hung up and asked for the next file meanwhile. Its
            // waits block a thread of their own, not one that the client's own reading needs.
            _ = Task.Factory.StartNew(() => Answer(client), TaskCreationOptions.LongRunning);
        }
    }

    void Answer(TcpClient connection)
    {
        using var client = connection;
        using var reader = new StreamReader(client.GetStream(), Encoding.Latin1);
        string[] request = reader.ReadLine().Split(' ');
        char[] posted = [];
        while (reader.ReadLine() is { Length: > 0 } header)
            if (header.Split(": ") is ["Content-Length", var length])
                posted = new char[int.Parse(length)];
        reader.ReadBlock(posted);
        Requested.Enqueue(request[1]);

        byte[] body = request[0] == "POST" ? Encoding.Latin1.GetBytes(posted) : Files.GetValueOrDefault(request[1]);
        string status = body == null ? "404 Not Found" : "200 OK";
        int promised = (body?.Length ?? 0) + (BreaksOff ? 1 : 0);
        string told = HidesLength ? "" : $"Content-Length: {promised}\r\n";
        byte[] head = Encoding.Latin1.GetBytes($"HTTP/1.1 {status}\r\n{told}Connection: close\r\n\r\n");
        try
        {
            var stream = client.GetStream();
            if (
                Trickle is not { } trickle
                || body == null
                || !request[1].StartsWith(trickle.Under, StringComparison.Ordinal)
            )
            {
                // Apart, so that a large body is not copied: a test may count what is allocated meanwhile.
                stream.Write(head);
                stream.Write(body ?? []);
                return;
            }
            stream.Write(head);
            for (int sent = 0; sent < body.Length; sent += trickle.Bytes)
            {
                stream.Write(body.AsSpan(sent, Math.Min(trickle.Bytes, body.Length - sent)));
                System.Threading.Thread.Sleep(trickle.Wait);
            }
        }
        // A client that has had enough hangs up.
        catch (IOException) { }
    }
}
