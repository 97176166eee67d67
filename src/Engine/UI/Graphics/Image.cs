namespace Ironvale.Engine;

public enum ImageMode
{
    Simple,

    /// <summary>Nine-slice: the sprite's border keeps its size.</summary>
    Sliced,
    Tiled,

    /// <summary>Shows the share <see cref="Image.FillAmount"/> of the sprite.</summary>
    Filled,
}

public enum FillMethod
{
    LeftToRight,
    RightToLeft,
    BottomToTop,
    TopToBottom,

    /// <summary>A ring that starts at twelve o'clock.</summary>
    Clockwise,
    CounterClockwise,
}

/// <summary>A sprite in a rectangle; without a sprite, a plain rectangle of its colour.</summary>
public class Image : Graphic, ISpriteHolder, IFillable
{
    [field: Stored]
    public Sprite Sprite { get; set; }

    [field: Stored]
    public ImageMode Mode { get; set; }

    [field: Stored]
    public FillMethod FillMethod { get; set; }

    [field: Stored]
    public float FillAmount
    {
        get;
        set => field = Maths.Clamp01(value);
    } = 1;

    /// <summary>Fits a simple or filled sprite inside the rectangle, centred, rather than stretching it.</summary>
    [field: Stored]
    public bool PreserveAspect { get; set; }

    /// <summary>How large one pixel of a border or a tile is drawn.</summary>
    [field: Stored]
    public float PixelScale { get; set; } = 1;

    /// <summary>Shown in place of <see cref="Sprite"/> while a widget is greyed out.</summary>
    internal Sprite StateSprite { get; set; }

    /// <summary>Makes the rectangle as large as the sprite.</summary>
    public void SetNativeSize()
    {
        if (Sprite == null)
            return;
        RectNode.AnchorMax = RectNode.AnchorMin;
        RectNode.SizeDelta = Sprite.PixelSize;
    }

    protected override void Draw(DrawList list, Rect rect, Color color)
    {
        if (rect.IsEmpty || !list.IsVisible(rect))
            return;

        var sprite = StateSprite != null ? StateSprite : Sprite;
        if (sprite != null && PreserveAspect && Mode is ImageMode.Simple or ImageMode.Filled)
            rect = FitInside(rect, sprite.PixelSize);

        if (Mode == ImageMode.Filled && FillAmount < 1)
            DrawFilled(list, sprite, rect, color);
        else if (sprite == null)
            list.AddRect(rect, color);
        else if (Mode == ImageMode.Sliced)
            list.AddSliced(sprite, rect, color, PixelScale);
        else if (Mode == ImageMode.Tiled)
            list.AddTiled(sprite, rect, sprite.PixelSize * PixelScale, color);
        else
            list.AddSprite(sprite, rect, color);
    }

    /// <summary>The largest rectangle of the given shape that is centred in <paramref name="box"/>.</summary>
    internal static Rect FitInside(Rect box, Vector2 shape) =>
        Rect.Around(box.Center, shape * MathF.Min(box.Width / shape.X, box.Height / shape.Y));

    /// <summary>The part of the unit square that a straight fill covers.</summary>
    internal static (Vector2 Min, Vector2 Max) FilledCorners(FillMethod method, float amount) =>
        method switch
        {
            FillMethod.RightToLeft => (new(1 - amount, 0), Vector2.One),
            FillMethod.BottomToTop => (Vector2.Zero, new(1, amount)),
            FillMethod.TopToBottom => (new(0, 1 - amount), Vector2.One),
            _ => (Vector2.Zero, new(amount, 1)),
        };

    void DrawFilled(DrawList list, Sprite sprite, Rect rect, Color color)
    {
        var amount = FillAmount;
        if (amount <= 0)
            return;

        if (FillMethod is FillMethod.Clockwise or FillMethod.CounterClockwise)
        {
            // Each eighth of the turn ends on a corner or the middle of an edge, so it is one triangle.
            for (var start = 0f; start < amount; start += 0.125f)
            {
                var end = OnRim(MathF.Min(amount, start + 0.125f));
                list.AddQuad(sprite, At(new(0.5f)), At(OnRim(start)), At(end), At(end));
            }
            return;
        }

        var (min, max) = FilledCorners(FillMethod, amount);
        list.AddQuad(sprite, At(min), At(new(min.X, max.Y)), At(max), At(new(max.X, min.Y)));

        Corner At(Vector2 share) => new(rect.Min + rect.Size * share, share, color);
    }

    /// <summary>Where the hand of a clock meets the edge of the unit square after a share of a turn.</summary>
    Vector2 OnRim(float turn)
    {
        var (sin, cos) = MathF.SinCos(turn * MathF.Tau);
        var hand = new Vector2(FillMethod == FillMethod.Clockwise ? sin : -sin, cos);
        return new Vector2(0.5f) + hand * 0.5f / MathF.Max(MathF.Abs(sin), MathF.Abs(cos));
    }
}
