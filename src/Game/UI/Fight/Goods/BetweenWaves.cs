using static Ironvale.Game.LocalizedTextManager;

namespace Ironvale.Game;

/// <summary>What the panels between two waves share: the hero's purse, the music and the way to the attributes.</summary>
public static class BetweenWaves
{
    const float QuietMusic = 0.5f;
    const float MusicFadeSeconds = 0.8f;

    public static Attribute Material => FightContext.Hero.ProxyAttribute.Material;

    public static void LowerMusic() => AudioController.Instance.ReduceBGMVolume(QuietMusic, MusicFadeSeconds);

    public static void RestoreMusic() => AudioController.Instance.ReduceBGMVolume(1, MusicFadeSeconds);

    public static void OpenAttributes() =>
        Panels.Open<FightAttributesPanelRef>(UIType.FightAttributesPanel, view => view.logic.SetData());

    /// <summary>What the next refresh costs after so many paid ones.</summary>
    public static int RefreshPrice(int paidRefreshes) =>
        ToolControler.GetRefreshPrice(FightContext.Fight.DataManager.WaveNumber, paidRefreshes);

    public static string RefreshCaption(int price) => $"{Translation("刷新")} {PriceText(price, sign: "-")}";

    /// <summary>Red when the hero cannot pay it.</summary>
    public static string PriceText(int price, string sign = "") =>
        Material.Value < price ? $"<color=red>{sign}{price}</color>" : $"{sign}{price}";

    /// <summary>Whether the hero has that much. If not, the player is told.</summary>
    public static bool CheckFunds(int price)
    {
        if (Material.Value >= price)
            return true;
        ToolControler.BannerTip(Translation("材料不足"));
        return false;
    }

    public static bool TryPay(int price) => CheckFunds(price) && Material.Reduce(price);

    /// <summary>Shows an advert. Only one that is watched to its end, with the panel still open, is rewarded.</summary>
    public static void WatchAd(WorkBehaviour panel, string placement, Action reward) =>
        Global.Instance.OpenAd(
            placement,
            code =>
            {
                if (code == CallCodes.Success && panel != null)
                    reward();
            }
        );
}
