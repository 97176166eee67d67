namespace Ironvale.Game;

public class BottomMenuRef : UIBaseRef<BottomMenuLogic>;

public class BottomMenuLogic : UIBaseLogic<BottomMenuRef>
{
    public void SetData(bool isInit, TurnAnimType turnAnimType) { }
}

public enum TurnAnimType
{
    Click_Type,
    NoAnim_Type,
    LRDrag_type,
    QuickJump_type,
}
