using System.Numerics;

namespace Ironvale.Engine;

public sealed partial class DrawList
{
    static readonly Rect Whole = new(0, 0, 1, 1);

    /// <summary>The texture of whatever is drawn in plain colour.</summary>
    public static Texture White { get; } =
        new()
        {
            Width = 1,
            Height = 1,
            Pixels = [255, 255, 255, 255],
        };

    public void AddRect(Rect area, Color color) => AddSprite(null, area, color);

    /// <summary>Stretches a whole texture over a rectangle.</summary>
    public void AddTexture(Texture texture, Rect area, Color color) =>
        AddBox(texture, area.Min, area.Max, Vector2.UnitY, Vector2.UnitX, Pack(color));

    /// <summary>Stretches a sprite over a rectangle. Without a sprite it is plain colour.</summary>
    public void AddSprite(Sprite sprite, Rect area, Color color) => AddSprite(sprite, area, Whole, color);

    /// <summary>Stretches part of a sprite (0 to 1, from its bottom left) over a rectangle.</summary>
    public void AddSprite(Sprite sprite, Rect area, Rect part, Color color) =>
        AddBox(TextureOf(sprite), area.Min, area.Max, UvOf(sprite, part.Min), UvOf(sprite, part.Max), Pack(color));

    /// <summary>Stretches a sprite's middle and keeps its borders, which shrink only where they would not fit.</summary>
    /// <param name="unitsPerPixel">The local size of one pixel of the borders.</param>
    public void AddSliced(Sprite sprite, Rect area, Color color, float unitsPerPixel)
    {
        if (area.Width <= 0 || area.Height <= 0)
            return;
        var border = sprite.Border;
        var (near, far) = (new Vector2(border.Left, border.Bottom), new Vector2(border.Right, border.Top));
        var scale = Vector2.Min(new Vector2(unitsPerPixel), area.Size / Vector2.Max(near + far, Vector2.One));
        ReadOnlySpan<Vector2> stops = [area.Min, area.Min + near * scale, area.Max - far * scale, area.Max];
        ReadOnlySpan<Vector2> uvs =
        [
            UvOf(sprite, Vector2.Zero),
            UvOf(sprite, near / sprite.PixelSize),
            UvOf(sprite, Vector2.One - far / sprite.PixelSize),
            UvOf(sprite, Vector2.One),
        ];

        uint packed = Pack(color);
        for (int y = 0; y < 3; y++)
        for (int x = 0; x < 3; x++)
            AddBox(
                sprite.Texture,
                new(stops[x].X, stops[y].Y),
                new(stops[x + 1].X, stops[y + 1].Y),
                new(uvs[x].X, uvs[y].Y),
                new(uvs[x + 1].X, uvs[y + 1].Y),
                packed
            );
    }

    /// <summary>Repeats a sprite from a rectangle's bottom left, cutting the last row and column short.</summary>
    /// <param name="hole">What lies inside it is left out.</param>
    /// <param name="details">
    /// When there are any, only these parts of each tile are drawn, as shares of the sprite from its bottom left: the
    /// rest of the sprite is plain, and what lies behind shows there instead.
    /// </param>
    public void AddTiled(
        Sprite sprite,
        Rect area,
        Vector2 tileSize,
        Color color,
        Rect hole = default,
        ReadOnlySpan<Rect> details = default
    )
    {
        if (tileSize.X <= 0 || tileSize.Y <= 0 || !Matrix3x2.Invert(Transform, out var toLocal))
            return;
        var seen = Box.Around(Rect.Between(clip.Min, clip.Max), toLocal);
        var first = (Vector2.Max(seen.Min, area.Min) - area.Min) / tileSize;
        var end = (Vector2.Min(seen.Max, area.Max) - area.Min) / tileSize;

        var tile = new Tile(sprite, tileSize, Pack(color), hole);
        for (int y = (int)first.Y; y < end.Y; y++)
        for (int x = (int)first.X; x < end.X; x++)
        {
            // Neighbours compute their shared edge the same way, so no crack can open between them.
            tile.Min = area.Min + new Vector2(x, y) * tileSize;
            var max = Vector2.Min(area.Min + new Vector2(x + 1, y + 1) * tileSize, area.Max);
            if (details.IsEmpty)
                AddTilePart(tile, tile.Min, max);
            foreach (var detail in details)
                AddTilePart(
                    tile,
                    Vector2.Max(tile.Min, tile.Min + detail.Min * tileSize),
                    Vector2.Min(max, tile.Min + detail.Max * tileSize)
                );
        }
    }

    /// <summary>Draws what lies outside the hole of a part of a tile: the whole part, or up to four pieces round it.</summary>
    void AddTilePart(in Tile tile, Vector2 min, Vector2 max)
    {
        if (min.X >= max.X || min.Y >= max.Y)
            return;
        var cut = Rect.Between(min, max).Intersect(tile.Hole);
        if (cut.IsEmpty)
        {
            AddTilePiece(tile, min, max);
            return;
        }
        AddTilePiece(tile, min, new(max.X, cut.YMin));
        AddTilePiece(tile, new(min.X, cut.YMax), max);
        AddTilePiece(tile, new(min.X, cut.YMin), new(cut.XMin, cut.YMax));
        AddTilePiece(tile, new(cut.XMax, cut.YMin), new(max.X, cut.YMax));
    }

    void AddTilePiece(in Tile tile, Vector2 min, Vector2 max)
    {
        var (sprite, size) = (tile.Sprite, tile.Size);
        AddBox(
            sprite.Texture,
            min,
            max,
            UvOf(sprite, (min - tile.Min) / size),
            UvOf(sprite, (max - tile.Min) / size),
            tile.Color
        );
    }

    /// <summary>What the parts of one tile share.</summary>
    record struct Tile(Sprite Sprite, Vector2 Size, uint Color, Rect Hole)
    {
        /// <summary>The tile's bottom left, where its sprite begins.</summary>
        public Vector2 Min;
    }

    static Texture TextureOf(Sprite sprite) => sprite == null ? White : sprite.Texture;

    static Vector2 UvOf(Sprite sprite, Vector2 point)
    {
        if (sprite == null)
            return new Vector2(0.5f);
        var pixel = sprite.Region.Min + new Vector2(point.X, 1 - point.Y) * sprite.PixelSize;
        return pixel / new Vector2(sprite.Texture.Width, sprite.Texture.Height);
    }
}
