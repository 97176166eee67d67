/*
 * Hooks a view to its logic; SetData returns without invoking call.
 */
namespace Ironvale.Game;

public class ResurrectionPanelRef : UIBaseRef<ResurrectionPanelLogic>;

public class ResurrectionPanelLogic : UIBaseLogic<ResurrectionPanelRef>
{
    public void SetData(Action<bool> call) { }
}
