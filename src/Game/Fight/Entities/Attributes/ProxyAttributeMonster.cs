/*
 * Supplies a monster's base HP, damage and speed from its row and the fight's ratios, for the
 * inherited Calc to add to. The wave is read when Calc runs.
 */
using static Ironvale.Game.FightContext;

namespace Ironvale.Game;

/// <summary>A monster's attributes, which grow with the wave and the level's difficulty.</summary>
public sealed class ProxyAttributeMonster(MonsterEntity actor) : ProxyAttribute(actor)
{
    const float BaseHpShare = 0.8f;

    public new MonsterEntity Actor => (MonsterEntity)base.Actor;

    MonsterDefine Row => Actor.InitialData.MonsterDefine;

    public override float GetAttributeBaseValue(AttributeType type) =>
        type switch
        {
            AttributeType.Hp => MathF.Max(Grown(Row.hp * BaseHpShare, Row.hpWave, Fight.InitData.MonsterHpAddRatio), 1),
            AttributeType.Damage => Grown(Row.damage, Row.damageWave, Fight.InitData.MonsterDamageAddRatio),
            AttributeType.Speed => Actor.InitialData.Speed,
            _ => 0,
        };

    /// <summary>
    /// The ratio scales both parts: 80% of 10 HP, 2 per wave, ratio 1.5 and wave 3 give 12 + 9 =
    /// 21.
    /// </summary>
    static float Grown(float first, float perWave, float ratio) =>
        first * ratio + ratio * Fight.DataManager.CurWave * perWave;
}
