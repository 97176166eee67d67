namespace Ironvale.Game;

public class DemoFightPanelRef : UIBehaviour
{
    public class BossDefine
    {
        public void Init(int hp) { }

        public void SetValue(int hp) { }
    }
}
