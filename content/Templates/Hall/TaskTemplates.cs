/*
 * Builds the daily, weekly and achievement task screen, the seven-day screen, and the two line
 * cells, TaskItem and AchievementItem. Both line cells go through Line, so their text, bar and
 * buttons change in one place. ActivityPage makes the daily and weekly pages alike, and
 * WindingRoad draws the seven-day progress as three legs with chests along them. The builders
 * store widgets in view fields as they create them, so the order of statements matters wherever a
 * later one reads such a field.
 */
using static Ironvale.Content.Kit;
using static Ironvale.Content.Milestones;

namespace Ironvale.Content;

/// <summary>The task screen, the first week's screen, and the lines of their lists.</summary>
static class TaskTemplates
{
    const int ActivityChests = 5;
    const int WeekDays = 7;
    const int WeekChests = 10;
    const float DialogWidth = 1170;
    /// <summary>
    /// 1170 less 56 on either side leaves 1058.
    /// </summary>
    const float LineWidth = DialogWidth - 2 * 56;
    const float LineHeight = 230;
    const float RewardSide = 136;

    [Template]
    static Node TaskPanel() =>
        Dialog<TaskPanelRef>(
            UIType.TaskPanel,
            "任务",
            view =>
            {
                view.titleT = TitleOf(view);
                // The widgets are created and stored in the view as the arguments are evaluated.
                // The chest list is different: it is passed as it stands and filled inside
                // ActivityPage, so the view must already hold a list.
                view.panelDic[TaskType.DayTask] = ActivityPage(
                    view.dayScheduleT = Label(Style.Heading),
                    view.dayScheduleSlider = Bar(Tone.Gold, height: RoadWidth),
                    view.dayScheduleList,
                    view.dayRefreshTiemT = Label(Style.Note),
                    view.dayInfiniteScrollRect = LongList(16)
                );
                view.panelDic[TaskType.WeekTask] = ActivityPage(
                    view.weekScheduleT = Label(Style.Heading),
                    view.weekScheduleSlider = Bar(Tone.Gold, height: RoadWidth),
                    view.weekScheduleList,
                    view.weekRefreshTiemT = Label(Style.Note),
                    view.weekInfiniteScrollRect = LongList(16)
                );
                view.panelDic[TaskType.Achievement] = Column(view.achievementInfiniteScrollRect = LongList(16)).Fill();
                // Reads panelDic, so the three pages must be in it by now. They all fill the same
                // box of 1716 and none is hidden here, so only one should be active at a time.
                return
                [
                    Box(view.panelDic.Values).Named("Pages").High(1716),
                    Tabs(
                            view.buttonDic[TaskType.DayTask] = PageTab("每日任务", view.DayRedDot = RedDot()),
                            view.buttonDic[TaskType.WeekTask] = PageTab("每周任务", view.WeekRedDot = RedDot()),
                            view.buttonDic[TaskType.Achievement] = PageTab("成就", view.AchievementRedDot = RedDot())
                        )
                        .Spaced(Theme.Gap)
                        .Padded(Theme.Gap, 16),
                ];
            },
            width: DialogWidth
        );

    [Template]
    static Node SevenTask() =>
        Dialog<SevenTaskRef>(
            UIType.SevenTask,
            "",
            view =>
            {
                view.titleText = TitleOf(view);
                // The list is 4 * 230 + 3 * 16 = 968 high, exactly four lines with the gaps
                // between them. Change LineHeight or the gap of 16 and this height has to follow.
                return
                [
                    Plate(WindingRoad(view)),
                    Tabs(view.uIButtons = Many(WeekDays, _ => DayTab())).Spaced(12).Padded(20, 18),
                    (view.scrollRect = LongList(16)).High(4 * LineHeight + 3 * 16),
                    view.tipText = CloseHint(),
                ];
            },
            tone: Tone.Magic,
            width: DialogWidth
        );

    [Template]
    static Node TaskItem() =>
        Cell<TaskItemRef>(
            TaskItemRef.TemplateName,
            LineWidth,
            LineHeight,
            view =>
                [
                    Line<TaskItemLogic>(
                        view,
                        Row(
                                Slot(RewardSide).With(view.iconI = Icon(108).At(0, 8), view.numT = ItemCount()),
                                view.item = Cells.BackPackItem(RewardSide)
                            )
                            .Spaced(10)
                            .Hug()
                    ),
                ]
        ).Node;

    /// <summary>
    /// The strip itself is iconBG. The other picture is hidden and has no size, so it only carries
    /// the Magic plate's sprite for code to read.
    /// </summary>
    [Template]
    static Node AchievementItem() =>
        Cell<AchievementItemRef>(
            "AchievementItem",
            LineWidth,
            LineHeight,
            view =>
                [
                    view.iconBG = Line<AchievementItemLogic>(
                        view,
                        Row(view.itemList = Many(2, _ => Cells.BackPackItem(RewardSide))).Spaced(10).Hug()
                    ),
                    view.sprcialIconBG = Picture(Toned.Plate.SpriteName(Tone.Magic), 0, 0).Hidden(),
                ]
        ).Node;

    /// <summary>
    /// TLogic is not used in the body; it lets views with different logic types share this layout.
    /// The two buttons and the tick lie on one another in the same 200 by 130 box, all active as
    /// built, so code has to choose which one shows.
    /// </summary>
    static Image Line<TLogic>(TaskLineRef<TLogic> view, EngineObject reward)
        where TLogic : TaskLineLogic, new() =>
        Strip(
                reward,
                Column(
                        view.infoT = Label(Style.Detail).Lines(2).AlignLeft(),
                        view.slider = Bar(Tone.Good, view.sliderT = Label(Style.Small), 52)
                    )
                    .Spaced(6),
                Box(
                        view.qButton = Button(Tone.Info, Caption("前往", Style.Strong)).Fill(),
                        view.rButton = Button(Tone.Good, Caption("领取", Style.Strong)).Fill(),
                        view.gou = Icon(Mark.Tick, 110).Node
                    )
                    .Sized(200, 130)
            )
            .Fill();

    static Node ActivityPage(
        Text counter,
        Slider bar,
        List<TaskScheduleItemRef> chests,
        Text countdown,
        InfiniteScrollRectUIRef list
    )
    {
        // Adds to the caller's list, so each list must be passed once and empty; a second call
        // would leave ten chests. All chests start at the bar's left end, and their places along
        // it are not set here.
        chests.AddRange(Many(ActivityChests, i => ActivityChest(ChestAt(i, ActivityChests)).Left()));
        return Column(
                Plate(
                    Box(
                            Icon(TaskItemLogic.ActivityPoints, 140).Top(0).Left(10),
                            counter.Wide(160).Left().Bottom(4),
                            bar.Wide(TaskScheduleItemRef.BarLength).At(54, 24).With(chests)
                        )
                        .High(220)
                ),
                Row(Icon(Mark.Clock, 52), countdown.Hug()).Spaced(12),
                list
            )
            .Named("Page")
            .Fill();
    }

    static UIButton PageTab(string key, RedDotUIItem badge) => Unsqueezed(Tab(key).Padded(28, 4, 28, 14).With(badge));

    /// <summary>
    /// The caption, lock and badge go into no view field. Their names from SevenTaskRef are what
    /// identifies them, so keep those names on these nodes.
    /// </summary>
    static UIButton DayTab() =>
        Unsqueezed(
            Tab(
                    Label(Style.Small).Named(SevenTaskRef.TabCaption),
                    Veil(Icon(Mark.Lock, 56).Top(-22).Right(-10)).Named(SevenTaskRef.TabLock),
                    RedDot().Named(SevenTaskRef.TabBadge)
                )
                .Padded(8, 4, 8, 14)
        );

    // The logic scales these tabs itself.
    static UIButton Unsqueezed(UIButton tab)
    {
        tab.isPlayScaleAnim = false;
        return tab;
    }

    /// <summary>Along the top, down the right side, and back along the bottom.</summary>
    static RectNode WindingRoad(SevenTaskRef view)
    {
        const float Length = 800,
            Drop = 400,
            Edge = RoadWidth / 2;
        // The corners come to (-410, 216), (390, 216) and (390, -184), with y growing upwards. The
        // beds, the legs and the chests are all placed from these points.
        Vector2 start = new(-Length / 2 - 10, Drop / 2 + 16),
            firstTurn = start + new Vector2(Length, 0),
            lastTurn = firstTurn - new Vector2(0, Drop);
        // Each bed is longer than its leg by RoadWidth, half at either end, so that the beds
        // overlap and close the corners. The middle bed is a horizontal one turned by 90 degrees,
        // but pro2 is sized upright instead, because turning it would turn its top-to-bottom
        // filling too.
        var road = Box(
            Roadbed().Sized(Length + RoadWidth, RoadWidth).At(start.X + Length / 2, start.Y),
            Roadbed().Sized(Drop + RoadWidth, RoadWidth).Turned(90).At(firstTurn.X, start.Y - Drop / 2),
            Roadbed().Sized(Length + RoadWidth, RoadWidth).At(start.X + Length / 2, lastTurn.Y),
            view.pro1 = Leg().Sized(Length, Edge).At(start.X + Length / 2, start.Y),
            view.pro2 = Leg(FillMethod.TopToBottom).Sized(Edge, Drop).At(firstTurn.X, start.Y - Drop / 2),
            view.pro3 = Leg(FillMethod.RightToLeft).Sized(Length, Edge).At(start.X + Length / 2, lastTurn.Y),
            Icon(TaskItemLogic.SevenDayPoints, 120).At(start.X, start.Y),
            Caption("七日任务说明", Style.Note).Lines(2).Wide(740).At(-90, 0)
        );
        // PlaceOf counts chests from 1 and the list from 0, hence i + 1.
        view.boxList = Many(
            WeekChests,
            i => ActivityChest(ChestAt(i, WeekChests)).At(PlaceOf(i + 1).X, PlaceOf(i + 1).Y)
        );
        return road.With(view.boxList).High(Drop + 200);

        // Chests up to and including SecondLegBox stand on the top leg, those from ThirdLegBox on
        // along the bottom one, measured from the right. A value of 0.25 gives x = -210 on the top
        // and x = 190 on the bottom. Those in between get one fixed point on the right side,
        // whatever their number, so there is room for just one chest there.
        Vector2 PlaceOf(int chest) =>
            chest <= SevenTaskLogic.SecondLegBox ? start + new Vector2(Length * SevenTaskLogic.GetProValue(chest), 0)
            : chest < SevenTaskLogic.ThirdLegBox ? Vector2.Lerp(firstTurn, lastTurn, SevenTaskLogic.SecondLegStep)
            : lastTurn - new Vector2(Length * SevenTaskLogic.GetProValue(chest), 0);
    }
}
