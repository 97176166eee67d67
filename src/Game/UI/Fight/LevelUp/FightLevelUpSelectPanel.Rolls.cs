/*
 * Builds the choice of items for one level gained. InitAllItem groups the level-up items by
 * quality and InitProbability sets the chances; both must run before GetItemList, which finds
 * nothing in an empty pool.
 */
using static Ironvale.Game.FightContext;

namespace Ironvale.Game;

// What a level offers.
public sealed partial class FightLevelUpSelectPanelLogic
{
    const int MaxPasses = 100;

    public readonly OrderedDictionary<Quality, List<ItemDefine>> allItemDic = [];
    public readonly OrderedDictionary<Quality, float> chanceDic = [];

    bool IsMilestone => level % 5 == 0;

    public void InitAllItem() =>
        allItemDic.Regroup(
            Tables.Item.Where(item => item.itemAttribution == ItemAttribution.LevelUpAward),
            item => [item.quality]
        );

    public void InitProbability()
    {
        // Level 25 is certain to give Red, while 26 falls through to the chances by wave and luck.
        Quality? certain = level switch
        {
            1 => Quality.White,
            5 => Quality.Blue,
            10 or 15 or 20 => Quality.Purple,
            > 20 when IsMilestone => Quality.Red,
            _ => null,
        };
        if (certain is { } quality)
            chanceDic.SetCertain(quality);
        else
            chanceDic.SetByLuck(Fight.DataManager.WaveNumber);
    }

    /// <summary>An item for each cell, no two of one type; fewer when the types run out.</summary>
    public List<ItemDefine> GetItemList()
    {
        List<ItemDefine> offers = [];
        // Quality is drawn anew on each pass, and a pass adds nothing when that quality has no
        // item of a new type. The limit ends the search when no such item is left at all.
        for (int pass = 0; pass < MaxPasses && offers.Count < viewRef.itemList.Count; pass++)
            if (GoodsRolls.Pick(allItemDic.Group(chanceDic.DrawQuality()).Where(IsOfNewType)) is { } item)
                offers.Add(item);
        return offers;

        bool IsOfNewType(ItemDefine item) => !offers.Exists(offer => offer.type == item.type);
    }
}
