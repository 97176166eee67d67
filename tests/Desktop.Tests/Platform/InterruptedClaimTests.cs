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
    /// A claim in the hall: what makes it possible, the widgets pressed in turn to make it, the records it changes, and, made while the tables are loaded, what reads two
    /// numbers from its files: one that changes when the claim is marked as taken, one that changes when it is paid.
    /// </summary>
    public sealed record Claim(
        string Name,
        Action Change,
        Func<GameDriver, List<RectNode>> Widgets,
        string[] Records,
        Func<Reader> Read
    )
    {
        public override string ToString() => Name;
    }

    /// <summary>Reads the claim's two numbers from its files.</summary>
    public delegate (long Taken, long Paid) Reader(Func<string, DataFile> load);

    static Config Tables => ConfigHandle.Config;

    static int Count(Func<string, DataFile> load, BPItem item) =>
        ((BackpackInfo)load("bp")).backpacks[item.type].Where(held => held.id == item.id).Sum(held => held.num);

    public static TheoryData<Claim> Claims =>
        [
            new(
                "today's sign-in",
                () => (SignInHandle.Info.Day, SignInHandle.Info.LastTime) = (2, 0),
                driver => [driver.View<SignInPanelRef>().DayItemList[2].RewardItems[0].RectNode],
                ["signIn", "bp"],
                () =>
                {
                    var reward = Tables.Sign.Find(row => row is { wave: 1, day: 3 }).taskReward[0];
                    return load => (((SignInInfo)load("signIn")).Info.Day, Count(load, reward));
                }
            ),
        ];

    [WindowTheory]
    [MemberData(nameof(Claims))]
    public void A_claim_killed_while_it_is_saved_is_afterwards_open_and_unpaid_or_taken_and_paid(Claim claim)
    {
        var (widgets, read) = Prepare(claim);
        string old = Path.Combine(dataHome, "old");
        CopyFolder(SaveFolder, old);
        var before = read(Load);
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
                    ClickUntil(widgets[^1], () => holding.HasMet(), what);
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
                    ClickUntil(widgets[^1], cue, what);
                    Thread.Sleep(500);
                    game.Kill();
                }
                else
                {
                    var cue = Written(claim);
                    int delay = Random.Shared.Next(300);
                    what = $"{delay} ms after its first write";
                    ClickUntil(widgets[^1], cue, what);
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
        output.WriteLine($"{Kills * 2} kills during {claim.Name}: {taken} taken and paid, {open} open and unpaid.");
    }

    /// <summary>Leaves the late save, made ready for the claim, and gives the places of its widgets on the screen.</summary>
    (List<Vector2> Widgets, Reader Read) Prepare(Claim claim)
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
        var read = claim.Read();
        App.Quit();
        return (places, read);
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
