namespace Ironvale.Game;

/// <summary>A monster's basic attack. This one only goes through the motions.</summary>
public class AISkillOrdinary : AISkill;

/// <summary>A bite on each damage frame, for a target that has not got away.</summary>
public sealed class AISkillOrdinary_Monster01 : AISkillOrdinary
{
    public override void OnAnimationFrameEvent(int index, AnimationFrameEvent frameEvent, AnimationFrameData frameData)
    {
        base.OnAnimationFrameEvent(index, frameEvent, frameData);
        if (frameData is { Damage: true } && IsInAttackRange())
            Monster.MakeDamage(Ai.Target);
    }
}
