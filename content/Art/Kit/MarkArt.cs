/*
 * Draws one picture for each Mark and one more for an unknown image. Marks walks the enum, takes
 * the raw drawing from Draw, fits it to a common size and frames it under the mark's sprite name.
 * Draw picks from a few shared shapes, turned or flipped as needed, and passes most plain signs
 * through Sign for a common look. The padlock and the anvil's outline are public, so that other
 * art can reuse them.
 */
namespace Ironvale.Content;

/// <summary>The signs on buttons and badges.</summary>
sealed class MarkArt : Artist
{
    static readonly Nib Pen = new(4.5f, 2);

    public static Shape AnvilShape =>
        Path("M2,26 H30 V20 H94 V40 Q70,42 68,56 Q68,66 84,70 V82 H24 V70 Q42,66 42,56 Q42,48 32,47 Q10,44 2,26Z")
            .Round(2);

    /// <summary>
    /// The shackle is painted first and reaches down to y 48, so the body, which starts at 44,
    /// covers its ends. When open, it rises by 8 units and its right end stops at 68,22, well above
    /// the body, while the left leg stays in.
    /// </summary>
    public static Drawing Padlock(Paint paint, bool isOpen = false) =>
        [
            Line(11, isOpen ? "M32,48 V24 A18,18 0 0 1 68,22" : "M32,48 V32 A18,18 0 0 1 68,32 V48").Inked(Silver),
            Box(16, 44, 68, 50, 12).Matte(paint, (Circle(50, 63, 8) + Box(46, 63, 8, 19, 4)).Flat(Ink)),
        ];

    /// <summary>
    /// Points left. A positive Turn is clockwise, so Turn(90) makes it point up, and Flip makes it
    /// point right.
    /// </summary>
    static Shape Chevron => Line(20, "M64,16 L30,50 L64,84");
    /// <summary>
    /// Points right, so Upgrade needs Turn(-90) to point up.
    /// </summary>
    static Shape ArrowShape => Poly("6,36 50,36 50,12 96,50 50,88 50,64 6,64", 5);
    static Shape Question => Line(16, "M30,32 C30,6 72,6 72,32 C72,48 51,46 51,62") + Circle(51, 88, 10);

    /// <summary>
    /// Walking the enum gives a new Mark its sprite without a change here. Arrow also gets the
    /// plain alias "Arrow", since texts ask for it by that name and not as "Kit_Arrow". The large
    /// marks get a bigger scale and the default nib in place of Pen.
    /// </summary>
    [Sprites]
    static IEnumerable<SpriteSource> Marks() =>
        from mark in Enum.GetValues<Mark>()
        let isLarge = mark is Mark.Anvil or Mark.StickBase or Mark.StickKnob or Mark.Hand
        select Draw(mark)
            .Fit(isLarge ? 92 : 86)
            .Framed(mark.SpriteName(), Atlas.Kit, 100, 100, isLarge ? 3.6f : 1.28f, isLarge ? new Nib() : Pen) with
        {
            Aliases = mark == Mark.Arrow ? ["Arrow"] : [],
        };

    /// <summary>
    /// Its name comes from UIReadImage and not from the enum, so it needs a method of its own.
    /// </summary>
    [Sprites]
    static SpriteSource Unknown() =>
        All(Box(8, 8, 84, 84, 20).Matte(Steel), Question.Scale(0.62f).Inked(Paper))
            .Framed(UIReadImage.errPath, Atlas.Kit, 100, 100, 1.28f);

    /// <summary>
    /// BubbleTail has no arm of its own and is drawn by the last one. A new Mark needs an arm above
    /// that, or it would come out as the tail without any error.
    /// </summary>
    static Drawing Draw(Mark mark) =>
        mark switch
        {
            Mark.Close => Sign(Line(22, "M20,20 L80,80") + Line(22, "M80,20 L20,80")),
            Mark.Back => Sign(ArrowShape.Flip()),
            Mark.Left => Sign(Chevron),
            Mark.Right => Sign(Chevron.Flip()),
            Mark.Up => Sign(Chevron.Turn(90)),
            Mark.Down => Sign(Chevron.Turn(-90)),
            Mark.Arrow => ArrowShape.Matte(Moss),
            Mark.Upgrade => ArrowShape.Turn(-90).Matte(Moss),
            Mark.Lock => Padlock(Gold),
            Mark.Unlock => Padlock(Iron, isOpen: true),
            Mark.Tick => Line(22, "M14,54 L40,78 L88,24").Matte("#7FE36F"),
            Mark.Plus => Sign(Motifs.PlusShape),
            Mark.Minus => Sign(Box(8, 36, 84, 28, 8)),
            Mark.Help => Sign(Question),
            Mark.Info => Sign(Circle(50, 14, 12) + Box(39, 38, 22, 58, 8)),
            Mark.Pause => Sign(Box(16, 10, 25, 80, 8).Mirror()),
            Mark.Ad => Box(4, 16, 92, 68, 16).Matte(Paper, Poly("38,30 72,50 38,70", 5).Flat(Blood)),
            Mark.Refresh => Sign(Line(17, "M80,66 A33,33 0 1 1 72,28") + Poly("94,8 94,50 52,46", 4)),
            Mark.Gear => Sign(Cog(50, 50, 48, 35) - Circle(50, 50, 16)),
            Mark.Clock => Circle(50, 50, 44)
                .Matte(Sky, Circle(50, 50, 33).Flat(Paper), Line(8, "M50,29 V52 L65,61").Flat(Ink)),
            Mark.Star => Star(50, 50, 50, 26, rounding: 5).Solid(Gold),
            Mark.Sparkle => Sparkle(50, 50, 50).Flat(White),
            Mark.Hand => Hand,
            Mark.Alert => Badge + (Box(43, 22, 14, 36, 7) + Circle(50, 72, 8)).Flat(White),
            Mark.Dot => Badge,
            Mark.Knob => Circle(50, 50, 44).Solid(Paper),
            Mark.Anvil => Anvil,
            Mark.StickBase => StickBase,
            Mark.StickKnob => Circle(50, 50, 44).Solid(Paper, Ring(49, 48, 21, 4).Flat(Paper.Shade.Alpha(0.6f))),
            _ =>
            [
                Poly("6,30 94,30 50,86").Flat(Ink),
                Poly("6,16 94,16 50,72").Flat("#E6CFA6"),
                Poly("12,10 88,10 50,58").Flat(Paper),
            ],
        };

    /// <summary>
    /// The lighter copy is raised by 6 units within the outline, which leaves a darker strip along
    /// lower edges as if the sign had thickness. Minus spans y 36 to 64; its copy ends at 58, so
    /// the strip is 58 to 64.
    /// </summary>
    static Drawing Sign(Shape shape) => shape.Inked("#E3CFB0", shape.Move(0, -6).Flat(Paper));

    static Drawing Badge => Circle(50, 50, 44).Matte(Blood);

    /// <summary>
    /// Finger, palm and thumb are added into one shape before painting, so that no outline runs
    /// between them. The cuff starts at y 82 and covers the palm's lower edge at 84.
    /// </summary>
    static Drawing Hand =>
        [
            (Box(34, 2, 18, 60, 9) + Box(34, 36, 52, 48, 18) + Line(17, "M20,52 L44,74")).Matte(
                White,
                Line(2.5f, "M52,40 V54 M64,39 V54 M75,42 V55").Flat(Ink)
            ),
            Box(36, 82, 46, 15, 5).Matte(Ember),
        ];

    static Drawing Anvil =>
        [Motifs.Flame(Ember, Gold).At(58, 4, 0.5f), AnvilShape.Matte(Iron, Box(0, 18, 100, 12).Flat(Silver))];

    static Drawing StickBase =>
        [
            Circle(50, 50, 48).Flat(Ink.Alpha(0.35f)),
            Ring(50, 50, 48, 2.5f).Flat(Paper.Alpha(0.7f)),
            Poly("50,7 57,15 43,15", 1).Flat(Paper.Alpha(0.6f)).Around(4),
        ];
}
