/*
 * Hooks an item view to logic that takes a role definition rather than an id.
 */
namespace Ironvale.Game;

public class RolePlaneItemRef : UIItemBaseRef<RolePlaneItemLogic>;

public class RolePlaneItemLogic : UIItemBaseLogic<RolePlaneItemRef>
{
    public void SetDataRole(UIType uIType, RoleDefine roleDefine) { }

    public void UpRoleSelect() { }
}
