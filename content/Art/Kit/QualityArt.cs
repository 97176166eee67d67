/*
 * Builds five pictures for each quality: a frame, a gem, the gem locked, a round badge and a
 * six-sided one. Qualities walks the enum and names the results, while Frame and Badge shape them.
 * Both go through Coated, which lays on the quality's colour; the shading over it is translucent,
 * so the same details serve every quality.
 */
namespace Ironvale.Content;

/// <summary>The frames and badges that show a thing's quality.</summary>
sealed class QualityArt : Artist
{
    static readonly Paint[] Rainbow = [Blood, Ember, Gold, Moss, Sky, Violet, Pink];

    [Sprites]
    static IEnumerable<SpriteSource> Qualities()
    {
        foreach (var quality in Enum.GetValues<Quality>())
        {
            var gem = Poly("50,6 94,50 50,94 6,50", 10);
            // The order matters: an entry's index is the type passed to QualitySpriteName, and
            // index 0, the frame, gets its own scale and nib below. Moving an entry would give its
            // picture another one's name.
            Drawing[] styles =
            [
                Frame(quality),
                Coated(gem, quality, Poly("50,22 78,50 50,78 22,50", 5).Flat(White.Alpha(0.4f))),
                [Coated(gem, quality, gem.Flat(Night.Alpha(0.55f))), MarkArt.Padlock(Iron).At(50, 48, 0.52f)],
                Badge(Circle(50, 50, 43), quality),
                Badge(Poly("50,5 90,27 90,73 50,95 10,73 10,27", 8), quality),
            ];
            foreach (var (type, drawing) in styles.Index())
                yield return drawing.Framed(
                    UIReadImage.QualitySpriteName(quality, type),
                    Atlas.Kit,
                    100,
                    100,
                    type == 0 ? 2.24f : 0.96f,
                    new Nib(type == 0 ? 3.6f : 5.5f, 0)
                );
        }
    }

    static Drawing Frame(Quality quality)
    {
        // Leaves a rim 6 units wide at the top and sides but 8 at the bottom, where the dark strip
        // from y 92.5 needs room.
        var inside = Box(10, 10, 80, 78, 12);
        return Coated(
            Box(4, 4, 92, 92, 17),
            quality,
            (Box(0, 0, 100, 100) - Box(4, 0, 92, 92.5f, 17)).Flat(Ink.Alpha(0.3f)),
            (Box(4, 4, 92, 88, 17) - inside).Flat(White.Alpha(0.25f)),
            inside.Fade(Night.Alpha(0.55f), Night.Alpha(0.08f)),
            Circle(50, 52, 40).Glow(White.Alpha(0.42f)),
            Ornament(quality)
        );
    }

    // The rarer qualities differ by more than colour, for those who cannot tell the colours apart.
    static Drawing Ornament(Quality quality) =>
        Repeat(Math.Max(0, (int)quality - 1), corner => Sparkle(19, 19, 7).Turn(90 * corner).Flat(White.Alpha(0.85f)));

    static Drawing Badge(Shape shape, Quality quality) =>
        Coated(shape, quality, shape.Scale(0.8f).Flat(Night.Alpha(0.45f)));

    /// <summary>
    /// Colorful gets the spectrum over its base paint, placed before the details so that they stay
    /// visible on top.
    /// </summary>
    static Drawing Coated(Shape shape, Quality quality, params Drawing details) =>
        shape.Inked(Theme.PaintOf(quality), quality == Quality.Colorful ? Spectrum + details : details);

    /// <summary>
    /// Seven colours make six bands, each fading into the next one's first colour. They are 20
    /// units apart but 21 high, so neighbours overlap by 1 and no seam shows; together they cover y
    /// -10 to 111, more than the whole picture.
    /// </summary>
    static Drawing Spectrum =>
        Repeat(Rainbow.Length - 1, i => Box(-30, -10 + 20 * i, 160, 21).Fade(Rainbow[i], Rainbow[i + 1]));
}
