/*
 * Holds the SDK settings as one asset of plain public fields, in an iOS set, an Android set and a
 * few whose names carry no platform. Readers go through Instance, which loads the asset on first
 * use and keeps it in a static field until the reset clears it. The asset can be missing, so a
 * caller must be ready for null.
 */
namespace Ironvale.Game;

/// <summary>The ids and keys of the SDKs. Whoever publishes the game on a phone fills them in; the code holds none.</summary>
public sealed class AdManagerSettings : Asset
{
    /// <summary>
    /// The asset has to be stored under this name, or Instance finds nothing to load.
    /// </summary>
    public const string ResourceName = "AdManagerSettings";

    static AdManagerSettings instance;

    /// <summary>
    /// The ad ids start as empty arrays, not null, so a loop over a kind that was left blank simply
    /// does nothing.
    /// </summary>
    public string[] iOSBannerID = [];
    public string[] iOSInterstitialID = [];
    public string[] iOSVideoID = [];
    public string[] iOSOpenID = [];
    public string[] iOSRewardedInterstitialID = [];

    public string[] AndroidBannerID = [];
    public string[] AndroidInterstitialID = [];
    public string[] AndroidVideoID = [];
    public string[] AndroidOpenID = [];
    public string[] AndroidRewardedInterstitialID = [];
    public int RepeatTime = 120;

    public string iOSAdmobId = "";
    public string AppleID = "";
    public string iOSUmengAppid = "";
    public string iOSPangleAppID = "";
    public string iOSFacebookID = "";
    public string iOSFacebookDisplayname = "ios";
    public string iOSFacebookClientToken = "";
    public string iOSGameId = "";
    public string iOSGameSecret = "";

    public string AndroidAdmobId = "";
    public string AndroidUmengAppid = "";
    public string AndroidPangleAppID = "";
    public string AndroidFacebookID = "";
    public string AndroidFacebookDisplayname = "Android";
    public string AndroidGameId = "";
    public string AndroidGameSecret = "";
    public string GoogleGamesAppID = "";
    public string umengChannel = "GooglePlay";

    public string AttributionDevKey = "";
    public string AnalyticsAppId = "";
    public string AnalyticsServerUrl = "";
    public string EndlessLeaderboardId = "";

    /// <summary>Null for as long as the resource is missing.</summary>
    public static AdManagerSettings Instance
    {
        get
        {
            // The load sits inside the condition: it runs only while nothing is cached, and a
            // failed one leaves null, so the next read tries again. The log line therefore marks a
            // successful load, not each read.
            if (instance == null && (instance = BuiltIn.Load<AdManagerSettings>(ResourceName)) != null)
                Log.Info("AdManagerSettings Loaded");
            return instance;
        }
    }

    [OnReset]
    static void ResetStatics() => instance = null;
}
