using System.Globalization;
using System.Text.Json.Nodes;

namespace Ironvale.Game;

// The SDK's answers, turned back into a result code and a text.
public sealed partial class CaddisSdkSe
{
    const int ReplyOk = 200;

    void Subscribe(CaddisMobileManger receiver)
    {
        receiver.MOnRewardedVideoClosedEvent += OnVideoClosed;
        receiver.MOnRewardedVideoClickedEvent += text => ShowLog("广告内点击:" + text);
        receiver.MOnRewardedVideoReceivedRewardEvent += OnVideoReward;
        receiver.MOnConversionDataEvent += OnConversionData;
        receiver.MOnImpressionDataEvent += text => ShowLog("当前广告数据:" + text);
        receiver.MloginDidCompleteEvent += text => Answer(ECadCallCode.AppleLogin, "Apple登录结果:", text, _ => "");
        receiver.MloginUseGoogleEvent += text => Answer(ECadCallCode.GoogleLogin, "google登录结果:", text, _ => "");
        receiver.MloginUseFacebookEvent += text =>
            Answer(ECadCallCode.FacebookLogin, "Facebook登录结果:", text, _ => "");
        receiver.MloginGameEvent += OnGameLogin;
        receiver.MsaveGameEvent += text =>
            Answer(ECadCallCode.GameSaveCloud, "云存档数据Save:", text, _ => text, failure: text);
        receiver.MloadGameEvent += text =>
            Answer(ECadCallCode.GameLoadCloud, "云存档数据Load:", text, reply => reply.Text("Data"));
    }

    void OnGameLogin(string text) =>
        Answer(
            ECadCallCode.GameLogin,
            "游戏登录数据：",
            text,
            reply =>
            {
                _saveName64 = reply.Text("UserID");
                return text;
            }
        );

    void OnVideoReward(string adUnit, string reward, float amount)
    {
        ShowLog(string.Format(CultureInfo.InvariantCulture, "广告奖励领取:{0}, {1}, {2}", adUnit, reward, amount));
        AdShowSuccess = true;
    }

    // The reward is held back until the video has closed and the game is in view again.
    void OnVideoClosed(string text)
    {
        ShowLog("广告关闭:" + text);
        var (code, message) = AdShowSuccess
            ? (CallCodes.Success, "广告播放被中止")
            : (CallCodes.Cancelled, "广告没有播放完成");
        AdShowSuccess = false;
        DefaultCall(ECadCallCode.RewardVideoAd, code, message);
    }

    static void OnConversionData(string text)
    {
        if (text != "")
            SdkJson.ReadObject(text, "The attribution data");
    }

    /// <summary>An unreadable reply counts as a failure, so that nobody is left waiting.</summary>
    void Answer(ECadCallCode kind, string label, string text, Func<JsonObject, string> success, string failure = null)
    {
        var reply = SdkJson.ReadObject(text, $"The reply to {kind}");

        // Never the whole text: a login's may hold a token, and a download's is the whole save.
        ShowLog($"{label}Code={reply.Text("Code")}, UserID={reply.Text("UserID")}");
        if (reply["Code"] is JsonValue code && code.TryGetValue(out double number) && number == ReplyOk)
            DefaultCall(kind, CallCodes.Success, success(reply));
        else
            DefaultCall(kind, CallCodes.Failure, failure ?? reply.Text("Msg"));
    }

    void DefaultCall(ECadCallCode callCode, int code, string msg)
    {
        if (!_dicActions.TryGetValue(callCode, out var waiting))
        {
            ShowLog("_dicActions 注册回调中没有这个方法");
            return;
        }
        ShowLog(string.Format(CultureInfo.InvariantCulture, "Sdk回调:callCode={0},code={1}", callCode, code));

        // Taken out before it runs, so that a request made from inside it is kept.
        if (waiting.TryDequeue(out var action))
            action?.Invoke(code, msg);
    }
}
