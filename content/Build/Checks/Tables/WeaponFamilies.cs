/*
 * Tests weapons in the Weapon table, then their attacks in WeaponRes.
 */
namespace Ironvale.Content;

/// <summary>A weapon merges into a better one, so that chains end, and has attacks that its clips can tell apart.</summary>
sealed class WeaponFamilies : Check
{
    protected override void Run()
    {
        foreach (WeaponDefine weapon in Config.Weapon)
        {
            // An id of 1203 must have the quality whose number is 3.
            Require(weapon.id % 10 == (int)weapon.quality, weapon, "The last digit of its id must be its quality.");
            // Quality rises strictly at each step, so a chain cannot come back to an earlier
            // weapon. It ends where nextweapon has no row.
            if (Config.GetWeaponByid(weapon.nextweapon) is { } next)
                Require(next.quality > weapon.quality, weapon, "nextweapon must be of a higher quality.");
            foreach (WeaponType type in weapon.type.Where(type => type != WeaponType.None))
                Require(Config.GetWeaponBondBytype(type) != null, weapon, $"Its class {type} has no WeaponBond row.");
        }
        foreach (WeaponResDefine weapon in Config.WeaponRes)
            Require(
                weapon.attackType.Count > 0 && weapon.attackType.Count(attack => attack != WeaponAttackType.Slash) <= 1,
                weapon,
                "attackType needs one attack; only Slash may join another."
            );
    }
}
