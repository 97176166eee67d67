/*
 * Creates a shop pack for each main-line chapter, with price and contents growing by chapter
 * number, and writes the chance of each quality in a chest as text. ChestOdds yields no rows: its
 * whole result is what it adds to the text table.
 */
using static Ironvale.Content.Prizes;
using static Ironvale.Framework.ConsumableID;

namespace Ironvale.Content;

/// <summary>The pack that each chapter's victory puts on sale, and the odds that the chests show.</summary>
static class ShopRows
{
    /// <summary>
    /// Spread evenly over the chapters by whole division: with eight, chapters 1 to 3 take the
    /// first, 4 to 6 the second, and 7 and 8 the third.
    /// </summary>
    static readonly string[] wrappings = ["Gift_Blue", "Gift_Violet", "Gift_Red"];

    /// <summary>
    /// Chapter 3 passes 299 to Cents and gives 450 Diamond, 9000 Gold and 2 SpuerKey.
    /// </summary>
    [Rows]
    static IEnumerable<ShopDefine> ChapterPacks(TextTable texts) =>
        Enumerable
            .Range(1, ChapterRows.Count)
            .Select(chapter => new ShopDefine
            {
                id = chapter,
                ShopType = ShopType.Chapter,
                name = texts.Add($"第{chapter}章礼包", $"第{chapter}章禮包", $"Chapter {chapter} Pack"),
                icon = wrappings[(chapter - 1) * wrappings.Length / ChapterRows.Count],
                storeId = $"ironvale.chapter{chapter}",
                Cost = [Cents(100 * chapter - 1)],
                Reward =
                [
                    Some(Diamond, 150 * chapter),
                    Some(Gold, 3000 * chapter),
                    Some(chapter < 3 ? PremiumKey : SpuerKey, 1 + chapter / 2),
                ],
            });

    [Rows]
    static void ChestOdds(Config earlier, TextTable texts)
    {
        foreach (ShopDefine chest in earlier.Shop.Where(offer => offer.ShopType == ShopType.Box))
        {
            // Leaves out the first weight, so quality 0 is the second entry and the percentages
            // are shares of the remaining sum.
            List<int> weights = chest.weight[1..];
            foreach (var (quality, weight) in weights.Index())
            {
                // Whole division drops the fraction: three equal weights each show 33%, which adds
                // up to 99%.
                string odds = $"{100 * weight / weights.Sum()}%";
                texts.Add($"{chest.id}军备概率说明稀有度{quality}", $"概率 {odds}", $"機率 {odds}", $"{odds} chance");
            }
        }
    }
}
