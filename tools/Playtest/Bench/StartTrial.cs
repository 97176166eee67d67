using System.IO;

namespace Ironvale.Playtest;

/// <summary>How long the real executable takes from its launch to the hall, on a save from late in the game.</summary>
static class StartTrial
{
    const int Rounds = 3;

    public static void Measure(Figures figures)
    {
        if (!OperatingSystem.IsLinux())
            return;
        var dataHome = Directory.CreateTempSubdirectory("ironvale-");
        try
        {
            RealGame.Prepare(dataHome.FullName, PreparedSave.Late);
            double[] times = [.. Enumerable.Range(0, Rounds).Select(_ => SecondsToHall(dataHome.FullName))];
            figures.Note("secondsToHallFirstStart", times[0] - LogoZoom.Seconds);
            figures.AtMost("secondsToHall", times.Min() - LogoZoom.Seconds, 2);
        }
        finally
        {
            dataHome.Delete(recursive: true);
        }
    }

    static double SecondsToHall(string dataHome)
    {
        double start = Timing.Wall;
        using var game = new RealGame(dataHome);
        game.WaitForHall();
        return (Timing.Wall - start) / 1000;
    }
}
