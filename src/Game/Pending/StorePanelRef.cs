/*
 * Attaches a store view to logic that also accepts a progress value.
 */
namespace Ironvale.Game;

public class StorePanelRef : UIBaseRef<StorePanelLogic>;

public class StorePanelLogic : UIBaseLogic<StorePanelRef>
{
    public void SetData(bool isInit) { }

    public void UpPro(float value) { }
}
