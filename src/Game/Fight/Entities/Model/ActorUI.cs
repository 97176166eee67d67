namespace Ironvale.Game;

/// <summary>The pooled view of an <see cref="Game.Actor"/>. Its logic ends when it goes back to the pool.</summary>
public class ActorUI : UIBehaviour
{
    public Actor Actor { get; protected set; }

    public override void OnPooled()
    {
        RemoveComponent(Actor);
        Actor = null;
        base.OnPooled();
    }
}

/// <summary>The view of a unit.</summary>
public class EntityUI : ActorUI
{
    /// <summary>The figure. The sign of its x scale says which way it faces.</summary>
    public Node ModelNode;

    public new Entity Actor => (Entity)base.Actor;

    /// <summary>Brings the unit to life, with logic of the class that the data names.</summary>
    public virtual void Initial(EntityInitialData data)
    {
        base.Actor = this.HostLogic(Actor, data.ClassName);
        if (Actor != null)
            Actor.Initial(this, data);
    }
}

/// <summary>Names a unit's body circle in its template.</summary>
public sealed class EntityCollider : UIBehaviour
{
    public CircleCollider circle;
}
