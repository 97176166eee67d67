/*
 * Checks the panels that explain attributes and weapons during a fight, and the selling and
 * merging offered there. Each test starts its own arena with the weapons it needs, opens a panel
 * through Panels.Open with its data, and waits for it to finish opening. Results are read both
 * from the panel's nodes and from the hero's weapons and materials.
 */
namespace Ironvale.Game.Tests;

public sealed class InformationTests
{
    const int Sword = 1010;

    [Fact]
    public void Every_attribute_is_shown_and_explained_on_its_tab()
    {
        using var arena = new FightFixture().Start();
        // Percentages are kept as fractions and shown times a hundred, so -0.05 appears as -5, in
        // red because it is a loss.
        arena.Raise(AttributeType.PCT_Speed, -0.05f);
        Panels.Open<FightAttributesPanelRef>(UIType.FightAttributesPanel, view => view.logic.SetData());
        var panel = arena.Panel<FightAttributesPanelRef>(UIType.FightAttributesPanel);
        var speed = panel.mainAttributesList[AttributeType.PCT_Speed];
        Assert.Equal("<color=red>-5</color>", speed.Children[2].GetComponent<Text>().Value);

        arena.Press(panel.button);
        Assert.Equal((false, true), (panel.mainPanel.ActiveSelf, panel.buttonPanel.ActiveSelf));
        arena.Press(panel.attributesList[AttributeType.Rebound].GetComponent<UIButton>());
        var tip = arena.Panel<SimpleDetailsPopRef>(UIType.SimpleDetailsPop);
        Assert.Equal(LocalizedTextManager.Translation("Rebound描述详情"), tip.desText.Value);

        // A missing text is logged.
        foreach (var type in panel.mainAttributesList.Keys.Concat(panel.attributesList.Keys))
            LocalizedTextManager.Translation($"{type}描述详情");
        Assert.Empty(arena.Errors);
    }

    [Fact]
    public void A_weapon_is_sold_but_never_the_last()
    {
        // Two different weapons cannot be merged, which hides that button, but they share their
        // first type, so its bond text counts 2.
        using var arena = new FightFixture().Start(Sword, Sword + 1);
        var panel = OpenFirstWeapon(arena);
        var row = arena.Tables.GetWeaponByid(Sword);
        Assert.False(panel.synthesisButton.Node.ActiveSelf);
        Assert.Equal(ToolControler.FormatBondText(row.type[0], 2), panel.bondTList[0].Value);
        Assert.Equal(row.type.Count, panel.typePanel.ShownChildren());

        // The sum is worked out before the press, since the sale itself changes the material it
        // starts from.
        float expected = arena.Hero.GetAttribute(AttributeType.Material) + ToolControler.GetSellPrice(row.price);
        arena.Press(panel.saleButton);
        Assert.Equal([Sword + 1], Carried(arena));
        Assert.Equal(expected, arena.Hero.GetAttribute(AttributeType.Material));
        Assert.False(OpenFirstWeapon(arena).saleButton.Node.ActiveSelf);
    }

    [Fact]
    public void The_merged_weapon_is_there_when_the_panel_closes_for_the_shop_to_draw()
    {
        using var arena = new FightFixture().Start(Sword, Sword);
        var panel = OpenFirstWeapon(arena);
        Assert.True(panel.synthesisButton.Node.ActiveSelf);

        // The logic is called directly because Press would also step the arena. With no step
        // between, the panel must be closed and the merged weapon carried as soon as the call
        // returns.
        panel.logic.OnSynthesisClick();
        Assert.False(FightFixture.IsOpen(UIType.FightWeaponInfoPanel));
        Assert.Equal([Sword + 1], Carried(arena));
    }

    static IEnumerable<int> Carried(FightFixture arena) => arena.Hero.ProxyWeapon.Rows.Select(row => row.id);

    /// <summary>
    /// The first weapon is looked up on each call, so after a sale this opens the panel for the one
    /// that remains.
    /// </summary>
    static FightWeaponInfoPanelRef OpenFirstWeapon(FightFixture arena)
    {
        arena.Run(0.5f);
        Panels.Open<FightWeaponInfoPanelRef>(
            UIType.FightWeaponInfoPanel,
            view => view.logic.SetData(arena.Hero.ProxyWeapon.Weapons[0], showJT: false)
        );
        return arena.Panel<FightWeaponInfoPanelRef>(UIType.FightWeaponInfoPanel);
    }
}
