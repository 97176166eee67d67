/*
 * Declares the events through which the game hears the SDK's answers. OnNativeMessage, in the
 * other half of the class, picks one by the message's name and raises it with the message's text.
 * The events belong to the receiver instance, so InitManager must have created it before anyone
 * subscribes, and subscriptions do not carry over to a new receiver. A message whose event has no
 * subscriber is dropped, not kept for later.
 */
using System.Text.Json.Nodes;

namespace Ironvale.Game;

// One event for each kind of answer that the SDK defines.
public sealed partial class CaddisMobileManger
{
#pragma warning disable CS0067 // The Android SDK sends no message for a few of these, such as an expired ad.
    public event Action<string> MOnRewardedVideoLoadedEvent;
    public event Action<string> MOnRewardedVideoLoadedCacheEvent;
    public event Action<string> MOnRewardedVideoShownEvent;
    public event Action<string> MOnRewardedVideoClickedEvent;
    public event Action<string> MOnRewardedVideoClosedEvent;
    public event Action<string> MOnRewardedVideoExpiredEvent;
    /// <summary>
    /// Failure raises this with the SDK's whole text first and an empty second argument, so
    /// listeners must look for the reason in the first.
    /// </summary>
    public event Action<string, string> MOnRewardedVideoFailedEvent;
    public event Action<string, string> MOnRewardedVideoFailedToPlayEvent;

    /// <summary>The ad unit, the reward's name and its amount.</summary>
    public event Action<string, string, float> MOnRewardedVideoReceivedRewardEvent;

    public event Action<string> MOnRewardedInterstitialLoadedEvent;
    public event Action<string> MOnRewardedInterstitialLoadedCacheEvent;
    public event Action<string> MOnRewardedInterstitialShownEvent;
    public event Action<string> MOnRewardedInterstitialClickedEvent;
    public event Action<string> MOnRewardedInterstitialClosedEvent;
    public event Action<string> MOnRewardedInterstitialExpiredEvent;
    public event Action<string, string> MOnRewardedInterstitialFailedEvent;
    public event Action<string, string> MOnRewardedInterstitialFailedToPlayEvent;

    /// <summary>The ad unit, the reward's name and its amount.</summary>
    public event Action<string, string, float> MOnRewardedInterstitialReceivedRewardEvent;
#pragma warning restore CS0067

    /// <summary>
    /// The number is 0 for every banner message: "onBannerLoaded" with the text "b1" raises ("b1",
    /// 0).
    /// </summary>
    public event Action<string, float> MOnAdLoadedEvent;
    public event Action<string, string> MOnAdFailedEvent;
    public event Action<string> MOnAdClickedEvent;

    public event Action<string> MOnInterstitialLoadedEvent;
    public event Action<string> MOnInterstitialShownEvent;
    public event Action<string> MOnInterstitialClickedEvent;
    public event Action<string> MOnInterstitialDismissedEvent;
    public event Action<string, string> MOnInterstitialFailedEvent;

    public event Action<string> MOnAppOpenAdLoadedEvent;
    public event Action<string> MOnAppOpenAdShownEvent;
    public event Action<string> MOnAppOpenAdClosedEvent;
    public event Action<string, string> MOnAppOpenAdFailedEvent;

    /// <summary>
    /// The purchase events hand over the SDK's text unparsed, so reading it is the subscriber's
    /// work. Only RestoreResultEvent gets finished objects.
    /// </summary>
    public event Action<string> MOnPayResultEvent;
    public event Action<string> MOnPurchaseEvent;
    public event Action<string> MOnSkuDetailEvent;
    public event Action<string> MOnPHistoryPurchaseEvent;
    public event Action<string> MacknowledgePurchaseEvent;
    public event Action<string> MValidateEvent;
    /// <summary>
    /// The message must be a JSON array, and "[]" gives an empty list. It is parsed only when
    /// someone has subscribed.
    /// </summary>
    public event Action<List<OrderiOS>> RestoreResultEvent;

    public event Action<string> MloginGameEvent;
    public event Action<string> MloginDidCompleteEvent;
    public event Action<string> MloginUseGoogleEvent;
    public event Action<string> MloginUseFacebookEvent;
    public event Action<string> MOnGoogleSignOutEvent;

    public event Action<string> MsaveGameEvent;
    public event Action<string> MloadGameEvent;
    public event Action<string> MdeleteGameEvent;
    public event Action<string> MloadAllGameEvent;
    public event Action<string> MresolveConflictGameEvent;
    /// <summary>
    /// Two messages lead here, "PlayerLeaderboardScore" and "downLoadHighScore", and the subscriber
    /// is not told which one came.
    /// </summary>
    public event Action<string> MPlayerLeaderboardScoreEvent;

    public event Action<string> MOnConversionDataEvent;
    public event Action<string> MOnImpressionDataEvent;
    public event Action<string> MGetADIDEvent;
    /// <summary>
    /// Carries the parsed message. The JSON text "null" parses to a null node, so subscribers must
    /// expect null.
    /// </summary>
    public event Action<JsonNode> MhasRewardedVideoEvent;

    public event Action<string> MWebviewOpenEvent;
    public event Action<string> MWebviewCloseEvent;
    public event Action<string> MfeedBackSubmitEvent;
    public event Action<string> MShareCompleteEvent;
    public event Action<string> MFacebookUploadCompleteEvent;
    public event Action<string> MFacebookFriendFinderResultEvent;
}
