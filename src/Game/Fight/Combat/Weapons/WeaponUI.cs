namespace Ironvale.Game;

/// <summary>The view of a carried weapon.</summary>
public sealed class WeaponUI : ActorUI
{
    /// <summary>The colour of the outline at each <see cref="Quality"/>.</summary>
    public Color[] OutlineColors = [];

    public new Weapon Actor => (Weapon)base.Actor;

    public void Initial(WeaponInitialData data)
    {
        if (EnsureActor<Weapon>(data.ClassName))
            Actor.Initial(this, data);
    }
}
