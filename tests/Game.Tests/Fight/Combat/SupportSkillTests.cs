/*
 * Checks skills whose effect is on other monsters or on the caster itself. Most tests copy one of
 * the game's skills through Skill, change its numbers, give it to a Caster or Kind and run the
 * arena, then look at buffs, at the monsters present or at bullets. Healing and spurring skills
 * are given RageBuff in place of their own buff, so that HasBuff can tell whom they reached.
 * Splitter sets up the skills that make monsters.
 */
namespace Ironvale.Game.Tests;

/// <summary>The skills that buff monsters, make more of them, or end their caster.</summary>
public sealed class SupportSkillTests : CombatTest
{
    const int Crumble = 51;
    const int Rage = 71;
    const int Heal = 111;
    const int Hatch = 121;
    const int Burst = 141;
    const int Bell = 151;
    const int Escape = 201;
    const int Summon = 412;
    const int RageBuff = 902;

    [Fact]
    public void A_healer_tends_the_first_wounded_common_monsters_in_range()
    {
        var elite = arena.Spawn(PlainRows.EliteId, new(5, 1));
        var others = new[] { 11, 5, 4, 6, 7 }.Select(x => arena.SpawnDummy(x, 0)).Prepend(elite).ToList();
        foreach (var monster in others.Where(monster => monster.Position != new Vector2(5, 0)))
            arena.Hurt(monster, 100);
        Caster(5, 2, Skill(Heal, row => (row.number, row.range, row.buffID) = (2, 4, [RageBuff])));
        arena.Run(1);
        // In order: the elite is not common, the one at 11 is about 6.3 away and out of range, the
        // one at 5 is unhurt, those at 4 and 6 are tended, and the one at 7 comes too late for a
        // number of 2.
        Assert.Equal([false, false, false, true, true, false], others.Select(HasBuff));
    }

    [Fact]
    public void A_bell_spurs_all_other_kinds_at_once_and_is_then_spent()
    {
        var kind = Kind(Harmless, Skill(Bell, row => (row.number, row.cd, row.buffID) = (2, 0, [RageBuff])));
        var others = new[] { 4, 5, 6 }.Select(x => arena.SpawnDummy(x, 0)).ToList();
        var bell = arena.Spawn(kind.id, new(5, 1));
        arena.Run(1);
        var late = arena.SpawnDummy(5, 2);
        arena.Run(2);
        // Three are spurred despite a number of 2. The bell leaves itself out, and the latecomer
        // gets nothing although cd is 0.
        Assert.Equal([true, true, true, false, false], others.Concat([bell, late]).Select(HasBuff));
    }

    [Fact]
    public void A_rage_comes_once_in_a_life_wherever_the_hero_is()
    {
        var monster = Caster(11, 11, Skill(Rage, row => row.cd = 0));
        arena.Run(1);
        Assert.True(HasBuff(monster));
        // With a cd of 0 the cooldown alone would allow a second use, so the refusal shows that
        // the rage is spent.
        Assert.Equal(TryUseSkillResult.CD中, monster.ProxySkill.TryUseSkillActive());
    }

    [Fact]
    public void An_escaping_monster_is_simply_gone()
    {
        // If the escape counted as a death, Crumble would leave six dummies behind.
        var monster = Caster(11, 11, Skill(Escape), Splitter(Crumble));
        arena.Run(3);
        // The variable still holds the entity, which compares equal to null once it is gone.
        Assert.True(monster == null);
        Assert.Empty(arena.Monsters);
    }

    [Theory]
    [InlineData(Summon, true)]
    [InlineData(Hatch, false)]
    public void Monsters_are_called_inside_the_arena_on_the_casters_side(int like, bool survives)
    {
        var wall = arena.Fight.MapManager.boundaryFight.Width / 2;
        arena.Rows.Dummy.forcedBirth = true;
        arena.MoveHero(new(1 - wall, 1.5f));
        var caster = Caster(1 - wall, 0, Splitter(like));
        arena.Run(2);

        Assert.Equal(survives, caster != null);
        var called = arena.Monsters.Where(monster => monster != caster).ToList();
        Assert.Equal(6, called.Count);
        Assert.All(called, monster => AssertNear(new(2 - wall, 0), monster.Position, within: 2));
    }

    [Fact]
    public void A_killed_splitter_leaves_monsters_but_not_when_its_death_ends_the_wave()
    {
        arena.Kill(Caster(8, 0, Splitter(Crumble)));
        Assert.Equal(6, arena.Monsters.Count);

        var kind = Kind(Harmless, Splitter(Crumble), Skill(Burst));
        kind.monsterType = MonsterType.Elite;
        var elite = arena.Spawn(kind.id, new(8, 0));
        arena.Units.EliteMonsterNum = 1;
        arena.Data.SetEliteMonsterBattle(true);
        // Time alone does not end the wave while the elite lives. Its death does, and then neither
        // Crumble nor Burst may leave anything behind.
        arena.RunOutTheClock();
        Assert.True(elite.IsValid());
        arena.Kill(elite);
        Assert.False(arena.Fight.IsWaveRunning);
        Assert.Empty(arena.Monsters);
        Assert.Empty(Bullets);
    }

    [Fact]
    public void A_monster_that_never_had_a_target_bursts_into_a_fan_of_its_own_strength()
    {
        var monster = Caster(0.9f, -1.5f, Skill(Burst, row => (row.number, row.launchAngle) = (6, 90)));
        monster.ProxyBehaviour.Target = null;
        // Moved after the target is cleared: seen from the monster, the hero is now about 44
        // degrees left of up. That is the middle of a fan from 0 to 90, whose six sectors are 15
        // wide.
        arena.MoveHero(new(-2, 1.5f));
        arena.Kill(monster);

        Assert.Equal([0, 1, 2, 3, 4, 5], WatchBullets(2).Select(shot => (int)shot.Heading / 15).Order());
        Assert.Equal(5, Lost(Hero));
    }

    [Fact]
    public void A_fan_too_narrow_for_its_bullets_is_reported()
    {
        // Seven bullets in 90 degrees leave less than 13 each, which is refused, while the 15 of
        // six bullets is accepted.
        var skill = Skill(Burst, row => (row.number, row.launchAngle) = (7, 90));
        arena.Kill(Caster(5, 0, skill));
        Assert.Empty(Bullets);
        Assert.Equal("技能发射角度计算错误" + skill, TakeError());
    }

    static bool HasBuff(MonsterEntity monster) => monster.ProxyBuff.Find(RageBuff) != null;

    /// <summary>Makes six dummies within 2 units.</summary>
    int Splitter(int like) => Skill(like, row => (row.monsterID, row.number, row.range) = (PlainRows.Id, 6, 2));
}
