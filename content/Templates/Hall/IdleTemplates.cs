/*
 * Builds the dialog for rewards that gather while idle and the dialog for gaining more at once.
 * Both show their rewards in a list that Rewards sets in a well of the same size. Patrol makes the
 * small moving scene at the top of the first. Amounts, times and button texts are blank labels, to
 * be set through the views.
 */
using static Ironvale.Content.Kit;

namespace Ironvale.Content;

/// <summary>The rewards that build up by themselves, and the quick way to more of them.</summary>
static class IdleTemplates
{
    const float PatrolHeight = 400;
    /// <summary>
    /// Sets the width of the list in both dialogs.
    /// </summary>
    const int RewardsInRow = 3;

    /// <summary>
    /// The empty tip fills the same well as the list and is not hidden here, so it has to be hidden
    /// when there are rewards.
    /// </summary>
    [Template]
    static Node IdlePanel() =>
        Dialog<IdlePanelRef>(
            UIType.IdlePanel,
            "章节挂机",
            view =>
                [
                    Patrol(),
                    Column(
                        view.timeT = Label(Style.Heading),
                        Row(
                                Pill(Icon("Prop_Gold"), view.goldT = Label(Style.Strong)).Wide(360),
                                Pill(Icon("Prop_UserExp"), view.expT = Label(Style.Strong)).Wide(360)
                            )
                            .Spaced(64)
                    ),
                    Rewards(view.infiniteScrollRect = LongList())
                        .With(view.emptyTip = Caption("挂机暂无奖励", Style.Note).Fill(Theme.Inset).Node),
                    view.maxTimeT = Label(Style.Note),
                    Row(
                        view.qButton = Button("快速挂机", Tone.Info).Wide(480),
                        view.button = Button(Tone.Primary, view.buttonT = Label(Style.Action))
                            .Wide(480)
                            .With(view.RedDot = RedDot())
                    ),
                ],
            tone: Tone.Good
        );

    /// <summary>
    /// QuickIdleTime is read while the tree is built, so the design data must be loaded by then.
    /// Here buttonT is the note under the button, while in the idle dialog it is the text on the
    /// button.
    /// </summary>
    [Template]
    static Node QuickIdlePanel() =>
        Dialog<QuickIdlePanelRef>(
            UIType.QuickIdlePanel,
            "快速挂机",
            view =>
                [
                    Box(Glow(460, Tone.Info).At(0, 0), Icon("Hall_Clock", 240)).High(260),
                    Caption("快速挂机说明", Style.Body, $"{Design.Config.GetConsts().QuickIdleTime}").Flowing(),
                    Rewards(view.infiniteScrollRect = LongList()),
                    Row(
                        Column(view.adButton = Button(Mark.Ad, "免费"), view.buttonTAD = Label(Style.Note)).Spaced(8),
                        Column(
                                view.button = Button(Tone.Primary, view.priceText = Cells.PriceText(Style.Action, 76)),
                                view.buttonT = Label(Style.Note)
                            )
                            .Spaced(8)
                    ),
                ]
        );

    /// <summary>
    /// The width counts a gap for each of the three cells, not just the two between them. The
    /// height is that of one cell, so one row shows at a time.
    /// </summary>
    static Image Rewards(InfiniteScrollRectUIRef list) =>
        Well(list.Sized(RewardsInRow * (Theme.CellSize + Theme.Gap), Theme.CellSize)).Padded();

    /// <summary>A hero marches along the vale behind a slime that keeps just ahead.</summary>
    static RectNode Patrol()
    {
        var scene = Box(
                Glow(900, Tone.Good).Faded(0.4f).At(0, 0),
                Icon("Pile_Gold3", 260).At(-330, -50),
                Icon("Role01_Icon", 320).Named("Hero").At(-10, -10),
                Icon("Slime_Icon", 200).Named("Slime").At(320, -70)
            )
            .Named("Patrol")
            .High(PatrolHeight);
        // In each loop of 0.9 seconds the hero makes two hops of 18 and the slime one of 70, so
        // the hero lands at 0.45 just as the slime is highest. The keys change height alone, so
        // both march on the spot, and each ends where it began to let the loop join.
        scene.Animate(
            Clip.Loop("March", 0.9)
                .Move(
                    "Hero",
                    (0, 0, 0),
                    (0.225, 0, 18, Ease.OutQuad),
                    (0.45, 0, 0, Ease.InQuad),
                    (0.675, 0, 18, Ease.OutQuad),
                    (0.9, 0, 0, Ease.InQuad)
                )
                .Move("Slime", (0, 0, 0), (0.45, 0, 70, Ease.OutQuad), (0.9, 0, 0, Ease.InQuad))
        );
        return scene;
    }
}
