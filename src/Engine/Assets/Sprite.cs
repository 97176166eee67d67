namespace Ironvale.Engine;

/// <summary>The pixels at each edge that a nine-slice does not stretch.</summary>
public readonly record struct Border(float Left, float Bottom, float Right, float Top);

/// <summary>A part of a texture.</summary>
public sealed class Sprite : Asset
{
    public Texture Texture;

    /// <summary>In pixels, with y counted from the texture's top.</summary>
    public Rect Region;

    /// <summary>As a share of the size, from the bottom left.</summary>
    public Vector2 Pivot = new(0.5f);

    public float PixelsPerUnit = 96;
    public Border Border;

    /// <summary>The atlas that holds it, if one does.</summary>
    public SpriteAtlas Atlas { get; internal set; }

    public Vector2 PixelSize => Region.Size;

    /// <summary>In world units.</summary>
    public Vector2 Size => Region.Size / PixelsPerUnit;

    public static Sprite Of(Texture texture) =>
        new()
        {
            Name = texture.Name,
            Texture = texture,
            Region = new(0, 0, texture.Width, texture.Height),
        };
}

/// <summary>Sprites that were packed together, by name.</summary>
public sealed class SpriteAtlas : Asset
{
    [Stored]
    Dictionary<string, Sprite> sprites = [];

    public IReadOnlyCollection<Sprite> Sprites => sprites.Values;

    /// <summary>Null when it has none of that name.</summary>
    public Sprite GetSprite(string name) => sprites.GetValueOrDefault(name);

    public void Add(Sprite sprite)
    {
        sprites.Add(sprite.Name, sprite);
        sprite.Atlas = this;
    }

    protected internal override void OnLoaded()
    {
        foreach (var sprite in sprites.Values)
            sprite.Atlas = this;
    }
}
