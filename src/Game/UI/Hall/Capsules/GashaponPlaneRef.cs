namespace Ironvale.Game;

/// <summary>The capsule machine.</summary>
public sealed class GashaponPlaneRef : UIBaseRef<GashaponPlaneLogic>
{
    /// <summary>Its second child is the coin's icon, and its third the amount held.</summary>
    public UIButton currencyButton;
    public Text costText;
    public Image costicon;
    public UIButton closeButton;
    public Animator animator;

    /// <summary>The capsules in the globe.</summary>
    public Node danList;
    public Text titleText;

    /// <summary>Held down to draw.</summary>
    public UIButton beginButton;

    /// <summary>The ring that fills meanwhile.</summary>
    public Image beginAnim;
    public Text longClickTipText;

    /// <summary>Each child is a reel that shows prizes off: an animator, and two reward cells.</summary>
    public Node showList;
    public Text minimumguaranteeText;

    public Image CoinIcon => currencyButton.Node.GetChild(1).GetComponent<Image>();
    public Text CoinCount => currencyButton.Node.GetChild(2).GetComponent<Text>();
}
