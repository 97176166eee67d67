/*
 * Gives the UI tests a headless engine, a canvas and short helpers for building widgets and
 * reading what is drawn. A test adds boxes, plates, labels or lists under the root, steps the host
 * if time or layout matters, and looks at the result through Draw and its relatives. The fields
 * are set in order, so the engine is up before the canvas is created.
 */
namespace Ironvale.Engine.Tests;

/// <summary>A running engine with an empty canvas, whose centre is the middle of the screen.</summary>
public abstract class UIFixture : IDisposable
{
    /// <summary>
    /// Screen position of the canvas centre; added to offsets from that centre to get pointer and
    /// vertex positions.
    /// </summary>
    protected static readonly Vector2 Middle = Screen.Size / 2;

    protected readonly HeadlessHost host = new();
    protected readonly RectNode root = Canvas.Create().RectNode;
    readonly DrawList list = new();

    public void Dispose()
    {
        host.Dispose();
        // Makes each test of a derived class fail if the engine logged an error, even one that
        // came up while shutting down.
        Assert.Empty(host.Errors);
    }

    protected static RectNode Box(Node parent, float width, float height, float x = 0, float y = 0) =>
        new("Box", parent) { SizeDelta = new(width, height), AnchoredPosition = new(x, y) };

    protected static Image Plate(Node parent, float width, float height, float x = 0, float y = 0) =>
        Box(parent, width, height, x, y).AddComponent<Image>();

    /// <summary>
    /// Widths and line heights expected in the tests rest on this font size of 50.
    /// </summary>
    protected static Text Label(Node parent, string value, float width = 1000, float height = 500) =>
        Box(parent, width, height).AddComponent<Text>(text => (text.Value, text.FontSize) = (value, 50));

    protected static Sprite NewSprite() => Sprite.Of(new Texture(40, 20));

    protected static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.05f, $"Expected {expected}, got {actual}.");

    /// <summary>A clipped view of 400 by 400 with content that starts at its top left corner.</summary>
    protected static ScrollView List(Node parent, float contentWidth, float contentHeight)
    {
        var view = Plate(parent, 400, 400).Node.AddComponent<ScrollView>();
        view.Node.AddComponent<RectClip>();
        view.Content = Box(view.Node, contentWidth, contentHeight);
        // UnitY is (0, 1), the top left corner, so an anchored position of zero shows the start of
        // the content. The next line lets the list scroll one way only: sideways if the content is
        // wider than 400, otherwise up and down.
        view.Content.AnchorMin = view.Content.AnchorMax = view.Content.Pivot = Vector2.UnitY;
        (view.Horizontal, view.Vertical) = (contentWidth > 400, contentWidth <= 400);
        return view;
    }

    /// <summary>
    /// Hands out the same list at each call, so an earlier result changes with the next draw; Quads
    /// copies the vertices into new arrays.
    /// </summary>
    protected DrawList Draw()
    {
        RenderQueue.DrawFrame(list);
        return list;
    }

    protected Vertex[][] Quads() => [.. Draw().Vertices.Chunk(4)];

    /// <summary>
    /// Half the cross product of the diagonals is a quad's area: for 100 by 50 they are (100, 50)
    /// and (-100, 50), giving 10,000 / 2 = 5,000. It also holds for a quad with two corners in one
    /// place. Overlaps count twice.
    /// </summary>
    protected float DrawnArea() =>
        Quads().Sum(q => MathF.Abs(Cross(q[2].Position - q[0].Position, q[3].Position - q[1].Position)) / 2);

    static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    /// <summary>Notes the pointer events that a button gets.</summary>
    protected sealed class Probe : Selectable, IPointerClickHandler, ISubmitHandler
    {
        public List<string> Events { get; } = [];

        /// <summary>
        /// The overrides do not call Selectable's own versions; a Probe only records, in order of
        /// arrival.
        /// </summary>
        public override void OnPointerDown(PointerEvent pointer) => Events.Add("down");

        public override void OnPointerUp(PointerEvent pointer) => Events.Add("up");

        public override void OnPointerExit(PointerEvent pointer) => Events.Add("exit");

        public void OnPointerClick(PointerEvent pointer) => Events.Add("click");

        public void OnSubmit() => Events.Add("submit");
    }
}
