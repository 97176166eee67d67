/*
 * Pairs the fight panel's view, which carries the joystick and gold node, with logic that accepts
 * attributes to listen to and wave, time and kill figures. The nested BossDefine is the handle
 * type BindHp returns for an entity's health display.
 */
namespace Ironvale.Game;

public class DemoFightPanelRef : UIBaseRef<DemoFightPanelLogic>
{
    public Joystick joystick;
    public RectNode dGold;

    public class BossDefine
    {
        public void Init(int hp) { }

        public void SetValue(int hp) { }
    }
}

public class DemoFightPanelLogic : UIBaseLogic<DemoFightPanelRef>
{
    public void AddHpListener(Attribute hp) { }

    public void AddLvListener(Attribute lv) { }

    public void AddExpListener(Attribute exp) { }

    public void AddMaterialListener(Attribute material) { }

    public void AddTempMaterialPackageListener(FightDataManager data) { }

    public void InitUpLevelData(Attribute lv) { }

    public void SetWave(int wave) { }

    public void SetTime(float seconds) { }

    public void SetKillNum(long elites, long bosses) { }

    public void SetBox(List<ItemDefine> boxes) { }

    public void UpGeDang(bool isInit, int number) { }

    /// <summary>
    /// The result is null for any entity, so check it before calling Init or SetValue.
    /// </summary>
    public DemoFightPanelRef.BossDefine BindHp(Entity entity) => null;

    /// <summary>
    /// Gives null whatever the type, so check before using the node.
    /// </summary>
    public Node SpawArrowTips(int type) => null;
}
