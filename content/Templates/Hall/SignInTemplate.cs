/*
 * Builds the sign-in dialog as a tree of nodes and hands its changing parts to a SignInPanelRef.
 * SignInPanel makes the day cells first, then lays them out under a plate that holds the total and
 * the road of chests. Road and Day keep what they create in view fields, so the objects on screen
 * are the ones that code reaches later. The numbers of days and chests come from SignInHandle.
 */
using static Ironvale.Content.Kit;
using static Ironvale.Content.Milestones;

namespace Ironvale.Content;

/// <summary>The sign-in: a road of chests over six small days and a large seventh.</summary>
static class SignInTemplate
{
    const float DayWidth = 320;
    const float DayHeight = 340;
    const float RoadLength = 840;

    [Template]
    static Node SignInPanel() =>
        Dialog<SignInPanelRef>(
            UIType.SignInPanel,
            "",
            view =>
            {
                (view.Title, view.CloseBtn) = (TitleOf(view), view.returnButton);
                int last = SignInHandle.DayItemCount - 1;
                // Filled before the layout below, which takes its cells from this list. The final
                // cell is as wide as a full grid row: three cells of 320 and the two gaps between
                // them.
                view.DayItemList =
                [
                    .. Many(last, _ => Day(DayWidth, rewards: 1)),
                    Day(3 * DayWidth + 2 * Theme.Gap, rewards: 4),
                ];
                return
                [
                    Plate(
                        Row(
                                Icon("Hall_SignIn", 96),
                                Caption("累计签到", Style.Strong).Hug(),
                                view.TotalDay = Label(Style.Title).Tinted(Theme.Gold).Hug(),
                                view.TotalDaySuffix = Label(Style.Strong).Hug()
                            )
                            .Spaced(16),
                        Box(Road(view).At(-36, 30)).High(200)
                    ),
                    Column(Grid(3, DayWidth, DayHeight, view.DayItemList.Take(last)), view.DayItemList[last]),
                    view.CloseTips = CloseHint(),
                ];
            },
            tone: Tone.Primary
        );

    static Image Road(SignInPanelRef view)
    {
        int count = SignInHandle.AwardBoxCount;
        // Each chest stands at the end of its equal share of the road, measured from the middle.
        // With 4 chests that gives -210, 0, 210 and 420, so the last is on the right end. The 1f
        // prevents whole-number division.
        view.AwardBoxList = Many(count, i => Chest(ChestAt(i, count)).At(RoadLength * ((i + 1f) / count - 0.5f), 0));
        return Roadbed(view.AwardBoxProgressBar = Leg()).Sized(RoadLength, RoadWidth).With(view.AwardBoxList);
    }

    static SignInAwardBoxRef Chest(string chest) =>
        Cell<SignInAwardBoxRef>(
            "Chest",
            ChestSide,
            ChestSide,
            view =>
                [
                    view.OutlineImg = Shine(),
                    view.Btn = Box(
                            view.CloseImg = Icon(chest, ChestSide),
                            view.OpenImg = Icon(Opened(chest), ChestSide)
                        )
                        .Clickable(),
                    view.DayTxt = Score(),
                ]
        );

    /// <summary>
    /// None of the three state images is hidden here. Only the third depends on rewards: above 1 it
    /// is the Magic plate.
    /// </summary>
    static SignInDayItemRef Day(float width, int rewards) =>
        Cell<SignInDayItemRef>(
            "Day",
            width,
            DayHeight,
            view =>
                [
                    view.State1Img = Surface(Face.Well),
                    view.State2Img = Plate(Tone.Gold, Chosen(), Chip("领取", Tone.Good).Bottom(-16).Pulsing()).Fill(),
                    view.State3Img = rewards > 1 ? Plate(Tone.Magic).Fill() : Surface(Face.Plate),
                    view.TitleTxt = Label(Style.Strong).Top(24),
                    Row(view.RewardItems = Many(rewards, _ => Cells.RewardItem(190))).High(190).Bottom(48),
                    view.Btn = Box().Clickable(),
                ]
        );
}
