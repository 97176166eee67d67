/*
 * Derives a Blue, a Purple and a Red row from each weapon already in the configuration, and builds
 * a bonus row for each listed weapon type. Qualities takes the steps in order, has Improve scale a
 * clone of the white weapon, and chains the results through nextweapon. Times does the scaling of
 * attribute lists for both weapons and bonds, and returns new lists.
 */
namespace Ironvale.Content;

/// <summary>The better qualities of the weapons in Weapons.yaml, and the bonuses for carrying several of a class.</summary>
static class WeaponRows
{
    /// <summary>What a quality multiplies a white weapon's numbers by.</summary>
    sealed record Step(Quality Quality, float Price, float Damage, float Scaling, float Cooldown);

    /// <summary>
    /// Keep these in rising quality, because Qualities links each row to the next in this order.
    /// The factors apply to the white weapon and do not build on each other: a damage of 10 becomes
    /// 16, 24 and 36.
    /// </summary>
    static readonly Step[] steps =
    [
        new(Quality.Blue, Price: 1.9f, Damage: 1.6f, Scaling: 1.1f, Cooldown: 0.94f),
        new(Quality.Purple, Price: 3.5f, Damage: 2.4f, Scaling: 1.25f, Cooldown: 0.87f),
        new(Quality.Red, Price: 6.2f, Damage: 3.6f, Scaling: 1.5f, Cooldown: 0.78f),
    ];

    /// <summary>
    /// Treats each row in earlier.Weapon as a white one, so the better qualities must not be there
    /// yet.
    /// </summary>
    [Rows]
    static IEnumerable<WeaponDefine> Qualities(Config earlier)
    {
        foreach (WeaponDefine white in earlier.Weapon)
        {
            WeaponDefine previous = white;
            foreach (Step step in steps)
            {
                WeaponDefine better = Improve(white, step);
                // Changes a row that exists already: first the white one in earlier, then the one
                // yielded last. A yielded row therefore gets its link only when the caller asks
                // for the next.
                previous.nextweapon = better.id;
                yield return previous = better;
            }
        }
    }

    static WeaponDefine Improve(WeaponDefine white, Step step)
    {
        WeaponDefine weapon = Copy.Clone(white);
        // White ids must leave gaps wide enough for the numbers of the better qualities.
        weapon.id = white.id + (int)step.Quality;
        // By the time Purple and Red are cloned, the white row points to Blue. Without this reset,
        // Red would end the chain by leading back to Blue.
        weapon.nextweapon = 0;
        weapon.quality = step.Quality;
        weapon.price = (int)MathF.Round(white.price * step.Price);
        weapon.damage = MathF.Round(white.damage * step.Damage);
        weapon.cd = MathF.Round(white.cd * step.Cooldown, 2);
        weapon.damageAdd = Times(white.damageAdd, step.Scaling);
        // The factor is a whole number, the quality's own number plus one, and does not come from
        // the step.
        weapon.addPlayerAttribute = Times(white.addPlayerAttribute, (int)step.Quality + 1);
        return weapon;
    }

    [Rows]
    static IEnumerable<WeaponBondDefine> Bonds() =>
        [
            Bond(WeaponType.Blade, AttributeType.MeleeDamage, 1),
            Bond(WeaponType.Blunt, AttributeType.Armor, 2),
            Bond(WeaponType.Elemental, AttributeType.ElementDamage, 1),
            Bond(WeaponType.Soul, AttributeType.PCT_HpSteal, 0.02f),
            Bond(WeaponType.Explosive, AttributeType.PCT_ExplosionRange, 0.06f),
            Bond(WeaponType.Gun, AttributeType.Range, 0.4f),
            Bond(WeaponType.Heavy, AttributeType.PCT_Damage, 0.04f),
            Bond(WeaponType.Medical, AttributeType.HpRegenerate, 1),
            Bond(WeaponType.Ninja, AttributeType.PCT_AttackSpeed, 0.04f),
            Bond(WeaponType.Precise, AttributeType.PCT_Crit, 0.03f),
            Bond(WeaponType.Primitive, AttributeType.Hp, 3),
            Bond(WeaponType.Support, AttributeType.Harvest, 4),
            Bond(WeaponType.Tool, AttributeType.Engineering, 1),
            Bond(WeaponType.Unarmed, AttributeType.PCT_Dodge, 0.03f),
        ];

    /// <summary>Each weapon after the first adds <paramref name="each"/>, and the sixth adds it twice.</summary>
    static WeaponBondDefine Bond(WeaponType type, AttributeType attribute, float each)
    {
        // With 0.02 for each, two to six weapons give 0.02, 0.04, 0.06, 0.08 and 0.12.
        List<AttributeData> bonus = [new() { Type = attribute, Value = each }];
        return new()
        {
            type = type,
            two = bonus,
            three = Times(bonus, 2),
            four = Times(bonus, 3),
            five = Times(bonus, 4),
            six = Times(bonus, 6),
        };
    }

    /// <summary>
    /// Makes new entries, so the amounts passed in stay as they were. The list must not be null,
    /// and rounding to two decimals turns a product below 0.005 into 0.
    /// </summary>
    static List<AttributeData> Times(List<AttributeData> amounts, float factor) =>
        amounts.ConvertAll(amount => new AttributeData
        {
            Type = amount.Type,
            Value = MathF.Round(amount.Value * factor, 2),
        });
}
