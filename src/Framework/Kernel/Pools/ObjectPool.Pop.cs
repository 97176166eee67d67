namespace Ironvale.Framework;

public static partial class ObjectPool
{
    const string NoSuchPool = "无法从目标对象池中取出对象";
    const string NoSuchPoolNamed = "无法从目标对象池中取出对象 name:";

    /// <summary>Hands out a node without a parent, in its template's pose.</summary>
    public static Node Pop(string name) => Pop(name, null);

    /// <summary>Hands out a node in its template's local pose.</summary>
    public static Node Pop(string name, Node parent) => Pop(name, parent, worldPositionStays: false);

    /// <summary>With <paramref name="worldPositionStays"/>, the node keeps its size in the world under a scaled parent.</summary>
    public static Node Pop(string name, Node parent, bool worldPositionStays)
    {
        var pool = defaultObj.GetValueOrDefault(name) ?? throw new InvalidOperationException(NoSuchPool);
        if (TakeIdle(pool) is not { } detail)
            return HandOut(pool, new PoolDetail(name, ObjectManagement.Copy(pool.orgin, parent, worldPositionStays)));

        // Posed while still hidden, so that it is enabled where it belongs.
        TakeLocalPose(detail.obj, pool.orgin);
        detail.obj.SetParent(parent, worldPositionStays);
        if (worldPositionStays)
            TakeLocalPose(detail.obj, pool.orgin);
        return HandOut(pool, detail);
    }

    public static Node Pop(string name, Vector2 position, float rotation) =>
        defaultObj.ContainsKey(name)
            ? Pop(name, position, rotation, null)
            : throw new InvalidOperationException(NoSuchPool);

    /// <summary>Hands out a node at a place in the world.</summary>
    public static Node Pop(string name, Vector2 position, float rotation, Node parent)
    {
        var pool = defaultObj.GetValueOrDefault(name) ?? throw new InvalidOperationException(NoSuchPoolNamed + name);
        if (TakeIdle(pool) is not { } detail)
            return HandOut(pool, new PoolDetail(name, Node.Instantiate(pool.orgin, position, rotation, parent)));

        // The local scale is left alone, as on a new copy: else a scaled parent would shrink the node at every use.
        var node = detail.obj;
        var scale = node.LocalScale;
        (node.Position, node.Rotation) = (position, rotation);
        node.SetParent(parent, keepWorldPose: true);
        node.LocalScale = scale;
        return HandOut(pool, detail);
    }

    static PoolDetail TakeIdle(Pool pool)
    {
        while (pool.idleObjects.TryDequeue(out var detail))
            if (detail.obj != null)
                return detail;
        return null;
    }

    static void TakeLocalPose(Node node, Node template)
    {
        if (node is RectNode rect && template is RectNode templateRect)
            rect.AnchoredPosition = templateRect.AnchoredPosition;
        else
            node.LocalPosition = template.LocalPosition;
        node.LocalRotation = template.LocalRotation;
    }

    static Node HandOut(Pool pool, PoolDetail detail)
    {
        detail.Pop();
        pool.busyObjects.Add(detail.uid, detail);
        Lifecycle.RunOnCreate(detail.obj);
        return detail.obj;
    }
}
