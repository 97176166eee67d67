namespace Ironvale.Game;

/// <summary>The shop between two waves: the offers on one page, the hero and the items on another.</summary>
public sealed class FightStorePanelRef : UIBaseRef<FightStorePanelLogic>
{
    public Text waveT;
    public Text goldT;
    public UIButton refButton;
    public Text refT;
    public UIButton adRefreshButton;
    public Text adRefreshT;

    /// <summary>The cells of the offers.</summary>
    public List<FightStorePanelItemRef> itemList = [];
    public Text weaponT;
    public List<BackPackItemRef> weaponList = [];
    public UIButton startButton;

    /// <summary>Opens the hero's attributes.</summary>
    public UIButton arrButton;

    /// <summary>Turns to the other page.</summary>
    public UIButton itemButton;
    public UIIconTurn itemIcon;
    public Text itemText;
    public Text itemNumT;

    /// <summary>Bounces when an item is bought.</summary>
    public Image itemButtonIco;

    /// <summary>The model of a carried item's cell.</summary>
    public Node itemItem;

    /// <summary>Holds those cells, after two children of its own.</summary>
    public RectNode itemCon;
    public CustomScrollRect itemScrollRect;

    /// <summary>The frame that the hero's model stands in.</summary>
    public Image roleBg;
    public Text roleNameText;
    public Text roleTypeText;
    public Text roleDesText;

    /// <summary>Holds the pages side by side.</summary>
    public CustomScrollRect scrollRect;

    /// <summary>The pages.</summary>
    public List<Node> autoSizeList = [];

    /// <summary>A marker for each page, shown while that page is.</summary>
    public List<Node> pointList = [];

    /// <summary>The frames of the hero and of the items, which the guide points at.</summary>
    public RectNode roleInfoRoot,
        propKuangRoot;
    public Node BossBattleTips;
    public Text BossBattleTipsT;
    public UIButton gmButton;
    public GM gmPanel;
}
