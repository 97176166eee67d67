using Ironvale.Playtest;

namespace Ironvale.Game.Tests;

/// <summary>An SDK whose cloud answers when the test says so, and whose uploads, purchases and ads end as the test wants.</summary>
sealed class ScriptedSdk : SdkEditor
{
    Action<int, string> download;

    /// <summary>When set, a download is answered with it inside the call.</summary>
    public string InstantCopy { get; init; }

    public ECallCode Outcome { get; set; } = ECallCode.Suc;
    public List<string> Uploads { get; } = [];
    public List<string> Events { get; } = [];
    public List<VnOrderInfo> Orders { get; } = [];

    /// <summary>Starts the game again with this SDK, and stops before its first frame.</summary>
    public ScriptedSdk InstallIn(GameDriver game)
    {
        game.Relaunch();
        SdkFuc.Instance = this;
        return this;
    }

    /// <summary>Starts the game again with a new SDK, as far as the hall. The login's download is still open.</summary>
    public static ScriptedSdk StartIn(GameDriver game)
    {
        var sdk = new ScriptedSdk().InstallIn(game);
        game.WaitForStartUp();
        return sdk;
    }

    public void AnswerDownload(string text, ECallCode code = ECallCode.Suc) => download((int)code, text);

    public override void Login(string extInfo, Action<int, VnUserInfo> action) => action((int)ECallCode.Suc, new());

    public override void LoadFromCloud(Action<int, string> action)
    {
        download = action;
        if (InstantCopy != null)
            AnswerDownload(InstantCopy);
    }

    public override void SaveToCloud(string data, Action<int, string> action)
    {
        Uploads.Add(data);
        action?.Invoke((int)Outcome, "");
    }

    public override void BuyProduct(VnOrderInfo orderInfo, Action<int, VnPayInfo> action)
    {
        Orders.Add(orderInfo);
        RunMainThread(() => action((int)Outcome, new()));
    }

    public override void OpenAd(string extInfo, Action<int, string> action, Action showBegin = null) =>
        action((int)Outcome, "");

    public override void LogEvent(string eventId, Dictionary<string, string> label) =>
        Events.Add(string.Join(' ', (label?.Values.AsEnumerable() ?? []).Prepend(eventId)));

    public override void TrackEvent(string eventId, Dictionary<string, object> label) =>
        LogEvent(eventId, AsText(label));

    public override void SubmitLeaderboard(string lbid, long scores) => Events.Add($"Leaderboard {scores}");
}
