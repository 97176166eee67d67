namespace Ironvale.Game;

/// <summary>
/// The game's controller. It lives for the whole run, holds the save store and the running fight, and takes the
/// player from start-up to the hall, into a fight and back.
/// </summary>
public sealed partial class Global : UIBehaviour
{
    const int SlowestGoodProcessor = 2201;
    const int LeastGoodMemory = 2001;

    bool _loadLocalDataSuccess;

    /// <summary>Null until the bundle loader has finished.</summary>
    public static Global Instance { get; internal set; }

    public DataBase DataBase { get; internal set; }

    /// <summary>The start-up. The handles need the tables, and a cloud copy is compared with the loaded records.</summary>
    public override void OnCreate()
    {
        base.OnCreate();
        Instance = this;
        if (App.Setup.DataFolderInUse)
        {
            InitLanguage();
            ConfigHandle.LoadConfigFromLocal();
            RefuseSecondCopy(App.Setup.DataFolderLockRefused).Forget();
            return;
        }
        WatchSaving();
        SDKLogin();
        InitAudio();
        InitLanguage();
        LoadTables();
        ReportStep("loadLocalData");
        InitData();
        ReportStep("gameDataInit");
        InitGraphics();
        ReportStep("graphicsSet");
        FinishCreate();
    }

    internal void InitData()
    {
        DataBase = AddComponent<DataBase>();
        DataBase.Init(App.DeviceId);
    }

    internal void FinishCreate()
    {
        RemoveConfigurationCheck();
        _loadLocalDataSuccess = true;
        if (_loadCloudArchiveSuccess)
            UseLoginArchive(isNeedInitEnterGame: true);
        else
            InitEnterGame();
    }

    protected override void OnQuit() => SaveEverything();

    protected override void OnPause(bool paused)
    {
        if (!paused)
            SaveEverything();
    }

    protected override void OnFocus(bool focused)
    {
        if (!focused)
            SaveEverything();
    }

    // The table file is one of the built-in resources.
    static void LoadTables()
    {
        try
        {
            ConfigHandle.LoadConfigFromLocal();
        }
        catch (Exception error) when (error is System.IO.IOException or System.IO.InvalidDataException)
        {
            throw DamagedContent.Fail(BuiltIn.BundleName, error);
        }
    }

    static void InitAudio()
    {
        AudioManager.InitAudioListener(SceneManager.UICamera.Node);
        var audio = AudioController.Instance;
        audio.SetAuidoSwitch(audio.GetAuidoSwitch(AudioType.Music), AudioType.Music);
        audio.SetAuidoSwitch(audio.GetAuidoSwitch(AudioType.Sound), AudioType.Sound);
        // The settings panel's switches come last, and so decide.
        SettingHandle.SetSound(SettingHandle.GetSound());
        SettingHandle.SetMusic(SettingHandle.GetMusic());
    }

    static void InitLanguage() => SettingHandle.SetLanguage(SettingHandle.GetLanguage());

    static void InitGraphics()
    {
        bool isFast =
            App.Device is { ProcessorMegahertz: >= SlowestGoodProcessor, MemoryMegabytes: >= LeastGoodMemory };
        var suited = isFast ? GraphicsLevel.Middle : GraphicsLevel.Low;
        SettingHandle.SetGraphics(
            SettingHandle.HasKey(SettingHandle.GraphicsKey) ? SettingHandle.GetGraphics() : suited
        );
    }

    static void ReportStep(string step) => SdkFuc.Instance.LogEvent("Loading", "step", step);

    /// <summary>A panel's view once it is on screen, or null when it could not be opened, which is logged.</summary>
    static Job<T> OpenPanel<T>(UIType type, UILayer? layer = null)
        where T : UIBehaviour
    {
        var opened = new JobSource<T>();
        var opening = UIManager.Open<T>(type, layer);
        opening.Completed += view => opened.SetResult(view);
        opening.Failed += () => opened.SetResult(null);
        return opened.Job;
    }

    // After a start-up that broke off, some records may still be blank, and must not replace their files.
    void SaveEverything()
    {
        if (_loadLocalDataSuccess)
            DataBase.SaveAll();
    }

    [OnReset]
    static void ResetStatics() => Instance = null;
}
