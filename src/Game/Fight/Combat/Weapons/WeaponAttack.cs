namespace Ironvale.Game;

/// <summary>One way for a weapon to attack. The attack lasts as long as its clip.</summary>
public abstract class WeaponAttack : WorkBehaviour
{
    public readonly Weapon Weapon;
    public readonly string AnimationName;

    protected WeaponAttack(Weapon weapon, string animationName)
    {
        (Weapon, AnimationName) = (weapon, animationName);
        weapon.ProxyAnimation.OnEnd(animationName, OnAttackEnd);
    }

    protected WeaponResDefine Res => Weapon.InitialData.WeaponResDefine;

    public virtual void OnPreAttack() { }

    public virtual void OnAttack() => Weapon.ProxyAnimation.SwitchAnimation(AnimationName);

    public virtual void OnAttackEnd() => Weapon.OnAttackEnd();
}
