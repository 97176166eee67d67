/*
 * Builds the LevelChoice page, where a sideways carousel of islands lies under the chapter's name,
 * its description and the button that confirms the choice. The carousel's row starts empty, and
 * one hidden Island is handed over as levelChoiceItemRef. CellWidth ties the two together, since
 * it sets both the width of an island's cell and the padding at the ends of the row.
 */
using static Ironvale.Content.Kit;

namespace Ironvale.Content;

/// <summary>The chapters' islands in a row across the night sky.</summary>
static class ChapterChoice
{
    /// <summary>
    /// Step from one island to the next, as the row has no spacing. On a screen 1080 wide, for
    /// example, the end padding would be (1080 - 740) / 2 = 170, and 170 + 370 puts the first
    /// island's middle at 540.
    /// </summary>
    const float CellWidth = 740;
    /// <summary>
    /// Larger than CellWidth by 40, so an island reaches 20 past its cell on either side and
    /// overlaps its neighbours a little.
    /// </summary>
    const float IslandSide = 780;

    [Template]
    static Node LevelChoice() =>
        Page<LevelChoiceRef>(
            UIType.LevelChoice,
            "选择章节",
            view =>
            {
                view.closeButton = view.returnButton;
                view.levelInfo = Box(
                        (view.levelNameText = Label(Style.Banner)).Top(300),
                        Plate(view.levelDescriptionText = Label().Lines(3)).Wide(1000).Bottom(470)
                    )
                    .Named("Info");
                view.lockedTip = Row(Icon(Mark.Lock), Caption("通关上一章解锁", Style.Strong).Hug())
                    .Bottom(220)
                    .Hidden();
                return
                [
                    Box(
                        Glow(1300, Tone.Info).Faded(0.35f).At(0, 160),
                        view.scrollRect = Carousel(),
                        view.levelInfo,
                        view.lockedTip,
                        (view.sureButton = Button("选择本章", Tone.Primary)).Sized(560, 170).Bottom(180),
                        view.levelChoiceItemRef = Island().Hidden()
                    ),
                ];
            },
            backdrop: "Backdrop_Night"
        );

    static CustomScrollRect Carousel()
    {
        // Room at both ends, for the first and the last island to reach the middle.
        var row = Row()
            .Spaced(0)
            .Padded((Screen.Width - CellWidth) / 2, 0, (Screen.Width - CellWidth) / 2, 300)
            .Hug()
            .Grow()
            .Left();
        // The negative margins stretch the carousel beyond the page's own margin on the left and
        // right.
        var carousel = Box(row)
            .Named("Carousel")
            .Fill(-Theme.Margin, 0, -Theme.Margin, 0)
            .Blocking()
            .AddComponent<CustomScrollRect>();
        (carousel.Content, carousel.Horizontal, carousel.Vertical) = (row, true, false);
        return carousel;
    }

    static LevelChoiceItemRef Island() =>
        Cell<LevelChoiceItemRef>(
            "Island",
            CellWidth,
            IslandSide,
            view =>
            {
                // The shade is as large as the island and becomes its child below, so it moves
                // with the island and can be shown or hidden as one with its lock.
                view.lockRoot = Icon(IslandSide).Tinted(Theme.Shadow.WithAlpha(0.65f)).With(Icon(Mark.Lock, 180));
                view.icon = Icon(IslandSide).With(view.lockRoot);
                // Returning the button is enough, because it is made from the icon, which already
                // carries the shade.
                return [view.clickButton = view.icon.Clickable()];
            }
        );
}
