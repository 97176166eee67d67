namespace Ironvale.Framework;

/// <summary>
/// Named pools of reusable nodes. An idle node waits under one inactive node; its own active flag is never touched.
/// </summary>
public static partial class ObjectPool
{
    /// <summary>As a maximum size: keep every node that comes back.</summary>
    public const int Unlimited = -1;

    static readonly OrderedDictionary<string, Pool> defaultObj = [];
    static Node poolNode;

    public static IReadOnlyDictionary<string, Pool> Pools => defaultObj;

    static Node Hidden
    {
        get
        {
            if (poolNode == null)
            {
                poolNode = new Node("Pool");
                poolNode.SetActive(false);
                Scenes.KeepLoaded(poolNode);
            }
            return poolNode;
        }
    }

    [OnReset]
    static void ResetStatics()
    {
        defaultObj.Clear();
        poolNode = null;
    }

    public static void CreatePool(Node obj, int minSize, int maxSize, bool crossScene) =>
        CreatePool(obj.Name, obj, minSize, maxSize, crossScene);

    /// <summary>Makes a pool warmed with <paramref name="minSize"/> copies, which keeps at most <paramref name="maxSize"/> idle.</summary>
    public static void CreatePool(string name, Node obj, int minSize, int maxSize, bool crossScene)
    {
        if (!TryCreatePool(name, obj, minSize, maxSize, crossScene))
            throw new InvalidOperationException("已存在同名对象池");
    }

    public static bool TryCreatePool(Node obj, int minSize, int maxSize, bool crossScene) =>
        TryCreatePool(obj.Name, obj, minSize, maxSize, crossScene);

    public static bool TryCreatePool(string name, Node obj, int minSize, int maxSize, bool crossScene)
    {
        var pool = new Pool(obj, maxSize, crossScene);
        if (!defaultObj.TryAdd(name, pool))
            return false;
        for (var i = 0; i < minSize; i++)
            pool.idleObjects.Enqueue(new PoolDetail(name, Node.Instantiate(obj, Hidden)));
        return true;
    }

    /// <summary>Whether a usable pool has this name. One whose template is gone is let go of on the way.</summary>
    public static bool AlreadyOwnedPool(string name)
    {
        if (!GetPool(name, out var pool))
            return false;
        if (pool.orgin != null)
            return true;
        LetGo(name, pool);
        return false;
    }

    public static bool GetPool(string name, out Pool pool) => defaultObj.TryGetValue(name, out pool);

    public static void ResizePool(string name, int maxSize)
    {
        if (GetPool(name, out var pool))
            pool.maxSize = Math.Max(Unlimited, maxSize);
        else
            Log.Warning($"无法调整[{name}]对象池上限");
    }

    /// <summary>
    /// Makes idle copies until the pool holds <paramref name="count"/> nodes, those in use counted, or as many idle as
    /// it keeps. Nothing for a name with no pool.
    /// </summary>
    public static void Reserve(string name, int count)
    {
        if (!AlreadyOwnedPool(name) || !GetPool(name, out var pool))
            return;
        while (
            pool.idleObjects.Count + pool.busyObjects.Count < count
            && (pool.maxSize == Unlimited || pool.idleObjects.Count < pool.maxSize)
        )
            pool.idleObjects.Enqueue(new PoolDetail(name, Node.Instantiate(pool.orgin, Hidden)));
    }

    /// <summary>Destroys a pool with all its nodes, those in use too.</summary>
    public static void RemovePool(string name)
    {
        if (!GetPool(name, out var pool))
            return;

        // Disposing a view runs game code that may push to this very pool, so it stays listed until it is empty.
        while (pool.idleObjects.Count + pool.busyObjects.Count > 0)
        {
            while (pool.idleObjects.TryDequeue(out var idle))
                ObjectManagement.Destroy(idle.obj);
            foreach (var busy in pool.busyObjects.Values.ToArray())
            {
                if (!pool.busyObjects.ContainsKey(busy.uid))
                    continue;
                busy.Push();
                ObjectManagement.Destroy(busy.obj);
                pool.busyObjects.Remove(busy.uid);
            }
        }
        defaultObj.Remove(name);
    }

    /// <summary>Removes every pool that is not cross-scene.</summary>
    public static void ReleasePool()
    {
        foreach (var (name, pool) in defaultObj.ToArray())
            if (!pool.crossScene)
                RemovePool(name);
    }

    /// <summary>A template and the copies made of it.</summary>
    public sealed class Pool(Node orgin, int maxSize, bool crossScene)
    {
        public readonly bool crossScene = crossScene;
        public int maxSize = maxSize;
        public readonly Node orgin = orgin;
        public readonly Queue<PoolDetail> idleObjects = new();
        public readonly Dictionary<long, PoolDetail> busyObjects = [];
    }
}
