using System.Threading;

namespace Ironvale.Framework;

/// <summary>The callbacks that a stage runs once. One added during a run waits for the next. Any thread may add.</summary>
sealed class ContinuationQueue
{
    readonly Lock gate = new();
    readonly Queue<Action> actionQueue = new();

    public void Enqueue(Action continuation)
    {
        lock (gate)
            actionQueue.Enqueue(continuation);
    }

    public void Run()
    {
        int waiting;
        lock (gate)
            waiting = actionQueue.Count;
        try
        {
            for (; waiting > 0; waiting--)
                Take()();
        }
        catch (Exception error)
        {
            // The callbacks behind the failed one keep their places for the next run.
            Log.Exception(error);
        }
    }

    Action Take()
    {
        lock (gate)
            return actionQueue.Dequeue();
    }
}
