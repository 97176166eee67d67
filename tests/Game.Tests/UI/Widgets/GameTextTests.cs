/*
 * Checks the texts built for attributes, weapons, set bonuses and tasks. Where words matter, a
 * test creates a BareUI and then sets the language before it formats anything, as the words are
 * looked up in the language of that moment. The fight test uses a running arena instead, since its
 * numbers come from the hero. Colour tags are removed where only the wording counts.
 */
using System.Text.RegularExpressions;
using static Ironvale.Framework.AttributeType;

namespace Ironvale.Game.Tests;

public class GameTextTests
{
    /// <summary>
    /// The number is the value itself, scaled by its kind: 0.1 of a price is 10, a range of 0.5 is
    /// 50, a Repel of -1 is -10. The origin decides only the colour: none when equal, green for a
    /// change that helps the player, red for one that hurts. Dearer items are therefore red and
    /// slower enemies green.
    /// </summary>
    [Theory]
    [InlineData(AttributeType.Damage, 5, 0, "<color=green>+5</color>")]
    [InlineData(PCT_ItemPrice, 0.1f, 0, "<color=red>+10</color>")]
    [InlineData(PCT_EnemySpeed, -0.05f, 0, "<color=green>-5</color>")]
    [InlineData(AttributeType.Range, 0.5f, 0.5f, "+50")]
    [InlineData(Repel, -1, 0, "<color=red>-10</color>")]
    public void A_value_is_scaled_and_coloured_by_its_kind(
        AttributeType kind,
        float value,
        float origin,
        string shown
    ) => Assert.Equal(shown, ToolControler.FormatEntryValueText(kind, value, origin, isShowAdd: true));

    [Fact]
    public void The_sheet_in_the_hall_shows_the_table_values()
    {
        using var ui = new BareUI();
        SettingHandle.SetLanguage(SystemLanguage.English);
        // Each field feeds a part of the sheet: 3 bullets give x3, a share of 0.8 reads 80%, a
        // range of 4 reads 400, and the pair 2 and 0.5 becomes two pierces at 50% damage.
        var weapon = new WeaponDefine
        {
            damage = 12,
            bulletNum = 3,
            damageAdd = [Bonus(RemoteDamage, 0.8f)],
            critMultiple = 1.5f,
            crit = 0.03f,
            cd = 1.1f,
            range = 4,
            isRemotely = 1,
            breakthrough = [2, 0.5f],
            addPlayerAttribute = [Bonus(PCT_Speed, -0.02f)],
        };

        // The pattern removes colour tags alone, so the sprite tag stays in the expected text.
        Assert.Equal(
            """
            Damage: 12x3(80%<sprite name=RemoteDamage>)
            Critical: X1.5 (3% chance)
            Cooldown: 1.10s
            Range: 400 (Ranged)
            Pierce: 2 (50% damage)
            -2 % Speed
            """,
            Regex.Replace(ToolControler.FormatWeaponAttributText(weapon, null, new()), "</?color.*?>", "")
        );
    }

    [Fact]
    public void The_sheet_in_a_fight_sets_what_the_hero_adds_against_the_table()
    {
        using var arena = new FightFixture();
        // A row with at most one bullet and no entries keeps the damage to one plain number that
        // can be compared.
        var row = arena.Tables.Weapon.First(weapon => weapon.bulletNum <= 1 && weapon.entries.Count == 0);
        arena.Start(row.id);
        // A raise of 1 is a full 100%, so the sheet must show twice the table's damage.
        arena.Raise(PCT_Damage, 1);
        arena.Raise(PCT_AttackSpeed, 1);

        string offered = ToolControler.FormatWeaponAttributText(row);

        // The hero's figure comes first in green, then the table's own in grey behind the bar.
        Assert.Contains($"<color=green>{row.damage * 2}</color><color=#959595>|{row.damage}</color>", offered);
        Assert.Matches(@"<color=green>\d\.\d\ds</color>", offered);
        // The sheet for a weapon on offer must match the one for the same weapon once carried.
        Assert.Equal(offered, ToolControler.FormatWeaponAttributText(row, arena.Hero.ProxyWeapon.Weapons[0].Actor));
    }

    [Theory]
    [InlineData(0, "")]
    [InlineData(2, "2")]
    [InlineData(7, "6")]
    public void The_set_bonus_for_the_weapons_carried_is_lit(int carried, string lit)
    {
        using var ui = new BareUI();
        // The row needs bonuses at both two and six weapons, or the cases below would have nothing
        // to light.
        var bond = ConfigHandle.Config.WeaponBond.First(row => row.two.Count > 0 && row.six.Count > 0);
        // Captures the digit of white headings only, so a bonus that is not lit leaves no trace in
        // the joined string.
        var levels = Regex.Matches(ToolControler.FormatBondText(bond.type, carried), @"<color=white>\((\d)\)");
        // Only the highest bonus reached is lit: 7 weapons give 6 alone, not the lower ones with
        // it.
        Assert.Equal(lit, string.Concat(levels.Select(level => level.Groups[1].Value)));
    }

    [Theory]
    [InlineData(SystemLanguage.English)]
    [InlineData(SystemLanguage.ChineseSimplified)]
    [InlineData(SystemLanguage.ChineseTraditional)]
    public void Every_attribute_weapon_class_and_task_condition_has_its_words(SystemLanguage language)
    {
        // The loops below run over the enums themselves, so a member added without words fails
        // here in each language.
        using var ui = new BareUI();
        SettingHandle.SetLanguage(language);
        var level = ConfigHandle.Config.Level[1];

        // A bonus is its value, a space and its words, and the words of a share begin with its per cent sign.
        foreach (var kind in Enum.GetValues<AttributeType>().Where(kind => kind != Max))
            Assert.Matches(
                FormulaTool.IsPercent(kind) ? @"^\+100 %" : @"^\+\d+ [^%\s]",
                Regex.Replace(ToolControler.FormatEntryText(Bonus(kind, 1)), "</?color.*?>", "")
            );
        // The key is the member's name plus a suffix. A result that still holds the suffix counts
        // as untranslated, in Chinese as well.
        foreach (var type in Enum.GetValues<WeaponType>().Where(type => type != WeaponType.None))
            Assert.DoesNotContain("类型", LocalizedTextManager.Translation($"{type}类型"));
        // One condition names a level, so the level's name is expected there; the others must show
        // the count of 37.
        foreach (var type in Enum.GetValues<TaskConditionType>())
            Assert.Contains(
                type == TaskConditionType.通关指定关卡 ? LocalizedTextManager.Translation(level.name) : "37",
                ToolControler.FormatDescription(
                    new()
                    {
                        type = type,
                        schedule = 37,
                        params1 = level.id,
                    }
                )
            );
        // Catches errors the host logged on the way, even where the text itself passed.
        Assert.Empty(ui.Host.Errors);
    }

    /// <summary>
    /// In Chinese a no-break space joins the per cent sign to its words, so a line cannot break
    /// between them.
    /// </summary>
    [Theory]
    [InlineData(SystemLanguage.English, "% Dodge", "Max HP")]
    [InlineData(SystemLanguage.ChineseSimplified, "%\u00A0闪避", "最大生命")]
    [InlineData(SystemLanguage.ChineseTraditional, "%\u00A0閃避", "最大生命")]
    public void A_bonus_line_is_its_value_a_space_and_its_words(SystemLanguage language, string share, string points)
    {
        using var ui = new BareUI();
        SettingHandle.SetLanguage(language);
        Assert.Equal($"<color=green>+3</color> {share}", ToolControler.FormatEntryText(Bonus(PCT_Dodge, 0.03f)));
        // The value equals its origin, so it carries no colour tag.
        Assert.Equal($"-2 {points}", ToolControler.FormatEntryText(Bonus(Hp, -2), originValue: -2));
    }

    /// <summary>
    /// The space follows the last class too, so a single class also ends with one.
    /// </summary>
    [Theory]
    [InlineData(SystemLanguage.English, "Blade ", "Explosive Heavy ")]
    [InlineData(SystemLanguage.ChineseSimplified, "利刃 ", "爆破 重型 ")]
    [InlineData(SystemLanguage.ChineseTraditional, "利刃 ", "爆破 重型 ")]
    public void Each_class_of_a_weapon_is_followed_by_a_space(SystemLanguage language, string one, string two)
    {
        using var ui = new BareUI();
        SettingHandle.SetLanguage(language);
        Assert.Equal(one, GoodsTexts.Types(new() { type = [WeaponType.Blade] }));
        Assert.Equal(two, GoodsTexts.Types(new() { type = [WeaponType.Explosive, WeaponType.Heavy] }));
    }

    static AttributeData Bonus(AttributeType type, float value) => new() { Type = type, Value = value };
}
