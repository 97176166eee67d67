namespace Ironvale.Game;

/// <summary>The bar over the hall: the account's level, and the currencies.</summary>
public sealed class TopMenuRef : UIBaseRef<TopMenuLogic>
{
    /// <summary>Left to right.</summary>
    public List<UICurrencyItem> uiCurrencyList = [];
    public UIButton levelAwardButton;
    public Text nameText;

    /// <summary>The account's level.</summary>
    public Text expProText;
    public Slider expPro;

    /// <summary>The time until the next point of stamina.</summary>
    public Text physicalCutDown;
}

/// <summary>One counter of the top bar.</summary>
[Serializable]
public sealed class UICurrencyItem
{
    public int currencyID;
    public UIButton currencyButton;
    public Image currencyIcon;
    public Text currencyNumber;

    /// <summary>The count up to <see cref="lastNumber"/>, while it runs.</summary>
    [NonSerialized]
    public Tween tweenerAnim;

    [NonSerialized]
    public int lastNumber;

    public ConsumableID consumableID => (ConsumableID)currencyID;
}
