namespace Ironvale.Game;

/// <summary>A monster's skills: at most one ordinary attack, and any number of active ones.</summary>
public sealed class ProxySkillMonster(MonsterEntity entity) : WorkBehaviour
{
    public readonly MonsterEntity Entity = entity;

    /// <summary>In the order in which they are tried.</summary>
    public readonly List<AISkillActive> skillActive = [];
    public AISkillOrdinary skillOrdinary;
    public AISkill UsingSkill;

    /// <summary>The ordinary skill's range, which is also where a chase stops and how far a dash reaches.</summary>
    public float OrdinaryRange => skillOrdinary != null ? skillOrdinary.Row.range : 0;

    public void Initial()
    {
        var res = Entity.InitialData.MonsterResDefine;
        if (res.skillOrdinary != 0)
            skillOrdinary = AddSkill<AISkillOrdinary>(res.skillOrdinary);
        foreach (var id in res.ActiveSkills)
            if (AddSkill<AISkillActive>(id) is var skill && skill != null)
                skillActive.Add(skill);
    }

    /// <summary>Null, with an error logged, when the row is missing or names no class of that family.</summary>
    public T AddSkill<T>(int id)
        where T : AISkill
    {
        if (FightContext.Tables.GetMonsterSkillByid(id) is not { } row)
            return null;
        var skill = AddInheritedComponent<T>(LogicClasses.Find(row.className));
        if (skill != null)
            skill.Initial(new AISkillInitialData(row, Entity), this);
        return skill;
    }

    public TryUseSkillResult TryUse(AISkill skill) => skill != null ? skill.TryUse() : TryUseSkillResult.无法使用;

    public TryUseSkillResult TryUseSkillOrdinary() => TryUse(skillOrdinary);

    /// <summary>Success when any active skill can be used; otherwise why the last one cannot.</summary>
    public TryUseSkillResult TryUseSkillActive()
    {
        var result = TryUseSkillResult.无法使用;
        for (var i = 0; i < skillActive.Count && result != TryUseSkillResult.成功; i++)
            result = TryUse(skillActive[i]);
        return result;
    }

    /// <summary>Begins the first active skill that can be used. False when there is none.</summary>
    public bool TrySkillActive()
    {
        var skill = skillActive.Find(static skill => skill.TryUse() == TryUseSkillResult.成功);
        if (skill == null)
            return false;
        skill.Begin();
        return true;
    }

    public void InterruptSkillActive() => skillActive.ForEach(static skill => skill.End());

    public void Update()
    {
        if (UsingSkill != null)
            UsingSkill.OnUpdate();
    }

    public void OnDead(bool IsSuicide)
    {
        if (UsingSkill != null)
            UsingSkill.End();
        UsingSkill = null;
        if (skillOrdinary != null)
            skillOrdinary.OnDead(IsSuicide);
        foreach (var skill in skillActive)
            skill.OnDead(IsSuicide);
    }
}
