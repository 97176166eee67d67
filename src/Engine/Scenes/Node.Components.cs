namespace Ironvale.Engine;

public partial class Node
{
    readonly List<NodeComponent> components = [];

    // The renderers among the components, in the same order, so that the draw walk reads no other component. Replaced
    // whole at each change, and shared while there is none.
    Renderer[] renderers = [];

    public IReadOnlyList<NodeComponent> Components => components;

    /// <summary>The renderers among the components, in their order, as they stand.</summary>
    internal ReadOnlySpan<Renderer> RendererSpan => renderers;

    /// <summary>Runs the new component's creation step at once, after <paramref name="configure"/> if one is given.</summary>
    public T AddComponent<T>(Action<T> configure = null)
        where T : NodeComponent
    {
        var component = (T)Attach(typeof(T));
        configure?.Invoke(component);
        component.Awaken();
        component.SyncEnabled();
        return component;
    }

    public T GetOrAddComponent<T>()
        where T : NodeComponent => GetComponent<T>() ?? AddComponent<T>();

    public T GetComponent<T>()
        where T : class
    {
        foreach (var component in components)
            if (component is T match)
                return match;
        return null;
    }

    public bool TryGetComponent<T>(out T component)
        where T : class => (component = GetComponent<T>()) is not null;

    public List<T> GetComponents<T>()
        where T : class => [.. components.OfType<T>()];

    /// <summary>The nearest one, starting at this node.</summary>
    public T GetComponentInParent<T>()
        where T : class => GetComponent<T>() ?? Parent?.GetComponentInParent<T>();

    /// <summary>The first that <see cref="GetComponentsInChildren{T}(bool)"/> would give.</summary>
    public T GetComponentInChildren<T>(bool includeInactive = false)
        where T : class
    {
        var found = GetComponent<T>();
        for (var i = 0; found is null && i < children.Count; i++)
            if (includeInactive || children[i].ActiveInHierarchy)
                found = children[i].GetComponentInChildren<T>(includeInactive);
        return found;
    }

    /// <summary>Those of this node always, and of the descendants that are active in the hierarchy, parents first.</summary>
    public List<T> GetComponentsInChildren<T>(bool includeInactive = false)
        where T : class
    {
        var found = new List<T>();
        GetComponentsInChildren(found, includeInactive);
        return found;
    }

    /// <summary>Appends to a list of the caller's, for code that must not allocate.</summary>
    public void GetComponentsInChildren<T>(List<T> found, bool includeInactive = false)
        where T : class
    {
        foreach (var component in components)
            if (component is T match)
                found.Add(match);
        foreach (var child in children)
            if (includeInactive || child.ActiveInHierarchy)
                child.GetComponentsInChildren(found, includeInactive);
    }

    /// <summary>Copies a tree with its local pose. References inside the tree lead to their copies.</summary>
    public static Node Instantiate(Node original, Node parent = null) => TreeCopy.Place(original, parent, null);

    public static Node Instantiate(Node original, Vector2 position, float rotation, Node parent = null) =>
        TreeCopy.Place(original, parent, (position, rotation));

    /// <summary>Copies the component's whole node, and gives the component's copy.</summary>
    public static T Instantiate<T>(T original, Node parent = null)
        where T : NodeComponent =>
        (T)Instantiate(original.Node, parent).components[original.Node.components.IndexOf(original)];

    internal NodeComponent Attach(Type type)
    {
        var component = (NodeComponent)Activator.CreateInstance(type, nonPublic: true);
        component.Node = this;
        components.Add(component);
        if (component is Renderer renderer)
            renderers = [.. renderers, renderer];
        return component;
    }

    internal void Forget(NodeComponent component)
    {
        components.Remove(component);
        if (component is Renderer renderer && Array.IndexOf(renderers, renderer) is >= 0 and var index)
            renderers = [.. renderers.AsSpan(0, index), .. renderers.AsSpan(index + 1)];
    }
}
