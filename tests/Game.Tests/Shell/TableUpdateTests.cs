/*
 * Checks the update of the configuration tables against a local file server. The constructor makes
 * a second table file with another monster limit, serves it, and goes back to the local tables.
 * Each test then publishes a version file through Check, or leaves it out, starts the
 * configuration check and waits for the log line that tells how it ended. What was loaded, saved
 * and requested is compared afterwards.
 */
using System.IO;
using System.Text;
using System.Threading;
using Ironvale.Framework.Tests;
using Ironvale.Playtest;

namespace Ironvale.Game.Tests;

public sealed class TableUpdateTests : IDisposable
{
    const int NewLimit = 4321;

    readonly GameDriver game = new();
    readonly FileServer server = new();
    readonly byte[] shipped = BuiltIn.Load<TextAsset>(TableFormat.ResourceName).Bytes;
    readonly byte[] newer;

    public TableUpdateTests()
    {
        // The loaded tables are changed in place just to be written out; the reload below drops
        // the change, so that HasNewTables starts out false.
        ConfigHandle.Config.GetConsts().MonsterLimit = NewLimit;
        server.Files["/data.bytes"] = newer = TableWriter.Write(ConfigHandle.Config);
        ConfigHandle.LoadConfigFromLocal();
    }

    static bool HasNewTables => ConfigHandle.Config.GetConsts().MonsterLimit == NewLimit;
    static string LocalPath => Path.Combine(App.DataFolder, "data.bytes");
    static byte[] LocalCopy => File.ReadAllBytes(LocalPath);
    /// <summary>
    /// Counts requests, whether or not their bytes were then accepted, so retries add up.
    /// </summary>
    int Downloads => server.Requested.Count(path => path == "/data.bytes");

    public void Dispose()
    {
        server.Dispose();
        game.Dispose();
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void The_table_file_is_downloaded_only_when_another_is_listed(bool isNewerListed, int downloads)
    {
        // The server offers the newer bytes in both cases; the listed hash alone decides, so the
        // shipped file's hash gives 0 requests.
        byte[] listed = isNewerListed ? newer : shipped;

        Check(listed, until: "InitUI");

        Assert.Equal((isNewerListed, downloads), (HasNewTables, Downloads));
        Assert.Equal(listed, LocalCopy);
        Assert.Contains("本地资源地址：" + LocalPath, game.Logged);
    }

    [Fact]
    public void A_download_that_lacks_its_listed_hash_is_never_used()
    {
        game.ExpectError("listed hash");

        Check([1, 2, 3], until: "提示配置下载失败！");

        // The server still sends the newer tables, whose hash is not that of 1, 2, 3: one try and
        // three retries make 4 requests.
        Assert.Equal((false, 4), (HasNewTables, Downloads));
        Assert.Equal(shipped, LocalCopy);
    }

    [Fact]
    public void An_outdated_game_downloads_nothing()
    {
        const string Refusal = "版本校验没有通过，本地版本需要更新！";
        game.ExpectError(Refusal);

        Check(newer, until: Refusal, latest: "99.0.0");

        Assert.Equal(0, Downloads);
    }

    [Fact]
    public void A_version_file_that_cannot_be_had_is_asked_for_three_times_more_at_each_check()
    {
        const string Failure = "下载校验文件失败！";
        game.ExpectError(Failure);
        var check = Global.Instance.AddComponent<ConfigurationCheck>(
            new TableSource(server.Url + "/version", "data", server.Url + "/data.bytes")
        );

        check.DownloadInspectionFile();
        WaitFor(Failure);
        // Without this the second wait would end at once on the first check's line. Two checks of
        // 1 + 3 requests make 8.
        game.Logged.Clear();
        check.DownloadInspectionFile();
        WaitFor(Failure);

        Assert.Equal(8, server.Requested.Count(path => path == "/version"));
    }

    void Check(byte[] listed, string until, string latest = null)
    {
        var versions = new Framework.Version();
        versions.platform[Runtime.GetPlatform()] = new()
        {
            latest = latest ?? Runtime.GetVersion(),
            assets = { [Runtime.GetVersion()] = new() { ["data"] = new(AssetsBundleCheck.HashOf(listed)) } },
        };
        server.Files["/version"] = Encoding.UTF8.GetBytes(ResourceJson.Write(versions));
        game.Logged.Clear();

        Global.Instance.InitConfigurationCheck(new(server.Url + "/version", "data", server.Url + "/data.bytes"));
        WaitFor(until);
    }

    // The server answers in real time.
    void WaitFor(string line) =>
        game.WaitFor(
            () =>
            {
                Thread.Sleep(5);
                return game.Logged.Contains(line);
            },
            seconds: 60
        );
}
