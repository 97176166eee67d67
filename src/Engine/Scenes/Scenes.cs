namespace Ironvale.Engine;

/// <summary>The loaded scenes. A scene is found among the built-in resources or in a loaded bundle.</summary>
public static class Scenes
{
    /// <summary>The built-in text that lists the scenes by build index, one name a line.</summary>
    public const string BuildOrderResource = "SceneOrder";

    static readonly List<Scene> loaded = [];
    static readonly Queue<SceneOperation> operations = [];
    static Scene lasting = new("Lasting");

    /// <summary>The scene that new parentless nodes join. Before the first scene they join one that never unloads.</summary>
    public static Scene Active { get; set; } = lasting;

    public static event Action<Scene> Loaded;
    public static event Action<Scene> Unloaded;

    /// <summary>The loaded scene of that name, or null.</summary>
    public static Scene Find(string name) => loaded.Find(scene => scene.Name == name);

    /// <summary>The name of the scene at a build index, or null.</summary>
    public static string NameAt(int buildIndex) =>
        BuiltIn.Load<TextAsset>(BuildOrderResource)?.Text.Split('\n').ElementAtOrDefault(buildIndex);

    /// <summary>The first active node of that name in any scene, or null. Slow.</summary>
    public static Node FindNode(string name) =>
        AllRoots()
            .SelectMany(root => root.Subtree())
            .FirstOrDefault(node => node.ActiveInHierarchy && node.Name == name);

    public static IEnumerable<Node> AllRoots() => loaded.Prepend(lasting).SelectMany(scene => scene.Roots);

    /// <summary>Adds an empty scene and makes it the active one.</summary>
    public static Scene Create(string name)
    {
        loaded.Add(new(name));
        return Active = loaded[^1];
    }

    /// <summary>Keeps a root node alive through every change of scene.</summary>
    public static void KeepLoaded(Node root)
    {
        root.SetParent(null);
        root.Unlink();
        root.Link(null, lasting);
    }

    /// <summary>Unless it is additive, the new scene takes the place of all others.</summary>
    public static Scene Load(string name, bool additive = false) => Open(FindAsset(name), additive);

    /// <summary>Throws at once when there is no such scene.</summary>
    public static SceneOperation LoadAsync(string name, bool additive = false)
    {
        var asset = FindAsset(name);
        return Enqueue(() => Open(asset, additive));
    }

    public static SceneOperation UnloadAsync(Scene scene) => Enqueue(() => Close(scene));

    /// <summary>Visits every root without allocating; the visitor must leave the scenes as they are.</summary>
    internal static void ForEachRoot(Action<Node> visit)
    {
        lasting.RootList.ForEach(visit);
        foreach (var scene in loaded)
            scene.RootList.ForEach(visit);
    }

    internal static void Begin(string firstScene)
    {
        if (firstScene == null)
            Create("Empty");
        else
            Load(firstScene);
    }

    internal static void AdvanceOperations()
    {
        if (!operations.TryPeek(out var operation))
            return;
        operation.Advance();
        if (operation.IsDone)
            operations.Dequeue();
    }

    static SceneOperation Enqueue(Action finish)
    {
        var operation = new SceneOperation(finish);
        operations.Enqueue(operation);
        return operation;
    }

    static SceneAsset FindAsset(string name) =>
        Bundle.FindAnywhere<SceneAsset>(name) ?? throw new ArgumentException($"There is no scene \"{name}\".");

    static Scene Open(SceneAsset asset, bool additive)
    {
        var scene = new Scene(asset.Name);
        if (!additive)
        {
            foreach (var old in loaded.ToArray())
                Close(old);
            Active = scene;
        }
        loaded.Add(scene);

        var roots = TreeCopy.Of(asset.Root, asTemplate: false).Children.ToArray();
        foreach (var root in roots)
        {
            root.Unlink();
            root.Link(null, scene);
        }
        foreach (var root in roots)
            root.Activate();
        Tell(Loaded, scene);
        return scene;
    }

    static void Close(Scene scene)
    {
        if (!loaded.Remove(scene))
            return;
        scene.IsLoaded = false;
        if (Active == scene)
            Active = loaded.FirstOrDefault() ?? lasting;
        foreach (var root in scene.Roots)
            if (root.Parent == null)
                root.DestroyNow();
        Tell(Unloaded, scene);
    }

    static void Tell(Action<Scene> handlers, Scene scene)
    {
        foreach (var handler in Delegate.EnumerateInvocationList(handlers))
            Log.Guard(scene, handler);
    }

    [OnReset]
    static void ResetStatics()
    {
        loaded.Clear();
        operations.Clear();
        Active = lasting = new("Lasting");
        Loaded = Unloaded = null;
    }
}
