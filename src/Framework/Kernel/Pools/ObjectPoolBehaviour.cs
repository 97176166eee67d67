namespace Ironvale.Framework;

[KernelIEnumerator]
sealed class ObjectPoolBehaviourUpdate() : UpdateSystem<ObjectPoolBehaviour>(x => x.Update());

/// <summary>Returns nodes to their pools after a delay in scaled time. Switches itself off when none is waiting.</summary>
public sealed class ObjectPoolBehaviour : WorkBehaviour
{
    Queue<PoolRecycleQueue> queue = new();
    Queue<PoolRecycleQueue> cacheQueue = new();

    public void PutIntoRecycleQueue(PoolDetail detail, float time)
    {
        isActive = true;
        cacheQueue.Enqueue(new PoolRecycleQueue(detail, detail.Uses, time));
    }

    internal void Update()
    {
        while (queue.TryDequeue(out var entry))
        {
            if (entry.IsStale)
                continue;
            var left = entry.time - Time.deltaTime;
            // Its pool may have let go of it meanwhile, with their template: then it goes as the idle ones did.
            if (left <= 0)
                ObjectPool.TryPush(entry.detail.obj);
            else
                cacheQueue.Enqueue(entry with { time = left });
        }

        if (cacheQueue.Count > 0)
            Helper.Swap(ref queue, ref cacheQueue);
        else
            isActive = false;
    }

    readonly record struct PoolRecycleQueue(PoolDetail detail, int use, float time)
    {
        /// <summary>The node is gone, or went back another way and may already be serving someone else.</summary>
        public bool IsStale => detail.isPooled || detail.Uses != use || detail.obj == null;
    }
}
