using System.Diagnostics;
using System.IO;
using System.Threading;
using Ironvale.Framework;
using Ironvale.Game;
using Ironvale.Playtest;
using static Ironvale.Desktop.Tests.Interruptions;
using static Ironvale.Desktop.Tests.VirtualDisplay;

namespace Ironvale.Desktop.Tests;

/// <summary>
/// What a kill of the real process leaves when it lands in the middle of writing records that go together: a cloud
/// copy that is being taken over, a fight on its way back, the save on losing focus.
/// </summary>
[Collection(nameof(VirtualDisplay))]
public sealed class InterruptedSaveTests : IDisposable
{
    const string CloudName = "云上的我";
    const ulong CloudPlayTime = 50_000_000;
    const int CloudGold = 700_001;
    const int Gold = (int)ConsumableID.Gold;

    readonly string dataHome = Directory.CreateTempSubdirectory("ironvale-").FullName;
    readonly Xunit.Abstractions.ITestOutputHelper output;

    public InterruptedSaveTests(Xunit.Abstractions.ITestOutputHelper output) => this.output = output;

    /// <summary>The record files in the order in which saving all writes them.</summary>
    static readonly string[] RecordNames = [.. new LocalData().AllRecords().Select(record => record.FileName + ".dat")];

    string GameFolder => RealGame.FolderIn(dataHome);
    string SaveFolder => Path.Combine(GameFolder, DataFile.Folder);

    public void Dispose() => Directory.Delete(dataHome, recursive: true);

    [WindowFact]
    public void A_take_over_killed_at_any_record_leaves_every_record_of_one_player()
    {
        var confirm = Prepare(
            () => File.WriteAllText(Path.Combine(App.DataFolder, DataFile.CloudFile), CloudCopy()),
            driver => driver.View<CloudArchivingRef>().confirmButton.RectNode
        );
        string old = Path.Combine(dataHome, "old");
        CopyFolder(SaveFolder, old);
        var (newStarts, finishedStarts) = (0, 0);

        // First in the middle of the set, and just before its note. Then at every record: strace holds the writer
        // as it makes the record's draft, and it is killed. Then after each move that the note calls for, where strace
        // holds the writer again. After that at moments that a file's change gives away.
        int[] stops = [2, RecordNames.Length, .. Enumerable.Range(0, RecordNames.Length).Where(stop => stop != 2)];
        for (int kill = 0; kill < Kills; kill++)
        {
            CopyFolder(old, SaveFolder);
            string what;
            bool isLeftHalfMoved = false;
            using (var game = new RealGame(dataHome))
            {
                game.WaitForLog("加载云存档，云存档不为空！");
                // The question comes a moment after.
                Thread.Sleep(1500);
                if (kill < stops.Length)
                {
                    string stop = Path.Combine(
                        SaveFolder,
                        stops[kill] < RecordNames.Length ? RecordNames[stops[kill]] : DataFile.Journal
                    );
                    what = $"the draft of {Path.GetFileName(stop)}";
                    using var holding = Tracer.HoldOpening(game.Id, TimeSpan.FromMinutes(5), stop + ".tmp");
                    ClickUntil(confirm, () => holding.HasMet(), "the take-over to reach the draft");
                    // The save worker may be the one that met it; the rest goes on as far as it can meanwhile.
                    Thread.Sleep(500);
                    // While strace still holds it.
                    game.Kill();
                }
                else if (kill - stops.Length < RecordNames.Length)
                {
                    int moves = kill - stops.Length + 1;
                    var cue = Cue(RecordNames.Length + moves - 1);
                    what = $"the move of {RecordNames[moves - 1]}";
                    // The note is moved in before the records are.
                    using var holding = HoldAfterMove(game.Id, moves + 1);
                    ClickUntil(confirm, cue.Arm(), "the take-over to move");
                    // While strace still holds it.
                    game.Kill();
                    isLeftHalfMoved = moves < RecordNames.Length;
                }
                else
                {
                    // A draft lives too short to be seen for sure; a file that has been replaced stays so.
                    var cue = Cue(RecordNames.Length + Random.Shared.Next(RecordNames.Length));
                    what = cue.What;
                    ClickUntil(confirm, cue.Arm(), "the take-over to write");
                    Thread.SpinWait(Random.Shared.Next(20_000));
                }
                game.Kill();
                game.WaitForExit();
            }

            var (isNew, wasFinished) = OnePlayerAtTheNextStart();
            Assert.True(wasFinished || !isLeftHalfMoved, "The next start did not finish the moves.");
            (newStarts, finishedStarts) = (newStarts + (isNew ? 1 : 0), finishedStarts + (wasFinished ? 1 : 0));
            output.WriteLine(
                $"Killed at {what}: the next start has every record of the {(isNew ? "copy" : "player")}."
            );
        }
        output.WriteLine($"{Kills} kills: {newStarts} left the copy, {finishedStarts} for the next start to finish.");
    }

    [WindowFact]
    public void A_resume_killed_on_its_way_to_the_wave_keeps_the_fight()
    {
        var fight = new LevelSaveData();
        var resume = Prepare(
            () =>
            {
                var role = ConfigHandle.Config.Role[0];
                fight = new()
                {
                    levelID = ChapterHandle.GetShowMainLevel()[1].id,
                    roleID = role.id,
                    wave = 2,
                    weaponList = [.. role.defaultWeapon.Take(1)],
                    currency = 123,
                };
                LevelSaveHandle.SetLevelDisconnectionData(fight);
            },
            driver => driver.View<GeneralConfirmationPanelRef>().confirmButton.RectNode
        );
        string stored = Path.Combine(SaveFolder, "levelsave.dat");

        // Now as soon as the stored fight's file changes, now at any moment of the restore.
        for (int kill = 0; kill < Kills; kill++)
        {
            var before = File.GetLastWriteTimeUtc(stored);
            bool IsWritten() => File.GetLastWriteTimeUtc(stored) != before;
            var delay = TimeSpan.FromMilliseconds(kill % 2 == 0 ? 0 : Random.Shared.Next(1500));
            using (var game = new RealGame(dataHome))
            {
                game.WaitForHall();
                Thread.Sleep(1500);
                var clicked = Stopwatch.StartNew();
                ClickUntil(resume, () => delay > TimeSpan.Zero ? clicked.Elapsed >= delay : IsWritten(), "the fight");
                game.Kill();
                game.WaitForExit();
            }

            var kept = Load<LevelSaveInfo>().data;
            Assert.Equal((fight.levelID, fight.wave), (kept.levelID, kept.wave));
            string when = delay > TimeSpan.Zero ? $"{delay.TotalMilliseconds} ms after the click" : "its first write";
            output.WriteLine($"Killed at {when}: the fight is still stored.");
        }
    }

    [WindowFact]
    public void Killed_while_it_saves_on_losing_focus_it_starts_again_with_every_record()
    {
        Prepare(() => { }, driver => null);
        for (int kill = 0; kill < Kills; kill++)
        {
            var cue = Cue(Random.Shared.Next(2 * RecordNames.Length));
            using (var game = new RealGame(dataHome))
            {
                game.WaitForHall();
                Thread.Sleep(1500);
                var isReached = cue.Arm();
                for (var waiting = Stopwatch.StartNew(); !isReached(); )
                {
                    Assert.True(waiting.Elapsed.TotalMinutes < 1, "The game did not save on losing focus.");
                    Xdotool($"windowfocus --sync {FindWindow()}");
                    Thread.Sleep(100);
                    Xdotool($"windowfocus {Xdotool("search --maxdepth 0 --name \"\"")}");
                    for (var saving = Stopwatch.StartNew(); saving.ElapsedMilliseconds < 500 && !isReached(); ) { }
                }
                game.Kill();
                game.WaitForExit();
            }
            Assert.False(OnePlayerAtTheNextStart().IsNew);
            output.WriteLine($"Killed at {cue.What} of the save on losing focus.");
        }
    }

    /// <summary>Leaves the late save, changed further, and gives the place on the screen of a widget at the start.</summary>
    Vector2 Prepare(Action change, Func<GameDriver, RectNode> widget)
    {
        using var driver = new GameDriver(
            new()
            {
                Save = PreparedSave.Late,
                DataFolder = GameFolder,
                Prepare = change,
            }
        );
        var place = widget(driver) is { } node ? node.ScreenCenter() : default;
        App.Quit();
        return place;
    }

    /// <summary>The late player as another device left it: longer played, renamed, richer, in a fight.</summary>
    static string CloudCopy()
    {
        var store = Global.Instance.DataBase;
        var copy = store.JsonToLocalData(store.GetSaveJson());
        copy.CurrMarkPlayerInfo.totalPlayingTime = CloudPlayTime;
        copy.CurrPlayerInfo.UserName = CloudName;
        copy.CurrBackpackInfo.backpacks[BackPackType.Item].Find(item => item.id == Gold).num = CloudGold;
        copy.CurrEggInfo.accumulateNumbner = 77;
        copy.CurrLevelSaveInfo.data = new()
        {
            levelID = ChapterHandle.GetShowMainLevel()[1].id,
            wave = 3,
            roleID = ConfigHandle.Config.Role[0].id,
        };
        return CloudDocument.Write(copy);
    }

    /// <summary>
    /// Starts the game once more, and reads the records after it has set them up: they must all be there, and all
    /// of one player. Tells whether that player is the cloud copy, and whether the start finished writing them.
    /// </summary>
    (bool IsNew, bool WasFinished) OnePlayerAtTheNextStart()
    {
        bool wasFinished;
        using (var game = new RealGame(dataHome))
        {
            game.WaitForHall();
            Assert.DoesNotContain(" Error: ", game.Log);
            Assert.DoesNotContain(DataBase.LostInterruptedSave, game.Log);
            wasFinished = game.Log.Contains(DataBase.FinishedInterruptedSave);
        }
        Assert.Equal(RecordNames.Order(), Directory.GetFiles(SaveFolder, "*.dat").Select(Path.GetFileName).Order());
        Assert.Empty(Directory.GetFiles(SaveFolder, "*.damaged*"));
        bool[] isNew =
        [
            Load<MarkPlayer>().totalPlayingTime >= CloudPlayTime,
            Load<PlayerInfo>().UserName == CloudName,
            Load<BackpackInfo>().backpacks[BackPackType.Item].Exists(item => item.id == Gold && item.num == CloudGold),
            Load<EggInfo>().accumulateNumbner == 77,
            Load<LevelSaveInfo>().data is { levelID: not 0 },
        ];
        Assert.All(isNew, mark => Assert.Equal(isNew[0], mark));
        return (isNew[0], wasFinished);
    }

    T Load<T>()
        where T : DataFile, new() =>
        FileHelper.LoadBinary<T>(Path.Combine(SaveFolder, new T().FileName + ".dat"), createDirectory: false);

    /// <summary>
    /// A step of saving the records, for the first half a draft of one begun, for the second one of them replaced.
    /// Writes before it is armed do not count.
    /// </summary>
    (string What, Func<Func<bool>> Arm) Cue(int boundary)
    {
        string name = RecordNames[boundary % RecordNames.Length];
        string path = Path.Combine(SaveFolder, name);
        if (boundary < RecordNames.Length)
            return ($"the draft of {name}", () => () => File.Exists(path + ".tmp"));
        return (
            $"the new {name}",
            () =>
            {
                var before = File.GetLastWriteTimeUtc(path);
                return () => File.GetLastWriteTimeUtc(path) != before;
            }
        );
    }
}
