/*
 * Builds the equipment rows by crossing sets with slots, the moulds by crossing the qualities from
 * Purple up with the same slots, and a cost row for each equipment level. Pieces joins the first
 * two into one sequence, moulds first. Piece and Mould register their wording with the text table
 * as they run, and store what it returns as the row's name and description.
 */
namespace Ironvale.Content;

/// <summary>
/// Four sets of six pieces, with ids 5000 + 100 x set + slot (both from 1); the moulds that stand in for a piece in a
/// compose, with ids 100 x quality + slot; and what levels cost.
/// </summary>
static class EquipmentRows
{
    /// <summary>
    /// One wording in three scripts, in the order in which TextTable.Add takes them.
    /// </summary>
    sealed record Words(string Simplified, string Traditional, string English);

    /// <param name="Grade">From 0 to 1: where its main attributes lie between the slots' least and most.</param>
    sealed record Set(string Art, Quality FoundAs, float Grade, Words Name, Words Story);

    /// <summary>The game grows a base value by a formula of the attribute's own, so the bases are not comparable.</summary>
    sealed record Slot(EqPosition Position, AttributeType Main, float Least, float Most, Words Name);

    /// <summary>
    /// A set's place in this array, counted from 1, goes into the ids of its pieces and of their
    /// entries. Add new sets at the end: one put in front would renumber those behind it.
    /// </summary>
    static readonly Set[] sets =
    [
        new(
            "Miner",
            Quality.White,
            0,
            new("矿工", "礦工", "Miner's"),
            new(
                "矿工的旧行头，朴素又耐用。",
                "礦工的舊行頭，樸素又耐用。",
                "A miner's old gear: plain, and built to last."
            )
        ),
        new(
            "Warden",
            Quality.White,
            0.3f,
            new("守望", "守望", "Warden's"),
            new("谷口卫队代代相传的好钢。", "谷口衛隊代代相傳的好鋼。", "Good steel, handed down by the gate's guard.")
        ),
        new(
            "Frost",
            Quality.Blue,
            0.6f,
            new("霜痕", "霜痕", "Frost"),
            new("轻如落雪，永不融化。", "輕如落雪，永不融化。", "As light as snow, and it never melts.")
        ),
        new(
            "Ember",
            Quality.Purple,
            1,
            new("余烬", "餘燼", "Ember"),
            new(
                "出自熔炉之心，至今仍是温的。",
                "出自熔爐之心，至今仍是溫的。",
                "From the heart of the forge, and still warm."
            )
        ),
    ];

    /// <summary>
    /// Ids follow the number of the position and not the place in this array, so reordering the
    /// slots changes the order of the rows but not their ids. A position may appear only once, or
    /// ids would repeat.
    /// </summary>
    static readonly Slot[] slots =
    [
        new(EqPosition.Necklace, AttributeType.ElementDamage, 0, 0.3f, new("项链", "項鍊", "Necklace")),
        new(EqPosition.Ring, AttributeType.RemoteDamage, 0, 0.3f, new("戒指", "戒指", "Ring")),
        new(EqPosition.Glove, AttributeType.MeleeDamage, 0, 0.4f, new("手套", "手套", "Gloves")),
        new(EqPosition.Clothes, AttributeType.Hp, 0.2f, 1.2f, new("衣甲", "衣甲", "Coat")),
        new(EqPosition.Belt, AttributeType.Damage, 0.2f, 0.8f, new("腰带", "腰帶", "Belt")),
        new(EqPosition.Shoes, AttributeType.Armor, 1.7f, 5.7f, new("靴子", "靴子", "Boots")),
    ];

    // Moulds come first: taking a piece apart may give back the first row of its slot and quality.
    [Rows]
    static IEnumerable<EquipmentDefine> Pieces(TextTable texts) =>
        [
            .. from quality in Enum.GetValues<Quality>()
            where quality >= Quality.Purple
            from slot in slots
            select Mould(quality, slot, texts),
            .. sets.SelectMany((set, index) => slots.Select(slot => Piece(index + 1, set, slot, texts))),
        ];

    /// <summary>
    /// The third set with a position numbered 0 gets id 5301. Its Grade of 0.6 puts the Coat's base
    /// at 0.2 + 0.6 x (1.2 - 0.2) = 0.8. Lerp does not clamp, so a Grade outside 0 to 1 would leave
    /// the slot's range. Entry holds one id for each quality in rising order: set 3 with quality
    /// number 2 gives 12032.
    /// </summary>
    static EquipmentDefine Piece(int number, Set set, Slot slot, TextTable texts) =>
        new()
        {
            id = 5000 + 100 * number + (int)slot.Position + 1,
            EqPosition = slot.Position,
            InitQuality = set.FoundAs,
            Name = Joined(set.Name, slot.Name, texts),
            Des = texts.Add(set.Story.Simplified, set.Story.Traditional, set.Story.English),
            Icon = $"Eq_{set.Art}_{slot.Position}",
            BaseAttribute = new() { Type = slot.Main, Value = float.Lerp(slot.Least, slot.Most, set.Grade) },
            Entry = [.. Enum.GetValues<Quality>().Select(quality => 12000 + 10 * number + (int)quality)],
        };

    /// <summary>
    /// The base attribute names the slot's main type but sets no value, so a mould adds no amount
    /// of its own. The icon depends on the slot alone, and moulds of different qualities share it.
    /// The id has no set number in it, which keeps it apart from those of the pieces.
    /// </summary>
    static EquipmentDefine Mould(Quality quality, Slot slot, TextTable texts) =>
        new()
        {
            id = 100 * (int)quality + (int)slot.Position + 1,
            EqPosition = slot.Position,
            InitQuality = quality,
            Name = Joined(slot.Name, new("模具", "模具", "Mold"), texts),
            Des = texts.Add(
                "合成时可代替同部位、同品质的任意装备。",
                "合成時可代替同部位、同品質的任意裝備。",
                "Stands in for any piece of its slot and quality when you merge."
            ),
            Icon = $"Eq_Any_{slot.Position}",
            BaseAttribute = new() { Type = slot.Main },
        };

    /// <summary>
    /// Chinese words join directly, English ones with a space. The order of the arguments is the
    /// order of the words: a piece puts its set first, as in "Miner's Belt", and a mould its slot,
    /// as in "Belt Mold".
    /// </summary>
    static string Joined(Words first, Words second, TextTable texts) =>
        texts.Add(
            first.Simplified + second.Simplified,
            first.Traditional + second.Traditional,
            $"{first.English} {second.English}"
        );

    /// <summary>
    /// Makes rows up to the highest of the EquipmentLevelMax values, so no limit among them lacks a
    /// cost; an empty list would throw in Max. Level 10 costs 450 + 500 = 950 gold and 1 + 10 / 5 =
    /// 3 blueprints. The division drops fractions, so levels 1 to 4 need one blueprint.
    /// </summary>
    [Rows]
    static IEnumerable<EquipmentLevelDefine> Levels(Config earlier) =>
        Enumerable
            .Range(1, earlier.GetConsts().EquipmentLevelMax.Max())
            .Select(level => new EquipmentLevelDefine
            {
                level = level,
                gold = 45 * level + 5 * level * level,
                blueprint = 1 + level / 5,
            });
}
