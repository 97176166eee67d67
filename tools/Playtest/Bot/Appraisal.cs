using static Ironvale.Framework.AttributeType;

namespace Ironvale.Playtest;

/// <summary>A player's rough idea of what things are worth to the hero just now, as shares of the hero's strength.</summary>
sealed class Appraisal(FightManager fight)
{
    /// <summary>About what an attack's own motion adds to a cooldown.</summary>
    const float SwingSeconds = 0.25f;

    /// <summary>It cannot read a trait, so it trusts the price tag.</summary>
    const float TraitGainForEachMaterial = 0.0012f;

    readonly RoleEntity hero = fight.Hero;

    float Firepower => field > 0 ? field : field = MathF.Max(1, hero.ProxyWeapon.Rows.Sum(Output));

    /// <summary>What a weapon adds to the carried ones. Those that go with them count for more.</summary>
    public float Share(WeaponDefine weapon)
    {
        var rows = hero.ProxyWeapon.Rows.ToList();
        float alike = rows.Count(row => row.damageAdd[0].Type == weapon.damageAdd[0].Type);
        float kin = rows.Count(row => row.type.Intersect(weapon.type).Any());
        return Output(weapon) / Firepower * (0.7f + (0.3f * alike + 0.2f * kin) / Math.Max(1, rows.Count));
    }

    public float Gain(ItemDefine item)
    {
        bool suits = item.itemTags.Exists(GoodsRolls.FavouriteTags.Contains);
        float trait = item.entries.Count > 0 ? item.price * TraitGainForEachMaterial * (suits ? 2 : 1) : 0;
        return trait + item.attributes.Sum(bonus => bonus.Value * GainForOne(bonus.Type));
    }

    float GainForOne(AttributeType kind) =>
        kind switch
        {
            Hp => 0.8f / Own(Hp),
            Armor => 1 / (30 + MathF.Abs(Own(Armor))),
            PCT_Dodge => Own(PCT_Dodge) < ConfigHandle.Config.GetConsts().DodgeSuperiorLimit ? 1 : 0,
            HpRegenerate => 0.02f + Scaling(kind),
            PCT_HpSteal => 1.5f,
            PCT_Speed => 0.7f,
            PCT_Damage => 1 / MathF.Max(0.5f, 1 + Own(kind)),
            PCT_AttackSpeed or PCT_Crit => 0.75f / MathF.Max(0.5f, 1 + Own(kind)),
            MeleeDamage or RemoteDamage or ElementDamage => Scaling(kind),
            Engineering => Scaling(kind) + (GoodsRolls.FavouriteTags.Contains(ItemTags.Engineering) ? 0.025f : 0),
            AttributeType.Range => 0.03f,
            Harvest => 0.008f * MathF.Max(0, 1 - fight.DataManager.WaveNumber / 15f),
            Lucky => 0.002f,
            PCT_GainExperience => 0.3f,
            PCT_PickingRange => 0.05f,
            PCT_ItemPrice or PCT_EnemySpeed => -0.6f,
            _ => 0,
        };

    /// <summary>What a point of an attribute adds to the carried weapons.</summary>
    float Scaling(AttributeType kind) =>
        hero.ProxyWeapon.Rows.Sum(weapon =>
            Output(weapon)
            * weapon.damageAdd.Where(share => share.Type == kind).Sum(share => share.Value)
            * MathF.Max(0.5f, 1 + Own(PCT_Damage))
            / Statistic(weapon, AttributeType.Damage)
        ) / Firepower;

    /// <summary>Damage a second, with a guess at how many enemies an attack hits.</summary>
    float Output(WeaponDefine weapon)
    {
        float crits = 1 + Statistic(weapon, PCT_Crit) * (weapon.critMultiple - 1);
        float further = MathF.Min(2, Statistic(weapon, Transfixion) * 0.5f + Statistic(weapon, Rebound));
        float targets = weapon.isRemotely == 0 ? 1.25f : 1 + 0.4f * further + 0.8f * weapon.entries.Count;
        float hit = Statistic(weapon, AttributeType.Damage) * Math.Max(1, weapon.bulletNum);
        return hit * crits * targets / (Statistic(weapon, AttackSpeed) + SwingSeconds);
    }

    float Own(AttributeType kind) => hero.GetAttribute(kind);

    float Statistic(WeaponDefine weapon, AttributeType kind) => ProxyWeapon.GetWeaponAttributeValue(weapon, kind, hero);
}
