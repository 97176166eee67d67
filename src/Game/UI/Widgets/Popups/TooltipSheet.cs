namespace Ironvale.Game;

/// <summary>
/// The clear sheet under a tooltip's bubble, which takes every tap so that nothing behind is pressed; all but a tap on a
/// reward of an open reward list, which goes on to that reward: one tap then closes the details shown and opens its own.
/// </summary>
public sealed class TooltipSheet : Graphic
{
    public override bool IsRaycastLocationValid(Vector2 screenPoint) =>
        !UIManager
            .GetAllActiveUI<RewardListDetailsPopRef>(UIType.RewardListDetailsPop)
            .Any(list =>
                list.rewardList.Any(cell =>
                    cell.Node.ActiveInHierarchy && cell.RectNode.ContainsScreenPoint(screenPoint)
                )
            );

    protected override void Draw(DrawList list, Rect rect, Color color) { }
}
