namespace Ironvale.Game;

public class GamingBloodItemRef : UIBehaviour;

public class GamingBloodItemLogic : WorkBehaviour
{
    public void InitGeDang(int count) { }

    public void UpGeDang(int count) { }

    public void OnClose() { }
}
