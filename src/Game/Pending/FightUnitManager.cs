/*
 * Holds the player's role unit and answers searches by team and range.
 */
namespace Ironvale.Game;

public class FightUnitManager : WorkBehaviour
{
    public RoleEntityUI Role;

    public void RemoveUnit(EntityUI unit, bool isSuicide) { }

    /// <summary>
    /// Returns a new empty list, never null, so callers may enumerate or modify it.
    /// </summary>
    public List<EntityUI> FindUnitByTeam(ETeamType team, Vector2 position, float range, List<Actor> ignoreList) => [];

    /// <summary>
    /// Null means no unit was found.
    /// </summary>
    public Entity FindLatestUnitByTeam(ETeamType team, Vector2 center, float range, List<Actor> ignoreList) => null;
}
