using static Ironvale.Content.Kit;

namespace Ironvale.Content;

/// <summary>The cells that the hall's screens share: a hero, a piece of equipment, an item in a long list.</summary>
public static class HallCells
{
    /// <summary>The side of the frame in which a hero's model has the right size unscaled.</summary>
    const float ModelFrame = 160;

    public static RolePlaneItemRef RoleItem(float side = 200) =>
        Cell<RolePlaneItemRef>(
            RolePlaneItemRef.CellName,
            side,
            side,
            view =>
            {
                view.icon = Icon(side).At(0, side * 0.02f);
                view.icon.Node.LocalScale = new(side / ModelFrame);
                view.lockObj = Veil(Icon(Mark.Lock, side * 0.34f).Right(14).Bottom(16)).Hidden().Node;
                view.selectObj = Chosen().Hidden().Node;
                return
                [
                    view.clickButton = ItemFrame().Fill().With(view.icon, view.lockObj, view.selectObj).Clickable(),
                ];
            }
        );

    /// <summary>It follows whatever size a grid gives it.</summary>
    public static EqItemRef EqItem(float side = Theme.CellSize) =>
        Cell<EqItemRef>(
            EqItemRef.CellName,
            side,
            side,
            view =>
                [
                    view.clickButton = (view.bG = ItemFrame())
                        .Fill()
                        .With(
                            view.iCon = ItemIcon(),
                            view.levelText = ItemCount(),
                            view.composeBg = Icon(UIReadImage.QualitySpriteName(Quality.White, 4), 68)
                                .Left(-8)
                                .Bottom(-4)
                                .With(view.composeText = Label(Style.Small).Fill()),
                            view.lockRoot = Locked(side * 0.4f).Hidden().Node,
                            view.gougouRoot = Claimed(side * 0.55f).Hidden().Node,
                            view.eqPosBg = Cells.SlotBadge(view.eqPosIcon = ItemIcon()),
                            view.NewRedDot = RedDot().Top(-8).Right(-8),
                            view.UpRedDot = BetterDot().Top(-8).Right(-8),
                            view.ExchangeRedDot = BetterDot().Top(56).Right(-8)
                        )
                        .Clickable(),
                ]
        );

    public static BackPackPanelItemRef ListedItem(float side = Theme.CellSize) =>
        Cell<BackPackPanelItemRef>(
            BackPackPanelItemRef.TemplateName,
            side,
            side,
            view => [view.item = Cells.BackPackItem(side)]
        );

    /// <summary>Keeps the cells that a panel's lists copy out of sight.</summary>
    public static RectNode Patterns(params IEnumerable<EngineObject> cells) => Box(cells).Named("Templates").Hidden();

    /// <summary>A grid of cells in a sunken plate, with room for the badges that overhang them.</summary>
    public static Image Tray(InfiniteScrollRectUIRef list)
    {
        list.margin = new(0, 0, Theme.Gap, Theme.Gap);
        return Surface(Face.Well).Named("Tray").With(list.Fill(0, 8, 0, 8));
    }

    /// <summary>Stands in a tray of equipment while that is empty.</summary>
    public static Node NoGear() =>
        Column(Icon("Pool_Equipment", 220).Faded(0.5f), Caption("暂无装备", Style.Note).Lines(2))
            .Named("Empty")
            .At(0, 0)
            .Hidden();

    [Template]
    static IEnumerable<Node> Shared() => [RoleItem().Node, EqItem().Node, ListedItem().Node];

    /// <summary>A badge that shows an arrow: there is something to gain here.</summary>
    static RedDotUIItem BetterDot()
    {
        var badge = RedDot();
        badge.exclamationpointRoot.GetComponent<Image>().Sprite = Sprites.Get(Mark.Upgrade.SpriteName());
        return badge;
    }
}
