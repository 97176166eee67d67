/*
 * Builds the challenge page, the row that holds one group's levels, the briefing of a level and
 * the choice of a difficulty. Each template fills its view's fields while it lays out the widgets,
 * and leaves texts, icons and states for logic to set. Level and Stamp build the cells inside a
 * row. Cells that are to appear in a varying number are either made up to the largest count, as in
 * a row, or kept as one hidden item, as in the two dialogs.
 */
using static Ironvale.Content.Kit;

namespace Ironvale.Content;

/// <summary>The challenge tab with its rows, a challenge's briefing, and the choice of a difficulty.</summary>
static class ChallengeTemplates
{
    /// <summary>
    /// Every level in a row has this size, and the row's height is worked out from the height
    /// below.
    /// </summary>
    const float LevelWidth = 352;
    const float LevelHeight = 380;

    /// <summary>Room round a strip's cells for what overhangs them.</summary>
    const float Overhang = 20;

    /// <summary>
    /// The list has no rows of its own here; ChallengeModeItem is the template for one.
    /// </summary>
    [Template]
    static Node ChallengeMode() =>
        TabPage<ChallengeModeRef>(
            UIType.ChallengeMode,
            view => [Ribbon("挑战模式", Tone.Magic), view.scrollRect = LongList(gap: 16)],
            "Backdrop_Night"
        );

    /// <summary>
    /// The height is 380 for a level, 20 above and below it, and 70 for the title: 490 in all.
    /// </summary>
    [Template]
    static Node ChallengeModeItem() =>
        Cell<ChallengeModegGroupItemRef>(
            ChallengeModegGroupItemRef.CellName,
            Theme.PageWidth,
            LevelHeight + 2 * Overhang + 70,
            view =>
            {
                // The size of the largest group, so that one row template has enough cells for any
                // group: with groups of 3, 5 and 4 levels it makes 5. An empty table makes Max
                // throw while the template is being built.
                int most = Design.Config.ChallengeLevel.CountBy(level => level.LevelGroup).Max(group => group.Value);
                var levels = Row(Many(most, _ => Level())).Padded(29, Overhang).Hug().Grow().Left();
                // The box is the window and the row inside it the content. It starts 70 down to
                // clear the title, clips what runs out at the sides, and scrolls only sideways.
                view.scrollRect = Box(levels).Fill(0, 70, 0, 0).Clipped().Blocking().AddComponent<CustomScrollRect>();
                (view.scrollRect.Content, view.scrollRect.Horizontal, view.scrollRect.Vertical) = (levels, true, false);
                return [Section(view.titleText = Label(Style.Heading)).Left(29).Right(29).Top(), view.scrollRect];
            }
        ).Node;

    [Template]
    static Node ChallengeModeLevel() =>
        Dialog<ChallengeModeLevelRef>(
            UIType.ChallengeModeLevel,
            "",
            view =>
            {
                (view.titleText, view.closeButton) = (TitleOf(view), view.returnButton);
                // The padding lies inside the scroll area, so the height needs twice the overhang
                // besides the cell, or marks that stick out of a reward would be cut off.
                view.scrollRect = ScrollAcross(Row().Padded(Overhang)).High(Theme.CellSize + 2 * Overhang);
                // A few rewards stand in the middle; many scroll.
                view.scrollRect.Content.GetComponent<LayoutElement>().Minimum = new(Theme.DialogWidth - 112, 0);
                // itemRef is hidden and sits in the dialog, not in the scroll area, so it takes no
                // place among the rewards.
                return
                [
                    Section(view.challengeTip1Text = Label(Style.Heading)),
                    Well(view.challengeTip2Text = Paragraph(1).Flowing()).Padded(48, 40),
                    Section(view.rewardText = Label(Style.Heading)),
                    view.scrollRect,
                    view.intoButton = Button(Tone.Primary, view.intoText = Label(Style.Title)).Sized(560, 170),
                    view.itemRef = Cells.RewardItem().Hidden(),
                ];
            },
            tone: Tone.Magic
        );

    [Template]
    static Node DifficultyChoice() =>
        Dialog<DifficultyChoiceRef>(
            UIType.DifficultyChoice,
            "",
            view =>
            {
                (view.titleText, view.closeButton) = (TitleOf(view), view.returnButton);
                // The four parts are named by constants of DifficultyChoiceRef because the view
                // has no fields for them. The width of 230 goes with the padding of 365 below: 365
                // + 115 = 480 puts the first step in the middle of a view 960 wide, so change them
                // together.
                view.item = Box(
                        ItemFrame().Fill().Named(DifficultyChoiceRef.StepFrame),
                        Label(Style.Huge).Fill().Named(DifficultyChoiceRef.StepText),
                        Locked(110).Named(DifficultyChoiceRef.StepLock),
                        Chosen().Named(DifficultyChoiceRef.StepChosen)
                    )
                    .Sized(230)
                    .Hidden()
                    .Clickable()
                    .Node;
                // Half a view of room at each end lets any step come to the middle.
                view.scrollRect = ScrollAcross(Row().Spaced(Theme.Margin).Padded(365, 0)).High(290);
                // The item stays outside the scroll area and hidden, so the row starts without
                // steps.
                return
                [
                    Well(view.scrollRect),
                    view.tipText = Label(Style.Heading).Tinted(Theme.Gold),
                    view.sureButton = Button(Tone.Primary, view.sureText = Label(Style.Title)).Sized(560, 170),
                    view.item,
                ];
            }
        );

    /// <summary>
    /// The plate is the button and holds everything else. The two stamps and the reward layer start
    /// hidden and cover the icon and the name when shown; difficultyIcon comes last, so it stays
    /// visible above them.
    /// </summary>
    static ChallengeModeItemRef Level() =>
        Cell<ChallengeModeItemRef>(
            "Level",
            LevelWidth,
            LevelHeight,
            view =>
                [
                    view.clickButton = Surface(Face.Plate)
                        .Fill()
                        .With(
                            Glow(340, Tone.Magic).Faded(0.5f).At(0, 40),
                            view.levelIcon = Icon(290).At(0, 36),
                            view.nameText = Label(Style.Strong).Left(16).Right(16).Bottom(30),
                            view.notUnlockRoot = Stamp(Mark.Lock, Tone.Plain, view.notUnlockText = Label(Style.Small)),
                            view.receiveeRoot = Stamp(Mark.Tick, Tone.Good, view.receiveeText = Label(Style.Small)),
                            view.canreceiveeRoot = Box(
                                    Chosen(),
                                    Rays(330).At(0, 36),
                                    Icon("Chest_Royal", 190).At(0, 50).Pulsing(),
                                    Chip("领取", Tone.Gold).At(0, -68)
                                )
                                .Fill()
                                .Hidden(),
                            view.difficultyIcon = Icon(116).Top(-14).Left(-14)
                        )
                        .Clickable(),
                ]
        );

    /// <summary>
    /// A half-dark veil over the level with a mark above a chip of words. The caller makes the text
    /// and keeps it in its view, and gets back the hidden node to switch on.
    /// </summary>
    static Node Stamp(Mark mark, Tone tone, Text words) =>
        Veil(Icon(mark, 120).At(0, 50), Chip(tone, words).At(0, -60)).Faded(0.45f).Hidden().Node;
}
