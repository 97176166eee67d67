using Ironvale.Desktop;

namespace Ironvale.Game.Tests;

/// <summary>
/// The real game with its built content, started up as far as the hall with the guide switched off. Its tables are
/// this test's own to change, and hold the plain rows of <see cref="Rows"/> besides the game's.
/// </summary>
sealed partial class FightFixture : IDisposable
{
    public FightFixture(int seed = 1)
    {
        Host = new(GameSetup.Create() with { FirstScene = "Init", Seed = seed, Log = Logged.Add });
        EnterHall();
        Rows = new PlainRows(Tables);
        Add(Rows.All);
    }

    public HeadlessHost Host { get; }
    public PlainRows Rows { get; }
    public List<LogEntry> Logged { get; } = [];

    public List<LogEntry> Errors => Host.Errors;

    public Config Tables => ConfigHandle.Config;
    public ConstsDefine Consts => Tables.GetConsts();
    public FightManager Fight => Global.Instance.FightManager;
    public FightDataManager Data => Fight.DataManager;
    public FightUnitManager Units => Fight.UnitManager;
    public RoleEntity Hero => Fight.Hero;

    /// <summary>The monsters that live or are being born, oldest first.</summary>
    public List<MonsterEntity> Monsters => [.. Units.Units.Select(unit => unit.Actor).OfType<MonsterEntity>()];

    public List<PlacementEntity> Placements => [.. Units.Units.Select(unit => unit.Actor).OfType<PlacementEntity>()];

    public static int OpenPages(UIType panel) => UIManager.GetAllActiveUI<UIBehaviour>(panel).Count;

    public static bool IsOpen(UIType panel) => OpenPages(panel) > 0;

    /// <summary>Adds table rows of any kind.</summary>
    public void Add(params IEnumerable<object> rows) => Tables.Add(rows).BuildIndexes();

    /// <summary>Starts a fight of the plain hero in the plain chapter, and steps to the start of its first wave.</summary>
    public FightFixture Start(params int[] weapons) => Start(LevelMode.MainLine, PlainRows.Id, PlainRows.Id, weapons);

    /// <summary>The same for any level and hero. It costs nothing, and resumes the stored fight if it is this one.</summary>
    public FightFixture Start(
        LevelMode mode,
        int levelId = PlainRows.Id,
        int roleId = PlainRows.Id,
        params int[] weapons
    )
    {
        Begin(mode, levelId, roleId, weapons);
        WaitFor(() => Fight != null && Fight.IsWaveRunning);
        return this;
    }

    /// <summary>Asks for a fight as the hall does, without waiting for it.</summary>
    public void Begin(LevelMode mode, int levelId = PlainRows.Id, int roleId = PlainRows.Id, params int[] weapons)
    {
        CloseAllPanels();
        Global.Instance.StartFight(levelId, mode, roleId, [.. weapons], false);
    }

    /// <summary>Leaves as the settlement's button does, and steps until the hall is back.</summary>
    public void Leave()
    {
        CloseAllPanels();
        Time.Continue();
        Global.Instance.EndFight();
        WaitForHall();
    }

    /// <summary>Closes the game and starts it again on the same saves and tables.</summary>
    public void Restart(bool crash = false)
    {
        var tables = Tables;
        FileHelper.WaitForQueuedWrites();
        Host.Restart(quitFirst: !crash);
        EnterHall();
        ConfigHandle.Use(tables);
    }

    public void Step(int frames = 1) => Host.Step(frames);

    public void Run(float seconds) => Host.Run(seconds);

    public void WaitFor(Func<bool> condition, float seconds = 20) => Host.RunUntil(condition, seconds);

    /// <summary>Steps until the job is done, and throws what it threw.</summary>
    public void Await(Job job)
    {
        var awaiter = job.GetAwaiter();
        WaitFor(() => awaiter.IsCompleted);
        awaiter.GetResult();
    }

    public void Dispose()
    {
        FileHelper.WaitForQueuedWrites();
        Host.Dispose();
    }

    static void CloseAllPanels() => UIBaseLogic.allWindowList.FirstOrDefault(panel => panel != null)?.CloseAllPlane();

    void EnterHall()
    {
        NoviceGHandle.IsOpenNG = false;
        WaitForHall();
    }

    void WaitForHall()
    {
        int from = Logged.Count;
        WaitFor(() => Logged.Skip(from).Any(line => line.Message == "LoadUI"));
        Step(10);
    }
}
