/*
 * Hooks a view to logic whose SetData selects between role and equipment modes.
 */
namespace Ironvale.Game;

public class RolePlaneRef : UIBaseRef<RolePlaneLogic>;

public class RolePlaneLogic : UIBaseLogic<RolePlaneRef>
{
    public void SetData(bool isInit, RolePlaneType planeType, bool isTurn) { }
}

/// <summary>
/// LookRole is the zero value, hence the default.
/// </summary>
public enum RolePlaneType
{
    LookRole,
    LookEq,
}
