using System.Diagnostics;
using System.IO;
using System.Threading;
using Ironvale.Framework;
using Ironvale.Game;
using Ironvale.Playtest;
using static Ironvale.Desktop.Tests.Interruptions;

namespace Ironvale.Desktop.Tests;

/// <summary>
/// What a kill of the real process leaves when it lands as a fight ends, given up or won: either the fight is still
/// stored and nothing of its end counted, or it is over, counted and paid. Never a defeat counted for a fight that is
/// still stored, and never a fight paid that could be resumed and paid again.
/// </summary>
[Collection(nameof(VirtualDisplay))]
public sealed class InterruptedFightEndTests : IDisposable
{
    const int Streak = 7;
    const long KillsBefore = 100;

    /// <summary>A hero that beats the first chapter's boss in some seconds, revived as often as it falls.</summary>
    static readonly List<int> Guns = [.. Enumerable.Repeat(1133, 6)];

    static readonly List<int> Boosts = [1009, 1032, 1045, 1068, 1075];

    readonly string dataHome = Directory.CreateTempSubdirectory("ironvale-").FullName;
    readonly Xunit.Abstractions.ITestOutputHelper output;

    /// <summary>The level of the stored fight, and the tasks that count a level won.</summary>
    int level;
    List<(TaskType Type, int Id)> levelsWon;

    public InterruptedFightEndTests(Xunit.Abstractions.ITestOutputHelper output) => this.output = output;

    string SaveFolder => Path.Combine(RealGame.FolderIn(dataHome), DataFile.Folder);

    string StoredFight => Path.Combine(SaveFolder, new LevelSaveInfo().FileName + ".dat");

    public void Dispose() => Directory.Delete(dataHome, recursive: true);

    [WindowTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_fight_killed_as_it_ends_is_still_stored_and_uncounted_or_over_and_all_counted_and_paid(bool isWon)
    {
        var (pause, giveUp) = isWon ? default : FightButtons();
        var resume = Prepare(isWon);
        string old = Path.Combine(dataHome, "old");
        CopyFolder(SaveFolder, old);
        var before = Read();
        Assert.Equal((true, Streak, 0, false), (before.IsStored, before.Victories, before.Defeats, before.IsWon));

        // In turn, so that the first two kills already find the fight still stored once and over once: as the writer
        // makes a draft of a file of the end's set, or its note; just after it has moved one of them into place. Then
        // at a moment that the chapter's change gives away.
        (bool IsDraft, string Name)[] cues =
        [
            (true, "levelsave.dat"),
            (false, "chapter.dat"),
            (true, "bp.dat"),
            (false, "levelsave.dat"),
            (true, "chapter.dat"),
            (false, "bp.dat"),
            (true, DataFile.Journal),
        ];
        var (stored, over) = (0, 0);
        for (int kill = 0; kill < Kills; kill++)
        {
            CopyFolder(old, SaveFolder);
            string what;
            using (var game = new RealGame(dataHome))
            {
                game.WaitForHall();
                Thread.Sleep(1500);
                Resume(resume);
                if (kill < cues.Length && cues[kill].IsDraft)
                {
                    what = $"the draft of {cues[kill].Name}";
                    using var holding = Tracer.HoldOpening(
                        game.Id,
                        TimeSpan.FromMinutes(5),
                        Path.Combine(SaveFolder, cues[kill].Name) + ".tmp"
                    );
                    End(() => holding.HasMet());
                    // The save worker may be the one that met it; the rest goes on as far as it can meanwhile.
                    Thread.Sleep(500);
                    game.Kill();
                }
                else if (kill < cues.Length)
                {
                    string file = Path.Combine(SaveFolder, cues[kill].Name);
                    what = $"the move of {Path.GetFileName(file)}";
                    var isMoved = Changed(file);
                    using var holding = HoldAfterMove(game.Id, 1, file);
                    End(isMoved);
                    // While strace still holds it.
                    game.Kill();
                }
                else
                {
                    int spins = Random.Shared.Next(20_000);
                    what = $"the new chapter.dat, and {spins} spins";
                    End(Changed(Path.Combine(SaveFolder, "chapter.dat")));
                    Thread.SpinWait(spins);
                }
                game.Kill();
                game.WaitForExit();
            }

            bool isStored = IsSoundAtTheNextStart(before, isWon);
            (stored, over) = (stored + (isStored ? 1 : 0), over + (isStored ? 0 : 1));
            output.WriteLine($"Killed at {what}: {(isStored ? "still stored, nothing counted" : "over and paid")}.");
        }
        output.WriteLine(
            $"{Kills} kills of a fight {(isWon ? "won" : "given up")}: {stored} still stored, {over} over."
        );

        void End(Func<bool> isReached)
        {
            if (isWon)
                WaitUntil(isReached, TimeSpan.FromMinutes(3), "the boss to fall");
            else
                ClickUntil(pause, () => GiveUp(giveUp, isReached), "the fight to be given up");
        }
    }

    /// <summary>
    /// Leaves the late save with a fight of the first chapter stored, with a streak of victories and that chapter not
    /// yet won. A fight to be won is stored at its last wave, the boss's. Gives the place of the button that resumes it.
    /// </summary>
    Vector2 Prepare(bool isWon)
    {
        using var driver = new GameDriver(
            new()
            {
                Save = PreparedSave.Late,
                DataFolder = RealGame.FolderIn(dataHome),
                Prepare = () =>
                {
                    var chapter = ChapterHandle.GetShowMainLevel()[0];
                    level = chapter.id;
                    var records = Global.Instance.DataBase.LocalData;
                    records.CurrChapterInfo.allChapterData[LevelMode.MainLine].RemoveAll(won => won.levelID == level);
                    (records.CurrChapterInfo.ConsecutiveVictoryNumber, records.CurrChapterInfo.ConsecutiveFailNumber) =
                        (Streak, 0);
                    ChapterHandle.Save();
                    var role = ConfigHandle.Config.Role[0];
                    LevelSaveHandle.SetLevelDisconnectionData(
                        new()
                        {
                            levelID = level,
                            roleID = role.id,
                            wave = isWon ? chapter.waveConfig.Count - 1 : 2,
                            weaponList = isWon ? Guns : [.. role.defaultWeapon.Take(1)],
                            propList = isWon ? Boosts : [],
                            lv = isWon ? 30 : 5,
                            killNumber = KillsBefore,
                            CurrFreeResurrectionTimes = isWon ? 99 : 0,
                        }
                    );
                    levelsWon =
                    [
                        .. ConfigHandle
                            .Config.Task.Where(row => row.taskConditions.type == TaskConditionType.主线关卡通关次数)
                            .Select(row => (row.taskType, row.id)),
                    ];
                },
            }
        );
        var place = driver.View<GeneralConfirmationPanelRef>().confirmButton.RectNode.ScreenCenter();
        App.Quit();
        return place;
    }

    /// <summary>Where the fight's pause button is, and the pause panel's button that gives the fight up.</summary>
    static (Vector2 Pause, Vector2 GiveUp) FightButtons()
    {
        using var driver = new GameDriver();
        driver.StartFight();
        var pause = driver.View<DemoFightPanelRef>().puaseButton;
        driver.Click(pause);
        driver.WaitFor(driver.IsOpen<PausePanelRef>, what: "the pause panel");
        // Once it has grown to its size.
        driver.Run(1);
        var places = (pause.RectNode.ScreenCenter(), driver.View<PausePanelRef>().qButton.RectNode.ScreenCenter());
        App.Quit();
        return places;
    }

    /// <summary>Clicks the hall's button until the stored fight is resumed, and its wave has stored it anew.</summary>
    void Resume(Vector2 resume)
    {
        var isWritten = Changed(StoredFight);
        ClickUntil(resume, isWritten, "the stored fight to resume");
        WaitUntil(() => Load<LevelSaveInfo>().data?.levelID == level, TimeSpan.FromMinutes(1), "the wave to start");
    }

    /// <summary>After a click of the pause button, gives up; true once that has led to what is awaited.</summary>
    static bool GiveUp(Vector2 giveUp, Func<bool> isReached)
    {
        for (var waiting = Stopwatch.StartNew(); waiting.ElapsedMilliseconds < 700; Thread.Sleep(10))
            if (isReached())
                return true;
        Click(giveUp);
        for (var waiting = Stopwatch.StartNew(); waiting.ElapsedMilliseconds < 1000; Thread.Sleep(1))
            if (isReached())
                return true;
        return false;
    }

    /// <summary>
    /// Starts the game once more, which finishes a set that the kill interrupted, and reads the records: the fight is
    /// still stored and nothing of its end counted, or it is over and every part of its end counted and paid. Tells
    /// which.
    /// </summary>
    bool IsSoundAtTheNextStart(Outcome before, bool isWon)
    {
        using (var game = new RealGame(dataHome))
        {
            game.WaitForHall();
            Assert.DoesNotContain(" Error: ", game.Log);
            Assert.DoesNotContain(DataBase.LostInterruptedSave, game.Log);
        }
        var after = Read();
        if (after.IsStored)
            Assert.True(after == before, $"The fight is still stored, yet its end counted: {before}, then {after}.");
        else
        {
            Assert.True(after.Gold > before.Gold, $"The fight is over, yet unpaid: {before}, then {after}.");
            Assert.Equal(
                isWon ? (Streak + 1, 0, true, true) : (0, 1, false, false),
                (after.Victories, after.Defeats, after.IsWon, after.LevelsWon > before.LevelsWon)
            );
        }
        return after.IsStored;
    }

    /// <summary>What the end of the fight changes, on the disk.</summary>
    sealed record Outcome(bool IsStored, int Victories, int Defeats, bool IsWon, int Gold, int LevelsWon);

    Outcome Read()
    {
        var chapters = Load<ChapterInfo>();
        var tasks = Load<TaskInfo>().taskScheduleDic;
        int gold = Load<BackpackInfo>()
            .backpacks[BackPackType.Item]
            .Where(item => item.id == (int)ConsumableID.Gold)
            .Sum(item => item.num);
        return new(
            Load<LevelSaveInfo>().data?.levelID == level,
            chapters.ConsecutiveVictoryNumber,
            chapters.ConsecutiveFailNumber,
            chapters
                .allChapterData[LevelMode.MainLine]
                .Exists(chapter => chapter.levelID == level && chapter.isComplete),
            gold,
            levelsWon.Sum(task =>
                tasks.TryGetValue(task.Type, out var kind) && kind.TryGetValue(task.Id, out var done)
                    ? done.schedule
                    : 0
            )
        );
    }

    T Load<T>()
        where T : DataFile, new() =>
        FileHelper.LoadBinary<T>(Path.Combine(SaveFolder, new T().FileName + ".dat"), createDirectory: false);

    /// <summary>True from the moment the file is written anew, or made.</summary>
    static Func<bool> Changed(string path)
    {
        var before = File.GetLastWriteTimeUtc(path);
        return () => File.GetLastWriteTimeUtc(path) != before;
    }

    static void WaitUntil(Func<bool> isDone, TimeSpan patience, string what)
    {
        for (var waiting = Stopwatch.StartNew(); !isDone(); Thread.Sleep(1))
            Assert.True(waiting.Elapsed < patience, $"Waited in vain for {what}.");
    }
}
