namespace Ironvale.Game;

/// <summary>Holds the red-dot tree and recounts it. A failure is logged, and never reaches the caller.</summary>
public sealed class RedDotManager : WorkBehaviour
{
    public readonly Dictionary<string, RedDotNode> Nodes = [];
    public bool EnableTick;

    // No badge is on screen in a fight, and every kill would recount them all.
    static bool IsSuspended => Global.Instance.FightManager != null;

    public static void Log(string info) => Engine.Log.Info($"<color=yellow>RedDot Log => {info}</color>");

    public static void LogError(string info) => Engine.Log.Info($"<color=red>RedDot Error => {info}</color>");

    public RedDotNode FindNode(string key) => Nodes.GetValueOrDefault(key);

    public T FindNode<T>(string key)
        where T : RedDotNode => FindNode(key) as T;

    /// <summary>Registers a node under its parents, which must be there already. A key keeps its first node.</summary>
    public RedDotNode AddNode(RedDotNode node)
    {
        node.Key = node.GetKey();
        node.ParentKeys = node.GetParentKey();
        foreach (var parent in node.ParentKeys.ConvertAll(key => Nodes[key]))
        {
            parent.Childrens.TryAdd(node.Key, node);
            node.ParentNodes.Add(parent);
        }
        Nodes.TryAdd(node.Key, node);
        return node;
    }

    /// <summary>
    /// Unregisters a node and its direct children, and recounts its parents without it at once, in a fight too:
    /// a count must never go on holding a node that is gone.
    /// </summary>
    public void RemoveNode(string key)
    {
        if (!Nodes.TryGetValue(key, out var node))
            return;
        foreach (string child in node.Childrens.Keys)
            Nodes.Remove(child);
        node.Childrens.Clear();
        foreach (var parent in node.ParentNodes)
        {
            parent.Childrens.Remove(key);
            Recount(parent.Key);
        }
        Nodes.Remove(key);
    }

    public void RemoveNodes() => Nodes.Clear();

    public void UpdateNodes()
    {
        if (IsSuspended)
            return;
        foreach (var root in Nodes.Values.Where(node => node.ParentNodes.Count == 0).ToList())
        {
            try
            {
                root.Update(isRoot: true);
            }
            catch (Exception error)
            {
                LogError($"UpdateNodes {root.Key} {error.Message} {error.StackTrace}");
                return;
            }
        }
    }

    /// <summary>Recounts a node, all below it and all above it.</summary>
    public void UpdateNode(string key)
    {
        if (!IsSuspended)
            Recount(key);
    }

    /// <summary>Tells the callback of each change of a node's count, and of the current one at once.</summary>
    public void BindNodeEvent(string key, Action<RedDotNode> callback)
    {
        if (key == null || FindNode(key) is not { } node)
        {
            LogError("BindNodeEvent " + key);
            return;
        }
        node.OnPointNumChange += callback;
        try
        {
            callback(node);
        }
        catch (Exception error)
        {
            Engine.Log.Exception(error);
            LogError("BindNodeEvent " + key);
        }
    }

    public void UnBindNodeEvent(string key, Action<RedDotNode> callback)
    {
        if (key == null)
            LogError("UnBindNodeEvent " + key);
        else if (FindNode(key) is { } node)
            node.OnPointNumChange -= callback;
    }

    public void UnBindAllNodeEvent()
    {
        foreach (var node in Nodes.Values)
            node.OnPointNumChange = null;
    }

    void Recount(string key)
    {
        try
        {
            Nodes[key].Update(isRoot: false);
        }
        catch (Exception error)
        {
            LogError($"UpdateNode {key} {error.Message} {error.StackTrace}");
        }
    }

    public void Tick()
    {
        foreach (var node in Nodes.Values)
            node.Tick();
    }
}

[KernelIEnumerator]
sealed class RedDotManagerUpdateSystem()
    : UpdateSystem<RedDotManager>(manager =>
    {
        if (manager.EnableTick)
            manager.Tick();
    });
