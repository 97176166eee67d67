namespace Ironvale.Engine;

/// <summary>A set of root nodes that load and unload together.</summary>
public sealed class Scene
{
    internal Scene(string name) => Name = name;

    public string Name { get; }

    public bool IsLoaded { get; internal set; } = true;

    /// <summary>A snapshot, so the caller may add and remove roots while it walks them.</summary>
    public Node[] Roots => [.. RootList];

    internal List<Node> RootList { get; } = [];
}

/// <summary>A stored scene: the children of <see cref="Root"/> become its roots.</summary>
public sealed class SceneAsset : Asset
{
    public Node Root;
}

/// <summary>A load or unload under way. It waits at 0.9 for as long as it may not activate.</summary>
public sealed class SceneOperation
{
    readonly Action finish;

    internal SceneOperation(Action finish) => this.finish = finish;

    public float Progress { get; private set; }
    public bool IsDone { get; private set; }
    public bool AllowActivation { get; set; } = true;

    internal void Advance()
    {
        if (Progress == 0 || !AllowActivation)
        {
            Progress = 0.9f;
            return;
        }
        Log.Guard(finish);
        (Progress, IsDone) = (1, true);
    }
}
