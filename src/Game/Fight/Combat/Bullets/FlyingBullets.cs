namespace Ironvale.Game;

[KernelIEnumerator]
sealed class LineBulletUpdate() : UpdateSystem<LineBullet>(x => x.Update());

[KernelIEnumerator]
sealed class LineBullet_ExpandUpdate() : UpdateSystem<LineBullet_Expand>(x => x.Update());

[KernelIEnumerator]
sealed class FollowBulletUpdate() : UpdateSystem<FollowBullet>(x => x.Update());

/// <summary>Flies straight.</summary>
public class LineBullet : Bullet
{
    public override void Update()
    {
        if (!IsValid())
            return;
        Autorotation();
        MoveForward();
    }
}

/// <summary>Flies straight, and grows to twice its size.</summary>
public sealed class LineBullet_Expand : LineBullet
{
    public override void Launch()
    {
        base.Launch();
        ActorUI.Node.LocalScale = Vector2.One;
        ActorUI.Node.TweenScale(2, Row.lifeTime);
    }

    public override void OnDestroy()
    {
        base.OnDestroy();
        ActorUI.Node.KillTweens();
        // Another class of bullet may be the next to use the view.
        ActorUI.Node.LocalScale = Vector2.One;
    }
}

/// <summary>Homes on its tracking target, and ends when that is gone.</summary>
public sealed class FollowBullet : Bullet
{
    public override void Update()
    {
        if (!IsValid())
            return;
        Autorotation();
        var target = InitialData.TrackingTarget;
        if (target != null && target.IsValid())
            MoveTarget(target.Position, isLookTarget: true);
        else
            Destroy(BulletEnd.Hit);
    }
}
