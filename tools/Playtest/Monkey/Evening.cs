using System.Diagnostics;
using System.IO;
using System.Reflection;
using System.Text.Json;
using Ironvale.Desktop;

namespace Ironvale.Playtest;

/// <summary>
/// An evening of play in the window: a <see cref="Monkey"/> that never quits clicks through the hall's pages and its
/// fights, every frame drawn, for so many minutes of the clock on the wall. Each minute it tells the memory that the
/// process holds, the managed heap after a full collection, the nodes of scenes still alive then and the badges bound to
/// red dots, against the goals of a long sitting (<see cref="EveningFigures"/>).
/// </summary>
public static class Evening
{
    const double Megabyte = 1 << 20;
    const int ActsShown = 40;

    // The heights that the window is given in turn, once a minute, as a player drags its corner.
    static readonly int[] Heights = [GameDriver.WindowHeight, 720, 1300, 540, GameDriver.WindowHeight];

    public static bool Run(int seed, int minutes, TextWriter report)
    {
        NodeCensus.Take();
        try
        {
            return Sit(seed, minutes, report);
        }
        finally
        {
            NodeCensus.Stop();
        }
    }

    static bool Sit(int seed, int minutes, TextWriter report)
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
        List<EveningReading> readings = [];
        var clock = Stopwatch.StartNew();
        Measure();
        bool isPlayed = Failure.Guard(game, Play, $"evening --seed {seed} --minutes {minutes}", report);
        if (!isPlayed)
            report.WriteLine($"The last acts, by the second of play:\n{string.Join('\n', trail)}");

        var figures = EveningFigures.Of(readings);
        report.WriteLine(
            JsonSerializer.Serialize(
                new
                {
                    seed,
                    minutes,
                    failed = !isPlayed,
                    acts = monkey.Acts,
                    settlements = watchdog.Settlements,
                    residentMbAt15 = figures.ResidentMbAt15,
                    growthMb15To30 = figures.GrowthMb15To30,
                    mostHeapMb = figures.MostHeapMb,
                    liveNodesGrowthAfter15 = Round(figures.LiveNodesGrowthAfter15, 3),
                    badgeCallbacksGrowthAfter15 = Round(figures.BadgeCallbacksGrowthAfter15, 3),
                    residentMbMedian55To60Over10To15 = Round(figures.ResidentMbMedian55To60Over10To15, 1),
                    heapMbAt60Over15 = Round(figures.HeapMbAt60Over15, 1),
                    liveNodesAt60Over15 = Round(figures.LiveNodesAt60Over15, 3),
                    residentMb = readings.Select(minute => Math.Round(minute.ResidentMb, 1)),
                    heapMb = readings.Select(minute => Math.Round(minute.HeapMb, 1)),
                    liveNodes = readings.Select(minute => minute.LiveNodes),
                    idleNodes = readings.Select(minute => minute.IdleNodes),
                    badgeCallbacks = readings.Select(minute => minute.BadgeCallbacks),
                    inHall = readings.Select(minute => minute.IsInHall),
                    panels = watchdog.Reached.Count,
                    notReached = Enum.GetValues<UIType>().Except(watchdog.Reached).Select(panel => $"{panel}"),
                    missed = figures.Missed,
                }
            )
        );
        return isPlayed && figures.Missed.Count == 0;

        void Play()
        {
            while (clock.Elapsed < TimeSpan.FromMinutes(minutes))
            {
                monkey.Act();
                if (clock.Elapsed >= TimeSpan.FromMinutes(readings.Count))
                {
                    Measure();
                    int height = Heights[readings.Count % Heights.Length];
                    game.Window.Resize(Letterbox.WidthFor(height), height);
                }
            }
            if (readings.Count <= minutes)
                Measure();
        }

        void Measure()
        {
            watchdog.ForgetReadLog();
            bool isInHall = IsInHall(game);
            if (isInHall && readings.Count > 0)
                isInHall = BareHall(game);
            using var self = Process.GetCurrentProcess();
            double resident = self.WorkingSet64 / Megabyte;
            double heap = GC.GetTotalMemory(forceFullCollection: true) / Megabyte;
            readings.Add(new(resident, heap, NodeCensus.Living(), BadgeCallbacks(), isInHall, IdleNodes()));
            var now = readings[^1];
            // A long evening spends its stamina long before its end.
            BackpackHandle.AddItem(BackPackType.Item, (int)ConsumableID.PhysicalStrength, 30);
            report.WriteLine(
                $"minute {readings.Count - 1, 3}: resident {now.ResidentMb, 6:0.0} MB, heap after a full collection "
                    + $"{now.HeapMb, 6:0.0} MB, {now.LiveNodes} live nodes ({now.IdleNodes} idle in pools), "
                    + $"{now.BadgeCallbacks} badge callbacks, "
                    + $"{(now.IsInHall ? "in the hall" : "in a fight or loading")}, {game.Host.Time.Now:HH:mm} in the game, {watchdog.Settlements} fights "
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

    static bool IsInHall(GameDriver game) =>
        Global.Instance != null && game.Fight == null && !game.ShownPanels.Contains(UIType.SceneLoading);

    /// <summary>
    /// Brings the hall to one state for a reading: its home page with nothing over it, and the same three pages kept
    /// closed by the manager for their next opening. A reading of the hall as the monkey left it says mostly which page
    /// was open and which were closed last: the shop's page holds thousands of nodes and about 90 badges more than the
    /// home page, and it stays alive, closed, until three others have closed after it. The same state each minute
    /// leaves only what the game kept. Each page is closed as its own close button closes it, which gives back what it
    /// borrowed: a page only disposed keeps the cells it took from a pool, and the manager shows them again, beside the
    /// new ones, at its next opening. False if the hall could not be brought to it.
    /// </summary>
    public static bool BareHall(GameDriver game)
    {
        BottomMenuLogic.JumpTo(MainBottomButton.Hall);
        if (!game.TryWaitFor(() => !game.IsBusy && game.IsOpen<MainPanelRef>(), 5))
            return false;
        foreach (var page in OpenPages().Where(page => !IsStanding(page)).Reverse())
            Close(page);
        foreach (var (panel, fill) in KeptForTheReading)
        {
            UIBehaviour opened = null;
            UIManager.Open<UIBehaviour>(panel).Completed += page =>
            {
                fill(page);
                opened = page;
            };
            if (!game.TryWaitFor(() => opened != null, 5))
                return false;
            game.Run(0.2f);
            Close(opened);
        }
        game.Run(0.5f);
        return IsInHall(game) && OpenPages().All(IsStanding);
    }

    /// <summary>Closes a page without what its button does besides, such as the sign-in's taking of the day's reward.</summary>
    static void Close(UIBehaviour page)
    {
        if (page is UIBaseRef panel)
            panel.baseLogic.ClosePlane();
        if (!page.isDisposed)
            page.Dispose();
    }

    /// <summary>The hall's home page and its two bars, and the pages that stay through every scene.</summary>
    static bool IsStanding(UIBehaviour page) =>
        page.uiName is nameof(UIType.MainPanel) or nameof(UIType.TopMenu) or nameof(UIType.BottomMenu)
        || page.GetType().GetCustomAttributes<UIAttribute>(inherit: true).Any(found => found.tag == UITag.CrossScene);

    /// <summary>Four panels opened and closed in turn, so that the manager keeps the last three of them.</summary>
    static readonly (UIType, Action<UIBehaviour>)[] KeptForTheReading =
    [
        (UIType.SetPlane, page => ((SetPlaneRef)page).logic.SetData()),
        (UIType.SignInPanel, page => ((SignInPanelRef)page).logic.SetData()),
        (UIType.PhysicalBuy, page => ((PhysicalBuyRef)page).logic.SetData()),
        (UIType.FirstChargeReward, page => ((FirstChargeRewardRef)page).logic.SetData()),
    ];

    static int IdleNodes() =>
        ObjectPool
            .Pools.Values.SelectMany(pool => pool.idleObjects)
            .Sum(idle => idle.obj == null ? 0 : Count(idle.obj));

    static int Count(Node node) => 1 + node.Children.Sum(Count);

    static IEnumerable<UIBehaviour> OpenPages() =>
        [.. Enum.GetValues<UIType>().SelectMany(UIManager.GetAllActiveUI<UIBehaviour>)];

    /// <summary>The callbacks bound to red dots: one for each badge that a screen has bound and not let go of.</summary>
    static int BadgeCallbacks() =>
        Global.Instance == null
            ? 0
            : RedDotHandle.RedDotManager.Nodes.Values.Sum(node =>
                node.OnPointNumChange?.GetInvocationList().Length ?? 0
            );

    static double? Round(double? value, int digits) => value is { } known ? Math.Round(known, digits) : null;
}
