/*
 * Turns the SDK's named text messages into C# events. InitManager creates the node, and OnAwake
 * publishes the component as Instance. From then on OnNativeMessage takes each message, writes a
 * log line if LogLine gives one, and looks for a handler first in AdHandler, then in
 * ServiceHandler. The handler runs through Log.Guard with the message's text. In the other
 * direction, OnPause tells the SDK when the app pauses or resumes.
 */
using System.Text.Json.Nodes;

namespace Ironvale.Game;

/// <summary>Receives the named messages of the publisher's SDK, and raises an event for each.</summary>
public sealed partial class CaddisMobileManger : NodeComponent, INativeMessageReceiver
{
    /// <summary>The name that the SDK sends its messages to.</summary>
    public const string NodeName = "CaddisMobile";

    public static CaddisMobileManger Instance { get; private set; }

    public void OnNativeMessage(string method, string message)
    {
        // Handlers and log lines can then count on a text that is not null.
        message ??= "";
        // Logged before the lookup, so a message that nobody handles can still leave a trace.
        if (LogLine(method, message) is { } line)
            Log.Info(line);
        // AdHandler gives null both for a name it doesn't know and for a plain event without
        // subscribers. The second lookup is harmless in the latter case, as the two tables share
        // no name: "onBannerClicked" without a subscriber finds nothing in either, and nothing
        // runs.
        if ((AdHandler(method) ?? ServiceHandler(method)) is { } handler)
            Log.Guard(message, handler);
    }

    protected override void OnAwake()
    {
        // The first receiver to wake keeps the role, and a later one leaves Instance as it is.
        if (Instance == null)
            Instance = this;
        if (Node.Parent == null)
            Scenes.KeepLoaded(Node);
    }

    protected override void OnPause(bool paused)
    {
        // Without a bridge, as on a desktop, the Java calls below would fail on a null App.Bridge.
        if (App.Bridge == null)
            return;
        if (paused)
            CaddisMobileAndroid.onPause();
        else
            CaddisMobileAndroid.onResume();
    }

    /// <summary>
    /// Most arms return the event's delegate as it stands now, which is null without subscribers.
    /// The arms that adapt arguments return a lambda instead, which is never null and tests for
    /// subscribers when it runs. Many events answer to two message names.
    /// "onRewardedVideoCompleted" ignores its text and reports the reward with the fixed text
    /// "Android_onRewardedVideoCompleted", so that reward can't be matched to an ad unit.
    /// </summary>
    Action<string> AdHandler(string method) =>
        method switch
        {
            "onRewardedVideoLoadSuccess" or "rewardedVideoDidLoadAd" => MOnRewardedVideoLoadedEvent,
            "onRewardedVideoLoadFailure" or "rewardedVideoDidFailToLoadWithMsg" => Failure(MOnRewardedVideoFailedEvent),
            "onRewardedVideoStarted" or "rewardedVideoDidAppear" => MOnRewardedVideoShownEvent,
            "onRewardedVideoClicked" or "rewardedVideoDidReceiveTapEvent" => MOnRewardedVideoClickedEvent,
            "onRewardedVideoCompleted" => _ =>
                Reward(MOnRewardedVideoReceivedRewardEvent)("Android_onRewardedVideoCompleted"),
            "rewardedVideoAdShouldReward" => Reward(MOnRewardedVideoReceivedRewardEvent),
            "onRewardedVideoClosed" or "rewardedVideoDidDisappear" => MOnRewardedVideoClosedEvent,
            "rewardedInterstitialDidLoadAd" => MOnRewardedInterstitialLoadedEvent,
            "rewardedInterstitialDidFailToLoadWithMsg" => Failure(MOnRewardedInterstitialFailedEvent),
            "rewardedInterstitialDidAppear" => MOnRewardedInterstitialShownEvent,
            "rewardedInterstitialDidDisappear" => MOnRewardedInterstitialClosedEvent,
            "rewardedInterstitialAdShouldReward" => Reward(MOnRewardedInterstitialReceivedRewardEvent),
            "rewardedInterstitialAdDidFailToPlayWithMsg" => Failure(MOnRewardedInterstitialFailedToPlayEvent),
            "onBannerLoaded" or "bannerDidLoadAd" => text => MOnAdLoadedEvent?.Invoke(text, 0),
            "onBannerFailed" or "bannerDidFailToLoadWithMsg" => Failure(MOnAdFailedEvent),
            "onBannerClicked" or "bannerDidReceiveTapEvent" => MOnAdClickedEvent,
            "onInterstitialLoaded" or "interstitialDidLoadAd" => MOnInterstitialLoadedEvent,
            "onInterstitialFailed" or "interstitialDidFailToLoadWithMsg" => Failure(MOnInterstitialFailedEvent),
            "onInterstitialShown" or "interstitialDidAppear" => MOnInterstitialShownEvent,
            "onInterstitialClicked" or "interstitialDidReceiveTapEvent" => MOnInterstitialClickedEvent,
            "onInterstitialDismissed" or "interstitialDidDisappear" => MOnInterstitialDismissedEvent,
            "appOpenAdDidLoad" => MOnAppOpenAdLoadedEvent,
            "appOpenAdDidFailToLoad" => Failure(MOnAppOpenAdFailedEvent),
            "appOpenAdDidAppear" => MOnAppOpenAdShownEvent,
            "appOpenAdDidDisappear" => MOnAppOpenAdClosedEvent,
            "ConversionData" => MOnConversionDataEvent,
            "ImpressionData" => MOnImpressionDataEvent,
            "onGetADID" => MGetADIDEvent,
            "hasRewardedVideo" => text => MhasRewardedVideoEvent?.Invoke(JsonNode.Parse(text)),
            _ => null,
        };

    /// <summary>
    /// Works like AdHandler for accounts, saved games, purchases and web pages. Names must match
    /// exactly, including case and odd spellings such as "feedBackSubmitComplected".
    /// </summary>
    Action<string> ServiceHandler(string method) =>
        method switch
        {
            "loginGame" => MloginGameEvent,
            "saveGame" => MsaveGameEvent,
            "loadGame" => MloadGameEvent,
            "deleteGame" => MdeleteGameEvent,
            "loadAllGame" => MloadAllGameEvent,
            "resolveConflictGame" => MresolveConflictGameEvent,
            "PlayerLeaderboardScore" or "downLoadHighScore" => MPlayerLeaderboardScoreEvent,
            "loginDidComplete" => MloginDidCompleteEvent,
            "loginUseGoogleDidComplete" => MloginUseGoogleEvent,
            "loginUseFacebookDidComplete" => MloginUseFacebookEvent,
            "signOut" => MOnGoogleSignOutEvent,
            "internalPayResult" => MOnPayResultEvent,
            "Purchase" => MOnPurchaseEvent,
            "SkuDetail" => MOnSkuDetailEvent,
            "HistoryPurchase" => MOnPHistoryPurchaseEvent,
            "restoreResult" => text =>
                RestoreResultEvent?.Invoke([.. JsonNode.Parse(text).AsArray().Select(OrderiOS.From)]),
            "acknowledgePurchase" => MacknowledgePurchaseEvent,
            "Validate" => MValidateEvent,
            "webviewDidOpen" => MWebviewOpenEvent,
            "webviewDidClose" => MWebviewCloseEvent,
            "feedBackSubmitComplected" => MfeedBackSubmitEvent,
            "facebookShareComplete" => MShareCompleteEvent,
            "facebookUploadComplete" => MFacebookUploadCompleteEvent,
            "facebookFriendFinderResult" => MFacebookFriendFinderResultEvent,
            _ => null,
        };

    /// <summary>
    /// Fits a one-text message to a two-text event: "no fill" is raised as ("no fill", "").
    /// </summary>
    static Action<string> Failure(Action<string, string> raise) => text => raise?.Invoke(text, "");

    /// <summary>
    /// The message brings no reward details, so the name is empty and the amount is 1: "u1" is
    /// raised as ("u1", "", 1).
    /// </summary>
    static Action<string> Reward(Action<string, string, float> raise) => text => raise?.Invoke(text, "", 1);

    // The texts of purchases carry the store's tokens, so only their labels are logged.
    static string LogLine(string method, string message)
    {
        bool Begins(params string[] starts) => starts.Any(start => method.StartsWith(start, StringComparison.Ordinal));

        // The exact names stand before the prefixes, and the first match wins. "onBannerLoaded"
        // gives "Android_onBannerLoaded", "appOpenAdDidLoad" with the text "u1" gives
        // "_appOpenAdDidLoad--u1", and "Validate" gives null, so it isn't logged.
        return method switch
        {
            "internalPayResult" => method,
            "Purchase" => "android_Purchase",
            "HistoryPurchase" => "android_HistoryPurchase",
            "restoreResult" => "_restoreResult",
            "SkuDetail" => $"SkuDetail json--{message}",
            _ when Begins("on") => "Android_" + method,
            _ when Begins("appOpenAd") => $"_{method}--{message}",
            _ when Begins("rewarded", "banner", "interstitial") => "_" + method,
            _ => null,
        };
    }

    /// <summary>
    /// With Instance cleared, the next InitManager creates a new receiver.
    /// </summary>
    [OnReset]
    static void ResetStatics() => Instance = null;
}
