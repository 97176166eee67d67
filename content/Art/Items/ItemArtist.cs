namespace Ironvale.Content;

/// <summary>What the pictures of the fight's items share. Each is named "Item_" and the item's English name.</summary>
public abstract class ItemArtist : IconArtist
{
    protected static readonly Paint Glass = "#D9F3FF";
    protected static readonly Paint Straw = "#F2CF6B";
    protected static readonly Paint Crust = "#D98E3F";

    protected static SpriteSource Item(string name, params Drawing picture) => picture.Icon("Item_" + name);

    protected static Drawing Fire => Motifs.Flame(Ember, Gold);

    /// <summary>Lines drawn on a surface: grain, seams, writing.</summary>
    protected static Drawing Marks(Paint paint, string lines, float width = 3) => Line(width, lines).Flat(paint);

    protected static Drawing Leaf(Paint paint) =>
        Path("M50,96 C10,70 16,30 50,4 C84,30 90,70 50,96Z").Matte(paint, Marks(paint.Shade, "M50,92 V34", 7));

    /// <summary>Three wisps that rise from something hot.</summary>
    protected static Drawing Steam(float x, float y) =>
        Repeat(3, i => Marks(White.Alpha(0.85f), $"M{x + 14 * (i - 1)},{y} q-6,-5 0,-11 t0,-11", 4));
}
