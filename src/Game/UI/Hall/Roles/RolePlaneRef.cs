namespace Ironvale.Game;

/// <summary>The two sides of the role panel. Each is also the name of the animator's state that brings it in.</summary>
public enum RolePlaneType
{
    LookRole,
    LookEq,
}

/// <summary>The hall's hero tab: the heroes on one side, the player's equipment on the other.</summary>
public sealed class RolePlaneRef : UIBaseRef<RolePlaneLogic>
{
    public const string TotalIconName = "Icon";
    public const string TotalValueName = "值";

    /// <summary>What the rows of <see cref="attributeList"/> add up.</summary>
    public static readonly IReadOnlyList<AttributeType> Totals =
    [
        AttributeType.Damage,
        AttributeType.Hp,
        AttributeType.MeleeDamage,
        AttributeType.Armor,
        AttributeType.ElementDamage,
        AttributeType.RemoteDamage,
    ];

    public Text roleNameText;

    /// <summary>The hero's model stands in it.</summary>
    public RectNode roleIcon;
    public Node explainRoot;
    public Text explainText;
    public Node eqRoot;
    public UIButton eqAttributeButton;
    public RectNode attributeList;

    /// <summary>A child for each slot, in the order of <see cref="EqPosition"/>, with an equipment cell in it.</summary>
    public RectNode eqList;

    /// <summary>The heading of the list.</summary>
    public Text tipText;
    public UIButton turnButton;
    public Text turnText;
    public InfiniteScrollRectUIRef scrollRect;
    public Node emptyTip;
    public EqItemRef eqitemRef;
    public RolePlaneItemRef roleitemRef;
    public UIButton composeButton;
    public Text composeText;
    public RedDotUIItem ComposeRedDot;
    public UIButton roleUnlockButLeft;
    public Text roleUnlockButLeftText;
    public PriceTextRef roleUnlockPrice;
    public Node roleUnlockADIcon;
    public UIButton roleUnlockButRight;
    public Text roleUnlockButRightText;
    public Animator animator;
}
