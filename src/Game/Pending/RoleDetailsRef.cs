/*
 * Hooks a view to logic that takes a role id, not a definition.
 */
namespace Ironvale.Game;

public class RoleDetailsRef : UIBaseRef<RoleDetailsLogic>;

public class RoleDetailsLogic : UIBaseLogic<RoleDetailsRef>
{
    public void SetData(int roleID) { }
}
