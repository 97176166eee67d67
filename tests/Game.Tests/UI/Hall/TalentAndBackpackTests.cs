using static Ironvale.Game.PlayerContext;

namespace Ironvale.Game.Tests;

public sealed class TalentAndBackpackTests : GearScreenTest
{
    EvolutionPanelItemRef RungOf(EvolutionDefine talent) =>
        game.View<EvolutionPanelRef>()
            .infiniteScrollRect.Node.GetComponentsInChildren<EvolutionPanelItemRef>()
            .Single(rung => rung.logic._evolutionLocalInfo.NormalEvolutionDef == talent);

    [Fact]
    public void A_bought_talent_opens_the_next_and_counts_in_the_next_fight()
    {
        var (first, second) = (Tables.GetEvolutionByid(1), Tables.GetEvolutionByid(2));
        float before = InFight(first.attribute.Type);
        Own(ConsumableID.UserExp, Tables.AccountLv[2].upgrade);
        Own(ConsumableID.Gold, 1000);
        var box = OpenTab<EvolutionPanelRef>(MainBottomButton.Talent).infoPanel;
        game.Click(RungOf(second).nButton);
        Assert.False(box.buyButton.Node.ActiveSelf);

        game.Click(RungOf(first).nButton);
        DoubleClick(box.buyButton);

        Assert.Equal(1000 - first.price.num, Gold);
        Assert.Same(RungOf(first).spriteList[2], RungOf(first).nBgI.Sprite);
        Assert.True(RungOf(second).NRedDot.Node.ActiveSelf);
        Assert.Equal(before + first.attribute.Value, InFight(first.attribute.Type));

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
        var shown = panel
            .infiniteScrollRect.Node.GetComponentsInChildren<EvolutionPanelItemRef>()
            .Where(rung => game.CanClick(rung.nButton))
            .ToList();
        Assert.True(shown.Count > 2);

        foreach (var rung in shown)
        {
            // Out of the way of the next talent.
            panel.infoPanel.Node.SetActive(false);
            game.Click(rung.nButton);
            var box = panel.infoPanel.RectNode.WorldRect;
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
        var rungs = EvolutionLocalInfo.Ladder(Tables.Evolution);
        bought = bought < 0 ? rungs.Count : bought;
        Records.CurrEvolutionInfo.buyList.AddRange(rungs[^bought..].Select(rung => rung.NormalEvolutionDef.id));

        var line = OpenTab<EvolutionPanelRef>(MainBottomButton.Talent).NormalLineGreen;

        Assert.Equal(climbed < 0 ? 1 : (float)climbed / rungs.Count, line.FillAmount, 4);
        Assert.Equal(climbed < 0, line.Node.GetChild(0).ActiveSelf);
    }

    [Fact]
    public void The_ladder_pairs_the_kinds_by_level_and_ends_at_a_gap()
    {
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

        Assert.Equal(
            [(0, 3, 0, true), (1, 2, 9, false), (2, 1, 0, true)],
            rungs.Select(rung =>
                (rung.Index, rung.NormalEvolutionDef.id, rung.AdvancedEvolutionDef?.id ?? 0, rung.IsShowLv)
            )
        );
        Assert.Same(rungs[1], rungs[2].NextAdvancedInfo);
    }

    [Fact]
    public void The_backpack_s_tabs_list_their_own_items_and_never_a_currency()
    {
        Own(ConsumableID.OrdinaryKey, 2);
        for (int opening = 0; opening < 2; opening++)
        {
            Panels.Open<BackPackPanelRef>(UIType.BackPackPanel, view => view.logic.SetData());
            var panel = Settled<BackPackPanelRef>();
            Assert.Equal([1, 2], TypesShown(panel));
            game.Click(panel.buttonDic[1]);
            Assert.Equal([1], TypesShown(panel));
            game.Click(panel.returnButton);
        }

        static IEnumerable<int> TypesShown(BackPackPanelRef panel) =>
            panel
                .infiniteScrollRect.Node.GetComponentsInChildren<BackPackItemRef>()
                .Select(cell => Tables.BPProps.Find(item => item.PropsICON == cell.iconI.Sprite.Name).backPackType)
                .Distinct()
                .Order();
    }
}
