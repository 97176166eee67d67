namespace Ironvale.Game;

/// <summary>Not yet set, at rest, or aiming.</summary>
public enum EAimState
{
    空,
    默认,
    瞄准中,
}

public partial class Weapon
{
    public Actor Target;
    public EAimState aimState;

    public bool HasTarget => Target != null && Target.IsValid();

    public override void Update()
    {
        // Cooldowns run on through a pause, but nothing fires behind the pause panel.
        if (!Time.paused)
            Detection();
    }

    /// <summary>Picks a target afresh, then aims and attacks as far as it can.</summary>
    public void Detection()
    {
        Target = FightContext.Fight.UnitManager.FindLatestUnitByTeam(
            GetTeam(),
            Position,
            InitialData.WeaponDefine.observeRange
        );
        TryAim();
        TryPreAttack();
        TryAttack();
    }

    public virtual void TryAim()
    {
        if (!attacking)
            ChangeAim(CanAim() ? EAimState.瞄准中 : EAimState.默认);
    }

    public virtual bool CanAim() =>
        HasTarget && Vector2.Distance(Position, Target.Position) <= InitialData.WeaponDefine.observeRange;

    public virtual void ChangeAim(EAimState newState)
    {
        if (newState == EAimState.瞄准中)
        {
            // Mirrored when it points left, so that a gun is never upside down.
            var (toTarget, scale) = (Target.Position - Position, CurSlot.LocalScale);
            if (toTarget.X < 0 != scale.X < 0)
                CurSlot.LocalScale = scale with { X = -scale.X };
            ActorUI.Node.Rotation = toTarget.Heading();
        }
        else if (newState == EAimState.默认)
        {
            CurSlot.LocalScale = Hero.ActorUI.ModelNode.LocalScale;
            if (aimState != EAimState.默认)
                Reset(true);
        }
        aimState = newState;
    }

    /// <summary>Back to its angle of rest. With <paramref name="def"/> it is also ready at once.</summary>
    public virtual void Reset(bool def)
    {
        ActorUI.Node.LocalRotation = InitialData.DefaultRotation;
        ResetAttack(def);
    }
}
