using System.IO;

namespace Ironvale.Engine.Tests;

/// <summary>Files that cannot be written, and files that cannot be read.</summary>
public sealed class SafeFileTests : IDisposable
{
    readonly List<LogEntry> logged = [];
    readonly HeadlessHost host;

    public SafeFileTests() => host = new(new HostSetup { Log = logged.Add });

    string Folder => host.DataFolder;
    string Target => Path.Combine(Folder, "record.dat");

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData("a full disk", false)]
    [InlineData("a full disk", true)]
    [InlineData("a folder in the file's place", false)]
    public void A_write_that_fails_keeps_the_old_file_and_leaves_no_draft(string fault, bool asASet)
    {
        File.WriteAllText(Target, "old");
        if (fault == "a full disk")
            File.CreateSymbolicLink(Target + ".tmp", "/dev/full");
        else
        {
            File.Delete(Target);
            Directory.CreateDirectory(Path.Combine(Target, "inside"));
        }

        Assert.ThrowsAny<IOException>(() =>
        {
            if (asASet)
                SafeFile.ReplaceTogether(Path.Combine(Folder, "records.note"), [(Target, "new"u8.ToArray())]);
            else
                SafeFile.Replace(Target, "new"u8);
        });

        Assert.Equal([Target], Directory.GetFileSystemEntries(Folder));
        if (fault == "a full disk")
            Assert.Equal("old", File.ReadAllText(Target));
    }

    [Fact]
    public void A_damaged_file_moves_aside_to_the_first_free_name()
    {
        for (int start = 1; start <= 2; start++)
        {
            File.WriteAllText(Target, $"damaged {start}");
            string aside = SafeFile.KeepAside(Target);
            Assert.Equal(start == 1 ? Target + ".damaged" : Target + ".damaged2", aside);
            Assert.Equal($"damaged {start}", File.ReadAllText(aside));
            Assert.False(File.Exists(Target));
        }
    }

    [Fact]
    public void Damaged_preferences_are_kept_aside_warned_of_once_and_not_written_over()
    {
        string file = Path.Combine(Folder, Preferences.FileName);
        File.WriteAllText(file, "{ damaged");

        host.Restart(quitFirst: false);
        Preferences.SetInt("music", 0);
        host.Restart(quitFirst: false);

        Assert.Equal("{ damaged", File.ReadAllText(file + ".damaged"));
        Assert.Equal(0, Preferences.GetInt("music", 1));
        Assert.Single(logged, line => line.Message.Contains("preferences could not be read"));
    }
}
