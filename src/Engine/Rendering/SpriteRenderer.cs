using System.Numerics;

namespace Ironvale.Engine;

/// <summary>How a sprite covers its area.</summary>
public enum SpriteMode
{
    /// <summary>At its own size.</summary>
    Simple,

    /// <summary>Stretched to a given size, its borders kept.</summary>
    Sliced,

    /// <summary>Repeated over a given size.</summary>
    Tiled,
}

/// <summary>Shows a sprite in the world, with its pivot on the node.</summary>
public sealed class SpriteRenderer : Renderer, ITinted, ISpriteHolder
{
    public Sprite Sprite;
    public Color Color = Color.White;
    public bool FlipX;
    public bool FlipY;
    public SpriteMode Mode;

    /// <summary>The area covered when sliced or tiled, in local units.</summary>
    public Vector2 Size = Vector2.One;

    /// <summary>When tiled: a local area that something else covers, where nothing of the tiles is drawn.</summary>
    [NonSerialized]
    public Rect Covered;

    /// <summary>
    /// When tiled: the parts of each tile that are drawn, as shares of the sprite from its bottom left. The rest of
    /// the sprite must be plain, the colour that shows behind it. With none, the whole tile is drawn.
    /// </summary>
    public Rect[] Details = [];

    /// <summary>Glows: adds its light to what is behind it.</summary>
    public bool Additive;

    /// <summary>Baked animation frames. When there are any, <see cref="Frame"/> picks the sprite shown.</summary>
    public Sprite[] Frames = [];

    public float Frame;

    Color ITinted.Color
    {
        get => Color;
        set => Color = value;
    }

    Sprite ISpriteHolder.Sprite
    {
        get => Sprite;
        set => Sprite = value;
    }

    Sprite Shown => Frames is { Length: > 0 } ? Frames[Math.Clamp((int)Frame, 0, Frames.Length - 1)] : Sprite;

    internal override bool IsBlank => Color.A <= 0 || Shown == null;

    public override void Draw(DrawList list)
    {
        var sprite = Shown;
        if (sprite == null || Color.A <= 0)
            return;
        list.Place(Node);
        if (FlipX || FlipY)
            list.Transform = Matrix3x2.CreateScale(FlipX ? -1 : 1, FlipY ? -1 : 1) * list.Transform;

        var size = Mode == SpriteMode.Simple ? sprite.Size : Size;
        var area = new Rect(-sprite.Pivot * size, size);
        list.Additive = Additive;
        if (Mode == SpriteMode.Sliced)
            list.AddSliced(sprite, area, Color, 1 / sprite.PixelsPerUnit);
        else if (Mode == SpriteMode.Tiled)
            list.AddTiled(sprite, area, sprite.Size, Color, Covered, Details);
        else
            list.AddSprite(sprite, area, Color);
        list.Additive = false;
    }
}
