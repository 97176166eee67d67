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
        // Nothing here runs code that could add or remove a component or a child.
        int first = entries.Count;
        foreach (var renderer in node.RendererSpan)
        {
            if (!renderer.Enabled || renderer.IsBlank || ReferenceEquals(renderer, except))
                continue;
            bool takesOver = renderer.DrawsChildren && !ReferenceEquals(node, except?.Node);
            if (takesOver)
                entries.RemoveRange(first, entries.Count - first);
            float height = byHeight ? node.Position.Y : 0;
            entries.Add(new Entry(renderer, Entry.RankOf(renderer.SortingOrder, height), entries.Count));
            if (takesOver)
                return;
        }
        foreach (var child in node.ChildSpan)
            Collect(child, null, byHeight);
    }

    static void Sort(int first) => CollectionsMarshal.AsSpan(entries)[first..].Sort();

    /// <param name="Rank">The order and the height as one number, so that most comparisons take one test.</param>
    /// <param name="Index">Where it was found, which breaks ties.</param>
    readonly record struct Entry(Renderer Renderer, ulong Rank, int Index) : IComparable<Entry>
    {
        public int CompareTo(Entry other) =>
            Rank != other.Rank ? Rank.CompareTo(other.Rank) : Index.CompareTo(other.Index);

        /// <summary>Ascending by order, and within one order descending by height, with no height last.</summary>
        public static ulong RankOf(int order, float height)
        {
            uint byOrder = (uint)order ^ 0x8000_0000;
            return (ulong)byOrder << 32 | (float.IsNaN(height) ? uint.MaxValue : ~Ascending(height));
        }

        // A float's bits count up with it once a negative's are turned over; -0 goes with 0.
        static uint Ascending(float value)
        {
            uint bits = value == 0 ? 0 : BitConverter.SingleToUInt32Bits(value);
            return (bits & 0x8000_0000) != 0 ? ~bits : bits | 0x8000_0000;
        }
    }
}
