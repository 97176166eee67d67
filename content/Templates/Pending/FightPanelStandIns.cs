using static Ironvale.Content.Kit;

namespace Ironvale.Content;

/// <summary>Blank panels that let a fight run. Each goes when its real template lands.</summary>
static class FightPanelStandIns
{
    [Template]
    static Node Hud() =>
        Layer<DemoFightPanelRef>(
            UIType.DemoFightPanel,
            view =>
            {
                var stick = new RectNode("Joystick").With(
                    new RectNode("Background").Sized(360, 360).With(new RectNode("Center").Sized(140, 140))
                );
                return [view.Joystick = stick.AddComponent<Joystick>(), view.dGold = new RectNode("Bank")];
            }
        );

    [Template]
    static Node Numbers() => Layer<GamingDropBloodRef>(UIType.DropBlood, _ => []);

    [Template]
    static Node Number() => new RectNode("掉血单元");

    [Template]
    static Node Bar() => new RectNode("BloodItem").AddComponent<GamingBloodItemRef>().Node;

    [Template]
    static Node Revival() => Layer<ResurrectionPanelRef>(UIType.ResurrectionPanel, _ => []);

    [Template]
    static Node Settlement() => Layer<SettlementPlaneRef>(UIType.SettlementPlane, _ => []);

    [Template]
    static Node Boxes() => Layer<FightOpenBoxRef>(UIType.FightOpenBox, _ => []);

    [Template]
    static Node LevelUp() => Layer<FightLevelUpSelectPanelRef>(UIType.FightLevelUpSelectPanel, _ => []);

    [Template]
    static Node Shop() => Layer<FightStorePanelRef>(UIType.FightStorePanel, _ => []);
}
