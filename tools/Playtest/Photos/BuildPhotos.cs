/*
 * Photographs a build at work: the hero gets an item and five staffs, then three tough monsters to
 * use them on.
 */
namespace Ironvale.Playtest;

/// <summary>What a hero's weapons and items look like at work.</summary>
static class BuildPhotos
{
    const int EmberStaff = 1160;
    const int Icicle = 1038;
    const int Slime = 1;

    [Photo(PreparedSave.Unlocked)]
    static void BuildOfBurnsAndSlows(Studio studio)
    {
        var fight = studio.StartFight();
        fight.Hero.ProxyKnapsack.Add(Icicle, 1, true);
        for (var i = 0; i < 5; i++)
            fight.Hero.ProxyWeapon.AddWeapon(EmberStaff, true).Forget();
        studio.Run(1);
        // Directions 0, 120 and 240 degrees, each 5 units out; 500 extra health helps them outlast
        // the exposure.
        for (var i = 0; i < 3; i++)
            fight
                .UnitManager.SpawnMonster(Slime, Maths.Direction(120 * i) * 5, 0, true)
                .Actor.ProxyAttribute.Hp.Add(500);
        studio.Exposure = 1.5f;
    }
}
