/*
 * Takes the same SetData arguments as CloudArchivingLogic, but returns without storing or invoking
 * either callback.
 */
namespace Ironvale.Game;

public class GeneralConfirmationPanelRef : UIBaseRef<GeneralConfirmationPanelLogic>;

public class GeneralConfirmationPanelLogic : UIBaseLogic<GeneralConfirmationPanelRef>
{
    public void SetData(string title, string describe, Action cancelCallback, Action confirmCallback) { }
}
