/*
 * Plays the whole game between two waves and checks the choices offered there: boxes first, then
 * gained levels, then the shop. Tests queue boxes or levels on the fight's data and end the wave,
 * which opens the first panel due. The box card and the level panel are reused for each reward in
 * the queue, so whatever a test needs from the present offer is read before the click that
 * replaces it.
 */
namespace Ironvale.Game.Tests;

public sealed class RewardChoiceTests
{
    [Fact]
    public void A_box_and_two_levels_come_in_order_before_the_shop()
    {
        using var game = new BetweenWavesFixture();
        game.Hero.ProxyAttribute.Lv.Add(2);
        var box = OpenBoxes(game, ItemType.RandomBox);
        List<int> taken = [box.logic.config.id];
        game.Click(box.sureButton);

        foreach (string title in new[] { "Level 1", "Level 2" })
        {
            var panel = game.View<FightLevelUpSelectPanelRef>();
            Assert.Equal(title, panel.waveT.Value);
            taken.Add(panel.itemList[1].logic.config.id);
            game.Click(panel.itemList[1].button);
        }

        Assert.Equal("x1", game.View<FightStorePanelRef>().itemNumT.Value);
        Assert.Equal(taken, game.Gained);
        Assert.False(game.IsOpen<FightLevelUpSelectPanelRef>() || game.IsOpen<FightOpenBoxRef>());
    }

    [Fact]
    public void A_box_that_is_sliding_away_cannot_be_had_again()
    {
        using var game = new BetweenWavesFixture();
        var box = OpenBoxes(game, ItemType.RandomBox, ItemType.RandomBoxBoss);
        // The price is read now, because after the click the card's config belongs to the next
        // box.
        int expected = game.Materials + ToolControler.GetSellPrice(box.logic.config.price);

        game.Click(box.backButton);
        // The first box is already sold and sliding away when this submit arrives. It must neither
        // give that box as well nor take the next, so the red box is on show and nothing has been
        // gained.
        box.sureButton.OnSubmit();
        game.Run(0.5f);

        Assert.Equal((expected, Quality.Red), (game.Materials, box.logic.config.quality));
        Assert.Empty(game.Gained);
        // The same card serves both boxes, so the slide has to end where it began.
        Assert.Equal(FightOpenBoxItemRef.RestPosition, box.animRoot.LocalPosition);
        game.Click(box.sureButton);
        game.View<FightStorePanelRef>();
        Assert.Single(game.Gained);
    }

    [Fact]
    public void A_box_for_which_no_item_is_left_is_skipped()
    {
        using var game = new BetweenWavesFixture();
        // With the red items gone, nothing is left for a boss box. Of the three boxes only the
        // middle one can be opened, and the shop follows at once.
        game.Tables.Item.RemoveAll(item => item.quality == Quality.Red);
        var box = OpenBoxes(game, ItemType.RandomBoxBoss, ItemType.RandomBox, ItemType.RandomBoxBoss);
        game.Click(box.sureButton);
        game.Click<FightStorePanelRef>(shop => shop.startButton);
        game.WaitFor(() => game.Data.WaveNumber == 2);

        // A queue holding nothing but an empty box must not hold up the shop, and it has to be
        // cleared all the same.
        AddBoxes(game, ItemType.RandomBoxBoss);
        Assert.True(game.CanClick(game.EndWave<FightStorePanelRef>().startButton));
        Assert.Single(game.Gained);
        Assert.Empty(game.Data.RandomBoxList);
    }

    [Fact]
    public void Milestone_levels_offer_one_quality_and_no_type_twice()
    {
        using var game = new BetweenWavesFixture();
        var panel = OpenLevel(game, 1);
        (int, Quality)[] cases =
        [
            (1, Quality.White),
            (5, Quality.Blue),
            (10, Quality.Purple),
            (20, Quality.Purple),
            (25, Quality.Red),
        ];
        foreach (var (level, quality) in cases)
        {
            // The open panel is simply given another level. Level 1 stands for the ordinary white
            // offers; of the milestones, 5 gives blue, 10 and 20 purple, and 25 red.
            panel.logic.SetData(level);
            Assert.All(Offers(panel), item => Assert.Equal(quality, item.quality));
            Assert.Equal(4, Offers(panel).DistinctBy(item => item.type).Count());
        }
    }

    [Fact]
    public void An_advert_raises_the_offers_once_a_level_and_at_a_milestone_gives_them_all()
    {
        using var game = new BetweenWavesFixture();
        // Two choices pending at level 5 are for level 4 and then level 5, so the first advert
        // meets an ordinary level and the second a milestone.
        var panel = OpenLevel(game, 5, pending: 2);
        // Two materials pay exactly for the first reroll. The next costs 3, shown in red because
        // none are left.
        game.Materials = 2;
        game.Click(panel.button);
        Assert.Equal((0, "Reroll <color=red>-3</color>"), (game.Materials, panel.goldT.Value));

        // The raised form of an item is the row with the next id, so each offer must move up by
        // one.
        var raised = Offers(panel).ConvertAll(item => item.id + 1);
        game.Click(panel.adButton);
        Assert.Equal(raised, Offers(panel).Select(item => item.id));
        Assert.False(panel.adButton.Interactable);
        game.Click(panel.itemList[0].button);

        var all = Offers(panel).ConvertAll(item => item.id);
        game.Click(panel.adButton);
        game.View<FightStorePanelRef>();
        // One raised item comes from the first level, then all the offers of the milestone, in the
        // order shown.
        Assert.Equal([raised[0], .. all], game.Gained);
    }

    [Fact]
    public void The_prologue_centres_the_refresh_button_and_leaves_it_where_it_was()
    {
        using var game = new BetweenWavesFixture(isPrologue: true);
        var panel = OpenLevel(game, 1);
        Assert.Equal((false, 0), (panel.adButton.Node.ActiveSelf, panel.button.Node.LocalPosition.X));

        game.Click(panel.itemList[0].button);
        // Choosing the last reward closes the panel, which must put the button back opposite the
        // advert button, at the same distance from the middle.
        Assert.Equal(-panel.adButton.Node.LocalPosition.X, panel.button.Node.LocalPosition.X);
    }

    // A level's reward lists the attributes alone, and closes each line with a blank and a break.
    [Fact]
    public void A_level_reward_ends_each_attribute_line_with_a_blank_and_a_break()
    {
        using var game = new BetweenWavesFixture();
        var card = OpenLevel(game, 1).itemList[0];
        (int, string)[] cases =
        [
            (1003, "<color=green>+3</color> Max HP \n<color=red>-1</color> % Speed \n"),
            (1019, "<color=green>+30</color> % Pickup Range \n"),
        ];
        foreach (var (item, expected) in cases)
        {
            card.logic.SetData(game.Tables.GetItemByid(item));
            Assert.Equal(expected, card.infoT.Value);
        }
    }

    [Fact]
    public void A_box_card_ends_each_of_its_lines_with_a_break()
    {
        using var game = new BetweenWavesFixture();
        var card = OpenBoxes(game, ItemType.RandomBox);
        // For this item the level card shows only the attribute line. The box card adds the item's
        // effect, and has no blank before the break.
        card.logic.SetData(game.Tables.GetItemByid(1019), _ => { }, _ => { });
        Assert.Equal(
            "<color=green>+30</color> % Pickup Range\nDrops have a 15% chance to fly to you\n",
            card.infoT.Value
        );
    }

    static List<ItemDefine> Offers(FightLevelUpSelectPanelRef panel) =>
        panel.itemList.ConvertAll(cell => cell.logic.config);

    static FightLevelUpSelectPanelRef OpenLevel(BetweenWavesFixture game, int level, int pending = 1)
    {
        game.Hero.ProxyAttribute.Lv.Add(level);
        // Adding levels also queues a choice for each, so the count is overwritten afterwards to
        // leave only the wanted number.
        game.Data.levelUpNum = pending;
        return game.EndWave<FightLevelUpSelectPanelRef>();
    }

    /// <summary>
    /// Each kind is stood for by the first item row of that type. The boxes must be queued before
    /// the wave ends to be offered after it.
    /// </summary>
    static void AddBoxes(BetweenWavesFixture game, params ItemType[] kinds) =>
        game.Data.RandomBoxList.AddRange(kinds.Select(kind => game.Tables.Item.Find(item => item.type == kind)));

    static FightOpenBoxItemRef OpenBoxes(BetweenWavesFixture game, params ItemType[] kinds)
    {
        AddBoxes(game, kinds);
        return game.EndWave<FightOpenBoxRef>().itemRef;
    }
}
