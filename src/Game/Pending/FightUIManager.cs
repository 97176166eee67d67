/*
 * Fronts fight UI requests, with DropBlood overloaded for ready display data or a Damage plus
 * position.
 */
namespace Ironvale.Game;

public class FightUIManager : WorkBehaviour
{
    public void DropBlood(DropGoodData data) { }

    public void DropBlood(Damage damage, Vector2 position) { }

    public void SanHongAnim() { }

    public void UpGeDang(bool isInit, int number) { }

    /// <summary>
    /// Null for any monster, so check before calling SetValue.
    /// </summary>
    public DemoFightPanelRef.BossDefine GetBossBloodUI(MonsterEntity entity) => null;

    public Node SpawnArrowTips(int type) => null;
}
