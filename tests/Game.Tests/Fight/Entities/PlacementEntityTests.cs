/*
 * Puts trees, turrets and mines into a simulated fight and checks how they toughen, fire, heal,
 * explode, drop loot and leave with the wave. Most tests take a table row through Row, adjust it,
 * and only then place the thing by the row's id, because the row is what the placed entity is
 * built from. Time passes only through the arena's Run and WaitFor calls, so each expected number
 * belongs to a known span.
 */
using static Ironvale.Framework.AttributeType;

namespace Ironvale.Game.Tests;

public class PlacementEntityTests : ArenaTest
{
    /// <summary>The game's row of a kind, dealing 10 once a second within 5 units.</summary>
    PlacementDefine Row(PlacementType kind)
    {
        // The table's own row is edited in place, so whatever is placed later by its id follows
        // these values. Emptying damageAdd and entries leaves only the flat 10 and what a test
        // adds itself.
        var row = arena.Tables.Placement.First(row => row.PlacementType == kind);
        (row.damage, row.damageAdd, row.attackRange, row.attackSpeed, row.entries) = (10, [], 5, 1, []);
        return row;
    }

    [Fact]
    public void A_tree_toughens_by_the_wave_and_drops_its_loot_when_felled()
    {
        var row = Row(PlacementType.Tree);
        (row.hp, row.hpWave, row.coinsDropped, row.foodDropRate, row.boxDropRate) = (10, 2, [3, 3], 1, 0);
        arena.Start().Data.CurWave = 2;
        var tree = arena.Place(row.id, new(8, 0));

        // Fourteen damage would fell a tree that had only its base health of 10, so surviving it
        // shows the wave's addition. One more point ends it.
        arena.Hurt(tree, 14);
        Assert.True(tree.IsValid());
        arena.Hurt(tree, 1);
        Assert.Equal((3, 1, 0), (DropsOf(ItemType.Material), DropsOf(ItemType.Fruit), arena.Data.killNumber));
        // A destroyed entity compares equal to null although the variable still refers to it, so
        // this waits for its removal.
        arena.WaitFor(() => tree == null, seconds: 1);

        // While entry10 is held, a single point of damage fells a fresh tree.
        Grant(EntryType.entry10);
        arena.Hurt(arena.Place(row.id, new(-8, 0)), 1);
        Assert.Empty(arena.Placements);
    }

    [Fact]
    public void Entries_hear_of_a_tree_once_it_is_counted()
    {
        arena.Start();
        Grant(EntryType.entry99, 2, 5, (int)Armor);
        var first = arena.Place(arena.Consts.PlacementTree, new(8, 0));
        Assert.Equal(0, Hero.GetAttribute(Armor));
        arena.Place(arena.Consts.PlacementTree, new(-8, 0));
        // The trait pays 5 armour for two standing trees. One tree earns nothing, and losing one
        // of the pair takes the armour back.
        Assert.Equal(5, Hero.GetAttribute(Armor));
        arena.Kill(first);
        Assert.Equal(0, Hero.GetAttribute(Armor));
    }

    [Fact]
    public void One_that_is_still_being_born_goes_with_the_wave()
    {
        var row = Row(PlacementType.BulletTurret);
        var grown = arena.Start().Place(row.id, new(8, 0));
        var newborn = arena.Units.SpawnPlacement(ETeamType.RolePlacement, new(4, 0), arena.Fight.RoleNode, row).Actor;
        arena.Kill(grown);
        // The killed turret is still listed beside the newborn one, so ending the wave has to
        // clear both.
        Assert.Equal(2, arena.Placements.Count);

        arena.Fight.EndWave(false);

        Assert.Empty(arena.Placements);
        arena.WaitFor(() => grown == null && newborn == null, seconds: 1);
    }

    [Fact]
    public void A_turret_fires_at_its_pace_with_the_heros_strength()
    {
        var row = Row(PlacementType.BulletTurret);
        row.damageAdd = [new() { Type = Engineering, Value = 0.8f }];
        arena.Start().Raise(Engineering, 5);
        arena.Raise(AttributeType.Damage, 3);
        arena.Raise(PCT_Damage, 0.5f);
        var (near, far) = (arena.SpawnDummy(7, 6), arena.SpawnDummy(-7, 4));

        // The near dummy is about 3.6 away, inside the range of 5, and the far one 11 away. The
        // strength of 5 Engineering at 0.8 gives the 4 in the sum below, and each shot of 23.25
        // lands as 23.
        arena.Place(row.id, new(4, 4));
        arena.Run(3.1f);

        // Three shots of (10 + 3 / 2 + 4) x 1.5.
        Assert.Equal((800 - 3 * 23, 800), (HpOf(near).Left, HpOf(far).Left));
    }

    [Fact]
    public void A_storm_coil_fires_into_the_first_half_of_each_sector()
    {
        var row = Row(PlacementType.FlashTurret);
        row.bulletIdNum = 4;
        arena.Start().SpawnDummy(8, 4);
        arena.Place(row.id, new(4, 4));

        arena.WaitFor(() => arena.Fight.BulletNode.ChildCount > 0);

        // Four bullets make sectors of 90 degrees. Dividing by 45 numbers the half sectors, so
        // even numbers are first halves: 100 degrees gives 2 and passes, 140 gives 3 and fails.
        Assert.Equal(
            [0, 2, 4, 6],
            arena.Fight.BulletNode.Children.Select(bullet => (int)(Maths.Repeat(bullet.Rotation, 360) / 45))
        );
    }

    [Fact]
    public void A_mending_turret_heals_only_a_hero_in_range()
    {
        var row = Row(PlacementType.AddHPTurret);
        arena.Start().Hurt(Hero, 50);
        arena.Place(row.id, new(6, 0));
        arena.Run(1);
        Assert.Equal(50, Stats.Hp.Surplus);

        // From 6 units away the turret did nothing. At 3 units it is within its range of 5 and
        // gives its 10 once in the second.
        arena.MoveHero(new(3, 0));
        arena.Run(1);
        Assert.Equal(60, Stats.Hp.Surplus);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_mine_goes_off_under_the_hero_or_beside_a_monster_and_hits_all_in_its_radius(bool byHero)
    {
        var row = Row(PlacementType.Mine);
        (row.attackRange, row.DamageRange) = (0.5f, 2);
        arena.Start().Raise(PCT_ExplosionRange, 0.5f);
        arena.Raise(PCT_ExplosionDamage, 1);
        // The blast reaches 2 x 1.5 = 3 and deals 10 x 2 = 20. The dummies stand 2, 3 and 4 from
        // the mine, so the first two drop to 780 and the last keeps 800. None is within the
        // trigger range of 0.5 yet.
        MonsterEntity[] monsters = [arena.SpawnDummy(7, 0), arena.SpawnDummy(5, 3), arena.SpawnDummy(5, -4)];
        var mine = arena.Place(row.id, new(5, 0));
        arena.Run(0.5f);
        Assert.True(mine.IsValid());

        (byHero ? Hero : (Entity)monsters[0]).Reset(new(5.2f, 0), 0);
        arena.WaitFor(() => mine == null, seconds: 1);

        Assert.Equal([780, 780, 800], monsters.Select(monster => HpOf(monster).Left));
        Assert.Equal(100, Stats.Hp.Surplus);
    }
}
