namespace Ironvale.Content;

/// <summary>The two scenes that come before the game's own.</summary>
static class LogoScenes
{
    const string GameScene = "Init";

    [Scene(BuiltIn = true)]
    static Node Logo()
    {
        var scene = DarkScene("Logo");
        var canvas = Canvas.Create().Node;
        canvas.SetParent(scene);
        new RectNode(LogoZoom.BackgroundNodeName, canvas) { SizeDelta = Screen.Size }
            .AddComponent<Image>()
            .Color = LogoZoom.Background;

        // The logo's rectangle is a third of the screen wide, which is small in a desktop window.
        var logo = new RectNode(LogoZoom.LogoNodeName, canvas)
        {
            LocalScale = new(2.2f),
            AnchoredPosition = new(0, 120),
        };
        logo.AddComponent<Image>().Sprite = canvas.AddComponent<LogoZoom>().darkSp = Sprites.Get("Logo");
        logo.Animate(
            Clip.Once("Show", LogoZoom.Seconds)
                .Scale("", (0, 0.8), (0.7, 1, Ease.OutBack), (LogoZoom.Seconds, 1.04, Ease.Linear))
                .Alpha("", (0, 0), (0.4, 1), (LogoZoom.Seconds - 0.4, 1), (LogoZoom.Seconds, 0))
        );
        return scene;
    }

    /// <summary>Holds nothing of the SDK's: its receiver has to exist before any scene, so the facade makes it.</summary>
    [Scene(BuiltIn = true)]
    static Node AfterLogo()
    {
        var scene = DarkScene(LogoZoom.NextScene);
        new Node("Start", scene).AddComponent<NextScene>().SceneName = GameScene;
        return scene;
    }

    [Resource]
    static Asset SceneOrder() =>
        new TextAsset(Scenes.BuildOrderResource, string.Join('\n', "Logo", LogoZoom.NextScene, GameScene));

    static Node DarkScene(string name)
    {
        var scene = new Node(name);
        new Node("Camera", scene).AddComponent<Camera>().Background = LogoZoom.Background;
        return scene;
    }
}
