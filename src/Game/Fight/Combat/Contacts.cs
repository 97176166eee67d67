namespace Ironvale.Game;

/// <summary>Tells what it is that a weapon, a bullet or a skill has touched.</summary>
static class Contacts
{
    /// <summary>The unit whose body this is, or null when it is none or cannot be hit just now.</summary>
    public static Entity ValidEntity(this Collider collider) =>
        collider.Node.TryGetComponent(out EntityUI view) && view.Actor != null && view.Actor.IsValid()
            ? view.Actor
            : null;

    public static bool IsFoughtBy(this Entity entity, ETeamType team) =>
        Global.Instance.FightManager.UnitManager.GetTargetTeams(team).Contains(entity.GetTeam());
}
