/*
 * Tests the HTTP downloads against a loopback server, and the version file that is fetched through
 * them. The download tests put bytes in server.Files, set how the server misbehaves, and run the
 * job to its end; a failure shows as a null body and one error text. The version tests go through
 * FetchVersionFile, which serves a JSON entry for the current platform and steps the world until
 * it is taken in. The errors list gathers what the error callbacks say.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Ironvale.Framework.Tests;

public sealed class HttpTests : IDisposable
{
    readonly ContentFixture content = new();
    readonly FileServer server = new();
    readonly List<string> errors = [];

    public void Dispose()
    {
        content.Dispose();
        server.Dispose();
    }

    /// <summary>
    /// Units change at powers of 1024, so 1023 is still shown in bytes. Plain bytes have no
    /// decimals and larger units have two: 1536 / 1024 = 1.50.
    /// </summary>
    [Theory]
    [InlineData(0, "0B/s")]
    [InlineData(1023, "1023B/s")]
    [InlineData(1536, "1.50Kb/s")]
    [InlineData(1 << 20, "1.00MB/s")]
    [InlineData(3UL << 30, "3.00GB/s")]
    public void Rates_are_shown_in_their_largest_unit(ulong bytes, string shown) =>
        Assert.Equal(shown, HttpRequest.CovertSize(bytes));

    [Fact]
    public void A_download_reports_every_byte_and_a_post_sends_its_body()
    {
        byte[] file = server.Files["/big"] = [.. Enumerable.Range(0, 500_000).Select(i => (byte)i)];
        (ulong counted, float progress) = (0, 0);

        // The two callbacks are read differently: the share replaces the last one, while the bytes
        // are added up because each call gives only the new ones.
        var download = HttpRequest.Download(
            server.Url + "/big",
            15,
            share => progress = share,
            bytes => counted += bytes
        );

        Assert.Equal(file, content.Finish(download));
        Assert.Equal((500_000UL, 1f), (counted, progress));
        // The overload with a body posts it, and the server echoes it back.
        Assert.Equal([1, 2, 3], content.Finish(HttpRequest.Download(server.Url, [1, 2, 3], 15)));
    }

    [Theory]
    [InlineData(1000, false, true)]
    [InlineData(1000, true, true)]
    [InlineData(1001, false, false)]
    [InlineData(8 << 20, false, false)]
    [InlineData(8 << 20, true, false)]
    public void A_body_is_read_no_further_than_its_most_bytes(int length, bool hidesLength, bool isTaken)
    {
        // 1000 bytes are just allowed and 1001 are one too many. With the length hidden, a body
        // that is too long shows itself only while it is read.
        server.Files["/file"] = new byte[length];
        server.HidesLength = hidesLength;
        ulong counted = 0;

        byte[] body = content.Finish(
            HttpRequest.Download(
                server.Url + "/file",
                15,
                downloadedBytes: bytes => counted += bytes,
                error: errors.Add,
                mostBytes: 1000
            )
        );

        Assert.Equal(isTaken ? length : null, body?.Length);
        Assert.Equal(isTaken ? [] : ["200|The body is longer than the 1000 bytes expected."], errors);
        // Holds for refused bodies too: even of the 8 MB no more than 1000 bytes are reported.
        Assert.InRange(counted, 0UL, 1000UL);
    }

    [Theory]
    [InlineData("missing", "404|")]
    [InlineData("broken off", "200|")]
    [InlineData("dead", "0|")]
    [InlineData("silent", "0|Request timeout")]
    [InlineData("no address", "0|")]
    public void A_failure_gives_nothing_and_says_why(string trouble, string expected)
    {
        // It listens but accepts nobody. A client can connect and then gets no answer, which leads
        // to the timeout of 1 s.
        using var silent = new TcpListener(IPAddress.Loopback, 0);
        silent.Start();
        server.Files["/file"] = [1];
        server.BreaksOff = trouble == "broken off";
        if (trouble == "dead")
            server.Dispose();
        (string uri, int timeout) = trouble switch
        {
            "missing" => (server.Url + "/other", 15),
            "silent" => ($"http://{silent.LocalEndpoint}", 1),
            "no address" => ("/file", 15),
            _ => (server.Url + "/file", 15),
        };

        // The error starts with the HTTP status, then "|" and the reason. The status is 0 when no
        // answer came at all, and 200 when the connection broke after a good header.
        Assert.Null(content.Finish(HttpRequest.Download(uri, timeout, error: errors.Add)));
        Assert.StartsWith(expected, Assert.Single(errors));
    }

    [Theory]
    [InlineData("""{"latest": "NOW", "obsolete": ["NOW"]}""", ApplicationStatus.Latest)]
    [InlineData("""{"latest": "9", "runnable": ["NOW"], "obsolete": ["NOW"]}""", ApplicationStatus.Runnable)]
    [InlineData("""{"obsolete": ["NOW"]}""", ApplicationStatus.Obsolete)]
    [InlineData("""{"latest": "9"}""", ApplicationStatus.Unknown)]
    [InlineData("null", ApplicationStatus.Unknown)]
    public void The_version_file_judges_the_running_version(string entry, ApplicationStatus status)
    {
        // "NOW" becomes the running version. The cases fix the order of judgement: latest wins
        // over obsolete, and so does runnable. A version named nowhere is unknown, as is a
        // platform whose entry is null.
        FetchVersionFile(entry);
        Assert.Equal(status, RemoteAssets.GetApplicationStatus());
    }

    [Fact]
    public void Assets_are_found_under_the_running_version_and_a_bad_file_changes_nothing()
    {
        // The latest version is "9" but the running one is another, so "a" must be found and "b"
        // must not.
        FetchVersionFile("""{"latest": "9", "assets": {"NOW": {"a": {"path": "p", "hash": "h"}}, "9": {"b": {}}}}""");
        server.Files["/version"] = [1];
        // Success is noted in the errors list as well. The list staying empty then shows that
        // neither callback ran, and that the bad file is told in the log alone.
        RemoteAssets.Init(server.Url + "/version", () => errors.Add("succeeded"), errors.Add);
        content.World.WaitFor(() => content.World.Errors.Count == 1);

        Assert.Empty(errors);
        // These answers still come from the first file.
        Assert.Equal("9", RemoteAssets.GetLatestVersion());
        Assert.True(RemoteAssets.GetAssetDownloadInfo("a", out var found));
        Assert.Equal(("p", "h"), (found.path, found.hash));
        Assert.False(RemoteAssets.GetAssetDownloadInfo("b", out _));
    }

    void FetchVersionFile(string entry)
    {
        // With two dollar signs, doubled braces mark the inserted values and single ones are plain
        // JSON.
        string json = $$"""{"platform": {"{{Runtime.GetPlatform()}}": {{entry.Replace("NOW", App.Version)}} } }""";
        server.Files["/version"] = Encoding.UTF8.GetBytes(json);
        bool fetched = false;
        RemoteAssets.Init(server.Url + "/version", () => fetched = true, errors.Add);
        // Waits for the success callback alone; a failed fetch goes to errors and leaves this wait
        // unmet.
        content.World.WaitFor(() => fetched);
    }
}
