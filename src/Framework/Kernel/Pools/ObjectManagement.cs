using System.Reflection;

namespace Ironvale.Framework;

/// <summary>
/// Makes, switches and destroys nodes so that their views' logic follows. A template whose name is a pool's name is
/// taken from that pool.
/// </summary>
public static class ObjectManagement
{
    static readonly Dictionary<Type, PoolAttribute> poolMarkers = [];

    public static Node Instantiate(Node template) => Instantiate(template, null);

    public static Node Instantiate(Node template, Node parent) =>
        GetObjectPoolName(template) is { } pool
            ? ObjectPool.Pop(pool, parent)
            : Created(Node.Instantiate(template, parent));

    public static Node Instantiate(Node template, Node parent, bool worldPositionStays) =>
        GetObjectPoolName(template) is { } pool
            ? ObjectPool.Pop(pool, parent, worldPositionStays)
            : Created(Copy(template, parent, worldPositionStays));

    public static Node Instantiate(Node template, Vector2 position, float rotation, Node parent = null) =>
        GetObjectPoolName(template) is { } pool
            ? ObjectPool.Pop(pool, position, rotation, parent)
            : Created(Node.Instantiate(template, position, rotation, parent));

    /// <summary>A node goes through its pool and the create pass. A component's node is copied plainly, with neither.</summary>
    public static T Instantiate<T>(T template, Node parent, bool worldPositionStays = false)
        where T : EngineObject =>
        template is Node node
            ? Instantiate(node, parent, worldPositionStays) as T
            : Twin(template, owner => Copy(owner, parent, worldPositionStays));

    public static T Instantiate<T>(T template, Vector2 position, float rotation, Node parent = null)
        where T : EngineObject =>
        template is Node node
            ? Instantiate(node, position, rotation, parent) as T
            : Twin(template, owner => Node.Instantiate(owner, position, rotation, parent));

    /// <summary>Destroys at the end of the frame, or after <paramref name="t"/> seconds. An inactive node's views go at once.</summary>
    public static void Destroy(EngineObject obj, float t = 0)
    {
        if (ReadyToDestroy(obj))
            obj.Destroy(t);
    }

    public static void DestroyImmediate(EngineObject obj, bool allowDestroyingAssets = false)
    {
        if (obj is Asset && !allowDestroyingAssets)
            Log.Error($"The asset '{obj.Name}' is shared, and was not destroyed.");
        else if (ReadyToDestroy(obj))
            obj.DestroyNow();
    }

    /// <summary>Switches a node and, unless its parent is hidden, the logic of its views. A view never created is created.</summary>
    public static void SetActive(Node gameObject, bool value)
    {
        gameObject.SetActive(value);
        if (gameObject.Parent != null && !gameObject.Parent.ActiveInHierarchy)
            return;
        if (value)
            Lifecycle.RunOnCreateWithActive(gameObject);
        else
            Lifecycle.RunOnDisable(gameObject);
    }

    internal static Node Copy(Node template, Node parent, bool worldPositionStays)
    {
        if (!worldPositionStays)
            return Node.Instantiate(template, parent);
        var copy = Node.Instantiate(template, template.Position, template.Rotation);
        copy.LocalScale = template.WorldScale;
        copy.SetParent(parent, keepWorldPose: true);
        return copy;
    }

    static bool ReadyToDestroy(EngineObject obj)
    {
        if (obj != null && obj is Node node)
            Lifecycle.RunOnDestroy(node);
        return obj != null;
    }

    static Node Created(Node copy)
    {
        Lifecycle.RunOnCreate(copy);
        return copy;
    }

    /// <summary>Copies a component's node, and gives the component that stands in its place on the copy.</summary>
    static T Twin<T>(T template, Func<Node, Node> copy)
        where T : EngineObject
    {
        if (template is not NodeComponent component)
            throw new ArgumentException("Only nodes and components can be instantiated.", nameof(template));
        var place = component.Node.GetComponents<T>().TakeWhile(other => other != template).Count();
        return copy(component.Node).GetComponents<T>().ElementAt(place);
    }

    /// <summary>The pool that serves a template, or null.</summary>
    static string GetObjectPoolName(Node template)
    {
        if (ObjectPool.AlreadyOwnedPool(template.Name))
            return template.Name;

        var view = template.GetComponent<UIBehaviour>();
        if (view == null)
            return null;
        if (!poolMarkers.TryGetValue(view.GetType(), out var marker))
            poolMarkers[view.GetType()] = marker = view.GetType().GetCustomAttribute<PoolAttribute>();
        if (string.IsNullOrEmpty(marker?.name))
            return null;

        if (!ObjectPool.AlreadyOwnedPool(marker.name))
            ObjectPool.CreatePool(marker.name, template, marker.minSize, marker.maxSize, crossScene: false);
        return marker.name;
    }
}
