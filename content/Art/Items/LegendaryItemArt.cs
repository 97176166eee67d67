namespace Ironvale.Content;

/// <summary>The red items.</summary>
public sealed class LegendaryItemArt : ItemArtist
{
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
                HeartShape.Solid(Gold, HeartShape.Scale(0.72f).Stroke(3).Flat(Brass)),
                Gem(Blood).At(50, 51, 0.36f),
                Twinkle.At(86, 14, 0.28f)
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
                Line(4, "M44,26 C4,6 30,-2 50,0 C70,-2 96,6 56,26").Inked(Leather),
                ShieldShape.Solid(Brass).At(50, 60, 0.86f),
                ShieldShape
                    .Solid(
                        Ember,
                        Circle(50, 50, 40).Glow(Gold),
                        Oval(50, 54, 11, 16).Flat(Leather),
                        Marks(Leather, "M30,38 70,70 M70,38 30,70 M28,54 H72 M50,34 v6", 5)
                    )
                    .At(50, 60, 0.62f)
            ),
            Item(
                "SunDisc",
                Star(50, 50, 50, 33, 12, 1).Matte(Ember),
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
                Ring(19, 32, 12, 5).Matte(Brass).Mirror(),
                Path("M44,56 H56 V76 Q74,82 74,96 H26 Q26,82 44,76Z").Solid(Gold),
                Path("M20,14 H80 C82,48 66,64 50,64 C34,64 18,48 20,14Z").Solid(Gold),
                Oval(50, 14, 30, 8).Inked(Teal.Light),
                Motifs.PlusShape.Inked(Blood).At(50, 41, 0.26f)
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
