/*
 * Lets the ad flow run on a desktop. The interstitial and rewarded video methods go through
 * Simulate, which feeds message names to the real receiver, so subscribers are reached by the same
 * path as on a phone. The remaining operations only log or return a fixed answer, and no message
 * follows them.
 */
using System.Collections;

namespace Ironvale.Game;

/// <summary>The publisher's bridge without a phone: it answers with the messages that the SDK would send.</summary>
public sealed class CaddisMobileEditor : CaddisMobileBase
{
    public static void _LoadInterstitialAd() => Simulate(nameof(_LoadInterstitialAd), ["interstitialDidLoadAd"]);

    public static void _ShowInterstitialAd() =>
        Simulate(nameof(_ShowInterstitialAd), ["interstitialDidAppear"], ["interstitialDidDisappear"]);

    public static void _LoadRewardedVideoAd() => Simulate(nameof(_LoadRewardedVideoAd), ["rewardedVideoDidLoadAd"]);

    /// <summary>
    /// The adId comes back as the text of all three messages. The reward arrives before the closing
    /// message, in the same frame, so a listener to the closing already knows of the reward.
    /// </summary>
    public static void _ShowRewardedVideoAd(string adId = nameof(_ShowRewardedVideoAd)) =>
        Simulate(adId, ["rewardedVideoDidAppear"], ["rewardedVideoAdShouldReward", "rewardedVideoDidDisappear"]);

    public static bool _HasRewardedVideo() => true;

    public static void _querySkuDetail(List<string> skus) => Log.Info(SdkJson.Write(skus));

    public static void _InternalPay(string storeId, string actId, string accountId, string profileId) =>
        Log.Info("actId--" + actId);

    public static void _LoadAndShowBannerAd(AdPosition position, AdSize size) =>
        Log.Info("_LoadAndShowBannerAd--" + position);

    public static void _showFeedBackHtml(Dictionary<string, string> dict) => Log.Info(SdkJson.Write(dict) + "###");

    public static void _LoginUseGoogleInClient(string clientId) => CaddisLog(nameof(_LoginUseGoogleInClient));

    public static void _LoadRewardedInterstitialAd() => CaddisLog(nameof(_LoadRewardedInterstitialAd));

    /// <summary>Sends each group of messages a frame after the one before.</summary>
    static void Simulate(string text, params string[][] frames)
    {
        // Must come first, as Instance is null until a receiver has woken.
        InitManager();
        var receiver = CaddisMobileManger.Instance;
        receiver.StartRoutine(Steps());

        IEnumerator Steps()
        {
            foreach (var messages in frames)
            {
                // Waiting before the first group too lets the caller finish before any answer
                // arrives, as with the real SDK.
                yield return null;
                foreach (var message in messages)
                    receiver.OnNativeMessage(message, text);
            }
        }
    }
}
