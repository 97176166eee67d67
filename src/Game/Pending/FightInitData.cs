/*
 * Defaults both monster ratios to 1; a subclass overrides either one independently.
 */
namespace Ironvale.Game;

public class FightInitData
{
    public virtual float MonsterHpAddRatio => 1;
    public virtual float MonsterDamageAddRatio => 1;
}
