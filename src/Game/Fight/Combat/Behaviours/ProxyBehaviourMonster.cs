namespace Ironvale.Game;

/// <summary>A monster's mind: which of six behaviours it is in, whom it is after, and how far its fight has come.</summary>
public sealed class ProxyBehaviourMonster(MonsterEntity entity) : WorkBehaviour
{
    const float StageCheckSeconds = 1;

    public readonly MonsterEntity Entity = entity;
    public readonly List<AIBehaviour> Behaviours = new(6);
    public AIBehaviour CurrentBehaviour;

    /// <summary>The move behaviour, while it runs beside a skill that is flashing its warning.</summary>
    public AIBehaviour tempMoveBehaviour;
    public Entity Target;

    /// <summary>From 0, and only ever rising. It picks the way of moving, and which skills may be used.</summary>
    public int behaviourStage;

    float behaviourStageTimer;

    public bool HasTarget => Target != null && Target.IsValid();

    public void Initial()
    {
        Behaviours.Add(AddComponent<AIBehaviourBorn>(this));
        Behaviours.Add(AddComponent<AIBehaviourIdle>(this));
        Behaviours.Add(AddComponent<AIBehaviourMove>(this));
        Behaviours.Add(AddComponent<AIBehaviourDead>(this));
        Behaviours.Add(AddComponent<AIBehaviourSkillOrdinary>(this));
        Behaviours.Add(AddComponent<AIBehaviourSkillActive>(this));
        behaviourStageTimer = StageCheckSeconds;
    }

    public void Update()
    {
        // Cooldowns run on through a pause, so a monster that still decided would cast behind the pause panel.
        if (Time.paused)
            return;
        if (CurrentBehaviour != null)
            CurrentBehaviour.OnUpdate();
        if (tempMoveBehaviour != null)
            tempMoveBehaviour.OnUpdate();
        UpBehaviourStage();
    }

    public void OnDead() => SwitchDead();

    public bool IsDead() => CurrentBehaviour is AIBehaviourDead;

    public void SwitchBorn() => Switch<AIBehaviourBorn>(ref CurrentBehaviour);

    public void SwitchIdle() => Switch<AIBehaviourIdle>(ref CurrentBehaviour);

    public void SwitchMove() => Switch<AIBehaviourMove>(ref CurrentBehaviour);

    public void SwitchDead() => Switch<AIBehaviourDead>(ref CurrentBehaviour);

    public void SwitchSkillOrdinary() => Switch<AIBehaviourSkillOrdinary>(ref CurrentBehaviour);

    public void SwitchSkillActive() => Switch<AIBehaviourSkillActive>(ref CurrentBehaviour);

    /// <summary>Lets it walk on during a skill, until the skill clears <see cref="tempMoveBehaviour"/>.</summary>
    public void BeginSkillMove() => Switch<AIBehaviourMove>(ref tempMoveBehaviour);

    /// <summary>The share of its HP that is left.</summary>
    public float GetHpPro() =>
        Entity.ProxyAttribute.Hp.Surplus / Entity.ProxyAttribute.Hp.Value is > 0 and var share ? share : 0;

    void Switch<T>(ref AIBehaviour slot)
        where T : AIBehaviour
    {
        if (!IsDead() && !isDisposed)
            SetCurrentBehaviour(ref slot, GetComponent<T>());
    }

    void SetCurrentBehaviour(ref AIBehaviour slot, AIBehaviour behaviour)
    {
        if (slot != null)
            slot.OnEnd();
        slot = behaviour;
        Entity.OnValidityChanged();
        slot.OnBegin();
    }

    void UpBehaviourStage()
    {
        if (!Entity.IsValid() || (behaviourStageTimer += Time.deltaTime) <= StageCheckSeconds)
            return;
        behaviourStageTimer = 0;

        // Each row is the upper bound of the next one's stage.
        var rows = Entity.InitialData.MonsterDefine.behaviorTrigger;
        var (time, hp) = (FightContext.Fight.TimePro, GetHpPro());
        for (var i = behaviourStage + 1; i < rows.Count; i++)
        {
            var (upper, lower) = (rows[i - 1], rows[i]);
            if ((upper.timeLimit >= time && time > lower.timeLimit) || (upper.hpLimit >= hp && hp > lower.hpLimit))
                behaviourStage = i;
        }
    }
}
