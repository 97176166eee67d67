using System.Threading;

namespace Ironvale.Framework;

/// <summary>Work that a stage of the frame advances until it is done.</summary>
public interface IPlayerLoop
{
    /// <summary>Gives the item the callback to run when it finishes.</summary>
    void OnCompleted(Action continuation);

    /// <summary>Advances by one frame; false when the item is done.</summary>
    bool Next();
}

/// <summary>The items that a stage steps once a frame. One added during a run waits for the next. Any thread may add.</summary>
sealed class PlayerLoopRunner
{
    readonly Lock runningLock = new();
    readonly Queue<IPlayerLoop> actionQueue = new();

    public void Add(IPlayerLoop item)
    {
        lock (runningLock)
            actionQueue.Enqueue(item);
    }

    public void Run()
    {
        int waiting;
        lock (runningLock)
            waiting = actionQueue.Count;
        for (; waiting > 0; waiting--)
        {
            IPlayerLoop item;
            lock (runningLock)
                item = actionQueue.Dequeue();
            try
            {
                if (item != null && item.Next())
                    Add(item);
            }
            catch (Exception error)
            {
                Log.Exception(error);
            }
        }
    }
}
