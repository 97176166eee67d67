namespace Ironvale.Engine;

/// <summary>A component that knows how large its node would like to be.</summary>
public interface ILayoutSize
{
    /// <summary>The width (axis 0) or the height (axis 1). Heights are asked for once widths are settled.</summary>
    float PreferredSize(int axis);
}

/// <summary>Runs the layout groups and size fitters whose input changed: all widths first, then all heights.</summary>
public static class Layout
{
    static readonly List<LayoutController> controllers = [];

    /// <summary>How many subtrees were laid out.</summary>
    internal static int Rebuilds { get; private set; }

    [OnReset]
    static void ResetStatics() => controllers.Clear();

    /// <summary>Lays out a subtree now, rather than at the end of the frame. The node itself may be inactive.</summary>
    public static void Rebuild(Node node)
    {
        Rebuilds++;
        Arrange(node, 0);
        Arrange(node, 1);
        Settle(node);
        // A group above may have been waiting to hear what this node now asks for.
        if (node.Parent != null)
            Find<LayoutGroup>(node.Parent)?.IsDirty = true;
    }

    /// <summary>Says that a node's size, or the size it would like to have, has changed.</summary>
    public static void MarkDirty(Node node)
    {
        if (node == null || !node.ActiveSelf)
            return;
        Find<SizeFitter>(node)?.IsDirty = true;
        if (node.Parent != null)
            Find<LayoutGroup>(node.Parent)?.IsDirty = true;
    }

    /// <summary>Lays out everything that is out of date. The frame does this after the late callbacks.</summary>
    public static void Update()
    {
        for (var i = 0; i < controllers.Count; i++)
        {
            var controller = controllers[i];
            if (!controller.IsDirty)
                continue;
            // A group's size depends on its children's, so the change reaches as far up as the groups do.
            var root = controller.Node;
            while (root.Parent != null && Find<LayoutGroup>(root.Parent) != null)
                root = root.Parent;
            Rebuild(root);
        }
    }

    /// <summary>The size that a node asks for; its present size when it has no wish.</summary>
    public static float PreferredSize(RectNode node, int axis)
    {
        var element = Find<LayoutElement>(node);
        var size =
            element != null && element.Preferred[axis] >= 0 ? element.Preferred[axis]
            : Find<ILayoutSize>(node) is { } content ? content.PreferredSize(axis)
            : element != null && element.Flexible[axis] > 0 ? 0
            : node.Rect.Size[axis];
        return element != null ? MathF.Max(size, element.Minimum[axis]) : size;
    }

    internal static void Register(LayoutController controller) => controllers.Add(controller);

    internal static void Unregister(LayoutController controller) => controllers.Remove(controller);

    /// <summary>The node's first enabled component of a type.</summary>
    internal static T Find<T>(Node node)
        where T : class
    {
        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
            if (components[i] is T found && components[i].Enabled)
                return found;
        return null;
    }

    static void Arrange(Node node, int axis)
    {
        Find<SizeFitter>(node)?.Arrange(axis);
        Find<LayoutGroup>(node)?.Arrange(axis);
        for (var i = 0; i < node.Children.Count; i++)
            if (node.Children[i] is RectNode { ActiveSelf: true } child)
                Arrange(child, axis);
    }

    static void Settle(Node node)
    {
        Find<SizeFitter>(node)?.IsDirty = false;
        Find<LayoutGroup>(node)?.IsDirty = false;
        for (var i = 0; i < node.Children.Count; i++)
            if (node.Children[i] is RectNode { ActiveSelf: true } child)
                Settle(child);
    }
}
