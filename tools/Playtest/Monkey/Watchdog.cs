namespace Ironvale.Playtest;

/// <summary>Looks over a player's shoulder, and throws when the game does what no input may bring about.</summary>
public sealed class Watchdog
{
    const int FramesForEachLook = 15;
    const float LongestBlock = 10;
    const float LongestLoad = 30;

    // Even a player who reads nothing gets past a step of the guide, and out of a screen, in this time.
    const float LongestStep = 45;
    const float LongestStay = 240;

    /// <summary>Every settlement reports itself to analytics as it pays, and the log shows that.</summary>
    const string SettlementLine = "_End-->";
    const string UnreadableLine = "存档无法读取";

    readonly GameDriver game;
    readonly GuideFollower guide;
    readonly Dictionary<string, float> troubles = [];

    // Weakly, so that the fight settled last, its world and its screen, go when the game lets go of them.
    readonly WeakReference<FightManager> settled = new(null);
    bool isLastFightSettled;
    string place;
    int frames;
    int linesRead;

    public Watchdog(GameDriver game)
    {
        (this.game, guide) = (game, new(game));
        game.Stepped += Watch;
    }

    /// <summary>The time played under its eyes, across restarts.</summary>
    public float Seconds => frames * HeadlessHost.FrameTime;

    /// <summary>True while something has lasted suspiciously long, which a restart would hide.</summary>
    public bool IsWorried => troubles.Values.Any(since => Seconds - since > LongestBlock / 2);

    public int Settlements { get; private set; }
    public HashSet<UIType> Reached { get; } = [];

    /// <summary>
    /// Lets go of the lines of the log that it has read: a sitting of an hour logs some 40,000, which would otherwise
    /// stay in the driver's memory and count against the game's.
    /// </summary>
    public void ForgetReadLog()
    {
        ReadLog();
        game.Logged.RemoveRange(0, linesRead);
        linesRead = 0;
    }

    /// <summary>Starts the game again, which must find all that the player held.</summary>
    public void Relaunch(bool crash, TimeSpan away = default)
    {
        ReadLog();
        var before = Global.Instance == null ? [] : Holdings();
        game.Relaunch(crash, () => game.Host.Time.Advance(away));
        linesRead = 0;
        troubles.Clear();
        game.WaitForRecords();
        if (before.Except(Holdings()).ToList() is [_, ..] lost)
            throw new PlaytestException($"The restart lost or changed {string.Join(", ", lost)}.");
    }

    /// <summary>All but stamina, which comes back with time.</summary>
    List<string> Holdings() =>
        [
            .. game
                .Records.CurrBackpackInfo.backpacks.Values.SelectMany(kind => kind)
                .Where(held => (held.type, held.id) != (BackPackType.Item, (int)ConsumableID.PhysicalStrength))
                .Select(held => $"{held.num} of {held.type} {held.id} ({held.quality}, level {held.level})"),
        ];

    void Watch()
    {
        frames++;
        ReadLog();
        if (Global.Instance != null)
            CheckHoldings();
        if (frames % FramesForEachLook == 0)
            CheckProgress();
    }

    void ReadLog()
    {
        for (; linesRead < game.Logged.Count; linesRead++)
        {
            string line = game.Logged[linesRead];
            if (line.Contains(UnreadableLine))
                throw new PlaytestException($"A save does not load: {line}");
            if (!line.Contains(SettlementLine))
                continue;
            if (settled.TryGetTarget(out var last) && ReferenceEquals(last, game.Fight))
                throw new PlaytestException("A fight was settled twice.");
            settled.SetTarget(game.Fight);
            isLastFightSettled = true;
            Settlements++;
        }
    }

    void CheckHoldings()
    {
        foreach (var kind in game.Records.CurrBackpackInfo.backpacks.Values)
            if (kind.Find(held => held.num < 0) is { } debt)
                throw new PlaytestException($"The player holds {debt.num} of {debt.type} {debt.id}.");

        if (game.Fight != null && !game.Fight.IsOver)
        {
            isLastFightSettled = false;
            if (game.Fight.Hero != null && game.Fight.Hero.GetAttribute(AttributeType.Material) is < 0 and var ingots)
                throw new PlaytestException($"The hero holds {ingots} ingots.");
        }
        if (isLastFightSettled && LevelSaveHandle.IsDisconnectionLevel())
            throw new PlaytestException("A fight that was settled can be resumed, and settled again.");
    }

    void CheckProgress()
    {
        List<UIType> panels = [.. game.ShownPanels];
        Reached.UnionWith(panels);
        bool isLoading = Global.Instance == null || panels.Contains(UIType.SceneLoading);
        bool isFighting = !isLoading && Global.Instance.IsFinghting();
        bool isPlaying = isFighting && Clock.TimeScale > 0;

        Limit("The game has been loading", isLoading && !panels.Contains(UIType.CloudArchiving), LongestLoad);
        Limit(
            "Input has been blocked",
            !isLoading && !isPlaying && !guide.IsAsking && !game.Widgets().Any(widget => widget.OpenSpot() != null),
            LongestBlock
        );
        // The pause button still takes clicks then, but all that it offers is to give up.
        Limit(
            "The fight has stood still with nothing to answer",
            !isLoading && !isPlaying && game.Fight != null && !guide.IsAsking && panels.TrueForAll(AsksNothing),
            LongestBlock
        );
        Limit(
            "The hall has had no page",
            !isLoading && game.Fight == null && panels.TrueForAll(AsksNothing),
            LongestBlock
        );

        var step = guide.IsGuiding ? NoviceGHandle.noviceGuidanceUIRef.logic.nowguideDefine : null;
        string now = step == null ? string.Join(' ', panels) : $"{step.id}";
        Limit("The screen has been the same", now == place && step == null && !isPlaying, LongestStay);
        Limit("The guide has been at one step", now == place && step != null, LongestStep, $"It is step {now}.");
        place = now;
    }

    static bool AsksNothing(UIType panel) =>
        panel
            is UIType.UIMask
                or UIType.BannerTips
                or UIType.FlyAnimPlane
                or UIType.NoviceGuidanceRoot
                or UIType.DemoFightPanel
                or UIType.DropBlood
                or UIType.TopMenu
                or UIType.BottomMenu;

    void Limit(string trouble, bool isOn, float seconds, string detail = "")
    {
        if (!isOn)
            troubles.Remove(trouble);
        else if (!troubles.TryAdd(trouble, Seconds) && Seconds - troubles[trouble] > seconds)
            throw new PlaytestException($"{trouble} for {seconds} s. {detail}");
    }
}
