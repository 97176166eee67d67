/*
 * Plays a real game through GameDriver and reads the badge counts kept in RedDotHandle while a
 * fight starts and ends. Each test notes the hall's count, changes the equipment during the fight,
 * then leaves through EndFight and calls UpdateAllNode to compare with a full recount.
 */
using Ironvale.Playtest;

namespace Ironvale.Game.Tests;

/// <summary>No badge is on screen in a fight, so nothing recounts there; but a node that goes leaves no count behind.</summary>
public sealed class RedDotFightTests : IDisposable
{
    const int MinersCoat = 5104;

    readonly GameDriver game = new();

    static string Hall => RD_Hall_Equip.StaticGetKey();

    static int Dots(string key) => RedDotHandle.FindNode(key).PointNum;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_recount_in_a_fight_changes_no_count_and_tells_no_badge()
    {
        game.StartFight();
        int before = Dots(Hall);
        int told = 0;
        RedDotHandle.FindNode(Hall).OnPointNumChange += _ => told++;

        // The new piece would raise the hall's count, so an unchanged count shows that the recount
        // was held back.
        PlayerFixture.GrantPiece(MinersCoat);
        RedDotHandle.UpdateAllNode();
        Assert.Equal((before, 0), (Dots(Hall), told));

        EndFight();
        RedDotHandle.UpdateAllNode();
        Assert.True(Dots(Hall) > before);
    }

    [Fact]
    public void A_piece_that_goes_in_a_fight_leaves_its_parents_counted_without_it()
    {
        var coat = PlayerFixture.GrantPiece(MinersCoat);
        RedDotHandle.UpdateAllNode();
        int lit = Dots(Hall);
        Assert.True(Dots(RD_Equip_Item.StaticGetKey(coat.uuid)) > 0);

        game.StartFight();
        BackpackHandle.RemoveItemByType(BackPackType.Equipment, coat.id, 1, coat.uuid);
        // Read before the fight ends and with no recount, so only the removal itself can have
        // lowered it.
        int inFight = Dots(Hall);
        EndFight();
        RedDotHandle.UpdateAllNode();

        Assert.True(inFight < lit);
        Assert.Equal(Dots(Hall), inFight);
    }

    void EndFight()
    {
        game.Fight.Pause();
        Global.Instance.EndFight();
        game.Settle();
    }
}
