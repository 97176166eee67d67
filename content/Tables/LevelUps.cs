/*
 * Crosses the table of families with the four numerals to give 64 item rows. A family's place in
 * the table decides its block of ids, and the numeral's place decides the quality, the amount and
 * the last digit of the id. Choices does all of this in one pass and registers each name with the
 * text table.
 */
using static Ironvale.Framework.AttributeType;

namespace Ironvale.Content;

/// <summary>The choices of a level-up: sixteen families, whose four qualities have consecutive ids.</summary>
static class LevelUps
{
    /// <summary>
    /// Each family takes a block of ten ids, of which four are used: the first has 100 to 103 and
    /// the sixteenth 250 to 253.
    /// </summary>
    const int FirstId = 100;

    /// <summary>
    /// Its length sets how many qualities a family has. The index is also cast to Quality and used
    /// to read Amounts, so a family with fewer amounts than numerals would throw, and extra amounts
    /// would be ignored.
    /// </summary>
    static readonly string[] Numerals = ["I", "II", "III", "IV"];

    // csharpier-ignore
    static readonly Family[] Families =
    [
        new(ItemType.Heart, Hp, [3, 5, 8, 12], "强心", "強心", "Stout Heart"),
        new(ItemType.Lung, HpRegenerate, [2, 3, 4, 6], "吐纳", "吐納", "Second Wind"),
        new(ItemType.Tooth, PCT_HpSteal, [0.01f, 0.02f, 0.03f, 0.05f], "嗜血", "嗜血", "Thirst"),
        new(ItemType.Triceps, PCT_Damage, [0.05f, 0.08f, 0.12f, 0.17f], "蛮力", "蠻力", "Might"),
        new(ItemType.Forearm, MeleeDamage, [2, 3, 5, 8], "铁腕", "鐵腕", "Iron Grip"),
        new(ItemType.Arm, RemoteDamage, [1, 2, 3, 5], "稳臂", "穩臂", "Steady Aim"),
        new(ItemType.Brain, ElementDamage, [1, 2, 3, 5], "灵光", "靈光", "Insight"),
        new(ItemType.Reflex, PCT_AttackSpeed, [0.06f, 0.1f, 0.14f, 0.2f], "迅捷", "迅捷", "Quick Hands"),
        new(ItemType.Finger, PCT_Crit, [0.03f, 0.05f, 0.07f, 0.1f], "会心", "會心", "Finesse"),
        new(ItemType.Skull, Engineering, [2, 3, 4, 6], "巧思", "巧思", "Ingenuity"),
        new(ItemType.Glasses, AttributeType.Range, [0.4f, 0.7f, 1, 1.5f], "远见", "遠見", "Far Sight"),
        new(ItemType.Chest, Armor, [2, 3, 4, 6], "硬骨", "硬骨", "Thick Hide"),
        new(ItemType.Body, PCT_Dodge, [0.03f, 0.05f, 0.08f, 0.11f], "身法", "身法", "Footwork"),
        new(ItemType.Leg, PCT_Speed, [0.03f, 0.05f, 0.08f, 0.11f], "健步", "健步", "Long Stride"),
        new(ItemType.Nose, Lucky, [6, 10, 15, 22], "嗅宝", "嗅寶", "Nose for Gold"),
        new(ItemType.Hand, Harvest, [4, 7, 10, 14], "勤耕", "勤耕", "Green Thumb"),
    ];

    /// <summary>
    /// Triceps is fourth, so n is 3, and its third quality becomes id 132, "Might III", with 0.12
    /// of PCT_Damage. Add new families at the end of the table, because one inserted earlier would
    /// shift the ids of those behind it.
    /// </summary>
    [Rows]
    static IEnumerable<ItemDefine> Choices(TextTable texts) =>
        Families.SelectMany(
            (family, n) =>
                Numerals.Select(
                    (numeral, quality) =>
                        new ItemDefine
                        {
                            id = FirstId + 10 * n + quality,
                            name = texts.Add(
                                $"{family.Simplified} {numeral}",
                                $"{family.Traditional} {numeral}",
                                $"{family.English} {numeral}"
                            ),
                            itemAttribution = ItemAttribution.LevelUpAward,
                            type = family.Type,
                            quality = (Quality)quality,
                            icon = $"attribute_{family.Raises}",
                            attributes = [new() { Type = family.Raises, Value = family.Amounts[quality] }],
                        }
                )
        );

    /// <summary>
    /// Raises picks both the attribute that grows and the icon, so two families raising the same
    /// attribute would look alike; Type only marks the item. Amounts holds one value for each
    /// quality, lowest first.
    /// </summary>
    sealed record Family(
        ItemType Type,
        AttributeType Raises,
        float[] Amounts,
        string Simplified,
        string Traditional,
        string English
    );
}
