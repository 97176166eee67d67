/*
 * Gives the hero's base values from its row and picks the class behind each kind that has its own
 * behaviour. Initial creates the attributes and then applies the row's bonuses; the typed
 * properties reach the special ones, and a hit that caused damage is passed to life steal alone.
 */
namespace Ironvale.Game;

/// <summary>The hero's attributes, some of which have rules of their own.</summary>
public sealed class ProxyAttributeRole(RoleEntity actor) : ProxyAttribute(actor)
{
    public new RoleEntity Actor => (RoleEntity)base.Actor;

    public EntityAttribute.Exp Exp => GetAttribute<EntityAttribute.Exp>(AttributeType.Exp);
    public EntityAttribute.Lv Lv => GetAttribute<EntityAttribute.Lv>(AttributeType.Lv);
    public EntityAttribute.Material Material => GetAttribute<EntityAttribute.Material>(AttributeType.Material);
    public EntityAttribute.PCT_HpSteal HpSteal => GetAttribute<EntityAttribute.PCT_HpSteal>(AttributeType.PCT_HpSteal);

    RoleDefine Row => Actor.InitialData.RoleDefine;

    public override void Initial()
    {
        // Creating them all up front matters at wave changes, when the base class loops over
        // Attributes: Harvest looks up Material there, and creating it mid-loop would make the
        // enumeration throw.
        for (AttributeType type = 0; type < AttributeType.Max; type++)
            GetAttribute(type);

        // A talent may grant experience, which needs to know what the first level costs.
        Calc(AttributeType.Lv);
        // Each bonus joins the lasting additions and recalculates its kind, so one to PCT_Speed
        // recalculates Speed as well.
        foreach (var bonus in Row.addAttribute)
            AddAttributeAddition(bonus.Type, bonus.Value);
    }

    public override float GetAttributeBaseValue(AttributeType type) =>
        type switch
        {
            AttributeType.Hp => Row.hp,
            AttributeType.Speed => Row.speed,
            AttributeType.PickingRange => Row.pick,
            AttributeType.ExplodeRange => Row.explodeRange,
            _ => 0,
        };

    // Life steal is the only kind that answers a hit.
    public override void CausedDamage(Damage damage) => HpSteal.CausedDamage(damage);

    /// <summary>
    /// GetAttribute calls this once per kind and keeps the result. The classes here must match the
    /// typed properties above, whose cast gives null on a mismatch.
    /// </summary>
    protected override Attribute CreateAttribute(AttributeType type) =>
        type switch
        {
            AttributeType.Exp => AddComponent<EntityAttribute.Exp>(),
            AttributeType.Lv => AddComponent<EntityAttribute.Lv>(),
            AttributeType.Harvest => AddComponent<EntityAttribute.Harvest>(),
            AttributeType.HpRegenerate => AddComponent<EntityAttribute.HpRegenerate>(),
            AttributeType.Material => AddComponent<EntityAttribute.Material>(),
            AttributeType.PCT_ChanceObtainDoubleMaterial =>
                AddComponent<EntityAttribute.PCT_ChanceObtainDoubleMaterial>(),
            AttributeType.PCT_HpSteal => AddComponent<EntityAttribute.PCT_HpSteal>(),
            AttributeType.PCT_MaterialTreatment => AddComponent<EntityAttribute.PCT_MaterialTreatment>(),
            _ => base.CreateAttribute(type),
        };
}
