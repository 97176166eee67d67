using System.IO;

namespace Ironvale.Framework.Tests;

public sealed class SaveFileTests : IDisposable
{
    readonly KernelFixture world = new();

    string SavePath => Path.Combine(world.Host.DataFolder, "Data", "sample.dat");

    public void Dispose() => world.Dispose();

    static SampleSave Load(string prefix = null) => (SampleSave)new SampleSave().Load(prefix);

    [Fact]
    public void A_new_player_gets_a_fresh_record_and_an_empty_folder()
    {
        Assert.Equal("fresh", Load().name);
        Assert.Empty(Directory.GetFileSystemEntries(Path.GetDirectoryName(SavePath)));
    }

    [Fact]
    public void A_file_is_its_length_then_the_graph_then_zeros()
    {
        var record = SampleSave.Full();
        record.SaveMainThread();

        byte[] file = File.ReadAllBytes(SavePath);
        byte[] graph = ObjectGraph.ToBytes(record);
        Assert.Equal(file.Length - 4, BitConverter.ToInt32(file));
        Assert.Equal(graph, file[4..(4 + graph.Length)]);
        Assert.All(file[(4 + graph.Length)..], value => Assert.Equal(0, value));

        File.WriteAllBytes(SavePath, file[..(4 + graph.Length)]);
        Assert.Equal(SampleSave.Full().Dump(), Load().Dump());
    }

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

        Assert.Equal(file, File.ReadAllBytes(error.Path));
    }

    [Fact]
    public void Each_file_ends_with_the_state_at_its_last_request()
    {
        var (first, second) = (Load(), Load("other"));
        for (int round = 1; round <= 20; round++)
        {
            first.coins = second.coins = -round;
            first.Save();
            second.Save();
            first.coins = second.coins = round;
            first.SaveMainThread();
            second.Save();
            second.coins = 0;
            FileHelper.WaitForQueuedWrites();
            Assert.Equal((round, round), (Load().coins, Load("other").coins));
        }
        Assert.Equal((40, 40), (first.saves, second.saves));
    }

    [Fact]
    public void A_failed_write_is_reported_and_keeps_the_old_file()
    {
        new SampleSave { coins = 1 }.SaveMainThread();
        Directory.CreateDirectory(SavePath + ".tmp");

        new SampleSave { coins = 2 }.Save();
        FileHelper.WaitForQueuedWrites();
        Assert.Contains("sample.dat", Assert.Single(world.Errors).Message);
        Assert.NotNull(Record.Exception(new SampleSave { coins = 3 }.SaveMainThread));
        Assert.Equal(1, Load().coins);
    }

    [Fact]
    public void A_save_that_fails_is_told_with_its_folder_and_why_until_the_file_is_written_again()
    {
        List<SaveTrouble> told = [];
        FileHelper.TroubleChanged += () => told.Add(FileHelper.Trouble);
        Directory.CreateDirectory(Path.Combine(SavePath, "in the way"));

        new SampleSave { coins = 1 }.Save();
        FileHelper.WaitForQueuedWrites();
        Assert.NotNull(Record.Exception(new SampleSave { coins = 2 }.SaveMainThread));
        world.Step();
        Directory.Delete(SavePath, recursive: true);
        new SampleSave { coins = 3 }.SaveMainThread();
        world.Step();

        Assert.Equal([Path.GetDirectoryName(SavePath), null], told.Select(trouble => trouble?.Folder));
        Assert.Equal(SaveTroubleKind.InTheWay, told[0].Kind);
        Assert.Equal(3, Load().coins);
        Assert.Equal([SavePath], Directory.GetFileSystemEntries(Path.GetDirectoryName(SavePath)));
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

    [Theory]
    [InlineData(28, SaveTroubleKind.Full)]
    [InlineData(122, SaveTroubleKind.Full)]
    [InlineData(30, SaveTroubleKind.ReadOnly)]
    [InlineData(21, SaveTroubleKind.InTheWay)]
    [InlineData(5, SaveTroubleKind.Other)]
    public void A_failure_is_told_by_its_kind(int error, SaveTroubleKind kind)
    {
        Assert.Equal(kind, SaveTrouble.Of(SavePath, new IOException("The system's words.", error)).Kind);
        Assert.Equal(SaveTroubleKind.ReadOnly, SaveTrouble.Of(SavePath, new UnauthorizedAccessException()).Kind);
    }

    [Fact]
    public void A_json_record_replaces_its_defaults_and_falls_back_on_its_backup()
    {
        string backup = SavePath + ".bak";
        FileHelper.SaveJsonAsync(new Note { lines = [2] }, SavePath, backup);
        FileHelper.WaitForQueuedWrites();
        Assert.Equal("""{"lines":[2]}""", File.ReadAllText(SavePath));
        Assert.Equal([2], ((Note)new Note().Load()).lines);

        File.WriteAllText(SavePath, "");
        Assert.Equal([2], FileHelper.LoadJson<Note>(SavePath, backup, createDirectory: false).lines);
    }

    public class Note : DataFile
    {
        public List<int> lines = [1];

        public override FileStorgeType StorgeType => FileStorgeType.Json;
        public override string FileName => "sample";
    }
}
