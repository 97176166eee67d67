namespace Ironvale.Content;

/// <summary>Weapons are drawn pointing up and gripped at (50, 80); 71 of the drawing are one world unit.</summary>
public abstract class WeaponArtist : Artist
{
    const float Size = 1.4f;
    const float Grip = 80;

    /// <summary>The weapon, its outline, and its icon, which leans right by <paramref name="lean"/> degrees.</summary>
    protected static IEnumerable<SpriteSource> Weapon(string family, Drawing drawing, float lean = 45) =>
        [
            drawing.InWorld("Weapon" + family, Size, 50, Grip),
            Figure.Silhouette(drawing, $"Weapon{family}_Outline", Size, Grip, 0.045f),
            drawing.Turn(lean).Icon($"Weapon{family}_Icon"),
        ];

    protected static Drawing Haft(float top, float bottom, Paint wrap) =>
        Box(46.5f, top, 7, bottom - top, 3.5f)
            .Matte(
                Wood,
                Box(40, 70, 20, 17).Flat(wrap),
                Line(1.2f, "M45,77 l10,-3 M45,83 l10,-3").Flat(wrap.Shade.Shade)
            );

    /// <summary>Steel with a ridge down the middle: lit on the left, shaded on the right.</summary>
    protected static Drawing Edge(Shape shape, Paint metal) =>
        shape.Inked(metal.Mix(White, 0.6f), Box(50, -30, 50, 160).Flat(metal.Mix(metal.Shade, 0.5f)));
}
