/*
 * Checks that loading, replacing and unloading scenes from bundles moves the camera, listener,
 * light and dynamic canvas over and back, and that bundle use is counted rightly. The constructor
 * builds three bundles and a start scene's light and UI camera; Await() runs one operation by
 * stepping the world until it should be done. ContentFixture.Held gives the counts as text, where
 * a scene's copy of a bundle goes by its instance id and a copy shared for assets by its name.
 */
using System.IO;

namespace Ironvale.Framework.Tests;

public sealed class SceneManagerTests : IDisposable
{
    readonly ContentFixture content = new();
    readonly List<float> progress = [];
    readonly Node light = new("Light");
    readonly Camera uiCamera;
    int completions;

    /// <summary>
    /// The setting and the bundles come before Start(), and the camera and light after it, when
    /// there is a world to hold them.
    /// </summary>
    public SceneManagerTests()
    {
        content.Settings.BundleLoadScene = true;
        content.AddBundle("arena", [Arena("Arena")]);
        content.AddBundle("cave", [Arena("Cave")]);
        content.AddBundle("shell", [Arena("Shell"), new TextAsset("motto", "hold fast")]);
        content.Start();
        light.AddComponent<Light>();
        uiCamera = content.World.CameraNode.GetOrAddComponent<Camera>();
        AudioManager.InitAudioListener(SceneManager.UICamera.Node);
    }

    public void Dispose() => content.Dispose();

    [Fact]
    public void A_scene_takes_over_the_view_and_hands_it_back()
    {
        Await(done => SceneManager.LoadSceneAsync("Arena", progress.Add, done));

        var camera = SceneManager.BaseCamera;
        var canvas = UIManager.GetDynamicCanvas();
        Assert.Equal(("Arena", "Arena"), (SceneManager.GetActiveScene().Name, camera.Node.Scene.Name));
        Assert.Same(camera, Camera.Base);
        // The scene's camera becomes the base, and the UI camera is stacked on it rather than
        // dropped.
        Assert.Equal([uiCamera], camera.Stack);
        Assert.True(camera.GetComponent<UIBehaviour>().initialized);
        // Arena() puts a listener on the camera itself, so finding only the one on AudioNode shows
        // that it was removed and the shared one moved in.
        Assert.Equal("AudioNode", Assert.Single(camera.Node.GetComponentsInChildren<AudioListener>()).Name);
        Assert.Equal(("Dynamic", false), (canvas.Parent.Name, light.ActiveSelf));
        Assert.Equal($"{Key("arena")}:1", ContentFixture.Held);

        // Switching between the cameras works only while a scene supplies one; the same call for
        // Game returns false after the unload.
        Assert.True(SceneManager.ChangeBaseCamera(BaseCameraType.Main));
        Assert.Same(uiCamera, Camera.Base);
        Assert.True(SceneManager.ChangeBaseCamera(BaseCameraType.Game));

        Await(done => SceneManager.UnloadSceneAsync("Arena", null, done));

        Assert.Equal("Init", SceneManager.GetActiveScene().Name);
        Assert.Equal([uiCamera, uiCamera], [SceneManager.BaseCamera, Camera.Base]);
        Assert.NotNull(uiCamera.Node.Find("AudioNode"));
        Assert.Equal((true, true), (canvas == null, light.ActiveSelf));
        // The count falls to 0 but the bundle stays loaded, since Key() still finds it.
        Assert.Equal($"{Key("arena")}:0", ContentFixture.Held);
        Assert.False(SceneManager.ChangeBaseCamera(BaseCameraType.Game));
    }

    [Theory]
    [InlineData("Arena", "arena")]
    [InlineData("Cave", "cave")]
    public void Replacing_a_scene_reports_to_the_end_and_swaps_the_bundles(string next, string bundle)
    {
        Await(done => SceneManager.LoadSceneAsync("Arena", null, done));
        // Taken before the swap, because replacing Arena with itself gives a bundle of the same
        // name that only the id tells apart.
        string before = Key("arena");
        Await(done => SceneManager.ReplaceSceneAsync("Arena", next, progress.Add, done));

        Assert.Equal(1, progress[^1]);
        Assert.Equal((next, $"{Key(bundle)}:1"), (SceneManager.GetActiveScene().Name, ContentFixture.Held));
        // The scene that was let go of took its own load of the bundle with it.
        Assert.NotEqual(before, Key(bundle));
    }

    [Fact]
    public void A_scene_loaded_by_its_index_gives_back_the_bundle_listed_under_that_index()
    {
        BuiltIn.Add(new TextAsset(Scenes.BuildOrderResource, "Init\nCave"));
        AssetsManager.assetBundleAddress.sceneAddresses["1"] = "cave";

        Await(done => SceneManager.LoadSceneAsync(1, null, done));
        Assert.Equal(("Cave", $"{Key("cave")}:1"), (SceneManager.GetActiveScene().Name, ContentFixture.Held));
        Await(done => SceneManager.UnloadSceneAsync(1, null, done));
        Assert.Equal(("Init", $"{Key("cave")}:0"), (SceneManager.GetActiveScene().Name, ContentFixture.Held));
    }

    [Fact]
    public void Assets_asked_of_a_bundle_of_scenes_share_one_copy_while_each_scene_has_its_own()
    {
        var (first, second) = (new WorkBehaviour(), new WorkBehaviour());
        foreach (var owner in new[] { first, second, second })
            Assert.Equal("hold fast", content.Finish(AssetsManager.GetAssetAsync<TextAsset>(owner, "motto")).Text);
        // Three requests count as 2, one for each owner, however often it asks.
        Assert.Equal("shell:2", ContentFixture.Held);
        var shared = Assert.Single(Bundle.Loaded);

        Await(done => SceneManager.LoadSceneAsync("Shell", null, done));
        var own = Assert.Single(Bundle.Loaded, bundle => bundle != shared);
        // The scene's own copy is counted beside the shared one, whose count does not change.
        Assert.Equal($"{own.InstanceId}:1 shell:2", ContentFixture.Held);
        Assert.Equal("hold fast", content.Finish(AssetsManager.GetAssetAsync<TextAsset>(first, "motto")).Text);

        first.Dispose();
        second.Dispose();
        // Once both owners are gone nothing holds the shared copy, so it is unloaded while the
        // scene's copy stays.
        AssetsManager.ReleaseBundle();
        Assert.Equal($"{own.InstanceId}:1", ContentFixture.Held);
        Assert.Same(own, Assert.Single(Bundle.Loaded));
    }

    [Fact]
    public void A_scene_loaded_while_its_bundle_is_read_for_a_text_still_gets_a_copy_of_its_own()
    {
        var owner = new WorkBehaviour();
        // Not finished yet, so the scene load starts while the same bundle is still being read.
        var motto = AssetsManager.GetAssetAsync<TextAsset>(owner, "motto");
        Await(done => SceneManager.LoadSceneAsync("Shell", null, done));
        Assert.Equal("hold fast", content.Finish(motto).Text);
        Assert.Equal(2, Bundle.Loaded.Count);

        // Letting go of the scene's copy leaves the shared one whole.
        Await(done => SceneManager.UnloadSceneAsync("Shell", null, done));
        AssetsManager.ReleaseBundle();
        // The owner still holds the shared copy, so ReleaseBundle() must leave it.
        Assert.Equal("shell:1", ContentFixture.Held);
        Assert.Equal("hold fast", content.Finish(AssetsManager.GetAssetAsync<TextAsset>(owner, "motto"))?.Text);
    }

    [Fact]
    public void Unloading_a_scene_that_is_not_there_releases_nothing()
    {
        // A pool that does not outlive its scene shows whether a change of scene took place: the
        // vain unload must keep it, and the real load below must drop it.
        ObjectPool.CreatePool("sparks", light, 0, 1, crossScene: false);
        SceneManager.UnloadSceneAsync("Arena", null, () => completions++);
        content.World.Step(10);
        Assert.Equal((0, true), (completions, ObjectPool.AlreadyOwnedPool("sparks")));

        SceneManager.LoadScene("Arena");
        Assert.False(ObjectPool.AlreadyOwnedPool("sparks"));
    }

    [Theory]
    [InlineData("Moon", "无法找到Moon的场景Bundle包")]
    [InlineData("Cave", "无法找到caveBundle包")]
    public void A_load_that_fails_tells_its_caller(string scene, string message)
    {
        // Matters for the Cave row only: its bundle is listed but the file is gone, while Moon has
        // no bundle listed at all.
        File.Delete(content.PathOf("cave"));
        List<string> failures = [];

        SceneManager.LoadSceneAsync(scene, null, () => completions++, error => failures.Add(error.Message));
        content.World.Step(10);

        Assert.Contains(message, Assert.Single(failures));
        // The failure goes to the log as well as to the caller, once each.
        Assert.Contains(message, Assert.Single(content.World.Errors).Message);
        Assert.Equal(0, completions);
    }

    /// <summary>A bundle of scenes is cached and counted under the decimal text of its instance id.</summary>
    static string Key(string bundle) => $"{Bundle.Loaded.Single(loaded => loaded.Name == bundle).InstanceId}";

    /// <summary>
    /// The camera sits under a root named after the scene and carries the listener and UI behaviour
    /// that a load is expected to remove and initialize.
    /// </summary>
    static SceneAsset Arena(string name) =>
        Templates.Author(() =>
        {
            var camera = new Node("Camera", new Node(name));
            camera.AddComponent<Camera>();
            camera.AddComponent<AudioListener>();
            camera.AddComponent<UIBehaviour>();
            return new SceneAsset { Name = name, Root = camera.Parent };
        });

    /// <summary>
    /// Resets the counter, so calls can follow one another in a test, and then demands exactly one
    /// completion within 20 steps and no logged error.
    /// </summary>
    void Await(Action<Action> start)
    {
        completions = 0;
        start(() => completions++);
        content.World.Step(20);
        Assert.Equal(1, completions);
        Assert.Empty(content.World.Errors);
    }
}
