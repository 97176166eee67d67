using static Ironvale.Content.Kit;

namespace Ironvale.Content;

/// <summary>The question and the reward pop-up that the whole game shares.</summary>
static class SharedDialogs
{
    const int RewardColumns = 5;
    const float RewardSide = 200;

    /// <summary>Room round the rewards for the badges that overhang them, and for their spring.</summary>
    const float RewardMargin = 28;

    [Template]
    static Node GeneralConfirmationPanel() =>
        Dialog<GeneralConfirmationPanelRef>(
            UIType.GeneralConfirmationPanel,
            "",
            view =>
            {
                (view.titleText, view.closeButton) = (TitleOf(view), view.returnButton);
                return
                [
                    Well(view.describeText = Label().Flowing()).Padded(48, 72),
                    Row(
                            view.cancelButton = Button(Tone.Plain, view.cancelText = Label(Style.Action)),
                            view.confirmButton = Button(Tone.Primary, view.confirmText = Label(Style.Action))
                        )
                        .Spaced(Theme.Margin),
                ];
            },
            Closing.ByButton
        );

    // No button on the background: closing by it would skip the caller's callback.
    [Template]
    static Node GetRewardPanel() =>
        Overlay<GetRewardPanelRef>(
            UIType.GetRewardPanel,
            view =>
            {
                view.baseRootCanvasGroup = view.baseRoot.GetComponent<CanvasGroup>();
                view.button = Box().Named("Close").Fill().Clickable();
                view.button.isPlayScaleAnim = false;
                // The glow lights the screen up, so the hall behind needs a deeper shade than a dialog's.
                view.baseRoot.With(DeepShade());
                return
                [
                    view.button,
                    view.animator = Banner(view.titleText = Label(Style.Title)),
                    RewardList(view),
                    view.hint = Hint(view.descriptionText = Label(Style.Strong)).Pulsing(),
                    Box(view.bpItem = Cells.BackPackItem(RewardSide).Named("ReceivedItem")).Named("Templates").Hidden(),
                ];
            }
        );

    static Animator Banner(Text title)
    {
        var animator = Box(
                Box(Glow(900).Faded(0.55f), Rays(1100).Faded(0.7f)).Named("Light"),
                Ribbon(Tone.Primary, title)
            )
            .Named("Banner")
            .High(170)
            .Animate(
                Clip.Rest(),
                Clip.Once(GetRewardPanelLogic.OpenState, 0.5)
                    .Scale("Ribbon", (0, 0.2, 0.7), (0.35, 1, 1, Ease.OutBack))
                    .Scale("Light", (0, 0), (0.5, 1, Ease.OutQuad))
            );
        animator.UnscaledTime = true;
        return animator;
    }

    /// <summary>As high as its rows, up to the number of cells from which it scrolls.</summary>
    static Image RewardList(GetRewardPanelRef view)
    {
        view.con = Grid(RewardColumns, RewardSide, RewardSide).Padded(RewardMargin);
        view.con.GetComponent<GridLayout>().AlignLastRow = true;
        var scroll = Scroll(view.con).Fill();
        view.scrollView = scroll.GetComponent<Image>();

        var tray = Surface(Face.Plate).High(RewardSide).With(scroll.Fill(0, 12, 0, 20));
        int rows = GetRewardPanelLogic.CellsWithoutScrolling / RewardColumns;
        var sizer = tray.Node.AddComponent<AutoCalculationSize>();
        (sizer.calculationItems, sizer.extraSize) = ([view.con], new(0, 32));
        sizer.maxSize = new(0, rows * (RewardSide + Theme.Gap) - Theme.Gap + 2 * RewardMargin + 32);
        return tray;
    }
}
