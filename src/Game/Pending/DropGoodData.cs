/*
 * Bundles hurt display values in a struct, so assignment copies them.
 */
namespace Ironvale.Game;

public struct DropGoodData
{
    public HurtType hurttype;
    public long hurt_number;
    public Vector2 hurtPos;
    public string addStr;
}
