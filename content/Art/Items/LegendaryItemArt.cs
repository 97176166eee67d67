/*
 * Paints the pictures of the red items as layered vector drawings and names each one "Item_" plus
 * its word. Relics builds the whole list; Item joins the layers given to it into one icon.
 * Coordinates run on a square of about 100 units with y growing downwards, so 50,50 is the middle.
 * Layers are painted in the order written, so what must lie behind, such as a flame, a chain or a
 * handle, comes first. Drawings passed to Solid, Matte or Inked belong to that shape's surface,
 * while those listed beside it are layers of their own.
 */
namespace Ironvale.Content;

/// <summary>The red items.</summary>
public sealed class LegendaryItemArt : ItemArtist
{
    /// <summary>
    /// All groups parts that tilt together before Turn; the heart's Twinkle stays outside and so
    /// keeps upright. Mirror keeps a part and adds its reflection across x = 50. Each tong passes
    /// through 50,46, so the pair crosses exactly there and the gold pin, painted later, covers the
    /// joint. The grail's stem starts at y 54 and its cup ends at 58, an overlap that leaves no
    /// gap. The skull's red eyes span y 59.5 to 66.5, below the helmet's brow at 52, which is
    /// painted after them; a lower brow would cover them.
    /// </summary>
    [Sprites]
    static IEnumerable<SpriteSource> Relics() =>
        [
            Item(
                "PhoenixEgg",
                Motifs.Flame(Blood, Ember),
                Path("M50,34 C66,34 74,60 74,72 C74,102 26,102 26,72 C26,60 34,34 50,34Z")
                    .Solid(Gold.Light, Marks(Ember, "M24,70 l12,-8 9,10 10,-12 9,10 12,-6", 4))
            ),
            Item(
                "GildedHeart",
                // A locket on its chain, hung askew. The plain red heart is health's own.
                All(
                        Line(4, "M36,22 C20,-14 80,-14 64,22").Inked(Gold),
                        Ring(50, 16, 7, 5).Matte(Brass),
                        HeartShape.Solid(Gold, HeartShape.Scale(0.72f).Stroke(3).Flat(Brass)).At(50, 58, 0.84f),
                        Gem(Blood).At(50, 56, 0.32f)
                    )
                    .Turn(-12),
                Twinkle.At(88, 18, 0.28f)
            ),
            Item(
                "BottledGale",
                Box(40, 0, 20, 16, 3).Matte(Wood),
                (Circle(50, 62, 36) + Box(38, 14, 24, 24)).Solid(
                    Sky,
                    Marks(White, "M26,48 Q50,58 76,46 M32,61 Q52,69 70,59 M40,73 Q52,78 64,71 M47,85 h9", 6)
                ),
                Box(33, 12, 34, 9, 4).Matte(Glass)
            ),
            Item(
                "TrollStew",
                (Line(7, "62,40 76,12") + Dots("73,8,5.5 82,12,5.5")).Matte(Paper),
                Line(10, "28,80 22,93").Matte(Slate).Mirror(),
                Oval(50, 62, 42, 28).Solid(Steel),
                Dots("28,36,12 46,33,14 68,37,12 32,13,5 48,8,3.5").Solid(Moss),
                Box(8, 37, 84, 12, 6).Solid(Iron),
                Path("M26,37 H48 V48 q-3,5 -8,3 v9 a5,5 0 0 1 -10,0 V50 Q26,48 26,37Z").Matte(Moss)
            ),
            Item(
                "GhostCloak",
                Path(
                        "M50,2 C70,8 76,26 72,42 Q86,62 94,92 L76,84 66,97 50,86 34,97 24,84 6,92 Q14,62 28,42 C24,26 30,8 50,2Z"
                    )
                    .Solid(Ice, Marks(Sky, "M36,56 28,84 M64,56 72,84 M50,56 V84")),
                Path("M50,16 C66,22 68,44 50,47 C32,44 34,22 50,16Z").Inked(Night, Dots("44,34,3 56,34,3").Flat(Teal)),
                Circle(50, 52, 5.5f).Solid(Gold)
            ),
            Item(
                "GlassCrown",
                Poly("14,84 2,26 28,48 50,8 72,48 98,26 86,84", 2)
                    .Inked(
                        Ice,
                        Poly("50,8 28,48 40,84 50,84").Flat(White),
                        Poly("72,48 98,26 86,84 62,84").Flat(Sky),
                        Marks(Steel, "M72,48 l-8,8 6,6 -6,8", 2)
                    ),
                Box(11, 76, 78, 13, 4).Solid(Glass),
                Gem(Pink).At(48, 60, 0.24f),
                Twinkle.At(76, 16, 0.24f)
            ),
            Item(
                "AmberWard",
                // A drop of amber with a beetle caught in it, worn as a charm. The shield is armour's own.
                Line(4, "M42,22 C6,10 24,-4 50,-2 C76,-4 94,10 58,22").Inked(Leather),
                Ring(50, 20, 8, 5).Matte(Brass),
                Path("M50,98 C26,84 14,66 14,52 A36,36 0 0 1 86,52 C86,66 74,84 50,98Z").Solid(Brass),
                Path("M50,88 C32,77 24,64 24,53 A26,26 0 0 1 76,53 C76,64 68,77 50,88Z")
                    .Solid(
                        Ember,
                        Circle(50, 56, 30).Glow(Gold),
                        Oval(50, 58, 9, 13).Flat(Leather),
                        Circle(50, 42, 6).Flat(Leather),
                        Marks(Leather, "M34,46 66,72 M66,46 34,72 M32,60 H68", 4)
                    )
            ),
            Item(
                "SunDisc",
                // Rays apart from the disc, so that it is not the blast of the explosion attributes.
                Poly("50,0 59,15 41,15", 3).Matte(Ember).Around(10),
                Circle(50, 50, 30).Solid(Gold, Marks(Rust, "M34,46 q5,5 10,0 M56,46 q5,5 10,0 M41,60 q9,8 18,0"))
            ),
            Item(
                "ForgeTongs",
                All(
                        Circle(50, 16, 30).Glow(Ember),
                        Motifs.Ingot(Ember).At(50, 14, 0.42f),
                        Line(7, "M31,14 C22,34 40,38 50,46 Q66,60 66,100")
                            .Solid(Iron, Box(0, 74, 100, 40).Flat(Blood))
                            .Mirror(),
                        Circle(50, 46, 6).Solid(Gold)
                    )
                    .Turn(35)
                    .Unlit
            ),
            Item(
                "Grail",
                // A goblet on a tall stem, with no handles: the two-handled cup is the leaderboard's trophy.
                Path("M45,54 H55 V82 Q70,86 72,96 H28 Q30,86 45,82Z").Solid(Gold),
                Oval(50, 68, 10, 6).Matte(Gold),
                Path("M14,8 H86 C86,40 70,58 50,58 C30,58 14,40 14,8Z")
                    .Solid(Gold, Box(0, 16, 100, 9).Flat(Brass), Dots("26,20,3 74,20,3").Flat(Sky)),
                Oval(50, 8, 36, 7).Inked(Teal.Light),
                Motifs.PlusShape.Inked(Blood).At(50, 38, 0.26f)
            ),
            Item(
                "WarlordSkull",
                Path("M28,54 C0,50 -4,22 12,2 C12,22 20,30 34,32Z").Solid(Gold).Mirror(),
                Motifs.Skull(Paper).At(50, 64, 0.76f),
                Dots("37,63,3.5 63,63,3.5").Flat(Blood),
                Path("M18,52 C16,10 84,10 82,52 H56 L50,62 44,52Z").Solid(Steel, Marks(Blood, "M50,16 V60", 8))
            ),
        ];
}
