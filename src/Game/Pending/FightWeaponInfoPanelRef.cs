/*
 * Connects a view to logic that takes a live WeaponUI, not a weapon id.
 */
namespace Ironvale.Game;

public class FightWeaponInfoPanelRef : UIBaseRef<FightWeaponInfoPanelLogic>;

public class FightWeaponInfoPanelLogic : UIBaseLogic<FightWeaponInfoPanelRef>
{
    public void SetData(WeaponUI weapon, bool showJT) { }
}
