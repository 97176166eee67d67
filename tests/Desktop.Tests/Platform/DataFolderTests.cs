using System.IO;

namespace Ironvale.Desktop.Tests;

public sealed class DataFolderTests : IDisposable
{
    readonly string location = Directory.CreateTempSubdirectory("ironvale-").FullName;

    string LogFile => Path.Combine(location, "log.txt");

    public void Dispose() => Directory.Delete(location, recursive: true);

    [Fact]
    public void A_second_copy_is_turned_away_and_leaves_the_first_ones_log_alone()
    {
        using var first = new DataFolder(location);
        first.Write(new(LogLevel.Info, "the first copy"));

        using var second = new DataFolder(location);
        second.Write(new(LogLevel.Info, "the second copy"));

        Assert.Equal((false, true), (first.IsInUse, second.IsInUse));
        Assert.EndsWith("the first copy" + Environment.NewLine, File.ReadAllText(LogFile));
    }

    [Fact]
    public void A_lock_that_cannot_be_made_turns_nobody_away_and_the_log_goes_on()
    {
        Directory.CreateDirectory(Path.Combine(location, "running.lock"));

        using var folder = new DataFolder(location);
        folder.Write(new(LogLevel.Info, "logged"));

        Assert.False(folder.IsInUse);
        Assert.Contains("logged", File.ReadAllText(LogFile));
    }

    [Theory]
    [InlineData(64L << 20, true)]
    [InlineData(28L << 10, false)]
    public void The_log_leaves_the_last_of_the_disk_to_the_saves(long free, bool isLogged)
    {
        using (var folder = new DataFolder(location, _ => free))
            for (int line = 0; line < 30; line++)
                folder.Write(new(LogLevel.Warning, new string('x', 200)));

        Assert.Equal(isLogged, new FileInfo(LogFile).Length > 0);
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
            while (new FileInfo(LogFile).Length < 8 << 20)
                folder.Write(new(LogLevel.Warning, line));
            folder.Write(new(LogLevel.Warning, "one line too many"));
            folder.Write(new(LogLevel.Info, "one more"));
            folder.Write(new(LogLevel.Error, "the fault that follows"));
        }
        finally
        {
            Console.SetError(standardError);
        }

        string written = File.ReadAllText(LogFile);
        Assert.Empty(elsewhere.ToString());
        Assert.DoesNotContain("one line too many", written);
        Assert.DoesNotContain("one more", written);
        Assert.EndsWith("Error: the fault that follows" + Environment.NewLine, written);
    }
}
