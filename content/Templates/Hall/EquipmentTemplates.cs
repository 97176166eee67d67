/*
 * Builds two dialogs for a single piece of equipment: EqDetail with its numbers, entries, costs
 * and actions, and EqReset, which shows what comes back when it is taken apart. Small helpers make
 * the parts of EqDetail and, where they receive the view, fill its fields. The level-up animation
 * belongs to Summary, which names the nodes that its clip moves.
 */
using static Ironvale.Content.HallCells;
using static Ironvale.Content.Kit;

namespace Ironvale.Content;

/// <summary>The dialogs about one piece of equipment.</summary>
static class EquipmentTemplates
{
    [Template]
    static Node EqDetail() =>
        Dialog<EqDetailRef>(
            UIType.EqDetail,
            "",
            view =>
            {
                (view.nameText, view.closeButton) = (TitleOf(view), view.returnButton);
                // The six entries and two costs are made up front, and the view gets just their
                // roots. Their icons and labels have no names, so the order inside Entry and Cost
                // is what tells them apart.
                return
                [
                    Summary(view),
                    view.desText = Label(Style.Note).Flowing(),
                    Section(view.entryText = Label(Style.Heading)),
                    view.entryRoot = Well(Many(6, _ => Entry())).Padded(Theme.Inset).Spaced(18).RectNode,
                    view.costRoot = Row(Many(2, _ => Cost())).Spaced(Theme.Margin),
                    Actions(view),
                ];
            }
        );

    [Template]
    static Node EqReset() =>
        Dialog<EqResetRef>(
            UIType.EqReset,
            "",
            view =>
            {
                (view.titleText, view.closeButton) = (TitleOf(view), view.returnButton);
                // The faded recycle icon lies under lasteqItemRef in the same slot, so it shows
                // through while that item is hidden. The scrolled row starts empty; the fixed
                // height keeps the dialog from collapsing until it has cells.
                return
                [
                    Row(
                            view.eqItemRef = EqItem(220),
                            Icon(Mark.Arrow, 110),
                            Slot(220).With(Icon("Hall_Recycle", 130).Faded(0.5f), view.lasteqItemRef = EqItem(220))
                        )
                        .Spaced(Theme.Margin),
                    Section("分解返还"),
                    Well(view.scrollRect = Scroll(Row().High(Theme.CellSize)).High(Theme.CellSize)).Padded(Theme.Inset),
                    view.descriptionText = Label(Style.Note).Flowing(),
                    view.resetButton = Button(Tone.Danger, view.resetText = Label(Style.Action)),
                ];
            },
            tone: Tone.Danger
        );

    static Animator Summary(EqDetailRef view)
    {
        // Starts fully faded, as the level-up clip is what makes it visible, from alpha 1 down to
        // 0 in 0.45 seconds. It lies before the item in the box and so behind it.
        var flash = Glow(560).Named("Flash").Faded(0).At(0, 0);
        var level = Stat(Icon(Mark.Upgrade, 68), view.level1Text = Label(), view.level2Text = Label(Style.Accent));
        var main = Stat(
            view.attributeIcon = Icon(68),
            view.attributeNameText = Label(),
            view.attributeText = Label(Style.Accent)
        );
        // The clip's paths start at this row, hence "Piece/Flash" for the glow inside the piece.
        // The piece swells to 1.18, from 250 to 295, within 0.1 seconds and settles by 0.45, while
        // the numbers swell less and are back at 0.3.
        return view.animator = Row(
                Box(flash, view.itemRef = EqItem(250)).Named("Piece").Sized(250),
                Column(level.High(108), main.High(108)).Named("Numbers").Spaced(16)
            )
            .Spaced(Theme.Inset)
            .Animate(
                Clip.Rest(),
                Clip.Once(EqDetailLogic.LevelUpState, 0.45)
                    .Alpha("Piece/Flash", (0, 1), (0.45, 0))
                    .Scale("Piece", (0, 1), (0.1, 1.18), (0.45, 1, Ease.OutBack))
                    .Scale("Numbers", (0, 1), (0.1, 1.05), (0.3, 1))
            );
    }

    static RectNode Entry() => Row(Icon(64), Label().AlignLeft().Flowing());

    /// <summary>
    /// The width is fixed so that two costs fit side by side, taking 940 plus the margin between
    /// them.
    /// </summary>
    static Image Cost() => Pill(Icon(92), Label(Style.Strong)).Sized(470, 84);

    /// <summary>
    /// The grid fills in the order given, two to a row: both upgrade buttons above, taking apart
    /// and equipping below. Moving an argument moves its button, and the red dots travel with
    /// theirs.
    /// </summary>
    static RectNode Actions(EqDetailRef view) =>
        Grid(
                2,
                490,
                Theme.ButtonHeight,
                view.upButton = Button(Tone.Good, view.upText = Label(Style.Action)).With(view.UpRedDot = RedDot()),
                view.oneUpButton = Button(Tone.Info, view.oneUpText = Label(Style.Action)),
                view.resetButton = Button(Tone.Plain, Caption("分解", Style.Action)),
                view.equipButton = Button(Tone.Primary, view.equipText = Label(Style.Action))
                    .With(view.EquipRedDot = RedDot())
            )
            .Named("Actions");
}
