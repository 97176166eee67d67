namespace Ironvale.Game;

/// <summary>The statuses of one unit: at most one of each kind.</summary>
public sealed class ProxyStatus(Entity entity) : WorkBehaviour
{
    public readonly Entity Entity = entity;
    public readonly List<Status> StatusList = [];

    /// <summary>Starts a status. While one of its kind runs the request is dropped, and the result is null.</summary>
    public Status Add(EStatus statusType, Actor source, params object[] param)
    {
        if (Have(statusType))
            return null;
        Status status = statusType switch
        {
            EStatus.Repel => AddComponent<StatusRepel>(),
            EStatus.HitTwinkle => AddComponent<StatusHitTwinkle>(),
            EStatus.Outline => AddComponent<StatusOutline>(),
            _ => null,
        };
        if (status == null)
            return null;
        status.SetData(this, statusType, source, param);
        StatusList.Add(status);
        Active(status);
        return status;
    }

    public bool Have(EStatus statusType) => Find(statusType) != null;

    public void Active(Status status) => status.OnActive();

    public void Remove(EStatus statusType, bool force) => Remove(Find(statusType), force);

    /// <param name="force">Ends it outright, rather than taking one overlay off it.</param>
    public void Remove(Status status, bool force)
    {
        if (status == null)
            return;
        if (!force)
        {
            status.OnOverlayReduce();
            return;
        }
        StatusList.Remove(status);
        RemoveComponent(status);
    }

    public void RemoveAll()
    {
        foreach (var status in StatusList.ToArray())
            Remove(status, force: true);
    }

    /// <summary>Breaks off what a monster is doing, if the status is one that does so.</summary>
    public void InterruptBehavior(Status status)
    {
        if (Entity is not MonsterEntity monster)
            return;
        var current = monster.ProxyBehaviour.CurrentBehaviour;
        if (current != null && status.InterruptBehavior.Contains(current.GetType()))
            current.Interrupt();
    }

    public void OnDead()
    {
        foreach (var status in StatusList.ToArray())
            status.OnDead();
    }

    public override void OnDispose() => RemoveAll();

    Status Find(EStatus statusType)
    {
        foreach (var status in StatusList)
            if (status.Type == statusType)
                return status;
        return null;
    }
}
