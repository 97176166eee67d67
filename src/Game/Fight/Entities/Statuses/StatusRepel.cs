namespace Ironvale.Game;

/// <summary>A knock-back, which outlasts the unit's death. Parameters: direction, distance, speed.</summary>
public sealed class StatusRepel : Status
{
    static readonly Type[] Interrupted = [typeof(AIBehaviourMove)];

    public Vector2 RepelDir;
    public float RepelDis;
    public float RepelSpeed;
    long timerId;

    public override void SetData(ProxyStatus proxyStatus, EStatus type, Actor source, object[] param)
    {
        base.SetData(proxyStatus, type, source, param);
        (RepelDir, RepelDis, RepelSpeed) = ((Vector2)param[0], Number(1), Number(2));
        InterruptBehavior = Interrupted;
    }

    public override void OnActive()
    {
        base.OnActive();
        Timer.Cancel(timerId);
        var seconds = RepelSpeed > 0 ? RepelDis / RepelSpeed : 0;
        timerId = Timer.Add(seconds, TimerType.Scaled, () => ProxyStatus.Remove(this, force: false));
        Push(true, RepelDir.Normalized() * RepelSpeed);
    }

    public override void OnOverlay() { }

    // The body is stopped now and not by the timer: by its next tick the pool may have given the body to a newcomer.
    public override void OnDispose()
    {
        Timer.Cancel(timerId);
        Push(false, Vector2.Zero);
    }

    void Push(bool isPushed, Vector2 velocity)
    {
        Entity.DisableMovement = isPushed;
        if (Entity.Rigidbody != null)
            Entity.Rigidbody.Velocity = velocity;
    }
}
