using static Ironvale.Framework.AttributeType;

namespace Ironvale.Game;

/// <summary>The small formulas of attributes.</summary>
public static class FormulaTool
{
    /// <summary>A cooldown under an attack-speed bonus. No penalty makes it more than twice as long.</summary>
    public static float GetAttackSpeed(float cd, float pct) => pct > 0 ? cd / (1 + pct) : 2 * cd + cd / (pct - 1);

    /// <summary>30 armour halves a hit. No negative armour more than doubles it.</summary>
    public static float ArmorReduction(float damage, float armor)
    {
        float factor = 1 / (MathF.Abs(armor) / 30 + 1);
        return damage * (armor >= 0 ? factor : 2 - factor);
    }

    /// <summary>The seconds between two heals at this much regeneration.</summary>
    public static float HPEverySeconds(float hp) => 5 / ((hp - 1) * 0.25f + 1);

    /// <summary>What a harvest grows to at the end of a wave.</summary>
    public static int GetHarvest(float lastHarvest, float gain, float correct) =>
        Maths.FloorToInt(Maths.CeilToInt((HarvestGain() + gain) * lastHarvest) * correct + lastHarvest);

    /// <summary>The growth that the hero's entries add to its harvest.</summary>
    public static float HarvestGain()
    {
        float gain = 0;
        foreach (var entry in FightContext.Hero.ProxyEntry.GetEntriesAttr(EntryType.entry16) ?? [])
            gain += entry.params1;
        return gain;
    }

    /// <summary>Whether a kind is a fraction that is shown as a percentage.</summary>
    public static bool IsPercent(AttributeType type) =>
        type
            is PCT_HpSteal
                or PCT_Damage
                or PCT_AttackSpeed
                or PCT_Crit
                or PCT_Dodge
                or PCT_Speed
                or PCT_MaterialTreatment
                or PCT_GainExperience
                or PCT_PickingRange
                or PCT_ItemPrice
                or PCT_ExplosionDamage
                or PCT_ExplosionRange
                or PCT_TransfixionDamage
                or PCT_CombustionSpeed
                or PCT_ChanceObtainDoubleMaterial
                or PCT_Enemy
                or PCT_EnemySpeed
                or PCT_ReboundDamage;

    /// <summary>Whether a kind keeps its fractions. All others are whole numbers.</summary>
    public static bool IsPercentCount(AttributeType type) =>
        IsPercent(type)
        || type is AttackSpeed or CritDamage or AttributeType.Range or Speed or CombustionSpeed or Repel;

    /// <summary>A value as texts show it: a whole-number kind is rounded up.</summary>
    public static float Calculate(AttributeType type, float value) =>
        IsPercentCount(type) ? value : Maths.CeilToInt(value);

    /// <summary>Only dodge has a cap, which entries can raise. <paramref name="entity"/> may be null.</summary>
    public static float GetAttrSuperiorLimit(AttributeType type, Entity entity)
    {
        if (type != PCT_Dodge)
            return float.MaxValue;
        float limit = FightContext.Consts.DodgeSuperiorLimit;
        if (
            entity != null
            && entity.ProxyEntry != null
            && entity.ProxyEntry.GetEntriesAttr(EntryType.entry53) is { } raises
        )
            foreach (var entry in raises)
                limit = MathF.Max(limit, entry.params1);
        return limit;
    }

    /// <summary>A unit's maximum HP is at least 1, or it would be neither alive nor killed.</summary>
    public static float GetAttrLowerLimit(AttributeType type, Entity entity) =>
        type switch
        {
            Repel => 0,
            Hp when entity != null => 1,
            _ => float.MinValue,
        };
}
