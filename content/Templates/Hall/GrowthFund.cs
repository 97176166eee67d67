/*
 * Builds the growth fund's page and the row that its long list shows. The page stacks a banner,
 * the heads of three reward columns, and the list over three coloured lanes. Heads, lanes and the
 * rows' slots take their horizontal places from LadderParts, by a track index from 0 to 2, and
 * that is what keeps them in line. Prices, progress and the state of each row are set through the
 * views.
 */
using static Ironvale.Content.Kit;

namespace Ironvale.Content;

/// <summary>The growth fund and its rows.</summary>
static class GrowthFund
{
    [Template]
    static Node LevelAwardPanel() =>
        Page<LevelAwardPanelRef>(
            UIType.LevelAwardPanel,
            "成长基金",
            view =>
            {
                // The hall's top bar stays in front of this page.
                HeaderOf(view).Top(Theme.TopBarHeight - 20);
                // The spacer and the header's offset both follow Theme.TopBarHeight, so the body
                // moves down with the header. The heads' tones are given in track order and again
                // to Tracks, so the two orders must agree. Neighbouring tracks lie 312 + 8 = 320
                // apart.
                return
                [
                    Spacer(Theme.TopBarHeight - 60),
                    Plate(
                        Tone.Magic,
                        Row(
                            Icon("Pile_Diamond6", 240),
                            Column(
                                    view.Desc = Caption("成长基金口号", Style.Heading).AlignLeft(),
                                    view.Desc2 = Caption("成长基金说明", Style.Small).Lines(3).AlignLeft()
                                )
                                .Spaced(8)
                        )
                    ),
                    Box(
                            Caption("账号等级", Style.Small).Lines(2).Wide(180).At(LadderParts.LevelX, 0),
                            Head(0, Tone.Plain, "免费", Icon("Pile_Gold1", 130).Bottom(30)),
                            Head(
                                1,
                                Tone.Info,
                                "白银基金",
                                view.vipBuyButton = Buy(view.priceT = Cells.PriceText(Style.Action))
                            ),
                            Head(
                                2,
                                Tone.Gold,
                                "黄金基金",
                                view.vip2BuyButton = Buy(view.price2T = Cells.PriceText(Style.Action))
                            )
                        )
                        .High(250),
                    LadderParts.Tracks(
                        view.infiniteScrollRectUI = LongList(0),
                        view.bgSlider = LadderParts.Shade(),
                        Tone.Plain,
                        Tone.Info,
                        Tone.Gold
                    ),
                ];
            }
        );

    /// <summary>
    /// Level fills the fields shared with the other kind of row and returns six children. The gold
    /// line is added after them, so it is drawn over them along the row's top edge.
    /// </summary>
    [Template]
    static Node LevelAwardItem() =>
        Cell<LevelAwardItemRef>(
            LevelAwardItemRef.TemplateName,
            Theme.PageWidth,
            LadderParts.RowHeight,
            view => [.. LadderParts.Level(view), view.line = Wash(Theme.Gold).High(8).Top().Node]
        ).Node;

    /// <summary>The top of a column. Its button covers the tick that says that it is the player's.</summary>
    static Image Head(int track, Tone tone, string name, EngineObject below) =>
        Picture(Toned.Plate.SpriteName(tone), LadderParts.TrackWidth, 250)
            .At(LadderParts.TrackX(track), 0)
            .With(
                Caption(name, Style.Strong).Left(16).Right(16).Top(24),
                below is UIButton ? Icon(Mark.Tick, 100).Bottom(42) : null,
                below
            );

    /// <summary>
    /// Must stay a UIButton, because Head tests for that type to decide whether to add a tick. The
    /// button spans 28 to 158 from the bottom and the tick 42 to 142, so hiding the button uncovers
    /// the whole tick.
    /// </summary>
    static UIButton Buy(PriceTextRef price) => Button(Tone.Good, price).Sized(264, 130).Bottom(28);
}
