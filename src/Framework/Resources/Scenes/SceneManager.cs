/*
 * Turns scene names and build indexes into a Target and sends each request down a private path. A
 * load clears up after the scene being left, then goes through LoadSceneBundleChecker, which
 * fetches the scene's bundle if bundleLoadScene is set, records its catalogue name and only then
 * starts the engine's load. An unload looks the scene up first and clears up only when it is
 * found. A replacement chains the two, starting the load from the unload's completion callback.
 * The catalogueNames map is filled by loads and read by UnloadSceneBundleChecker to find the
 * bundle to let go.
 */
namespace Ironvale.Framework;

/// <summary>
/// Loads scenes on top of the main scene and unloads them again, first letting go of the pools, panels, sounds and
/// bundles of the scene that is being left. A load that cannot start is logged and handed to <c>failed</c>, and its
/// <c>complete</c> never runs. Asking to unload a scene that is not loaded does nothing at all.
/// </summary>
public static partial class SceneManager
{
    /// <summary>A scene as the engine names it, and as the catalogue lists its bundle.</summary>
    readonly record struct Target(string Name, string CatalogueName);

    public static Scene GetActiveScene() => Scenes.Active;

    public static void LoadScene(string sceneName) => Load(At(sceneName));

    public static void LoadScene(int sceneBuildIndex) => Load(At(sceneBuildIndex));

    public static void LoadSceneAsync(
        string sceneName,
        Action<float> update = null,
        Action complete = null,
        Action<Exception> failed = null
    ) => Load(At(sceneName), update, complete, failed);

    public static void LoadSceneAsync(
        int sceneBuildIndex,
        Action<float> update = null,
        Action complete = null,
        Action<Exception> failed = null
    ) => Load(At(sceneBuildIndex), update, complete, failed);

    public static void UnloadSceneAsync(string sceneName, Action<float> update = null, Action complete = null) =>
        Unload(sceneName, 1, update, complete);

    public static void UnloadSceneAsync(int sceneBuildIndex, Action<float> update = null, Action complete = null) =>
        Unload(Scenes.NameAt(sceneBuildIndex), 1, update, complete);

    /// <summary>
    /// The scene is both the current and the target one, so a scene that is not loaded is not
    /// loaded by this call either.
    /// </summary>
    public static void ReloadSceneAsync(
        string sceneName,
        Action<float> update = null,
        Action complete = null,
        Action<Exception> failed = null
    ) => ReplaceSceneAsync(sceneName, sceneName, update, complete, failed);

    public static void ReloadSceneAsync(
        int sceneBuildIndex,
        Action<float> update = null,
        Action complete = null,
        Action<Exception> failed = null
    ) => ReplaceSceneAsync(sceneBuildIndex, sceneBuildIndex, update, complete, failed);

    public static void ReplaceSceneAsync(
        string currentSceneName,
        string targetSceneName,
        Action<float> update = null,
        Action complete = null,
        Action<Exception> failed = null
    ) => Replace(currentSceneName, At(targetSceneName), update, complete, failed);

    public static void ReplaceSceneAsync(
        int currentSceneBuildIndex,
        int targetSceneBuildIndex,
        Action<float> update = null,
        Action complete = null,
        Action<Exception> failed = null
    ) => Replace(Scenes.NameAt(currentSceneBuildIndex), At(targetSceneBuildIndex), update, complete, failed);

    static Target At(string name) => new(name, name);

    /// <summary>
    /// The engine goes by name, but the catalogue lists these scenes by index: index 3 named "Cave"
    /// gives ("Cave", "3"). Without a name both parts are "3", so Name is not null when it becomes
    /// a key of catalogueNames.
    /// </summary>
    static Target At(int buildIndex) => new(Scenes.NameAt(buildIndex) ?? $"{buildIndex}", $"{buildIndex}");

    /// <summary>
    /// No failure callback is passed on, so a load that cannot start shows only in the log. With
    /// bundles in use, this can return before the scene has begun to load.
    /// </summary>
    static void Load(Target scene)
    {
        ReleaseCurrentScene();
        LoadSceneBundleChecker(scene, () => Scenes.Load(scene.Name, additive: true), null).Forget();
    }

    static void Load(Target scene, Action<float> update, Action complete, Action<Exception> failed)
    {
        ReleaseCurrentScene();
        StartLoad(scene, 0, update, complete, failed);
    }

    /// <summary>
    /// Calls StartLoad rather than Load because Unload has already released the current scene. If
    /// the current scene is not loaded, Unload returns early: the target is not loaded, and neither
    /// complete nor failed runs.
    /// </summary>
    static void Replace(string current, Target next, Action<float> update, Action complete, Action<Exception> failed) =>
        Unload(current, 0.5f, update, () => StartLoad(next, 0.5f, update, complete, failed));

    /// <param name="from">The progress that the caller has been shown so far.</param>
    static void StartLoad(Target scene, float from, Action<float> update, Action complete, Action<Exception> failed)
    {
        LoadSceneBundleChecker(scene, Start, failed).Forget();

        void Start()
        {
            var operation = Scenes.LoadAsync(scene.Name, additive: true);
            // The load takes whatever progress is left: all of it, (1, 0), for a plain load, and
            // the second half, (0.5, 0.5), after an unload.
            new SceneAsyncLoad().LoadHanlde(operation, 1 - from, from, update, complete);
        }
    }

    static void Unload(string sceneName, float stage, Action<float> update, Action complete)
    {
        // Must stay ahead of the releases below, which would otherwise strip the running scene for
        // nothing.
        if (Scenes.Find(sceneName) is not { } scene)
            return;
        ReleaseCurrentScene();
        AssetsManager.ReleaseBundle();
        ResetAudioLister();
        new SceneAsyncLoad().LoadHanlde(Scenes.UnloadAsync(scene), stage, 0, update, complete);
    }

    static void ReleaseCurrentScene()
    {
        AdoptMainScene();
        ObjectPool.ReleasePool();
        UIManager.RemoveCurrentSceneUI();
        AudioManager.ReleaseIdleAudioSource();
    }

    /// <summary>
    /// Callers forget the returned job, so failures have to be caught and reported in here.
    /// </summary>
    static async Job LoadSceneBundleChecker(Target scene, Action complete, Action<Exception> failed)
    {
        try
        {
            AssetsManager.ReleaseBundle();
            if (bundleLoadScene)
                await AssetsManager.LoadScene(scene.CatalogueName);
            // Recorded once the bundle is in and before the engine starts, so the entry exists by
            // the time the scene does.
            catalogueNames[scene.Name] = scene.CatalogueName;
            complete();
        }
        catch (Exception error)
        {
            // Reached when complete throws as well as when the bundle fails, so a bundle that did
            // load is let go too. Errors that arise later, while the engine's operation runs, do
            // not come here.
            AssetsManager.UnLoadScene(scene.CatalogueName);
            // A damaged file has been logged where it was found.
            if (error is not DamagedContentException)
                Log.Exception(error);
            failed?.Invoke(error);
        }
    }

    static void UnloadSceneBundleChecker(string sceneName)
    {
        // Removing the entry while reading it makes a second call for the same scene do nothing,
        // as does a name that was not recorded.
        if (catalogueNames.Remove(sceneName, out string catalogueName))
            AssetsManager.UnLoadScene(catalogueName);
    }
}
