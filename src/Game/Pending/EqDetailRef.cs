/*
 * Couples a detail view to its logic; SetData returns without invoking closeBack.
 */
namespace Ironvale.Game;

public class EqDetailRef : UIBaseRef<EqDetailLogic>;

public class EqDetailLogic : UIBaseLogic<EqDetailRef>
{
    public void SetData(bool isInit, BackPackInfo saveData, Action closeBack, bool isLook) { }
}
