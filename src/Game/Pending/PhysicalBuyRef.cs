/*
 * Matches a purchase view with its logic, whose SetData takes nothing.
 */
namespace Ironvale.Game;

public class PhysicalBuyRef : UIBaseRef<PhysicalBuyLogic>;

public class PhysicalBuyLogic : UIBaseLogic<PhysicalBuyRef>
{
    public void SetData() { }
}
