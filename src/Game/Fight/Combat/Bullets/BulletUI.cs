namespace Ironvale.Game;

/// <summary>The view of a bullet. Each launch gives it a fresh <see cref="Bullet"/>.</summary>
public class BulletUI : ActorUI, ITriggerHandler
{
    public new Bullet Actor => (Bullet)base.Actor;

    public void Initial(BulletInitialData data)
    {
        base.Actor = this.HostLogic(Actor, data.ClassName);
        if (Actor != null)
            Actor.Initial(this, data);
    }

    public void OnTriggerEnter(Collider other)
    {
        if (Actor != null)
            Actor.OnContact(other);
    }
}

/// <summary>The view of a <see cref="FollowBullet"/>.</summary>
public sealed class FollowBulletUI : BulletUI;
