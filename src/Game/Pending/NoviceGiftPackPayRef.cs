/*
 * Matches a view with its logic; SetData returns without calling closeBack.
 */
namespace Ironvale.Game;

public class NoviceGiftPackPayRef : UIBaseRef<NoviceGiftPackPayLogic>;

public class NoviceGiftPackPayLogic : UIBaseLogic<NoviceGiftPackPayRef>
{
    public void SetData(Action closeBack) { }
}
