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

    /// <summary>A folder where a record's file goes: the notice, and the toast once the way is clear again.</summary>
    [Photo]
    static void CannotSave(Studio studio)
    {
        var record = studio.Records.CurrEggInfo;
        File.Delete(record.SavePath);
        Directory.CreateDirectory(Path.Combine(record.SavePath, "in the way"));
        studio.ExpectError(record.SavePath);
        record.Save();
        // The writer's thread keeps no pace with the virtual clock.
        FileHelper.WaitForQueuedWrites();
        studio.WaitFor(() => studio.IsOpen<GeneralConfirmationPanelRef>());
        Directory.Delete(record.SavePath, recursive: true);
        record.Save();
        FileHelper.WaitForQueuedWrites();
        // A toast lasts a second and a half.
        studio.Exposure = 0.5f;
    }

    [Photo]
    static void AlreadyRunning(Studio studio) => Global.Instance.RefuseSecondCopy().Forget();
}
