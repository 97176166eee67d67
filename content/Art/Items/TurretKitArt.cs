namespace Ironvale.Content;

/// <summary>The items that set up a turret: each shows its own turret, rising from an open crate.</summary>
public sealed class TurretKitArt : ItemArtist
{
    [Sprites]
    static IEnumerable<SpriteSource> Kits() =>
        [
            Kit("Sentry", PlacementArt.Sentry),
            Kit("Mending", PlacementArt.Mender),
            Kit("Flame", PlacementArt.Brazier),
            Kit("Mortar", PlacementArt.Mortar),
            Kit("Prism", PlacementArt.Prism),
            Kit("Storm", PlacementArt.Coil),
        ];

    static SpriteSource Kit(string name, Drawing turret) =>
        Item(
            name + "Kit",
            turret.Unlit.Fit(88).Move(0, -6),
            Box(12, 76, 76, 22, 3).Matte(Wood, Marks(Leather, "M10,87 H90", 2.5f)),
            Box(10, 74, 11, 26, 3).Matte(Iron).Mirror()
        );
}
