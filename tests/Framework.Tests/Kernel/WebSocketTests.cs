/*
 * Runs the real WebSocketClient against a small server on a loopback socket. Accept does the
 * server's side of a connection on a worker thread while the test thread steps the world, because
 * the client makes progress only if frames pass. Events and log lines are the evidence:
 * connections counts completed connections, received holds message sizes, and Reconnections counts
 * the client's retry messages.
 */
using System.Collections.Concurrent;
using System.IO;
using System.Net;
using System.Net.Sockets;
using System.Net.WebSockets;
using System.Security.Cryptography;
using System.Text;
using System.Threading.Tasks;

namespace Ironvale.Framework.Tests;

public sealed class WebSocketTests : IDisposable
{
    readonly KernelFixture world = new();
    /// <summary>
    /// Port 0 lets the system pick a free port, which the constructor reads back after Start.
    /// </summary>
    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    readonly ConcurrentQueue<long> received = new();
    int connections;

    public WebSocketTests()
    {
        listener.Start();
        WebSocketClient.Init("127.0.0.1", ((IPEndPoint)listener.LocalEndpoint).Port, true, 200);
        WebSocketClient.ConnectComplete += () => connections++;
        WebSocketClient.ReceivedMessage += message => received.Enqueue(message.Length - message.Position);
    }

    /// <summary>
    /// The copy comes first because a worker thread may log during the count, and a list that
    /// changes while it is enumerated throws.
    /// </summary>
    int Reconnections => world.Logged.ToArray().Count(line => line.Message == "在正在重连");

    public void Dispose()
    {
        world.Dispose();
        listener.Dispose();
    }

    [Fact]
    public void The_client_talks_to_loses_and_regains_a_server()
    {
        // Sending without a connection gives a job that is already done, so a caller does not
        // hang.
        Assert.True(WebSocketClient.Send("too early").IsDone);
        WebSocketClient.Connect().Forget();
        using var first = Accept(1);
        Finish(first.SendAsync(new byte[5000], WebSocketMessageType.Binary, true, default));
        world.WaitFor(() => !received.IsEmpty);
        // One entry of 5000 means that the message arrived whole, not in pieces.
        Assert.Equal([5000], received);

        // The client reconnects after a polite close as well as after the abort below, which makes
        // two reconnections for three connections.
        Finish(first.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, null, default));
        using var second = Accept(2);
        second.Abort();
        using var third = Accept(3);
        Assert.Equal(2, Reconnections);

        WebSocketClient.Send("铁").Forget();
        var buffer = new byte[16];
        var frame = Result(third.ReceiveAsync(new ArraySegment<byte>(buffer), default));
        Assert.Equal(
            (WebSocketMessageType.Text, "铁"),
            (frame.MessageType, Encoding.UTF8.GetString(buffer, 0, frame.Count))
        );

        WebSocketClient.Disconnect();
        // Real time and game time both pass here, so that an unwanted reconnection would have the
        // chance to show.
        System.Threading.Thread.Sleep(100);
        world.Run(1);
        Assert.NotEqual(WebSocketState.Open, WebSocketClient.GetClientState());
        Assert.Equal(2, Reconnections);

        // Only the server's abort was an error: a connection that the client drops itself is none.
        Assert.Single(world.Errors);
    }

    [Fact]
    public void A_server_that_is_down_is_tried_until_reconnecting_is_switched_off()
    {
        listener.Stop();
        WebSocketClient.Connect().Forget();
        world.WaitFor(() => Reconnections == 3);
        Assert.Equal(3, world.Errors.Count);

        // Calling Init again while the client is retrying ends the attempts: the error count stays
        // at 3 and the state settles on Closed.
        WebSocketClient.Init("127.0.0.1", 1, autoReconnect: false);
        world.Run(1);
        Assert.Equal(WebSocketState.Closed, WebSocketClient.GetClientState());
        Assert.Equal(3, world.Errors.Count);
    }

    WebSocket Accept(int expectedConnections)
    {
        var socket = Result(Task.Run(Handshake));
        // The server's side is ready before the client has reported its connection, so this waits
        // for the client too.
        world.WaitFor(() => connections == expectedConnections);
        return socket;
    }

    WebSocket Handshake()
    {
        const string KeyHeader = "Sec-WebSocket-Key:";
        // The WebSocket protocol fixes this value; with any other the client would reject the
        // accept header.
        const string ProtocolGuid = "258EAFA5-E914-47DA-95CA-C5AB0DC85B11";
        var stream = listener.AcceptTcpClient().GetStream();
        var reader = new StreamReader(stream);
        var key = "";
        // An empty line ends the request headers.
        while (reader.ReadLine() is { Length: > 0 } line)
            if (line.StartsWith(KeyHeader))
                key = line[KeyHeader.Length..].Trim();
        var accept = Convert.ToBase64String(SHA1.HashData(Encoding.ASCII.GetBytes(key + ProtocolGuid)));
        stream.Write("HTTP/1.1 101 Switching Protocols\r\nUpgrade: websocket\r\nConnection: Upgrade\r\n"u8);
        stream.Write(Encoding.ASCII.GetBytes($"Sec-WebSocket-Accept: {accept}\r\n\r\n"));
        return WebSocket.CreateFromStream(stream, new() { IsServer = true });
    }

    /// <summary>
    /// A task that fails never meets this condition, so it shows up as the fixture's timeout.
    /// </summary>
    void Finish(Task task) => world.WaitFor(() => task.IsCompletedSuccessfully);

    T Result<T>(Task<T> task)
    {
        Finish(task);
        return task.Result;
    }
}
