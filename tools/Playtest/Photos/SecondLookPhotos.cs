namespace Ironvale.Playtest;

/// <summary>Corners that a newcomer's first evening runs into, shown as they stand.</summary>
static class SecondLookPhotos
{
    const int GuildSeal = 1048;

    /// <summary>Auto Merge on a save that holds nothing to merge: the screen stays as it was.</summary>
    [Photo(PreparedSave.Unlocked)]
    static void ComposeAutoWithNothing(Studio studio)
    {
        var view = HeroAndGearPhotos.OpenCompose(studio);
        studio.Click(view.oneComposeButton);
        studio.Exposure = 1.5f;
    }

    /// <summary>A hero with a free reroll in hand.</summary>
    [Photo]
    static void FightShopFreeReroll(Studio studio)
    {
        BetweenWavesPhotos.EndWave(
            studio,
            materials: 30,
            fight => fight.Hero.ProxyAttribute.GetAttribute(AttributeType.FreeRefresh).Add(1)
        );
        studio.View<FightStorePanelRef>();
    }

    /// <summary>The Guild Seal just bought beside two weapons: their prices stay those they were offered at.</summary>
    [Photo]
    static void FightShopGuildSealBought(Studio studio)
    {
        var tables = ConfigHandle.Config;
        BetweenWavesPhotos.EndWave(
            studio,
            materials: 120,
            fight =>
            {
                var locked = fight.DataManager.storeLockdList;
                foreach (int id in new[] { 1010, 1122 })
                {
                    var weapon = tables.GetWeaponByid(id);
                    locked.Add(new() { weapon = weapon, price = ToolControler.GetWeaponPrice(weapon.price) });
                }
                var seal = tables.GetItemByid(GuildSeal);
                locked.Add(new() { item = seal, price = ToolControler.GetStorePrice(seal.price) });
            }
        );
        var shop = studio.View<FightStorePanelRef>();
        studio.Click(shop.itemList.First(cell => cell.logic.data.item is { id: GuildSeal }).button);
    }
}
