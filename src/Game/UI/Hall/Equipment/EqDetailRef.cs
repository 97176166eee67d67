namespace Ironvale.Game;

/// <summary>One piece of equipment: what it gives, what its next level costs, and what can be done with it.</summary>
public sealed class EqDetailRef : UIBaseRef<EqDetailLogic>
{
    public UIButton closeButton;
    public Text nameText;
    public EqItemRef itemRef;

    /// <summary>The word before <see cref="level2Text"/>, which holds the numbers.</summary>
    public Text level1Text;
    public Text level2Text;
    public Image attributeIcon;
    public Text attributeNameText;
    public Text attributeText;
    public Text desText;

    /// <summary>The heading of <see cref="entryRoot"/>.</summary>
    public Text entryText;

    /// <summary>A row for each quality, with an image and a text.</summary>
    public RectNode entryRoot;

    /// <summary>A row for each part of the cost, with an image and a text.</summary>
    public RectNode costRoot;

    /// <summary>Its parent holds all the buttons that act on the piece.</summary>
    public UIButton resetButton;
    public UIButton equipButton;
    public Text equipText;
    public RedDotUIItem EquipRedDot;
    public UIButton upButton;
    public Text upText;
    public RedDotUIItem UpRedDot;
    public UIButton oneUpButton;
    public Text oneUpText;
    public Animator animator;

    /// <summary>The plates of the two level-up buttons, while they show the grey one of a piece at its cap.</summary>
    [NonSerialized]
    public Sprite upFace,
        oneUpFace;
}
