/*
 * Draws the equipment icons: four themed sets, a plain glyph for each slot, and cards that stand
 * for any piece. Slots is the shared key: its order numbers the glyphs, and Set() pairs it by
 * position with the drawings of Miner, Warden, Frost and Embers. Bare shapes such as Tunic and
 * Fingers serve both the glyphs and the painted pieces. The helpers from Strap() to Band() give
 * the sets common parts, each made to be layered with others in a list, where later entries cover
 * earlier ones.
 */
namespace Ironvale.Content;

/// <summary>Four sets of six pieces, and for each slot its glyph and its "any piece" card.</summary>
public sealed class EquipmentArt : IconArtist
{
    /// <summary>
    /// The dark base of the Embers set, in place of the metals and cloths that the other sets use.
    /// </summary>
    static readonly Paint Coal = "#4A4263";

    /// <summary>In the order of the slot glyphs' numbers, from 3.</summary>
    static readonly string[] Slots = ["Shoes", "Belt", "Clothes", "Glove", "Necklace", "Ring"];

    /// <summary>
    /// The last set's sprites are named "Ember", but its property is Embers, since a member called
    /// Ember would hide the paint of that name within this class. The glyph numbers are index + 3,
    /// so "Shoes" is juese_hh_3 and "Ring" is juese_hh_8.
    /// </summary>
    [Sprites]
    static IEnumerable<SpriteSource> Sprites() =>
        [
            .. Set("Miner", Miner),
            .. Set("Warden", Warden),
            .. Set("Frost", Frost),
            .. Set("Ember", Embers),
            .. Slots.Select((slot, index) => Glyph(slot, Paper).Icon($"juese_hh_{index + 3}", 128)),
            .. Slots.Select(slot => Any(Glyph(slot, Paper)).Icon($"Eq_Any_{slot}")),
            Any(ShieldShape.Flat(Paper)).Icon("Eq_Any"),
        ];

    /// <summary>A slot's plain shape, in one flat paint.</summary>
    public static Drawing Glyph(string slot, Paint paint) =>
        slot switch
        {
            "Shoes" => Path("M24,8 H62 V52 Q92,56 92,78 V92 H20 Q26,54 24,8Z").Flat(paint),
            "Belt" => ((Box(2, 36, 96, 28, 6) + Box(30, 26, 40, 48, 8)) - Box(41, 38, 18, 24, 3)).Flat(paint),
            "Clothes" => Tunic.Flat(paint),
            "Glove" => (Fingers + Box(28, 74, 44, 22, 4)).Flat(paint),
            "Necklace" => (Line(8, "M16,8 Q12,46 50,58 Q88,46 84,8") + Poly("50,52 70,74 50,98 30,74", 3)).Flat(paint),
            "Ring" => (Ring(50, 64, 27, 12) + Poly("36,4 64,4 74,18 50,42 26,18", 2)).Flat(paint),
            _ => throw new ArgumentOutOfRangeException(nameof(slot), slot, "There is no such slot."),
        };

    /// <summary>
    /// Left unpainted so that it can be filled flat for the glyph, shaded for the miner, or joined
    /// to a skirt for the frost coat. A change to it alters all three.
    /// </summary>
    static Shape Tunic => Poly("34,10 50,20 66,10 96,28 86,50 76,45 78,92 22,92 24,45 14,50 4,28", 4);

    /// <summary>
    /// The body armour that Warden and Embers share. It has no shoulders, so both sets add their
    /// own plates and mirror them.
    /// </summary>
    static Shape Cuirass => Path("M28,12 Q50,26 72,12 L80,44 Q72,64 74,82 Q50,98 26,82 Q28,64 20,44Z");

    /// <summary>
    /// A palm, four finger strokes and a thumb, joined into one shape so that the outline goes
    /// round the hand and not round each finger. The palm ends at y 80, where a cuff is meant to
    /// cover it.
    /// </summary>
    static Shape Fingers =>
        Box(26, 40, 50, 40, 12) + Line(12, "M32,48 30,20 M45,44 44,10 M58,44 59,12 M70,48 73,24 M30,66 12,48");

    static Shape Mitten => Box(27, 8, 50, 72, 24) + Line(17, "32,62 15,44");

    // Each set lists its pieces in the order of Slots.
    static Drawing[] Miner =>
        [
            // A laced work boot on a studded sole. The plain tall boot is speed's own.
            [
                Path("M22,22 H58 V50 Q94,52 94,74 V82 H18 Q24,52 22,22Z")
                    .Solid(
                        Leather,
                        Circle(90, 78, 22).Flat(Iron),
                        Line(3.5f, "M42,28 58,36 M58,28 42,36 M42,38 58,46 M58,38 42,46 M46,48 62,54 M62,48 46,54")
                            .Flat(Paper)
                    ),
                Box(14, 78, 84, 16, 6)
                    .Matte(Slate, Dots("26,86,3.5 42,86,3.5 58,86,3.5 74,86,3.5 88,86,3.5").Flat(Silver)),
                Box(16, 14, 46, 14, 5).Matte(Wood),
            ],
            [Strap(Wood), Box(66, 46, 24, 32, 6).Matte(Leather, Dots("78,58,3").Flat(Brass)), Buckle(Iron).Move(-8, 0)],
            Tunic.Solid(
                Paper,
                (Box(32, 42, 36, 60) + Box(0, 68, 100, 40) + Box(32, 0, 8, 50).Mirror()).Flat(Sky.Shade),
                Dots("37,48,3.5 63,48,3.5").Flat(Gold)
            ),
            [Fingers.Solid(Brass, Box(42, 50, 20, 16, 3).Flat(Leather)), Cuff(Leather)],
            [
                Cord(Leather),
                Poly("42,52 62,54 72,72 58,92 36,88 30,68", 4).Solid(Stone, Dots("44,68,5 58,78,6").Flat(Gold)),
            ],
            [Band(Rust), (Star(50, 28, 24, 21, 3) - Circle(50, 28, 9)).Solid(Iron)],
        ];

    /// <summary>
    /// In the order of Slots, like the other sets. In the belt, the cloth flap precedes the strap,
    /// whose lower edge hangs to y 66 in the middle and so hides the flap's top at y 56. The
    /// shoulder plate is drawn once, over the cuirass, and mirrored.
    /// </summary>
    static Drawing[] Warden =>
        [
            [
                Boot(Silver, Gold, Line(2.5f, "M20,46 H62 M66,54 Q58,68 62,84 M80,60 Q73,70 76,84").Flat(Iron)),
                Circle(40, 64, 8).Solid(Sky),
            ],
            [
                Poly("34,56 66,56 66,90 50,80 34,90").Matte(Sky),
                Strap(Steel),
                ShieldShape.Solid(Gold, ShieldShape.Scale(0.55f).Flat(Sky)).Scale(0.54f),
            ],
            [
                Cuirass.Solid(Silver, Box(43, 0, 14, 100).Flat(Sky), Box(0, 72, 100, 8).Flat(Gold)),
                Path("M4,46 Q0,14 32,12 Q34,38 4,46Z").Solid(Iron).Mirror(),
            ],
            [Fingers.Solid(Silver, Line(2.5f, "M20,30 H82").Flat(Iron)), Box(25, 42, 53, 13, 5).Matte(Gold), Cuff(Sky)],
            [Cord(Gold), ShieldShape.Solid(Silver, Motifs.PlusShape.Scale(0.6f).Flat(Sky)).At(50, 72, 0.54f)],
            [Band(Silver), Box(28, 8, 44, 36, 10).Matte(Gold), Box(36, 15, 28, 22, 6).Solid(Sky)],
        ];

    /// <summary>
    /// In the order of Slots. The belt's crystals come before the strap so that they seem to hang
    /// from behind it, while the fur comes last to cover the raw edge of boot, coat and mitten. The
    /// snowflake is white by default and is recoloured on the buckle, where it lies on pale ice.
    /// </summary>
    static Drawing[] Frost =>
        [
            [
                Boot(Sky, White, Snowflake.At(42, 58, 0.34f)),
                Path("M80,66 Q98,64 98,48 Q108,76 88,84Z").Matte(Sky),
                Fur.At(42, 16, 0.62f),
            ],
            [
                Motifs.Crystal(Ice).At(26, 70, 0.34f, 180).Mirror(),
                Strap(Sky.Shade),
                Star(50, 50, 28, 24, 3, 2).Solid(Ice, Snowflake.Recolour(_ => Sky).Scale(0.4f)),
            ],
            [
                (Tunic + Poly("24,60 76,60 88,96 12,96", 3)).Solid(
                    Sky,
                    Box(45, 0, 10, 100).Flat(White),
                    Box(0, 86, 100, 14).Flat(White)
                ),
                Fur.At(50, 19, 0.72f),
            ],
            [Mitten.Solid(Sky, Snowflake.At(53, 42, 0.38f)), Fur.At(51, 82, 0.7f)],
            [
                Cord(Silver),
                Motifs.Crystal(Ice).At(30, 58, 0.26f, 200).Mirror(),
                Motifs.Crystal(Sky).At(50, 76, 0.5f, 180),
            ],
            [Band(Ice), Motifs.Crystal(Ice).At(33, 28, 0.3f, -35).Mirror(), Motifs.Crystal(Sky).At(50, 20, 0.46f)],
        ];

    /// <summary>
    /// In the order of Slots. The flame is listed before the boot, to stream out from behind it,
    /// but after the metal elsewhere, to lie on top. The gauntlet has its own jagged cuff in place
    /// of Cuff().
    /// </summary>
    static Drawing[] Embers =>
        [
            [Fire.At(16, 54, 0.5f, -55), Boot(Coal, Ember, Line(4, "M34,32 44,46 36,58 54,68 72,66").Flat(Gold))],
            [
                Strap(Coal),
                Poly("6,38 14,22 22,38").Matte(Gold).Mirror(),
                Circle(50, 50, 25).Matte(Gold),
                Fire.At(50, 45, 0.5f),
            ],
            [
                Path("M10,26 Q0,14 6,0 Q12,14 26,16Z").Matte(Gold).Mirror(),
                Cuirass.Solid(Coal, Line(3.5f, "M50,62 V92 M30,70 50,78 70,70").Flat(Ember)),
                Poly("2,44 8,18 32,12 30,36", 4).Solid(Ember).Mirror(),
                Fire.At(50, 45, 0.36f),
            ],
            [
                Fingers.Solid(Coal, Box(0, 0, 100, 24).Flat(Ember)),
                Fire.At(52, 56, 0.32f),
                Poly("20,72 36,78 51,68 66,78 82,72 72,98 30,98", 2).Matte(Gold),
            ],
            [Cord(Gold), Star(50, 72, 29, 19, 8, 1).Matte(Gold), Circle(50, 72, 14).Solid(Blood)],
            [Band(Gold), Fire.At(50, 14, 0.56f), Gem(Blood).At(50, 34, 0.4f)],
        ];

    static Drawing Fire => Motifs.Flame(Ember, Gold);

    /// <summary>
    /// The seven dots overlap and are painted as one shape, so they read as a single tuft. They are
    /// roughly centred in the box, which lets At() place the trim by its middle.
    /// </summary>
    static Drawing Fur => Dots("18,48,14 34,54,16 52,55,16 69,54,16 84,48,14 40,44,12 62,44,12").Matte(White);

    /// <summary>
    /// One arm runs from the centre to y 6 and is repeated six times, 60 degrees apart. The stroke
    /// of 9 is thick because the flake is used small: at scale 0.34 it is about 3 wide.
    /// </summary>
    static Drawing Snowflake => Line(9, "M50,50 V6 M36,12 50,26 64,12").Flat(White).Around(6);

    /// <summary>
    /// The dark oval is the inside of the belt's back and must come first. The front band sags to y
    /// 42 in the middle, so the oval shows above it from y 25, and the belt looks like a loop.
    /// </summary>
    static Drawing Strap(Paint paint) =>
        [Oval(50, 38, 47, 13).Inked(paint.Shade.Shade), Path("M3,38 Q50,46 97,38 V58 Q50,74 3,58Z").Matte(paint)];

    /// <summary>
    /// The middle is cut out, not painted, so the strap beneath shows through. List it after
    /// Strap().
    /// </summary>
    static Drawing Buckle(Paint metal) => (Box(35, 36, 30, 36, 6) - Box(44, 45, 12, 18, 2)).Solid(metal);

    /// <summary>
    /// Its top at y 74 overlaps the palm of Fingers, which ends at y 80, so it belongs after the
    /// hand in a list.
    /// </summary>
    static Drawing Cuff(Paint paint) => Poly("26,74 76,74 80,96 22,96", 3).Matte(paint);

    /// <summary>
    /// The loop closes in a point at 50,54. List the cord before its pendant, which then covers
    /// that point.
    /// </summary>
    static Drawing Cord(Paint paint) => Path("M50,54 C4,40 8,4 50,4 C92,4 96,40 50,54Z").Stroke(5).Inked(paint);

    /// <summary>
    /// Has the same measures as the ring in Glyph(), so that the slot's sign and the pieces match;
    /// change them together. The stone or seal goes after it in the list, to sit on the band.
    /// </summary>
    static Drawing Band(Paint metal) => Ring(50, 64, 27, 12).Solid(metal);

    /// <summary>
    /// At scale 0.56 the corners of the glyph's box are about 40 from the centre, inside the
    /// badge's inner radius of 43.
    /// </summary>
    static Drawing Any(Drawing glyph) => [Star(50, 50, 50, 43, 12, 3).Matte(Steel), glyph.Scale(0.56f)];

    /// <summary>
    /// Zip pairs by position and stops at the shorter list, so a set with a piece too few loses its
    /// last sprite without an error, and a swapped pair gets each other's names.
    /// </summary>
    static IEnumerable<SpriteSource> Set(string name, Drawing[] pieces) =>
        pieces.Zip(Slots, (piece, slot) => piece.Icon($"Eq_{name}_{slot}"));
}
