using static Ironvale.Game.LocalizedTextManager;

namespace Ironvale.Game;

/// <summary>The words on the card of a weapon or an item, wherever one is shown.</summary>
public static class GoodsTexts
{
    /// <summary>A translated name in its quality's colour.</summary>
    public static string Name(string key, Quality quality) =>
        $"<color=#{FightContext.Consts.QualityColor[(int)quality]}>{Translation(key)}</color>";

    /// <summary>A weapon's classes, each followed by a space: "Explosive Heavy ".</summary>
    public static string Types(WeaponDefine weapon) =>
        string.Concat(weapon.type.Select(type => Translation($"{type}类型") + " "));

    /// <summary>A line for each of an item's attributes and traits, each closed by <paramref name="ending"/>.</summary>
    public static string Effects(ItemDefine item, string ending = "\n") =>
        string.Concat(
            item.attributes.Select(attribute => ToolControler.FormatEntryText(attribute))
                .Concat(item.entries.Select(ToolControler.EntryText))
                .Select(line => line + ending)
        );
}
