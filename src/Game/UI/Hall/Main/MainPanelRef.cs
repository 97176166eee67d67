/*
 * Holds the widgets of the hall's home page and no behaviour of its own. MainPanelLogic reaches
 * them through viewRef: SetData has the captions, the chapter, the pass bar and the red dots
 * written in turn. Code elsewhere in the hall redraws the pass bar or the side buttons through
 * that logic's static methods, which do nothing while the page is not open.
 */
namespace Ironvale.Game;

/// <summary>The hall's home page: the current chapter, the fight button, and the ways into every other function.</summary>
public sealed class MainPanelRef : UIBaseRef<MainPanelLogic>
{
    public UIButton setButton;

    public UIButton passButton;
    /// <summary>
    /// Measures experience inside the current level only. With 100 needed for the level before, 250
    /// for this one and 180 held, UpPass sets it to 80 of 150.
    /// </summary>
    public Slider passSlider;
    public Text passExpT;
    public Text passLevelT;
    public RedDotUIItem PassRedDot;

    public UIButton endlessModeButton;
    public Text endlessModeText;
    public RedDotUIItem EndlessModeRedDot;

    /// <summary>The column of offers.</summary>
    public RectNode leftList;
    public UIButton growthfundButton;
    public Text growthfundText;
    public RedDotUIItem GrowthfundRedDot;

    /// <summary>The reward for a first purchase.</summary>
    public UIButton noviceGiftPackButton;
    public Text noviceGiftPackText;
    public RedDotUIItem NoviceGiftPackRedDot;
    public UIButton payNoviceGiftPackButton;
    public Text payNoviceGiftPackText;
    /// <summary>
    /// Bound to no red dot node, unlike its neighbours: BindRedDots just hides it.
    /// </summary>
    public RedDotUIItem payNoviceGiftPackRedDot;
    public UIButton goldGiftPackButton;
    public Text goldGiftPackText;
    public UIButton physicalGiftPackButton;
    public Text physicalGiftPackText;
    public UIButton diamondGiftPackButton;
    public Text diamondGiftPackText;
    public UIButton resurrectionCoinGiftPackButton;
    public Text resurrectionCoinGiftPackText;
    public UIButton removeADButton;
    public Text removeADText;

    public UIButton taskButton;
    public Text taskText;
    public RedDotUIItem TaskRedDot;
    public UIButton seventaskButton;
    public Text seventaskText;
    public RedDotUIItem SevenTaskRedDot;
    public UIButton backpackButton;
    public Text backpackText;
    public UIButton signInButton;
    public Text signInText;

    /// <summary>Its own image is the chapter's picture.</summary>
    public UIButton chapterButton;
    public Text chapterNameText;
    /// <summary>
    /// Reads as cleared once the chapter is complete, and until then gives the best survival
    /// record.
    /// </summary>
    public Text chapterStateT;
    public UIButton chapterBoxButton;
    public Text chapterBoxText;
    public RedDotUIItem ChapterBoxRedDot;
    /// <summary>
    /// Plays while the chapter box has a reward and pauses otherwise, driven by the changeBack
    /// callback of ChapterBoxRedDot.
    /// </summary>
    public TweenAnimation chapterBoxAnim;

    /// <summary>The idle rewards.</summary>
    public UIButton hangUpButton;
    public Text hangUpText;
    public RedDotUIItem HangUpRedDot;

    public UIButton fightButton;
    public Text fightText;
    public Text fightCostText;

    public UIButton gashaponButton;
    public Text gashaponText;
}
