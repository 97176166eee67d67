using static Ironvale.Content.Kit;

namespace Ironvale.Content;

/// <summary>The cells that many panels hold: a reward, a holding, a price.</summary>
public static class Cells
{
    /// <summary>A reward with its count and its received mark. It follows whatever size a grid gives it.</summary>
    public static RewardItemRef RewardItem(float side = Theme.CellSize) =>
        Cell<RewardItemRef>(
            RewardItemRef.CellName,
            side,
            side,
            view =>
                [
                    view.clickButton = (view.bG = ItemFrame())
                        .Named(RewardItemRef.CellName)
                        .Fill()
                        .With(
                            view.iCon = ItemIcon(),
                            view.eqPosBg = SlotBadge(view.eqPosIcon = ItemIcon()),
                            view.numberText = ItemCount(),
                            view.receiveRoot = Claimed(side * 0.6f).Hidden().Node
                        )
                        .Clickable(),
                ]
        );

    /// <summary>A holding, a reward or a slot of the fight's shop. Its logic reads its size when it is filled.</summary>
    public static BackPackItemRef BackPackItem(float side = Theme.CellSize, bool hasMergeArrow = false) =>
        Cell<BackPackItemRef>(
            nameof(BackPackItem),
            side,
            side,
            view =>
            {
                // The face is scaled to the cell, so its lettering is drawn larger by as much as it will shrink.
                float scale = side / BackPackItemRef.DesignWidth;
                var small = new Style(Style.Small.Size / scale, Style.Small.Color, Style.Small.Outline / scale);
                view.bgI = ItemFrame(BackPackItemRef.DesignWidth)
                    .With(
                        view.iconI = ItemIcon().Hidden(),
                        view.eqPosBg = SlotBadge(view.eqPosIcon = ItemIcon()),
                        view.numT = Label(small).AlignRight().Left(10).Right(22).Bottom(16),
                        view.tipText = Label(small).Tinted(Theme.Gold).Left(-12).Right(-12).Top(-12),
                        view.jiantou = hasMergeArrow
                            ? Icon(Mark.Upgrade, 96).Top(-18).Right(-14).Pulsing().Hidden().Node
                            : null
                    );
                view.bgI.Node.LocalScale = new(scale);
                return [view.button = view.bgI.Clickable()];
            }
        );

    /// <summary>
    /// An amount, centred in the width that it is given. Its logic keeps a margin on the amount's left, as wide as the
    /// icon, and the icon stands in that margin.
    /// </summary>
    public static PriceTextRef PriceText(Style style = null, float iconSide = 60)
    {
        var row = Row().Named(nameof(PriceText));
        var view = row.AddComponent<PriceTextRef>();
        view.size = iconSide;
        return view.With(
            Row(view.icon = Icon(iconSide).Left(0), view.text = Label(style ?? Style.Strong).Hug())
                .Named(PriceTextRef.MarginName)
                .Hug()
        );
    }

    [Template]
    static IEnumerable<Node> Pooled() => [RewardItem().Node, BackPackItem().Node, PriceText().Node];

    /// <summary>The round sign in a corner that says where a piece of equipment is worn.</summary>
    public static Image SlotBadge(Image glyph)
    {
        var badge = Icon(UIReadImage.QualitySpriteName(Quality.White, 3)).Named("SlotBadge").Fill();
        (badge.RectNode.AnchorMin, badge.RectNode.AnchorMax) = (new(-0.04f, 0.68f), new(0.32f, 1.04f));
        return badge.With(glyph).Hidden();
    }
}
