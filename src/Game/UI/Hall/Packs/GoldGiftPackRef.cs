/*
 * Holds five parallel groups of widgets, one for each offer, plus a shared close button and tip.
 * SectionOf gathers a group into a Section, so GoldGiftPackLogic can fill, show and sell any offer
 * with the same code. The logic activates the root of the chosen group and deactivates the other
 * four.
 */
namespace Ironvale.Game;

/// <summary>One of five single offers: a bag of gold, stamina, diamonds or revival coins, or the end of all ads.</summary>
public sealed class GoldGiftPackRef : UIBaseRef<GoldGiftPackLogic>
{
    /// <summary>
    /// The gold group. Its name, tip and price fields carry no prefix, yet they belong to gold
    /// alone and are not shared with the other offers.
    /// </summary>
    public Node goldGiftObj;
    public Text giftNameText,
        discountTipsText;
    /// <summary>
    /// The first is the amount of the goods and the second the price, an order that the later
    /// groups repeat.
    /// </summary>
    public PriceTextRef goldText,
        buyConsumeText;
    public UIButton buyGoldGiftBut;

    public Node physicalGiftObj;
    public Text physicalGiftNameText,
        physicalDiscountTipsText;
    public PriceTextRef physicalText,
        physicalBuyConsumeText;
    public UIButton buyPhysicalGiftBut;

    public Node diamondGiftObj;
    public Text diamondGiftNameText,
        diamondDiscountTipsText;
    public PriceTextRef diamondText,
        diamondBuyConsumeText;
    public UIButton buyDiamondGiftBut;

    /// <summary>
    /// The revival coins, which go by ShopType.ReBag.
    /// </summary>
    public Node resurrectionCoinGiftObj;
    public Text resurrectionCoinGiftNameText,
        resurrectionCoinDiscountTipsText;
    public PriceTextRef resurrectionCoinText,
        resurrectionCoinBuyConsumeText;
    public UIButton buyResurrectionCoinGiftBut;

    public Node removeADObj;
    public Text removeADNameText,
        removeADEffectDescText;
    /// <summary>
    /// The only price text of this group: with no amount to show, SectionOf passes null for it, and
    /// callers must check before using Amount.
    /// </summary>
    public PriceTextRef removeADBuyConsumeText;
    public UIButton buyRemoveADBut;

    /// <summary>
    /// Written for whichever offer is shown, since it lies outside the sections.
    /// </summary>
    public Text closeTipText;
    public UIButton closeBut;

    /// <summary>The widgets of one offer. That of the ads has no amount.</summary>
    public sealed record Section(Node Root, Text Name, Text Tip, PriceTextRef Amount, PriceTextRef Price, UIButton Buy);

    /// <summary>
    /// Builds a new record on each call, around the same widgets. Types without an arm of their own
    /// fall through to the ad section, so an offer added without one would show and sell under the
    /// ad widgets.
    /// </summary>
    public Section SectionOf(ShopType type) =>
        type switch
        {
            ShopType.GoldBag => new(
                goldGiftObj,
                giftNameText,
                discountTipsText,
                goldText,
                buyConsumeText,
                buyGoldGiftBut
            ),
            ShopType.PhysicalBag => new(
                physicalGiftObj,
                physicalGiftNameText,
                physicalDiscountTipsText,
                physicalText,
                physicalBuyConsumeText,
                buyPhysicalGiftBut
            ),
            ShopType.DiamondBag => new(
                diamondGiftObj,
                diamondGiftNameText,
                diamondDiscountTipsText,
                diamondText,
                diamondBuyConsumeText,
                buyDiamondGiftBut
            ),
            ShopType.ReBag => new(
                resurrectionCoinGiftObj,
                resurrectionCoinGiftNameText,
                resurrectionCoinDiscountTipsText,
                resurrectionCoinText,
                resurrectionCoinBuyConsumeText,
                buyResurrectionCoinGiftBut
            ),
            _ => new(
                removeADObj,
                removeADNameText,
                removeADEffectDescText,
                null,
                removeADBuyConsumeText,
                buyRemoveADBut
            ),
        };
}
