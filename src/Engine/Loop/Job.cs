using System.Runtime.CompilerServices;
using System.Runtime.ExceptionServices;
using System.Threading.Tasks;

namespace Ironvale.Engine;

/// <summary>
/// An asynchronous operation on the main thread. Whoever awaits it goes on inline: at once if it is already done, and
/// otherwise inside the call that completes it. A failure that nobody has awaited by the end of the frame is logged.
/// </summary>
[AsyncMethodBuilder(typeof(JobBuilder))]
public class Job
{
    static readonly List<Job> failed = [];

    Action continuations;
    Action resume;
    ExceptionDispatchInfo failure;
    bool observed;

    internal Job() { }

    public static Job Completed { get; } = new() { IsDone = true };

    public bool IsDone { get; private set; }

    public bool IsFailed => failure != null;

    public static Job<T> FromResult<T>(T result)
    {
        var job = new Job<T>();
        job.TrySucceed(result);
        return job;
    }

    /// <summary>Does the work on a worker thread, and completes on the main thread.</summary>
    public static Job<T> Run<T>(Func<T> work) => Task.Run(work).AsJob();

    public static Job Run(Action work) => Task.Run(work).AsJob();

    public static Job NextFrame()
    {
        var job = new Job();
        App.Post(() => job.TryFinish(null));
        return job;
    }

    /// <summary>Waits for every job, also after one has failed, and then fails with the first failure.</summary>
    public static async Job WhenAll(params IEnumerable<Job> jobs)
    {
        ExceptionDispatchInfo first = null;
        foreach (var job in jobs.ToList())
        {
            try
            {
                await job;
            }
            catch (Exception exception)
            {
                first ??= ExceptionDispatchInfo.Capture(exception);
            }
        }
        first?.Throw();
    }

    /// <summary>Lets the job run on by itself; its failure is logged as soon as it happens.</summary>
    public void Forget()
    {
        if (!IsDone || IsFailed)
            Then(ThrowIfFailed);
    }

    public Awaiter GetAwaiter() => new(this);

    internal void Then(Action continuation)
    {
        if (IsDone)
            Log.Guard(continuation);
        else
            continuations += continuation;
    }

    internal bool TryFinish(Exception exception)
    {
        if (IsDone)
            return false;
        IsDone = true;
        if (exception != null)
        {
            failure = ExceptionDispatchInfo.Capture(exception);
            failed.Add(this);
        }
        var waiting = continuations;
        continuations = resume = null;
        foreach (var continuation in Delegate.EnumerateInvocationList(waiting))
            Log.Guard(continuation);
        return true;
    }

    internal void ThrowIfFailed()
    {
        if (!IsDone)
            throw new InvalidOperationException("The job is not done yet.");
        observed = true;
        failure?.Throw();
    }

    /// <summary>The action that carries this job's method on; the first call moves the method to the heap.</summary>
    internal Action Resumer<TMachine>(ref TMachine machine)
        where TMachine : IAsyncStateMachine => resume ??= ((IAsyncStateMachine)machine).MoveNext;

    internal static void LogUnobservedFailures()
    {
        for (var i = 0; i < failed.Count; i++)
            if (!failed[i].observed)
                Log.Exception(failed[i].failure.SourceException);
        failed.Clear();
    }

    [OnReset]
    static void ResetStatics() => failed.Clear();

    public readonly struct Awaiter(Job job) : INotifyCompletion
    {
        public bool IsCompleted => job.IsDone;

        public void GetResult() => job.ThrowIfFailed();

        public void OnCompleted(Action continuation) => job.Then(continuation);
    }
}

/// <summary>A <see cref="Job"/> with a result.</summary>
[AsyncMethodBuilder(typeof(JobBuilder<>))]
public sealed class Job<T> : Job
{
    T result;

    internal Job() { }

    /// <summary>Throws unless the job has succeeded.</summary>
    public T Result
    {
        get
        {
            ThrowIfFailed();
            return result;
        }
    }

    public new ResultAwaiter GetAwaiter() => new(this);

    internal bool TrySucceed(T value)
    {
        if (!IsDone)
            result = value;
        return TryFinish(null);
    }

    public readonly struct ResultAwaiter(Job<T> job) : INotifyCompletion
    {
        public bool IsCompleted => job.IsDone;

        public T GetResult() => job.Result;

        public void OnCompleted(Action continuation) => job.Then(continuation);
    }
}
