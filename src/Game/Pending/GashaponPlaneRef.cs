/*
 * Marries a view to its logic, which is told whether this is initial setup.
 */
namespace Ironvale.Game;

public class GashaponPlaneRef : UIBaseRef<GashaponPlaneLogic>;

public class GashaponPlaneLogic : UIBaseLogic<GashaponPlaneRef>
{
    public void SetData(bool isInit) { }
}
