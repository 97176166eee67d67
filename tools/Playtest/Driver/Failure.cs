using System.IO;

namespace Ironvale.Playtest;

/// <summary>How a long play fails.</summary>
static class Failure
{
    public static void Unless(bool holds, string complaint)
    {
        if (!holds)
            throw new PlaytestException(complaint);
    }

    /// <summary>Plays, and reports what went wrong, if anything did, with the command that repeats it.</summary>
    public static bool Guard(GameDriver game, Action play, string command, TextWriter report)
    {
        try
        {
            play();
            return true;
        }
        catch (Exception failure)
        {
            report.WriteLine($"FAILED with {game.OpenPanels} on screen.");
            report.WriteLine(failure);
            report.WriteLine($"To see it again: {command}");
            // Or closing the game would throw them once more.
            game.Host.Errors.Clear();
            return false;
        }
    }
}
