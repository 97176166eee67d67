/*
 * Draws the tab and button pictures and hands them over as named sprites. A drawing is a list of
 * layers on a grid about 100 units wide, painted from back to front, so an entry's place in its
 * list decides what it covers. Sprites joins each drawing to the name it is published under, and
 * the properties below it hold the pictures too long to write in place. Those properties keep no
 * state and build a new drawing at each read. Anvil, MineCart and Trophy are public, so a change
 * to one can show outside the menu too.
 */
namespace Ironvale.Content;

/// <summary>The pictures on the hall's tabs and buttons.</summary>
public sealed class MenuArt : IconArtist
{
    /// <summary>
    /// The string given to Icon is the sprite's name, so changing it breaks whatever looks the
    /// picture up by that name. Shapes joined with + or cut with - before the paint call are
    /// painted as one piece: the cog gets a real hole, and the music note has no seams between
    /// heads, stems and beam. The recycling arrow is drawn once along the bottom side and repeated
    /// three times about 50,58, the middle of its triangle, which lies below the middle of the
    /// canvas.
    /// </summary>
    [Sprites]
    static IEnumerable<SpriteSource> Sprites() =>
        [
            Stall.Icon("Tab_Shop"),
            Helm.Icon("Tab_Heroes"),
            // The wardens' crest. Crossed swords are melee damage's own.
            All(
                    Sword.Scale(1.1f),
                    ShieldShape.Solid(Violet, Poly("12,58 50,34 88,58 88,74 50,50 12,74").Flat(Gold)).At(50, 56, 0.66f)
                )
                .Icon("Tab_Hall"),
            All(Path("M24,34 Q-4,30 2,-2 Q12,14 34,14Z").Matte(Ember).Mirror(), Motifs.Skull(Paper))
                .Icon("Tab_Challenge"),
            Sapling.Icon("Tab_Talents"),
            Checklist.Icon("Hall_Tasks"),
            Calendar(Violet, Star(50, 52, 52, 26, 5, 4).Inked(Gold)).Icon("Hall_SevenDays"),
            Calendar(Blood, TickShape.Inked(Moss)).Icon("Hall_SignIn"),
            Ticket.Icon("Hall_Pass"),
            PiggyBank.Icon("Hall_Fund"),
            MineCart.Icon("Hall_Idle"),
            EndlessGate.Icon("Hall_Endless"),
            CapsuleMachine.Icon("Hall_Capsules"),
            Backpack.Icon("Hall_Backpack"),
            (Cog(50, 50, 47, 36) - Circle(50, 50, 15)).Solid(Silver).Icon("Hall_Settings"),
            With(Gift(Blood, Gold), Gem(Sky)).Icon("Hall_FirstPurchase"),
            With(Gift(Moss, Paper), Sword).Icon("Hall_Starter"),
            Trophy.Icon("Hall_Leaderboard"),
            All(Anvil.Move(0, 14), MeleeWeaponArt.Hammer.Fit(66).Turn(-60).Move(10, -28)).Icon("Hall_Compose"),
            Cloud.Icon("Hall_Cloud"),
            Loudspeaker.Icon("Hall_Sound"),
            (Dots("24,76,16 72,68,16") + Line(9, "36,74 V22 L84,12 V66") + Line(14, "38,25 82,16"))
                .Solid(Pink)
                .Icon("Hall_Music"),
            Globe.Icon("Hall_Language"),
            // Three arrows round a triangle, for what goes back to the forge. Two in a circle are the shop's refresh.
            (Line(13, "M22,78 H62") + Poly("58,62 84,78 58,94", 2) + Line(13, "M34,76 21,78 14,66 22,52"))
                .Matte(Moss)
                .Around(3, 50, 58)
                .Icon("Hall_Recycle"),
            Clock(Gold).Icon("Hall_Clock"),
            NoAdverts.Icon("Hall_NoAdverts"),
        ];

    /// <summary>
    /// The silver strip spans y 20 to 33, but the outline starts at y 26, so 7 units of it show as
    /// the worn top face. Its full width is cut to the outline as well.
    /// </summary>
    public static Drawing Anvil =>
        Path("M2,26 H92 V42 Q66,46 66,58 Q66,68 82,72 V84 H24 V72 Q40,68 40,58 Q40,50 30,48 Q10,44 2,26Z")
            .Matte(Iron, Box(0, 20, 100, 13).Flat(Silver));

    /// <summary>
    /// The order of the sum matters: the inner circle is cut out first and the slash added
    /// afterwards. Adding the slash before the cut would remove its middle and leave two stubs on
    /// the ring.
    /// </summary>
    static Drawing NoAdverts =>
        [
            Box(18, 26, 64, 48, 11).Matte(Paper, Poly("41,36 66,50 41,64", 4).Flat(Sky)),
            (Circle(50, 50, 50) - Circle(50, 50, 40) + Line(10, "M20,20 L80,80")).Matte(Blood),
        ];

    /// <summary>
    /// The five coins rise to a peak in the middle: for i from 0 to 4, x runs 24, 37, 50, 63, 76
    /// and y runs 34, 28, 22, 28, 34. They come before the cart's body so that it hides their lower
    /// parts. One wheel at x 32 is mirrored to x 68.
    /// </summary>
    public static Drawing MineCart =>
        [
            Repeat(5, i => Coin.At(24 + 13 * i, 34 - 12 * (2 - Math.Abs(i - 2)) / 2f, 0.3f)),
            Poly("10,40 90,40 80,80 20,80", 3).Matte(Rust, Dots("24,56,2.5 76,56,2.5 28,70,2.5 72,70,2.5").Flat(Gold)),
            Box(5, 36, 90, 11, 4).Matte(Iron),
            Circle(32, 83, 11).Matte(Steel, Circle(32, 83, 4).Flat(Silver)).Mirror(),
        ];

    /// <summary>
    /// The handles come first so that the cup covers their inner ends, and the stem sits behind
    /// both cup and foot so that neither joint shows. One handle is drawn and mirrored.
    /// </summary>
    public static Drawing Trophy =>
        [
            Line(7, "M28,20 H10 Q8,46 34,50").Inked(Gold).Mirror(),
            Box(43, 56, 14, 26).Matte(Brass),
            Path("M24,8 H76 Q80,60 50,64 Q20,60 24,8Z").Solid(Gold, Star(50, 33, 14, 7).Flat(Paper)),
            Box(27, 78, 46, 16, 4).Matte(Leather),
        ];

    /// <summary>
    /// The awning's four scallops have radius 11.5 and centres 23 apart, so they touch and run
    /// exactly from x 4 to x 96, the width of the lower edge. Each red stripe ends where a scallop
    /// does, at 27 and at 73, which colours the first and third. Change the spacing and the stripes
    /// must move with it.
    /// </summary>
    static Drawing Stall =>
        [
            Box(14, 34, 72, 56).Inked(Night),
            Coin.At(50, 60, 0.3f),
            Box(10, 68, 80, 24, 3).Matte(Wood),
            (Poly("16,10 84,10 96,36 4,36") + Dots("15.5,36,11.5 38.5,36,11.5 61.5,36,11.5 84.5,36,11.5")).Inked(
                Paper,
                Poly("0,0 36,0 27,36 27,60 0,60").Flat(Blood),
                Poly("50,0 64,0 73,36 73,60 50,60").Flat(Blood)
            ),
        ];

    /// <summary>
    /// The plume goes behind the shell, which hides its root. The gold ridge is a box taller than
    /// the helmet, cut to the outline, and the dark visor comes last so that it breaks the ridge
    /// and gives the eyes a plain ground.
    /// </summary>
    static Drawing Helm =>
        [
            Path("M50,24 Q44,-6 14,4 Q32,10 34,30Z").Matte(Ember),
            Path("M14,58 A36,38 0 0 1 86,58 V82 Q50,104 14,82Z").Solid(Silver, Box(45, 0, 10, 100).Flat(Gold)),
            Box(22, 50, 56, 20, 9).Inked(Night, Dots("38,60,5 62,60,5").Flat(Gold)),
        ];

    /// <summary>
    /// One leaf at x 18 is mirrored to x 82, matching the branch ends at 20 and 80. The mound is
    /// painted last because it has to bury the foot of the trunk, which ends at y 92.
    /// </summary>
    static Drawing Sapling =>
        [
            Line(8, "M50,92 V30 M50,74 20,52 M50,74 80,52").Inked(Wood),
            Gem(Moss).At(18, 46, 0.38f).Mirror(),
            Star(50, 22, 25, 13, 5, 2).Solid(Gold),
            Path("M24,96 Q50,74 76,96Z").Matte(Pine),
        ];

    /// <summary>
    /// Each tick and its line take their height from the same sum, 38 + 18 * i, giving rows at 38,
    /// 56 and 74. Both copies of the sum must change together or the ticks drift off their lines.
    /// The clip is last, over the top edges of board and paper.
    /// </summary>
    static Drawing Checklist =>
        [
            Box(14, 10, 72, 86, 8).Matte(Wood),
            Box(22, 19, 56, 69, 3)
                .Inked(
                    Paper,
                    Repeat(
                        3,
                        i =>
                            All(
                                TickShape.Flat(Pine).At(35, 38 + 18 * i, 0.19f),
                                Line(5, $"49,{38 + 18 * i} H69").Flat(Steel)
                            )
                    )
                ),
            Box(35, 4, 30, 18, 5).Matte(Silver),
        ];

    /// <summary>
    /// The two bites are centred on y 51, half the ticket's height, just at its short ends. The
    /// turn is applied to ticket and crown together, so the crown keeps its place on the tilted
    /// paper.
    /// </summary>
    static Drawing Ticket =>
        All((Box(2, 22, 96, 58, 7) - Dots("2,51,9 98,51,9")).Solid(Violet), Motifs.Crown(Gold, Blood).At(50, 52, 0.52f))
            .Turn(-14);

    /// <summary>
    /// The leg is mirrored about x 46, the middle of the body, and not about the canvas's middle:
    /// 24 to 38 becomes 54 to 68. Moving the body means moving that axis. Coin, legs and ear come
    /// before the body, which hides where they enter it.
    /// </summary>
    static Drawing PiggyBank =>
        [
            Coin.At(46, 18, 0.36f),
            Box(24, 74, 14, 20, 4).Matte(Pink).Mirror(46),
            Poly("58,40 70,22 78,44", 2).Matte(Pink),
            Oval(46, 58, 40, 30).Solid(Pink, Line(4, "34,37 H54").Flat(Ink), Circle(68, 52, 3.5f).Flat(Ink)),
            Box(80, 52, 16, 20, 6).Matte(Pink.Light),
        ];

    /// <summary>The gate that the waves keep coming through. The hourglass is an item's.</summary>
    static Drawing EndlessGate =>
        [
            (Path("M6,96 V46 A44,44 0 0 1 94,46 V96Z") - Path("M24,97 V50 A26,26 0 0 1 76,50 V97Z")).Solid(
                Stone,
                Line(4, "M6,62 H24 M76,62 H94 M14,24 24,34 M86,24 76,34 M50,2 V20").Flat(Stone.Shade)
            ),
            Path("M24,96 V50 A26,26 0 0 1 76,50 V96Z")
                .Inked(
                    Violet,
                    Line(7, "M50,64 a5,5 0 1 1 7,-6 a11,11 0 1 1 -15,-8 a18,18 0 1 1 22,14").Flat(Violet.Light)
                ),
            Box(0, 88, 100, 10, 4).Matte(Slate),
        ];

    /// <summary>
    /// The capsules are details of the globe, so they stay inside its outline. The red base starts
    /// at y 60 and the globe reaches y 68, and that overlap seats the globe in the base.
    /// </summary>
    static Drawing CapsuleMachine =>
        [
            Circle(50, 36, 32)
                .Inked(
                    Ice,
                    Capsule(Gold).At(50, 32, 0.28f),
                    Capsule(Pink).At(36, 48, 0.28f),
                    Capsule(Moss).At(64, 48, 0.28f, 50)
                ),
            Box(38, 0, 24, 9, 4).Matte(Blood),
            Poly("26,60 74,60 80,97 20,97", 4).Solid(Blood),
            Circle(50, 78, 10).Matte(Gold, Line(4, "44,82 56,74").Flat(Ink)),
        ];

    /// <summary>
    /// The side pockets come before the body, which covers their inner edges from x 16 on. The flap
    /// then covers the body's top, and the buckle, from y 50 to 70, straddles the flap's lower edge
    /// at 60 and seems to hold it shut.
    /// </summary>
    static Drawing Backpack =>
        [
            Ring(50, 18, 12, 6).Inked(Leather),
            Box(4, 52, 18, 34, 6).Matte(Leather).Mirror(),
            Box(16, 18, 68, 76, 17).Matte(Wood),
            Path("M14,36 Q14,16 34,16 H66 Q86,16 86,36 Q86,58 50,60 Q14,58 14,36Z").Solid(Ember),
            Box(42, 50, 16, 20, 4).Solid(Gold),
        ];

    /// <summary>
    /// The outer puffs reach down to y 79 (58 + 21) and the box ends there too (56 + 23), which
    /// gives the cloud a flat bottom with no gap between the puffs. Resize one and the other must
    /// follow.
    /// </summary>
    static Drawing Cloud =>
        (Dots("26,58,21 50,42,27 76,58,21") + Box(26, 56, 50, 23)).Matte(White, ArrowShape.Flat(Sky).At(50, 54, 0.42f));

    /// <summary>
    /// The sound waves are open strokes that start at x 68, clear of the cone's edge at 54, so
    /// their place in the list hides nothing.
    /// </summary>
    static Drawing Loudspeaker =>
        [
            Poly("6,36 26,36 54,12 54,88 26,64 6,64", 4).Solid(Gold),
            Line(7, "M68,36 Q77,50 68,64 M80,22 Q100,50 80,78").Inked(Paper),
        ];

    /// <summary>
    /// The meridian's oval is 45 high from its centre, the same as the globe's radius, so it meets
    /// both poles. The parallels run from 0 to 100, past the globe's edges at 5 and 95, and are cut
    /// off by it.
    /// </summary>
    static Drawing Globe =>
        Circle(50, 50, 45)
            .Solid(
                Sky,
                (Oval(50, 50, 20, 45).Stroke(4) + Line(4, "M0,50 H100 M0,22 Q50,36 100,22 M0,78 Q50,64 100,78")).Flat(
                    Paper
                )
            );
}
