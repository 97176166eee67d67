/*
 * Sends analytics to the Java class ZqSdk in the app's own package. Init() passes the app id and
 * server address, then sets the channel property, then turns on automatic tracking. Dictionaries
 * cross the bridge as JSON text. StartLevel and OutLevel work as a pair: they share
 * startLevelTime, from which the playing time is reckoned.
 */
using System.Globalization;

namespace Ironvale.Game;

/// <summary>The game's side of the analytics SDK. Each operation is one call on the Java class of the same name.</summary>
public static class ZqSdk
{
    static readonly JavaClass jcls = new($"{Phone.Package}.{nameof(ZqSdk)}");
    static object activity;
    static float startLevelTime;

    /// <summary>
    /// Fetched on first use and then kept until ResetStatics clears it.
    /// </summary>
    static object Activity => activity ??= Phone.Activity;

    public static void Init()
    {
        Init(CaddisMobileContent.Settings.AnalyticsAppId, CaddisMobileContent.Settings.AnalyticsServerUrl);
        SetSuperProperties(new() { ["channel"] = Phone.IsAndroid ? "googlePlay" : "appStore" });
        SetAutoTrack();
    }

    public static void Init(string app_id, string server_url) => jcls.Call("Init", Activity, app_id, server_url);

    /// <summary>Sets properties that every later event carries.</summary>
    public static void SetSuperProperties(Dictionary<string, object> globalProperties) =>
        jcls.Call("SetSuperProperties", Json(globalProperties));

    public static void SetAutoTrack() => jcls.Call("SetAutoTrack", Activity);

    public static void Login(string accountId) => jcls.Call("Login", accountId);

    public static void UserSet(Dictionary<string, object> userProperties) => jcls.Call("UserSet", Json(userProperties));

    public static void UserAdd(Dictionary<string, object> userProperties) => jcls.Call("UserAdd", Json(userProperties));

    public static void UserSetOnce(Dictionary<string, object> userProperties) =>
        jcls.Call("UserSetOnce", Json(userProperties));

    public static void TrackEvent<T>(string eventId, Dictionary<string, T> label) =>
        jcls.Call("TrackEvent", eventId, Json(label));

    /// <summary>An event that the server counts only the first time.</summary>
    public static void TrackFirst(string eventId, Dictionary<string, object> label) =>
        jcls.Call("TrackFirst", eventId, Json(label));

    public static void StartLevel(string level)
    {
        startLevelTime = PerFrameCallbacker.ThisGameElapsed;
        TrackEvent<string>("startLevel", new() { ["level"] = level });
    }

    /// <summary>
    /// Call it once for each StartLevel. A level started at 10 and left at 72.5 sends a playingTime
    /// of "62.5".
    /// </summary>
    public static void OutLevel(string level, bool suc)
    {
        // The invariant culture keeps the decimal point a dot on phones whose language writes a
        // comma.
        var seconds = (PerFrameCallbacker.ThisGameElapsed - startLevelTime).ToString(CultureInfo.InvariantCulture);
        TrackEvent<string>(suc ? "finishLevel" : "failLevel", new() { ["level"] = level, ["playingTime"] = seconds });
        // Marks that no level is running: a second OutLevel without a StartLevel sends a huge
        // negative time, not a believable one.
        startLevelTime = float.MaxValue;
    }

    /// <summary>
    /// Null and empty dictionaries both become an empty string, not "{}" or "null".
    /// </summary>
    static string Json<T>(Dictionary<string, T> properties) =>
        properties is { Count: > 0 } ? SdkJson.Write(properties) : "";

    [OnReset]
    static void ResetStatics() => (activity, startLevelTime) = (null, 0);
}
