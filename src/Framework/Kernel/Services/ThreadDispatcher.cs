using System.Threading;

namespace Ironvale.Framework;

/// <summary>Puts callbacks off until the kernel's per-frame pass, one or two frames on.</summary>
public static class ThreadDispatcher
{
    /// <summary>The first call makes the service and must come from the main thread; later ones may come from any.</summary>
    public static void PushAction(Action action) =>
        KernelInternalComponent.instance.GetThreadDispatcherBehaviour().PushAction(action);
}

[KernelIEnumerator]
sealed class ThreadDispatcherUpdateSystem() : UpdateSystem<ThreadDispatcherBehaviour>(x => x.Update());

/// <summary>The service behind <see cref="ThreadDispatcher"/>.</summary>
public sealed class ThreadDispatcherBehaviour : WorkBehaviour
{
    readonly Lock gate = new();
    Queue<Action> actionQueue = new();
    Queue<Action> actionQueueCache = new();

    public void PushAction(Action action)
    {
        lock (gate)
            actionQueueCache.Enqueue(action);
    }

    public void Update()
    {
        while (actionQueue.TryDequeue(out var action))
            action?.Invoke();
        lock (gate)
            Helper.Swap(ref actionQueue, ref actionQueueCache);
    }
}
