namespace Ironvale.Game;

/// <summary>Whether a skill can be used, or why not.</summary>
public enum TryUseSkillResult
{
    /// <summary>It can.</summary>
    成功,

    /// <summary>It is running.</summary>
    使用中,

    /// <summary>It is cooling down.</summary>
    CD中,
    被动,
    能量不够,

    /// <summary>The target is out of range.</summary>
    距离不够,

    /// <summary>There is no such skill.</summary>
    无法使用,

    /// <summary>It is never chosen, but acts by itself.</summary>
    脱手或被动技能独立计算,

    /// <summary>It belongs to another stage.</summary>
    受行为限制,
}

/// <summary>A skill's row and its caster. What a skill casts outlives the caster, whose view may host another by then.</summary>
public sealed record AISkillInitialData(MonsterSkillDefine SkillDefine, MonsterEntity Owner)
{
    public string ClassName => SkillDefine.className;
}

/// <summary>A monster's skill, and when it can be used.</summary>
public abstract partial class AISkill : WorkBehaviour
{
    public AISkillInitialData InitialData;
    public ProxySkillMonster ProxySkill;

    /// <summary>True while it is not running.</summary>
    public bool Ended = true;

    /// <summary>The real time from which its cooldown counts; 0 means ready.</summary>
    public float LastEndedTime;

    public MonsterSkillDefine Row => InitialData.SkillDefine;
    protected MonsterEntity Monster => InitialData.Owner;
    protected ProxyBehaviourMonster Ai => Monster.ProxyBehaviour;

    public virtual void Initial(AISkillInitialData initialData, ProxySkillMonster proxySkill)
    {
        (InitialData, ProxySkill) = (initialData, proxySkill);
        InitAnimationEvent();
        if (!Row.InitCD)
            LastEndedTime = Clock.RealTime;
    }

    public virtual TryUseSkillResult TryUse() =>
        Row.skillType == SkillType.ReleaseSkill ? TryUseSkillResult.脱手或被动技能独立计算
        : ISBehaviourLimit() ? TryUseSkillResult.受行为限制
        : IsInUse ? TryUseSkillResult.使用中
        : IsInCD() ? TryUseSkillResult.CD中
        : IsInAttackRange() ? TryUseSkillResult.成功
        : TryUseSkillResult.距离不够;

    /// <summary>Whether it belongs to another stage than the monster is in.</summary>
    public virtual bool ISBehaviourLimit() => Row.behaviorLimit != 0 && Row.behaviorLimit != Ai.behaviourStage + 1;

    public virtual bool IsInCD() => IsCooling(Row.cd);

    public virtual bool IsInAttackRange() => Ai.HasTarget && Ai.Target.CollisionChecking(Monster.Position, Row.range);

    /// <summary>Runs every frame while it is in use.</summary>
    public virtual void OnUpdate() { }

    public virtual void OnDead(bool IsSuicide) { }

    protected virtual bool IsInUse => !Ended;

    protected bool IsCooling(float seconds) => LastEndedTime != 0 && Clock.RealTime - LastEndedTime < seconds;
}
