/*
 * Fires single bullets of several classes into an empty arena and checks how far they fly, whom
 * they hurt and how they end. Each test calls Fire, which spawns the bullet at (2, 0) heading
 * right, then steps the arena and reads Bullets for those still out and Lost for the damage done.
 * The arena is shared through the base class, whose Dispose fails a test that leaves a logged
 * error behind, so an expected error has to be taken with TakeError.
 */
namespace Ironvale.Game.Tests;

public sealed class BulletTests : CombatTest
{
    const float Right = -90;

    [Theory]
    [InlineData("Bullet", 0, 2, 0)]
    [InlineData("LineBullet", 0, 2, 20)]
    [InlineData("LineBullet", 30, 3, 30)]
    public void A_bullet_lives_its_time_or_its_range(string className, float range, float seconds, float distance)
    {
        // A range above 0 replaces the row's 2 s life: at speed 10, a range of 30 takes 3 s.
        var bullet = Fire(className, data => data.Range = range);
        arena.Run(seconds - 0.05f);
        // Seen 0.05 s before its end, a moving bullet is still 0.5 short of the full distance,
        // hence the tolerance of 1.
        AssertNear(new(2 + distance, 0), bullet.Position, within: 1);
        Assert.True(bullet.IsValid());
        arena.Run(0.1f);
        Assert.Empty(Bullets);
    }

    [Fact]
    public void A_bullet_passes_ignored_and_friendly_units_and_weakens_after_piercing()
    {
        var enemies = new[] { 3, 5, 7, 9, 11 }.Select(x => arena.SpawnDummy(x, 0)).ToList();
        arena.MoveHero(new(4, 0));
        Fire(
            "LineBullet",
            data =>
            {
                (data.Transfixion, data.PCT_TransfixionDamage, data.Crit, data.CritMultiple) = (2, 0.5f, 1, 2);
                data.IgnoreActors.Add(enemies[0]);
            }
        );
        arena.Run(1.2f);
        // The first hit is 20 doubled by the sure crit. Both piercing hits deal half of the base
        // 20, neither doubled nor halved again, and with two piercings spent the fifth dummy is
        // not reached.
        Assert.Equal([0, 40, 10, 10, 0], enemies.Select(Lost));
        Assert.Equal(0, Lost(Hero));
        Assert.Empty(Bullets);
    }

    [Fact]
    public void A_bullet_rebounds_before_it_pierces()
    {
        var (first, second) = (arena.SpawnDummy(5, 0), arena.SpawnDummy(4.4f, 4));
        // With 1 HP left the first dummy dies of the hit, and that death marks the moment of the
        // rebound.
        arena.Hurt(first, (int)first.ProxyAttribute.Hp.Value - 1);
        var bullet = Fire(
            "LineBullet",
            data =>
                (data.Rebound, data.PCT_ReboundDamage, data.Transfixion, data.PCT_TransfixionDamage) = (
                    1,
                    0.5f,
                    1,
                    0.25f
                )
        );
        arena.WaitFor(first.IsDead);
        // The bullet now heads for the second dummy, so 4 units further along its heading lies the
        // spot it reaches by piercing.
        var third = arena.Spawn(PlainRows.Id, second.Position + bullet.ActorUI.Node.Up * 4, waitForBirth: false);
        arena.Run(1);

        Assert.Equal((10, 5), (Lost(second), Lost(third)));
        Assert.Empty(Bullets);
    }

    [Fact]
    public void An_expanding_bullet_grows_to_twice_its_size_and_leaves_its_view_as_it_was()
    {
        // The node is held apart from the bullet because it is read again after the bullet has
        // ended at 2 s.
        var node = Fire("LineBullet_Expand").ActorUI.Node;
        arena.Run(1.95f);
        AssertNear(new(2), node.LocalScale);
        arena.Run(0.2f);
        Assert.Equal(Vector2.One, node.LocalScale);
    }

    [Fact]
    public void A_homing_bullet_heals_its_target_whatever_the_team_and_ends_when_that_is_gone()
    {
        arena.Hurt(Hero, 50);
        Fire("FollowBullet", data => (data.TrackingTarget, data.IsAddHp) = (Hero, true));
        arena.MoveHero(new(-3, 4));
        arena.Run(1);
        Assert.Equal(30, Lost(Hero));

        var enemy = arena.SpawnDummy(-10, -10);
        Fire("FollowBullet", data => data.TrackingTarget = enemy);
        Fire("FollowBullet");
        arena.Step(3);
        // The bullet fired without a target has already gone, and the one that tracks the enemy
        // remains.
        Assert.Single(Bullets);
        enemy.Suicide();
        arena.Step();
        Assert.Empty(Bullets);
    }

    [Fact]
    public void A_splitting_bullet_bursts_at_the_wall_into_one_child_a_sector()
    {
        var parent = Fire("SplitBullet", data => data.skillData = [Spore, 3, 0.5f, 45]);
        // The wait is shorter than the 2 s life, so a bullet that merely aged out would not
        // satisfy it.
        arena.WaitFor(() => !parent.IsValid(), seconds: 1.5f);

        // 45 degrees shared by 3 children makes sectors of 15, so the headings divided by 15 give
        // 0, 1 and 2.
        Assert.Equal([0, 1, 2], Bullets.Select(child => (int)child.ActorUI.Node.Rotation / 15).Order());
        Assert.All(
            Bullets,
            child => Assert.Equal((Spore, 10), (child.InitialData.BulletDefine.id, child.InitialData.Damage))
        );
    }

    [Fact]
    public void A_splitting_bullet_does_not_burst_on_a_hit_nor_in_too_narrow_a_span()
    {
        arena.SpawnDummy(5, 0);
        Fire("SplitBullet", data => data.skillData = [Spore, 3, 1, 45]);
        Assert.Single(WatchBullets(1));

        // Four children in 45 degrees leave 11.25 each, which is refused, while the 15 of three
        // children is accepted.
        Fire("SplitBullet", data => data.skillData = [Spore, 4, 1, 45]).Destroy(BulletEnd.Shield);
        Assert.Empty(Bullets);
        Assert.Equal("技能发射角度计算错误201", TakeError());
    }

    /// <summary>Flies right from (2, 0) at speed 10 for 2 s, and deals 20.</summary>
    Bullet Fire(string className, Action<BulletInitialData> change = null)
    {
        var row = new BulletDefine { speed = 10, lifeTime = 2 };
        var data = new BulletInitialData
        {
            ClassName = className,
            Team = ETeamType.Role,
            Owner = Hero,
            BulletDefine = row,
            Damage = 20,
            Crit = -1,
        };
        // Runs after the defaults are set and before the spawn, so a test can override any of
        // them. The default Crit of -1 keeps chance out of the damage.
        change?.Invoke(data);
        return arena.Fight.SpawnBullet("EnemySpore", data, new(2, 0), Right).Actor;
    }
}
