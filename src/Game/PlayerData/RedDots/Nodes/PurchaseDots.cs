/*
 * Lights badges where the shop or talent tab has something the player can take now. Each shop row
 * has an RD_Store_Item with two reasons below it, an ad offer and a held key; both are made for
 * every row and test for themselves whether they apply. Talents hang straight from their tab.
 */
using static Ironvale.Game.PlayerContext;

namespace Ironvale.Game;

/// <summary>The shop tab.</summary>
public sealed class RD_Hall_Store : RootDot<RD_Hall_Store>;

public sealed class RD_Store_Item(ShopDefine row) : NumberedDot<RD_Store_Item, RD_Hall_Store>(row.id)
{
    public readonly ShopDefine ShopDefine = row;
}

/// <summary>An offer that can be had for an ad.</summary>
public sealed class RD_Store_Item_AD(ShopDefine row) : ReasonDot<RD_Store_Item_AD, RD_Store_Item>(row.id)
{
    const int AdCostId = -2;

    public readonly ShopDefine ShopDefine = row;

    protected override bool IsLit()
    {
        if (ShopDefine.id == Consts.Box1ShopId)
            return StoreHandle.GetBox1FreeNum() > 0;
        if (ShopDefine.id == Consts.Box2ShopId)
            return StoreHandle.GetBox2FreeNum() > 0;
        // Needs at least two costs, the first being the ad cost, whose num is the limit: with 3,
        // the dot is lit after 2 uses and dark after 3.
        return ShopDefine.Cost is [{ id: AdCostId } ads, _, ..] && StoreHandle.GetUseFreeNum(ShopDefine.id) < ads.num;
    }
}

/// <summary>A box whose key the player holds.</summary>
public sealed class RD_Store_Item_Cost(ShopDefine row) : ReasonDot<RD_Store_Item_Cost, RD_Store_Item>(row.id)
{
    public readonly ShopDefine ShopDefine = row;

    /// <summary>
    /// The key is the first of at least two costs; a box with a single cost stays dark.
    /// </summary>
    protected override bool IsLit() =>
        (ShopDefine.id == Consts.Box1ShopId || ShopDefine.id == Consts.Box2ShopId)
        && ShopDefine.Cost is [var key, _, ..]
        && BackpackHandle.IsEnoughReturnBool(key);
}

/// <summary>The talent tab.</summary>
public sealed class RD_Hall_Talent : RootDot<RD_Hall_Talent>;

/// <summary>A talent that can be bought.</summary>
public sealed class RD_Talent_Item(EvolutionDefine row) : NumberedDot<RD_Talent_Item, RD_Hall_Talent>(row.id)
{
    public readonly EvolutionDefine EvolutionDefine = row;

    /// <summary>
    /// IsLockd must be true for the dot to light, so do not negate it because of its name.
    /// </summary>
    protected override bool IsLit() =>
        !EvolutionHandle.IsBuy(EvolutionDefine.id)
        && EvolutionHandle.IsLockd(EvolutionDefine.id)
        && BackpackHandle.IsEnoughReturnBool(EvolutionDefine.price);
}
