/*
 * Relates a store view to its logic, whose SetData needs no arguments.
 */
namespace Ironvale.Game;

public class FightStorePanelRef : UIBaseRef<FightStorePanelLogic>;

public class FightStorePanelLogic : UIBaseLogic<FightStorePanelRef>
{
    public void SetData() { }
}
