/*
 * Plays the capsule machine in the hall: holding its button, watching the reveal and buying a
 * coin. OpenMachine comes in through the main page, and Hold sends a press and a release with game
 * time in between, since the length of the hold decides whether anything is drawn. StockWith has
 * to run before a draw whose prizes are to be counted.
 */
using static Ironvale.Framework.ConsumableID;
using static Ironvale.Game.PlayerContext;

namespace Ironvale.Game.Tests;

public sealed class CapsuleTests : StoreFixture
{
    static readonly Vector2 Background = new(100, 400);

    [Fact]
    public void Only_a_full_hold_draws_and_a_reopened_machine_charges_once()
    {
        StockWith(Amount(TalentStone, 1));
        Give(Ndb, 5);
        var machine = OpenMachine();
        // A hold of 0.3 is too short: the coin stays, and the machine returns to its stop state.
        Hold(machine, 0.3f);
        Assert.True(machine.animator.IsPlaying(GashaponPlaneLogic.StopState));
        game.Run(2);
        Assert.Equal(5, Held(Ndb));
        Assert.Equal(1, machine.showList.GetChild(0).GetComponent<Animator>().Speed);

        // The second round uses a reopened machine, where a handler registered twice would charge
        // twice. After it, 5 - 2 = 3 coins and 3 * 2 = 6 stones are held.
        for (int draw = 1; draw <= 2; draw++)
        {
            Hold(machine, 3);
            game.Tap(Background);
            var reveal = game.View<GashaponAnimPopRef>();
            game.WaitFor(() => reveal.logic.isCanClose);
            Assert.Equal(3, reveal.Node.GetComponentsInChildren<RewardItemRef>().Count());
            game.Tap(Background);

            Assert.Equal((5 - draw, 3 * draw), (Held(Ndb), Held(TalentStone)));
            Assert.Equal($"Turns towards a sure jackpot:{draw}/10", machine.minimumguaranteeText.PlainText);
            game.Click(machine.closeButton);
            machine = OpenMachine();
        }
    }

    [Fact]
    public void The_reveal_goes_on_once_a_heros_pop_up_is_closed()
    {
        BPItem hero = new()
        {
            type = BackPackType.Role,
            id = 106,
            num = 1,
        };
        Panels.Open<GashaponAnimPopRef>(UIType.GashaponAnimPop, view => view.logic.SetData([hero, Amount(Gold, 5)]));
        var reveal = game.View<GashaponAnimPopRef>();
        game.View<RoleUnlockPopRef>();
        // This is ample time for two prizes, so the reveal is held up by the hero's pop-up alone.
        game.Run(4);
        Assert.False(reveal.logic.isCanClose);

        game.Tap(Background);
        game.Run(3);
        Assert.True(reveal.logic.isCanClose);
    }

    [Fact]
    public void Without_a_coin_nothing_is_drawn_until_one_is_bought()
    {
        var (machine, diamonds) = (OpenMachine(), Diamonds);
        Hold(machine, 2);
        Assert.False(game.IsOpen<GashaponAnimPopRef>());

        game.Click(machine.currencyButton);
        game.Click<GashaponBuyRef>(coins => coins.pay1Button);
        game.Run(2);

        Assert.Equal(("1", diamonds - 80), (machine.CoinCount.Value, Diamonds));
    }

    /// <summary>
    /// A pool with a single prize makes the result of a draw certain.
    /// </summary>
    static void StockWith(BPItem prize) => Tables.GetPropsPoolByid(Consts.OpenEggReward[1]).reward = [prize];

    GashaponPlaneRef OpenMachine()
    {
        game.Click<MainPanelRef>(home => home.gashaponButton);
        game.Settle();
        return game.View<GashaponPlaneRef>();
    }

    void Hold(GashaponPlaneRef machine, float seconds)
    {
        var place = machine.beginButton.RectNode.ScreenCenter();
        Input.Push(InputEvent.Press(place));
        game.Run(seconds);
        Input.Push(InputEvent.Release(place));
        // The release is only queued, and these frames let the game handle it.
        game.Step(2);
    }
}
