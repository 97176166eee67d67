/*
 * Checks that saves replaced, finished or set aside through SafeFile survive full disks, folders,
 * links, pipes and huge files in their way, and that Preferences recovers in the same way. xUnit
 * builds a new instance for each test case, so each gets its own host, data folder and log. A test
 * plants an obstacle with PutInPlace, MakePipe or LeaveASetToFinish, calls SafeFile or restarts
 * the host, then looks at what stands in the folder. Pipes are collected in one list, and Dispose
 * checks after each case that nobody waited on them, so a test that makes a pipe must add it
 * there.
 */
using System.IO;
using System.Security.Cryptography;
using System.Text;
using Ironvale.Playtest;
using Ironvale.Tests;

namespace Ironvale.Engine.Tests;

/// <summary>Files that cannot be written, and files that cannot be read.</summary>
public sealed class SafeFileTests : IDisposable
{
    /// <summary>
    /// Filled by the host through its Log callback. Field initializers run before the constructor
    /// body, so the list exists when the host takes hold of its Add method.
    /// </summary>
    readonly List<LogEntry> logged = [];
    readonly HeadlessHost host;

    public SafeFileTests() => host = new(new HostSetup { Log = logged.Add });

    string Folder => host.DataFolder;
    string Target => Path.Combine(Folder, "record.dat");

    /// <summary>The pipes that a test has made, none of which may have been waited on.</summary>
    readonly List<Pipe> pipes = [];

    /// <summary>
    /// Frees the pipes and the host before it asserts, so a failed check leaves neither behind.
    /// WasWaitedOn is therefore read from pipes that are already disposed.
    /// </summary>
    public void Dispose()
    {
        pipes.ForEach(pipe => pipe.Dispose());
        host.Dispose();
        Assert.DoesNotContain(pipes, pipe => pipe.WasWaitedOn);
    }

    [Theory]
    [InlineData("a full disk", "at once")]
    [InlineData("a full disk", "as a set")]
    [InlineData("a full disk", "part by part")]
    [InlineData("a folder in the file's place", "at once")]
    [InlineData("a folder in the file's place", "part by part")]
    public void A_write_that_fails_keeps_the_old_file_and_leaves_no_draft(string fault, string how)
    {
        // Must come before the tracer starts, so that the old content is in place before any write
        // is made to fail.
        File.WriteAllText(Target, "old");
        // Only writes to the draft, the target's name with ".tmp" added, fail here. The note of a
        // set is not traced, so its own writes succeed. For the folder fault this is null, which a
        // using declaration accepts.
        using var full = fault == "a full disk" ? Tracer.FillDiskAt(Tracer.Self, Target + ".tmp") : null;
        if (full == null)
        {
            // Without a full disk the fault lies in the target itself: a folder that is not empty
            // now has the file's name.
            File.Delete(Target);
            Directory.CreateDirectory(Path.Combine(Target, "inside"));
        }

        Assert.ThrowsAny<IOException>(() =>
        {
            // A set needs a note beside its files, while the other two ways work on the target
            // alone.
            if (how == "as a set")
                SafeFile.ReplaceTogether(Path.Combine(Folder, "records.note"), [(Target, "new"u8.ToArray())]);
            else if (how == "at once")
                SafeFile.Replace(Target, "new"u8);
            else
            {
                // A part smaller than the stream's buffer waits there, and is written again as the draft is closed.
                using var draft = SafeFile.BeginReplacing(Target);
                // Three bytes do not fill a buffer, so the failure may first show in Finish or in
                // the closing of the draft.
                draft.Write("new"u8);
                draft.Finish();
            }
        });

        // The target must be the only entry left, which rules out a stray draft and, for a set, a
        // stray note.
        Assert.Equal([Target], Directory.GetFileSystemEntries(Folder));
        // With the folder fault the target is a folder and has no text to compare.
        if (full != null)
            Assert.Equal("old", File.ReadAllText(Target));
    }

    /// <summary>What may stand in a draft's place, which no save of the game leaves there, and what is made of it.</summary>
    public static TheoryData<string, string> InTheDraftsPlace =>
        new()
        {
            { "a link", "removed" },
            { "a link to a pipe", "removed" },
            { "a pipe", "removed" },
            { "a file", "removed" },
            { "a folder", "kept aside" },
        };

    [Theory, MemberData(nameof(InTheDraftsPlace))]
    public void A_draft_is_a_new_file_whatever_stood_in_its_place(string what, string fate)
    {
        // Lies in a temporary folder of its own, outside the data folder, so that writing through
        // a link would show. The host does not know this folder, hence the deletion at the end.
        string outside = Path.Combine(Directory.CreateTempSubdirectory("outside-").FullName, "theirs");
        string draft = Target + ".tmp";
        File.WriteAllText(Target, "old");
        // The single file's draft is blocked once, before the first save. The set's draft is
        // blocked again in each round.
        PutInPlace(draft, what, outside);

        // The second round shows that the first left nothing that hinders a later save. Creating a
        // link or a pipe where one still stood would fail, so the set's obstacle must be gone by
        // then.
        for (int save = 1; save <= 2; save++)
        {
            string note = Path.Combine(Folder, "records.note");
            // This is the draft of the set's only file, whose name is the target's with "2" added:
            // record.dat2 has the draft record.dat2.tmp.
            PutInPlace(Target + "2.tmp", what, outside + "2");
            SafeFile.Replace(Target, Encoding.UTF8.GetBytes($"new {save}"));
            SafeFile.ReplaceTogether(note, [(Target + "2", Encoding.UTF8.GetBytes($"set {save}"))]);
            Assert.Equal(($"new {save}", $"set {save}"), (File.ReadAllText(Target), File.ReadAllText(Target + "2")));
        }

        // A link moved over the target along with its name would be reported as a link here, even
        // if its text read correctly.
        Assert.Equal(FileKind.File, SafeFile.KindOf(Target));
        Assert.False(Path.Exists(draft));
        // Nothing was written through a link, nor made where it led.
        if (what == "a link")
            Assert.Equal("theirs", File.ReadAllText(outside));
        else
            Assert.Equal(what == "a link to a pipe" ? FileKind.Other : FileKind.Missing, SafeFile.KindOf(outside));
        // Only a folder may hold something worth keeping, so it alone gets a ".damaged" name.
        // Links, pipes and files in the draft's place vanish without such a trace.
        Assert.Equal(fate == "kept aside", Directory.Exists(draft + ".damaged"));
        Directory.Delete(Path.GetDirectoryName(outside), recursive: true);
    }

    [Fact]
    public void A_record_that_is_a_link_is_read_and_then_replaced_by_a_file_of_its_own()
    {
        string outside = Path.Combine(Directory.CreateTempSubdirectory("outside-").FullName, "theirs");
        File.WriteAllText(outside, "linked");
        File.CreateSymbolicLink(Target, outside);

        // KindOf looks at the link itself unless it is told to follow it, so one path gives two
        // answers.
        Assert.Equal(FileKind.Link, SafeFile.KindOf(Target));
        Assert.Equal(FileKind.File, SafeFile.KindOf(Target, followLinks: true));
        // The limit of 100 bytes is well above the six that the linked file holds, so the read
        // succeeds.
        Assert.Equal("linked"u8.ToArray(), SafeFile.ReadAll(Target, largest: 100));
        SafeFile.Replace(Target, "new"u8);

        // The link gives way to a plain file, and the file it led to keeps its text. Writing
        // through the link would have turned "linked" into "new".
        Assert.Equal(
            (FileKind.File, "new", "linked"),
            (SafeFile.KindOf(Target), File.ReadAllText(Target), File.ReadAllText(outside))
        );
        Directory.Delete(Path.GetDirectoryName(outside), recursive: true);
    }

    [Fact]
    public void A_folder_or_a_pipe_is_kept_aside_and_never_opened()
    {
        // The inner folder makes it possible to see later that the content moved along with the
        // folder.
        Directory.CreateDirectory(Path.Combine(Target, "inside"));
        MakePipe(Target + "2");

        Assert.Equal((FileKind.Folder, FileKind.Other), (SafeFile.KindOf(Target), SafeFile.KindOf(Target + "2")));
        // Both a folder and a pipe count as being in the way, since neither can be read as a save.
        Assert.True(SafeFile.IsInTheWay(Target) && SafeFile.IsInTheWay(Target + "2"));
        Assert.Equal(Target + ".damaged", SafeFile.KeepAside(Target));
        Assert.Equal(Target + "2.damaged", SafeFile.KeepAside(Target + "2"));

        Assert.True(Directory.Exists(Path.Combine(Target + ".damaged", "inside")));
        // The pipe is looked at only by its kind. Reading it to compare content would block, as it
        // has no writer.
        Assert.Equal(FileKind.Other, SafeFile.KindOf(Target + "2.damaged"));
        Assert.False(Path.Exists(Target) || Path.Exists(Target + "2"));
    }

    /// <summary>
    /// Puts one of the obstacles of InTheDraftsPlace at the path. For links, outside is where they
    /// lead; the other kinds leave it untouched. An unknown kind does nothing, so a misspelt case
    /// would test an unhindered save.
    /// </summary>
    void PutInPlace(string path, string what, string outside)
    {
        switch (what)
        {
            case "a link":
                File.WriteAllText(outside, "theirs");
                File.CreateSymbolicLink(path, outside);
                break;
            case "a link to a pipe":
                // The set's obstacle is made in both rounds, but the pipe behind its link survives
                // the first and cannot be made twice.
                if (!Path.Exists(outside))
                    MakePipe(outside);
                File.CreateSymbolicLink(path, outside);
                break;
            case "a pipe":
                MakePipe(path);
                break;
            case "a file":
                File.WriteAllText(path, "torn");
                break;
            // A folder still standing there is left as it is. The inner folder keeps it from being
            // deleted as an empty one could be.
            case "a folder" when !Directory.Exists(path):
                Directory.CreateDirectory(Path.Combine(path, "inside"));
                break;
        }
    }

    /// <summary>
    /// Goes through the list so that Dispose releases the pipe and checks that it was not waited
    /// on.
    /// </summary>
    void MakePipe(string path) => pipes.Add(new Pipe(path));

    [Fact]
    public void A_damaged_file_moves_aside_to_the_first_free_name()
    {
        // The first round takes ".damaged". The second finds that name in use and must get
        // ".damaged2", so the earlier file is not overwritten.
        for (int start = 1; start <= 2; start++)
        {
            File.WriteAllText(Target, $"damaged {start}");
            string aside = SafeFile.KeepAside(Target);
            Assert.Equal(start == 1 ? Target + ".damaged" : Target + ".damaged2", aside);
            Assert.Equal($"damaged {start}", File.ReadAllText(aside));
            Assert.False(File.Exists(Target));
        }
    }

    [Theory]
    [InlineData("a damaged file")]
    [InlineData("a pipe")]
    [InlineData("a folder")]
    public void Damaged_preferences_are_kept_aside_warned_of_once_and_not_written_over(string what)
    {
        string file = Path.Combine(Folder, Preferences.FileName);
        if (what == "a damaged file")
            File.WriteAllText(file, "{ damaged");
        else if (what == "a pipe")
            MakePipe(file);
        else
            Directory.CreateDirectory(file);

        // The first restart meets the bad file and keeps it aside. The value set next goes into a
        // new file, which the second restart must read without a further warning.
        host.Restart(quitFirst: false);
        Preferences.SetInt("music", 0);
        host.Restart(quitFirst: false);

        var kept = SafeFile.KindOf(file + ".damaged");
        // The text is read only when a plain file was kept, because reading a pipe would block and
        // a folder has no text.
        Assert.Equal(
            what == "a damaged file" ? "{ damaged" : null,
            kept == FileKind.File ? File.ReadAllText(file + ".damaged") : null
        );
        Assert.Equal(
            what == "a folder" ? FileKind.Folder
                : what == "a pipe" ? FileKind.Other
                : FileKind.File,
            kept
        );
        // The fallback is 1, so a 0 can only be the value stored before the second restart.
        Assert.Equal(0, Preferences.GetInt("music", 1));
        // Two restarts but one line: a second would mean that the new file was taken for damaged
        // too.
        Assert.Single(logged, line => line.Message.Contains("preferences could not be read"));
    }

    string Note => Path.Combine(Folder, "records.note");

    /// <summary>
    /// The trailing underscore leaves the plain name to the Preferences class, which the tests also
    /// call.
    /// </summary>
    string Preferences_ => Path.Combine(Folder, Preferences.FileName);

    /// <summary>A set cut short after its note: the record's draft waits to be moved over "old".</summary>
    void LeaveASetToFinish()
    {
        // Three things must agree for the set to be finished: the draft's bytes, their length and
        // their hash. The note has one line for each file, with name, length and SHA-256 in hex
        // parted by tabs; here the length is 3, for "new".
        File.WriteAllText(Target, "old");
        File.WriteAllText(Target + ".tmp", "new");
        string hash = Convert.ToHexString(SHA256.HashData("new"u8));
        File.WriteAllText(Note, $"{Path.GetFileName(Target)}\t3\t{hash}\n");
    }

    [Theory]
    [InlineData("the note")]
    [InlineData("a draft")]
    [InlineData("the preferences")]
    public void A_pipe_put_in_a_files_place_as_it_is_opened_is_not_waited_on_and_nothing_is_read_from_it(string file)
    {
        LeaveASetToFinish();
        // Valid preferences with music at 0. If they were read in spite of the swap, the later
        // check with a fallback of 1 would get 0.
        File.WriteAllText(Preferences_, """{"music":"0"}""");
        FinishedSet finished = null;
        string path = file switch
        {
            "the note" => Note,
            "a draft" => Target + ".tmp",
            _ => Preferences_,
        };

        // The pipe takes the path's place while the file is being opened, so a look at its kind
        // beforehand cannot catch it. The opening itself must neither wait nor read.
        var pipe = Pipe.SwappedInWhileOpening(
            path,
            () =>
            {
                if (file == "the preferences")
                    host.Restart(quitFirst: false);
                else
                    finished = SafeFile.FinishReplacing(Note);
            }
        );
        // Added by hand, since this pipe was not made by MakePipe.
        pipes.Add(pipe);

        // Dispose checks this as well, but here a failure is reported before the asserts that
        // depend on it.
        Assert.False(pipe.WasWaitedOn, "A pipe in a save's place was opened.");
        if (file == "the preferences")
        {
            Assert.Equal(Preferences_ + ".damaged", Preferences.KeptAside);
            Assert.Equal(1, Preferences.GetInt("music", 1));
            return;
        }
        // The record keeps what it held; what took the note's place is out of the way of the next set.
        Assert.Equal("old", File.ReadAllText(Target));
        // Only a pipe in the note's place is kept aside. With a pipe as the draft, the note itself
        // was sound and is removed, so nothing is reported as kept.
        Assert.Equal(file == "the note" ? Note + ".damaged" : null, finished.KeptAside);
        Assert.Equal(file == "the note" ? FileKind.Other : FileKind.Missing, SafeFile.KindOf(Note + ".damaged"));
        Assert.False(Path.Exists(Note));
    }

    [Theory]
    [InlineData("the note")]
    [InlineData("the preferences")]
    public void A_file_far_larger_than_the_game_writes_is_kept_aside_unread(string file)
    {
        // The preferences case does not use the set, but for the note the record's "old" text must
        // be there to be checked.
        LeaveASetToFinish();
        string path = file == "the note" ? Note : Preferences_;
        // 3L << 29 is 1,610,612,736 bytes, or 1.5 GiB. Only the length is set, so a file system
        // with sparse files stores next to nothing. FileMode.Create empties the note that was
        // written before.
        using (var sparse = new FileStream(path, FileMode.Create))
            sparse.SetLength(3L << 29);

        // Counts what this thread allocates, so a read of the whole file into memory here would
        // show up as 1.5 GiB.
        long before = GC.GetAllocatedBytesForCurrentThread();
        if (file == "the note")
        {
            var finished = SafeFile.FinishReplacing(Note);
            Assert.Equal((Note + ".damaged", "old"), (finished.KeptAside, File.ReadAllText(Target)));
            // One file was lost, and the text about it must stay short rather than carry part of
            // the huge note.
            Assert.InRange(Assert.Single(finished.Lost).Length, 1, 200);
        }
        else
        {
            host.Restart(quitFirst: false);
            Assert.Equal(path + ".damaged", Preferences.KeptAside);
        }
        long spent = GC.GetAllocatedBytesForCurrentThread() - before;

        // The upper bound is 64 MiB, which leaves room for a whole restart but not for the file.
        Assert.InRange(spent, 0, 64 << 20);
        // The full length under the new name shows that the file was moved and not cut.
        Assert.Equal(3L << 29, new FileInfo(path + ".damaged").Length);
    }

    [Fact]
    public void A_file_that_cannot_be_moved_and_is_far_larger_than_the_game_writes_is_not_copied_nor_read_whole()
    {
        using (var sparse = new FileStream(Target, FileMode.Create))
            sparse.SetLength(3L << 29);
        // Makes moving the file fail, which leaves copying as the other way to keep it. The
        // finally block lifts the fault even when an assert fails.
        FileFaults.Immovable(Target, true);
        try
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            string kept = SafeFile.KeepAside(Target);
            long spent = GC.GetAllocatedBytesForCurrentThread() - before;

            // When the file can be neither moved nor copied, KeepAside returns the path it was
            // given, as the file still stands there.
            Assert.Equal(Target, kept);
            // The bound is 1 MiB, tighter than in the test above, because no restart is part of
            // the measurement.
            Assert.InRange(spent, 0, 1 << 20);
            Assert.False(Path.Exists(Target + ".damaged"));
            Assert.Single(logged, line => line.Message.Contains("more than such a file ever does"));
        }
        finally
        {
            FileFaults.Immovable(Target, false);
        }
    }

    [Fact]
    public void Preferences_that_are_a_link_leading_nowhere_are_kept_aside_and_not_written_over()
    {
        // The folder "elsewhere" does not exist, so the link is broken and nothing can be written
        // through it.
        string gone = Path.Combine(Folder, "elsewhere", "preferences.json");
        File.CreateSymbolicLink(Preferences_, gone);

        host.Restart(quitFirst: false);
        Preferences.SetInt("music", 0);

        Assert.Equal(Preferences_ + ".damaged", Preferences.KeptAside);
        // The link itself was moved, with its target unchanged, so the player can still see where
        // it led.
        Assert.Equal(gone, new FileInfo(Preferences_ + ".damaged").LinkTarget);
        // Setting the value made a plain file of its own where the link had been.
        Assert.Equal(FileKind.File, SafeFile.KindOf(Preferences_));
        Assert.Single(logged, line => line.Message.Contains("preferences could not be read"));
    }
}
