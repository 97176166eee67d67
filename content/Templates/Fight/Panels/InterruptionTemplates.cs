/*
 * Builds the pause dialog and the revival dialog, both with Closing.Never, so the buttons stored
 * in the view are the way out. The builders only lay out pieces and fill the view's fields; no
 * click is handled here. The field clsButton has opposite meanings in the two: it continues the
 * fight in the first and gives it up in the second.
 */
using static Ironvale.Content.Kit;

namespace Ironvale.Content;

/// <summary>The two dialogs that stop a wave. Only an answer closes them, or the fight would stay paused.</summary>
static class InterruptionTemplates
{
    /// <summary>
    /// Giving up is the plain button, qButton, under the larger primary one that resumes.
    /// </summary>
    [Template]
    static Node Pause() =>
        Dialog<PausePanelRef>(
            UIType.PausePanel,
            "暂停",
            view =>
                [
                    Box(Glow(460, Tone.Info).Faded(0.5f), Icon("Hall_Clock", 280)).High(330),
                    Well(Caption("放弃战斗说明").Flowing()),
                    view.clsButton = Button("继续战斗", Tone.Primary).Sized(680, 170),
                    view.qButton = Button("放弃战斗", Tone.Plain).Wide(680),
                ],
            Closing.Never,
            width: 960
        );

    [Template]
    static Node Revival() =>
        Dialog<ResurrectionPanelRef>(
            UIType.ResurrectionPanel,
            "",
            view =>
            {
                // Keeps the title label that Dialog has already made, so that the heading can be
                // set through the view like the other texts.
                view.titleT = TitleOf(view);
                // The pieces of the box are stacked in the order given: rays, dark disc, dial,
                // number. The dial of 376 on a disc of 400 leaves a rim of 12 all round, so resize
                // the two together.
                return
                [
                    Box(
                            Rays(640, Tone.Danger).Faded(0.45f),
                            Surface(Face.Disc).Sized(400).Tinted(Theme.Ink),
                            view.timeDial = Dial(376),
                            view.timeT = Label(Style.Huge).Wide(260)
                        )
                        .High(460),
                    view.resurrectionDescT = Label(Style.Heading).Lines(2),
                    Well(view.resurrectionConsumeT = Label()),
                    Row(
                        view.adButton = Button(
                                Tone.Info,
                                Icon(Mark.Ad),
                                Column(Caption("免费", Style.Action), view.adButT = Label(Style.Small)).Spaced(0)
                            )
                            .Sized(480, 190),
                        view.resurrectionButton = PriceButton(
                                Tone.Primary,
                                view.resurrectionT = Label(Style.Action),
                                view.priceT = Cells.PriceText()
                            )
                            .Wide(480)
                    ),
                    view.clsButton = Button("放弃战斗", Tone.Plain).High(130),
                ];
            },
            Closing.Never,
            Tone.Danger
        );
}
