/*
 * Checks how monsters move, change stage and choose their skills. Mover builds on Kind to register
 * a monster row with one movement entry, and a test spawns it, steps the arena and compares
 * positions, bullets or damage. The hero stands at the origin unless a test moves him, so many
 * expected places follow from the speed of 4 that Kind sets. Track and WatchBullets drive the
 * frames themselves and so must not be combined with a Run over the same span.
 */
namespace Ironvale.Game.Tests;

public sealed class MonsterMindTests : CombatTest
{
    const int Volley = 31;
    const int Summon = 412;

    [Theory]
    [InlineData(MoveType.None)]
    [InlineData(MoveType.AlwaysRun)]
    public void A_chaser_walks_at_its_speed_stops_in_range_and_bites(MoveType type)
    {
        // At speed 4 it gets from x = 8 to x = 4 in the first second, then halts at x = 1, where
        // the bite's range of 1 begins.
        var monster = arena.Spawn(Mover(type, ordinary: Skill(Bite, row => row.range = 1)).id, new(8, 0));
        arena.Run(1);
        AssertNear(new(4, 0), monster.Position, within: 0.2f);
        Assert.True(monster.GetFilp().X < 0);
        arena.Run(2);
        AssertNear(new(1, 0), monster.Position, within: 0.1f);
        Assert.Equal(5, Lost(Hero));
    }

    [Fact]
    public void One_that_never_moves_neither_steps_nor_turns_but_bites_within_reach()
    {
        var kind = Mover(MoveType.NoMove, ordinary: Skill(Bite, row => row.range = 1));
        var far = arena.Spawn(kind.id, new(4, 0));
        var near = arena.Spawn(kind.id, new(0.8f, 0));
        var facing = far.GetFilp();
        // It faces right, away from the hero at the origin, so a monster that turned towards him
        // would be noticed below.
        Assert.True(facing.X > 0);
        arena.Run(3);
        Assert.Equal((new Vector2(4, 0), facing), (far.Position, far.GetFilp()));
        Assert.Equal(new Vector2(0.8f, 0), near.Position);
        Assert.True(Lost(Hero) >= 5);
    }

    [Fact]
    public void A_bite_misses_a_hero_who_has_got_away()
    {
        var monster = arena.Spawn(Kind(Skill(Bite)).id, new(0.8f, 0));
        // The hero has to leave after the bite has begun and before it lands: he goes from 0.8
        // away to 1.8 away.
        arena.WaitFor(() => monster.ProxySkill.UsingSkill != null);
        arena.MoveHero(new(-1, 0));
        arena.Run(1);
        Assert.Equal(0, Lost(Hero));
        Assert.Equal(new(0.8f, 0), monster.Position);
    }

    [Fact]
    public void One_that_keeps_apart_comes_to_its_distance_and_backs_off_by_its_margin()
    {
        // It starts 4.5 away, between the distance of 3 and the 5 that distance and margin add up
        // to, so it must first come in and then back off. The ranges below allow for the overshoot
        // of a frame.
        var distances = Track(arena.Spawn(Mover(MoveType.KeepApart, 3, 2).id, new(4.5f, 0)), 6);
        Assert.InRange(distances.Min(), 2.7f, 3);
        Assert.InRange(distances.Max(), 5, 5.2f);
    }

    [Fact]
    public void A_guerrilla_holds_its_band_facing_the_hero_and_flees_when_pressed()
    {
        arena.MoveHero(new(10, 0));
        var monster = arena.Spawn(Mover(MoveType.Guerrillas, 5, 2).id, new(1, 0));
        arena.Run(2);
        // From 9 away it closes in to its distance of 5, which puts it at x = 5 with the hero at x
        // = 10.
        AssertNear(new(5, 0), monster.Position, within: 0.1f);
        Assert.True(monster.GetFilp().X > 0);

        arena.MoveHero(new(6, 0));
        // The hero now stands 1 away. It flees until it is 3 away, its distance of 5 less the
        // margin of 2, and the last sample shows where it settled.
        Assert.InRange(Track(monster, 2)[^1], 3, 3.1f);
    }

    [Fact]
    public void A_runner_roams_away_from_the_hero_and_never_rests()
    {
        var monster = arena.Spawn(Mover(MoveType.KeepRunning, 8).id, new(1, 1));
        // The first wait brings it into a corner, and the second shows that it leaves the corner
        // again instead of resting there.
        arena.WaitFor(() => Vector2.Abs(monster.Position) is { X: > 7, Y: > 7 });
        var corner = monster.Position;
        arena.WaitFor(() => Vector2.Distance(corner, monster.Position) > 10, seconds: 30);
        Assert.Equal(0, Lost(Hero));
    }

    [Theory]
    [InlineData(MoveType.LookEnemy, 0, 0, 2)]
    [InlineData(MoveType.GroupAlwaysRun, 1, 5, 0)]
    [InlineData(MoveType.GroupAlwaysRun, 20, 0, 0)]
    public void A_follower_heads_for_the_leader_of_all_or_of_its_kind_or_near_by_for_the_hero(
        MoveType type,
        float near,
        float goalX,
        float goalY
    )
    {
        // Spawned before the others, this dummy is the leader of all, though of another kind.
        // LookEnemy heads for it at (0, 2).
        arena.SpawnDummy(0, 2);
        var kind = Mover(type, near);
        var kin = arena.Spawn(kind.id, new(5, 0));
        // The leader of the kind is halted and put back, so that the goal (5, 0) is a fixed point.
        // The follower starts 8 away from it: with a near of 1 it goes to its leader, with 20 it
        // goes for the hero.
        kin.OnStop(true);
        kin.Reset(new(5, 0), 0);
        var follower = arena.Spawn(kind.id, new(5, 8));
        arena.Run(0.5f);
        // Directions are compared, not places, since the follower is still on its way after half a
        // second.
        AssertNear(
            (new Vector2(goalX, goalY) - new Vector2(5, 8)).Normalized(),
            (follower.Position - new Vector2(5, 8)).Normalized()
        );
    }

    [Fact]
    public void A_crowd_spreads_out_and_stays_in_the_arena()
    {
        var yard = arena.Fight.MapManager.boundaryFight;
        arena.MoveHero(yard.Max);
        var kind = Mover(MoveType.AlwaysRun);
        // The small random offsets matter, because a neighbour on the very same spot gives no
        // push.
        for (var i = 0; i < 30; i++)
            arena.Spawn(kind.id, new Vector2(8, 8) + Rng.InsideUnitCircle * 0.1f, waitForBirth: false);
        arena.Run(4);

        var places = arena.Monsters.ConvertAll(monster => monster.Position);
        Assert.All(places, place => Assert.True(place.InRect(yard.Min, yard.Max)));
        // The lower bound shows that the crowd has not piled up on the hero's corner, the upper
        // one that the whole of it has arrived.
        Assert.InRange(places.Max(place => Vector2.Distance(place, yard.Max)), 1.2f, 4);
    }

    // As a rapid weapon without knock-back deals them.
    [Fact]
    public void Hits_that_do_not_knock_back_never_hold_a_walking_monster_back()
    {
        var kind = Mover(MoveType.AlwaysRun);
        kind.repel = 0;
        // The two start as mirror images across the hero's row, so the spared one shows where the
        // hit one should be.
        var (hit, spared) = (
            arena.Spawn(kind.id, new(8, 2), waitForBirth: false),
            arena.Spawn(kind.id, new(8, -2), waitForBirth: false)
        );
        arena.Run(0.5f);

        for (int frame = 0; frame < 30; frame++)
        {
            var blow = Damage.Get(Hero, hit, 1, isRealInjury: true);
            blow.RepelDis = 0;
            blow.Dispatch();
            arena.Step();
        }

        // Without this the comparison would also pass if neither had walked at all.
        Assert.True(spared.Position.X < 7);
        AssertNear(spared.Position with { Y = -spared.Position.Y }, hit.Position, within: 0.05f);
    }

    [Fact]
    public void Neighbours_push_a_monster_away_the_harder_the_nearer_they_stand()
    {
        var kind = Mover(MoveType.NoMove);
        var monster = arena.Spawn(kind.id, new(3, 3));
        arena.Spawn(kind.id, new(3.2f, 3));
        arena.Spawn(kind.id, new(3, 3.4f));
        arena.Spawn(kind.id, new(3, 3));
        arena.Spawn(kind.id, new(5, 3));

        // 2 away from the one at 0.2, 1 from the one at 0.4, none from the one on the spot or the one out of reach.
        var push = monster.ProxyBehaviour.GetComponent<AIBehaviourMove>().CalcSeparateForce(0.4f);
        // The two pushes fit 0.4 divided by the distance: 0.4 / 0.2 = 2 to the left and 0.4 / 0.4
        // = 1 downwards.
        AssertNear(new(-2, -1), push, within: 1e-3f);
    }

    [Fact]
    public void A_crowds_thinking_allocates_nothing()
    {
        foreach (var type in Enum.GetValues<MoveType>())
        {
            var kind = Mover(type, 3, 1);
            for (var i = 0; i < 20; i++)
                arena.Spawn(kind.id, Rng.InsideUnitCircle * 10, waitForBirth: false);
        }
        // Lets the crowd be born and do its first-time work before anything is measured.
        arena.Run(10);

        // Fetched outside the measured part, as is the spawning, so that the count covers the
        // Update calls alone.
        var monsters = arena.Monsters;
        long spent = Allocations.During(() =>
        {
            for (var frame = 0; frame < 10; frame++)
                foreach (var monster in monsters)
                    monster.Update();
        });
        // The limit averages one for each Update call, ten frames times the number of monsters.
        Assert.InRange(spent, 0, 10 * monsters.Count);
    }

    [Fact]
    public void Stages_follow_hp_and_time_never_go_back_and_pick_the_skills()
    {
        // A behaviorLimit of 2 ties the skill to the stage with index 1, so a shot tells that this
        // stage has been reached.
        var kind = Kind(Harmless, Skill(Volley, row => row.behaviorLimit = 2));
        kind.behaviorTrigger = [Trigger(0.7f), Trigger(0.3f), Trigger(0)];
        // The first two stages stand still. The third has a default entry, under which the monster
        // walks, so a change of place betrays it.
        kind.behaviorMoveData = [kind.behaviorMoveData[0], kind.behaviorMoveData[0], new()];
        var monster = arena.Spawn(kind.id, new(0, 5));
        Assert.Empty(WatchBullets(2));

        // Half of the HP lies between the limits 0.7 and 0.3, which means stage 1. The heal that
        // follows must not bring back stage 0.
        arena.Hurt(monster, (int)monster.ProxyAttribute.Hp.Value / 2);
        Assert.Single(WatchBullets(2.5f));
        monster.TreatDamage(1000);
        arena.Run(2);
        Assert.Equal((1, new Vector2(0, 5)), (monster.ProxyBehaviour.behaviourStage, monster.Position));

        // A tenth of the time left is below 0.3, so time alone moves the healed monster on to
        // stage 2.
        arena.Data.CurrTimeLeft *= 0.1f;
        arena.Run(1.5f);
        Assert.Equal(2, monster.ProxyBehaviour.behaviourStage);
        Assert.True(monster.Position.Y < 5);

        static BehaviorTrigger Trigger(float share) => new() { timeLimit = share, hpLimit = share };
    }

    // HP plays no part here: no row's HP bound reaches a monster at full health.
    [Theory]
    [InlineData(1, 1)] // the wave's start lies in the first stage
    [InlineData(2, 2)] // a row's own share of time left belongs to the stage after it
    [InlineData(4, 0)] // the last row's share lies past every stage
    public void A_stage_s_time_takes_in_its_upper_bound_and_not_its_lower(int part, int expected)
    {
        var kind = Kind(Harmless);
        // Stage n covers the shares above row n's limit, up to and including the limit of the row
        // before. Here stage 1 takes 0.5 to 1 and stage 2 takes 0.25 to 0.5. Exactly 0.25 fits
        // neither, so the monster keeps the stage 0 it was born with.
        kind.behaviorTrigger =
        [
            .. ((float[])[1, 0.5f, 0.25f]).Select(share => new BehaviorTrigger { timeLimit = share }),
        ];
        kind.behaviorMoveData = [.. Enumerable.Repeat(kind.behaviorMoveData[0], 3)];
        // The wave's clock is stopped so that the share set here still holds when the monster has
        // been born and thinks.
        arena.Data.Stop();
        // A halving or a quartering of the wave's time divides back exactly.
        arena.Data.CurrTimeLeft = arena.Fight.InitData.WaveTime(arena.Data.CurWave) / part;
        Assert.Equal(1f / part, arena.Fight.TimePro);

        var monster = arena.Spawn(kind.id, new(0, 5));
        arena.Run(1.5f);

        Assert.Equal(expected, monster.ProxyBehaviour.behaviourStage);
    }

    [Fact]
    public void Nothing_is_decided_in_a_pause_though_cooldowns_run()
    {
        // With InitCD false the skill starts on its cooldown of 5 s, which can run out only during
        // the pause. Without flash or storageTime, the summon then follows within two steps.
        Caster(
            4,
            0,
            Skill(Summon, row => (row.storageTime, row.flashTime, row.cd, row.InitCD) = (false, [], 5, false))
        );
        Time.Pause();
        arena.Run(30);
        Assert.Equal((1, 0), (arena.Monsters.Count, arena.Units.AllCha.Count));

        Time.Continue();
        arena.Step(2);
        Assert.Equal(5, arena.Units.AllCha.Count);
    }

    [Fact]
    public void A_skill_behaviour_in_which_no_skill_begins_returns_to_idle()
    {
        // The one skill is still cooling down when the skill behaviour is forced, so nothing can
        // begin.
        var mind = Caster(4, 0, Skill(Volley, row => row.InitCD = false)).ProxyBehaviour;
        mind.SwitchSkillActive();
        Assert.IsType<AIBehaviourIdle>(mind.CurrentBehaviour);
    }

    [Fact]
    public void Of_two_skills_that_share_a_clip_only_the_running_one_fires()
    {
        // The first copy is not ready and would fire bullet 202. A Spore therefore proves that the
        // second, running copy fired, and the single bullet that the first stayed silent.
        Caster(4, 0, Skill(Volley, row => (row.InitCD, row.bulletID) = (false, 202)), Skill(Volley));
        Assert.Equal(Spore, Assert.Single(WatchBullets(3)).Bullet.InitialData.BulletDefine.id);
    }

    [Fact]
    public void A_monster_walks_on_through_a_flash_and_stands_for_the_attack()
    {
        var kind = Mover(
            MoveType.AlwaysRun,
            skills: Skill(Volley, row => (row.range, row.flashTime) = (20, [0.5f, 0.5f]))
        );
        var monster = arena.Spawn(kind.id, new(10, 0));
        arena.Run(0.5f);
        Assert.True(monster.ProxyStatus.Have(EStatus.HitTwinkle));
        arena.WaitFor(() => Bullets.Count > 0);
        // The two flashes last 1 s together, in which it walks 4 units, from x = 10 to x = 6. The
        // range of 20 lets the skill begin at the start.
        AssertNear(new(6, 0), monster.Position, within: 0.2f);
    }

    [Fact]
    public void Every_monster_of_the_game_gets_to_use_and_finish_each_skill_that_it_can_choose()
    {
        // Raising the maximum and then healing by as much lets the hero outlive the skills of the
        // whole bestiary.
        arena.Raise(AttributeType.Hp, 1_000_000);
        Hero.TreatDamage(1_000_000);
        foreach (var kind in arena.Tables.Monster.Where(kind => kind.resId != PlainRows.Id).ToList())
        {
            var monster = arena.Spawn(kind.id, new(3, 0), waitForBirth: false);
            var chosen = monster.ProxySkill.skillActive.Where(skill => skill.Row.skillType != SkillType.ReleaseSkill);
            // A skill counts as finished once its LastEndedTime differs from the value noted here.
            var atBirth = chosen.ToDictionary(skill => skill, skill => skill.LastEndedTime);
            // Stages do not go back, so the skills are tried in rising order of their limit. A
            // limit of 2 sets stage 1, and limits of 0 and 1 both set stage 0.
            foreach (var skill in chosen.OrderBy(skill => skill.Row.behaviorLimit))
            {
                monster.ProxyBehaviour.behaviourStage = Math.Max(skill.Row.behaviorLimit - 1, 0);
                for (var end = Clock.RealTime + 30; skill.LastEndedTime == atBirth[skill]; arena.Step())
                {
                    Assert.True(Clock.RealTime < end, $"Skill {skill.Row.id} was never used.");
                    // Set before each step on whichever behaviour is current, since the monster
                    // can switch behaviours between frames.
                    monster.ProxyBehaviour.CurrentBehaviour.isHit = true;
                }
            }
            arena.Units.MonsterSuicideAndClear();
        }
    }

    MonsterDefine Mover(MoveType type, float value = 0, float margin = 0, int ordinary = Harmless, params int[] skills)
    {
        var kind = Kind(ordinary, skills);
        // Changes the row that Kind has already registered, so it has to happen before the monster
        // is spawned. The single entry serves stage 0.
        kind.behaviorMoveData =
        [
            new()
            {
                Type = type,
                Value = value,
                Value1 = margin,
            },
        ];
        return kind;
    }

    /// <summary>Its distance from the hero in each frame.</summary>
    List<float> Track(MonsterEntity monster, float seconds)
    {
        List<float> distances = [];
        // Samples before each step, so the first value is the distance at the start.
        for (var end = Clock.RealTime + seconds; Clock.RealTime < end; arena.Step())
            distances.Add(Vector2.Distance(monster.Position, Hero.Position));
        return distances;
    }
}
