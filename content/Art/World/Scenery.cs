namespace Ironvale.Content;

/// <summary>One of the four arenas: the tint of its tiles, and where its decorations lie.</summary>
public sealed record Scenery(string Name, Paint GroundColor)
{
    public const int PatchKinds = 3;
    public const int DecorKinds = 6;

    /// <summary>The side of the square that decorations cover. A fight hides those outside its walls.</summary>
    const float Extent = 42;

    public static readonly Scenery Vale = new("Vale", "#6ABE76");
    public static readonly Scenery Quarry = new("Quarry", "#EDBE7E");
    public static readonly Scenery Pass = new("Pass", "#A2CAF2");
    public static readonly Scenery Forge = new("Forge", "#86728C");

    public static Scenery[] All => [Vale, Quarry, Pass, Forge];

    /// <summary>Open ground as the player sees it, once tinted.</summary>
    public Paint Floor => GroundColor.Mix("#000000", 1 - GroundArt.Floor.R / 255);

    /// <summary>Decorations in drawing order, in world units about the origin.</summary>
    public IEnumerable<(string Sprite, Vector2 Position, bool Flipped)> Scatter(int seed) =>
        Layer("Patch", PatchKinds, seed, 12).Concat(Layer("Decor", DecorKinds, seed + 1, 18));

    /// <summary>One spot in each cell of a square grid: irregular, yet with no clumps and no bare stretches.</summary>
    public static IEnumerable<(Vector2 At, int Roll)> Spread(int seed, int cells, float spacing)
    {
        var random = new System.Random(seed);
        float Within(int cell) => (cell + 0.15f + 0.7f * random.NextSingle()) * spacing;
        for (var i = 0; i < cells * cells; i++)
            yield return (new Vector2(Within(i % cells), Within(i / cells)), random.Next(10_000));
    }

    // The lower of two rolls, as the first kinds are the plainest and should be the commonest.
    IEnumerable<(string, Vector2, bool)> Layer(string layer, int kinds, int seed, int cells) =>
        Spread(seed, cells, Extent / cells)
            .Select(spot =>
                (
                    $"{Name}_{layer}{1 + Math.Min(spot.Roll % kinds, spot.Roll / kinds % kinds)}",
                    spot.At - new Vector2(Extent / 2),
                    spot.Roll >= 5_000
                )
            );
}
