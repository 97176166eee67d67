/*
 * Builds the shop tab as one long scroll: chapter packs, daily offers, chests, diamonds and gold.
 * Private methods make the cards and store their changeable parts either in the tab's view or in a
 * small view of the card's own. Cards in the grids are sized so that three fill the page's width.
 * The number of diamond and gold cards is read from the shop's configuration, while the daily
 * offers and chests are fixed in number. A card often holds several ways to pay at once, such as a
 * price, keys or an ad, and it is left to code outside the template to show the one that applies.
 */
using static Ironvale.Content.Kit;

namespace Ironvale.Content;

/// <summary>The shop tab.</summary>
static class Shop
{
    /// <summary>
    /// Three cards and the two gaps between them fill the page: a page of 1200 with gaps of 30
    /// would give 380, and 3 * 380 + 60 = 1200. A grid with another number of columns needs another
    /// width.
    /// </summary>
    const float CardWidth = (Theme.PageWidth - 2 * Theme.Gap) / 3;
    const float PackHeight = 480;
    /// <summary>
    /// Makes two full rows in the grid of three.
    /// </summary>
    const int DailyOffers = 6;

    /// <summary>
    /// The heights handed to the grids, 470 and 540, repeat those of the cells they hold, so a
    /// change to a card's height has to be made in both. Each chest card goes to its own field
    /// through the small lambda it is given.
    /// </summary>
    [Template]
    static Node StorePanel() =>
        TabPage<StorePanelRef>(
            UIType.StorePanel,
            view =>
                [
                    view.scrollRect = Scroll(
                            Column(
                                    view.chapterGiftPack = ChapterPacks(view),
                                    Column(
                                        Column(Section("每日商店"), view.dayTimeT = Label(Style.Accent)).Spaced(0),
                                        Grid(3, CardWidth, 470, view.dayItemList = Many(DailyOffers, _ => DailyOffer()))
                                    ),
                                    Column(
                                        Section("装备宝箱"),
                                        BestChest(view),
                                        Row(
                                            Chest(Tone.Plain, card => view.Box1 = card),
                                            Chest(Tone.Info, card => view.Box2 = card)
                                        )
                                    ),
                                    Column(
                                        Section("钻石"),
                                        Grid(3, CardWidth, 540, view.dimList = Offers(ShopType.Dim, Tone.Magic))
                                    ),
                                    Column(
                                        Section("金币"),
                                        Grid(3, CardWidth, 540, view.goldList = Offers(ShopType.Gold, Tone.Gold))
                                    )
                                )
                                .Padded(Theme.Margin, 56)
                                .Spaced(56)
                        )
                        // Out to the screen's edges and under the bars, so that badges are not cut off at the margins.
                        .Fill(0, -20, 0, -10),
                ],
            "Backdrop_Hall"
        );

    static RectNode ChapterPacks(StorePanelRef view)
    {
        // The row is made first because the scroller takes it as its content. Its one pack is
        // hidden, so the strip is empty at first. The scroller's box has the height of a pack,
        // which leaves it only sideways travel, and the arrows come after the scroller so that
        // they are drawn over the packs at its ends.
        view.chapterGiftPackContent = Row(view.chapterGiftPackItem = ChapterPack().Hidden());
        return Column(
            Section(view.chapterGiftPackTitle = Label(Style.Heading)),
            Box(
                    view.chapterGiftPackScrollRect = ScrollAcross(view.chapterGiftPackContent),
                    view.chapterGiftJT1 = IconButton(Mark.Left).Left(-30),
                    view.chapterGiftJT2 = IconButton(Mark.Right).Right(-30)
                )
                .High(PackHeight)
        );
    }

    static GiftPackStoreItemRef ChapterPack() =>
        Cell<GiftPackStoreItemRef>(
            "ChapterPack",
            Theme.PageWidth,
            PackHeight,
            view =>
            {
                // Made before the card since the row of contents takes it as a child; it is hidden
                // and serves as the pattern for the goods in the pack.
                view.packItem = Cells.BackPackItem(125).Named("PackItem").Hidden();
                // The tilted bar is a child of the old price and crosses it out. It moves with the
                // label and disappears with it, so a pack without an old price needs just the
                // label hidden.
                view.originalPrice = Label(Style.Strong).Hug().With(Wash(Theme.Blood).High(7).Turned(8));
                // The size of 0 by 0 has no effect, as the picture is stretched over the cell. The
                // whole plate is the button, and the price on it is only drawn like one. The text
                // column starts 480 from the left to stay clear of the picture.
                view.butBG = Picture(Toned.Plate.SpriteName(Tone.Danger), 0, 0)
                    .Fill()
                    .With(
                        Box(Rays(440).Faded(0.6f), view.iconBG = Icon(300)).Sized(440).Left(50),
                        Chip(Tone.Gold, view.superValueText = Label(Style.Small).Lines(2))
                            .High(124)
                            .Turned(10)
                            .Left(36)
                            .Top(34),
                        Column(
                                view.giftPackName = Label(Style.Heading),
                                view.quotaTips = Label(Style.Small),
                                view.giftPackContent = Row(view.packItem).High(150),
                                Row(
                                    view.originalPrice,
                                    PriceFace(Tone.Good, view.presentPrice = Label(Style.Action)).Wide(330)
                                )
                            )
                            .Spaced(6)
                            .Fill(480, 16, 100, 26)
                    )
                    .Clickable();
                return [view.butBG];
            }
        );

    static DayStoreItemRef DailyOffer() =>
        Cell<DayStoreItemRef>(
            "DailyOffer",
            CardWidth,
            470,
            view =>
            {
                // The list is read by position: 0 to 2 are the chips in info, primary and danger
                // tones, 3 is the gold plate and 4 the plain plate. Add new sprites at the end,
                // because inserting one would shift the meaning of the later indexes. The card's
                // background starts on the same face as entry 4.
                view.spriteList =
                [
                    .. new[] { Tone.Info, Tone.Primary, Tone.Danger }.Select(tone =>
                        Sprites.Get(Toned.Chip.SpriteName(tone))
                    ),
                    Sprites.Get(Toned.Plate.SpriteName(Tone.Gold)),
                    Sprites.Get(Face.Plate.SpriteName()),
                ];
                // The background comes first so that the rest is drawn over it. The button carries
                // both the price and the tick, and neither is hidden here.
                return
                [
                    view.bgI = Surface(Face.Plate).Fill(),
                    view.nameT = Label(Style.Small).Left(20).Right(20).Top(40),
                    view.itemObj = Cells.BackPackItem(190).At(0, 30),
                    view.zkI = Chip(Tone.Danger, view.zkT = Label(Style.Small)).Right(-10).Top(-24),
                    view.button = Button(Tone.Good, view.prictT = Cells.PriceText(), view.gou = Icon(Mark.Tick).Node)
                        .Sized(CardWidth - 48, 124)
                        .Bottom(30),
                ];
            }
        );

    /// <summary>
    /// The two buttons get the same kinds of parts, a caption, a price and a key count, and differ
    /// only in tone, wording and the fields they fill.
    /// </summary>
    static Image BestChest(StorePanelRef view) =>
        Plate(
            Tone.Magic,
            Row(
                Box(Rays(480).Faded(0.7f), view.sBoxIcon = Icon("Chest_Royal", 380).At(0, 24)).Sized(440, 380),
                Column(
                        view.sBoxNameT = Label(Style.Title).AlignLeft(),
                        view.sBoxDescT = Label(Style.Small).Lines(2).AlignLeft(),
                        Well(view.sBoxBDT = Label(Style.Detail).Lines(2))
                    )
                    .Spaced(12)
            ),
            Row(
                view.sOneButton = Opening(
                    Tone.Good,
                    "买一次",
                    view.sOnePriceDesc = Label(Style.Strong),
                    view.sOnePriceT = Cells.PriceText(),
                    view.sOnePriceKeyNum = Cells.PriceText()
                ),
                view.sTenButton = Opening(
                    Tone.Primary,
                    "买十次",
                    view.sTenPriceDesc = Label(Style.Strong),
                    view.sTenPriceT = Cells.PriceText(),
                    view.sTenPriceKeyNum = Cells.PriceText()
                )
            ),
            view.sBoxDescBut = IconButton(Mark.Help, Tone.Info).Top(-20).Right(-14)
        );

    /// <summary>The caption goes when keys pay, so the keys' label carries the same words.</summary>
    static UIButton Opening(Tone tone, string key, Text caption, PriceTextRef price, PriceTextRef keys)
    {
        // A second label with its own fixed words, padded by 16 to keep it off the count of keys.
        // It is not the caption passed in, which is a separate text.
        var words = Row(Caption(key, Style.Strong).Hug()).Padded(0, 0, 16, 0).Hug();
        keys.With(words);
        // Added children go to the end, so the words would stand after the key count; this moves
        // them to the front. It must follow the line above, since the words can be reordered only
        // once they belong to the keys.
        words.SetAsFirstSibling();
        return Button(tone, Row(caption.Hug(), price.Hug(), keys.Hug()).Spaced(Theme.Gap)).Spread();
    }

    /// <summary>
    /// Builds one of the two ordinary chests. The caller supplies the assignment because the two
    /// cards go to different fields of the view, and this method need not know which.
    /// </summary>
    static Image Chest(Tone tone, Action<StorePanelRef.ChestCard> assign)
    {
        // A part created here appears on screen only if it is also placed in the plate below, so a
        // new member of the card needs both steps.
        var card = new StorePanelRef.ChestCard(
            Name: Label(Style.Heading),
            Guarantee: Label(Style.Detail).Lines(2),
            Picture: Icon(300),
            Help: IconButton(Mark.Help, Tone.Info),
            Ad: Button(Tone.Info, Price(Icon(Mark.Ad), Caption("免费", Style.Strong))),
            AdDot: RedDot(),
            Countdown: Label(Style.Small),
            Buy: Button(Tone.Good),
            BuyDot: RedDot(),
            Price: Cells.PriceText(),
            Keys: Cells.PriceText()
        );
        assign(card);
        // Countdown and ad button fill the same box of 130, with the ad button drawn over the
        // countdown, so hiding the button uncovers the time left. In the same way the buy button
        // holds both the price and the keys.
        return Plate(
                Box(Glow(420, tone).At(0, -30), card.Name.Top(), card.Picture.Bottom()).High(350),
                Well(card.Guarantee).Padded(16),
                Box(card.Countdown.Fill(), card.Ad.Fill().With(card.AdDot)).High(130),
                card.Buy.High(130).Spread().With(card.Price, card.Keys, card.BuyDot),
                card.Help.Top(110).Right(20)
            )
            .Spaced(16);
    }

    /// <summary>
    /// Makes as many cards as the configuration has rows of this type, so a new row brings a card
    /// without a change here; seven rows would give grid lines of 3, 3 and 1, and no rows an empty
    /// grid. The cards know nothing of their row: they are alike until filled through their views,
    /// in list order. In each, the background and the button are the same image, so the card reacts
    /// as a whole.
    /// </summary>
    static List<StorePanelItemRef> Offers(ShopType type, Tone tone) =>
        Many(
            Design.Config.Shop.Count(row => row.ShopType == type),
            _ =>
                Cell<StorePanelItemRef>(
                    "Offer",
                    CardWidth,
                    540,
                    view =>
                        [
                            view.button = (view.bgI = Surface(Face.Plate))
                                .Fill()
                                .With(
                                    Glow(360, tone).Faded(0.7f).At(0, 30),
                                    view.iconI = Icon(230).At(0, 24),
                                    view.nameT = Label(Style.Heading).Top(20),
                                    view.infoT = Label(Style.Small).Left(18).Right(18).Bottom(152),
                                    PriceFace(
                                            Tone.Good,
                                            view.prictT = Cells.PriceText(),
                                            view.ad = Price(Icon(Mark.Ad, 70), Caption("免费", Style.Strong))
                                        )
                                        .Wide(CardWidth - 48)
                                        .Bottom(28),
                                    view.shuangbei = Chip(Tone.Danger, view.shuangbeiT = Label(Style.Small))
                                        .Turned(-8)
                                        .Right(-10)
                                        .Top(88)
                                        .Node,
                                    view.RedDot = RedDot()
                                )
                                .Clickable(),
                        ]
                )
        );

    /// <summary>Looks like a button, on a card that is one as a whole.</summary>
    static Image PriceFace(Tone tone, params IEnumerable<EngineObject> children) =>
        Picture(Toned.Button.SpriteName(tone), 0, 120).With(Row(children).Fill(16, 6, 16, 22));
}
