using Ironvale.Desktop;

namespace Ironvale.Playtest;

/// <summary>The game did something that a player must never meet, or would not do what was asked.</summary>
public sealed class PlaytestException(string message) : Exception(message);

/// <summary>
/// The real game on the built content, in a data folder of its own and on a virtual clock, played through the pointer
/// and the keys. Whatever lets time pass fails as soon as the game has logged an error.
/// </summary>
public partial class GameDriver : IDisposable
{
    /// <summary>The window's height on a display of 1080 lines.</summary>
    public const int WindowHeight = 972;

    const float StillSeconds = 0.4f;

    readonly List<string> expectedErrors = [];

    /// <summary>Starts the game, and returns once the hall, or the guide's first step, is there.</summary>
    public GameDriver(Launch launch = null)
    {
        launch ??= new();
        Window = launch.InWindow ? new DesktopWindow(WindowHeight) : null;
        try
        {
            Host = new HeadlessHost(
                GameSetup.Create() with
                {
                    FirstScene = launch.FromLogo ? GameSetup.FirstScene : SceneManager.MainSceneName,
                    Seed = launch.Seed,
                    Time = launch.Now is { } now ? new VirtualTime(now, TimeZoneInfo.Local) : new VirtualTime(),
                    DataFolder = launch.DataFolder,
                    DataFolderLockMovedTo = launch.LockMovedTo,
                    Device = new() { Language = launch.Language },
                    Log = line => Logged.Add(line.Message),
                }
            );
            if (launch.Save != PreparedSave.Fresh || launch.Prepare != null)
            {
                WaitForRecords();
                PreparedSaves.Apply(launch.Save);
                launch.Prepare?.Invoke();
                Relaunch();
            }
            WaitForStartUp();
        }
        catch
        {
            Close();
            throw;
        }
    }

    public HeadlessHost Host { get; }

    /// <summary>Null unless the launch asked for it.</summary>
    public DesktopWindow Window { get; }

    /// <summary>Every line of this run's log.</summary>
    public List<string> Logged { get; } = [];

    public LocalData Records => Global.Instance.DataBase.LocalData;

    public FightManager Fight => Global.Instance.FightManager;

    /// <summary>True while a loading screen or the touch mask keeps the player waiting.</summary>
    public bool IsBusy => IsOpen<SceneLoadingRef>() || All<UIMaskRef>().Any(mask => mask.logic.number > 0);

    /// <summary>Raised after each frame that <see cref="Step"/> runs.</summary>
    public event Action Stepped;

    public void Step(int frames = 1)
    {
        for (int frame = 0; frame < frames; frame++)
        {
            Host.Step();
            FailOnErrors();
            Stepped?.Invoke();
        }
    }

    public void Run(float seconds) => Step(Maths.RoundToInt(seconds / HeadlessHost.FrameTime));

    /// <summary>Steps until the condition holds, and fails if it does not within so many seconds of the game's time.</summary>
    public void WaitFor(
        Func<bool> condition,
        float seconds = 10,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = null
    )
    {
        if (!TryWaitFor(condition, seconds))
            throw new PlaytestException($"Waited {seconds} s for {what}. Open: {OpenPanels}.");
    }

    /// <summary>Waits until panels have stopped loading and opening, one after another too.</summary>
    public void Settle()
    {
        float still = 0;
        WaitFor(
            () => (still = IsBusy ? 0 : still + HeadlessHost.FrameTime) >= StillSeconds,
            what: "the touch mask and the loading screen to go"
        );
    }

    /// <summary>Starts a fight without going through the hall's screens, and waits until its first wave runs.</summary>
    public FightManager StartFight(
        LevelMode mode = LevelMode.MainLine,
        int levelId = 1,
        int roleId = 0,
        int weaponId = 0
    )
    {
        var role = roleId == 0 ? ConfigHandle.Config.Role[0] : ConfigHandle.Config.GetRoleByid(roleId);
        List<int> weapons = weaponId == 0 ? [.. role.defaultWeapon.Take(1)] : [weaponId];
        Global.Instance.StartFight(levelId, mode, role.id, weapons, isLog: true);
        WaitFor(() => Global.Instance.IsFinghting(), what: "the first wave");
        return Fight;
    }

    /// <summary>Quits and starts again on the same save. A crash keeps only what was already saved.</summary>
    public void Restart(bool crash = false, Action whileClosed = null)
    {
        Relaunch(crash, whileClosed);
        WaitForStartUp();
    }

    /// <summary>The same, but returns before the new run's first frame.</summary>
    public void Relaunch(bool crash = false, Action whileClosed = null)
    {
        if (!crash)
            App.Quit();
        FileHelper.WaitForQueuedWrites();
        whileClosed?.Invoke();
        Logged.Clear();
        heldKeys.Clear();
        lastClicks.Clear();
        Host.Restart(quitFirst: false);
    }

    public void WaitForRecords() => WaitFor(() => Global.Instance != null, what: "the records to load");

    public void WaitForStartUp()
    {
        WaitFor(() => UIManager.UIMask != null, what: "the hall's layers");
        Settle();
    }

    /// <summary>From now on, an error that contains this text is no failure.</summary>
    public void ExpectError(string text) => expectedErrors.Add(text);

    public void Screenshot(string path)
    {
        if (Window == null)
            throw new PlaytestException("A screenshot needs a launch with InWindow set.");
        // A text asks for its inline sprites when it is first drawn.
        Window.Draw();
        Step(5);
        Window.Screenshot(path);
    }

    public void Dispose()
    {
        try
        {
            FailOnErrors();
        }
        finally
        {
            Close();
        }
    }

    /// <summary>The errors logged since the last call that nobody expected.</summary>
    protected List<string> TakeErrors()
    {
        List<string> errors = [.. Host.Errors.Select(error => error.ToString())];
        Host.Errors.Clear();
        errors.RemoveAll(error => expectedErrors.Exists(error.Contains));
        return errors;
    }

    protected virtual void FailOnErrors()
    {
        if (Host.Errors.Count > 0 && TakeErrors() is [_, ..] errors)
            throw new PlaytestException("The game logged an error:\n" + string.Join('\n', errors.Distinct().Take(5)));
    }

    public bool TryWaitFor(Func<bool> condition, float seconds)
    {
        for (float waited = 0; !condition(); waited += HeadlessHost.FrameTime)
        {
            if (waited >= seconds)
                return false;
            Step();
        }
        return true;
    }

    void Close()
    {
        FileHelper.WaitForQueuedWrites();
        Host?.Dispose();
        Window?.Dispose();
    }
}
