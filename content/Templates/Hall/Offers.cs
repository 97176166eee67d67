/*
 * Builds the node trees of pop-ups that sell things and stores the parts that will be changed
 * later in the fields of a typed view. A template method hands the dialog builder a lambda; the
 * lambda fills the view's fields while it creates the nodes, then returns the children in display
 * order. Small private builders supply what the pop-ups share: a lit picture, a tray for rewards,
 * one bag of the gift pack and one of two lots side by side. Apart from fixed captions the labels
 * get no text here, so names, amounts and prices have to be set through the view.
 */
using static Ironvale.Content.Kit;

namespace Ironvale.Content;

/// <summary>The pop-ups that sell a pack, stamina or capsule coins.</summary>
static class Offers
{
    [Template]
    static Node FirstChargeReward() =>
        Dialog<FirstChargeRewardRef>(
            UIType.FirstChargeReward,
            "",
            view =>
            {
                view.titleText = TitleOf(view);
                // The row in the scroll gets no children here, so the shelf is bare until reward
                // cells are added to it.
                return
                [
                    Showcase(ShopType.First),
                    view.descriptionText = Label(Style.Strong).Lines(2),
                    Shelf(view.scrollRect = Scroll(Row().Padded(0, 30).Spaced(Theme.Margin))),
                    view.receiveButton = Button(Tone.Primary, view.receiveText = Label(Style.Action)).Wide(560),
                    view.closeTipText = CloseHint(),
                ];
            },
            tone: Tone.Danger
        );

    [Template]
    static Node NoviceGiftPackPay() =>
        Dialog<NoviceGiftPackPayRef>(
            UIType.NoviceGiftPackPay,
            "",
            view =>
            {
                view.titleText = TitleOf(view);
                // The cell is built before the list below because the row takes it as its child.
                // It is hidden, so the shelf shows no reward at first. The plus hangs 74 outside
                // the cell's left edge and is 56 wide, so it covers the stretch from 74 to 18
                // before the cell. Its name comes from a constant of the view class, which keeps
                // template and view class in step.
                view.rewardItem = Cells
                    .RewardItem()
                    .Named("PackReward")
                    .With(Icon(Mark.Plus, 56).Named(NoviceGiftPackPayRef.PlusSign).Left(-74))
                    .Hidden();
                // The spacing of 120 makes room for the plus that hangs 74 to the left of a cell;
                // a gap narrower than 74 would push the plus over the neighbouring cell.
                return
                [
                    Showcase(ShopType.NewBag),
                    view.descriptionText = Label(Style.Strong).Lines(2),
                    Shelf(view.scrollRect = Scroll(Row(view.rewardItem).Padded(0, 30).Spaced(120))),
                    view.receiveButton = Button(Tone.Primary, view.receiveText = Cells.PriceText(Style.Action))
                        .Wide(560),
                    view.closeTipText = CloseHint(),
                ];
            },
            tone: Tone.Magic
        );

    [Template]
    static Node GoldGiftPack() =>
        Dialog<GoldGiftPackRef>(
            UIType.GoldGiftPack,
            null,
            view =>
            {
                // The close button is the dialog's own return button under a second name, so no
                // extra button is made. The five assignments that follow unpack a bag by position:
                // root, name, tip, amount, price, buy button. Name and tip are both labels, and
                // amount and price are both price texts, so swapping two such targets would still
                // compile and would fill the wrong text on screen. The last bag discards its
                // amount, which is null for that type.
                view.closeBut = view.returnButton;
                (
                    view.goldGiftObj,
                    view.giftNameText,
                    view.discountTipsText,
                    view.goldText,
                    view.buyConsumeText,
                    view.buyGoldGiftBut
                ) = Bag(ShopType.GoldBag, Tone.Gold);
                (
                    view.physicalGiftObj,
                    view.physicalGiftNameText,
                    view.physicalDiscountTipsText,
                    view.physicalText,
                    view.physicalBuyConsumeText,
                    view.buyPhysicalGiftBut
                ) = Bag(ShopType.PhysicalBag, Tone.Good);
                (
                    view.diamondGiftObj,
                    view.diamondGiftNameText,
                    view.diamondDiscountTipsText,
                    view.diamondText,
                    view.diamondBuyConsumeText,
                    view.buyDiamondGiftBut
                ) = Bag(ShopType.DiamondBag, Tone.Magic);
                (
                    view.resurrectionCoinGiftObj,
                    view.resurrectionCoinGiftNameText,
                    view.resurrectionCoinDiscountTipsText,
                    view.resurrectionCoinText,
                    view.resurrectionCoinBuyConsumeText,
                    view.buyResurrectionCoinGiftBut
                ) = Bag(ShopType.ReBag, Tone.Danger);
                (
                    view.removeADObj,
                    view.removeADNameText,
                    view.removeADEffectDescText,
                    _,
                    view.removeADBuyConsumeText,
                    view.buyRemoveADBut
                ) = Bag(ShopType.DeleteAd, Tone.Info);
                // The five bags are children of the same dialog and only the gold one is left
                // visible. Showing another means hiding the one on view, or both take up room.
                return
                [
                    view.goldGiftObj,
                    view.physicalGiftObj.Hidden(),
                    view.diamondGiftObj.Hidden(),
                    view.resurrectionCoinGiftObj.Hidden(),
                    view.removeADObj.Hidden(),
                    view.closeTipText = CloseHint(),
                ];
            }
        );

    [Template]
    static Node PhysicalBuy() =>
        Dialog<PhysicalBuyRef>(
            UIType.PhysicalBuy,
            "",
            view =>
            {
                (view.titleText, view.closeButton) = (TitleOf(view), view.returnButton);
                // Both lots go through the same builder, so the ad offer and the paid offer share
                // one layout. The tip and the button are passed as the trailing arguments and
                // stand below the amount in that order.
                return
                [
                    Row(
                        Lot(
                            Icon("Prop_PhysicalStrength", 220),
                            Tone.Good,
                            view.adNumberText = Label(Style.Title),
                            view.adTipText = Label(Style.Detail),
                            view.adButton = Button(Tone.Info, Price(Icon(Mark.Ad), Caption("免费", Style.Action)))
                        ),
                        Lot(
                            Icon(ShopArt.PictureOf(ShopType.PhysicalBag), 300),
                            Tone.Good,
                            view.payNumberText = Label(Style.Title),
                            view.payTipText = Label(Style.Detail),
                            view.payButton = Button(Tone.Good, view.payCost = Cells.PriceText(Style.Action))
                        )
                    ),
                ];
            },
            tone: Tone.Good
        );

    [Template]
    static Node GashaponBuy() =>
        Dialog<GashaponBuyRef>(
            UIType.GashaponBuy,
            "",
            view =>
            {
                (view.titleText, view.closeButton) = (TitleOf(view), view.returnButton);
                // The second picture is a pyramid of three coins placed by their centres. With a
                // side of 180 they reach from 60 + 90 = 150 above the middle to 50 + 90 = 140
                // below it, 290 in total, which fits the 320 that a lot reserves for its picture.
                return
                [
                    Row(
                        Lot(
                            Coin(220),
                            Tone.Magic,
                            view.pay1NumberText = Label(Style.Title),
                            view.pay1Button = Button(Tone.Good, view.pay1Cost = Cells.PriceText(Style.Action))
                        ),
                        Lot(
                            Box(Coin(180).At(0, 60), Coin(180).At(-85, -50), Coin(180).At(85, -50)),
                            Tone.Magic,
                            view.pay2NumberText = Label(Style.Title),
                            view.pay2Button = Button(Tone.Good, view.pay2Cost = Cells.PriceText(Style.Action))
                        )
                    ),
                ];

                // One place names the coin's picture, so the single coin and the three smaller
                // ones cannot drift apart.
                static Image Coin(float side) => Icon("Prop_Ndb", side);
            },
            tone: Tone.Magic
        );

    /// <summary>
    /// Makes one bag of the gift pack and returns its root together with the parts the view keeps.
    /// The parts are created first and then placed, because they are needed twice: as children of
    /// the column and as members of the result.
    /// </summary>
    static GoldGiftPackRef.Section Bag(ShopType type, Tone tone)
    {
        var (name, price) = (Label(Style.Title), Cells.PriceText(Style.Action));
        // Removing ads has no quantity to show, so its amount is null. That null is passed on to
        // the well as a child and returned in the section, so whoever unpacks this type must not
        // use the amount.
        var amount = type == ShopType.DeleteAd ? null : Cells.PriceText(Style.Title, 110);
        // Without an amount the tip has the well to itself and gets three lines for a description;
        // beside an amount it is a short accented label.
        var tip = amount == null ? Label().Lines(3) : Label(Style.Accent);
        var buy = Button(Tone.Primary, price).Wide(560);
        // The ribbon is lifted 128 above the column's top, and the padding of 66 keeps the picture
        // down from that edge. The root is named after the shop type, so renaming an enum member
        // renames the node.
        var root = Column(
                Ribbon(tone, name).Wide(Theme.DialogWidth - 280).Top(-128),
                Showcase(type),
                Well(amount, tip),
                buy
            )
            .Named(type.ToString())
            .Padded(0, 66, 0, 0)
            .Spaced(Theme.Inset);
        // The order of these arguments is the order in which the gift pack unpacks them, so both
        // ends must change together.
        return new(root, name, tip, amount, price, buy);
    }

    /// <summary>
    /// Glow and rays are 760 across but the box is 540 high, so the light spills over its
    /// neighbours while the layout reserves just 540. The picture comes last and is drawn over the
    /// light.
    /// </summary>
    static RectNode Showcase(ShopType type) =>
        Box(Glow(760).Faded(0.5f), Rays(760).Faded(0.7f), Icon(ShopArt.PictureOf(type), 520)).High(540);

    static Image Shelf(ScrollView rewards) => Surface(Face.Well).High(240).With(rewards);

    /// <summary>One of two things on sale side by side: its picture, its amount, and what stands below.</summary>
    static Image Lot(EngineObject picture, Tone tone, Text amount, params IEnumerable<EngineObject> below) =>
        Well([Box(Glow(420, tone).Faded(0.6f), picture).High(320), amount, .. below])
            .Spaced(16)
            .Padded(Theme.Gap, Theme.Inset);
}
