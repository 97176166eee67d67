/*
 * Ties a view type to its logic type through mutual generic arguments.
 */
namespace Ironvale.Game;

public class ChallengeModeRef : UIBaseRef<ChallengeModeLogic>;

public class ChallengeModeLogic : UIBaseLogic<ChallengeModeRef>
{
    public void SetData(bool isInit) { }
}
