/*
 * Exercises the frame-stage continuations, delays and completion handlers of the task system, and
 * the queue that runs actions off the test's thread. The frame-bound tests register callbacks that
 * write to calls, step the world and compare the order. The queue tests step no frames: they hold
 * real threads at a Barrier, so that the overlap they need is certain rather than a matter of
 * timing.
 */
using System.Threading;
using System.Threading.Tasks;

namespace Ironvale.Framework.Tests;

public sealed class TaskTests : IDisposable
{
    readonly KernelFixture world = new();
    readonly List<string> calls = [];

    public void Dispose() => world.Dispose();

    [Fact]
    public void The_stages_run_at_their_places_in_the_frame_and_are_injected_once()
    {
        AsyncTaskRunner.Init();
        Assert.Equal(["YieldUpdate", "Update"], FrameLoop.Entries(Phase.Update).Take(2));
        FrameLoop.Add(Phase.LateUpdate, "Probe", Note("late"));
        // The continuations are added out of frame order, so the order in calls can come only from
        // the stage each one names.
        AsyncTaskRunner.AddContinuation(PlayerLoopState.LastPostLateUpdate, Note("end"));
        AsyncTaskRunner.AddContinuation(PlayerLoopState.Update, Note("update"));
        AsyncTaskRunner.AddContinuation(PlayerLoopState.LastPostTimeUpdate, Note("time"));
        world.Step();
        Assert.Equal(["time", "update", "late", "end"], calls);

        // A stage that was not injected refuses the continuation at once, rather than keeping one
        // that would never run.
        var refusal = Assert.Throws<InvalidOperationException>(() =>
            AsyncTaskRunner.AddContinuation(PlayerLoopState.PostTimeUpdate, Note("never"))
        );
        Assert.Equal("当前PostTimeUpdate状态未注入。", refusal.Message);
    }

    [Fact]
    public void Waiting_again_from_a_stage_takes_until_the_next_frame()
    {
        // The first step ends the first wait; the second wait, begun inside that same stage, is
        // left for the next step.
        var job = Twice();
        world.Step();
        Assert.False(job.IsDone);
        world.Step();
        Assert.True(job.IsDone);

        static async Job Twice()
        {
            await AsyncTaskRunner.WaitForEndOfFrame();
            await AsyncTaskRunner.WaitForEndOfFrame();
        }
    }

    [Fact]
    public void A_failure_in_a_stage_is_logged_and_nothing_behind_it_is_lost()
    {
        AsyncTaskRunner.AddContinuation(PlayerLoopState.Update, () => throw new InvalidOperationException());
        AsyncTaskRunner.AddContinuation(PlayerLoopState.Update, Note("queued"));
        // These are added last yet noted first, since finished delays are handled ahead of the
        // Update continuations. Each thrower stands before a noting callback of its own kind,
        // which must still run.
        AsyncTask.Delay(0).OnCompleted(() => throw new InvalidOperationException());
        AsyncTask.Delay(0).OnCompleted(Note("stepped"));
        world.Step(3);
        Assert.Equal(["stepped", "queued"], calls);
        Assert.Equal(2, world.Errors.Count);
    }

    [Fact]
    public void A_delay_counts_scaled_time_and_resumes_even_a_late_awaiter()
    {
        Time.Pause();
        // The second spent paused counts for nothing. After that 0.45 s falls short of the 500 ms,
        // and 0.55 s in all is enough.
        var delay = AsyncTask.Delay(500);
        // Delays of zero or less finish even while time is paused.
        var (half, none, zero) = (Wait(delay), Wait(AsyncTask.Delay(-5)), Wait(AsyncTask.Delay(0)));
        world.Run(1);
        Assert.Equal((false, true, true), (half.IsDone, none.IsDone, zero.IsDone));
        Time.Continue();
        world.Run(0.45f);
        Assert.False(half.IsDone);
        world.Run(0.1f);
        Assert.True(half.IsDone);

        // The delay is over by now, so this awaiter has no later expiry to wake it and must still
        // resume within one step.
        var late = Wait(delay);
        world.Step();
        Assert.True(late.IsDone);

        static async Job Wait(AsyncTask.RunerAwaitable delay) => await delay;
    }

    [Fact]
    public void A_completion_handler_runs_once_however_late_it_is_added()
    {
        var operation = new TaskOperation();
        operation.Completed += Note("early");
        operation.InvokeCompletionEvent();
        operation.Completed += Note("late");
        // The second call must not run the early handler again.
        operation.InvokeCompletionEvent();
        Assert.Equal(["early", "late"], calls);
    }

    [Theory]
    [InlineData(false, "a b c")]
    [InlineData(true, "c")]
    public async Task Queued_actions_run_in_order_or_give_way_to_the_newest(bool autoCancel, string expected)
    {
        using var queue = new AsyncTaskQueue { AutoCancelPreviousTask = autoCancel };
        using var meeting = new Barrier(2);
        var failing = queue.ExecuteAsync(() =>
        {
            // The first meeting proves that the failing action has started, and the second holds
            // it until a, b and c are all queued. Without this the worker could take a before c
            // arrives, and a would then not be superseded.
            meeting.SignalAndWait();
            meeting.SignalAndWait();
            throw new InvalidOperationException();
        });
        meeting.SignalAndWait();
        Task<bool>[] waiting = [.. new[] { "a", "b", "c" }.Select(name => queue.ExecuteAsync(Note(name)))];
        meeting.SignalAndWait();

        // The exception reaches the caller of that one action, and the queue goes on to the rest.
        await Assert.ThrowsAsync<InvalidOperationException>(() => failing);
        var newest = await Task.WhenAll(waiting);
        Assert.Equal(expected, string.Join(' ', calls));
        Assert.True(newest[2]);
        // An action that gave way to a newer one reports false instead of throwing.
        Assert.False(autoCancel && (newest[0] || newest[1]));
    }

    [Fact]
    public async Task Without_the_single_thread_actions_overlap()
    {
        using var queue = new AsyncTaskQueue { UseSingleThread = false };
        using var meeting = new Barrier(2);
        await Task.WhenAll(queue.ExecuteAsync(Meet), queue.ExecuteAsync(Meet));
        // The phase advances only if both actions are inside Meet together. Run one after the
        // other, each would time out and leave it at 0.
        Assert.Equal(1, meeting.CurrentPhaseNumber);

        void Meet() => meeting.SignalAndWait(TimeSpan.FromSeconds(20));
    }

    Action Note(string call) => () => calls.Add(call);
}
