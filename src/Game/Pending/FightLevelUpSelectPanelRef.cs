/*
 * Joins a view to logic that is handed a level number through SetData.
 */
namespace Ironvale.Game;

public class FightLevelUpSelectPanelRef : UIBaseRef<FightLevelUpSelectPanelLogic>;

public class FightLevelUpSelectPanelLogic : UIBaseLogic<FightLevelUpSelectPanelRef>
{
    public void SetData(int level) { }
}
