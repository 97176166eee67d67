using SkiaSharp;

namespace Ironvale.Desktop.Tests;

/// <summary>A little of everything that the engine draws, and a button and a list to try the mouse on.</summary>
sealed class Showcase
{
    public static readonly Color Night = Color.Hex("#262040");
    public static readonly Color Ember = Color.Hex("#FF8A3D");
    public static readonly Color Sky = Color.Hex("#4DB2FF");
    public static readonly Color Ink = Color.Hex("#1B1626");
    public static readonly Color Steel = Color.Hex("#5B5F8F");

    readonly Sprite flag = Paint(
        "flag",
        288,
        canvas =>
        {
            canvas.DrawRoundRect(new SKRect(132, 8, 156, 280), 12, 12, Fill(SKColors.White));
            canvas.DrawRoundRect(new SKRect(144, 24, 280, 120), 16, 16, Fill(SKColors.White));
        }
    );

    readonly Sprite plate = Paint(
        "plate",
        128,
        canvas =>
        {
            canvas.DrawRoundRect(new SKRect(0, 0, 128, 128), 40, 40, Fill(new SKColor(28, 22, 38)));
            canvas.DrawRoundRect(new SKRect(10, 10, 118, 118), 30, 30, Fill(SKColors.White));
        }
    );

    readonly Sprite coin = Paint(
        "coin",
        128,
        canvas =>
        {
            canvas.DrawCircle(64, 64, 62, Fill(new SKColor(200, 130, 30)));
            canvas.DrawCircle(64, 64, 46, Fill(new SKColor(255, 200, 69)));
        }
    );

    public Showcase()
    {
        RichText.SpriteResolver = name => name == coin.Name ? coin : null;
        plate.Border = new Border(44, 44, 44, 44);
        var world = new Node("World camera").AddComponent<Camera>();
        (world.PixelsPerUnit, world.Background) = (96, Night);
        var overlay = new Node("UI camera").AddComponent<Camera>(camera => camera.IsOverlay = true);
        world.Stack.Add(overlay);

        AddFlag(new(-4, 11), Color.White);
        Flag = AddFlag(new(0, 11), Sky);
        (Flag.Node.LocalRotation, Flag.FlipX) = (30, true);
        var sparks = new Node("Sparks") { Position = new(4, 11) }.AddComponent<ParticleEmitter>();
        (sparks.Sprite, sparks.Rate, sparks.Speed, sparks.Size, sparks.Additive) = (
            coin,
            60,
            (1, 4),
            (0.3f, 0.6f),
            true
        );

        var canvas = Canvas.Create(camera: overlay).Node;
        Caption = AddText(
            Box(canvas, 640, new(1160, 420)),
            "<size=72>Hold the <color=#A66BFF>valley</color></size>\n"
                + "Each wave pays <sprite name=coin> <color=#6CCB5F>+25</color>, quickly.\n"
                + "简体：击败怪物，获得<color=#F0484F>铁锭</color>\n繁體：擊敗怪物，獲得<color=#F0484F>鐵錠</color>"
        );

        Button = Box(canvas, 280, new(760, 170));
        AddPlate(Button, Ember);
        Clicks = Button.AddComponent<ClickCounter>();
        AddText(new RectNode("Label", Button).Stretch(), "<size=64>Fight 战斗</size>");

        var viewport = Box(canvas, -520, new(1000, 1100));
        viewport.AddComponent<Image>().Color = Ink;
        viewport.AddComponent<RectClip>();
        var content = Box(viewport, 0, new(1000, 30 * 200));
        content.AnchorMin = content.AnchorMax = content.Pivot = new(0.5f, 1);
        content.AnchoredPosition = Vector2.Zero;
        for (int i = 0; i < 30; i++)
        {
            var row = Box(content, 2900 - i * 200, new(940, 180));
            AddPlate(row, Steel);
            AddText(new RectNode("Label", row).Stretch(), $"<sprite name=coin> Wave {i + 1} · 第{i + 1}波");
        }
        List = viewport.AddComponent<ScrollView>(list => (list.Content, list.Inertia) = (content, false));
    }

    /// <summary>A pole with its cloth at the top right, mirrored, tinted and turned by 30 degrees.</summary>
    public SpriteRenderer Flag { get; }

    public Text Caption { get; }
    public RectNode Button { get; }
    public ClickCounter Clicks { get; }
    public ScrollView List { get; }

    /// <summary>Where a point in a widget's own space is on the screen.</summary>
    public static Vector2 OnScreen(Node widget, Vector2 point = default) =>
        Canvas.Of(widget).WorldToScreen(widget.ToWorld(point));

    SpriteRenderer AddFlag(Vector2 position, Color tint) =>
        new Node("Flag") { Position = position }.AddComponent<SpriteRenderer>(shown =>
            (shown.Sprite, shown.Color) = (flag, tint)
        );

    void AddPlate(Node node, Color tint) =>
        node.AddComponent<Image>(image => (image.Sprite, image.Mode, image.Color) = (plate, ImageMode.Sliced, tint));

    Text AddText(Node node, string value) =>
        node.AddComponent<Text>(text => (text.Value, text.OutlineWidth, text.OutlineColor) = (value, 5, Color.Black));

    static RectNode Box(Node parent, float y, Vector2 size) =>
        new("Box", parent) { SizeDelta = size, AnchoredPosition = new(0, y) };

    static SKPaint Fill(SKColor color) => new() { Color = color, IsAntialias = true };

    static Sprite Paint(string name, int size, Action<SKCanvas> paint)
    {
        using var surface = SKSurface.Create(new SKImageInfo(size, size));
        paint(surface.Canvas);
        using var image = surface.Snapshot();
        return Sprite.Of(
            new Texture
            {
                Name = name,
                Width = size,
                Height = size,
                Png = image.Encode().ToArray(),
            }
        );
    }

    public sealed class ClickCounter : NodeComponent, IPointerClickHandler
    {
        public int Count { get; private set; }

        public void OnPointerClick(PointerEvent pointer) => Count++;
    }
}
