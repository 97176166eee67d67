/*
 * Matches a pass view with logic that is given a level number.
 */
namespace Ironvale.Game;

public class PassPanelRef : UIBaseRef<PassPanelLogic>;

public class PassPanelLogic : UIBaseLogic<PassPanelRef>
{
    public void SetData(int level) { }
}
