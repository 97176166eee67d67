using System.Runtime.InteropServices;

namespace Ironvale.Engine;

/// <summary>Finds the renderers of the loaded scenes and draws them in order, camera by camera.</summary>
public static class RenderQueue
{
    // Used as a stack: a group queues its members above the entries that are being drawn.
    static readonly List<Entry> entries = [];

    /// <summary>Replaces the list's contents with the picture of the present frame.</summary>
    public static void DrawFrame(DrawList list)
    {
        list.Clear();
        entries.Clear();
        Scenes.ForEachRoot(static root => Collect(root, null, byHeight: true));
        Sort(0);

        var camera = Camera.Base;
        DrawThrough(camera, isBase: true, list);
        if (camera != null)
        {
            list.Background = camera.Background;
            foreach (var overlay in camera.Stack)
                if (overlay != null && overlay.IsOverlay && overlay.IsActiveAndEnabled)
                    DrawThrough(overlay, isBase: false, list);
        }
        entries.Clear();
    }

    internal static void DrawTree(Node root, Renderer except, DrawList list)
    {
        int first = entries.Count;
        Collect(root, except, byHeight: false);
        Sort(first);
        for (int i = first; i < entries.Count; i++)
            Draw(entries[i].Renderer, list);
        entries.RemoveRange(first, entries.Count - first);
    }

    static void DrawThrough(Camera camera, bool isBase, DrawList list)
    {
        list.View = camera == null ? Camera.DefaultView : camera.ViewMatrix;
        for (int i = 0; i < entries.Count; i++)
        {
            var renderer = entries[i].Renderer;
            if (renderer.Camera == null ? !isBase : renderer.Camera != camera)
                continue;
            list.ResetState();
            Draw(renderer, list);
        }
    }

    static void Draw(Renderer renderer, DrawList list) =>
        Log.Guard((renderer, list), static call => call.renderer.Draw(call.list));

    static void Collect(Node node, Renderer except, bool byHeight)
    {
        if (!node.ActiveSelf)
            return;
        int first = entries.Count;
        var components = node.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is not Renderer { Enabled: true } renderer || ReferenceEquals(renderer, except))
                continue;
            bool takesOver = renderer.DrawsChildren && !ReferenceEquals(node, except?.Node);
            if (takesOver)
                entries.RemoveRange(first, entries.Count - first);
            entries.Add(new Entry(renderer, renderer.SortingOrder, byHeight ? node.Position.Y : 0, entries.Count));
            if (takesOver)
                return;
        }
        var children = node.Children;
        for (int i = 0; i < children.Count; i++)
            Collect(children[i], null, byHeight);
    }

    static void Sort(int first) => CollectionsMarshal.AsSpan(entries)[first..].Sort();

    readonly record struct Entry(Renderer Renderer, int Order, float Height, int Index) : IComparable<Entry>
    {
        public int CompareTo(Entry other) =>
            Order != other.Order ? Order.CompareTo(other.Order)
            : Height != other.Height ? other.Height.CompareTo(Height)
            : Index.CompareTo(other.Index);
    }
}
