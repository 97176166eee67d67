/*
 * Reports heroes whose row would leave them unplayable, testing each row of the Role table by
 * itself and looking into Shop for those that are sold.
 */
namespace Ironvale.Content;

/// <summary>A hero can be unlocked, armed, and pick things up.</summary>
sealed class PlayableHeroes : Check
{
    protected override void Run()
    {
        foreach (RoleDefine hero in Config.Role)
        {
            Require(
                hero is { hp: > 0, speed: > 0, maxWeapon: > 0, defaultWeapon.Count: > 0 },
                hero,
                "A hero needs hp, speed, maxWeapon and a defaultWeapon."
            );
            Require(hero.pick >= 1, hero, "With pick below 1, no material is ever picked up.");
            Require(!hero.lockType.Contains(LockType.AD), hero, "Nothing unlocks a hero for an advert.");
            // A hero may list several lockTypes, so this applies when Pay is among them. A missing
            // Shop row gives null, which fails the pattern and is reported.
            if (hero.lockType.Contains(LockType.Pay))
                Require(
                    Config.GetShopByid(hero.id) is { Cost: [{ id: > 0 }, ..] },
                    hero,
                    "A hero for sale needs a Shop row with the same id, priced in items."
                );
        }
    }
}
