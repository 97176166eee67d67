/*
 * Plays the guide from a fresh save in a window and saves a picture of each step at which the
 * guide asks for something or a function is unlocked. NewPlayer does the playing, and PlayUntil
 * calls back here to look at the current step, shoot it and test for the last one. Faults are
 * written to the report and do not stop the walk.
 */
using System.IO;

namespace Ironvale.Playtest;

/// <summary>Walks the whole guide in the window, and photographs every step that shows something.</summary>
public static class GuideAlbum
{
    const float Exposure = 1.7f;

    /// <summary>False when a screen had a fault.</summary>
    public static bool Take(string folder, SystemLanguage language, TextWriter report)
    {
        using var game = new GameDriver(
            new()
            {
                Save = PreparedSave.Fresh,
                Language = language,
                InWindow = true,
            }
        );
        var player = new NewPlayer(game) { InWave = new Hurry().CutShort };
        int last = ConfigHandle.Config.Guide[^1].id;
        HashSet<int> taken = [];
        bool isSound = true;
        player.PlayUntil(() =>
        {
            var step = NoviceGHandle.noviceGuidanceUIRef.logic.nowguideDefine;
            // taken.Add comes last, so a step is marked as taken just when it is shot; a later
            // pass over the same step adds nothing and takes no second picture.
            if ((player.Guide.IsAsking || game.IsOpen<FunctionUnlockedRef>()) && taken.Add(step.id))
                Shoot(step);
            return NoviceGHandle.IsCompleteNG(last);
        });
        return isSound;

        void Shoot(GuideDefine step)
        {
            string path = Path.Combine(folder, $"Guide{step.id:000}.png");
            game.Run(Exposure);
            game.Screenshot(path);
            List<string> faults = [.. game.ScreenFaults()];
            // The path comes first and each fault follows on its own indented line.
            report.WriteLine(string.Join("\n  ", faults.Prepend(path)));
            isSound &= faults.Count == 0;
        }
    }
}
