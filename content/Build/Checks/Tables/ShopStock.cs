/*
 * Groups the Shop table by ShopType and applies the rules of each group: drawn offers, single
 * packs, boxes, priced offers and chapter packs. A last pass over the whole table tests how costs
 * are written. An offer may fall under several of these, and is then reported once for each rule
 * that it breaks.
 */
namespace Ironvale.Content;

/// <summary>Every shop can fill its shelves, and every offer can be charged for.</summary>
sealed class ShopStock : Check
{
    const int BoxWeights = 7;

    /// <summary>The offers that are never free.</summary>
    static readonly ShopType[] Priced =
    [
        ShopType.Dim,
        ShopType.Gold,
        ShopType.PhysicalBag,
        ShopType.GoldBag,
        ShopType.DiamondBag,
        ShopType.ReBag,
        ShopType.NewBag,
        ShopType.DeleteAd,
    ];

    protected override void Run()
    {
        // A lookup gives an empty sequence for a type with no rows, so the tests below report a
        // missing kind instead of throwing.
        var goods = Config.Shop.ToLookup(offer => offer.ShopType);
        foreach (ShopType drawn in new[] { ShopType.Free, ShopType.DayStore, ShopType.Endless })
        {
            Require(
                goods[drawn].Any(offer => offer.Reward is [{ weight: > 0 }, ..]),
                "Shop",
                $"{drawn} offers are drawn by their first reward's weight, and none has one."
            );
            foreach (ShopDefine offer in goods[drawn])
                Require(offer.Reward.Count > 0, offer, "It has no Reward.");
        }
        // This steps through the enum's numbers, so a ShopType placed between First and DeleteAd
        // needs exactly one row as well.
        for (var pack = ShopType.First; pack <= ShopType.DeleteAd; pack++)
            Require(goods[pack].Count() == 1, "Shop", $"There must be exactly one {pack} row.");

        foreach (
            ShopDefine box in new[] { Consts.Box1ShopId, Consts.Box2ShopId, Consts.SBoxShopId }.Select(id =>
                Config.GetShopByid(id)
            )
        )
            Require(
                box is { weight.Count: BoxWeights, sale: > 0, Cost.Count: 1 or 2, Reward.Count: > 0 },
                box,
                $"A box needs a Reward, one or two costs, a sale count and {BoxWeights} weights."
            );
        // DeleteAd may leave Reward empty, but it still needs a Cost.
        foreach (ShopDefine offer in Config.Shop.Where(offer => Priced.Contains(offer.ShopType)))
            Require(
                offer.Cost.Count > 0 && (offer.Reward.Count > 0 || offer.ShopType == ShopType.DeleteAd),
                offer,
                "It needs a Cost and a Reward."
            );
        foreach (ShopDefine pack in goods[ShopType.Chapter])
            Require(
                Config.GetLevelByid(pack.id) != null && pack.Cost is [{ id: RewardParser.Money }],
                pack,
                "A chapter's pack has the chapter's id and one cost, in Money."
            );
        foreach (ShopDefine offer in Config.Shop)
        {
            Require(
                offer.Cost.All(cost => cost.type == BackPackType.Item)
                    && offer.Cost.CountBy(cost => cost.id).All(id => id.Value == 1),
                offer,
                "Costs are items, each named once."
            );
            // The pattern matches a list of one cost. An Advert followed by a second cost passes,
            // and an Advert alone is reported.
            Require(
                offer.Cost is not [{ id: RewardParser.Advert }],
                offer,
                "An Advert cost needs a price after it, or its adverts never run out."
            );
        }
    }
}
