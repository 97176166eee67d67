/*
 * Draws the monitor's four icons from vector shapes on a field of about 100 by 100, under names
 * that MonitorTemplate looks up in Sprites.
 */
namespace Ironvale.Content;

/// <summary>The monitor's floating button, and the marks of its three kinds of message.</summary>
sealed class MonitorArt : Artist
{
    public const string Button = "Monitor_Button";
    /// <summary>
    /// The order matters: MonitorTemplate.Category picks a mark by the number of its LogLevel.
    /// </summary>
    public static readonly string[] Marks = ["Monitor_Log", "Monitor_Warning", "Monitor_Error"];

    [Sprites]
    static IEnumerable<SpriteSource> Icons() =>
        [
            Circle(50, 50, 46).Solid(Slate, Line(7, "16 52 34 52 43 28 57 74 66 52 84 52").Flat(Moss)).Icon(Button),
            Circle(50, 50, 44).Matte(Sky, (Circle(50, 28, 7) + Line(12, "50 47 50 74")).Flat(White)).Icon(Marks[0]),
            Poly("50 4 100 92 0 92", 8)
                .Matte(Gold, (Line(11, "50 36 50 60") + Circle(50, 77, 6)).Flat(Ink))
                .Icon(Marks[1]),
            Circle(50, 50, 44).Matte(Blood, Line(12, "34 34 66 66").Mirror().Flat(White)).Icon(Marks[2]),
        ];
}
