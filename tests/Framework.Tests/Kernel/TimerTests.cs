/*
 * Checks how timers count, report, pause, cancel and fail under the four timer types. The
 * constructor brings the timer service to life, each test adds timers through Timer and steps the
 * world, and callbacks leave their trace in calls. Durations are measured in frames, so a test's
 * real running time does not matter.
 */
namespace Ironvale.Framework.Tests;

public sealed class TimerTests : IDisposable
{
    readonly KernelFixture world = new();
    readonly List<string> calls = [];

    public TimerTests()
    {
        // The service, like any logic object, sits out the frame in which it is made.
        KernelInternalComponent.instance.GetTimerBehaviour();
        world.Step();
    }

    public void Dispose() => world.Dispose();

    /// <summary>
    /// The numbers are the seconds of frames that a two-second timer lasts when time is paused for
    /// one second, when it runs at double speed, and when the wall clock jumps two minutes. Scaled,
    /// for instance, takes 2 + 1, 2 / 2 and 2.
    /// </summary>
    [Theory]
    [InlineData(TimerType.Scaled, 3, 1, 2)]
    [InlineData(TimerType.UnscaledRealtime, 2, 2, 0)]
    [InlineData(TimerType.UnscaledGametime, 2, 2, 2)]
    [InlineData(TimerType.UnscalePause, 3, 2, 2)]
    public void Each_kind_counts_in_its_own_clock(TimerType type, float paused, float doubled, float clockJumped)
    {
        Assert.Equal(
            paused,
            Lasts(() =>
            {
                Time.Pause();
                world.Run(1);
                Time.Continue();
            }),
            0.05f
        );
        Assert.Equal(clockJumped, Lasts(() => world.Host.Time.Advance(TimeSpan.FromMinutes(2))), 0.05f);
        // This measurement comes last because nothing sets the scale back to 1 afterwards.
        Assert.Equal(doubled, Lasts(() => Time.SetTimeScale(2)), 0.05f);

        float Lasts(Action meanwhile)
        {
            var (start, done) = (Clock.FrameCount, false);
            Timer.Add(2, type, () => done = true);
            meanwhile();
            world.Host.RunUntil(() => done);
            return (Clock.FrameCount - start) * HeadlessHost.FrameTime;
        }
    }

    [Theory]
    [InlineData(TimerType.Scaled)]
    [InlineData(TimerType.UnscaledRealtime)]
    public void Updates_tell_the_time_left_and_the_last_comes_before_completion(TimerType type)
    {
        // Updates fall due after about 0.995, 1.99 and 2.985 s, leaving 1.995, 1.0 and 0.005 s,
        // which print as 2.0, 1.0 and 0.0. The end at 2.99 s follows directly.
        var end = new UnixMilliseconds(Time.GetTimestampNowms() + 2990);
        Timer.Add(end, type, 0.995f, left => calls.Add($"{left:0.0}"), Note("done"));
        world.Run(4);
        Assert.Equal(["2.0", "1.0", "0.0", "done"], calls);
    }

    [Fact]
    public void Cancelling_and_forcing_take_effect_at_the_next_turn()
    {
        Timer.Cancel(Timer.Add(0, TimerType.Scaled, Note("cancelled")));
        // Forcing skips the updates and goes straight to completion, although 99 seconds remain.
        Timer.ForceComplete(Timer.Add(99, TimerType.UnscaledRealtime, 0, _ => calls.Add("update"), Note("forced")));
        Timer.Cancel(0);
        Assert.Empty(calls);
        world.Step(3);
        Assert.Equal(["forced"], calls);
    }

    [Fact]
    public void A_held_timer_stands_still()
    {
        var service = KernelInternalComponent.instance.GetTimerBehaviour();
        var uid = Timer.Add(0.5f, TimerType.UnscaledGametime, Note("done"));
        // The held second must not count: 0.4 s after resuming the timer still waits, and 0.6 s
        // passes its 0.5.
        service.Pause(uid);
        world.Run(1);
        service.Resume(uid);
        world.Run(0.4f);
        Assert.Empty(calls);
        world.Run(0.2f);
        Assert.Single(calls);
    }

    [Fact]
    public void A_timer_added_by_a_callback_of_its_own_clock_first_runs_two_passes_later()
    {
        // The outer timer fires in the first step. The realtime timer it adds is done by the
        // second, the scaled one only in the third.
        Timer.Add(
            0,
            TimerType.Scaled,
            () =>
            {
                Timer.Add(0, TimerType.Scaled, Note("game"));
                Timer.Add(0, TimerType.UnscaledRealtime, Note("wall"));
            }
        );
        world.Step(2);
        Assert.Equal(["wall"], calls);
        world.Step();
        Assert.Equal(["wall", "game"], calls);
    }

    [Fact]
    public void A_callback_that_throws_loses_only_its_own_timer()
    {
        // With an interval of 0 this would throw on every step for nine seconds; a single error
        // after five steps shows that the timer was dropped.
        Timer.Add(9, TimerType.Scaled, 0, _ => throw new InvalidOperationException(), null);
        Timer.Add(0, TimerType.Scaled, Note("next"));
        world.Step(5);
        Assert.Equal(["next"], calls);
        Assert.Single(world.Errors);
    }

    Action Note(string call) => () => calls.Add(call);
}
