namespace Ironvale.Game;

public class TopMenuRef : UIBaseRef<TopMenuLogic>;

public class TopMenuLogic : UIBaseLogic<TopMenuRef>
{
    public void SetData(bool isInit, List<int> currencyIdList) { }
}
