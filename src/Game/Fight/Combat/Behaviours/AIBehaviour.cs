namespace Ironvale.Game;

/// <summary>What a monster decides to do.</summary>
public enum TryBehaviourResult
{
    /// <summary>It cannot act.</summary>
    无法攻击,

    /// <summary>It has found no target.</summary>
    搜索目标,

    /// <summary>Move.</summary>
    需要移动,

    /// <summary>Use the ordinary skill.</summary>
    普通技能,

    /// <summary>Use an active skill.</summary>
    主动技能,
}

/// <summary>One state of a monster's mind, and the decision that leads from one state to the next.</summary>
public abstract class AIBehaviour(ProxyBehaviourMonster ai) : WorkBehaviour
{
    public readonly ProxyBehaviourMonster Ai = ai;
    public bool Began;
    public bool Ended;

    /// <summary>The monster was hit in this state since it last acted on a decision.</summary>
    public bool isHit;

    protected MonsterEntity Monster => Ai.Entity;

    public virtual void OnBegin() => (Began, Ended) = (true, false);

    public virtual void OnEnd() => (Began, Ended) = (false, true);

    public virtual void OnUpdate() { }

    /// <summary>A status, such as a knock-back, has cut it short.</summary>
    public virtual void Interrupt() { }

    public virtual TryBehaviourResult TryBehaviour()
    {
        if (!Monster.IsValid())
            return TryBehaviourResult.无法攻击;
        if (!Ai.HasTarget && (Ai.Target = GetNearestTarget()) == null)
            return TryBehaviourResult.搜索目标;
        if (Monster.ProxySkill.TryUseSkillActive() == TryUseSkillResult.成功)
            return TryBehaviourResult.主动技能;
        return Monster.ProxySkill.TryUseSkillOrdinary() switch
        {
            TryUseSkillResult.成功 => TryBehaviourResult.普通技能,
            TryUseSkillResult.CD中 or TryUseSkillResult.距离不够 when Monster.CanMove() => TryBehaviourResult.需要移动,
            _ => TryBehaviourResult.无法攻击,
        };
    }

    public void SwitchBehaviour(TryBehaviourResult result)
    {
        switch (result, Ai.CurrentBehaviour)
        {
            case (TryBehaviourResult.需要移动, not AIBehaviourMove):
                Ai.SwitchMove();
                break;
            case (TryBehaviourResult.普通技能, not AIBehaviourSkillOrdinary):
                Ai.SwitchSkillOrdinary();
                break;
            case (TryBehaviourResult.主动技能, not AIBehaviourSkillActive):
                // The skills are asked again in the new state, where one that answers a hit must still see it.
                Ai.GetComponent<AIBehaviourSkillActive>().isHit = isHit;
                Ai.SwitchSkillActive();
                break;
            case (TryBehaviourResult.无法攻击 or TryBehaviourResult.搜索目标, var current):
                Ai.Target = null;
                if (current is not AIBehaviourIdle)
                    Ai.SwitchIdle();
                break;
        }
        isHit = false;
    }

    public Entity GetNearestTarget() =>
        FightContext.Fight.UnitManager.FindLatestUnitByTeam(Monster.GetTeam(), Monster.Position, Nearby.Anywhere);

    /// <summary>How it moves in its present stage.</summary>
    public BehaviorData GetBehaviorData()
    {
        var row = Monster.InitialData.MonsterDefine;
        if (Ai.behaviourStage < row.behaviorMoveData.Count)
            return row.behaviorMoveData[Ai.behaviourStage];
        Log.Error("移动行为和阶段数据对不上" + row.id);
        return row.behaviorMoveData[0];
    }

    /// <summary>The distance at which a chase stops.</summary>
    public float GetGeneralAttackRange() => Monster.ProxySkill.OrdinaryRange;
}
