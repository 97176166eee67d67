/*
 * Pairs a ref with its logic by type argument, and declares the enums that the logic's methods
 * take.
 */
namespace Ironvale.Game;

public class BottomMenuRef : UIBaseRef<BottomMenuLogic>;

public class BottomMenuLogic : UIBaseLogic<BottomMenuRef>
{
    public void SetData(bool isInit, TurnAnimType turnAnimType) { }

    public void MenuSwitching(
        UIMenuType nowMenuType,
        MainBottomButton index,
        bool isInit,
        TurnAnimType type,
        int value
    ) { }
}

/// <summary>
/// Has no None member: a default value is Click_Type, which is zero.
/// </summary>
public enum TurnAnimType
{
    Click_Type,
    NoAnim_Type,
    LRDrag_type,
    QuickJump_type,
}

public enum UIMenuType
{
    None,
    Main_Menu,
}

/// <summary>
/// None is zero, so Shop counts as one, not zero.
/// </summary>
public enum MainBottomButton
{
    None,
    Shop,
    Role,
    Hall,
    Challenge,
    Talent,
}
