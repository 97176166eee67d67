namespace Ironvale.Game;

// Telling the player when progress stops being saved, when it is saved again, and that another copy has the saves.
public sealed partial class Global
{
    const string CannotSave = "无法保存进度";
    const string CannotSaveWhy = "无法保存进度说明";
    const string SavingAgain = "进度又能保存了";
    const string AlreadyRunning = "游戏已在运行";
    const string AlreadyRunningWhy = "游戏已在运行说明";

    static readonly Dictionary<SaveTroubleKind, string> TroubleWords = new()
    {
        [SaveTroubleKind.Full] = "磁盘已满",
        [SaveTroubleKind.ReadOnly] = "没有写入的权限",
        [SaveTroubleKind.InTheWay] = "存档的位置被占用",
    };

    /// <summary>The player has heard that saving fails, and not yet that it works again.</summary>
    bool isToldOfTrouble;

    void WatchSaving() => FileHelper.TroubleChanged += TellOfSaving;

    void TellOfSaving()
    {
        var trouble = FileHelper.Trouble;
        if (trouble != null && !isToldOfTrouble)
        {
            isToldOfTrouble = true;
            Log.Warning($"进度无法保存: {trouble.Folder}: {trouble.Message}");
            TellOfTrouble(trouble).Forget();
        }
        else if (trouble == null && isToldOfTrouble)
        {
            isToldOfTrouble = false;
            Log.Info("进度又能保存了");
            ShowBanner(SavingAgain);
        }
    }

    /// <summary>The words for the player: the folder and why, in the language of the game where it has them.</summary>
    public static string DescribeTrouble(SaveTrouble trouble) =>
        LocalizedTextManager.Translation(
            CannotSaveWhy,
            TroubleWords.TryGetValue(trouble.Kind, out string key)
                ? [trouble.Folder, LocalizedTextManager.Translation(key)]
                : [trouble.Folder, trouble.Message.TrimEnd('.')]
        );

    /// <summary>A notice that holds a running fight until it is closed, for the player may be about to quit.</summary>
    async Job TellOfTrouble(SaveTrouble trouble)
    {
        var dialog = await OpenPanel<GeneralConfirmationPanelRef>(UIType.GeneralConfirmationPanel, UILayer.Popup);
        if (dialog == null)
            return;
        var resume = HoldFight();
        var closed = dialog.AddComponent<PanelAnswer>();
        dialog.logic.OpenPlane(true);
        dialog.logic.SetNotice(
            LocalizedTextManager.Translation(CannotSave),
            DescribeTrouble(trouble),
            () => closed.Give(true)
        );
        await closed.Given;
        resume();
    }

    /// <summary>
    /// All that a second copy on the same data folder does: it has read nothing of the saves, says why it ends, and
    /// quits once the player has read it.
    /// </summary>
    public async Job RefuseSecondCopy()
    {
        Log.Warning(AlreadyRunning);
        var dialog = await OpenPanel<GeneralConfirmationPanelRef>(UIType.GeneralConfirmationPanel, UILayer.Popup);
        if (dialog != null)
        {
            var closed = dialog.AddComponent<PanelAnswer>();
            dialog.logic.OpenPlane(true);
            dialog.logic.SetNotice(
                LocalizedTextManager.Translation(AlreadyRunning),
                LocalizedTextManager.Translation(AlreadyRunningWhy, App.DataFolder),
                () => closed.Give(true)
            );
            await closed.Given;
        }
        SdkBase.ExitGame();
    }
}
