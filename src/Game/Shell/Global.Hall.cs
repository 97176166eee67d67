using System.IO;

namespace Ironvale.Game;

// Building the hall: after start-up, after a fight, and after a cloud copy was taken over.
public sealed partial class Global
{
    /// <summary>Logged once the hall has been drawn: the end of the start-up, for whoever times it.</summary>
    public const string HallIsOpen = "The hall is open.";

    const string MainScene = SceneManager.MainSceneName;
    const string HallMusic = "主界面背景音乐";

    /// <summary>Numbers the entries into the hall. One that a later one has overtaken opens nothing more.</summary>
    int hallEntry;

    /// <summary>A message from a time when there was no banner to show it on.</summary>
    string waitingBanner;

    /// <summary>The full entry, with the red dots and the layers that last through fights.</summary>
    public void InitEnterGame()
    {
        ReportStep("enterGame");
        RedDotHandle.RegisterAllNode();
        InitUI(true);
    }

    public void InitUI(bool isFrist) => BuildHall(++hallEntry, isFrist).Forget();

    async Job BuildHall(int entry, bool isFrist)
    {
        Log.Info("InitUI");
        await RreloadUIObj(MainScene);
        await leavingScreen;
        if (entry != hallEntry)
            return;
        var screen = UIManager.GetActiveUI<SceneLoadingRef>(UIType.SceneLoading);
        await (screen == null ? WaitPreloadCompleted() : WaitLoadingUICompleted(screen.logic));
        if (entry == hallEntry)
            await LoadUI(entry, isFrist);
    }

    async Job WaitLoadingUICompleted(SceneLoadingLogic screen)
    {
        Log.Info("WaitLoadingUICompleted");
        var closed = new JobSource();
        screen.SetCloseBack(() => closed.SetResult());
        await WaitPreloadCompleted();
        screen.Complete();
        await closed.Job;
    }

    async Job LoadUI(int entry, bool isFrist)
    {
        Log.Info("LoadUI");
        ReportStep("startGame");
        AudioController.Instance.PlayBGM(HallMusic);
        RedDotHandle.EnableTick = true;
        if (isFrist)
        {
            await OpenLastingLayers(entry);
            if (entry != hallEntry)
                return;
            if (NoviceGHandle.WouldTrigger(TriggerPlaneType.启动游戏))
            {
                await TellOfTroubleBeforeTheGuide();
                if (entry != hallEntry)
                    return;
            }
            if (NoviceGHandle.TriggerNovicG(TriggerPlaneType.启动游戏))
            {
                // The guide goes straight into a fight, which would close a dialog. That follows in the hall.
                if (DataBase.DamagedFiles.Count > 0)
                    ShowBanner("存档损坏");
                return;
            }
        }
        await OpenBars(entry);
        hasOpenedHall = true;
        // Not while a damaged or missing file has the screen: the hall is behind it.
        App.Post(() =>
        {
            if (DamagedContent.File == null)
                Log.Info(HallIsOpen);
        });
        if (entry == hallEntry)
        {
            await TellOfDamagedFiles();
            await TellOfMovedLock(App.Setup.DataFolderLockMovedTo);
        }
    }

    async Job OpenLastingLayers(int entry)
    {
        await OpenFor<UIMaskRef>(entry, UIType.UIMask, _ => UIManager.UIMask = ToolControler.UIMask);
        await Job.WhenAll(
            OpenFor<BannerTipsRef>(entry, UIType.BannerTips, StartBanners),
            OpenFor<FlyAnimControlRef>(entry, UIType.FlyAnimPlane, view => ToolControler.flyAnimRoot = view),
            OpenFor<NoviceGuidanceUIRef>(entry, UIType.NoviceGuidanceRoot, StartGuide)
        );

        void StartBanners(BannerTipsRef view)
        {
            view.logic.SetData();
            if (waitingBanner != null)
                ShowBanner(waitingBanner);
        }

        static void StartGuide(NoviceGuidanceUIRef view)
        {
            view.logic.InitNovicGuidaUI();
            NoviceGHandle.noviceGuidanceUIRef = view;
        }
    }

    async Job OpenBars(int entry)
    {
        await OpenFor<TopMenuRef>(entry, UIType.TopMenu, StartTop);
        await OpenFor<BottomMenuRef>(entry, UIType.BottomMenu, StartBottom);

        static void StartTop(TopMenuRef view)
        {
            view.logic.OpenPlane(true);
            view.logic.SetData(true, null);
            ToolControler.topPlaneRef = view;
        }

        static void StartBottom(BottomMenuRef view)
        {
            view.logic.OpenPlane(true);
            view.logic.SetData(true, TurnAnimType.Click_Type);
            if (ToolControler.topPlaneRef != null)
                ToolControler.topPlaneRef.Node.SetAsLastSibling();
        }
    }

    async Job OpenFor<T>(int entry, UIType type, Action<T> ready)
        where T : UIBehaviour
    {
        var view = entry == hallEntry ? await OpenPanel<T>(type) : null;
        if (view == null)
            return;
        if (entry == hallEntry)
            ready(view);
        else
            view.Dispose();
    }

    /// <summary>What the notice says has started afresh, by the most that the damaged files held.</summary>
    static readonly Dictionary<DamagedPart, string> DamageWords = new()
    {
        [DamagedPart.Record] = "存档损坏说明",
        [DamagedPart.Settings] = "设置损坏说明",
        [DamagedPart.Other] = "存档旁的文件损坏说明",
    };

    /// <summary>
    /// Tells of a file found damaged and kept aside after the start: with the others of the start, if the hall has not
    /// told of them yet; else in a notice of its own, once any other notice has been answered.
    /// </summary>
    public void TellOfDamagedFile(string keptAs, DamagedPart part)
    {
        DataBase.AddDamaged(keptAs, part);
        if (hasOpenedHall)
            TellOfDamagedFilesLater().Forget();
    }

    async Job TellOfDamagedFilesLater()
    {
        while (UIManager.GetActiveUI<GeneralConfirmationPanelRef>(UIType.GeneralConfirmationPanel) != null)
            await Job.NextFrame();
        await TellOfDamagedFiles();
    }

    async Job TellOfDamagedFiles()
    {
        var (files, part) = DataBase.TakeDamaged();
        if (files.Count == 0)
            return;
        string names = string.Join(", ", files.Select(Path.GetFileName));
        // Above the guide, which would otherwise keep the pointer from its buttons.
        var dialog = await OpenPanel<GeneralConfirmationPanelRef>(UIType.GeneralConfirmationPanel, UILayer.Popup);
        if (dialog == null)
            return;
        dialog.logic.OpenPlane(true);
        dialog.logic.SetNotice(
            LocalizedTextManager.Translation("存档损坏"),
            LocalizedTextManager.Translation(DamageWords[part], names)
        );
    }

    void ShowBanner(string key)
    {
        bool canShow = UIManager.GetActiveUI<BannerTipsRef>(UIType.BannerTips) != null;
        waitingBanner = canShow ? null : key;
        if (canShow)
            ToolControler.BannerTip(LocalizedTextManager.Translation(key));
    }
}
