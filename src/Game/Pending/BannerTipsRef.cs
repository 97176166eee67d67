/*
 * Binds a ref and a logic class to each other through their bases' type arguments.
 */
namespace Ironvale.Game;

public class BannerTipsRef : UIBaseRef<BannerTipsLogic>;

public class BannerTipsLogic : UIBaseLogic<BannerTipsRef>
{
    public void SetData() { }
}
