/*
 * Forwards ad requests to one Java ad manager, calling its methods by name. The manager is fetched
 * on first use and shared by the calls here. Apart from the check for a rewarded video, the
 * methods hand no result back to the caller.
 */
namespace Ironvale.Game;

// Ads of every kind.
public partial class CaddisMobileAndroid
{
    /// <summary>
    /// Asks Java for the instance only while the field is null, so later calls reuse the same
    /// object.
    /// </summary>
    static JavaObject AdClass => adManager ??= VantorAdManagerClass.GetInstance();

    public static void autoLoadAd()
    {
        AdClass.Call("autoLoad");
        Log.Info("andorid_autoLoadAd");
    }

    /// <summary>
    /// Anything but a Java true, null included, counts as no video.
    /// </summary>
    public static bool _HasRewardedVideo() => AdClass.Call("hasRewardedVideo") is true;

    public static void _ShowRewardedVideoAd()
    {
        Log.Info("CaddisMobileAndroid:_ShowRewardedVideoAd");
        AdClass.Call("showRewardedVideoAd");
    }

    public static void _LoadRewardedVideoAd() => AdClass.Call("loadRewardedVideoAd");

    public static void _LoadInterstitialAd() => AdClass.Call("loadInterstitialAd");

    public static void _ShowInterstitialAd() => AdClass.Call("showInterstitialAd");

    public static void _LoadRewardedInterstitialAd() => AdClass.Call("loadRewardedInterstitialAd");

    public static void _ShowRewardedInterstitialAd() => AdClass.Call("showRewardedInterstitialAd");

    /// <summary>
    /// The Java names for app open ads, here and in the show call, do not mention the kind of ad.
    /// </summary>
    public static void _LoadAppOpenAd() => AdClass.Call("fetchAd");

    public static void _ShowAppOpenAd() => AdClass.Call("showAdIfAvailable");

    /// <summary>
    /// Both enums cross as plain ints, so renumbering their members would change what Java
    /// receives.
    /// </summary>
    public static void _LoadAndShowBannerAd(AdPosition position, AdSize size) =>
        AdClass.Call("loadAndShowBannerAd", (int)position, (int)size);

    public static void _HideBannerAd() => AdClass.Call("hideBannerAd");

    public static void _GetADID() => AdClass.Call("getADID", Activity);
}
