namespace Ironvale.Game;

/// <summary>Keeps the hero's clip and its stand-still entries in step with its state.</summary>
public sealed class ProxyBehaviourRole(RoleEntity entity) : WorkBehaviour
{
    public RoleEntity Entity { get; } = entity;

    public void Initial() => SwitchState(EntityState.Idle);

    public void OnDead() => SwitchState(EntityState.Death);

    public void SwitchState(EntityState state)
    {
        Entity.State = state;
        if (state != EntityState.Not)
            EnterState(state);
    }

    /// <summary>Tells the entries whether the hero stands still.</summary>
    public void TryTriggerEntry()
    {
        if (Entity != null)
            Entity.ProxyEntry.OnStandTriggerEntry(Entity.State is not (EntityState.Death or EntityState.Move));
    }

    void EnterState(EntityState state)
    {
        var animation = Entity.ProxyAnimation;
        switch (state)
        {
            case EntityState.Idle:
                animation.Idle();
                break;
            case EntityState.Move:
                animation.Move();
                break;
            case EntityState.Attack:
                animation.Attack();
                break;
            case EntityState.Death:
                animation.Dead();
                Entity.Destroy();
                break;
        }
        TryTriggerEntry();
    }
}
