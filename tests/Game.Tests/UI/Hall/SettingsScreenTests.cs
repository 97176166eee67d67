/*
 * Tests the settings screen: language, sound switches and the cloud save. Each test case starts
 * its own game in simplified Chinese, so the expected messages are Chinese until a test switches
 * language. The cloud tests upload first, then change or delete the local save and answer the
 * question panel, to see which of the two saves the game keeps.
 */
using System.IO;
using Ironvale.Playtest;

namespace Ironvale.Game.Tests;

public sealed class SettingsScreenTests : IDisposable
{
    readonly GameDriver game = new(new() { Language = SystemLanguage.ChineseSimplified });

    static int Gold => BackpackHandle.GetItemCount(ConsumableID.Gold);

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_new_language_shows_at_once_in_every_open_panel_and_outlasts_a_restart_with_the_switches()
    {
        var settings = Open();
        game.Click(settings.languageButton);
        // Choosing the language already in use leaves the list unfolded, so another can be picked
        // at once.
        game.Click(settings.languagelist.Find("Chinese"));
        Assert.True(settings.logic.isOpenLanguage);

        game.Click(settings.languagelist.Find("English"));
        // '一' is the first of the common Chinese characters in Unicode, so the filter finds text
        // left untranslated. The two names in the language list are the ones meant to stay.
        Assert.Equal(["简体中文", "繁體中文"], game.Texts.Where(text => text.Any(letter => letter >= '一')));
        Assert.Equal(("Settings", "Fight"), (settings.titleText.Value, game.View<MainPanelRef>().fightText.Value));
        // The folded list no longer lies over the button.
        game.WaitFor(() => game.CanClick(settings.DownloadBut));
        game.Click(settings.musicButton);
        Assert.Equal((true, false), (AudioManager.enableSound, AudioManager.enableMusic));

        game.Restart();
        settings = Open();
        Assert.Equal("English", settings.languageSelectText.Value);
        Assert.Equal((true, false), (AudioManager.enableSound, AudioManager.enableMusic));
        Assert.Equal((false, true), (settings.soundClose.ActiveSelf, settings.musicClose.ActiveSelf));
        // One switch is on and the other off, so their knobs stand at mirrored positions.
        Assert.Equal(settings.soundButtonIcon2.Node.LocalPosition.X, -settings.musicButtonIcon2.Node.LocalPosition.X);
    }

    [Fact]
    public void An_upload_shows_its_time_and_brings_a_deleted_save_back_with_its_play_time()
    {
        var settings = Open();
        Assert.Equal("没有云存档信息", settings.firstTimeT.Value);
        // Thirty seconds of play go into the save. The check after the relaunch allows 29 to 40,
        // leaving room for start-up and waiting.
        game.Run(30);
        int gold = Gold;
        game.Click(settings.UploadBut);
        game.WaitFor(() => game.Texts.Contains("上传云存档成功！"));
        Assert.Matches(@"^上传时间:\d{4}-\d\d-\d\d \d\d:\d\d:\d\d$", settings.firstTimeT.Value);
        // Compared to the minute, so that seconds passing since the upload seldom matter.
        Assert.Contains($"{Clock.LocalNow:yyyy-MM-dd HH:mm}", settings.firstTimeT.Value);

        // The local save is deleted while the game is closed, so the chapter, the gold and the
        // play time can come back from the cloud alone.
        game.Relaunch(whileClosed: () => Directory.Delete(Path.Combine(App.DataFolder, DataFile.Folder), true));
        game.Click<CloudArchivingRef>(view => view.confirmButton);
        game.WaitForStartUp();

        Assert.True(ChapterHandle.IsFirstChapterWon);
        Assert.Equal(gold, Gold);
        Assert.InRange(game.Records.CurrMarkPlayerInfo.totalPlayingTime, 29ul, 40ul);
        Assert.StartsWith("上传时间", Open().firstTimeT.Value);
    }

    [Fact]
    public void A_download_replaces_the_save_only_when_the_player_agrees()
    {
        var settings = Open();
        game.Click(settings.UploadBut);
        int uploaded = Gold;
        // Five more gold after the upload tells the two saves apart: cancelling keeps the larger
        // amount, and confirming returns to the uploaded one.
        BackpackHandle.AddItem(BackPackType.Item, (int)ConsumableID.Gold, 5);

        game.Click(settings.DownloadBut);
        game.Click<CloudArchivingRef>(view => view.cancelButton);
        Assert.Equal(uploaded + 5, Gold);

        game.Click(settings.DownloadBut);
        game.Click<CloudArchivingRef>(view => view.confirmButton);
        game.Settle();
        Assert.Equal(uploaded, Gold);
        Assert.False(game.IsOpen<SetPlaneRef>());
        // Loading the save brings the hall up again, and must not leave a second one beside it.
        Assert.Single(game.All<MainPanelRef>());
    }

    [Fact]
    public void A_failed_upload_says_so_and_shows_no_time()
    {
        var sdk = ScriptedSdk.StartIn(game);
        sdk.AnswerDownload("");
        sdk.Outcome = ECallCode.Fai;

        var settings = Open();
        game.Click(settings.UploadBut);

        game.WaitFor(() => game.Texts.Contains("上传云存档失败！"));
        Assert.Equal("没有云存档信息", settings.firstTimeT.Value);
    }

    [Fact]
    public void Closing_the_cloud_question_counts_as_cancel()
    {
        // Records each callback by name, so the check at the end catches a wrong answer and a
        // repeated one alike.
        List<string> answers = [];
        Panels.Open<CloudArchivingRef>(
            UIType.CloudArchiving,
            view => view.logic.SetData("", "", () => answers.Add("cancel"), () => answers.Add("confirm"))
        );

        game.Click<CloudArchivingRef>(view => view.closeButton);

        Assert.Equal(["cancel"], answers);
        Assert.False(game.IsOpen<CloudArchivingRef>());
    }

    SetPlaneRef Open()
    {
        game.Click<MainPanelRef>(view => view.setButton);
        return game.View<SetPlaneRef>();
    }
}
