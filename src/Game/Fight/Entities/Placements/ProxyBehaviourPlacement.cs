/*
 * Tracks a placement's state by the name of the clip it plays. Initial listens for the ends of
 * Born and Dead and starts Born; InitialAttack adds the attack clip for kinds that have one.
 * OnAttack and OnDead switch clips, and the end of a clip leads back to idle or, after Dead, to
 * the entity's destruction.
 */
namespace Ironvale.Game;

/// <summary>A placement's state is the clip it plays: born, idle, attacking or dead.</summary>
public sealed class ProxyBehaviourPlacement(PlacementEntity entity) : WorkBehaviour
{
    const string Born = "Born";
    const string Attack = "Attack";
    const string Dead = "Dead";

    /// <summary>The clip whose end it waits for; empty while idle.</summary>
    string playAnimName = "";

    public PlacementEntity Entity { get; } = entity;

    public bool IsBornOrDead() => playAnimName is Born or Dead;

    public bool IsAttack() => playAnimName == Attack;

    public void Initial()
    {
        Entity.ProxyAnimation.RegisterAnimationEvent(
            new AnimationFrameEvent { Name = Dead },
            null,
            OnAnimationEnd,
            null
        );
        Entity.ProxyAnimation.RegisterAnimationEvent(
            new AnimationFrameEvent { Name = Born },
            null,
            OnAnimationEnd,
            null
        );
        // Comes after both registrations, so the end of Born finds its listener; without it the
        // placement would stay in Born and never become valid.
        SwitchBorn();
    }

    public void InitialAttack()
    {
        var shot = new AnimationFrameEvent { Name = Attack, Frame = Entity.InitialData.PlacementDefine.AttackFrame };
        // Two callbacks with different moments: AttackAnimEvent lets the shot go at AttackFrame,
        // and OnAnimationEnd returns to idle when the clip is over.
        Entity.ProxyAnimation.RegisterAnimationEvent(shot, null, OnAnimationEnd, AttackAnimEvent);
    }

    public void OnAttack() => SwitchAttack();

    public void OnDead() => SwitchDead();

    void SwitchAttack() => Play(Attack);

    void SwitchDead() => Play(Dead);

    void SwitchBorn() => Play(Born);

    /// <summary>
    /// Bypasses Play so that playAnimName stays empty, which is how idle is told from the other
    /// states.
    /// </summary>
    void SwitchIdle() => Entity.ProxyAnimation.Idle();

    void Play(string state)
    {
        playAnimName = state;
        Entity.ProxyAnimation.SwitchAnimation(state);
    }

    void OnAnimationEnd(AnimationFrameEvent frameEvent, AnimationFrameData data)
    {
        // Cleared before the branches, so IsAttack and IsBornOrDead are already false while they
        // run. The branches go by the event's name instead.
        playAnimName = "";
        if (frameEvent.Name == Born)
            BornAnimEnd();
        else if (frameEvent.Name == Attack)
            AttackAnimEnd();
        else if (frameEvent.Name == Dead)
            DeadAnimEnd();
    }

    void BornAnimEnd() => SwitchIdle();

    void AttackAnimEnd() => SwitchIdle();

    /// <summary>
    /// Destroying waits for the clip's end, so the figure remains visible while it plays its death.
    /// </summary>
    void DeadAnimEnd() => Entity.Destroy();

    void AttackAnimEvent(AnimationFrameEvent frameEvent, AnimationFrameData data) => Entity.OnAttack();
}
