/*
 * Keeps its logic in a plain field, null until assigned, instead of using the generic UI bases.
 */
namespace Ironvale.Game;

public class GetRewardPanelRef : UIBehaviour
{
    public GetRewardPanelLogic logic;
}

public class GetRewardPanelLogic : WorkBehaviour
{
    public void OpenPlane(bool isTimeScale) { }

    public void SetData(List<BPItem> list, Action call, string title) { }
}
