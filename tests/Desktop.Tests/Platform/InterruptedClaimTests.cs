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
    /// A claim in the hall: what makes it possible, the widgets pressed in turn to make it (the last one held down
    /// when <see cref="IsHeld"/>), the records it changes, and, made while the tables are loaded, what reads two numbers
    /// from its files: one that changes when the claim is marked as taken, one that changes when it is paid. Every run
    /// of the tests kills it at so many of its moments, see <see cref="Moments"/>.
    /// </summary>
    public sealed record Claim(
        string Name,
        Action Change,
        Func<GameDriver, List<NodeComponent>> Widgets,
        string[] Records,
        Func<Reader> Read,
        bool IsHeld = false,
        int Everyday = 1
    )
    {
        public override string ToString() => Name;
    }

    /// <summary>Reads the claim's two numbers from its files.</summary>
    public delegate (long Taken, long Paid) Reader(Func<string, DataFile> load);

    static Config Tables => ConfigHandle.Config;

    static int Count(Func<string, DataFile> load, BPItem item) =>
        ((BackpackInfo)load("bp")).backpacks[item.type].Where(held => held.id == item.id).Sum(held => held.num);

    /// <summary>The first daily task that pays an item beside its points.</summary>
    static TaskDefine Task =>
        Tables.Task.First(row =>
            row is { taskType: TaskType.DayTask, taskReward: [_, { type: BackPackType.Item }, ..] }
        );

    /// <summary>The piece worn in the first slot that has one.</summary>
    static long Worn => PlayerHandle.GetResidentEQID().Where(slot => slot.Value != 0).MinBy(slot => slot.Key).Value;

    static TaskDefine LevelsGained =>
        Tables.Task.First(row =>
            row is { taskType: TaskType.DayTask, taskConditions.type: TaskConditionType.装备升级次数 }
        );

    static ShopDefine EndlessOffer =>
        Tables.Shop.First(row => row is { ShopType: ShopType.Endless, Reward: [{ type: BackPackType.Item }] });

    static readonly List<Claim> Claims =
    [
        new(
            "today's sign-in",
            () => (SignInHandle.Info.Day, SignInHandle.Info.LastTime) = (2, 0),
            driver => [driver.View<SignInPanelRef>().DayItemList[2].Btn],
            ["signIn", "bp"],
            () =>
            {
                var reward = Tables.Sign.Find(row => row is { wave: 1, day: 3 }).taskReward[0];
                return load => (((SignInInfo)load("signIn")).Info.Day, Count(load, reward));
            },
            // The claim that was seen to lose its reward.
            Everyday: 4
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
                var hall = driver.View<MainPanelRef>().taskButton;
                driver.Click(hall);
                driver.Settle();
                var line = driver.All<TaskItemRef>().Single(cell => cell.logic.taskConfig?.id == Task.id);
                return [hall, line.rButton];
            },
            ["task", "bp"],
            () =>
            {
                var (id, reward) = (Task.id, Task.taskReward[1]);
                return load =>
                    (
                        ((TaskInfo)load("task")).taskScheduleDic[TaskType.DayTask][id].isReceive ? 1 : 0,
                        Count(load, reward)
                    );
            }
        ),
        new(
            "a free reward of the pass",
            () => Global.Instance.DataBase.LocalData.CurrPassInfo.passInfo.freeReceived.Clear(),
            driver =>
            {
                var hall = driver.View<MainPanelRef>().passButton;
                driver.Click(hall);
                driver.Settle();
                var first = driver.All<PassItemRef>().Single(row => row.logic.level == 1);
                return [hall, first.freeItem.button];
            },
            ["pass", "bp"],
            () =>
            {
                var reward = Tables.GetBattleLvByid(1).freeReward;
                return load => (((PassInfo)load("pass")).passInfo.freeReceived.Count, Count(load, reward));
            }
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
                var hall = driver.View<MainPanelRef>().gashaponButton;
                driver.Click(hall);
                driver.Settle();
                return [hall, driver.View<GashaponPlaneRef>().beginButton];
            },
            ["egg", "bp"],
            () =>
            {
                var cost = Tables.GetConsts().OpenEggCost;
                return load => (((EggInfo)load("egg")).accumulateNumbner, Count(load, cost));
            },
            IsHeld: true
        ),
        new(
            "an endless-shop purchase",
            () =>
            {
                // Drawn now, so that the start does not draw new offers over the one set here.
                EndlessModeHandle.ShopUpTimer();
                EndlessModeHandle.GetShopShowList()[0] = EndlessOffer.id;
                var price = EndlessOffer.Cost[0];
                BackpackHandle.AddItem(price.type, price.id, price.num);
            },
            driver =>
            {
                var (hall, shop) = EndlessShop(driver);
                var offer = driver
                    .All<EndlessModeShopItemRef>()
                    .First(item => item.logic.shopDefine.id == EndlessOffer.id);
                return [hall, shop, offer.clickButton];
            },
            // The price and the goods of every offer are held in the backpack alone: a set of one record.
            ["bp"],
            () =>
            {
                var (price, goods) = (EndlessOffer.Cost[0], EndlessOffer.Reward[0]);
                return load => (Count(load, price), Count(load, goods));
            }
        ),
        new(
            "new offers in the endless shop",
            () =>
            {
                var price = Tables.GetConsts().EndlessShopUpCost;
                BackpackHandle.AddItem(price.type, price.id, price.num);
            },
            driver =>
            {
                var (hall, shop) = EndlessShop(driver);
                return [hall, shop, driver.View<EndlessModeShopRef>().upButton];
            },
            ["endmode", "bp"],
            () =>
            {
                var price = Tables.GetConsts().EndlessShopUpCost;
                return load => (((EndlessModeInfo)load("endmode")).upShopNumber, Count(load, price));
            }
        ),
        new(
            "an equipment level-up",
            // The late save wears pieces below their cap, and holds the gold and drawings to raise them.
            () => { },
            driver =>
            {
                var tab = driver.View<BottomMenuRef>().menuButtonList[(int)MainBottomButton.Role - 1].button;
                driver.Click(tab);
                driver.Settle();
                var piece = driver
                    .View<RolePlaneRef>()
                    .eqList.GetComponentsInChildren<EqItemRef>()
                    .Single(cell => cell.logic.saveData?.uuid == Worn)
                    .clickButton;
                driver.Click(piece);
                driver.Settle();
                return [tab, piece, driver.View<EqDetailRef>().upButton];
            },
            ["bp", "task"],
            // Its level, and the daily task that counts levels gained.
            () =>
            {
                var (uuid, task) = (Worn, LevelsGained.id);
                return load =>
                    (
                        ((BackpackInfo)load("bp"))
                            .backpacks[BackPackType.Equipment]
                            .Single(held => held.uuid == uuid)
                            .level,
                        ((TaskInfo)load("task")).taskScheduleDic[TaskType.DayTask][task].schedule
                    );
            }
        ),
    ];

    /// <summary>Opens the endless shop, and gives the hall's button that leads there and the endless screen's.</summary>
    static (NodeComponent Hall, NodeComponent Shop) EndlessShop(GameDriver driver)
    {
        var hall = driver.View<MainPanelRef>().endlessModeButton;
        driver.Click(hall);
        driver.Settle();
        var shop = driver.View<EndlessModeLevelRef>().shopButton;
        driver.Click(shop);
        driver.Settle();
        return (hall, shop);
    }

    /// <summary>By name, so that each claim is a case of its own, to be run alone.</summary>
    public static TheoryData<string> Names => [.. Claims.Select(claim => claim.Name)];

    [WindowTheory]
    [MemberData(nameof(Names))]
    public void A_claim_killed_while_it_is_saved_is_afterwards_open_and_unpaid_or_taken_and_paid(string name)
    {
        var claim = Claims.Single(claim => claim.Name == name);
        var (widgets, read) = Prepare(claim);
        // The whole of the game's folder, as beside the records a claim may leave a cloud copy, which the next start
        // would offer as one with more play time than the records put back.
        string old = Path.Combine(dataHome, "old");
        CopyFolder(GameFolder, old);
        var before = read(Load);
        var (taken, open) = (0, 0);

        var moments = Moments(claim);
        for (int kill = 0; kill < moments.Count; kill++)
        {
            CopyFolder(old, GameFolder);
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
                var (draft, move) = moments[kill];
                if (draft != null)
                {
                    what = $"the draft of {draft}";
                    using var holding = Tracer.HoldOpening(
                        game.Id,
                        TimeSpan.FromMinutes(5),
                        Path.Combine(SaveFolder, draft) + ".tmp"
                    );
                    Make(claim, widgets[^1], () => holding.HasMet(), what);
                    // The save worker may be the one that met it; the rest goes on as far as it can meanwhile.
                    Thread.Sleep(500);
                    game.Kill();
                }
                else if (move > 0)
                {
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
                    // A set is written within some milliseconds of its first draft; later kills find it all done.
                    int delay = Random.Shared.Next(20);
                    what = $"{delay} ms after its first write";
                    Make(claim, widgets[^1], cue, what);
                    Thread.Sleep(delay);
                }
                game.Kill();
                game.WaitForExit();
            }

            var after = AtTheNextStart(read);
            bool isTaken = after.Taken != before.Taken;
            Assert.True(
                isTaken == (after.Paid != before.Paid),
                $"Killed at {what}: taken {before.Taken} → {after.Taken}, paid {before.Paid} → {after.Paid}."
            );
            (taken, open) = (taken + (isTaken ? 1 : 0), open + (isTaken ? 0 : 1));
            output.WriteLine($"Killed at {what}: {(isTaken ? "taken and paid" : "still open and unpaid")}.");
        }
        output.WriteLine($"{moments.Count} kills during {claim.Name}: {taken} taken and paid, {open} open and unpaid.");
    }

    /// <summary>
    /// Where the kills land, at a draft's file or after a move's number; with neither, at a random moment after the
    /// first write. First just after the first move, when the note of a set is in place and nothing else, or when a
    /// save made in parts has replaced one record alone; then after the move of a record of the set; then at the draft
    /// of each record and of the note, after the moves left, and at random. Every run kills at the claim's first few;
    /// with IRONVALE_KILLS at all of them, and at random moments until there are twice as many as it asks for.
    /// </summary>
    static List<(string Draft, int Move)> Moments(Claim claim)
    {
        int moves = claim.Records.Length + 1;
        List<(string Draft, int Move)> moments =
        [
            (null, 1),
            (null, 2),
            .. claim.Records.Select(name => (name + ".dat", 0)),
            (DataFile.Journal, 0),
            .. Enumerable.Range(3, moves - 2).Select(move => ((string)null, move)),
        ];
        if (!IsAskedForKills)
            return moments[..claim.Everyday];
        while (moments.Count < Kills * 2)
            moments.Add((null, 0));
        return moments;
    }

    /// <summary>
    /// Leaves the late save, made ready for the claim, and gives the places of its widgets on the screen. It is made on
    /// today's clock, as a save of yesterday would greet the real game with today's sign-in over the hall.
    /// </summary>
    (List<Vector2> Widgets, Reader Read) Prepare(Claim claim)
    {
        using var driver = new GameDriver(
            new()
            {
                Save = PreparedSave.Late,
                DataFolder = GameFolder,
                Now = DateTimeOffset.Now,
                Prepare = claim.Change,
            }
        );
        var widgets = claim.Widgets(driver);
        // Once it has come to rest where a click reaches it: the real window gets no help to scroll or wait.
        driver.WaitFor(() => driver.CanClick(widgets[^1]), what: $"the widget of {claim} to be in reach");
        var places = widgets.ConvertAll(widget => widget.RectNode.ScreenCenter());
        var read = claim.Read();
        App.Quit();
        return (places, read);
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
            for (var holding = Stopwatch.StartNew(); holding.Elapsed.TotalSeconds < 3 && !isDone(); Thread.Sleep(1)) { }
            Press(widget, "mouseup 1");
        }
    }

    /// <summary>Moves there first and lets the game see the pointer arrive, as a hand would.</summary>
    static void Click(Vector2 widget)
    {
        Press(widget, "");
        Thread.Sleep(300);
        Press(widget, "click 1");
    }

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
    (long Taken, long Paid) AtTheNextStart(Reader read)
    {
        using (var game = new RealGame(dataHome))
        {
            game.WaitForHall();
            Assert.DoesNotContain(" Error: ", game.Log);
            Assert.DoesNotContain(DataBase.LostInterruptedSave, game.Log);
        }
        Assert.Empty(Directory.GetFiles(SaveFolder, "*.damaged*"));
        return read(Load);
    }

    DataFile Load(string name)
    {
        var type = new LocalData().AllRecords().First(record => record.FileName == name).GetType();
        return (DataFile)FileHelper.LoadBinary(Path.Combine(SaveFolder, name + ".dat"), type, createDirectory: false);
    }
}
