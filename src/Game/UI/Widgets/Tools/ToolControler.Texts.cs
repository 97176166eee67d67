using System.Globalization;
using static Ironvale.Game.LocalizedTextManager;
using static Ironvale.Game.PlayerContext;

namespace Ironvale.Game;

// Rich texts made from table rows: attributes, traits, set bonuses and task conditions.
public static partial class ToolControler
{
    const string BetterColor = "green";
    const string WorseColor = "red";
    const string UnchangedColor = "#FFFFFF";
    const string MutedColor = "#959595";
    const string BondTitleColor = "#FED156";

    public static Color GetQualityColor(Quality quality) =>
        quality switch
        {
            Quality.Blue => TurnColor("#5DDBFF"),
            Quality.Purple => TurnColor("#A63AFF"),
            Quality.Red => TurnColor("#813F3F"),
            Quality.Pink => TurnColor("#FF48A2"),
            _ => Color.White,
        };

    /// <summary>Reads "#RRGGBB" or a colour's name; anything else is transparent.</summary>
    public static Color TurnColor(string color_str) =>
        RichText.TryReadColor(color_str, out var color) ? color : Color.Clear;

    /// <summary>Colours a text by how a value compares with the table's; <paramref name="isF"/> when lower is better.</summary>
    public static string GetAttributColor(float configValue, float nowValue, string str, bool isF = false) =>
        Colored(Verdict(configValue, nowValue, isF) ?? UnchangedColor, str);

    /// <summary>A value in the units the player reads, coloured against another. The "%" belongs to the attribute's name.</summary>
    public static string FormatEntryValueText(
        AttributeType type,
        float value,
        float originValue,
        bool isShowAdd = false
    )
    {
        float factor = type switch
        {
            AttributeType.Repel => 10,
            AttributeType.Range => 100,
            _ => FormulaTool.IsPercent(type) ? 100 : 1,
        };
        string text = (isShowAdd && value > 0 ? "+" : "") + Numbers.Fixed(value * factor);
        bool isLowerBetter =
            type is AttributeType.PCT_ItemPrice or AttributeType.PCT_Enemy or AttributeType.PCT_EnemySpeed;
        return Verdict(originValue, value, isLowerBetter) is { } color ? Colored(color, text) : text;
    }

    /// <summary>A bonus and what it adds to, a space between them: "+3 % Dodge".</summary>
    public static string FormatEntryText(AttributeData attributeData, float originValue = 0) =>
        FormatEntryValueText(attributeData.Type, attributeData.Value, originValue, isShowAdd: true)
        + " "
        + Translation($"{attributeData.Type}描述");

    /// <summary>The set bonuses of each of a weapon's classes.</summary>
    public static string FormatWeaponBondText(WeaponDefine config) =>
        string.Concat(config.type.Select(type => FormatBondText(type, 0) + "\n\n"));

    /// <summary>A class's set bonuses, with the one for <paramref name="num"/> weapons lit.</summary>
    public static string FormatBondText(WeaponType type, int num)
    {
        var bond = Tables.GetWeaponBondBytype(type);
        List<AttributeData>[] levels = [bond.one, bond.two, bond.three, bond.four, bond.five, bond.six];
        int lit = Math.Min(num, levels.Length);
        return Colored(BondTitleColor, Translation($"{type}类型"))
            + string.Concat(levels.Select((list, i) => FormatBondText(list, i + 1, i + 1 == lit)));
    }

    public static string FormatBondText(List<AttributeData> list, int num, bool isGreen)
    {
        if (list.Count == 0)
            return "";
        var bonuses = list.Select(
            (bonus, i) =>
                bonus.Value == 0
                    ? ""
                    : FormatEntryText(bonus, isGreen ? 0 : bonus.Value) + (i < list.Count - 1 ? "," : "")
        );
        return "\n" + Colored(isGreen ? "white" : MutedColor, $"({num}) {string.Concat(bonuses)}");
    }

    public static string FormatRoleAttributText(RoleDefine config) =>
        string.Concat(BonusLines(config.addAttribute, config.entries).Select(line => line + "\n"));

    public static string EntryText(int entryID) => GetText(Tables.GetEntryByid(entryID).desc);

    public static string EntryText(List<int> entryIDList) =>
        string.Concat(entryIDList.Select(id => $"· {EntryText(id)}\n"));

    public static string FormatBuffText(int buffID) => GetText(Tables.GetBuffByid(buffID).desc);

    /// <summary>
    /// An amount of an item, as a price reads: "300金币", or "Gold x300", which needs no plural of the name.
    /// </summary>
    public static string AmountText(BPItem item) =>
        Translation("数量和道具", [item.num.ToString(), Translation(Tables.GetBPPropsByPropsId(item.id).Name)]);

    /// <summary>What a task asks for.</summary>
    public static string FormatDescription(TaskCondition conditionData)
    {
        string level =
            conditionData.type == TaskConditionType.通关指定关卡
                ? Translation(Tables._LevelByid.GetValueOrDefault((int)conditionData.params1)?.name)
                : "";
        string format = Translation(conditionData.type.ToString());
        return string.Format(CultureInfo.InvariantCulture, format, conditionData.schedule, level, "", "");
    }

    static IEnumerable<string> BonusLines(List<AttributeData> attributes, List<int> entries) =>
        attributes.Select(attribute => FormatEntryText(attribute)).Concat(entries.Select(EntryText));

    static string Colored(string color, string text) => $"<color={color}>{text}</color>";

    /// <summary>The colour of a change; null when there is none.</summary>
    static string Verdict(float before, float now, bool isLowerBetter) =>
        now == before ? null
        : now > before != isLowerBetter ? BetterColor
        : WorseColor;
}
