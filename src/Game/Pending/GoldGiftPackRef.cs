namespace Ironvale.Game;

public class GoldGiftPackRef : UIBehaviour
{
    public GoldGiftPackLogic logic;
}

public class GoldGiftPackLogic : WorkBehaviour
{
    public void OpenPlane(bool isTimeScale) { }

    public void SetData(ShopType type) { }
}
