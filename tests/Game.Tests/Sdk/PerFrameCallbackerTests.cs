/*
 * Tests the per-frame scheduler: its play clock, delayed calls, named callbacks, actions from
 * other threads and repeating schedules. Each test registers actions that add a word to heard,
 * steps a HeadlessHost by frames or seconds, and compares the words with the order expected.
 * Nothing moves on between steps, so what a registration does at once can be told from what waits
 * for a frame.
 */
using System.Threading;

namespace Ironvale.Game.Tests;

public sealed class PerFrameCallbackerTests : IDisposable
{
    readonly HeadlessHost host = new(FrameworkAssembly.Value, GameAssembly.Value);
    readonly List<string> heard = [];

    public void Dispose() => host.Dispose();

    Action Say(string word) => () => heard.Add(word);

    [Fact]
    public void The_play_clock_leaves_out_time_in_the_background()
    {
        host.Run(2);
        App.SetPaused(true);
        // A single frame of 3600 seconds while paused. Only the 2 seconds before and the 1 after
        // may count, which makes 3.
        host.Step(1, 3600);
        App.SetPaused(false);
        host.Run(1);
        Assert.Equal(3, PerFrameCallbacker.ThisGameElapsed, 0.05f);
    }

    [Fact]
    public void Delayed_calls_skip_a_pass_and_mind_their_holder_and_their_clock()
    {
        var holder = new Node();
        // Stops scaled time, so the "scaled" call does not come due while the one on real time
        // does.
        Clock.TimeScale = 0;
        PerFrameCallbacker.DelayCall(null, 0, Say("at once"));
        // Sits between working calls to show that its exception is logged as the one error and
        // does not hold back "real".
        PerFrameCallbacker.DelayCall(null, 0, () => throw new InvalidOperationException());
        PerFrameCallbacker.DelayCall(null, 0.5f, Say("real"));
        PerFrameCallbacker.DelayCall(null, 0.5f, Say("scaled"), isAffectOnTimeScale: true);
        PerFrameCallbacker.DelayCall(holder, 0.5f, Say("orphan"));
        host.Step();
        // Even with a delay of zero, nothing runs in the first frame after registering.
        Assert.Empty(heard);
        // Destroyed before its half second is up, so "orphan" is dropped.
        holder.Destroy();
        host.Run(1);
        Assert.Equal(["at once", "real"], heard);
        Assert.Single(host.Errors);
    }

    [Fact]
    public void Named_callbacks_run_until_removed_or_their_observer_is_gone()
    {
        var observer = new Node();
        // The callback says its word and then removes itself while callbacks are being run, so "a"
        // is heard once and "b" and "c" still get their turn.
        PerFrameCallbacker.AddPerFrameCallback(
            "a",
            Say("a") + (() => PerFrameCallbacker.RemovePerFrameCallback("a", true))
        );
        PerFrameCallbacker.AddPerFrameCallback("b", Say("b"), observer);
        PerFrameCallbacker.AddPerFrameCallback("c", Say("c"));
        Assert.Throws<ArgumentException>(() => PerFrameCallbacker.AddPerFrameCallback("c", Say("again")));
        host.Step();
        observer.DestroyNow();
        PerFrameCallbacker.RemovePerFrameCallback("c");
        host.Step();
        // The name was refused while in use but is free again after removal.
        PerFrameCallbacker.AddPerFrameCallback("c", Say("again"));
        host.Step();
        Assert.Equal(["a", "b", "c", "again"], heard);
    }

    [Fact]
    public void Actions_from_another_thread_all_run_even_when_one_fails_or_queues_more()
    {
        var worker = new Thread(() =>
        {
            PerFrameCallbacker.RunOnMainThread(() => throw new InvalidOperationException());
            PerFrameCallbacker.RunOnMainThread(() => PerFrameCallbacker.RunOnMainThread(Say("second")));
            PerFrameCallbacker.RunOnMainThread(Say("first"));
        });
        worker.Start();
        // Waits until all three actions are queued, so their order is settled before the first
        // frame.
        worker.Join();
        // "second" is queued from inside an action, so it comes after "first"; the three frames
        // leave room for that.
        host.Step(3);
        Assert.Equal(["first", "second"], heard);
    }

    [Fact]
    public void A_schedule_repeats_while_it_answers_true_and_gives_way_to_one_of_its_name()
    {
        var owner = PerFrameCallbacker.Instance;
        bool Repeat(object[] args)
        {
            heard.Add((string)args[0]);
            // False on the fourth word ends the schedule.
            return heard.Count < 4;
        }
        PerFrameCallbacker.Schedule(owner, "job", Repeat, "old");
        // Schedule runs its function once at once, so "old" is heard before it is replaced. "new"
        // is heard here and then in two frames, which brings the count to four.
        PerFrameCallbacker.Schedule(owner, "job", Repeat, "new");
        Assert.True(PerFrameCallbacker.IsScheduled(owner, "job"));
        host.Step(5);
        Assert.False(PerFrameCallbacker.IsScheduled(owner, "job"));
        Assert.Equal(["old", "new", "new", "new"], heard);

        heard.Clear();
        PerFrameCallbacker.Schedule(owner, "job", Repeat, "stopped");
        PerFrameCallbacker.UnscheduleAll(owner);
        host.Step(2);
        // The one word came from Schedule itself. It answered true, so without UnscheduleAll the
        // two frames would have added more.
        Assert.Single(heard);
    }
}
