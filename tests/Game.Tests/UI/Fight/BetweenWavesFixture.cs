using Ironvale.Playtest;

namespace Ironvale.Game.Tests;

/// <summary>The whole game, in a fight whose waves a test ends when it likes.</summary>
sealed class BetweenWavesFixture : GameDriver
{
    public const int Sword = 1010;

    public BetweenWavesFixture(bool isPrologue = false) =>
        StartFight(LevelMode.MainLine, isPrologue ? Tables.GetConsts().ChapterPrologueID : 1, weaponId: Sword);

    public Config Tables => ConfigHandle.Config;
    public FightDataManager Data => Fight.DataManager;
    public RoleEntity Hero => Fight.Hero;
    public List<int> Weapons => [.. Hero.ProxyWeapon.Rows.Select(row => row.id)];
    public List<int> Gained => Hero.ProxyKnapsack.ItemIdList;

    public int Materials
    {
        get => (int)Hero.ProxyAttribute.Material.Value;
        set => Hero.ProxyAttribute.Material.Add(value - Materials);
    }

    /// <summary>Ends the wave, and waits for the panel that follows to be ready.</summary>
    public TView EndWave<TView>()
        where TView : UIBehaviour
    {
        Fight.EndWave(isRoleDead: false);
        var view = View<TView>();
        Settle();
        return view;
    }

    /// <summary>Goes to the shop with so many materials. Any offers that are given replace its own.</summary>
    public FightStorePanelRef Shop(int materials, params List<SotreRefreshItem> offers)
    {
        var shop = EndWave<FightStorePanelRef>();
        Materials = materials;
        if (offers.Count > 0)
            shop.logic.UpStoreListItem(offers);
        shop.logic.UpGold();
        return shop;
    }

    public SotreRefreshItem WeaponOffer(int id, int price) =>
        new() { weapon = Tables.GetWeaponByid(id), price = price };

    public SotreRefreshItem ItemOffer(int id, int price) => new() { item = Tables.GetItemByid(id), price = price };

    public void AssertBanner(string key) =>
        WaitFor(() => Texts.Contains(LocalizedTextManager.Translation(key)), what: $"the banner {key}");
}
