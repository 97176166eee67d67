/*
 * Supplies the fight's pictures in four groups: the HUD's signs, the victory and defeat pictures,
 * the red screen edge and the bars over units. The private drawings are built from shared motifs,
 * then Signs() and Bars() give them names, sizes and an atlas. Shield serves in two places, as a
 * HUD sign and as the mark on a bar. Danger() is the exception, since it writes its SVG by hand to
 * get a radial gradient.
 */
namespace Ironvale.Content;

/// <summary>The pictures of the fight's HUD, of the bars over units, and of its end.</summary>
sealed class HudArt : Artist
{
    /// <summary>
    /// Shared by the signs that go through Sign(). The two result pictures bring a nib of their
    /// own.
    /// </summary>
    static readonly Nib Pen = new(5, 2);

    /// <summary>
    /// Used for both Hud_Block and Bar_Block, so a change here shows on the HUD and over the units.
    /// </summary>
    static Drawing Shield =>
        Path("M50,4 Q68,16 90,16 Q94,74 50,98 Q6,74 10,16 Q32,16 50,4Z")
            .Solid(Sky, Line(9, "M50,24 V74").Flat(Ice), Line(9, "M30,42 H70").Flat(Ice));

    /// <summary>
    /// The gold ingot comes before the bag, whose front hides its lower part, so it peeps out of
    /// the mouth. The silver one comes after and lies on the cloth.
    /// </summary>
    static Drawing Sack =>
        [
            Motifs.Ingot(Gold).At(50, 20, 0.5f, -14),
            Path("M24,22 Q50,34 76,22 L66,42 Q96,60 90,82 Q86,96 50,96 Q14,96 10,82 Q4,60 34,42Z")
                .Round(3)
                .Solid(Wood, Line(7, "M28,43 Q50,51 72,43").Flat(Leather)),
            Motifs.Ingot(Silver).At(50, 72, 0.42f),
        ];

    /// <summary>
    /// Draws the left horn and mirrors it. The roots end bluntly near y 44, so a head has to be
    /// listed after the horns to cover them.
    /// </summary>
    static Drawing Horns(Paint paint) => Path("M34,44 Q0,44 4,2 Q18,24 42,24Z").Round(2).Matte(paint).Mirror();

    static Drawing Elite => [Horns(Violet), Motifs.Skull(Paper).At(50, 56, 0.8f)];

    /// <summary>
    /// Here the crown follows the skull, to sit on its brow, whereas the horns of Elite go behind
    /// it.
    /// </summary>
    static Drawing Boss => [Motifs.Skull(Paper).At(50, 62, 0.8f), Motifs.Crown(Gold, Blood).At(50, 16, 0.6f)];

    /// <summary>
    /// Each eye is two crossed strokes joined into one shape. The left eye spans x 27 to 41, and
    /// mirroring puts the right one at 59 to 73.
    /// </summary>
    static Drawing Slain =>
        [
            Path("M8,84 Q6,20 50,20 Q94,20 92,84Z")
                .Round(6)
                .Solid(Violet, (Line(6, "M27,46 L41,60") + Line(6, "M41,46 L27,60")).Mirror().Flat(Ink)),
        ];

    /// <summary>
    /// The stem runs from y 56 to 78. The base starts at 76 and the cup ends at 64, and both come
    /// later, so they hide the stem's two ends. The rim is last, over the cup's cut edge.
    /// </summary>
    static Drawing Trophy =>
        [
            Line(6, "M28,22 H12 Q10,46 34,50").Matte(Brass).Mirror(),
            Box(44, 56, 12, 22).Matte(Brass),
            Box(28, 76, 44, 18, 4).Matte(Wood, Box(38, 81, 24, 8, 2).Flat(Gold)),
            Path("M24,12 H76 Q78,62 50,64 Q22,62 24,12Z").Solid(Gold, Star(50, 36, 14, 7, rounding: 1.5f).Flat(Paper)),
            Box(20, 7, 60, 9, 4).Matte(Gold),
            Sparkle(90, 64, 8).Flat(Paper),
            Sparkle(11, 70, 6).Flat(Paper),
        ];

    /// <summary>
    /// The mound comes after the slab to cover its square foot at y 88, so the stone seems to stand
    /// in the earth. The flowers lie on the mound and must follow it.
    /// </summary>
    static Drawing Grave =>
        [
            Path("M22,88 V36 A28,28 0 0 1 78,36 V88Z")
                .Solid(
                    Iron,
                    MarkArt.AnvilShape.Scale(0.38f).Move(0, -4).Flat(Steel),
                    Line(3, "M36,68 H64").Flat(Steel),
                    Line(2, "M64,10 L59,20 L66,25").Flat(Steel)
                ),
            Path("M6,96 Q10,80 28,82 Q50,74 72,82 Q90,80 94,96Z").Round(2).Matte(Pine),
            Dots("24,86,2.5 76,89,2.5 66,85,2").Flat(Paper),
        ];

    // The HUD's icons share the atlas of its plates, so that the two are drawn together.
    [Sprites]
    static IEnumerable<SpriteSource> Signs() =>
        [
            Sign("Hud_Ingot", Motifs.Ingot(Silver)),
            Sign("Hud_Bank", Sack),
            Sign("Hud_Block", Shield),
            Sign("Hud_Slain", Slain),
            Sign("Hud_Elite", Elite),
            Sign("Hud_Boss", Boss),
            Sign("Hud_Pointer", Poly("50,10 92,76 8,76", 7).Matte(White)),
            Trophy.Icon("Result_Victory", 512, new(2.4f, 1)),
            Grave.Icon("Result_Defeat", 512, new(2.4f, 1)),
        ];

    /// <summary>Red that is deepest at the edges, to be stretched over the screen.</summary>
    [Sprites]
    static SpriteSource Danger() =>
        new(
            "Hud_Danger",
            Atlas.Kit,
            """
            <svg xmlns="http://www.w3.org/2000/svg" width="128" height="128">
              <radialGradient id="edge" r="0.62">
                <stop offset="0.68" stop-color="#E8003C" stop-opacity="0"/>
                <stop offset="0.84" stop-color="#E00028"/>
                <stop offset="1" stop-color="#90001C"/>
              </radialGradient>
              <rect width="128" height="128" fill="url(#edge)"/>
            </svg>
            """
        );

    /// <summary>A unit long. The fills have their pivot at the left end, to shrink towards it.</summary>
    [Sprites]
    static IEnumerable<SpriteSource> Bars() =>
        [
            Box(-5, 38, 110, 24, 10).Flat(Ink, Box(0, 43, 100, 14, 5).Flat(Night)).InWorld("Bar_Frame", 1),
            Fill(Moss).InWorld("Bar_Hero", 1, pivotX: 0),
            Fill(Blood).InWorld("Bar_Monster", 1, pivotX: 0),
            Fill(White).InWorld("Bar_Flash", 1),
            Shield.InWorld("Bar_Block", 0.36f),
        ];

    /// <summary>
    /// The box matches the dark trough inside Bar_Frame, at x 0 to 100 and y 43 to 57, so change
    /// the two together. Starting at x 0 also puts the bar's left end on the pivot that the hero
    /// and monster fills use.
    /// </summary>
    static Drawing Fill(Paint paint) =>
        Box(0, 43, 100, 14, 5).Flat(paint, Box(4, 45, 92, 4, 2).Flat(White.Alpha(0.45f)));

    /// <summary>
    /// Fit(86) leaves 7 on either side of the frame of 100, which gives the thick outline room.
    /// </summary>
    static SpriteSource Sign(string name, Drawing drawing) =>
        drawing.Fit(86).Framed(name, Atlas.Kit, 100, 100, 1.28f, Pen);
}
