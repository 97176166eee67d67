/*
 * Checks the path of a hit from Damage.Get, which sizes it, through Dispatch, which applies or
 * stops it, to healing, revival and death. Attacker counts the reports sent back to the source, so
 * tests can tell a dodge from a hit that was merely absorbed. The last tests use
 * LastEliteInBlastOf to make a death end the wave while that death is still being handled.
 */
using static Ironvale.Framework.AttributeType;

namespace Ironvale.Game.Tests;

public class DamageTests : ArenaTest
{
    /// <summary>Notes the hits that it is told of.</summary>
    sealed class Attacker : Actor
    {
        public int Reports;

        public override void CausedDamage(Damage damage) => Reports++;
    }

    /// <summary>
    /// Builds a hit that is no crit, so its size depends on the value, the target's armour and
    /// isTrue.
    /// </summary>
    static Damage Hit(Actor from, Actor to, float value, bool isTrue = false) =>
        Damage.Get(from, to, value, false, 1, false, isTrue, false);

    /// <summary>Only an elite holds the wave, and the unit's death will blow it up on the spot.</summary>
    MonsterEntity LastEliteInBlastOf(Entity unit)
    {
        var elite = arena.Spawn(PlainRows.EliteId, unit.Position + new Vector2(0.5f, 0));
        arena.Data.SetEliteMonsterBattle(true);
        arena.Units.EliteMonsterNum = 1;
        // With the time gone, the wave hangs on the elite alone, and killing it ends the wave at
        // once.
        arena.RunOutTheClock();
        // No delay means that the blast runs within the call that kills the unit, before that
        // death has finished.
        arena.Consts.FightingExplodeParticle.Time = 0;
        Grant(EntryType.entry19, 1, 100_000);
        return elite;
    }

    /// <summary>
    /// The rows fit a factor of 30 / (30 + armour), rounded up: 10 * 30 / 33 = 9.09 gives 10, and a
    /// crit of 7 * 2 against 90 armour is 3.5, so 4. Negative armour adds |a| / (|a| + 30): -10
    /// gives 12.5, so 13. True damage skips armour and rounding, but 2.7 costs 2 whole HP. Nothing
    /// is sized below 1.
    /// </summary>
    [Fact]
    public void A_hit_is_sized_by_crit_then_armour_then_the_minimum()
    {
        (float Value, float Crit, float Armor, bool IsTrue, float Sized, float HpLost)[] cases =
        [
            (10, 0, 0, false, 10, 10),
            (10, 0, 30, false, 5, 5),
            (10, 0, -30, false, 15, 15),
            (10, 0, 3, false, 10, 10),
            (10, 0, -10, false, 13, 13),
            (10, 1.5f, 0, false, 15, 15),
            (7, 2, 90, false, 4, 4),
            (0, 0, 0, false, 1, 1),
            (-5, 0, 0, false, 1, 1),
            (2.7f, 0, 30, true, 2.7f, 2),
            (0.2f, 2, 0, true, 1, 1),
        ];
        arena.Start();
        foreach (var row in cases)
        {
            // Full HP and a replaced, not added, armour keep the rows independent; HpLost counts
            // from 100.
            Hero.ResetHp();
            Stats.SetAttributeAddition(Armor, row.Armor);
            var damage = Damage.Get(null, Hero, row.Value, row.Crit > 0, row.Crit, false, row.IsTrue, false);
            damage.Dispatch();
            Assert.Equal(row, row with { Sized = damage.Value, HpLost = 100 - Stats.Hp.Surplus });
        }
    }

    [Fact]
    public void A_monsters_hit_comes_from_its_attributes_and_an_unknown_source_deals_one()
    {
        arena.Rows.Dummy.damage = 6;
        var monster = arena.Start().SpawnDummy(3, 4);
        monster.ProxyAttribute.AddAttributeAddition(PCT_Crit, 1);
        monster.ProxyAttribute.AddAttributeAddition(CritDamage, 2.5f);
        monster.ProxyAttribute.AddAttributeAddition(Repel, 0.5f);

        // The bite is only built, not dispatched. A sure crit makes 6 * 2.5 = 15, and the
        // direction is the hero's position minus the monster's, with its length of 5 left in.
        var bite = Damage.Get(monster, Hero);

        Assert.Equal((15, true, 0.5f, new Vector2(-3, -4)), (bite.Value, bite.IsCrit, bite.RepelDis, bite.RepelDir));
        Assert.Equal(1, Damage.Get(new Attacker(), Hero).Value);
    }

    [Fact]
    public void A_dodge_stops_all_but_true_damage_and_the_attacker_is_not_told()
    {
        // The cap must be lifted too, or a dodge chance of 1 would be cut down and the test would
        // depend on luck.
        arena.Consts.DodgeSuperiorLimit = 1;
        arena.Start().Raise(PCT_Dodge, 1);
        var attacker = new Attacker();

        var dodged = Hit(attacker, Hero, 10);
        dodged.Dispatch();
        Assert.Equal((true, 100, 0), (dodged.isMiss, Stats.Hp.Surplus, attacker.Reports));

        Hit(attacker, Hero, 10, isTrue: true).Dispatch();
        Assert.Equal((90, 1), (Stats.Hp.Surplus, attacker.Reports));
    }

    /// <summary>
    /// Safety and a pause are checked before blocks, so neither spends one. Unlike a dodge, all
    /// five hits reach the attacker's report, including those that cost no HP.
    /// </summary>
    [Fact]
    public void Blocks_safety_and_a_pause_each_stop_a_hit_that_is_still_reported()
    {
        arena.Start();
        var attacker = new Attacker();
        Hero.SetResistDamageTimes(2);

        Hero.IsNoInjury = true;
        AssertAfterHit(hp: 100, blocks: 2);
        Hero.IsNoInjury = false;
        arena.Fight.Pause();
        AssertAfterHit(hp: 100, blocks: 2);
        arena.Fight.Continue();
        AssertAfterHit(hp: 100, blocks: 1);
        AssertAfterHit(hp: 100, blocks: 0);
        AssertAfterHit(hp: 90, blocks: 0);
        Assert.Equal(5, attacker.Reports);

        void AssertAfterHit(float hp, int blocks)
        {
            Hit(attacker, Hero, 10).Dispatch();
            Assert.Equal((hp, blocks), (Stats.Hp.Surplus, Hero.ResistDamageTimes));
        }
    }

    [Fact]
    public void Blocks_gained_in_play_get_their_pips_and_the_first_one_used_shows_the_bar()
    {
        // Five seconds are enough for the bar to be hidden. Gaining blocks adds pips but leaves it
        // hidden; only the absorbed hit brings it back.
        arena.Start().Run(5);
        var bar = Hero.bloodItemRef;
        Hero.SetResistDamageTimes(3);
        arena.Step();
        Assert.Equal(3, bar.gedangRoot.Children.Count(pip => pip.ActiveSelf));
        Assert.Equal(Vector2.Zero, bar.bloodRoot.LocalScale);

        arena.Hurt(Hero, 1);
        arena.Step();
        Assert.NotEqual(Vector2.Zero, bar.bloodRoot.LocalScale);
    }

    /// <summary>
    /// With 98 HP, a heal of 5 stops at 100. The shield refuses a plain heal, but not one passed
    /// with insists.
    /// </summary>
    [Theory]
    [InlineData(10, false, false, 95)]
    [InlineData(2, false, false, 100)]
    [InlineData(10, true, false, 90)]
    [InlineData(10, true, true, 95)]
    public void A_heal_stops_at_the_maximum_and_at_a_shield_unless_it_insists(
        int wound,
        bool isShielded,
        bool insists,
        float hp
    )
    {
        arena.Start().Hurt(Hero, wound);
        Hero.ShieldOtherChannelTreatDamage = isShielded;
        Hero.TreatDamage(5, insists);
        Assert.Equal(hp, Stats.Hp.Surplus);
    }

    [Fact]
    public void A_revived_hero_can_die_again_and_no_heal_lifts_it_then()
    {
        // An empty price list, one free revival and no revival by advert leave the hero exactly
        // one return.
        arena.Consts.ResurrectionConsumption = [];
        arena.Start().Data.UpdateFreeResurrectionTimes(true, 1);
        arena.Data.adResurrectionNum = 0;

        arena.Hurt(Hero, 100);
        Assert.Equal((100, 100), HpOf(Hero));

        // The revived hero is immune for a while; without this wait the second blow would do
        // nothing.
        arena.WaitFor(() => !Hero.IsNoInjury);
        arena.Hurt(Hero, 100);
        Hero.TreatDamage(10, true);
        Assert.True(Hero.IsDead());
        Assert.True(arena.Fight.IsOver);
    }

    /// <summary>
    /// Kill goes through an ordinary hit, which birth stops, while Suicide works even in a paused
    /// fight. The coin rate of 1 would guarantee drops from a normal death, so an empty list shows
    /// that none were earned.
    /// </summary>
    [Fact]
    public void Only_a_suicide_reaches_a_monster_that_is_being_born_and_it_earns_nothing()
    {
        (arena.Rows.Dummy.coinsDropped, arena.Rows.Dummy.coinsDropRate) = (3, 1);
        var monster = arena.Start().Spawn(PlainRows.Id, new(5, 0), waitForBirth: false);
        arena.Kill(monster);
        Assert.False(monster.IsDead());

        arena.Fight.Pause();
        monster.Suicide();

        Assert.True(monster.IsDead());
        Assert.Empty(Drops);
        Assert.Equal(0, arena.Data.killNumber);
    }

    [Fact]
    public void A_death_whose_blast_ends_the_wave_still_happens_once()
    {
        (arena.Rows.Dummy.coinsDropped, arena.Rows.Dummy.coinsDropRate) = (3, 1);
        var bomb = arena.Start().SpawnDummy(6, 0);
        var elite = LastEliteInBlastOf(bomb);

        arena.Kill(bomb);

        Assert.False(arena.Fight.IsWaveRunning);
        Assert.Equal((1, 1, 0), (arena.Data.killNumber, arena.Data.KillEliteNumber, arena.Units.EliteMonsterNum));
        // These are the bomb's 3 coins once; a second death would bring 6.
        Assert.Equal(3, DropsOf(ItemType.Material));
        // The locals are never reassigned: they equal null once their units are destroyed.
        arena.WaitFor(() => bomb == null && elite == null);
    }

    [Fact]
    public void A_tree_felled_with_the_last_elite_is_uncounted_once()
    {
        arena.Start();
        // Granted before the tree is placed, so the tree counts towards the entry's armour. Taking
        // its share back twice would leave the armour below 0.
        Grant(EntryType.entry99, 1, 5, (int)Armor);
        var tree = arena.Place(arena.Consts.PlacementTree, new(6, 0));
        LastEliteInBlastOf(tree);

        arena.Kill(tree);

        Assert.False(arena.Fight.IsWaveRunning);
        Assert.Equal(0, Hero.GetAttribute(Armor));
    }
}
