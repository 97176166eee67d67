using System.Collections.Concurrent;
using System.Threading;
using System.Threading.Tasks;

namespace Ironvale.Framework;

/// <summary>Runs actions on one background thread, in the order they were queued.</summary>
public sealed class AsyncTaskQueue : IDisposable
{
    readonly BlockingCollection<AwaitableTask> _queue = [];
    readonly Thread _thread;
    AwaitableTask _lastDoingTask;

    public AsyncTaskQueue()
    {
        _thread = new Thread(InternalRunning) { IsBackground = true, Name = nameof(AsyncTaskQueue) };
        _thread.Start();
    }

    /// <summary>When cleared, the worker only hands each action to the thread pool, so actions may overlap.</summary>
    public bool UseSingleThread { get; set; } = true;

    /// <summary>When set, an action that has a newer one waiting behind it is skipped.</summary>
    public bool AutoCancelPreviousTask { get; set; }

    /// <summary>
    /// Queues an action. The task ends off the main thread, with the action's error if it had one; its result is false
    /// when the action was skipped or a later one has been taken up since.
    /// </summary>
    public async Task<bool> ExecuteAsync(Action func)
    {
        var task = GetExecutableTask(func);
        await task;
        return task.IsInvalid && !task.NotExecutable;
    }

    /// <summary>Refuses new actions and waits for the worker to get through those already queued.</summary>
    public void Dispose()
    {
        _queue.CompleteAdding();
        if (Thread.CurrentThread != _thread)
            _thread.Join();
    }

    AwaitableTask GetExecutableTask(Action action)
    {
        var task = new AwaitableTask(action);
        AddPenddingTaskToQueue(task);
        return task;
    }

    void AddPenddingTaskToQueue(AwaitableTask task) => _queue.Add(task);

    void InternalRunning()
    {
        while (TryGetNextTask(out var task))
        {
            if (UseSingleThread)
                task.RunSynchronously();
            else
                task.Start();
        }
    }

    /// <summary>Waits for the next task that is to run; false once the queue is disposed and empty.</summary>
    bool TryGetNextTask(out AwaitableTask task)
    {
        while (_queue.TryTake(out task, Timeout.Infinite))
        {
            if (AutoCancelPreviousTask && _queue.Count > 0)
            {
                task.SetNotExecutable();
                continue;
            }
            _lastDoingTask?.MarkTaskValid();
            _lastDoingTask = task;
            return true;
        }
        return false;
    }
}
