namespace Ironvale.Game;

/// <summary>
/// A lasting effect on a unit. It counts its time and its stacks and decides when it acts; its
/// <see cref="BuffEffect"/> does the acting. Disposing it ends it.
/// </summary>
public sealed partial class Buff : WorkBehaviour
{
    const float ShortestBurnPeriod = 0.1f;

    public ProxyBuff ProxyBuff;

    /// <summary>Who gave it. There may be nobody, and the giver may be gone before the buff is.</summary>
    public Entity FromActor;
    public BuffDefine BuffDefine;

    /// <summary>Its stacks.</summary>
    public int OverlyingTimes = 1;
    public int ApplyEffectTimes;

    /// <summary>Why it ended.</summary>
    public BuffRemoveApplyTriggleType BuffRemoveType;

    readonly BuffApplyEventTrigger _buffApply = new();
    BuffEffect _buffEffect;
    float _timeElapsed;
    float _maxTime;
    float _lastApplyTimeElapsed;
    float _stopAttackTime;

    public Entity Holder => ProxyBuff.Actor;

    internal void Begin(ProxyBuff owner, BuffDefine row, Entity from)
    {
        (ProxyBuff, BuffDefine, FromActor, _maxTime) = (owner, row, from, row.time);
        _buffEffect = AddComponent<BuffEffect>();
        _buffEffect.Buff = this;
        ShowStart();
        Trigger(_buffApply, null, null, isAddTrigger: true);
    }

    /// <summary>Offers it a repeat of a buff. False means that the repeat needs an instance of its own.</summary>
    public bool Overlying(int buffId)
    {
        if (buffId != BuffDefine.id)
            return false;
        var gainsStack = OverlyingTimes < BuffDefine.superpositionNum;
        if (gainsStack)
            OverlyingTimes++;

        var rule = BuffDefine.superposition;
        if (rule == Superposition.None)
            return false;
        if (rule is Superposition.ResetTime or Superposition.ValueAndTime)
            _timeElapsed = _lastApplyTimeElapsed = 0;
        if (rule == Superposition.ResetTime)
            OverlyingTimes = 1;
        if (gainsStack && ApplyEffectTimes == 1)
            _buffEffect.ValidEffect(isOverlying: true);
        return true;
    }

    /// <summary>Lets it act if the event is the one that it waits for.</summary>
    public bool Trigger(BuffApplyEventTrigger buffApplyEvent, Entity from, Entity to, bool isAddTrigger)
    {
        if (BuffDefine.applyTimes != 0 && ApplyEffectTimes >= BuffDefine.applyTimes)
        {
            EndBy(BuffRemoveApplyTriggleType.Exhausted);
            return false;
        }
        if (!TryTakeEffect(buffApplyEvent, isAddTrigger))
            return false;
        ApplyEffectTimes++;
        _buffEffect.Valid(buffApplyEvent, from, to);
        return true;
    }

    public void Update()
    {
        _timeElapsed += Time.deltaTime;
        if (_maxTime > 0 && _timeElapsed >= _maxTime)
        {
            EndBy(BuffRemoveApplyTriggleType.Time);
            return;
        }
        _buffEffect.OnUpdate();
        _buffApply.TriType = BuffEventTriggerType.Time;
        Trigger(_buffApply, null, null, isAddTrigger: false);
        CountDownStopAttack();
    }

    public void OnEndWave() => EndBy(BuffRemoveApplyTriggleType.BattleEnd);

    public void OnDead() => EndBy(BuffRemoveApplyTriggleType.Dead);

    public void StartAttack() => _stopAttackTime = 0;

    /// <summary>Opens the window after which an idle hero's attack-speed cycle starts over.</summary>
    public void StopAttack()
    {
        if (BuffDefine.buffApplyEffect.Type == ApplyEffectType.AddAttackSpeedEntry98)
            _stopAttackTime = BuffDefine.buffApplyEffect.TgrParams2;
    }

    internal void RestartStopAttack()
    {
        if (_stopAttackTime != 0)
            StopAttack();
    }

    public override void OnDispose()
    {
        _buffEffect.Dispose();
        ProxyBuff.Remove(this);
        ShowEnd();
    }

    void EndBy(BuffRemoveApplyTriggleType reason)
    {
        if (!BuffDefine.buffRemoveType.Contains(reason))
            return;
        BuffRemoveType = reason;
        Dispose();
    }

    bool TryTakeEffect(BuffApplyEventTrigger happening, bool isAddTrigger)
    {
        if (isAddTrigger && BuffDefine.isAddApply)
            return true;
        var awaited = BuffDefine.buffApplyEventTrigger;
        return happening.TriType == awaited.TriType
            && awaited.TriType switch
            {
                BuffEventTriggerType.None => true,
                BuffEventTriggerType.Hit or BuffEventTriggerType.CombustionSpread => awaited.TgrParams1 >= Rng.Value,
                BuffEventTriggerType.Time => TakeTick(Hastened(awaited.TgrParams1)),
                _ => false,
            };
    }

    bool TakeTick(float period)
    {
        if (_timeElapsed - _lastApplyTimeElapsed < period)
            return false;
        _lastApplyTimeElapsed += period;
        return true;
    }

    // The hero's combustion speed quickens the hero's burns, and whatever a device inflicts.
    float Hastened(float period)
    {
        var side = FromActor != null ? FromActor.GetTeam() : ETeamType.None;
        if (side != ETeamType.RolePlacement && !(side == ETeamType.Role && _buffEffect.IsBurn))
            return period;
        var hero = FightContext.Hero;
        var quickened =
            (1 - hero.GetAttribute(AttributeType.PCT_CombustionSpeed)) * period
            - hero.GetAttribute(AttributeType.CombustionSpeed);
        return MathF.Max(quickened, ShortestBurnPeriod);
    }

    void CountDownStopAttack()
    {
        if (_stopAttackTime == 0 || isDisposed)
            return;
        _stopAttackTime -= Time.deltaTime;
        if (_stopAttackTime > 0)
            return;
        _stopAttackTime = 0;
        _buffEffect.ResetEntry98Buff();
    }
}
