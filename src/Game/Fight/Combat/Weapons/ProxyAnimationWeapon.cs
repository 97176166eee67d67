/*
 * Lets a weapon's attacks hang callbacks on its clips: each WeaponAttack registers its end through
 * OnEnd, and melee attacks add their frames through OnFrame.
 */
namespace Ironvale.Game;

[KernelIEnumerator]
sealed class ProxyAnimationWeaponUpdate() : UpdateSystem<ProxyAnimationWeapon>(x => x.Update());

/// <summary>Plays a weapon's clips.</summary>
public sealed class ProxyAnimationWeapon(Weapon weapon) : ProxyAnimation
{
    public override string AnimationNamePrefix =>
        weapon.InitialData.WeaponResDefine.AnimNamePrefix + base.AnimationNamePrefix;

    /// <summary>
    /// Weapon's constructor builds this proxy before any view exists, so the animator is fetched
    /// only once Weapon.Initial has set ActorUI.
    /// </summary>
    public override void Initial() => SetAnimator(weapon.ActorUI.Node.GetComponentInChildren<Animator>(true));

    public void OnEnd(string state, Action action) =>
        RegisterAnimationEvent(new AnimationFrameEvent { Name = state }, null, (_, _) => action(), null);

    /// <summary>A frame of -1 is never reached.</summary>
    public void OnFrame(string state, int frame, Action action) =>
        RegisterAnimationEvent(new AnimationFrameEvent { Name = state, Frame = frame }, null, null, (_, _) => action());
}
