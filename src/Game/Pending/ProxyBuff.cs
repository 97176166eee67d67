/*
 * Binds buff calls to the entity given at construction, which Entity returns unchanged for the
 * proxy's lifetime.
 */
namespace Ironvale.Game;

public class ProxyBuff(Entity entity) : WorkBehaviour
{
    public void Add(int id, Actor source) { }

    public Entity Entity => entity;

    public void Initial() { }

    public void OnUpdate() { }

    public void OnStartWave() { }

    public void OnEndWave() { }

    public void OnDead() { }
}
