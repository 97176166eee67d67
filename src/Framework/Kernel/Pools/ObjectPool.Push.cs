using System.Globalization;

namespace Ironvale.Framework;

public static partial class ObjectPool
{
    /// <summary>Follows the name of a node that no pool has out.</summary>
    const string NotOurs = "]到目标对象池,可能是重复回收或该对象来源不是对象池";

    const string StraysNotOurs = "无法回收[{0}]到对应目标对象池,可能是重复回收或该对象来源不是对象池";

    /// <summary>Takes a node back. One that is not out of a pool, or is already back, is an error.</summary>
    public static void Push(Node obj)
    {
        if (!TakeBack(obj))
            throw new InvalidOperationException("无法回收[" + obj.Name + NotOurs);
    }

    public static void Push(IEnumerable<Node> objects)
    {
        var strays = "";
        foreach (var obj in objects.ToArray())
            if (!TakeBack(obj))
                strays += obj.Name + ",";
        if (strays != "")
            throw new InvalidOperationException(string.Format(CultureInfo.InvariantCulture, StraysNotOurs, strays));
    }

    /// <summary>Takes a node back, or destroys it with a warning when no pool has it out.</summary>
    public static bool TryPush(Node obj)
    {
        if (TakeBack(obj))
            return true;
        Log.Warning("无法尝试回收[" + obj.Name + NotOurs);
        obj.Destroy();
        return false;
    }

    public static bool TryPush(IEnumerable<Node> objects)
    {
        var all = true;
        foreach (var obj in objects.ToArray())
            all &= TryPush(obj);
        return all;
    }

    /// <summary>Takes a node back after <paramref name="time"/> scaled seconds, unless it has come back by then.</summary>
    public static void DelayPush(Node obj, float time)
    {
        if (!TakeBackLater(obj, time))
            throw new InvalidOperationException("无法延迟回收[" + obj.Name + NotOurs);
    }

    public static bool TryDelayPush(Node obj, float time)
    {
        if (TakeBackLater(obj, time))
            return true;
        Log.Warning("无法尝试延迟回收[" + obj.Name + NotOurs);
        obj.Destroy(time);
        return false;
    }

    static bool TakeBackLater(Node obj, float time)
    {
        if (!FindBusy(obj, out _, out var detail))
            return false;
        KernelInternalComponent.instance.GetObjectPoolBehaviour().PutIntoRecycleQueue(detail, time);
        return true;
    }

    static bool TakeBack(Node obj)
    {
        if (!FindBusy(obj, out var pool, out var detail))
            return false;

        // The pooled pass runs game code. Until it is over the node is neither idle, so that a pop cannot get it half
        // cleaned, nor unknown, so that a second push of it does no harm.
        if (detail.isPooled)
            return true;
        detail.Push();
        var keep = obj != null && (pool.maxSize == Unlimited || pool.idleObjects.Count < pool.maxSize);
        try
        {
            if (keep)
            {
                obj.SetParent(Hidden, false);
                Lifecycle.RunOnPooled(obj);
            }
            else if (obj != null)
                obj.Destroy();
        }
        finally
        {
            if (pool.busyObjects.Remove(detail.uid) && obj.Parent == Hidden)
                pool.idleObjects.Enqueue(detail);
        }
        return true;
    }

    /// <summary>
    /// Forgets a node that is destroyed while it is out, as a list's item goes with its panel, and lets go of the pool
    /// whose template it is, as a panel's pool of copies of one of its own cells: either would hold the whole panel.
    /// The copies still out stay with whoever has them, as the cells of a second pop-up copied from the first one's.
    /// </summary>
    internal static void Forget(Node obj)
    {
        if (FindBusy(obj, out var pool, out var detail) && !detail.isPooled)
        {
            detail.Push();
            pool.busyObjects.Remove(detail.uid);
        }
        if (defaultObj.TryGetValue(obj.Name, out var own) && ReferenceEquals(own.orgin, obj))
            LetGo(obj.Name, own);
    }

    /// <summary>
    /// Destroys the idle nodes of a pool and removes it. Those out are no longer its own, and a try to push one back
    /// destroys it, as does a delayed return of one that falls due.
    /// </summary>
    static void LetGo(string name, Pool pool)
    {
        defaultObj.Remove(name);
        pool.busyObjects.Clear();
        while (pool.idleObjects.TryDequeue(out var idle))
            ObjectManagement.Destroy(idle.obj);
    }

    static bool FindBusy(Node obj, out Pool pool, out PoolDetail detail)
    {
        long uid = obj.InstanceId;
        foreach (var candidate in defaultObj.Values)
        {
            pool = candidate;
            if (pool.busyObjects.TryGetValue(uid, out detail))
                return true;
        }
        (pool, detail) = (null, null);
        return false;
    }
}
