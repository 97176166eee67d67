/*
 * Checks how rewards become holdings, how random draws are weighted and how stamina recovers with
 * time. The handles are static and work on the player that the fixture has set up, so each test
 * acts through them, moves the virtual clock and reads the backpack again. Time passes either in
 * the running game, with Host.Run, or while it is closed, with Restart. A restart with crash set
 * shows what had been saved without an orderly exit.
 */
using static Ironvale.Game.PlayerContext;
using static Ironvale.Game.Tests.PlayerFixture;
using static Ironvale.Game.Tests.PlayerTables;

namespace Ironvale.Game.Tests;

public sealed class BackpackTests : IDisposable
{
    readonly PlayerFixture game = new();

    /// <summary>
    /// Asks the backpack afresh on each use, so it also holds after a restart.
    /// </summary>
    static List<BackPackInfo> Pieces => BackpackHandle.GetItemsByType(BackPackType.Equipment);

    static int Stamina => BackpackHandle.GetItemCount(ConsumableID.PhysicalStrength);

    public void Dispose() => game.Dispose();

    [Fact]
    public void Several_pieces_in_one_reward_become_a_holding_each()
    {
        var granted = BackpackHandle.AddItemByItemByBackPackInfo(Reward(BackPackType.Equipment, PurpleRing, 3));

        Assert.Equal(Pieces, granted);
        Assert.Equal(3, Pieces.DistinctBy(piece => piece.uuid).Count());
        Assert.All(Pieces, piece => Assert.Equal((1, 1, Quality.Purple), (piece.num, piece.level, piece.quality)));
    }

    [Fact]
    public void A_clock_set_back_loses_no_piece_to_an_id_that_is_taken()
    {
        var started = game.Host.Time.Now;
        for (int run = 0; run < 2; run++)
        {
            BackpackHandle.AddItemByItem(Reward(BackPackType.Equipment, Ring, 50));
            // Puts the clock back to where the test began, so the second fifty pieces are made at
            // the same times as the first. An id used twice would leave fewer than 100.
            game.Restart(started - game.Host.Time.Now);
        }

        Assert.Equal(100, Pieces.DistinctBy(piece => piece.uuid).Count());
    }

    [Fact]
    public void Merging_matches_kind_and_id_and_leaves_its_input_alone()
    {
        // Equipment that bears the number of gold: matching by id alone would merge it with the
        // coins. The two pieces stay apart as well, and 10 + 5 gold takes the place of the first.
        var piece = Reward(BackPackType.Equipment, (int)ConsumableID.Gold);
        List<BPItem> rewards = [piece, Gold(10), piece, Gold(5)];

        Assert.Equal(Dump(new[] { piece, Gold(15), piece }), Dump(BackpackHandle.MergeItem(rewards)));
        Assert.Equal([1, 10, 1, 5], rewards.Select(reward => reward.num));
    }

    [Fact]
    public void Pools_and_idle_hours_are_granted_as_what_they_come_to()
    {
        var granted = BackpackHandle.AddItemsByItems([
            Reward(BackPackType.Drop, HeroPool),
            Reward(BackPackType.DropGold, 0, 2),
        ]);
        game.Restart(crash: true);

        Assert.Equal(Dump(new[] { Reward(BackPackType.Role, Hero), Gold(120) }), Dump(granted));
        Assert.True(PlayerHandle.IsUnLockRole(Hero));
        // The 120 gold comes on top of the 100 held before.
        Assert.Equal(220, BackpackHandle.GetItemCount(ConsumableID.Gold));
    }

    [Fact]
    public void Draws_follow_their_weights()
    {
        var drawn = RandomRewardHandle.RandomBPReward(LootPool, 2000).CountBy(reward => reward.id).ToDictionary();

        // About 600 of the 2000 draws should be gold. The margin of 80 is nearly four standard
        // deviations, each about 20.
        Assert.InRange(drawn[(int)ConsumableID.Gold], 520, 680);
        Assert.DoesNotContain((int)ConsumableID.Diamond, drawn.Keys);

        // The day's two paid offers weigh 5 each, and a roll of 5 goes to the first: 6 rolls in 10.
        var offers = StoreHandle.GetRandomStoreItem(ShopType.DayStore, 2000).CountBy(offer => offer.data.id);
        Assert.InRange(offers.ToDictionary()[52], 1130, 1270);
    }

    [Fact]
    public void The_guaranteed_capsule_comes_on_time_and_never_repeats_a_hero()
    {
        // Only looks at the prizes without granting them. The second opening brings the guaranteed
        // hero in third place, and there he is added to the backpack.
        Assert.DoesNotContain(EggHandle.OpenEgg(), prize => prize.id == Hero);
        Assert.Equal(Hero, BackpackHandle.AddItemsByItems(EggHandle.OpenEgg())[2].id);

        // The fourth opening is due to bring the hero again. He is owned by now, so it holds two
        // prizes instead of three.
        Assert.Equal([3, 2], new[] { EggHandle.OpenEgg().Count, EggHandle.OpenEgg().Count });
        Assert.Equal(0, EggHandle.GetAccumulateNumbner());
    }

    [Fact]
    public void Stamina_comes_back_a_point_at_a_time_and_stops_at_the_cap()
    {
        // Leaves 28 of 30. One point is back after 11 s; the next 30 s have time for three, but
        // only one fits under the cap.
        BackpackHandle.RemoveItemByType(Amount(ConsumableID.PhysicalStrength, 2));

        game.Host.Run(11);
        Assert.Equal(29, Stamina);
        game.Host.Run(30);
        Assert.Equal(30, Stamina);
    }

    // A countdown of 10 s armed as the stamina drops: 15 s away holds the point due at 10 s, 45 s away four.
    [Theory]
    [InlineData(5, 15, 6)]
    [InlineData(5, 45, 9)]
    [InlineData(28, 45, 30)]
    [InlineData(45, 45, 45)]
    [InlineData(5, -9000, 5)]
    public void Stamina_catches_up_at_the_start(int held, int secondsAway, int expected)
    {
        // Empties the stamina, which starts the countdown, and then grants the amount to test.
        // From 28, four points stop at 30; 45 is over the cap and is neither raised nor cut; a
        // clock set back changes nothing.
        BackpackHandle.RemoveItemByType(Amount(ConsumableID.PhysicalStrength, 30));
        Grant(ConsumableID.PhysicalStrength, held);

        game.Restart(TimeSpan.FromSeconds(secondsAway), crash: true);
        // No time passes before this second start, so points already credited must not be credited
        // again.
        game.Restart(crash: true);

        Assert.Equal(expected, Stamina);
        Assert.Empty(game.Failures);
    }

    [Theory]
    [InlineData(4, 6)]
    [InlineData(15, 5)]
    [InlineData(27, 3)]
    public void A_restart_keeps_the_time_run_towards_the_next_point(int secondsAway, int secondsToNext)
    {
        // Leaves 5 points. At 10 s each, 27 s away gives two and leaves 7 s run, so the next is
        // due in 3 s.
        BackpackHandle.RemoveItemByType(Amount(ConsumableID.PhysicalStrength, 25));
        game.Restart(TimeSpan.FromSeconds(secondsAway), crash: true);
        int afterStart = Stamina;

        game.Host.Run(secondsToNext - 1);
        Assert.Equal(afterStart, Stamina);
        // Ends one second past the due time, as the run before ended one second short of it.
        game.Host.Run(2);
        Assert.Equal(afterStart + 1, Stamina);
    }
}
