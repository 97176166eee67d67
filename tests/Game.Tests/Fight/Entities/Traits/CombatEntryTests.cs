/*
 * Checks the traits that act in combat: on hits, critical hits, kills, deaths, wounds, dodges and
 * pickups. A trait sits either on a weapon, through Trait and NewWeapon, or on the hero, through
 * Hold, and the test then causes the event and reads wounds, marks or bullets. Three dummies share
 * one layout: a target, a neighbour close to it and one far from both. The constructor sets this
 * up afresh for each case, because xUnit creates a new instance every time.
 */
using static Ironvale.Framework.AttributeType;
using static Ironvale.Framework.EntryType;

namespace Ironvale.Game.Tests;

public class CombatEntryTests : TraitTest
{
    readonly MonsterEntity target;
    /// <summary>
    /// Stands 1.5 from the target, inside the spread and explosion ranges of 2 set below.
    /// </summary>
    readonly MonsterEntity neighbour;
    /// <summary>
    /// Stands far from the others, so a wound here shows an effect without a limit of range.
    /// </summary>
    readonly MonsterEntity distant;

    // Every scaled trait below adds 2 for each of these 3 points.
    public CombatEntryTests()
    {
        (arena.Consts.CombustionSpreadRange, arena.Consts.FightingExplodeRange) = (2, 2);
        (target, neighbour, distant) = (arena.SpawnDummy(3, 0), arena.SpawnDummy(3, 1.5f), arena.SpawnDummy(-9, -9));
        arena.Raise(Engineering, 3);
    }

    (float, float, float) AllWounds => (Wounds(target), Wounds(neighbour), Wounds(distant));

    [Theory]
    [InlineData(entry4, true, false)]
    [InlineData(entry9, true, false)]
    [InlineData(entry39, true, false)]
    [InlineData(entry44, true, false)]
    [InlineData(entry49, true, true)]
    public void A_hit_inflicts_a_buff(EntryType type, bool onTarget, bool onNeighbour)
    {
        var buff = Marker();
        // The buff's id sits in a different place for each trait. The last arm serves entry49,
        // whose 2 is a radius that takes in the neighbour as well.
        object[] parameters = type switch
        {
            entry4 => [0, 0, 0, buff],
            entry9 => [1, 0, buff],
            entry39 => [buff],
            entry44 => [Slug, 0, 0, 0, 0, buff],
            _ => [2, buff],
        };
        Attack(NewWeapon(PistolLook, Trait(type, parameters)), target);
        Assert.Equal((onTarget, onNeighbour, false), (IsMarked(target), IsMarked(neighbour), IsMarked(distant)));
    }

    /// <summary>
    /// Three dummies stand 1.5 from the target, so a limit of 5 still marks only three. The target
    /// itself is not marked.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(2, 2)]
    [InlineData(5, 3)]
    public void A_burn_spreads_to_so_many_neighbours(int most, int expected)
    {
        arena.SpawnDummy(3, -1.5f);
        arena.SpawnDummy(4.5f, 0);
        Hold(entry39, NewBuff(ApplyEffectType.AddBuff).id);
        Hold(entry1, most, Marker());
        Attack(NewWeapon(), target);
        Assert.Equal((expected, false, false), (arena.Monsters.Count(IsMarked), IsMarked(target), IsMarked(distant)));
    }

    /// <summary>
    /// The shot deals 10 and each explosion 10 more to everyone near. With the sword both dummies
    /// take their cut and the two explosions, 30 each.
    /// </summary>
    [Theory]
    [InlineData(PistolLook, false, 20, 10)]
    [InlineData(PistolLook, true, 30, 20)]
    [InlineData(SwordLook, false, 30, 30)] // One sweep cuts both, and each cut explodes.
    public void A_hit_explodes_once_for_the_weapon_and_once_for_the_hero(int look, bool heroToo, int hit, int near)
    {
        // Both ranges are set so that one body serves the bullet of the pistol and the blade of
        // the sword.
        arena.Tables.GetBulletByid(Slug).explodeRange = arena.Tables.GetWeaponResByid(look).explodeRange = 4;
        if (heroToo)
            Hold(entry36, 1);
        Attack(NewWeapon(look, Trait(entry36, 1)), target);
        Assert.Equal((hit, near, 0), AllWounds);
    }

    [Theory]
    [InlineData(entry37, 0)]
    [InlineData(entry41, 4)]
    [InlineData(entry44, 0)]
    public void A_hit_scatters_bullets_that_stay_the_heros(EntryType type, float rebounds)
    {
        arena.Raise(AttributeType.Damage, 4);
        // With the neighbour gone, the scattered bullets have nothing close by except the target.
        neighbour.Suicide();
        object[] parameters = type == entry41 ? [Slug, 3, 4, 5, 2, Engineering] : [Slug, 3, 5, 2, Engineering];
        Attack(NewWeapon(PistolLook, Trait(type, parameters)), target);
        arena.Step(3);

        var fragments = Bullets.Select(bullet =>
            (bullet.InitialData.Damage, bullet.CurRebound, bullet.GetInstigator())
        );
        // Each fragment has 5 + 2 x 3 from the trait and half of the hero's 4 damage, 13 in all.
        Assert.Equal(Enumerable.Repeat((13f, rebounds, (Actor)Hero), 3), fragments);
        // Only the shot's own 10 + 4 counts: the fragments do not wound the monster they come
        // from.
        Assert.Equal(14, Wounds(target));
    }

    [Theory]
    [InlineData(entry45)]
    [InlineData(entry47)]
    public void A_critical_bullet_flies_on(EntryType type)
    {
        // A chance of 1 makes every hit critical, so the outcome does not depend on luck.
        arena.Raise(PCT_Crit, 1);
        Attack(NewWeapon(PistolLook, Trait(type, 2, 0.5f)), target);
        var bullet = Assert.Single(Bullets);
        var pierce = (bullet.IsTransfixion, bullet.CurTransfixion, bullet.PCT_TransfixionDamage);
        var rebound = (bullet.IsRebound, bullet.CurRebound, bullet.PCT_ReboundDamage);
        // The trait grants 2, and the hit on the target has used one of them.
        Assert.Equal((true, 1, 0.5f), type == entry45 ? pierce : rebound);
    }

    [Theory]
    [InlineData(entry27, 1, 1000, 7)]
    [InlineData(entry27, 0, 1000, 0)]
    [InlineData(entry38, 1, 1000, 7)]
    [InlineData(entry38, 1, 10, 0)]
    public void Only_a_critical_kill_pays(EntryType type, float crit, float damage, float paid)
    {
        var weapon = NewWeapon(PistolLook, Trait(type, 1, 7));
        (weapon.crit, weapon.damage) = (crit, damage);
        Attack(weapon, target);
        Assert.Equal(paid, Stat(Material));
    }

    [Fact]
    public void Kills_make_the_hero_grow()
    {
        var weapon = NewWeapon(PistolLook, Trait(entry40, 2, 5, Armor));
        (weapon.damage, weapon.cd) = (1000, 1);
        // The trait pays 5 armour for every second kill, so the first leaves it at 0 and the
        // neighbour's death brings it.
        Attack(weapon, target);
        Assert.Equal(0, Stat(Armor));
        arena.WaitFor(neighbour.IsDead, seconds: 3);
        Assert.Equal(5, Stat(Armor));
    }

    [Fact]
    public void A_death_strikes_others_once_each_but_a_suicide_does_not()
    {
        Hold(entry6, 1, 5, 4, 2, Engineering);
        arena.SpawnDummy(9, 9).Suicide();
        arena.Kill(target);
        // One strike is 4 + 2 x 3 = 10. A higher figure would mean that the suicide struck too or
        // that one monster was struck twice.
        Assert.Equal((10, 10), (Wounds(neighbour), Wounds(distant)));
    }

    [Fact]
    public void A_death_explodes_when_its_picture_is_half_over()
    {
        arena.Consts.FightingExplodeParticle.Time = 2;
        arena.Raise(PCT_ExplosionDamage, 0.5f);
        Hold(entry19, 1, 4, 2, Engineering);
        arena.Kill(target);
        // The picture lasts 2 seconds, so the blast is due at 1: not yet at 0.9, done by 1.1.
        arena.Run(0.9f);
        Assert.Equal(0, Wounds(neighbour));
        arena.Run(0.2f);
        // The raise enlarges the scaled part only: 4 + 6 x 1.5 = 13.
        Assert.Equal((13, 0), (Wounds(neighbour), Wounds(distant)));
    }

    [Fact]
    public void A_death_looses_a_bullet()
    {
        Hold(entry29, 4, 2, Engineering, Slug);
        arena.Kill(distant);
        var bullet = Assert.Single(Bullets);
        Assert.Equal((10, distant.Position), (bullet.InitialData.Damage, bullet.Position));
    }

    [Fact]
    public void Each_wound_strengthens_the_hero_for_the_wave_but_a_block_does_not()
    {
        Hold(entry26, 2, Lucky);
        Hero.SetResistDamageTimes(1, false);
        for (var i = 0; i < 3; i++)
            arena.Hurt(Hero, 1);
        // The first of three wounds is blocked, so two count for 2 each.
        Assert.Equal(4, Stat(Lucky));
        arena.NextWave();
        Assert.Equal(0, Stat(Lucky));
    }

    [Fact]
    public void A_wounded_hero_explodes()
    {
        arena.Raise(ExplodeRange, 4);
        Hold(entry56, 1, 4, 2, Engineering, 1, ExplodeRange, 0.5f, Hp);
        arena.Hurt(Hero, 1);
        // The sum is 4 + 2 x 3 + 1 x 4 + 0.5 x 100 = 64. Health counts at its full 100 although
        // the hero has just lost a point.
        Assert.Equal((64, 64, 0), AllWounds);
    }

    [Fact]
    public void A_dodge_strikes_back()
    {
        // The cap on dodging is lifted to 1, otherwise the raised chance might not make the dodge
        // certain.
        arena.Consts.DodgeSuperiorLimit = 1;
        arena.Raise(PCT_Dodge, 1);
        Hold(entry97, 5, 3, 4, 2, Engineering);
        target.MakeDamage(Hero);
        Assert.Equal((10, 10, 0), AllWounds);
    }

    [Fact]
    public void Picking_up_materials_strikes_an_enemy()
    {
        Hold(entry5, 1, 1, 4, 2, Engineering);
        Hero.PickupMaterials(1);
        // Which enemy is struck is not fixed, so the wounds are sorted before they are compared.
        Assert.Equal([0, 0, 10], arena.Monsters.Select(Wounds).Order());
    }

    [Fact]
    public void Fruit_explodes()
    {
        Hold(entry72, 1, 4, 2, Engineering);
        // The hero stands 1 unit from the distant dummy, which leaves it alone within reach of the
        // blast.
        arena.MoveHero(new(-8, -9));
        arena.Hurt(Hero, 1);
        arena.Fight.DropManager.Create(arena.Tables.Item.First(row => row.type == ItemType.Fruit), 1, Hero.Position);
        arena.Run(3);
        Assert.Equal((0, 0, 10), AllWounds);
    }

    [Fact]
    public void A_hero_may_be_unable_to_attack_on_the_move()
    {
        Hold(entry73);
        arena.MoveHero(new(0, -2));
        // Walking begins before the weapon is given, so it has no moment at rest in which to fire.
        Walk();
        Carry(NewWeapon());
        arena.Run(0.5f);
        Assert.Equal((0, 0, 0), AllWounds);
        Stand();
        arena.Run(1);
        Assert.Equal((10, 0, 0), AllWounds);
    }
}
