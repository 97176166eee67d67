using static Ironvale.Content.Kit;

namespace Ironvale.Content;

/// <summary>The three bubbles that open beside a tapped widget. Their logic sizes and places them.</summary>
static class Tooltips
{
    const int MostRewards = 6;

    [Template]
    static Node GoodsDetails() =>
        Tooltip<GoodsDetailsPopRef>(
            UIType.GoodsDetails,
            view =>
                [
                    view.contentSizeFitter = (
                        view.follow = TextBubble(
                            view.nameText = Label(Style.Heading).Tinted(Theme.Gold).AlignLeft().Flowing(),
                            view.des1Text = Words()
                        )
                    ).GetComponent<SizeFitter>(),
                    view.jiantou = Arrow(GoodsDetailsPopLogic.ArrowOffset),
                ]
        );

    [Template]
    static Node SimpleDetailsPop() =>
        Tooltip<SimpleDetailsPopRef>(
            UIType.SimpleDetailsPop,
            view =>
                [
                    view.contentSizeFitter = (
                        view.follow = TextBubble(view.desText = Words())
                    ).GetComponent<SizeFitter>(),
                    view.jiantou = Arrow(SimpleDetailsPopLogic.ArrowOffset),
                ]
        );

    [Template]
    static Node RewardListDetailsPop() =>
        Tooltip<RewardListDetailsPopRef>(
            UIType.RewardListDetailsPop,
            view =>
                [
                    view.follow = Bubble(
                            Row(view.rewardList = Many(MostRewards, _ => Cells.RewardItem(170))).Spaced(16).Hug()
                        )
                        .Padded(36, 36, 36, 46)
                        .Hug()
                        .Blocking()
                        .RectNode,
                    view.arrow = Arrow(RewardListDetailsPopLogic.ArrowOffset),
                ]
        );

    /// <summary>
    /// The bubble lies on a clear sheet over the whole screen: the tap that closes a tooltip, or that comes while it
    /// fades in, must not also press whatever the bubble stands over.
    /// </summary>
    static Node Tooltip<TView>(UIType panel, Func<TView, IEnumerable<EngineObject>> content)
        where TView : UIBaseRef, new() =>
        Layer<TView>(
            panel,
            view =>
            {
                view.animType = AnimType.Transparency;
                return content(view).Prepend(Sheet());
            }
        );

    /// <summary>A button with no sound, squeeze or listener: it takes the tap, and the tooltip's own step closes it.</summary>
    static RectNode Sheet()
    {
        var box = Box().Named("Sheet");
        box.AddComponent<TooltipSheet>();
        var sheet = box.Clickable();
        (sheet.isSound, sheet.isPlayScaleAnim) = (false, false);
        return sheet.RectNode;
    }

    static RectNode TextBubble(params IEnumerable<EngineObject> lines) =>
        Bubble(lines).Padded(44, 32, 44, 46).Spaced(8).Hug().Blocking().RectNode;

    static Text Words() => Label(Style.Inked).Aligned(Alignment.UpperLeft).Flowing();

    /// <summary>Logic puts the node at its own offset from the bubble's edge; the tail hangs from the edge itself.</summary>
    static RectNode Arrow(float offset) => Box(Icon(Mark.BubbleTail, 72).At(0, -offset - 10)).Named("Arrow").Sized(0);
}
