namespace Ironvale.Framework;

/// <summary>
/// What a <see cref="BPItem"/> names. <c>Drop</c> is a pool to draw from; <c>DropGold</c> is hours of idle rewards.
/// </summary>
public enum BackPackType
{
    Item,
    Equipment,
    Role,
    Drop,
    DropGold,
}

/// <summary>The item ids of stamina, currencies, experience, keys and blueprints.</summary>
public enum ConsumableID
{
    None = 0,
    PhysicalStrength = 1,
    Gold = 1001,
    Diamond = 1002,
    ResurrectionCoins = 1003,
    TalentStone = 1004,
    EndlessStone = 1005,
    Ndb = 1006,
    UserExp = 2001,
    BattlePassExp = 2002,
    OrdinaryKey = 3001,
    PremiumKey = 3002,
    SpuerKey = 3003,
    NecklaceDrawing = 4001,
    RingDrawing = 4002,
    GloveDrawing = 4003,
    ClothesDrawing = 4004,
    BeltDrawing = 4005,
    ShoesDrawing = 4006,
}

/// <summary>Rarity, from the commonest up.</summary>
public enum Quality
{
    White,
    Blue,
    Purple,
    Red,
    Pink,
    Colorful,
}

/// <summary>The slot that a piece of equipment fits.</summary>
public enum EqPosition
{
    Necklace,
    Ring,
    Glove,
    Clothes,
    Belt,
    Shoes,
    All,
    Universal,
}

/// <summary>The shop or offer that goods belong to.</summary>
public enum ShopType
{
    Main,
    Endless,
    DayStore,
    Box,
    Dim,
    Gold,
    Free,
    Chapter,
    First,
    PhysicalBag,
    GoldBag,
    DiamondBag,
    ReBag,
    NewBag,
    DeleteAd,
}

/// <summary>A way to unlock a hero.</summary>
public enum LockType
{
    None,
    AD,
    Pay,
    Achievement,
    BattlePass,
    Draw,
    Chapter0,
    Chapter1,
}
