/*
 * Starts the publisher's Android SDK and passes on the debug switch and the app's pauses and
 * resumes. InitializeSdk sets the repeat time, then starts the core API, then the ads, with values
 * from CaddisMobileContent. The calls go by class name through App.Bridge, so a bridge must exist
 * before they are made.
 */
namespace Ironvale.Game;

/// <summary>
/// The calls into the publisher's Android SDK: each is one Java call, and its answer arrives later at
/// <see cref="CaddisMobileManger"/>.
/// </summary>
public partial class CaddisMobileAndroid : CaddisMobileBase
{
    static readonly JavaClass PluginClass = new("com.vantor.advert.VantorAdManager");
    static readonly JavaClass VantorAdManagerClass = PluginClass;
    static readonly JavaClass VantorClass = new("com.vantor.core.VantorSdk");
    static JavaObject? adManager;
    static JavaObject? gameManager;

    /// <summary>
    /// Looked up again on each use, so a call gets the activity that is current at that moment.
    /// </summary>
    static object Activity => Phone.Activity;

    public static void InitializeSdk()
    {
        // Reading this property serializes the ad units and logs the result, so it is read once,
        // before the first Java call.
        var adUnits = CaddisMobileContent.AdJsonString;
        PluginClass.Call("setRepeatTime", CaddisMobileContent.Settings.RepeatTime);
        VantorClass.Call("initApi", CaddisMobileContent.GameId, CaddisMobileContent.GameSecret, Activity);
        VantorClass.Call(
            "initAdSdk",
            Activity,
            adUnits,
            CaddisMobileContent.FacebookAppid,
            CaddisMobileContent.APPSFLYER_DEV_KEY,
            CaddisMobileContent.UmengAppid,
            CaddisMobileContent.umengChannel,
            "",
            CaddisMobileContent.PangleAppID
        );
    }

    public static void withLogDebug(bool flag) => VantorClass.Call("setDebug", flag);

    public static void onPause() => PluginClass.Call("onMopubPause");

    public static void onResume() => PluginClass.Call("onMopubResume");

    public static string _VantorGameInfo() => "vantorgameinfo";

    [OnReset]
    static void ResetStatics() => adManager = gameManager = null;
}
