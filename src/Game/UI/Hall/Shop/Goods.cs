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

    /// <summary>
    /// Notes a reward as taken and grants it as <see cref="Give"/> does, in one set of saves: a crash leaves it open and
    /// unpaid, or taken and paid.
    /// </summary>
    /// <param name="take">Notes the reward as taken; false when it cannot be, and then nothing is granted.</param>
    /// <returns>Whether the reward was granted.</returns>
    public static bool Claim(Func<bool> take, List<BPItem> rewards, string title = "")
    {
        using var claiming = DataFile.SaveTogetherLater();
        if (!take())
            return false;
        Give(rewards, title: title);
        return true;
    }

    /// <inheritdoc cref="Claim(Func{bool}, List{BPItem}, string)"/>
    public static void Claim(Action take, List<BPItem> rewards, string title = "") =>
        Claim(
            () =>
            {
                take();
                return true;
            },
            rewards,
            title
        );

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
