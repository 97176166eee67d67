/*
 * Unites a settings view with its logic through the generic bases.
 */
namespace Ironvale.Game;

public class SetPlaneRef : UIBaseRef<SetPlaneLogic>;

public class SetPlaneLogic : UIBaseLogic<SetPlaneRef>
{
    public void SetData() { }
}
