using static Ironvale.Framework.AttributeType;
using static Ironvale.Game.FightContext;

namespace Ironvale.Game;

// What a weapon's numbers come to in the hero's hands.
public sealed partial class ProxyWeapon
{
    /// <summary>One statistic of a weapon. <c>AttackSpeed</c> is its cooldown in seconds.</summary>
    /// <param name="roleEntity">Null for the hero of the current fight.</param>
    /// <param name="weapon">The carried weapon, whose own traits then count; null for one that is only on offer.</param>
    public static float GetWeaponAttributeValue(
        WeaponDefine weaponDef,
        AttributeType attributeType,
        RoleEntity roleEntity = null,
        Weapon weapon = null
    )
    {
        var hero = roleEntity != null ? roleEntity : Hero;
        return new Statistics(weaponDef, hero, weapon).Of(attributeType);
    }

    readonly struct Statistics(WeaponDefine row, RoleEntity hero, Weapon weapon)
    {
        public float Of(AttributeType kind) =>
            Base(kind) + (weapon != null ? ProxyEntry.OnGetWeaponAttributeTriggerEntry(weapon, kind) : 0);

        float Base(AttributeType kind) =>
            kind switch
            {
                AttributeType.Damage => HitDamage(),
                AttackSpeed => FormulaTool.GetAttackSpeed(row.cd, Raised(0, PCT_AttackSpeed)) + TypeBonus(kind),
                PCT_HpSteal => Raised(row.hpSteal, kind),
                PCT_Crit => Raised(row.crit, kind),
                CritDamage => Raised(row.critMultiple, kind),
                AttributeType.Range => Raised(row.range, kind),
                Repel => Raised(row.repel, kind),
                Rebound => RaisedIfAble(row.catapult, 0, kind),
                PCT_ReboundDamage => RaisedIfAble(row.catapult, 1, kind),
                Transfixion => RaisedIfAble(row.breakthrough, 0, kind),
                PCT_TransfixionDamage => RaisedIfAble(row.breakthrough, 1, kind),
                ExplodeDamage => Of(AttributeType.Damage) * (1 + Of(PCT_ExplosionDamage)),
                ExplodeRange => Tables.GetWeaponResByid(row.resId).explodeRange * (1 + Of(PCT_ExplosionRange)),
                _ => RaisedIfListed(kind),
            };

        float HitDamage()
        {
            var scaled = 0f;
            foreach (var share in row.damageAdd)
                scaled += share.Value * Raised(0, share.Type);
            var flat = row.damage + hero.GetAttribute(AttributeType.Damage) + scaled + TypeBonus(AttributeType.Damage);
            return MathF.Max(1, flat * Raised(1, PCT_Damage));
        }

        float Raised(float own, AttributeType kind) => own + hero.GetAttribute(kind) + TypeBonus(kind);

        // The hero's bonuses to piercing, rebounds and the rest help only a weapon that does these things.
        float RaisedIfAble(List<float> pair, int index, AttributeType kind) =>
            pair.Count >= 2 ? Raised(pair[index], kind) : 0;

        float RaisedIfListed(AttributeType kind)
        {
            foreach (var own in row.addAttribute)
                if (own.Type == kind)
                    return Raised(own.Value, kind);
            return 0;
        }

        float TypeBonus(AttributeType kind)
        {
            var sum = 0f;
            foreach (var type in row.type)
                sum += hero.ProxyAttribute.GetWeaponAddArrt(type, kind);
            return sum;
        }
    }
}
