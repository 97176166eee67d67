using System.IO;
using System.Text.Json;

namespace Ironvale.Playtest;

/// <summary>Lets a <see cref="Monkey"/> loose: for half of its time on a fresh save, and for half on a late one.</summary>
static class MonkeyRun
{
    const int ActsShown = 40;

    /// <summary>False when the game failed; the report then ends with the acts that led there.</summary>
    public static bool Run(int seed, int minutes, TextWriter report)
    {
        HashSet<UIType> reached = [];
        var (acts, restarts, settlements, failures) = (0, 0, 0, 0);
        Play(PreparedSave.Fresh);
        Play(PreparedSave.Late);
        report.WriteLine(
            JsonSerializer.Serialize(
                new
                {
                    seed,
                    minutes,
                    failures,
                    acts,
                    restarts,
                    settlements,
                    panels = reached.Count,
                    reached = reached.Order().Select(panel => $"{panel}"),
                    notReached = Enum.GetValues<UIType>().Except(reached).Select(panel => $"{panel}"),
                }
            )
        );
        return failures == 0;

        void Play(PreparedSave save)
        {
            var language = Album.Languages.GetAt((int)((uint)seed % Album.Languages.Count)).Value;
            using var game = new GameDriver(
                new()
                {
                    Save = save,
                    Seed = seed,
                    Language = language,
                }
            );
            var watchdog = new Watchdog(game);
            Queue<string> trail = [];
            var monkey = new Monkey(game, watchdog, seed, Note);
            if (!Failure.Guard(game, Romp, $"monkey --seed {seed} --minutes {minutes}", report))
            {
                failures++;
                report.WriteLine($"The last acts on the {save} save, by the second:\n{string.Join('\n', trail)}");
            }
            reached.UnionWith(watchdog.Reached);
            acts += monkey.Acts;
            restarts += monkey.Restarts;
            settlements += watchdog.Settlements;

            // The last start proves that what was saved since the last restart loads, and holds all that was held.
            void Romp()
            {
                while (watchdog.Seconds < minutes * 60 / 2f)
                    monkey.Act();
                Note("crash, and start again to look at the saves");
                watchdog.Relaunch(crash: true);
            }

            void Note(string act)
            {
                trail.Enqueue($"{watchdog.Seconds, 8:0.00}  {act}");
                if (trail.Count > ActsShown)
                    trail.Dequeue();
            }
        }
    }
}
