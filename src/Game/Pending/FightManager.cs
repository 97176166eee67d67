/*
 * Gathers a fight's managers so callers reach data, units, drops, UI, camera and map through one
 * object. These references have no initialisers here, so they are null until assigned.
 */
namespace Ironvale.Game;

public partial class FightManager : WorkBehaviour
{
    public FightDataManager DataManager;
    public FightInitData InitData;
    public FightUIManager UIManager;
    public FightUnitManager UnitManager;
    public FightDropManager DropManager;
    public FightCameraManager CameraManager;
    public MapManager MapManager;
    public bool IsUseRoleRevive;

    public void RoleDead() { }

    public void EndGame() { }

    public void AddRandomBox(ItemDefine item) { }

    /// <summary>
    /// Yields null for any entity, so callers must check before using the blood item.
    /// </summary>
    public GamingBloodItemRef AddBlood(Entity entity, BloodType bloodType) => null;

    public void SpawnBullet(string name, BulletInitialData data, Vector2 position, float rotation) { }

    /// <summary>
    /// Yields null whatever the arguments, so a caller must not assume it has a node to move or
    /// free.
    /// </summary>
    public Node SpawnParticle(
        string name,
        Node parent,
        Vector2 position,
        float rotation,
        float delayPushTime,
        float size
    ) => null;
}
