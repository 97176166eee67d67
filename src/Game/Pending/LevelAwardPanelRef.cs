/*
 * Associates an award view with logic that is passed a level number.
 */
namespace Ironvale.Game;

public class LevelAwardPanelRef : UIBaseRef<LevelAwardPanelLogic>;

public class LevelAwardPanelLogic : UIBaseLogic<LevelAwardPanelRef>
{
    public void SetData(int level) { }
}
