namespace Ironvale.Framework;

/// <summary>A handle on something that finishes later.</summary>
public class TaskOperation
{
    Action completeCallback;

    public bool IsDone { get; private set; }

    /// <summary>A handler added after completion runs at once.</summary>
    public event Action Completed
    {
        add
        {
            if (IsDone)
                value();
            else
                completeCallback += value;
        }
        remove => completeCallback -= value;
    }

    public void InvokeCompletionEvent()
    {
        var handlers = completeCallback;
        (IsDone, completeCallback) = (true, null);
        handlers?.Invoke();
    }
}
