/*
 * Photographs the screens that come up between two waves: the box, the level-up choice and the
 * shop. The methods stage a fight through EndWave, which starts it, hands over the materials, runs
 * the optional callback, lets half a second pass and ends the wave. They then ask the studio for
 * the panel that follows, and some click or refill it. Whatever the panel has to find in the fight
 * goes into the callback, because the wave is already over when EndWave returns.
 */
namespace Ironvale.Playtest;

/// <summary>The boxes, the level-up choice and the shop.</summary>
static class BetweenWavesPhotos
{
    [Photo]
    static void FightShopFirst(Studio studio)
    {
        EndWave(studio, materials: 30);
        studio.View<FightStorePanelRef>();
    }

    [Photo]
    static void FightShopLate(Studio studio)
    {
        var shop = LateShop(studio);
        studio.Click(shop.itemList[0].suo);
        studio.Click(shop.itemList[3].suo);
    }

    // A weapon that scales with two attributes has the longest damage line.
    [Photo]
    static void FightShopTwoScalings(Studio studio)
    {
        // Goes into storeLockdList at its own price while the wave still runs, so the list already
        // holds it when the shop is asked for.
        var flask = ConfigHandle.Config.GetWeaponByid(1240);
        EndWave(
            studio,
            materials: 60,
            fight => fight.DataManager.storeLockdList.Add(new() { weapon = flask, price = flask.price })
        );
        studio.View<FightStorePanelRef>();
    }

    // Three attributes and a trait: the items with the most lines.
    [Photo]
    static void FightShopWordiestItems(Studio studio)
    {
        // The wave ends as usual, and the open shop is then refilled by hand with these four
        // items, so chance has no say in what is shown. Each costs 30, as much as the materials
        // handed out.
        EndWave(studio, materials: 30);
        studio
            .View<FightStorePanelRef>()
            .logic.UpStoreListItem([
                .. new[] { 1058, 1068, 1072, 1027 }.Select(id => new SotreRefreshItem
                {
                    item = ConfigHandle.Config.GetItemByid(id),
                    price = 30,
                }),
            ]);
    }

    [Photo]
    static void FightShopItems(Studio studio) => studio.Click(LateShop(studio).itemButton);

    [Photo]
    static void FightShopSold(Studio studio)
    {
        EndWave(studio, materials: 60);
        studio.Click<FightStorePanelRef>(shop => shop.itemList[2].button);
    }

    [Photo]
    static void FightLevelUp(Studio studio)
    {
        EndWave(
            studio,
            materials: 48,
            fight =>
            {
                // levelUpNum is set after the seven levels are added, so it stands at 1 whatever
                // adding them did to it.
                fight.DataManager.CurWave = 7;
                fight.Hero.ProxyAttribute.Lv.Add(7);
                fight.DataManager.levelUpNum = 1;
            }
        );
        studio.View<FightLevelUpSelectPanelRef>();
    }

    [Photo]
    static void FightBox(Studio studio)
    {
        var box = ConfigHandle.Config.Item.Find(item => item.type == ItemType.RandomBoxBoss);
        EndWave(studio, materials: 48, fight => fight.DataManager.RandomBoxList.Add(box));
        studio.View<FightOpenBoxRef>();
    }

    // The item with the most words, on the card of a box.
    [Photo]
    static void FightBoxWordiestItem(Studio studio)
    {
        // Opens the panel with a boss box first, then puts another item on its card. The two empty
        // callbacks leave the card with nothing to do when it is answered.
        FightBox(studio);
        var wordiest = ConfigHandle
            .Config.Item.Where(item => item.itemAttribution == ItemAttribution.FightStoreItem)
            .MaxBy(item => GoodsTexts.Effects(item).Length);
        studio.View<FightOpenBoxRef>().itemRef.logic.SetData(wordiest, _ => { }, _ => { });
    }

    static FightStorePanelRef LateShop(Studio studio)
    {
        EndWave(
            studio,
            materials: 148,
            fight =>
            {
                // With a WaveCount of 20, CurWave becomes 18.
                fight.DataManager.CurWave = fight.InitData.WaveCount - 2;
                // Forget starts each AddWeapon without awaiting it; the half second that EndWave
                // runs after the callback gives them time to finish.
                foreach (int weapon in new[] { 1010, 1031, 1122, 1143, 1200 })
                    fight.Hero.ProxyWeapon.AddWeapon(weapon, true).Forget();
                foreach (int item in new[] { 1002, 1002, 1005, 1010, 1016, 1030, 1036, 1044, 1055, 1060, 1070 })
                    fight.Hero.ProxyKnapsack.Add(item, 1, true);
            }
        );
        return studio.View<FightStorePanelRef>();
    }

    /// <summary>
    /// The order matters: materials and prepare need the running fight, and the half second lets
    /// their effects settle before the wave ends with the hero alive. A null prepare is skipped.
    /// </summary>
    internal static void EndWave(Studio studio, int materials, Action<FightManager> prepare = null)
    {
        var fight = studio.StartFight(LevelMode.MainLine, 3, 101, 1010);
        fight.Hero.ProxyAttribute.Material.Add(materials);
        prepare?.Invoke(fight);
        studio.Run(0.5f);
        fight.EndWave(isRoleDead: false);
    }
}
