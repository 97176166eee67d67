/*
 * Builds the rich text that lists a weapon's damage, crit, cooldown, range and bonuses, one to a
 * line. FormatWeaponAttributText picks a second WeaponDefine to set beside the table's row,
 * StatLines compares the two field by field, and BonusLines adds the weapon's own attributes and
 * entries. AsWielded fills that second row through FormulaTool, so both sides have the same shape
 * until the text is made.
 */
using static Ironvale.Game.LocalizedTextManager;

namespace Ironvale.Game;

// A weapon's stat sheet: its present values, coloured against the table's.
public static partial class ToolControler
{
    const string StatLabelColor = "#FDD056";

    /// <summary>
    /// With <paramref name="nowWeapon"/>, as its owner wields it; with <paramref name="roleDef"/> alone, as the table
    /// has it; with neither, as the fight's hero would wield it.
    /// </summary>
    public static string FormatWeaponAttributText(
        WeaponDefine config,
        Weapon nowWeapon = null,
        RoleDefine roleDef = null
    )
    {
        // Using the table's row for both sides makes every comparison equal, so no stat turns
        // green or red.
        var now = nowWeapon == null && roleDef != null ? config : AsWielded(config, nowWeapon);
        return string.Join('\n', StatLines(config, now).Concat(BonusLines(config.addPlayerAttribute, config.entries)));
    }

    /// <summary>
    /// Fills in only the stats that the sheet compares, plus bulletNum. The other fields keep their
    /// defaults, so a stat added to StatLines has to be set here too.
    /// </summary>
    static WeaponDefine AsWielded(WeaponDefine config, Weapon weapon)
    {
        var row = weapon == null ? config : weapon.InitialData.WeaponDefine;
        // An owner that is no RoleEntity ends up null, the same as having no weapon.
        var owner = weapon == null ? null : weapon.ProxyWeapon.Entity as RoleEntity;
        return new()
        {
            bulletNum = config.bulletNum,
            damage = Value(AttributeType.Damage),
            critMultiple = Value(AttributeType.CritDamage),
            crit = Value(AttributeType.PCT_Crit),
            cd = Value(AttributeType.AttackSpeed),
            repel = Value(AttributeType.Repel),
            range = Value(AttributeType.Range),
            hpSteal = Value(AttributeType.PCT_HpSteal),
            breakthrough = [Value(AttributeType.Transfixion), Value(AttributeType.PCT_TransfixionDamage)],
        };

        float Value(AttributeType kind) =>
            FormulaTool.Calculate(kind, ProxyWeapon.GetWeaponAttributeValue(row, kind, owner, null));
    }

    static IEnumerable<string> StatLines(WeaponDefine table, WeaponDefine now)
    {
        yield return Stat("伤害", DamageText(table, now) + ScalingText(table.damageAdd));

        string multiple = GetAttributColor(table.critMultiple, now.critMultiple, Numbers.Text(now.critMultiple));
        string chance = GetAttributColor(table.crit, now.crit, Percent(now.crit));
        yield return Stat("暴击", $"X{multiple} ({chance}{AfterNumber("概率")})");
        // Less is better here: 0.8 s against the table's 1 s turns green.
        yield return Stat("冷却", GetAttributColor(table.cd, now.cd, Numbers.Fixed(now.cd, 2) + "s", isF: true));
        // Goes by the present value, so a stat that is zero now is left out even when the table's
        // is not.
        if (now.repel > 0)
            yield return Stat("击退", GetAttributColor(table.repel, now.repel, Numbers.Text(now.repel * 10)));

        string range = GetAttributColor(table.range, now.range, Numbers.Fixed(now.range * 100));
        yield return Stat("范围", $"{range} ({Translation(table.isRemotely == 1 ? "远程" : "近战")})");
        if (now.hpSteal > 0)
            yield return Stat("生命窃取", GetAttributColor(table.hpSteal, now.hpSteal, Percent(now.hpSteal)));
        // Needs at least two numbers, the first above zero; a null or shorter list gives no line.
        if (now.breakthrough is [> 0 and var targets, var share, ..])
        {
            string damage = Colored(UnchangedColor, Percent(share)) + AfterNumber("伤害");
            yield return Stat("贯通", $"{Colored(UnchangedColor, Numbers.Fixed(targets))} ({damage})");
        }
    }

    /// <summary>
    /// With three bullets, 12 damage against the table's 10 reads 12x3|10x3: the 12 is green and
    /// the part from the bar on is grey. Equal values give one uncoloured number.
    /// </summary>
    static string DamageText(WeaponDefine table, WeaponDefine now)
    {
        string bullets = table.bulletNum > 1 ? $"x{table.bulletNum}" : "";
        string damage = Numbers.Text(now.damage);
        return now.damage == table.damage
            ? damage + bullets
            : GetAttributColor(table.damage, now.damage, damage)
                + bullets
                + Colored(MutedColor, $"|{Numbers.Text(table.damage)}{bullets}");
    }

    static string ScalingText(List<AttributeData> shares) =>
        shares.Count == 0
            ? ""
            : $"({string.Concat(shares.Select(share => $"{Percent(share.Value)}<sprite name={share.Type}>"))})";

    static string Stat(string key, string value) => Colored(StatLabelColor, Translation(key) + ": ") + value;

    static string Percent(float share) => Numbers.Fixed(share * 100) + "%";

    // Chinese follows a number directly; an English word needs a space.
    static string AfterNumber(string key)
    {
        string word = Translation(key);
        // A translation "Chance" becomes " chance", while an empty word fails the pattern and
        // comes back as it is.
        return word is [var first, ..] && char.IsAsciiLetter(first) ? " " + word.ToLowerInvariant() : word;
    }
}
