/*
 * Attaches the top bar view to logic that takes currency ids and the item, position and sprite for
 * a flying icon.
 */
namespace Ironvale.Game;

public class TopMenuRef : UIBaseRef<TopMenuLogic>;

public class TopMenuLogic : UIBaseLogic<TopMenuRef>
{
    public void SetData(bool isInit, List<int> currencyIdList) { }

    public void AddNoUpMonetary(int _id) { }

    public void TopFlyAnim(BPItem bPItem, Vector2 itemPos, Sprite sprite) { }
}
