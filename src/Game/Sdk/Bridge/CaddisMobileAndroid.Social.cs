/*
 * Opens the Java side's screens and helpers for login, sharing, feedback, forums and
 * notifications. Each method is a single call by name on a Java class, and many pass the current
 * Activity along. Nothing is returned, so a caller cannot tell from the call how a login or a
 * share ended. The wrappers for login and notifications are kept in static fields, while those for
 * text sharing, reviews and web pages are made anew for each call.
 */
namespace Ironvale.Game;

// Outside accounts, sharing, the publisher's web pages and notifications.
public partial class CaddisMobileAndroid
{
    static readonly JavaClass LoginActivity = new("com.vantor.login.LoginActivity");
    static readonly JavaClass LoginUtils = new("com.vantor.login.LoginUtils");
    static readonly JavaClass NotificationClass = new("com.vantor.notification.local.NotificationUtil");

    /// <summary>
    /// The last argument picks the account: 1 opens the Google login, 0 in the next method the
    /// Facebook one.
    /// </summary>
    public static void _LoginUseGoogle() => LoginActivity.Call("jump", Activity, 1);

    public static void _LoginUseFacebook() => LoginActivity.Call("jump", Activity, 0);

    public static void _LoginUseGoogleInClient(string clientId) => LoginActivity.Call("jumpGoogle", Activity, clientId);

    public static void _LogoutGoogle() => LoginUtils.Call("loginOutToGoogle", Activity);

    public static void _LogoutFacebook() => LoginUtils.Call("loginOutToFacebook");

    public static void _OpenFriendFinder() => LoginUtils.Call("openFriendFinderDeepLink", Activity);

    public static void _UploadPhoto(string path) => LoginUtils.Call("uploadPhoto", Activity, path);

    public static void _UploadVideo(string path) => LoginUtils.Call("uploadVideo", Activity, path);

    /// <summary>
    /// Links are shared through the login activity, whereas plain text goes through ShareUtil.
    /// </summary>
    public static void _ShareLink(string url) => LoginActivity.Call("jumpShare", Activity, url);

    public static void _ShareText(string text) =>
        new JavaClass("com.vantor.core.utils.ShareUtil").Call("shareText", Activity, text);

    public static void _LaunchReview() =>
        new JavaClass("com.vantor.google.GoogleReviewManager").Call("launchReview", Activity);

    public static void _OpenHtml(string url) =>
        new JavaClass("com.vantor.webview.WebViewUtil").Call("openHtml", Activity, url);

    public static void _Feedback(string userId, string contact, string text) =>
        VantorClass.Call("feedback", userId, contact, text);

    /// <summary>
    /// A null dictionary is replaced by an empty one, so Java still gets JSON text.
    /// </summary>
    public static void _showFeedBackHtml(Dictionary<string, string> dict) =>
        VantorClass.Call("showFeedBackHtml", Activity, SdkJson.Write(dict ?? []));

    public static void _ShowBbs(string userId, string userName) =>
        VantorClass.Call("showbbs", Activity, userId, userName);

    public static void _ShowBbsEmail(string userId, string userName) =>
        VantorClass.Call("showbbsEmail", Activity, userId, userName);

    public static void _ShowGameRecommend() => VantorClass.Call("showGameRecommend", Activity);

    /// <summary>
    /// The activity is the target here, not an argument: it is wrapped so that its own hideLoading
    /// method can be called.
    /// </summary>
    public static void _HideLoading() => new JavaObject(Activity).Call("hideLoading");

    /// <summary>
    /// Takes a delay counted in seconds, not a time of day. Keep the id, since cancelling this one
    /// notification asks for it. Java names are case-sensitive, and these begin with a capital.
    /// </summary>
    public static void _SetLocalNotification(int id, long delaySeconds, string title, string text) =>
        NotificationClass.Call("SetLocalNotification", id, delaySeconds, title, text);

    public static void _CancelLocalNotification(int id) => NotificationClass.Call("CancelLocalNotification", id);

    public static void _CancelAllLocalNotification() => NotificationClass.Call("CancelAllLocalNotification");
}
