/*
 * Builds the node trees of three dialogs. Each template hands Dialog a callback, which takes a
 * typed view, stores the controls in its fields while making them, and returns the body's
 * children. Many of those assignments sit inside argument lists, so taking a control out of the
 * tree also leaves its field unset. Hero and Weapon make two blocks of the weapon dialog and fill
 * the same view. The names and descriptions of heroes and weapons are made without text, to be set
 * through the view.
 */
using static Ironvale.Content.Kit;

namespace Ironvale.Content;

/// <summary>The three dialogs between a fight button and the fight: hero, weapon, and the offer of a better weapon.</summary>
static class FightChoices
{
    const float CellSide = 220;

    /// <summary>Room in a list for the corners that mark its chosen cell.</summary>
    const float MarkRoom = 20;

    /// <summary>
    /// The callback reads returnButton but does not set it, so closeButton refers to a button only
    /// if returnButton is set before the callback runs.
    /// </summary>
    [Template]
    static Node RoleChoice() =>
        Dialog<RoleChoiceRef>(
            UIType.RoleChoice,
            "",
            view =>
            {
                (view.titleText, view.closeButton) = (TitleOf(view), view.returnButton);
                // The model is made at a fixed size, so the frame is built to fit it and enlarged with it.
                view.roleBg = ItemFrame(160);
                // At scale 2 the frame of 160 covers 320, the size given to the box around it
                // below. Change the three numbers together.
                view.roleBg.Node.LocalScale = new(2);
                // The scroll is 2 * 220 + 3 * 20 = 500 high: two rows, the padding above and
                // below, and the gap between them. The gap is the literal 20, so a new MarkRoom
                // needs a new gap as well.
                var heroes = Grid(4, CellSide, CellSide).Padded(MarkRoom).Spaced(20);
                return
                [
                    Row(
                            Box(view.roleBg).Sized(320),
                            Column(
                                    view.roleNameText = Label(Style.Title).AlignLeft(),
                                    view.roleTypeText = Label(Style.Accent).AlignLeft()
                                )
                                .Spaced(4)
                        )
                        .Spaced(Theme.Margin),
                    Well(view.roleDesText = Paragraph(6)).Padded(),
                    Well(view.scrollRect = Scroll(heroes).High(2 * CellSide + 3 * MarkRoom)).Padded(12),
                    view.sureButton = Button(Tone.Primary, view.sureText = Label(Style.Action)).Wide(520),
                ];
            }
        );

    [Template]
    static Node WeaponChoice() =>
        Dialog<WeaponChoiceRef>(
            UIType.WeaponChoice,
            "",
            view =>
            {
                view.titleText = TitleOf(view);
                // Starts hidden and sits in the well beside the scroll, not in the grid. Its
                // Chosen mark is not hidden by itself, so it appears as soon as the item does.
                view.weaponItem = ItemFrame(CellSide).With(ItemIcon(), Chosen()).Hidden().Clickable();
                var weapons = Grid(4, CellSide, CellSide).Padded(MarkRoom).Spaced(20);
                weapons.GetComponent<GridLayout>().AlignLastRow = true;
                // The icon hangs outside the label's left edge, 72 wide at -72. The button's
                // spacing of 96 makes room for it, which leaves 96 - 72 = 24 between the action's
                // text and the icon.
                view.tiliT = Label(Style.Action)
                    .Wide(100)
                    .AlignLeft()
                    .With(Icon("Prop_PhysicalStrength", 72).Left(-72));
                return
                [
                    Hero(view),
                    Weapon(view),
                    Well(view.scrollRect = Scroll(weapons).High(CellSide + 2 * MarkRoom), view.weaponItem).Padded(12),
                    view.sureButton = Button(Tone.Primary, view.sureText = Label(Style.Action).Hug(), view.tiliT)
                        .Spaced(96)
                        .Wide(560),
                ];
            }
        );

    [Template]
    static Node ADUpgradeWeaponPanel() =>
        Dialog<ADUpgradeWeaponPanelRef>(
            UIType.ADUpgradeWeaponPanel,
            "",
            view =>
            {
                (view.titleText, view.closeButton) = (TitleOf(view), view.returnButton);
                // The rays are 620 across in a box 460 high, so they reach past it. The box's
                // height, not theirs, is what the dialog's layout is given.
                return
                [
                    Box(Rays(620), view.qualitIcon = ItemFrame(280).With(view.icon = ItemIcon())).High(460),
                    view.describeText = Label(Style.Strong).Flowing(),
                    Caption("武器满级说明", Style.Note).Flowing(),
                    Row(
                            view.cancelButton = Button(Tone.Plain, view.cancelText = Label(Style.Action)),
                            view.confirmButton = Button(
                                Tone.Primary,
                                Icon(Mark.Ad),
                                view.confirmText = Label(Style.Action)
                            )
                        )
                        .Spaced(Theme.Margin),
                ];
            },
            tone: Tone.Magic,
            width: 1040
        );

    /// <summary>
    /// Fills the hero's fields of the view. The icon of 176 leaves (200 - 176) / 2 = 12 of the
    /// frame on each side, and the upper alignment keeps the portrait at the top when the
    /// description is the taller column.
    /// </summary>
    static RectNode Hero(WeaponChoiceRef view) =>
        Row(
                Column(
                        view.roleBg = ItemFrame(200).With(view.roleIcon = Box().Sized(176)),
                        view.roleTypeText = Label(Style.Note)
                    )
                    .Spaced(4)
                    .Wide(200),
                Column(
                        view.roleNameText = Label(Style.Heading).AlignLeft(),
                        view.roleDesText = Paragraph(6, Style.Detail)
                    )
                    .Spaced(8)
            )
            .Spaced(Theme.Inset)
            .Aligned(Alignment.UpperLeft);

    static Image Weapon(WeaponChoiceRef view) =>
        Card(
            CardHead(
                Tone.Plain,
                view.weaponBg = ItemFrame().With(view.weaponIcon = ItemIcon()),
                Column(
                        view.weapoNameText = Label(Style.Heading).AlignLeft(),
                        view.weapoTypeText = Label(Style.Accent).AlignLeft()
                    )
                    .Spaced(4)
            ),
            Row(
                view.weapoDesText = Paragraph(12, Style.Detail).Spread(1.15f),
                view.weapoTrammelsText = Paragraph(12, Style.Detail)
            )
        );
}
