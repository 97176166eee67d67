using System.Runtime.InteropServices;

namespace Ironvale.Engine;

/// <summary>A place in a scene: a name, a pose, ordered children and components.</summary>
public partial class Node : EngineObject
{
    // Components whose node was switched on or off. Shared as a stack, since their callbacks switch other nodes.
    static readonly List<NodeComponent> switched = [];

    readonly List<Node> children = [];

    [Stored]
    bool activeSelf = true;

    Scene rootScene;
    bool dying;

    public string Tag = "";

    /// <summary>Decides what its colliders touch, through <see cref="Physics.Matrix"/>.</summary>
    public int Layer;

    /// <summary>Without a parent it is a root of the active scene, or a template while templates are being authored.</summary>
    public Node(string name = "Node", Node parent = null)
        : this(parent != null ? parent.IsTemplate : Templates.IsAuthoring)
    {
        Name = name;
        if (parent != null)
            Layer = parent.Layer;
        Link(parent);
        ActiveInHierarchy = parent == null || parent.ActiveInHierarchy;
    }

    /// <summary>A node that is not in any tree or scene yet.</summary>
    internal Node(bool isTemplate)
    {
        IsTemplate = isTemplate;
        if (!isTemplate)
            NodeCensus.Count(this);
    }

    /// <summary>A template belongs to no scene and runs no callback: it is only there to be copied.</summary>
    public bool IsTemplate { get; }

    public Node Parent { get; private set; }
    public IReadOnlyList<Node> Children => children;

    /// <summary>The children as they stand, for a walk that runs no code which could add or remove one.</summary>
    internal ReadOnlySpan<Node> ChildSpan => CollectionsMarshal.AsSpan(children);
    public int ChildCount => children.Count;
    public bool ActiveSelf => activeSelf;
    public bool ActiveInHierarchy { get; private set; }
    public Node Root => Parent is null ? this : Parent.Root;
    public Scene Scene => Root.rootScene;

    /// <summary>The names from the root down to this node, for messages.</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>The place among the parent's children; setting it clamps.</summary>
    public int SiblingIndex
    {
        get => Parent is null ? 0 : Parent.children.IndexOf(this);
        set
        {
            if (Parent is null)
                return;
            var siblings = Parent.children;
            siblings.Remove(this);
            siblings.Insert(Maths.Clamp(value, 0, siblings.Count), this);
            Parent.TellChildrenChanged();
        }
    }

    public void SetAsFirstSibling() => SiblingIndex = 0;

    public void SetAsLastSibling() => SiblingIndex = int.MaxValue;

    public Node GetChild(int index) => children[index];

    /// <summary>The child of that name, active or not; "a/b" goes down a level. Null when there is none.</summary>
    public Node Find(ReadOnlySpan<char> path)
    {
        var slash = path.IndexOf('/');
        var first = slash < 0 ? path : path[..slash];
        foreach (var child in children)
            if (first.SequenceEqual(child.Name))
                return slash < 0 ? child : child.Find(path[(slash + 1)..]);
        return null;
    }

    /// <summary>This node and everything below it, active or not, parents first.</summary>
    public IEnumerable<Node> Subtree() => children.SelectMany(child => child.Subtree()).Prepend(this);

    /// <summary>True for the ancestor itself too.</summary>
    public bool IsWithin(Node ancestor) => ReferenceEquals(this, ancestor) || Parent is { } up && up.IsWithin(ancestor);

    public void SetActive(bool active)
    {
        if (activeSelf == active)
            return;
        activeSelf = active;
        Parent?.TellChildrenChanged();
        RefreshActive();
    }

    /// <summary>Makes this the last child of another node, or with null a root of the active scene.</summary>
    public void SetParent(Node parent, bool keepWorldPose = true)
    {
        if (parent == null)
            parent = null;
        if (dying || ReferenceEquals(parent, Parent))
            return;
        if (parent != null && parent.IsWithin(this))
            throw new InvalidOperationException($"{Path} cannot become a child of its own descendant.");
        if (parent != null && parent.IsTemplate != IsTemplate)
            throw new InvalidOperationException($"{Path} and {parent.Path}: a template and a live node do not mix.");

        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        Unlink();
        Link(parent);
        OnParentChanged();
        if (keepWorldPose)
            SetWorldPose(position, rotation, scale);
        RefreshActive();
    }

    public override void DestroyNow()
    {
        if (dying)
            return;
        var doomed = new List<Node>();
        Die(doomed);
        Unlink();
        foreach (var node in doomed)
        {
            node.IsDestroyed = true;
            foreach (var component in node.components)
                component.IsDestroyed = true;
        }
    }

    internal void Link(Node parent, Scene scene = null)
    {
        Parent = parent;
        if (parent is not null)
        {
            parent.children.Add(this);
            parent.TellChildrenChanged();
        }
        else if (!IsTemplate)
        {
            rootScene = scene ?? Scenes.Active;
            rootScene.RootList.Add(this);
        }
    }

    internal void Unlink()
    {
        // Young nodes leave soonest, so the search starts at the end.
        var siblings = Parent?.children ?? rootScene?.RootList;
        if (siblings?.LastIndexOf(this) is >= 0 and var index)
            siblings.RemoveAt(index);
        Parent?.TellChildrenChanged();
        Parent = null;
        rootScene = null;
    }

    /// <summary>Brings a freshly copied or loaded tree to life: every creation step, then every enable.</summary>
    internal void Activate()
    {
        OnParentChanged();
        var start = switched.Count;
        CollectSwitched(all: true);
        for (int i = start, end = switched.Count; i < end; i++)
            switched[i].Awaken();
        SyncSwitched(start);
    }

    void RefreshActive()
    {
        var start = switched.Count;
        CollectSwitched(all: false);
        SyncSwitched(start);
    }

    void CollectSwitched(bool all)
    {
        var active = activeSelf && !dying && (Parent is null || Parent.ActiveInHierarchy);
        if (active == ActiveInHierarchy && !all)
            return;
        ActiveInHierarchy = active;
        switched.AddRange(components);
        foreach (var child in children)
            child.CollectSwitched(all);
    }

    static void SyncSwitched(int start)
    {
        for (int i = start, end = switched.Count; i < end; i++)
            switched[i].SyncEnabled();
        switched.RemoveRange(start, switched.Count - start);
    }

    void Die(List<Node> doomed)
    {
        dying = true;
        doomed.Add(this);
        RefreshActive();
        foreach (var component in components.ToArray())
            component.Die();
        // A dying component may have moved a child to safety, such as back into its pool.
        foreach (var child in children.ToArray())
            if (ReferenceEquals(child.Parent, this) && !child.dying)
                child.Die(doomed);
    }

    void TellChildrenChanged()
    {
        foreach (var component in components)
            component.OnChildrenChanged();
    }
}
