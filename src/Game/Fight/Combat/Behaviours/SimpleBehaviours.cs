namespace Ironvale.Game;

/// <summary>Coming out of the ground, and not yet to be touched.</summary>
public sealed class AIBehaviourBorn : AIBehaviour
{
    static readonly AnimationFrameEvent clip = new() { Name = "Born" };

    public AIBehaviourBorn(ProxyBehaviourMonster ai)
        : base(ai) => Monster.ProxyAnimation.RegisterAnimationEvent(clip, null, (_, _) => Ai.SwitchIdle(), null);

    public override void OnBegin()
    {
        base.OnBegin();
        Monster.ProxyAnimation.Born();
    }
}

/// <summary>Standing, until there is something to do.</summary>
public sealed class AIBehaviourIdle(ProxyBehaviourMonster ai) : AIBehaviour(ai)
{
    public override void OnBegin()
    {
        base.OnBegin();
        Monster.ProxyAnimation.Idle();
    }

    public override void OnUpdate()
    {
        var result = TryBehaviour();
        if (result >= TryBehaviourResult.需要移动)
            SwitchBehaviour(result);
    }
}

/// <summary>Dying. Nothing leads out of this state.</summary>
public sealed class AIBehaviourDead : AIBehaviour
{
    static readonly AnimationFrameEvent clip = new() { Name = "Dead" };

    public AIBehaviourDead(ProxyBehaviourMonster ai)
        : base(ai) => Monster.ProxyAnimation.RegisterAnimationEvent(clip, null, (_, _) => Monster.Destroy(), null);

    public override void OnBegin()
    {
        base.OnBegin();
        var fight = FightContext.Fight;
        var staysForCloseUp =
            Monster.Rank == MonsterType.Boss && fight.UnitManager.BossNum <= 0 && fight is not EndlessFightManager;
        if (!staysForCloseUp)
            Monster.ProxyAnimation.Dead();
    }
}

/// <summary>Using the ordinary skill, whose end leads back to idle.</summary>
public sealed class AIBehaviourSkillOrdinary(ProxyBehaviourMonster ai) : AIBehaviour(ai)
{
    public override void OnBegin()
    {
        base.OnBegin();
        if (Monster.ProxySkill.skillOrdinary != null)
            Monster.ProxySkill.skillOrdinary.Begin();
        else
            Ai.SwitchIdle();
    }

    public override void Interrupt() => Monster.ProxySkill.skillOrdinary.Interrupt();
}

/// <summary>Using the first active skill that can be used, whose end leads back to idle.</summary>
public sealed class AIBehaviourSkillActive(ProxyBehaviourMonster ai) : AIBehaviour(ai)
{
    public override void OnBegin()
    {
        base.OnBegin();
        if (!Monster.ProxySkill.TrySkillActive())
            Ai.SwitchIdle();
    }

    public override void Interrupt() => Monster.ProxySkill.InterruptSkillActive();
}
