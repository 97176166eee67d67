/*
 * Tests one frame of the engine and what hangs on it: the order of its steps, clocks, jobs,
 * routines, touches and keys, sound, saved preferences and allocations. Time moves only when a
 * test calls Step or Run on the headless host, so the results do not depend on the machine's
 * speed. Probe writes down the calls it receives, which makes their order a string to compare.
 * Several tests change the global Clock.TimeScale or push global input, and disposing of the host
 * ends each test.
 */
using System.Collections;

namespace Ironvale.Engine.Tests;

public sealed class FrameTests : IDisposable
{
    readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_frame_runs_its_steps_in_order_even_when_they_throw()
    {
        var probe = new Node().AddComponent<Probe>();
        // Set only after awake and enable have run, so those two do not throw. The six later
        // calls, from start to destroy, do, which gives the six errors below; the posted action
        // and the end-of-frame one only add their names.
        probe.During = call => throw new InvalidOperationException(call);
        App.Post(() => probe.Calls.Add("posted"));
        FrameLoop.Add(Phase.EndOfFrame, "test", () => probe.Calls.Add("end"));
        // Asked for before the frame, yet the node still goes through all of it: disable and
        // destroy come last.
        probe.Node.Destroy();

        host.Step();

        Assert.Equal("awake enable start fixed posted update late end disable destroy", string.Join(' ', probe.Calls));
        Assert.Equal(6, host.Errors.Count);
    }

    [Fact]
    public void A_long_frame_is_capped_for_play_but_not_for_the_wall_clock()
    {
        var (game, wall) = (Clock.Time, Clock.UtcNow);
        host.Step(frameTime: 30);
        // Game time moves by the cap alone, while the wall clock takes the full 30 seconds.
        Assert.Equal(Clock.MaxDeltaTime, Clock.Time - game, 0.001f);
        Assert.Equal(TimeSpan.FromSeconds(30), Clock.UtcNow - wall);
    }

    [Fact]
    public void An_await_goes_on_inline()
    {
        var source = new JobSource<int>();
        var seen = new List<int>();
        async Job Chain()
        {
            seen.Add(await Job.FromResult(1));
            seen.Add(await Doubled());
        }
        async Job<int> Doubled() => 2 * await source.Job;

        var chain = Chain();
        // The first await finds a finished job and goes straight on; the second stops at the
        // source.
        Assert.Equal([1], seen);
        source.SetResult(2);
        // SetResult runs the waiting code before it returns, Doubled first and then Chain, so 2 *
        // 2 = 4 is there without a step.
        Assert.Equal([1, 4], seen);
        Assert.True(chain.IsDone);
    }

    [Fact]
    public void A_failure_is_logged_once_unless_someone_awaits_it()
    {
        static async Job Fail(string message)
        {
            await Job.NextFrame();
            throw new InvalidOperationException(message);
        }
        // Awaiting the job hands its exception to this method, which catches it, so nothing is
        // left to log.
        static async Job Handle()
        {
            try
            {
                await Fail("handled");
            }
            catch (InvalidOperationException) { }
        }

        // Dropped without even a call to Forget, the failure must still reach the log.
        _ = Fail("dropped");
        Fail("forgotten").Forget();
        Handle().Forget();
        host.Step(3);

        Assert.Equal(["dropped", "forgotten"], host.Errors.Select(error => error.Message).Order());
    }

    [Fact]
    public void A_routine_sleeps_on_scaled_time_and_ends_with_its_node()
    {
        var ticks = 0;
        IEnumerator Tick()
        {
            for (; ; ticks++)
                yield return Wait.Seconds(0.5f);
        }
        var owner = new Node().AddComponent<Probe>();
        owner.StartRoutine(Tick());

        // At double speed 0.6 seconds count as 1.2, so the waits end at 0.5 and 1.0 and give two
        // ticks. Switching the node off ends the routine for good: after switching on again, two
        // more seconds add none.
        Clock.TimeScale = 2;
        host.Run(0.6f);
        owner.Node.SetActive(false);
        owner.Node.SetActive(true);
        host.Run(2);

        Assert.Equal(2, ticks);
    }

    [Fact]
    public void Clicks_quicker_than_a_frame_all_arrive_as_touch_zero()
    {
        var phases = new List<(TouchPhase, float)>();
        for (var x = 0; x < 2; x++)
        {
            // Both clicks are queued before any frame has run, and all four events must survive.
            Input.Push(InputEvent.Press(new(x, 0)));
            Input.Push(InputEvent.Release(new(x, 0)));
        }
        // Each step lets one phase through; the loop ends at the first frame without a touch.
        for (host.Step(); Input.TouchCount > 0; host.Step())
            phases.Add((Input.GetTouch(0).Phase, Input.GetTouch(0).Position.X));

        Assert.Equal(
            [(TouchPhase.Began, 0), (TouchPhase.Ended, 0), (TouchPhase.Began, 1), (TouchPhase.Ended, 1)],
            phases
        );
    }

    [Fact]
    public void Losing_focus_lets_go_of_the_keys()
    {
        Input.Push(InputEvent.KeyDown(Key.A));
        Input.Push(InputEvent.KeyDown(Key.Up));
        host.Step();
        Assert.Equal((-1, 1), (Input.Horizontal, Input.Vertical));
        // No key-up is pushed: the loss of focus alone must return both axes to zero.
        App.SetFocus(false);
        host.Step();
        Assert.Equal((0, 0), (Input.Horizontal, Input.Vertical));
    }

    [Fact]
    public void A_sound_advances_by_its_pitch_without_a_device_and_in_a_pause()
    {
        var source = new Node().AddComponent<AudioSource>();
        (source.Clip, source.Pitch) = (new AudioClip { Samples = new short[44100] }, 2);
        Clock.TimeScale = 0;
        source.Play();
        // A quarter of a second at pitch 2 gives 0.5, although the time scale is 0. The further
        // 0.3 seconds would bring it to 1.1, past the end of the clip.
        host.Run(0.25f);
        Assert.Equal(0.5f, source.Position, 0.001f);
        host.Run(0.3f);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void Preferences_and_the_device_id_outlive_a_crash()
    {
        var id = App.DeviceId;
        // The two names differ only in case and must be kept apart. The fallback of 1 below shows
        // that the 0 was really stored.
        Preferences.SetString("Sound", "True");
        Preferences.SetInt("sound", 0);
        // Nothing gets a chance to save on the way out, so the values must have been stored before
        // this.
        host.Restart(quitFirst: false);
        Assert.Equal((id, "True", 0), (App.DeviceId, Preferences.GetString("Sound"), Preferences.GetInt("sound", 1)));
    }

    [Fact]
    public void A_steady_frame_allocates_nothing()
    {
        var (shown, pool) = (new Node(), new Node());
        pool.SetActive(false);
        var movers = Enumerable.Range(0, 200).Select(_ => new Node("mover", shown).AddComponent<Mover>()).ToList();
        void Frame()
        {
            // One node changes between the shown and the inactive parent on each frame, so that
            // switching a component on and off is measured too.
            movers[0].Node.SetParent(Clock.FrameCount % 2 == 0 ? pool : shown);
            host.Step();
        }
        // The first frames may allocate while lists grow to their working size; only the later
        // ones are measured.
        for (var i = 0; i < 10; i++)
            Frame();

        Assert.Equal(
            0,
            Allocations.During(() =>
            {
                for (var i = 0; i < 50; i++)
                    Frame();
            })
        );
    }

    sealed class Mover : NodeComponent
    {
        protected internal override void OnUpdate() => Node.Position += Node.Up * Clock.DeltaTime;
    }
}
