/*
 * Drives saving and loading through files in a fixture's data folder: the layout of a binary
 * record, refusal of damaged or outsized files, the order of queued writes, sets of files saved
 * together, and the trouble told when a write fails. Save() queues its write and SaveMainThread()
 * throws its failure to the caller, so tests call FileHelper.WaitForQueuedWrites() before they
 * judge the result of a Save(). A set is written as drafts ending in ".tmp", then committed by a
 * note named DataFile.Journal, then moved into place. Failures are staged with a folder in a
 * file's place or with Tracer.
 */
using System.IO;
using System.Threading;

namespace Ironvale.Framework.Tests;

public sealed class SaveFileTests : IDisposable
{
    /// <summary>
    /// The test framework builds a new instance of this class for each test, so each starts with a
    /// world of its own.
    /// </summary>
    readonly KernelFixture world = new();

    /// <summary>
    /// Where a record named "sample" lies when loaded without a prefix; a prefix such as "other"
    /// leads to a separate file.
    /// </summary>
    string SavePath => Path.Combine(world.Host.DataFolder, "Data", "sample.dat");

    public void Dispose() => world.Dispose();

    static SampleSave Load(string prefix = null) => (SampleSave)new SampleSave().Load(prefix);

    [Fact]
    public void A_new_player_gets_a_fresh_record_and_an_empty_folder()
    {
        Assert.Equal("fresh", Load().name);
        // Listing a folder that does not exist throws, so this also shows that loading made the
        // folder, yet wrote no file.
        Assert.Empty(Directory.GetFileSystemEntries(Path.GetDirectoryName(SavePath)));
    }

    [Fact]
    public void A_file_is_its_length_then_the_graph_then_zeros()
    {
        var record = SampleSave.Full();
        record.SaveMainThread();

        byte[] file = File.ReadAllBytes(SavePath);
        byte[] graph = ObjectGraph.ToBytes(record);
        // The leading four bytes count all that follows them, the zeros included, and not just the
        // graph.
        Assert.Equal(file.Length - 4, BitConverter.ToInt32(file));
        Assert.Equal(graph, file[4..(4 + graph.Length)]);
        Assert.All(file[(4 + graph.Length)..], value => Assert.Equal(0, value));

        // Drops the zeros while the length still counts them; such a file must load all the same.
        File.WriteAllBytes(SavePath, file[..(4 + graph.Length)]);
        Assert.Equal(SampleSave.Full().Dump(), Load().Dump());
    }

    /// <summary>
    /// Two bytes are too few even for the length, and 100 cut the graph short. The claimed lengths
    /// are one beyond the file, a negative one, and one of 50 that ends inside the graph. Null
    /// leaves that part as it was saved.
    /// </summary>
    [Theory]
    [InlineData(2, null)]
    [InlineData(100, null)]
    [InlineData(100, int.MaxValue)]
    [InlineData(null, -1)]
    [InlineData(null, 50)]
    public void A_damaged_file_is_reported_and_left_alone(int? cutAt, int? claimedLength)
    {
        SampleSave.Full().SaveMainThread();
        byte[] file = File.ReadAllBytes(SavePath);
        file = file[..(cutAt ?? file.Length)];
        if (claimedLength != null)
            BitConverter.TryWriteBytes(file, claimedLength.Value);
        File.WriteAllBytes(SavePath, file);

        var error = Assert.Throws<UnreadableSaveException>(() => Load());

        // Reads at the path the error names, so the error must lead to a file with the very same
        // bytes.
        Assert.Equal(file, File.ReadAllBytes(error.Path));
    }

    /// <summary>What a file may hold that no save of the game writes.</summary>
    public static TheoryData<string, bool> Outsized =>
        new()
        {
            { "a sparse file of 1.5 GB", true },
            { "a class name just past the bound", true },
            { "a class name of a megabyte", false },
            { "a member name of a megabyte", false },
        };

    [Theory, MemberData(nameof(Outsized))]
    public void A_record_larger_than_any_the_game_writes_is_not_read_and_no_error_quotes_more_than_a_little(
        string what,
        bool isPastTheBound
    )
    {
        // Nothing has been loaded or saved yet, so the folder has to be made here.
        Directory.CreateDirectory(Path.GetDirectoryName(SavePath));
        // The character takes three bytes in UTF-8, so the name fills about 3 MB of the file.
        var name = new string('名', 1 << 20);
        if (what == "a sparse file of 1.5 GB")
        {
            using var file = new FileStream(SavePath, FileMode.Create);
            // Sets the length without writing any data, so the test need not write 1.5 GB.
            file.SetLength(3L << 29);
        }
        else
            File.WriteAllBytes(
                SavePath,
                WithLength(
                    what == "a member name of a megabyte"
                        ? GraphOf(typeof(SampleSave).FullName, name)
                        : GraphOf(isPastTheBound ? new string('x', FileHelper.LargestRecord) : name, "coins")
                )
            );

        long before = GC.GetAllocatedBytesForCurrentThread();
        var error = Assert.Throws<UnreadableSaveException>(() => Load());
        long spent = GC.GetAllocatedBytesForCurrentThread() - before;

        // At most 1,024 characters, although the name in the file may have over a million.
        Assert.InRange(error.Message.Length, 1, 1 << 10);
        // A file past the bound must be refused on its size: 1 MB of allocation would not be
        // enough to hold its content. The shorter ones may be read, so only their message is
        // limited.
        if (isPastTheBound)
            Assert.InRange(spent, 0, 1 << 20);
        Assert.True(File.Exists(SavePath));
    }

    [Fact]
    public void A_pipe_put_in_a_records_place_as_it_is_opened_is_damage_and_not_waited_on()
    {
        SampleSave.Full().SaveMainThread();
        Exception error = null;

        // The load runs inside the callback, while the pipe is being swapped in, and its error is
        // carried out through the captured variable. Opening a pipe to read normally blocks until
        // a writer comes, so a load that opened it could hang the game.
        using var pipe = Pipe.SwappedInWhileOpening(SavePath, () => error = Record.Exception(() => Load()));

        Assert.False(pipe.WasWaitedOn, "A pipe in a save's place was opened.");
        Assert.Contains("not a file", Assert.IsType<UnreadableSaveException>(error).Message);
    }

    /// <summary>A graph of one object of the named class, in the library of the sample, with one 32-bit member.</summary>
    static byte[] GraphOf(string className, string memberName)
    {
        using var bytes = new MemoryStream();
        using var graph = new BinaryWriter(bytes);
        // The header: the root is object 1, and the format's version 1.0.
        graph.Write((byte)0);
        foreach (int value in new[] { 1, -1, 1, 0 })
            graph.Write(value);
        // The library, numbered 2.
        graph.Write((byte)12);
        graph.Write(2);
        graph.Write(typeof(SampleSave).Assembly.FullName);
        // The class with its member and the member's type, a primitive 32-bit integer, and then its value.
        graph.Write((byte)5);
        // The object's number, which must be the root named in the header.
        graph.Write(1);
        // BinaryWriter puts the byte count before the UTF-8 text in the form that the graph format
        // uses, so names of any size stay well formed.
        graph.Write(className);
        graph.Write(1);
        graph.Write(memberName);
        graph.Write((byte)0);
        graph.Write((byte)8);
        // Points to the library by the number it was given above.
        graph.Write(2);
        graph.Write(7);
        // The end.
        graph.Write((byte)11);
        graph.Flush();
        return bytes.ToArray();
    }

    /// <summary>
    /// Adds the four-byte length that a saved file starts with, but no zeros after the graph.
    /// </summary>
    static byte[] WithLength(byte[] graph) => [.. BitConverter.GetBytes(graph.Length), .. graph];

    [Fact]
    public void Each_file_ends_with_the_state_at_its_last_request()
    {
        // Two records with separate files take different routes to the same result. In round 5 the
        // first queues -5 and then writes 5 at once, so the queued -5 must not land afterwards.
        // The second queues -5 and then 5.
        var (first, second) = (Load(), Load("other"));
        for (int round = 1; round <= 20; round++)
        {
            first.coins = second.coins = -round;
            first.Save();
            second.Save();
            first.coins = second.coins = round;
            first.SaveMainThread();
            second.Save();
            // Changed after the request and before the write may have run: the file must still get
            // the value held when Save() was called.
            second.coins = 0;
            FileHelper.WaitForQueuedWrites();
            Assert.Equal((round, round), (Load().coins, Load("other").coins));
        }
        // Two requests a round for 20 rounds. OnSaved() runs for each request, even where a newer
        // one makes the older write needless.
        Assert.Equal((40, 40), (first.saves, second.saves));
    }

    [Fact]
    public void A_failed_write_is_reported_and_keeps_the_old_file()
    {
        new SampleSave { coins = 1 }.SaveMainThread();
        // Stays in force until the test ends, so the load at the end also runs with the disk full.
        using var full = Tracer.FillDiskAt(Tracer.Self, SavePath + ".tmp");

        new SampleSave { coins = 2 }.Save();
        FileHelper.WaitForQueuedWrites();
        // A queued write has no caller left to throw to, so its failure is logged; the direct save
        // below throws instead.
        Assert.Contains("sample.dat", Assert.Single(world.Errors).Message);
        Assert.NotNull(Record.Exception(new SampleSave { coins = 3 }.SaveMainThread));
        // Only the draft was being written when the disk filled, so the file itself still holds
        // the first save.
        Assert.Equal(1, Load().coins);
    }

    /// <summary>
    /// In the first case the drafts and the note are written before the move onto "b" fails, so the
    /// set counts as saved and must be finished later. In the second the draft of "c" fails before
    /// there is a note, so all three files must stay old.
    /// </summary>
    [Theory]
    [InlineData("b", true)]
    [InlineData("c.tmp", false)]
    public void Files_saved_together_are_all_old_or_all_new_once_the_next_start_has_finished_them(
        string inTheWay,
        bool isCommitted
    )
    {
        string folder = Path.GetDirectoryName(SavePath);
        string note = Path.Combine(folder, DataFile.Journal);
        string[] names = ["a", "b", "c"];
        foreach (string name in names)
            SafeFile.Replace(Path.Combine(folder, name), "old"u8);
        // A folder in the place of a file stops its move; a full disk at a draft, its writing.
        var full = isCommitted ? null : Tracer.FillDiskAt(Tracer.Self, Path.Combine(folder, inTheWay));
        if (isCommitted)
        {
            File.Delete(Path.Combine(folder, inTheWay));
            Directory.CreateDirectory(Path.Combine(folder, inTheWay));
        }

        var failure = Record.Exception(() =>
            FileHelper.SaveTogether([.. names.Select(name => ((object)name, Path.Combine(folder, name), false))])
        );
        Assert.Contains(isCommitted ? "b (" : "c.tmp", failure.Message);
        Assert.NotNull(FileHelper.Trouble);
        // The note is what decides: with it the set goes forward, without it the old files stand.
        Assert.Equal(isCommitted, File.Exists(note));
        // Clears the way, as finishing could not move the draft onto a folder either.
        if (isCommitted)
            Directory.Delete(Path.Combine(folder, inTheWay));
        full?.Dispose();

        var finished = FileHelper.FinishSavingTogether(note);
        // Only "b" is left to move, so "c" was moved in the first attempt although "b" failed
        // before it.
        Assert.Equal(isCommitted ? ["b"] : [], finished.Replaced);
        // Finishing must leave neither drafts nor the note behind.
        Assert.Equal(names, Directory.GetFileSystemEntries(folder).Select(Path.GetFileName).Order());
        // The saved objects are strings, so their JSON has quotes around it, while "old" was
        // written as plain bytes.
        foreach (string name in names)
            Assert.Equal(isCommitted ? $"\"{name}\"" : "old", File.ReadAllText(Path.Combine(folder, name)));
    }

    [Fact]
    public void A_file_kept_from_writing_stays_out_of_a_set_and_the_rest_is_saved()
    {
        string folder = Path.GetDirectoryName(SavePath);
        string[] names = ["a", "b"];
        foreach (string name in names)
            SafeFile.Replace(Path.Combine(folder, name), "old"u8);
        FileHelper.KeepFromWriting(Path.Combine(folder, "a"));

        // Must not throw for the file that is kept back: "a" is passed over, "b" is written, and
        // the only sign is the trouble checked at the end.
        FileHelper.SaveTogether([.. names.Select(name => ((object)name, Path.Combine(folder, name), false))]);

        Assert.Equal(
            ("old", "\"b\""),
            (File.ReadAllText(Path.Combine(folder, "a")), File.ReadAllText(Path.Combine(folder, "b")))
        );
        Assert.Equal(SaveTroubleKind.Kept, FileHelper.Trouble?.Kind);
    }

    [Fact]
    public void Saves_held_back_go_as_one_set_when_the_outer_scope_ends()
    {
        // Loading also creates the folder, which the listing below needs.
        var (sample, tally) = (Load(), (Tally)new Tally().Load());
        using (DataFile.SaveTogetherLater())
        {
            sample.coins = 1;
            sample.Save();
            using (DataFile.SaveTogetherLater())
            {
                tally.count = 2;
                tally.Save();
            }
            // Saved after the inner scope has ended but inside the outer one, so it must still be
            // held back, and it replaces the 1 asked for earlier.
            sample.coins = 3;
            sample.Save();
            FileHelper.WaitForQueuedWrites();
            // Waiting did not bring the files out, so the saves are held outside the queue until
            // the outer scope ends.
            Assert.Empty(Directory.GetFiles(Path.GetDirectoryName(SavePath)));
            Assert.True(DataFile.IsSavingTogether);
        }
        FileHelper.WaitForQueuedWrites();
        Assert.False(DataFile.IsSavingTogether);

        Assert.Equal((3, 2), (Load().coins, ((Tally)new Tally().Load()).count));
        Assert.Equal(
            ["sample.dat", "tally.dat"],
            Directory.GetFiles(Path.GetDirectoryName(SavePath)).Select(Path.GetFileName).Order()
        );
    }

    /// <summary>
    /// The queue becomes: before, the set with (1, 1), after, and sample with 2. A newer save of
    /// sample must not pull its file out of the waiting set, or a crash between the two would leave
    /// tally new and sample old.
    /// </summary>
    [Fact]
    public void A_set_held_up_by_a_newer_save_of_one_of_its_files_still_goes_whole()
    {
        var (sample, tally, before, after) = (Load(), (Tally)new Tally().Load(), Load("before"), Load("after"));
        // The worker is held a while at a draft before the set, and again after it, where a crash would find the set
        // alone: long enough to look at the files, which takes far less.
        using var holds = Tracer.HoldOpening(
            Tracer.Self,
            TimeSpan.FromSeconds(5),
            before.SavePath + ".tmp",
            after.SavePath + ".tmp"
        );
        // Occupies the worker, so that all the saves below are queued before it gets to the set.
        before.Save();
        using (DataFile.SaveTogetherLater())
        {
            (sample.coins, tally.count) = (1, 1);
            sample.Save();
            tally.Save();
        }
        after.Save();
        sample.coins = 2;
        sample.Save();

        // When the worker reaches this draft it has passed the set but not yet the newer sample,
        // so the disk shows the set alone.
        holds.WaitUntilMet("the worker to pass the set", after.SavePath + ".tmp");
        string note = Path.Combine(Path.GetDirectoryName(SavePath), DataFile.Journal);
        // No note means that the moves of the set are complete.
        Assert.False(File.Exists(note));
        Assert.Equal((1, 1), (Load().coins, ((Tally)new Tally().Load()).count));
        // Lets the worker go on now rather than at the end of the test, since the newer sample is
        // still to be written.
        holds.Dispose();
        FileHelper.WaitForQueuedWrites();
        Assert.Equal(2, Load().coins);
    }

    /// <summary>
    /// Both the set with (1, 1) and the later sample with 2 fail on the blocked path. When they are
    /// tried again, sample must end at 2 and not fall back to 1, while tally still gets the 1 that
    /// only the set holds.
    /// </summary>
    [Fact]
    public void A_newer_save_that_failed_is_written_again_not_the_older_one_of_a_set_that_failed_with_it()
    {
        var (sample, tally, other) = (Load(), (Tally)new Tally().Load(), Load("other"));
        // A folder with something in it cannot be replaced by a file, so moves onto sample.dat
        // fail.
        Directory.CreateDirectory(Path.Combine(SavePath, "inside"));
        using (DataFile.SaveTogetherLater())
        {
            (sample.coins, tally.count) = (1, 1);
            sample.Save();
            tally.Save();
        }
        sample.coins = 2;
        sample.Save();
        // Each write that works has those that failed written again, here in vain; then once the way is clear.
        for (int write = 0; write < 2; write++)
        {
            other.Save();
            // Several waits, because a write that succeeds queues the failed ones again, and these
            // may come after the first wait.
            for (int turn = 0; turn < 3; turn++)
                FileHelper.WaitForQueuedWrites();
            // True only in the first round; in the second the path holds the file that was written
            // again.
            if (Directory.Exists(SavePath))
                Directory.Delete(SavePath, recursive: true);
        }

        Assert.Equal((2, 1), (Load().coins, ((Tally)new Tally().Load()).count));
        Assert.Null(FileHelper.Trouble);
    }

    [Fact]
    public void A_set_left_half_moved_is_finished_before_another_set_is_written()
    {
        string folder = Path.GetDirectoryName(SavePath);
        string[] names = ["a", "b", "c"];
        foreach (string name in names)
            SafeFile.Replace(Path.Combine(folder, name), "old"u8);
        string inTheWay = Path.Combine(folder, "b");
        File.Delete(inTheWay);
        Directory.CreateDirectory(inTheWay);
        // Returns the failure or null, and stores the round's text in each file named, so a file's
        // content tells which set wrote it last.
        Exception Save(string round, params string[] files) =>
            Record.Exception(() =>
                FileHelper.SaveTogether([.. files.Select(name => ((object)round, Path.Combine(folder, name), false))])
            );

        Assert.Contains("b (", Save("1", names).Message);
        // The first set's note must stay, whatever the next set holds, for its last move is yet to be made.
        Assert.Contains("b (", Save("2", "a").Message);
        // The second set asked for "a" alone, yet "a" still holds "1": nothing of a new set is
        // written while the old one cannot be finished.
        Assert.Equal("\"1\"", File.ReadAllText(Path.Combine(folder, "a")));
        Directory.Delete(inTheWay);
        Assert.Null(Save("3", "a"));

        // The third call first moves the waiting "1" onto "b" and then writes its own "3" to "a".
        Assert.Equal(["\"3\"", "\"1\"", "\"1\""], names.Select(name => File.ReadAllText(Path.Combine(folder, name))));
        Assert.False(File.Exists(Path.Combine(folder, DataFile.Journal)));
    }

    [Fact]
    public void A_note_is_followed_only_to_drafts_beside_it_that_hold_what_it_says()
    {
        string note = Path.Combine(Path.GetDirectoryName(SavePath), DataFile.Journal);
        string outside = Path.Combine(world.Host.DataFolder, "outside");
        Directory.CreateDirectory(Path.GetDirectoryName(SavePath));
        File.WriteAllText(SavePath, "kept");
        // As long as "kept", so the length in the note agrees and only the hash tells that this
        // draft is the wrong one.
        File.WriteAllText(SavePath + ".tmp", "torn");
        File.WriteAllText(outside + ".tmp", "x");
        // Each line holds a name, a length and a SHA-256 hash, parted by tabs. The first describes
        // what sample.dat already holds. The second fits its draft in length and hash, but its
        // name leads out of the folder.
        File.WriteAllLines(note, [$"sample.dat\t4\t{Hash("kept"u8)}", $"../outside\t1\t{Hash("x"u8)}"]);

        var finished = FileHelper.FinishSavingTogether(note);

        // The sample is not counted as lost, since its file already has the content that the note
        // promises.
        Assert.Equal(["../outside"], finished.Lost.Select(lost => lost.Split('\t')[0]));
        Assert.Empty(finished.Replaced);
        Assert.False(File.Exists(outside));
        Assert.Equal("kept", File.ReadAllText(SavePath));
        Assert.False(File.Exists(note));

        static string Hash(ReadOnlySpan<byte> bytes) =>
            Convert.ToHexString(System.Security.Cryptography.SHA256.HashData(bytes));
    }

    [Fact]
    public void A_save_that_fails_is_told_with_its_folder_and_why_until_the_file_is_written_again()
    {
        List<SaveTrouble> told = [];
        // Keeps the trouble as it stood at each notice, null standing for none.
        FileHelper.TroubleChanged += () => told.Add(FileHelper.Trouble);
        Directory.CreateDirectory(Path.Combine(SavePath, "in the way"));

        new SampleSave { coins = 1 }.Save();
        FileHelper.WaitForQueuedWrites();
        Assert.NotNull(Record.Exception(new SampleSave { coins = 2 }.SaveMainThread));
        world.Step();
        Directory.Delete(SavePath, recursive: true);
        new SampleSave { coins = 3 }.SaveMainThread();
        world.Step();

        // Two failures of the same file give one notice, and the save that works gives the second,
        // with null.
        Assert.Equal([Path.GetDirectoryName(SavePath), null], told.Select(trouble => trouble?.Folder));
        Assert.Equal(SaveTroubleKind.InTheWay, told[0].Kind);
        Assert.Equal(3, Load().coins);
        // The failed saves must not leave a draft beside the file.
        Assert.Equal([SavePath], Directory.GetFileSystemEntries(Path.GetDirectoryName(SavePath)));
    }

    /// <summary>
    /// Three failures in a row give one error. A save that works ends the run, so the next failure
    /// counts as new and makes the second error.
    /// </summary>
    [Fact]
    public void A_failure_that_repeats_is_logged_once_until_the_file_is_written_again()
    {
        string inTheWay = Path.Combine(SavePath, "in the way");
        Directory.CreateDirectory(inTheWay);
        for (int coins = 1; coins <= 3; coins++)
        {
            new SampleSave { coins = coins }.Save();
            FileHelper.WaitForQueuedWrites();
        }
        Assert.Single(world.Errors);

        Directory.Delete(SavePath, recursive: true);
        new SampleSave { coins = 4 }.Save();
        FileHelper.WaitForQueuedWrites();
        Assert.Equal(4, Load().coins);
        // A folder cannot be made where a file lies, so the file goes before the path is blocked
        // again.
        File.Delete(SavePath);
        Directory.CreateDirectory(inTheWay);
        new SampleSave { coins = 5 }.Save();
        FileHelper.WaitForQueuedWrites();

        Assert.Equal(2, world.Errors.Count);
        Assert.All(world.Errors, error => Assert.Contains("sample.dat", error.Message));
    }

    [Fact]
    public void A_file_kept_from_writing_keeps_its_bytes_and_the_failure_is_told()
    {
        Directory.CreateDirectory(Path.GetDirectoryName(SavePath));
        File.WriteAllText(SavePath, "held");
        FileHelper.KeepFromWriting(SavePath);

        Assert.IsType<KeptFileException>(Record.Exception(new SampleSave().SaveMainThread));

        Assert.Equal("held", File.ReadAllText(SavePath));
        Assert.Equal(SaveTroubleKind.Kept, FileHelper.Trouble?.Kind);
    }

    /// <summary>
    /// The number passed to IOException becomes its HResult, and that picks the kind: 28 and 122
    /// both give Full, and 5 falls to Other.
    /// </summary>
    [Theory]
    [InlineData(28, SaveTroubleKind.Full)]
    [InlineData(122, SaveTroubleKind.Full)]
    [InlineData(30, SaveTroubleKind.ReadOnly)]
    [InlineData(21, SaveTroubleKind.InTheWay)]
    [InlineData(5, SaveTroubleKind.Other)]
    public void A_failure_is_told_by_its_kind(int error, SaveTroubleKind kind)
    {
        Assert.Equal(kind, SaveTrouble.Of(SavePath, new IOException("The system's words.", error)).Kind);
        // Here the exception's type decides, so the result is the same for each row.
        Assert.Equal(SaveTroubleKind.ReadOnly, SaveTrouble.Of(SavePath, new UnauthorizedAccessException()).Kind);
    }

    [Fact]
    public void A_json_record_replaces_its_defaults_and_falls_back_on_its_backup()
    {
        string backup = SavePath + ".bak";
        FileHelper.SaveJsonAsync(new Note { lines = [2] }, SavePath, backup);
        FileHelper.WaitForQueuedWrites();
        Assert.Equal("""{"lines":[2]}""", File.ReadAllText(SavePath));
        // The default is [1], so a loader that added to the existing list would give [1, 2].
        Assert.Equal([2], ((Note)new Note().Load()).lines);

        // Empty text is not valid JSON, so the load has to turn to the backup, which the same save
        // wrote.
        File.WriteAllText(SavePath, "");
        Assert.Equal([2], FileHelper.LoadJson<Note>(SavePath, backup, createDirectory: false).lines);
    }

    /// <summary>
    /// Shares the name "sample" with SampleSave, so SavePath serves for it too, but is stored as
    /// JSON.
    /// </summary>
    public class Note : DataFile
    {
        public List<int> lines = [1];

        public override FileStorgeType StorgeType => FileStorgeType.Json;
        public override string FileName => "sample";
    }

    /// <summary>
    /// A second record with a file of its own, so that a set can join a binary record and a JSON
    /// one.
    /// </summary>
    public class Tally : DataFile
    {
        public int count;

        public override FileStorgeType StorgeType => FileStorgeType.Json;
        public override string FileName => "tally";
    }
}
