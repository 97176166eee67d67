namespace Ironvale.Engine;

public static partial class Pointer
{
    static readonly List<Graphic> topmost = [];

    /// <summary>True when a press here and now would land on the UI.</summary>
    public static bool IsOverUI => Raycast(Input.PointerPosition) != null;

    /// <summary>The topmost node that catches the pointer at a screen point, or null.</summary>
    public static Node Raycast(Vector2 screenPoint)
    {
        Cast(screenPoint, topmost, limit: 1);
        var hit = topmost.Count > 0 ? topmost[0].Node : null;
        topmost.Clear();
        return hit;
    }

    /// <summary>Fills <paramref name="hits"/> with every graphic that catches the pointer there, topmost first.</summary>
    public static void RaycastAll(Vector2 screenPoint, List<Graphic> hits) => Cast(screenPoint, hits, int.MaxValue);

    static void Cast(Vector2 screenPoint, List<Graphic> hits, int limit)
    {
        hits.Clear();
        var canvases = Canvas.Active;
        SortByOrder(canvases);
        for (var i = canvases.Count - 1; i >= 0; i--)
            new Ray(canvases[i], screenPoint, canvases[i].ScreenToWorld(screenPoint), hits, limit).Visit(
                canvases[i].Node
            );
    }

    // An insertion sort: stable, and free for the one or two canvases there are.
    static void SortByOrder(List<Canvas> canvases)
    {
        for (var i = 1; i < canvases.Count; i++)
        for (var j = i; j > 0 && canvases[j - 1].SortingOrder > canvases[j].SortingOrder; j--)
            (canvases[j - 1], canvases[j]) = (canvases[j], canvases[j - 1]);
    }

    readonly record struct Ray(Canvas Canvas, Vector2 ScreenPoint, Vector2 WorldPoint, List<Graphic> Hits, int Limit)
    {
        /// <summary>Walks the tree against the order in which it is drawn.</summary>
        public void Visit(Node node)
        {
            if (Hits.Count >= Limit || node is not RectNode box || Canvas.Skips(node))
                return;
            if (node.LocalScale.X == 0 || node.LocalScale.Y == 0)
                return;
            if (Layout.Find<CanvasGroup>(node) is { BlocksRaycasts: false })
                return;
            if (Layout.Find<RectClip>(node) != null && !IsInside(box))
                return;

            for (var i = node.Children.Count - 1; i >= 0; i--)
                Visit(node.Children[i]);
            if (
                Hits.Count < Limit
                && Layout.Find<Graphic>(node) is { RaycastTarget: true } graphic
                && IsInside(box)
                && graphic.IsRaycastLocationValid(ScreenPoint)
            )
                Hits.Add(graphic);
        }

        bool IsInside(RectNode box) => box.Rect.Contains(box.ToLocal(WorldPoint));
    }
}
