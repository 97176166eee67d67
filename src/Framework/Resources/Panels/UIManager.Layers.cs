namespace Ironvale.Framework;

// Where a page hangs: under one of the layer nodes, which are children of the kernel's node.
public static partial class UIManager
{
    /// <summary>The pages tagged to stay in front of their layer.</summary>
    static readonly Dictionary<UIBehaviour, int> layerPriority = [];
    static readonly Dictionary<string, Node> dynamicIndex = [];

    /// <summary>The number of pages on a visible layer.</summary>
    static int uiCount;

    public static Node GetLayerNode(UILayer layer) =>
        LayerNode(layer is > UILayer.Bottom and <= UILayer.Popup ? layer.ToString() : nameof(UILayer.Bottom));

    public static UILayer GetVisibleLayer(UIBehaviour behaviour) =>
        index.GetValueOrDefault(behaviour, behaviour.uiLayer);

    /// <summary>Takes an open page off the screen and stills its logic.</summary>
    public static void Hide(UIBehaviour behaviour)
    {
        if (index.GetValueOrDefault(behaviour, UILayer.Hidden) == UILayer.Hidden)
            return;
        index[behaviour] = UILayer.Hidden;
        behaviour.SetAllCompoentsActive(false);
        behaviour.Node.SetParent(LayerNode(nameof(UILayer.Hidden)), keepWorldPose: false);
        CheckNoneUI(-1);
    }

    /// <summary>Brings a hidden page back, on its own layer.</summary>
    public static void Show(UIBehaviour behaviour)
    {
        if (!index.TryGetValue(behaviour, out var layer) || layer != UILayer.Hidden)
            return;
        index[behaviour] = behaviour.uiLayer;
        behaviour.SetAllCompoentsActive(true);
        SwitchUILayer(behaviour, behaviour.uiLayer);
        CheckNoneUI(+1);
    }

    /// <summary>The node for UI that comes and goes with the active scene.</summary>
    public static Node GetDynamicCanvas() => GetDynamicCanvas(Scenes.Active.Name);

    public static Node GetDynamicCanvas(string sceneName) =>
        dynamicIndex.TryGetValue(sceneName, out var canvas) ? canvas : LayerNode("Dynamic");

    public static void CreateDynamicCanvas(string name)
    {
        var dynamic = LayerNode("Dynamic");
        if (!dynamicIndex.ContainsKey(name))
            dynamicIndex[name] = Node.Instantiate(dynamic, dynamic);
    }

    public static void ClearDynamicCanvas(string name)
    {
        if (dynamicIndex.Remove(name, out var canvas))
            canvas.Destroy();
    }

    static void SwitchUILayer(UIBehaviour page, UILayer layer)
    {
        page.Node.SetParent(GetLayerNode(layer), keepWorldPose: false);
        foreach (var (front, _) in layerPriority.OrderBy(entry => entry.Value))
            if (front != null && GetVisibleLayer(front) == layer)
                front.Node.SetAsLastSibling();
    }

    static void CheckNoneUI(int value)
    {
        uiCount += value;
        LayerNode("NoneUI").SetActive(uiCount <= 0);
    }

    static Node LayerNode(string name) =>
        KernelInternalComponent.instance.Node.Find(name)
        ?? throw new InvalidOperationException($"The kernel's node has no child '{name}'.");
}
