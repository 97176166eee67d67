/*
 * Binds a view to logic whose SetData is told the shop type.
 */
namespace Ironvale.Game;

public class GoldGiftPackRef : UIBaseRef<GoldGiftPackLogic>;

public class GoldGiftPackLogic : UIBaseLogic<GoldGiftPackRef>
{
    public void SetData(ShopType type) { }
}
