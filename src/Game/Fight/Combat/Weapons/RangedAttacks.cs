/*
 * Fires a whole volley in the call that starts the attack clip, waiting for no frame of it.
 * Weapon.OnAttack enters through OnAttack, which builds fresh launch data for each bullet and
 * hands it to the fight. When the clip ends, WeaponAttack.OnAttackEnd passes control back to the
 * weapon, which starts its cooldown. The throwing kind reuses all this and changes only the
 * heading and the picture shown.
 */
using static Ironvale.Game.FightContext;

namespace Ironvale.Game;

/// <summary>Fires the weapon's bullets from its muzzle, at the target.</summary>
public class WeaponAttack_Bullet(Weapon weapon) : WeaponAttack(weapon, "Attack")
{
    /// <summary>The middle of the spread.</summary>
    protected virtual float Heading =>
        Weapon.Target != null ? (Weapon.Target.Position - Weapon.Muzzle.Position).Heading() : Weapon.Muzzle.Rotation;

    public override void OnAttack()
    {
        base.OnAttack();
        PlaySound(Res.attackSound);
        var (row, muzzle) = (Weapon.InitialData.WeaponDefine, Weapon.Muzzle);
        ShowEffect(Res.attackParticle, muzzle.Position, muzzle.Rotation, parent: muzzle);

        for (var i = 0; i < row.bulletNum; i++)
        {
            // The offset is half the spread and is rolled for each bullet: with 10 and a heading
            // of 90, each flies somewhere between 80 and 100.
            var spread = Rng.Range(-row.bulletOffsetAngle, row.bulletOffsetAngle);
            var bullet = Tables.GetBulletByid(Res.bulletId);
            Fight.SpawnBullet(bullet.prefab, LaunchData(bullet), muzzle.Position, Heading + spread);
        }
    }

    /// <summary>
    /// Statistics are read at launch, so each bullet carries the numbers of that moment. The two
    /// explosion percentages come straight from the hero, not through Statistic.
    /// </summary>
    BulletInitialData LaunchData(BulletDefine bullet) =>
        new()
        {
            ClassName = bullet.className,
            Team = Weapon.GetTeam(),
            Owner = Weapon,
            BulletDefine = bullet,
            Entries = Weapon.ProxyEntryWeapon.Entries,
            Damage = Weapon.Statistic(AttributeType.Damage),
            Range = Weapon.Reach,
            Crit = Weapon.Statistic(AttributeType.PCT_Crit),
            CritMultiple = Weapon.Statistic(AttributeType.CritDamage),
            Repel = Weapon.Statistic(AttributeType.Repel),
            Rebound = Weapon.Statistic(AttributeType.Rebound),
            PCT_ReboundDamage = Weapon.Statistic(AttributeType.PCT_ReboundDamage),
            Transfixion = Weapon.Statistic(AttributeType.Transfixion),
            PCT_TransfixionDamage = Weapon.Statistic(AttributeType.PCT_TransfixionDamage),
            PCT_ExplosionDamage = Weapon.Hero.GetAttribute(AttributeType.PCT_ExplosionDamage),
            PCT_ExplosionRange = Weapon.Hero.GetAttribute(AttributeType.PCT_ExplosionRange),
            ExplosionSound = Res.explodeSound,
        };
}

/// <summary>Throws the weapon itself the way it points, which leaves the hand empty for a moment.</summary>
public sealed class WeaponAttack_Throw(Weapon weapon) : WeaponAttack_Bullet(weapon)
{
    protected override float Heading => Weapon.Muzzle.Rotation;

    public override void OnPreAttack() => Weapon.SwitchPart(EModelPart.Model);

    public override void OnAttack()
    {
        // The hand stays until the clip ends, when Weapon.ResetAttack shows the model again.
        Weapon.SwitchPart(EModelPart.Hand);
        base.OnAttack();
    }
}
