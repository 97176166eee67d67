using System.Runtime.CompilerServices;
using System.Threading.Tasks;

namespace Ironvale.Framework;

/// <summary>One action in an <see cref="AsyncTaskQueue"/>. Its awaiter resumes on the thread pool.</summary>
public sealed class AwaitableTask
{
    readonly Task _task;

    public AwaitableTask(Action action) =>
        _task = new Task(
            () =>
            {
                if (!NotExecutable)
                    action();
            },
            TaskCreationOptions.RunContinuationsAsynchronously
        );

    /// <summary>Set on a task that was skipped.</summary>
    public bool NotExecutable { get; private set; }

    /// <summary>True until the worker takes up the next task.</summary>
    public bool IsInvalid { get; private set; } = true;

    public bool IsCompleted => _task.IsCompleted;
    public int TaskId => _task.Id;

    public void RunSynchronously() => _task.RunSynchronously(TaskScheduler.Default);

    public void Start() => _task.Start(TaskScheduler.Default);

    public void MarkTaskValid() => IsInvalid = false;

    /// <summary>Finishes the task without its action, so that nobody waits on it for ever.</summary>
    public void SetNotExecutable()
    {
        NotExecutable = true;
        RunSynchronously();
    }

    public ConfiguredTaskAwaitable.ConfiguredTaskAwaiter GetAwaiter() => _task.ConfigureAwait(false).GetAwaiter();
}
