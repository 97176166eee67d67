/*
 * Checks levelling, composing, resetting and wearing equipment against the rows of PlayerTables. A
 * test grants pieces through the fixture, drives PlayerHandle and then reads back the pieces, the
 * backpack counts or the red dots. xUnit builds a new instance for each case, so each one starts
 * from its own fixture with 100 gold at hand.
 */
using static Ironvale.Game.PlayerContext;
using static Ironvale.Game.Tests.PlayerFixture;
using static Ironvale.Game.Tests.PlayerTables;

namespace Ironvale.Game.Tests;

public sealed class EquipmentTests : IDisposable
{
    readonly PlayerFixture game = new();

    static List<BackPackInfo> Pieces => BackpackHandle.GetItemsByType(BackPackType.Equipment);

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(Belt, Quality.Blue, 1, 22)]
    [InlineData(Ring, Quality.Blue, 5, 27)]
    [InlineData(PurpleRing, Quality.Blue, 5, 69)]
    [InlineData(RingWildcard, Quality.Red, 1, 2.3f)]
    public void The_main_attribute_grows_with_grade_and_level(int id, Quality quality, int level, float expected) =>
        Assert.Equal(
            expected,
            PlayerHandle
                .GetEQLevelAttribute(
                    0,
                    new()
                    {
                        id = id,
                        quality = quality,
                        level = level,
                    }
                )
                .Value
        );

    [Fact]
    public void Worn_pieces_add_their_suit_and_the_entries_their_quality_unlocks()
    {
        Assert.Equal([1], PlayerHandle.GetEQUnlockEntry(GrantPiece(Ring, Quality.Pink).uuid));
        PlayerHandle.SetResidentEQ(EqPosition.Belt, GrantPiece(Belt, Quality.Blue).uuid);
        Assert.Equal(22 * 1.25f, PlayerHandle.GetEQAttributeByType(AttributeType.Hp));

        PlayerHandle.SetResidentEQ(EqPosition.Ring, GrantPiece(Ring, Quality.Colorful).uuid);

        // Entry 1 of the belt alone gave 22 * 1.25. The ring brings entry 1 again and entry 2: the
        // two quarters are added before they multiply, and the flat 7 comes on top unscaled, 22 *
        // 1.5 + 7 = 40.
        Assert.Equal(22 * 1.5f + 7, PlayerHandle.GetEQAttributeByType(AttributeType.Hp));
    }

    [Fact]
    public void Levelling_as_far_as_possible_pays_once_counts_for_tasks_and_clears_its_dot()
    {
        var ring = GrantPiece(Ring, Quality.Red);
        Grant(ConsumableID.Gold, 220);
        Grant(ConsumableID.RingDrawing, 10);
        PlayerHandle.SetResidentEQ(EqPosition.Ring, ring.uuid);
        RedDotHandle.UpdateAllNode();
        Assert.Equal(1, Dots(RD_Equip_Item_Upgrade.StaticGetKey(ring.uuid)));

        PlayerHandle.OneEQUp(ring.uuid);

        // 320 gold is at hand, 100 of it from the start. Levels 1 to 3 cost 50, 100 and 150 gold
        // and 0, 1 and 2 drawings, which leaves 20 gold, too little for the 200 of the next level.
        Assert.Equal(4, ring.level);
        Assert.Equal(20, BackpackHandle.GetItemCount(ConsumableID.Gold));
        Assert.Equal(7, BackpackHandle.GetItemCount(ConsumableID.RingDrawing));
        Assert.Equal(3, TaskHandle.GetTaskSchedule(TaskType.Achievement, Upgrades).schedule);
        Assert.Equal(0, Dots(RD_Equip_Item_Upgrade.StaticGetKey(ring.uuid)));
    }

    [Fact]
    public void A_compose_keeps_the_highest_level_and_takes_a_consumed_piece_off()
    {
        List<BackPackInfo> batch = [GrantPiece(Ring), GrantPiece(Ring), GrantPiece(RingWildcard)];
        batch[1].level = 3;
        PlayerHandle.SetResidentEQ(EqPosition.Ring, batch[1].uuid);

        PlayerHandle.EQCompose(batch, out var before);
        // A crash restart skips the fixture's SaveAll, so the checks below hold only if EQCompose
        // saved by itself.
        game.Restart(crash: true);

        var kept = Assert.Single(Pieces);
        // The first piece of the batch survives under its uuid and takes over level 3 from the
        // second, which was used up.
        Assert.Equal((batch[0].uuid, Quality.Blue, 3), (kept.uuid, kept.quality, kept.level));
        Assert.Equal([1, 3, 1], before.Select(piece => piece.level));
        Assert.Equal(0, Records.CurrPlayerInfo.residentEQList[EqPosition.Ring]);
    }

    [Theory]
    [InlineData(5, 0, 1, 3)]
    [InlineData(2, 1, 1, 1)]
    [InlineData(3, 3, 1, 4)]
    [InlineData(4, 2, 2, 2)]
    [InlineData(0, 3, 0, 3)]
    public void Composing_all_fills_batches_with_wildcards_but_never_starts_one_with_them(
        int rings,
        int wildcards,
        int composes,
        int piecesLeft
    )
    {
        foreach (int id in Enumerable.Repeat(RingWildcard, wildcards).Concat(Enumerable.Repeat(Ring, rings)))
            GrantPiece(id);

        // A white batch turns three pieces into one, so each compose lowers the count by two. 4
        // rings and 2 wildcards make one batch of rings and one of a ring with both wildcards,
        // leaving 2.
        Assert.Equal(composes, PlayerHandle.OneEQCompose(out _).Count);
        Assert.Equal(piecesLeft, Pieces.Count);
    }

    [Fact]
    public void A_piece_at_the_top_cannot_be_composed_until_it_is_reset()
    {
        List<BackPackInfo> top = [TopRing(), TopRing()];
        string before = Dump(Records);

        Assert.DoesNotContain(top, piece => PlayerHandle.IsCanComposeEQ(piece.uuid));
        Assert.Null(PlayerHandle.EQCompose(top, out _));
        Assert.Equal(before, Dump(Records));

        top.ForEach(piece => PlayerHandle.EQReset(piece.uuid));
        Assert.Equal(2, Dots(RD_Equip_Synthesis.StaticGetKey()));

        static BackPackInfo TopRing() =>
            PlayerHandle.EQCompose([GrantPiece(Ring, Quality.Colorful), GrantPiece(Ring, Quality.Colorful)], out _);
    }

    [Fact]
    public void A_reset_drops_a_step_and_refunds_part_of_the_cost()
    {
        var ring = GrantPiece(Ring, Quality.Blue);
        ring.level = 3;

        PlayerHandle.EQReset(ring.uuid);
        Assert.Equal((Quality.White, 1), (ring.quality, ring.level));
        Assert.Equal(100 + 445, BackpackHandle.GetItemCount(ConsumableID.Gold));
        // Going from level 1 to 3 took 0 and 1 drawings, and that one comes back.
        Assert.Equal(1, BackpackHandle.GetItemCount(ConsumableID.RingDrawing));

        PlayerHandle.EQReset(ring.uuid);
        // A white piece at level 1 has no step left to drop, so the reset removes it.
        Assert.Empty(Pieces);
    }

    [Fact]
    public void The_compose_screen_lists_ready_pieces_first_and_wildcards_last()
    {
        foreach (int id in new[] { RingWildcard, Belt, Ring, PurpleRing, Ring })
            GrantPiece(id);

        // The two rings are ready because the wildcard makes up the three that a white batch
        // needs. The purple ring, granted as white here, reaches only two with it.
        Assert.Equal(
            [Ring, Ring, PurpleRing, Belt, RingWildcard],
            PlayerHandle.ComposeSortEQ(Pieces).Select(piece => piece.id)
        );
    }
}
