/*
 * Draws projectiles for both sides and sizes each for the world. Friendly gives each shot its own
 * colours, while Hostile sends plain shapes through Harmful, which paints them alike; Rock alone
 * brings its own paint and halo. Halo, Trail and Comet add the light around or behind a shot, and
 * they come first in a drawing so that the body lies on top. Fireball is shared by the friendly
 * comets and the hostile fire, so a change to it alters both.
 */
namespace Ironvale.Content;

/// <summary>Whatever flies, all pointing up. Only what hurts the hero is red or magenta.</summary>
public sealed class ShotArt : Artist
{
    [Sprites]
    static IEnumerable<SpriteSource> Friendly() =>
        [
            All(Trail(Gold, 13), Oval(50, 44, 14, 26).Inked(Gold, Oval(48, 38, 7, 14).Flat(White)))
                .InWorld("BulletSlug", 0.55f, nib: Fine),
            All(Trail(Paper, 18), Circle(50, 50, 22).Inked(Paper)).InWorld("BulletPellet", 0.4f, nib: Fine),
            Bolt.InWorld("BulletBolt", 0.85f),
            All(Trail(Paper, 24), Circle(50, 50, 30).Solid(Steel, Line(10, "16,58 Q50,72 84,58").Flat(Gold)))
                .InWorld("BulletShell", 0.6f),
            Comet(Gold.Mix(Ember, 0.5f), Gold.Light).InWorld("BulletFire", 0.75f, nib: Fine.Scaled(0.7f)),
            All(Halo(Sky), Motifs.BoltShape.Inked(White).Turn(-14))
                .InWorld("BulletSpark", 0.75f, nib: new(4, 0) { Paint = "#2C7BE8" }),
            All(Comet(Teal, "#D8FFF4"), Dots("40,34,6 60,34,6").Flat(Night))
                .InWorld("BulletSoul", 0.75f, nib: Fine.Scaled(0.7f)),
            Dart.InWorld("BulletDart", 0.65f),
            Wave.InWorld("BulletWave", 1),
            All(Oval(50, 50, 22, 62).Glow(Teal), Oval(50, 50, 9, 48).Flat(Teal), Oval(50, 48, 5, 42).Flat(White))
                .InWorld("BulletLaser", 1),
            All(Halo(Moss), Motifs.PlusShape.Inked("#9BFF7A").Scale(0.75f)).InWorld("BulletHeal", 0.55f),
        ];

    /// <summary>
    /// Shapes joined with + reach Harmful as one silhouette, so EnemySpore gets one outline and one
    /// core. Its Scale comes after Harmful and so enlarges the halo as well, from a radius of 60 to
    /// 69.
    /// </summary>
    [Sprites]
    static IEnumerable<SpriteSource> Hostile() =>
        [
            Harmful(Circle(50, 50, 38)).InWorld("EnemyOrb", 0.6f),
            Harmful(Star(50, 50, 44, 32, 10, 4)).InWorld("EnemyOrbBig", 1.1f),
            Harmful(Circle(50, 50, 26) + Dots("50,26,13 73,43,13 64,70,13 36,70,13 27,43,13"))
                .Scale(1.15f)
                .InWorld("EnemySpore", 0.6f),
            Harmful(Poly("50,0 74,80 50,70 26,80", 3)).InWorld("EnemyThorn", 0.65f),
            Harmful(Poly("50,0 74,42 50,100 26,42", 3)).InWorld("EnemyShard", 0.7f),
            Harmful(Fireball).InWorld("EnemyFire", 0.75f),
            Harmful(Path("M50,0 Q82,30 68,60 L60,58 64,72 53,78 50,100 47,78 36,72 40,58 32,60 Q18,30 50,0Z"))
                .InWorld("EnemyFeather", 0.8f),
            Rock.InWorld("EnemyRock", 1.1f),
        ];

    static Nib Fine => new(4.5f, 0);

    static Drawing Halo(Paint paint) => Circle(50, 50, 60).Glow(paint.Alpha(0.8f));

    /// <summary>
    /// A triangle hanging from the middle of the shot down to y = 170, well past the usual square,
    /// and fading to nothing at its tip. As shots point up, it trails behind them.
    /// </summary>
    static Drawing Trail(Paint paint, float half) =>
        Poly($"{50 - half},50 {50 + half},50 50,170").Fade(paint.Alpha(0.8f), paint.Alpha(0));

    static Shape Fireball => Path("M22,36 C22,-2 78,-2 78,36 Q78,58 70,78 L62,64 50,102 38,64 30,78 Q22,58 22,36Z");

    /// <summary>
    /// The core shrinks about (50, 28), near the head, rather than about the middle. That leaves a
    /// rim of about 7 at the top and 27 at the tail, so the heat seems to sit in front.
    /// </summary>
    static Drawing Comet(Paint outer, Paint core) =>
        [Halo(outer), Fireball.Inked(outer, Fireball.Scale(0.64f, 50, 28).Flat(core))];

    // One look for everything that must be dodged: a red halo, a magenta body and a white-hot core.
    static Drawing Harmful(Shape shape) =>
        [Halo(Blood), shape.Inked(Magenta, shape.Scale(0.62f).Flat(Pink), shape.Scale(0.4f).Flat(White))];

    /// <summary>
    /// The shaft runs from y = 24 to 88, so its ends reach under the head and over the fletching,
    /// leaving no gap at either joint.
    /// </summary>
    static Drawing Bolt =>
        [
            Poly("50,70 62,82 62,98 50,90 38,98 38,82").Inked(Moss),
            Line(6, "50,24 50,88").Inked(Paper),
            Poly("50,0 63,28 37,28").Inked(Silver),
        ];

    static Drawing Dart =>
        [
            Poly("50,0 54,34 46,34").Inked(White),
            Poly("50,64 68,96 50,88 32,96").Inked(White),
            Box(39, 30, 22, 42, 8).Solid(Moss),
        ];

    /// <summary>
    /// Each copy shrinks towards (50, 110), below the arc, so it also drops back: the crests lie at
    /// about y = 19, 41 and 63, with opacity 1, 0.75 and 0.5.
    /// </summary>
    static Drawing Wave =>
        Repeat(
            3,
            i =>
                Path("M0,44 Q50,-6 100,44 Q50,18 0,44Z")
                    .Flat(Gold.Light.Alpha(1 - i * 0.25f))
                    .Scale(1 - i * 0.24f, 50, 110)
        );

    static Drawing Rock =>
        [
            Halo(Blood),
            Poly("14,36 40,12 72,16 90,46 78,82 42,90 14,70", 6)
                .Matte(
                    "#8A2F55",
                    Circle(50, 52, 30).Glow(Magenta),
                    Line(5, "M40,14 48,46 22,66 M48,46 64,58 88,48 M64,58 58,88").Flat(Pink)
                ),
        ];
}
