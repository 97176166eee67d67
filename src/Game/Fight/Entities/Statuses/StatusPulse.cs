namespace Ironvale.Game;

/// <summary>A status that fades a layer of the unit's sprites in and out again.</summary>
public abstract class StatusPulse : Status
{
    Tween sequence;

    public override void OnActive()
    {
        base.OnActive();
        if (sequence != null)
            return;
        Clear();
        sequence = Compose().For(Entity.ActorUI).OnComplete(Finish).OnKill(Finish);
    }

    public override void OnOverlay() { }

    public override void OnDead() => sequence?.Complete();

    public override void OnDispose() => sequence?.Kill();

    protected abstract Sequence Compose();

    /// <summary>Makes the layer invisible.</summary>
    protected abstract void Clear();

    void Finish()
    {
        sequence = null;
        Clear();
        ProxyStatus.Remove(this, force: false);
    }
}

/// <summary>The flash of a hit. Parameters: colour, seconds in, and optionally seconds out and the peak alpha.</summary>
public sealed class StatusHitTwinkle : StatusPulse
{
    public Color TwinkleColor = new(1, 0, 0, 1);
    public float TwinkleTime1 = 0.05f;
    public float TwinkleTime2 = 0.05f;
    public float maxAlpha = 1;
    public float minAlpha;

    public override void SetData(ProxyStatus proxyStatus, EStatus type, Actor source, object[] param)
    {
        base.SetData(proxyStatus, type, source, param);
        (TwinkleColor, TwinkleTime1) = ((Color)param[0], Number(1));
        (TwinkleTime2, maxAlpha) = (Number(2, TwinkleTime1), Number(3, 1));
    }

    protected override Sequence Compose() =>
        Tween
            .Sequence()
            .Append(Tween.Value(0, maxAlpha, TwinkleTime1, Entity.SetMaskColorA))
            .Append(Tween.Value(maxAlpha, minAlpha, TwinkleTime2, Entity.SetMaskColorA));

    protected override void Clear()
    {
        Entity.SetMaskColor(TwinkleColor);
        Entity.SetMaskColorA(0);
    }
}

/// <summary>The outline of an empowered unit. Parameter: the seconds for which it is held.</summary>
public sealed class StatusOutline : StatusPulse
{
    public float Time;
    public float inTime = 0.05f;
    public float outTime = 0.05f;

    public override void SetData(ProxyStatus proxyStatus, EStatus type, Actor source, object[] param)
    {
        base.SetData(proxyStatus, type, source, param);
        Time = Number(0);
    }

    protected override Sequence Compose() =>
        Tween
            .Sequence()
            .Append(Tween.Value(0, 1, inTime, Entity.SetOutlineColorA))
            .Wait(Time)
            .Append(Tween.Value(1, 0, outTime, Entity.SetOutlineColorA));

    protected override void Clear() => Entity.SetOutlineColorA(0);
}
