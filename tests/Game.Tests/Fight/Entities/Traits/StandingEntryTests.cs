/*
 * Checks that a trait's bonus appears as soon as the trait is held, follows the state it depends
 * on and leaves nothing behind when it goes. The tests set the scene through `arena`, hand out
 * traits with `Hold` or on an item, and read the result back through `Stat`. The long theory
 * compares a full snapshot of the stats before and after, while the other tests move one state up
 * and down. The expected numbers rest on the plain hero's 100 HP and on the zero materials set by
 * the base class.
 */
using static Ironvale.Framework.AttributeType;
using static Ironvale.Framework.EntryType;

namespace Ironvale.Game.Tests;

/// <summary>The traits whose bonus follows a state of the hero or of the field.</summary>
public class StandingEntryTests : TraitTest
{
    // The hero stands, with 35 materials, 25 HP from items, 4 regeneration and three guns of two kinds; there are two
    // monsters and a tree.
    [Theory]
    [InlineData(Hp, 15, entry11, 10, 5)]
    [InlineData(Armor, 4, entry17, 4, Armor)]
    [InlineData(Armor, -2, entry24, 3, -2, Armor)]
    [InlineData(Armor, 2, entry25, 10, Hp, 1, Armor)]
    [InlineData(Armor, 6, entry32, 3, Armor)]
    [InlineData(Hp, 125, entry51, Hp, 1)]
    [InlineData(HpRegenerate, 4, entry54)]
    [InlineData(Armor, 5, entry59, 2, 5, Armor)]
    [InlineData(Armor, 6, entry63, 3, Armor)]
    [InlineData(PCT_Speed, -0.75f, entry64, 10, 0.25f, PCT_Speed)]
    [InlineData(Armor, 0, entry71, 4, Armor)]
    [InlineData(Armor, 0, entry79, 0.5f, 4, Armor)]
    [InlineData(Armor, 4, entry80, 0.5f, 4, Armor)]
    [InlineData(PCT_TransfixionDamage, 0.25f, entry81, 0.25f)]
    [InlineData(PCT_ReboundDamage, 0.25f, entry82, 0.25f)]
    [InlineData(Armor, 4, entry95, 4, Armor)]
    [InlineData(Armor, 4, entry96, WeaponType.Gun, 4, Armor)]
    [InlineData(Armor, 0, entry96, WeaponType.Blade, 4, Armor)]
    [InlineData(Armor, 4, entry99, 1, 4, Armor)]
    public void A_trait_gives_what_is_due_at_once_keeps_it_and_takes_it_back(
        AttributeType kind,
        float gain,
        EntryType type,
        params object[] parameters
    )
    {
        arena.NextWave();
        arena.Raise(Material, 35);
        arena.Raise(HpRegenerate, 4);
        arena.GiveItem(NewItem(Hp, 25).id);
        var (first, second) = (NewWeapon(), NewWeapon());
        first.type = [WeaponType.Gun];
        // Each `NewWeapon` row has its own kind, so this makes three weapons of two kinds. That is
        // why entry32 and entry63 give 3 × 2 = 6.
        Carry(first, first, second);
        arena.SpawnDummy(9, 0);
        arena.SpawnDummy(-9, 0);
        // The tree is placed on the monsters' team. Together with the two dummies it makes the
        // three that entry24 is given here.
        arena.Place(arena.Consts.PlacementTree, new(0, 9));
        var before = AllStats();

        var trait = Hold(type, parameters);
        // A full recalculation must neither drop the bonus nor add it twice. With 35 materials
        // entry11 still gives 3 full tens × 5 = 15 HP.
        Stats.CalcAll();
        Assert.Equal(before[(int)kind] + gain, Stat(kind));

        Hero.ProxyEntry.Remove([trait]);
        // All stats are compared, so a remainder left in some other attribute fails too.
        Assert.Equal(before, AllStats());
    }

    /// <summary>
    /// Both copies of the item pay, each for full tens only. 19 materials hold one ten, so HP is
    /// 100 + 2 × 5 = 110 and armor is 2 × -1 = -2; at 21 there are two tens and both bonuses
    /// double.
    /// </summary>
    [Fact]
    public void Bonuses_follow_the_materials_and_a_second_copy_pays_once()
    {
        arena.Raise(Material, 19);
        var item = NewItem(Lucky, 0, Trait(entry11, 10, 5), Trait(entry64, 10, 1, Armor));
        arena.GiveItem(item.id);
        arena.GiveItem(item.id);
        Assert.Equal((110, -2), (Stat(Hp), Stat(Armor)));
        Stats.Material.Add(2);
        Assert.Equal((120, -4), (Stat(Hp), Stat(Armor)));
        // The recalculation comes between gain and loss, so the later drop to zero must still take
        // back exactly what was given.
        Stats.CalcAll();
        Stats.Material.Reduce(21);
        Assert.Equal((100, 0), (Stat(Hp), Stat(Armor)));
    }

    /// <summary>
    /// Here the traits come first and the state changes afterwards. Items worth 25 HP give 2 armor
    /// and 30 give 3, while luck needs two enemies and goes with the kill itself, without a step in
    /// between.
    /// </summary>
    [Fact]
    public void Bonuses_follow_what_items_add_and_the_number_of_enemies()
    {
        Hold(entry25, 10, Hp, 1, Armor);
        Hold(entry24, 2, 3, Lucky);
        arena.GiveItem(NewItem(Hp, 25).id);
        arena.SpawnDummy(9, 0);
        Assert.Equal((2, 0), (Stat(Armor), Stat(Lucky)));
        arena.GiveItem(NewItem(Hp, 5).id);
        var second = arena.SpawnDummy(-9, 0);
        Assert.Equal((3, 3), (Stat(Armor), Stat(Lucky)));
        arena.Kill(second);
        Assert.Equal(0, Stat(Lucky));
    }

    /// <summary>
    /// `armor` lists the total expected after the first gun, the second gun and the blade. For
    /// entry59 that is 0, 1, 1, and taking weapons off again must give 1, 0, 0.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1, 1, 2 }, entry32, 1, Armor)]
    [InlineData(new[] { 1, 1, 2 }, entry63, 1, Armor)]
    [InlineData(new[] { 0, 1, 1 }, entry59, 2, 1, Armor)]
    [InlineData(new[] { 0, 0, 1 }, entry96, WeaponType.Blade, 1, Armor)]
    public void Bonuses_follow_two_guns_and_a_blade(int[] armor, EntryType type, params object[] parameters)
    {
        var (gun, blade) = (NewWeapon(), NewWeapon(SwordLook));
        blade.type = [WeaponType.Blade];
        Hold(type, parameters);
        foreach (var (weapon, expected) in new[] { gun, gun, blade }.Zip(armor))
        {
            Carry(weapon);
            Assert.Equal(expected, Stat(Armor));
        }
        // The last weapon goes first, so the totals are met in reverse and end at zero with empty
        // hands.
        foreach (var expected in new[] { armor[1], armor[0], 0 })
        {
            Loadout.RemoveWeapon(Loadout.Weapons[^1]);
            Assert.Equal(expected, Stat(Armor));
        }
    }

    /// <summary>
    /// The first weapon has 10 damage and gains 3 for each of the two other copies of its row,
    /// which makes 16. Counting itself or the unrelated weapon would give 19.
    /// </summary>
    [Fact]
    public void A_weapon_gains_from_the_others_of_its_kind()
    {
        var row = NewWeapon(PistolLook, Trait(entry43, 3, AttributeType.Damage));
        Carry(row, NewWeapon(), row, row);
        Assert.Equal(16, Loadout.Weapons[0].Actor.Statistic(AttributeType.Damage));
    }

    /// <summary>
    /// The hit leaves 20 of 100 HP, below the share of 0.5, yet the stat stays at `high` until
    /// maximum HP changes. The trait is added twice and HP raised twice, and the bonus must still
    /// be 4, not 8.
    /// </summary>
    [Theory]
    [InlineData(HpRegenerate, 0, 4, entry33)]
    [InlineData(Armor, 0, 4, entry79)]
    [InlineData(Armor, 4, 0, entry80)]
    public void The_share_of_hp_counts_when_hp_is_next_worked_out(AttributeType kind, int high, int low, EntryType type)
    {
        var trait = Hold(type, 0.5f, 4, Armor);
        Hero.ProxyEntry.Add([trait]);
        arena.Hurt(Hero, 80);
        Assert.Equal(high, Stat(kind));
        arena.Raise(Hp, 1);
        arena.Raise(Hp, 1);
        Assert.Equal(low, Stat(kind));
        Hero.ResetHp();
        Assert.Equal(high, Stat(kind));
    }

    [Fact]
    public void Losing_maximum_hp_gives_a_bonus_and_a_hit_does_not()
    {
        Hold(entry76, 4, Armor);
        arena.Hurt(Hero, 10);
        Assert.Equal(0, Stat(Armor));
        arena.Raise(Hp, -1);
        Assert.Equal(4, Stat(Armor));
    }

    /// <summary>
    /// The three traits show in armor, engineering and luck, so `Now` can tell them apart. The
    /// second round proves that the change between standing and moving still works after a new
    /// wave.
    /// </summary>
    [Fact]
    public void Standing_and_moving_bonuses_change_over_and_survive_the_break_between_waves()
    {
        Hold(entry17, 4, Armor);
        Hold(entry71, 2, Engineering);
        Hold(entry70, 0, 0, Marker());
        (float, float, bool) Now() => (Stat(Armor), Stat(Engineering), IsMarked(Hero));
        for (var wave = 0; wave < 2; wave++)
        {
            Walk();
            Assert.Equal((0, 2, false), Now());
            Stand();
            Assert.Equal((4, 0, true), Now());
            arena.NextWave();
            Assert.Equal((4, 0, true), Now());
        }
    }
}
