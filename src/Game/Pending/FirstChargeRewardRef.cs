/*
 * Connects a reward view to its logic through the shared generic bases.
 */
namespace Ironvale.Game;

public class FirstChargeRewardRef : UIBaseRef<FirstChargeRewardLogic>;

public class FirstChargeRewardLogic : UIBaseLogic<FirstChargeRewardRef>
{
    public void SetData() { }
}
