namespace Ironvale.Game;

[KernelIEnumerator]
sealed class ProxyAnimationWeaponUpdate() : UpdateSystem<ProxyAnimationWeapon>(x => x.Update());

/// <summary>Plays a weapon's clips.</summary>
public sealed class ProxyAnimationWeapon(Weapon weapon) : ProxyAnimation
{
    public override string AnimationNamePrefix => weapon.InitialData.WeaponResDefine.AnimNamePrefix + "_Anim_";

    public override void Initial() => SetAnimator(weapon.ActorUI.Node.GetComponentInChildren<Animator>(true));
}
