/*
 * Ties a ref class to its logic class, each naming the other as its base's type argument.
 */
namespace Ironvale.Game;

public class BackPackPanelRef : UIBaseRef<BackPackPanelLogic>;

public class BackPackPanelLogic : UIBaseLogic<BackPackPanelRef>
{
    public void SetData() { }
}
