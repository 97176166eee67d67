using System.IO;
using Ironvale.Playtest;
using static Ironvale.Game.LocalizedTextManager;

namespace Ironvale.Game.Tests;

/// <summary>What the player hears when saves fail, and what becomes of records that cannot be written.</summary>
public sealed class SavingTests : IDisposable
{
    readonly GameDriver game = new();

    DataFile Egg => game.Records.CurrEggInfo;

    public void Dispose() => game.Dispose();

    [Theory, InlineData(false), InlineData(true)]
    public void A_failing_save_is_told_once_with_its_folder_and_why_and_so_is_saving_again(bool inAFight)
    {
        if (inAFight)
            game.StartFight();
        BlockWithAFolder(Egg.SavePath);

        for (int save = 0; save < 3; save++)
            Egg.Save();
        Assert.NotNull(Record.Exception(Egg.SaveMainThread));
        var notice = game.View<GeneralConfirmationPanelRef>();
        Assert.Equal(Translation("无法保存进度"), notice.titleText.PlainText);
        Assert.Contains(Path.GetDirectoryName(Egg.SavePath), notice.describeText.PlainText);
        Assert.Contains(Translation("存档的位置被占用"), notice.describeText.PlainText);
        Assert.Equal(inAFight, Time.paused);

        game.Click<GeneralConfirmationPanelRef>(view => view.confirmButton);
        Egg.Save();
        FileHelper.WaitForQueuedWrites();
        game.Run(1);
        Assert.False(game.IsOpen<GeneralConfirmationPanelRef>());
        Assert.Equal(inAFight, Global.Instance.IsFinghting() && !Time.paused);

        Directory.Delete(Egg.SavePath, recursive: true);
        Egg.Save();
        FileHelper.WaitForQueuedWrites();
        game.WaitFor(() => game.Texts.Contains(Translation("进度又能保存了")), what: "the toast");
        Assert.Null(FileHelper.Trouble);
    }

    [Fact]
    public void A_damaged_record_that_cannot_be_moved_is_saved_in_its_own_place_and_copied_aside_once()
    {
        string path = Egg.SavePath;
        string folder = Path.GetDirectoryName(path);
        game.ExpectError(folder);
        try
        {
            game.Relaunch(whileClosed: () =>
            {
                File.WriteAllText(path, "garbage");
                FileFaults.Immovable(path, true);
            });
            game.Relaunch();
            game.WaitForRecords();

            Assert.Equal(path, game.Records.CurrEggInfo.SavePath);
            Assert.True(Directory.GetFiles(folder, "egg.dat.damaged*").Length <= 1);
            Assert.NotNull(Record.Exception(game.Records.CurrEggInfo.SaveMainThread));
            Assert.Equal(folder, FileHelper.Trouble?.Folder);
        }
        finally
        {
            FileFaults.Immovable(path, false);
        }
        // Once it can be moved, it is: by the next start, or the one after when no copy could be made.
        game.Restart();
        game.Restart();
        Assert.Empty(Global.Instance.DataBase.DamagedFiles);
    }

    [Fact]
    public void Once_saving_works_again_the_record_that_failed_is_saved_too_and_that_is_told_at_once()
    {
        BlockWithAFolder(Egg.SavePath);
        Egg.Save();
        FileHelper.WaitForQueuedWrites();
        game.WaitFor(() => game.IsOpen<GeneralConfirmationPanelRef>(), what: "the notice");
        game.Click<GeneralConfirmationPanelRef>(view => view.confirmButton);
        ToolControler.ShowRewards([
            new BPItem
            {
                type = BackPackType.Item,
                id = (int)ConsumableID.Gold,
                num = 1,
            },
        ]);
        game.WaitFor(() => game.IsOpen<GetRewardPanelRef>(), what: "the rewards");

        // The reward's own save writes other records than the one that failed.
        Directory.Delete(Egg.SavePath, recursive: true);
        game.Records.CurrBackpackInfo.Save();
        FileHelper.WaitForQueuedWrites();

        game.WaitFor(() => game.Texts.Contains(Translation("进度又能保存了")), what: "the toast");
        Assert.True(File.Exists(Egg.SavePath));
        Assert.Null(FileHelper.Trouble);
    }

    void BlockWithAFolder(string path)
    {
        game.ExpectError(path);
        FileHelper.WaitForQueuedWrites();
        File.Delete(path);
        Directory.CreateDirectory(Path.Combine(path, "in the way"));
    }
}
