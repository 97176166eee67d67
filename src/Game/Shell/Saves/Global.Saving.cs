using System.IO;

namespace Ironvale.Game;

// Telling the player when progress stops being saved, when it is saved again, and that another copy has the saves.
public sealed partial class Global
{
    const string CannotSave = "无法保存进度";
    const string CannotSaveWhy = "无法保存进度说明";
    const string SavingAgain = "进度又能保存了";
    const string AlreadyRunning = "游戏已在运行";
    const string AlreadyRunningWhy = "游戏已在运行说明";
    const string LockRefused = "存档文件夹无法锁定";
    const string LockRefusedWhy = "存档文件夹无法锁定说明";
    const string LockUnopenedWhy = "锁文件无法打开说明";
    const string LockMoved = "锁文件已移开";
    const string LockMovedWhy = "锁文件已移开说明";

    static readonly Dictionary<SaveTroubleKind, string> TroubleWords = new()
    {
        [SaveTroubleKind.Full] = "磁盘已满",
        [SaveTroubleKind.ReadOnly] = "没有写入的权限",
        [SaveTroubleKind.InTheWay] = "存档的位置被占用",
        [SaveTroubleKind.Kept] = "读不出的存档无法移开，不会被覆盖",
    };

    /// <summary>The player has heard that saving fails, or is about to, and not yet that it works again.</summary>
    bool isToldOfTrouble;

    /// <summary>A notice is on screen, or waiting for its turn.</summary>
    bool isTellingOfTrouble;

    /// <summary>The hall's bars have been up once: a dialog opened before then may be closed by the guide.</summary>
    bool hasOpenedHall;

    /// <summary>The start holds the guide back until the notice has been read.</summary>
    bool isGuideHeldForTrouble;

    bool CanTellOfTrouble => hasOpenedHall || isGuideHeldForTrouble;

    bool isToldOfMovedLock;

    void WatchSaving() => FileHelper.TroubleChanged += TellOfSaving;

    void TellOfSaving()
    {
        var trouble = FileHelper.Trouble;
        if (trouble != null && !isToldOfTrouble)
        {
            isToldOfTrouble = true;
            Log.Warning($"进度无法保存: {trouble.Folder}: {trouble.Message}");
            TellOfTrouble().Forget();
        }
        else if (trouble == null && isToldOfTrouble)
        {
            isToldOfTrouble = false;
            Log.Info(SavingAgain);
            ShowBanner(SavingAgain);
        }
    }

    /// <summary>The words for the player: the folder and why, in the language of the game where it has them.</summary>
    static string DescribeTrouble(SaveTrouble trouble) =>
        LocalizedTextManager.Translation(
            CannotSaveWhy,
            TroubleWords.TryGetValue(trouble.Kind, out string key)
                ? [trouble.Folder, LocalizedTextManager.Translation(key)]
                : [trouble.Folder, trouble.Message.TrimEnd('.')]
        );

    /// <summary>
    /// A notice that holds a running fight until the player has read it, for the player may be about to quit. It waits
    /// for the hall, and for any other dialog to be answered; one that something else closes is shown again.
    /// </summary>
    async Job TellOfTrouble()
    {
        if (isTellingOfTrouble)
            return;
        isTellingOfTrouble = true;
        try
        {
            await ShowTroubleWhenItCanBeRead();
        }
        finally
        {
            isTellingOfTrouble = false;
        }
    }

    async Job ShowTroubleWhenItCanBeRead()
    {
        if (!hasOpenedHall)
            ShowBanner(CannotSave);
        while (isToldOfTrouble)
        {
            if (
                !CanTellOfTrouble
                || UIManager.GetActiveUI<GeneralConfirmationPanelRef>(UIType.GeneralConfirmationPanel) != null
            )
            {
                await Job.NextFrame();
                continue;
            }
            var dialog = await OpenPanel<GeneralConfirmationPanelRef>(UIType.GeneralConfirmationPanel, UILayer.Popup);
            if (dialog == null || !isToldOfTrouble || FileHelper.Trouble is not { } trouble)
                return;
            var resume = HoldFight();
            var answer = dialog.AddComponent<PanelAnswer>();
            dialog.logic.OpenPlane(true);
            dialog.logic.SetNotice(
                LocalizedTextManager.Translation(CannotSave),
                DescribeTrouble(trouble),
                () => answer.Give(true)
            );
            dialog.logic.RequireAnswer("", LocalizedTextManager.Translation("确认"));
            bool isRead = await answer.Given;
            resume();
            if (isRead)
                return;
        }
    }

    /// <summary>
    /// Before the guide takes a new player into the prologue, whose fight would close a dialog unread: a player whose
    /// progress cannot be saved reads that first, even when nothing, not even the folder, could be made, and the guide
    /// waits for it.
    /// </summary>
    async Job TellOfTroubleBeforeTheGuide()
    {
        TellOfSaving();
        if (!isTellingOfTrouble)
            return;
        isGuideHeldForTrouble = true;
        try
        {
            while (isTellingOfTrouble)
                await Job.NextFrame();
        }
        finally
        {
            isGuideHeldForTrouble = false;
        }
    }

    /// <summary>
    /// All that a second copy on the same data folder does: it has read nothing of the saves, says why it ends, and
    /// quits once the player has read it. So does a copy whose lock is refused, for it cannot keep a second one out.
    /// </summary>
    /// <param name="refused">Why the lock of what stands in its place was refused; null for a second copy.</param>
    public async Job RefuseSecondCopy(string refused)
    {
        Log.Warning(refused == null ? AlreadyRunning : $"{LockRefused}: {refused}");
        var dialog = await OpenPanel<GeneralConfirmationPanelRef>(UIType.GeneralConfirmationPanel, UILayer.Popup);
        if (dialog != null)
        {
            var closed = dialog.AddComponent<PanelAnswer>();
            dialog.logic.OpenPlane(true);
            dialog.logic.SetNotice(
                LocalizedTextManager.Translation(refused == null ? AlreadyRunning : LockRefused),
                refused == null
                    ? LocalizedTextManager.Translation(AlreadyRunningWhy, App.DataFolder)
                    : LocalizedTextManager.Translation(
                        // The game's own lock, only out of this player's reach, is not something in its place.
                        SafeFile.KindOf(Path.Combine(App.DataFolder, HostFiles.Lock)) == FileKind.File
                            ? LockUnopenedWhy
                            : LockRefusedWhy,
                        [Path.Combine(App.DataFolder, HostFiles.Lock), refused.TrimEnd('.')]
                    ),
                () => closed.Give(true)
            );
            await closed.Given;
        }
        SdkBase.ExitGame();
    }

    /// <summary>Once the hall is up and any other notice answered: what stood in the lock's place, and where it went.</summary>
    public async Job TellOfMovedLock(string movedTo)
    {
        if (movedTo == null || isToldOfMovedLock)
            return;
        isToldOfMovedLock = true;
        while (UIManager.GetActiveUI<GeneralConfirmationPanelRef>(UIType.GeneralConfirmationPanel) != null)
            await Job.NextFrame();
        var dialog = await OpenPanel<GeneralConfirmationPanelRef>(UIType.GeneralConfirmationPanel, UILayer.Popup);
        if (dialog == null)
            return;
        dialog.logic.OpenPlane(true);
        dialog.logic.SetNotice(
            LocalizedTextManager.Translation(LockMoved),
            LocalizedTextManager.Translation(LockMovedWhy, movedTo)
        );
    }
}
