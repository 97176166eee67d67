/*
 * Joins a view to logic that receives the item definition to show.
 */
namespace Ironvale.Game;

public class FightItemInfoPanelRef : UIBaseRef<FightItemInfoPanelLogic>;

public class FightItemInfoPanelLogic : UIBaseLogic<FightItemInfoPanelRef>
{
    public void SetData(ItemDefine config) { }
}
