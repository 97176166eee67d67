/*
 * Arms the hero with one weapon at a time and checks its aim, cooldown, clips, reach and damage. A
 * test calls Give, places enemies relative to the weapon rather than to the hero, and lets the
 * arena run until the attack begins or ends. The Give that takes a change works on a cloned row
 * dealing exactly 10, so Lost counts hits directly. Row and FurthestLunge serve the melee tests,
 * the first setting up the enemies before the second follows the attack.
 */
namespace Ironvale.Game.Tests;

public sealed class WeaponTests : CombatTest
{
    const int Sword = 1010;
    const int Axe = 1020;
    const int Spear = 1090;
    const int Pistol = 1110;
    const int Shuriken = 1210;

    [Fact]
    public void Every_weapon_hurts_an_enemy_near_or_far_on_any_side_and_never_the_hero()
    {
        foreach (var row in arena.Tables.Weapon.Where(row => row.quality == Quality.White).ToList())
        foreach (var (distance, angle) in new[] { (0.5f, 300f), (row.range / 2 - 0.1f, 80f), (1.2f, 170f) })
        {
            var weapon = Give(row.id);
            var enemy = arena.Spawn(PlainRows.Id, weapon.Position + Maths.Direction(angle) * distance);
            // Weapons that scatter their bullets can miss with a shot, so they get more time.
            arena.Run(row.bulletOffsetAngle > 0 ? 3 : 1);
            Assert.True(Lost(enemy) > 0, $"{row.icon} missed at {distance}.");
            enemy.Suicide();
            Hero.ProxyWeapon.RemoveAllWeapon();
        }
        Assert.Equal(0, Lost(Hero));
    }

    [Fact]
    public void A_weapon_follows_an_enemy_that_it_cannot_reach_and_mirrors_to_the_left()
    {
        var weapon = Give(Pistol);
        var enemy = arena.SpawnDummy(0, 9);
        foreach (var place in new Vector2[] { new(8, 3), new(-7, -4), new(2, -9) })
        {
            // One step is enough: the weapon turns to its target within a frame.
            enemy.Reset(place, 0);
            arena.Step();
            AssertNear((place - weapon.Position).Normalized(), weapon.ActorUI.Node.Up);
            Assert.Equal(place.X < 0, weapon.CurSlot.LocalScale.X < 0);
        }
        Assert.Empty(WatchBullets(1));

        enemy.Suicide();
        arena.Step();
        Assert.Equal(weapon.InitialData.DefaultRotation, weapon.ActorUI.Node.LocalRotation);
    }

    [Fact]
    public void The_cooldown_counts_from_the_end_of_the_clip_and_runs_through_a_pause_in_which_nothing_fires()
    {
        Give(Pistol, row => row.cd = 0.8f);
        arena.SpawnDummy(5, 0);
        // Counted from the start of each shot, 0.8 s would allow four shots, at 0, 0.8, 1.6 and
        // 2.4. The clip's own length makes it three.
        Assert.Equal(3, WatchBullets(2.9f).Count);

        Time.Pause();
        Assert.Empty(WatchBullets(2));
        Time.Continue();
        // The cooldown ran out during the pause, so the shot comes in the first frame after it.
        arena.Step();
        Assert.Single(Bullets);
    }

    [Fact]
    public void Losing_the_last_target_clears_the_cooldown()
    {
        Give(Pistol, row => row.cd = 60);
        var first = arena.SpawnDummy(4, 0);
        arena.Run(1);
        // The second dummy is there before the first one goes, so the weapon is never without a
        // target and its cooldown of 60 s holds.
        var second = arena.SpawnDummy(-4, 1);
        first.Suicide();
        arena.Run(1);
        Assert.Equal(0, Lost(second));

        second.Suicide();
        // This one comes after the last target has gone, and is hit long before 60 s are over.
        var third = arena.SpawnDummy(0, 4);
        arena.Run(1);
        Assert.Equal(10, Lost(third));
    }

    [Fact]
    public void A_throw_fans_its_bullets_and_leaves_the_hand_empty_until_it_ends()
    {
        var weapon = Give(Shuriken, row => (row.bulletNum, row.bulletOffsetAngle, row.cd) = (3, 15, 60));
        // Straight above the weapon, so that the fan is centred on a heading of 0 and must stay
        // within 15 to either side.
        arena.Spawn(PlainRows.Id, weapon.Position + new Vector2(0, 4));
        arena.WaitFor(() => weapon.attacking);

        Assert.Equal((false, false, true), (weapon.Model.Enabled, weapon.Outline.Enabled, weapon.Hand.Enabled));
        var headings = Bullets.Select(bullet => bullet.ActorUI.Node.Rotation).Distinct().ToList();
        Assert.Equal(3, headings.Count);
        Assert.All(headings, heading => Assert.InRange(heading, -15, 15));

        arena.WaitFor(() => !weapon.attacking);
        Assert.Equal((true, true, false), (weapon.Model.Enabled, weapon.Outline.Enabled, weapon.Hand.Enabled));
    }

    [Fact]
    public void A_slash_lunges_onto_its_target_and_cuts_those_beside_it_once_each()
    {
        var weapon = Give(Axe, row => row.cd = 60);
        // Noted before the attack, because the weapon's position moves with the lunge.
        var slot = weapon.Position;
        var enemies = Row(slot, new(0, 2), new(0.9f, 2), new(-0.9f, 2), new(3, 2));

        AssertNear(slot + new Vector2(0, 2), FurthestLunge(weapon));
        // Exactly 10 means one cut each; the one 3 to the side is out of the slash.
        Assert.Equal([10, 10, 10, 0], enemies.Select(Lost));
    }

    [Fact]
    public void A_thrust_goes_its_full_reach_through_all_in_line()
    {
        var weapon = Give(Spear, row => (row.cd, row.range) = (60, 8));
        var slot = weapon.Position;
        var enemies = Row(slot, new(0, 1.5f), new(0, 2.7f), new(0, 4), new(1.5f, 2));

        // The nearest enemy is only 1.5 away, yet the thrust goes on to 4, half of the range of 8.
        AssertNear(slot + new Vector2(0, 4), FurthestLunge(weapon));
        Assert.Equal([10, 10, 10, 0], enemies.Select(Lost));
    }

    [Fact]
    public void A_sword_cuts_and_thrusts_in_turn_even_when_its_target_goes_in_mid_swing()
    {
        var weapon = Give(Sword, row => row.cd = 0.1f);
        List<string> clips = [];
        for (var i = 0; i < 4; i++)
        {
            var enemy = arena.SpawnDummy(2, 0);
            arena.WaitFor(() => weapon.attacking);
            clips.Add(weapon.ProxyAnimation.CachedAnimationName);
            // The target dies after the clip's name is noted and before the swing ends, which must
            // not upset the alternation.
            enemy.Suicide();
            arena.WaitFor(() => !weapon.attacking);
        }
        Assert.Equal(["Attack02", "Attack", "Attack02", "Attack"], clips);
    }

    [Fact]
    public void A_weapon_sold_in_mid_lunge_leaves_its_view_at_rest_for_the_next()
    {
        var weapon = Give(Spear);
        var enemy = arena.SpawnDummy(3, 0);
        // A local position other than zero means that the lunge is under way, so the weapon is
        // removed while its view is displaced.
        arena.WaitFor(() => weapon.ActorUI.Node.LocalPosition != Vector2.Zero);
        Hero.ProxyWeapon.RemoveAllWeapon();
        enemy.Suicide();

        // The pool hands its views out in turn.
        var next = Enumerable.Range(0, 6).Select(_ => Give(Spear)).ToList();
        arena.Run(0.5f);
        Assert.All(next, spear => Assert.Equal(Vector2.Zero, spear.ActorUI.Node.LocalPosition));
    }

    [Fact]
    public void Hits_steal_life_at_the_weapons_own_chance()
    {
        Give(Pistol, row => (row.hpSteal, row.cd) = (1, 60));
        arena.Hurt(Hero, 10);
        arena.SpawnDummy(4, 0);
        arena.Run(1);
        // A chance of 1 makes the theft certain. The single shot gives back 1 of the 10 lost.
        Assert.Equal(9, Lost(Hero));
    }

    Weapon Give(int id)
    {
        Assert.True(arena.GiveWeapon(id));
        // A new weapon is the last in the list, which holds only if the assertion above has
        // passed.
        return Hero.ProxyWeapon.Weapons[^1].Actor;
    }

    /// <summary>A copy that deals exactly 10.</summary>
    Weapon Give(int like, Action<WeaponDefine> change)
    {
        // The clone leaves the game's own row untouched for other uses. Its crit of -1 rules out
        // doubled hits, and the change runs last so that it can override these values.
        var row = Copy.Clone(arena.Tables.GetWeaponByid(like));
        (row.id, row.damage, row.crit) = (NewId(), 10, -1);
        change(row);
        arena.Add(row);
        return Give(row.id);
    }

    /// <summary>
    /// Does not wait for births, so the enemies are placed together before the weapon can strike at
    /// the first.
    /// </summary>
    List<MonsterEntity> Row(Vector2 origin, params Vector2[] offsets) =>
        [.. offsets.Select(offset => arena.Spawn(PlainRows.Id, origin + offset, waitForBirth: false))];

    Vector2 FurthestLunge(Weapon weapon)
    {
        arena.WaitFor(() => weapon.attacking);
        List<Vector2> path = [];
        for (; weapon.attacking; arena.Step())
            path.Add(weapon.Position);
        AssertNear(Vector2.Zero, weapon.ActorUI.Node.LocalPosition);
        // The weapon is back in its slot by now, as just asserted, so its position serves as the
        // origin from which the path is measured.
        return path.MaxBy(point => Vector2.Distance(point, weapon.Position));
    }
}
