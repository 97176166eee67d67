/*
 * Reaches its logic through a public field that must be assigned first.
 */
namespace Ironvale.Game;

public class MainPanelRef : UIBehaviour
{
    public MainPanelLogic logic;
}

public class MainPanelLogic : WorkBehaviour
{
    public void UpButton() { }
}
