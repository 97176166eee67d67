/*
 * Relates a view to its logic; SetData returns without invoking closeBack.
 */
namespace Ironvale.Game;

public class FightOpenBoxRef : UIBaseRef<FightOpenBoxLogic>;

public class FightOpenBoxLogic : UIBaseLogic<FightOpenBoxRef>
{
    public void SetData(bool isFight, Action closeBack) { }
}
