using static Ironvale.Game.FightContext;

namespace Ironvale.Game;

/// <summary>The draws that the shop, the level-up choice and the boxes have in common.</summary>
public static class GoodsRolls
{
    const float FavouriteChance = 0.05f;

    /// <summary>Rarest first, which is the order of a draw.</summary>
    static readonly Quality[] Qualities = [Quality.Red, Quality.Purple, Quality.Blue, Quality.White];

    extension(OrderedDictionary<Quality, float> chances)
    {
        /// <summary>Sets the chances that a wave and the hero's luck give. White takes whatever is left.</summary>
        public void SetByLuck(int wave)
        {
            int luck = Maths.FloorToInt(Hero.GetAttribute(AttributeType.Lucky));
            foreach (var (row, quality) in Qualities.Index())
                chances[quality] =
                    quality == Quality.White
                        ? 1
                        : ToolControler.CalculateChance(Consts.UpgradesChance[row], wave, luck);
        }

        public void SetCertain(Quality certain)
        {
            foreach (var quality in Qualities)
                chances[quality] = quality == certain ? 1 : 0;
        }

        public Quality DrawQuality()
        {
            float rest = Rng.Value;
            foreach (var (quality, chance) in chances)
                if (chance != 0 && (rest -= chance) <= 0)
                    return quality;
            return Quality.White;
        }
    }

    extension(OrderedDictionary<ItemTags, List<ItemDefine>> pool)
    {
        /// <summary>Refills the pool with those of the items that a shop may sell.</summary>
        public void Stock(IEnumerable<ItemDefine> items) =>
            pool.Regroup(
                items.Where(item => item.itemAttribution == ItemAttribution.FightStoreItem),
                item => item.itemTags
            );

        /// <summary>An item that the hero may still take, now and then one that suits the hero; null if there is none.</summary>
        public ItemDefine DrawItem(Quality quality, Func<ItemDefine, bool> isExcluded = null)
        {
            var favourite = Rng.Value < FavouriteChance ? PickEligible(FavouriteTags.SelectMany(pool.Group)) : null;
            return favourite ?? PickEligible(pool.Values.SelectMany(items => items).Distinct());

            ItemDefine PickEligible(IEnumerable<ItemDefine> items) =>
                Pick(
                    items.Where(item => item.quality == quality && !IsAtLimit(item) && isExcluded?.Invoke(item) != true)
                );
        }
    }

    /// <summary>The kinds of item that suit the hero.</summary>
    public static List<ItemTags> FavouriteTags => Tables.GetRoleByid(Fight.InitData.RoleId).itemTags;

    /// <summary>Empties a pool and files each row under every one of its keys.</summary>
    public static void Regroup<TKey, TRow>(
        this OrderedDictionary<TKey, List<TRow>> pool,
        IEnumerable<TRow> rows,
        Func<TRow, IEnumerable<TKey>> keysOf
    )
    {
        pool.Clear();
        foreach (var row in rows)
        foreach (var key in keysOf(row))
            if (!pool.TryAdd(key, [row]))
                pool[key].Add(row);
    }

    public static List<TRow> Group<TKey, TRow>(this OrderedDictionary<TKey, List<TRow>> pool, TKey key) =>
        pool.TryGetValue(key, out var rows) ? rows : [];

    /// <summary>Any one of them; null, and nothing drawn, when there are none.</summary>
    public static T Pick<T>(IEnumerable<T> choices)
        where T : class => choices.ToList() is { Count: > 0 } list ? list[Rng.Range(0, list.Count)] : null;

    static bool IsAtLimit(ItemDefine item) =>
        item.only != 0 && Hero.ProxyKnapsack.HasItem(item.id, out var held) && held.InitialData.Num >= item.only;
}
