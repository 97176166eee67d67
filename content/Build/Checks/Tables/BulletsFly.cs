/*
 * Tests the bullets themselves for speed, then each table that can shoot for the kind of bullet it
 * names. Homes settles the second part through the bullet's className: skills and weapons must not
 * name a FollowBullet, while healing turrets must.
 */
namespace Ironvale.Content;

/// <summary>Whatever shoots has a bullet that it can steer, and every bullet moves.</summary>
sealed class BulletsFly : Check
{
    protected override void Run()
    {
        foreach (BulletDefine bullet in Config.Bullet.Where(bullet => bullet.className != "Bullet"))
            Require(bullet.speed > 0, bullet, "It needs a speed.");
        foreach (MonsterSkillDefine skill in Config.MonsterSkill)
            Require(!Homes(skill.bulletID), skill, "A skill gives a FollowBullet no target.");
        foreach (WeaponResDefine weapon in Config.WeaponRes)
        {
            Require(!Homes(weapon.bulletId), weapon, "A weapon gives a FollowBullet no target.");
            // A weapon with bulletId 0 passes as long as none of its attack types is Bullet or
            // Throw.
            Require(
                weapon.bulletId != 0
                    || !weapon.attackType.Any(attack => attack is WeaponAttackType.Bullet or WeaponAttackType.Throw),
                weapon,
                "It shoots, but has no bulletId."
            );
        }
        foreach (
            PlacementDefine turret in Config.Placement.Where(unit => unit.PlacementType == PlacementType.AddHPTurret)
        )
            Require(Homes(turret.bulletId), turret, "A healing turret needs a FollowBullet.");
    }

    /// <summary>
    /// A lookup that gives null counts as false, which passes a skill or weapon but fails a healing
    /// turret.
    /// </summary>
    bool Homes(int bulletId) => Config.GetBulletByid(bulletId)?.className == "FollowBullet";
}
