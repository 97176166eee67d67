/*
 * Holds the widgets of the shop page, which StorePanelLogic fills section by section. The best
 * chest is drawn through its own fields. The two lesser chests are handed over as ChestCard
 * records by Box1 and Box2, so that ShowChest and ShowAd can serve both. Their ad buttons are
 * bound once in Start, their buy and help buttons at each redraw.
 */
namespace Ironvale.Game;

/// <summary>The shop tab: one long page of chapter packs, daily offers, chests, diamonds and gold.</summary>
public sealed class StorePanelRef : UIBaseRef<StorePanelLogic>
{
    public ScrollView scrollRect;

    public Node chapterGiftPack;
    public Text chapterGiftPackTitle;
    /// <summary>
    /// TurnPacks moves its horizontal position in steps of 1 / (packs - 1): four packs rest at 0,
    /// 1/3, 2/3 and 1. ShowArrows hides an arrow at its end of that range.
    /// </summary>
    public ScrollView chapterGiftPackScrollRect;

    /// <summary>Holds the hidden template, and after it the packs on offer.</summary>
    public RectNode chapterGiftPackContent;
    /// <summary>
    /// The template that UpGiftPack copies for each pack. PackCount subtracts one child for it, so
    /// it has to stay in the strip, with nothing there but packs besides.
    /// </summary>
    public GiftPackStoreItemRef chapterGiftPackItem;

    /// <summary>The arrows to the left and to the right.</summary>
    public UIButton chapterGiftJT1,
        chapterGiftJT2;

    /// <summary>
    /// Update rewrites this only when the seconds left have changed, and leaves the last text once
    /// none remain.
    /// </summary>
    public Text dayTimeT;
    /// <summary>
    /// Cells take offers by index: spare cells are hidden, and offers beyond the last cell are not
    /// shown.
    /// </summary>
    public List<DayStoreItemRef> dayItemList = [];

    // The best chest. A "BDT" tells of the guarantee, and a "KeyNum" counts keys.
    public Text sBoxNameT,
        sBoxDescT,
        sBoxBDT;
    public Image sBoxIcon;

    /// <summary>Does nothing.</summary>
    [MayBeUnset]
    public UIButton sBoxDetailsBut;
    public UIButton sBoxDescBut,
        sOneButton,
        sTenButton;
    /// <summary>
    /// Each button has two labels, of which Offer shows one: keys while the player has enough for
    /// that opening, else the price.
    /// </summary>
    public PriceTextRef sOnePriceT,
        sOnePriceKeyNum,
        sTenPriceT,
        sTenPriceKeyNum;
    /// <summary>
    /// Visible only while the button is not priced in keys.
    /// </summary>
    public Text sOnePriceDesc,
        sTenPriceDesc;

    /// <summary>
    /// The remaining time and the ad button take turns: ShowAd swaps them when the countdown ends.
    /// </summary>
    public Text box1NameT,
        box1BDT,
        box1RemainingRefreshTime;
    public Image box1Image;
    public UIButton box1ADButton,
        box1BuyButton,
        box1PriceDescBut;
    public RedDotUIItem box1ADButtonRedDot,
        box1BuyButtonRedDot;
    public PriceTextRef box1PriceT,
        box1PriceKeyNum;

    public Text box2NameT,
        box2BDT,
        box2RemainingRefreshTime;
    public Image box2Image;
    public UIButton box2ADButton,
        box2BuyButton,
        box2PriceDescBut;
    public RedDotUIItem box2ADButtonRedDot,
        box2BuyButtonRedDot;
    public PriceTextRef box2PriceT,
        box2PriceKeyNum;

    /// <summary>
    /// Filled in table order from the shop rows of type Dim, and goldList from those of type Gold.
    /// </summary>
    public List<StorePanelItemRef> dimList = [];
    public List<StorePanelItemRef> goldList = [];

    /// <summary>The widgets of one of the two lesser chests.</summary>
    public sealed record ChestCard(
        Text Name,
        Text Guarantee,
        Image Picture,
        UIButton Help,
        UIButton Ad,
        RedDotUIItem AdDot,
        Text Countdown,
        UIButton Buy,
        RedDotUIItem BuyDot,
        PriceTextRef Price,
        PriceTextRef Keys
    );

    /// <summary>
    /// The arguments go by position. Several share a type, so two swapped texts or buttons would
    /// still compile and show up in the wrong place.
    /// </summary>
    public ChestCard Box1
    {
        get =>
            new(
                box1NameT,
                box1BDT,
                box1Image,
                box1PriceDescBut,
                box1ADButton,
                box1ADButtonRedDot,
                box1RemainingRefreshTime,
                box1BuyButton,
                box1BuyButtonRedDot,
                box1PriceT,
                box1PriceKeyNum
            );
        // Deconstructs the card into the fields in the same order. A card is a snapshot, so a
        // changed copy reaches the fields only when it is assigned here.
        set =>
            (
                box1NameT,
                box1BDT,
                box1Image,
                box1PriceDescBut,
                box1ADButton,
                box1ADButtonRedDot,
                box1RemainingRefreshTime,
                box1BuyButton,
                box1BuyButtonRedDot,
                box1PriceT,
                box1PriceKeyNum
            ) = value;
    }

    /// <summary>
    /// The same mapping over the second chest's fields. A widget added to ChestCard needs a place
    /// in both getters and both setters.
    /// </summary>
    public ChestCard Box2
    {
        get =>
            new(
                box2NameT,
                box2BDT,
                box2Image,
                box2PriceDescBut,
                box2ADButton,
                box2ADButtonRedDot,
                box2RemainingRefreshTime,
                box2BuyButton,
                box2BuyButtonRedDot,
                box2PriceT,
                box2PriceKeyNum
            );
        set =>
            (
                box2NameT,
                box2BDT,
                box2Image,
                box2PriceDescBut,
                box2ADButton,
                box2ADButtonRedDot,
                box2RemainingRefreshTime,
                box2BuyButton,
                box2BuyButtonRedDot,
                box2PriceT,
                box2PriceKeyNum
            ) = value;
    }
}
