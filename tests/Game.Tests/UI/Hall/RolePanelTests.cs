/*
 * Covers the screen for heroes and gear: levelling, wearing and salvaging pieces, keeping the
 * list's scroll position, and unlocking, buying and browsing heroes. Gear tests give the player
 * pieces and set exact amounts of currency, then open the role tab and inspect a piece. Hero tests
 * mostly clear the owned heroes first, so that the unlock buttons appear, then turn to the hero
 * list and pick one by its ways of being won.
 */
using static Ironvale.Game.PlayerContext;

namespace Ironvale.Game.Tests;

public sealed class RolePanelTests : GearScreenTest
{
    /// <summary>
    /// The ways must match in full and in order: a hero won by Draw then Pay is not found by Pay
    /// alone. The last match in the table is taken.
    /// </summary>
    static RoleDefine HeroWonBy(params LockType[] ways) =>
        Tables.Role.FindLast(role => role.lockType.SequenceEqual(ways));

    /// <summary>
    /// The tab opens on the gear, so turnButton is clicked to bring up the heroes before one can be
    /// tapped.
    /// </summary>
    RolePlaneRef Select(RoleDefine hero)
    {
        var panel = OpenTab<RolePlaneRef>(MainBottomButton.Role);
        game.Click(panel.turnButton);
        game.Settle();
        Tap(panel, hero);
        return panel;
    }

    void Tap(RolePlaneRef panel, RoleDefine hero) =>
        game.Click(
            panel
                .scrollRect.Node.GetComponentsInChildren<RolePlaneItemRef>()
                .Single(cell => cell.logic.roleDefine == hero)
                .clickButton
        );

    /// <summary>Shows the grey plate of a button that has nothing left to do.</summary>
    static bool IsSpent(UIButton button) => button.GetComponent<Image>().Sprite == button.DisabledSprite;

    /// <summary>
    /// The piece must already have a cell on the panel, in the list or in a worn slot. The detail
    /// is returned once the screen has settled.
    /// </summary>
    EqDetailRef Inspect(RolePlaneRef panel, BackPackInfo piece)
    {
        game.Click(CellOf(panel, piece).clickButton);
        return Settled<EqDetailRef>();
    }

    [Fact]
    public void A_piece_is_levelled_worn_and_taken_apart()
    {
        var coat = Give(MinersCoat);
        Give(PurpleCoatMould);
        // Going from level 1 to the cap of 4 uses the first three rows. The 7 added on top must be
        // what is left after the upgrade.
        int threeLevels = Tables.EquipmentLevel.Take(3).Sum(row => row.gold);
        Own(ConsumableID.Gold, threeLevels + 7);
        Own(ConsumableID.ClothesDrawing, 10);
        var panel = OpenTab<RolePlaneRef>(MainBottomButton.Role);
        var health = panel.attributeList.GetChild(1).Find("值").GetComponent<Text>();
        // The mould given above is not a piece to wear, so the list holds the coat alone.
        Assert.Equal([coat], panel.logic.showEqList);
        Assert.Equal("0", health.Value);

        var detail = Inspect(panel, coat);
        Assert.Equal("Equip", detail.equipText.Value);
        Assert.Equal((true, false), (detail.costRoot.ActiveSelf, IsSpent(detail.upButton)));
        game.Click(detail.oneUpButton);
        Assert.Equal(("4/4", 7), (detail.level2Text.Value, Gold));
        Assert.Equal((true, true), (IsSpent(detail.upButton), IsSpent(detail.oneUpButton)));
        // At the cap the rows still show what the piece's level row asks.
        Assert.Equal(
            PlayerHandle.GetEQUpLevelCost(coat).Select(cost => ToolControler.CostCurrency(cost)),
            detail
                .costRoot.Children.Where(row => row.ActiveInHierarchy)
                .Select(row => row.GetChild(1).GetComponent<Text>().Value)
        );
        Assert.NotEmpty(PlayerHandle.GetEQUpLevelCost(coat));
        // The grey button still answers a click: it gives the reason, and takes no gold.
        game.Click(detail.upButton);
        WaitForText("Already at its level cap");
        Assert.Equal(("4/4", 7), (detail.level2Text.Value, Gold));
        game.Click(detail.equipButton);
        game.Settle();
        Assert.Empty(panel.logic.showEqList);
        // The slots are ordered by EqPosition, so the enum's value is the index of the child that
        // must now hold the coat's cell.
        Assert.Same(panel.eqList.GetChild((int)EqPosition.Clothes), CellOf(panel, coat).Node.Parent);
        Assert.Equal(Numbers.Text(PlayerHandle.GetEQAttributeByType(AttributeType.Hp)), health.Value);
        Assert.NotEqual("0", health.Value);

        detail = Inspect(panel, coat);
        Assert.Equal("Take Off", detail.equipText.Value);
        game.Click(detail.resetButton);
        DoubleClick(Settled<EqResetRef>().resetButton);
        // Returns 100 and three tenths of the gold spent on levels, on top of the 7 left over. The
        // product is taken before the whole-number division, so only the last fraction is lost:
        // 1005 spent would give 301.
        Assert.Equal(7 + 100 + threeLevels * 3 / 10, Gold);
        Assert.DoesNotContain(coat, Pieces);
        // The coat was worn when it was salvaged, so its health must leave the player's total as
        // well.
        Assert.Equal("0", health.Value);
        Assert.False(game.IsOpen<EqDetailRef>());
    }

    [Fact]
    public void A_worn_set_counts_its_pieces_and_a_piece_s_own_quality_opens_its_trait()
    {
        const int MinersBelt = 5105;
        var (coat, belt) = (Give(MinersCoat, Quality.Blue), Give(MinersBelt));
        // The pieces are put on through the handle, before the panel opens, so it draws them as
        // worn from the start.
        PlayerHandle.SetResidentEQ(EqPosition.Clothes, coat.uuid);
        PlayerHandle.SetResidentEQ(EqPosition.Belt, belt.uuid);
        var traits = Tables.GetEquipmentByid(MinersCoat).Entry;

        var panel = OpenTab<RolePlaneRef>(MainBottomButton.Role);
        var detail = Inspect(panel, coat);
        var rows = detail.entryRoot.Children.Select(row => row.GetChild(1).GetComponent<Text>()).ToList();

        Assert.Equal(6, traits.Count);
        // The 2 counts the worn coat and belt. The first trait carries the count, and the second
        // is shown without one.
        Assert.Equal(ToolControler.EntryText(traits[0]) + " (2/6)", rows[0].Value);
        Assert.Equal(ToolControler.EntryText(traits[1]), rows[1].Value);
        var locked = Color.Hex("#B8B8B8");
        // With a blue coat and two pieces worn, the first two traits are lit and the other four
        // stay grey.
        Assert.Equal([Color.White, Color.White, locked, locked, locked, locked], rows.Select(row => row.Color));

        // The Chinese count follows its trait with no space.
        game.Click(detail.closeButton);
        // The detail is closed and opened again around the change, so that its rows are written
        // anew in Chinese.
        SettingHandle.SetLanguage(SystemLanguage.ChineseSimplified);
        var chinese = Inspect(panel, coat).entryRoot.GetChild(0).GetChild(1).GetComponent<Text>();
        Assert.Equal(ToolControler.EntryText(traits[0]) + "(2/6)", chinese.Value);
    }

    [Fact]
    public void A_salvage_that_was_called_off_pays_once_when_it_is_reopened()
    {
        var coat = Give(MinersCoat, Quality.Blue);
        // Enough pieces to lie under every button, so that a click that went through would open one of them.
        BackpackHandle.AddItem(BackPackType.Equipment, MinersCoat, 40);
        // Both balances start at zero, so the final amounts are exactly what one salvage paid.
        Own(ConsumableID.Gold, 0);
        Own(ConsumableID.ClothesDrawing, 0);
        var detail = Inspect(OpenTab<RolePlaneRef>(MainBottomButton.Role), coat);
        game.Click(detail.resetButton);
        // The first visit is closed without salvaging. Anything it left attached to the button
        // would pay a second time below.
        game.Click<EqResetRef>(view => view.closeButton);
        game.Click(detail.resetButton);
        var salvage = Settled<EqResetRef>();
        Assert.Equal(2, salvage.scrollRect.Content.ChildCount);

        DoubleClick(salvage.resetButton);

        // A blue coat is not destroyed: the same piece stays, lowered to white, with 400 gold and
        // one drawing paid back.
        Assert.Equal(
            (Quality.White, 400, 1),
            (coat.quality, Gold, BackpackHandle.GetItemCount(ConsumableID.ClothesDrawing))
        );
        Assert.True(ObjectPool.GetPool(RewardItemRef.CellName, out var pool));
        // Every reward cell must have gone back to the pool, including those from the visit that
        // was called off.
        Assert.Empty(pool.busyObjects);
        Assert.False(game.IsOpen<EqDetailRef>());
    }

    [Fact]
    public void A_long_list_keeps_its_place_behind_a_detail_and_is_all_seen_on_leaving()
    {
        BackpackHandle.AddItem(BackPackType.Equipment, MinersCoat, 60);
        var panel = OpenTab<RolePlaneRef>(MainBottomButton.Role);
        var scroll = panel.scrollRect.scrollRect;
        // Position 0 is the bottom of the list, where the last piece lies.
        scroll.VerticalPosition = 0;
        game.Settle();

        game.Click(Inspect(panel, Pieces[^1]).closeButton);
        game.Settle();
        Assert.Equal(0, scroll.VerticalPosition, 0.01);
        Assert.True(game.CanClick(CellOf(panel, Pieces[^1]).clickButton));

        OpenTab<MainPanelRef>(MainBottomButton.Hall);
        // Leaving the tab marks all 60 pieces as seen, although the list cannot be assumed to have
        // shown each one.
        Assert.Equal(60, Records.CurrRedDotInfo.Info.ObtainedItemList.Count);
    }

    [Fact]
    public void A_lone_unlock_button_stands_midway_and_the_traits_end_with_their_line_break()
    {
        Records.CurrPlayerInfo.roleInfos.Clear();
        // A hero with two ways shows both buttons. Their centres are measured now, before a hero
        // with one way moves the left button.
        var panel = Select(HeroWonBy(LockType.Draw, LockType.Pay));
        var (left, right) = (Middle(panel.roleUnlockButLeft), Middle(panel.roleUnlockButRight));
        var lone = HeroWonBy(LockType.Pay);

        Tap(panel, lone);
        game.Settle();

        Assert.False(panel.roleUnlockButRight.Node.ActiveSelf);
        var alone = Middle(panel.roleUnlockButLeft);
        // The left button must move to the mean of the two centres: from 100 and 300 it would
        // stand at 200, within half a unit.
        Assert.Equal((left.X + right.X) / 2, alone.X, 0.5);
        Assert.Equal(left.Y, alone.Y, 0.5);
        Assert.Equal(ToolControler.FormatRoleAttributText(lone), panel.explainText.Value);
        Assert.EndsWith("\n", panel.explainText.Value);

        static Vector2 Middle(UIButton button) => button.RectNode.WorldRect.Center;
    }

    [Fact]
    public void A_refreshed_gear_list_settles_a_touch_past_where_it_stood()
    {
        BackpackHandle.AddItem(BackPackType.Equipment, MinersCoat, 60);
        var panel = OpenTab<RolePlaneRef>(MainBottomButton.Role);
        var content = panel.scrollRect.scrollRect.Content;
        panel.scrollRect.scrollRect.VerticalPosition = 0.5f;
        game.Settle();
        float place = content.AnchoredPosition.Y;

        panel.logic.OnRefresh("");
        game.Settle();

        // The refresh is expected to shift the content by 0.05. The tolerance is a tenth of that,
        // so a list that had not moved at all would fail.
        Assert.Equal(place + 0.05f, content.AnchoredPosition.Y, 0.005);
        Assert.True(game.CanClick(CellOf(panel, panel.logic.showEqList[30]).clickButton));
    }

    [Fact]
    public void A_bought_hero_is_paid_once_joins_the_owned_and_survives_a_restart()
    {
        Records.CurrPlayerInfo.roleInfos.Clear();
        var hero = HeroWonBy(LockType.Pay);
        var price = Assert.Single(Tables.GetShopByid(hero.id).Cost);
        // Twice the price is owned, so a second charge could go through and would show in the
        // balance.
        Own((ConsumableID)price.id, 2 * price.num);
        // The hero is selected, the tab left and the hero selected again, so the purchase is made
        // on a panel that has been shown before.
        Select(hero);
        OpenTab<MainPanelRef>(MainBottomButton.Hall);
        var panel = Select(hero);
        Assert.Equal(
            [LockType.Achievement, LockType.BattlePass, LockType.Draw, LockType.Pay, LockType.Pay],
            panel.logic.showRoleList.TakeLast(5).Select(role => role.lockType[0])
        );

        game.Click(panel.roleUnlockButLeft);
        DoubleClick(Settled<GeneralConfirmationPanelRef>().confirmButton);

        // Once bought, the hero moves up from the locked ones at the end of the list to second
        // place.
        Assert.Same(hero, panel.logic.showRoleList[1]);
        Assert.False(panel.roleUnlockButLeft.Node.ActiveSelf);
        game.Restart();
        Assert.True(PlayerHandle.IsUnLockRole(hero.id));
        Assert.Equal(price.num, BackpackHandle.GetItemCountByType(price));
    }

    [Fact]
    public void A_hero_stays_locked_without_its_price_or_its_function()
    {
        Records.CurrPlayerInfo.roleInfos.Clear();
        // Both ways are blocked: the function behind Draw is taken away, and the balance set below
        // is one short of the price.
        Records.CurrPlayerInfo.FunctionUnlockedList.Remove(FunctionUnlockedType.Egg);
        var hero = HeroWonBy(LockType.Draw, LockType.Pay);
        var price = Tables.GetShopByid(hero.id).Cost[0];
        Own((ConsumableID)price.id, price.num - 1);
        var panel = Select(hero);

        // The buttons follow the order of the hero's ways: left is Draw, which answers with a
        // message, and right is Pay, which still asks for confirmation.
        game.Click(panel.roleUnlockButLeft);
        WaitForText(LocalizedTextManager.Translation("此功能未解锁"));
        game.Click(panel.roleUnlockButRight);
        game.Click<GeneralConfirmationPanelRef>(view => view.confirmButton);

        Assert.False(PlayerHandle.IsUnLockRole(hero));
        Assert.Equal(price.num - 1, BackpackHandle.GetItemCountByType(price));
    }

    [Theory]
    [InlineData(LockType.Achievement, UIType.TaskPanel)]
    [InlineData(LockType.BattlePass, UIType.PassPanel)]
    [InlineData(LockType.Draw, UIType.GashaponPlane)]
    public void A_locked_hero_leads_to_where_it_is_won(LockType way, UIType destination)
    {
        Records.CurrPlayerInfo.roleInfos.Clear();

        game.Click(Select(Tables.Role.Find(role => role.lockType.Contains(way))).roleUnlockButLeft);
        game.Settle();

        // Being able to click the return button shows that the destination is on top, not merely
        // open. The hall must lie beneath it in place of the role screen.
        Assert.True(game.CanClick(UIManager.GetActiveUI<UIBaseRef>(destination).returnButton));
        Assert.Equal((true, false), (game.IsOpen<MainPanelRef>(), game.IsOpen<RolePlaneRef>()));
    }

    [Fact]
    public void Every_hero_s_traits_fit_the_panel()
    {
        var panel = Select(Tables.Role[0]);
        foreach (var hero in Tables.Role)
        {
            Tap(panel, hero);
            // One child, named after the hero, proves that the icon of the hero before was
            // removed.
            Assert.Equal(hero.id.ToString(), Assert.Single(panel.roleIcon.Children).Name);
            Assert.Empty(game.ScreenFaults());
        }
    }

    [Fact]
    public void New_heroes_are_revealed_in_turn_and_an_early_tap_skips_none()
    {
        int closed = 0;
        Panels.Open<RoleUnlockPopRef>(UIType.RoleUnlockPop, view => view.logic.SetData([102, 103], () => closed++));
        var reveal = game.View<RoleUnlockPopRef>();
        var middle = reveal.RectNode.ScreenCenter();
        // Half a second is too early for a tap to count, so the first hero must still be showing
        // afterwards.
        game.Run(0.5f);
        game.Tap(middle);
        Assert.Equal(102, reveal.logic.roleData.id);

        WaitForText("Click for the next one");
        game.Tap(middle);
        // Moving to the second hero must not run the callback, which is due once, after the last
        // hero is dismissed.
        Assert.Equal((103, 0), (reveal.logic.roleData.id, closed));
        game.Run(1.1f);
        game.Tap(middle);
        Assert.Equal((false, 1), (game.IsOpen<RoleUnlockPopRef>(), closed));
    }
}
