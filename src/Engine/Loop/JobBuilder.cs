/*
 * Connects async methods to Job. Start runs the method inline until an await that is not yet done;
 * that await hands the awaiter an action which carries the method on, and SetResult or
 * SetException finally finishes the job and so runs its waiters. The builder is a struct inside
 * the method's state machine, so its job must exist before the machine is copied to the heap.
 */
using System.Runtime.CompilerServices;

namespace Ironvale.Engine;

/// <summary>What the compiler builds an <c>async Job</c> method with.</summary>
public struct JobBuilder
{
    Job job;

    public Job Task => job ??= new();

    public static JobBuilder Create() => default;

    public readonly void Start<TMachine>(ref TMachine machine)
        where TMachine : IAsyncStateMachine => machine.MoveNext();

    /// <summary>
    /// Nothing to keep here: Resumer boxes the machine itself, and the delegate cached on the job
    /// holds it.
    /// </summary>
    public readonly void SetStateMachine(IAsyncStateMachine machine) { }

    // A method that never had to wait needs no job of its own.
    public void SetResult() => (job ??= Job.Completed).TryFinish(null);

    /// <summary>
    /// A method that throws before it ever waits still returns a job, made here and already failed.
    /// </summary>
    public void SetException(Exception exception) => Task.TryFinish(exception);

    /// <summary>
    /// Task is read before Resumer copies the machine, so the heap copy's builder already holds the
    /// job that the caller gets. The other way round, the copy would finish a job of its own and
    /// the caller's would never end.
    /// </summary>
    public void AwaitOnCompleted<TAwaiter, TMachine>(ref TAwaiter awaiter, ref TMachine machine)
        where TAwaiter : INotifyCompletion
        where TMachine : IAsyncStateMachine => awaiter.OnCompleted(Task.Resumer(ref machine));

    public void AwaitUnsafeOnCompleted<TAwaiter, TMachine>(ref TAwaiter awaiter, ref TMachine machine)
        where TAwaiter : ICriticalNotifyCompletion
        where TMachine : IAsyncStateMachine => AwaitOnCompleted(ref awaiter, ref machine);
}

/// <summary>What the compiler builds an <c>async Job&lt;T&gt;</c> method with.</summary>
public struct JobBuilder<T>
{
    Job<T> job;

    public Job<T> Task => job ??= new();

    public static JobBuilder<T> Create() => default;

    public readonly void Start<TMachine>(ref TMachine machine)
        where TMachine : IAsyncStateMachine => machine.MoveNext();

    public readonly void SetStateMachine(IAsyncStateMachine machine) { }

    /// <summary>
    /// No shared completed job here, even for a method that never waited, because the value is
    /// stored in the job.
    /// </summary>
    public void SetResult(T result) => Task.TrySucceed(result);

    public void SetException(Exception exception) => Task.TryFinish(exception);

    public void AwaitOnCompleted<TAwaiter, TMachine>(ref TAwaiter awaiter, ref TMachine machine)
        where TAwaiter : INotifyCompletion
        where TMachine : IAsyncStateMachine => awaiter.OnCompleted(Task.Resumer(ref machine));

    public void AwaitUnsafeOnCompleted<TAwaiter, TMachine>(ref TAwaiter awaiter, ref TMachine machine)
        where TAwaiter : ICriticalNotifyCompletion
        where TMachine : IAsyncStateMachine => AwaitOnCompleted(ref awaiter, ref machine);
}
