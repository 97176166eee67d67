namespace Ironvale.Game;

/// <summary>What a rewarded ad pays for, by the name that analytics knows it by.</summary>
public static class AdPlacements
{
    /// <summary>Shop goods whose price is an ad.</summary>
    public const string ShopGoods = "ADGold";
    public const string Stamina = "ADStrength";
    public const string Revival = "ADRe";
    public const string Box1 = "ADBox1";
    public const string Box2 = "ADBox2";
    public const string MaxStartWeapon = "ADMaxWeapon";
    public const string TakeAllLevelUps = "ChooseAllTalent";
    public const string UpgradeAllLevelUps = "UpAllTalent";
    public const string FightShopOffer = "ADBuyItem";
    public const string FightShopRefresh = "ADRefreshFightingItem";
    public const string QuickIdle = "ADIdle";
}

/// <summary>The ids of the game's leaderboards.</summary>
public static class Leaderboards
{
    public static string Endless => CaddisMobileContent.Settings.EndlessLeaderboardId;
}
