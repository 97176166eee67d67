using static Ironvale.Game.PlayerContext;

namespace Ironvale.Game;

// Into a fight and out again.
public sealed partial class Global
{
    const string FightMusic = "战斗背景音乐";

    /// <summary>The fight that is being loaded, from <see cref="StartFight"/> until its manager exists.</summary>
    FightStart starting;

    /// <summary>Done once the loading screen that covers the way out of a fight is up.</summary>
    Job leavingScreen = Job.Completed;

    /// <summary>The running fight's manager; null in the hall and while a fight loads.</summary>
    public FightManager FightManager { get; internal set; }

    public T GetFightManager<T>()
        where T : FightManager => FightManager as T;

    /// <summary>False while the fight is paused, and when there is none.</summary>
    public bool IsFinghting() => FightManager != null && FightManager.DataManager.IsFighting;

    /// <param name="weaponId">The chosen weapons; none when an interrupted fight is resumed.</param>
    /// <param name="isLog">Whether the entry is paid for and reported, which a resumed fight's is not.</param>
    public void StartFight(int levelId, LevelMode levelMode, int roleId, List<int> weaponId, bool isLog)
    {
        // First, so that a level which does not exist costs nothing.
        var start = FightStart.Plan(levelId, levelMode, roleId, weaponId);
        RedDotHandle.UnBindAllNodeEvent();
        RedDotHandle.EnableTick = false;
        // The price of the entry and the count of fights started: one set of saves.
        using (DataFile.SaveTogetherLater())
        {
            if (isLog)
                IntoCharging(levelId, levelMode, roleId, weaponId);
            if (levelMode == LevelMode.MainLine)
                TaskHandle.SetTaskSchedule(TaskConditionType.主线挑战次数, 1);
        }
        RunStart(starting = start).Forget();
    }

    /// <summary>Takes the price of entering a level, and reports the entry.</summary>
    public void IntoCharging(int levelId, LevelMode levelMode, int roleId, List<int> weaponId)
    {
        string eventId = "Challenge_Enter";
        if (levelMode == LevelMode.Endless)
        {
            EndlessModeHandle.UpIntoNumber(1);
            eventId = "Infinite_Enter";
        }
        else if (levelMode != LevelMode.Challenge)
        {
            BackpackHandle.RemoveItemByType(
                Amount(ConsumableID.PhysicalStrength, Tables.GetLevelByid(levelId).energy[0])
            );
            eventId = "Line_Enter";
        }
        MaterialGiftHandle.isIntoFight = true;
        SdkFuc.Instance.TrackEvent(
            eventId,
            new()
            {
                ["chapter_id_int"] = levelId,
                ["role_id_int"] = roleId,
                ["weapon_id_int"] = weaponId.FirstOrDefault(),
                ["waves_int"] = 0,
            }
        );
    }

    public void EndFight()
    {
        if (FightManager == null)
            return;
        LeaveFight();
        InitUI(false);
    }

    /// <summary>Drops whatever is on screen, a fight that runs or loads included, and enters the hall afresh.</summary>
    public void QuitToMainUI()
    {
        UIManager.CloseAll();
        Time.Continue();
        if (FightManager != null)
            LeaveFight();
        else if (starting is { } start)
        {
            starting = null;
            leavingScreen = ShowLoadingScreen();
            start.ScreenClosed.SetResult();
        }
        InitEnterGame();
    }

    async Job RunStart(FightStart start)
    {
        // Counted as a preload, so that no hall is built before a start that was called off has unloaded its arena.
        bool isLoaded = await CountAsPreload(() => LoadFight(start));
        if (isLoaded)
        {
            await start.ScreenClosed.Job;
            // The player cannot steer past the cloud's question.
            if (cloudQuestion != null)
                await cloudQuestion.Job;
        }
        bool isWanted = starting == start;
        if (isWanted)
            starting = null;
        if (isWanted && isLoaded)
        {
            EnterFight(start);
            return;
        }
        UnloadArena(start.Data.SceneName);
        if (isWanted)
            InitUI(false);
    }

    async Job<bool> LoadFight(FightStart start)
    {
        var screen = await OpenPanel<SceneLoadingRef>(UIType.SceneLoading);
        if (screen == null)
            return false;
        if (starting != start)
        {
            screen.Dispose();
            return false;
        }
        var bar = screen.logic;
        bar.Begin(() => start.ScreenClosed.SetResult());

        var arrived = new JobSource<bool>();
        SceneManager.LoadSceneAsync(
            start.Data.SceneName,
            complete: () => arrived.SetResult(true),
            failed: _ => arrived.SetResult(false)
        );
        if (!await arrived.Job || starting != start)
            return false;
        ClearLoadedResources();
        await PreloadFight(start);
        App.Lull();
        bar.Complete();
        return true;
    }

    void EnterFight(FightStart start)
    {
        AudioController.Instance.PlayBGM(FightMusic);
        var fight = FightManager = start.AddManager(this);
        fight.Init(
            start.Data,
            () =>
            {
                if (fight != null)
                    fight.Enter();
            }
        );
    }

    void LeaveFight()
    {
        // The loading screen runs on game time.
        Time.Continue();
        leavingScreen = ShowLoadingScreen();
        string arena = FightManager.InitData.SceneName;
        FightManager.Exit();
        RemoveComponent(FightManager);
        UnloadArena(arena);
        FightManager = null;
    }

    void UnloadArena(string sceneName)
    {
        SceneManager.UnloadSceneAsync(sceneName);
        ClearLoadedResources();
    }

    /// <summary>Starts the bar; the hall entry that follows completes it.</summary>
    static async Job ShowLoadingScreen()
    {
        var screen = await OpenPanel<SceneLoadingRef>(UIType.SceneLoading);
        if (screen == null)
            return;
        screen.logic.OpenPlane(true);
        screen.logic.Begin(null);
    }
}
