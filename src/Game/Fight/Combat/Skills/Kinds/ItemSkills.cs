namespace Ironvale.Game;

/// <summary>Casts the item class of its own name. The cooldown starts when that has played to its end.</summary>
public abstract class ItemSkill : InstantSkill
{
    AISkillActiveItem skillUI;

    public override bool IsInCD() => (skillUI != null && skillUI.IsInCD()) || base.IsInCD();

    protected override void Use()
    {
        if (Ai.Target != null)
            skillUI = InitialUIStandAlone().aISkillActiveItem;
    }
}

/// <summary>Raises a ring round the target, and buffs the caster.</summary>
public sealed class MatrixSkill : ItemSkill
{
    protected override void Use()
    {
        base.Use();
        GiveBuffs(Monster);
    }
}

/// <summary>Drops things at random round the target.</summary>
public sealed class ThrowSkill : ItemSkill;

/// <summary>One ray through the target.</summary>
public sealed class VRaySkill : ItemSkill;

/// <summary>Rays that criss-cross round the target.</summary>
public sealed class XRaySkill : ItemSkill;
