namespace Ironvale.Game;

/// <summary>The view of a carried weapon.</summary>
public sealed class WeaponUI : ActorUI
{
    /// <summary>The colour of the outline at each <see cref="Quality"/>.</summary>
    public Color[] OutlineColors = [];

    public new Weapon Actor => (Weapon)base.Actor;

    public void Initial(WeaponInitialData data)
    {
        base.Actor = this.HostLogic(Actor, data.ClassName);
        if (Actor != null)
            Actor.Initial(this, data);
    }
}
