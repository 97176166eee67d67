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
/// What a kill of the real process leaves when it lands while a claim, a purchase or a draw in the hall is saved: after
/// a restart the claim is either still open and unpaid, or taken and paid.
/// </summary>
[Collection(nameof(VirtualDisplay))]
public sealed class InterruptedClaimTests : IDisposable
{
    readonly string dataHome = Directory.CreateTempSubdirectory("ironvale-").FullName;
    readonly Xunit.Abstractions.ITestOutputHelper output;

    public InterruptedClaimTests(Xunit.Abstractions.ITestOutputHelper output) => this.output = output;

    string GameFolder => RealGame.FolderIn(dataHome);
    string SaveFolder => Path.Combine(GameFolder, DataFile.Folder);

    public void Dispose() => Directory.Delete(dataHome, recursive: true);

    /// <summary>
    /// A claim in the hall: what makes it possible, the widgets pressed in turn to make it (the last one held down for
    /// a while when <see cref="IsHeld"/>), the records it changes, and two numbers that its files give: one that
    /// changes when the claim is marked as taken, one that changes when it is paid.
    /// </summary>
    public sealed record Claim(
        string Name,
        Action Change,
        Func<GameDriver, List<RectNode>> Widgets,
        string[] Records,
        Func<Func<string, DataFile>, (long Taken, long Paid)> Read,
        bool IsHeld = false
    )
    {
        public override string ToString() => Name;
    }

    static Config Tables => ConfigHandle.Config;

    static int Count(Func<string, DataFile> load, BPItem item) =>
        ((BackpackInfo)load("bp")).backpacks[item.type].Where(held => held.id == item.id).Sum(held => held.num);

    /// <summary>The first daily task whose reward is an item, done and not yet claimed.</summary>
    static TaskDefine Task =>
        Tables.Task.First(row =>
            row is { taskType: TaskType.DayTask, taskReward: [_, { type: BackPackType.Item }, ..] }
        );

    static ShopDefine EndlessOffer =>
        Tables.Shop.First(row => row is { ShopType: ShopType.Endless, Reward: [{ type: BackPackType.Item }] });

    public static TheoryData<Claim> Claims =>
        [
            new(
                "today's sign-in",
                () => (SignInHandle.Info.Day, SignInHandle.Info.LastTime) = (2, 0),
                driver => [driver.View<SignInPanelRef>().DayItemList[2].RewardItems[0].RectNode],
                ["signIn", "bp"],
                load =>
                    (
                        ((SignInInfo)load("signIn")).Info.Day,
                        Count(load, Tables.Sign.Find(row => row is { wave: 1, day: 3 }).taskReward[0])
                    )
            ),
            new(
                "a daily task",
                () =>
                {
                    TaskHandle.CheckTaskList();
                    TaskHandle.GetTaskSchedule(TaskType.DayTask, Task.id).schedule = 100_000;
                },
                driver =>
                {
                    driver.Click<MainPanelRef>(hall => hall.taskButton);
                    driver.Settle();
                    var line = driver.All<TaskItemRef>().Single(cell => cell.logic.taskConfig?.id == Task.id);
                    return [driver.View<MainPanelRef>().taskButton.RectNode, line.rButton.RectNode];
                },
                ["task", "bp"],
                load =>
                    (
                        ((TaskInfo)load("task")).taskScheduleDic[TaskType.DayTask][Task.id].isReceive ? 1 : 0,
                        Count(load, Task.taskReward[1])
                    )
            ),
            new(
                "a free reward of the pass",
                () => Global.Instance.DataBase.LocalData.CurrPassInfo.passInfo.freeReceived.Clear(),
                driver =>
                {
                    driver.Click<MainPanelRef>(hall => hall.passButton);
                    driver.Settle();
                    var first = driver.All<PassItemRef>().Single(row => row.logic.level == 1);
                    return [driver.View<MainPanelRef>().passButton.RectNode, first.freeItem.button.RectNode];
                },
                ["pass", "bp"],
                load =>
                    (
                        ((PassInfo)load("pass")).passInfo.freeReceived.Count,
                        Count(load, Tables.GetBattleLvByid(1).freeReward)
                    )
            ),
            new(
                "a capsule draw",
                () =>
                {
                    var cost = Tables.GetConsts().OpenEggCost;
                    BackpackHandle.AddItem(cost.type, cost.id, cost.num);
                },
                driver =>
                {
                    driver.Click<MainPanelRef>(hall => hall.gashaponButton);
                    driver.Settle();
                    return
                    [
                        driver.View<MainPanelRef>().gashaponButton.RectNode,
                        driver.View<GashaponPlaneRef>().beginButton.RectNode,
                    ];
                },
                ["egg", "bp"],
                load => (((EggInfo)load("egg")).accumulateNumbner, Count(load, Tables.GetConsts().OpenEggCost)),
                IsHeld: true
            ),
            new(
                "an endless-shop purchase",
                () =>
                {
                    EndlessModeHandle.GetShopShowList()[0] = EndlessOffer.id;
                    var price = EndlessOffer.Cost[0];
                    BackpackHandle.AddItem(price.type, price.id, price.num);
                },
                driver =>
                {
                    driver.Click<MainPanelRef>(hall => hall.endlessModeButton);
                    driver.Settle();
                    driver.Click<EndlessModeLevelRef>(screen => screen.shopButton);
                    driver.Settle();
                    var offer = driver.All<EndlessModeShopItemRef>()[0];
                    return
                    [
                        driver.View<MainPanelRef>().endlessModeButton.RectNode,
                        driver.View<EndlessModeLevelRef>().shopButton.RectNode,
                        offer.clickButton.RectNode,
                    ];
                },
                ["bp"],
                load => (Count(load, EndlessOffer.Cost[0]), Count(load, EndlessOffer.Reward[0]))
            ),
        ];

    [WindowTheory]
    [MemberData(nameof(Claims))]
    public void A_claim_killed_while_it_is_saved_is_afterwards_open_and_unpaid_or_taken_and_paid(Claim claim)
    {
        var widgets = Prepare(claim);
        string old = Path.Combine(dataHome, "old");
        CopyFolder(SaveFolder, old);
        var before = claim.Read(Load);
        var (taken, open) = (0, 0);

        // At the draft of each record and of the note, then after each move of the set, then at moments that a file's
        // change gives away.
        string[] drafts = [.. claim.Records.Select(name => name + ".dat"), DataFile.Journal];
        int moves = claim.Records.Length + 1;
        for (int kill = 0; kill < Kills * 2; kill++)
        {
            CopyFolder(old, SaveFolder);
            string what;
            using (var game = new RealGame(dataHome))
            {
                game.WaitForHall();
                Thread.Sleep(1500);
                foreach (var widget in widgets[..^1])
                {
                    Click(widget);
                    Thread.Sleep(1500);
                }
                if (kill < drafts.Length)
                {
                    string stop = Path.Combine(SaveFolder, drafts[kill]);
                    what = $"the draft of {drafts[kill]}";
                    using var holding = Tracer.HoldOpening(game.Id, TimeSpan.FromMinutes(5), stop + ".tmp");
                    Make(claim, widgets[^1], () => holding.HasMet(), what);
                    // The save worker may be the one that met it; the rest goes on as far as it can meanwhile.
                    Thread.Sleep(500);
                    game.Kill();
                }
                else if (kill < drafts.Length + moves)
                {
                    int move = kill - drafts.Length + 1;
                    what = $"move {move} of the save";
                    var cue = Written(claim);
                    using var holding = HoldAfterMove(game.Id, move);
                    Make(claim, widgets[^1], cue, what);
                    Thread.Sleep(500);
                    game.Kill();
                }
                else
                {
                    var cue = Written(claim);
                    int delay = Random.Shared.Next(300);
                    what = $"{delay} ms after its first write";
                    Make(claim, widgets[^1], cue, what);
                    Thread.Sleep(delay);
                }
                game.Kill();
                game.WaitForExit();
            }

            var after = AtTheNextStart(claim);
            bool isTaken = after.Taken != before.Taken;
            Assert.True(
                isTaken == (after.Paid != before.Paid),
                $"Killed at {what}: taken {before.Taken} → {after.Taken}, paid {before.Paid} → {after.Paid}."
            );
            (taken, open) = (taken + (isTaken ? 1 : 0), open + (isTaken ? 0 : 1));
            output.WriteLine($"Killed at {what}: {(isTaken ? "taken and paid" : "still open and unpaid")}.");
        }
        output.WriteLine($"{Kills * 2} kills during {claim.Name}: {taken} taken and paid, {open} open and unpaid.");
    }

    /// <summary>Leaves the late save, made ready for the claim, and gives the places of its widgets on the screen.</summary>
    List<Vector2> Prepare(Claim claim)
    {
        using var driver = new GameDriver(
            new()
            {
                Save = PreparedSave.Late,
                DataFolder = GameFolder,
                Prepare = claim.Change,
            }
        );
        var places = claim.Widgets(driver).ConvertAll(widget => widget.ScreenCenter());
        App.Quit();
        return places;
    }

    /// <summary>Presses the claim's widget until the cue, holding it down where the claim asks for that.</summary>
    static void Make(Claim claim, Vector2 widget, Func<bool> isDone, string what)
    {
        if (!claim.IsHeld)
        {
            ClickUntil(widget, isDone, what);
            return;
        }
        for (var waiting = Stopwatch.StartNew(); !isDone(); )
        {
            Assert.True(waiting.Elapsed.TotalMinutes < 1, $"Waited in vain for {what}.");
            Press(widget, "mousedown 1");
            for (var holding = Stopwatch.StartNew(); holding.Elapsed.TotalSeconds < 3 && !isDone(); ) { }
            Press(widget, "mouseup 1");
        }
    }

    static void Click(Vector2 widget) => Press(widget, "click 1");

    static void Press(Vector2 widget, string how)
    {
        string window = FindWindow();
        var (x, y) = WindowPlace(window, widget);
        Xdotool($"mousemove --window {window} {x} {y} {how}");
    }

    /// <summary>True once a record of the claim, or the note of a set, has begun to change.</summary>
    Func<bool> Written(Claim claim)
    {
        string[] paths =
        [
            .. claim.Records.Select(name => Path.Combine(SaveFolder, name + ".dat")),
            Path.Combine(SaveFolder, DataFile.Journal),
        ];
        var before = paths.Select(File.GetLastWriteTimeUtc).ToList();
        return () =>
            paths
                .Select((path, i) => File.GetLastWriteTimeUtc(path) != before[i] || File.Exists(path + ".tmp"))
                .Any(x => x);
    }

    /// <summary>Starts the game once more, and reads the claim's numbers from the records after it has set them up.</summary>
    (long Taken, long Paid) AtTheNextStart(Claim claim)
    {
        using (var game = new RealGame(dataHome))
        {
            game.WaitForHall();
            Assert.DoesNotContain(" Error: ", game.Log);
            Assert.DoesNotContain(DataBase.LostInterruptedSave, game.Log);
        }
        Assert.Empty(Directory.GetFiles(SaveFolder, "*.damaged*"));
        return claim.Read(Load);
    }

    DataFile Load(string name)
    {
        var type = new LocalData().AllRecords().First(record => record.FileName == name).GetType();
        return (DataFile)FileHelper.LoadBinary(Path.Combine(SaveFolder, name + ".dat"), type, createDirectory: false);
    }
}
