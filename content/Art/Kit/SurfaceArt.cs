/*
 * Builds the interface's sprites for the kit atlas, in pixels with y running down. Three methods
 * marked Sprites list them: a set per Tone, the Face skins with fixed colours, and pale ones for
 * tinting. The drawing helpers return pictures, which Slice and Whole frame with the shared Pen;
 * Slice also adds a nine-slice border. Drawing and border depend on each other, since corners and
 * ornaments must lie inside the border to keep their shape, so change their numbers together.
 */
namespace Ironvale.Content;

/// <summary>Plates, buttons and bars, drawn at the size of the screen's pixels; most are nine-slices.</summary>
sealed class SurfaceArt : Artist
{
    /// <summary>
    /// Room for the outline: the pen is 6.5 wide, so ink round a shape that starts at 7 stops 0.5
    /// px short of the sprite's edge. Fixed sizes such as 146 = 160 - 2 * 7 rest on this value.
    /// </summary>
    const float Edge = 7;

    static readonly Nib Pen = new(Edge - 0.5f, 0);
    static readonly Paint Deep = "#221C3B";

    /// <summary>The rounded square of a 160 px slice, inside its ink.</summary>
    static Shape Tile => Box(Edge, Edge, 146, 146, 30);

    [Sprites]
    static IEnumerable<SpriteSource> TonedSurfaces()
    {
        foreach (var tone in Enum.GetValues<Tone>())
        {
            var paint = Theme.PaintOf(tone);
            yield return Button(Toned.Button.SpriteName(tone), paint);
            yield return Slice(
                Toned.Plate.SpriteName(tone),
                Plate(paint.Mix(Slate, 0.14f), paint.Mix(paint.Shade, 0.8f).Mix(Slate, 0.2f))
            );
            // Borders run left, bottom, right, top. Here 360 - 300 = 60 px are left to stretch,
            // clear of the tails and of the sparkles, which end at 104 + 17 = 121.
            yield return Slice(Toned.Ribbon.SpriteName(tone), Ribbon(paint), 360, 170, (150, 0, 150, 0));
            yield return Slice(Toned.Chip.SpriteName(tone), Chip(paint), 80, 64, (30, 30, 30, 30));
            yield return Slice(Toned.Fill.SpriteName(tone), Fill(paint), 96, 62, (32, 0, 32, 0));
        }
    }

    /// <summary>
    /// The footer is the header's band flipped about y = 80, half its height, so the 40 px border
    /// that holds the rim moves from bottom to top. Dusk overhangs its 16 px width by 4 on both
    /// sides, which keeps soft edges out of the picture.
    /// </summary>
    [Sprites]
    static IEnumerable<SpriteSource> Plates() =>
        [
            Slice(Face.Plate.SpriteName(), Plate("#464075", Slate)),
            Slice(Face.Well.SpriteName(), Well, 88, 88, (40, 40, 40, 42)),
            Slice(Face.Frame.SpriteName(), Frame, 280, 280, (100, 100, 100, 100)),
            Slice(Face.Header.SpriteName(), Band, 32, 160, (8, 40, 8, 8)),
            Slice(Face.Footer.SpriteName(), Band.Stretch(1, -1, 0, 80), 32, 160, (8, 8, 8, 40)),
            Slice(Face.Bubble.SpriteName(), Tile.Inked("#E6CFA6", Tile.Move(0, -10).Flat(Paper))),
            Slice(Face.Track.SpriteName(), Track, 112, 76, (38, 0, 38, 0)),
            Slice(Face.Tab.SpriteName(), Box(4, 4, 96, 96, 28).Flat(Slate.Alpha(0.8f)), 104, 104, (40, 40, 40, 40)),
            Button(Face.TabOpen.SpriteName(), Sky),
            Button(Face.ButtonOff.SpriteName(), "#77758A"),
            Slice(Face.Chosen.SpriteName(), Corners, 160, 160, (70, 70, 70, 70)),
            Slice(Face.Rule.SpriteName(), Box(0, 0, 32, 8, 4).Flat(Steel.Alpha(0.7f)), 32, 8, (8, 0, 8, 0)),
            Whole(Face.Dusk, Box(-4, 0, 24, 512).Fade("#332A5C", "#1D1832"), 16, 512),
            Whole(Face.Pattern, Pattern, 276, 276),
        ];

    [Sprites]
    static IEnumerable<SpriteSource> Tintable() =>
        [
            Slice(Face.Round.SpriteName(), Box(0, 0, 96, 96, 32).Flat(White), 96, 96, (36, 36, 36, 36)),
            Slice(Face.Outline.SpriteName(), Tile.Stroke(10).Flat(White)),
            Slice(Face.CardHead.SpriteName(), CardHead, 160, 160, (40, 16, 40, 40)),
            Whole(Face.Disc, Circle(128, 128, 126).Flat(White), 256, 256),
            Whole(Face.Ring, Ring(192, 192, 170, 40).Flat(White), 384, 384),
            Whole(Face.Glow, Circle(128, 128, 127).Glow(White), 256, 256),
            Whole(Face.Rays, Rays, 512, 512),
            Whole(Face.Fade, Box(-4, 0, 24, 128).Fade(White, White.Alpha(0)), 16, 128),
            Box(0, 0, 8, 8).Flat(White.Alpha(0)).Framed(UIReadImage.TransparentPath, Atlas.Kit, 8, 8),
        ];

    // Its middle is narrower than that of the smallest button: squeezed, it would be drawn from a blurred mip level.
    static SpriteSource Button(string name, Paint paint)
    {
        var (top, bottom) = (paint.Mix(White, 0.14f), paint.Mix(paint.Shade, 0.22f));
        // Layers go from back to front. The face is 16 px shorter than the body, which bares a
        // dark lip below, and the upper colours start 7 px lower than the face, which leaves a
        // light rim. The fade covers y 42 to 62, just the rows that the border leaves to stretch
        // (116 - 54 = 62), and the flat part starts a pixel early, at 61, to hide the seam.
        var drawing = Box(Edge, Edge, 90, 102, 30)
            .Inked(
                paint.Shade.Mix(Ink, 0.14f),
                Box(Edge, Edge, 90, 86, 30).Flat(paint.Mix(White, 0.45f)),
                Box(Edge, Edge + 7, 90, 79, 30)
                    .Flat(top, Box(0, 42, 104, 20).Fade(top, bottom), Box(0, 61, 104, 40).Flat(bottom)),
                Oval(30, 29, 11, 6).Turn(-35, 30, 29).Flat(White.Alpha(0.6f))
            );
        return Slice(name, drawing, 104, 116, (46, 54, 46, 42));
    }

    /// <summary>
    /// Layered like Button but fitted to the default border of Slice: the fade ends at 44 + 68 =
    /// 112, and so do the rows that stretch, 160 - 48.
    /// </summary>
    static Drawing Plate(Paint top, Paint bottom) =>
        Tile.Inked(
            bottom.Mix(Ink, 0.35f),
            Box(Edge, Edge, 146, 137, 30).Flat(top.Mix(White, 0.17f)),
            Box(Edge, Edge + 5, 146, 132, 30)
                .Flat(top, Box(0, 44, 160, 68).Fade(top, bottom), Box(0, 111, 160, 49).Flat(bottom))
        );

    static Drawing Well =>
        [
            Box(1, 2, 86, 86, 33).Flat(Steel.Alpha(0.6f)),
            Box(4, 4, 80, 79, 30).Flat("#15111F", Box(7, 13, 74, 68, 27).Flat(Deep)),
        ];

    /// <summary>
    /// The radius is half the height, so the ends are half circles that finish at 7 + 31 = 38, the
    /// border. Fill has the same height of 62 and so fits inside this ink.
    /// </summary>
    static Drawing Track =>
        Box(Edge, Edge, 98, 62, 31).Inked("#141020", Box(Edge, Edge + 8, 98, 62, 31).Flat("#2E284E"));

    static Drawing Fill(Paint paint) =>
        Box(0, 0, 96, 62, 31)
            .Flat(
                paint.Shade,
                Box(0, -10, 96, 60, 30).Fade(paint.Mix(White, 0.2f), paint),
                Box(18, 8, 60, 9, 5).Flat(White.Alpha(0.5f))
            );

    static Drawing Chip(Paint paint) =>
        Box(Edge, Edge, 66, 50, 20).Inked(paint.Shade, Box(Edge, 0, 66, 50, 20).Flat(paint));

    static Drawing Ribbon(Paint paint) =>
        [
            Poly("10,46 110,46 110,160 10,160 42,103", 5).Inked(paint.Shade).Mirror(180),
            Poly("72,130 112,130 112,160").Inked(paint.Shade.Mix(Ink, 0.5f)).Mirror(180),
            Box(70, 8, 220, 124, 16)
                .Inked(
                    paint.Shade,
                    Box(70, 8, 220, 112, 16).Flat(paint.Mix(White, 0.42f)),
                    Box(70, 15, 220, 105, 16).Fade(paint.Mix(White, 0.14f), paint.Mix(paint.Shade, 0.2f))
                ),
            Sparkle(104, 66, 17).Flat(White.Alpha(0.55f)).Mirror(180),
        ];

    /// <summary>
    /// Bracket is drawn for the top left only. Mirror(140) adds the right one, and the pair flipped
    /// about y = 140 gives the lower two. With ink they reach 88 + 6.5 = 94.5, inside the border of
    /// 100.
    /// </summary>
    static Drawing Frame =>
        [
            Box(8, 8, 264, 264, 52)
                .Inked("#43446F", Box(8, 8, 264, 254, 52).Flat("#A3A9D6"), Box(8, 14, 264, 248, 52).Flat("#6E73AB")),
            Box(28, 30, 224, 216, 34).Flat(Ink.Alpha(0.85f), Box(32, 34, 216, 208, 30).Flat("#302A52")),
            Bracket.Mirror(140),
            Bracket.Mirror(140).Stretch(1, -1, 0, 140),
        ];

    static Drawing Bracket =>
        (Box(8, 8, 264, 264, 52) & Poly("0,0 88,0 88,32 32,88 0,88")).Inked(
            "#8E96C4",
            Circle(42, 42, 12).Flat(Ink),
            Circle(42, 42, 8).Flat(Gold)
        );

    /// <summary>
    /// The boxes overhang the 32 px width, so no side edge shows. They end at 146, 139 and 133,
    /// which leaves 7 px of ink and 6 of steel.
    /// </summary>
    static Drawing Band =>
        [
            Box(-8, 144, 48, 16).Fade(Ink.Alpha(0.5f), Ink.Alpha(0)),
            Box(-8, -8, 48, 154).Flat(Ink),
            Box(-8, -8, 48, 147).Flat(Steel),
            Box(-8, -8, 48, 141).Fade("#332E57", "#443E72"),
        ];

    static Drawing Corners => Line(12, "M14,54 V42 Q14,14 42,14 H54").Inked(Gold).Around(4, 80, 80);

    /// <summary>
    /// Taller than its 160 px sprite, so the lower round corners are cut off and the bottom is
    /// square.
    /// </summary>
    static Drawing CardHead =>
        Box(0, 0, 160, 220, 30)
            .Flat(White, Box(0, 6, 160, 220, 30).Fade("#D8D8DE", "#77748E"), Box(0, 154, 160, 8).Flat("#2A2638"));

    /// <summary>
    /// Marks sit at 276 / 4 = 69 and at 207, 138 apart; across a joint 69 + 69 is 138 again, so
    /// copies side by side repeat evenly.
    /// </summary>
    static Drawing Pattern =>
        [
            .. new[] { (69, 69), (207, 207) }.Select(at =>
                MarkArt.AnvilShape.Flat(White.Alpha(0.03f)).At(at.Item1, at.Item2, 0.9f, -14)
            ),
            (Sparkle(207, 69, 18) + Sparkle(69, 207, 18)).Flat(White.Alpha(0.04f)),
        ];

    /// <summary>
    /// The wedges themselves are transparent and only the glow inside them shows, reaching 255 or
    /// 200 in turn for long and short rays.
    /// </summary>
    static Drawing Rays =>
        [
            Circle(256, 256, 170).Glow(White.Alpha(0.8f)),
            Repeat(
                12,
                i =>
                    Poly("256,256 220,0 292,0")
                        .Turn(30 * i, 256, 256)
                        .Flat(White.Alpha(0), Circle(256, 256, i % 2 == 0 ? 255 : 200).Glow(White.Alpha(0.8f)))
            ),
        ];

    static SpriteSource Slice(string name, Drawing drawing) => Slice(name, drawing, 160, 160, (44, 48, 44, 44));

    static SpriteSource Slice(string name, Drawing drawing, float width, float height, (int, int, int, int) border) =>
        drawing.Framed(name, Atlas.Kit, width, height, nib: Pen) with
        {
            Border = border,
        };

    static SpriteSource Whole(Face skin, Drawing drawing, float width, float height) =>
        drawing.Framed(skin.SpriteName(), Atlas.Kit, width, height, nib: Pen);
}
