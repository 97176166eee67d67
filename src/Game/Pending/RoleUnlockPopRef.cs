/*
 * Unites a view with logic that accepts several role ids at once.
 */
namespace Ironvale.Game;

public class RoleUnlockPopRef : UIBaseRef<RoleUnlockPopLogic>;

public class RoleUnlockPopLogic : UIBaseLogic<RoleUnlockPopRef>
{
    public void SetData(List<int> roleID, Action closeBack) { }
}
