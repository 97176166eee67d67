/*
 * Names the statuses and binds add, query and remove calls to one entity.
 */
namespace Ironvale.Game;

public enum EStatus
{
    Repel,
    HitTwinkle,
    Outline,
}

public class ProxyStatus(Entity entity) : WorkBehaviour
{
    public Entity Entity => entity;

    public void Add(EStatus type, Actor source, params object[] param) { }

    /// <summary>
    /// False for any status, including one just passed to Add.
    /// </summary>
    public bool Have(EStatus type) => false;

    public void Remove(EStatus type, bool force) { }

    public void OnDead() { }
}
