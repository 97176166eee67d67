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
        ConfigHandle.Config.GetConsts().MonsterLimit = NewLimit;
        server.Files["/data.bytes"] = newer = TableWriter.Write(ConfigHandle.Config);
        ConfigHandle.LoadConfigFromLocal();
    }

    static bool HasNewTables => ConfigHandle.Config.GetConsts().MonsterLimit == NewLimit;
    static byte[] LocalCopy => File.ReadAllBytes(Path.Combine(App.DataFolder, "data.bytes"));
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
        byte[] listed = isNewerListed ? newer : shipped;

        Check(listed, until: "InitUI");

        Assert.Equal((isNewerListed, downloads), (HasNewTables, Downloads));
        Assert.Equal(listed, LocalCopy);
    }

    [Fact]
    public void A_download_that_lacks_its_listed_hash_is_never_used()
    {
        game.ExpectError("listed hash");

        Check([1, 2, 3], until: "提示配置下载失败！");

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

        // The server answers in real time.
        game.WaitFor(
            () =>
            {
                Thread.Sleep(5);
                return game.Logged.Contains(until);
            },
            seconds: 60
        );
    }
}
