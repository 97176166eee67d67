/*
 * Connects the guidance view to its logic through a public field, null until assigned; guide steps
 * come in as GuideDefine values.
 */
namespace Ironvale.Game;

public class NoviceGuidanceUIRef : UIBehaviour
{
    public NoviceGuidanceUILogic logic;
}

public class NoviceGuidanceUILogic : WorkBehaviour
{
    public void IntoNovicGUI(GuideDefine step) { }

    public void CloseNovicGuidaUI() { }

    public void InitNovicGuidaUI() { }

    public void OpenSkipClick(Action action) { }
}
