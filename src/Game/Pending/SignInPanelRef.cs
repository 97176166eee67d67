/*
 * Unites a sign-in view with its logic, whose SetData takes nothing.
 */
namespace Ironvale.Game;

public class SignInPanelRef : UIBaseRef<SignInPanelLogic>;

public class SignInPanelLogic : UIBaseLogic<SignInPanelRef>
{
    public void SetData() { }
}
