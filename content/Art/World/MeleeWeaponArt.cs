/*
 * Draws the close-combat weapons and passes each, under its name, to the Weapon helper it
 * inherits, which yields the sprites. The weapons stand upright with the striking end at the top
 * and the grip at the bottom, so a new one should do the same. Within a drawing the parts run from
 * back to front, and a guard, collar or binding is usually painted late to hide a joint.
 */
namespace Ironvale.Content;

/// <summary>The weapons that cut and thrust.</summary>
public sealed class MeleeWeaponArt : WeaponArtist
{
    [Sprites]
    static IEnumerable<SpriteSource> Sprites() =>
        [
            .. Weapon("Sword", Sword),
            .. Weapon("Axe", Axe),
            .. Weapon("Katana", Katana),
            .. Weapon("Hammer", Hammer),
            .. Weapon("Scythe", Scythe, 25),
            .. Weapon("Wrench", Wrench),
            .. Weapon("Pickaxe", Pickaxe),
            .. Weapon("Dagger", Dagger),
            .. Weapon("Spear", Spear),
            .. Weapon("Gauntlet", Gauntlet, 30),
        ];

    /// <summary>
    /// The haft starts at y = 66 and the blade ends at 68; the guard, from about 62 to 73, is
    /// painted over both and hides the overlap. The pommel does the same for the haft's end at 92.
    /// </summary>
    public static Drawing Sword =>
        [
            Haft(66, 92, Leather),
            Edge(Poly("50,2 59,16 58,68 42,68 41,16"), Silver),
            Path("M31,62 Q40,67 50,63 Q60,67 69,62 Q70,73 50,73 Q30,73 31,62Z").Matte(Gold),
            Circle(50, 68, 3.4f).Inked(Sky),
            Circle(50, 92, 5).Matte(Gold),
        ];

    /// <summary>
    /// Only the left blade is drawn; the mirror, about x = 50, adds the right one. The iron disc of
    /// radius 25 stops short of the cutting edge, which lies almost 32 from the centre, so a bright
    /// rim of nearly 7 remains.
    /// </summary>
    public static Drawing Axe =>
        [
            Haft(12, 95, Blood),
            Path("M46,26 Q36,24 31,9 C14,22 14,44 31,57 Q36,42 46,40Z")
                .Inked(Silver.Light, Circle(50, 33, 25).Flat(Iron))
                .Mirror(),
            Box(43, 23, 14, 20, 3).Matte(Brass, Circle(50, 33, 2.6f).Flat(Ink)),
        ];

    /// <summary>
    /// The tip rises to y = -6, above the sheet's top edge. The three diamonds on the grip are 7.5
    /// apart, with centres at 76, 83.5 and 91, and the last ends at 94, inside a grip that ends at
    /// 97.
    /// </summary>
    static Drawing Katana =>
        [
            Path("M45,68 Q43,24 57,-6 Q62,2 60,10 Q54,36 56,68Z")
                .Inked(White, Path("M51,68 Q49,26 60,-4 L70,0 V70Z").Flat(Iron)),
            Box(45.5f, 68, 10, 29, 3)
                .Inked(Slate, Repeat(3, i => Poly("50.5,73 54,76 50.5,79 47,76").Move(0, i * 7.5f).Flat(Teal))),
            Oval(50.5f, 67, 12, 3.6f).Matte(Gold),
        ];

    /// <summary>
    /// The left cap covers x = 19 to 32 and its mirror image 68 to 81, so each overlaps the head,
    /// which spans 26 to 74, by 6 units and leaves no gap.
    /// </summary>
    public static Drawing Hammer =>
        [
            Haft(6, 94, Slate),
            Box(26, 14, 48, 26, 3)
                .Matte(Steel, Motifs.FlameShape.Flat(Ember).At(50, 27, 0.2f), Circle(50, 31, 3).Flat(Gold)),
            Box(19, 10, 13, 34, 4).Solid(Silver).Mirror(),
            Box(44, 89, 12, 7, 2).Matte(Iron),
        ];

    /// <summary>
    /// The skull comes last to cover the place where blade and shaft meet. The teal detail fills
    /// the outer part of the blade and leaves the pale inner edge showing.
    /// </summary>
    static Drawing Scythe =>
        [
            Box(46.5f, 6, 7, 92, 3.5f).Matte("#6B55A8", Line(2.4f, "M44,76 l12,-3 M44,83 l12,-3").Flat(Paper)),
            Path("M50,6 C78,-4 100,18 99,48 Q84,22 50,25Z")
                .Inked("#D8FFF4", Path("M48,0 H104 V44 Q86,12 48,18Z").Flat(Teal)),
            Motifs.Skull(Paper).At(49, 15, 0.26f),
        ];

    /// <summary>
    /// The shapes are joined and the jaw is cut out before painting, so the tool has one outline
    /// without seams. The brackets matter: without them the paint call would apply to the last
    /// polygon alone. The cut starts at y = 6, above the head's top at 13, so the jaw is open.
    /// </summary>
    public static Drawing Wrench =>
        [
            (
                Box(44, 40, 12, 50, 5) + Circle(50, 88, 8.5f) + Circle(50, 32, 19) - Poly("42,6 58,6 58,29 50,35 42,29")
            ).Matte(
                Silver,
                Box(40, 56, 20, 23).Flat(Ember),
                Box(53, 56, 10, 23).Flat(Ember.Shade),
                Circle(50, 88, 3.6f).Flat(Ink)
            ),
        ];

    /// <summary>
    /// The iron detail begins at y = 25 in the middle while the head begins at 17, which leaves a
    /// silver ridge along the top.
    /// </summary>
    public static Drawing Pickaxe =>
        [
            Haft(14, 95, Paper),
            Path("M10,42 Q24,17 50,17 Q76,17 90,42 Q70,30 50,31 Q30,30 10,42Z")
                .Inked(Silver, Path("M6,42 Q50,8 94,42 V50 H6Z").Flat(Iron)),
            Box(43, 16, 14, 18, 3).Matte(Gold),
        ];

    /// <summary>
    /// The curved guard covers the joint between blade and haft at y = 68, and the gem hides the
    /// haft's end at 90.
    /// </summary>
    static Drawing Dagger =>
        [
            Haft(66, 90, Violet),
            Edge(Path("M50,26 Q63,44 59,56 Q56,62 57,68 H43 Q44,62 41,56 Q37,44 50,26Z"), Ice),
            Line(4.4f, "36,73 Q38,68 50,68 Q62,68 64,63").Matte(Iron),
            Poly("50,86 55,91 50,97 45,91").Inked(Pink),
        ];

    /// <summary>
    /// The point reaches y = -13, well above the sheet. The wrapped binding from 20 to 31 is last
    /// because it covers the feathers' roots, the blade's base and the top of the haft.
    /// </summary>
    static Drawing Spear =>
        [
            Haft(18, 100, Leather),
            Path("M47,26 Q30,28 28,48 Q44,44 47,26Z").Matte(Teal),
            Path("M53,26 Q68,30 66,48 Q53,42 53,26Z").Matte(Ember),
            Edge(Poly("50,-13 56,-4 57,1 62,8 61,17 53,24 47,24 39,17 38,8 43,2 44,-5"), Iron),
            Box(44, 20, 12, 11, 3).Matte(Paper, Line(1.2f, "M43,24 h14 M43,28 h14").Flat(Wood)),
        ];

    /// <summary>
    /// The spikes are copies 12 apart, the third spanning x = 58 to 66. They precede the fist,
    /// whose top at y = 45 hides their bases at 48. The thumb is last and lies across the fingers.
    /// </summary>
    public static Drawing Gauntlet =>
        [
            Poly("37,72 63,72 67,92 33,92", 3).Matte(Blood, Box(30, 86, 40, 8).Flat(Gold)),
            Repeat(3, i => Poly("34,48 38,36 42,48").Move(i * 12, 0).Inked(Gold)),
            Box(30, 45, 40, 31, 9).Matte(Silver, Line(1.8f, "M40,44 v15 M50,44 v15 M60,44 v15").Flat(Ink)),
            Box(27, 60, 27, 11, 5.5f).Turn(-8, 30, 66).Matte(Silver),
        ];
}
