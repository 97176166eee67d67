/*
 * Tests how AssetsManager finds assets, loads their bundles and counts who holds them. The
 * constructor lays out three bundles on disk; a test may change the content or settings, then
 * calls Start and requests assets on behalf of WorkBehaviour owners. ContentFixture.Held lists the
 * loaded bundles with their holder counts, and most tests compare it after loads, disposals and
 * releases.
 */
using System.IO;

namespace Ironvale.Framework.Tests;

public sealed class AssetsManagerTests : IDisposable
{
    readonly ContentFixture content = new();

    public AssetsManagerTests()
    {
        // The dependencies form a loop, top to sub/middle to base and back to top, so a loader
        // that followed them blindly would not end. Only top contains assets.
        content.AddBundle("top", [new TextAsset("story", "once"), new TextAsset("poem", "twice")], "sub/middle");
        content.AddBundle("sub/middle", [], "base");
        content.AddBundle("base", [], "top");
    }

    public void Dispose() => content.Dispose();

    static Job<TextAsset> Get(WorkBehaviour owner, string name = "story") =>
        AssetsManager.GetAssetAsync<TextAsset>(owner, name);

    [Fact]
    public void A_built_in_resource_comes_as_its_type_is_null_when_missing_and_an_error_as_another()
    {
        Assert.Same(content.Settings, AssetsManager.Load<ProjectSetting>(EditorHelper.PROJECT_SETTING_PATH));
        // Asking for a base type also succeeds; only a type that the resource does not have is an
        // error.
        Assert.Same(content.Settings, AssetsManager.Load<Asset>(EditorHelper.PROJECT_SETTING_PATH));
        Assert.Null(AssetsManager.Load<TextAsset>("nothing"));
        var error = Assert.Throws<InvalidCastException>(() =>
            AssetsManager.Load<TextAsset>(EditorHelper.PROJECT_SETTING_PATH)
        );
        Assert.Contains("ProjectSetting, not a TextAsset", error.Message);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Either_catalogue_finds_an_asset_and_its_looping_dependencies(bool json)
    {
        // The choice of catalogue is made before Start, and starting alone loads no bundle.
        content.Settings.CatalogJson = json;
        content.Start();
        Assert.Empty(Bundle.Loaded);

        var owner = new WorkBehaviour();
        Assert.Equal("once", content.Finish(Get(owner)).Text);
        // Result can be read without stepping, since the bundle is already loaded. The counts
        // below stay at 1 because they count owners, not requests.
        Assert.Equal("twice", Get(owner, "poem").Result.Text);
        Assert.Equal("base:1 sub/middle:1 top:1", ContentFixture.Held);
        Assert.Equal(["base", "sub/middle", "top"], AssetsManager.HeldBy(owner));
    }

    [Fact]
    public void A_sprite_comes_from_the_bundle_of_its_atlas()
    {
        var atlas = new SpriteAtlas { Name = "icons" };
        atlas.Add(new Sprite { Name = "coin" });
        content.AddBundle("art", [atlas]);
        content.Start();

        // The request names only the sprite; the catalogue has to lead from coin to the bundle
        // that contains its atlas.
        Assert.Equal("coin", content.Finish(AssetsManager.GetAssetAsync<Sprite>(new WorkBehaviour(), "coin")).Name);
        Assert.Equal("art:1", ContentFixture.Held);
    }

    [Fact]
    public void A_bundle_goes_at_the_first_release_after_its_last_holder()
    {
        content.Start();
        var (first, second) = (new WorkBehaviour(), new WorkBehaviour());
        content.Finish(Job.WhenAll(Get(first), Get(second)));
        Assert.Equal(3, Bundle.Loaded.Count);

        // Disposing an owner gives up all its holds, which takes each count from 2 to 1.
        first.Dispose();
        AssetsManager.RemoveBundleRef(second, "top");
        // Removing a hold that is already gone changes nothing: top stays at 0 and does not go
        // negative.
        AssetsManager.RemoveBundleRef(second, "top");
        Assert.Equal("base:1 sub/middle:1 top:0", ContentFixture.Held);
        // A count of 0 does not unload by itself; the bundle stays until this call.
        AssetsManager.ReleaseBundle();
        Assert.Equal("base:1 sub/middle:1", ContentFixture.Held);

        second.Dispose();
        AssetsManager.ReleaseBundle();
        Assert.Empty(Bundle.Loaded);
    }

    [Fact]
    public void A_load_under_way_is_joined_whole_and_survives_a_release()
    {
        content.Start();
        var early = Get(new WorkBehaviour());
        // At this moment top is loaded but has no holder yet, and its dependencies are still to
        // come. By its count alone the release below would unload it.
        content.World.WaitFor(() => ContentFixture.Held == "top:0");

        AssetsManager.ReleaseBundle();
        var late = Get(new WorkBehaviour());

        // The late request must wait for the dependencies too, although top itself is already
        // there.
        Assert.False(late.IsDone);
        Assert.Same(content.Finish(early), content.Finish(late));
        // Both owners share one load, yet each is counted on all three bundles.
        Assert.Equal("base:2 sub/middle:2 top:2", ContentFixture.Held);
    }

    [Fact]
    public void An_owner_disposed_while_it_waits_holds_nothing()
    {
        content.Start();
        var owner = new WorkBehaviour();
        var load = Get(owner);
        // The load still runs to its end, but a disposed owner must not be counted, or its bundles
        // could never be released.
        owner.Dispose();
        content.Finish(load);

        Assert.Equal("base:0 sub/middle:0 top:0", ContentFixture.Held);
    }

    [Fact]
    public void A_missing_dependency_fails_every_try_until_it_is_back()
    {
        content.Start();
        var owner = new WorkBehaviour();
        File.Move(content.PathOf("base"), content.PathOf("aside"));
        // The second try shows that the failure leaves nothing half loaded that would let a later
        // request through.
        for (int tries = 0; tries < 2; tries++)
            Assert.Contains(
                "无法找到baseBundle包",
                Assert.Throws<DamagedContentException>(() => content.Finish(Get(owner))).Message
            );
        // The first failure was told of, once, to whoever shows the player.
        Assert.Equal("base", DamagedContent.File);
        // The failure screen shows only once a frame has passed.
        content.World.Step();
        Assert.Contains("\"base\"", ContentFailureScreen.Shown);

        File.Move(content.PathOf("aside"), content.PathOf("base"));
        // The same owner succeeds as soon as the file is back, with no restart.
        Assert.Equal("once", content.Finish(Get(owner)).Text);
    }

    [Fact]
    public void An_unknown_name_fails_and_loads_nothing()
    {
        content.Start();
        var error = Assert.Throws<KeyNotFoundException>(() => content.Finish(Get(new WorkBehaviour(), "ballad")));
        Assert.Equal("无法找到拥有ballad的Bundle包", error.Message);
        // The name is looked up before any bundle is opened, so a failed lookup leaves nothing to
        // release.
        Assert.Empty(Bundle.Loaded);
    }

    [Theory]
    [InlineData("../outside")]
    [InlineData("sub/../../outside")]
    [InlineData("/outside")]
    public void A_catalogue_cannot_lead_out_of_its_folder(string bundleName)
    {
        content.List(bundleName, [new TextAsset("secret", "")]);
        content.Start();
        // Start accepts the catalogue, and the refusal comes when the bundle is requested. The
        // second path begins inside the folder and climbs out, so checking only how a name starts
        // would miss it.
        Assert.Throws<InvalidDataException>(() => content.Finish(Get(new WorkBehaviour(), "secret")));
    }
}
