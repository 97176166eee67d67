/*
 * Tests the folder that holds the game's log and the lock that lets one running copy at a time use
 * it. The tests open a DataFolder, often two on the same location to act as two copies, and look
 * at IsInUse and at the files left behind. Trouble comes from FileFaults, from odd things put
 * where the lock belongs, or from an invented figure for the free disk space. Tests that watch the
 * standard error swap Console.Error for a writer of their own and put it back in a finally block,
 * since the whole process shares it.
 */
using System.Diagnostics;
using System.IO;
using System.Threading.Tasks;
using Ironvale.Playtest;

namespace Ironvale.Desktop.Tests;

public sealed class DataFolderTests : IDisposable
{
    /// <summary>
    /// xUnit makes an instance for each case, so each has a folder of its own, which Dispose
    /// deletes. Whatever a test protects in it must be released before that.
    /// </summary>
    readonly string location = Directory.CreateTempSubdirectory("ironvale-").FullName;

    string LogFile => Path.Combine(location, "log.txt");

    string LockFile => Path.Combine(location, "running.lock");

    public void Dispose() => Directory.Delete(location, recursive: true);

    [Fact]
    public void A_second_copy_is_turned_away_and_leaves_the_first_ones_log_alone()
    {
        using var first = new DataFolder(location);
        first.Write(new(LogLevel.Info, "the first copy"));

        using var second = new DataFolder(location);
        second.Write(new(LogLevel.Info, "the second copy"));

        // The second copy opens without an exception, and what it writes leaves no trace in the
        // log.
        Assert.Equal((false, true), (first.IsInUse, second.IsInUse));
        Assert.EndsWith("the first copy" + Environment.NewLine, File.ReadAllText(LogFile));
    }

    public enum InTheLocksPlace
    {
        LinkOutOfTheFolder,
        Folder,
        Pipe,
    }

    [Theory]
    [InlineData(InTheLocksPlace.LinkOutOfTheFolder)]
    [InlineData(InTheLocksPlace.Folder)]
    [InlineData(InTheLocksPlace.Pipe)]
    public async Task What_stands_in_the_locks_place_is_moved_aside_unopened_and_still_keeps_a_second_copy_out(
        InTheLocksPlace what
    )
    {
        // Nothing is made at this path. The link points to it, and a file found there later would
        // show that the link had been followed.
        string target = Path.Combine(Directory.CreateTempSubdirectory("ironvale-elsewhere-").FullName, "made");
        try
        {
            Put(what, LockFile, target);

            // A pipe that is opened to read waits for a writer that never comes.
            var starting = Task.Run(() => new DataFolder(location));
            // Turns a wait without end into a TimeoutException after 20 seconds, so the test fails
            // instead of hanging.
            using var first = await starting.WaitAsync(TimeSpan.FromSeconds(20));
            using var second = new DataFolder(location);

            Assert.Equal((false, true), (first.IsInUse, second.IsInUse));
            // What stood there is renamed with .damaged at its end, and a new lock file that is no
            // link takes its place.
            Assert.Equal(LockFile + ".damaged", first.LockMovedTo);
            Assert.False(Path.Exists(target));
            Assert.True(File.Exists(LockFile) && new FileInfo(LockFile).LinkTarget == null);
            Assert.Contains(first.LockMovedTo, File.ReadAllText(LogFile));
        }
        finally
        {
            Directory.Delete(Path.GetDirectoryName(target), recursive: true);
        }
    }

    [Fact]
    public void Something_in_the_locks_place_that_cannot_be_moved_keeps_this_copy_out_too()
    {
        Directory.CreateDirectory(LockFile);
        FileFaults.Immovable(LockFile, true);
        try
        {
            using var folder = new DataFolder(location);

            // When the way cannot be cleared, the folder counts as in use although no other copy
            // runs. LockRefusal is then set, and LockMovedTo stays null because nothing was moved.
            Assert.True(folder.IsInUse);
            Assert.NotNull(folder.LockRefusal);
            Assert.Null(folder.LockMovedTo);
        }
        finally
        {
            // Has to be undone even when an assertion fails, or Dispose could not delete the
            // folder.
            FileFaults.Immovable(LockFile, false);
        }
    }

    [Fact]
    public void A_lock_file_removed_while_the_first_copy_runs_still_keeps_a_second_one_out()
    {
        using var first = new DataFolder(location);
        // With the file gone from its path, the second copy has to learn of the first in some
        // other way.
        File.Delete(LockFile);

        using var second = new DataFolder(location);

        Assert.Equal((false, true), (first.IsInUse, second.IsInUse));
    }

    [Fact]
    public void A_folder_where_no_lock_file_can_be_made_still_keeps_a_second_copy_out()
    {
        FileFaults.WriteProtect(location, true);
        try
        {
            using var first = new DataFolder(location);
            using var second = new DataFolder(location);

            // A lock file that cannot be made does not by itself count as in use: the first copy
            // gets the folder, and the second alone is refused.
            Assert.False(File.Exists(LockFile));
            Assert.Equal((false, true), (first.IsInUse, second.IsInUse));
        }
        finally
        {
            FileFaults.WriteProtect(location, false);
        }
    }

    /// <summary>
    /// Only the link uses target, which need not exist for the link to be made.
    /// </summary>
    static void Put(InTheLocksPlace what, string path, string target)
    {
        switch (what)
        {
            case InTheLocksPlace.LinkOutOfTheFolder:
                File.CreateSymbolicLink(path, target);
                break;
            case InTheLocksPlace.Folder:
                Directory.CreateDirectory(path);
                break;
            case InTheLocksPlace.Pipe:
                // Waits for the command to end, so that the pipe is there before a DataFolder
                // meets it.
                using (var making = Process.Start("mkfifo", [path]))
                    making.WaitForExit();
                break;
        }
    }

    [Theory]
    [InlineData("<color=#ffa500>统计事件-->Ad_button_click-->{}</color>", "统计事件-->Ad_button_click-->{}")]
    [InlineData("<color=yellow>RedDot Log => Key = RD_Hall Num = 1</color>", "RedDot Log => Key = RD_Hall Num = 1")]
    // What a name or a path brings keeps every character, also what would read as a tag on a screen.
    [InlineData(
        "<color=#ffa500>统计事件-->Guide-->{\"name\":\"<b>Ann</b>\n<color=red>\"}</color>",
        "统计事件-->Guide-->{\"name\":\"<b>Ann</b>\n<color=red>\"}"
    )]
    [InlineData("进度无法保存: /home/<size=9>/List<int> <3: full", "进度无法保存: /home/<size=9>/List<int> <3: full")]
    public void The_log_file_holds_the_words_of_a_line_without_the_tags_that_colour_it(string message, string written)
    {
        using (var folder = new DataFolder(location))
            folder.Write(new(LogLevel.Info, message));

        // Only the end of the file is compared, which leaves open what comes before the level.
        Assert.EndsWith($" Info: {written}{Environment.NewLine}", File.ReadAllText(LogFile));
    }

    /// <summary>
    /// 64 MiB of free space is enough for the log, while 28 KiB, or 28,672 bytes, is not, even
    /// though the thirty lines come to only about 6,000 characters.
    /// </summary>
    [Theory]
    [InlineData(64L << 20, true)]
    [InlineData(28L << 10, false)]
    public void The_log_leaves_the_last_of_the_disk_to_the_saves(long free, bool isLogged)
    {
        var elsewhere = new StringWriter();
        var standardError = Console.Error;
        Console.SetError(elsewhere);
        try
        {
            // The function answers for the free disk space, so no real disk has to be filled.
            using var folder = new DataFolder(location, _ => free);
            for (int line = 0; line < 30; line++)
                folder.Write(new(LogLevel.Warning, new string('x', 200)));
            folder.Write(new(LogLevel.Error, "the last line"));
        }
        finally
        {
            Console.SetError(standardError);
        }

        // The log file is made even when it may take nothing: Length would throw if it were
        // missing.
        Assert.Equal(isLogged, new FileInfo(LogFile).Length > 0);
        // What the log file cannot take goes on to the standard error, as the game says it does.
        Assert.Contains("the last line", isLogged ? File.ReadAllText(LogFile) : elsewhere.ToString());
    }

    /// <summary>
    /// The superuser makes the open log file immutable, which refuses its next line as access denied; the standard
    /// error may refuse it in the same words.
    /// </summary>
    [Theory, InlineData(false), InlineData(true)]
    public void A_log_file_that_refuses_a_line_meanwhile_sends_it_on_and_a_standard_error_that_refuses_it_drops_it(
        bool isRefusedThereToo
    )
    {
        TextWriter elsewhere = isRefusedThereToo ? new RefusingWriter() : new StringWriter();
        var standardError = Console.Error;
        Console.SetError(elsewhere);
        try
        {
            using var folder = new DataFolder(location, _ => long.MaxValue);
            folder.Write(new(LogLevel.Info, "before"));
            // The file is open by now and has taken a line, so the refusal strikes in the middle
            // of a run.
            FileFaults.Immovable(LogFile, true);
            try
            {
                // Must not throw, whether or not the standard error takes the line.
                folder.Write(new(LogLevel.Error, "after"));
            }
            finally
            {
                // Comes before the folder is closed, which the using declaration does at the end
                // of the outer try block.
                FileFaults.Immovable(LogFile, false);
            }
        }
        finally
        {
            Console.SetError(standardError);
        }

        string log = File.ReadAllText(LogFile);
        Assert.Contains("before", log);
        // Either place will do for the line. When both refuse it, the test asks only that nothing
        // is thrown and that the earlier line is kept.
        if (!isRefusedThereToo)
            Assert.Contains("after", log + elsewhere);
    }

    /// <summary>A standard error on a file that may no longer be written.</summary>
    sealed class RefusingWriter : TextWriter
    {
        public override System.Text.Encoding Encoding => System.Text.Encoding.UTF8;

        /// <summary>
        /// TextWriter's other Write and WriteLine methods end up here unless overridden, so this
        /// one is enough to refuse any text.
        /// </summary>
        public override void Write(char value) => throw new UnauthorizedAccessException("Operation not permitted");
    }

    // An error still has room, so that a long fight's chatter cannot hide it.
    [Fact]
    public void A_full_log_drops_what_follows_but_errors_rather_than_send_it_elsewhere()
    {
        var elsewhere = new StringWriter();
        var standardError = Console.Error;
        Console.SetError(elsewhere);
        try
        {
            using var folder = new DataFolder(location, _ => long.MaxValue);
            string line = new('x', 4000);
            // Writes until a line no longer makes the file longer, which is how the test finds the
            // log full without knowing its limit. Starting at -1 lets the first turn run on an
            // empty file. The length is read right after each write, so the loop relies on lines
            // reaching the file at once.
            for (long length = -1; length < new FileInfo(LogFile).Length; )
            {
                length = new FileInfo(LogFile).Length;
                folder.Write(new(LogLevel.Warning, line));
            }
            folder.Write(new(LogLevel.Warning, "one line too many"));
            folder.Write(new(LogLevel.Info, "one more"));
            folder.Write(new(LogLevel.Error, "the fault that follows"));
        }
        finally
        {
            Console.SetError(standardError);
        }

        string written = File.ReadAllText(LogFile);
        // Unlike a line the disk has no room for, a line that a full log drops must not turn up on
        // the standard error.
        Assert.Empty(elsewhere.ToString());
        Assert.DoesNotContain("one line too many", written);
        Assert.DoesNotContain("one more", written);
        Assert.EndsWith("Error: the fault that follows" + Environment.NewLine, written);
    }

    /// <param name="free">The room on the disk: with too little, the log goes to the standard error, and keeps its most.</param>
    [Theory]
    [InlineData(1, 50 << 20, long.MaxValue)]
    [InlineData(200_000, 300, long.MaxValue)]
    [InlineData(1, 50 << 20, 0L)]
    [InlineData(200_000, 300, 0L)]
    public void Hostile_lines_keep_the_log_under_its_most_and_a_long_one_leaves_room_for_the_rest(
        int lines,
        int length,
        long free
    )
    {
        var elsewhere = new StringWriter();
        var standardError = Console.Error;
        Console.SetError(elsewhere);
        try
        {
            using var folder = new DataFolder(location, _ => free);
            // Both ways far exceed what the log may hold: 50 << 20 is 52,428,800 characters in a
            // single line, and 200,000 lines of 300 make 60,000,000.
            string line = new('x', length);
            for (int written = 0; written < lines; written++)
                folder.Write(new(LogLevel.Warning, line));
            folder.Write(new(LogLevel.Info, "The hall is open."));
        }
        finally
        {
            Console.SetError(standardError);
        }

        string log = free == 0 ? elsewhere.ToString() : File.ReadAllText(LogFile);
        // The most is 8 << 20, or 8,388,608, with 200 characters allowed on top. The lower bound
        // of 1 rules out a log that stays small by holding nothing.
        Assert.InRange(log.Length, 1, (8 << 20) + 200);
        // The log goes to one place or the other, so the one not in use must stay empty.
        Assert.Empty(free == 0 ? File.ReadAllText(LogFile) : elsewhere.ToString());
        // One long line is cut, and what follows is logged; many lines fill the log, which says so and ends.
        if (lines == 1)
            Assert.Contains("The hall is open.", log);
        else
            Assert.EndsWith(
                "The log is full: only errors are logged for the rest of this run." + Environment.NewLine,
                log
            );
    }
}
