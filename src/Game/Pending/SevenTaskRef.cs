/*
 * Unites a task view with logic that is given an init flag.
 */
namespace Ironvale.Game;

public class SevenTaskRef : UIBaseRef<SevenTaskLogic>;

public class SevenTaskLogic : UIBaseLogic<SevenTaskRef>
{
    public void SetData(bool isInit) { }
}
