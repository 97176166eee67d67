namespace Ironvale.Engine;

/// <summary>
/// The root of a tree of widgets. It covers the screen, one local unit a pixel, and draws its tree in sibling order.
/// </summary>
public sealed class Canvas : Renderer
{
    /// <summary>The name of the child under which closed pages wait: active, but neither drawn nor hit.</summary>
    public const string HiddenName = "Hidden";

    /// <summary>The enabled canvases, in the order they were enabled.</summary>
    internal static List<Canvas> Active { get; } = [];

    public override bool DrawsChildren => true;

    [OnReset]
    static void ResetStatics() => Active.Clear();

    /// <summary>Makes a node that fills the screen, centred on the world's origin, and puts a canvas on it.</summary>
    public static Canvas Create(string name = "Canvas", Camera camera = null)
    {
        var canvas = new RectNode(name).AddComponent<Canvas>();
        canvas.Camera = camera;
        canvas.FitToScreen();
        return canvas;
    }

    /// <summary>The canvas at or above a node, or null. Canvases do not nest.</summary>
    public static Canvas Of(Node node) => node.GetComponentInParent<Canvas>();

    public Vector2 ScreenToWorld(Vector2 point) =>
        Camera != null ? Camera.ScreenToWorld(point) : (point - Screen.Size / 2) / Screen.UIPixelsPerUnit;

    public Vector2 WorldToScreen(Vector2 point) =>
        Camera != null ? Camera.WorldToScreen(point) : point * Screen.UIPixelsPerUnit + Screen.Size / 2;

    public override void Draw(DrawList list) => DrawNode(Node, list);

    /// <summary>True for the nodes that the canvas leaves out, with all below them.</summary>
    internal bool Skips(Node node) =>
        !node.ActiveSelf || (ReferenceEquals(node.Parent, Node) && node.Name == HiddenName);

    protected internal override void OnEnable()
    {
        FitToScreen();
        Active.Add(this);
    }

    protected internal override void OnDisable() => Active.Remove(this);

    void FitToScreen()
    {
        RectNode.AnchorMin = RectNode.AnchorMax = RectNode.Pivot = new(0.5f);
        RectNode.SizeDelta = Screen.Size;
        RectNode.LocalScale = new(1f / Screen.UIPixelsPerUnit);
    }

    void DrawNode(Node node, DrawList list)
    {
        if (Skips(node) || node.LocalScale.X == 0 || node.LocalScale.Y == 0)
            return;

        var (opacity, graphic, clips, isModel) = (1f, (Graphic)null, false, false);
        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            var component = components[i];
            if (!component.Enabled)
                continue;
            if (component is Graphic own)
                graphic = own;
            else if (component is CanvasGroup group)
                opacity *= group.Alpha;
            else if (component is RectClip)
                clips = true;
            else if (component is Renderer and not Canvas)
                isModel = true;
        }
        if (opacity <= 0)
            return;

        var outerOpacity = list.Opacity;
        list.Opacity *= opacity;
        if (isModel || node is not RectNode box)
            DrawTree(node, list);
        else
        {
            if (graphic != null || clips)
                list.Place(node);
            graphic?.Render(list);
            if (clips)
                list.PushClip(box.Rect);
            for (var i = 0; i < node.Children.Count; i++)
                DrawNode(node.Children[i], list);
            if (clips)
                list.PopClip();
        }
        list.Opacity = outerOpacity;
    }
}
