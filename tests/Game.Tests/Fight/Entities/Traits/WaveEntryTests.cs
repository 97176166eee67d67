/*
 * Covers traits that act around the start or end of a wave, and those that change drops and
 * pickups. Most tests hold a trait, call `arena.NextWave` so that it takes effect, and then read
 * HP, stats, weapons or placements. Order matters there, because a trait held after the wave has
 * begun would miss its start.
 */
using static Ironvale.Framework.AttributeType;
using static Ironvale.Framework.EntryType;

namespace Ironvale.Game.Tests;

public class WaveEntryTests : TraitTest
{
    const int Sentry = 2;
    const int Mine = 3;

    /// <summary>
    /// entry8 lowers HP for one wave only, and entry28 for both waves. Its share is rounded down
    /// but leaves at least 1: 100 × 0.255 gives 25, and 100 × 0.001 gives 1.
    /// </summary>
    [Theory]
    [InlineData(entry8, 30, 30, 100)]
    [InlineData(entry28, 0.255f, 25, 25)]
    [InlineData(entry28, 0.001f, 1, 1)]
    public void A_wave_starts_with_less_hp(EntryType type, float amount, float next, float afterThat)
    {
        Hold(type, amount);
        arena.NextWave();
        Assert.Equal(next, HpOf(Hero).Left);
        arena.NextWave();
        Assert.Equal(afterThat, HpOf(Hero).Left);
    }

    /// <summary>
    /// `parameter` is the place of the buff's id among the trait's parameters, and zeros fill those
    /// before it. With 3 the trait gets 0, 0 and the marker.
    /// </summary>
    [Theory]
    [InlineData(entry13, 6, false)]
    [InlineData(entry18, 2, false)]
    [InlineData(entry20, 3, false)]
    [InlineData(entry30, 2, false)]
    [InlineData(entry75, 3, false)]
    [InlineData(entry98, 6, true)]
    public void A_buff_is_given_for_the_wave(EntryType type, int parameter, bool outlastsIt)
    {
        Hold(type, [.. Enumerable.Repeat<object>(0, parameter - 1), Marker()]);
        Assert.False(IsMarked(Hero));
        arena.NextWave();
        Assert.True(IsMarked(Hero));
        arena.Fight.EndWave(false);
        Assert.Equal(outlastsIt, IsMarked(Hero));
    }

    /// <summary>
    /// Amounts are whole: a tenth of 55 materials pays 5. entry62 pays 2 for each full three
    /// survivors, so seven give 4, and none when it asks for eight. entry31 gives its armor here
    /// because there is no weapon to upgrade.
    /// </summary>
    [Theory]
    [InlineData(entry14, 0.1f, 0, Material, 60)]
    [InlineData(entry34, 3, (int)Armor, Armor, 3)]
    [InlineData(entry62, 3, 2, Material, 59)]
    [InlineData(entry62, 3, 2, Exp, 4)]
    [InlineData(entry62, 8, 2, Material, 55)]
    [InlineData(entry31, 1, 2, Armor, 2)]
    public void A_wave_with_seven_survivors_pays(EntryType type, float p1, float p2, AttributeType kind, float expected)
    {
        arena.Raise(Material, 55);
        // The monsters are not waited for, so those still being born count as survivors as well.
        for (var i = 0; i < 7; i++)
            arena.Spawn(PlainRows.Id, new(8, i), waitForBirth: false);
        Hold(type, p1, p2);
        arena.NextWave();
        Assert.Equal(expected, Stat(kind));
    }

    /// <summary>
    /// The two traits add up to 2 + 1 = 3 blocks, and a second wave sets them to 3 again instead of
    /// 6.
    /// </summary>
    [Fact]
    public void Blocks_do_not_pile_up_from_wave_to_wave()
    {
        Hold(entry15, 2);
        Hold(entry15, 1);
        arena.NextWave();
        arena.NextWave();
        Assert.Equal(3, Hero.ResistDamageTimes);
    }

    /// <summary>
    /// An upgrade replaces a weapon in its place, so there are still two. Armor stays 0 because
    /// entry31 pays it only when nothing was upgraded.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 2)]
    public void Paired_weapons_are_upgraded_between_waves(int most, int upgraded)
    {
        var (plain, fine) = NewFamily();
        Carry(plain, plain);
        Hold(entry31, most, 2);
        arena.NextWave();
        Assert.Equal((2, upgraded, 0), (CarriedIds.Length, CarriedIds.Count(id => id == fine.id), Stat(Armor)));
    }

    [Fact]
    public void Losing_every_weapon_includes_one_that_is_being_upgraded()
    {
        var (plain, fine) = NewFamily();
        fine.resId = SwordLook;
        Carry(plain, plain);
        // The upgrade is held before the loss, so it is already under way when entry69 empties the
        // hands. The second that follows would show a weapon arriving late.
        Hold(entry31, 1, 0);
        Hold(entry69);
        arena.NextWave();
        arena.Run(1);
        Assert.Empty(CarriedIds);
    }

    /// <summary>
    /// Counts are read 5 and 15 seconds into the wave. entry3 puts out its devices at once; entry2
    /// adds one every 10 seconds, and for a mine also one at the start.
    /// </summary>
    [Theory]
    [InlineData(entry3, 2, Sentry, 0, 2, 2)]
    [InlineData(entry2, 10, 1, Sentry, 0, 1)]
    [InlineData(entry2, 10, 1, Mine, 1, 2)]
    [InlineData(entry3, 2, Sentry, 0, 1, 1, true)]
    public void Devices_are_put_out(
        EntryType type,
        int p1,
        int p2,
        int p3,
        int atFirst,
        int later,
        bool isLetGo = false
    )
    {
        int trait = Hold(type, p1, p2, p3);
        // Letting go of a trait takes back one of its devices, however many it gave.
        if (isLetGo)
            Hero.ProxyEntry.Remove([trait]);
        arena.NextWave();
        arena.Run(5);
        Assert.Equal(atFirst, arena.Placements.Count);
        arena.Run(10);
        Assert.Equal(later, arena.Placements.Count);
    }

    [Fact]
    public void Devices_gather_near_the_hero()
    {
        Hold(entry3, 4, Sentry);
        Hold(entry55, 1, 2);
        arena.NextWave();
        arena.Run(5);
        Assert.Equal(4, arena.Placements.Count(device => device.Position.Length() < 4.3f));
    }

    /// <summary>
    /// For entry7 the number is a chance, while entry35 fetches the drop even with 0.
    /// </summary>
    [Theory]
    [InlineData(entry7, 0, 0)]
    [InlineData(entry7, 1, 1)]
    [InlineData(entry35, 0, 1)]
    public void A_far_drop_flies_in(EntryType type, float chance, float gained)
    {
        Hold(type, chance);
        arena.Fight.DropManager.DropMaterial(new(8, 8));
        arena.Run(4);
        Assert.Equal(gained, Stat(Material));
    }

    /// <summary>
    /// The extra half is carried over: 1.5 drops 1 and keeps 0.5, and the next 1.5 then drops 2.
    /// </summary>
    [Fact]
    public void More_materials_drop()
    {
        Hold(entry66, 0.5f);
        Assert.Equal([1, 2, 1, 2], Enumerable.Repeat(1, 4).Select(arena.Data.DropMaterialBonus));
    }

    /// <summary>
    /// The fruit pays armor only if it restores the last missing HP, so one wound gives 2 and fifty
    /// give none.
    /// </summary>
    [Theory]
    [InlineData(1, 2)]
    [InlineData(50, 0)]
    public void Fruit_that_fills_the_hero_up_gives_more(int wounds, float armor)
    {
        Hold(entry65, 2, Armor);
        arena.Hurt(Hero, wounds);
        arena.Fight.DropManager.Create(arena.Tables.Item.First(row => row.type == ItemType.Fruit), 1, Hero.Position);
        arena.WaitFor(() => Wounds(Hero) < wounds, seconds: 3);
        Assert.Equal(armor, Stat(Armor));
    }
}
