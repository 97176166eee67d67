/*
 * Builds the LevelReward dialog and fills the fields of its LevelRewardRef while the node tree is
 * put together. Milestone and Vacancy compute their x in the same way, so a vacancy lies exactly
 * where a neighbouring milestone goes.
 */
using static Ironvale.Content.Kit;
using static Ironvale.Content.Milestones;

namespace Ironvale.Content;

/// <summary>The chapter's next chest, with a milestone to either side of it.</summary>
static class ChapterBoxTemplate
{
    /// <summary>
    /// Distance between the middles of two places, so -1, 0 and 1 land at x = -340, 0 and 340. The
    /// current plate reaches 352 / 2 = 176 from the middle and a neighbour begins at 340 - 152 =
    /// 188, which leaves 12 between them.
    /// </summary>
    const float MilestoneSpacing = 340;

    [Template]
    static Node LevelReward() =>
        Dialog<LevelRewardRef>(
            UIType.LevelReward,
            "",
            view =>
            {
                (view.titleText, view.closeButton) = (TitleOf(view), view.returnButton);
                // The vacancies stay outside listRoot, whose children are then just the milestones
                // in the order -1, 0, 1. At 296 by 452 a vacancy is smaller than the 304 by 460
                // plate that covers it.
                return
                [
                    Box(Vacancy(-1), Vacancy(1), view.listRoot = Box(Milestone(-1), Milestone(0), Milestone(1)))
                        .High(520),
                    Well(
                            Section(view.descriptionText = Label(Style.Heading)),
                            Box(Glow(520).At(0, 0).Faded(0.6f), view.rewardItem = Cells.RewardItem(240)).High(260),
                            view.tip1Text = Label(Style.Accent)
                        )
                        .Padded(),
                    Box(
                            view.receiveButton = Button(Tone.Primary, view.receiveText = Label(Style.Action)),
                            view.tip2Text = Label().Lines(2)
                        )
                        .High(Theme.ButtonHeight),
                ];
            },
            tone: Tone.Gold
        );

    /// <summary>What shows where there is no milestone: before the first, and after the last.</summary>
    static Image Vacancy(int place) =>
        Surface(Face.Well).Sized(296, 452).At(place * MilestoneSpacing, 0).With(Icon(Mark.Star, 140).Faded(0.15f));

    /// <param name="place">-1 for the one before, 0 for the one on offer, 1 for the one after.</param>
    static Image Milestone(int place)
    {
        // The milestone on offer gets another plate, a larger size, rays and a larger chest; the
        // other two share one look, except that place -1 shows its chest opened.
        bool isCurrent = place == 0;
        var plate = isCurrent ? Picture(Toned.Plate.SpriteName(Tone.Magic), 0, 0) : Surface(Face.Plate);
        // The labels and the bar go into no view field, so their names from LevelRewardRef are the
        // handle to them.
        return plate
            .Sized(isCurrent ? 352 : 304, isCurrent ? 520 : 460)
            .At(place * MilestoneSpacing, 0)
            .With(
                isCurrent ? Rays(340).At(0, 110) : null,
                Icon(place < 0 ? Opened("Chest_Iron") : "Chest_Iron", isCurrent ? 250 : 190).Top(24),
                Label(Style.Heading).Named(LevelRewardRef.WaveText).Left(16).Right(16).Bottom(163),
                Label(Style.Small).Named(LevelRewardRef.LevelName).High(84).Left(14).Right(14).Bottom(88),
                Roadbed().High(RoadWidth).Left(28).Right(28).Bottom(36),
                Leg(tone: Tone.Good).Named(LevelRewardRef.Progress).High(RoadWidth / 2).Left(42).Right(42).Bottom(46)
            );
    }
}
