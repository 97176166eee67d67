/*
 * Supplies eyes, mouths and feet in the 100-unit square that figures are drawn in, for derived
 * artists to lay over their own bodies. Glare and Lamps both start from Scowl, a circle with a
 * slanted lid cut away.
 */
namespace Ironvale.Content;

/// <summary>The features that the valley's monsters share.</summary>
public abstract class CreatureArtist : Artist
{
    /// <summary>Two angry eyes round a point, looking right.</summary>
    protected static Drawing Glare(float x, float y, float radius, float apart)
    {
        // Only the lid is reflected for the second eye. Both pupils are drawn afresh with the same
        // shift to the right, because mirroring a finished eye would make the pair squint.
        var left = Scowl(x - apart / 2, y, radius);
        return
        [
            left.Inked(White, Pupil(x - apart / 2, y, radius)),
            left.Flip(x).Inked(White, Pupil(x + apart / 2, y, radius)),
        ];
    }

    /// <summary>Two angry eyes that are only light.</summary>
    protected static Drawing Lamps(float x, float y, float radius, float apart, Paint paint) =>
        Scowl(x - apart / 2, y, radius).Flat(paint).Mirror(x);

    /// <summary>An open mouth with two fangs; y is the upper lip.</summary>
    protected static Drawing Maw(float x, float y, float width, float height)
    {
        var half = width / 2;
        // A cubic curve reaches three quarters of its control depth, so 1.3 * height gives a mouth
        // about 0.98 * height deep.
        return Path($"M{x - half},{y} h{width} c0,{height * 1.3f} {-width},{height * 1.3f} {-width},0Z")
            .Flat(
                Ink,
                Oval(x, y + height, half * 0.55f, height * 0.35f).Flat(Blood),
                Poly(
                        $"{x - half * 0.85f},{y + 0.8f} {x - half * 0.2f},{y + 0.8f} {x - half * 0.5f},{y + height * 0.65f}"
                    )
                    .Flat(White)
                    .Mirror(x)
            );
    }

    /// <summary>
    /// The soles lie on y = 95, where Figure has its pivot; the defaults put the left foot from x
    /// 28 to 46.
    /// </summary>
    protected static Drawing Feet(Paint paint, float apart = 26, float width = 9) =>
        Path($"M{50 - apart / 2 - width},95 c0,-15 {2 * width},-15 {2 * width},0Z").Matte(paint).Mirror();

    static Shape Scowl(float x, float y, float r) =>
        Circle(x, y, r) - Poly($"{x - 2 * r},{y - 1.5f * r} {x + 2 * r},{y + 0.3f * r} {x + 2 * r},{y - 2 * r}");

    static Drawing Pupil(float x, float y, float r) => Circle(x + r * 0.25f, y + r * 0.1f, r * 0.5f).Flat(Ink);
}
