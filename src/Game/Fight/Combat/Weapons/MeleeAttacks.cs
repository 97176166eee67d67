using static Ironvale.Game.FightContext;

namespace Ironvale.Game;

/// <summary>Lunges out and back, and hurts whatever its edge touches between the given frames of its clip.</summary>
public abstract class MeleeAttack : WeaponAttack
{
    const float LungeSeconds = 0.1f;

    public readonly TriggerHandler2D TriggerHandler;

    protected MeleeAttack(Weapon weapon, string animationName)
        : base(weapon, animationName)
    {
        TriggerHandler = weapon.ActorUI.Node.GetComponentInChildren<TriggerHandler2D>(true);
        TriggerHandler.SetEnable(false);
        TriggerHandler.TriggerEnter = TriggerEnter;
    }

    /// <summary>Where the lunge ends, in the slot's space; null for no lunge.</summary>
    protected abstract Vector2? LungePoint { get; }

    public override void OnAttackEnd()
    {
        TriggerHandler.SetEnable(false);
        base.OnAttackEnd();
    }

    /// <summary>No team is tested here: the edge's layer touches only the monsters' side.</summary>
    public void TriggerEnter(Collider collider)
    {
        var enemy = collider.ValidEntity();
        if (enemy == null)
            return;
        Damage.Get(Weapon, enemy).Dispatch();
        ProxyEntry.OnHitTriggerEntry(Weapon, enemy);
        enemy.ShowEffects(Res.hitParticle);
    }

    protected void Schedule(List<int> edgeOn, List<int> edgeOff, int lunge, int back)
    {
        var animation = Weapon.ProxyAnimation;
        foreach (var frame in edgeOn)
            animation.OnFrame(AnimationName, frame, () => TriggerHandler.SetEnable(true));
        foreach (var frame in edgeOff)
            animation.OnFrame(AnimationName, frame, () => TriggerHandler.SetEnable(false));
        animation.OnFrame(AnimationName, lunge, Lunge);
        animation.OnFrame(AnimationName, back, () => MoveTo(Vector2.Zero));
    }

    void Lunge()
    {
        PlaySound(Res.attackSound);
        if (LungePoint is { } point)
            MoveTo(point);
    }

    void MoveTo(Vector2 point)
    {
        Weapon.ActorUI.Node.KillTweens();
        Weapon.ActorUI.Node.TweenLocalPosition(point, LungeSeconds);
    }
}

/// <summary>A swing, carried to wherever the target is by then.</summary>
public sealed class WeaponAttack_Slash : MeleeAttack
{
    public WeaponAttack_Slash(Weapon weapon)
        : base(weapon, "Attack02") =>
        Schedule(
            Res.enableDamageFrame_Slash,
            Res.disableDamageFrame_Slash,
            Res.startDisplaceFrame_Slash,
            Res.endDisplaceFrame_Slash
        );

    protected override Vector2? LungePoint =>
        Weapon.Target != null ? Weapon.CurSlot.ToLocal(Weapon.Target.Position) : null;
}

/// <summary>A thrust to the weapon's full reach, along the line on which the target stood at the start.</summary>
public sealed class WeaponAttack_Thorn : MeleeAttack
{
    public Vector2 DisplacePosition;

    public WeaponAttack_Thorn(Weapon weapon)
        : base(weapon, "Attack") =>
        Schedule(
            Res.enableDamageFrame_Thorn,
            Res.disableDamageFrame_Thorn,
            Res.startDisplaceFrame_Thorn,
            Res.endDisplaceFrame_Thorn
        );

    protected override Vector2? LungePoint => DisplacePosition;

    public override void OnAttack()
    {
        var direction = (Weapon.Target.Position - Weapon.Position).Normalized();
        DisplacePosition = Weapon.CurSlot.ToLocal(Weapon.Position + direction * Weapon.Reach);
        base.OnAttack();
    }
}
