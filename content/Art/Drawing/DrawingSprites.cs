using SkiaSharp;

namespace Ironvale.Content;

/// <summary>The ways to turn a drawing into a sprite.</summary>
public static class DrawingSprites
{
    public const float PixelsPerUnit = 96;

    /// <summary>A square icon. The drawing is centred and scaled to fill it, so all icons have one line weight.</summary>
    public static SpriteSource Icon(this Drawing drawing, string name, int pixels = 192, Nib nib = null) =>
        drawing.Fit(90).Framed(name, Atlas.Icons, 100, 100, pixels / 100f, nib);

    /// <summary>Exactly the part from (0, 0) to (width, height): tiles, plates, backdrops.</summary>
    public static SpriteSource Framed(
        this Drawing drawing,
        string name,
        Atlas atlas,
        float width,
        float height,
        float scale = 1,
        Nib nib = null
    ) => Sprite(drawing, name, atlas, new SKRect(0, 0, width, height), scale, nib ?? new());

    /// <summary>An arena sprite, cropped to its ink. 100 of the drawing are <paramref name="size"/> world units.</summary>
    public static SpriteSource InWorld(
        this Drawing drawing,
        string name,
        float size,
        float pivotX = 50,
        float pivotY = 50,
        Nib nib = null
    )
    {
        nib ??= WorldNib(size);
        var scale = size * PixelsPerUnit / 100;
        var view = drawing.Bounds;
        var margin = (drawing.Coats.Any(coat => coat.IsOutlined) ? nib.Width + nib.Halo : 0) + 1 / scale;
        view.Inflate(margin, margin);
        return Sprite(drawing, name, Atlas.World, view, scale, nib) with
        {
            Pivot = new((pivotX - view.Left) / view.Width, (view.Bottom - pivotY) / view.Height),
        };
    }

    /// <summary>Ink grows more slowly than the figure, so that a mite and a boss look drawn by one hand.</summary>
    public static Nib WorldNib(float size) => new Nib().Scaled(MathF.Pow(1.6f / size, 0.62f));

    static SpriteSource Sprite(Drawing drawing, string name, Atlas atlas, SKRect view, float scale, Nib nib)
    {
        var (width, height) = ((int)MathF.Round(view.Width * scale), (int)MathF.Round(view.Height * scale));
        return new(name, atlas, SvgWriter.Write(drawing, nib, view, width, height));
    }
}
