/*
 * Plays the shop between two waves by clicking its real buttons: locking, refreshing, buying,
 * merging, selling and turning pages. A BetweenWavesFixture opens the shop with a given amount of
 * materials and, where a test needs them, chosen offers in its first cells. Tests that go on to
 * the next wave press the start button, wait for wave 2 and ask the fixture for the shop again.
 * Results are read both from the panel's cells and texts and from the fight's data, since the two
 * can drift apart.
 */
using static Ironvale.Game.Tests.BetweenWavesFixture;

namespace Ironvale.Game.Tests;

public sealed class ShopTests
{
    const int Musket = 1120;
    const int Trinket = 1005;

    [Fact]
    public void A_locked_offer_outlasts_refreshes_and_waves_at_its_price_until_it_is_bought()
    {
        using var game = new BetweenWavesFixture();
        var shop = game.Shop(materials: 500);
        // The offers are kept as objects, so that later checks can tell the same offer from a new
        // one that looks alike.
        var (locked, loose) = (shop.itemList[2].logic.data, shop.itemList[1].logic.data);
        int price = locked.price;
        game.Click(shop.itemList[2].suo);
        game.Click(shop.refButton);
        Assert.DoesNotContain(shop.itemList, cell => cell.logic.data == loose);

        game.Click(shop.startButton);
        game.WaitFor(() => game.Data.WaveNumber == 2);
        // The player gets exactly the old price. Ending at 0 after the purchase shows that the
        // price did not move between the waves.
        shop = game.Shop(materials: price);
        // The locked offer stood in the third cell and moves to the first on the next visit,
        // taking its lock frame along.
        Assert.Same(locked, shop.itemList[0].logic.data);
        Assert.Equal([true, false, false, false], shop.itemList.Select(cell => cell.suoKuang.ActiveSelf));

        game.Click(shop.itemList[0].button);
        Assert.Equal(0, game.Materials);
        Assert.Empty(game.Data.storeLockdList);
    }

    [Fact]
    public void Free_refreshes_come_first_and_then_the_price_rises()
    {
        using var game = new BetweenWavesFixture();
        game.Hero.ProxyAttribute.GetAttribute(AttributeType.FreeRefresh).Add(1);
        var shop = game.Shop(materials: 6);
        // From 6 materials the free refresh takes nothing, the next takes 2 and leaves 4, and the
        // third takes 3 and leaves 1. The fourth would cost 4, so it is shown in red and refused.
        foreach (var (caption, left) in new[] { ("Reroll -0", 6), ("Reroll -2", 4), ("Reroll -3", 1) })
        {
            Assert.Equal(caption, shop.refT.Value);
            game.Click(shop.refButton);
            Assert.Equal(left, game.Materials);
        }

        var first = shop.itemList[0].logic.data;
        Assert.Equal("Reroll <color=red>-4</color>", shop.refT.Value);
        game.Click(shop.refButton);
        game.AssertBanner("材料不足");
        Assert.Same(first, shop.itemList[0].logic.data);

        // A refresh by advertisement replaces the offers even though the materials do not suffice,
        // and leaves the last 1 untouched.
        game.Click(shop.adRefreshButton);
        Assert.NotSame(first, shop.itemList[0].logic.data);
        Assert.Equal(1, game.Materials);
    }

    [Fact]
    public void The_shop_takes_no_input_until_a_bought_weapon_has_arrived()
    {
        using var game = new BetweenWavesFixture();
        var shop = game.Shop(materials: 30, game.WeaponOffer(Musket, 30), game.ItemOffer(Trinket, 30));
        var loading = new JobSource();
        // The last weapon's loading job is replaced through reflection by one that the test
        // finishes itself, which keeps the purchase pending while the other buttons are tapped.
        typeof(ProxyWeapon).GetProperty(nameof(ProxyWeapon.LastAdd)).SetValue(game.Hero.ProxyWeapon, loading.Job);

        var offer = shop.itemList[0];
        foreach (
            var button in new[]
            {
                offer.button,
                offer.button,
                shop.itemList[1].button,
                shop.refButton,
                shop.startButton,
            }
        )
        {
            // A tap goes to a point on the screen whether or not the button accepts it, which is
            // what a player does to a blocked shop.
            game.Tap(button.RectNode.ScreenCenter());
            game.Run(0.5f);
        }
        loading.SetResult();
        game.Settle();

        Assert.Equal([Sword, Musket], game.Weapons);
        Assert.Equal(0, game.Materials);
        Assert.Empty(game.Gained);
        // Only the bought offer is gone. The last two cells were empty from the start, because
        // just two offers were put in.
        Assert.Equal([false, true, false, false], shop.itemList.Select(cell => cell.Node.ActiveSelf));
        Assert.True(game.CanClick(shop.startButton));
    }

    [Fact]
    public void With_every_slot_taken_a_twin_is_merged_and_any_other_weapon_refused()
    {
        using var game = new BetweenWavesFixture();
        // Five swords of a higher level join the one the hero starts with and fill all six slots.
        // They are no twins of the plain sword on offer.
        for (int i = 0; i < 5; i++)
            game.Hero.ProxyWeapon.AddWeapon(Sword + 2, isFightingBuy: true).Forget();
        var shop = game.Shop(materials: 50, game.WeaponOffer(Sword, 20), game.WeaponOffer(Musket, 20));
        Assert.Equal([true, false], shop.itemList.Take(2).Select(cell => cell.synthesisTipsImage.ActiveSelf));

        game.Click(shop.itemList[1].button);
        game.AssertBanner("武器已满");
        var pressed = shop.itemList[1].button.RectNode.WorldRect;
        // The toast moves, so its place is checked five times, from the moment it appears until a
        // second later.
        for (int step = 0; step < 5; step++, game.Run(0.25f))
            Assert.All(
                game.View<BannerTipsRef>().Node.GetComponentsInChildren<CanvasGroup>(),
                toast => Assert.False(toast.RectNode.WorldRect.Overlaps(pressed), "the toast covers the offer")
            );
        game.Click(shop.itemList[0].button);
        game.Settle();

        // The sword costs 20 of the 50 and merges with its twin, so the number of weapons stays at
        // six and the merged one stands last.
        Assert.Equal((30, Sword + 1, 6), (game.Materials, game.Weapons[^1], game.Weapons.Count));
        Assert.Equal("Weapons (6/6)", shop.weaponT.Value);
        Assert.True(shop.itemList[1].Node.ActiveSelf);
    }

    [Fact]
    public void Carried_weapons_are_merged_and_sold_from_their_row()
    {
        using var game = new BetweenWavesFixture();
        var shop = game.Shop(materials: 0, game.WeaponOffer(Sword, 0), game.WeaponOffer(Musket, 0));
        game.Click(shop.itemList[0].button);
        game.Click(shop.itemList[1].button);
        Assert.All(shop.itemList, cell => Assert.True(cell.Node.ActiveSelf, "A sold-out shop restocks."));

        game.Click(shop.weaponList[0].button);
        game.Click<FightWeaponInfoPanelRef>(view => view.synthesisButton);
        // Merging puts the new sword at the end of the row, so the first slot now holds the
        // musket, and that is what gets sold.
        game.Click(shop.weaponList[0].button);
        game.Settle();
        var hint = game.View<FightWeaponInfoPanelRef>()
            .Node.GetComponentsInChildren<Text>()
            .Single(text => text.Value == "Click anywhere to close");
        Assert.DoesNotContain(shop.weaponList, slot => slot.RectNode.WorldRect.Overlaps(hint.RectNode.WorldRect));
        game.Click<FightWeaponInfoPanelRef>(view => view.saleButton);

        Assert.Equal([Sword + 1], game.Weapons);
        Assert.Equal("Weapons (1/6)", shop.weaponT.Value);
        // The shop opened with no materials and both offers were free, so the caption shows the
        // selling price alone.
        Assert.Equal($"{ToolControler.GetSellPrice(game.Tables.GetWeaponByid(Musket).price)}", shop.goldT.Value);
    }

    // An item's attributes come before its traits; every line, the last one too, ends in a blank and a break.
    [Fact]
    public void An_item_offer_ends_each_of_its_lines_with_a_blank_and_a_break()
    {
        using var game = new BetweenWavesFixture();
        // The three items cover the possible mixes: attributes only, a trait only, and both
        // together.
        int[] items = [1003, 1002, 1019];
        var shop = game.Shop(0, [.. items.Select(id => game.ItemOffer(id, 1))]);
        Assert.Equal(
            [
                "<color=green>+3</color> Max HP \n<color=red>-1</color> % Speed \n",
                "Lays a mine as a wave starts and every 12s \n",
                "<color=green>+30</color> % Pickup Range \nDrops have a 15% chance to fly to you \n",
            ],
            shop.itemList.Take(items.Length).Select(cell => cell.infoT.Value)
        );
    }

    [Fact]
    public void Bought_items_stand_on_the_second_page_at_every_visit()
    {
        using var game = new BetweenWavesFixture();
        // The first item leaves 5 of the 15 materials, too few for the second at 10, so exactly
        // one item is carried into the next wave.
        var shop = game.Shop(materials: 15, game.ItemOffer(Trinket, 10), game.ItemOffer(Trinket + 1, 10));
        game.Click(shop.itemList[0].button);
        game.Click(shop.itemList[1].button);
        game.AssertBanner("材料不足");
        game.Click(shop.itemButton);
        game.Click(shop.startButton);
        game.WaitFor(() => game.Data.WaveNumber == 2);

        shop = game.Shop(materials: 0);
        Assert.Equal(("x1", 1), (shop.itemNumT.Value, shop.roleBg.Node.Children.Count));
        game.Click(shop.itemButton);
        // Two children of the container come before the items and are skipped; Single then fails
        // if the new visit lists the item twice.
        game.Click(Assert.Single(shop.itemCon.Children.Skip(2)).GetComponent<BackPackItemRef>().button);
        Assert.Equal(
            LocalizedTextManager.Translation(game.Tables.GetItemByid(Trinket).name),
            game.View<FightItemInfoPanelRef>().nameT.PlainText
        );
    }

    [Fact]
    public void Only_a_long_swipe_turns_the_page_and_never_past_the_last()
    {
        using var game = new BetweenWavesFixture();
        var shop = game.Shop(materials: 0);
        var from = new Vector2(620, 1300);
        // Swipes of 120 turn nothing in either direction. Swipes of 500 do, but stop at the first
        // page and at the second, which is the last.
        foreach (var (distance, page) in new[] { (-120, 0), (500, 0), (-500, 1), (-500, 1), (120, 1), (500, 0) })
        {
            game.Drag(from, from + new Vector2(distance, 0));
            // The page needs time to slide into place before its position is read.
            game.Run(0.5f);
            Assert.Equal(-page * Screen.Width, shop.scrollRect.Content.AnchoredPosition.X, tolerance: 1f);
            Assert.Equal(page, shop.pointList.FindIndex(marker => marker.ActiveSelf));
        }
    }
}
