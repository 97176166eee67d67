/*
 * Associates a reward view with its logic, which takes no level number.
 */
namespace Ironvale.Game;

public class LevelRewardRef : UIBaseRef<LevelRewardLogic>;

public class LevelRewardLogic : UIBaseLogic<LevelRewardRef>
{
    public void SetData() { }
}
