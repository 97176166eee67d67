/*
 * Checks how listed bundles are compared with the player's data folder and how the wanted ones are
 * downloaded again. Publish enters a file in the shared list, serves it and the list, and may put
 * a local copy in place. A test then runs the check, which gives a queue of wanted entries, and
 * hands that queue to the repair; some pass entries straight to the repair to try it alone.
 * Results are read from the local files, the logged errors, the progress reports and the requests
 * that reached the server. Tests on time replace the repair limits or pass a DownloadPace of their
 * own.
 */
using System.IO;
using System.Text;

namespace Ironvale.Framework.Tests;

public sealed class BundleRepairTests : IDisposable
{
    const string Downloads = "/Android/StreamingAssets/";

    readonly ContentFixture content = new();
    readonly FileServer server = new();
    /// <summary>
    /// Shared between Publish and the tests. A test that changes an entry after publishing it must
    /// write the list to the server again if the check is to download that change.
    /// </summary>
    readonly AssetsBundleDownloadInfo list = new();
    readonly List<float> progress = [];

    public BundleRepairTests() => content.Settings.RemoteUrl = server.Url;

    /// <summary>
    /// Read from the log anew at each use, so it shows the errors up to that moment.
    /// </summary>
    IEnumerable<string> Errors => content.World.Errors.Select(entry => entry.Message);

    public void Dispose()
    {
        content.Dispose();
        server.Dispose();
    }

    [Fact]
    public void Damaged_and_missing_bundles_are_downloaded_again()
    {
        Publish("sound", local: "good");
        // "bad" has 3 bytes where the list says 4, so its length already gives it away.
        Publish("damaged", local: "bad");
        Publish("sub/missing", local: null);

        var wanted = content.Finish(AssetsManager.CheckBundle(progress.Add));
        Assert.True(content.Finish(AssetsManager.RepairBundle(wanted, progress.Add, null)));

        // Check and repair report into the same list. The fall from 1 back to 0.5 is where the
        // repair takes over, with two files to fetch.
        Assert.Equal([0, 0, 1, 0.5f, 1], progress);
        Assert.Equal(["damaged损坏需要重新下载", "sub/missing不存在"], Errors);
        Assert.Equal(["good", "good"], [Local("damaged"), Local("sub/missing")]);
        Assert.DoesNotContain(Downloads + "sound", server.Requested);
        // A second check is the proof that the repaired files match the list. It also shows that
        // the progress callback may be null.
        Assert.Empty(content.Finish(AssetsManager.CheckBundle(null)));
    }

    [Fact]
    public void The_rate_is_reported_once_a_second_across_all_downloads_of_a_repair()
    {
        var entry = Publish("art", local: null);
        List<ulong> reports = [];

        // The queue is made by hand from one entry repeated 70 times, which gives the repair
        // enough work without 70 published files.
        content.Finish(AssetsManager.RepairBundle(new(Enumerable.Repeat(entry, 70)), null, reports.Add));

        // Each of the four-byte files takes a frame at least, so more than a second has passed.
        Assert.InRange(reports.Count, 1, Clock.FrameCount / 59);
        // At least one file of 4 bytes is reported and at most all 280 bytes. The range leaves
        // room for bytes that come after the last report.
        Assert.InRange(reports.Sum(bytes => (long)bytes), 4, 4 * 70);
    }

    [Theory]
    [InlineData("wrong hash", "good")]
    [InlineData("404", "good")]
    [InlineData("dead server", "older")]
    public void A_failed_download_leaves_the_old_file_and_the_repair_goes_on(string trouble, string secondFile)
    {
        Publish("first", local: "old");
        Publish("second", local: "older");
        // The check runs while the server is still whole, because it needs the list. The trouble
        // starts between check and repair.
        var wanted = content.Finish(AssetsManager.CheckBundle(null));
        if (trouble == "wrong hash")
            server.Files[Downloads + "first"] = [1];
        else if (trouble == "404")
            server.Files.Remove(Downloads + "first", out _);
        else
            server.Dispose();

        Assert.False(content.Finish(AssetsManager.RepairBundle(wanted, null, null)));

        // The first file keeps its old content in all three cases. The second is renewed when only
        // the first was spoiled, and stays "older" when the server is gone.
        Assert.Equal(["old", secondFile], [Local("first"), Local("second")]);
        Assert.Equal("修复失败", Errors.Last());
    }

    [Fact]
    public void A_slow_download_that_keeps_its_pace_finishes_however_long_it_takes()
    {
        // 150 KB at 50 KB a second: three times as long as the pace lets a download fall behind its least 4 KB a
        // second, and a loaded machine may hold up the reading for most of a second without a cut.
        AssetsBundleCheck.RepairLimits = new(4096, 1, 1);
        byte[] bundle = [.. Enumerable.Range(0, 150 << 10).Select(i => (byte)i)];
        server.Files[Downloads + "art"] = bundle;
        // 150 pieces of 1 KB with 20 ms after each take at least 3 s. That is beyond both limits
        // of 1 s, so the download passes only if they count time fallen behind and not time gone
        // by.
        server.Trickle = (Downloads, 1 << 10, TimeSpan.FromMilliseconds(20));
        var entry = new BundleDetail
        {
            url = "art",
            name = "art",
            hash = AssetsBundleCheck.HashOf(bundle),
            size = bundle.Length,
        };

        Assert.True(content.Finish(AssetsManager.RepairBundle(new([entry]), null, null)));
        Assert.Equal(bundle, File.ReadAllBytes(LocalPath("art")));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_bundle_far_larger_than_a_download_holds_is_written_as_it_comes_and_a_junk_one_is_refused(bool isTrue)
    {
        // 128 parts, against an allowance of Length / 16, or 8 parts, for what may be allocated.
        // Holding the body in memory even once would go far over it.
        const int Length = 128 * HttpRequest.PartBytes;
        byte[] bundle = [.. Enumerable.Range(0, Length).Select(i => (byte)(i * 7 >> 3))];
        var entry = new BundleDetail
        {
            url = "art",
            name = "art",
            hash = AssetsBundleCheck.HashOf(bundle),
            size = Length,
        };
        // Junk of the listed length, sent as fast: it is known for what it is only at its last byte.
        server.Files[Downloads + "art"] = isTrue ? bundle : new byte[Length];
        // An old copy is in place first, so that the refused case can show it untouched.
        SafeFile.Replace(LocalPath("art"), "old"u8);
        var repair = AssetsManager.RepairBundle(new([entry]), null, null);

        // The count is for the whole process, the server's threads included. The bundle, its hash
        // and the junk are therefore all made before it is taken.
        long before = GC.GetTotalAllocatedBytes(precise: true);
        content.Finish(repair);
        long allocated = GC.GetTotalAllocatedBytes(precise: true) - before;

        Assert.Equal(isTrue, repair.Result);
        Assert.Equal(isTrue ? bundle : [.. "old"u8], File.ReadAllBytes(LocalPath("art")));
        // Holds in both cases: the file written along the way is gone after a refusal as well as
        // after a success.
        Assert.False(File.Exists(LocalPath("art.tmp")));
        Assert.InRange(allocated, 0, Length / 16);
    }

    [Fact]
    public void Many_names_of_one_file_hash_it_once_and_fetch_it_once()
    {
        byte[] bundle = new byte[4 << 20];
        string hash = AssetsBundleCheck.HashOf(bundle);
        // Of the listed length, so that the check has to read it to find it damaged.
        byte[] damaged = [.. bundle];
        damaged[^1] = 1;
        SafeFile.Replace(LocalPath("art"), damaged);
        server.Files[Downloads + "art"] = bundle;
        // "./art", ".//art", "././art" and on: all the same file.
        for (int i = 0; i < AssetsBundleDownloadInfo.MostEntries; i++)
        {
            // The ten low bits of i each choose ".//" or "./", so the names all differ. 0 gives
            // ten times "./"; 5, binary 101, gives ".//././/" and then seven times "./".
            string url = string.Concat(Enumerable.Range(0, 10).Select(bit => (i >> bit & 1) == 1 ? ".//" : "./"));
            list.AddBundleDetail(
                Runtime.GetPlatform(),
                new()
                {
                    url = url + "art",
                    name = "art",
                    hash = hash,
                    size = bundle.Length,
                }
            );
        }
        server.Files["/bundlelist.json"] = Encoding.UTF8.GetBytes(ResourceJson.Write(list));

        var wanted = content.Finish(AssetsManager.CheckBundle(null));
        // Of all the names, the one listed first, for i = 0, stands for the file.
        Assert.Equal(["././././././././././art"], wanted.Select(entry => entry.url));
        Assert.True(content.Finish(AssetsManager.RepairBundle(wanted, null, null)));

        // The check tells each damaged file that it read: one, not a thousand.
        Assert.Equal(["art损坏需要重新下载"], Errors);
        // One request for the list and one for the file.
        Assert.Equal(2, server.Requested.Count);
        Assert.Equal(bundle, File.ReadAllBytes(LocalPath("art")));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_check_hashes_against_the_same_time_as_the_repair_after_it(bool isSound)
    {
        // 64 MB to hash, each file of its listed length: far more than the 10 ms that the start is given here.
        byte[] local = new byte[1 << 20];
        for (int i = 0; i < 64; i++)
        {
            // Publish has already served the list with the old size and hash. That does no harm
            // here, because the check below is given the list object itself. In the unsound case
            // the hash stays that of "good", so a file of the right length is found damaged only
            // by hashing it.
            var entry = Publish($"file{i}", local: null);
            (entry.size, entry.hash) = (local.Length, isSound ? AssetsBundleCheck.HashOf(local) : entry.hash);
            SafeFile.Replace(LocalPath($"file{i}"), local);
        }
        // One pace object goes to both check and repair, so time spent on hashing is gone for
        // downloading.
        var bound = new DownloadPace(4096, 0.01);

        var wanted = AssetsBundleCheck.CheckIntegrity(content.World.Host.DataFolder, list, progress.Add, bound);
        // The files left unchecked are not known to be sound, however sound the others were.
        Assert.False(content.Finish(AssetsManager.RepairBundle(wanted, null, null, bound)));

        // At most 63 of the 64 may be called damaged: at least one must have been left unchecked
        // when the time ran out.
        Assert.InRange(Errors.Count(error => error.EndsWith("损坏需要重新下载", StringComparison.Ordinal)), 0, 63);
        // Progress still ends at 1, although the check stopped early.
        Assert.Equal(1, progress[^1]);
        Assert.Single(content.World.Logged, line => line.Message.StartsWith("校验太久", StringComparison.Ordinal));
        // The check used up the time, so the repair has none left to ask for even one file.
        Assert.Empty(server.Requested);
    }

    [Theory]
    [InlineData("755f85c2723bb39381c7379a604160d8")]
    // No file has an empty hash, whatever a list says.
    [InlineData("")]
    public void A_local_file_of_another_length_than_the_listed_one_is_wanted_unread(string listedHash)
    {
        // Far larger than any bundle, and sparse, so that it takes no room: hashing it would take the start's time.
        Publish("huge", local: null).hash = listedHash;
        // 16 GB against the listed 4 bytes. The length alone has to settle it.
        using (var huge = new FileStream(LocalPath("huge"), FileMode.CreateNew))
            huge.SetLength(16L << 30);
        Publish("sound", local: "good");

        var wanted = AssetsBundleCheck.CheckIntegrity(
            content.World.Host.DataFolder,
            list,
            null,
            new DownloadPace(4096, 5)
        );

        Assert.Equal(["huge"], wanted.Select(entry => entry.url));
        Assert.Equal(["huge损坏需要重新下载"], Errors);
        // No line about a check that took too long: the 5 s were enough, which they would not be
        // if the huge file had been hashed.
        Assert.DoesNotContain(
            content.World.Logged,
            line => line.Message.StartsWith("校验太久", StringComparison.Ordinal)
        );
    }

    [Fact]
    public void The_time_between_files_counts_against_the_repairs_time_in_all()
    {
        // Each junk file comes at once and gives nothing back; the frames that a file waits for are what take long.
        AssetsBundleCheck.RepairLimits = new(4096, 1, 1);
        // One frame of 40 ms for each of 300 files makes 12 s, far over the 1 s allowed. At 4096
        // bytes a second each junk file of 16 KB would be worth 4 s, so counting it as progress
        // would keep the repair going.
        const int Files = 300;
        var wanted = new Queue<BundleDetail>();
        for (int i = 0; i < Files; i++)
        {
            wanted.Enqueue(
                new()
                {
                    url = $"junk/{i}",
                    name = $"junk/{i}",
                    hash = "0123456789abcdef0123456789abcdef",
                    size = 16 << 10,
                }
            );
            server.Files[$"{Downloads}junk/{i}"] = new byte[16 << 10];
        }
        var started = System.Diagnostics.Stopwatch.StartNew();

        var repair = AssetsManager.RepairBundle(wanted, null, null);
        // The 30 s stop the loop if the repair does not end, so that the test fails instead of
        // hanging.
        while (!repair.IsDone && started.Elapsed.TotalSeconds < 30)
        {
            // A busy machine's frames: 300 of them would be 12 s.
            System.Threading.Thread.Sleep(40);
            content.World.Step();
        }

        Assert.False(repair.Result);
        // Allows the limit of 1 s and some slack for a slow machine.
        Assert.InRange(started.Elapsed.TotalSeconds, 0, 2.5);
        // About 25 frames of 40 ms fit into 1 s, so 75 requests are a generous upper bound.
        Assert.InRange(server.Requested.Count, 1, Files / 4);
        Assert.Contains(Errors, error => error.StartsWith("junk/0下载失败", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(3, false)]
    [InlineData(3, true)]
    [InlineData(5, false)]
    [InlineData(5, true)]
    public void A_download_of_another_length_than_listed_is_no_repair(long listed, bool hidesLength)
    {
        var entry = Publish("first", local: "old");
        // The server sends the 4 bytes of "good", which match the listed hash. Only the length,
        // one too few or one too many, can lead to the refusal. Without a Content-Length, the
        // client learns the length by reading to the end.
        entry.size = listed;
        server.HidesLength = hidesLength;

        Assert.False(content.Finish(AssetsManager.RepairBundle(new([entry]), null, null)));

        Assert.Equal("old", Local("first"));
        Assert.Equal("修复失败", Errors.Last());
    }

    [Theory]
    [InlineData("more files than any build lists")]
    [InlineData("more bytes than any build writes")]
    [InlineData("a file larger than any bundle")]
    [InlineData("a file of less than nothing")]
    public void A_list_that_no_build_makes_is_refused_before_a_file_is_checked(string beyond)
    {
        var entry = Publish("first", local: null);
        // Publish has listed the entry once already, so MostEntries more make one too many.
        if (beyond == "more files than any build lists")
            for (int i = 0; i < AssetsBundleDownloadInfo.MostEntries; i++)
                list.AddBundleDetail(Runtime.GetPlatform(), entry);
        else if (beyond == "more bytes than any build writes")
            entry.name = new string('n', AssetsBundleDownloadInfo.MostBytes);
        else
            entry.size = beyond == "a file of less than nothing" ? -4 : AssetsBundleDownloadInfo.MostBundleBytes + 1;
        // Publish served the list as it was before these changes, so it is written again.
        server.Files["/bundlelist.json"] = Encoding.UTF8.GetBytes(ResourceJson.Write(list));

        // Null says that there is no usable list. An empty queue would say that all listed files
        // are sound.
        Assert.Null(content.Finish(AssetsManager.CheckBundle(null)));

        Assert.Single(Errors);
        Assert.Equal(["/bundlelist.json"], server.Requested);
    }

    [Theory]
    [InlineData("../escaped")]
    [InlineData("/absolute")]
    [InlineData("Data/player.dat")]
    [InlineData("sub/../data/player.dat")]
    [InlineData("sub/../inside")]
    [InlineData("..\\escaped")]
    [InlineData("Data\\player.dat")]
    [InlineData("C:\\escaped")]
    [InlineData("C:escaped")]
    [InlineData("preferences.json")]
    [InlineData("cloudFile.json")]
    [InlineData("log.txt")]
    [InlineData("Log.Previous.txt")]
    [InlineData("running.lock")]
    // The short names by which Windows also knows the preferences and the cloud copy.
    [InlineData("PREFER~1.JSO")]
    [InlineData("CLOUDF~1.JSO")]
    public void A_list_cannot_reach_outside_or_the_players_own_files(string url)
    {
        // No local copy is asked for, since writing one would itself go to the forbidden place.
        // Some of these paths, such as "sub/../inside", end up within the folder and are refused
        // all the same.
        var entry = Publish(url, local: null);

        Assert.Empty(content.Finish(AssetsManager.CheckBundle(null)));
        Assert.Contains(url, Assert.Single(Errors));
        // The entry goes straight to the repair, past the check, because the repair has to refuse
        // such a path on its own.
        Assert.False(content.Finish(AssetsManager.RepairBundle(new([entry]), null, null)));
        Assert.Equal(["/bundlelist.json"], server.Requested);
    }

    [Fact]
    public void A_file_that_cannot_be_read_is_downloaded_again_and_costs_the_others_nothing()
    {
        Publish("locked", local: "old");
        Publish("damaged", local: "bad");
        Publish("sound", local: "good");

        Queue<BundleDetail> wanted;
        // The file is held open without sharing just while the check runs. It must be released
        // before the repair, which has to replace it.
        using (File.Open(LocalPath("locked"), FileMode.Open, FileAccess.Read, FileShare.None))
            wanted = content.Finish(AssetsManager.CheckBundle(null));

        // The wanted files keep the order of the list, and the unreadable one does not end the
        // check.
        Assert.Equal(["locked", "damaged"], wanted.Select(entry => entry.url));
        Assert.True(content.Finish(AssetsManager.RepairBundle(wanted, null, null)));
        Assert.Equal(["good", "good"], [Local("locked"), Local("damaged")]);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("<html>")]
    [InlineData("""{"platforms": null}""")]
    public void A_list_that_is_none_gives_nothing(string body)
    {
        // A null body leaves the list unserved, and the server answers 404.
        if (body != null)
            server.Files["/bundlelist.json"] = Encoding.UTF8.GetBytes(body);
        Assert.Null(content.Finish(AssetsManager.CheckBundle(null)));
    }

    [Fact]
    public void The_data_folder_can_be_kept_in_step_with_the_installed_game()
    {
        var manifest = new BundleManifest();
        var hashes = new AssetsBundleLocalHash();
        // The installed game holds "good" for both names. In the data folder the first is missing,
        // the second is outdated, and a third file is in no manifest.
        foreach (string name in new[] { "sub/absent.bundle", "outdated.bundle" })
        {
            SafeFile.Replace(content.PathOf(name), "good"u8);
            manifest.bundles[name] = new();
            hashes.Add(name, AssetsBundleCheck.HashOf([.. "good"u8]));
        }
        SafeFile.Replace(LocalPath("outdated.bundle"), "bad"u8);
        SafeFile.Replace(LocalPath("stray.bundle"), "bad"u8);

        // The three steps are judged together by what they leave behind: both listed bundles read
        // "good", and the stray one is gone.
        AssetsBundleCheck.CheckAndroidCopyToLocal(manifest);
        AssetsBundleCheck.ClearCache(manifest);
        Assert.True(content.Finish(AssetsBundleCheck.CheckLocalBundleIntegrityAsync(hashes, manifest)));

        Assert.Equal(["good", "good"], manifest.bundles.Keys.Select(Local));
        Assert.False(File.Exists(LocalPath("stray.bundle")));
    }

    /// <summary>
    /// The player's data folder, where downloads go; content.PathOf leads to the installed files
    /// instead.
    /// </summary>
    string LocalPath(string name) => Path.Combine(content.World.Host.DataFolder, name);

    string Local(string name) => File.ReadAllText(LocalPath(name));

    /// <summary>Lists and serves a file that reads "good", and gives the player a copy that reads <paramref name="local"/>.</summary>
    BundleDetail Publish(string url, string local)
    {
        // The MD5 of "good".
        var entry = new BundleDetail
        {
            url = url,
            name = url,
            hash = "755f85c2723bb39381c7379a604160d8",
            size = 4,
        };
        // The caller gets back the same object that goes into the list, and several tests rely on
        // that to change its size, name or hash afterwards.
        list.AddBundleDetail(Runtime.GetPlatform(), entry);
        // Written anew at each call, so that the served list holds all entries published so far.
        server.Files["/bundlelist.json"] = Encoding.UTF8.GetBytes(ResourceJson.Write(list));
        server.Files[Downloads + url] = [.. "good"u8];
        // A null local means that the player has no such file; an empty text would make an empty
        // one.
        if (local != null)
            SafeFile.Replace(LocalPath(url), Encoding.UTF8.GetBytes(local));
        return entry;
    }
}
