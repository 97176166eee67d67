namespace Ironvale.Game;

/// <summary>The kinds of <see cref="Status"/>.</summary>
public enum EStatus
{
    None,
    Repel,
    HitTwinkle,
    Outline,
}

/// <summary>A brief visual or physical state of a unit, which ends by itself.</summary>
public abstract class Status : WorkBehaviour
{
    public ProxyStatus ProxyStatus;
    public EStatus Type;
    public Actor Source;

    /// <summary>The values that it was added with. Each kind says what they are.</summary>
    public object[] Param;
    public int OverlyTimes;

    /// <summary>The classes of monster behaviour that it breaks off.</summary>
    public Type[] InterruptBehavior = [];

    protected Entity Entity => ProxyStatus.Entity;

    public virtual void SetData(ProxyStatus proxyStatus, EStatus type, Actor source, object[] param) =>
        (ProxyStatus, Type, Source, Param, InterruptBehavior) = (proxyStatus, type, source, param, []);

    public virtual void OnActive() => ProxyStatus.InterruptBehavior(this);

    public virtual void OnOverlay() => OverlyTimes++;

    public virtual void OnOverlayReduce()
    {
        OverlyTimes = Math.Max(OverlyTimes - 1, 0);
        if (OverlyTimes == 0)
            ProxyStatus.Remove(this, force: true);
    }

    public virtual void OnDead() { }

    /// <summary>A number among the parameters, or the fallback when there are too few.</summary>
    protected float Number(int index, float fallback = 0) =>
        index < Param.Length ? Convert.ToSingle(Param[index]) : fallback;
}
