/*
 * Holds the fight boundary rectangle, which is all zeros until set.
 */
namespace Ironvale.Game;

public class MapManager : WorkBehaviour
{
    public Rect boundaryFight;
}
