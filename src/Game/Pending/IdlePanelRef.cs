/*
 * Binds an idle view to its logic, which also takes a click handler.
 */
namespace Ironvale.Game;

public class IdlePanelRef : UIBaseRef<IdlePanelLogic>;

public class IdlePanelLogic : UIBaseLogic<IdlePanelRef>
{
    public void SetData() { }

    public void OnQClick() { }
}
