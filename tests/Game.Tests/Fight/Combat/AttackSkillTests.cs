/*
 * Runs single monster skills in the combat arena and checks what they put out, when they hurt the
 * hero and when they end. A test takes a skill by number, edits its row through Skill and spawns a
 * monster with it by Caster, Dasher or Spawn. It then steps the arena and reads Bullets, Out for
 * the nodes a skill has placed, and Lost for the damage taken. Many tests run to just before and
 * just after a moment, so the numbers in the edited row and the run times belong together.
 */
namespace Ironvale.Game.Tests;

/// <summary>The skills that shoot, sweep, guard, dash or mark the ground.</summary>
public sealed class AttackSkillTests : CombatTest
{
    /// <summary>
    /// These numbers choose the skill a test starts from; the edit passed to Skill then changes
    /// single fields of its row.
    /// </summary>
    const int Dash = 21;
    const int Volley = 31;
    const int Rocks = 61;
    const int Thorns = 81;
    const int Shields = 161;
    const int Spikes = 322;
    const int Roar = 332;
    const int Ray = 341;
    const int Arm = 342;
    const int Landslide = 423;
    const int Rays = 433;

    [Theory]
    [InlineData(0, 1)]
    [InlineData(10, 4)]
    public void A_volley_flies_at_the_hero_and_hurts_once_even_after_its_monster_is_gone(float angle, int bullets)
    {
        // Four bullets are asked for in both cases, but with no angle to spread over just one is
        // fired.
        var monster = Caster(0, 6, Skill(Volley, row => (row.launchAngle, row.number) = (angle, 4)));
        arena.WaitFor(() => Bullets.Count > 0);
        monster.Suicide();

        var shots = WatchBullets(2);
        Assert.Equal(bullets, shots.Count);
        // The hero is straight below the caster, hence 180, and a launch angle of 10 spreads 5
        // degrees to either side.
        Assert.All(shots, shot => Assert.InRange(Maths.DeltaAngle(180, shot.Heading), -5, 5));
        Assert.True(monster == null);
        // Four bullets may arrive, but the volley costs the hero a single hit of 5.
        Assert.Equal(5, Lost(Hero));
    }

    [Fact]
    public void A_bosss_bullets_are_slower_and_the_table_is_left_alone()
    {
        var speed = arena.Tables.GetBulletByid(Spore).speed;
        var kind = Kind(Harmless, Skill(Volley));
        // Set before spawning, because the arena is given nothing but the kind's id.
        kind.monsterType = MonsterType.Boss;
        arena.Spawn(kind.id, new(0, 5));
        // The slower speed belongs to the shot's own record. Writing it into the table row would
        // slow every later shot once more.
        Assert.Equal(speed * 0.8f, Assert.Single(WatchBullets(2)).Bullet.InitialData.BulletDefine.speed);
        Assert.Equal(speed, arena.Tables.GetBulletByid(Spore).speed);
    }

    [Fact]
    public void Thorns_answer_a_hit_and_a_killing_but_not_a_suicide_nor_while_cooling_down()
    {
        var monsters = new[] { -4, 0, 4 }.Select(x => Caster(x, 4, Skill(Thorns))).ToList();
        Assert.Empty(WatchBullets(2));
        arena.Hurt(monsters[0], 1);
        Assert.Equal(3, WatchBullets(3).Count);

        // The first monster has just answered a hit and is still cooling down. The second has
        // never fired, so only its suicide keeps it silent; the third is fresh and answers its
        // killing with three bullets.
        arena.Kill(monsters[0]);
        monsters[1].Suicide();
        Assert.Empty(Bullets);
        arena.Kill(monsters[2]);
        Assert.Equal(3, Bullets.Count);
    }

    [Fact]
    public void A_plain_active_skill_only_plays_its_clip()
    {
        var monster = Caster(3, 0, Skill(Roar));
        // The clip has to be seen first, since UsingSkill is also null before the cast.
        arena.WaitFor(() => monster.ProxyAnimation.Animator.IsPlaying("Skillattack"));
        arena.WaitFor(() => monster.ProxySkill.UsingSkill == null, seconds: 1);
        Assert.Equal(0, Lost(Hero));
    }

    [Fact]
    public void An_arm_is_laid_out_in_groups_hurts_at_each_pass_and_rests_for_its_cooldown()
    {
        var arm = Skill(
            Arm,
            row => (row.group, row.rotationSpeed, row.durationTimer, row.cd) = ([1, 2, 3, 0.5f, 0.3f], 180, 4, 2)
        );
        Caster(0, -3.5f, arm);
        var ring = Assert.Single(Out("SkillArm"));
        // The group values read as start 1, two groups, three parts each, an extra gap of 0.5 and
        // a step of 0.3. The first group stands at 1, 1.3 and 1.6; the next begins at 1.6 + 0.3 +
        // 0.5 = 2.4.
        Assert.Equal([1, 1.3, 1.6, 2.4, 2.7, 3], Showing(ring).Select(place => Math.Round(place.X, 2)));

        arena.WaitFor(() => ring.ActiveSelf);
        arena.Run(4.1f);
        Assert.False(ring.ActiveSelf);
        Assert.Equal(5, Lost(Hero));
        // The arm lasts 4 s and rests for 2. At 4.1 + 1.8 = 5.9 s it is still away, and it returns
        // shortly after 6.
        arena.Run(1.8f);
        Assert.False(ring.ActiveSelf);
        arena.WaitFor(() => ring.ActiveSelf, seconds: 1);
    }

    [Fact]
    public void Shields_stand_clockwise_from_the_top_and_swallow_the_heros_bullets()
    {
        // Without rotation the shields stay where they were laid out, so their places can be
        // compared exactly.
        var monster = Caster(5, 0, Skill(Shields, row => (row.number, row.distance, row.rotationSpeed) = (4, [], 0)));
        var places = Showing(Assert.Single(Out("SkillShields")));
        Assert.Equal([new(0, 3), new(3, 0), new(0, -3), new(-3, 0)], places);

        arena.GiveWeapon(1110);
        // Proves that the hero did shoot; otherwise an unhurt monster would say nothing about the
        // shields.
        Assert.NotEmpty(WatchBullets(2));
        Assert.Equal((0, 0), (Lost(monster), Lost(Hero)));
    }

    [Fact]
    public void Groups_follow_their_paths_at_the_hero_and_the_skill_ends_as_the_last_sets_out()
    {
        var monster = Caster(-4, 5, Skill(Landslide, row => (row.number, row.durationTimer, row.cd) = (2, 1, 0)));
        for (var cast = 1; cast <= 2; cast++)
        {
            arena.WaitFor(() => Out("SkillLandslide").Count > 0);
            // Two groups in 1 s set out half a second apart. At 0.4 s the second is still to come
            // and the skill is in use; at 0.6 s it has left and the skill is over.
            arena.Run(0.4f);
            Assert.NotNull(monster.ProxySkill.UsingSkill);
            arena.Run(0.2f);
            Assert.Null(monster.ProxySkill.UsingSkill);
            // Damage is counted once all groups are gone, 10 for each cast; with no cooldown the
            // second cast follows by itself.
            arena.WaitFor(() => Out("SkillLandslide").Count == 0);
            Assert.Equal(10 * cast, Lost(Hero));
        }
    }

    [Fact]
    public void A_dash_shows_its_way_goes_its_length_and_hits_once()
    {
        var monster = Dasher(3, 0);
        AssertNear(new(-1, 0), Assert.Single(Out("WarnDash")).Up);
        Assert.True(monster.ProxyStatus.Have(EStatus.HitTwinkle));
        arena.Run(2);
        // The dash covers about 5.15 units, from 3 through the hero and out on the other side.
        AssertNear(new(-2.15f, 0), monster.Position, within: 0.2f);
        Assert.Equal(5, Lost(Hero));
        Assert.Empty(Out("WarnDash"));
    }

    [Fact]
    public void A_dash_stops_at_the_wall_and_gains_nothing_from_a_pause()
    {
        var wall = arena.Fight.MapManager.boundaryFight.Width / 2;
        // The hero stands between monster and wall. A dash of full length from wall - 4 would end
        // beyond the wall.
        arena.MoveHero(new(wall - 1, 0));
        var monster = Dasher(wall - 4, 0);
        arena.WaitFor(() => monster.Position.X > wall - 3.5f);
        Time.Pause();
        arena.Run(10);
        Time.Continue();
        arena.Step();
        // The dash was under way when time stopped. If the ten paused seconds counted, this one
        // step would carry the monster far past wall - 3.
        Assert.True(monster.Position.X < wall - 3);
        arena.Run(1);
        Assert.Equal(new(wall, 0), monster.Position);
    }

    [Fact]
    public void A_dash_ends_with_its_monster()
    {
        var monster = Dasher(3, 0);
        arena.WaitFor(() => monster.Position.X < 2.5f);
        arena.Kill(monster);
        // The monster dies on its way, before it reaches the hero, so any later movement or damage
        // would come from a dash that outlived it.
        var place = monster.Position;
        arena.Run(0.3f);
        Assert.Equal((place, 0), (monster.Position, Lost(Hero)));
    }

    [Theory]
    [InlineData(Rocks, "SkillRocks")]
    [InlineData(Spikes, "SkillSpikes")]
    [InlineData(Ray, "SkillRay")]
    [InlineData(Rays, "SkillRays")]
    public void An_item_warns_for_a_second_then_hurts_though_its_caster_is_gone(int like, string template)
    {
        var monster = Caster(
            3,
            3,
            Skill(like, row => (row.number, row.distance) = (1, like == Ray ? [] : [0.1f, 0.2f]))
        );
        arena.WaitFor(() => Out(template).Count > 0);
        monster.Suicide();
        // Stops just short of the one-second warning, when the item is out but must not hurt yet.
        arena.Run(0.95f);
        Assert.Equal(0, Lost(Hero));

        // Its view now hosts a monster of another strength.
        arena.SpawnDummy(9, 9);
        // The damage must still be the 5 of the caster that is gone, not a value read from
        // whatever uses its view now.
        arena.WaitFor(() => Out(template).Count == 0, seconds: 2);
        Assert.Equal(5, Lost(Hero));
    }

    [Fact]
    public void Spikes_ring_the_hero_a_whole_number_of_degrees_apart_and_the_cooldown_waits_for_them()
    {
        // Away from the origin, so a ring laid around the map's centre would be noticed.
        arena.MoveHero(new(1, -2));
        Caster(
            3,
            0,
            Skill(
                Spikes,
                row => (row.number, row.distance, row.cd, row.storageTime, row.flashTime) = (7, [2], 1, false, [])
            )
        );
        arena.Step(2);
        var item = Assert.Single(Out("SkillSpikes"));
        Assert.Equal(Hero.Position, item.Position);
        // 360 / 7 is 51.4, cut to 51, so the spikes stand at 51, 102 and so on up to 357 degrees,
        // 2 units from the hero, who is not touched.
        Assert.All(Showing(item), (place, i) => AssertNear(new Vector2(2, 0).Rotated(51 * (i + 1)), place));

        // The cooldown is 1 s. Were it counted from the cast, a second ring would be out by now.
        arena.Run(2.4f);
        Assert.Single(Out("SkillSpikes"));
        arena.Run(1);
        Assert.Empty(Out("SkillSpikes"));
        arena.Run(0.3f);
        // The next ring must again show all seven spikes, with none left hidden from the first
        // use.
        Assert.Equal(7, Showing(Assert.Single(Out("SkillSpikes"))).Count);
        Assert.Equal(0, Lost(Hero));
    }

    [Theory]
    [InlineData(0.1f)]
    [InlineData(1.2f)]
    public void What_a_monster_carries_goes_back_to_its_pool_at_its_death_or_the_fights_end(float seconds)
    {
        // Each skill is cast by two monsters: the even ones are killed, the odd ones live on until
        // the fight ends. The two run times catch the skills early and late in their course.
        var monsters = new[] { Arm, Shields, Landslide, Dash, Rocks }.SelectMany(like => new[] { like, like });
        var casters = monsters.Select(like => arena.Spawn(Kind(Harmless, Skill(like)).id, new(3, 0), false)).ToList();
        arena.Run(0.4f + seconds);
        var views = casters.ConvertAll(monster => monster.ActorUI.Node);
        casters.Where((_, i) => i % 2 == 0).ToList().ForEach(arena.Kill);
        // One child is the view's own; anything more would be a skill's node that did not go back.
        Assert.All(views.Where((_, i) => i % 2 == 0), view => Assert.Equal(1, view.ChildCount));

        // The odd casters are still alive with their skills out, so leaving has to clear these up,
        // and the run afterwards gives leftovers time to act.
        arena.Leave();
        arena.Run(3);
    }

    /// <summary>
    /// Places are local to the holder and in child order, so turning the holder does not change
    /// them; hidden parts are left out.
    /// </summary>
    static List<Vector2> Showing(Node holder) =>
        [.. holder.Children.Where(part => part.ActiveSelf).Select(part => part.LocalPosition)];

    /// <summary>In its wind-up. It never bites, but has a bite's reach.</summary>
    MonsterEntity Dasher(float x, float y)
    {
        var monster = arena.Spawn(Kind(Skill(Bite, row => row.InitCD = false), Skill(Dash)).id, new(x, y));
        // Returns as soon as a skill is in use, while the warning is still shown and the monster
        // has not moved off.
        arena.WaitFor(() => monster.ProxySkill.UsingSkill != null);
        return monster;
    }
}
