namespace Ironvale.Game;

/// <summary>The hall's tabs, left to right.</summary>
public enum MainBottomButton
{
    None,
    Shop,
    Role,
    Hall,
    Challenge,
    Talent,
}

public enum UIMenuType
{
    None,
    Main_Menu,
}

/// <summary>How a tab was chosen, which decides whether its page slides in.</summary>
public enum TurnAnimType
{
    Click_Type,
    NoAnim_Type,
    LRDrag_type,
    QuickJump_type,
}

/// <summary>The bar under the hall, and the strip on which the pages of its tabs lie side by side.</summary>
public sealed class BottomMenuRef : UIBaseRef<BottomMenuLogic>
{
    /// <summary>The strip. Its children hold the pages, in the order of the tabs.</summary>
    public RectNode moveRoot;
    public RectNode buttonRoot;
    public List<BottomItemRef> menuButtonList = [];
}

/// <summary>One tab. Its first child carries all that is drawn on it, so that the guide can borrow that.</summary>
public sealed class BottomItemRef : NodeComponent
{
    public UIButton button;

    /// <summary>Shown while the tab is the chosen one.</summary>
    public Node bgBright;
    public Image icon;
    public Text titleText;
    public RedDotUIItem RedDot;

    /// <summary>The padlock.</summary>
    public Node unLockRoot;

    public RectNode rectTransform => RectNode;
}
