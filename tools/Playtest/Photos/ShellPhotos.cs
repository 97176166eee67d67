using System.IO;

namespace Ironvale.Playtest;

static class ShellPhotos
{
    [Photo]
    static void LoadingScreen(Studio studio) =>
        studio.Open<SceneLoadingRef>(UIType.SceneLoading, view => view.logic.Begin(null));

    /// <summary>The screen itself: a file damaged for the photo would spoil the studio's other photos.</summary>
    [Photo]
    static void DamagedGameFile(Studio studio) => ContentFailureScreen.Show("templates");

    /// <summary>The longest name that the screen can be given: the catalogue's list of bundles.</summary>
    [Photo]
    static void DamagedCatalogueFile(Studio studio) => ContentFailureScreen.Show(BundleManifest.FileName);

    /// <summary>A first start whose download failed, with nothing to play yet: the next start fetches it.</summary>
    [Photo]
    static void ContentNotDownloaded(Studio studio)
    {
        ContentFailureScreen.DownloadFailed = true;
        ContentFailureScreen.Show(BundleManifest.FileName);
    }

    [Photo]
    static void DamagedSave(Studio studio)
    {
        string path = studio.Records.CurrEggInfo.SavePath;
        studio.Restart(whileClosed: () => File.WriteAllText(path, "garbage"));
    }

    /// <summary>What no save leaves behind: an empty record, and a folder in the place of another.</summary>
    [Photo]
    static void DamagedSaveNotAFile(Studio studio)
    {
        var (egg, pass) = (studio.Records.CurrEggInfo.SavePath, studio.Records.CurrPassInfo.SavePath);
        studio.Restart(whileClosed: () =>
        {
            File.WriteAllBytes(egg, []);
            File.Delete(pass);
            Directory.CreateDirectory(pass);
        });
    }

    /// <summary>Only a draft is kept aside, a folder in its place: nothing of the player's has started afresh.</summary>
    [Photo]
    static void DamagedDraft(Studio studio)
    {
        string draft = studio.Records.CurrBackpackInfo.SavePath + ".tmp";
        studio.Restart(whileClosed: () => Directory.CreateDirectory(Path.Combine(draft, "inside")));
    }

    /// <summary>Preferences that are a link leading nowhere: the settings are back to their defaults.</summary>
    [Photo]
    static void DamagedSettings(Studio studio) => LinkLeadingNowhere(studio, Preferences.FileName);

    /// <summary>A cloud file that is a link leading nowhere: kept aside, and the local save is whole.</summary>
    [Photo]
    static void DamagedCloudFile(Studio studio) => LinkLeadingNowhere(studio, DataFile.CloudFile);

    static void LinkLeadingNowhere(Studio studio, string name)
    {
        string path = Path.Combine(App.DataFolder, name);
        studio.Restart(whileClosed: () =>
        {
            if (SafeFile.KindOf(path) != FileKind.Missing)
                File.Delete(path);
            File.CreateSymbolicLink(path, path + ".gone");
        });
    }

    /// <summary>A folder where a record's file goes: the notice, and the toast once the way is clear again.</summary>
    [Photo]
    static void CannotSave(Studio studio)
    {
        var record = BlockedByAFolder(studio);
        Directory.Delete(record.SavePath, recursive: true);
        record.Save();
        FileHelper.WaitForQueuedWrites();
        // A toast lasts a second and a half.
        studio.Exposure = 0.5f;
    }

    /// <summary>The words for a folder that may not be written to; the folder is made so only until the notice is up.</summary>
    [Photo]
    static void CannotSaveWithoutPermission(Studio studio)
    {
        var record = studio.Records.CurrEggInfo;
        string folder = Path.GetDirectoryName(record.SavePath);
        studio.ExpectError(record.SavePath);
        FileFaults.Immovable(record.SavePath, true);
        try
        {
            record.Save();
            FileHelper.WaitForQueuedWrites();
            studio.WaitFor(() => studio.IsOpen<GeneralConfirmationPanelRef>());
        }
        finally
        {
            FileFaults.Immovable(record.SavePath, false);
        }
        studio.ExpectError(folder);
    }

    /// <summary>
    /// A new player, with a file where the data folder goes: the notice comes before the guide's fight, which waits
    /// for it.
    /// </summary>
    [Photo(PreparedSave.Fresh)]
    static void CannotSaveWhereNoFolderCanBeMade(Studio studio)
    {
        string folder = App.DataFolder;
        studio.ExpectError(folder);
        studio.Restart(whileClosed: () =>
        {
            Directory.Delete(folder, recursive: true);
            File.WriteAllText(folder, "in the way");
        });
        studio.WaitFor(() => studio.IsOpen<GeneralConfirmationPanelRef>());
        // Past the toast that came first.
        studio.Exposure = 2;
    }

    /// <summary>Saving works again while a reward pop-up is open, through a save of another record: the toast.</summary>
    [Photo]
    static void SavingAgainOverRewards(Studio studio)
    {
        var record = BlockedByAFolder(studio);
        studio.Click<GeneralConfirmationPanelRef>(view => view.confirmButton);
        ToolControler.ShowRewards([
            new BPItem
            {
                type = BackPackType.Item,
                id = (int)ConsumableID.Gold,
                num = 100,
            },
        ]);
        studio.WaitFor(() => studio.IsOpen<GetRewardPanelRef>());
        Directory.Delete(record.SavePath, recursive: true);
        studio.Records.CurrBackpackInfo.Save();
        FileHelper.WaitForQueuedWrites();
        studio.Exposure = 0.5f;
    }

    [Photo]
    static void AlreadyRunning(Studio studio) => Global.Instance.RefuseSecondCopy(null).Forget();

    [Photo]
    static void LockRefused(Studio studio) => Global.Instance.RefuseSecondCopy("Operation not permitted").Forget();

    /// <summary>The game's own lock, which this player may not read.</summary>
    [Photo]
    static void LockUnopened(Studio studio)
    {
        File.WriteAllBytes(Path.Combine(App.DataFolder, HostFiles.Lock), []);
        Global.Instance.RefuseSecondCopy("Permission denied").Forget();
    }

    [Photo]
    static void LockMovedAside(Studio studio) =>
        Global.Instance.TellOfMovedLock(Path.Combine(App.DataFolder, HostFiles.Lock + ".damaged")).Forget();

    /// <summary>A folder where a record's file goes, and the record saved into it: the notice is up.</summary>
    static EggInfo BlockedByAFolder(Studio studio)
    {
        var record = studio.Records.CurrEggInfo;
        File.Delete(record.SavePath);
        Directory.CreateDirectory(Path.Combine(record.SavePath, "in the way"));
        studio.ExpectError(record.SavePath);
        record.Save();
        // The writer's thread keeps no pace with the virtual clock.
        FileHelper.WaitForQueuedWrites();
        studio.WaitFor(() => studio.IsOpen<GeneralConfirmationPanelRef>());
        return record;
    }
}
