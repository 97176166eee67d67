/*
 * Covers pausing and the time scale, the local day and week boundaries, and the query to a time
 * server. Each test boots its own KernelFixture; the calendar cases start theirs on a virtual
 * clock in a made-up zone, and the server cases answer over a real loopback socket from a second
 * thread.
 */
using System.Buffers.Binary;
using System.Net;
using System.Net.Sockets;
using System.Threading;
using Transition = System.TimeZoneInfo.TransitionTime;

namespace Ironvale.Framework.Tests;

public sealed class TimeTests
{
    [Fact]
    public void Pauses_do_not_nest_and_drop_a_scale_set_meanwhile()
    {
        using var world = new KernelFixture();
        Time.SetTimeScale(2);
        Time.SetTimeScale(0);
        Time.Pause();
        Time.SetTimeScale(3);
        // Neither the 0 nor the 3 replaces the 2 set first, and that 2 is what the first Continue
        // brings back.
        Assert.Equal((0, 2, true), (Clock.TimeScale, Time.timeScale, Time.paused));
        Time.Continue();
        Assert.Equal(2, Clock.TimeScale);
        Time.Continue();
        Assert.Equal((1, 2), (Clock.TimeScale, Time.timeScale));
    }

    // The zone is at +1, and at +2 from 30 March to 26 October; the first number is the hour at which it changes.
    [Theory]
    [InlineData(2, "2025-03-30T12:00+02", "2025-03-30T00:00+01", "2025-03-31T00:00+02", "2025-04-07T00:00+02")]
    [InlineData(2, "2025-10-25T23:59+02", "2025-10-25T00:00+02", "2025-10-26T00:00+02", "2025-10-27T00:00+01")]
    [InlineData(2, "2025-10-27T00:00+01", "2025-10-27T00:00+01", "2025-10-28T00:00+01", "2025-11-03T00:00+01")]
    [InlineData(0, "2025-03-29T09:00+01", "2025-03-29T00:00+01", "2025-03-30T01:00+02", "2025-03-31T00:00+02")]
    [InlineData(1, "2025-10-26T00:30+02", "2025-10-26T00:00+02", "2025-10-27T00:00+01", "2025-11-03T00:00+01")]
    public void Days_and_weeks_turn_at_local_midnight(int hour, string now, string dawn, string tomorrow, string week)
    {
        // A fixed date rule takes only a time of day, so the date part has to be 1 January of year
        // 1.
        var at = new DateTime(1, 1, 1, hour, 0, 0);
        var summer = TimeZoneInfo.AdjustmentRule.CreateAdjustmentRule(
            new DateTime(2020, 1, 1),
            new DateTime(2030, 1, 1),
            TimeSpan.FromHours(1),
            Transition.CreateFixedDateRule(at, 3, 30),
            Transition.CreateFixedDateRule(at, 10, 26)
        );
        var zone = TimeZoneInfo.CreateCustomTimeZone(
            "Vale",
            TimeSpan.FromHours(1),
            "Vale",
            "Winter",
            "Summer",
            [summer]
        );
        using var world = new KernelFixture(new() { Time = new VirtualTime(DateTimeOffset.Parse(now), zone) });

        // Comparing Unix seconds makes the offsets count. With the change at hour 0, 30 March has
        // no midnight and begins at 01:00+02; with it at hour 1, 26 October has two, and dawn is
        // the earlier. The week turns on a Monday: Saturday 29 March gives 31 March, while Sunday
        // 30 March gives 7 April.
        Assert.Equal(
            new[] { dawn, tomorrow, week }.Select(moment => DateTimeOffset.Parse(moment).ToUnixTimeSeconds()),
            [Time.GetTimestampDawn(), Time.GetTimestampTomorrow(), Time.GetTimestampNextWeek()]
        );
    }

    /// <summary>
    /// The server's seconds count from 1900: 3,908,988,800 less 2,208,988,800 is 1,700,000,000 in
    /// Unix time, and the fraction 0x80000000 is half of 2^32, hence the 500 ms. A zero timestamp
    /// or a reply cut to 44 bytes gives -1.
    /// </summary>
    [Theory]
    [InlineData(48, 3_908_988_800u, 0x8000_0000u, 1_700_000_000_500)]
    [InlineData(48, 0u, 0u, -1)]
    [InlineData(44, 3_908_988_800u, 0u, -1)]
    public void The_time_server_is_believed_only_when_its_reply_is_whole(
        int size,
        uint seconds,
        uint fraction,
        long expected
    )
    {
        using var world = new KernelFixture();
        using var server = new UdpClient(new IPEndPoint(IPAddress.Loopback, 0));
        byte[] request = null;
        // Both Receive and GetOnlineTime block, so the two ends need a thread each.
        var responder = new Thread(() =>
        {
            IPEndPoint asker = null;
            request = server.Receive(ref asker);
            var reply = new byte[48];
            BinaryPrimitives.WriteUInt32BigEndian(reply.AsSpan(40), seconds);
            BinaryPrimitives.WriteUInt32BigEndian(reply.AsSpan(44), fraction);
            server.Send(reply, size, asker);
        });
        responder.Start();

        Assert.Equal(expected, Time.GetOnlineTime("127.0.0.1", ((IPEndPoint)server.Client.LocalEndPoint).Port));
        // The join ensures that the responder is finished before request is read.
        responder.Join();
        Assert.Equal([0x1B, .. new byte[47]], request);
        Assert.Equal(expected < 0, world.Logged.Any(line => line.Message.StartsWith("无法从127.0.0.1获取到时间")));
    }
}
