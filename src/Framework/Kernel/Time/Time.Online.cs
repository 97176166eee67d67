/*
 * Asks a time server for the time in one UDP exchange on the calling thread, and turns any failure
 * into a log line and -1.
 */
using System.Buffers.Binary;
using System.Globalization;
using System.IO;
using System.Net.Sockets;

namespace Ironvale.Framework;

public static partial class Time
{
    public const string TimeServer = "pool.ntp.org";

    const int NtpPort = 123;
    const int NtpPacketSize = 48;
    const byte NtpVersion3Client = 0x1B;
    const int NtpTimeoutMs = 3000;

    static readonly DateTimeOffset date1900 = new(1900, 1, 1, 0, 0, 0, TimeSpan.Zero);

    /// <summary>Unix milliseconds as a time server tells them, or -1. Blocks for up to three seconds.</summary>
    public static long GetOnlineTime() => GetOnlineTime(TimeServer, NtpPort);

    internal static long GetOnlineTime(string server, int port)
    {
        try
        {
            var packet = new byte[NtpPacketSize];
            // Bits 00 011 011: no leap warning, version 3, client mode.
            packet[0] = NtpVersion3Client;
            using var socket = new Socket(AddressFamily.InterNetwork, SocketType.Dgram, ProtocolType.Udp);
            socket.ReceiveTimeout = NtpTimeoutMs;
            socket.Connect(server, port);
            socket.Send(packet);
            var received = socket.Receive(packet);

            // The server's send time: whole seconds since 1900, then a fraction in units of 2^-32
            // second.
            var seconds = BinaryPrimitives.ReadUInt32BigEndian(packet.AsSpan(40));
            var fraction = BinaryPrimitives.ReadUInt32BigEndian(packet.AsSpan(44));
            // The reply overwrites the request's buffer, so a short one would leave request bytes
            // where the time belongs.
            if (received < NtpPacketSize || (seconds == 0 && fraction == 0))
                throw new InvalidDataException("The reply carries no time.");
            // The 1900 epoch is negative in Unix milliseconds; a fraction of 0x80000000 adds 500.
            return date1900.ToUnixTimeMilliseconds() + (long)(seconds * 1000.0 + fraction * 1000.0 / (1L << 32));
        }
        catch (Exception error)
        {
            Log.Info(string.Format(CultureInfo.InvariantCulture, "无法从{0}获取到时间=/\n{1}", server, error));
            return -1;
        }
    }
}
