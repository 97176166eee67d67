/*
 * Pairs a view with logic that receives a DropGoodData copy for each number to show.
 */
namespace Ironvale.Game;

public class GamingDropBloodRef : UIBaseRef<GamingDropBloodLogic>;

public class GamingDropBloodLogic : UIBaseLogic<GamingDropBloodRef>
{
    public void SetData() { }

    public void DropBloodInterface(DropGoodData data) { }
}
