/*
 * Couples an item view to its logic through the item bases, not the panel ones.
 */
namespace Ironvale.Game;

public class EqItemRef : UIItemBaseRef<EqItemLogic>;

public class EqItemLogic : UIItemBaseLogic<EqItemRef>
{
    public void SetDataEq(UIType type, BackPackInfo piece, bool level, Action<EqItemRef> click, bool dot) { }
}
