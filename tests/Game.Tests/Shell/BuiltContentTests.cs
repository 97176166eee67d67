/*
 * Checks the built content as the running game sees it. One test initialises the asset manager
 * again with the catalogue in either form and loads what it lists, one type at a time; the other
 * compares the download list with the files on disk. Loading is asynchronous, so jobs go through a
 * helper that runs the game until they finish.
 */
using System.IO;
using Ironvale.Playtest;

namespace Ironvale.Game.Tests;

public sealed class BuiltContentTests : IDisposable
{
    readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void All_that_either_form_of_the_catalogue_lists_can_be_loaded(bool isJson)
    {
        // The catalogue from the driver's own start is the baseline: reading the other form must
        // give the same addresses and bundles.
        string atStart = Catalogue();
        EditorHelper.GetBuildSetting().CatalogJson = isJson;

        Finish(AssetsManager.Init());

        Assert.Equal(atStart, Catalogue());
        Assert.Equal(["art"], AssetsManager.bundleManifest.GetDependencies("templates"));
        LoadEach<Node>();
        LoadEach<Sprite>();
        LoadEach<AudioClip>();
        LoadEach<SceneAsset>();
    }

    [Fact]
    public void The_list_for_a_server_holds_every_built_file_with_its_hash_and_length_within_what_the_game_takes()
    {
        string path = Path.Combine(App.ContentFolder, AssetsBundleDownloadInfo.FileName);
        var list = ResourceJson.Parse<AssetsBundleDownloadInfo>(File.ReadAllText(path));

        // The list cannot hold its own hash, so it is left out of the comparison. Both sides are
        // sorted because the order of a directory listing is not guaranteed.
        Assert.Equal(
            Directory.GetFiles(App.ContentFolder).Except([path]).Select(Path.GetFileName).Order(),
            list.GetBundleDetails(Runtime.GetPlatform()).Select(file => file.url).Order()
        );
        Assert.Empty(AssetsBundleCheck.CheckIntegrity(App.ContentFolder, list, null));
        Assert.All(
            list.GetBundleDetails(Runtime.GetPlatform()),
            file => Assert.Equal(new FileInfo(Path.Combine(App.ContentFolder, file.url)).Length, file.size)
        );
        Assert.Null(list.Refusal());
        Assert.InRange(new FileInfo(path).Length, 1, AssetsBundleDownloadInfo.MostBytes);
    }

    static string Catalogue() =>
        ResourceJson.Write(AssetsManager.assetBundleAddress) + ResourceJson.Write(AssetsManager.bundleManifest.bundles);

    void LoadEach<T>()
        where T : EngineObject
    {
        using var owner = new UIManagerBehaviour();
        // The catalogue is keyed by the plain type name, so T must be a type listed under exactly
        // that name.
        foreach (string name in AssetsManager.assetBundleAddress.assetAddresses[typeof(T).Name].Keys)
        {
            var load = AssetsManager.GetAssetAsync<T>(owner, name);
            Finish(load);
            Assert.True(load.Result != null && load.Result.Name == name, $"{typeof(T).Name} {name} did not load.");
        }
    }

    void Finish(Job job)
    {
        game.WaitFor(() => job.IsDone);
        // A failed job is also done; asking for its result rethrows the failure here.
        job.GetAwaiter().GetResult();
    }
}
