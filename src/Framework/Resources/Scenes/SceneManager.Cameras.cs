namespace Ironvale.Framework;

public enum BaseCameraType
{
    /// <summary>The UI camera is the base.</summary>
    Main,

    /// <summary>A loaded scene's camera is the base, with the UI camera on its stack.</summary>
    Game,
}

// What changes hands when a scene comes or goes: the base camera, the listener, the lights and the dynamic canvas.
public static partial class SceneManager
{
    public const string MainSceneName = "Init";
    public const string MainCameraTag = "MainCamera";

    /// <summary>The scenes on top of the main one, in the order they arrived.</summary>
    static readonly List<Scene> scenes = [];

    /// <summary>The name under which each loaded scene holds its bundle.</summary>
    static readonly Dictionary<string, string> catalogueNames = [];

    static Scene mainScene;
    static bool bundleLoadScene;
    static Camera uiCamera;
    static Camera baseCamera;
    static BaseCameraType baseCameraType;

    public static Camera UICamera
    {
        get
        {
            AdoptMainScene();
            return uiCamera;
        }
    }

    /// <summary>The camera that shows the world: the arena's in a fight, else <see cref="UICamera"/>.</summary>
    public static Camera BaseCamera
    {
        get
        {
            AdoptMainScene();
            return baseCamera;
        }
    }

    /// <summary>Swaps which of the two cameras is the base; false when there is nothing to swap.</summary>
    public static bool ChangeBaseCamera(BaseCameraType type)
    {
        if (type == baseCameraType || UICamera == BaseCamera)
            return false;
        uiCamera.IsOverlay = type == BaseCameraType.Game;
        baseCamera.IsOverlay = type == BaseCameraType.Main;
        baseCameraType = type;
        return true;
    }

    /// <summary>Takes stock of the main scene on first use, which is after it has loaded.</summary>
    static void AdoptMainScene()
    {
        if (mainScene != null)
            return;
        mainScene =
            Scenes.Find(MainSceneName)
            ?? throw new InvalidOperationException($"The scene '{MainSceneName}' is not loaded.");
        bundleLoadScene = EditorHelper.GetBuildSetting() is { BundleLoadScene: true };
        Scenes.Loaded += LoadedEvent;
        Scenes.Unloaded += UnloadedEvent;
        foreach (var root in mainScene.Roots)
        {
            RemoveListeners(root);
            if (uiCamera == null && root.Tag == MainCameraTag)
                uiCamera = baseCamera = root.GetComponent<Camera>();
        }
    }

    static void LoadedEvent(Scene scene)
    {
        // Something in the main scene may have asked for a camera while that scene was still being switched on.
        if (scene == mainScene)
            return;
        SwitchMainLights(false);
        Scenes.Active = scene;
        scenes.Add(scene);
        foreach (var root in scene.Roots)
        {
            Lifecycle.RunOnCreate(root);
            RemoveListeners(root);
            if (root.TryGetComponent<Camera>(out var camera))
                TakeCamera(camera);
        }
        UIManager.CreateDynamicCanvas(scene.Name);
    }

    static void UnloadedEvent(Scene scene)
    {
        if (!scenes.Remove(scene))
            return;
        UIManager.ClearDynamicCanvas(scene.Name);
        UnloadSceneBundleChecker(scene.Name);
        if (scenes.Count > 0)
            return;
        Scenes.Active = mainScene;
        baseCamera = uiCamera;
        baseCameraType = BaseCameraType.Main;
        uiCamera.IsOverlay = false;
        SwitchMainLights(true);
    }

    static void TakeCamera(Camera camera)
    {
        AudioManager.SetAudioListener(camera.Node);
        if (camera.IsOverlay)
            return;
        uiCamera.IsOverlay = true;
        camera.Stack.AddRange([uiCamera, .. uiCamera.Stack]);
        baseCamera = camera;
        baseCameraType = BaseCameraType.Game;
    }

    /// <summary>Rescues the listener from the last scene before that is destroyed.</summary>
    static void ResetAudioLister()
    {
        if (scenes.Count == 1)
            AudioManager.SetAudioListener(uiCamera.Node);
    }

    // The game has one listener of its own, which moves from camera to camera.
    static void RemoveListeners(Node root) =>
        root.GetComponentsInChildren<AudioListener>().ForEach(listener => listener.DestroyNow());

    static void SwitchMainLights(bool on)
    {
        foreach (var root in mainScene.Roots.Where(root => root.TryGetComponent<Light>(out _)))
            root.SetActive(on);
    }

    [OnReset]
    static void ResetStatics()
    {
        scenes.Clear();
        catalogueNames.Clear();
        mainScene = null;
        uiCamera = baseCamera = null;
        baseCameraType = BaseCameraType.Main;
    }
}
