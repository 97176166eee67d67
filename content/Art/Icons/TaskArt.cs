/*
 * Draws one medal for each kind of task point, varying ribbon and emblem, and names it by that
 * point's item constant.
 */
namespace Ironvale.Content;

/// <summary>The points that tasks pay.</summary>
public sealed class TaskArt : IconArtist
{
    [Sprites]
    static IEnumerable<SpriteSource> Sprites() =>
        [
            Medal(Sky, Motifs.Flame(Ember, Gold).Fit(46)).Icon(TaskItemLogic.ActivityPoints),
            Medal(Violet, Star(50, 51, 23, 11, 5, 2).Inked(Gold)).Icon(TaskItemLogic.SevenDayPoints),
        ];

    /// <summary>
    /// The emblem is laid on last and unscaled, so the caller must size it for the dark disc, 58
    /// across. Both callers keep to 46: Fit(46) and a star of radius 23.
    /// </summary>
    static Drawing Medal(Paint ribbon, Drawing emblem) =>
        [
            Poly("30,66 52,76 38,108 30,96 16,98", 2).Matte(ribbon).Mirror(),
            Star(50, 50, 44, 37, 12, 3).Solid(Gold),
            Circle(50, 50, 29).Inked(Night),
            emblem,
        ];
}
