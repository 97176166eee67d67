/*
 * Builds the hero tab and two pop-ups around one hero figure. The tab is a column whose parts are
 * made by private methods; each takes the view, fills its fields and returns a node. Gear and
 * traits are two sides of the same tab, and an animation clip named after each side plays its
 * entrance. Clips reach their targets by node path, so the names given to nodes here are part of
 * the animation and must change along with the paths. The figure builder makes the plinth and an
 * empty stand, and the hero's model is not created here.
 */
using static Ironvale.Content.HallCells;
using static Ironvale.Content.Kit;

namespace Ironvale.Content;

/// <summary>The hero tab, and the two pop-ups that show a single hero.</summary>
static class RoleTemplates
{
    /// <summary>
    /// Shared by the stage and by the box of worn slots laid over it, so the two keep the same
    /// height.
    /// </summary>
    const float StageHeight = 800;
    const float SlotSide = 200;

    /// <summary>The side of a hero's model at scale 1.</summary>
    const float ModelSide = 160;

    [Template]
    static Node RolePanel() =>
        TabPage<RolePlaneRef>(
            UIType.RolePanel,
            view =>
            {
                // Clip paths start at this column, so "Gear/Slots" and "Traits" must match the
                // names given further down. Each keyframe is a time, then the scale across and up:
                // the slots go from 1.12 wide to 1 in 0.3 seconds, and the traits from 0.6 high to
                // 1. Gear has to come right after the stage, since its slots are shifted up by
                // exactly one stage height and a gap.
                view.animator = Column(
                        Stage(view),
                        Gear(view),
                        Traits(view),
                        Toolbar(view),
                        Tray(view.scrollRect = LongList()).With(view.emptyTip = NoGear())
                    )
                    .Named("Sides")
                    .Grow()
                    .Animate(
                        Clip.Rest(),
                        Entrance(RolePlaneType.LookEq).Scale("Gear/Slots", (0, 1.12, 1), (0.3, 1, 1, Ease.OutBack)),
                        Entrance(RolePlaneType.LookRole).Scale("Traits", (0, 1, 0.6), (0.3, 1, 1, Ease.OutBack))
                    );
                // The two cells are patterns for the tray's list and stand beside the animated
                // column, not in it, so the entrance clips do not touch them.
                return [view.animator, Patterns(view.eqitemRef = EqItem(SlotSide), view.roleitemRef = RoleItem(256))];
            },
            "Backdrop_Hall"
        );

    [Template]
    static Node RoleUnlockPop() =>
        Overlay<RoleUnlockPopRef>(
            UIType.RoleUnlockPop,
            view =>
            {
                // The parts arrive one after another within 0.7 seconds: the ribbon is full size
                // at 0.35 and the stage at 0.5, while the traits stay at zero until 0.35 and
                // finish at 0.7. The second key at 0.35 is what holds the traits back; without it
                // they would grow from the start.
                view.animator = Column(
                        Ribbon(Tone.Primary, view.titleText = Label(Style.Title)),
                        Box(Rays(1100), Figure(RoleUnlockPopLogic.ModelScale, out view.roleIcon))
                            .Named("Stage")
                            .High(760),
                        view.nameText = Label(Style.Title).Tinted(Theme.Gold),
                        Plate(view.descriptionText = Label().Flowing()).Named("Traits").Padded(40).Wide(1100),
                        view.closeTipText = Label(Style.Strong).Pulsing()
                    )
                    .Spaced(Theme.Margin)
                    .Animate(
                        Clip.Rest(),
                        Clip.Once(RoleUnlockPopLogic.OpenState, 0.7)
                            .Scale("Ribbon", (0, 0.2, 0.7), (0.35, 1, 1, Ease.OutBack))
                            .Scale("Stage", (0, 0), (0.5, 1, Ease.OutBack))
                            .Scale("Traits", (0, 0), (0.35, 0), (0.7, 1, Ease.OutBack))
                    );
                return [view.animator];
            },
            Closing.ByBackground
        );

    [Template]
    static Node RoleDetails() =>
        Dialog<RoleDetailsRef>(
            UIType.RoleDetails,
            "",
            view =>
            {
                (view.titleText, view.closeButton) = (TitleOf(view), view.returnButton);
                // The figure uses the same model scale as the unlock pop-up, so a hero stands
                // equally large in both.
                return
                [
                    Figure(RoleUnlockPopLogic.ModelScale, out view.roleIcon).High(660),
                    view.nameText = Label(Style.Title).Tinted(Theme.Gold),
                    Well(view.descriptionText = Label().Flowing()).Padded(Theme.Margin),
                ];
            },
            tone: Tone.Magic
        );

    /// <summary>A lit plinth, and the node over it where a model of this scale will stand.</summary>
    static RectNode Figure(float scale, out RectNode stand)
    {
        // Sizes and offsets all derive from the side. At a scale of 2.6 the side is 416, the glow
        // about 790, the plinth 520 wide and set 150 below the middle, and the stand 50 above it.
        // The stand is handed back through an out parameter, which is why the view's roleIcon must
        // be a field and not a property.
        float side = ModelSide * scale;
        return Box(
                Glow(side * 1.9f).Faded(0.4f).At(0, 0),
                Icon(PlinthArt.Name, side * 1.25f).At(0, -side * 0.36f),
                stand = Box().Named("Hero").Sized(side).At(0, side * 0.12f)
            )
            .Named("Figure");
    }

    /// <summary>
    /// The ribbon is 150 high at the top and the figure starts at 130, so they overlap by 20. The
    /// figure ends at 730, which leaves it inside the stage's 800.
    /// </summary>
    static RectNode Stage(RolePlaneRef view) =>
        Box(
                Figure(2.6f, out view.roleIcon).Sized(600).Top(130),
                Ribbon(Tone.Magic, view.roleNameText = Label(Style.Heading)).Sized(680, 150).Top(),
                Row(
                        view.roleUnlockButLeft = Button(
                            Tone.Primary,
                            view.roleUnlockADIcon = Icon(Mark.Ad).Node,
                            view.roleUnlockButLeftText = Label(Style.Action),
                            view.roleUnlockPrice = Cells.PriceText(Style.Action, 72)
                        ),
                        view.roleUnlockButRight = Button(Tone.Good, view.roleUnlockButRightText = Label(Style.Action))
                    )
                    .Named("Unlock")
                    .High(Theme.ButtonHeight)
                    .Bottom(-8)
            )
            .Named("Stage")
            .High(StageHeight);

    /// <summary>The totals, and the slots, which reach up to flank the hero.</summary>
    static Node Gear(RolePlaneRef view)
    {
        // The box is as high as the stage and raised by that height plus a gap, so it lies over
        // the stage although it belongs to the gear plate. Hiding the gear therefore hides the
        // slots too, while the hero stays.
        view.eqList = Box(Many(6, slot => WornSlot((EqPosition)slot)))
            .Named("Slots")
            .High(StageHeight)
            .Top(-StageHeight - Theme.Gap);
        view.attributeList = Grid(2, 556, 84, RolePlaneRef.Totals.Select(Total)).Spaced(14);
        view.eqAttributeButton = IconButton(Mark.Info, Tone.Info).Top(-StageHeight - 16).Right(40);
        return view.eqRoot = Plate(view.attributeList, view.eqList, view.eqAttributeButton)
            .Named("Gear")
            .Padded(16, 22, 16, 28)
            .Node;
    }

    /// <summary>
    /// Places a slot by its turn index, not by its enum value. Indexes 0 to 2 run down the left
    /// side and 3 to 5 down the right: index 0 sits two steps above the bottom, 2 at the bottom,
    /// and 4 one step up on the right. Three slots of 200 leave 200 of the stage's 800 for the two
    /// gaps. The faded icon comes before the item cell, so a worn item is drawn over it.
    /// </summary>
    static Image WornSlot(EqPosition position)
    {
        int place = PlayerHandle.EqPositionTurnIndex(position);
        var slot = Slot(SlotSide)
            .Named(position.ToString())
            .With(Icon(UIReadImage.EqPositionSpriteName(position), 110).Faded(0.3f), EqItem(SlotSide))
            .Bottom((2 - place % 3) * (SlotSide + Theme.Gap));
        return place < 3 ? slot.Left() : slot.Right();
    }

    /// <summary>
    /// The node is named after the attribute, and its icon and value use names from the view class,
    /// so the parts can be found by name without a field for each total. The caption is built from
    /// the enum's name as well, so renaming a member changes it.
    /// </summary>
    static Image Total(AttributeType type) =>
        Stat(
                Icon(64).Named(RolePlaneRef.TotalIconName),
                Caption($"{type}描述", Style.Detail),
                Label(Style.Accent).Named(RolePlaneRef.TotalValueName)
            )
            .Named(type.ToString())
            .Tinted(Theme.Night)
            .Padded(16, 0)
            .Spaced(10);

    /// <summary>
    /// Starts hidden while the gear starts visible, so the tab opens on the gear side unless the
    /// view is told otherwise.
    /// </summary>
    static Node Traits(RolePlaneRef view) =>
        view.explainRoot = Plate(view.explainText = Label().Grow()).Named("Traits").High(520).Hidden().Node;

    static RectNode Toolbar(RolePlaneRef view) =>
        Row(
            view.tipText = Label(Style.Heading).AlignLeft(),
            view.composeButton = Button(Tone.Primary, Icon("Hall_Compose", 84), view.composeText = Label(Style.Action))
                .Sized(350, 136)
                .With(view.ComposeRedDot = RedDot()),
            view.turnButton = Button(Tone.Info, Icon(Mark.Refresh, 72), view.turnText = Label(Style.Action))
                .Sized(370, 136)
        );

    /// <summary>
    /// The clip takes the enum member's name as its state name. It gives both sides the same bounce
    /// of the hero, from 1.1 wide and 0.85 high back to 1, and the caller adds the curve for its
    /// own side.
    /// </summary>
    static Clip Entrance(RolePlaneType side) =>
        Clip.Once(side.ToString(), 0.3).Scale("Stage/Figure/Hero", (0, 1.1, 0.85), (0.3, 1, 1, Ease.OutBack));
}
