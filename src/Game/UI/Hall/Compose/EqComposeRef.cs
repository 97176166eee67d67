namespace Ironvale.Game;

/// <summary>The anvil: like pieces go into its slots, and one better piece comes out.</summary>
public sealed class EqComposeRef : UIBaseRef<EqComposeLogic>
{
    /// <summary>The height of the filter's drawer, and so how far it sinks to close.</summary>
    public const float SiftTravel = 510;

    public UIButton closeButton;
    public Text titleText;
    public UIButton composeButton;
    public Text composeText;
    public UIButton oneComposeButton;
    public Text oneComposeText;
    public InfiniteScrollRectUIRef scrollRect;
    public Node emptyTip;
    public EqItemRef itemRef;

    /// <summary>A heading, then the rows of a <see cref="ComposeComparison"/>.</summary>
    public RectNode attributeRoot;

    /// <summary>Stands between the main piece and the materials.</summary>
    public Node eqComposeBgRoot;

    /// <summary>The preview, the main piece and two materials.</summary>
    public List<EqComposeButtonItemRef> eqComposeList = [];
    public UIButton siftButton;
    public Text siftText;
    public Image siftIcon;
    public Node siftArrow;
    public RectNode siftRoot;
    public Text siftTipText;

    /// <summary>The filter's buttons. The first child of each is its slot's icon, or the word for all of them.</summary>
    public Dictionary<EqPosition, UIButton> siftList = [];
}
