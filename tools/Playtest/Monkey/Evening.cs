using System.Diagnostics;
using System.IO;
using System.Text.Json;
using Ironvale.Desktop;

namespace Ironvale.Playtest;

/// <summary>
/// An evening of play in the window: a <see cref="Monkey"/> that never quits clicks through the hall's pages and its
/// fights, every frame drawn, for so many minutes of the clock on the wall. Each minute it tells the memory that the
/// process holds, and the managed heap after a full collection, against the goals of a long sitting.
/// </summary>
static class Evening
{
    const double Megabyte = 1 << 20;
    const int SettledMinute = 15;
    const double MostMbWhenSettled = 450;
    const double MostGrowthMbAfterSettled = 10;
    const double MostHeapMb = 120;
    const int ActsShown = 40;

    // The heights that the window is given in turn, once a minute, as a player drags its corner.
    static readonly int[] Heights = [GameDriver.WindowHeight, 720, 1300, 540, GameDriver.WindowHeight];

    public static bool Run(int seed, int minutes, TextWriter report)
    {
        using var game = new GameDriver(
            new()
            {
                Save = PreparedSave.Late,
                Seed = seed,
                InWindow = true,
                Language = Album.Languages.GetAt((int)((uint)seed % Album.Languages.Count)).Value,
            }
        );
        var watchdog = new Watchdog(game);
        Queue<string> trail = [];
        var monkey = new Monkey(game, watchdog, seed, Note, isEvening: true);
        game.Stepped += game.Window.Draw;
        List<double> residentMb = [];
        List<double> heapMb = [];
        var clock = Stopwatch.StartNew();
        Measure();
        bool isPlayed = Failure.Guard(game, Play, $"evening --seed {seed} --minutes {minutes}", report);
        if (!isPlayed)
            report.WriteLine($"The last acts, by the second of play:\n{string.Join('\n', trail)}");

        List<string> missed = [];
        double? settled = residentMb.Count > SettledMinute ? residentMb[SettledMinute] : null;
        double? growth = residentMb.Count > 2 * SettledMinute ? residentMb[2 * SettledMinute] - settled : null;
        if (settled > MostMbWhenSettled)
            missed.Add("residentMbAt15");
        if (growth >= MostGrowthMbAfterSettled)
            missed.Add("growthMb15To30");
        if (heapMb.Max() >= MostHeapMb)
            missed.Add("heapMb");
        report.WriteLine(
            JsonSerializer.Serialize(
                new
                {
                    seed,
                    minutes,
                    failed = !isPlayed,
                    acts = monkey.Acts,
                    settlements = watchdog.Settlements,
                    residentMbAt15 = settled,
                    growthMb15To30 = growth,
                    mostHeapMb = heapMb.Max(),
                    residentMb = residentMb.Select(mb => Math.Round(mb, 1)),
                    heapMb = heapMb.Select(mb => Math.Round(mb, 1)),
                    panels = watchdog.Reached.Count,
                    notReached = Enum.GetValues<UIType>().Except(watchdog.Reached).Select(panel => $"{panel}"),
                    missed,
                }
            )
        );
        return isPlayed && missed.Count == 0;

        void Play()
        {
            while (clock.Elapsed < TimeSpan.FromMinutes(minutes))
            {
                monkey.Act();
                if (clock.Elapsed >= TimeSpan.FromMinutes(residentMb.Count))
                {
                    Measure();
                    int height = Heights[residentMb.Count % Heights.Length];
                    game.Window.Resize(Letterbox.WidthFor(height), height);
                }
            }
            if (residentMb.Count <= minutes)
                Measure();
        }

        void Measure()
        {
            using var self = Process.GetCurrentProcess();
            residentMb.Add(self.WorkingSet64 / Megabyte);
            heapMb.Add(GC.GetTotalMemory(forceFullCollection: true) / Megabyte);
            // A long evening spends its stamina long before its end.
            BackpackHandle.AddItem(BackPackType.Item, (int)ConsumableID.PhysicalStrength, 30);
            report.WriteLine(
                $"minute {residentMb.Count - 1, 3}: resident {residentMb[^1], 6:0.0} MB, heap after a full collection "
                    + $"{heapMb[^1], 6:0.0} MB, {game.Host.Time.Now:HH:mm} in the game, {watchdog.Settlements} fights "
                    + $"settled, {watchdog.Reached.Count} panels seen, {game.Window.Textures.Count} pictures on the card in "
                    + $"{game.Window.Textures.Bytes / Megabyte:0} MB and pages in {game.Window.Textures.PageBytes / Megabyte:0} MB, "
                    + $"{game.Window.Textures.OverBudgetDrops} let go of over the budget"
            );
        }

        void Note(string act)
        {
            trail.Enqueue($"{watchdog.Seconds, 8:0.00}  {act}");
            if (trail.Count > ActsShown)
                trail.Dequeue();
        }
    }
}
