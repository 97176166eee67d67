/*
 * Draws currencies, keys, loot, gifts and chests as named sprites, through two methods marked with
 * Sprites. Holdings walks the ConsumableID enum and asks Of for each picture, while Rewards lists
 * the fixed names. Both rest on small builders that nest: Hoard fills OpenChest with a Heap,
 * Spilling sets loose pieces before a holder, and Piles numbers the results. The open and closed
 * chests share ChestBase, Bands and Clasp, so a change to one of these shows in both states.
 * Nothing is stored between calls.
 */
namespace Ironvale.Content;

/// <summary>What the player holds, wins and buys: currencies, keys, piles, gifts and chests.</summary>
public sealed class TreasureArt : IconArtist
{
    /// <summary>
    /// A paint's position is its quality number: Rewards turns the six entries into Capsule_0 to
    /// Capsule_5. Reordering them recolours existing names, and adding one adds a sprite. Each read
    /// builds a new array, so writing to a returned one changes nothing for other readers.
    /// </summary>
    public static Paint[] QualityPaints => ["#C9CEDA", Sky, Violet, Blood, Pink, Gold];

    /// <summary>
    /// Follows the enum, so a new ConsumableID gets a sprite with no edit here; the zero value is
    /// skipped. Each sprite is called Prop_ plus the member's name and also answers to the bare
    /// name as an alias. Renaming a member therefore renames both.
    /// </summary>
    [Sprites]
    static IEnumerable<SpriteSource> Holdings() =>
        Enum.GetValues<ConsumableID>()
            .Where(id => id != 0)
            .Select(id => Of(id).Icon($"Prop_{id}") with { Aliases = [id.ToString()] });

    /// <summary>
    /// The spread entries add several sprites each. Names made by Piles and the capsules depend on
    /// position, so inserting a drawing in the middle of such a list shifts the pictures behind it
    /// to other numbers. Chest bodies from DropArt are taken Unlit and published under Prop_box
    /// names.
    /// </summary>
    [Sprites]
    static IEnumerable<SpriteSource> Rewards() =>
        [
            With(Coin, Clock(Sky)).Icon("DropGold"),
            DropArt.Chest(Wood, Iron, Gold).Unlit.Icon("Prop_box_01", 384),
            DropArt.EliteChest.Unlit.Icon("Prop_box_02", 384),
            DropArt.BossChest.Unlit.Icon("Prop_box_03", 384),
            Sack(Violet, ShieldShape.Inked(Silver)).Icon("Pool_Equipment"),
            All(Blueprint([]).Turn(-16).Move(-10, 0), Blueprint(Cog(50, 50, 46, 34).Flat(White))).Icon("Pool_Drawing"),
            Sack(Moss, Star(50, 50, 50, 24, 5, 3).Inked(Gold)).Icon("Pool_Supplies"),
            Gift(Sky, Paper).Icon("Gift_Blue", 320),
            Gift(Violet, Gold).Icon("Gift_Violet", 320),
            Gift(Blood, Gold).Icon("Gift_Red", 320),
            .. QualityPaints.Select((paint, quality) => Capsule(paint).Icon($"Capsule_{quality}")),
            .. Piles("Gold", Heap(Coin, 2), Spilling(Sack(Wood, Coin), Coin), Hoard(Wood, Iron, Coin)),
            .. Piles(
                "Diamond",
                Heap(Gem(Sky), 2),
                Heap(Gem(Sky), 3),
                Spilling(Sack(Violet, Gem(Sky)), Gem(Sky)),
                Hoard(Wood, Iron, Gem(Sky)),
                Hoard(Steel, Silver, Gem(Sky)),
                Spilling(Hoard(Violet, Gold, Gem(Sky)), Gem(Sky))
            ),
            .. ShopChest("Wood", Wood, Iron, Gold),
            .. ShopChest("Iron", Sky.Shade, Silver, Gold),
            .. ShopChest("Royal", Violet, Gold, Blood),
        ];

    /// <summary>
    /// An id without an arm of its own falls to the last one, which treats it as a drawing for
    /// equipment: the word Drawing is taken out of its name and the rest is passed to
    /// EquipmentArt.Glyph. A new currency or key therefore needs its own arm, or it will be shown
    /// as a blueprint.
    /// </summary>
    static Drawing Of(ConsumableID id) =>
        id switch
        {
            ConsumableID.PhysicalStrength => Motifs.BoltShape.Solid(Moss),
            ConsumableID.Gold => Coin,
            ConsumableID.Diamond => Gem(Sky),
            ConsumableID.ResurrectionCoins =>
            [
                AttributeArt.Wing.At(12, 38, 0.5f).Mirror(),
                Circle(50, 52, 36).Solid(Gold),
                Heart.At(50, 54, 0.46f),
            ],
            ConsumableID.TalentStone => Poly("50,3 86,24 88,72 50,97 12,72 14,24", 6)
                .Solid(Teal, (Line(6, "50,78 V50") + Path("M50,56 Q48,30 26,32 Q26,56 50,56Z").Mirror()).Flat(Paper)),
            ConsumableID.EndlessStone =>
            [
                Motifs.Crystal(Violet).At(24, 66, 0.6f, -28).Mirror(),
                Motifs.Crystal(Violet),
            ],
            ConsumableID.Ndb => [Cog(50, 50, 47, 41, 12).Solid(Pink), Capsule(Sky).Scale(0.58f)],
            ConsumableID.UserExp => Star(50, 52, 50, 26, 5, 5).Solid(Sky),
            ConsumableID.BattlePassExp =>
            [
                Poly("24,2 48,2 62,44 40,50").Matte(Violet).Mirror(),
                Coin.At(50, 64, 0.74f),
            ],
            ConsumableID.OrdinaryKey => Key(Rust.Mix(Brass, 0.5f), Circle(50, 22, 22) - Circle(50, 22, 9)),
            ConsumableID.PremiumKey => Key(Ice, Poly("50,-6 78,22 50,50 22,22", 5) - Circle(50, 22, 8)),
            ConsumableID.SpuerKey =>
            [
                Key(Gold, Dots("50,8,14 34,28,14 66,28,14 50,24,14")),
                Circle(50, 22, 9).Solid(Blood).Turn(45),
            ],
            _ => Blueprint(EquipmentArt.Glyph(id.ToString().Replace("Drawing", ""), White)),
        };

    /// <summary>
    /// The key is built upright and turned 45 degrees at the end. The bow must be drawn around
    /// 50,22 so that it meets the shaft, whose top is at y 38. Anything laid on the key afterwards
    /// needs the same turn, as the red stone of SpuerKey has.
    /// </summary>
    static Drawing Key(Paint metal, Shape bow) =>
        (bow + Box(44, 38, 12, 66, 4) + Box(50, 92, 24, 10, 3) + Box(50, 76, 19, 10, 3)).Solid(metal).Turn(45);

    /// <summary>
    /// The sketch is drawn on the full canvas and shrunk to 0.58 about 50,55, inside the sheet and
    /// below the rolled top edge. An empty sketch gives a bare sheet, used as the back one in
    /// Pool_Drawing.
    /// </summary>
    static Drawing Blueprint(Drawing sketch) =>
        [
            Box(14, 12, 72, 78, 4)
                .Matte(
                    "#3F7FE0",
                    Line(1, "M0,34 H100 M0,52 H100 M0,70 H100 M32,0 V100 M50,0 V100 M68,0 V100").Flat(Sky)
                ),
            Box(8, 4, 84, 15, 7).Matte(Ice),
            sketch.At(50, 55, 0.58f),
        ];

    /// <summary>
    /// Numbers start at 1 and follow the order of the arguments, so callers list sizes from small
    /// to large: three drawings for Gold give Pile_Gold1 to Pile_Gold3.
    /// </summary>
    static IEnumerable<SpriteSource> Piles(string of, params Drawing[] sizes) =>
        sizes.Select((pile, index) => pile.Icon($"Pile_{of}{index + 1}", 288, new(1.7f, 1.3f)));

    /// <summary>A pyramid with so many rows.</summary>
    static Drawing Heap(Drawing piece, int rows) =>
        Repeat(
            rows,
            row =>
                Repeat(
                    row + 1,
                    i => piece.At(50 + (i - row / 2f) * 30, 24 + row * 21, 0.42f, (i * 37 + row * 23) % 40 - 20)
                )
        );

    /// <summary>
    /// The holder is fitted to 90 units to leave room, and the three loose pieces come after it so
    /// that they lie in front. Their sizes and turns differ to keep them from looking like copies.
    /// </summary>
    static Drawing Spilling(Drawing holder, Drawing piece) =>
        [holder.Fit(90), piece.At(10, 84, 0.3f, -20), piece.At(88, 82, 0.34f, 15), piece.At(70, 91, 0.26f)];

    /// <summary>
    /// The three rows hold 1 + 2 + 3 = 6 pieces. Heap tilts them by a fixed sum, from -20 to 19
    /// degrees, so the same heap comes out at each run.
    /// </summary>
    static Drawing Hoard(Paint body, Paint band, Drawing piece) =>
        OpenChest(body, band, Gold, Heap(piece, 3).At(50, 48, 0.72f));

    /// <summary>
    /// Yields the closed chest under the plain name and the open one with _1 added, for example
    /// Chest_Wood and Chest_Wood_1. As an iterator, it does no work until its result is enumerated.
    /// </summary>
    static IEnumerable<SpriteSource> ShopChest(string name, Paint body, Paint band, Paint clasp)
    {
        // Shared by both pictures so that their outlines keep the same weight when one replaces
        // the other.
        var nib = new Nib(1.6f, 1.2f);
        // The lid reaches down to y 56, past the base's top at 54, and the strip from y 51 to 59
        // covers that joint. The clasp comes last, across lid and base.
        Drawing closed =
        [
            ChestBase(body, band),
            Path("M6,56 V46 Q6,22 30,22 H70 Q94,22 94,46 V56Z")
                .Solid(body, Line(1.4f, "M0,38 H100").Flat(body.Shade), Bands(band)),
            Box(4, 51, 92, 8, 3).Matte(band),
            Clasp(clasp),
        ];
        // Passed as the open chest's contents, so it stands in front of the lid and behind the
        // base. The beam widens upward from 68 units at y 56 to 96 at y 4 and fades between clear
        // and pale gold.
        Drawing light =
        [
            Poly("16,56 2,4 98,4 84,56").Fade(Gold.Light.Alpha(0), Gold.Light),
            Twinkle.At(30, 30, 0.2f),
            Twinkle.At(68, 20, 0.14f),
        ];
        // Both pictures use the same frame size and margin; with different ones the chest would
        // jump or change size on opening.
        yield return closed.Framed($"Chest_{name}", Atlas.Icons, 100, 100, 4.4f, nib);
        yield return OpenChest(body, band, clasp, light).Framed($"Chest_{name}_1", Atlas.Icons, 100, 100, 4.4f, nib);
    }

    /// <summary>
    /// The contents go between the raised lid and the base, so the chest's front hides whatever
    /// hangs below about y 54. Callers can pass a heap or a beam of light without trimming it. The
    /// clasp is shrunk to 0.8 and hangs from the strip.
    /// </summary>
    static Drawing OpenChest(Paint body, Paint band, Paint clasp, Drawing contents) =>
        [
            Path("M12,56 6,24 Q6,10 22,10 H78 Q94,10 94,24 L88,56Z")
                .Inked(band, Poly("18,56 13,18 87,18 82,56", 3).Flat(body.Shade.Shade)),
            contents,
            ChestBase(body, band),
            Box(4, 53, 92, 8, 3).Matte(band),
            Clasp(clasp).At(50, 56, 0.8f),
        ];

    /// <summary>
    /// The straps are details of the front, so they are cut to its slanting sides and lower edge.
    /// </summary>
    static Drawing ChestBase(Paint body, Paint band) =>
        Poly("8,54 92,54 88,92 12,92", 4).Matte(body, Line(1.4f, "M0,75 H100").Flat(body.Shade), Bands(band));

    /// <summary>
    /// One strap from x 18 to 30, with rivets on its middle line at 24, is mirrored to the right
    /// side. It is taller than lid or base, since each cuts it to its own outline and shows the
    /// rivets that fall there.
    /// </summary>
    static Drawing Bands(Paint band) =>
        All(Box(18, 10, 12, 90).Flat(band), Dots("24,32,1.7 24,44,1.7 24,68,1.7 24,83,1.7").Flat(band.Shade.Shade))
            .Mirror();

    /// <summary>
    /// Comes already shrunk and placed at 50,58 for the closed chest. OpenChest applies a second At
    /// to that result, so the two scales multiply: 0.3 * 0.8 = 0.24.
    /// </summary>
    static Drawing Clasp(Paint paint) =>
        ShieldShape.Solid(paint, (Circle(50, 42, 11) + Box(45, 44, 10, 26, 4)).Flat(Ink)).At(50, 58, 0.3f);
}
