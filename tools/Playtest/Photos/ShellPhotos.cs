namespace Ironvale.Playtest;

static class ShellPhotos
{
    [Photo]
    static void LoadingScreen(Studio studio) =>
        studio.Open<SceneLoadingRef>(UIType.SceneLoading, view => view.logic.Begin(null));
}
