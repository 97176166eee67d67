using System.Diagnostics;
using System.IO;
using System.Runtime.Versioning;
using System.Threading;
using Ironvale.Framework;
using Ironvale.Game;
using Ironvale.Playtest;

namespace Ironvale.Desktop.Tests;

/// <summary>What becomes of the save files when the real process is killed, or cannot write.</summary>
[Collection(nameof(VirtualDisplay))]
public sealed class SaveSafetyTests : IDisposable
{
    const string SaveFailure = "保存存档失败";

    readonly string dataHome = Directory.CreateTempSubdirectory("ironvale-").FullName;
    readonly Xunit.Abstractions.ITestOutputHelper output;

    public SaveSafetyTests(Xunit.Abstractions.ITestOutputHelper output)
    {
        this.output = output;
        RealGame.Prepare(dataHome, PreparedSave.Late);
    }

    /// <summary>Two will do for every day; set IRONVALE_KILLS for more.</summary>
    static int Kills => int.TryParse(Environment.GetEnvironmentVariable("IRONVALE_KILLS"), out int kills) ? kills : 2;

    string GameFolder => RealGame.FolderIn(dataHome);
    string SaveFolder => Path.Combine(GameFolder, DataFile.Folder);
    string[] SaveFiles => Directory.GetFiles(SaveFolder, "*.dat");

    public void Dispose() => Directory.Delete(dataHome, recursive: true);

    [WindowFact]
    public void Killed_while_it_saves_it_starts_again_with_every_record()
    {
        int pieces = ReadEveryRecord();
        for (int hits = 0, tries = 1; hits < Kills; tries++)
        {
            Assert.True(tries <= 10 * Kills + 10, "The kills keep coming too late for the save.");
            hits += KillWhileSaving() ? 1 : 0;
            Assert.Equal(pieces, ReadEveryRecord());
            output.WriteLine($"{hits} of {tries} kills broke into the save.");
        }
    }

    [WindowFact]
    public void On_a_full_disk_it_plays_on_tells_the_failure_keeps_every_record_and_leaves_no_draft()
    {
        int pieces = ReadEveryRecord();

        string log = PlayAndQuit(game =>
            Tracer.FillDiskAt(game.Id, [.. SaveFiles.Select(file => file + ".tmp"), JournalPath + ".tmp"])
        );

        Assert.Contains(SaveFailure, log);
        Assert.Contains($"进度无法保存: {SaveFolder}: No space left on device", log);
        // A failed draft is removed, which here also makes room again for the save at the quit.
        Assert.Empty(Directory.GetFileSystemEntries(GameFolder, "*.tmp", SearchOption.AllDirectories));
        Assert.Equal(pieces, ReadEveryRecord());
    }

    [WindowFact]
    public void With_a_file_in_its_folders_place_it_plays_on_and_says_once_that_nothing_is_saved()
    {
        Directory.Delete(GameFolder, recursive: true);
        File.WriteAllText(GameFolder, "Somebody else's.");

        using var game = new RealGame(dataHome);
        game.WaitForLog("LoadUI");
        game.AskToQuit();

        Assert.Equal(0, game.WaitForExit());
        Assert.Contains("no progress is saved", game.Log);
        Assert.Contains(SaveFailure, game.Log);
        Assert.Equal("Somebody else's.", File.ReadAllText(GameFolder));
        // Every file fails alike, and so does every try: each is told in a line, and none twice.
        string[] told = [.. game.Log.Split('\n').Where(line => line.Contains(GameFolder)).Select(WithoutTime)];
        Assert.Equal(told.Distinct(), told);
        Assert.DoesNotContain(game.Log.Split('\n'), line => line.StartsWith("   at ", StringComparison.Ordinal));
    }

    /// <summary>A player who may not write the folder, which holds no lock.</summary>
    [WindowFact]
    [SupportedOSPlatform("linux")]
    public void In_a_folder_that_it_may_not_write_and_that_has_no_lock_it_plays_on_and_says_that_nothing_is_saved()
    {
        int pieces = ReadEveryRecord();
        string lockFile = Path.Combine(GameFolder, HostFiles.Lock);
        File.Delete(lockFile);
        MakeReadOnly(true);
        try
        {
            using var game = new RealGame(dataHome, isBoundByRights: true);
            game.WaitForHall();
            game.AskToQuit();

            Assert.Equal(0, game.WaitForExit());
            Assert.Contains("cannot make its lock", game.Log);
            Assert.Contains($"进度无法保存: {SaveFolder}", game.Log);
        }
        finally
        {
            MakeReadOnly(false);
        }
        Assert.False(File.Exists(lockFile));
        Assert.Equal(pieces, ReadEveryRecord());
    }

    [SupportedOSPlatform("linux")]
    void MakeReadOnly(bool isReadOnly)
    {
        foreach (string folder in new[] { GameFolder, SaveFolder })
            File.SetUnixFileMode(folder, (UnixFileMode)(isReadOnly ? 0b101_101_101 : 0b111_101_101));
    }

    static string WithoutTime(string line) => line.Length > 13 && line[2] == ':' ? line[13..] : line;

    string JournalPath => Path.Combine(SaveFolder, DataFile.Journal);

    /// <param name="fault">Made as the game starts, long before it first saves, and ended once it has ended.</param>
    string PlayAndQuit(Func<RealGame, IDisposable> fault = null)
    {
        using var game = new RealGame(dataHome);
        using var made = fault?.Invoke(game);
        game.WaitForHall();
        game.AskToQuit();
        Assert.Equal(0, game.WaitForExit());
        return game.Log;
    }

    /// <summary>Kills the game just after a random record of its last save. True when others were still to come.</summary>
    bool KillWhileSaving()
    {
        using var game = new RealGame(dataHome);
        game.WaitForHall();
        Assert.DoesNotContain(" Error: ", game.Log);
        var stamps = SaveFiles.ToDictionary(file => file, File.GetLastWriteTimeUtc);
        bool IsRewritten(string file) => File.GetLastWriteTimeUtc(file) != stamps[file];
        string cue = SaveFiles[Random.Shared.Next(stamps.Count)];

        game.AskToQuit();
        for (var waiting = Stopwatch.StartNew(); !IsRewritten(cue); )
            Assert.True(waiting.Elapsed.TotalMinutes < 1, "The game did not save.");
        Thread.SpinWait(Random.Shared.Next(20_000));
        game.Kill();
        game.WaitForExit();
        return !stamps.Keys.All(IsRewritten);
    }

    /// <summary>Fails on a record that is missing or damaged, and gives the number of pieces of equipment held.</summary>
    int ReadEveryRecord()
    {
        var records = new LocalData();
        records.ReplaceEach(fresh =>
        {
            string path = Path.Combine(SaveFolder, fresh.FileName + ".dat");
            Assert.NotEqual(0, new FileInfo(path).Length);
            return (DataFile)FileHelper.LoadBinary(path, fresh.GetType(), createDirectory: false);
        });
        Assert.Equal(17, records.AllRecords().Count);
        Assert.Empty(Directory.GetFiles(SaveFolder, "*.damaged*"));
        return records.CurrBackpackInfo.backpacks[BackPackType.Equipment].Count;
    }
}
