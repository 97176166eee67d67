namespace Ironvale.Playtest;

/// <summary>
/// The shop's cards with their longest lines: weapons of a better quality, in the hands of a hero whose gains make
/// every value differ from the table's, so that each damage line carries its table value and its shares too.
/// </summary>
public static class WidestOffers
{
    /// <summary>A Blunderbuss, a stick of Dynamite, a Forge Hammer and a War Horn.</summary>
    public static readonly int[] Weapons = [1122, 1222, 1043, 1203];

    /// <summary>Opens the shop after the first wave with the four weapons on offer.</summary>
    public static FightStorePanelRef Stage(Studio studio)
    {
        BetweenWavesPhotos.EndWave(
            studio,
            materials: 148,
            fight =>
            {
                var hero = fight.Hero.ProxyAttribute;
                hero.GetAttribute(AttributeType.RemoteDamage).Add(48);
                hero.GetAttribute(AttributeType.MeleeDamage).Add(36);
                hero.GetAttribute(AttributeType.ElementDamage).Add(20);
                hero.GetAttribute(AttributeType.Engineering).Add(30);
                hero.GetAttribute(AttributeType.Armor).Add(12);
                hero.GetAttribute(AttributeType.PCT_Crit).Add(0.21f);
                hero.GetAttribute(AttributeType.CritDamage).Add(0.25f);
                foreach (int id in Weapons)
                {
                    var weapon = ConfigHandle.Config.GetWeaponByid(id);
                    fight.DataManager.storeLockdList.Add(new() { weapon = weapon, price = weapon.price });
                }
            }
        );
        return studio.View<FightStorePanelRef>();
    }

    [Photo]
    static void FightShopWidestOffers(Studio studio) => Stage(studio);
}
