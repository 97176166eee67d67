/*
 * Checks how a unit's attributes are computed, capped and restored, and how HP, experience,
 * harvest and healing build on them. The tests feed in additions, per-wave additions,
 * modifications or entries and read the result back through GetAttribute, Stats or HpOf. Table
 * rows, levels and evolutions are set before arena.Start(), and a monster's wave before it is
 * spawned, because the values under test are worked out from them.
 */
using static Ironvale.Framework.AttributeType;

namespace Ironvale.Game.Tests;

public class AttributeTests : ArenaTest
{
    /// <summary>
    /// Additions are summed, then scaled, then rounded down: (100 + 10 + 5) * 1.5 = 172.5 gives 172
    /// HP, and -2.5 armour gives -3. Speed keeps its fraction and may go negative, while HP stops
    /// at 1 and picking range, attack speed and repel stop at 0. PCT_AttackSpeed shortens its base,
    /// 2 * (1 - 0.25) = 1.5, whereas PCT_CombustionSpeed lengthens it, 2 * 1.5 = 3.
    /// </summary>
    [Fact]
    public void Values_follow_from_additions_and_return_when_they_are_taken_back()
    {
        // The hero has 100 HP, speed 5 and a picking range of 2.
        (
            AttributeType Changed,
            float Lasting,
            float PerWave,
            float Modification,
            AttributeType Read,
            float Value
        )[] cases =
        [
            (MeleeDamage, 10.7f, 0, 0, MeleeDamage, 10),
            (Armor, -2.5f, 0, 0, Armor, -3),
            (PCT_Crit, 0.155f, 0, 0, PCT_Crit, 0.155f),
            (Hp, 0, 0, 0.2f, Hp, 120),
            (Hp, 10, 5, 0.5f, Hp, 172),
            (Hp, -500, 0, 0, Hp, 1),
            (PCT_Speed, 0.1f, 0.2f, 0, Speed, 6.5f),
            (PCT_Speed, -1.5f, 0, 0, Speed, -2.5f),
            (PCT_PickingRange, 0.8f, 0, 0, PickingRange, 3),
            (PCT_PickingRange, -2, 0, 0, PickingRange, 0),
            (PCT_AttackSpeed, 0.25f, 0, 0, AttackSpeed, 1.5f),
            (PCT_AttackSpeed, 1.5f, 0, 0, AttackSpeed, 0),
            (PCT_CombustionSpeed, 0.5f, 0, 0, CombustionSpeed, 3),
            (Repel, -3, 0, 0, Repel, 0),
            (PCT_Dodge, 0.9f, 0, 0, PCT_Dodge, 0.6f),
        ];
        arena.Consts.DodgeSuperiorLimit = 0.6f;
        arena.Start();
        arena.Raise(AttackSpeed, 2);
        arena.Raise(CombustionSpeed, 2);
        // Taken after the two raises, so that they count as part of the state each row must return
        // to.
        var before = Values();

        foreach (var row in cases)
        {
            Stats.GetAttribute(row.Changed).Add(row.Lasting);
            Stats.AddPerWaveAttributeAdditions(row.Changed, row.PerWave);
            Stats.AddRoleAttrModification(row.Changed, row.Modification);
            // Comparing whole rows makes a failure print the inputs along with the wrong value.
            Assert.Equal(row, row with { Value = MathF.Round(Hero.GetAttribute(row.Read), 4) });

            Stats.GetAttribute(row.Changed).Reduce(row.Lasting);
            Stats.RemovePerWaveAttributeAdditions(row.Changed, row.PerWave);
            Stats.RemoveRoleAttrModification(row.Changed, row.Modification);
            Assert.Equal(before, Values());
        }

        float[] Values() => [.. Stats.Attributes.Values.Select(attribute => attribute.Value)];
    }

    /// <summary>
    /// Adding and subtracting a float can leave a hair under 1, which plain rounding down would
    /// turn into 0. The loop never resets the armour, so errors could also pile up.
    /// </summary>
    [Fact]
    public void A_fraction_given_and_taken_back_does_not_cost_a_whole_point()
    {
        arena.Start();
        arena.Raise(Armor, 1);
        foreach (float fraction in new[] { 0.1f, 0.3f, 1.1f, 3.1f, 7.7f, 15.3f })
        {
            arena.Raise(Armor, fraction);
            arena.Raise(Armor, -fraction);
            Assert.Equal(1, Hero.GetAttribute(Armor));
        }
    }

    /// <summary>
    /// The larger cap is granted first, so neither "last one wins" (0.7) nor a sum would pass.
    /// Dodge is raised to 2 to lie beyond any of these caps.
    /// </summary>
    [Fact]
    public void The_highest_entry_raises_the_cap_on_dodge()
    {
        arena.Consts.DodgeSuperiorLimit = 0.6f;
        arena.Start();
        Grant(EntryType.entry53, 0.8f);
        Grant(EntryType.entry53, 0.7f);
        arena.Raise(PCT_Dodge, 2);
        Assert.Equal(0.8f, Hero.GetAttribute(PCT_Dodge));
    }

    /// <summary>
    /// A change of maximum moves the current HP by the same amount: 90 left of 100, less 60, is 30
    /// of 40. With only 10 left the result would be -50, so it stops at 1.
    /// </summary>
    [Theory]
    [InlineData(50, 10, 60, 110)]
    [InlineData(10, -60, 30, 40)]
    [InlineData(90, -60, 1, 40)]
    [InlineData(0, -100, 1, 1)]
    public void Hp_moves_with_its_maximum_but_that_never_kills(int wound, float change, float left, float max)
    {
        arena.Start();
        Stats.Hp.ModifySurplus(-wound);
        Stats.Hp.Add(change);
        Assert.Equal((left, max), HpOf(Hero));
        Assert.True(Hero.CanMove());
    }

    /// <summary>
    /// A modification of -1 scales the maximum to nothing, and the floor leaves 1 HP to take. After
    /// the kill the maximum returns to 800 while the current HP stays 0, even when healed.
    /// </summary>
    [Fact]
    public void A_monster_whose_maximum_collapses_can_still_be_killed_and_then_stays_dead()
    {
        var monster = arena.Start().SpawnDummy(5, 0);
        monster.ProxyAttribute.AddRoleAttrModification(Hp, -1);
        Assert.Equal((1, 1), HpOf(monster));

        arena.Hurt(monster, 1);
        monster.ProxyAttribute.RemoveRoleAttrModification(Hp, -1);
        monster.TreatDamage(5);

        Assert.Equal((0, 800), HpOf(monster));
        Assert.Empty(arena.Monsters);
    }

    [Fact]
    public void A_monster_holds_a_kind_from_when_it_is_asked_and_a_number_that_is_no_kind_holds_nothing()
    {
        var stats = arena.Start().SpawnDummy(5, 0).ProxyAttribute;
        foreach (var none in new[] { Max, (AttributeType)(-1) })
            Assert.Equal((null, 0f), (stats.GetAttribute(none), stats.ValueOf(none)));

        // ContainsKey is evaluated before ValueOf, so it shows the state before any read.
        // GetAttribute then creates the attribute and stores it, which is why the later Add is
        // seen by ValueOf.
        Assert.Equal((false, 0f), (stats.Attributes.ContainsKey(PCT_Crit), stats.ValueOf(PCT_Crit)));
        stats.GetAttribute(PCT_Crit).Add(0.25f);
        Assert.Equal(0.25f, stats.ValueOf(PCT_Crit));
        Assert.Same(stats.Attributes[PCT_Crit], stats.GetAttribute(PCT_Crit));
    }

    /// <summary>
    /// HP here is 8 plus 3 per wave, times the chapter's ratio: (8 + 2 * 3) * 1.5 = 21. Damage is
    /// (3 + 2 * 0.5) * 2 = 8. A tiny ratio still leaves 1 HP, (8 + 3) * 0.05 = 0.55, but damage may
    /// drop to 0.
    /// </summary>
    [Theory]
    [InlineData(0, 1f, 1f, 8, 3)]
    [InlineData(2, 1f, 1f, 14, 4)]
    [InlineData(2, 1.5f, 2f, 21, 8)]
    [InlineData(1, 0.05f, 0f, 1, 0)]
    public void Monsters_grow_with_the_wave_and_the_level(
        int wave,
        float hpRatio,
        float damageRatio,
        float hp,
        float damage
    )
    {
        var row = arena.Rows.Dummy;
        (row.hp, row.hpWave, row.damage, row.damageWave) = (10, 3, 3, 0.5f);
        (arena.Rows.Chapter.hpAdd, arena.Rows.Chapter.damageAdd) = (hpRatio, damageRatio);
        arena.Start().Data.CurWave = wave;

        var monster = arena.SpawnDummy(5, 0);

        Assert.Equal((hp, hp), HpOf(monster));
        Assert.Equal(damage, monster.GetAttribute(AttributeType.Damage));
    }

    /// <summary>
    /// Gains are raised by half. The second step makes 9 + 30 = 39, pays 10 for one level and keeps
    /// 29, though that would cover another; the next gain triggers it. At level 2 the ladder is
    /// used up, so experience only accumulates.
    /// </summary>
    [Fact]
    public void A_gain_of_experience_gives_one_level_and_none_past_the_last()
    {
        UseLevels(10, 10);
        arena.Start();
        arena.Raise(PCT_GainExperience, 0.5f);
        (float Gain, float Lv, float Exp, float Hp)[] steps =
        [
            (6, 0, 9, 100),
            (20, 1, 29, 102),
            (2, 2, 22, 104),
            (2, 2, 25, 104),
        ];

        foreach (var step in steps)
        {
            Stats.Exp.Add(step.Gain);
            Assert.Equal(step, (step.Gain, Stats.Lv.Value, Stats.Exp.Value, Stats.Hp.Value));
        }
        Assert.Equal(4, Stats.GetItemAttr(Hp));
    }

    /// <summary>
    /// The 109 is 100, plus 7 from one evolution, plus 2 for the level bought by the other's 10
    /// experience; all of it arrives before entry21 freezes the maximum. Later the level still
    /// rises, but its HP does not count.
    /// </summary>
    [Fact]
    public void A_frozen_maximum_keeps_what_the_hero_brings_and_nothing_later()
    {
        UseLevels(10, 10);
        arena.Add(
            new EntryDefine { id = 99001, attribute = [Effect(EntryType.entry21)] },
            new EvolutionDefine
            {
                id = 99001,
                attribute = new() { Type = Hp, Value = 7 },
            },
            new EvolutionDefine
            {
                id = 99002,
                attribute = new() { Type = Exp, Value = 10 },
            }
        );
        // The id 99001 is used in two tables: buyList refers to the evolution, the hero's entries
        // to the entry.
        PlayerContext.Records.CurrEvolutionInfo.buyList.AddRange(99001, 99002);
        arena.Rows.Hero.entries = [99001];

        arena.Start();
        Assert.Equal((109, 109), HpOf(Hero));

        Stats.Exp.Add(10);
        Stats.Hp.Add(50);
        Assert.Equal(2, Stats.Lv.Value);
        Assert.Equal((109, 109), HpOf(Hero));
    }

    [Fact]
    public void Additions_for_one_wave_end_with_it_and_are_not_taken_twice()
    {
        arena.Start();
        Grant(EntryType.entry17, 4, (int)Armor);
        Hero.ProxyBehaviour.SwitchState(EntityState.Idle);
        Stats.AddPerWaveAttributeAdditions(Armor, 1);
        Assert.Equal(5, Hero.GetAttribute(Armor));

        arena.Fight.EndWave(false);
        Assert.Equal(0, Hero.GetAttribute(Armor));

        Stats.AddPerWaveAttributeAdditions(Armor, 1);
        // The entry's 4 armour already went with the wave. Were it taken back again on this change
        // of state, the result would be -3 instead of 1.
        Hero.ProxyBehaviour.SwitchState(EntityState.Move);
        Assert.Equal(1, Hero.GetAttribute(Armor));
    }

    // The hero starts with 30 materials.
    [Theory]
    [InlineData(10, 0f, 11, 41)]
    [InlineData(0, 0f, 0, 30)]
    [InlineData(10, 0.2f, 13, 43)]
    [InlineData(-10, 0f, -10, 20)]
    [InlineData(-35, 0f, -36, 30)]
    public void Harvest_grows_and_then_pays(float harvest, float entryGain, float grown, float materials)
    {
        // The rows fit a growth of 5% plus the entry's share, with the growth rounded up: 10 *
        // 0.25 = 2.5 adds 3, and -35 * 0.05 = -1.75 adds -1. The grown value is what pays, so 30
        // becomes 41; a debt of 36 exceeds the 30 held and takes nothing.
        arena.Start();
        arena.Raise(Harvest, harvest);
        Grant(EntryType.entry16, entryGain);
        arena.Fight.EndWave(false);
        Assert.Equal((grown, materials), (Hero.GetAttribute(Harvest), Stats.Material.Value));
    }

    [Fact]
    public void Regeneration_heals_at_its_period_while_a_wave_is_on()
    {
        arena.Start();
        arena.Hurt(Hero, 50);
        arena.Raise(HpRegenerate, 17); // once a second
        // The extra half second keeps the check away from a tick, so exactly three heals have
        // landed.
        arena.Run(3.5f);
        Assert.Equal(53, Stats.Hp.Surplus);

        arena.Fight.EndWave(false);
        arena.Run(1);
        Assert.Equal(53, Stats.Hp.Surplus);
    }

    /// <summary>
    /// Hits come four steps apart. The second falls inside the tenth of a second and heals nothing,
    /// the third falls outside it and heals, and that heal blocks the fourth.
    /// </summary>
    [Fact]
    public void Life_steal_heals_once_in_a_tenth_of_a_second()
    {
        var monster = arena.Start().SpawnDummy(5, 0);
        arena.Hurt(Hero, 50);
        Stats.HpSteal.SetProbability(1);
        foreach (float hp in new float[] { 51, 51, 52, 52 })
        {
            arena.Hurt(monster, 1);
            Assert.Equal(hp, Stats.Hp.Surplus);
            arena.Step(4);
        }
    }
}
