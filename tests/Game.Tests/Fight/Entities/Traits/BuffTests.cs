/*
 * Checks how buffs stack, tick, end and undo themselves, on the hero and on dummies. A test makes
 * a row with NewBuff, adjusts it, adds it by id through an entity's ProxyBuff, lets arena time
 * pass and reads attributes, wounds or bullets. Rows must be finished before AddBuff, and those
 * that need pooled objects are loaded through RreloadBuffObj first. Many expected values depend on
 * the moment of reading, so the lengths of the runs are chosen to fall between two ticks or
 * endings.
 */
using static Ironvale.Framework.ApplyEffectType;
using static Ironvale.Framework.AttributeType;
using Ending = Ironvale.Framework.BuffRemoveApplyTriggleType;

namespace Ironvale.Game.Tests;

public class BuffTests : TraitTest
{
    ProxyBuff Buffs => Hero.ProxyBuff;

    /// <summary>
    /// Each stack is worth 5 armour and at most 3 are allowed. None keeps four separate buffs for
    /// 20, the two Value rules keep one buff of three stacks for 15, and ResetTime keeps one stack
    /// for 5.
    /// </summary>
    [Theory]
    [InlineData(Superposition.None, 3, 4, 3, 20, false)]
    [InlineData(Superposition.Value, 3, 1, 3, 15, false)]
    [InlineData(Superposition.ResetTime, 1, 1, 1, 5, true)]
    [InlineData(Superposition.ValueAndTime, 3, 1, 3, 15, true)]
    public void Four_of_a_buff_stack_by_its_rule(
        Superposition rule,
        int most,
        int instances,
        int stacks,
        float armor,
        bool firstLastsLonger
    )
    {
        var row = NewBuff(RoleArrt, Armor, 5);
        (row.superposition, row.superpositionNum, row.time, row.buffRemoveType) = (rule, most, 2, [Ending.Time]);
        var first = Buffs.AddBuff(row.id, Hero);
        // The first buff is a second old when the others come. With a time of 2 it ends at 2
        // seconds unless its time is renewed, and then at 3.
        arena.Run(1);
        for (var i = 0; i < 3; i++)
            Buffs.AddBuff(row.id, Hero);
        Assert.Equal((instances, stacks, armor), (Buffs.Buffs.Count, first.OverlyingTimes, Stat(Armor)));

        arena.Run(1.5f);
        // This is 2.5 seconds in, between the two possible endings. A buff that has ended compares
        // equal to null.
        Assert.Equal(firstLastsLonger, first != null);
        arena.Run(1);
        Assert.Equal((0, 0), (Buffs.Buffs.Count, Stat(Armor)));
        // Leaving the list is not enough: the component must be gone from the entity too.
        Assert.Empty(Buffs.GetComponents<Buff>());
    }

    /// <summary>
    /// In 3.5 seconds there are ticks at 1, 2 and 3. Acting at once adds a fourth, a limit of 2
    /// stops after two, and a time of 1.5 allows only the first. Zero means no limit for both.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 0, 3)]
    [InlineData(true, 0, 0, 4)]
    [InlineData(false, 2, 0, 2)]
    [InlineData(false, 0, 1.5f, 1)]
    public void A_timed_buff_acts_each_period_while_it_may(bool atOnce, int most, float seconds, int ticks)
    {
        var row = Every(1, NewBuff(RoleArrt, Armor, 1));
        (row.isAddApply, row.applyTimes, row.time) = (atOnce, most, seconds);
        Buffs.AddBuff(row.id, Hero);
        arena.Run(3.5f);
        // Each tick adds 1 armour, so the armour counts the ticks. It stays until the buff is
        // removed, which takes all of it back.
        Assert.Equal(ticks, Stat(Armor));
        Buffs.Remove(row.id);
        Assert.Equal(0, Stat(Armor));
    }

    [Fact]
    public void A_buff_ends_only_in_the_ways_that_its_row_lists()
    {
        // Each buff acts once, after 0.1 seconds, and is then exhausted, but only the one that
        // lists Exhausted may end for it.
        int Add(Ending ending)
        {
            var row = Every(0.1f, NewBuff(RoleArrt, Armor, 1));
            (row.applyTimes, row.buffRemoveType) = (1, [ending]);
            return Buffs.AddBuff(row.id, Hero).BuffDefine.id;
        }
        // Two neighbours end with the battle, so a removal loop that skipped the next element
        // would leave one behind.
        int[] ids = [Add(Ending.Exhausted), Add(Ending.BattleEnd), Add(Ending.BattleEnd), Add(Ending.Dead)];

        arena.Run(0.3f);
        Assert.Equal(ids[1..], Buffs.Buffs.Select(buff => buff.BuffDefine.id));
        arena.NextWave();
        Assert.Equal(ids[3..], Buffs.Buffs.Select(buff => buff.BuffDefine.id));
    }

    [Fact]
    public void Devices_and_units_being_born_take_no_buffs()
    {
        var id = Marker();
        // The spawn does not wait for the birth to finish, so the monster is still being born when
        // the buff is offered. A refusal is a null result.
        Assert.Null(arena.Spawn(PlainRows.Id, new(8, 0), waitForBirth: false).ProxyBuff.AddBuff(id, Hero));
        Assert.Null(arena.Place(2, new(-8, 0)).ProxyBuff.AddBuff(id, Hero));
        // A tree is placed like a device but does take buffs.
        Assert.NotNull(arena.Place(arena.Consts.PlacementTree, new(0, 8)).ProxyBuff.AddBuff(id, Hero));
    }

    /// <summary>
    /// Without a giver only the flat 10 counts, and the attributes raised below add nothing. Kind 2
    /// passes the armour by, so the whole 20 arrives.
    /// </summary>
    [Theory]
    [InlineData(true, 1, 10)] // 10 + half of 8 + 2 x 3, halved by armour
    [InlineData(true, 2, 20)]
    [InlineData(false, 2, 10)]
    public void A_wound_grows_with_its_giver_and_needs_none(bool hasGiver, int kind, float expected)
    {
        arena.Raise(AttributeType.Damage, 8);
        arena.Raise(ElementDamage, 3);
        var dummy = arena.SpawnDummy(8, 0);
        dummy.ProxyAttribute.GetAttribute(Armor).Add(30);
        // Messages from before the buff are skipped, so only this wound can satisfy the check.
        int logged = arena.Logged.Count;
        dummy.ProxyBuff.AddBuff(NewBuff(BloodLoss, 10, ElementDamage, 2, kind).id, hasGiver ? Hero : null);
        Assert.Equal(expected, Wounds(dummy));
        // The log gives the wound as dealt, before armour.
        string dealt = hasGiver ? "20" : "10";
        Assert.Contains(
            $"*** buff BloodLoss damage value:{dealt}",
            arena.Logged.Skip(logged).Select(line => line.Message)
        );
    }

    /// <summary>
    /// The period of 1 second loses the share and then the seconds: 1 - 0.5 - 0.2 = 0.3, which fits
    /// six ticks into 1.95 seconds. A share of 5 would take it below zero, but it stops at 0.1 and
    /// gives 19 ticks. Kind 0 keeps the full second and ticks once.
    /// </summary>
    [Theory]
    [InlineData(1, 0.5f, 0.2f, 6)]
    [InlineData(1, 5, 0, 19)]
    [InlineData(0, 0.5f, 0.2f, 1)]
    public void Combustion_speed_quickens_burns_only(int kind, float share, float seconds, float ticks)
    {
        arena.Raise(PCT_CombustionSpeed, share);
        // The flat amount is itself enlarged by the share, so dividing first makes exactly the
        // given seconds arrive.
        arena.Raise(CombustionSpeed, seconds / (1 + share));
        var dummy = arena.SpawnDummy(8, 0);
        dummy.ProxyBuff.AddBuff(Every(1, NewBuff(BloodLoss, 1, 0, 0, kind)).id, Hero);
        arena.Run(1.95f);
        Assert.Equal(ticks, Wounds(dummy));
    }

    [Fact]
    public void A_buff_that_kills_as_it_arrives_ends_and_returns_its_aura()
    {
        var row = NewBuff(BloodLoss, 5000);
        (row.buffRemoveType, row.specialEffects) = ([Ending.Dead], new() { Name = "AuraBurn", IsFollow = true });
        // Loading the buff's objects creates the aura's pool. The check below needs that pool to
        // exist before it can find it without busy objects.
        arena.Await(Global.Instance.RreloadBuffObj(row.id));
        var dummy = arena.SpawnDummy(8, 0);

        // The 5000 damage kills the dummy while AddBuff is still running, so the buff has to end
        // in the middle of its own arrival.
        dummy.ProxyBuff.AddBuff(row.id, Hero);

        Assert.True(dummy.IsDead() && ObjectPool.GetPool("AuraBurn", out var auras) && auras.busyObjects.Count == 0);
        Assert.Empty(dummy.ProxyBuff.Buffs);
    }

    [Fact]
    public void Changes_to_attributes_are_taken_back_exactly()
    {
        var dummy = arena.SpawnDummy(8, 0);
        var hp = HpOf(dummy).Max;
        BuffDefine[] rows =
        [
            NewBuff(AddWeaponArrt, WeaponType.Gun, PCT_Crit, 0.25f),
            NewBuff(RoleArrtModification, Hp, 0.25f),
            NewBuff(MonsterArrtModification, 0.5f, 1, 0),
        ];
        (float, float, float, float) Now() =>
            (
                Stats.GetWeaponAddArrt(WeaponType.Gun, PCT_Crit),
                Stat(Hp),
                HpOf(dummy).Max,
                dummy.GetAttribute(AttributeType.Damage)
            );
        Entity[] holders = [Hero, Hero, dummy];

        foreach (var (row, holder) in rows.Zip(holders))
        {
            // Every row is added twice. The hero's rows may stack and count double, while the
            // dummy's is limited to one and counts once.
            row.superpositionNum = holder == Hero ? 2 : 1;
            holder.ProxyBuff.AddBuff(row.id, null);
            holder.ProxyBuff.AddBuff(row.id, null);
        }
        // Two stacks of 0.25 give 0.5 critical chance for guns and 100 x 1.5 = 150 health. The
        // dummy gets half as much health again and twice its damage of 1.
        Assert.Equal((0.5f, 150, hp * 1.5f, 2), Now());

        foreach (var (row, holder) in rows.Zip(holders))
            holder.ProxyBuff.Remove(row.id);
        Assert.Equal((0, 100, hp, 1), Now());
    }

    [Fact]
    public void Bullets_go_out_evenly_for_each_stack()
    {
        var row = Every(0.5f, NewBuff(ShootBulletsAround, Slug, 3, 7, 2, Armor));
        row.superpositionNum = 2;
        arena.Await(Global.Instance.RreloadBuffObj(row.id));
        arena.Raise(Armor, 4);
        Buffs.AddBuff(row.id, null);
        Buffs.AddBuff(row.id, null);

        arena.WaitFor(() => Bullets.Count > 0, seconds: 1);

        // Two stacks of three bullets share the circle, 360 / 6 = 60 degrees apart. Rotations are
        // brought into one turn first, as they may be negative.
        var angles = Bullets.Select(bullet => Maths.RoundToInt(Maths.Repeat(bullet.ActorUI.Node.Rotation, 360)));
        Assert.Equal([0, 60, 120, 180, 240, 300], angles.Order());
        // The damage is 7 + 2 x 4 armour = 15, taken from the holder, since no giver was named.
        Assert.All(Bullets, bullet => Assert.Equal(15, bullet.InitialData.Damage));
    }

    [Fact]
    public void Healing_shields_and_blocks_last_as_long_as_their_buffs()
    {
        arena.Hurt(Hero, 50);
        Buffs.AddBuff(NewBuff(PercentageTreatment, 0.25f).id, Hero);
        var exclusive = Buffs.AddBuff(NewBuff(AddBloodAndShieldOtherChannel, 5).id, Hero);
        Hero.TreatDamage(10, false);
        // Of 50 wounds the first buff heals a quarter of 100 and the second 5, leaving 20. While
        // the second lasts, the ordinary healing of 10 is refused.
        Assert.Equal(20, Wounds(Hero));
        exclusive.Dispose();
        Hero.TreatDamage(10, false);

        foreach (var row in new[] { NewBuff(NoInjury), NewBuff(AddResistDamage, 2) })
        {
            Buffs.AddBuff(row.id, Hero);
            arena.Hurt(Hero, 30);
            Buffs.Remove(row.id);
            // The 30 before it is blocked, but this point must count. For AddResistDamage one of
            // its two blocks is still unused, so it has to go with the buff. The wounds end at 10
            // + 1 + 1.
            arena.Hurt(Hero, 1);
        }
        Assert.Equal(12, Wounds(Hero));
    }

    [Fact]
    public void Interest_stops_at_its_cap_until_the_next_wave()
    {
        arena.Raise(Material, 55);
        Buffs.AddBuff(Every(1, NewBuff(AddMaterial, 0.1f, 20)).id, Hero);
        arena.Run(1.1f);
        // A tenth of 55 is paid as 5.
        Assert.Equal(60, Stat(Material));
        arena.Run(6);
        // Payments stop once they total 20, so 55 ends at 75 and not higher. The next wave allows
        // another 20.
        Assert.Equal(75, Stat(Material));
        arena.NextWave();
        arena.Run(6);
        Assert.Equal(95, Stat(Material));
    }

    [Fact]
    public void The_attack_speed_cycle_keeps_one_timer_and_starts_over_when_idle()
    {
        var companion = NewBuff(ReduceAttackSpeedEntry98, 0.25f);
        var cycle = NewBuff(AddAttackSpeedEntry98, 1, 0.5f, 2, companion.id);
        cycle.superpositionNum = 2;
        Buffs.AddBuff(cycle.id, Hero);
        // The cycle's gain of 1 is already lowered by its companion's 0.25.
        Assert.Equal(0.75f, Stat(AttackSpeed));
        arena.Run(1);
        Buffs.AddBuff(cycle.id, Hero);

        var first = Buffs.Find(companion.id);
        arena.Run(1.5f);
        // A second stack arrived at 1 second, yet at 2.5 the companion is the same object. By 3.1
        // it has been replaced, so one timer serves both stacks.
        Assert.Same(first, Buffs.Find(companion.id));
        arena.Run(0.6f);
        var second = Buffs.Find(companion.id);
        Assert.True(first == null && second != null);
        Buffs.StopAttack();
        arena.Run(0.6f);
        Assert.True(second == null);

        Buffs.Remove(cycle.id);
        // A timer left running would bring the companion back within this time.
        arena.Run(3);
        Assert.Equal((0, 0), (Buffs.Buffs.Count, Stat(AttackSpeed)));
    }

    [Fact]
    public void Any_buff_given_twice_and_taken_back_leaves_every_attribute_as_it_was()
    {
        // The dummy needs enough health to outlive the damage of every buff tried on it.
        arena.Rows.Dummy.hp = 10_000;
        var dummy = arena.SpawnDummy(8, 0);
        // Lowering a per-wave addition that nothing raised is lost, so the cycle's companion is tried only with it.
        var companion = NewBuff(ReduceAttackSpeedEntry98, 0.25f);
        BuffDefine[] made =
        [
            NewBuff(RoleArrt, Armor, 3),
            NewBuff(RoleArrt, PCT_Speed, -0.2f),
            NewBuff(AddWeaponArrt, WeaponType.Gun, PCT_Crit, 0.25f),
            NewBuff(RoleArrtModification, Hp, 0.25f),
            NewBuff(MonsterArrtModification, 0.5f, 1, 0.2f),
            NewBuff(AddAttackSpeedEntry98, 1, 0.5f, 2, companion.id),
        ];
        foreach (var row in made)
            row.superpositionNum = 2;
        // Rows made by the tests have ids from 90,000 up, which leaves the game's own here.
        var theGames = arena.Tables.Buff.Where(row => !made.Contains(row) && row.id < 90_000).ToList();
        Assert.NotEmpty(theGames);
        theGames.ForEach(row => arena.Await(Global.Instance.RreloadBuffObj(row.id)));
        // A failure names positions in this array: the hero's statistics first, then the dummy's
        // attributes, and the gun's critical chance last.
        float[] Everything() =>
            [
                .. AllStats(),
                .. Enumerable.Range(0, (int)AttributeType.Max).Select(n => dummy.GetAttribute((AttributeType)n)),
                Stats.GetWeaponAddArrt(WeaponType.Gun, PCT_Crit),
            ];
        // The values are read once and compared exactly, so the first buff that leaves a trace is
        // the one reported.
        var before = Everything();

        foreach (var row in made.Concat(theGames))
        foreach (var holder in new Entity[] { Hero, dummy })
        {
            holder.ProxyBuff.AddBuff(row.id, Hero);
            holder.ProxyBuff.AddBuff(row.id, Hero);
            arena.Step();
            holder.ProxyBuff.Remove(row.id);
            arena.Step();
            var changed = Everything()
                .Index()
                .Where(value => value.Item != before[value.Index])
                .Select(value => value.Index);
            Assert.True(!changed.Any(), $"Buff {row.id} on {holder} leaves changed: {string.Join(", ", changed)}.");
        }
    }

    /// <summary>
    /// Changes the given row itself and returns it, so the call can wrap NewBuff.
    /// </summary>
    static BuffDefine Every(float seconds, BuffDefine row)
    {
        row.buffApplyEventTrigger = new() { TriType = BuffEventTriggerType.Time, TgrParams1 = seconds };
        return row;
    }
}
