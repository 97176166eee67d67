using System.IO;
using System.Net.WebSockets;
using System.Runtime.CompilerServices;
using System.Text;
using System.Threading;
using System.Threading.Tasks;

namespace Ironvale.Framework;

/// <summary>One WebSocket connection at a time, which can come back by itself. Drive it from the main thread.</summary>
public static class WebSocketClient
{
    const int BufferSize = 1024;

    static volatile ClientWebSocket client;
    static volatile bool autoReconnect;
    static int reconnectDefaultTime = 5000;
    static Uri uri;

    /// <summary>The connections that we dropped ourselves: a receive that fails on one of them is no error.</summary>
    static readonly ConditionalWeakTable<ClientWebSocket, object> dropped = [];

    public delegate void ReceivedMessageEvent(Stream message);

    public delegate void ConnectCompleteEvent();

    /// <summary>Raised off the main thread with each whole message. Read the stream before returning.</summary>
    public static event ReceivedMessageEvent ReceivedMessage;

    public static event ConnectCompleteEvent ConnectComplete;

    [OnReset]
    static void ResetStatics()
    {
        Replace(null);
        Init(null);
        (ReceivedMessage, ConnectComplete) = (null, null);
    }

    public static void Init(string ip, int port, bool autoReconnect = false, int reconnectDefaultTime = 5000) =>
        Init(new Uri($"ws://{ip}:{port}"), autoReconnect, reconnectDefaultTime);

    /// <summary>Names the server, and the milliseconds to wait before each reconnection. Does not connect.</summary>
    public static void Init(Uri uri, bool autoReconnect = false, int reconnectDefaultTime = 5000)
    {
        WebSocketClient.uri = uri;
        WebSocketClient.autoReconnect = autoReconnect;
        WebSocketClient.reconnectDefaultTime = reconnectDefaultTime;
    }

    /// <summary>Opens a connection in place of any earlier one. A failure is logged, not raised.</summary>
    public static async Job Connect()
    {
        var socket = new ClientWebSocket();
        Replace(socket);
        try
        {
            await socket.ConnectAsync(uri, CancellationToken.None).AsJob();
        }
        catch (Exception error)
        {
            Log.Exception(error);
            ReconnectIfCurrent(socket);
            return;
        }
        Log.Guard(() => ConnectComplete?.Invoke());
        _ = Task.Run(() => ReceiveLoop(socket));
    }

    public static Job Send(string message) => Send(Encoding.UTF8.GetBytes(message));

    /// <summary>Sends the bytes as one text message; does nothing unless the connection is open.</summary>
    public static async Job Send(byte[] bytes)
    {
        if (GetClientState() == WebSocketState.Open)
            await client
                .SendAsync(bytes, WebSocketMessageType.Text, endOfMessage: true, CancellationToken.None)
                .AsJob();
    }

    /// <summary>Drops an open connection at once, and for good.</summary>
    public static void Disconnect()
    {
        if (GetClientState() != WebSocketState.Open)
            return;
        autoReconnect = false;
        Log.Guard(() => Drop(client));
    }

    public static WebSocketState GetClientState() => client?.State ?? WebSocketState.None;

    /// <summary>Connects again after the wait, unless reconnecting has been switched off by then.</summary>
    static void AutoReconnect(ClientWebSocket lost)
    {
        Log.Info("在正在重连");
        Timer.Add(
            reconnectDefaultTime / 1000f,
            TimerType.UnscaledRealtime,
            () =>
            {
                if (autoReconnect && lost == client)
                    Connect().Forget();
            }
        );
    }

    static void ReconnectIfCurrent(ClientWebSocket lost)
    {
        if (autoReconnect && lost == client)
            AutoReconnect(lost);
    }

    static void Replace(ClientWebSocket socket) => Drop(Interlocked.Exchange(ref client, socket));

    static void Drop(ClientWebSocket socket)
    {
        if (socket == null)
            return;
        dropped.AddOrUpdate(socket, dropped);
        socket.Dispose();
    }

    static async Task ReceiveLoop(ClientWebSocket socket)
    {
        while (socket.State == WebSocketState.Open)
        {
            try
            {
                await Receive(socket);
            }
            catch (Exception error)
                when (error is OperationCanceledException or ObjectDisposedException
                    || dropped.TryGetValue(socket, out _)
                )
            {
                // We dropped the connection ourselves.
                break;
            }
            catch (Exception error)
            {
                Log.Exception(error);
            }
        }
        App.Post(() => ReconnectIfCurrent(socket));
    }

    static async Task Receive(ClientWebSocket socket)
    {
        var buffer = new byte[BufferSize];
        using var message = new MemoryStream();
        WebSocketReceiveResult frame;
        do
        {
            frame = await socket.ReceiveAsync(buffer, CancellationToken.None);
            if (frame.MessageType == WebSocketMessageType.Close)
                return;
            message.Write(buffer, 0, frame.Count);
        } while (!frame.EndOfMessage);

        message.Position = 0;
        Log.Guard(() => ReceivedMessage?.Invoke(message));
    }
}
