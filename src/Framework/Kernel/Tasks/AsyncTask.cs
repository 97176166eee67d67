/*
 * Starts a countdown as soon as Delay is called, by handing it to AsyncTaskRunner, whose Update
 * stage steps it through Next until that returns false. RunerAwaitable only wraps the stepped
 * object, so copies of it and their awaiters share one countdown. Awaiting code registers through
 * OnCompleted and resumes inside the final Next call.
 */
using System.Runtime.CompilerServices;
using System.Threading;

namespace Ironvale.Framework;

/// <summary>Waits that the frame loop counts down.</summary>
public static class AsyncTask
{
    public static RunerAwaitable Delay(int milliseconds, CancellationToken cancellationToken = default) =>
        Delay(TimeSpan.FromMilliseconds(milliseconds), cancellationToken);

    /// <summary>Waits in scaled time, from this call on: a pause holds it. The token is not consulted.</summary>
    public static RunerAwaitable Delay(TimeSpan timeSpan, CancellationToken cancellationToken = default)
    {
        var delay = new RunerAwaitable(PlayerLoopState.Update, new DelayDefine(timeSpan.TotalSeconds));
        AsyncTaskRunner.AddAction(delay.loopState, delay);
        return delay;
    }

    /// <summary>Makes a stepped item awaitable.</summary>
    public readonly record struct RunerAwaitable(PlayerLoopState loopState, IPlayerLoop loop) : IPlayerLoop
    {
        public bool Next() => loop.Next();

        public void OnCompleted(Action continuation) => loop.OnCompleted(continuation);

        public Awaiter GetAwaiter() => new(this);

        public readonly struct Awaiter(RunerAwaitable runer) : ICriticalNotifyCompletion
        {
            public bool IsCompleted => false;

            public void GetResult() { }

            public void OnCompleted(Action continuation) => runer.OnCompleted(continuation);

            public void UnsafeOnCompleted(Action continuation) => runer.OnCompleted(continuation);
        }
    }

    sealed class DelayDefine(double time) : IPlayerLoop
    {
        double elapsed;
        bool ended;
        Action continuation;

        public void OnCompleted(Action next)
        {
            // An ended delay is not stepped again, so a late await is resumed by the stage's next
            // run instead.
            if (ended)
                AsyncTaskRunner.AddContinuation(PlayerLoopState.Update, next);
            else
                continuation += next;
        }

        public bool Next()
        {
            elapsed += Time.deltaTime;
            // With 0.04 s frames, a 100 ms delay ends on the third step, at 0.12. Zero or less
            // ends on the first.
            if (elapsed < time)
                return true;
            // Set before the callbacks run: one that awaits this delay again must be queued, as
            // additions to a delegate being invoked are not called.
            ended = true;
            continuation?.Invoke();
            return false;
        }
    }
}
