/*
 * Binds a view and its logic by naming each in the other's base.
 */
namespace Ironvale.Game;

public class EndlessModeLevelRef : UIBaseRef<EndlessModeLevelLogic>;

public class EndlessModeLevelLogic : UIBaseLogic<EndlessModeLevelRef>
{
    public void SetData(bool isInit) { }
}
