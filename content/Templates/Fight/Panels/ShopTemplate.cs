/*
 * Builds the shop page: a sideways pager with two sheets at the top, then page markers, the weapon
 * strip and the action buttons, all pinned from the bottom edge. Shop calls one method per band,
 * and these pass the view along and store in it the pieces that change at run time. Offers and
 * refresh buttons share the first sheet, the hero and the bought items the second. Cells for items
 * and weapons use the same size, gap and column count.
 */
using static Ironvale.Content.GoodsCards;
using static Ironvale.Content.Kit;

namespace Ironvale.Content;

/// <summary>The shop between waves: two pages over the hero's weapons and the way on.</summary>
static class ShopTemplate
{
    /// <summary>
    /// Half a page less half the gap. The refresh buttons and the start button take the same width,
    /// so they change with the offers.
    /// </summary>
    const float OfferWidth = (Theme.PageWidth - Theme.Gap) / 2;
    const float OfferHeight = 826;
    const float CellSide = 168;
    const float CellGap = 18;
    /// <summary>
    /// Also the number of weapon cells in Weapons, so a change here alters that strip as well as
    /// the item grid. Six cells of 168 with five gaps of 18 take 1098 across.
    /// </summary>
    const int CellsAcross = 6;
    const int EmptyItemRows = 6;
    const float ButtonHeight = 180;

    [Template]
    static Node Shop() =>
        Page<FightStorePanelRef>(
            UIType.FightStorePanel,
            null,
            view =>
            {
                view.isCantClase = false;
                FillHeader(view);
                // The bands are stacked by hand, counted from the bottom: actions from 48 to 228,
                // weapons from 256 to 562, markers from 580 to 604, and the pager above 612.
                // Making one taller means moving those above it.
                return
                [
                    Pager(view).Fill(0, 0, 0, 612),
                    Markers(view).Bottom(580),
                    Weapons(view).Sized(Theme.PageWidth, 306).Bottom(256),
                    Actions(view).Sized(Theme.PageWidth, ButtonHeight).Bottom(48),
                    view.gmPanel = Box().Named("GM").Fill().Hidden().AddComponent<GM>(),
                ];
            },
            Closing.Never
        );

    static void FillHeader(FightStorePanelRef view)
    {
        var title = Row(Caption("商店", Style.Title).Hug(), Chip(Tone.Plain, view.waveT = Label(Style.Strong)).High(76))
            .Hug();
        HeaderOf(view)
            .With(
                title,
                view.gmButton = IconButton(Mark.Gear).Hidden(),
                Purse(view.goldT = Label(Style.Heading)).Sized(330, 88)
            );
        // With adds the title after what the header already holds, but it has to come first.
        title.SetAsFirstSibling();
    }

    static CustomScrollRect Pager(FightStorePanelRef view)
    {
        // The order is the order of the pages from left to right, and Markers makes one light for
        // each, so a third sheet needs a third marker.
        view.autoSizeList = [Sheet(Offers(view), Refreshes(view)), Sheet(Hero(view), Items(view))];
        // With no spacing and sheets one screen wide, page n starts at exactly n screen widths.
        // Inertia is off so that a drag does not coast on, and the wheel is ignored here, unlike
        // in the item list on the second sheet.
        var pager = Scroller(Row(view.autoSizeList).Spaced(0).Hug().Grow().Left(), isVertical: false);
        (pager.Inertia, pager.ignoresWheel) = (false, true);
        return view.scrollRect = pager;
    }

    static RectNode Sheet(params IEnumerable<EngineObject> children) =>
        Column(children).Named("Page").Wide(Screen.Width).Grow().Padded(Theme.Margin, Theme.Inset, Theme.Margin, 8);

    /// <summary>
    /// Scrolls along one axis only, since Horizontal is the opposite of Vertical. The content must
    /// be the node that lies in the box, hence one parameter for both.
    /// </summary>
    static CustomScrollRect Scroller(RectNode content, bool isVertical) =>
        Box(content)
            .Named("Scroll")
            .Clipped()
            .Blocking()
            .AddComponent<CustomScrollRect>(scroll =>
                (scroll.Content, scroll.Vertical, scroll.Horizontal) = (content, isVertical, !isVertical)
            );

    // Each offer lies on a shelf of its own, so that the others stay where they are when it is bought.
    static RectNode Offers(FightStorePanelRef view)
    {
        // The count comes from the logic, so the cards built here and the offers it deals out
        // cannot drift apart.
        view.itemList = Many(FightStorePanelLogic.OfferCount, _ => Offer());
        return Grid(2, OfferWidth, OfferHeight, view.itemList.Select(offer => Box(Shelf(), offer)));
    }

    /// <summary>
    /// Lies under the offer from the start and shows only when the offer is gone. The inset of 6
    /// keeps its edge from peeping out around the card.
    /// </summary>
    static Image Shelf() =>
        Well(Icon(Mark.Tick, 140).Faded(0.3f), Caption("已售出", Style.Heading).Faded(0.3f)).Fill(6);

    static FightStorePanelItemRef Offer() =>
        Cell<FightStorePanelItemRef>(
            "Offer",
            OfferWidth,
            OfferHeight,
            card =>
            {
                // Built ahead of the return because the frame and the lock below are hung on
                // card.bgI, the item frame in this head.
                var head = Head(card, 156, Style.Strong, card.typeT = Label(Style.Small));
                card.emblem = Icon(260).Faded(0.14f).Right().Bottom();
                card.bgI.With(
                    card.weaponFrame = Surface(Face.Outline).Tinted(Theme.Gold).Fill(-4).Node,
                    card.weaponLock = Icon(Mark.Lock, 60).Right(-14).Bottom(-12).Hidden().Node
                );
                // The outline and the recommendation chip follow the card so that they lie over
                // it. Both reach past its edge, the chip by 20 at the top.
                return
                [
                    Card(head, Box(card.emblem, card.infoT = Paragraph(8, Style.Detail).Fill()), OfferButtons(card))
                        .Fill(),
                    card.suoKuang = Surface(Face.Outline).Tinted(Theme.Gold).Fill(-4).Hidden().Node,
                    card.tuijian = Chip("推荐", Tone.Primary).Top(-20).Right(12).Hidden().Node,
                ];
            }
        );

    static RectNode OfferButtons(FightStorePanelItemRef card)
    {
        // Index 0 is the open lock and index 1 the closed one. The icon starts with the open
        // picture, matching index 0.
        card.suoList = [Sprites.Get(Mark.Unlock.SpriteName()), Sprites.Get(Mark.Lock.SpriteName())];
        card.suo = Button(Tone.Plain, card.suoI = Icon(Mark.Unlock, 76)).Sized(140, 130);
        card.button = Button(Tone.Good, Price(Ingot(), card.priceT = Label(Style.Action)))
            .With(card.synthesisTipsImage = MergeHint())
            .High(130)
            .Spread();
        // Needs card.button, so it comes after it. The first sprite is the one for the tone the
        // button was made with, the second its dark variant.
        card.priceFace = card
            .button.GetComponent<Image>()
            .Turning(Toned.Button.SpriteName(Tone.Good), Toned.Button.SpriteName(Tone.Dark));
        // Spreads like the price button but starts hidden, so it can take that button's place in
        // the row.
        card.adButton = Button(Tone.Info, Icon(Mark.Ad), card.adT = Label(Style.Action))
            .With(card.synthesisTipsImage_AD = MergeHint())
            .High(130)
            .Spread()
            .Hidden();
        return Row(card.suo, card.button, card.adButton).Spaced(16);
    }

    /// <summary>
    /// Gives a new node on each call, as the price button and the ad button need one each.
    /// </summary>
    static Node MergeHint() => Icon(Mark.Upgrade, 84).Top(-28).Right(-12).Pulsing().Hidden().Node;

    static RectNode Refreshes(FightStorePanelRef view) =>
        Row(
            view.adRefreshButton = Button(Tone.Plain, Icon(Mark.Ad), view.adRefreshT = Label(Style.Action).Hug())
                .Sized(OfferWidth, 140),
            view.refButton = Button(Tone.Info, Icon(Mark.Refresh, 72), view.refT = Label(Style.Action).Hug(), Ingot())
                .Sized(OfferWidth, 140)
        );

    static RectNode Hero(FightStorePanelRef view) =>
        view.roleInfoRoot = Card(
                CardHead(
                        Tone.Plain,
                        view.roleBg = ItemFrame(190),
                        Column(
                                view.roleNameText = Label(Style.Title).AlignLeft(),
                                view.roleTypeText = Label(Style.Accent).AlignLeft()
                            )
                            .Spaced(0)
                    )
                    .Tinted(Theme.Steel)
                    .Spaced(Theme.Inset),
                view.roleDesText = Paragraph(5).Grow()
            )
            .High(590)
            .RectNode;

    static RectNode Items(FightStorePanelRef view)
    {
        // A pattern cell for carried items. It lies in a hidden box, and only the box is switched
        // off, not the cell's own node.
        var cell = Cells.BackPackItem(CellSide).Named("FightStoreCarriedItem");
        view.itemItem = cell.Node;
        var slots = CellGrid(Many(CellsAcross * EmptyItemRows, _ => Slot(CellSide))).Named("Slots").Top();
        // The slots, 6 rows of 6, are a backdrop pinned to the top of the grid. Both grids come
        // from CellGrid, so cells added to itemCon land exactly on the slots.
        view.itemCon = CellGrid(slots, Box(cell).Named("Model").Fill().Hidden()).Top();
        view.itemScrollRect = Scroller(view.itemCon, isVertical: true);
        return view.propKuangRoot = Plate(Caption("已购道具", Style.Strong).AlignLeft(), view.itemScrollRect)
            .Padded(Theme.Inset, 20, Theme.Inset, Theme.Inset)
            .Spaced(12)
            .Grow()
            .RectNode;
    }

    static RectNode CellGrid(params IEnumerable<EngineObject> cells) =>
        Grid(CellsAcross, CellSide, CellSide, cells).Spaced(CellGap).Aligned(Alignment.UpperLeft);

    static RectNode Markers(FightStorePanelRef view)
    {
        // Holds the gold lights, not the steel discs around them, so switching one off leaves a
        // dim marker in its place.
        view.pointList = Many(2, _ => Surface(Face.Disc).Tinted(Theme.Gold).Fill().Node);
        return Row(view.pointList.Select(light => Surface(Face.Disc).Tinted(Theme.Steel).Sized(24).With(light)))
            .Spaced(18)
            .High(24);
    }

    static Image Weapons(FightStorePanelRef view)
    {
        view.weaponList = Many(CellsAcross, _ => Cells.BackPackItem(CellSide, hasMergeArrow: true));
        // A cell is a child of its slot, so the slot still shows where there is no weapon. Of the
        // 306 that Shop allows, padding takes 44, the gap 14 and the cells 168, which leaves 80
        // for the caption row.
        return Plate(
                Row(view.weaponT = Label(Style.Strong).Hug(), Caption("武器提示", Style.Note).AlignRight()),
                Row(view.weaponList.Select(cell => Slot(CellSide).With(cell))).Spaced(CellGap)
            )
            .Padded(Theme.Inset, 16, Theme.Inset, 28)
            .Spaced(14);
    }

    static RectNode Actions(FightStorePanelRef view)
    {
        view.itemButtonIco = Icon(84);
        // Lets the button's icon change between the shop and the backpack picture, in step with a
        // button that serves both pages.
        view.itemIcon = view.itemButtonIco.Turning("Tab_Shop", "Hall_Backpack");
        view.BossBattleTips = Chip(Tone.Danger, view.BossBattleTipsT = Label(Style.Strong))
            .High(76)
            .Top(-44)
            .Pulsing()
            .Hidden()
            .Node;
        return Row(
            view.arrButton = SideButton(Icon("Tab_Heroes", 84), Caption("属性", Style.Strong)),
            view.itemButton = SideButton(view.itemButtonIco, view.itemText = Label(Style.Strong))
                .With(view.itemNumT = Label(Style.Small).Tinted(Theme.Gold).Wide(84).AlignRight().Top(24).Right(18)),
            view.startButton = Button(Tone.Primary, Caption("出发", Style.Title))
                .Sized(OfferWidth, ButtonHeight)
                .With(view.BossBattleTips)
        );
    }

    /// <summary>
    /// The negative spacing draws the name up under the icon. Spread shares out the width that the
    /// fixed start button leaves.
    /// </summary>
    static UIButton SideButton(Image icon, Text name) =>
        Button(Tone.Plain, Column(icon, name).Spaced(-6)).High(ButtonHeight).Spread();
}
