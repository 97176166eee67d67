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
        studio.Restart(whileClosed: () => System.IO.File.WriteAllText(path, "garbage"));
    }
}
