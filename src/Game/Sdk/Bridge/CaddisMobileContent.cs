/*
 * Presents the shared AdManagerSettings under the names that the bridge uses. The properties hold
 * no copies: they go through Settings on every read, so a value changed there shows at the next
 * read. While no settings instance exists, each read creates a new blank object, so anything
 * written to that object is lost.
 */
namespace Ironvale.Game;

/// <summary>The settings that the Android bridge needs, by the names that it knows them by.</summary>
public static class CaddisMobileContent
{
    public const string Channel = "GooglePlay";
    public const string AppsFlyerAppid = Channel;
    public const string FacebookClientToken = "";
    public const string baseUrl = "";
    public const int GameServiceOverTime = 0;

    public static string GameId => Settings.AndroidGameId;
    public static string GameSecret => Settings.AndroidGameSecret;
    public static string UmengAppid => Settings.AndroidUmengAppid;
    /// <summary>
    /// Null, empty or blank text falls back to Channel: "  " gives "GooglePlay", while "beta" stays
    /// "beta".
    /// </summary>
    public static string umengChannel =>
        string.IsNullOrWhiteSpace(Settings.umengChannel) ? Channel : Settings.umengChannel;
    public static string PangleAppID => Settings.AndroidPangleAppID;
    public static string Admob_appid => Settings.AndroidAdmobId;
    public static string FacebookAppid => Settings.AndroidFacebookID;
    public static string FacebookDisplayName => Settings.AndroidFacebookDisplayname;
    public static string APPSFLYER_DEV_KEY => Settings.AttributionDevKey;

    /// <summary>The ad units of every kind.</summary>
    public static string AdJsonString
    {
        // Builds and logs the text anew on every read, so callers should keep the result instead
        // of asking twice.
        get
        {
            // The member names supply the JSON keys, so renaming one changes what the SDK
            // receives.
            var json = SdkJson.Write(
                new
                {
                    bannerIds = Settings.AndroidBannerID,
                    interstIds = Settings.AndroidInterstitialID,
                    videoIds = Settings.AndroidVideoID,
                    rewardedInterstitiaIds = Settings.AndroidRewardedInterstitialID,
                    openIds = Settings.AndroidOpenID,
                }
            );
            Log.Info("json字符串的值" + json);
            return json;
        }
    }

    /// <summary>Blank settings stand in for missing ones, so that the game still starts.</summary>
    internal static AdManagerSettings Settings =>
        AdManagerSettings.Instance != null ? AdManagerSettings.Instance : new();
}
