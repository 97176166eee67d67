/*
 * Runs whole starts of the content loader over a temporary content folder, a loopback file server
 * and a stepped game world, then looks at the log, the failure screen and the requests that the
 * server got. The constructor sets up one installed bundle with its catalogue, and a test then
 * spoils or moves those files and changes the settings before it shows the loader. Successful
 * starts go through StartsUp, which waits for the loader to go away and reads an asset back.
 * Failing ones call ShowLoader and step the world themselves, since the finish callback would not
 * come. The finishes count is shared by both ways.
 */
using System.IO;

namespace Ironvale.Framework.Tests;

public sealed class BundleLoadTests : IDisposable
{
    readonly ContentFixture content = new();
    readonly FileServer server = new();
    int finishes;

    public BundleLoadTests()
    {
        // The address is set although LocalBundle starts out true, so a test has only to turn
        // LocalBundle off to have the start ask the server. The catalogue is written last because
        // it holds just the bundles that were added before it.
        content.Settings.RemoteUrl = server.Url;
        content.AddBundle("texts", [new TextAsset("story", "once")]);
        content.WriteCatalogue();
    }

    public void Dispose()
    {
        content.Dispose();
        server.Dispose();
    }

    [Fact]
    public void Installed_bundles_need_no_server()
    {
        StartsUp();
        // The server is running and its address is set, so an empty list shows that the start did
        // not ask, not that it could not.
        Assert.Empty(server.Requested);
    }

    [Fact]
    public void An_empty_data_folder_is_filled_from_the_server_and_then_serves_without_it()
    {
        content.Settings.LocalBundle = false;
        var list = new AssetsBundleDownloadInfo();
        // GetFiles hands back a finished array, so the loop may delete files as it goes. The
        // catalogue is among them and is moved to the server like the bundle.
        foreach (string name in Directory.GetFiles(content.Folder).Select(Path.GetFileName))
        {
            byte[] bytes = server.Files["/Android/StreamingAssets/" + name] = File.ReadAllBytes(content.PathOf(name));
            list.AddBundleDetail(
                Runtime.GetPlatform(),
                new()
                {
                    url = name,
                    hash = AssetsBundleCheck.HashOf(bytes),
                    size = bytes.Length,
                }
            );
            File.Delete(content.PathOf(name));
        }
        // Written after the loop, when the list holds an entry for each file moved. With the
        // folder now empty, what the start serves can only have come from here.
        server.Files["/bundlelist.json"] = System.Text.Encoding.UTF8.GetBytes(ResourceJson.Write(list));
        StartsUp();
        Assert.Equal("完成验证", content.World.Logged[^1].Message);

        // The second start has neither server nor installed files, so it must live on what the
        // first one stored. The settings are registered again after the restart, as the fixture
        // did for the first start. The last log line tells that the server gave no data, and
        // StartsUp has by then shown that the asset still loads.
        server.Dispose();
        content.World.Restart();
        BuiltIn.Add(content.Settings);
        StartsUp();
        Assert.Equal("无法从服务器获取数据", content.World.Logged[^1].Message);
    }

    [Theory]
    [InlineData(1, 2)] // a byte now and then
    [InlineData(16 << 10, 5)] // a burst, worth more than all the time there is, then nothing
    public void A_server_that_sends_almost_nothing_of_use_holds_the_start_for_its_time_in_all_however_many_files_it_lists(
        int bytes,
        int waitSeconds
    )
    {
        // Each download may fall behind for 1 s, and all of them for 2.5 s: the third is cut when that is up.
        AssetsBundleCheck.RepairLimits = new(4096, 1, 2.5);
        content.Settings.LocalBundle = false;
        // What an earlier start downloaded, and goes on serving.
        foreach (string file in Directory.GetFiles(content.Folder))
            File.Copy(file, Path.Combine(Runtime.framerworkPersistentDataPath, Path.GetFileName(file)));
        byte[] bundle = new byte[32 << 10];
        var list = new AssetsBundleDownloadInfo();
        for (int i = 0; i < 20; i++)
        {
            var entry = new BundleDetail
            {
                url = $"more/{i}",
                hash = AssetsBundleCheck.HashOf(bundle),
                size = bundle.Length,
            };
            list.AddBundleDetail(Runtime.GetPlatform(), entry);
            server.Files["/Android/StreamingAssets/" + entry.url] = bundle;
        }
        server.Files["/bundlelist.json"] = System.Text.Encoding.UTF8.GetBytes(ResourceJson.Write(list));
        // The delay covers paths under "/Android/" alone. The list itself comes at full speed, so
        // the time goes to the bundles.
        server.Trickle = ("/Android/", bytes, TimeSpan.FromSeconds(waitSeconds));

        StartsUp();

        // The first download is cut after 1 s, the second at 2 s, the third at 2.5 s. That makes 3
        // requests, and 20 - 3 = 17 files left. The filter keeps the request for the list out of
        // the count.
        Assert.Equal(3, server.Requested.Count(path => path.StartsWith("/Android/", StringComparison.Ordinal)));
        Assert.Contains(
            "17 files are left",
            content.World.Logged.Single(line => line.Message.StartsWith("下载太慢")).Message
        );
        Assert.Equal("下载失败", content.World.Logged[^1].Message);
    }

    [Fact]
    public void A_list_that_no_build_makes_fetches_nothing_and_a_first_start_says_to_start_again_later()
    {
        content.Settings.LocalBundle = false;
        var list = new AssetsBundleDownloadInfo();
        var entry = new BundleDetail { url = "texts", size = 4 };
        // The <= makes one entry more than the most allowed, which the error below gives as 1025.
        for (int i = 0; i <= AssetsBundleDownloadInfo.MostEntries; i++)
            list.AddBundleDetail(Runtime.GetPlatform(), entry);
        server.Files["/bundlelist.json"] = System.Text.Encoding.UTF8.GetBytes(ResourceJson.Write(list));
        File.Delete(content.PathOf("assetsbundle.json"));

        // StartsUp would wait for an end that does not come: with its catalogue deleted and the
        // download refused, this start has nothing to serve. So the wait is for the failure
        // screen.
        ShowLoader();
        content.World.WaitFor(() => ContentFailureScreen.Shown != null);

        Assert.Equal(0, finishes);
        Assert.Equal(ContentFailureScreen.NotDownloadedMessage(App.Device.Language), ContentFailureScreen.Shown);
        Assert.Contains("1025 files", content.World.Errors[0].Message);
        Assert.Equal(["/bundlelist.json"], server.Requested);
    }

    [Fact]
    public void After_a_failed_download_a_damaged_file_of_the_installation_still_asks_for_it_to_be_installed_again()
    {
        // No download brings it: starting again would only show the same screen.
        ContentFailureScreen.DownloadFailed = true;

        // The flag alone would call for the message about a failed download. The built-in bundle
        // has to get its own message in spite of it.
        DamagedContent.Fail(BuiltIn.BundleName, new InvalidDataException("cut short"));
        content.World.Step();

        Assert.Equal(
            ContentFailureScreen.MessageFor(BuiltIn.BundleName, App.Device.Language),
            ContentFailureScreen.Shown
        );
    }

    [Theory]
    [InlineData(true, "assetsbundle.json", "Could not find file")]
    [InlineData(false, "catalogs", "无法找到StreamingAssetsBundle包")]
    public void A_missing_catalogue_is_explained_on_the_screen(bool json, string file, string why)
    {
        // The constructor has already written the catalogue as JSON. Switching to false makes the
        // loader look for "catalogs", which was not written, so both cases miss the file they
        // name.
        content.Settings.CatalogJson = json;
        File.Delete(content.PathOf("assetsbundle.json"));

        var view = ShowLoader();
        // A fixed number of frames, because there is no finish to wait for.
        content.World.Step(10);

        Assert.Equal(0, finishes);
        Assert.False(view.progressbar.Node.ActiveInHierarchy);
        Assert.Equal(ContentFailureScreen.MessageFor(file, App.Device.Language), ContentFailureScreen.Shown);
        Assert.Contains($"\"{file}\" cannot be read: {why}", Assert.Single(content.World.Errors).Message);
    }

    [Theory]
    [InlineData("assetsbundle.json", "")]
    [InlineData("assetsbundle.json", "{\"indexes\": 5}")]
    [InlineData("StreamingAssets.json", "<html>")]
    [InlineData("catalogs", null)]
    public void A_garbled_catalogue_is_explained_on_the_screen(string file, string text)
    {
        // A null text stands for the packed form: a bundle that opens well but holds a stray text
        // in place of the manifest and addresses.
        content.Settings.CatalogJson = text != null;
        if (text == null)
            File.WriteAllBytes(content.PathOf(file), Bundle.Pack(file, [new TextAsset("notes", "")]));
        else
            File.WriteAllText(content.PathOf(file), text);

        ShowLoader();
        content.World.Step(10);

        Assert.Equal(0, finishes);
        Assert.Equal(file, DamagedContent.File);
        Assert.Contains($"\"{file}\"", ContentFailureScreen.Shown);
    }

    /// <summary>
    /// Shows the loader and requires a full success: one finish, and the installed or downloaded
    /// text readable. The count is reset first because a test may start twice. The local is not
    /// assigned again, so view == null turns true through the engine's own comparison once the
    /// loader is destroyed.
    /// </summary>
    void StartsUp()
    {
        finishes = 0;
        var view = ShowLoader();
        content.World.WaitFor(() => view == null);
        Assert.Equal(1, finishes);
        Assert.Equal("once", content.Finish(AssetsManager.GetAssetAsync<TextAsset>(new WorkBehaviour(), "story")).Text);
    }

    /// <summary>
    /// Builds by hand the nodes that the loader expects and wires its fields before RunOnCreate. No
    /// frame is stepped here; that is left to the caller, which can then choose what to wait for.
    /// </summary>
    BundleLoadUIRef ShowLoader()
    {
        var root = new RectNode("BundleLoad", UIManager.GetLayerNode(UILayer.Bottom));
        var view = root.AddComponent<BundleLoadUIRef>();
        view.uiLayer = UILayer.Bottom;
        view.progressbar = new RectNode("Bar", root).AddComponent<Slider>();
        view.speed = new RectNode("Speed", root).AddComponent<Text>();
        Lifecycle.RunOnCreate(root);
        view.FinishCallback(() => finishes++);
        return view;
    }
}
