/*
 * Builds the battle pass page and the row that its long list repeats. The page stacks a summary
 * plate, the heads of the tracks and the scrolling tracks themselves; the row is a template of its
 * own, registered under the name held by its view class. Heads are placed with the shared track
 * positions and widths instead of numbers of their own, so they follow when the tracks move. Track
 * 0 is free, and tracks 1 and 2 are the paid ones under a single head.
 */
using static Ironvale.Content.Kit;
using static Ironvale.Content.LadderParts;

namespace Ironvale.Content;

/// <summary>The battle pass and its rows.</summary>
static class PassTemplates
{
    const float HeadHeight = 200;

    /// <summary>
    /// The three tones given to the tracks match the heads above them: plain for track 0, gold for
    /// 1 and 2. A change to the order of tracks has to be made in both places.
    /// </summary>
    [Template]
    static Node PassPanel() =>
        Page<PassPanelRef>(
            UIType.PassPanel,
            "通行证",
            view =>
                [
                    Plate(
                        Tone.Magic,
                        Row(
                            Icon("Hall_Pass", 220),
                            Column(
                                    Row(
                                            view.levelTitle = Label(Style.Heading).Hug(),
                                            view.levelT = Label(Style.Title).Tinted(Theme.Gold).Hug()
                                        )
                                        .AlignLeft(),
                                    view.expSlider = Bar(Tone.Gold, view.expT = Label(Style.Small)),
                                    Caption("通行证说明", Style.Small).AlignLeft()
                                )
                                .Spaced(12)
                        )
                    ),
                    Box(FreeHead(view), PaidHead(view)).High(HeadHeight),
                    Tracks(
                        view.infiniteScrollRectUI = LongList(0),
                        view.bgSlider = Shade(),
                        Tone.Plain,
                        Tone.Gold,
                        Tone.Gold
                    ),
                ]
        );

    /// <summary>
    /// The parts of the level are spread in first, so the gold line and the unlock button that
    /// follow are drawn over them. Line and button share one node, so switching that node shows or
    /// hides the two together.
    /// </summary>
    [Template]
    static Node PassItem() =>
        Cell<PassItemRef>(
            PassItemRef.TemplateName,
            Theme.PageWidth,
            RowHeight,
            view =>
                [
                    .. Level(view),
                    Box(
                            Wash(Theme.Gold).High(8).Top(),
                            view.lockButton = Button(
                                    Tone.Good,
                                    Column(
                                            view.lockPrice = Cells.PriceText(Style.Small, 48),
                                            view.unlockNowT = Label(Style.Small)
                                        )
                                        .Spaced(0)
                                )
                                .Padded(10, 8, 20, 24)
                                .Sized(190, 170)
                                .At(LevelX, 0)
                        )
                        .Named("NextLevel"),
                ]
        ).Node;

    static Image FreeHead(PassPanelRef view) =>
        Plate(Tone.Plain, view.freeDesc = Label(Style.Heading), Caption("免费", Style.Small))
            .Spaced(0)
            .Sized(TrackWidth, HeadHeight)
            .At(TrackX(0), 0);

    /// <summary>
    /// One head spans two tracks: the distance between their centres plus half a track at either
    /// end. With centres at 0 and 320 and a width of 300 it is 620 wide and centred at 160, so it
    /// runs from -150 to 470. The owned mark and the buy button are both built and neither is
    /// hidden here.
    /// </summary>
    static Image PaidHead(PassPanelRef view) =>
        Picture(Toned.Plate.SpriteName(Tone.Gold), TrackX(2) - TrackX(1) + TrackWidth, HeadHeight)
            .At((TrackX(1) + TrackX(2)) / 2, 0)
            .With(
                view.vipOwnedShow = Row(Icon(Mark.Tick, 90), view.vipOwnedShowDesc = Label(Style.Heading).Hug()),
                view.vipBuyButton = Button(
                        Tone.Primary,
                        Caption("精英特工", Style.Strong),
                        view.priceT = Cells.PriceText(Style.Action).Hug()
                    )
                    .Sized(560, 140)
                    .At(0, 4)
            );
}
