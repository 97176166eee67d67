using static Ironvale.Game.PlayerContext;

namespace Ironvale.Game;

/// <summary>The steps that the hall's purchases and claims have in common.</summary>
public static class Goods
{
    /// <summary>Takes an item price. False, with the player told why, when it cannot be paid.</summary>
    public static bool TryPay(BPItem price, bool isNeedSave = true)
    {
        if (BackpackHandle.IsEnoughReturnItem(price) is not { } missing)
            return BackpackHandle.RemoveItemByType(price, isNeedSave);
        ToolControler.PropNotEnoughTip(missing);
        return false;
    }

    /// <summary>
    /// Grants and saves rewards, recounts the red dots, and shows what the player got, each item once with its whole
    /// amount: a pool drawn several times may give the same blueprint again and again.
    /// </summary>
    /// <param name="closeBack">Runs when the player closes the pop-up.</param>
    public static void Give(List<BPItem> rewards, Action closeBack = null, string title = "")
    {
        var granted = BackpackHandle.AddItemsByItems(rewards, isfly: true);
        RedDotHandle.UpdateAllNode();
        if (granted.Count > 0)
            ToolControler.ShowRewards(BackpackHandle.MergeItem(granted), closeBack, title);
        else
            closeBack?.Invoke();
    }

    /// <summary>A reward as it would be paid now: hours of idle gold become so much gold.</summary>
    public static BPItem Worth(BPItem reward) =>
        reward.type != BackPackType.DropGold
            ? reward
            : Amount(
                ConsumableID.Gold,
                IdleHandle
                    .GetAllAward(reward.num)
                    .Where(income => income is { type: BackPackType.Item, id: (int)ConsumableID.Gold })
                    .Sum(income => income.num)
            );

    /// <summary>The first shop row of a type, or null.</summary>
    public static ShopDefine Pack(ShopType type) => Tables.Shop.Find(row => row.ShopType == type);
}
