namespace Ironvale.Playtest;

static class ShellPhotos
{
    [Photo]
    static void LoadingScreen(Studio studio) =>
        studio.Open<SceneLoadingRef>(UIType.SceneLoading, view => view.logic.Begin(null));

    [Photo]
    static void DamagedSave(Studio studio)
    {
        string path = studio.Records.CurrEggInfo.SavePath;
        studio.Restart(whileClosed: () => System.IO.File.WriteAllText(path, "garbage"));
    }
}
