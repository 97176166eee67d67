/*
 * Causes one fault per test and checks that the run stops with a PlaytestException naming it. Only
 * the relaunch tests call the watchdog; in the others it merely has to exist, and the exception
 * comes out of stepping the game. Each test therefore starts with a driver and a watchdog built
 * over it.
 */
using System.IO;
using Ironvale.Playtest;

namespace Ironvale.Game.Tests;

/// <summary>A clean run of the monkey means something only if each fault would have been noticed.</summary>
public sealed class WatchdogTests : IDisposable
{
    readonly GameDriver game = new();
    readonly Watchdog watchdog;

    public WatchdogTests() => watchdog = new(game);

    static BackPackInfo Gold => BackpackHandle.GetItemInfoByID(BackPackType.Item, (int)ConsumableID.Gold);

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_mask_that_stays_up_is_noticed()
    {
        // Twelve seconds without the mask must pass quietly, so the same span below fails because
        // of the mask alone.
        game.Run(12);
        ToolControler.UIMask(true);

        AssertNoticed("Input has been blocked", () => game.Run(12));
    }

    [Fact]
    public void A_fight_that_is_left_paused_is_noticed()
    {
        game.StartFight().Pause();

        AssertNoticed("stood still", () => game.Run(12));
    }

    [Fact]
    public void A_debt_is_noticed()
    {
        Gold.num = -1;

        AssertNoticed("holds -1", () => game.Step());
    }

    [Fact]
    public void A_second_settlement_is_noticed()
    {
        game.StartFight().EndGame();
        game.View<SettlementPlaneRef>();
        // EndGame has already brought up the settlement, so this ends the same fight again.
        game.Fight.FightEnd(false);

        AssertNoticed("settled twice", () => game.Run(1));
    }

    [Fact]
    public void A_holding_that_was_never_saved_is_noticed()
    {
        // Raises the number directly on the record with no save, so a crash relaunch comes back
        // with the older amount.
        Gold.num++;

        AssertNoticed("lost or changed", () => watchdog.Relaunch(crash: true));
    }

    [Fact]
    public void A_save_that_does_not_load_is_noticed()
    {
        // A write still in the queue could otherwise land after the garbled text and repair the
        // save.
        FileHelper.WaitForQueuedWrites();
        File.WriteAllText(game.Records.CurrEggInfo.SavePath, "garbled");

        AssertNoticed("does not load", () => watchdog.Relaunch(crash: true));
    }

    static void AssertNoticed(string complaint, Action play) =>
        Assert.Contains(complaint, Assert.Throws<PlaytestException>(play).Message);
}
