/*
 * Builds two overlays, one that offers upgrades after a level and one that shows what a box held.
 * Their builders fill the view's fields and use a card method of their own for the choices:
 * Upgrade makes a plate and adds the card component to it, while Find is given the component and
 * assigns its fields as it builds. AttributesButton serves both overlays. The sizes derive from
 * Width, so the halves and cards follow when it changes.
 */
using static Ironvale.Content.GoodsCards;
using static Ironvale.Content.Kit;

namespace Ironvale.Content;

/// <summary>The two choices that come before the shop: what to do with a box, and what a level gives.</summary>
static class RewardChoiceTemplates
{
    const float Width = Theme.DialogWidth;
    /// <summary>
    /// Two halves and the gap between them add up to Width exactly.
    /// </summary>
    const float HalfWidth = (Width - Theme.Gap) / 2;
    const float BoxCardWidth = Width;
    const float BoxCardHeight = 760;
    const float UpgradeHeight = 300;

    [Template]
    static Node LevelUp() =>
        Overlay<FightLevelUpSelectPanelRef>(
            UIType.FightLevelUpSelectPanel,
            view =>
            {
                view.isCantClase = false;
                view.itemList = Many(4, _ => Upgrade());
                // How far the centre of a half-width button lies from the middle. With a width of
                // 1000 and a gap of 40, a half is 480 and this is 260, so the buttons span -500 to
                // -20 and 20 to 500. Fixed places also mean that one button stays put if the other
                // is hidden.
                const float aside = (HalfWidth + Theme.Gap) / 2;
                view.adButton = Button(Tone.Magic, Icon(Mark.Ad), view.adT = Label(Style.Action).Hug());
                view.button = Button(
                    Tone.Info,
                    Icon(Mark.Refresh, 72),
                    view.goldT = Label(Style.Action).Hug(),
                    Ingot()
                );
                return
                [
                    Box(Rays(760), view.waveT = Label(Style.Huge).At(0, 0)).High(220),
                    Ribbon("等级提升"),
                    Row(Caption("选择一项强化", Style.Heading).AlignLeft(), Purse(view.materialT = Label(Style.Strong)))
                        .Wide(Width),
                    Column(view.itemList),
                    Box(view.adButton.Wide(HalfWidth).At(-aside, 0), view.button.Wide(HalfWidth).At(aside, 0))
                        .High(Theme.ButtonHeight),
                    view.arrButton = AttributesButton(Caption("属性", Style.Action)),
                ];
            }
        );

    [Template]
    static Node Boxes() =>
        Overlay<FightOpenBoxRef>(
            UIType.FightOpenBox,
            view =>
            {
                view.isCantClase = false;
                return
                [
                    Box(Rays(900), view.boxI = Icon(400).At(0, 0).Pulsing()).High(420),
                    Ribbon(Tone.Gold, view.titleText = Label(Style.Title)),
                    view.tipText = Label(Style.Heading),
                    view.itemRef = Find(),
                    view.attButton = AttributesButton(view.attText = Caption("属性", Style.Action)),
                ];
            }
        );

    static UIButton AttributesButton(Text caption) => Button(Tone.Plain, Icon("Tab_Heroes", 84), caption.Hug());

    static FightLevelUpSelectPanelItemRef Upgrade()
    {
        // Text runs from 270, clear of the 200 wide item frame, to 350 short of the right edge,
        // clear of the button, which is 290 wide plus its margin.
        const float textLeft = 270;
        var plate = Picture(Toned.Plate.SpriteName(Tone.Pale), Width, UpgradeHeight)
            .Named("Upgrade")
            .With(
                ItemFrame(200).With(ItemIcon()).At(0, 4).Left(Theme.Margin),
                Label(Style.Heading).AlignLeft().Left(textLeft).Right(350).Top(36),
                // The button says what the card does: its "upgrade" label is kept for the text it carries, unseen.
                Label(Style.Small).Hidden(),
                Label(Style.Strong).Lines(2).Aligned(Alignment.UpperLeft).Left(textLeft).Right(350).Top(124),
                Button(Tone.Good, Label(Style.Action)).Sized(290, 140).At(0, 4).Right(Theme.Margin)
            );
        var card = plate.Node.AddComponent<FightLevelUpSelectPanelItemRef>();
        // Runs after With has attached the children. No field of the card is assigned in this
        // method, unlike in Find, so look at what Jisuan relies on before reordering, adding or
        // removing children above.
        card.Jisuan();
        Band(card, plate);
        return card;
    }

    static FightOpenBoxItemRef Find() =>
        Cell<FightOpenBoxItemRef>(
            "Find",
            BoxCardWidth,
            BoxCardHeight,
            card =>
            {
                var rest = FightOpenBoxItemRef.RestPosition;
                // The card sits at RestPosition inside a rail, not at zero, so code that moves
                // animRoot can treat that position as home.
                card.animRoot = Card(
                        Head(card, 230, Style.Title, card.typeT = Label(Style.Accent)).Spaced(Theme.Inset),
                        card.infoT = Paragraph(4).Aligned(Alignment.MiddleCenter).Grow(),
                        Row(
                            card.backButton = Button(Tone.Info, card.backText = Label(Style.Action).Hug(), Ingot())
                                .Spread(),
                            card.sureButton = Button(Tone.Primary, card.sureText = Label(Style.Action)).Spread()
                        )
                    )
                    .Sized(BoxCardWidth, BoxCardHeight)
                    .At(rest.X, rest.Y)
                    .RectNode;
                card.animRoot.AddComponent<CanvasGroup>();
                // The rail has no size and is shifted by the opposite of the rest position, which
                // cancels out: a rest of (0, -500) puts the rail at (0, 500) and the card in the
                // middle of the cell.
                return [Box(card.animRoot).Named("Rail").Sized(0).At(-rest.X, -rest.Y)];
            }
        );
}
