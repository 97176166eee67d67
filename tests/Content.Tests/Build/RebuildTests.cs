/*
 * Checks two ways of not doing work twice: BuildStamp, which skips a build while sources, output
 * and bundle server are as they were, and BuildCache, which keeps results in files. The field
 * builds counts how often the work really ran, and each case has its own folder and count.
 */
using System.IO;

namespace Ironvale.Content.Tests;

public sealed class RebuildTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("ironvale-").FullName;
    int builds;
    string bundleServer;

    public RebuildTests()
    {
        File.WriteAllText(At("a.yaml"), "a");
        File.WriteAllText(At("b.yaml"), "b");
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Theory]
    [InlineData("nothing", 1)]
    [InlineData("a source is saved unchanged", 1)]
    [InlineData("a source is replaced by an older one", 2)]
    [InlineData("a source is renamed", 2)]
    [InlineData("a source is deleted", 2)]
    [InlineData("the output is deleted", 2)]
    [InlineData("a bundle server is named", 2)]
    public void The_content_is_built_again_only_after_a_change(string change, int expected)
    {
        Build();
        Action happen = change switch
        {
            "a source is saved unchanged" => () => File.WriteAllText(At("a.yaml"), "a"),
            "a source is replaced by an older one" => () =>
            {
                File.WriteAllText(At("a.yaml"), "z");
                // With so old a time stamp, looking only for newer files would miss this change.
                File.SetLastWriteTimeUtc(At("a.yaml"), DateTime.UnixEpoch);
            },
            "a source is renamed" => () => File.Move(At("b.yaml"), At("c.yaml")),
            "a source is deleted" => () => File.Delete(At("b.yaml")),
            "the output is deleted" => () => Directory.Delete(At("built"), recursive: true),
            "a bundle server is named" => () => bundleServer = "http://127.0.0.1:8000",
            _ => () => { },
        };

        happen();
        Build();
        // The second build after a change must be skipped, which is why the expected count stops
        // at 2.
        Build();

        Assert.Equal(expected, builds);
    }

    [Fact]
    public void A_build_that_failed_or_was_overtaken_by_an_edit_does_not_count_as_done()
    {
        Assert.Throws<IOException>(() => Build(() => throw new IOException()));
        // The edit lands while the build runs, so the result is already out of date and the next
        // call has to build again.
        Build(() => File.WriteAllText(At("a.yaml"), "z"));
        Build();

        Assert.Equal(3, builds);
    }

    [Fact]
    public void A_kept_result_serves_until_its_inputs_change_or_its_file_is_damaged()
    {
        using var host = new HeadlessHost();
        var cache = new BuildCache(At("cache"));
        // The number in the text tells whether the work ran: a second "a1" came from the cache.
        string Get(string input) =>
            cache.Get<TextAsset>("Group", [input], ["Text"], () => [new("Text", $"{input}{++builds}")])[0].Text;

        Assert.Equal(["a1", "a1", "b2"], [Get("a"), Get("a"), Get("b")]);
        // One file is left after two inputs, so b's result has taken the place of a's.
        string kept = Assert.Single(Directory.GetFiles(At("cache")));
        File.WriteAllBytes(kept, File.ReadAllBytes(kept)[..^1]);
        Assert.Equal("b3", Get("b"));
    }

    string At(string name) => Path.Combine(folder, name);

    /// <summary>
    /// A new BuildStamp each time means that only what is on disk is remembered, and the sources
    /// are listed afresh.
    /// </summary>
    void Build(Action afterWriting = null) =>
        new BuildStamp(At("stamp"), Directory.GetFiles(folder, "*.yaml"), At("built"), bundleServer).BuildIfChanged(
            () =>
            {
                builds++;
                SafeFile.Replace(At("built/bundle"), [1]);
                afterWriting?.Invoke();
            }
        );
}
