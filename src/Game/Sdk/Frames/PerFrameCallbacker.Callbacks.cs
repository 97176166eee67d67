using System.Threading;

namespace Ironvale.Game;

// Named per-frame callbacks, actions from other threads, and delayed calls.
public sealed partial class PerFrameCallbacker
{
    static readonly OrderedDictionary<string, PerFrameCallbackerArgs> perFrameCallbacks = [];
    static readonly List<DelayCallbackerArgs> delayCallbacks = [];
    static readonly Queue<Action> threadSyncCallbacks = [];
    static readonly Lock threadLock = new();

    /// <summary>May be called on any thread; the action runs in a later late pass.</summary>
    public static void RunOnMainThread(Action action)
    {
        lock (threadLock)
            threadSyncCallbacks.Enqueue(action);
    }

    /// <summary>Runs the callback in every late pass, until it is removed or its observer is gone. A name in use throws.</summary>
    public static void AddPerFrameCallback(string name, Action callback, object observer = null) =>
        perFrameCallbacks.Add(name, new(callback, Watch(observer)));

    /// <param name="immediate">Frees the name now, not in the next late pass.</param>
    public static void RemovePerFrameCallback(string name, bool immediate = false)
    {
        if (perFrameCallbacks.TryGetValue(name, out var entry))
            entry.isAlive = false;
        if (immediate)
            perFrameCallbacks.Remove(name);
    }

    /// <summary>Runs the callback once after the delay, unless its holder is gone, and never in the very next late pass.</summary>
    public static void DelayCall(object holder, float delay, Action callback, bool isAffectOnTimeScale = false) =>
        delayCallbacks.Add(new(callback, Watch(holder), isAffectOnTimeScale) { leftLifeDuration = delay });

    static WeakReference Watch(object target) => target is null ? null : new(target);

    static bool IsGone(WeakReference watched) => watched != null && !watched.IsTargetAlive();

    static void RunPerFrameCallbacks()
    {
        if (perFrameCallbacks.Count == 0)
            return;

        // A copy, because a callback may add and remove others.
        foreach (var entry in perFrameCallbacks.Values.ToArray())
        {
            entry.isAlive &= !IsGone(entry.weakObject);
            if (entry.isAlive)
                entry.callback();
        }
        var toBeDelList = perFrameCallbacks.Where(entry => !entry.Value.isAlive).ToList();
        foreach (var (name, _) in toBeDelList)
            perFrameCallbacks.Remove(name);
    }

    // The actions run outside the lock, so that they may queue more and a slow one blocks no thread.
    static void RunThreadSyncCallbacks()
    {
        Action[] due;
        lock (threadLock)
        {
            due = threadSyncCallbacks.ToArray();
            threadSyncCallbacks.Clear();
        }
        foreach (var action in due)
            Log.Guard(action);
    }

    static void RunDelayCallbacks(float dt)
    {
        for (int i = delayCallbacks.Count - 1; i >= 0; i--)
        {
            var entry = delayCallbacks[i];
            entry.leftLifeDuration -= entry.isAffectOnTimeScale ? dt * Clock.TimeScale : dt;
            if (IsGone(entry.weakObject))
                delayCallbacks.RemoveAt(i);
            else if (entry.isFirstUpdate)
                entry.isFirstUpdate = false;
            else if (entry.leftLifeDuration <= 0)
            {
                delayCallbacks.RemoveAt(i);
                Log.Guard(entry.callback);
            }
        }
    }

    sealed record PerFrameCallbackerArgs(Action callback, WeakReference weakObject)
    {
        public bool isAlive = true;
    }

    sealed record DelayCallbackerArgs(Action callback, WeakReference weakObject, bool isAffectOnTimeScale)
    {
        public float leftLifeDuration;
        public bool isFirstUpdate = true;
    }
}
