using System.IO;
using Ironvale.Playtest;

namespace Ironvale.Game.Tests;

public class StartUpTests
{
    const int RecordCount = 17;

    static string SaveFolder => Path.Combine(App.DataFolder, DataFile.Folder);

    [Fact]
    public void The_game_goes_from_the_logo_to_the_halls_layers_and_the_next_start_reads_what_quitting_wrote()
    {
        using var game = new GameDriver(new() { FromLogo = true });

        Assert.True(game.IsOpen<UIMaskRef>() && game.IsOpen<BannerTipsRef>() && game.IsOpen<FlyAnimControlRef>());
        Assert.False(game.IsOpen<BundleLoadUIRef>());
        Assert.Equal(
            ["loadLocalData", "gameDataInit", "graphicsSet", "enterGame", "startGame"],
            game.Logged.Where(line => line.Contains("-->Loading-->")).Select(line => line.Split('"')[3])
        );

        game.Records.CurrPlayerInfo.UserName = "Unsaved";
        game.Restart(whileClosed: () => Assert.Equal(RecordCount, Directory.GetFiles(SaveFolder).Length));
        Assert.Equal("Unsaved", PlayerHandle.GetPlayerName());
    }

    /// <param name="isWholeFolder">A file stands where the whole data folder goes, so that not even it can be made.</param>
    [Theory, InlineData(false), InlineData(true)]
    public void Saves_that_fail_from_the_first_start_are_told_in_a_notice_that_the_guides_fight_waits_for(
        bool isWholeFolder
    )
    {
        string folder = Directory.CreateTempSubdirectory("ironvale-").FullName;
        string blocked = isWholeFolder ? folder : Path.Combine(folder, DataFile.Folder);
        try
        {
            using var game = new GameDriver(new() { Save = PreparedSave.Fresh, DataFolder = folder });
            game.ExpectError(folder);
            game.Relaunch(whileClosed: () =>
            {
                Directory.Delete(blocked, recursive: true);
                File.WriteAllText(blocked, "in the way");
            });
            game.WaitForStartUp();

            var notice = game.View<GeneralConfirmationPanelRef>();
            Assert.Equal(LocalizedTextManager.Translation("无法保存进度"), notice.titleText.PlainText);
            // What stands in the way, which the player has to move: the save folder's place, or the whole folder's.
            string why = LocalizedTextManager.Translation("存档的位置被占用");
            Assert.Equal(
                LocalizedTextManager.Translation("无法保存进度说明", [blocked, why]),
                notice.describeText.PlainText
            );
            game.Run(3);
            Assert.Null(game.Fight);

            game.Click<GeneralConfirmationPanelRef>(view => view.confirmButton);
            game.WaitFor(() => game.Fight != null, what: "the guide's fight");
            Assert.Equal("in the way", File.ReadAllText(blocked));
            // Every file fails alike, and every retry too: the cause is told once, not once a file or a try.
            string[] told = [.. game.Logged.Where(line => line.Contains(blocked))];
            Assert.Equal(told.Distinct(), told);
            Assert.Single(told, line => line.StartsWith("Could not save", StringComparison.Ordinal));
            Assert.Single(told, line => line.Contains("进度无法保存"));
        }
        finally
        {
            if (File.Exists(folder))
                File.Delete(folder);
            else
                Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void What_stood_in_the_locks_place_is_told_once_the_hall_is_up()
    {
        string movedTo = "/home/player/.local/share/Ironvale/running.lock.damaged";
        using var game = new GameDriver(new() { LockMovedTo = movedTo });

        game.WaitFor(() => game.IsOpen<GeneralConfirmationPanelRef>(), what: "the notice");
        var notice = game.View<GeneralConfirmationPanelRef>();
        Assert.Equal(LocalizedTextManager.Translation("锁文件已移开"), notice.titleText.PlainText);
        Assert.Contains(movedTo, notice.describeText.PlainText);
    }

    /// <param name="refused">Why a lock of what stands in its place was refused: null for a second copy.</param>
    [Theory]
    [InlineData(null, null, null)]
    [InlineData("Is a directory", "a folder", "存档文件夹无法锁定说明")]
    [InlineData("Permission denied", "its own file", "锁文件无法打开说明")]
    public void A_second_copy_or_a_refused_lock_writes_nothing_and_ends_once_it_has_said_why(
        string refused,
        string atTheLock,
        string why
    )
    {
        string folder = Directory.CreateTempSubdirectory("ironvale-").FullName;
        try
        {
            using (new GameDriver(new() { DataFolder = folder }))
                App.Quit();
            string lockFile = Path.Combine(folder, HostFiles.Lock);
            if (atTheLock == "a folder")
                Directory.CreateDirectory(lockFile);
            else if (atTheLock == "its own file")
                File.WriteAllBytes(lockFile, []);
            var before = Directory
                .GetFiles(folder, "*", SearchOption.AllDirectories)
                .ToDictionary(f => f, File.ReadAllBytes);

            using var second = new HeadlessHost(
                Desktop.GameSetup.Create() with
                {
                    FirstScene = SceneManager.MainSceneName,
                    DataFolder = folder,
                    DataFolderInUse = true,
                    DataFolderLockRefused = refused,
                }
            );
            second.RunUntil(() =>
                UIManager.GetActiveUI<GeneralConfirmationPanelRef>(UIType.GeneralConfirmationPanel) != null
            );
            var notice = UIManager.GetActiveUI<GeneralConfirmationPanelRef>(UIType.GeneralConfirmationPanel);
            Assert.Contains(
                refused == null ? folder : Path.Combine(folder, HostFiles.Lock),
                notice.describeText.PlainText
            );
            Assert.Contains(
                refused ?? LocalizedTextManager.Translation("游戏已在运行"),
                notice.describeText.PlainText + notice.titleText.PlainText
            );
            // Told by what stands there: something to remove, or the game's own lock out of this player's reach.
            if (why != null)
                Assert.StartsWith(
                    LocalizedTextManager.Translation(why, [lockFile, refused])[..8],
                    notice.describeText.PlainText
                );
            Assert.Null(Global.Instance.DataBase);
            Preferences.SetInt(SettingHandle.GraphicsKey, 0);

            notice.logic.ConfirmOnClick();
            second.Run(1);

            Assert.False(App.IsRunning);
            Assert.Equal(before.Keys, Directory.GetFiles(folder, "*", SearchOption.AllDirectories));
            Assert.All(before, file => Assert.Equal(file.Value, File.ReadAllBytes(file.Key)));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Theory, InlineData(false), InlineData(true)]
    public void Kills_that_wait_for_their_save_survive_a_quit_at_once_and_a_crash_a_second_later(bool crash)
    {
        using var game = new GameDriver();
        for (int frame = 0; frame < 5; frame++)
        {
            game.Step();
            TaskHandle.SetTaskSchedule(TaskConditionType.怪物击杀数, 1);
        }
        string counted = PlayerFixture.Dump(game.Records.CurrTaskInfo);

        game.Run(crash ? 1.1f : 0);
        game.Restart(crash);

        Assert.Equal(counted, PlayerFixture.Dump(game.Records.CurrTaskInfo));
    }

    [Fact]
    public void Losing_the_focus_and_coming_back_from_a_pause_save_everything()
    {
        using var game = new GameDriver();

        Assert.True(Saves(() => App.SetFocus(false)));
        Assert.False(Saves(() => App.SetFocus(true)));
        Assert.False(Saves(() => App.SetPaused(true)));
        Assert.True(Saves(() => App.SetPaused(false)));

        bool Saves(Action happen)
        {
            FileHelper.WaitForQueuedWrites();
            Directory.GetFiles(SaveFolder).ToList().ForEach(File.Delete);
            happen();
            return Directory.GetFiles(SaveFolder).Length == RecordCount;
        }
    }

    /// <summary>Where something that no save leaves is put, and what the notice says has started afresh.</summary>
    [Theory]
    [InlineData("egg.dat", "a link that leads nowhere", "存档损坏说明")]
    [InlineData("bp.dat.tmp", "a folder", "存档旁的文件损坏说明")]
    [InlineData("records.journal", "a folder", "存档旁的文件损坏说明")]
    [InlineData("../preferences.json", "a link that leads nowhere", "设置损坏说明")]
    [InlineData("../cloudFile.json", "a link that leads nowhere", "存档旁的文件损坏说明")]
    public void The_damaged_saves_notice_says_only_what_has_started_afresh(string place, string what, string words)
    {
        using var game = new GameDriver();
        string path = Path.GetFullPath(Path.Combine(SaveFolder, place));

        game.Restart(whileClosed: () =>
        {
            if (SafeFile.KindOf(path) != FileKind.Missing)
                File.Delete(path);
            if (what == "a folder")
                Directory.CreateDirectory(Path.Combine(path, "inside"));
            else
                File.CreateSymbolicLink(path, path + ".gone");
        });
        game.WaitFor(() => game.IsOpen<GeneralConfirmationPanelRef>(), what: "the notice");

        Assert.Equal(
            LocalizedTextManager.Translation(words, Path.GetFileName(path) + ".damaged"),
            game.View<GeneralConfirmationPanelRef>().describeText.Value
        );
        Assert.Equal(what == "a folder" ? FileKind.Folder : FileKind.Link, SafeFile.KindOf(path + ".damaged"));
    }

    [Fact]
    public void A_save_file_cut_short_is_kept_and_told_of_and_costs_no_other_record()
    {
        using var game = new GameDriver(new() { Save = PreparedSave.Late });
        string path = game.Records.CurrSignInInfo.SavePath;
        var before = Others();
        byte[] stump = null;

        game.Restart(whileClosed: () => File.WriteAllBytes(path, stump = File.ReadAllBytes(path)[..200]));

        Assert.False(SignInHandle.TodaySignedIn);
        Assert.Equal(before, Others());
        Assert.Equal(stump, File.ReadAllBytes(path + ".damaged"));
        Assert.Contains(
            Path.GetFileName(path) + ".damaged",
            game.View<GeneralConfirmationPanelRef>().describeText.Value
        );
        game.Click<GeneralConfirmationPanelRef>(dialog => dialog.confirmButton);

        game.Restart();
        Assert.False(game.IsOpen<GeneralConfirmationPanelRef>());

        // The play time moves on with every start.
        List<string> Others() =>
            [
                .. game
                    .Records.AllRecords()
                    .Where(record => record is not (SignInInfo or MarkPlayer))
                    .Select(PlayerFixture.Dump),
            ];
    }

    [Theory]
    [InlineData(2200, 8000, null, GraphicsLevel.Low)]
    [InlineData(2201, 2000, null, GraphicsLevel.Low)]
    [InlineData(2201, 2001, null, GraphicsLevel.Middle)]
    [InlineData(1000, 1000, GraphicsLevel.Height, GraphicsLevel.Height)]
    public void The_graphics_suit_the_device_until_the_player_chooses(
        int megahertz,
        int memory,
        GraphicsLevel? chosen,
        GraphicsLevel expected
    )
    {
        using var host = new HeadlessHost(
            Desktop.GameSetup.Create() with
            {
                FirstScene = SceneManager.MainSceneName,
                Device = new() { ProcessorMegahertz = megahertz, MemoryMegabytes = memory },
            }
        );
        if (chosen is { } level)
            Preferences.SetInt(SettingHandle.GraphicsKey, (int)level);

        host.RunUntil(() => Global.Instance != null);
        FileHelper.WaitForQueuedWrites();

        Assert.Equal(expected, SettingHandle.GetGraphics());
    }
}
