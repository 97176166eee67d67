/*
 * Builds the compose page and the overlay that celebrates a finished compose. On the page, the
 * sockets are made first, then Anvil lays them out and Drawer adds the filter over the list. The
 * overlay splits its animation between a ribbon, a column with the single result or the list, and
 * a ring of nine places. Comparison gives both screens the same four lines of text.
 */
using static Ironvale.Content.HallCells;
using static Ironvale.Content.Kit;
using static Ironvale.Game.EqComposeSuccessLogic;

namespace Ironvale.Content;

/// <summary>The compose screen and its success.</summary>
static class ComposeTemplates
{
    const float CellSide = 200;
    /// <summary>
    /// Number of cells in the ring; Place divides the full circle by it, so nine of them stand 40
    /// degrees apart.
    /// </summary>
    const int Places = 9;

    [Template]
    static Node EqCompose() =>
        Page<EqComposeRef>(
            UIType.EqCompose,
            "",
            view =>
            {
                (view.titleText, view.closeButton) = (TitleOf(view), view.returnButton);
                // Socket 0 is the large one beside the preview, and 1 to 3 are the smaller ones in
                // the row below. This must run before Anvil, which picks them from the list by
                // index.
                view.eqComposeList = [Socket(290, Mark.Help), .. Many(3, _ => Socket(CellSide, Mark.Plus))];
                return
                [
                    Anvil(view),
                    Tray(view.scrollRect = LongList()).With(view.emptyTip = NoGear(), Drawer(view)),
                    Row(
                        view.siftButton = Button(
                                Tone.Plain,
                                view.siftText = Label(Style.Strong),
                                view.siftIcon = Icon(84),
                                view.siftArrow = Icon(Mark.Down, 56).Node
                            )
                            .Wide(240),
                        view.oneComposeButton = Button(Tone.Info, view.oneComposeText = Label(Style.Action)).Spread(),
                        view.composeButton = Button(Tone.Primary, view.composeText = Label(Style.Action)).Spread()
                    ),
                    Patterns(view.itemRef = EqItem(CellSide)),
                ];
            }
        );

    [Template]
    static Node EqComposeSuccess() =>
        Overlay<EqComposeSuccessRef>(
            UIType.EqComposeSuccess,
            view =>
            {
                // Mind the state names: TitleOpenState scales the ribbon to nothing, and
                // TitleCloseState is the one that unrolls it, from 0.2 of its width and 0.7 of its
                // height to full size.
                view.animator1 = Box(Ribbon(Tone.Primary, view.titleText = Label(Style.Title)))
                    .High(170)
                    .Animate(
                        Clip.Rest(),
                        Clip.Once(TitleOpenState, 0.1).Scale("Ribbon", (0, 0)),
                        Clip.Once(TitleCloseState, 0.4).Scale("Ribbon", (0, 0.2, 0.7), (0.4, 1, 1, Ease.OutBack))
                    );
                // The clips address the children as "Single", "List" and "Sure"; "List" is named
                // inside Results. OpenState switches the button off at its first moment, and the
                // other two states pop up one kind of result.
                view.animator2 = Column(
                        view.oneRoot = Result(view).Named("Single"),
                        view.listRoot = Results(),
                        view.sureButton = Button(Tone.Primary, view.sureText = Label(Style.Action)).Named("Sure")
                    )
                    .Spaced(Theme.Margin)
                    .Animate(
                        Clip.Rest(),
                        Clip.Once(OpenState, 0.1).Active("Sure", (0, false)),
                        Clip.Once(SingleState, 0.4).Scale("Single", (0, 0.3), (0.4, 1, Ease.OutBack)),
                        Clip.Once(ListState, 0.3).Scale("List", (0, 0.8), (0.3, 1, Ease.OutBack))
                    );
                // The ring has one CanvasGroup at its root, so its nine places can be faded
                // together.
                view.animRoot = Box(Many(Places, Place)).Named("Places").Fill().AddComponent<CanvasGroup>();
                return [view.animator1, view.animator2, view.animRoot];
            }
        );

    static Image Anvil(EqComposeRef view)
    {
        // Filled by EqCompose before this call; with fewer than four sockets the indexing below
        // would throw.
        var slots = view.eqComposeList;
        view.attributeRoot = Column([Section("合成预览"), .. Comparison(Style.Detail)])
            .Spaced(10)
            .Aligned(Alignment.MiddleCenter);
        return Plate(
            Row(Box(Glow(480).Faded(0.45f).At(0, 0), slots[0]).Sized(320), view.attributeRoot).High(420),
            Well(
                Row(
                    Icon("Hall_Compose", 150),
                    slots[1],
                    view.eqComposeBgRoot = Icon(Mark.Plus, 72).Node,
                    slots[2],
                    slots[3]
                )
            )
        );
    }

    /// <summary>
    /// The order of the children matters: the faded hint lies at the bottom and shows while the
    /// item above it is hidden, and the button comes last so that it receives the click.
    /// </summary>
    static EqComposeButtonItemRef Socket(float side, Mark hint) =>
        Cell<EqComposeButtonItemRef>(
            "Socket",
            side,
            side,
            view =>
                [
                    Slot(side).Tinted(Theme.Mist).With(Icon(hint, side * 0.4f).Faded(0.3f)),
                    view.itemRef = EqItem(side),
                    view.clickButton = Box().Named("Button").Clickable(),
                ]
        );

    /// <summary>
    /// Makes new labels on each call, so the preview and the success overlay never share any. The
    /// style applies to the last three lines, as the first is in the accent style either way.
    /// </summary>
    static List<Text> Comparison(Style style) =>
        [
            Label(Style.Accent),
            Label(style).Flowing(),
            Label(style).Flowing(),
            Label(style).Tinted(Theme.Moss).Flowing(),
        ];

    /// <summary>The filter, which rises over the foot of the list.</summary>
    static RectNode Drawer(EqComposeRef view)
    {
        view.siftList[EqPosition.All] = Button(Tone.Pale, Caption("全", Style.Action));
        // The comparison skips All, which got a caption above instead of a sprite, and any value
        // that might be numbered after it.
        foreach (var position in Enum.GetValues<EqPosition>().Where(position => position < EqPosition.All))
            view.siftList[position] = Button(Tone.Pale, Icon(UIReadImage.EqPositionSpriteName(position), 100));
        // The panel is as high as SiftTravel and starts that far down, which puts it just below
        // the clipped box that holds it. Moving it up by SiftTravel brings it fully into view.
        view.siftRoot = Plate(
                view.siftTipText = Label(Style.Heading),
                Grid(4, 250, Theme.ButtonHeight, view.siftList.Values)
            )
            .High(EqComposeRef.SiftTravel)
            .At(0, -EqComposeRef.SiftTravel)
            .Blocking()
            .RectNode;
        return Box(view.siftRoot).Named("Drawer").High(EqComposeRef.SiftTravel).Bottom().Clipped();
    }

    static RectNode Result(EqComposeSuccessRef view)
    {
        // Typed as an array of the common base, so that an icon and a rule can be spread into one
        // list with the labels. They come first, so the comparison starts at the third entry.
        EngineObject[] ornaments = [Icon("Hall_Compose", 110), Rule()];
        view.attributeRoot = Plate([.. ornaments, .. Comparison(Style.Body)]).Padded(48).Wide(960).RectNode;
        return Column(
            Box(Glow(700).Faded(0.6f).At(0, 0), Rays(900), view.itemRef = EqItem(300)).High(480),
            view.attributeRoot
        );
    }

    static ScrollView Results()
    {
        // Four columns of 220 take 880 of the list's 1060, which leaves 180 for the padding and
        // the gaps.
        var grid = Grid(4, 220, 220).Padded(Theme.Margin);
        grid.GetComponent<GridLayout>().AlignLastRow = true;
        var list = Scroll(grid).Named("List").Sized(1060, 790);
        var plate = Surface(Face.Plate);
        list.With(plate);
        // Added last, the plate would be drawn over the results; as first sibling it lies behind
        // them.
        plate.Node.SetAsFirstSibling();
        return list;
    }

    static RectNode Place(int index)
    {
        // Turns a point 400 above the middle by 40 degrees for each index: 0 stays at the top, and
        // 8 is turned by 320 and closes the ring.
        var spot = new Vector2(0, 400).Rotated(360f * index / Places);
        return Box(EqItem(CellSide)).Named("Place").Sized(CellSide).At(spot.X, spot.Y);
    }
}
