/*
 * Runs the desktop game as a real process and checks what it leaves behind: its exit code, what it
 * complains of, and its log and saves. Most tests start it on a data folder of their own, wait for
 * a picture or a log line, end it by a signal or the window's button, and only then judge the
 * exit. Others spoil one thing in the surroundings first, such as sound, display, fonts or disk,
 * and expect either quiet play or a refusal in one line. The last few call GameSetup directly,
 * with no process.
 */
using System.IO;
using System.Threading;
using Ironvale.Framework;
using Ironvale.Game;
using Ironvale.Playtest;

namespace Ironvale.Desktop.Tests;

[Collection(nameof(VirtualDisplay))]
public sealed class ExecutableTests : IDisposable
{
    /// <summary>
    /// xunit builds a new instance for each case, so no case sees the files of another.
    /// </summary>
    readonly string dataHome = Directory.CreateTempSubdirectory("ironvale-").FullName;

    /// <summary>
    /// Read afresh at each use, so a polling condition sees lines as they are added. Reading throws
    /// while the file does not exist, hence the wait for a picture first.
    /// </summary>
    string LogText => File.ReadAllText(Path.Combine(dataHome, "Ironvale", "log.txt"));

    public void Dispose() => Directory.Delete(dataHome, recursive: true);

    [WindowFact]
    public void It_draws_goes_from_the_logo_into_the_game_turns_a_second_copy_away_and_ends_cleanly_on_SIGTERM()
    {
        using var game = new GameProcess(dataHome);
        game.WaitForPicture();
        Patience.Until(() => LogText.Contains("""{"step":"startGame"}"""), "the game to start after the logo");

        // Shares the first copy's data folder, and must start and end while that copy still runs,
        // or there would be nothing to refuse it.
        using (var second = new GameProcess(dataHome))
        {
            // It shows why in its window until it is closed, as a signal to end closes it.
            Patience.Until(
                () => VirtualDisplay.FindWindow().Split('\n', StringSplitOptions.RemoveEmptyEntries).Length == 2,
                "the second copy's window"
            );
            second.Signal(Signals.Terminate);
            AssertRefuses(second, "already running");
        }

        game.Signal(Signals.Terminate);
        // Zero means that the game handled the signal and left by itself; a process killed by
        // SIGTERM would not report zero.
        Assert.Equal(0, game.WaitForExit().Code);
        Assert.Contains("The sound device is open.", LogText);
        Assert.DoesNotContain(" Error: ", LogText);
    }

    [WindowFact]
    public void Closed_by_its_button_it_saves_every_record_and_the_next_start_reads_them()
    {
        string saveFolder = Path.Combine(RealGame.FolderIn(dataHome), DataFile.Folder);
        // The first start writes the records into an empty folder, the second has to read them
        // back.
        for (int start = 1; start <= 2; start++)
        {
            using var game = new RealGame(dataHome);
            // A new player goes from the hall's layers straight into the guide's fight, and on from there.
            game.WaitForLog("\"startGame\"");
            Patience.Until(() => VirtualDisplay.CountColours(VirtualDisplay.FindWindow()) > 20, "a drawn frame");
            // The steps must come once each and in this order. Splitting {"step":"startGame"} at
            // the quotes gives {, step, :, startGame, so the name is piece 3.
            Assert.Equal(
                ["loadLocalData", "gameDataInit", "graphicsSet", "enterGame", "startGame"],
                game.Log.Split('\n').Where(line => line.Contains("-->Loading-->")).Select(line => line.Split('"')[3])
            );

            VirtualDisplay.Close(VirtualDisplay.FindWindow());
            Assert.Equal(0, game.WaitForExit());
            Assert.Equal(17, Directory.GetFiles(saveFolder, "*.dat").Length);
        }

        // A third start on the same folder, made in the test's own process: two from the loop and
        // this one give the count of 3 below.
        using var reader = new GameDriver(
            new() { Save = PreparedSave.Fresh, DataFolder = RealGame.FolderIn(dataHome) }
        );
        Assert.Empty(Global.Instance.DataBase.DamagedFiles);
        // Each start counts itself in the record that the one before wrote.
        Assert.Equal(3, reader.Records.CurrMarkPlayerInfo.deviceId[App.DeviceId]);
    }

    [WindowTheory]
    [InlineData("none-such", null)]
    [InlineData("alsa", "none-such")]
    public void With_no_sound_device_it_plays_silently_and_quietly(string drivers, string card)
    {
        // The first case names a sound driver that does not exist, the second a real driver with a
        // card that does not.
        using var game = new GameProcess(dataHome, ("ALSOFT_DRIVERS", drivers), ("ALSA_CARD", card));
        game.WaitForPicture();

        game.Signal(Signals.Terminate);
        Assert.Equal((0, ""), game.WaitForExit());
        Assert.Contains("playing silently", LogText);
    }

    public enum LogOnTheStandardError
    {
        /// <summary>No log file can be made.</summary>
        ReadOnlyFolder,

        /// <summary>The log leaves the last few megabytes to the saves.</summary>
        NearlyFullDisk,
    }

    /// <summary>The standard error on a full device: every line of the log fails to be written.</summary>
    [WindowTheory]
    [InlineData(LogOnTheStandardError.ReadOnlyFolder)]
    [InlineData(LogOnTheStandardError.NearlyFullDisk)]
    public void With_its_log_on_a_standard_error_that_cannot_take_it_it_plays_on_and_ends_cleanly(
        LogOnTheStandardError why
    )
    {
        string folder = RealGame.FolderIn(dataHome);
        // Has to exist beforehand, to be write-protected in one case and to serve as the mount
        // point in the other.
        Directory.CreateDirectory(folder);
        if (why == LogOnTheStandardError.ReadOnlyFolder)
            FileFaults.WriteProtect(folder, true);
        try
        {
            // A small disk of the game's own, which ends with it: 3 MB left of 8.
            string line =
                why == LogOnTheStandardError.ReadOnlyFolder
                    ? """exec "$@" 2>/dev/full"""
                    : """
                        exec unshare -rm sh -c 'folder="$XDG_DATA_HOME/Ironvale"
                            mount -t tmpfs -o size=8m ironvale "$folder" && fallocate -l 5m "$folder/filler" &&
                            exec "$@" 2>/dev/full' sh "$@"
                        """;
            // The game's own command arrives in the line as "$@". Each exec replaces the shell, so
            // the signal below reaches the game itself. The private user and mount namespaces let
            // an ordinary user mount the small disk.
            using var game = new GameProcess(dataHome, line);
            game.WaitForPicture();
            // On through the logo into the game, which logs all the way.
            Thread.Sleep(TimeSpan.FromSeconds(6));

            game.Signal(Signals.Terminate);
            Assert.Equal((0, ""), game.WaitForExit());
        }
        finally
        {
            // Also runs when an assertion fails, as Dispose has yet to delete the folder.
            FileFaults.WriteProtect(folder, false);
        }
    }

    [WindowFact]
    public void With_no_display_it_says_so()
    {
        foreach (string display in new[] { null, ":59000" })
        {
            using var game = new GameProcess(dataHome, ("DISPLAY", display));
            AssertRefuses(game, "no display");
        }
    }

    [WindowFact]
    public void With_no_font_it_says_what_to_install()
    {
        string noFonts = Path.Combine(dataHome, "fonts.conf");
        // Names a cache but no font directory, so fontconfig finds no fonts; the cache goes away
        // with the data folder.
        File.WriteAllText(noFonts, $"<fontconfig><cachedir>{dataHome}</cachedir></fontconfig>");

        using var game = new GameProcess(dataHome, ("FONTCONFIG_FILE", noFonts));
        AssertRefuses(game, "fonts-noto-cjk");
    }

    [Fact]
    public void With_no_content_it_says_how_to_build_it() =>
        Assert.Contains("./run.sh", Assert.Throws<StartupException>(() => GameSetup.Create(dataHome)).Message);

    [Fact]
    public void A_build_without_its_built_in_bundle_starts_so_that_the_window_can_name_the_file()
    {
        // An empty JSON object will do: the file's presence makes the folder count as content,
        // where the empty folder of the test above is refused.
        File.WriteAllText(Path.Combine(dataHome, AssetsBundleDownloadInfo.FileName), "{}");

        Assert.Equal(dataHome, GameSetup.Create(dataHome).ContentFolder);
    }

    /// <summary>
    /// A script outranks the region: zh-Hans_HK is simplified although zh_HK is traditional. The
    /// region matters only for Chinese, so en_HK stays English, as does an empty locale.
    /// </summary>
    [Theory]
    [InlineData("zh_CN", SystemLanguage.ChineseSimplified)]
    [InlineData("zh", SystemLanguage.ChineseSimplified)]
    [InlineData("zh-Hans_HK", SystemLanguage.ChineseSimplified)]
    [InlineData("zh_TW", SystemLanguage.ChineseTraditional)]
    [InlineData("zh_HK.UTF-8", SystemLanguage.ChineseTraditional)]
    [InlineData("zh-Hant_CN", SystemLanguage.ChineseTraditional)]
    [InlineData("en_HK", SystemLanguage.English)]
    [InlineData("", SystemLanguage.English)]
    public void A_locale_picks_one_of_the_three_languages(string locale, SystemLanguage language) =>
        Assert.Equal(language, GameSetup.LanguageOf(locale));

    static void AssertRefuses(GameProcess game, string reason)
    {
        var (code, complaints) = game.WaitForExit();
        Assert.NotEqual(0, code);
        // Exactly one line is allowed. A line break at the end would split off a second, empty
        // piece and fail, and no complaint at all gives one empty piece that lacks the reason.
        Assert.Contains(reason, Assert.Single(complaints.Split('\n')));
    }
}
