namespace Ironvale.Content;

/// <summary>A unit's drawing, standing on (50, 95), and the set of sprites that the fight needs of it.</summary>
public sealed record Figure(string Name, float Size, Drawing Body)
{
    public const float Feet = 95;
    const float Shoulders = Feet - 50;

    /// <summary>Drawn behind the body as a sprite of their own, so that they can flap.</summary>
    public Drawing Wings { get; init; }

    /// <summary>What the icon shows, if not the whole figure.</summary>
    public SpriteSource Portrait { get; init; }

    /// <summary>The width of a white edge, in world units. Only heroes have one, to be found in a crowd.</summary>
    public float Halo { get; init; }

    public IEnumerable<SpriteSource> Sprites()
    {
        yield return Body.InWorld(
            Name,
            Size,
            50,
            Feet,
            DrawingSprites.WorldNib(Size) with
            {
                Halo = Halo * 100 / Size,
            }
        );
        yield return Silhouette(Body, Name + "_Flash", Size, Feet, 0);
        yield return Silhouette(Body, Name + "_Outline", Size, Feet, Halo + 0.07f);
        yield return Portrait ?? (Wings is null ? Body : Wings + Body).Icon(Name + "_Icon", nib: new(1.8f, 1.4f));
        if (Wings is not null)
            yield return Wings.InWorld(Name + "_Wing", Size, 50, Shoulders);
    }

    /// <summary>All white, and wider than the inked drawing by <paramref name="spread"/> world units.</summary>
    public static SpriteSource Silhouette(Drawing drawing, string name, float size, float pivotY, float spread)
    {
        var nib = new Nib(DrawingSprites.WorldNib(size).Width + spread * 100 / size, 0) { Paint = Pigments.White };
        return drawing.Silhouette(Pigments.White).InWorld(name, size, 50, pivotY, nib);
    }
}
