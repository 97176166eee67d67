using System.Runtime.CompilerServices;
using Ironvale.Playtest;

namespace Ironvale.Game.Tests;

public class OldScreensTests
{
    [Fact]
    public void Two_fights_later_nothing_holds_an_old_hall_or_fight()
    {
        using var game = new GameDriver();
        var old = PlayAFight(game);
        PlayAFight(game);
        PlayAFight(game);

        GC.Collect();

        Assert.Empty(old.Where(held => held.IsAlive).Select(held => held.Target.GetType().Name));
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    static WeakReference[] PlayAFight(GameDriver game)
    {
        object[] hall = [game.View<MainPanelRef>().logic, game.View<TopMenuRef>().logic];
        var fight = game.StartFight();
        game.Run(5);
        object[] seen = [.. hall, fight, fight.Hero];
        fight.EndWave(isRoleDead: true);
        new FightBot(game).LeaveSettlement();
        return [.. seen.Select(thing => new WeakReference(thing))];
    }
}
