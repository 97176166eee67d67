namespace Ironvale.Game;

/// <summary>What weapons, bullets and skills all do with the things they touch.</summary>
static class Contacts
{
    /// <summary>The unit whose body this is, or null when it is none or cannot be hit just now.</summary>
    public static Entity ValidEntity(this Collider collider) =>
        collider.Node.TryGetComponent(out EntityUI view) && view.Actor != null && view.Actor.IsValid()
            ? view.Actor
            : null;

    public static bool IsFoughtBy(this Entity entity, ETeamType team) =>
        entity.GetTeam() == FightUnitManager.EnemyOf(team);

    public static void ShowEffects(this Entity entity, List<ParticleParam> effects)
    {
        foreach (var effect in effects)
            FightContext.ShowEffect(effect, entity.Position, entity.ActorUI.Node.Rotation);
    }
}
