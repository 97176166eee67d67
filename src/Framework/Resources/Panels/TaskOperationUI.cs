namespace Ironvale.Framework;

/// <summary>A panel that is being opened.</summary>
public sealed class TaskOperationUI<T>
{
    Action<T> completeCallback;
    Action failCallback;
    bool hasFailed;
    T obj;

    public bool IsDone { get; private set; }

    /// <summary>Delivers the view once it is on screen; a handler added later than that runs at once.</summary>
    public event Action<T> Completed
    {
        add
        {
            if (IsDone)
                value?.Invoke(obj);
            else
                completeCallback += value;
        }
        remove => completeCallback -= value;
    }

    /// <summary>The panel could not be opened, and <see cref="Completed"/> will never be raised.</summary>
    public event Action Failed
    {
        add
        {
            if (hasFailed)
                value?.Invoke();
            else
                failCallback += value;
        }
        remove => failCallback -= value;
    }

    internal void Fail()
    {
        hasFailed = true;
        failCallback?.Invoke();
    }

    public void InvokeCompletionEvent(T obj)
    {
        this.obj = obj;
        IsDone = true;
        var handlers = completeCallback;
        completeCallback = null;
        handlers?.Invoke(obj);
    }
}
