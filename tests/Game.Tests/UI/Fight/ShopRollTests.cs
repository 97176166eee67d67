/*
 * Rolls the shop's offers many times and checks which weapons and items may, must or must not turn
 * up. Each test prepares a fight through its fixture, changes the tables, entries or carried
 * goods, and then lets RollLists draw 200 lists for one wave. A guarantee has to hold in every
 * list, while a mere chance has to show up somewhere among them, which is why the tests look at
 * minimums and at all lists together.
 */
namespace Ironvale.Game.Tests;

public sealed class ShopRollTests
{
    const int Sword = 1010;
    const int Rolls = 200;

    /// <summary>
    /// Waves count from zero. The first two promise two weapons and two items, waves 2 to 4 one
    /// weapon, and from wave 5 nothing is promised.
    /// </summary>
    [Theory]
    [InlineData(0, 2, 2)]
    [InlineData(1, 2, 2)]
    [InlineData(2, 1, 0)]
    [InlineData(4, 1, 0)]
    [InlineData(5, 0, 0)]
    public void The_early_waves_guarantee_weapons_and_items(int wave, int weapons, int items)
    {
        using var arena = new FightFixture().Start(Sword);
        var lists = RollLists(arena, wave);

        Assert.All(lists, offers => Assert.Equal(4, offers.Count));
        // The minimum must match exactly: the poorest of 200 lists still meets the promise, and at
        // least one list has no more than that.
        Assert.Equal(weapons, lists.Min(offers => offers.Count(offer => offer.weapon != null)));
        Assert.Equal(items, lists.Min(offers => offers.Count(offer => offer.item != null)));
        // Weapon offers have no item, and OfType drops those nulls before the items of a list are
        // compared.
        Assert.All(lists, offers => Assert.Distinct(offers.Select(offer => offer.item).OfType<ItemDefine>()));
    }

    [Fact]
    public void A_trait_guarantees_a_weapon_in_the_later_waves_too()
    {
        using var arena = new FightFixture().Start(Sword);
        arena.Hero.ProxyEntry.Add(EntryType.entry68, new() { type = EntryType.entry68 });

        // Wave 5 promises no weapon by itself, as the cases above show, so a weapon in all 200
        // lists comes from the trait.
        Assert.All(RollLists(arena, wave: 5), offers => Assert.Contains(offers, offer => offer.weapon != null));
    }

    [Theory]
    [InlineData(3, true)]
    [InlineData(4, false)]
    public void The_prologue_starts_with_weapons_alone(int wave, bool isAllWeapons)
    {
        using var arena = new FightFixture();
        arena.Start(LevelMode.MainLine, arena.Consts.ChapterPrologueID, PlainRows.Id, Sword);
        arena.Consts.UpgradesChance = [new(), new(), new()];

        // For wave 4 a single offer without a weapon, anywhere in the 200 lists, is enough.
        Assert.Equal(isAllWeapons, RollLists(arena, wave).All(offers => offers.All(offer => offer.weapon != null)));
    }

    [Fact]
    public void Banned_types_and_items_at_their_limit_are_not_offered()
    {
        using var arena = new FightFixture().Start(LevelMode.Challenge, PlainRows.Id, PlainRows.Id);
        var goods = arena.Tables.Item.FindAll(row =>
            row is { itemAttribution: ItemAttribution.FightStoreItem, quality: Quality.White }
        );
        // The limits are written into the table rows themselves. With one of each carried, the
        // first item has reached its limit of 1, and the second still has room for one more of 2.
        var (unique, limited) = (goods[^1], goods[^2]);
        (unique.only, limited.only) = (1, 2);
        arena.GiveItem(unique.id);
        arena.GiveItem(limited.id);
        arena.Data.AddEntry(EntryType.entry100, new() { params1 = (int)WeaponType.Blade });

        var offers = RollLists(arena, wave: 0).SelectMany(list => list).ToList();

        Assert.DoesNotContain(offers, offer => offer.item == unique);
        Assert.Contains(offers, offer => offer.item == limited);
        Assert.DoesNotContain(offers, offer => offer.weapon?.type.Contains(WeaponType.Blade) == true);
        Assert.All(offers.Select(offer => offer.item).OfType<ItemDefine>(), item => Assert.Contains(item, goods));
    }

    [Fact]
    public void With_nothing_in_stock_only_the_kin_of_a_carried_weapon_is_offered()
    {
        // With the chapter's weapons and items emptied, the carried sword is the only source left.
        // An offer without a weapon would throw in the Select below.
        using var arena = new FightFixture().Start(Sword);
        (arena.Rows.Chapter.levelWeapon, arena.Rows.Chapter.levelProps) = ([], []);

        var offered = RollLists(arena, wave: 15).SelectMany(list => list).Select(offer => offer.weapon.id);

        Assert.Equal([Sword, Sword + 1, Sword + 2, Sword + 3], offered.Distinct().Order());
    }

    /// <summary>
    /// The wave has to be set before the two Init calls, which prepare the shop for it. The
    /// collection expression draws all the lists at once, so later changes to the fight cannot
    /// affect them.
    /// </summary>
    static List<List<SotreRefreshItem>> RollLists(FightFixture arena, int wave)
    {
        arena.Data.CurWave = wave;
        var shop = new FightStorePanelLogic();
        shop.InitAllItem();
        shop.InitProbability();
        return [.. Enumerable.Range(0, Rolls).Select(_ => shop.GetItemList())];
    }
}
