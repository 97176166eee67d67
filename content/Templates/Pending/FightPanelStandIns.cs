using static Ironvale.Content.Kit;

namespace Ironvale.Content;

/// <summary>Blank panels that let a fight run. Each goes when its real template lands.</summary>
static class FightPanelStandIns
{
    [Template]
    static Node Boxes() => Layer<FightOpenBoxRef>(UIType.FightOpenBox, _ => []);

    [Template]
    static Node LevelUp() => Layer<FightLevelUpSelectPanelRef>(UIType.FightLevelUpSelectPanel, _ => []);

    [Template]
    static Node Shop() => Layer<FightStorePanelRef>(UIType.FightStorePanel, _ => []);
}
