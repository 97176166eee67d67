/*
 * Plays the talent ladder and the backpack through their panels, and checks the ladder's order on
 * its own. Experience, gold and talents already bought are set before the talent tab opens, so
 * that the panel shows them. Cells are found by searching the scroll list's node tree, and a
 * talent is matched to its cell through the data the cell was last given. Layout tests compare
 * rectangles in world space, where y grows upwards.
 */
using static Ironvale.Game.PlayerContext;

namespace Ironvale.Game.Tests;

public sealed class TalentAndBackpackTests : GearScreenTest
{
    /// <summary>
    /// Throws unless exactly one cell in the list holds the talent as its normal one. It searches
    /// anew on each call, so the result is right even after the list has refilled its cells.
    /// </summary>
    EvolutionPanelItemRef RungOf(EvolutionDefine talent) =>
        Rungs().Single(rung => rung.logic._evolutionLocalInfo.NormalEvolutionDef == talent);

    List<EvolutionPanelItemRef> Rungs() =>
        game.View<EvolutionPanelRef>().infiniteScrollRect.Node.GetComponentsInChildren<EvolutionPanelItemRef>();

    [Fact]
    public void A_bought_talent_opens_the_next_and_counts_in_the_next_fight()
    {
        var (first, second) = (Tables.GetEvolutionByid(1), Tables.GetEvolutionByid(2));
        // The baseline has to be read before the talent is bought, and in a fight of its own.
        float before = InFight(first.attribute.Type);
        Own(ConsumableID.UserExp, Tables.AccountLv[2].upgrade);
        Own(ConsumableID.Gold, 1000);
        var box = OpenTab<EvolutionPanelRef>(MainBottomButton.Talent).infoPanel;
        // Beside no advanced talent, "+2 % Attack Speed" takes the room up to the rail, and so one line.
        Assert.All(Rungs(), rung => Assert.Equal(1, rung.bonusText.LineCount));
        // Depends on the experience given above, since it takes the first row whose level the
        // player has not reached.
        var beyond = Tables.Evolution.First(talent => talent.level > PlayerHandle.GetPlayerLevel());
        game.Click(RungOf(second).nButton);
        Assert.Equal((false, "Learn Vigor first\nCost: Gold x200"), (box.buyButton.Node.ActiveSelf, box.lockT.Value));
        // Its level is reached, so its plate is open, though its forerunner is not learnt yet.
        Assert.Same(RungOf(second).spriteList[1], RungOf(second).nBgI.Sprite);
        // The text is asked for directly, so this talent needs no cell in view.
        Assert.Equal(
            $"Reach level {beyond.level} to learn it\nCost: Gold x{beyond.price.num}",
            EvolutionInfoLogic.WaitsFor(beyond)
        );

        game.Click(RungOf(first).nButton);
        DoubleClick(box.buyButton);

        // The button was clicked twice, but the price may be taken only once.
        Assert.Equal(1000 - first.price.num, Gold);
        Assert.Same(RungOf(first).spriteList[2], RungOf(first).nBgI.Sprite);
        Assert.Same(RungOf(second).spriteList[1], RungOf(second).nBgI.Sprite);
        Assert.True(RungOf(second).NRedDot.Node.ActiveSelf);
        // The second talent is selected again to see the box in its new state: the buy button has
        // taken the place of the lock text.
        game.Click(RungOf(second).nButton);
        Assert.Equal((true, false), (box.buyButton.Node.ActiveSelf, box.lockT.Node.ActiveSelf));
        // Comes last because reading the value plays a fight and ends on the main panel, away from
        // the talents.
        Assert.Equal(before + first.attribute.Value, InFight(first.attribute.Type));

        // Starts a fight, reads the hero's attribute, then ends the fight and waits for the hall,
        // so that the caller can go on clicking there.
        float InFight(AttributeType type)
        {
            float value = game.StartFight().Hero.ProxyAttribute.ValueOf(type);
            Global.Instance.EndFight();
            game.View<MainPanelRef>();
            game.Settle();
            return value;
        }
    }

    [Fact]
    public void A_talent_that_cannot_be_paid_is_not_learnt()
    {
        var talent = Tables.GetEvolutionByid(1);
        // One gold short is the closest case that must fail: the click teaches nothing and takes
        // nothing.
        Own(ConsumableID.Gold, talent.price.num - 1);
        var panel = OpenTab<EvolutionPanelRef>(MainBottomButton.Talent);

        game.Click(RungOf(talent).nButton);
        game.Click(panel.infoPanel.buyButton);

        Assert.Equal((false, talent.price.num - 1), (EvolutionHandle.IsBuy(talent.id), Gold));
    }

    [Fact]
    public void A_talent_s_box_stays_within_the_list_wherever_the_talent_is()
    {
        var panel = OpenTab<EvolutionPanelRef>(MainBottomButton.Talent);
        var list = panel.infiniteScrollRect.RectNode.WorldRect;
        float heading = ((RectNode)panel.Node.Find("Root/Body/Heading")).WorldRect.YMin;
        // Only cells whose button can be clicked now are tried, as the list may hold others
        // outside its visible part.
        var shown = panel
            .infiniteScrollRect.Node.GetComponentsInChildren<EvolutionPanelItemRef>()
            .Where(rung => game.CanClick(rung.nButton))
            .ToList();
        // Without this check an empty list would let the loop below pass with nothing tested.
        Assert.True(shown.Count > 2);

        foreach (var rung in shown)
        {
            // Out of the way of the next talent.
            panel.infoPanel.Node.SetActive(false);
            game.Click(rung.nButton);
            var box = panel.infoPanel.RectNode.WorldRect;
            // The lower corner is held against the list, the top edge against the heading.
            Assert.True(list.Contains(box.Min) && box.YMax <= heading, $"The box of rung {rung.levelT.Value}");
        }
    }

    // Bought from the bottom rung up; -1 buys every rung. The line climbs one rung short of those bought, but for all.
    [Theory]
    [InlineData(1, 0)]
    [InlineData(3, 2)]
    [InlineData(-1, -1)]
    public void The_talent_line_climbs_one_rung_short_of_the_talents_bought(int bought, int climbed)
    {
        // The ladder runs from the top rung down, so the range from the end takes the lowest
        // rungs, those bought first.
        var rungs = EvolutionLocalInfo.Ladder(Tables.Evolution);
        bought = bought < 0 ? rungs.Count : bought;
        // Writes to the saved list directly, past the checks of price, level and order, and before
        // the tab opens and draws the line.
        Records.CurrEvolutionInfo.buyList.AddRange(rungs[^bought..].Select(rung => rung.NormalEvolutionDef.id));

        var line = OpenTab<EvolutionPanelRef>(MainBottomButton.Talent).NormalLineGreen;

        // With three talents bought the line fills 2 / rungs.Count; with all of them it is full,
        // and only then is its first child shown.
        Assert.Equal(climbed < 0 ? 1 : (float)climbed / rungs.Count, line.FillAmount, 4);
        Assert.Equal(climbed < 0, line.Node.GetChild(0).ActiveSelf);
    }

    [Fact]
    public void A_talent_s_box_never_reaches_under_the_heading()
    {
        Own(ConsumableID.UserExp, Tables.AccountLv[^2].upgrade);
        // Buys the talents of levels one to four without paying.
        foreach (var talent in Tables.Evolution.Where(talent => talent.level < 5))
            EvolutionHandle.AddBuy(talent.id);
        var panel = OpenTab<EvolutionPanelRef>(MainBottomButton.Talent);
        // At the foot of the list the fifth level's advanced talent stands close under the heading.
        panel.infiniteScrollRect.scrollRect.VerticalPosition = 0;
        game.Settle();
        var (box, ceiling) = (panel.infoPanel, panel.infoPanel.ceiling);
        var rungs = panel.infiniteScrollRect.Node.GetComponentsInChildren<EvolutionPanelItemRef>();
        var highest = rungs.Single(rung => rung.logic._evolutionLocalInfo.AdvancedEvolutionDef?.level == 5).aButton;

        List<UIButton> tapped = [];
        // The highest talent is tapped first, before an open box can cover it. It comes up again
        // in its usual place, where it may be skipped.
        foreach (var talent in rungs.SelectMany(rung => new[] { rung.aButton, rung.nButton }).Prepend(highest))
        {
            // The open box may lie over a talent, as it does in play.
            if (!game.CanClick(talent))
                continue;
            game.Click(talent);
            tapped.Add(talent);
            Assert.True(
                box.RectNode.WorldRect.Max.Y <= ceiling.WorldRect.Min.Y + 0.01f,
                $"The box of {talent.Node.Path} reaches under the heading."
            );
        }
        // The loop passes over covered talents, so this makes sure that the one closest to the
        // heading was really tried.
        Assert.Contains(highest, tapped);
    }

    [Fact]
    public void The_ladder_pairs_the_kinds_by_level_and_ends_at_a_gap()
    {
        // Level 3 is missing, so the ladder stops before it and leaves out id 4.
        var rungs = EvolutionLocalInfo.Ladder([
            new() { id = 1, level = 1 },
            new() { id = 2, level = 2 },
            new() { id = 3, level = 2 },
            new() { id = 4, level = 4 },
            new()
            {
                id = 9,
                level = 2,
                type = EvolutionType.Advanced,
            },
        ]);

        // The top rung comes first: id 3, then 2, then 1. The advanced talent of level 2 stands
        // beside that level's first normal one, id 2, and the level is shown on the last normal
        // one of each level, ids 3 and 1.
        Assert.Equal(
            [(0, 3, 0, true), (1, 2, 9, false), (2, 1, 0, true)],
            rungs.Select(rung =>
                (rung.Index, rung.NormalEvolutionDef.id, rung.AdvancedEvolutionDef?.id ?? 0, rung.IsShowLv)
            )
        );
        // The lowest rung points up to the nearest rung with an advanced talent, here the one with
        // id 9.
        Assert.Same(rungs[1], rungs[2].NextAdvancedInfo);
    }

    [Fact]
    public void The_backpack_s_tabs_list_their_own_items_and_never_a_currency()
    {
        Own(ConsumableID.OrdinaryKey, 2);
        // The first round closes the backpack with a tab chosen. The second must list both types
        // again, so the choice may not outlast the panel.
        for (int opening = 0; opening < 2; opening++)
        {
            Panels.Open<BackPackPanelRef>(UIType.BackPackPanel, view => view.logic.SetData());
            var panel = Settled<BackPackPanelRef>();
            Assert.Equal([1, 2], TypesShown(panel));
            game.Click(panel.buttonDic[1]);
            Assert.Equal([1], TypesShown(panel));
            game.Click(panel.returnButton);
        }

        // Works back from the icon drawn in each cell to its table row, so it tests what the
        // player sees and not the data given to the list.
        static IEnumerable<int> TypesShown(BackPackPanelRef panel) =>
            panel
                .infiniteScrollRect.Node.GetComponentsInChildren<BackPackItemRef>()
                .Select(cell => Tables.BPProps.Find(item => item.PropsICON == cell.iconI.Sprite.Name).backPackType)
                .Distinct()
                .Order();
    }
}
